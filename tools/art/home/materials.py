"""The materials chain's buildings. Each takes its level, 0 to 2."""

from kit import GOLD, MATERIALS, TRIM, light, shade

from .brush import (BRICK, DARK, FLAME, IRON, PLANK, ROYAL, STONE, TIMBER, VIOLET, at, block, each, glow, line, orb, oval, rod,
                    shadow, shape, sheen, tube, when)
from .masonry import chimney, door, drum, hall, house, tower
from .nature import crag, pine, rock
from .props import (anvil, barrel, cart, cluster, crane, crystal, gear, hearth, lantern, logs, lumps, mine_cart, shield, smoke,
                    sparkle, stack, sword)

SOOT = "#B9B2BE"
MANA = "#62D6F5"


def _adit(x, y, inside=DARK):
    sleepers = "".join(f"M{x - 17 - i} {y + i * 9}h{34 + 2 * i}" for i in range(4))
    return (
        block(x, y, 50, 54, inside, 0)
        + rod(f"M{x - 26} {y}v-54M{x + 26} {y}v-54", PLANK, 7)
        + line(sleepers, TIMBER, 4.5)
        + line(f"M{x - 8} {y - 8}l-5 40M{x + 8} {y - 8}l5 40", shade(IRON), 3)
        + rod(f"M{x - 34} {y - 54}h68", MATERIALS, 10)
    )


def sawmill(level):
    bench = (
        shadow(0, 0, 44)
        + gear(6, -36, 27, "#C5CFDC", 14)
        + rod("M-30 0v-16M34 0v-16", TIMBER, 4)
        + block(2, -13, 84, 11, sheen(PLANK))
        + rod("M-40 -33h24", "#8E5C38", 14)
        + orb(-42, -33, 9, "#F0CF94")
    )
    return (
        pine(-82, -50, 1 + 0.08 * level)
        + when(level > 1, crane(48, -48, rod("M-14 -12h26", "#8E5C38", 11), 118))
        + when(level > 0, hall(52, -40, 70, 42, MATERIALS, PLANK, False))
        + house(-22, -24, 84, 50 + 13 * level, MATERIALS, PLANK)
        + at(62, 16, bench)
        + logs(-76, 16, 2 + min(level, 1))
    )


def blacksmith(level):
    front = hearth(-24, -14, 40, 42) + door(26, -14)
    rack = rod("M72 8v-30M112 8v-30M70 -16h44", TIMBER, 4) + sword(84, -16) + sword(101, -16)
    return (
        when(level > 1, tower(70, -40, 26, 96, MATERIALS))
        + chimney(-58, -40, 104 + 12 * level, STONE, 30)
        + smoke(-58, -148 - 12 * level, SOOT)
        + hall(0, -14, 112, 58 + 6 * level, MATERIALS, STONE, front=front)
        + sword(6, -98 - 6 * level, 45)
        + sword(6, -98 - 6 * level, -45)
        + when(level > 1, shield(6, -106, ROYAL, 0.8))
        + anvil(-64, 22, 1.3)
        + sparkle(-60, -30, 9, GOLD)
        + when(level > 0, rack)
        + barrel(50, 20)
    )


def brick_factory(level):
    kiln = (
        shadow(0, 0, 44)
        + shape("M-42 0C-46 -50 -16 -60 -12 -84H12C16 -60 46 -50 42 0Q0 12 -42 0Z", tube(BRICK))
        + line("M-34 -36q34 10 68 0M-20 -58q20 7 40 0", shade(BRICK, 0.35), 2.4)
        + oval(0, -84, 14, 5, DARK)
        + hearth(0, 4, 26, 28)
        + smoke(0, -88)
    )
    flues = ((50, -60, 104), (14, -66, 112), (84, -52, 92))[: level + 1]
    return (
        "".join(chimney(x, y, height, width=21) + smoke(x, y - height - 4) for x, y, height in flues)
        + hall(30, -22, 108, 50 + 4 * level, MATERIALS, BRICK)
        + at(-66, -2, kiln, scale=1 + 0.08 * level)
        + stack(80, 20)
        + when(level > 0, stack(-18, 24, rows=2))
        + when(level > 1, stack(30, 26, rows=2))
    )


def quarry(level):
    cut = "#DDD6CC"
    ledges = "".join(
        block(x, y - 26, width - 4, 16, light(cut, 0.6))
        + block(x, y, width, 30, sheen(shade(cut, 0.1)))
        + line(f"M{x - width / 6} {y}v-30M{x + width / 6} {y}v-30", shade(cut, 0.4), 2.2)
        for x, y, width in ((-14, -76, 70), (-20, -46, 104), (-30, -16, 120))
    )
    return (
        crag(-8, -24, 1.04 + 0.04 * level, "#B5ABA2")
        + ledges
        + crane(92, -4, block(0, 4, 30, 24, sheen(cut)), 120 + 12 * level, True)
        + when(level > 0, house(-84, 12, 48, 42, MATERIALS, PLANK))
        + stack(46, 22, cut, 2, 30, 20)
        + when(level > 1, cart(-14, 28, stack(0, 0, cut, 2, 22, 14)))
        + rock(100, 22, 0.5)
    )


