"""A stage's whole ground picture: floor, road, waters, what lines the sides, the enemy's wall and the player's camp."""

from random import Random

from home import nature, props as goods
from home.brush import (
    BOLD,
    FINE,
    PLANK,
    ROYAL,
    TIMBER,
    WHITE,
    at,
    block,
    each,
    flat,
    line,
    orb,
    oval,
    rod,
    save,
    shape,
    sheen,
    smooth,
    tube,
    when,
)
from home.masonry import pennant, rampart, wall
from kit import INK, SEA, light, mix, shade, tag

from .floors import BOTTOM, FLOORS, SIDE, TOP, WALL, WAYS, plaza, rectangle
from .places import REALMS, UNIT, obstacles
from .props import PROPS
from .styles import dwelling, eaves, turret

EDGE = 10.3 * UNIT
CAMP = 20 * UNIT


class Stamps:
    """Props that are drawn once and used all over the picture. What grows has no outline here, as it is only backdrop."""

    def __init__(self, realm):
        self.realm, self.used = realm, set()

    def __call__(self, name, x, y, scale):
        self.used.add(name)
        return at(round(x), round(y), tag("use", href=f"#{name}"), scale=scale)

    def definitions(self):
        return tag("defs", *(tag("g", PROPS[name](self.realm, 0), id=name) for name in sorted(self.used)))


def _hollow(dice, pit, realm):
    """Water or a chasm, a little larger than the ground that it takes."""

    def rim(grow):
        left, top, width, depth = (
            pit.x - pit.width / 2 - grow,
            pit.y - pit.depth / 2 - grow,
            pit.width + 2 * grow,
            pit.depth + 2 * grow,
        )
        along = [(i / 6, 0) for i in range(6)] + [(1, i / 3) for i in range(3)]
        along[0], along[6] = (inset, 0.1), (1 - inset, 0.1)
        shares = along + [(1 - u, 1 - v) for u, v in along]
        return smooth([(round(left + u * width + dx), round(top + v * depth + dy)) for (u, v), (dx, dy) in zip(shares, wobble)])

    inset = 0 if pit.width > SIDE else 0.08
    wobble = [(dice.randint(-9, 9), dice.randint(-12, 12)) for _ in range(18)]
    colour, name = realm.water if pit.prop == "water" else "#2E2742", f"pit{round(pit.x)}"
    spots = [
        (round(pit.x + dice.uniform(-0.46, 0.36) * pit.width), round(pit.y + dice.uniform(-0.12, 0.4) * pit.depth))
        for _ in range(int(pit.width * pit.depth / 4200))
    ]
    if pit.prop == "water":
        face, detail = 16, (
            line("".join(f"M{x} {y}q9 -6 18 0t18 0" for x, y in spots[2:]), light(colour, 0.55), 3.4)
            + when(realm.style != "snow", *(_lily(x, y, realm) for x, y in spots[:2]))
        )
    else:
        face, detail = 48, line("".join(f"M{x} {pit.y - pit.depth / 2}l5 20l-4 18" for x, _ in spots), shade(realm.road, 0.62), 4)
    return (
        flat(rim(17), shade(realm.road, 0.12))
        + at(0, -3, flat(rim(14), light(realm.road, 0.25)))
        + tag("clipPath", tag("path", d=rim(2)), id=name)
        + tag(
            "g",
            flat(rim(2), shade(realm.road, 0.42)),
            at(0, face, flat(rim(4), shade(colour, 0.16))),
            at(0, face + 14, flat(rim(-4), colour)),
            detail,
            clip_path=f"url(#{name})",
        )
    )


def _lily(x, y, realm):
    return flat(f"M{x} {y}l14 -6a17 10 0 1 0 2 9Z", "#6FBE62") + flat(nature.puff(x - 4, y - 4, 7, 6, 5), realm.blossom)


def _bridges(pits, realm):
    """Over every gap in a moat, that is, in waters which run from one side of the picture to the other."""
    if not pits or pits[0].x - pits[0].width / 2 > -SIDE + 1 or pits[-1].x + pits[-1].width / 2 < SIDE - 1:
        return "", []
    rail = "#D0503E" if realm.style == "pagoda" else light(realm.stone, 0.2)
    top, bottom = pits[0].y - pits[0].depth / 2 - 26, pits[0].y + pits[0].depth / 2 + 26
    decks = ""
    for first, second in zip(pits, pits[1:]):
        left, right = first.x + first.width / 2 - 6, second.x - second.width / 2 + 6
        boards = "".join(f"M{left} {y}H{right}" for y in range(int(top) + 20, int(bottom) - 8, 20))
        decks += (
            flat(rectangle(left, top + 24, right + 22, bottom - 20), INK, 0.22)
            + flat(rectangle(left, top, right, bottom), sheen(PLANK))
            + line(boards, shade(PLANK, 0.2), 3)
        )
        for x in (left, right):
            decks += rod(f"M{x} {top - 10}V{bottom - 12}", rail, 10) + "".join(
                block(x, y, 22, 34, tube(rail)) + orb(x, y - 38, 8, light(rail))
                for y in (top + 8, (top + bottom) / 2 + 8, bottom + 8)
            )
    return decks, [pits[0]._replace(x=0, width=2 * SIDE + 80)]


