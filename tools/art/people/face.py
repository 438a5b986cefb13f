"""The head and its seven expressions. The origin is the centre of the face cell; the chin is near y 88."""

from typing import NamedTuple, Optional

from kit import INK, light, mix, shade

from .pen import WHITE
from .shapes import moved, oval, sym, tube

_SKULL = "0,-126 60,-108 85,-55 "
JAWS = {"soft": "85,0 77,40 50,70 14,86 0,88", "fine": "84,0 73,42 44,73 11,90 0,92", "lean": "83,5 73,50 42,80 14,94 0,95",
        "square": "86,10 83,54 54,86 20,97 0,98", "round": "87,-8 92,36 66,76 24,92 0,94"}
LASH, MOUTH, TONGUE, BLUSH, TEAR = "#33202A", "#8E2F3E", "#F58A8E", "#FF7F86", "#A6E2FA"

# The features sit a little left of centre, which turns the head.
TURN = -4


class Eye(NamedTuple):
    top: float
    bottom: float
    slant: float
    iris: float = 15


EYES = {"round": Eye(22, 22, 0, 15.5), "bright": Eye(20, 20, 4), "gentle": Eye(17, 20, -4), "sharp": Eye(13, 16, 6, 13.5),
        "sleepy": Eye(7, 19, -1), "steady": Eye(13, 14, 2, 12.5), "narrow": Eye(8, 11, 4, 10.5), "old": Eye(9, 11, -4, 10),
        "closed": Eye(13, 15, 2, 12.5)}


class Mood(NamedTuple):
    """How far the upper lid is open, its added slant, the brow's lift at its inner and outer end, and the mouth."""
    lid: float
    slant: float
    inner: float
    outer: float
    mouth: Optional[str]


MOODS = {"calm": Mood(1, 0, 0, 0, None), "glad": Mood(1, 0, 6, 3, "laugh"), "angry": Mood(0.7, 7, -15, 7, "shout"),
         "sad": Mood(0.8, -7, 11, -7, "frown"), "surprised": Mood(1.15, -1, 10, 7, "gasp"),
         "tired": Mood(0.05, -4, 4, -8, "sigh"), "smug": Mood(0.35, 2, -5, 5, "smirk")}

_LINES = {"smile": "-15,48 0,55 15,48", "flat": "-10,53 0,52 10,53", "smirk": "-13,53 4,54 18,45", "frown": "-13,57 0,50 13,57",
          "cat": "-17,48 -9,55 0,49! 9,55 17,48", "worry": "-14,54 -7,51 0,54 7,51 14,54", "small": "-8,51 0,54 8,51"}
_OPEN = {"laugh": "-20,43! 0,45 20,43! 13,61 0,68 -13,61", "open": "-13,46! 0,47 13,46! 8,59 0,63 -8,59",
         "shout": "-19,64! -14,48 0,43 14,48 19,64! 0,63", "gasp": "0,43 9,49 9,61 0,67 -9,61 -9,49",
         "sigh": "-12,57 -7,50 2,51 11,50 12,59 0,60", "grin": "-23,44! 0,47 23,42! 14,58 0,62 -14,58",
         "fang": "-17,45! 0,47 18,43! 11,59 0,64 -11,59"}


def skin_shade(skin):
    return mix(skin, "#B04A55", 0.27)


def _draw_ears(pen, person):
    for _ in pen.both():
        pen.flat("78,-12 94,-18 102,-2 95,22 78,32", person.skin)
        pen.brush("95,-8 92,6 84,18", skin_shade(person.skin), 7)


def draw_head(layers):
    """The bare head: ears, skin and what is painted on it or grows from it."""
    person, pen = layers.person, layers.pen()
    if pen.fine:
        _draw_ears(pen, person)
    with pen.inside(sym(_SKULL + JAWS[person.build.jaw]), person.skin, 7, dark=skin_shade(person.skin)):
        pen.add(layers.marks)
    pen.add(layers.beard)
    return str(pen)


def _open_eye(pen, person, mood, startled):
    top, bottom, slant, iris = EYES[person.eyes]
    top, slant = (max(top, 17) if startled else top) * mood.lid, slant + mood.slant
    iris *= 0.72 if startled else 1
    lid = f"-20,{3 + slant * 0.7 - top * 0.15}! -11,{-top * 0.82 + slant * 0.6} 4,{-top - 1} 17,{-top * 0.7 - slant * 0.6}"
    corner = f"23,{1 - slant - top * 0.1}"
    x, y, tall = -1 - pen.side, bottom * 0.1, iris * 1.32
    with pen.inside(f"{lid} {corner}! 18,{bottom * 0.68} 2,{bottom} -14,{bottom * 0.8}", "#FFF", 0, ink=0):
        pen.fill(oval(x, y, iris, tall), shade(person.iris, 0.62))
        pen.fill(oval(x, y + tall * 0.2, iris - 2, tall * 0.72), person.iris)
        pen.fill(oval(x, y + tall * 0.58, iris * 0.6, tall * 0.3), light(person.iris, 0.55))
        pen.fill(oval(x, y - 1, iris * 0.42, tall * 0.46), mix(person.iris, LASH, 0.85))
        pen.stroke(f"{lid} {corner}", "#3A2858", 15, opacity=0.22)
    shine = x - 6 * pen.side, max(y - tall * 0.42, 6 - top)
    pen.fill(oval(*shine, iris * 0.33, iris * 0.38) + oval(x + 7 * pen.side, y + tall * 0.42, iris * 0.15), "#FFF")
    weight = 7.5 if person.build.feminine else 5.5
    spine = lid.replace("!", "").split()
    pen.fill(tube(f"{spine[0]},0 {spine[1]},{weight * 0.7} {spine[2]},{weight} {spine[3]},{weight} {corner},{weight * 0.8} "
                  f"21,{9 - slant * 0.6},0"), LASH)
    if person.build.feminine:
        pen.fill(moved("14,-1! 27,-8! 22,3! 30,3! 22,11!", 0, -top * 0.6 - slant * 0.7), LASH)
    pen.brush(f"-9,{bottom} 4,{bottom + 0.5} 16,{bottom * 0.78}", mix(person.skin, LASH, 0.7), 2.6)
    pen.brush(f"-13,{-top - 4 + slant * 0.6} 1,{-top - 8} 14,{-top - 6}", skin_shade(person.skin), 2.6)


