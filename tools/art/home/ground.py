"""The islands: sea, shore, meadow, roads and whatever grows between the buildings."""

from math import copysign, cos, hypot, pi, sin
from random import Random

from kit import GRASS, GRASS_SHADE, PATH, SAND, SEA, SHALLOWS, light, mix, shade, tag

from .brush import (GLASS, IRON, LEAF, PLANK, RED, SOIL, STRAW, TIMBER, WHITE, at, ball, block, flat, line, orb, oval, save,
                    shadow, sheen, smooth, tube)
from .contour import Contours, distance
from .layout import ISLANDS, Kind
from .nature import bush, fence, flowers, pine, puff, rock, sheep, tree

SEA_MARGIN = 350
COAST_POINTS = 96
TREES = {
    "oak": tree(0, 0, ink=0),
    "apple": tree(0, 0, colour="#74BA4C", fruit="#EE6A55", ink=0),
    "pine": pine(0, 0, ink=0),
    "elm": tree(0, 0, colour="#4CA058", ink=0),
    "cherry": tree(0, 0, colour="#F6B4C6", fruit="#FFF1F2", ink=0),
}
UNDERGROWTH = {
    "bush": bush(0, 0, ink=0),
    "rose": bush(0, 0, blossom="#FFD3DE", ink=0),
    "rock": rock(0, 0, 0.6, "#B9B4AE", 0),
    "daisy": flowers(0, 0, WHITE),
    "poppy": flowers(0, 0, "#F58A8A"),
    "tansy": flowers(0, 0, "#FFE270"),
}


def _stamp(name, x, y, scale):
    return at(round(x), round(y), tag("use", href="#" + name), scale=scale)


def _bed(width, height, colour):
    """A raised patch of earth whose edges were dug by hand."""
    rim = (
        (-1, -1),
        (-0.6, -1.04),
        (0, -0.96),
        (0.6, -1.05),
        (0.97, -1),
        (1.02, -0.3),
        (1, 0.4),
        (1.05, 1),
        (0.6, 1.05),
        (0, 0.98),
        (-0.6, 1.06),
        (-1.04, 1),
        (-1, 0.3),
        (-1.02, -0.4),
    )
    edge = smooth([(x * width / 2, y * height / 2) for x, y in rim])
    return line(edge, GRASS_SHADE, 12, 0.5) + at(0, 5, flat(edge, shade(colour))) + flat(edge, colour)


def _scarecrow(x, y):
    return at(
        x,
        y,
        shadow(0, 0, 14),
        line("M0 0v-40M-22 -34h44", TIMBER, 4),
        flat("M-17 -39H17V-29H9L11 -14H-11L-9 -29H-17Z", tube("#5B86C9")),
        orb(0, -46, 9, "#F6E6C0", 0),
        flat("M-17 -49Q-8 -52 -6 -62H6Q8 -52 17 -49Z", tube(RED)),
    )


def _wheat(width, height):
    def row(y):
        stalks = [(x, y + round(2.5 * sin(x * 0.07 + y))) for x in range(int(-width / 2 + 14 + y % 5), int(width / 2 - 14), 9)]
        return line("".join(f"M{u} {v + 3}l1 -12" for u, v in stalks), "#CE9C3C", 8) + "".join(
            line("".join(f"M{u + 1} {v - 7}l3 -10" for u, v in stalks[start::2]), colour, 6.5)
            for start, colour in enumerate((STRAW, "#FCE694"))
        )

    rows = "".join(row(y) for y in range(int(-height / 2 + 18), int(height / 2 - 4), 21))
    return (
        _bed(width, height, "#B98A48")
        + rows
        + _scarecrow(width * 0.2, -4)
        + fence(-width * 0.2, height / 2 + 14, width * 0.56, "#F4E6C4", False)
    )


