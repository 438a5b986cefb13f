"""The title picture behind and in front of the royal family: the island from a hill across the bay."""

import math
import random

from home import food, landmarks
from home.brush import WHITE, at, each, flat, glow, line, oval, polygon, save, shape
from home.ground import lighthouse
from home.nature import bush, flowers, foliage, pine, puff, rock, sheep, tree
from kit import GRASS, GRASS_SHADE, PATH, SAND, SEA, SHALLOWS, light, shade, tag

WIDTH, HEIGHT = 621, 1104
HORIZON = 520
SUN = (310, 430)
BLOSSOM = "#F5A9C4"


def _wash(name, top, bottom, *colours):
    stops = (tag("stop", offset=i / (len(colours) - 1), stop_color=colour) for i, colour in enumerate(colours))
    return tag("linearGradient", *stops, id=name, x2=0, y2=1) + flat(f"M0 {top}H{WIDTH}V{bottom}H0Z", f"url(#{name})")


def _cloud(x, y, scale):
    heaps = ((-62, 6, 46, 22), (0, -8, 58, 38), (62, 8, 48, 22))
    layers = (("#CFE2F6", 0, 1), ("#F4F9FF", 6, 0.9), ("#FFFFFF", 13, 0.6))
    return at(x, y, *(
        flat(puff(u - lift / 2, v - lift, rx * size, ry * size, 7, u), colour)
        for colour, lift, size in layers for u, v, rx, ry in heaps), scale=scale)


def _sky():
    def far(degrees):
        return SUN[0] + 800 * math.cos(math.radians(degrees)), SUN[1] - 800 * math.sin(math.radians(degrees))

    rays = "".join(flat(polygon(SUN, far(angle), far(angle + 9)), WHITE, 0.11) for angle in range(-14, 200, 20))
    gulls = "".join(at(x, y, line("M-14 -3Q-6 -9 0 1Q6 -9 14 -3", WHITE, 3), scale=scale, turn=turn)
                    for x, y, scale, turn in ((92, 362, 1, -12), (126, 384, 0.7, 6), (520, 372, 0.9, 10)))
    return (
        _wash("sky", 0, HORIZON, "#3F86D6", "#74BDEE", "#BDE6F4", "#FFF1C8") + rays + glow(*SUN, 260, "#FFF6CF", 0.9)
        + each(_cloud, (40, 56, 1), (590, 40, 0.8), (40, 478, 1.25), (590, 462, 1.15), (180, 506, 0.7), (470, 506, 0.7)) + gulls)


def _sea():
    dice = random.Random(3)
    continent = (f"M0 {HORIZON}V496Q22 474 44 494Q70 480 110 {HORIZON}Z"
                 f"M470 {HORIZON}Q510 494 540 500L572 468L598 494L621 480V{HORIZON}Z")
    ripples = "".join(
        at(dice.randrange(WIDTH), y, line("M-14 0Q-7 5 0 0Q7 5 14 0", WHITE, 2.4, 0.6), scale=0.4 + (y - HORIZON) / 330)
        for y in range(HORIZON + 8, 960, 6))
    return flat(continent, "#93B4DA") + _wash("sea", HORIZON, HEIGHT, "#8FD8E4", SEA, shade(SEA, 0.1), SEA) + ripples


def _island():
    shore = "M46 648C30 606 120 570 310 570C500 570 586 606 574 650C560 700 440 722 310 722C170 722 62 696 46 648Z"

    def ring(scale, colour, opacity=None):
        return at(310, 646, at(-310, -646, flat(shore, colour, opacity)), scale=scale)

    lowland = "M62 640C70 600 150 576 310 576C470 576 552 602 558 642C540 684 430 702 310 702C180 702 76 680 62 640Z"
    hill = "M112 618C140 560 180 530 310 530C440 530 480 560 510 620Q310 672 112 618Z"
    return (
        ring(1.2, SHALLOWS, 0.45) + ring(1.1, SHALLOWS) + ring(1.035, WHITE, 0.9) + ring(1, SAND)
        + at(0, 6, flat(lowland, GRASS_SHADE)) + flat(lowland, GRASS) + at(8, 8, flat(hill, GRASS_SHADE, 0.6))
        + flat(hill, light(GRASS, 0.18))
        + flat("M296 566C290 600 350 610 290 650Q270 676 290 716H350Q310 680 340 654C390 610 322 596 324 566Z", PATH)
        + each(pine, (176, 556, 0.55), (452, 560, 0.6), (474, 584, 0.5), ink=3) + tree(148, 584, 0.5, BLOSSOM, ink=3)
        + at(310, 574, landmarks.castle(5), scale=0.74)
        + at(108, 640, food.windmill(1), scale=0.5) + at(494, 650, landmarks.tavern(2), scale=0.46)
        + at(32, 590, lighthouse(0, 0), scale=0.55)
        + tree(420, 622, 0.42, fruit="#D9534A", ink=3) + tree(196, 626, 0.4, ink=3)
        + "".join(at(x, y, sheep(0, 0, flip), scale=0.5)
                  for x, y, flip in ((180, 664, False), (210, 650, True), (424, 668, True)))
        + rock(590, 716, 0.6, ink=0) + rock(26, 730, 0.5, ink=0))


def _lookout():
    brow = "M0 880C120 836 480 830 621 884"
    return (
        tree(-4, 900, 1.7, BLOSSOM, ink=1.6) + pine(622, 900, 1.7, ink=1.6)
        + flat(f"{brow}V{HEIGHT}H0Z", GRASS) + line(brow, light(GRASS), 8))


def _hedge():
    dice = random.Random(5)

    def row(y, colour, offset):
        return "".join(
            at(x, y + dice.randint(-5, 5) - abs(x - 310) ** 2 / 2600, foliage(0, 0, 62, 44, colour, 2.4))
            for x in range(offset, WIDTH + 60, 88))

    def rose(x, y, colour):
        petals = "".join(at(0, 0, oval(0, -7, 5.5, 7, colour, 1.4), turn=turn) for turn in range(0, 360, 72))
        return at(x, y, petals, oval(0, 0, 4, 4, "#F4C542", 1.2), scale=dice.uniform(0.8, 1.25), turn=dice.randrange(72))

    roses = "".join(
        rose(x + dice.randint(-10, 10), 84 + dice.randint(-16, 18) - abs(x - 310) ** 2 / 2600, (WHITE, BLOSSOM, "#FF8A7A")[i % 3])
        for i, x in enumerate(range(14, WIDTH, 42)))
    lawn = "M-5 150Q310 116 626 150V230H-5Z"
    return (
        row(98, "#63B24F", 2) + row(140, "#3F9160", -42) + roses + shape(lawn, shade(GRASS_SHADE, 0.3), 2.4)
        + bush(28, 204, 1.5, BLOSSOM, 1.6) + bush(594, 206, 1.6, WHITE, 1.6)
        + flowers(84, 204, WHITE) + flowers(540, 200, BLOSSOM))


def draw():
    save("title/backdrop", WIDTH, HEIGHT, (0, 0), _sky() + _sea() + _island() + _lookout())
    save("title/foreground", WIDTH, 220, (0, 0), _hedge())
