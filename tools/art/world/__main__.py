"""Draws the world map from the places in content/tables/world-stages.tsv."""

from . import continent, overlays, sites, stages

continent.draw()
overlays.draw()
stages.draw()
sites.draw()