def _cabbage(width, height):
    def plant(x, y, pumpkin):
        head = (
            oval(x, y - 2, 10, 8.5, ball("#F59A4A"), 0) + line(f"M{x} {y - 9}l2 -4", "#3F7F42", 3)
            if pumpkin
            else orb(x, y - 3, 8, "#B4E07C", 0)
        )
        return flat(puff(x, y, 14, 11, 5, x), "#5FAE50") + head

    rows = "".join(
        line(f"M{-width / 2 + 14} {y + 7}h{width - 28}", shade(SOIL, 0.05), 9)
        + "".join(plant(x + row % 2 * 7, y, row % 2) for x in range(int(-width / 2 + 20), int(width / 2 - 18), 31))
        for row, y in enumerate(range(int(-height / 2 + 15), int(height / 2 - 8), 30))
    )
    return _bed(width, height, light(SOIL, 0.2)) + rows


def _pasture(width, height):
    sides = line(f"M{-width / 2} {-height / 2}v{height - 14}M{width / 2} {-height / 2}v{height - 14}", "#9A6A44", 5)
    return (
        flat(puff(0, 0, width * 0.55, height * 0.52, 9), light(GRASS, 0.18))
        + fence(0, -height / 2 + 8, width, "#B98450", False)
        + sides
        + sheep(-width * 0.26, 4)
        + sheep(width * 0.28, -4, True)
        + sheep(width * 0.02, height * 0.24)
        + fence(0, height / 2, width, "#B98450", False)
    )


def _pond(width, height):
    pads = "".join(oval(x * width, y * height, 12, 7, ball(LEAF), 0) for x, y in ((-0.22, 0.12), (0.2, -0.1), (0.08, 0.2)))
    return (
        flat(puff(0, 0, width * 0.58, height * 0.58, 6), SAND)
        + flat(puff(0, 0, width * 0.5, height * 0.48, 6), "#4BA9CF")
        + flat(puff(0, 5, width * 0.46, height * 0.41, 6), sheen(SHALLOWS))
        + pads
        + orb(width * 0.2, -height * 0.1 - 4, 5, "#FFC2D4", 0)
        + line("M-44 -12q8 -5 16 0t16 0", WHITE, 3, 0.8)
        + rock(width * 0.44, height * 0.3, 0.6, ink=0)
    )


def _peak(x, y, scale):
    left, right = "#BDBBB8", "#8C93A8"
    return at(
        x,
        y,
        flat(
            "M-92 0Q-74 -28 -62 -58L-46 -66Q-30 -110 -6 -146Q0 -152 6 -144Q22 -116 34 -88L48 -92Q66 -44 94 0Q0 22 -92 0Z",
            sheen(left),
        ),
        flat("M1 -149Q22 -116 34 -88L48 -92Q66 -44 94 0Q50 11 6 11L22 -30L0 -62L12 -98Z", sheen(right)),
        flat("M-46 -66L-32 -36L-44 6L-58 -26ZM-14 -92L-6 -58L-20 -20L-22 -60Z", shade(left, 0.14)),
        flat("M48 -92L44 -50L58 -8L34 -44L34 -88Z", mix(left, right, 0.6)),
        flat("M-31 -103Q-20 -126 -6 -146Q0 -152 6 -144Q17 -126 27 -104L17 -108L11 -92L0 -106L-12 -90L-19 -108Z", WHITE),
        flat("M1 -149Q16 -128 27 -104L17 -108L11 -92L7 -112Z", "#D3DFF2"),
        scale=scale,
    )


def _hill(width, height):
    foot = "".join(
        flat(puff(x, y, rx, 20, 7, x), ball(colour))
        for x, y, rx, colour in ((-62, 4, 46, "#6FB257"), (60, 6, 48, "#62A852"), (0, 12, 42, "#7CBC5A"))
    )
    return at(
        0,
        height * 0.3,
        shadow(0, 4, 110, 30),
        _peak(48, -10, 0.68),
        _peak(-8, -4, 1),
        _peak(-62, 2, 0.52),
        foot,
        pine(70, 12, 0.5, ink=0),
        pine(-36, 20, 0.45, ink=0),
        scale=width / 204,
    )


def _garden(width, height):
    beds = "".join(
        flat(puff(x, y + x % 3 * 3, 10, 9, 5, x), colour) + oval(x, y + x % 3 * 3, 2.6, 2.6, "#FFF3C0", 0)
        for y, colour in zip(range(int(18 - height / 2), int(height / 2 - 10), 22), ("#F58A8A", "#FFE270", "#C79BF2", WHITE))
        for x in range(int(22 - width / 2), int(width / 2 - 14), 20)
    )
    return _bed(width, height, GRASS_SHADE) + beds


