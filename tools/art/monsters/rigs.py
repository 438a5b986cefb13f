"""How a monster's parts are put together and moved. The origin is on the ground between its feet."""

import math
from dataclasses import dataclass

from kit import GOLD

from .brush import at, both, dot, flipped, patch, piece
from .face import CALM, FIERCE, HURT, OUT, WHITE, Face

FRONT, BACK, SIDE = "front", "back", "side"
STRIDES = (0, 1, 0, -1)
FACE_TURN = 7
WIND_UP_REACH = -100

_STAR = piece("0 -7!, 2 -2!, 7 0!, 2 2!, 0 7!, -2 2!, -7 0!, -2 -2!", GOLD, 1.5)
_SWIPE = patch("34 -82!, 55 -62, 60 -38, 48 -12!, 53 -38, 49 -60", WHITE)
_FLASH = dot(50, -48, 11, 11, WHITE, opacity=0.55) + at(_STAR, 50, -48, size=1.4)
_SWEAT = piece("0 -7!, 4 1, 0 5, -4 1", "#A8E4F5", 1.5)


@dataclass(frozen=True)
class Pose:
    view: str = SIDE
    mood: str = CALM
    stride: int = 0
    flap: int = 0
    reach: int = 0
    swing: int = 14


@dataclass(frozen=True)
class Monster:
    """The head and what it wears are drawn around the head's centre, a limb from its joint, the rest from the ground."""

    head: str
    face: Face
    head_y: float = -64
    hat: str = ""
    mane: str = ""
    nape: str = ""
    body: str = ""
    chest: str = ""
    cape: str = ""
    tail: str = ""
    leg: str = ""
    hip: tuple = (8, -18)
    arm: str = ""
    shoulder: tuple = (15, -41)
    arm_lift: float = 1
    weapon: str = ""
    weapon_lean: float = 0
    shield: str = ""
    wing: str = ""
    wing_root: tuple = (10, -44)
    gait: str = "walk"
    ranged: bool = False
    girth: float = 26
    size: float = 1
    icon_zoom: float = 1.3

    def draw(self, pose):
        side, back = pose.view == SIDE, pose.view == BACK
        wings = at(both(at(self.wing, *self.wing_root, pose.flap)), -4 * side, size=0.85 if side else 1, tall=1)
        tail = at(self.tail, turn=pose.stride * 3, size=1 if side else 0.85, tall=1)
        cape = at(self.cape, -4 * side, turn=pose.stride * 2)
        trunk = at(self.body + ("" if back else at(self.chest, 4 * side)), size=0.9 if side else 1, tall=1)
        off_hand, weapon_hand = self._arm(pose, -1), self._arm(pose, 1)
        if back:
            return flipped(off_hand + weapon_hand + self._legs(pose) + trunk + cape + self._head(pose) + wings + tail)
        behind = wings + tail + cape + self._mane(pose) + self._legs(pose) + trunk
        if side and self.body:
            return behind + weapon_hand + self._head(pose) + off_hand
        return behind + self._head(pose) + off_hand + weapon_hand

    def walk(self, view, step):
        stride = STRIDES[step]
        flap = (0, -18, 0, 22)[step]
        drawing = self.draw(Pose(view, stride=stride, flap=flap, swing=24 if view == SIDE else 14))
        lean = 3 * (view == SIDE and step > 0)
        if self.gait == "hop":
            lift, wide = ((0, 1), (0, 1.1), (-11, 0.92), (-5, 0.98))[step]
            return at(drawing, 0, lift, lean, wide, 2 - wide)
        if self.gait == "float":
            return at(drawing, 0, (0, 2, -1, -4)[step], lean + stride * 2)
        if self.gait == "slither":
            return at(drawing, 0, 0, stride * 4, 1 + stride * 0.03, 1 - (step == 2) * 0.05)
        return at(drawing, 0, (0, -3, 1, -3)[step], lean + stride * (1 if view == SIDE else 3))

    def actions(self):
        wind_up = self.draw(Pose(mood=FIERCE, flap=-22, reach=WIND_UP_REACH, swing=4))
        strike = self.draw(Pose(mood=FIERCE, stride=1, flap=24, reach=-50, swing=24 if self.ranged else 112))
        hurt = self.draw(Pose(mood=HURT, stride=-1, flap=-14, reach=-60, swing=24))
        return (
            at(wind_up, 3, 0, -8, 0.98, 0.92),
            at(strike, -self._recoil(), -2, 11, 0.92) + (_FLASH if self.ranged else _SWIPE),
            at(hurt, 5, -2, -12, 0.92) + at(_SWEAT, 34, self.head_y - 24, 30),
            self._fallen() + at(_STAR, -34, -66) + at(_STAR, -10, -72, 20, 0.7),
        )

    def _recoil(self):
        """How far back a strike starts, so that an outstretched weapon stays inside the cell."""
        return self.shoulder[0] - 3 if self.weapon else 6

    def _fallen(self):
        drawing = self.draw(Pose(mood=OUT, flap=50))
        if self.head_y > -55:
            return at(drawing, 0, 2, -4, 1.04, 0.62)
        return at(drawing, 40, -self.girth * 0.62 - 6 * bool(self.wing), -80, 0.76, 0.84)

    def _mane(self, pose):
        return at(self.mane, -3 * (pose.view == SIDE), self.head_y)

    def _head(self, pose):
        if pose.view == BACK:
            return at(at(self.head) + at(self.hat) + at(self.mane) + self.nape, 0, self.head_y)
        turn = FACE_TURN * (pose.view == SIDE)
        head = at(self.head, size=0.95 if turn else 1, tall=1) + self.face.draw(pose.mood, turn) + at(self.hat, turn * 0.3)
        return at(head, turn * 0.3, self.head_y)

    def _legs(self, pose):
        x, y = self.hip
        if pose.view == SIDE and x < 14:
            lead = pose.stride or -1
            return "".join(at(self.leg, -x * 0.6 * lead * leg, y, pose.stride * 34 * leg) for leg in (1, -1))
        right, left = (at(self.leg, x, y - 5 * (pose.stride == step), -8 * (pose.stride == step)) for step in (1, -1))
        return right + flipped(left)

    def _arm(self, pose, hand):
        """`hand` is 1 for the weapon's side and -1 for the shield's."""
        x, y = self.shoulder
        turn = pose.reach * self.arm_lift * (1 if hand > 0 else 0.4) or pose.stride * hand * 16
        held = "" if pose.mood == OUT else self.weapon if hand > 0 else self.shield
        angle = math.radians(turn)
        grip = (x + 11 * math.cos(angle) - 14 * math.sin(angle), y + 11 * math.sin(angle) + 14 * math.cos(angle))
        arm = at(self.arm, x, y, turn)
        if hand > 0:
            return at(held, *grip, pose.swing + self.weapon_lean + pose.stride * 4) + arm
        return at(flipped(arm + at(held, *grip)), 6 * (pose.view == SIDE))


