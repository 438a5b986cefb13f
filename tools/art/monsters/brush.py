"""Curves through points, shaded shapes, and drawings that a file holds once however often it shows them.

An outline is a string of points, "x y, x y!, ...". The curve runs smoothly through each, but for those marked `!`: corners.
"""

import math
import re

from kit import INK, light, num, shade, tag

_REFERENCE = re.compile(r"@(\d+)@")
_shared = {}


def _points(outline):
    return [(*map(float, point.replace("!", "").split()), "!" in point) for point in outline.split(",")]


def _whole(half):
    """Completes a right half that starts and ends on the middle line."""
    points = _points(half)
    return points + [(-x, y, corner) for x, y, corner in reversed(points) if x]


def _curve(points, closed=True):
    count = len(points)

    def handle(index, towards):
        x, y, corner = points[index]
        if corner or not closed and index in (0, count - 1):
            return f"{num(x)} {num(y)}"
        before, after, other = points[index - 1], points[(index + 1) % count], points[(index + towards) % count]
        dx, dy = after[0] - before[0], after[1] - before[1]
        reach = towards * 0.36 * math.dist((x, y), other[:2]) / (math.hypot(dx, dy) or 1)
        return f"{num(x + dx * reach)} {num(y + dy * reach)}"

    path = f"M{num(points[0][0])} {num(points[0][1])}"
    for start in range(count if closed else count - 1):
        end = (start + 1) % count
        x, y, corner = points[end]
        path += "L" if corner and points[start][2] else f"C{handle(start, 1)} {handle(end, -1)} "
        path += f"{num(x)} {num(y)}"
    return (path + "Z" * closed).replace(" -", "-")


def _define(element):
    """A mark that `with_definitions` later turns into the element's id."""
    return f"@{_shared.setdefault(element, len(_shared))}@"


def with_definitions(body):
    """The body, preceded by every shared element that it shows."""
    elements, names, definitions = list(_shared), {}, []

    def name(match):
        index = int(match[1])
        if index not in names:
            names[index] = f"m{len(names)}"
            element = _REFERENCE.sub(name, elements[index])
            definitions.append(re.sub(r"^<\w+", rf'\g<0> id="{names[index]}"', element))
        return names[index]

    body = _REFERENCE.sub(name, body)
    return tag("defs", *definitions) + body


def clipped(drawing, shape):
    return tag("g", drawing, clip_path=f"url(#{_define(tag('clipPath', shape))})")


def at(drawing, x=0, y=0, turn=0, size=1, tall=None):
    """Shows a drawing moved, turned clockwise and scaled; `tall` scales its height apart from its width."""
    if not drawing:
        return ""
    scale = num(size, 2) + ("" if tall is None else f" {num(tall, 2)}")
    steps = (
        f"translate({num(x)} {num(y)})" * bool(x or y) + f"rotate({num(turn)})" * bool(turn) + f"scale({scale})" * (scale != "1")
    )
    return tag("use", href="#" + _define(tag("g", drawing)), transform=steps or None)


def flipped(drawing):
    return at(drawing, size=-1, tall=1)


def both(drawing):
    return at(drawing) + flipped(drawing)


def _shaded(points, colour, marks):
    xs, ys = [point[0] for point in points], [point[1] for point in points]
    width, height = max(xs) - min(xs), max(ys) - min(ys)
    depth = min(5, min(width, height) * 0.2)
    shape = "#" + _define(tag("path", d=_curve(points)))
    lit = tag("use", href=shape, x=num(-depth * 0.8), y=num(-depth), fill=colour)
    gleam = dot(min(xs) + width * 0.33, min(ys) + height * 0.22, width * 0.19, height * 0.11, light(colour, 0.42))
    return (
        tag("use", href=shape, fill=shade(colour))
        + clipped(lit + gleam + marks, tag("use", href=shape))
        + tag("use", href=shape, fill="none", stroke=INK)
    )


def form(outline, colour, marks=""):
    """An outlined shape with its shade and highlight. `marks` are painted inside it."""
    return _shaded(_points(outline), colour, marks)


def sym(half, colour, marks=""):
    return _shaded(_whole(half), colour, marks)


def ball(x, y, rx, ry, colour, marks=""):
    return _shaded([(x, y - ry, False), (x + rx, y, False), (x, y + ry, False), (x - rx, y, False)], colour, marks)


def tube(spine, colour, marks=""):
    """A limb, tail or coil along points "x y radius"."""
    joints = [point[:3] for point in _points(spine)]
    left, right, caps = [], [], []
    for index, (x, y, radius) in enumerate(joints):
        before, after = joints[max(index - 1, 0)], joints[min(index + 1, len(joints) - 1)]
        angle = math.atan2(after[1] - before[1], after[0] - before[0])
        dx, dy = radius * math.cos(angle), radius * math.sin(angle)
        left.append((x + dy, y - dx, radius == 0))
        right.append((x - dy, y + dx, radius == 0))
        caps.append([(x + dx, y + dy, False), (x - dx, y - dy, False)] if radius else [])
    return _shaded(left + caps[-1][:1] + right[::-1] + caps[0][1:], colour, marks)


def piece(outline, colour, edge=None):
    """An outlined shape too small to shade; `edge` thins its outline."""
    return tag("path", d=_curve(_points(outline)), fill=colour, stroke=INK, stroke_width=edge)


def patch(outline, colour):
    return tag("path", d=_curve(_points(outline)), fill=colour)


def sym_patch(half, colour, edge=None):
    return tag("path", d=_curve(_whole(half)), fill=colour, stroke=edge and INK, stroke_width=edge)


def dot(x, y, rx, ry, colour, edge=None, opacity=None):
    return tag(
        "ellipse",
        cx=num(x),
        cy=num(y),
        rx=num(rx),
        ry=num(ry),
        fill=colour,
        stroke=edge and INK,
        stroke_width=edge,
        opacity=opacity,
    )


def line(strokes, colour=INK, width=2):
    """Open curves, parted by semicolons."""
    path = "".join(_curve(_points(stroke), closed=False) for stroke in strokes.split(";"))
    return tag("path", d=path, fill="none", stroke=colour, stroke_width=width)


def rod(strokes, colour, width=4):
    return line(strokes, INK, width + 5) + line(strokes, colour, width)
