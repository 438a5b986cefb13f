"""The keeper's bar, and the door as she sees it. All at half the canvas's scale."""

from math import cos, radians, sin

from home.brush import (FINE, FLAME, GLASS, IRON, LEAF, MINT, PLANK, RED, ROYAL, TIMBER, VIOLET, WHITE, at, block, each, flat,
                        glow, line, orb, oval, polygon, rod, save, shape, sheen, tube)
from home.props import barrel, bunting, grapes, loaf, shield, sword
from kit import GOLD, INK, TRIM, WOOD, light, mix, shade

WIDTH, HEIGHT = 621, 1104
DOOR_RADIUS, DOOR_SPRING, FLOOR = 220, 362, 722
WALL, STONE, ALE = "#5B4152", "#8E7C86", "#E9A23B"


def _tankard(x, y, scale=1):
    return at(
        x, y, rod("M11 -23q13 -1 12 8t-12 9", IRON, 3.5), shape("M-12 -29L-13 -1Q0 3 13 -1L12 -29Z", tube(PLANK), 2),
        line("M-5 -27V0M4 -27V0", shade(PLANK, 0.4), 1), line("M-12 -7q12 4 24 0M-12 -21q12 4 24 0", IRON, 3),
        shape("M-13 -27q-6 -8 3 -10q3 -8 11 -4q8 -3 10 4q8 3 2 10q-6 2 -11 0q-1 10 -5 9t-3 -9Z", sheen(WHITE), 2), scale=scale)


def _bottle(x, y, colour, tall=True, scale=1):
    body = ("M-3 -38V-27Q-8 -24 -8 -18V-2Q0 2 8 -2V-18Q8 -24 3 -27V-38Z" if tall
            else "M-3 -29V-21C-17 -17 -14 0 -6 0H6C14 0 17 -17 3 -21V-29Z")
    return at(x, y, block(0, -36 if tall else -27, 5, 7, PLANK, 1.2, 1), shape(body, tube(colour), 1.6),
              block(0, -6, 11, 9, "#F3E3C0", 0, 1.5), scale=scale)


def _lamp(x, y, scale=1):
    return at(
        x, y, glow(0, 0, 74, FLAME, 0.5), line("M0 -26V-300", INK, 3.4), line("M0 -26V-300", IRON, 1.6, stroke_dasharray="4 3"),
        shape("M-11 -14L-14 12H14L11 -14Z", sheen(GLASS), 2.2), flat("M0 -9Q8 3 0 9Q-8 3 0 -9Z", WHITE),
        line("M-5 -14L-6 12M5 -14L6 12", INK, 1.2, 0.6), shape("M-15 -13Q-8 -17 -3 -26H3Q8 -17 15 -13Z", sheen(IRON), 2.2),
        shape("M-16 12H16L9 19H-9Z", sheen(IRON), 2.2), glow(0, 0, 30, GLASS, 0.6), scale=scale)


def _candle(x, y, scale=1):
    return at(x, y, glow(0, -30, 40, FLAME, 0.55), shape("M-12 -3Q0 5 12 -3L9 -6H-9Z", sheen(TRIM), 1.8),
              shape("M-4 -5V-24Q0 -21 4 -25V-5Z", tube("#FBEFD3"), 1.6),
              flat("M0 -39Q8 -27 0 -24Q-7 -27 0 -39Z", GLASS), scale=scale)


def _beam(x, y, width, height):
    grain = (f"M{x + width * 0.3} {y}q4 {height * 0.3} 0 {height * 0.6}"
             f"M{x + width * 0.65} {y + height}q-4 {-height * 0.3} 0 {-height * 0.7}"
             if height > width else
             f"M{x} {y + height * 0.35}q{width * 0.3} 4 {width * 0.6} 0"
             f"M{x + width} {y + height * 0.7}q{-width * 0.3} -4 {-width * 0.7} 0")
    return shape(f"M{x} {y}h{width}v{height}h{-width}Z", sheen(TIMBER), 2) + line(grain, shade(TIMBER, 0.4), 1.2)


