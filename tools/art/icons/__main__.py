"""Redraws every icon."""

from . import frames, interface

for family in (interface, frames):
    family.draw()