def _stands(dice, side, realm):
    """Tiers of onlookers."""
    dyes = ("#D9534A", "#4A86D8", "#F4C542", "#4FAE5A", "#A673E0", WHITE)
    tiers = "".join(
        flat(rectangle(EDGE + 14 + 42 * tier, WALL, SIDE, BOTTOM), shade(realm.stone, 0.3 - tier * 0.1)) for tier in range(3)
    )
    crowd = "".join(
        block(x, y, 26, 24, dice.choice(dyes), 0, 11)
        + oval(x, y - 28, 11, 11, dice.choice(("#6B4632", "#E8C060", "#3B2A2F", "#B8553F")), 0)
        + oval(x - 3, y - 25, 8, 8, dice.choice(("#FAD8B4", "#E0A878", "#B07A52")), 0)
        for row in range(WALL + 50, BOTTOM, 46)
        for x, y in ((EDGE + 36, row), (EDGE + 76, row - 20))
        if dice.random() < 0.85
    )
    flags = "".join(at(EDGE + 6, y, pennant(0, 0, realm.flag, 36), scale=1.5) for y in range(WALL + 150, BOTTOM, 260))
    return at(0, 0, tiers, crowd, rod(f"M{EDGE + 6} {WALL}V{BOTTOM}", light(realm.stone), 14), flags, flip=side < 0)


def _boat(x, y, realm):
    return at(
        x,
        y,
        oval(0, 4, 42, 84, light(SEA, 0.5), 0, 0.6),
        shape("M0 -84Q40 -40 30 54Q0 76 -30 54Q-40 -40 0 -84Z", tube("#A8643A")),
        shape("M0 -66Q27 -34 20 44Q0 56 -20 44Q-27 -34 0 -66Z", PLANK, FINE),
        rod("M0 14V-104", TIMBER),
        shape("M-32 -92H32Q42 -56 32 -22Q0 -34 -32 -22Q-22 -56 -32 -92Z", sheen(WHITE)),
        line("M-22 -70H31M-22 -48H31", realm.flag, 9),
    )


def _sea(dice, side, realm):
    waves = "".join(f"M{EDGE + dice.randint(30, 80)} {y}q9 -6 18 0t18 0" for y in range(WALL, BOTTOM, 44))
    bollards = "".join(
        block(EDGE, y, 24, 30, tube(TIMBER), FINE, 8) + oval(EDGE, y - 27, 11, 6, PLANK, 0) for y in range(WALL + 70, BOTTOM, 130)
    )
    boats = "".join(_boat(EDGE + 58, y + side * 90, realm) for y in (-220, 480))
    return at(
        0,
        0,
        flat(rectangle(EDGE, WALL, SIDE, BOTTOM), realm.water),
        line(f"M{EDGE + 16} {WALL}V{BOTTOM}", WHITE, 12, 0.5),
        line(waves, light(realm.water, 0.5), 3.4),
        line(f"M{EDGE} {WALL}V{BOTTOM}", shade(realm.stone, 0.2), 18),
        bollards,
        boats,
        flip=side < 0,
    )


def _verge(dice, side, stage, realm, stamp, pits):
    """What lies along one side, and what stands there."""
    if stage.verge[0] in ("stands", "sea"):
        return "", (_stands if stage.verge[0] == "stands" else _sea)(dice, side, realm)
    hem = smooth(
        [(side * (SIDE + 80), WALL - 60), (side * (SIDE + 80), BOTTOM + 200)]
        + [(side * round(EDGE + dice.randint(-26, 14)), y) for y in range(BOTTOM + 200, WALL - 60, -70)]
    )
    things = ""
    for turn, y in enumerate(range(WALL + 96, BOTTOM + 120, 104)):
        name = stage.verge[(turn + side + 1) % len(stage.verge)]
        if not any(
            abs(side * EDGE - pit.x) < pit.width / 2 + 40 and -30 < y - pit.y + pit.depth / 2 < pit.depth + 90 for pit in pits
        ):
            things += stamp(
                name,
                side * (EDGE + 44 + turn % 2 * 22 + dice.randint(-6, 6)),
                y + dice.randint(-10, 10),
                round(dice.uniform(0.72, 0.86), 2),
            )
    return flat(hem, shade(realm.land, 0.14), 0.8), things


