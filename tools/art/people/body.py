"""The torso, arms and hands of a portrait, in the face's coordinates: shoulders at y 140, waist at 360, hips at 480."""

import math
from typing import NamedTuple, Optional

from kit import INK, tag

from .face import skin_shade
from .pen import SHADOW, deepen
from .shapes import corners, curve, joined, moved, oval, puff, sym, tube


class Pose(NamedTuple):
    """An arm on the right of the picture, with x measured from its shoulder; turn is where the fingers point, 0 being up."""
    elbow: tuple
    wrist: tuple
    hand: Optional[str]
    turn: float = 0


POSES = {
    "down": Pose((32, 305), (46, 420), "loose", 176), "hip": Pose((84, 292), (16, 378), "fist", 226),
    "hold": Pose((30, 318), (78, 268), "grip"), "low": Pose((34, 305), (72, 384), "grip"),
    "raise": Pose((62, 280), (88, 176), "grip"), "show": Pose((38, 318), (-22, 280), "grip"),
    "chest": Pose((36, 318), (-44, 268), "loose", -52), "wave": Pose((56, 292), (88, 186), "open", 14),
    "point": Pose((50, 300), (74, 196), "point", 8), "cheer": Pose((70, 276), (78, 168), "fist", -4),
    "offer": Pose((28, 320), (72, 300), "palm", 82), "carry": Pose((30, 308), (-26, 366), "loose", -78),
    "cross": Pose((26, 318), (-128, 304), "fist", -76), "pray": Pose((26, 322), (-62, 278), "fist", -44),
    "flex": Pose((140, 250), (136, 132), "fist", -14), "lift": Pose((130, 256), (126, 136), "grip"),
    "guard": Pose((34, 312), (-6, 330), None), "rest": Pose((44, 312), (24, 372), "grip"),
}

_BARE_FOREARM = "bare", "short", "puff", "rolled"

_HANDS = {
    "open": (("0,-2,28 1,-28,42", "-14,-36,12 -21,-70,11", "-3,-40,12 -4,-78,11", "8,-40,12 13,-74,11", "16,-32,11 28,-60,10",
              "-12,-16,16 -36,-38,11"), "-10,-20 -2,-22 8,-30"),
    "loose": (("0,-2,28 0,-28,40", "-12,-36,12 -13,-66,11", "-2,-40,12 -2,-72,11", "8,-38,12 9,-68,11", "15,-32,11 19,-56,10",
               "-12,-14,16 -28,-40,11"), "-7,-46 -8,-66;3,-46 4,-68;13,-42 14,-58"),
    "fist": (("0,-2,28 0,-26,44", "-12,-40,20 14,-38,20", "-16,-16,16 -23,-32,13"), "-8,-48 -8,-34;3,-49 3,-34;13,-47 13,-34"),
    "point": (("0,-2,28 0,-24,42", "0,-38,18 14,-34,18", "-12,-34,13 -14,-80,11"),
              "-18,-26 -2,-28 2,-20;5,-44 5,-32;14,-42 14,-30"),
    "palm": (("0,0,28 4,-28,30", "6,-30,22 4,-54,17 -6,-72,11", "-6,-14,15 -20,-34,11"), "4,-40 2,-56 -4,-66"),
    "grip": (("-2,-8,42 -2,8,42", "-14,-20,15 12,-24,14"), "-22,-10 6,-12;-23,2 4,1;-20,14 3,13"),
}


def torso_outline(build):
    return sym(build.torso)


def draw_torso(layers):
    person, pen = layers.person, layers.pen()
    outline = torso_outline(person.build)
    with pen.inside(outline, person.skin, 0):
        if pen.fine:
            pen.fill("-50,50! 50,50! 44,104 -2,122 -44,100", skin_shade(person.skin))
        pen.brush("-14,146 -34,140 -56,142;14,146 34,140 56,142", skin_shade(person.skin), 4)
        pen.add(layers.cloth)
        if person.build.jaw == "fine":
            pen.folds("-90,264 -60,286 -24,284;90,264 60,286 24,284", 9)
        edge = " ".join(person.build.torso.split()[6:-1])
        pen.fill(f"200,190! {moved(edge, -30)} 200,580!", SHADOW, 0.2)
        pen.seam(moved(edge, 22, 0, -1), "#FFF", 9, opacity=0.16)
    pen.add(layers.over)
    return str(pen)


def attach(layers, sleeves):
    """Cuts away the inner tops of the sleeves, so that the arms grow from the shoulders without a joint."""
    if layers.sleeve in ("puff", "gown", "plate"):
        return sleeves
    edge = layers.person.build.shoulder
    notched = sym(corners(f"0,212 {edge - 20},212 {edge - 12},130 400,0 400,600 0,600"))
    return tag("clipPath", tag("path", d=curve(notched)), id="arms") + tag("g", sleeves, clip_path="url(#arms)")


def _between(a, b, amount):
    return a[0] + (b[0] - a[0]) * amount, a[1] + (b[1] - a[1]) * amount


def _limb(*nodes, blunt=False):
    return tube(" ".join(f"{x},{y},{width}" for (x, y), width in nodes), blunt)