def lighthouse(x, y):
    return at(
        x,
        y,
        flat(puff(0, 4, 74, 28, 9), WHITE, 0.75),
        rock(-22, 2, 1.5, ink=0),
        rock(26, 6, 1.3, ink=0),
        flat("M-24 -24Q0 -10 24 -24L15 -122H-15Z", tube(WHITE)),
        flat("M-22 -44Q0 -32 22 -44L20 -66Q0 -56 -20 -66ZM-18 -86Q0 -77 18 -86L16 -106Q0 -98 -16 -106Z", tube(RED)),
        block(0, -122, 24, 22, tube(GLASS), 0),
        block(0, -117, 42, 8, tube(IRON), 0),
        flat("M-20 -142Q-6 -150 0 -166Q6 -150 20 -142Z", tube(RED)),
        rock(-2, 14, 0.8, ink=0),
    )


FEATURES = {"wheat": _wheat, "cabbage": _cabbage, "pasture": _pasture, "pond": _pond, "hill": _hill, "garden": _garden}


def _lamp_post(x, y):
    return at(
        x,
        y,
        shadow(0, 0, 12),
        line("M0 0v-46M-5 0h10", shade(IRON), 5),
        block(0, -46, 16, 19, shade(IRON), 0),
        block(0, -49, 10, 13, GLASS, 0, 2),
        flat("M-12 -63L0 -74L12 -63Z", shade(IRON)),
    )


