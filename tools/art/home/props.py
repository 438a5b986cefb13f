"""The tools, goods and animals that tell one building from another."""

from math import cos, pi, sin

from kit import GOLD, INK, TRIM, light, shade

from .brush import (BRICK, DARK, FINE, FLAME, GLASS, IRON, LEAF, PLANK, RED, ROCK, SOIL, STONE, STRAW, TIMBER, WHITE, at, ball,
                    block, flat, glow, line, orb, oval, polygon, rod, shadow, shape, sheen, tube, when)
from .masonry import arch, awning
from .nature import foliage, puff


def barrel(x, y, scale=1):
    return at(
        x,
        y,
        shadow(0, 0, 16),
        shape("M-11 -26Q-17 -13 -11 0Q0 6 11 0Q17 -13 11 -26Z", tube("#B97B45"), FINE),
        line("M-13 -18q13 6 26 0M-13 -7q13 6 26 0", shade(IRON), 2.4),
        oval(0, -26, 11, 4.5, light(PLANK)),
        scale=scale,
    )


def crate(x, y, goods=None):
    heap = when(goods, *(orb(u, v, 5.5, goods or RED, 2) for u, v in ((-3, -29), (7, -29), (-7, -24), (2, -24), (10, -24))))
    return at(
        x,
        y,
        shadow(2, 0, 18),
        shape("M-13 -22l5 -8h26v22l-5 8Z", shade(PLANK, 0.3), FINE),
        shape("M-13 -22l5 -8h26l-5 8Z", light(PLANK), 2),
        heap,
        block(0, 0, 26, 22, sheen(PLANK), corner=1),
        line("M-10 -3L10 -19M-10 -19L10 -3", shade(PLANK, 0.35), 2.4),
    )


def sack(x, y, colour="#EBD9AE"):
    return at(
        x,
        y,
        shadow(0, 0, 15),
        shape("M-5 -22C-20 -12 -17 3 0 2C17 3 20 -12 5 -22l4 -8q-9 3 -18 0Z", ball(colour), FINE),
        line("M-6 -22h12", RED, 3),
    )


def logs(x, y, rows=2):
    def log(u, v):
        return rod(f"M{u} {v}l12 -17", "#8E5C38", 15) + orb(u, v, 9, "#F0CF94") + oval(u, v, 3.4, 3.4, "#C4935A", 0)

    return shadow(x + 6, y, 14 * rows) + "".join(
        log(x + (i - (rows - row - 1) / 2) * 18, y - 9 - row * 15) for row in range(rows) for i in reversed(range(rows - row))
    )


def stack(x, y, colour=BRICK, rows=3, width=19, height=11):
    return shadow(x, y, width * rows * 0.55) + "".join(
        block(u, v - height + 2, width - 2, 7, light(colour, 0.5), 2.2, 2) + block(u, v, width, height, sheen(colour), 2.2, 2)
        for row in range(rows)
        for i in range(rows - row)
        for u, v in ((x + (i - (rows - row - 1) / 2) * width, y - row * (height + 1)),)
    )


def coin(x, y, radius=14):
    return (
        orb(x, y, radius, GOLD)
        + line(f"M{x} {y - radius * .62}a{radius * .62} {radius * .62} 0 1 0 .1 0", shade(GOLD, 0.3), 2)
        + line(f"M{x} {y - radius * .25}v{radius * .5}", shade(GOLD, 0.4), 3)
    )


def coins(x, y):
    return shadow(x, y, 24) + "".join(
        oval(x + u, y + v - 5 * i, 10, 5, ball(GOLD), 2)
        for u, v, count in ((2, -8, 5), (-12, 0, 3), (13, 2, 2))
        for i in range(count)
    )


def sparkle(x, y, size=9, colour=WHITE):
    return flat(
        f"M{x} {y - size}Q{x} {y} {x + size} {y}Q{x} {y} {x} {y + size}Q{x} {y} {x - size} {y}Q{x} {y} {x} {y - size}Z", colour
    )


