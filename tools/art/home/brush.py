"""Inked, cel-shaded shapes. A picture is drawn about its pivot: x to the right, y downwards, the ground at y = 0."""

import re

from kit import INK, light, num, shade, tag, write

BOLD, FINE = 3.8, 2.6
PLASTER, STONE, MARBLE, BRICK, TIMBER = "#FBEFD3", "#BDB8BA", "#F3EFE8", "#C8684E", "#7C4E32"
PLANK, STRAW, IRON, ROCK, SOIL = "#D3A066", "#EFC75E", "#6F7488", "#A79E9C", "#96653F"
LEAF, PINE, WATER, GLASS, FLAME = "#63B24F", "#3F9160", "#5CC0E0", "#FFE08A", "#FF9A3C"
RED, ROYAL, VIOLET, MINT, WHITE, DARK = "#D9534A", "#4C62CC", "#A673E0", "#6FE3C8", "#FFFDF5", "#46323E"


def ball(colour):
    """The paint of something round: a highlight at the upper left, a crescent of shade opposite."""
    return f"url(#b{colour[1:]})"


def tube(colour):
    """The paint of something upright and round."""
    return f"url(#t{colour[1:]})"


def sheen(colour):
    """The paint of a flat face."""
    return f"url(#s{colour[1:]})"


def _gradient(kind, digits):
    colour, name = "#" + digits, kind + digits

    def stops(*pairs):
        return "".join(tag("stop", offset=f"{offset}%", stop_color=tint) for offset, tint in pairs)

    lit, dim = light(colour), shade(colour, 0.22)
    if kind == "b":
        return tag(
            "radialGradient", stops((27, lit), (32, colour), (70, colour), (75, dim)), id=name, cx="36%", cy="28%", r="74%"
        )
    if kind == "t":
        return tag("linearGradient", stops((4, colour), (12, lit), (28, lit), (34, colour), (64, colour), (69, dim)), id=name)
    if kind == "s":
        return tag(
            "linearGradient",
            stops((0, light(colour, 0.25)), (50, colour), (100, shade(colour, 0.12))),
            id=name,
            x2="40%",
            y2="100%",
        )
    fade = "".join(
        tag("stop", offset=f"{offset}%", stop_color=colour, stop_opacity=alpha) for offset, alpha in ((0, 1), (45, 0.6), (100, 0))
    )
    return tag("radialGradient", fade, id=name)


def shape(d, fill, ink=BOLD, **more):
    return tag("path", d=d, fill=fill, stroke=INK if ink else None, stroke_width=ink or None, **more)


def flat(d, fill, opacity=None):
    return shape(d, fill, 0, opacity=opacity)


def line(d, colour=INK, width=FINE, opacity=None, **more):
    return tag("path", d=d, fill="none", stroke=colour, stroke_width=width, opacity=opacity, **more)


def rod(d, colour=TIMBER, width=5):
    """An outlined stroke: a post, a pipe, a rope."""
    return line(d, INK, width + 2 * FINE) + line(d, colour, width)


def oval(x, y, rx, ry, fill, ink=FINE, opacity=None):
    return tag(
        "ellipse", cx=x, cy=y, rx=rx, ry=ry, fill=fill, stroke=INK if ink else None, stroke_width=ink or None, opacity=opacity
    )


def orb(x, y, radius, colour, ink=FINE):
    return oval(x, y, radius, radius, ball(colour), ink)


def block(x, y, width, height, fill, ink=FINE, corner=3):
    """A rounded slab that stands on (x, y)."""
    return tag(
        "rect",
        x=x - width / 2,
        y=y - height,
        width=width,
        height=height,
        rx=corner,
        fill=fill,
        stroke=INK if ink else None,
        stroke_width=ink or None,
    )


def glow(x, y, rx, colour, opacity=0.8, ry=None):
    return oval(x, y, rx, ry or rx, f"url(#g{colour[1:]})", 0, opacity)


def shadow(x, y, rx, ry=None):
    return glow(x + rx * 0.12, y, rx * 1.2, "#2C3A34", 0.5, ry or rx * 0.4)


def at(x, y, *parts, scale=1, turn=0, flip=False, opacity=None):
    moves = f"translate({x} {y})" + (f" rotate({turn})" if turn else "")
    if scale != 1 or flip:
        moves += f" scale({num(-scale if flip else scale, 2)} {num(scale, 2)})"
    return tag("g", *parts, transform=moves, opacity=opacity)


def when(condition, *parts):
    return "".join(parts) if condition else ""


def each(draw, *places, **more):
    """One drawing at several places, each given as the drawing's leading arguments."""
    return "".join(draw(*place, **more) for place in places)


def polygon(*points):
    return "M" + "L".join(f"{x} {y}" for x, y in points) + "Z"


def smooth(points):
    """A closed curve that rounds the corners of a polygon."""
    middles = [((x + u) / 2, (y + v) / 2) for (x, y), (u, v) in zip(points, points[1:] + points[:1])]
    return "M{} {}".format(*middles[-1]) + "".join(f"Q{x} {y} {u} {v}" for (x, y), (u, v) in zip(points, middles)) + "Z"


def save(name, width, height, origin, body, scale=1, **more):
    """Writes a picture drawn about `origin`, with the gradients that its paints call for."""
    body = at(*origin, body, scale=scale)
    paints = "".join(_gradient(*paint) for paint in sorted(set(re.findall(r"url\(#([btsg])([0-9A-F]{6})\)", body))))
    body = re.sub(r"\d+(\.\d+)?e-\d+|\d+\.\d{3,}", lambda found: num(float(found[0])), body)
    write(name, width, height, when(paints, tag("defs", paints)) + body, pivot=None if "world" in more else origin, **more)
