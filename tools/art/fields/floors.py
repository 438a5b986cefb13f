"""What covers a field, and the road across it. All of it is soft and pale, so that the fighters stand out."""

from math import cos, pi, sin

from home.brush import PLANK, TIMBER, WHITE, at, flat, glow, line, oval, smooth
from home.nature import flowers, puff
from kit import TRIM, light, mix, shade

from .places import UNIT

SIDE, TOP, BOTTOM = 13 * UNIT, -22 * UNIT, 23 * UNIT
WALL = -12 * UNIT
MIDDLE = 3 * UNIT


def rectangle(left, top, right, bottom):
    return f"M{left} {top}H{right}V{bottom}H{left}Z"


def _spots(dice, count):
    return [(dice.randint(-SIDE, SIDE), dice.randint(WALL, BOTTOM)) for _ in range(count)]


def _blob(dice, x, y, radius):
    return smooth(
        [
            (
                round(x + cos(i * pi / 4) * radius * dice.uniform(0.7, 1.3)),
                round(y + sin(i * pi / 4) * radius * dice.uniform(0.4, 0.75)),
            )
            for i in range(8)
        ]
    )


def _mottle(dice, colour):
    return "".join(
        flat("".join(_blob(dice, x, y, dice.randint(50, 150)) for x, y in _spots(dice, 16)), tint, opacity)
        for tint, opacity in ((light(colour, 0.3), 0.4), (shade(colour, 0.16), 0.3))
    )


def _tufts(dice, colour, count):
    return "".join(
        line("".join(f"M{x - 7} {y}l-3 -9M{x} {y}v-13M{x + 7} {y}l4 -9" for x, y in _spots(dice, count)), tint, 3.4)
        for tint in (shade(colour, 0.16), light(colour, 0.3))
    )


def _pebbles(dice, colour, count):
    stones = "".join(f"M{x} {y}h{dice.randint(2, 9)}" for x, y in _spots(dice, count))
    return at(1, 3, line(stones, shade(colour, 0.22), 9)) + line(stones, light(colour, 0.3), 8)


def meadow(dice, realm):
    blooms = "".join(flowers(x, y, dice.choice((realm.blossom, realm.blossom, "#FFE9A0"))) for x, y in _spots(dice, 34))
    return _mottle(dice, realm.land) + _tufts(dice, realm.land, 110) + _pebbles(dice, realm.road, 14) + blooms


def lawn(dice, realm):
    stripes = "".join(rectangle(-SIDE, y, SIDE, y + 80) for y in range(WALL, BOTTOM, 160))
    return flat(stripes, light(realm.land, 0.16)) + _tufts(dice, realm.land, 40)


def marsh(dice, realm):
    puddles = "".join(_blob(dice, x, y, dice.randint(28, 64)) for x, y in _spots(dice, 26))
    return meadow(dice, realm) + line(puddles, shade(realm.land, 0.16), 12) + flat(puddles, mix(realm.land, realm.water, 0.6))


def barren(dice, realm):
    earth = mix(realm.land, realm.road, 0.45)
    cracks = "".join(f"M{x} {y}l18 {dice.randint(-9, 9)}l14 12l22 -5m-22 5l-5 16" for x, y in _spots(dice, 30))
    return (
        flat("".join(_blob(dice, x, y, 190) for x, y in _spots(dice, 16)), earth)
        + _mottle(dice, realm.land)
        + line(cracks, shade(earth, 0.16), 2.8)
        + _pebbles(dice, earth, 70)
        + _tufts(dice, mix(earth, realm.leaf, 0.5), 14)
    )


def snow(dice, realm):
    drifts = "".join(f"M{x} {y}q30 -20 66 -6t58 2" for x, y in _spots(dice, 40))
    return (
        _mottle(dice, "#D2E2F4")
        + at(2, 6, line(drifts, "#C8D8EE", 7))
        + line(drifts, WHITE, 7)
        + _pebbles(dice, "#C4CEE0", 24)
        + _tufts(dice, "#B4C4CC", 10)
    )


def gravel(dice, realm):
    colour = light(realm.road, 0.2)
    raked = "".join(f"M{-SIDE} {y}q65 -22 130 0" + "t130 0" * 8 for y in range(WALL, BOTTOM, 26))
    moss = "".join(_blob(dice, side * 500, y, 150) for side in (-1, 1) for y in range(WALL, BOTTOM, 110))
    return (
        flat(rectangle(-SIDE, WALL, SIDE, BOTTOM), colour)
        + line(raked, shade(colour, 0.08), 4)
        + flat(moss, realm.land)
        + _pebbles(dice, realm.blossom, 50)
    )


def _slabs(dice, colour, width, height, bond, tones):
    """Stones or boards in rows, each row shifted by `bond` of a stone."""
    shapes = [""] * len(tones)
    for row, y in enumerate(range(WALL - height, BOTTOM, height)):
        for column, x in enumerate(range(-SIDE - width + int(row * bond % 1 * width), SIDE, width)):
            tone = dice.randrange(len(tones)) if bond else (row + column) % 2
            shapes[tone] += f"M{x + 5} {y + 5}h{width - 10}v{height - 10}h{10 - width}Z"
    return flat(rectangle(-SIDE, WALL, SIDE, BOTTOM), shade(colour, 0.13)) + "".join(
        line(d, tone, 7) + flat(d, tone) for d, tone in zip(shapes, tones)
    )


def _paving(realm):
    return mix(mix(realm.stone, realm.road, 0.65), "#B8B0AC", 0.25)


def paved(dice, realm):
    colour = _paving(realm)
    return _slabs(dice, colour, 88, 56, 0.5, (colour, colour, light(colour, 0.13), shade(colour, 0.045))) + _tufts(
        dice, mix(realm.land, colour, 0.3), 12
    )


