"""Outlines from a short notation: "x,y x,y! ..." lists points that a smooth curve passes through; "!" marks a corner."""

import math

from kit import num


def points(text):
    return [(*map(float, word.rstrip("!").split(",")), word.endswith("!")) for word in text.split()]


def _text(nodes):
    return " ".join(f"{x:.1f},{y:.1f}{'!' * corner}" for x, y, corner in nodes)


def _handles(before, node, after):
    """The control points on either side of a smooth node, each a third of the way to its neighbour."""
    dx, dy = after[0] - before[0], after[1] - before[1]
    length = math.hypot(dx, dy) or 1
    back, ahead = (math.dist(node[:2], other[:2]) * 0.36 / length for other in (before, after))
    return (node[0] - dx * back, node[1] - dy * back), (node[0] + dx * ahead, node[1] + dy * ahead)


def curve(text, closed=True):
    """Path data for the notation; path data passes through. Closed outlines all wind one way, so that they can be joined."""
    if text.startswith("M"):
        return text
    nodes = points(text)
    if not closed:
        nodes = [(*nodes[0][:2], True), *nodes[1:-1], (*nodes[-1][:2], True)]
    elif sum(a[0] * b[1] - b[0] * a[1] for a, b in zip(nodes, nodes[1:] + nodes[:1])) < 0:
        nodes.reverse()
    count = len(nodes)
    extent = max(max(node[axis] for node in nodes) - min(node[axis] for node in nodes) for axis in (0, 1))

    def written(*pairs):
        return " ".join(num(value, 1 if extent < 60 else 0) for pair in pairs for value in pair[:2])

    handles = [None if node[2] else _handles(nodes[i - 1], node, nodes[(i + 1) % count]) for i, node in enumerate(nodes)]
    data = "M" + written(nodes[0])
    for i in range(count if closed else count - 1):
        j = (i + 1) % count
        start, end = handles[i] and handles[i][1], handles[j] and handles[j][0]
        if start and end:
            data += "C" + written(start, end, nodes[j])
        elif start or end:
            node, handle = (nodes[i], start) if start else (nodes[j], end)
            data += "Q" + written([a + (b - a) * 1.4 for a, b in zip(node, handle)], nodes[j])
        else:
            data += "L" + written(nodes[j])
    return data.replace(" -", "-") + "Z" * closed


def joined(*outlines):
    """Several outlines as one shape."""
    return "".join(map(curve, outlines))


def moved(text, dx=0, dy=0, across=1, down=1):
    return _text((x * across + dx, y * down + dy, corner) for x, y, corner in points(text))


def sym(half):
    """Completes the right half of an outline, listed from top to bottom, with its mirror image."""
    right = points(half)
    return _text(right + [(-x, y, corner) for x, y, corner in reversed(right) if x])


def corners(text):
    return " ".join(word + "!" for word in text.split())


def box(left, top, right, bottom):
    return corners(f"{left},{top} {right},{top} {right},{bottom} {left},{bottom}")


def oval(x, y, rx, ry=None):
    radii = f"{num(rx)} {num(ry or rx)}"
    return f"M{num(x - rx)} {num(y)}a{radii} 0 1 1 {num(2 * rx)} 0a{radii} 0 1 1 {num(-2 * rx)} 0Z"


def ring(x, y, rx, ry, count, start=-90):
    angles = (math.radians(start + 360 * i / count) for i in range(count))
    return [(x + rx * math.cos(angle), y + ry * math.sin(angle)) for angle in angles]


def star(x, y, radius, inner=0.45, rays=5):
    tips, dips = ring(x, y, radius, radius, rays), ring(x, y, radius * inner, radius * inner, rays, 180 / rays - 90)
    return _text((*point, True) for pair in zip(tips, dips) for point in pair)


def bowed(text, x=0, y=0, amount=0.13):
    """A zigzag whose strokes all swell away from (x, y), as locks of hair do."""
    nodes = points(text)
    result = []
    for (ax, ay, _), (bx, by, _) in zip(nodes, nodes[1:]):
        mx, my, nx, ny = (ax + bx) / 2, (ay + by) / 2, by - ay, ax - bx
        swell = math.copysign(amount, nx * (mx - x) + ny * (my - y))
        result += [(ax, ay, True), (mx + nx * swell, my + ny * swell, False)]
    return _text([*result, (*nodes[-1][:2], True)])


def puffy(text, amount=0.32):
    """A cloud through points listed clockwise: fur, curls, frills."""
    nodes = points(text)
    result = []
    for (ax, ay, _), (bx, by, _) in zip(nodes, nodes[1:] + nodes[:1]):
        result += [(ax, ay, True), ((ax + bx) / 2 + (by - ay) * amount, (ay + by) / 2 + (ax - bx) * amount, False)]
    return _text(result)


def puff(x, y, rx, ry, count=8):
    return puffy(_text((*point, False) for point in ring(x, y, rx, ry, count)))


def tube(text, blunt=False):
    """A limb or lock along "x,y,width ...". An end of width 0 is pointed; others are round, or cut straight if blunt."""
    spine = [tuple(map(float, word.split(","))) for word in text.split()]
    left, right = [], []
    for i, (x, y, width) in enumerate(spine):
        before, after = spine[max(i - 1, 0)], spine[min(i + 1, len(spine) - 1)]
        dx, dy = after[0] - before[0], after[1] - before[1]
        reach = width / 2 / math.hypot(dx, dy)
        dx, dy = dx * reach, dy * reach
        last = i == len(spine) - 1
        if not width:
            left.append((x, y, True))
            continue
        if i == 0 and not blunt:
            left.append((x - dx, y - dy, False))
        corner = blunt and (i == 0 or last)
        left.append((x + dy, y - dx, corner))
        right.append((x - dy, y + dx, corner))
        if last and not blunt:
            left.append((x + dx, y + dy, False))
    return _text(left + right[::-1])


def sliver(text, width):
    """A brush stroke through the points: pointed at both ends."""
    nodes = points(text)
    if len(nodes) == 2:
        nodes.insert(1, ((nodes[0][0] + nodes[1][0]) / 2, (nodes[0][1] + nodes[1][1]) / 2, False))
    return tube(" ".join(f"{x},{y},{width if 0 < i < len(nodes) - 1 else 0}" for i, (x, y, _) in enumerate(nodes)))
