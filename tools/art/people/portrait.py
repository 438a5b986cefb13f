"""The portrait, the sheet of faces and the icon of a character."""

from kit import num, tag, write

from . import body, face
from .pen import Layers, grouped, use
from .placement import CELL, HEM, LOOKS_RIGHT, face_of

HALF_WIDTH, HEADROOM = 330, 300
LINE, ICON_LINE, ICON = 3.4, 5.4, 128

# The tutorial and the story lay Toby's face a few units apart. His cell is therefore a patch of plain skin, without hair
# or outline, on which the difference cannot be seen.
LOOSE_FACES = {33: "-70,-61! 67,-61! 69,10 62,40 34,66 -2,74 -38,66 -64,40 -72,10"}
LOOSE_SHIFT = -2.9

# Clipped shape by shape, the ink under the skin would show as a hairline around the cell. Opacity flattens them first.
AS_ONE_LAYER = "0.995"


def _expression(layers, mood):
    features, brows = layers.pen(), layers.pen()
    if not layers.masked:
        face.draw_features(features, layers.person, mood)
        face.draw_brows(brows, layers.person, mood)
    return str(features), str(brows)


def _over_face(layers):
    return f"{layers.specs}{layers.fringe}{layers.tresses}"


def _tilted(person, *children):
    return grouped(*children, transform=f"rotate({num(person.tilt)})" if person.tilt else None)


def _half_length(layers, bust=False):
    """A bust leaves out what would only poke into an icon: hands, props and all that is behind the back."""
    person = layers.person
    sleeves, held = map("".join, zip(body.draw_arm(layers, person.other, 1), body.draw_arm(layers, person.main, -1)))
    size = f"{num(person.build.width * person.stature, 2)} {num(person.stature, 2)}"
    # The body sways against the tilt of the head.
    sway = f"rotate({num(-0.6 * person.tilt)})skewX({num(0.3 * person.tilt)})"
    stretch = f"translate(0 100){sway}scale({size})translate(0 -100)"
    features, brows = _expression(layers, "calm")
    return "".join((
        "" if bust else grouped(layers.behind, transform=stretch),
        _tilted(person, grouped(layers.nape, transform=f"skewX({num(0.7 * person.tilt)})")),
        grouped(body.draw_torso(layers), body.attach(layers, sleeves), layers.collar, transform=stretch),
        _tilted(person, face.draw_head(layers), features, _over_face(layers), brows, layers.hat),
        "" if bust else grouped(held, transform=stretch)))


def _framed(content, x, y, scale, weight, mirrored=False):
    across = -scale if mirrored else scale
    return grouped(content, transform=f"translate({num(x)} {num(y)})scale({num(across, 3)} {num(scale, 3)})", stroke_width=weight)


def write_portrait(name, person):
    cell = face_of(name)
    scale = cell.side / CELL
    hem = 100 + (HEM - 100) * person.stature
    width, top = round(2 * HALF_WIDTH * scale * person.stature), HEADROOM * scale
    picture = _framed(_half_length(Layers(person, LINE)), width / 2, top, scale, LINE, name in LOOKS_RIGHT)
    write(f"portrait/{name}", width, round(top + hem * scale), picture, pivot=(width / 2 - cell.x, top + cell.y))


def write_faces(name, person):
    layers = Layers(person, LINE)
    loose = LOOSE_FACES.get(name)
    if loose:
        skin = layers.pen()
        skin.fill(loose, person.skin)
        shared = {"head": str(skin), "hair": "", "hat": ""}
    else:
        shared = {"head": face.draw_head(layers), "hair": _over_face(layers), "hat": str(layers.hat)}
    edge = CELL // 2 - 1
    window = tag("clipPath", tag("rect", x=-edge, y=-edge, width=2 * edge, height=2 * edge, rx=12), id="cell")
    cells = []
    for column, mood in enumerate(face.MOODS):
        features, brows = _expression(layers, mood)
        head = _tilted(person, use("head"), features, use("hair"), brows, use("hat"))
        head = grouped(grouped(head, opacity=AS_ONE_LAYER), clip_path="url(#cell)")
        x = CELL * (column + 0.5) + (LOOSE_SHIFT if loose else 0)
        cells.append(_framed(head, x, CELL / 2, 1, LINE, name in LOOKS_RIGHT))
    definitions = tag("defs", window, *(tag("g", content, id=key) for key, content in shared.items()))
    write(f"face/{name}", CELL * len(cells), CELL, definitions + "".join(cells), grid=(len(cells), 1))


def write_icon(name, person):
    picture = _half_length(Layers(person, ICON_LINE), bust=True)
    write(f"unit-icon/{name}", ICON, ICON, _framed(picture, ICON / 2, 70, 0.37, ICON_LINE))
