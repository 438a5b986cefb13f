"""The game's name in golden letters, shaped one by one. The baseline is y = 0 and small letters are 100 high."""

import math

from home.brush import at, save
from kit import INK, PANEL, PARCHMENT, tag

from .curtain import crown

STEM = "M-2 -92L36 -104Q41 -104 41 -86"
FOOT = "V0H-2V-13Q10 -15 10 -24V-68Q10 -78 -2 -79Z"

# Each letter's advance and outline.
LETTERS = (
    (160, "M128 -166L140 -174H148L150 -118H134C126 -142 112 -152 92 -152C60 -152 42 -122 42 -78C42 -32 64 -6 98 -6"
          "Q124 -6 144 -26L154 -12C138 12 114 22 86 22C32 22 0 -18 0 -76C0 -136 36 -176 88 -176Q110 -176 128 -166Z"),
    (107, "M48 -104C80 -104 98 -80 98 -50C98 -18 78 3 48 3C18 3 -1 -19 -1 -50C-1 -82 18 -104 48 -104Z"
          "M45 -82C34 -82 30 -70 31 -54C32 -34 39 -19 51 -19C62 -19 66 -31 65 -47C64 -67 57 -82 45 -82Z"),
    (96, STEM + "Q52 -104 68 -104C88 -104 92 -72 72 -68C58 -66 58 -78 52 -78Q42 -74 42 -56V-24Q42 -15 54 -13" + FOOT),
    (108, "M-4 -101H50V-88Q39 -86 42 -77L56 -38L70 -77Q73 -86 62 -88V-101H108V-88Q98 -86 94 -76L62 3H42L9 -77Q5 -86 -4 -88Z"),
    (108, "M6 -80C8 -98 30 -104 48 -104C74 -104 86 -92 86 -68V-26Q86 -15 98 -18L100 -7Q90 3 76 3Q62 3 58 -10Q46 3 29 3"
          "C10 3 -1 -8 -1 -24C-1 -48 28 -56 55 -60V-72Q55 -86 45 -86C32 -86 38 -66 20 -66Q6 -66 6 -80Z"
          "M55 -45C40 -42 30 -38 30 -27C30 -15 48 -15 55 -26Z"),
    (121, STEM + "Q55 -104 74 -104C94 -104 104 -92 104 -70V-24Q104 -15 116 -13V0H63V-13Q72 -15 72 -24V-64Q72 -80 59 -80"
          "Q42 -78 42 -60V-24Q42 -15 51 -13" + FOOT),
    (94, "M92 -50H31C32 -30 42 -20 57 -20Q72 -20 84 -32L93 -21Q77 3 48 3C18 3 -1 -18 -1 -49C-1 -82 20 -104 49 -104"
         "C77 -104 93 -84 92 -50ZM31 -64H62C62 -78 57 -86 48 -86C38 -86 33 -78 31 -64Z"),
)
ARCH_RADIUS = 2300


def _word(paint, drop=0):
    """Every letter, set on a gentle arch and drawn by `paint(index)`."""
    left, letters = -sum(advance for advance, _ in LETTERS) / 2, []
    for index, (advance, _) in enumerate(LETTERS):
        middle = left + advance / 2
        turn = round(math.degrees(middle / ARCH_RADIUS), 1)
        letters.append(at(middle, middle ** 2 / (2 * ARCH_RADIUS) + drop, at(-advance / 2, 0, paint(index)), turn=turn))
        left += advance
    return "".join(letters)


def _letter(index, fill, stroke=None, width=None, **more):
    return tag("path", d=LETTERS[index][1], fill=fill, fill_rule="evenodd", stroke=stroke, stroke_width=width, **more)


def _edge(colour, width, drop=0):
    return _word(lambda index: _letter(index, colour, colour, width), drop)


def _face(index):
    """Gold, bevelled: the outline is moved within its own clip, to leave light on one side and shade on the other."""
    clip = tag("clipPath", _letter(index, None, clip_rule="evenodd"), id=f"letter{index}")
    bevel = at(-3, -4, _letter(index, "none", "#C9731F", 5, opacity=0.55)) + at(2, 3, _letter(index, "none", "#FFFBE6", 4))
    return clip + _letter(index, "url(#gold)") + tag("g", bevel, clip_path=f"url(#letter{index})")


def draw():
    stops = ((0, "#FFF3B0"), (0.45, "#FFD650"), (0.55, "#F7B833"), (1, "#F09A2E"))
    gold = tag("linearGradient", *(tag("stop", offset=offset, stop_color=colour) for offset, colour in stops),
               id="gold", x2=0, y2=1)
    body = (
        tag("defs", gold) + at(44, -128, crown(5), scale=1.15, turn=7)
        + _edge(INK, 50, 12) + _edge(INK, 50) + _edge(PARCHMENT, 41, 10) + _edge(PARCHMENT, 41)
        + _edge(PANEL, 29, 10) + _edge(PANEL, 29) + _edge("#9A5220", 7, 8) + _edge("#9A5220", 7) + _word(_face))
    save("title/logo", 900, 350, (456, 256), body)
