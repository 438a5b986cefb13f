"""Draws the home: the islands, everything that stands on them, and the table that says where."""

from . import extras, food, gold, ground, landmarks, layout, materials, technology
from .brush import save

# Higher levels add wings and yards, and need a little more of the frame.
LEVEL_SCALES = (1, 0.98, 0.97)
CASTLE_LEVELS, STAGES = 8, 4


def save_building(name, body, scale=1):
    save(name, 256, 256, (128, 222), body, scale)


for number, building in enumerate(food.BUILDINGS + materials.BUILDINGS + gold.BUILDINGS + technology.BUILDINGS):
    for level, scale in enumerate(LEVEL_SCALES):
        save_building(f"building/{number}-{level}", building(level), scale)
for level in range(CASTLE_LEVELS):
    save(f"castle/{level}", 512, 512, (256, 478), landmarks.castle(level), 1.22)
for stage in range(STAGES):
    save_building(f"home/fort-{stage}", landmarks.fort(stage))
    save_building(f"home/tavern-{stage}", landmarks.tavern(stage))
for level in range(landmarks.TRAINING_LEVELS):
    save_building(f"home/training-{level}", landmarks.training_ground(level))
for number, plot in enumerate(extras.locked_plots()):
    save_building(f"home/plot-locked-{number}", plot)
save_building("home/plot-empty", extras.empty_plot())
extras.draw()
ground.draw()
layout.write_table()
