"""The description of a character, from which all of their pictures are drawn."""

from dataclasses import dataclass
from typing import Callable, NamedTuple, Optional

PALE, FAIR, WARM, TAN, BROWN, DEEP, ASHEN = "#FFEBDD", "#FFDFC4", "#F8CDA4", "#E2A878", "#BC7F55", "#8E5B3E", "#DCD8EA"


class Build(NamedTuple):
    torso: str
    shoulder: int
    arm: float
    jaw: str
    width: float = 1
    feminine: bool = False


_CURVED = "0,60! 22,60! 24,112 50,130 88,143 102,172 97,215 99,255 85,305 73,355 90,410 112,470 122,580! 0,580!"
_STRAIGHT = "0,60! 27,60! 30,108 60,126 104,141 118,175 111,240 99,310 92,370 100,440 106,580! 0,580!"
_ROUND = "0,60! 36,60! 40,104 70,120 110,138 126,178 130,245 152,325 158,400 144,470 134,580! 0,580!"
_BROAD = "0,60! 38,60! 42,98 76,116 124,134 142,175 136,245 116,315 104,375 110,440 116,580! 0,580!"

GIRL = Build(_CURVED, 98, 0.95, "soft", 0.92, True)
WOMAN = Build(_CURVED, 100, 0.95, "fine", 1.04, True)
AMAZON = Build(_CURVED, 104, 1.12, "fine", 1.14, True)
MATRON = Build(_ROUND, 120, 1.2, "round", 0.92, True)
BOY = Build(_STRAIGHT, 112, 1.08, "soft", 0.86)
MAN = Build(_STRAIGHT, 114, 1.12, "lean", 1.04)
STOUT = Build(_ROUND, 122, 1.25, "round", 1.06)
GIANT = Build(_BROAD, 138, 1.45, "square", 1.06)


class Arm(NamedTuple):
    """A pose of body.POSES, with what the hand holds and how far that leans outwards, in degrees."""
    pose: str = "down"
    prop: Optional[Callable] = None
    lean: float = 0


@dataclass(frozen=True)
class Person:
    build: Build
    skin: str
    hair: str
    iris: str
    eyes: str
    mouth: str
    wears: list
    main: Arm = Arm()
    other: Arm = Arm()
    tilt: float = 0
    gloves: Optional[str] = None
    legs: str = "#54465A"
    boots: str = "#6B4230"
    brows: float = 0
    stature: float = 1
    shoots: bool = False
    winks: bool = False
