"""The castle, the fort, the tavern and the training ground, each by its stage."""

from kit import GOLD, TRIM, shade

from .brush import (DARK, FINE, IRON, MARBLE, PLANK, RED, ROYAL, STONE, STRAW, TIMBER, WHITE, at, ball, block, each, flat, glow,
                    line, orb, oval, rod, shadow, shape, sheen, tube, when)
from .layout import TAVERN_CHIMNEY
from .masonry import awning, banner, chimney, dome, door, gateway, hall, house, pennant, rampart, steps, tower, window
from .nature import bush, fence, puff, tree
from .props import barrel, bunting, fire, hay, lantern, logs, shield, sparkle, sword, tent

TAVERN_ROOF = "#3FA592"
CASTLE_STONE = ("#C4BCB4", "#C4BCB4", "#C4BCB4", "#CFC9C6", "#DDD6CE", "#E9E2D8", MARBLE, MARBLE)


def _palisade(x, y, width, height=44):
    return (
        shadow(x, y, width * 0.6, 14)
        + "".join(
            shape(f"M{u - 7} {y}v{8 - height - i % 2 * 4}l7 -11l7 11V{y}q-7 4 -14 0Z", tube("#BE8850"), 3)
            for i, u in enumerate(range(int(x - width / 2 + 7), int(x + width / 2), 14))
        )
        + line(f"M{x - width / 2 + 2} {y - 16}h{width - 4}", shade(TIMBER), 3)
    )


def _lookout(x, y, height):
    return (
        shadow(x, y, 26)
        + rod(
            f"M{x - 17} {y}l4 {-height}h26l4 {height}M{x - 16} {y - 10}"
            f"L{x + 14} {y - height + 8}M{x + 16} {y - 10}L{x - 14} {y - height + 8}",
            PLANK,
            4,
        )
        + hall(x, y - height, 38, 32, ROYAL, PLANK, front=block(x, y - height - 14, 26, 14, DARK, 0), rise=24)
    )


def _crown(x, y, scale=1):
    return at(
        x,
        y,
        shape("M-16 0L-20 -22L-9 -12L0 -27L9 -12L20 -22L16 0Q0 5 -16 0Z", tube(GOLD), 2.6),
        orb(0, -7, 3.6, RED, 1.6),
        scale=scale,
    )


def _spire(x, y, radius, height, stone, roof=ROYAL):
    return tower(x, y, radius, height, roof, stone) + pennant(x, y - height - radius * 2.1 - 2, RED, 22)


def _manor(level):
    """Before there is a castle there is a manor with one proud tower."""
    stone = CASTLE_STONE[level]
    return (
        tree(-122, -62, 1.1)
        + _spire(72, -56, 36, 140 + 14 * level, stone)
        + when(level, _spire(-78, -60, 28, 128, stone))
        + when(not level, tree(126, -34, 0.95, fruit=RED))
        + hall(-10, -34, 176, 80, ROYAL, stone)
        + house(
            0,
            -12,
            88,
            100 + 14 * level,
            ROYAL,
            front=gateway(0, -12, 36, 46) + each(window, (-20, -74), (20, -74)) + _crown(0, -112 - 14 * level),
        )
        + steps(0, -12, 54)
        + banner(-72, -104, RED)
        + (_palisade(-98, 4, 98) + _palisade(98, 4, 98) if level else fence(-98, 2, 84) + fence(98, 2, 84))
        + bush(-56, 12, 1, RED)
        + bush(56, 12, 1, WHITE)
    )


