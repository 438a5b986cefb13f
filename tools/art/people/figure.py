"""The walking figure: the portrait's head and clothes on a small body, in twenty cells.

The body is drawn in the head's units, with the feet at y FEET, and the whole is scaled down into the cell.
"""

from kit import num, shade, tag, write

from . import body, face
from .pen import SHADOW, Layers, use
from .shapes import oval, sym, tube

CELL, PIVOT, SCALE, LINE = 128, (64, 116), 0.185, 11
FEET, HIP, SHOULDER = 372, 258, 122

# The portrait's torso is squeezed between chin and hips; hems and props are shrunk to match.
TORSO = "translate(0 40)scale({} .44)"
HEM = "translate(0 28)scale({} .6)"
PROP_SCALE = 0.62

# How far the legs are apart in each cell of a walk.
STRIDES = (0, 1, 0, -1)


def _group(*children, **attributes):
    return tag("g", *map(str, children), **attributes)


def _at(name, x=0, y=0, turn=0):
    return use(name, transform=f"translate({num(x)} {num(y)})" + f"rotate({num(turn)})" * bool(turn))


def _parts(person):
    """Everything that the cells share, by the name they use it under."""
    layers = Layers(person, LINE, fine=False)
    width = num(0.7 * person.build.width, 2)
    torso, hem = TORSO.format(width), HEM.format(width)
    calm, hurt, leg, arm, back, cloak, prop, spare = (layers.pen() for _ in range(8))
    face.draw_small_features(calm, person)
    face.draw_small_features(hurt, person, hurt=True)
    leg.flat(tube("0,0,54 0,76,44"), person.legs)
    leg.flat("-23,58! 23,58! 30,98 22,114 -22,114 -28,98", person.boots)
    thick = 40 * person.build.arm
    arm.flat(tube(f"0,0,{thick} 0,76,{thick + 14 * (layers.sleeve == 'wide')}"),
             person.skin if layers.sleeve == "bare" else layers.sleeve_colour)
    arm.flat(oval(0, 98, 23), person.gloves or person.skin)
    back.solid(body.torso_outline(person.build), layers.back_colour)
    if layers.cape:
        with cloak.inside(sym("0,90 74,104 116,320! 0,338"), layers.cape, 22):
            cloak.stroke("-30,170 -44,320;30,170 44,320", shade(layers.cape), 10)
    for pen, held in ((prop, person.main.prop or person.other.prop), (spare, person.main.prop and person.other.prop)):
        if held:
            with pen.at(scale=PROP_SCALE), pen.group(stroke_width=14):
                pen.weight = 14
                held(pen)
    return {
        "behind": _group(layers.behind, transform=f"translate(0 20)scale({width} .56)"), "nape": layers.nape,
        "torso": _group(body.draw_torso(layers), transform=torso, stroke_width=13), "back": _group(back, transform=torso),
        "hem": _group(layers.hem, transform=hem, stroke_width=15),
        "collar": _group(layers.collar, transform=f"translate(0 24)scale({width} .62)"),
        "head": face.draw_head(layers), "calm": calm, "hurt": hurt, "specs": layers.specs, "fringe": layers.fringe,
        "hat": layers.hat, "rear": layers.rear, "cloak": cloak, "leg": leg, "arm": arm, "prop": prop, "spare": spare}


def _short(name):
    """Long hair is drawn shorter on a figure, or it would sweep the ground."""
    return use(name, transform="scale(1 .86)" if name == "rear" else "translate(0 -14)scale(1 .86)")


def _front(reach, stride):
    return "".join((
        use("behind"), _short("nape"), _at("leg", -32, HIP - 22 * (stride > 0)), _at("leg", 32, HIP - 22 * (stride < 0)),
        use("hem"), use("torso"), _at("arm", reach, SHOULDER, -16 + 12 * stride), _at("arm", -reach, SHOULDER, 22 + 8 * stride),
        use("collar"), use("head"), use("calm"), use("specs"), use("fringe"), use("hat"),
        _at("spare", reach + 34, 214 + 6 * stride), _at("prop", -reach - 40, 208 - 6 * stride, -8)))


def _back(reach, stride):
    return "".join((
        _at("prop", reach + 40, 208 + 6 * stride, 8), _at("spare", -reach - 34, 214), use("behind"),
        _at("leg", -32, HIP - 22 * (stride < 0)), _at("leg", 32, HIP - 22 * (stride > 0)), use("hem"),
        _at("arm", reach, SHOULDER, -22 + 8 * stride), _at("arm", -reach, SHOULDER, 16 + 12 * stride), use("back"), use("cloak"),
        use("collar"), _short("nape"), use("head"), use("rear"), use("hat")))


def _side(stride, swing=-52, weapon=14, mood="calm"):
    """Facing right. The far arm, turned by swing degrees, holds the prop."""
    held = _group(use("arm"), _at("prop", 0, 98, weapon - swing), transform=f"translate(36 {SHOULDER})rotate({swing})")
    trunk = _group(use("hem"), use("torso"), transform="scale(.86 1)")
    return "".join((
        _at("behind", -26), _group(_short("nape"), transform="translate(-18 0)"), _at("leg", 16, HIP, 32 * stride),
        _at("leg", -16, HIP, -32 * stride), held, trunk, _at("arm", -46, SHOULDER, 8 + 30 * stride),
        use("collar", transform="scale(.86 1)"), _at("head", 8),
        _group(use(mood), use("specs"), transform="translate(30 0)scale(.84 1)"), use("fringe", transform="translate(4 0)skewX(4)"),
        _at("hat", -2)))


def _cells(person):
    """Each cell's drawing, and how it is shifted and turned around the feet."""
    reach = round(person.build.shoulder * person.build.width * 0.7)
    for view in (lambda stride: _front(reach, stride), lambda stride: _back(reach, stride)):
        for stride in STRIDES:
            yield view(stride), f"translate(0 {-10 * abs(stride)})"
    for across in (-1, 1):
        for stride in STRIDES:
            yield use(f"side{stride + 1}"), f"translate(0 {-10 * abs(stride)})scale({across} 1)"
    shoots = person.shoots
    yield _side(0.5, -90 if shoots else -128, 0 if shoots else -24), "rotate(-8)"
    yield _side(-1, -96 if shoots else -58, 22 if shoots else 68), "translate(-50 0)rotate(9)"
    yield _side(0.6, -100, 30, "hurt"), "translate(30 0)rotate(-16)"
    yield _side(0.3, -10, 4, "hurt"), "translate(250 -84)rotate(-84)scale(.92)"


def write_figure(name, person):
    shared = _parts(person) | {f"side{stride + 1}": _side(stride) for stride in (-1, 0, 1)}
    window = tag("clipPath", tag("rect", x=-PIVOT[0], y=-PIVOT[1], width=CELL, height=CELL), id="cell")
    ground = tag("ellipse", id="ground", cy=-1, rx=23, ry=7, fill=SHADOW, opacity=0.25)
    sheet = [tag("defs", window, ground, *(_group(content, id=key) for key, content in shared.items()))]
    for index, (drawing, pose) in enumerate(_cells(person)):
        placed = _group(drawing, transform=f"scale({SCALE}){pose}translate(0 {-FEET})")
        x, y = index % 4 * CELL + PIVOT[0], index // 4 * CELL + PIVOT[1]
        sheet.append(_group(use("ground"), placed, transform=f"translate({x} {y})", clip_path="url(#cell)"))
    write(name, 4 * CELL, 5 * CELL, _group(*sheet, stroke_width=LINE), pivot=PIVOT, grid=(4, 5))