def crystal(x, y, height, colour, turn=0):
    half = height * 0.2
    edge = f"M{-half * .6} 0L{-half} {-height * .7}L0 {-height}L{half} {-height * .7}L{half * .6} 0Q0 5 {-half * .6} 0Z"
    return at(
        x,
        y,
        flat(edge, light(colour, 0.4)),
        flat(f"M0 {-height}L{half} {-height * .7}L{half * .6} 0H0L{-half * .2} {-height * .66}Z", colour),
        shape(edge, "none", 3),
        line(f"M{-half * .6} {-height * .66}l1 {height * .2}", WHITE, 2.4),
        turn=turn,
    )


def cluster(x, y, height, colour):
    return (
        glow(x, y - height * 0.4, height * 0.8, light(colour), 0.7)
        + crystal(x, y - 2, height, colour)
        + crystal(x - height * 0.16, y, height * 0.62, colour, -30)
        + crystal(x + height * 0.16, y, height * 0.7, colour, 28)
    )


def gem(x, y, scale, colour):
    edge = "M-20 -6L-11 -17H11L20 -6L0 18Z"
    return at(
        x,
        y,
        flat(edge, colour),
        flat("M-20 -6L-11 -17H11L7 -6H-7L0 18Z", light(colour, 0.5)),
        flat("M20 -6H7L0 18Z", shade(colour)),
        line("M-20 -6H20M-7 -6L0 -17L7 -6", WHITE, 1.2),
        shape(edge, "none", 3 / scale),
        scale=scale,
    )


def smoke(x, y, colour="#F1EEF0"):
    return "".join(
        shape(puff(x + u, y + v, size, size * 0.8, 6), ball(colour), 0, opacity=alpha)
        for u, v, size, alpha in ((1, -7, 8, 0.95), (9, -21, 12, 0.85))
    )


def fire(x, y, scale=1, colour=FLAME):
    flame = "M0 0C-18 0 -14 -16 -8 -22Q-7 -15 -3 -15Q-6 -26 3 -33Q3 -24 10 -17C16 -8 12 0 0 0Z"
    return at(
        x, y, glow(0, -12, 30, colour, 0.6), flat(flame, colour), at(0, 0, flat(flame, light(GLASS)), scale=0.55), scale=scale
    )


def hearth(x, y, width=34, height=34, colour=FLAME):
    return (
        shape(arch(x, y, width + 9, height + 5), STONE, FINE)
        + shape(arch(x, y, width, height), DARK, FINE)
        + fire(x, y - 2, width / 38, colour)
    )


def gear(x, y, radius, colour=IRON, teeth=9):
    points = [
        (x + radius * reach * cos(angle), y + radius * reach * sin(angle))
        for i in range(teeth)
        for phase, reach in ((0, 0.78), (0.12, 1), (0.45, 1), (0.57, 0.78))
        for angle in ((i + phase) * 2 * pi / teeth,)
    ]
    return shape(polygon(*points), sheen(light(colour, 0.2)), FINE) + oval(x, y, radius * 0.26, radius * 0.26, shade(colour))


def wheel(x, y, radius):
    spokes = "".join(
        f"M{x - u} {y - v}L{x + u} {y + v}" for i in range(3) for u, v in ((radius * cos(i * pi / 3), radius * sin(i * pi / 3)),)
    )
    return line(spokes, INK, 3) + rod(f"M{x} {y - radius}a{radius} {radius} 0 1 0 .1 0", PLANK, 3) + orb(x, y, 3.5, IRON, 2)


def cart(x, y, load):
    return at(
        x,
        y,
        shadow(0, 0, 32),
        rod("M20 -18l22 8", PLANK, 3),
        at(0, -22, load),
        block(0, -12, 54, 18, sheen(PLANK)),
        line("M-26 -21h52", shade(PLANK), 2),
        wheel(-6, -10, 11),
    )


def mine_cart(x, y, load):
    return at(
        x,
        y,
        shadow(0, 0, 26),
        at(0, -24, load),
        shape("M-22 -28H22L17 -6H-17Z", tube(IRON), 3),
        block(0, -24, 50, 6, light(IRON)),
        orb(-10, -4, 6, DARK),
        orb(10, -4, 6, DARK),
    )


def lumps(colour=ROCK):
    return "".join(shape(puff(u, v, 10, 9, 5, u), ball(colour), 2.2) for u, v in ((0, -12), (-11, -5), (11, -5)))


