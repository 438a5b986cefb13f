"""The islands: sea, shore, meadow, roads and whatever grows between the buildings."""

from math import copysign, cos, hypot, pi, sin
from random import Random

from kit import GRASS, GRASS_SHADE, PATH, SAND, SEA, SHALLOWS, light, mix, shade, tag

from .brush import (GLASS, IRON, LEAF, PLANK, SOIL, STRAW, TIMBER, WHITE, at, ball, block, flat, line, orb, oval, save, shadow, sheen,
                    smooth)
from .layout import ISLANDS, Kind
from .nature import bush, crag, fence, flowers, pine, puff, rock, sheep, tree

SEA_MARGIN = 7
COAST_POINTS = 96
TREES = {
    "oak": tree(0, 0, ink=0), "apple": tree(0, 0, colour="#74BA4C", fruit="#EE6A55", ink=0), "pine": pine(0, 0, ink=0),
    "elm": tree(0, 0, colour="#4CA058", ink=0), "cherry": tree(0, 0, colour="#F6B4C6", fruit="#FFF1F2", ink=0),
}
UNDERGROWTH = {
    "bush": bush(0, 0, ink=0), "rose": bush(0, 0, blossom="#FFD3DE", ink=0), "rock": rock(0, 0, .6, "#B9B4AE", 0),
    "daisy": flowers(0, 0, WHITE), "poppy": flowers(0, 0, "#F58A8A"), "tansy": flowers(0, 0, "#FFE270"),
}


def _stamp(name, x, y, scale):
    return at(round(x), round(y), tag("use", href="#" + name), scale=scale)


def _wheat(width, height):
    rows = "".join(
        line(f"M{-width / 2 + 14} {y}h{width - 28}", "#CE9C3C", 12)
        + line("".join(f"M{x} {y + 2}l2 -13" for x in range(int(-width / 2 + 14), int(width / 2 - 12), 9)), STRAW, 5)
        + line("".join(f"M{x} {y - 9}l2 -7" for x in range(int(-width / 2 + 16), int(width / 2 - 10), 9)), "#FCE694", 5.5)
        for y in range(int(-height / 2 + 20), int(height / 2 - 4), 21))
    return block(0, height / 2, width, height, "#B98A48", 0, 16) + rows + fence(0, height / 2 + 10, width - 12, "#F4E6C4", False)


def _cabbage(width, height):
    rows = "".join(line(f"M{-width / 2 + 14} {y + 6}h{width - 28}", shade(SOIL, .12), 9)
                   + "".join(flat(puff(x, y, 12, 10, 5), "#579E4A") + orb(x, y - 2, 7, "#B4E07C" if row % 2 == 0 else "#F59A4A", 0)
                             for x in range(int(-width / 2 + 22), int(width / 2 - 12), 29))
                   for row, y in enumerate(range(int(-height / 2 + 17), int(height / 2 - 8), 28)))
    return block(0, height / 2, width, height, light(SOIL, .16), 0, 16) + rows


def _pasture(width, height):
    sides = line(f"M{-width / 2} {-height / 2}v{height - 14}M{width / 2} {-height / 2}v{height - 14}", "#D8C6A4", 5)
    return (block(0, height / 2, width, height, light(GRASS, .22), 0, 10) + fence(0, -height / 2 + 8, width, "#F4E6C4", False) + sides
            + sheep(-width * .26, 4) + sheep(width * .28, -4, True) + sheep(width * .02, height * .24)
            + fence(0, height / 2, width, "#F4E6C4", False))


def _pond(width, height):
    pads = "".join(oval(x * width, y * height, 12, 7, ball(LEAF), 0) for x, y in ((-.22, .12), (.2, -.1), (.08, .2)))
    return (flat(puff(0, 0, width * .58, height * .58, 6), SAND) + flat(puff(0, 0, width * .5, height * .48, 6), "#4BA9CF")
            + flat(puff(0, 5, width * .46, height * .41, 6), sheen(SHALLOWS)) + pads + orb(width * .2, -height * .1 - 4, 5, "#FFC2D4", 0)
            + line("M-44 -12q8 -5 16 0t16 0", WHITE, 3, .8) + rock(width * .44, height * .3, .6, ink=0))


def _hill(width, height):
    return crag(0, height * .3, width / 204, "#A9AFA6", 0, "#8CCB66")


FEATURES = {"wheat": _wheat, "cabbage": _cabbage, "pasture": _pasture, "pond": _pond, "hill": _hill}


def _lamp_post(x, y):
    return at(x, y, shadow(0, 0, 12), line("M0 0v-46M-5 0h10", shade(IRON), 5), block(0, -46, 16, 19, shade(IRON), 0),
              block(0, -49, 10, 13, GLASS, 0, 2), flat("M-12 -63L0 -74L12 -63Z", shade(IRON)))