def _masonry(width, height, colour, size, keep=lambda x, y: True):
    """Courses of rounded stones, each a little off the wall's colour."""
    stones = []
    for row in range(int(height / (size * 0.55)) + 1):
        for column in range(-1, int(width / size) + 2):
            x, y, tone = size * (column + row % 2 / 2), size * 0.55 * (row + 1), (row * 7 + column * 13) % 5
            if keep(x, y):
                stones.append(block(x, y, size - 3, size * 0.55 - 3, mix(colour, "#C98F6B", 0.06 + 0.04 * tone), 0, 5))
    return "".join(stones)


def _shelf(x, y, width):
    colours = (LEAF, RED, ALE, ROYAL, MINT, VIOLET, ALE)
    wares = "".join(
        _tankard(place, y, 0.75) if index % 4 == 3 else _bottle(place, y, colours[(index + y) % 7], (index + y) % 3 > 0, 0.9)
        for index, place in enumerate(range(x + 16, x + width - 8, 27)))
    return flat(f"M{x} {y}h{width}v16h{-width}Z", INK, 0.3) + wares + _beam(x, y, width, 7)


def _bar():
    wall = "#7A4E44"
    return (
        flat("M0 0H570V190H0Z", wall) + _masonry(570, 190, wall, 44) + glow(120, 90, 170, FLAME, 0.55)
        + _shelf(228, 72, 330) + _shelf(228, 140, 220) + _shelf(-14, 110, 64)
        + barrel(490, 172, 2.1) + barrel(546, 176, 2.3) + _beam(205, -5, 15, 200) + _beam(-5, -5, 580, 15)
        + bunting(0, 8, 206, 8) + _lamp(24, 48, 0.7))


def _bar_top():
    return (
        shape("M-5 166H575V195H-5Z", sheen(WOOD), 2) + shape("M-5 160H575V175H-5Z", sheen(PLANK), 2)
        + line("M20 167q60 -3 130 0M240 169q90 -3 170 -1", shade(PLANK, 0.3), 1) + line("M0 162.5H570", light(PLANK, 0.6), 1.4)
        + _candle(24, 168) + _tankard(250, 169, 1.15) + _tankard(292, 170) + oval(362, 167, 38, 5, sheen("#D9DCE6"), 1.6)
        + loaf(350, 166, 1.1) + at(380, 152, grapes(0, 0)))


def _arch():
    def point(angle, radius):
        return WIDTH / 2 + radius * cos(radians(angle)), DOOR_SPRING - radius * sin(radians(angle))

    def wedge(start, end, depth, colour):
        inner, outer = DOOR_RADIUS - 3, DOOR_RADIUS + depth
        corners = point(start, inner), point(start, outer), point(end, outer), point(end, inner)
        return shape(polygon(*corners), sheen(colour), FINE) + line("M{} {}L{} {}".format(
            *point(start + 1, inner + 6), *point(end - 1, inner + 6)), light(colour, 0.4), 3)

    jambs = "".join(
        block(WIDTH / 2 + side * (DOOR_RADIUS - 3 + width / 2), DOOR_SPRING + 60 * (row + 1), width, 60,
              sheen(shade(STONE, 0.07 * (row % 3))), FINE, 5)
        for side in (-1, 1) for row, width in enumerate((50, 38) * 3 + (50,)))
    curve = "".join(wedge(12 * n, 12 * n + 12, 36 + 10 * (n % 2), shade(STONE, 0.07 * (n % 3))) for n in range(15))
    return jambs + curve + wedge(83, 97, 58, light(STONE, 0.15))


