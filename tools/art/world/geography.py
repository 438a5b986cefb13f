"""Where things are on the continent, in its picture's units: x to the right, y downwards."""

import csv
from math import cos, dist, pi, sin

from kit import ART

WIDTH, HEIGHT = 3600, 3300
KINGDOMS, STAGES_PER_KINGDOM = 13, 3
CORVANE = (150, 2400)

with open(ART.parent / "tables" / "world-stages.tsv", encoding="utf-8") as file:
    STAGES = [(int(row["x"]), int(row["y"])) for row in csv.DictReader(file, delimiter="\t")]


def _pairs(text):
    return [tuple(map(int, pair.split(","))) for pair in text.split()]


def spline(points, step):
    """Points about `step` apart on a curve through the given ones, one list for each stretch between two of them."""
    padded = [points[0], *points, points[-1]]
    stretches = []
    for a, b, c, d in zip(padded, padded[1:], padded[2:], padded[3:]):
        count = max(1, round(dist(b, c) / step))
        stretches.append([
            tuple(b[i]
                  + t * ((c[i] - a[i]) + t * (2 * a[i] - 5 * b[i] + 4 * c[i] - d[i] + t * (3 * (b[i] - c[i]) + d[i] - a[i]))) / 2
                  for i in (0, 1))
            for t in (n / count for n in range(count))
        ])
    return stretches


def _wandering(points, step, sway):
    return [(round(x + sway * sin(y * 0.031 + x * 0.017)), round(y + sway * sin(x * 0.029 - y * 0.013)))
            for stretch in spline(points, step) for x, y in stretch]


COAST = _wandering(_pairs("""
    440,2270 600,2200 850,2210 1100,2170 1350,2160 1560,2120 1690,2020 1660,1910 1560,1880 1420,1940 1250,2000 1000,1970
    800,2030 560,2010 420,1880 220,1790 140,1600 200,1420 110,1250 170,1050 370,950 420,720 560,560 800,500 980,570 1150,500
    1350,520 1560,570 1720,660 1790,770 1900,760 1940,600 2100,500 2350,530 2520,420 2800,400 3050,480 3200,680 3190,850
    3380,960 3440,1200 3340,1380 3440,1600 3400,1780 3520,1950 3500,2200 3470,2450 3350,2620 3290,2830 3050,2910 2850,2930
    2660,2880 2560,2830 2450,2890 2250,2950 2000,2950 1780,2910 1600,2800 1400,2880 1180,2890 950,2910 700,2910 540,2790
    450,2660 340,2560 350,2390 440,2270"""), 62, 17)

RIVERS = [_wandering(_pairs(course), 50, 9) for course in (
    "2560,1960 2400,2060 2300,2220 2370,2420 2480,2560 2490,2680 2550,2840 2560,2900",
    "1640,1330 1600,1500 1670,1680 1620,1860 1610,1940",
    "1190,1330 960,1420 900,1600 850,1800 830,2020 830,2070",
)]


def _road():
    """The road swings a little to alternate sides between two stages. One list of points leads up to each stage."""
    knots = [(CORVANE[0] + 200, CORVANE[1] + 40)]
    for index, (x, y) in enumerate(STAGES):
        (u, v), swing = knots[-1], 0.12 * (-1) ** index
        knots += [((u + x) / 2 + (y - v) * swing, (v + y) / 2 - (x - u) * swing), (x, y)]
    halves = spline(knots, 34)
    return [[(round(x), round(y)) for x, y in first + second] for first, second in zip(halves[::2], halves[1::2])]


ROAD = _road()


def on_land(x, y):
    crossings = sum(
        (b > y) != (d > y) and x < a + (c - a) * (y - b) / (d - b) for (a, b), (c, d) in zip(COAST, COAST[1:] + COAST[:1]))
    return crossings % 2 == 1


def nearest(points, x, y):
    return min(dist(point, (x, y)) for point in points)


def stages_of(kingdom):
    return STAGES[kingdom * STAGES_PER_KINGDOM:(kingdom + 1) * STAGES_PER_KINGDOM]


def kingdom_at(x, y):
    """The kingdom of the nearest stage, with a ripple that makes the borders wander."""
    point = (x + 34 * sin(y * 0.016), y + 34 * sin(x * 0.018))
    return min(range(len(STAGES)), key=lambda stage: dist(STAGES[stage], point)) // STAGES_PER_KINGDOM


def border(kingdom):
    """The kingdom's outline as seen from its middle. It runs on into the sea."""
    x, y = (sum(axis) / STAGES_PER_KINGDOM for axis in zip(*stages_of(kingdom)))

    def edge(angle, scallop):
        ray = [(round(x + reach * cos(angle)), round(y + reach * sin(angle))) for reach in range(1000, 100, -10)]
        overlap = 3 if scallop else 7
        return next((point for point, inner in zip(ray, ray[overlap:]) if kingdom_at(*inner) == kingdom), ray[-1])

    return [edge(step * pi / 32, step % 3 == 0) for step in range(64)]
