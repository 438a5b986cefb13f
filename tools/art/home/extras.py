"""Plots, marks, and the small things that move over the island."""

from math import pi, sin

from kit import GO, GOLD, INK, PARCHMENT, TRIM, light, shade

from .brush import (FLAME, IRON, PLANK, RED, ROYAL, STONE, TIMBER, VIOLET, WHITE, at, ball, block, flat, glow, line, orb, oval,
                    rod, save, shadow, shape, sheen, tube)
from .masonry import pennant
from .nature import bush, flowers, pine, puff, rock, tree
from .props import barrel, coin, crate, lantern, sack, stack, stall, wheel

FRAMES = 4
BUBBLE = "M0 0L-11 -15C-34 -16 -42 -28 -42 -52S-30 -90 0 -90S42 -76 42 -52S34 -16 11 -15Z"
CLOUDS = (
    ((-60, 10, 52, 24), (56, 12, 56, 24), (-8, -8, 62, 38)),
    ((-70, 14, 44, 18), (70, 10, 46, 22), (22, -8, 48, 32), (-30, 0, 46, 28)),
    ((-34, 4, 54, 28), (38, 12, 52, 20)),
)


def empty_plot():
    corners = ((-66, -84), (74, -84), (-80, 0), (80, 0))
    hammer = rod("M-9 10L5 -5", TIMBER, 3) + at(6, -6, block(0, 6, 24, 12, sheen(IRON), 2.2), turn=45)
    return (
        flat(puff(2, -42, 100, 56, 15), shade("#C99C66", 0.12))
        + flat(puff(2, -39, 95, 52, 15), sheen("#D2A872"))
        + line("M-46 -66h30M20 -60h34M-58 -22h26M24 -16h30", "#B0824F", 5)
        + line("M-66 -98Q4 -90 74 -98L80 -14Q54 -6 30 -12M-30 -12Q-54 -6 -80 -14L-66 -98", PARCHMENT, 3)
        + "".join(rod(f"M{x} {y}v-19", PLANK, 5) for x, y in corners)
        + shadow(0, -30, 24)
        + rod("M0 -30v-30", TIMBER, 6)
        + block(0, -54, 62, 50, sheen(PARCHMENT), 3.8, 9)
        + at(0, -79, hammer, scale=1.25)
        + orb(30, -102, 13, GO)
        + line("M23 -102h14M30 -109v14", WHITE, 4)
        + stack(62, 14, STONE, 2)
    )


def _padlock_sign():
    return (
        shadow(0, 8, 20)
        + rod("M0 8v-20", TIMBER, 5)
        + block(0, -8, 52, 44, sheen(PLANK), 3.4, 7)
        + rod("M-7 -32v-4a7 7 0 0 1 14 0v4", "#DDE4EE", 2.2)
        + block(0, -14, 25, 19, tube(GOLD), 2.4, 4)
        + line("M0 -26v5", INK, 3.4)
    )


def locked_plots():
    ruin = "".join(
        shadow(x, y, 20)
        + shape(f"M{x - 13} {y}v{-height}l9 -8l6 8l11 -4V{y}Z", tube(STONE), 0)
        + block(x, y + 4, 36, 11, tube(shade(STONE, 0.1)), 0)
        for x, y, height in ((-56, -36, 76), (4, -58, 52), (62, -26, 40))
    )
    wilds = (
        tree(-30, -58, 1.2, "#4CA058", ink=0)
        + pine(44, -52, 1.25, ink=0)
        + tree(-64, -10, 1, ink=0)
        + tree(62, -6, 0.95, "#74BA4C", ink=0),
        pine(58, -56, 1.1, ink=0)
        + rock(-22, -34, 2.5, "#B3AEA8", 0)
        + rock(30, -22, 1.6, ink=0)
        + bush(-48, -14, 1.1, ink=0)
        + rock(62, -2, 1.1, ink=0)
        + rock(-66, 4, 0.7, ink=0),
        tree(46, -62, 1.15, "#4CA058", ink=0)
        + ruin
        + bush(-66, -10, 1.3, ink=0)
        + rock(64, 4, 0.8, ink=0)
        + bush(22, -34, 1.2, WHITE, 0),
    )
    return [flat(puff(0, -34, 106, 54, 11), "#76B656") + wild + _padlock_sign() + flowers(-42, 10, WHITE) for wild in wilds]


def merchant_stall():
    return (
        stall(0, -4, VIOLET, (GOLD, RED, "#62D6F5"), 104)
        + wheel(-34, -2, 13)
        + wheel(34, -2, 13)
        + coin(0, -82, 14)
        + lantern(-62, -38, GOLD)
        + sack(72, 8)
        + barrel(-72, 10)
    )


def _flag(frame):
    def edge(y):
        return [(x, y + x / 56 * 6 * sin(x / 11 - frame * 2 * pi / FRAMES)) for x in range(0, 57, 7)]

    upper, lower = edge(-126), edge(-92)
    cloth = "M" + "L".join(f"{x} {y}" for x, y in upper + [(46, (upper[-1][1] + lower[-1][1]) / 2)] + lower[::-1]) + "Z"
    return (
        shadow(0, 0, 16)
        + rod("M0 -4V-130", WHITE, 3)
        + block(0, 2, 20, 11, tube(STONE))
        + shape(cloth, sheen(ROYAL), 3.4)
        + at(22, upper[3][1] + 23, flat("M-9 0L-11 -13L-5 -7L0 -15L5 -7L11 -13L9 0Z", TRIM))
        + orb(0, -134, 5, TRIM)
    )


