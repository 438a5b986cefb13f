"""A kingdom's gatehouse in three cells: whole, cracked and broken."""

from home.brush import BOLD, DARK, FINE, IRON, at, block, each, flat, line, orb, rod, save, shape, sheen, when
from home.masonry import arch, banner, battlement, wall
from home.nature import rock
from kit import TRIM, light, shade

from .styles import CAPS, blazon, eaves, turret

WIDTH, HEIGHT = 528, 320
WHOLE, CRACKED, BROKEN = range(3)


def _doors(realm):
    wood = {"iron": IRON, "pagoda": "#B8402F", "crooked": "#5C4468"}.get(realm.style, "#A8643A")
    planks = "".join(f"M{x} -2V{-112 + x * x / 90}" for x in (-48, -32, -16, 16, 32, 48))
    studs = "".join(orb(x, y, 3, TRIM, 0) for x in (-54, -36, -18, 18, 36, 54) for y in (-22, -68))
    return (
        shape(arch(0, 0, 132, 122), sheen(wood))
        + line(planks, shade(wood, 0.3), 2.6)
        + block(0, -16, 130, 12, shade(IRON, 0.2))
        + block(0, -62, 128, 12, shade(IRON, 0.2))
        + studs
        + line("M0 0V-122", width=BOLD)
        + each(lambda x: rod(f"M{x} -50a7 7 0 1 0 .1 0", TRIM, 3), (-13,), (13,))
    ), wood


def _opening(realm, state):
    doors, wood = _doors(realm)
    if state == WHOLE:
        return doors
    if state == CRACKED:
        return (
            doors
            + shape("M-44 -98l16 8l10 -12l4 24l12 10l-14 6l-4 22l-12 -18l-16 4l8 -20Z", DARK, FINE)
            + shape("M22 -52l12 6l12 -8l-2 18l8 14l-18 -4l-10 10l0 -16l-10 -8Z", DARK, FINE)
            + line("M-20 -40l6 16l-8 20M34 -54l-6 -22l10 -18", width=3)
        )
    return (
        shape(arch(0, 0, 132, 122), DARK)
        + flat("M-34 -34H34L62 -2H-62Z", shade(realm.road, 0.3))
        + shape("M-66 0V-62l10 -26l8 22l8 -8l4 28l10 8l-8 16l8 24Z", sheen(wood))
        + shape("M66 0V-56l-8 -16l-8 26l-10 -4l2 24l-10 10l6 18Z", sheen(wood))
        + each(lambda x, y, turn: at(x, y, block(0, 0, 58, 13, sheen(wood)), turn=turn), (-40, 24, 16), (34, 20, -12), (8, 30, 6))
        + rock(-90, 14, 0.8, realm.stone)
        + rock(92, 16, 0.65, realm.stone)
    )


def _crown(realm):
    if realm.style == "pagoda":
        return eaves(0, -158, 150, 52, realm.roof)
    cap = CAPS[realm.style](0, -176, 50, realm.roof) if realm.style in ("onion", "dome", "iron") else ""
    return cap + battlement(0, -154, 228, realm.stone)


def _gatehouse(realm, state):
    stone = realm.stone
    voussoirs = "".join(at(0, -56, line("M0 -68v-14", shade(stone, 0.35), 2.6), turn=turn) for turn in range(-88, 89, 22))
    cracks = line("M-100 -140l14 18l-8 14l12 20M96 -60l-10 14l12 12l-6 22M60 -150l8 16l16 4", width=3)
    return (
        wall(0, 0, 220, 160, stone, 10)
        + shape(arch(0, 0, 166, 139), sheen(light(stone, 0.4)))
        + voussoirs
        + _opening(realm, state)
        + when(state != WHOLE, cracks)
        + _crown(realm)
        + at(0, -150, blazon(0, 0, realm), turn=18 if state == BROKEN else 0)
        + "".join(turret(x, 4, 46, 150, realm) + at(x, -104, banner(0, 0, realm.flag, 40), scale=1.6) for x in (-150, 150))
    )


def draw(kingdom, realm):
    cells = "".join(at(WIDTH * state, 0, _gatehouse(realm, state)) for state in (WHOLE, CRACKED, BROKEN))
    save(f"field/gate-{kingdom}", WIDTH * 3, HEIGHT, (WIDTH / 2, HEIGHT - 44), cells, grid=(3, 1))
