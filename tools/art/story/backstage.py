"""Behind the stage of the Triumphal Arch's theatre: the backs of the painted flats, the cardboard sunrise on its crank,
ropes and sandbags from the flies, a ladder and a work lamp. The lowest fifth is boards, since the words are read over
it, and the middle is left quiet for the speakers who stand there."""

from kit import INK, PARCHMENT, TRIM, WOOD, light, mix, shade, tag

from .canvas import HEIGHT, WIDTH, fade, glow, oval, path, rect

BACK, CANVAS, CARD, FLOOR = "#3E2F45", "#D9C9A8", "#B08A5A", 1560
LAMP = "#FFD27A"
LINE = dict(stroke=INK, stroke_width=6)


def wall():
    """Bare brick at the back, and the glow of the stage lights spilling over the top of the scenery."""
    bricks = "".join(rect(x + (row % 2) * 60, row * 70 + 4, 112, 62, mix(BACK, shade(BACK, 0.3), ((x // 120 + row) % 3) / 3), 8)
                     for row in range(0, FLOOR // 70 + 1) for x in range(-60, WIDTH, 120))
    return rect(0, 0, WIDTH, FLOOR, shade(BACK, 0.4)) + bricks + oval(621, 120, 900, 380, "url(#spill)")


def flat(x, y, width, height):
    """The back of a painted flat: canvas on a timber frame, braced, weighted down with a sandbag."""
    frame = light(WOOD, 0.25)
    rails = (rect(x, y, width, height, CANVAS, 4, **LINE)
             + "".join(rect(x + dx, y, 26, height, frame, 4) for dx in (0, width / 2 - 13, width - 26))
             + "".join(rect(x, y + dy, width, 26, frame, 4) for dy in (0, height / 2 - 13, height - 26))
             + path(f"M{x + 26} {y + height - 26}L{x + width / 2 - 13} {y + height / 2 + 13}", stroke=frame, stroke_width=20)
             + rect(x, y, width, height, "none", 4, **LINE))
    brace = path(f"M{x + width - 60} {y + height / 2}L{x + width + 120} {FLOOR + 20}", stroke=shade(WOOD, 0.2), stroke_width=22)
    sandbag = (oval(x + width + 130, FLOOR + 10, 80, 44, "#8A7A5A", **LINE)
               + path(f"M{x + width + 100} {FLOOR - 20}q30 -20 60 0", stroke=INK, stroke_width=5))
    # The painted side shows as a coloured edge where the canvas wraps round the frame.
    edge = rect(x - 10, y, 10, height, "#6FA8F5")
    return edge + brace + rails + sandbag


def sunrise():
    """The cardboard sun seen from behind: brown card, tape and a painted rim of orange peeking round its edge."""
    x, y = 300, 980
    rays = "".join(path(f"M{x} {y}L{x + 330 * c:.0f} {y - 330 * s:.0f}L{x + 300 * c2:.0f} {y - 300 * s2:.0f}Z", CARD, **LINE)
                   for c, s, c2, s2 in _rays())
    disc = (path(f"M{x - 220} {y}A220 220 0 0 1 {x + 220} {y}Z", "#F28C3A", **LINE)
            + path(f"M{x - 206} {y}A206 206 0 0 1 {x + 206} {y}Z", CARD)
            + path(f"M{x - 120} {y - 120}l90 40M{x + 40} {y - 170}l30 90", stroke="#E8D9B0", stroke_width=26))
    pole = (rect(x - 16, y, 32, FLOOR - y + 20, shade(WOOD, 0.3), 6, **LINE)
            + oval(x, FLOOR - 120, 46, 46, shade(TRIM, 0.3), **LINE) + path(f"M{x} {FLOOR - 120}l60 40", stroke=INK,
                                                                               stroke_width=12))
    return rays + disc + pole


def _rays():
    from math import cos, radians, sin
    for angle in range(12, 180, 24):
        a, b = radians(angle - 5), radians(angle + 5)
        yield cos(a), sin(a), cos(b), sin(b)


def flies():
    """Ropes down from the flies, tied off on a rail, with sandbags hanging at different heights."""
    ropes = "".join(path(f"M{x} 0V{bottom}", stroke="#D9B77E", stroke_width=8)
                    + oval(x, bottom + 40, 46, 56, "#8A7A5A", **LINE) + path(f"M{x - 20} {bottom + 8}h40", stroke=INK,
                                                                             stroke_width=5)
                    for x, bottom in [(620, 520), (690, 700), (1160, 440)])
    rail = rect(1080, 1040, 180, 40, shade(WOOD, 0.2), 10, **LINE) + "".join(
        oval(x, 1060, 12, 12, TRIM, **LINE) for x in (1110, 1160, 1210))
    return ropes + rail


def ladder():
    x, top = 860, 620
    rungs = "".join(path(f"M{x + 6} {y}h104", stroke=light(WOOD, 0.2), stroke_width=14) for y in range(top + 60, FLOOR, 90))
    return (path(f"M{x} {top}L{x - 30} {FLOOR}M{x + 110} {top}L{x + 140} {FLOOR}", stroke=light(WOOD, 0.1), stroke_width=22)
            + rungs)


def lamp():
    """A work lamp on a stand, the only light back here, and the circle it throws on the boards."""
    x = 1000
    return (oval(x, FLOOR + 120, 420, 120, "url(#pool)") + path(f"M{x} 900V{FLOOR}", stroke=INK, stroke_width=12)
            + path(f"M{x - 60} {FLOOR}l60 -40l60 40", stroke=INK, stroke_width=10)
            + path(f"M{x - 70} 900l30 -80h80l30 80Z", shade(TRIM, 0.4), **LINE) + oval(x, 905, 56, 20, LAMP)
            + oval(x, 960, 300, 300, "url(#lamp)"))


def props():
    """A costume rail with a king's robe and crown, and the painted board of the ship that is saved in the last act."""
    rack = (path("M60 1180V1560M360 1180V1560M40 1180H380", stroke=shade(TRIM, 0.5), stroke_width=14)
            + path("M120 1186q-40 120 -20 330h150q20 -210 -20 -330Z", "#6A4A8C", **LINE)
            + path("M110 1200q70 40 140 0", stroke="#F8EDD2", stroke_width=22)
            + path("M280 1186q-30 140 -10 300h70q10 -160 -20 -300Z", "#D9534A", **LINE))
    crown = path("M240 1600l12 -50l26 30l22 -44l22 44l26 -30l12 50Z", TRIM, **LINE)
    board = tag("g", rect(-160, -40, 320, 80, PARCHMENT, 10, **LINE) + path("M-120 10q60 -60 120 0t120 0", "#4A86D8")
                + path("M-60 -10l30 -60v60ZM40 -10l30 -60v60Z", "#F8EDD2", **LINE)
                + path("M0 -40V-200", stroke="#D9B77E", stroke_width=6),
                transform="translate(560 1480) rotate(6)")
    return rack + crown + board


def floor():
    boards = "".join(f"M{621 + i * 100} {FLOOR}L{621 + i * 210} {HEIGHT}" for i in range(-8, 9))
    tape = "".join(path(f"M{x} {y}l40 0M{x + 20} {y - 20}v40", stroke="#F4C542", stroke_width=10)
                   for x, y in [(420, 1680), (760, 1640), (180, 1760)])
    return (rect(0, FLOOR, WIDTH, HEIGHT - FLOOR, "url(#boards)") + path(boards, stroke=shade(WOOD, 0.6), stroke_width=6)
            + rect(0, FLOOR - 8, WIDTH, 18, shade(WOOD, 0.5)) + tape)


def draw():
    definitions = tag("defs", fade("boards", shade(WOOD, 0.3), shade(WOOD, 0.7)), glow("spill", "#FFE3A8", 0.45),
                      glow("lamp", LAMP, 0.7), glow("pool", LAMP, 0.5))
    return (definitions + wall() + flat(-40, 300, 420, 1000) + flat(820, 220, 460, 1100) + flies() + ladder()
            + sunrise() + props() + floor() + lamp())