def crane(x, y, load, height=110, flip=False):
    return at(
        x,
        y,
        shadow(0, 0, 20),
        rod(f"M-14 0L0 -40L14 0M0 0V{-height}M-12 {16 - height}L52 {-height}M0 {46 - height}L30 {6 - height}", PLANK, 6),
        line(f"M50 {-height}v40", INK),
        at(50, 58 - height, load),
        orb(50, -height, 5, IRON),
        flip=flip,
    )


def stall(x, y, colour, goods, width=58):
    wares = "".join(
        orb(x + u, y - 20 - (u % 3), 5.5, goods[i % len(goods)], 2)
        for i, u in enumerate(range(int(12 - width / 2), int(width / 2 - 8), 9))
    )
    return (
        shadow(x, y, width * 0.6)
        + block(x, y - 14, width - 8, 34, "#6E5050", 0)
        + rod(f"M{x - width / 2 + 4} {y}v-48M{x + width / 2 - 4} {y}v-48", PLANK, 3)
        + wares
        + block(x, y, width, 18, sheen(PLANK))
        + line(f"M{x - width / 2} {y - 9}h{width}", shade(PLANK), 2)
        + awning(x, y - 46, width + 12, colour, 26)
    )


def tent(x, y, radius, colour, height=34):
    top, eave = y - height - radius * 0.95, y - height
    roof = (
        f"M{x - radius - 6} {eave}Q{x - radius * .3} {eave - radius * .35} {x} {top}"
        f"Q{x + radius * .3} {eave - radius * .35} {x + radius + 6} {eave}"
    )
    step = (radius + 6) * 2 / 7
    hem = "".join(f"q{-step / 2} 12 {-step} {dip}" for dip in (4, 3, 1, 0, -1, -3, -4))
    stripes = "".join(
        flat(
            f"M{x} {top}Q{x + (i - .5) * step * .4} {eave - radius * .3} {x + (i - .5) * step} {eave + 7}q{step / 2} 9 {step} 0"
            f"Q{x + (i + .5) * step * .4} {eave - radius * .3} {x} {top}Z",
            WHITE,
        )
        for i in (-2, 0, 2)
    )
    return (
        shadow(x, y, radius * 1.2)
        + shape(f"M{x - radius} {y - 4}q{radius} 16 {radius * 2} 0l-3 {-height}H{x - radius + 3}Z", tube("#F6EBD6"))
        + shape(
            f"M{x - radius * .36} {y + 3}Q{x - 3} {y - height * .4} {x} {eave}"
            f"Q{x + 3} {y - height * .4} {x + radius * .36} {y + 3}Z",
            DARK,
            FINE,
        )
        + flat(roof + hem, tube(colour))
        + stripes
        + shape(roof + hem + "Z", "none")
        + orb(x, top, 4, TRIM, 2)
    )


def signboard(x, y, emblem, colour="#FFF3D6"):
    """A round board on a post."""
    return shadow(x, y, 12) + rod(f"M{x} {y}v-40", TIMBER, 4) + orb(x, y - 52, 21, colour, 3) + at(x, y - 52, emblem)


def hive(x, y, scale=1):
    return at(
        x,
        y,
        shadow(0, 0, 22),
        rod("M-12 0v-8M12 0v-8", TIMBER, 3),
        block(0, -6, 44, 6, PLANK),
        shape("M-19 -12C-24 -34 -10 -50 0 -50S24 -34 19 -12Q0 -7 -19 -12Z", ball(STRAW), 3),
        line("M-19 -22q19 6 38 0M-17 -31q17 6 34 0M-12 -40q12 5 24 0", shade(STRAW, 0.35), 2.2),
        flat(arch(0, -10, 10, 10), DARK),
        scale=scale,
    )


def bee(x, y):
    return at(
        x,
        y,
        oval(-2, -8, 4, 6, WHITE, 1.8),
        oval(4, -7, 4, 5, WHITE, 1.8),
        oval(0, 0, 9, 6.5, GOLD, 2.2),
        line("M-1 -5v10M4 -4v8", INK, 2.4),
        turn=-12,
    )