def castle(level):
    if level < 2:
        return at(0, 0, _manor(level), scale=1.1)
    stone, grand = CASTLE_STONE[level], level - 2
    crest = GOLD if level == 7 else ROYAL
    keep, span = 92 + 7 * grand, 138 + 3 * grand
    corner_roof = ROYAL if level > 2 else None
    return (
        when(level == 7, glow(0, -230, 190, "#FFF3A8", 0.8, 150))
        + when(level > 5, *(_spire(side * 54, -110, 19, 152, stone) for side in (-1, 1)))
        + _spire(0, -110, 33 + grand // 2, 140 + 6 * grand, stone, crest)
        + when(
            level > 3,
            *(tower(side * (span - 6), -78, 24, 88 + 8 * grand, crest, stone, dome if level > 5 else None) for side in (-1, 1)),
        )
        + rampart(0, -62, span * 2 - 30, 44, shade(stone, 0.08))
        + hall(-3, -56, 140 + 6 * grand, keep, ROYAL, stone)
        + when(
            level > 2,
            house(0, -52, 62, keep + 18, crest, stone, front=orb(0, -52 - keep, 17, TRIM) + orb(0, -52 - keep, 11, "#8FD8F5", 2)),
        )
        + when(level > 4, *(_spire(side * 82, -48, 20, 108 + 5 * grand, stone) for side in (-1, 1)))
        + rampart(0, -6, span * 2, 50, stone)
        + rampart(0, 0, 84, 76, stone)
        + gateway(0, 0, 42, 50)
        + (_crown(0, -82, 1.25) if level > 4 else shield(0, -76, RED))
        + when(level > 3, *(tower(side * 52, 4, 16, 78, crest if level > 5 else None, stone) for side in (-1, 1)))
        + "".join(
            tower(side * span, 6, 29, 84 + 3 * grand, corner_roof, stone)
            + banner(side * 92, -48, RED)
            + bush(side * 88, 14, 0.9, WHITE if side > 0 else RED)
            for side in (-1, 1)
        )
        + when(level > 4, shape("M-17 0H17L21 22H-21Z", sheen(RED), 2.6), line("M-13 2l-3 18M13 2l3 18", TRIM, 2))
        + when(level == 7, each(sparkle, (-110, -290, 14), (116, -270, 11), (-160, -200, 9)))
    )


def fort(stage):
    arms = sword(0, 0, 45, 1.25) + sword(0, 0, -45, 1.25) + shield(0, 0, RED, 1.05)
    if stage == 0:
        return (
            _palisade(0, -58, 182)
            + tent(34, -40, 40, RED)
            + _lookout(-72, -26, 74)
            + pennant(-66, -156, RED)
            + _palisade(-72, 2, 84)
            + _palisade(72, 2, 84)
            + block(0, 0, 54, 58, DARK, 0)
            + flat("M-16 -14h32l10 14h-52Z", "#D9B77E")
            + rod("M-29 2v-70M29 2v-70M-38 -62h76", "#BE8850", 8)
            + at(0, -74, arms)
            + barrel(96, 18)
        )
    braziers = "".join(
        rod(f"M{x} 18v-20", IRON, 3) + fire(x, -4, 0.7) + shape(f"M{x - 10} -6h20q-10 14 -20 0Z", IRON, 2.4) for x in (-42, 42)
    )
    return (
        when(stage > 1, _spire(0, -56, 32, 70, STONE, RED) if stage > 2 else tower(0, -56, 36, 94) + pennant(0, -166, RED, 34))
        + when(stage == 1, tent(4, -66, 44, RED), pennant(4, -144, RED))
        + rampart(0, -6, 170, 54)
        + rampart(0, 0, 78, 76)
        + gateway(0, 0, 42, 52)
        + at(0, -82, arms)
        + "".join(
            tower(x, 4, 27, 68 + 10 * stage, RED if stage > 2 else None) + banner(x, -44 - 10 * stage, RED) for x in (-84, 84)
        )
        + when(stage > 1, braziers)
    )


def _tankard(x, y, scale):
    return at(
        x,
        y,
        rod("M10 -6q13 0 11 8t-11 7", "#F2B23E", 2.5),
        block(0, 15, 24, 27, tube("#F2B23E"), 2.2, 4),
        line("M-5 -2v12M4 -2v12", "#C9862C", 2),
        shape(puff(0, -13, 16, 8, 7), ball(WHITE), 2),
        scale=scale,
    )


def tavern(stage):
    height = 62 + 7 * stage
    table = shadow(0, 0, 26) + rod("M0 0v-14", TIMBER, 6) + oval(0, -18, 23, 9, ball(PLANK), 3) + _tankard(-5, -28, 0.5)
    front = door(4, -8, 28, 38) + each(window, (-28, -22), (36, -22))
    return (
        chimney(TAVERN_CHIMNEY[0], -24, -TAVERN_CHIMNEY[1] - 28, STONE, 26)
        + when(stage > 2, tower(78, -46, 22, 108, TAVERN_ROOF, STONE), pennant(78, -198, RED, 14))
        + when(stage > 1, hall(68, -24, 66, 58, TAVERN_ROOF, entrance=False))
        + when(stage > 0, hall(-62, -22, 80, 44 + 11 * stage, TAVERN_ROOF, entrance=False))
        + when(stage == 0, logs(-74, -8))
        + house(4, -8, 100, height, TAVERN_ROOF, front=front)
        + orb(4, -height - 18, 26, "#8A4A3C", 3)
        + _tankard(1, -height - 17, 1.2)
        + barrel(72, 8)
        + barrel(96, 14)
        + when(stage > 0, at(-78, 22, table), lantern(-48, -48, GOLD), lantern(56, -48, GOLD))
        + when(stage > 1, barrel(84, -12), awning(4, -48, 50, RED, 12))
        + when(stage > 2, bunting(-106, -96, -46, -84), bush(-36, 16, 0.8, RED))
    )


def _target(x, y):
    return at(
        x,
        y,
        shadow(0, 0, 20),
        rod("M-14 0l8 -24M14 0l-8 -24", PLANK, 3),
        orb(0, -34, 21, WHITE, 3),
        oval(0, -34, 14, 14, RED, 0),
        oval(0, -34, 9, 9, WHITE, 0),
        oval(0, -34, 4.5, 4.5, RED, 0),
        line("M0 -34l-16 -10m0 0l-6 1m6 -1l-1 -6"),
    )


def _dummy(x, y, armoured=False):
    return at(
        x,
        y,
        shadow(0, 0, 16),
        rod("M0 0v-20M-21 -34h42", PLANK, 4),
        oval(0, -28, 12, 15, ball(STRAW), 3),
        line("M-11 -25h22", RED, 3),
        orb(0, -50, 10, "#EBD9AE"),
        line("M-4 -50v1M4 -50v1"),
        when(armoured, shape("M-12 -52C-12 -70 12 -70 12 -52Z", ball("#C5CFDC"), 2.6), shield(-20, -28, ROYAL, 0.7)),
    )


def _rack(x, y):
    return at(x, y, shadow(0, 0, 24), rod("M-22 0v-32M22 0v-32M-24 -24h48", TIMBER, 4), sword(-10, -24), sword(10, -24))


def _brazier(x, y):
    return (
        shadow(x, y, 10)
        + rod(f"M{x} {y}v-26", IRON, 4)
        + glow(x, y - 40, 26, GOLD, 0.6)
        + fire(x, y - 30, 1)
        + shape(f"M{x - 13} {y - 30}h26q-13 17 -26 0Z", IRON, 2.4)
    )


def _statue(x, y):
    """A knight of stone on a plinth, sword held high."""
    return at(
        x,
        y,
        shadow(0, 0, 22),
        block(0, 0, 38, 20, sheen(MARBLE), FINE, 2),
        shape("M-11 -20Q-13 -52 0 -56Q13 -52 11 -20Z", tube(MARBLE), FINE),
        orb(0, -64, 10, MARBLE),
        sword(12, -62, 10, 0.9),
        shield(-12, -38, ROYAL, 0.75),
    )


# The training ground has a picture of its own for each of its levels.
TRAINING_LEVELS = 24


def training_ground(level):
    """Every level adds something that shows: drills and quarters first, then stone, and gold last."""
    yard, stone = 98 + 8 * (level >= 9) + 6 * (level >= 18), level >= 12
    if level < 6:
        quarters = tent(-36, -60, 36 + 2 * level, RED, 32 + 2 * level) + pennant(-36, -134 - 4 * level)
    else:
        # Each level widens and raises the hall enough to change the ground's outline, not only a prop in front of it.
        # From level 18 the second hall and the spire take over the growing.
        grown = min(level - 12, 6) if stone else level - 6
        width, height = (140 + 6 * grown, 62 + 3 * grown) if stone else (96 + 8 * grown, 42 + 4 * grown)
        emblem = at(-32, -70 - height, sword(0, 0, 45), sword(0, 0, -45), when(level >= 23, shield(0, 2, GOLD, 0.8)))
        quarters = (
            when(level >= 18, hall(-92, -44, 46, 34 + 8 * (level - 18), RED, STONE, entrance=False))
            + hall(-32, -58, width, height, RED, STONE if stone else PLANK)
            + emblem
            + when(level >= 11, banner(-32 - width / 2 + 14, -58 - height + 6, RED))
            + when(level >= 22, banner(-32 + width / 2 - 14, -58 - height + 6, ROYAL))
        )
    roof = GOLD if level >= 21 else RED
    lookout = _lookout(88, -54, 58) if level >= 7 else ""
    if level >= 13:
        lookout = _spire(88, -56, 20, 72 + 8 * max(0, level - 16), STONE, roof)
    return (
        when(level == 23, glow(0, -120, 150, "#FFF3A8", 0.7, 110))
        + shape(puff(0, -14, yard, 40 + (yard - 98) / 3, 16), sheen("#EBCF96"), 0)
        + line(f"M{-yard * 0.6} -6a{yard * 0.6} 24 0 1 0 {yard * 1.2} 0a{yard * 0.6} 24 0 1 0 {-yard * 1.2} 0", WHITE, 3, 0.8)
        + when(3 <= level < 15, fence(8, -56, 210))
        + when(level >= 15, rampart(4, -50, 224, 28))
        + when(level >= 19, _spire(-104, -52, 17, 86, STONE, roof))
        + lookout
        + when(level >= 17, banner(88, -110, ROYAL, 40))
        + quarters
        + when(5 <= level < 15, bunting(30, -86, 108, -76))
        + when(level >= 14, _brazier(-108, 14), _brazier(108, 14))
        + when(level >= 2, _rack(30, -40))
        + when(level >= 10, barrel(-4, -34), shield(-18, -26, ROYAL, 0.7))
        + when(level >= 20, _statue(6, 2))
        + when(level >= 1, _target(62, 4))
        + when(level >= 8, _target(96, 22))
        + _dummy(-82, 8, level >= 9)
        + when(level >= 4, _dummy(-44, 22, level >= 16))
        + when(level < 20, hay(14, 22))
        + when(level >= 21, lantern(-64, -36, GOLD), lantern(118 - 40, -44, GOLD))
        + when(level == 23, each(sparkle, (-100, -176, 12), (110, -188, 10), (10, -206, 9)))
    )