def mine(level):
    headframe = rod("M52 -40L72 -150L96 -40M58 -76h30L64 -112h18", PLANK, 5) + gear(72, -154, 21) + line("M90 -150V-50")
    return (
        when(level > 1, headframe)
        + crag(-12, -14, 1.02, "#A58B78")
        + each(orb, (-70, -62, 6, GOLD), (-22, -100, 5, GOLD), (38, -80, 6, GOLD), (-58, -50, 4, GOLD))
        + _adit(-16, -8)
        + lantern(-52, -46, GOLD)
        + when(level > 0, house(70, -6, 54, 44, MATERIALS, PLANK))
        + mine_cart(34, 24, lumps(GOLD))
        + rod("M-84 16l16 -38", PLANK, 3)
        + shape("M-88 -26Q-64 -38 -48 -10Q-66 -24 -88 -26Z", sheen("#C5CFDC"), 2.4)
        + when(level > 1, mine_cart(-62, 28, lumps(IRON)))
    )


def ironworks(level):
    furnace = (
        shadow(0, 0, 42)
        + drum(0, 0, 38, 104, "#8A8498", 0.58)
        + rod("M-31 -40q31 12 62 0M-25 -76q25 10 50 0", shade(IRON), 3)
        + oval(0, -104, 25, 9, IRON, 3.4)
        + oval(0, -104, 17, 5, FLAME, 0)
        + smoke(0, -110, SOOT)
        + hearth(0, 4, 28, 30)
        + rod("M0 6q2 12 24 14", FLAME, 7)
        + line("M0 6q2 12 24 14", GOLD, 2.5)
    )
    return (
        "".join(chimney(x, -60, 112, IRON, 20) + smoke(x, -176, SOOT) for x in (66, 32, 98)[: level + 1])
        + hall(40, -20, 108, 54 + 11 * level, MATERIALS, "#9A94A6")
        + rod("M-44 -84h22q10 0 10 12", "#D08A54", 8)
        + at(-62, -4, furnace, scale=1 + 0.08 * level)
        + gear(40, -98 - 11 * level, 17, TRIM)
        + stack(80, 22, "#B8C6DA", 2 + min(level, 1), 22, 10)
        + when(level > 1, anvil(14, 28, 0.9))
    )


def crystal_mine(level):
    return (
        cluster(-6, -124, 56 + 12 * level, MANA)
        + when(level > 0, cluster(64, -84, 58, VIOLET))
        + when(level > 1, cluster(-72, -72, 60, VIOLET))
        + crag(0, -12, 0.98, "#7F7A9E", cap="#A9A4C8")
        + _adit(-4, -6, "#3C3470")
        + glow(-4, -26, 26, MANA)
        + cluster(-40, -72, 34, MANA)
        + cluster(-78, 12, 52 + 5 * level, MANA)
        + when(level > 0, house(76, -2, 46, 42, MATERIALS, PLANK))
        + mine_cart(46, 26, cluster(0, 0, 30, VIOLET))
        + each(sparkle, (36, -160), (-96, -56, 7), (44, -70, 7))
    )


def mana_furnace(level):
    def pylon(x, y, height):
        return (
            rod(f"M{x} {y - height * .5}H{x * .4}", "#D08A54", 8)
            + tower(x, y, 17, height, MATERIALS, "#8E88AC")
            + crystal(x, y - height - 34, 28, MANA)
        )

    core = 27 + 3 * level
    return (
        when(level > 1, pylon(-62, -48, 92), pylon(62, -48, 92))
        + when(level > 0, pylon(-92, -2, 62), pylon(92, -2, 62))
        + shadow(0, 0, 70)
        + drum(0, 0, 60, 74, "#8E88AC", 0.82)
        + shape("M-60 -70Q-40 -86 -32 -106H32Q40 -86 60 -70Q0 -46 -60 -70Z", tube(MATERIALS))
        + oval(0, -106, 34, 10, TRIM, 3)
        + glow(0, -142, 72, MANA)
        + orb(0, -140, core, MANA, 3.4)
        + line("M-14 -136q2 -18 18 -14t4 18q-10 4 -12 -6", "#F0FDFF", 3.4)
        + rod("M-28 -106Q-54 -138 -28 -172M28 -106Q54 -138 28 -172", TRIM, 5)
        + hearth(0, 6, 38, 44, MANA)
        + each(orb, (-40, -30, 7, MANA), (40, -30, 7, MANA))
        + cluster(-52, 22, 30, MANA)
        + gear(54, 6, 16, TRIM)
        + each(sparkle, (0, -190), (-52, -176, 7))
    )


BUILDINGS = (sawmill, blacksmith, brick_factory, quarry, mine, ironworks, crystal_mine, mana_furnace)