def loaf(x, y, scale=1):
    return at(
        x,
        y,
        shape("M-18 5C-22 -14 22 -14 18 5Q0 11 -18 5Z", ball("#DE9A48"), FINE / scale),
        line("M-10 -1l4 -5M-2 0l4 -7M7 0l4 -5", "#FFF0C8", 2.6),
        scale=scale,
    )


def fish(x, y, colour, turn=0, scale=1):
    return at(
        x,
        y,
        shape("M-16 0C-8 -12 6 -9 11 -2L20 -9Q17 0 20 9L11 2C6 9 -8 12 -16 0Z", ball(colour), 2.2),
        oval(-9, -2, 1.6, 1.6, INK, 0),
        turn=turn,
        scale=scale,
    )


def cow(x, y, flip=False):
    return at(
        x,
        y,
        shadow(0, 0, 28),
        rod("M-11 0v-12M15 0v-12", WHITE, 5),
        line("M22 -26q8 4 5 14", INK),
        block(2, -9, 44, 27, ball(WHITE), 3, 12),
        flat(puff(11, -26, 8, 7, 5), DARK),
        flat(puff(-1, -16, 6, 5, 5), DARK),
        rod("M-28 -38l-2 -5M-14 -38l2 -5", STRAW, 2),
        oval(-21, -29, 12, 12, ball(WHITE)),
        oval(-22, -21, 10, 6.5, "#F5A9A9", 2.2),
        line("M-26 -31v1M-17 -31v1", INK, 3),
        flip=flip,
    )


def hay(x, y):
    return at(
        x,
        y,
        shadow(0, 0, 22),
        shape("M-21 0C-22 -22 -8 -34 0 -36C8 -34 22 -22 21 0l-7 2l-5 -2l-8 4l-8 -4l-6 3Z", ball(STRAW), 3),
        line("M-8 -22l-3 9M4 -26l2 9M10 -13l1 7M-2 -11v7", shade(STRAW, 0.3), 2),
    )


def grapes(x, y, scale=1):
    return at(
        x, y, *(orb(u, v, 4.6, "#8E4FB8", 1.6) for u, v in ((0, 9), (-4, 2), (4, 2), (-7, -5), (0, -5), (7, -5))), scale=scale
    )


def vine(x, y):
    return (
        shadow(x, y, 20)
        + rod(f"M{x} {y}v-24", TIMBER, 3)
        + foliage(x, y - 31, 21, 15, LEAF, FINE)
        + grapes(x - 8, y - 22, 0.9)
        + grapes(x + 10, y - 26, 0.8)
    )


def mandrake(x, y, scale=1):
    leaves = "".join(at(0, -24, shape("M0 0Q-11 -14 0 -27Q11 -14 0 0Z", ball(LEAF), 2.2), turn=turn) for turn in (-42, 42, 0))
    return at(
        x,
        y,
        leaves,
        rod("M-11 -8l-7 -7M11 -8l7 -7", "#EBCB9A", 3),
        shape("M-9 2C-20 -14 -10 -27 0 -27S20 -14 9 2Z", ball("#EBCB9A"), FINE),
        line("M-5 -17v2M5 -17v2", INK, 3),
        oval(0, -8, 3, 4, DARK, 0),
        flat(puff(0, 3, 16, 5, 6), shade(SOIL, 0.2)),
        scale=scale,
    )


def anvil(x, y, scale=1):
    return at(
        x,
        y,
        shadow(0, 0, 22),
        block(0, 0, 28, 13, tube("#A8703F")),
        shape("M-26 -34H20V-26Q8 -24 8 -18L13 -13H-11L-6 -18Q-6 -24 -12 -25Q-22 -27 -26 -34Z", sheen(IRON), FINE),
        line("M-17 -31H16", light(IRON, 0.6), 2),
        scale=scale,
    )


def sword(x, y, turn=0, scale=1):
    return at(
        x,
        y,
        shape("M-4 12V-22L0 -30L4 -22V12Z", tube("#DDE4EE"), 2.2),
        rod("M0 13v9", TIMBER, 2.5),
        rod("M-8 12h16", TRIM, 2.5),
        turn=turn,
        scale=scale,
    )


