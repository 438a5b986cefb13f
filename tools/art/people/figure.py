"""The walking figure: the portrait's head and clothes on a small body, in twenty cells.

The body is drawn in the head's units, with the feet at y FEET, and the whole is scaled down into the cell.
"""

from kit import num, tag, write

from . import body, face
from .pen import SHADOW, Layers, deepen, grouped, use
from .shapes import oval, sym, tube

CELL, PIVOT, SCALE, LINE = 128, (64, 116), 0.185, 11
FEET, HIP, SHOULDER, HAND = 348, 236, 116, 98
SLIMNESS, PROP_SCALE, PROP_LINE = 0.78, 0.72, 13

# Which leg is ahead in each cell of a walk.
STRIDES = (0, 1, 0, -1)


def _parts(person):
    """Everything that the cells share, by name. The portrait's torso is squeezed in between chin and hips."""
    layers = Layers(person, LINE, fine=False)
    calm, hurt, leg, arm, back, cloak = (layers.pen() for _ in range(6))
    if not layers.masked:
        face.draw_small_features(calm, person)
        face.draw_small_features(hurt, person, hurt=True)
    leg.flat(tube("0,0,54 0,76,44"), person.legs)
    leg.flat("-23,58! 23,58! 30,98 22,114 -22,114 -28,98", person.boots)
    thick = 40 * person.build.arm
    arm.flat(tube(f"0,0,{thick} 0,76,{thick + 14 * (layers.sleeve == 'wide')}"),
             person.skin if layers.sleeve == "bare" else layers.sleeve_colour)
    arm.flat(oval(0, HAND, 23), person.gloves or person.skin)
    back.flat(body.torso_outline(person.build), layers.back_colour)
    if layers.cape:
        cloak.flat(sym("0,90 80,104 126,292! 0,310"), layers.cape)
        cloak.stroke("-30,170 -44,290;30,170 44,290", deepen(layers.cape), 10)

    def squeezed(content, drop, height, line=None):
        size = f"{num(SLIMNESS * person.build.width, 2)} {height}"
        return grouped(content, transform=f"translate(0 {drop})scale({size})", stroke_width=line)

    def held(prop):
        pen = layers.pen()
        pen.weight = PROP_LINE
        if prop:
            prop(pen)
        return grouped(pen, transform=f"scale({PROP_SCALE})", stroke_width=PROP_LINE)

    hem = squeezed(layers.hem, 30, 0.54, 15)
    parts = {
        "behind": squeezed(layers.behind, 20, 0.5), "nape": layers.nape, "collar": squeezed(layers.collar, 24, 0.62),
        "trunk": hem + squeezed(body.draw_torso(layers), 40, 0.4, 13), "back": hem + squeezed(back, 40, 0.4, 15) + str(cloak),
        "head": face.draw_head(layers), "calm": f"{calm}{layers.specs}", "hurt": f"{hurt}{layers.specs}", "rear": layers.rear,
        "fringe": str(layers.fringe) + grouped(layers.tresses, transform="scale(.94 .66)"), "hat": layers.hat,
        "leg": leg, "arm": arm, "slung": layers.slung,
        "prop": held(person.main.prop or person.other.prop), "spare": held(person.main.prop and person.other.prop)}
    return {name: str(part) for name, part in parts.items() if str(part)}


class Puppet:
    """Poses the parts that a character has."""

    def __init__(self, person):
        self.parts = _parts(person)
        self.shoots = person.shoots
        self.reach = round(person.build.shoulder * person.build.width * SLIMNESS)

    def at(self, name, x=0, y=0, turn=0, across=1):
        steps = (f"translate({num(x)} {num(y)})" * bool(x or y), f"rotate({num(turn)})" * bool(turn),
                 f"scale({across} 1)" * (across != 1))
        return use(name, transform="".join(steps) or None) if name in self.parts else ""

    def _legs(self, stride):
        return self.at("leg", -32, HIP - 22 * (stride > 0)) + self.at("leg", 32, HIP - 22 * (stride < 0))

    def front(self, stride):
        at, reach = self.at, self.reach
        return "".join((
            at("behind"), at("nape"), self._legs(stride), at("trunk"), at("arm", reach, SHOULDER, -22 + 12 * stride),
            at("arm", -reach, SHOULDER, 34 + 8 * stride), *map(at, ("collar", "head", "calm", "fringe", "hat")),
            at("spare", reach + 30, 214 + 6 * stride), at("prop", -reach - 56, 198 - 6 * stride, -10, -1)))

    def back(self, stride):
        at, reach = self.at, self.reach
        spare = "" if "slung" in self.parts else at("spare", -reach - 34, 214)
        return "".join((
            at("prop", reach + 56, 198 + 6 * stride, 10), spare, at("behind"), self._legs(-stride),
            at("arm", reach, SHOULDER, -34 + 8 * stride), at("arm", -reach, SHOULDER, 16 + 12 * stride),
            *map(at, ("back", "collar", "nape", "rear", "hat", "slung"))))

    def side(self, stride, swing=-58, lean=16, mood="calm"):
        """Facing right. The far arm is swung forwards by so many degrees, and the prop in it leans by so many."""
        at = self.at
        prop = grouped(at("prop", 0, HAND, lean - swing), transform=f"translate(54 {SHOULDER + 14})rotate({swing})")
        return "".join((
            at("behind", -26), at("nape", -18), at("leg", 16, HIP, 32 * stride), at("leg", -16, HIP, -32 * stride),
            at("arm", 54, SHOULDER + 14, swing), at("trunk", across=0.86), at("arm", -46, SHOULDER, 8 + 30 * stride),
            at("collar", across=0.86), at("head", 8), at(mood, 30, across=0.84), at("fringe", 6), at("hat", -2), prop))

    def cells(self):
        """Each cell's drawing, and how it is shifted and turned around the feet."""
        for view, across in ((self.front, 1), (self.back, 1), (self.side, -1), (self.side, 1)):
            for stride in STRIDES:
                yield view(stride), f"translate(0 {-10 * abs(stride)})scale({across} 1)"
        if self.shoots:
            yield self.side(0.5, -74, -4), "rotate(-9)"
            yield self.side(-1, -100, 16), "translate(-20 0)rotate(9)"
        else:
            yield self.side(0.5, -128, 2), "translate(10 0)rotate(-12)"
            yield self.side(-1, -50, 58), "translate(-120 0)rotate(9)"
        yield self.side(0.6, -100, 30, "hurt"), "translate(40 0)rotate(-14)"
        yield self.side(0.3, -10, 4, "hurt"), "translate(250 -100)rotate(-82)scale(.88)"


def write_figure(name, person):
    puppet = Puppet(person)
    window = tag("clipPath", tag("rect", x=-PIVOT[0], y=-PIVOT[1], width=CELL, height=CELL), id="cell")
    ground = tag("ellipse", cy=-1, rx=23, ry=7, fill=SHADOW, opacity=0.25)
    sheet = [tag("defs", window, *(grouped(content, id=key) for key, content in puppet.parts.items()))]
    for index, (drawing, pose) in enumerate(puppet.cells()):
        placed = grouped(drawing, transform=f"scale({SCALE}){pose}translate(0 {-FEET})")
        x, y = index % 4 * CELL + PIVOT[0], index // 4 * CELL + PIVOT[1]
        sheet.append(grouped(ground, placed, transform=f"translate({x} {y})", clip_path="url(#cell)"))
    write(name, 4 * CELL, 5 * CELL, grouped(*sheet, stroke_width=LINE), pivot=PIVOT, grid=(4, 5))
