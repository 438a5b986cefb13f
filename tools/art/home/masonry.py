"""Walls, roofs and towers. Fronts face the player; depth runs up and a little to the right."""

from math import pi, sin

from kit import INK, TRIM, light, shade

from .brush import (BOLD, BRICK, DARK, FINE, GLASS, PLANK, PLASTER, ROYAL, STONE, TIMBER, WHITE, at, ball, block, flat, line, orb,
                    oval, polygon, rod, shadow, shape, sheen, tube, when)

LEAN, CLIMB = 0.42, 0.72


def arch(x, y, width, height):
    half = width / 2
    return f"M{x - half} {y}v{half - height}a{half} {half} 0 0 1 {width} 0V{y}Z"


def door(x, y, width=24, height=34, colour="#A8643A"):
    return (
        shape(arch(x, y, width + 9, height + 5), light(STONE), FINE)
        + shape(arch(x, y, width, height), tube(colour), FINE)
        + line(f"M{x} {y}v{-height}", shade(colour, 0.5), 2)
        + oval(x + width * 0.24, y - height * 0.4, 2, 2, TRIM, 0)
    )


def window(x, y, width=15, height=20, glass=GLASS):
    return shape(arch(x, y, width, height), sheen(glass), FINE) + when(
        width > 11, line(f"M{x} {y}v{-height}M{x - width / 2} {y - height * .45}h{width}", TIMBER, 1.8)
    )


def _courses(x, y, width, height, colour):
    """Every third stone or so is picked out, which reads better at a distance than a full grid."""
    long, tall = (13, 8) if colour == BRICK else (17, 11)
    marks = ["", ""]
    for row in range(int(height / tall)):
        for column in range(int((width - 8 - long / 2) / long)):
            tone = (row * 5 + column * 3 + int(width)) % 5
            if tone < 2:
                marks[tone] += f"M{x - width / 2 + 7 + (column + row % 2 / 2) * long} {y - (row + .6) * tall}h{long - 7}"
    return when(marks[0], line(marks[0], shade(colour, 0.16), tall - 4)) + when(
        marks[1], line(marks[1], light(colour, 0.4), tall - 4)
    )


def _texture(x, y, width, height, colour):
    left = x - width / 2
    if colour == PLASTER:
        beams = f"M{left + 4} {y}v{-height}M{left + width - 4} {y}v{-height}M{left + 4} {y - height + 2}h{width - 8}"
        return line(beams + when(height > 66, f"M{left + 4} {y - 45}h{width - 8}"), TIMBER, 4.5) + block(
            x, y, width, 9, STONE, 0, 0
        )
    if colour == PLANK:
        return line("".join(f"M{left} {y - rise}h{width}" for rise in range(9, int(height), 10)), shade(colour, 0.28), 2)
    return _courses(x, y, width, height, colour)


def openings(x, y, width, height, entrance=True):
    """A door and as many windows as the wall has room for."""
    beside = [side * width * 0.31 for side in (-1, 1)] if width >= 76 else []
    parts = door(x, y) if entrance else when(not beside, window(x, y - 13))
    parts += "".join(window(x + offset, y - 13) for offset in beside)
    for storey in range(1, int((height + 2) / 38)):
        parts += "".join(window(x + offset, y - 15 - 35 * storey, 14, 18) for offset in [0] + beside)
    return parts


def wall(x, y, width, height, colour, depth=40, gable=0):
    left, right, dx, dy = x - width / 2, x + width / 2, depth * LEAN, -depth * CLIMB
    face = f"M{left} {y}v{-height}L{x} {y - height - gable}L{right} {y - height}V{y}Z"
    return (
        shadow(x + dx / 2, y - 4, width * 0.58, 22)
        + shape(f"M{right} {y}l{dx} {dy}v{-height}l{-dx} {-dy}Z", shade(colour, 0.36))
        + flat(face, sheen(colour))
        + _texture(x, y, width, height, colour)
        + shape(face, "none")
    )


def tiles(ridge, eave, colour, sag=4):
    """A sagging slope of scalloped tiles between two edges."""
    (a, b), (c, d) = ridge, eave

    def point(along, down):
        x, y = ((a[i] + (b[i] - a[i]) * along) * (1 - down) + (c[i] + (d[i] - c[i]) * along) * down for i in (0, 1))
        return f"{x} {y + sag * sin(pi * min(down, 1))}"

    def scallops(down, shift):
        edges = sorted({0, 1} | {(i + shift) / columns for i in range(columns)})
        return "".join(f"Q{point((u + v) / 2, down + .5 / rows)} {point(v, down)}" for u, v in zip(edges, edges[1:]))

    def distance(p, q):
        return abs(complex(*p) - complex(*q))

    rows, columns = max(2, round(distance(a, c) / 14)), max(2, round(distance(c, d) / 17))
    edge = f"M{point(0, 0)}Q{point(0, .5)} {point(0, 1)}{scallops(1, 0)}Q{point(1, .5)} {point(1, 0)}Z"
    seams = "".join(f"M{point(0, row / rows)}{scallops(row / rows, (rows - row) % 2 / 2)}" for row in range(1, rows))
    gleams = "".join(
        f"M{point(along, (row + .55) / rows)}L{point(along + .45 / columns, (row + .55) / rows)}"
        for row in range(rows)
        for along in (0.12 + row * 0.37 % 0.6,)
    )
    return (
        flat(edge, sheen(colour))
        + line(gleams, light(colour, 0.5), 4.5)
        + line(seams, shade(colour, 0.3), 2.2)
        + shape(edge, "none")
    )


