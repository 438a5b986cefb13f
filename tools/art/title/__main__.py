"""Draws the title picture, the logo and the curtain."""

from . import curtain

curtain.draw()