def _doorway():
    left, middle = WIDTH / 2 - DOOR_RADIUS, WIDTH / 2
    opening = f"M{left} {FLOOR + 40}V{DOOR_SPRING}a{DOOR_RADIUS} {DOOR_RADIUS} 0 0 1 {2 * DOOR_RADIUS} 0V{FLOOR + 40}Z"

    def is_wall(x, y):
        return (x - middle) ** 2 + min(y - 14 - DOOR_SPRING, 0) ** 2 > (DOOR_RADIUS + 26) ** 2

    return (
        shape(f"M0 0H{WIDTH}V{HEIGHT}H0Z" + opening, shade(WALL, 0.3), 0, fill_rule="evenodd")
        + _masonry(WIDTH, FLOOR, WALL, 52, is_wall) + _arch() + _beam(-5, 14, WIDTH + 10, 30)
        + bunting(0, 44, 290, 44) + bunting(331, 44, WIDTH, 44)
        + at(middle, 104, sword(-24, 20, 50, 1.3), sword(24, 20, -50, 1.3), orb(0, -4, 25, RED), _tankard(-2, 13, 0.85))
        + each(_lamp, (52, 168, 1.3), (WIDTH - 52, 168, 1.3)) + shield(22, 470, ROYAL, 1.2) + shield(WIDTH - 22, 470, RED, 1.2))


def _door():
    """The left leaf, about the foot of its hinge."""
    rise = FLOOR - DOOR_SPRING

    def top(x):
        return -rise - (DOOR_RADIUS ** 2 - (DOOR_RADIUS - x) ** 2) ** 0.5

    def plank(index):
        left, right, colour = 44 * index, 44 * index + 44, shade(WOOD, 0.06 * (index * 2 % 3))
        return (shape(f"M{left} 20V{top(left)}A{DOOR_RADIUS} {DOOR_RADIUS} 0 0 1 {right} {top(right)}V20Z", tube(colour), FINE)
                + line(f"M{left + 20} {-30 - 23 * index}q6 -90 0 -170t2 -120", shade(colour, 0.35), 1.4))

    def strap(y):
        return (shape(f"M0 {y - 13}H140Q156 {y - 30} 166 {y - 14}Q174 {y - 8} 190 {y}"
                      f"Q174 {y + 8} 166 {y + 14}Q156 {y + 30} 140 {y + 13}H0Z",
                      sheen(IRON), FINE) + "".join(orb(x, y, 4, light(IRON), 1.4) for x in (22, 62, 102, 156)))

    knocker = orb(180, -236, 15, TRIM) + rod("M180 -234a22 24 0 1 0 0.1 0Z", GOLD, 6) + orb(180, -236, 6, GOLD, 2)
    return "".join(plank(index) for index in range(5)) + strap(-90) + strap(-372) + knocker


def _counter():
    front = "#573528"
    boards = "".join(
        shape(f"M{x} 100h69V460h-69Z", shade(front, 0.1 * (index * 2 % 3)), 1.6)
        + line(f"M{x + 24} {130 + index % 4 * 30}q7 70 0 140t3 90", shade(front, 0.5), 1.2)
        for index, x in enumerate(range(0, WIDTH, 69)))
    panel = f"M36 150H{WIDTH - 36}q0 14 14 14V422q-14 0 -14 14H36q0 -14 -14 -14V164q14 0 14 -14Z"
    studs = "".join(orb(x, y, 5, TRIM, 1.6) for x in (22, WIDTH - 22) for y in (150, 436))
    return (
        boards + flat(panel, INK, 0.35) + rod(panel, shade(TRIM, 0.35), 2) + studs
        + flat(f"M0 100H{WIDTH}v26H0Z", INK, 0.45) + glow(WIDTH / 2, 220, 300, FLAME, 0.2, 130)
        + _beam(-5, 82, WIDTH + 10, 22) + shape(f"M-5 58H{WIDTH + 5}V84H-5Z", sheen(PLANK), FINE)
        + line(f"M0 62H{WIDTH}", light(PLANK, 0.6), 2) + line("M90 71q90 -4 190 0M330 75q120 -4 220 -1", shade(PLANK, 0.3), 1.2)
        + _tankard(34, 76, 1.7) + _bottle(WIDTH - 24, 74, LEAF, scale=1.6) + _candle(WIDTH - 62, 77, 1.3))


def draw():
    save("tavern/bar", 570, 190, (0, 0), _bar())
    save("tavern/bar-top", 570, 190, (0, 0), _bar_top())
    save("tavern/doorway", WIDTH, HEIGHT, (0, 0), _doorway())
    save("tavern/door", DOOR_RADIUS + 4, 604, (2, 584), _door())
    save("tavern/counter", WIDTH, 450, (0, 0), _counter())