def shield(x, y, colour, scale=1):
    return at(
        x,
        y,
        shape("M0 -17Q8 -12 15 -13Q17 9 0 18Q-17 9 -15 -13Q-8 -12 0 -17Z", tube(colour), FINE),
        flat("M-8 5L-9 -6L-4 -1L0 -8L4 -1L9 -6L8 5Z", TRIM),
        scale=scale,
    )


def book(x, y, scale=1, colour=RED):
    return at(
        x,
        y,
        shape("M-23 -10V14Q-10 11 0 16Q10 11 23 14V-10Z", colour, FINE / scale),
        shape("M0 -9Q-9 -17 -20 -14V9Q-9 6 0 12Q9 6 20 9V-14Q9 -17 0 -9ZV12", sheen(WHITE), 2.2 / scale),
        line("M-15 -7l10 2M-15 0l10 2M15 -7l-10 2M15 0l-10 2", "#9C90A4", 1.8),
        scale=scale,
    )


def books(x, y):
    return shadow(x, y, 20) + "".join(
        block(x + u, y - 9 * i, 32, 10, colour, 2.2) + block(x + u + 3, y - 9 * i - 3, 24, 4, WHITE, 0, 0)
        for i, (u, colour) in enumerate(((0, RED), (-3, "#4FAE5A"), (2, "#4A86D8")))
    )


def flask(x, y, colour, scale=1):
    edge = "M-4 -34V-25C-22 -18 -17 0 0 0S22 -18 4 -25V-34Z"
    return at(
        x,
        y,
        flat(edge, "#E4F6FA"),
        flat("M-15 -14Q0 -18 15 -14C15 -4 8 0 0 0S-15 -4 -15 -14Z", ball(colour)),
        shape(edge, "none", 3 / scale),
        block(0, -32, 12, 6, PLANK, 2.4 / scale, 2),
        line("M-10 -17q1 -3 4 -4", WHITE, 2),
        scale=scale,
    )


def cauldron(x, y, colour):
    return at(
        x,
        y,
        shadow(0, 0, 26),
        glow(0, -34, 32, colour),
        shape("M-18 -28C-32 -8 -16 1 0 1S32 -8 18 -28Z", ball("#575468"), 3),
        oval(0, -28, 21, 8, ball(colour), 3),
        orb(-5, -40, 4.5, colour, 2),
        orb(7, -50, 3.5, colour, 2),
        fire(0, 5, 0.45),
    )


def clock(x, y, radius=13):
    return (
        orb(x, y, radius + 3, TRIM)
        + oval(x, y, radius - 1, radius - 1, WHITE, 2)
        + line(f"M{x} {y - radius * .6}V{y}l{radius * .4} 3")
    )


def globe(x, y, radius, colour):
    """A planet in a golden ring."""
    ring = (
        f"M{-radius * .9} {-radius * .35}"
        f"C{-radius * 2.6} {radius * .75} {radius * 2.6} {radius * .75} {radius * .9} {-radius * .35}"
    )
    return at(x, y, orb(0, 0, radius, colour, 3), rod(ring, TRIM, 2.5), turn=-20)


def pedestal(x, y, height=22):
    return (
        shadow(x, y, 18)
        + block(x, y, 16, height, tube(WHITE))
        + block(x, y + 2, 28, 8, tube(STONE))
        + block(x, y - height + 3, 24, 6, tube(STONE))
    )


def lantern(x, y, colour=RED):
    return (
        glow(x, y, 20, GLASS, 0.7) + oval(x, y, 7, 8.5, ball(colour), 2.2) + line(f"M{x - 3} {y - 9}h6M{x - 3} {y + 9}h6", INK, 3)
    )


def bunting(x, y, u, v):
    def point(t):
        return x + (u - x) * t, y + (v - y) * t + 48 * t * (1 - t)

    count = int(abs(u - x) / 17)
    return line(f"M{x} {y}Q{(x + u) / 2} {(y + v) / 2 + 24} {u} {v}", INK, 2) + "".join(
        at(*point((i + 0.5) / count), shape("M-6 0H6L0 13Z", (RED, GOLD, "#6FA8F5", WHITE)[i % 4], 1.8)) for i in range(count)
    )