def _boat():
    return (
        oval(0, 0, 78, 13, WHITE, 0, 0.55)
        + oval(0, -26, 58, 12, shade(PLANK, 0.2), 3.4)
        + rod("M0 -24V-140", TIMBER, 4)
        + shape("M6 -132Q62 -96 56 -46Q28 -52 6 -44Z", tube(WHITE), 3.4)
        + flat("M8 -92Q30 -98 46 -88L52 -72Q30 -80 8 -74Z", RED)
        + shape("M-6 -122Q-46 -84 -56 -44Q-28 -52 -6 -46Z", sheen(PARCHMENT), 3.4)
        + pennant(0, -138, ROYAL, 16)
        + crate(24, -12)
        + shape("M-72 -38Q-40 -18 0 -19T66 -32Q62 2 36 4H-34Q-60 0 -72 -38Z", sheen("#A8683C"))
        + line("M-60 -22Q0 2 58 -18", TRIM, 3.4)
    )


def _bird(frame):
    """A firebird that flies towards the player."""
    wing = shape("M0 -6C14 -26 36 -26 52 -18Q50 -8 42 -8Q42 2 31 0Q28 10 18 6Q10 14 0 8Z", sheen(GOLD), 2.8) + flat(
        "M2 -6C14 -23 30 -23 42 -19Q24 -12 16 0L2 4Z", RED
    )
    beat = (-34, -4, 26, -4)[frame]
    tail = "".join(at(0, -4, shape("M0 0Q-11 -26 0 -46Q11 -26 0 0Z", ball(FLAME), 2.6), turn=turn) for turn in (-24, 24, 0))
    return at(
        0,
        -beat / 10,
        tail,
        at(8, 0, wing, turn=beat),
        at(0, 0, at(8, 0, wing, turn=beat), flip=True),
        rod("M-6 20v8M6 20v8", GOLD, 2),
        oval(0, 7, 15, 17, ball(RED), 3),
        oval(0, 13, 8, 9, light(GOLD), 0),
        orb(0, -9, 14, RED, 3),
        shape("M-5 -6L0 -9L5 -6L0 3Z", GOLD, 2),
        *(oval(x, -12, 3.6, 4.4, WHITE, 0) + oval(x * 0.9, -11.5, 2.1, 2.8, INK, 0) for x in (-6.5, 6.5)),
    )


def _chest():
    return (
        line("M0 0L-17 16M0 0L17 16")
        + block(0, 52, 50, 24, sheen("#A8683C"), 3)
        + shape("M-26 30V24Q-26 12 -14 12H14Q26 12 26 24V30Z", sheen(RED), 3)
        + line("M-15 14v36M15 14v36", TRIM, 4.5)
        + block(0, 38, 12, 14, GOLD, 2.2)
    )


def _cloud(heaps):
    def layer(colour, lift, size):
        return "".join(flat(puff(x - lift / 2, y - lift, rx * size, ry * size, 7, x), colour) for x, y, rx, ry in heaps)

    return layer("#D5E4F5", 0, 1) + layer("#F6FAFF", 5, 0.9) + layer("#FFFFFF", 11, 0.6)


def _idle_mark():
    worker = (
        shape("M-24 -26Q-22 -46 -4 -46T16 -26Q-4 -20 -24 -26Z", ball(ROYAL), 3)
        + orb(-4, -56, 15, "#FAD2A8", 3)
        + shape("M-26 -60Q-18 -64 -16 -68Q-4 -84 8 -68Q10 -64 18 -60Q-4 -55 -26 -60Z", ball("#EFC75E"), 3)
        + line("M-9 -52v2M1 -52v2", INK, 3)
    )
    return shape(BUBBLE, sheen("#DDF5CF"), 4.6) + worker + orb(27, -30, 15, GO, 3.4) + line("M19 -30h16M27 -38v16", WHITE, 5)


def _sheet(name, width, height, origin, frame):
    save(name, width * FRAMES, height, origin, "".join(at(width * i, 0, frame(i)) for i in range(FRAMES)), grid=(FRAMES, 1))


def draw():
    save("home/merchant-stall", 192, 144, (96, 116), merchant_stall())
    save("home/boat", 176, 184, (88, 164), _boat())
    save(
        "home/wave",
        96,
        32,
        (48, 16),
        line("M-42 2q12 4 21 -8q9 12 21 0q10 12 22 0q8 11 20 8", "#E6F8FC", 4.5) + line("M-20 11h14M6 11h20", "#9FDCEA", 4),
    )
    save("home/smoke", 64, 64, (32, 32), flat(puff(0, 0, 28, 25, 7), ball("#F1EEF0")))
    save("home/glow", 128, 128, (64, 64), glow(0, 0, 63, "#FFC866", 0.6) + glow(0, 0, 16, "#FFF6CC", 1))
    save("home/mark-goods", 96, 100, (48, 96), shape(BUBBLE, sheen(WHITE), 4.6) + oval(0, -52, 34, 31, light(GOLD, 0.6), 0))
    save("home/mark-idle", 96, 100, (48, 96), _idle_mark())
    save("home/bird-chest", 64, 60, (32, 3), _chest())
    _sheet("home/flag", 96, 152, (26, 142), _flag)
    _sheet("home/bird", 136, 112, (68, 62), _bird)
    for number, heaps in enumerate(CLOUDS):
        save(f"home/cloud-{number}", 256, 112, (128, 60), _cloud(heaps))
