"""Path data in the 96x96 square that every motif is drawn in. Only absolute M, L, H, V, Q, C and Z are understood."""

import math
import re

from kit import num

MIDDLE = 48
ARC = 0.5523


def parse(data):
    """A list of (command, points), with H and V turned into L."""
    segments, x, y = [], 0, 0
    for command, text in re.findall(r"([MLHVQCZ])([^MLHVQCZ]*)", data):
        values = [float(value) for value in re.findall(r"-?\d*\.?\d+", text)]
        if command in "HV":
            command, values = "L", [values[0], y] if command == "H" else [x, values[0]]
        points = list(zip(values[::2], values[1::2]))
        step = {"Q": 2, "C": 3}.get(command, 1)
        if command == "Z":
            segments.append(("Z", []))
        for start in range(0, len(points), step):
            segments.append(("L" if command == "M" and start else command, points[start:start + step]))
            x, y = points[-1]
    return segments


def spell(segments):
    return "".join(command + " ".join(f"{num(x)} {num(y)}" for x, y in points) for command, points in segments)


def trace(segments):
    """Points along the path, close enough together to measure it by."""
    last = None
    for _, points in segments:
        for step in range(1, 7) if len(points) > 1 else ():
            chain, t = [last, *points], step / 6
            while len(chain) > 1:
                chain = [(a + (c - a) * t, b + (d - b) * t) for (a, b), (c, d) in zip(chain, chain[1:])]
            yield chain[0]
        if points:
            last = points[-1]
            yield last


def sym(half):
    """Closes half an outline with its mirror image about the middle."""
    segments = parse(half)
    back = [("L", segments[-1][1][-1:])]
    for (_, before), (command, points) in reversed(list(zip(segments, segments[1:]))):
        back.append((command, points[-2::-1] + before[-1:]))
    return spell(segments + [(command, [(2 * MIDDLE - x, y) for x, y in points]) for command, points in back]) + "Z"


def oval(x, y, rx, ry=None):
    ry = ry or rx
    a, b = rx * ARC, ry * ARC
    return spell([("M", [(x, y - ry)]), ("C", [(x + a, y - ry), (x + rx, y - b), (x + rx, y)]),
                  ("C", [(x + rx, y + b), (x + a, y + ry), (x, y + ry)]),
                  ("C", [(x - a, y + ry), (x - rx, y + b), (x - rx, y)]),
                  ("C", [(x - rx, y - b), (x - a, y - ry), (x, y - ry)]), ("Z", [])])


def soft(data, radius=4):
    """A polygon with its corners rounded off."""
    corners = [points[0] for _, points in parse(data) if points]

    def toward(corner, other):
        share = min(0.5, radius / (math.dist(corner, other) or 1))
        return corner[0] + (other[0] - corner[0]) * share, corner[1] + (other[1] - corner[1]) * share

    segments = []
    for index, corner in enumerate(corners):
        segments.append(("L" if index else "M", [toward(corner, corners[index - 1])]))
        segments.append(("Q", [corner, toward(corner, corners[(index + 1) % len(corners)])]))
    return spell(segments) + "Z"


def box(x, y, width, height, radius=3):
    return soft(f"M{x} {y}H{x + width}V{y + height}H{x}", radius)


def polar(radius, degrees):
    """The point that far from the middle, clockwise from straight up."""
    return MIDDLE + radius * math.sin(math.radians(degrees)), MIDDLE - radius * math.cos(math.radians(degrees))


def spokes(count, *radii, rounding=3):
    """A star, burst or cog: `radii` repeated `count` times around the middle."""
    steps = count * len(radii)
    return soft(spell([("L", [polar(radii[step % len(radii)], 360 * step / steps)]) for step in range(steps)]), rounding)
