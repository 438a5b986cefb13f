"""Where each portrait stands in the story, on the unit page, in the reveal and in a bubble: the four placement tables."""

from typing import NamedTuple

from kit import ART, num

# Every portrait is drawn around the centre of its face cell, which has this side, and is cut off this far below it.
CELL, HEM = 150, 520

OWNABLE = [*range(62), *range(146, 160)]
REVEALED = [*range(72), *range(146, 160)]
TALKERS = [*range(72), *range(143, 160)]
PORTRAYED = sorted([*TALKERS, 84])
LOOKS_RIGHT = {33, 67, 84, 143}
WITHOUT_FACE = {68, 158}
SECOND_BLIP = {143}


class Face(NamedTuple):
    """The face cell in canvas units: its side, and its centre from the portrait's pivot (y up)."""
    side: float
    x: float
    y: float


FACES = {0: Face(158.3, 112.1, 510.2), 33: Face(122.4, -6.6, 267.2), 37: Face(222.2, -14.8, 445.5),
         84: Face(220, 122.8, 472.2), 143: Face(122.9, 26.6, 526.4)}

# Rows set by hand, as scale in percent, x and y. All others follow from where the head should be.
# King Abdul is broad enough that his raised fist would leave the screen at the usual size.
STORY = {0: (105, -167, -42), 33: (120, 0, 12), 37: (73, -6, -33), 63: (93, 0, -114), 84: (72, 0, 10), 143: (98, 15, -98)}
REVEAL = {0: (115, -119, -190), 33: (145, 6, -172)}
BUBBLE = {0: (-100, -356, -549), 33: (120, -439, -367), 143: (123, -451, -675)}


def face_of(name):
    return FACES.get(name, Face(CELL, 0, HEM))


def _placed(unit, side, x, y, mirrored=False):
    """The row that shows the face cell with this side at (x, y)."""
    face = face_of(unit)
    percent = round(100 * side / face.side)
    across = -percent if mirrored else percent
    return across, round(x - face.x * across / 100), round(y - face.y * percent / 100)


def _story(unit):
    place = STORY.get(unit) or _placed(unit, 158, 0, 410 if unit in OWNABLE else 370)
    return int(unit in LOOKS_RIGHT), *place, int(unit in SECOND_BLIP)


def _reveal(unit):
    return 0, *(REVEAL.get(unit) or _placed(unit, 180, 0, 320)), 0


def _bubble(unit):
    return 0, *(BUBBLE.get(unit) or _placed(unit, 150, -445, -38, mirrored=unit not in LOOKS_RIGHT)), 0


def _write(name, columns, count, units, row):
    rows = [(unit, *(row(unit) if unit in units else [0] * len(columns))) for unit in range(count)]
    lines = ["\t".join(("id", *columns)), *("\t".join(map(num, cells)) for cells in rows)]
    file = ART.parent / "tables" / f"{name}.tsv"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text("\n".join(lines) + "\n", encoding="utf-8", newline="\n")


def write_tables():
    spare = ("unused0", "scale", "x", "y", "unused4")
    _write("portrait-story", ("facing", "scale", "x", "y", "blip"), 160, PORTRAYED, _story)
    _write("portrait-face", Face._fields, 160, set(PORTRAYED) - WITHOUT_FACE, face_of)
    _write("portrait-reveal", spare, 160, REVEALED, _reveal)
    _write("portrait-bubble", spare, 180, TALKERS, _bubble)