def marble(dice, realm):
    colour = mix(realm.stone, realm.water, 0.1)
    return _slabs(dice, colour, 104, 76, 0, (colour, mix(shade(colour, 0.06), realm.flag, 0.08))) + _rosette(TRIM, 0.55)


def deck(dice, realm):
    colour = light(PLANK, 0.12)
    return _slabs(dice, shade(colour, 0.1), 230, 38, 0.37, (colour, light(colour, 0.12), shade(colour, 0.05)))


def _rosette(colour, opacity):
    def ring(radius):
        return f"M{-radius} 0a{radius} {radius * .72} 0 1 0 {2 * radius} 0a{radius} {radius * .72} 0 1 0 {-2 * radius} 0"

    star = "M" + "L".join(f"{round(300 * sin(i * 6 * pi / 8))} {round(216 * cos(i * 6 * pi / 8))}" for i in range(8)) + "Z"
    beads = "".join(f"M{round(325 * sin(i * pi / 16))} {round(234 * cos(i * pi / 16))}h.1" for i in range(32))
    return at(0, MIDDLE, line(ring(350) + ring(300) + ring(100) + star, colour, 7), line(beads, colour, 16), opacity=opacity)


def arena(dice, realm):
    return barren(dice, realm) + oval(0, MIDDLE + 40, 450, 660, light(realm.land, 0.3), 0, 0.6) + _rosette("#B8704A", 0.35)


def sigil(dice, realm):
    return paved(dice, realm) + glow(0, MIDDLE, 460, "#B48CF0", 0.45, 340) + _rosette(realm.blossom, 0.6)


FLOORS = {floor.__name__: floor for floor in (meadow, lawn, marsh, barren, snow, gravel, paved, marble, deck, arena, sigil)}


def track(dice, realm):
    def bend(y):
        return round(sway * sin((y - MIDDLE) / 210))

    def bank(half):
        ys = range(WALL - 80, BOTTOM + 120, 50)
        return smooth([(bend(y) + side * (half + dice.randint(-9, 9)), y) for side in (-1, 1) for y in ys[::side]])

    sway = dice.choice((-34, 34))
    ruts = "".join(
        f"M{bend(y) + x + dice.randint(-6, 6)} {y}l{bend(y + 50) - bend(y)} 50"
        for x in (-30, 30)
        for y in range(WALL + x, BOTTOM, 110)
    )
    grit = "".join(f"M{bend(y) + dice.randint(-64, 64)} {y}h5" for y in range(WALL, BOTTOM, 30))
    return (
        flat(bank(100), mix(realm.road, realm.land, 0.55))
        + flat(bank(82), realm.road)
        + line(ruts, shade(realm.road, 0.09), 8)
        + line(grit, light(realm.road), 6)
    )


def cobbles(dice, realm):
    colour = light(mix(realm.road, "#C9C2BC", 0.5), 0.12)
    rows = ["", "", ""]
    for row, y in enumerate(range(WALL, BOTTOM, 27)):
        for x in range(-80 + row % 2 * 18, 64, 36):
            rows[dice.randrange(3)] += f"M{x + 4} {y}h11"
    kerbs = f"M-100 {WALL}V{BOTTOM}M100 {WALL}V{BOTTOM}"
    return (
        flat(rectangle(-108, WALL, 108, BOTTOM), shade(colour, 0.14))
        + "".join(line(d, tone, 22) for d, tone in zip(rows, (colour, light(colour, 0.25), shade(colour, 0.05))))
        + line(kerbs, light(colour, 0.3), 11, stroke_dasharray="34 15")
    )


def carpet(dice, realm):
    colour = mix(realm.flag if realm.flag not in (TRIM, "#F4C542") else realm.roof, realm.road, 0.22)
    lozenges = "".join(f"M0 {y}l34 40l-34 40l-34 -40Z" for y in range(WALL + 40, BOTTOM, 150))
    return (
        flat(rectangle(-92, WALL, 98, BOTTOM), shade(colour, 0.6), 0.2)
        + flat(rectangle(-90, WALL, 90, BOTTOM), colour)
        + line(f"M-76 {WALL}V{BOTTOM}M76 {WALL}V{BOTTOM}", light(TRIM, 0.2), 7)
        + line(lozenges, light(colour, 0.25), 6)
    )


def planks(dice, realm):
    boards = "".join(f"M{-80 + dice.randint(-7, 7)} {y}l160 {dice.randint(-3, 3)}" for y in range(WALL, BOTTOM, 30))
    return (
        line(f"M-58 {WALL}V{BOTTOM}M58 {WALL}V{BOTTOM}", TIMBER, 12)
        + at(2, 4, line(boards, shade(PLANK, 0.3), 24))
        + line(boards, PLANK, 22)
        + at(0, -6, line(boards, light(PLANK, 0.2), 5))
    )


def rails(dice, realm):
    sleepers = "".join(f"M-52 {y}l104 {dice.randint(-4, 4)}" for y in range(WALL, BOTTOM, 44))
    bars = f"M-32 {WALL}V{BOTTOM}M32 {WALL}V{BOTTOM}"
    return track(dice, realm) + line(sleepers, "#94735C", 15) + line(bars, "#6F7488", 10) + at(-2, 0, line(bars, "#C9CEDC", 3))


def plaza(x, y, realm):
    """The round place about something that stands in the road."""
    colour = light(realm.road, 0.15)
    return (
        flat(puff(x, y, 215, 150, 26), shade(colour, 0.14))
        + oval(x, y, 190, 130, colour, 0)
        + line(puff(x, y, 160, 108, 18), shade(colour, 0.1), 5)
    )


WAYS = {**{way.__name__: way for way in (track, cobbles, carpet, planks, rails)}, "none": lambda dice, realm: ""}
