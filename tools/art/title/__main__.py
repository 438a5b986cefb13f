"""Draws the title picture, the logo and the curtain."""

from . import curtain, logo, scenery

curtain.draw()
logo.draw()
scenery.draw()
