"""Draws the inside of the tavern, and the light in which recruits arrive."""

from . import lights, room

lights.draw()
room.draw()