class Ground:
    """One island's picture, in picture units about the world's origin."""

    def __init__(self, island):
        self.island, self.zoom, self.random = island, island.zoom, Random(island.number + 11)
        self.sites = [(spot.kind, *self.place(spot.x, spot.y), spot.width * self.zoom) for spot in island.buildings]
        self.roads = [[self.place(*point) for point in walk] for walk in island.walks + self._lanes()]
        self.legs = {leg for road in self.roads for leg in zip(road, road[1:])}
        self.features = [
            (name, *self.place(x, y), width * self.zoom, height * self.zoom) for name, x, y, width, height in island.features
        ]
        self.lamps = [self.place(*lamp) for lamp in island.lamp_posts]
        self.poles = self.lamps + [self.place(*flag) for flag in island.flag_poles]
        self.meadow = self.coast(0)

    def place(self, x, y):
        return x * self.zoom, -y * self.zoom

    def _lanes(self):
        """Roads that no worker takes: to the pier, the tavern, the training ground and the fort."""
        island, (x, y, _) = self.island, self.island.side
        gate, ring = island.walks[0][-1][1], island.walks[0][3][1]
        lanes = [[(0, gate), (0, island.south + 0.3)], [(0, gate + 3), (0, island.fort[0])]]
        return lanes + [[(side * x, y), (side * x, ring), (0, ring)] for side in (-1, 1)]

    def coast(self, spread, ripple=0, drop=0):
        """The shore line, pushed `spread` out to sea. The beach is wider in some places than in others."""
        island, seed, points = self.island, self.island.number * 1.7, []
        for step in range(COAST_POINTS):
            turn = step * 2 * pi / COAST_POINTS
            squareness = 4.4 if sin(turn) < 0 or island.number else 3.4
            reach = (abs(cos(turn)) ** squareness + abs(sin(turn)) ** squareness) ** (-1 / squareness)
            bays = 20 * sin(7 * turn + seed) + 14 * sin(12 * turn - seed * 2) + 8 * sin(23 * turn + seed)
            out = bays + 8 + spread + min(spread, 60) * 0.42 * sin(5 * turn + seed + 1) + ripple * sin(step * 2.1 + spread)
            x = reach * cos(turn) * (island.half_width * self.zoom + out)
            y = reach * sin(turn) * ((island.north - island.south) / 2 * self.zoom + out)
            points.append((round(x), round(drop - y - (island.north + island.south) / 2 * self.zoom)))
        return points

    def inland(self, x, y):
        """How far a point lies inside the meadow; negative outside it."""
        edge = self.meadow
        crossings = sum(
            (b > y) != (d > y) and x < a + (y - b) * (c - a) / (d - b) for (a, b), (c, d) in zip(edge, edge[1:] + edge[:1])
        )
        return copysign(min(hypot(x - a, y - b) for a, b in edge), crossings % 2 - 0.5)

    def is_free(self, x, y, room):
        return (
            distance(self.legs, x, y) > 30 + room
            and not any(abs(x - u) < width * 0.45 + room and -width * 0.5 < y - v < 30 + room for _, u, v, width in self.sites)
            and not any(
                abs(x - u) < width / 2 + room and abs(y - v) < height / 2 + room for _, u, v, width, height in self.features
            )
            and all(hypot(x - u, y - v + 30) > 44 + room for u, v in self.poles)
        )

    def points(self, count):
        island = self.island
        for _ in range(count):
            yield self.place(
                self.random.uniform(-1, 1) * (island.half_width + 1), self.random.uniform(island.south - 1, island.north + 1)
            )

    def shore(self):
        bands = "".join(
            flat(smooth(self.coast(spread, 7, 14)), mix(SEA, SHALLOWS, tint))
            for spread, tint in ((235, 0.1), (190, 0.26), (150, 0.5), (116, 0.78), (88, 1))
        )
        strata = "".join(
            f"M{x} {y + 8}v13" for (a, b), (c, d) in zip(self.meadow, self.meadow[1:]) for x, y in (((a + c) / 2, (b + d) / 2),)
        )
        return (
            bands
            + line(smooth(self.coast(92, 6, 16)), WHITE, 5, 0.6, stroke_dasharray="70 34 18 46 120 60")
            + flat(smooth(self.coast(60, 7, 18)), WHITE)
            + flat(smooth(self.coast(48, 0, 16)), shade(SAND, 0.1))
            + flat(smooth(self.coast(38, 0, 14)), SAND)
            + flat(smooth(self.coast(4, 0, 34)), shade(SAND, 0.14))
            + flat(smooth(self.coast(0, 0, 26)), "#B58757")
            + line(strata, "#8F6645", 5)
            + flat(smooth(self.coast(2, 3, 8)), GRASS_SHADE)
            + flat(smooth(self.meadow), light(GRASS, 0.2))
            + flat(smooth(self.coast(-7, 0, 4)), GRASS)
        )

    def grass(self):
        patches = "".join(
            flat(puff(round(x), round(y), size, size * 0.55, 7, x), self.random.choice((GRASS_SHADE, "#C6E57E")), 0.26)
            for x, y in self.points(120)
            for size in (self.random.randint(50, 130),)
            if self.inland(x, y) > size + 10
        )
        tufts = [
            "".join(f"M{round(x)} {round(y)}l-5 -8m10 8v-12m5 12l5 -8" for x, y in self.points(300) if self.inland(x, y) > 40)
            for _ in range(2)
        ]
        return patches + line(tufts[0], mix(GRASS, GRASS_SHADE, 0.7), 3) + line(tufts[1], light(GRASS, 0.35), 3)

    def paving(self):
        """Earth roads; the later the island, the more of them is cobbled."""
        contours = Contours(self.legs)
        yards = [
            puff(x, y - width * 0.13, width * 0.46, width * 0.23, 11, x) for kind, x, y, width in self.sites if kind != Kind.STALL
        ]
        verge, surface = mix(PATH, GRASS_SHADE, 0.42), mix(PATH, "#E2D6BE", self.island.number * 0.2)
        stones = ["", ""]
        for x in range(-900, 900, 23):
            for y in range(-1300, 1100, 17):
                u = x + y % 2 * 11
                if self.random.random() < 0.2 + 0.2 * self.island.number and distance(self.legs, u, y) < 15:
                    stones[self.random.random() < 0.5] += f"M{u - 4} {y}h{self.random.randint(3, 9)}"
        edge = contours.outline(25)
        return (
            "".join(line(yard, verge, 9, 0.4) + flat(yard, mix(GRASS, PATH, 0.55)) for yard in yards)
            + line(edge, verge, 11)
            + flat(edge, shade(surface, 0.09))
            + at(1, 3, flat(contours.outline(22), surface))
            + flat(contours.outline(13), light(surface, 0.16))
            + line(stones[0], shade(surface, 0.1), 9)
            + line(stones[1], light(surface, 0.45), 9)
            + line(edge, mix(GRASS, GRASS_SHADE, 0.35), 8, stroke_dasharray="1 7 2 53 1 31 3 8 1 87")
        )

    def harbour(self):
        top = -self.island.south * self.zoom - 24
        planks = "".join(
            block(self.random.uniform(-2, 2), y, 84, 15, sheen(mix(PLANK, TIMBER, self.random.uniform(0, 0.3))), 0)
            for y in range(14, 205, 17)
        )
        posts = "".join(
            oval(x, y + 16, 15, 6, WHITE, 0, 0.6) + block(x, y + 16, 14, 36, TIMBER, 0, 5) + oval(x, y - 18, 7, 4, PLANK, 0)
            for x in (-44, 44)
            for y in (70, 135, 200)
        )
        return at(0, top, flat("M-30 40h92v178h-92Z", "#1F5680", 0.22), block(0, 208, 80, 206, shade(TIMBER), 0), planks, posts)

    def shells(self):
        star = flat("M0 -9L3 -3L10 -3L5 2L6 8L0 5L-6 8L-5 2L-10 -3L-3 -3Z", "#F08A6A")
        scallop = flat("M-3 5L-8 -2Q0 -11 8 -2L3 5Z", WHITE)
        beach = [(x, y) for x, y in self.coast(26, 0, 24) if self.inland(x, y - 26) < -14 and abs(x) > 70]
        return "".join(at(x, y, self.random.choice((star, scallop))) for x, y in self.random.sample(beach, 14))

    def skerries(self):
        places = [self.coast(130, 0, 14)[step] for step in (7, 37, 58, 62)]
        return lighthouse(*self.place(*self.island.lighthouse)) + "".join(
            flat(puff(x + 8, y, 52, 20), WHITE, 0.7) + rock(x, y, 1.1, ink=0) + rock(x + 34, y + 8, 0.55, ink=0)
            for x, y in places
        )

    def growth(self):
        """Woods thicken towards the shore and in groves; flowers take the gaps."""
        placed = []
        for x, y in self.points(5000):
            depth, size = self.inland(x, y), self.random.uniform(0.85, 1.25)
            wooded = depth < 100 + 80 * sin(y / 115 + x / 400) or sin(x / 130 + 1) + sin(y / 170) > 0.8
            if (
                depth > 26
                and wooded
                and self.is_free(x, y, 16)
                and self.is_free(x, y - 62 * size, 32)
                and all(hypot(x - u, (y - v) * 1.25) > 58 for v, u, *_ in placed)
            ):
                northern = y < -self.island.north * self.zoom * 0.55
                placed.append((y, x, self.random.choices(list(TREES), (5, 1, 9 if northern else 2, 4, 0.9))[0], size))
        for x, y in self.points(1300):
            if self.inland(x, y) > 30 and self.is_free(x, y - 8, 14) and all(hypot(x - u, y - v) > 62 for v, u, *_ in placed):
                placed.append((y, x, self.random.choice(list(UNDERGROWTH)), self.random.uniform(0.85, 1.15)))
        standing = [(y, _stamp(name, x, y, size)) for y, x, name, size in placed] + [(y, _lamp_post(x, y)) for x, y in self.lamps]
        standing += [(y, at(x, y, FEATURES[name](width, height))) for name, x, y, width, height in self.features]
        return "".join(picture for _, picture in sorted(standing))

    def write(self):
        island = self.island
        margin = round(SEA_MARGIN / self.zoom, 1)
        left, top = -island.half_width - margin, island.north + margin
        width, height = -2 * left, top - island.south + margin
        stamps = tag("defs", *(tag("g", picture, id=name) for name, picture in (TREES | UNDERGROWTH).items()))
        body = (
            stamps
            + self.shore()
            + self.grass()
            + self.paving()
            + self.harbour()
            + self.shells()
            + self.growth()
            + self.skerries()
        )
        save(
            f"home/island-{island.number}",
            round(width * self.zoom),
            round(height * self.zoom),
            (-left * self.zoom, top * self.zoom),
            body,
            world=(left, top, width, height),
        )


def draw():
    for island in ISLANDS:
        Ground(island).write()
