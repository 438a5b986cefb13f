"""The top of Corvane's lighthouse on the storm night, seen from inside: the great lamp burning, rain on the glass, the
duty chart with two names in every box, the clock at five past nine, and a yellow plumed hat on the floor where its
owner was woken by a boot. The lowest fifth is floor, since the closing words are read over it."""

from random import Random

from kit import DANGER, INK, PARCHMENT, TRIM, WOOD, light, mix, shade, tag

from .canvas import HEIGHT, WIDTH, fade, glow, oval, path, rect

IRON, GLASS_TOP, GLASS_BOTTOM, FLOOR = "#3A3550", 240, 1240, 1330
LAMP = "#FFE39A"
LINE = dict(stroke=INK, stroke_width=6)


def outside(random):
    """The storm through the panes: black sea, a few boats' lanterns coming in, and rain running down the glass."""
    sea = rect(0, 900, WIDTH, GLASS_BOTTOM - 900, "url(#sea)")
    lanterns = "".join(oval(x, y, 7, 5, LAMP, opacity=0.85) + oval(x, y, 30, 22, "url(#spark)")
                       for x, y in [(160, 960), (300, 1010), (520, 940), (720, 990), (930, 960), (1090, 1030), (420, 1090)])
    crests = "".join(path(f"M{random.randint(0, WIDTH)} {y}q24 -18 48 -4", stroke="#8E9BC8", stroke_width=5, opacity=0.5)
                     for y in range(930, GLASS_BOTTOM, 26))
    streaks = "".join(path(f"M{x} {y}q{random.randint(-6, 6)} 60 0 {random.randint(90, 200)}", stroke="#B9C6EE",
                           stroke_width=random.choice((3, 4, 5)), opacity=0.45)
                      for x, y in ((random.randint(0, WIDTH), random.randint(GLASS_TOP, GLASS_BOTTOM - 200))
                                   for _ in range(150)))
    return rect(0, 0, WIDTH, 900, "url(#night)") + sea + crests + lanterns + streaks


def panes():
    """The curved wall of glass: its iron mullions lean in toward the middle, as the room is round."""
    # The lamp lights their inner faces; the glass between them shows the lamp's own reflection.
    mullions = "".join(path(f"M{x} {GLASS_TOP}L{621 + (x - 621) * 0.92} {GLASS_BOTTOM}", stroke=IRON, stroke_width=30)
                       + path(f"M{x + (8 if x < 621 else -8)} {GLASS_TOP}L{621 + (x - 621) * 0.92 + (8 if x < 621 else -8)}"
                              f" {GLASS_BOTTOM}", stroke=mix(IRON, LAMP, 0.45), stroke_width=8)
                       for x in (-40, 230, 1012, 1282))
    glints = "".join(path(f"M{x} {GLASS_TOP + 60}l40 -30M{x + 10} {GLASS_TOP + 100}l60 -44", stroke="#FFFFFF", stroke_width=8,
                          opacity=0.35) for x in (90, 1080))
    rails = (rect(0, GLASS_TOP - 70, WIDTH, 80, IRON) + rect(0, GLASS_TOP - 70, WIDTH, 14, light(IRON, 0.25))
             + path(f"M0 {GLASS_TOP - 130}Q621 {GLASS_TOP - 210} {WIDTH} {GLASS_TOP - 130}V0H0Z", shade(IRON, 0.3))
             + rect(0, GLASS_BOTTOM, WIDTH, 60, IRON) + rect(0, GLASS_BOTTOM, WIDTH, 12, light(IRON, 0.25)))
    return mullions + glints + rails


