"""Drawings that can be moved, turned and combined. Light and outline are put on last, so they are the same on every icon."""

import math
from dataclasses import dataclass, replace

from kit import INK, light, num, shade, tag, write

from .paths import MIDDLE, oval, parse, spell, trace

SIZE = 96
OUTLINE, SILHOUETTE = 2.2, 4.6
SHADE_DEPTH = 4.5


@dataclass(frozen=True)
class Part:
    kind: str
    segments: list
    colour: str
    width: float = 0
    opacity: float = 1
    inside: tuple = ()


class Art(tuple):
    """Parts from back to front; `a + b` draws b over a."""

    def __add__(self, other):
        return Art((*self, *other))

    def warp(self, move, scale=1):
        return Art(replace(part, segments=[(command, [move(*point) for point in points]) for command, points in part.segments],
                           width=part.width * scale, inside=Art(part.inside).warp(move, scale)) for part in self)

    def at(self, x=MIDDLE, y=MIDDLE, scale=1, turn=0):
        """Puts the middle of the square at x, y, turned clockwise by `turn` degrees."""
        cos, sin = scale * math.cos(math.radians(turn)), scale * math.sin(math.radians(turn))
        return self.warp(lambda a, b: (x + (a - MIDDLE) * cos - (b - MIDDLE) * sin,
                                       y + (a - MIDDLE) * sin + (b - MIDDLE) * cos), scale)

    def turn(self, degrees):
        return self.at(turn=degrees)

    def flip(self):
        return self.warp(lambda x, y: (SIZE - x, y))

    def pair(self):
        return self + self.flip()

    def around(self, count):
        return join(self.turn(360 * step / count) for step in range(count))

    def points(self):
        return [(x, y, part.width / 2) for part in self if part.kind != "glow" for x, y in trace(part.segments)]

    def fit(self, size=SIZE - 8):
        """Centred, and as large as a square of that size allows."""
        points = self.points()
        left, right = min(x - pad for x, _, pad in points), max(x + pad for x, _, pad in points)
        top, bottom = min(y - pad for _, y, pad in points), max(y + pad for _, y, pad in points)
        scale = size / max(right - left, bottom - top)
        return self.warp(lambda x, y: (MIDDLE + (x - (left + right) / 2) * scale, MIDDLE + (y - (top + bottom) / 2) * scale),
                         scale)

    def fit_circle(self, radius):
        art = self.fit()
        return art.at(scale=radius / max(math.dist((x, y), (MIDDLE, MIDDLE)) + pad for x, y, pad in art.points()))


def join(drawings):
    return Art(part for drawing in drawings for part in drawing)


def body(data, colour, *inside):
    """A shaded, outlined solid; what is `inside` is cut to its shape."""
    return Art([Part("body", parse(data), colour, inside=join(inside))])


def rod(data, colour, width=7):
    """A thick outlined stroke: a handle, a rope, a swirl."""
    return Art([Part("rod", parse(data), colour, width)])


def flat(data, colour=INK, opacity=1):
    return Art([Part("flat", parse(data), colour, opacity=opacity)])


def line(data, colour=INK, width=2.6, opacity=1):
    return Art([Part("line", parse(data), colour, width, opacity)])


def gloss(data, width=4):
    return line(data, "#FFFFFF", width, 0.8)


def ball(x, y, radius, colour, *inside):
    return body(oval(x, y, radius), colour, *inside)


def dot(x, y, radius, colour=INK):
    return flat(oval(x, y, radius), colour)


def glow(colour, x=MIDDLE, y=MIDDLE, radius=46):
    return Art([Part("glow", parse(oval(x, y, radius)), colour)])


class Painter:
    """Turns the parts of one picture into SVG, collecting the definitions they share."""

    def __init__(self):
        self.definitions = {}

    def define(self, name, *children, **attributes):
        key = tag(name, *children, **attributes)
        if key not in self.definitions:
            label = f"d{len(self.definitions)}"
            self.definitions[key] = label, tag(name, *children, id=label, **attributes)
        return "#" + self.definitions[key][0]

    def shape(self, part):
        return self.define("path", d=spell(part.segments), fill_rule="evenodd", clip_rule="evenodd")

    def stroke(self, part, colour, width, **attributes):
        return tag("use", href=self.shape(part), fill="none", stroke=colour, stroke_width=num(width), **attributes)

    def solid(self, part):
        xs, ys = zip(*trace(part.segments))
        extent = min(max(xs) - min(xs), max(ys) - min(ys))
        depth, shape = min(SHADE_DEPTH, extent * 0.17), self.shape(part)
        lit = self.define("linearGradient", tag("stop", offset=0, stop_color=light(part.colour, 0.3)),
                          tag("stop", offset=0.6, stop_color=part.colour), x2=0.6, y2=1)
        rim = num(1 + depth * 0.4)
        return tag(
            "g", tag("use", href=shape, fill=shade(part.colour, 0.3)),
            tag("use", href=shape, fill=f"url({lit})", x=num(-depth * 0.8), y=num(-depth)),
            self.stroke(part, light(part.colour, 0.7), depth * 0.45, x=rim, y=rim, opacity=0.75) if extent > 9 else "",
            *map(self.part, part.inside), clip_path=f"url({self.define('clipPath', tag('use', href=shape))})",
        ) + self.stroke(part, INK, min(OUTLINE, 0.9 + extent * 0.1))

    def part(self, part):
        opacity = part.opacity if part.opacity < 1 else None
        if part.kind == "body":
            return self.solid(part)
        if part.kind == "rod":
            lift = num(-part.width * 0.14)
            return (self.stroke(part, INK, part.width + 1.7 * OUTLINE) + self.stroke(part, shade(part.colour), part.width)
                    + self.stroke(part, part.colour, part.width * 0.68, x=lift, y=lift)
                    + self.stroke(part, light(part.colour, 0.5), part.width * 0.22, x=lift, y=lift))
        if part.kind == "line":
            return self.stroke(part, part.colour, max(part.width, 1.2), opacity=opacity)
        fill = part.colour
        if part.kind == "glow":
            fill = "url({})".format(self.define("radialGradient", tag("stop", offset=0.3, stop_color=fill, stop_opacity=0.85),
                                                tag("stop", offset=1, stop_color=fill, stop_opacity=0)))
        return tag("path", d=spell(part.segments), fill=fill, fill_rule="evenodd", opacity=opacity)

    def layer(self, art):
        """A drawing with one heavier line around the whole of it."""
        glows = [self.part(part) for part in art if part.kind == "glow"]
        edge = [self.stroke(part, INK, part.width + SILHOUETTE + (1.4 if part.kind == "rod" else 0))
                for part in art if part.kind in ("body", "rod")]
        return "".join(glows + edge + [self.part(part) for part in art if part.kind != "glow"])


def save(name, *layers, width=SIZE, height=SIZE, **attributes):
    painter = Painter()
    picture = "".join(map(painter.layer, layers))
    write(name, width, height, tag("defs", *(text for _, text in painter.definitions.values())) + picture, **attributes)


def save_family(folder, drawings, fitted=True):
    """Fits each drawing to the square, unless its size says something; a list is named by position, a dictionary by key."""
    for name, art in drawings.items() if isinstance(drawings, dict) else enumerate(drawings):
        # An aura keeps its place, or fitting would push it over the edge.
        aura = Art(part for part in art if part.kind == "glow")
        rest = Art(part for part in art if part.kind != "glow")
        save(f"{folder}/{name}", aura + (rest.fit() if fitted else rest))