def house(x, y, width, height, roof, colour=PLASTER, entrance=True, front=None):
    """A house with its gable towards the player. `front` replaces the door and windows."""
    rise, depth, half = width * 0.44, 26 + width * 0.26, width / 2 + 9
    dx, dy, top = depth * LEAN, -depth * CLIMB, y - height
    peak, back = (x, top - rise - 4), (x + dx, top - rise - 4 + dy)
    verge = (
        f"M{x - half} {top + 5}Q{x - half * .45} {top - rise * .36} {x} {peak[1]}"
        f"Q{x + half * .45} {top - rise * .36} {x + half} {top + 5}"
    )
    slopes = "".join(
        tiles((peak, back), ((x + side * half, top + 5), (x + side * half + dx, top + 5 + dy)), tint)
        for side, tint in ((-1, light(roof, 0.22)), (1, shade(roof, 0.07)))
    )
    return (
        wall(x, y, width, height, colour, depth, rise)
        + (openings(x, y, width, height, entrance) if front is None else front)
        + when(width > 62 and front is None, orb(x, top - rise * 0.34, 6.5, GLASS))
        + at(0, 6, line(verge, INK, 6, 0.2))
        + slopes
        + rod(verge, light(roof, 0.3), 5)
    )


def hall(x, y, width, height, roof, colour=PLASTER, entrance=True, front=None, rise=None):
    """A broad house under a hipped roof."""
    rise, top, half = rise or 26 + width * 0.17, y - height, width / 2 + 8
    left, right = (x - half * 0.62 + 6, top - rise), (x + half * 0.62 + 6, top - rise)
    return (
        wall(x, y, width, height, colour, 30)
        + (openings(x, y, width, height, entrance) if front is None else front)
        + flat(f"M{x - width / 2} {top}h{width}v10h{-width}Z", INK, 0.2)
        + shape(polygon(right, (x + half + 11, top - 24), (x + half, top)), shade(roof, 0.32))
        + tiles((left, right), ((x - half, top), (x + half, top)), roof)
        + rod("M{} {}L{} {}".format(*left, *right), light(roof, 0.3), 4)
    )


def drum(x, y, radius, height, colour, taper=1):
    top, bulge = radius * taper, radius * 0.5
    body = f"M{x - radius} {y - bulge / 2}Q{x} {y + bulge} {x + radius} {y - bulge / 2}L{x + top} {y - height}H{x - top}Z"
    return flat(body, tube(colour)) + _courses(x, y - 4, top * 2, height - 8, colour) + shape(body, "none")


def cone(x, y, radius, height, colour):
    edge = (
        f"M{x - radius} {y}Q{x - radius * .3} {y - height * .4} {x} {y - height}"
        f"Q{x + radius * .3} {y - height * .4} {x + radius} {y}"
        f"Q{x} {y + radius * .62} {x - radius} {y}Z"
    )
    rings = "".join(
        f"M{x - radius * span} {y - height * up}q{radius * span} {radius * span * .6} {radius * span * 2} 0"
        for up, span in ((0.2, 0.68), (0.42, 0.42))
    )
    return (
        flat(edge, tube(colour)) + line(rings, shade(colour, 0.32), 2.2) + shape(edge, "none") + orb(x, y - height, 3.6, TRIM, 2)
    )


def dome(x, y, radius, colour, point=1.25):
    top = y - radius * point
    edge = (
        f"M{x - radius} {y}C{x - radius * 1.12} {y - radius * .9} {x - radius * .3} {y - radius * 1.02} {x} {top}"
        f"C{x + radius * .3} {y - radius * 1.02} {x + radius * 1.12} {y - radius * .9} {x + radius} {y}"
        f"Q{x} {y + radius * .4} {x - radius} {y}Z"
    )
    ribs = "".join(
        f"M{x} {top + 4}Q{x + side * radius * .62} {y - radius * .7} {x + side * radius * .48} {y + radius * .13}"
        for side in (-1, 1)
    )
    return (
        shape(edge, ball(colour))
        + line(ribs, shade(colour, 0.3), 2.2)
        + rod(f"M{x - radius} {y}q{radius} {radius * .4} {radius * 2} 0", light(TRIM, 0.2), 3)
        + orb(x, top - 3, 4, TRIM, 2)
    )