def lamp():
    """The lens: a tall bell of glass rings around a flame, burning so bright that the room is gold around it."""
    x, top, bottom = 621, 420, 1180
    rings = "".join(path(f"M{x - 150 - i * 4} {y}Q{x} {y + 34} {x + 150 + i * 4} {y}", stroke=mix(TRIM, "#FFF6D8", 0.3),
                         stroke_width=10) for i, y in enumerate(range(top + 90, bottom - 60, 56)))
    lens = (path(f"M{x - 140} {top + 60}Q{x - 200} {(top + bottom) / 2} {x - 150} {bottom - 40}H{x + 150}"
                 f"Q{x + 200} {(top + bottom) / 2} {x + 140} {top + 60}Q{x} {top - 10} {x - 140} {top + 60}Z", "#FFF3C4")
            + path(f"M{x + 60} {top + 50}Q{x + 170} {(top + bottom) / 2} {x + 120} {bottom - 40}H{x + 150}"
                   f"Q{x + 200} {(top + bottom) / 2} {x + 140} {top + 60}Z", mix(LAMP, TRIM, 0.4))
            + rings + oval(x, (top + bottom) / 2 + 20, 70, 120, "#FFFFFF", opacity=0.9)
            + path(f"M{x - 140} {top + 60}Q{x - 200} {(top + bottom) / 2} {x - 150} {bottom - 40}H{x + 150}"
                   f"Q{x + 200} {(top + bottom) / 2} {x + 140} {top + 60}Q{x} {top - 10} {x - 140} {top + 60}Z", **LINE))
    cap = (path(f"M{x - 120} {top + 40}Q{x} {top - 120} {x + 120} {top + 40}Z", shade(TRIM, 0.3), **LINE)
           + oval(x, top - 70, 24, 24, TRIM, **LINE))
    # A brass pedestal, lit from above by the lamp it carries.
    brass = shade(TRIM, 0.3)
    stand = (rect(x - 210, bottom - 40, 420, 60, brass, 14, **LINE) + rect(x - 200, bottom - 34, 400, 14, light(TRIM, 0.2), 7)
             + path(f"M{x - 150} {bottom + 20}L{x - 110} {FLOOR + 40}H{x + 110}L{x + 150} {bottom + 20}Z", shade(TRIM, 0.45),
                    **LINE)
             + path(f"M{x - 120} {bottom + 30}L{x - 90} {FLOOR + 30}", stroke=mix(TRIM, LAMP, 0.3), stroke_width=14)
             + path(f"M{x + 60} {bottom + 30}L{x + 50} {FLOOR + 30}", stroke=shade(TRIM, 0.6), stroke_width=18)
             + rect(x - 170, FLOOR + 30, 340, 36, brass, 12, **LINE))
    # Its beams go out through the glass to both sides, over the sea.
    beams = (path(f"M{x} 760L-40 560V1020Z", "url(#beam-left)") + path(f"M{x} 760L{WIDTH + 40} 560V1020Z", "url(#beam-right)"))
    return (beams + oval(x, 800, 1300, 1200, "url(#lamp)") + oval(x, 800, 600, 640, "url(#lamp)") + stand + lens + cap)


def chart():
    """The duty chart pinned to a post: a box for every hour of the night, two names in each, the first few struck off."""
    x, y, w, h = 850, 560, 300, 380
    boxes = []
    for row in range(6):
        for column in range(2):
            bx, by = x + 24 + column * 132, y + 70 + row * 50
            boxes.append(rect(bx, by, 120, 42, "none", 4, stroke=shade(PARCHMENT, 0.5), stroke_width=3)
                         + path(f"M{bx + 10} {by + 15}q14 -8 28 0t28 0t26 0M{bx + 10} {by + 30}q12 -8 24 0t24 0",
                                stroke=mix(INK, PARCHMENT, 0.35), stroke_width=3))
            if row < 2:
                boxes.append(path(f"M{bx + 8} {by + 22}l20 14l80 -30", stroke=DANGER, stroke_width=5))
    return (rect(x + 6, y + 10, w, h, INK, 10, opacity=0.25) + rect(x, y, w, h, PARCHMENT, 10, **LINE)
            + rect(x + 24, y + 22, w - 48, 28, TRIM, 6) + "".join(boxes) + oval(x + w / 2, y + 8, 12, 12, DANGER, **LINE))


def clock():
    """Five past nine."""
    x, y = 250, 560
    ticks = "".join(path(f"M{x} {y - 62}v14", stroke=INK, stroke_width=5, transform=f"rotate({a} {x} {y})")
                    for a in range(0, 360, 30))
    return (oval(x + 6, y + 8, 86, 86, INK, opacity=0.25) + oval(x, y, 86, 86, shade(WOOD, 0.2), **LINE)
            + oval(x, y, 70, 70, PARCHMENT) + ticks
            + path(f"M{x} {y}L{x - 40} {y}", stroke=INK, stroke_width=9)
            + path(f"M{x} {y}L{x + 26} {y - 56}", stroke=INK, stroke_width=6) + oval(x, y, 8, 8, DANGER))


def hat():
    """A broad yellow hat with a red plume, fallen on the boards; beside it the cushion that was under its owner."""
    x, y = 300, 1450
    return (oval(x + 10, y + 46, 210, 26, INK, opacity=0.3)
            + path(f"M{x - 190} {y + 30}Q{x} {y - 40} {x + 200} {y + 24}Q{x + 20} {y + 70} {x - 190} {y + 30}Z",
                   "#F4C542", **LINE)
            + path(f"M{x - 90} {y + 8}Q{x - 80} {y - 110} {x + 10} {y - 112}Q{x + 100} {y - 110} {x + 96} {y + 6}Z",
                   "#C9C4D6", **LINE)
            + path(f"M{x - 92} {y - 10}Q{x} {y + 14} {x + 96} {y - 14}", stroke="#F4C542", stroke_width=22)
            + oval(x + 2, y - 40, 18, 18, DANGER, **LINE)
            + path(f"M{x + 70} {y - 60}Q{x + 190} {y - 200} {x + 260} {y - 130}Q{x + 190} {y - 100} {x + 80} {y - 30}Z",
                   DANGER, **LINE)
            + path(f"M{x + 100} {y - 70}Q{x + 170} {y - 140} {x + 230} {y - 130}", stroke=light(DANGER, 0.4), stroke_width=6))