def _draw_mouth(pen, kind):
    if kind in _LINES:
        pen.stroke(_LINES[kind], mix(MOUTH, INK, 0.5), 3.2)
    elif kind == "lips":
        pen.fill("-13,51! -5,47 0,49! 5,47 14,49! 7,57 -6,58", "#D6475F")
        pen.stroke("-14,50 0,53 15,48", MOUTH, 2.2)
    else:
        with pen.inside(_OPEN[kind], WHITE if kind == "grin" else MOUTH, 0, ink=0.65):
            if kind != "grin":
                pen.fill(oval(1, 66, 12, 10), TONGUE)
            if kind in ("laugh", "shout"):
                pen.fill(oval(0, 43, 19, 6), WHITE)
            if kind == "fang":
                pen.fill("4,44! 14,42! 9,55!", WHITE)


def draw_features(pen, person, name):
    mood = MOODS[name]
    young = person.build.feminine or person.build.jaw in ("soft", "round")
    with pen.at(TURN):
        for side in pen.both():
            if young or name in ("glad", "angry"):
                pen.fill(oval(48, 30, 16, 8.5), BLUSH, 0.3 if name == "calm" else 0.42)
                pen.brush("41,34 45,26;49,35 53,27", "#E2606C", 2, 0.6)
            with pen.at(38, -3):
                if name == "glad" or (name in ("calm", "smug") and (person.eyes == "closed" or person.winks and side > 0)):
                    pen.fill(tube("-20,9,0 -11,-2,5.5 3,-6,7 16,-1,6 25,9,0"), LASH)
                else:
                    _open_eye(pen, person, mood, name == "surprised")
        if young:
            pen.brush("0,25 -3,31 1,34", mix(person.skin, MOUTH, 0.5), 3.4)
        else:
            pen.fill("1,8! 8,31 -1,36! 2,26", skin_shade(person.skin))
            pen.brush("-2,18 -7,31 2,36", mix(person.skin, MOUTH, 0.62), 3.2)
        _draw_mouth(pen, mood.mouth or person.mouth)
        if name == "sad":
            pen.fill(oval(-53, 19, 6, 7) + oval(53, 19, 6, 7), TEAR)
            pen.fill(oval(-55, 16, 2) + oval(51, 16, 2), "#FFF")


def draw_brows(pen, person, name):
    """Brows are drawn over the fringe, so that no hairstyle hides a mood."""
    mood = MOODS[name]
    weight = {"square": 9, "lean": 6.5}.get(person.build.jaw, 4.6) + 5 * (person.eyes == "old")
    base = -25 - EYES[person.eyes].top * 0.8
    colour = light(person.hair, 0.2) if person.eyes == "old" else mix(person.hair, LASH, 0.62)
    with pen.at(TURN):
        for side in pen.both():
            inner = base + 2 - mood.inner + person.brows * (name == "calm")
            outer = base + 3 - mood.outer
            lift = 7 * (name == "smug" and side > 0)
            brow = tube(f"19,{inner - lift},{weight * 0.8} 39,{(inner + outer) / 2 - 4 - lift},{weight} 61,{outer - lift},0")
            (pen.flat if person.eyes == "old" else pen.fill)(brow, colour)
    if name == "tired":
        pen.fill("58,10! 65,26 58,34 51,26", TEAR)
        pen.seam("58,10 65,26 58,34 51,26 58,10", "#4A86D8", 1.8)


def draw_small_features(pen, person, hurt=False):
    """The face of a walking figure: nothing but eyes and cheeks would show at that size."""
    pen.fill(oval(-56, 44, 17, 10) + oval(56, 44, 17, 10), BLUSH, 0.4)
    if hurt:
        pen.stroke("54,-6 24,10! 54,26;-54,-6 -24,10! -54,26;-12,60 0,54 12,60", LASH, 12)
        return
    tall = 13 + EYES[person.eyes].bottom * 0.6
    pen.fill(oval(-38, 10, 16, tall) + oval(38, 10, 16, tall) + oval(0, 58, 11, 4), LASH)
    pen.fill("".join(oval(x, 10 + tall * 0.4, 10, tall * 0.42) for x in (-38, 38)), person.iris)
    pen.fill(oval(-43, 1, 6.5) + oval(33, 1, 6.5), "#FFF")
