"""Inking and cel shading, and the stack of layers that a character's pieces draw on."""

from contextlib import contextmanager
from functools import wraps
from itertools import count

from kit import INK, TRIM, light, mix, num, tag

from .shapes import curve, joined, oval, sliver, star

WHITE, STEEL, LEATHER, SHADOW = "#FBF7F0", "#BCC8DA", "#7C4C32", "#3A2858"

# Trim up to this width gets no outline on a figure, where the outline would swallow it.
FINE_DETAIL = 8


def _channels(colour):
    return [int(colour[i:i + 2], 16) for i in (1, 3, 5)]


def deepen(colour, amount=0.28):
    """A shadow that keeps its colour rich: warm colours turn towards rust, the others towards violet."""
    red, green, blue = _channels(colour)
    tint = _channels(mix("#2E2A86", "#A01810", min(1, max(0, (red - blue - 12) / 70))))
    return mix(colour, "#" + "".join(f"{own * part // 255:02X}" for own, part in zip((red, green, blue), tint)), amount)


def use(name, **attributes):
    return tag("use", href="#" + name, **attributes)


def grouped(*children, **attributes):
    """A group, unless it would be empty or do nothing: loading a picture takes time for each of its elements."""
    content = "".join(map(str, children))
    return tag("g", content, **attributes) if content and any(attributes.values()) else content


class Pen:
    """Collects the elements of one layer. A coarse pen, for small figures, leaves out folds, seams and glints."""

    def __init__(self, ids, weight, fine=True):
        self.ids, self.weight, self.fine = ids, weight, fine
        self.parts = []
        self.side = 1

    def __str__(self):
        return "".join(self.parts)

    def add(self, *elements):
        self.parts.extend(filter(None, map(str, elements)))

    @contextmanager
    def group(self, **attributes):
        outer, self.parts = self.parts, []
        yield
        inner, self.parts = self.parts, outer
        self.add(grouped(*inner, **attributes))

    def at(self, x=0, y=0, turn=0, scale=1):
        steps = (f"translate({num(x)} {num(y)})" * bool(x or y), f"rotate({num(turn)})" * bool(turn),
                 f"scale({num(scale, 2)})" * (scale != 1))
        return self.group(transform="".join(steps) or None)

    @contextmanager
    def facing(self, side):
        """Mirrors what is drawn when side is -1; the light stays on the left."""
        self.side *= side
        with self.group(transform="scale(-1 1)" if side < 0 else None):
            yield
        self.side *= side

    def both(self):
        for side in (1, -1):
            with self.facing(side):
                yield side

    @contextmanager
    def inside(self, outline, colour, depth=10, dark=None, ink=1.0):
        """An inked shape with a shaded edge and a lit one; what is drawn meanwhile is clipped to it."""
        data, name = curve(outline), f"p{next(self.ids)}"
        self.add(tag("clipPath", tag("path", id=name, d=data), id=name + "c"))
        ground = (dark or deepen(colour)) if depth else colour
        if ink:
            self.add(use(name, fill=ground, stroke=INK, stroke_width=num((2 if self.fine else 1.5) * self.weight * ink)))
        with self.group(clip_path=f"url(#{name}c)"):
            if self.fine:
                self.add(use(name, fill=ground))
            if depth:
                self.add(use(name, fill=colour, x=num(-depth * self.side), y=num(-depth * 0.55)))
            if depth and self.fine and not dark and data.count("M") == 1:
                self.add(use(name, fill="none", stroke=light(colour, 0.3), x=4 * self.side, y=4))
            yield

    def solid(self, outline, colour, depth=10, **options):
        if not self.fine:
            return self.flat(outline, colour)
        with self.inside(outline, colour, depth, **options):
            pass

    def flat(self, outline, colour):
        self.add(tag("path", d=curve(outline), fill=colour, stroke=INK))

    def fill(self, outline, colour, opacity=None):
        self.add(tag("path", d=curve(outline), fill=colour, opacity=opacity))

    def stroke(self, lines, colour=INK, width=None, **attributes):
        """Lines of even width; ";" parts one from the next."""
        data = "".join(curve(line.strip(), closed=False) for line in lines.split(";"))
        self.add(tag("path", d=data, fill="none", stroke=colour, stroke_width=width and num(width), **attributes))

    def seam(self, lines, colour=INK, width=2.4, **attributes):
        if self.fine:
            self.stroke(lines, colour, width, **attributes)

    def cord(self, lines, colour, width):
        """An inked band of even width: trim, straps, shafts."""
        if self.fine or width > FINE_DETAIL:
            self.stroke(lines, INK, width + self.weight * 1.6)
        self.stroke(lines, colour, width)

    def brush(self, lines, colour, width=6, opacity=None):
        if self.fine:
            self.fill(joined(*(sliver(line, width) for line in lines.split(";"))), colour, opacity)

    def folds(self, lines, width=8):
        self.brush(lines, "#5C2456", width, 0.28)

    def glint(self, lines, width=7):
        self.brush(lines, "#FFF", width, 0.6)

    def gem(self, x, y, radius, colour, setting=None):
        if radius <= FINE_DETAIL + 3 and not self.fine:
            return
        if setting:
            self.flat(oval(x, y, radius + 6), setting)
        self.flat(oval(x, y, radius), colour)
        if self.fine:
            self.fill(oval(x - radius * 0.3, y - radius * 0.35, radius * 0.32), "#FFF", 0.85)

    def studs(self, places, colour=TRIM, radius=6):
        if self.fine:
            self.flat("".join(oval(x, y, radius) for x, y in places), colour)

    def sparkles(self, places, colour="#FFF3B0"):
        if self.fine:
            self.fill(joined(*(star(x, y, size, 0.3, 4) for x, y, size in places)), colour)


class Layers:
    """What a character's pieces have drawn, a pen for each layer.

    Around the body: behind, cloth (clipped to the torso), over, collar (above the arms). Around the head: nape (behind the
    body), marks, beard, specs, fringe, tresses (hanging before the shoulders), hat, rear (seen from the back only).
    On a figure only: hem, and slung (on its back, in the figure's units).
    """

    def __init__(self, person, weight, fine=True):
        self.person, self.weight, self.fine, self.ids = person, weight, fine, count()
        self.behind, self.cloth, self.over, self.collar, self.hem, self.slung = (self.pen() for _ in range(6))
        self.nape, self.marks, self.beard, self.specs = (self.pen() for _ in range(4))
        self.fringe, self.tresses, self.hat, self.rear = (self.pen() for _ in range(4))
        self.sleeve, self.sleeve_colour, self.cuff, self.back_colour = "bare", person.skin, None, person.skin
        self.cape, self.masked = None, False
        for draw in person.wears:
            draw(self)

    def pen(self):
        return Pen(self.ids, self.weight, self.fine)


def piece(draw):
    """Turns draw(target, options...) into a function of the options alone, for use in a character's description."""
    @wraps(draw)
    def described(*arguments, **options):
        return lambda target: draw(target, *arguments, **options)
    return described
