"""Draws everybody, or only those named on the command line."""

import sys

from .cast import CAST, MINOR_GENERALS, SOLDIERS
from .figure import write_figure
from .placement import write_tables
from .portrait import write_faces, write_icon, write_portrait

# Unit 84 is the old king in the story but a monster in the field, and the monster has the unit's icon and figure.
CASSIUS = 84


def main(wanted):
    def chosen(people):
        return [(name, person) for name, person in people.items() if not wanted or str(name) in wanted]

    write_tables()
    for name, person in chosen(CAST):
        write_portrait(name, person)
        write_faces(name, person)
    for name, person in chosen(CAST | MINOR_GENERALS):
        write_icon("cassius" if name == CASSIUS else name, person)
        if isinstance(name, int) and name != CASSIUS:
            write_figure(f"figure/{name}", person)
    for name, person in chosen(SOLDIERS):
        write_figure(f"soldier/{name}", person)


main(sys.argv[1:])