def _draw_sleeve(pen, layers, shoulder, elbow, wrist):
    person, kind, colour = layers.person, layers.sleeve, layers.sleeve_colour
    size = person.build.arm
    bare = kind in _BARE_FOREARM
    upper = _limb((shoulder, 52 * size), (_between(shoulder, elbow, 0.45), 56 * size), (elbow, 45 * size))
    lower = _limb((elbow, 45 * size), (_between(elbow, wrist, 0.35), 46 * size), (wrist, 29 * size))
    shapes = [upper, lower]
    if kind == "wide":
        (ex, ey), (x, y) = elbow, _between(elbow, wrist, 0.9)
        out = math.copysign(1, x - ex)
        shapes.append(f"{ex - 26 * out},{ey - 10} {x},{y - 26}! {x + 24 * out},{y + 10} {x + 10 * out},{max(y, ey) + 104}! "
                      f"{ex - 14 * out},{ey + 74}")
    with pen.inside(joined(*shapes), person.skin if bare else colour, 12, dark=skin_shade(person.skin) if bare else None):
        if not bare:
            x, y = elbow
            pen.folds(f"{x - 24},{y - 44} {x - 6},{y - 30} {x + 14},{y - 30};"
                      f"{x - 22},{y - 16} {x - 4},{y - 4} {x + 12},{y + 12}", 6)
            pen.brush(f"{shoulder[0] - 8 * pen.side},{shoulder[1] - 10} {(shoulder[0] + x) / 2 - 12 * pen.side},240",
                      "#FFF", 9, 0.22)
        if kind == "wide":
            x, y = _between(elbow, wrist, 0.9)
            pen.stroke(f"{x},{y - 26} {x + 24 * out},{y + 10} {x + 10 * out},{max(y, ey) + 104}", layers.cuff or colour, 26)
            pen.folds(f"{ex},{ey + 16} {(ex + x) / 2},{ey + 84}")
    if wrist[1] < elbow[1] and elbow[1] > 270:
        reach = math.dist(elbow, wrist)
        up = math.copysign(1, wrist[0] - elbow[0]) / reach
        dx, dy = (wrist[1] - elbow[1]) * up * 22 * size, (elbow[0] - wrist[0]) * up * 22 * size
        start, end = _between(elbow, wrist, 0.26), _between(elbow, wrist, 0.8)
        pen.brush(f"{start[0] + dx},{start[1] + dy} {end[0] + dx * 0.84},{end[1] + dy * 0.84}", INK, 4)
    if kind in ("short", "rolled"):
        end = _between(shoulder, elbow, 0.55 if kind == "short" else 0.85)
        pen.solid(joined(oval(*shoulder, 29 * size), _limb((shoulder, 58 * size), (end, 60 * size), blunt=True)), colour)
        pen.flat(_limb((end, 62 * size), (_between(end, elbow, 0.25 if kind == "short" else 1), 60 * size), blunt=True),
                 layers.cuff or deepen(colour, 0.12))
    if kind in ("puff", "gown"):
        x, y = shoulder[0] + 6, shoulder[1] + 12
        pen.flat(puff(x + 10, y + 44, 28, 9, 7), layers.cuff or colour)
        with pen.inside(oval(x, y, 43, 45), colour, 12):
            pen.folds(f"{x - 8},{y - 36} {x - 16},{y} {x - 4},{y + 42};{x + 12},{y - 34} {x + 22},{y} {x + 18},{y + 38}", 6)
    if kind == "plate":
        pen.solid(moved("0,-24! 21,-10 24,10 0,28! -22,10 -20,-10", *elbow, size, size), colour, 8)
        pen.studs([elbow], layers.cuff, 5)
    if layers.cuff and kind in ("long", "gown", "plate", "bare"):
        start = _between(wrist, elbow, 30 / math.dist(wrist, elbow))
        pen.solid(_limb((start, 48 * size), (wrist, 40 * size), blunt=True), layers.cuff, 6)


def _draw_hand(pen, person, kind, x, y, turn):
    parts, creases = _HANDS[kind]
    colour = person.gloves or person.skin
    with pen.at(x, y, turn, 0.45 + person.build.arm * 0.55):
        pen.solid(joined(*map(tube, parts)), colour, 4, dark=deepen(colour) if person.gloves else skin_shade(colour), ink=0.9)
        pen.seam(creases, width=2.2)


def draw_arm(layers, arm, side):
    """The sleeve, and apart from it the hand with what it holds, which go in front of collars and capes."""
    person, pose = layers.person, POSES[arm.pose]
    shoulder = person.build.shoulder, 172
    # The broadest keep their arms closer in, to stay inside the picture.
    spread = 0.72 if person.build.shoulder > 120 else 1
    elbow, wrist = ((shoulder[0] + (x * spread if x > 0 else x), y) for x, y in (pose.elbow, pose.wrist))
    sleeve, hand = layers.pen(), layers.pen()
    with sleeve.facing(side):
        _draw_sleeve(sleeve, layers, shoulder, elbow, wrist)
    x, y = _between(elbow, wrist, 1 + 16 / math.dist(elbow, wrist)) if pose.hand == "grip" else wrist
    with hand.facing(side):
        if arm.prop:
            place = {"offer": (x + 38, y - 14), "carry": (0, y + 6)}.get(arm.pose, (x, y))
            with hand.at(*place, arm.lean):
                arm.prop(hand)
        if pose.hand:
            _draw_hand(hand, person, pose.hand, x, y, arm.lean if pose.hand == "grip" else pose.turn)
        if layers.sleeve in _BARE_FOREARM and not person.gloves and pose.hand not in (None, "grip"):
            # Skin over the hand's outline joins it to a bare wrist.
            forearm = _between(wrist, elbow, 16 / math.dist(wrist, elbow))
            hand.fill(_limb((wrist, 24 * person.build.arm), (forearm, 27 * person.build.arm)), person.skin)
    return str(sleeve), str(hand)
