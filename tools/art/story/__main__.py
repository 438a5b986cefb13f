"""Draws the story's backdrops: python3 -m story"""

from kit import write

from . import coast, harbour, study
from .canvas import HEIGHT, WIDTH

write("story/backdrop-0", WIDTH, HEIGHT, study.draw())
write("story/opening", WIDTH, HEIGHT, coast.draw(coast.NIGHT))
write("story/epilogue", WIDTH, HEIGHT, harbour.draw())
write("story/ending", WIDTH, HEIGHT, coast.draw(coast.DAWN))
