"""Everybody's description, by unit id."""

from .adventurers import EXPLORERS, GENERALS
from .story import STORY
from .troops import MINOR_GENERALS, SOLDIERS
from .workers import WORKERS

CAST = WORKERS | GENERALS | EXPLORERS | STORY

__all__ = ["CAST", "MINOR_GENERALS", "SOLDIERS"]
