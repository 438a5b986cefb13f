"""Draws shot/ (the solid things that skills throw, drop and show) and effect/ (their light, fire, wind and water)."""

from . import energy, solids

energy.draw()
solids.draw()
