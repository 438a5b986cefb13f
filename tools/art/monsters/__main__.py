"""Writes every monster's figure sheet and icon."""

from kit import num, tag, write

from .brush import at, clipped, dot, flipped, with_definitions
from .rigs import BACK, FRONT, SIDE, Pose
from .roster import ROSTER

CELL, COLUMNS, ROWS = 128, 4, 5
PIVOT = (64, 116)
FIGURE_LINE, ICON_LINE = 2.9, 3.4
UNDER_FRAME = tag("rect", x=6, y=6, width=116, height=116, rx=14)


def write_figure(unit, monster):
    down, up, right = ([monster.walk(view, step) for step in range(COLUMNS)] for view in (FRONT, BACK, SIDE))
    poses = [*down, *up, *map(flipped, right), *right, *monster.actions()]
    shadow = at(
        dot(0, 0, monster.girth + 3, 8, "#2A2038", opacity=0.12) + dot(0, 0, monster.girth - 2, 6, "#2A2038", opacity=0.16)
    )
    bounds = tag("rect", x=1 - PIVOT[0], y=1 - PIVOT[1], width=CELL - 2, height=CELL - 2)
    cells = []
    for index, pose in enumerate(poses):
        row, column = divmod(index, COLUMNS)
        cell = clipped(tag("g", shadow + pose, transform=f"scale({monster.size})"), bounds)
        cells.append(tag("g", cell, transform=f"translate({column * CELL + PIVOT[0]} {row * CELL + PIVOT[1]})"))
    body = tag("g", *cells, stroke_width=num(FIGURE_LINE / monster.size))
    write(f"figure/{unit}", CELL * COLUMNS, CELL * ROWS, with_definitions(body), pivot=PIVOT, grid=(COLUMNS, ROWS))


def write_icon(unit, monster):
    zoom = monster.icon_zoom
    # Low monsters stand on the bottom edge; the others are cut by it, with their head a little below the centre.
    ground = max(CELL - 12, 70 - monster.head_y * zoom)
    bust = clipped(at(monster.draw(Pose(FRONT)), CELL / 2, ground, size=zoom), UNDER_FRAME)
    body = tag("g", bust, stroke_width=num(ICON_LINE / zoom))
    write(f"unit-icon/{unit}", CELL, CELL, with_definitions(body))


if __name__ == "__main__":
    for entry in ROSTER.items():
        write_figure(*entry)
        write_icon(*entry)