class Ground:
    """One island's picture, in picture units about the world's origin."""

    def __init__(self, island):
        self.island, self.zoom, self.random = island, island.zoom, Random(island.number + 11)
        self.sites = [(spot.kind, *self.place(spot.x, spot.y), spot.width * self.zoom) for spot in island.buildings]
        self.roads = [[self.place(*point) for point in walk] for walk in island.walks + self._lanes()]
        self.legs = {leg for road in self.roads for leg in zip(road, road[1:])}
        self.features = [(name, *self.place(x, y), width * self.zoom, height * self.zoom) for name, x, y, width, height in island.features]
        self.lamps = [self.place(*lamp) for lamp in island.lamp_posts]
        self.meadow = self.coast(0)

    def place(self, x, y):
        return x * self.zoom, -y * self.zoom

    def _lanes(self):
        """Roads that no worker takes: to the pier, the tavern, the training ground and the fort."""
        island, (x, y, _) = self.island, self.island.side
        gate, ring = island.walks[0][-1][1], abs(island.walks[0][2][0])
        lanes = [[(0, gate), (0, island.south + .3)], [(0, gate + 3), (0, island.fort[0])]]
        return lanes + [[(side * x, y), (side * x, y - .7), (side * ring, y - .7)] for side in (-1, 1)]

    def coast(self, spread, ripple=0, drop=0):
        """The shore line, pushed `spread` out to sea. The beach is wider in some places than in others."""
        island, seed, points = self.island, self.island.number * 1.7, []
        for step in range(COAST_POINTS):
            turn = step * 2 * pi / COAST_POINTS
            squareness = 4.4 if sin(turn) < 0 or island.number else 3.4
            reach = (abs(cos(turn)) ** squareness + abs(sin(turn)) ** squareness) ** (-1 / squareness)
            bays = 20 * sin(7 * turn + seed) + 14 * sin(12 * turn - seed * 2) + 8 * sin(23 * turn + seed)
            out = bays + 8 + spread + min(spread, 60) * .42 * sin(5 * turn + seed + 1) + ripple * sin(step * 2.1 + spread)
            x = reach * cos(turn) * (island.half_width * self.zoom + out)
            y = reach * sin(turn) * ((island.north - island.south) / 2 * self.zoom + out)
            points.append((round(x), round(drop - y - (island.north + island.south) / 2 * self.zoom)))
        return points

    def inland(self, x, y):
        """How far a point lies inside the meadow; negative outside it."""
        edge = self.meadow
        crossings = sum((b > y) != (d > y) and x < a + (y - b) * (c - a) / (d - b) for (a, b), (c, d) in zip(edge, edge[1:] + edge[:1]))
        return copysign(min(hypot(x - a, y - b) for a, b in edge), crossings % 2 - .5)

    def road_distance(self, x, y):
        return min(hypot(x - min(max(x, min(a, c)), max(a, c)), y - min(max(y, min(b, d)), max(b, d))) for (a, b), (c, d) in self.legs)

    def is_free(self, x, y, room):
        return (self.road_distance(x, y) > 34 + room
                and not any(abs(x - u) < width * .45 + room and -width * .5 < y - v < 30 + room for _, u, v, width in self.sites)
                and not any(abs(x - u) < width / 2 + room and abs(y - v) < height / 2 + room for _, u, v, width, height in self.features)
                and all(hypot(x - u, y - v + 30) > 30 + room for u, v in self.lamps))

    def points(self, count):
        island = self.island
        for _ in range(count):
            yield self.place(self.random.uniform(-1, 1) * (island.half_width + 1), self.random.uniform(island.south - 1, island.north + 1))

    def shore(self):
        bands = "".join(flat(smooth(self.coast(spread, 7, 14)), mix(SEA, SHALLOWS, tint))
                        for spread, tint in ((235, .1), (190, .26), (150, .5), (116, .78), (88, 1)))
        strata = "".join(f"M{x} {y + 8}v13" for (a, b), (c, d) in zip(self.meadow, self.meadow[1:]) for x, y in (((a + c) / 2, (b + d) / 2),))
        return (bands + line(smooth(self.coast(92, 6, 16)), WHITE, 5, .6, stroke_dasharray="70 34 18 46 120 60")
                + flat(smooth(self.coast(60, 7, 18)), WHITE) + flat(smooth(self.coast(48, 0, 16)), shade(SAND, .1))
                + flat(smooth(self.coast(38, 0, 14)), SAND) + flat(smooth(self.coast(4, 0, 34)), shade(SAND, .14))
                + flat(smooth(self.coast(0, 0, 26)), "#B58757") + line(strata, "#8F6645", 5)
                + flat(smooth(self.coast(2, 3, 8)), GRASS_SHADE) + flat(smooth(self.meadow), light(GRASS, .2))
                + flat(smooth(self.coast(-7, 0, 4)), GRASS))

    def grass(self):
        patches = "".join(flat(puff(round(x), round(y), size, size * .55, 7, x), self.random.choice((GRASS_SHADE, "#C6E57E")), .26)
                          for x, y in self.points(120) for size in (self.random.randint(50, 130),) if self.inland(x, y) > size + 10)
        tufts = ["".join(f"M{round(x)} {round(y)}l-5 -8m10 8v-12m5 12l5 -8" for x, y in self.points(300) if self.inland(x, y) > 40)
                 for _ in range(2)]
        return patches + line(tufts[0], mix(GRASS, GRASS_SHADE, .7), 3) + line(tufts[1], light(GRASS, .35), 3)

    def paving(self):
        """Earth roads; the later the island, the more of them is cobbled."""
        route = "".join("M" + "L".join(f"{round(x)} {round(y)}" for x, y in road) for road in self.roads)
        yards = [puff(x, y - width * .13, width * .46, width * .23, 11, x) for kind, x, y, width in self.sites if kind != Kind.STALL]
        verge, surface = mix(PATH, GRASS_SHADE, .42), mix(PATH, "#E2D6BE", self.island.number * .2)
        stones = ["", ""]
        for x in range(-900, 900, 23):
            for y in range(-1300, 1100, 17):
                u = x + y % 2 * 11
                if self.random.random() < .13 + .2 * self.island.number and self.road_distance(u, y) < 21:
                    stones[self.random.random() < .5] += f"M{u - 4} {y}h{self.random.randint(4, 9)}"
        return ("".join(line(yard, verge, 9, .5) + flat(yard, mix(GRASS, PATH, .55)) for yard in yards) + line(route, verge, 64)
                + line(route, shade(surface, .07), 55) + at(1, 3, line(route, surface, 47))
                + line(stones[0], shade(surface, .11), 10) + line(stones[1], light(surface, .38), 10))

    def harbour(self):
        top = -self.island.south * self.zoom - 24
        planks = "".join(block(self.random.uniform(-2, 2), y, 84, 15, sheen(mix(PLANK, TIMBER, self.random.uniform(0, .3))), 0)
                         for y in range(14, 200, 17))
        posts = "".join(oval(x, y + 16, 15, 6, WHITE, 0, .6) + block(x, y + 16, 14, 36, TIMBER, 0, 5) + oval(x, y - 18, 7, 4, PLANK, 0)
                        for x in (-44, 44) for y in (70, 135, 200))
        return at(0, top, flat("M-30 40h92v178h-92Z", "#1F5680", .22), block(0, 208, 80, 206, shade(TIMBER), 0), planks, posts)

    def skerries(self):
        places = [self.coast(130, 0, 14)[step] for step in (9, 13, 37, 58, 63, 85)]
        return "".join(flat(puff(x + 8, y, 52, 20), WHITE, .7) + rock(x, y, 1.1, ink=0) + rock(x + 34, y + 8, .55, ink=0) for x, y in places)

    def growth(self):
        """Woods thicken towards the shore and in groves; flowers take the gaps."""
        placed = []
        for x, y in self.points(5000):
            depth, size = self.inland(x, y), self.random.uniform(.85, 1.25)
            wooded = depth < 110 or sin(x / 130 + 1) + sin(y / 170) > .7
            if (depth > 26 and wooded and self.is_free(x, y, 16) and self.is_free(x, y - 62 * size, 26)
                    and all(hypot(x - u, (y - v) * 1.25) > 58 for v, u, *_ in placed)):
                northern = y < -self.island.north * self.zoom * .55
                placed.append((y, x, self.random.choices(list(TREES), (5, 2, 9 if northern else 2, 4, 1))[0], size))
        for x, y in self.points(1300):
            if self.inland(x, y) > 30 and self.is_free(x, y - 8, 14) and all(hypot(x - u, y - v) > 62 for v, u, *_ in placed):
                placed.append((y, x, self.random.choice(list(UNDERGROWTH)), self.random.uniform(.85, 1.15)))
        standing = [(y, _stamp(name, x, y, size)) for y, x, name, size in placed] + [(y, _lamp_post(x, y)) for x, y in self.lamps]
        standing += [(y, at(x, y, FEATURES[name](width, height))) for name, x, y, width, height in self.features]
        return "".join(picture for _, picture in sorted(standing))

    def write(self):
        island = self.island
        left, top = -island.half_width - SEA_MARGIN, island.north + SEA_MARGIN
        width, height = -2 * left, top - island.south + SEA_MARGIN
        stamps = tag("defs", *(tag("g", picture, id=name) for name, picture in (TREES | UNDERGROWTH).items()))
        body = stamps + self.shore() + self.grass() + self.paving() + self.harbour() + self.skerries() + self.growth()
        save(f"home/island-{island.number}", round(width * self.zoom), round(height * self.zoom), (-left * self.zoom, top * self.zoom), body,
             world=(left, top, width, height))


def draw():
    for island in ISLANDS:
        Ground(island).write()