def _beyond(dice, stage, realm, stamp):
    """Behind the wall, in the haze."""
    wild = [name for name in stage.verge if name in ("tree", "pine", "rock", "crystals", "bamboo", "cactus", "snag")]
    wild = wild or ["palm" if realm.style == "onion" else "tree"]
    things = []
    for row, y in enumerate(range(TOP + 110, WALL - 50, 84)):
        for x in range(-SIDE + row % 2 * 62, SIDE + 60, 124):
            built = stage.beyond != "wild" and dice.random() < 0.6
            things.append(
                stamp("house" if built else dice.choice(wild), x + dice.randint(-14, 14), y + dice.randint(-12, 12), 0.7)
            )
    keep = "".join(
        dwelling(side * 300, WALL - 90, 170, 100, realm) + turret(side * 420, WALL - 70, 40, 150, realm) for side in (-1, 1)
    )
    return (
        "".join(things)
        + flat(rectangle(-SIDE, TOP, SIDE, WALL), light(mix(realm.land, realm.water, 0.5), 0.5), 0.3)
        + when(stage.beyond == "castle", at(0, WALL - 120, dwelling(0, 0, 150, 110, realm), scale=1.5), keep)
    )


def _palisade(left, right, y, height, colour):
    return "".join(
        shape(f"M{x - 12} {y}v{-tall}l12 -18l12 18v{tall}q-12 6 -24 0Z", tube(colour), FINE)
        for x in range(left, right, 24)
        for tall in (height + x * 7 % 11,)
    ) + rod(f"M{left - 12} {y - height * .4}H{right - 12}", TIMBER, 6)


def _wall(stage, realm):
    shadow = flat(rectangle(-SIDE, WALL - 6, SIDE, WALL + 24), INK, 0.16)
    if stage.beyond == "wild":
        return shadow + _palisade(-SIDE, -170, WALL, 70, "#B5854F") + _palisade(190, SIDE + 24, WALL, 70, "#B5854F")
    if realm.style == "pagoda":
        return shadow + "".join(
            wall(x, WALL, 400, 84, realm.stone, 8) + eaves(x, WALL - 84, 250, 24, realm.roof) for x in (-380, 380)
        )
    return shadow + each(rampart, (-380, WALL, 400, 84, realm.stone), (380, WALL, 400, 84, realm.stone))


def _camp():
    """The same on every field: the player's stockade, in the player's blue."""

    def side(flip):
        return at(
            0,
            0,
            _palisade(130, SIDE + 24, 0, 40, PLANK),
            block(112, 6, 30, 88, tube(TIMBER), BOLD, 8),
            at(112, -80, pennant(0, 0, ROYAL, 30), scale=1.6),
            at(250, 110, goods.tent(0, 0, 52, ROYAL, 34), scale=1.2),
            at(440, 116, goods.tent(0, 0, 46, ROYAL, 34), scale=1.2),
            goods.barrel(350, 66, 1.3),
            flip=flip,
        )

    return at(0, CAMP, side(False), side(True))


def draw(number, stage):
    realm, dice = REALMS[number // 3], Random(number)
    stamp = Stamps(realm)
    own = [obstacle for obstacle in obstacles() if obstacle.stage == number]
    pits = sorted((obstacle for obstacle in own if not obstacle.solid), key=lambda pit: pit.x)
    bridges, moat = _bridges(pits, realm)
    sides = [_verge(dice, side, stage, realm, stamp, pits) for side in (-1, 1)]
    body = (
        flat(rectangle(-SIDE, TOP, SIDE, BOTTOM), realm.land)
        + FLOORS[stage.floor](dice, realm)
        + "".join(hem for hem, _ in sides)
        + WAYS[stage.way](dice, realm)
        + "".join(plaza(obstacle.x, obstacle.y, realm) for obstacle in own if obstacle.solid and abs(obstacle.x) < UNIT)
        + "".join(_hollow(dice, pit, realm) for pit in moat or pits)
        + bridges
        + _beyond(dice, stage, realm, stamp)
        + _wall(stage, realm)
        + "".join(things for _, things in sides)
        + _camp()
    )
    save(
        f"field/ground-{number}",
        2 * SIDE,
        BOTTOM - TOP,
        (SIDE, -TOP),
        stamp.definitions() + body,
        world=(-SIDE / UNIT, -TOP / UNIT, 2 * SIDE / UNIT, (BOTTOM - TOP) / UNIT),
    )
