"""What grows and what lies about. `ink=0` gives the outline-free form that belongs to the ground."""

from math import cos, pi, sin

from kit import INK, light, shade

from .brush import (BOLD, DARK, FINE, LEAF, PINE, PLANK, ROCK, TIMBER, WATER, WHITE, at, ball, flat, line, orb, oval, rod, shadow,
                    shape, sheen, tube, when)


def puff(x, y, rx, ry, lobes=8, phase=0.3):
    """The outline of foliage, smoke or wool."""

    def point(step, reach):
        angle = phase + (step + 0.16 * sin(step % lobes * 2.4)) * 2 * pi / lobes
        return f"{x + rx * reach * cos(angle)} {y + ry * reach * sin(angle)}"

    return (
        f"M{point(0, .84)}"
        + "".join(f"C{point(i + .1, 1.14)} {point(i + .9, 1.14)} {point(i + 1, .84)}" for i in range(lobes))
        + "Z"
    )


def foliage(x, y, rx, ry, colour=LEAF, ink=BOLD):
    return (
        shape(puff(x, y, rx, ry, 9), shade(colour, 0.24), ink)
        + flat(puff(x - rx * 0.08, y - ry * 0.16, rx * 0.84, ry * 0.76, 8, 1), colour)
        + flat(puff(x - rx * 0.28, y - ry * 0.42, rx * 0.42, ry * 0.32, 6), light(colour, 0.3))
        + line(
            f"M{x + rx * .1} {y}q{rx * .14} {ry * .2} {rx * .34} 0"
            f"M{x - rx * .55} {y + ry * .14}q{rx * .12} {ry * .18} {rx * .3} 2",
            shade(colour, 0.2),
            2.6,
        )
    )


def tree(x, y, scale=1, colour=LEAF, fruit=None, ink=BOLD):
    apples = when(fruit, *(oval(u, v, 4.5, 4.5, fruit, 0) for u, v in ((-22, -50), (4, -76), (22, -56), (-4, -44), (-16, -70))))
    return at(
        x,
        y,
        shadow(4, 0, 36),
        shape("M-12 2Q-4 -8 -6 -36H7Q5 -8 13 2Q0 6 -12 2Z", tube("#94623C"), ink),
        foliage(0, -58, 42, 36, colour, ink),
        apples,
        scale=scale,
    )


def pine(x, y, scale=1, colour=PINE, ink=BOLD):
    tiers = "".join(
        shape(
            f"M0 {base - 46}Q{-half * .4} {base - 16} {-half} {base - 3}q{half * .25} 9 {half * .6} 4q{half * .4} 9 {half * .8} 0"
            f"q{half * .35} 5 {half * .6} -4Q{half * .4} {base - 16} 0 {base - 46}Z",
            tube(light(colour, lit)),
            ink,
        )
        for base, half, lit in ((-14, 36, 0), (-38, 29, 0.05), (-60, 21, 0.1))
    )
    return at(x, y, shadow(4, 0, 30), shape("M-6 2V-20H6V2Z", tube(TIMBER), ink), tiers, scale=scale)


def bush(x, y, scale=1, blossom=None, ink=FINE):
    flowers = when(blossom, *(oval(u, v, 3.2, 3.2, blossom, 0) for u, v in ((-10, -10), (1, -19), (10, -9))))
    return at(x, y, shadow(0, 0, 20), foliage(0, -11, 21, 15, LEAF, ink), flowers, scale=scale)


def rock(x, y, scale=1, colour=ROCK, ink=BOLD):
    edge = "M-27 0Q-30 -12 -20 -24L-6 -33Q6 -35 16 -27Q28 -16 28 -1Q2 9 -27 0Z"
    return at(
        x,
        y,
        shadow(2, 0, 28),
        flat(edge, colour),
        flat("M16 -27Q28 -16 28 -1Q14 4 2 4L8 -16Z", shade(colour)),
        flat("M-20 -24L-6 -33Q6 -35 16 -27L6 -18L-12 -16Z", light(colour)),
        when(ink, shape(edge, "none", ink / scale)),
        scale=scale,
    )


def crag(x, y, scale, colour, cap=LEAF):
    edge = (
        "M-100 0Q-102 -34 -84 -58L-66 -66Q-60 -104 -38 -122L-8 -142"
        "Q14 -140 30 -112L56 -102Q76 -82 80 -56Q100 -38 102 -2Q0 16 -100 0Z"
    )
    return at(
        x,
        y,
        shadow(6, 0, 100, 26),
        flat(edge, sheen(colour)),
        flat(
            "M-8 -142Q14 -140 30 -112L56 -102Q76 -82 80 -56Q100 -38 102 -2Q70 4 44 6L50 -44L26 -66L14 -104Z", shade(colour, 0.27)
        ),
        flat("M-84 -58L-66 -66L-50 -56L-72 -40L-92 -34ZM-56 -96L-30 -92L-38 -70L-62 -72Z", light(colour)),
        flat("M-44 -116L-8 -142Q14 -140 30 -112q-8 10 -16 0q-8 14 -20 2q-10 12 -20 0q-10 6 -18 -6Z", ball(cap)),
        line("M-66 -66l10 26l-8 24M-12 -96l-8 20l10 14M56 -102l-2 30l14 22", shade(colour, 0.38), 2.6),
        shape(edge, "none", BOLD / scale),
        scale=scale,
    )


def flowers(x, y, colour):
    return "".join(
        line(f"M{x + u} {y + v}v9", "#4C9448", 2.4)
        + flat(puff(x + u, y + v, 6.5, 6, 5), colour)
        + oval(x + u, y + v, 2, 2, "#F2A93B", 0)
        for u, v in ((-13, 0), (3, -9), (12, 5))
    )


def pond(x, y, rx, ry):
    colour, rim = WATER, "#CFC6B8"
    return (
        shape(puff(x, y, rx + 8, ry + 7, 14), sheen(rim), 3)
        + oval(x, y, rx - 3, ry - 3, shade(colour, 0.2))
        + oval(x, y + 2.5, rx - 7, ry - 7, sheen(colour), 0)
        + line(f"M{x - rx * .6} {y}q6 -4 12 0t12 0M{x + rx * .2} {y + ry * .4}q5 -3 10 0", light(colour, 0.7), 2.4)
    )


def fence(x, y, width, colour=PLANK, ink=True):
    count = max(1, round(width / 24))
    rails = f"M{x - width / 2} {y - 7}h{width}M{x - width / 2} {y - 16}h{width}"
    posts = "".join(f"M{x - width / 2 + width * i / count} {y}v-21" for i in range(count + 1))
    if ink:
        return rod(rails, shade(colour, 0.12), 2.5) + rod(posts, colour, 4)
    return at(3, 4, line(rails + posts, INK, 5, 0.14)) + line(rails, shade(colour, 0.2), 4) + line(posts, colour, 6.5)


def sheep(x, y, flip=False):
    return at(
        x,
        y,
        shadow(0, 0, 20),
        line("M-9 0v-8M9 0v-8", DARK, 4),
        flat(puff(0, -16, 21, 14), ball(WHITE)),
        oval(-19, -18, 7, 8, "#6A5560", 0),
        orb(-18, -26, 5, WHITE, 0),
        flip=flip,
    )
