"""Soft outlines around straight roads: a blurred distance field, traced at a given distance."""

from math import hypot, sin

from .brush import smooth

CELL = 12
FAR = 70


def distance(legs, x, y):
    """From a point to the nearest of some level or upright legs."""
    return min(hypot(x - min(max(x, min(a, c)), max(a, c)), y - min(max(y, min(b, d)), max(b, d))) for (a, b), (c, d) in legs)


class Contours:
    """Blurring rounds the junctions, and a gentle ripple makes the verges wander."""

    def __init__(self, legs):
        xs, ys = ([round(point[axis] / CELL) for leg in legs for point in leg] for axis in (0, 1))
        margin = FAR // CELL + 2
        cells = [(i, j) for i in range(min(xs) - margin, max(xs) + margin) for j in range(min(ys) - margin, max(ys) + margin)]
        field = {(i, j): min(FAR, distance(legs, i * CELL, j * CELL)) for i, j in cells}
        for _ in range(3):
            field = {(i, j): sum(field.get((i + u, j + v), FAR) for u in (-1, 0, 1) for v in (-1, 0, 1)) / 9 for i, j in cells}
        self.field = {(i, j): field[i, j] + 1.7 * sin(i * 0.43 + j * 0.19) + 1.5 * sin(j * 0.51 - i * 0.27) for i, j in cells}

    def outline(self, level):
        """Marching squares. The inside is always on the same hand, so holes wind the other way and stay open."""
        following = {}
        for i, j in self.field:
            corners = [(i, j), (i + 1, j), (i + 1, j + 1), (i, j + 1)]
            inside = {corner for corner in corners if self.field.get(corner, FAR) < level}
            sides = list(zip(corners, corners[1:] + corners[:1]))
            exits = [(a, b) for a, b in sides if a in inside and b not in inside]
            entries = [(b, a) for a, b in sides if b in inside and a not in inside]
            following.update(zip(exits, entries))
        loops = []
        while following:
            side, loop = next(iter(following)), []
            while side in following:
                loop.append(self._crossing(*side, level))
                side = following.pop(side)
            if len(loop) > 8:
                loops.append(smooth(loop[::2]))
        return "".join(loops)

    def _crossing(self, inner, outer, level):
        share = (level - self.field[inner]) / (self.field[outer] - self.field[inner])
        return tuple(round((a + (b - a) * share) * CELL) for a, b in zip(inner, outer))
