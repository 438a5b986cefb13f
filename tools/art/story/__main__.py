"""Draws the story's backdrops: python3 -m story"""

from kit import write

from . import backstage, coast, harbour, lamproom, study, window
from .canvas import HEIGHT, WIDTH

write("story/backdrop-0", WIDTH, HEIGHT, study.draw())
write("story/opening", WIDTH, HEIGHT, coast.draw(coast.NIGHT))
# The closing words, one scene a line: the storm night, the lamp kept all night, the long sleep, the morning boat, the
# treaty, the princess's window, and supper-time.
for line, scene in enumerate([harbour.draw(harbour.STORM), lamproom.draw(), study.draw("vigil"), harbour.draw(harbour.MORNING),
                              study.draw("treaty"), window.draw(), harbour.draw(harbour.DUSK)]):
    write(f"story/closing-{line}", WIDTH, HEIGHT, scene)
write("story/ending", WIDTH, HEIGHT, coast.draw(coast.DAWN))

# The dream in the jar, twelve years before: the lamp room as the boy kept it, and the calm shore of the morning after.
write("story/memory-lamp", WIDTH, HEIGHT, lamproom.draw(keepers=False))
write("story/memory-shore", WIDTH, HEIGHT, harbour.draw(harbour.CALM))

# Behind the theatre's scenery, where two rulers plot a kindness while the play goes on.
write("story/scene-backstage", WIDTH, HEIGHT, backstage.draw())