def floor(random):
    boards = "".join(f"M{621 + i * 90} {FLOOR}L{621 + i * 200} {HEIGHT}" for i in range(-8, 9))
    joints = "".join(path(f"M{random.randint(0, WIDTH)} {y}h{random.randint(30, 80)}", stroke=shade(WOOD, 0.6), stroke_width=5)
                     for y in range(FLOOR + 60, HEIGHT, 70))
    return (rect(0, FLOOR, WIDTH, HEIGHT - FLOOR, "url(#boards)") + path(boards, stroke=shade(WOOD, 0.65), stroke_width=8)
            + joints + rect(0, FLOOR - 10, WIDTH, 22, shade(WOOD, 0.5))
            + oval(621, FLOOR + 160, 760, 260, "url(#pool)"))


def can(x, y):
    return (oval(x, y + 4, 50, 10, INK, opacity=0.3) + rect(x - 40, y - 110, 80, 110, "#6F8E7A", 10, **LINE)
            + rect(x - 26, y - 100, 14, 86, light("#6F8E7A", 0.3), 6) + path(f"M{x + 20} {y - 110}q30 -40 0 -50",
                                                                             stroke=INK, stroke_width=8))


def things():
    """Oil cans by the lamp, and the mirrors that were brought up to make it brighter."""
    def mirror(x, y, tilt):
        return tag("g", rect(-70, -190, 140, 200, shade(TRIM, 0.2), 60, **LINE) + rect(-52, -172, 104, 164, "#CFE3F2", 46)
                   + path("M-30 -140l50 -10M-34 -100l60 -12", stroke="#FFFFFF", stroke_width=8, opacity=0.8),
                   transform=f"translate({x} {y}) rotate({tilt})")
    return can(880, FLOOR + 120) + can(975, FLOOR + 150) + mirror(1090, FLOOR + 80, 8) + mirror(140, FLOOR + 60, -10)


def beam(name, start, end):
    """Light that fades along a beam, from the lamp outward."""
    return tag("linearGradient", tag("stop", offset=0, stop_color=LAMP, stop_opacity=0.5 * start),
               tag("stop", offset=1, stop_color=LAMP, stop_opacity=0.5 * end), id=name)


def draw(keepers=True):
    """With the keepers' things of the storm night, or as it was twelve years before: a lamp, its oil, and a boy's stool."""
    random = Random(905)
    definitions = tag("defs", fade("night", "#070A1C", "#141A3A", "#222A52"), fade("sea", "#1A2450", "#0C1230"),
                      fade("boards", shade(WOOD, 0.35), shade(WOOD, 0.75)), glow("lamp", LAMP, 0.85),
                      glow("spark", LAMP, 0.7), glow("pool", LAMP, 0.6), beam("beam-left", 0, 1), beam("beam-right", 1, 0))
    wall = (rect(0, GLASS_BOTTOM + 60, WIDTH, FLOOR - GLASS_BOTTOM - 60, shade(IRON, 0.2))
            + rect(820, GLASS_TOP + 10, 360, FLOOR - GLASS_TOP, "none"))
    if not keepers:
        return definitions + outside(random) + panes() + wall + floor(random) + lamp() + clock() + oil() + stool()
    return (definitions + outside(random) + panes() + wall + floor(random) + lamp() + chart() + clock() + things()
            + hat())


def oil():
    """The oil that one boy carried up all the stairs, can by can."""
    return "".join(can(x, y) for x, y in [(860, FLOOR + 110), (950, FLOOR + 150), (1050, FLOOR + 120), (905, FLOOR + 60)])


def stool():
    """A small stool, warm by the lamp, where someone sat down just for a minute; a blanket has slipped off it."""
    x, y = 330, FLOOR + 150
    return (oval(x, y + 10, 120, 20, INK, opacity=0.3)
            + path(f"M{x - 70} {y}l20 -150M{x + 70} {y}l-20 -150M{x - 40} {y - 60}h80", stroke=shade(WOOD, 0.2), stroke_width=18)
            + rect(x - 100, y - 180, 200, 40, WOOD, 14, **LINE) + rect(x - 92, y - 176, 184, 10, light(WOOD, 0.3), 5)
            + path(f"M{x + 40} {y - 150}q60 40 40 140q60 20 120 10q10 -70 -60 -150Z", "#6F8E7A", **LINE)
            + path(f"M{x + 70} {y - 120}q30 40 20 100", stroke=light("#6F8E7A", 0.3), stroke_width=8))