@dataclass(frozen=True)
class Beast(Monster):
    """On four legs: `body` is its flank, `chest` its outline from either end, `tail` and `cape` grow from their root."""

    head_y: float = -48

    def draw(self, pose):
        wag = pose.stride * 10
        if pose.view == SIDE:
            splay = 60 if pose.mood == OUT else 0
            far = at(self.leg, -19, -22, splay - pose.stride * 28) + at(self.leg, 18, -22, pose.stride * 28 - splay)
            near = at(self.leg, -27, -20, splay + pose.stride * 28) + at(self.leg, 8, -20, -pose.stride * 28 - splay)
            head = at(self._mane(pose) + self._head(pose), 17, 2 + 4 * (pose.reach == WIND_UP_REACH))
            return at(self.cape, -10, -42, wag / 2 - 14) + at(self.tail, -30, -36, wag - 8) + far + near + at(self.body) + head
        hind = both(at(self.leg, 15, -25))
        fore = "".join(at(self.leg, 9 * step, -19 - 5 * (pose.stride == step)) for step in (1, -1))
        if pose.view == BACK:
            return (
                at(self._head(pose), 0, -8)
                + hind
                + fore
                + at(self.chest)
                + at(self.tail, 0, -26, 25 + wag * 2)
                + at(self.cape, 0, -24, wag / 2)
            )
        tails = at(self.cape, 0, -52, wag / 2, 1.15) + at(self.tail, -8, -46, wag)
        return tails + hind + at(self.chest) + fore + self._mane(pose) + self._head(pose)