def battlement(x, y, width, colour):
    count = max(3, round(width / 22))
    step = width / (count * 1.6 - 0.6)
    teeth = f"v9h{step * .6}v-9".join([f"h{step}"] * count)
    return block(x + 2, y - 10, width - 4, 19, shade(colour, 0.42), BOLD, 6) + shape(
        f"M{x - width / 2} {y - 3}v-19{teeth}v19q{-width / 2} 12 {-width} 0Z", tube(colour)
    )


def tower(x, y, radius, height, roof=None, colour=STONE, cap=None):
    """A round tower: battlements without a roof, else a cone, or `cap` in the cone's place."""
    top = y - height
    slits = "".join(window(x, level, min(14, radius * 0.52), 18) for level in range(int(top + 36), int(y - 14), 44))
    if roof is None:
        crown = battlement(x, top + 3, radius * 2 + 12, colour)
    else:
        crown = cap(x, top, radius + 3, roof) if cap else cone(x, top, radius + 9, radius * 2.1, roof)
    return shadow(x + 4, y, radius * 1.3) + drum(x, y, radius, height, colour) + slits + crown


def rampart(x, y, width, height, colour=STONE):
    return wall(x, y, width, height, colour, 14) + battlement(x, y - height + 4, width + 8, colour)


def gateway(x, y, width=40, height=52):
    bars = "".join(f"M{x + width * i / 5} {y - height + 3 + abs(i) * 4}V{y - height * .42}" for i in range(-2, 3))
    return (
        shape(arch(x, y, width + 14, height + 8), light(STONE, 0.5), FINE)
        + shape(arch(x, y, width, height), DARK, FINE)
        + flat(f"M{x - width * .3} {y - 12}h{width * .6}l{width * .17} 11h{-width * .94}Z", "#D9B77E")
        + line(bars + f"M{x - width * .44} {y - height * .55}h{width * .88}", "#B9A98F", 2.6)
    )


def steps(x, y, width, count=2, colour=STONE):
    return "".join(block(x, y + 7 * (i + 1), width + 12 * i, 8, sheen(light(colour, 0.3))) for i in range(count))


def portico(x, y, width, height, roof, columns=4):
    top, half = y - height, width / 2 + 7
    pillars = "".join(
        block(place, y, 10, height, tube(WHITE)) + block(place, y, 15, 6, WHITE, 2) + block(place, top + 8, 15, 7, WHITE, 2)
        for i in range(columns)
        for place in (x - width / 2 + 7 + i * (width - 14) / (columns - 1),)
    )
    peak = f"M{x - half} {top}L{x} {top - width * .3}L{x + half} {top}"
    return (
        steps(x, y - 2, width + 4)
        + block(x, y, width - 6, height, "#9C90A4")
        + door(x, y, 20, min(36, height - 10))
        + pillars
        + shape(peak + "Z", sheen(WHITE))
        + rod(peak, roof, 6)
    )


def chimney(x, y, height=34, colour=BRICK, width=16):
    return (
        block(x, y, width, height, tube(colour), BOLD)
        + _courses(x, y, width, height - 8, colour)
        + block(x, y - height + 5, width + 7, 9, tube(light(colour, 0.2)))
        + oval(x, y - height - 3, width * 0.42, 2.6, DARK, 0)
    )


def awning(x, y, width, colour, drop=20):
    count = max(3, round(width / 26) * 2 - 1)
    low, high = width / count, (width - 12) / count
    stripes = "".join(
        flat(
            f"M{x - width / 2 + 6 + i * high} {y - drop}L{x - width / 2 + i * low} {y}q{low / 2} 13 {low} 0"
            f"L{x - width / 2 + 6 + (i + 1) * high} {y - drop}Z",
            sheen(WHITE if i % 2 else colour),
        )
        for i in range(count)
    )
    hem = f"q{low / 2} 13 {low} 0" * count
    return stripes + shape(f"M{x - width / 2 + 6} {y - drop}L{x - width / 2} {y}{hem}l-6 {-drop}Z", "none", 3)


def pennant(x, y, colour=ROYAL, height=24):
    return line(f"M{x} {y}v{-height}", INK, 3) + shape(f"M{x} {y - height}q8 -4 14 1t14 2q-6 8 -14 7t-14 3Z", sheen(colour), FINE)


def banner(x, y, colour=ROYAL, height=34):
    return (
        shape(f"M{x - 9} {y}h18v{height}l-9 -7l-9 7Z", tube(colour), FINE)
        + line(f"M{x - 12} {y}h24", INK, 4)
        + flat(f"M{x} {y + 7}l5 6l-5 7l-5 -7Z", TRIM)
    )
