"""Redraws every icon."""

from . import abilities, artifacts, equipment, frames, interface, skills, technologies, treasures

for family in (interface, frames, equipment, artifacts, treasures, technologies, skills, abilities):
    family.draw()
