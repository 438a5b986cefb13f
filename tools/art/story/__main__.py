"""Draws the story's backdrops: python3 -m story"""

from kit import write

from . import coast, harbour, lamproom, study
from .canvas import HEIGHT, WIDTH

write("story/backdrop-0", WIDTH, HEIGHT, study.draw())
write("story/opening", WIDTH, HEIGHT, coast.draw(coast.NIGHT))
# The closing words, one scene a line: the storm night, the lamp kept all night, the long sleep, the morning boat, the
# treaty, the princess's window, and supper-time.
for line, scene in enumerate([harbour.draw(harbour.STORM), lamproom.draw(), study.draw("vigil"), harbour.draw(harbour.MORNING),
                              study.draw("treaty"), harbour.draw(harbour.NIGHT), harbour.draw(harbour.DUSK)]):
    write(f"story/closing-{line}", WIDTH, HEIGHT, scene)
write("story/ending", WIDTH, HEIGHT, coast.draw(coast.DAWN))
