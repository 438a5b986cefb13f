"""King Arthur's study: a tall window, full shelves and a desk. At night the desk is buried in paper under a candle; by day
it holds what the closing words tell of: the knitting and the calendar of a long sleep, or the ninety volumes of the
treaty's title with the one name in gold."""

from random import Random

from kit import INK, PARCHMENT, TRIM, WOOD, light, mix, shade, tag

from .canvas import HEIGHT, WIDTH, crescent, fade, glow, oval, path, rect, stars

STONE, OAK, CLOTH, PAPER = "#57507A", "#6B4534", "#8E3346", "#EADBB8"
BINDINGS = ["#8E3346", "#35608F", "#3F7A5C", "#B0843C", "#6A4A8C", "#A8583A"]
WINDOW = "M401 1120V560Q401 300 621 210Q841 300 841 560V1120Z"
FLOOR = 1560


def wall(random, day):
    dark = 0.2 if day else 0.35
    blocks = [rect(0, 0, WIDTH, FLOOR, shade(STONE, dark + 0.1))]
    for row, y in enumerate(range(0, FLOOR, 104)):
        for x in range(-row % 2 * -105, WIDTH, 210):
            tone = mix(shade(STONE, dark), light(STONE, 0.1) if day else STONE, random.random() * 0.6 + y / FLOOR * 0.3)
            blocks.append(rect(x + 4, y + 4, 202, 96, tone, 14) + rect(x + 16, y + 10, 170, 7, light(tone, 0.08), 4))
    return "".join(blocks)


def window(random, day):
    roof, light_in = ("#7C8FB8", "#4B5C86") if day else ("#1D2550", "#FFD27A")
    roofs = "".join(
        path(f"M{x} 1120V{y}l{w // 2} {-w}l{w // 2} {w}V1120Z", roof) + rect(x + w // 2 - 6, y + 24, 12, 20, light_in, 6)
        for x, y, w in [(395, 1010, 70), (470, 1060, 90), (560, 960, 56), (620, 1050, 84), (712, 1000, 60), (775, 1055, 80)])
    if day:
        clouds = "".join(oval(x, y, rx, ry, "#FFFFFF", opacity=0.85) for x, y, rx, ry in
                         [(500, 720, 90, 34), (560, 700, 70, 40), (760, 860, 80, 30), (700, 850, 50, 26)])
        view = rect(400, 200, 442, 920, "url(#day)") + oval(540, 470, 160, 160, "url(#sun)") + oval(540, 470, 54, 54,
                                                                                                  "#FFF6D0") + clouds + roofs
    else:
        view = rect(400, 200, 442, 920, "url(#night)") + stars(random, 46, 410, 240, 830, 880) + crescent(715, 520, 62) + roofs
    return (path(WINDOW, stroke=shade(STONE, 0.6), stroke_width=92) + path(WINDOW, stroke=light(STONE, 0.18), stroke_width=68)
            + tag("g", view, clip_path="url(#pane)")
            + path("M621 215V1120M401 640H841M401 880H841M401 640Q430 470 621 400Q812 470 841 640", stroke="#2A2444",
                   stroke_width=14)
            + rect(340, 1112, 562, 46, light(STONE, 0.25), 12) + rect(356, 1152, 530, 20, shade(STONE, 0.5), 8))


def curtain():
    return (path("M300 130H520Q500 520 352 800Q400 1050 392 1330Q345 1360 300 1330Z", CLOTH)
            + path("M470 130Q450 480 340 790M400 130Q395 480 326 780M345 830Q365 1080 352 1335", stroke=shade(CLOTH, 0.4),
                   stroke_width=18)
            + path("M498 140Q478 480 360 760M430 140Q422 430 352 700", stroke=light(CLOTH, 0.18), stroke_width=8)
            + path("M300 770Q335 815 368 790", stroke=TRIM, stroke_width=20) + rect(280, 104, 345, 26, shade(TRIM, 0.2), 13))


def shelves(random, left):
    drawn = [rect(left - 14, 250, 318, FLOOR - 230, shade(OAK, 0.2), 10), rect(left + 12, 290, 266, FLOOR - 300, shade(OAK, 0.7))]
    for board in range(490, FLOOR, 210):
        x = left + 18
        while (width := random.randint(26, 46)) < left + 276 - x:
            height, colour = random.randint(120, 176), shade(random.choice(BINDINGS), 0.2)
            drawn += [rect(x, board - height, width - 3, height, colour, 5),
                      rect(x + 3, board - height + 4, 5, height - 8, light(colour, 0.18), 2),
                      path(f"M{x + 4} {board - height + 26}h{width - 11}M{x + 4} {board - 24}h{width - 11}", stroke=shade(TRIM),
                           stroke_width=5)]
            x += width
        drawn += [rect(left + 4, board, 282, 26, OAK, 4), rect(left + 4, board, 282, 7, light(OAK, 0.2), 3)]
    return "".join(drawn) + rect(left - 30, 220, 350, 50, OAK, 14) + rect(left - 30, 220, 350, 12, light(OAK, 0.2), 6)


def papers(random, x, count):
    return "".join(rect(x + random.randint(-10, 10), 1352 - i * 15, 140, 14,
                        mix(PAPER, shade(PAPER, 0.4), random.random() * 0.6), 4)
                   for i in range(count))


def desk(random, scene=None):
    candle = (oval(640, 1362, 48, 12, shade(TRIM)) + rect(630, 1310, 20, 50, TRIM, 6) + rect(622, 1220, 36, 96, "#FFF3D6", 8)
              + ("" if scene else path("M640 1150q30 44 0 64q-30 -20 0 -64", "#FFB347")
                 + path("M640 1178q14 22 0 34q-14 -12 0 -34", "#FFFBE6")))
    quill = rect(548, 1326, 46, 40, "#232040", 12) + path("M571 1330Q520 1240 530 1170Q596 1230 571 1330", "#F3EEF8")
    body = (oval(621, 1745, 430, 50, "#1B1630", opacity=0.5) + rect(270, 1400, 702, 340, shade(OAK, 0.25), 12)
            + "".join(rect(x, 1450, 200, 250, shade(OAK, 0.42), 14) + oval(x + 100, 1500, 13, 13, TRIM) for x in (300, 521, 742))
            + rect(236, 1362, 770, 52, OAK, 16) + rect(244, 1364, 754, 12, light(OAK, 0.35), 6))
    if scene == "vigil":
        return body + papers(random, 300, 4) + papers(random, 835, 5) + quill + candle + calendar(random) + knitting()
    if scene == "treaty":
        return body + volumes(random) + open_book()
    return (body + papers(random, 280, 19) + papers(random, 400, 8) + papers(random, 700, 11) + papers(random, 835, 24)
            + quill + candle)


def calendar(random):
    """A calendar of a page a day, most of a month torn off and lying where the pages fell."""
    torn = "".join(tag("g", rect(-40, -30, 80, 60, PAPER, 6, stroke=INK, stroke_width=3)
                            + rect(-40, -30, 80, 16, "#C0504A", 6) + path("M-22 6h44M-22 18h30", stroke=shade(PAPER, 0.5),
                                                                       stroke_width=4),
                       transform=f"translate({x} {y}) rotate({random.randint(-40, 40)})")
                   for x, y in [(330, 1590), (420, 1640), (520, 1600), (700, 1660), (860, 1610), (960, 1650), (250, 1680),
                                (600, 1690), (800, 1700), (1040, 1600), (400, 1330), (460, 1345)])
    stand = (rect(790, 1190, 170, 180, PAPER, 10, stroke=INK, stroke_width=5) + rect(790, 1190, 170, 46, "#C0504A", 10)
             + rect(790, 1226, 170, 10, "#C0504A") + oval(840, 1190, 8, 8, INK) + oval(910, 1190, 8, 8, INK)
             + path("M812 1282q22 -36 44 -12q12 20 -44 68h50M880 1262q40 -20 46 8q4 22 -28 28q36 4 30 32q-8 30 -50 14",
                    "none", stroke=INK, stroke_width=9))
    return torn + stand


def knitting():
    """What was knitted at the bedside: one very long striped scarf that runs off the desk and across the floor."""
    stripes = ["#5FA04E", "#F8EDD2", "#E9B949"]
    # Along a curve from the basket, over the desk's edge and round the floor, a stripe every few steps.
    points = [(500, 1340), (430, 1380), (380, 1460), (330, 1560), (250, 1630), (200, 1690), (300, 1730), (460, 1720),
              (620, 1700), (760, 1720)]
    steps = []
    for (x0, y0), (x1, y1) in zip(points, points[1:]):
        steps += [(x0 + (x1 - x0) * t / 4, y0 + (y1 - y0) * t / 4) for t in range(4)]
    scarf = path("M" + "L".join(f"{x:.0f} {y:.0f}" for x, y in points), stroke=INK, stroke_width=84)
    scarf += "".join(path(f"M{x0:.0f} {y0:.0f}L{x1:.0f} {y1:.0f}", stroke=stripes[i % 3], stroke_width=72)
                     for i, ((x0, y0), (x1, y1)) in enumerate(zip(steps, steps[1:] + [points[-1]])))
    trail = ""
    basket = (oval(460, 1356, 110, 20, shade(WOOD, 0.4)) + path("M350 1356q10 -90 110 -90q100 0 110 90Z", WOOD, stroke=INK,
                                                                stroke_width=5)
              + oval(430, 1290, 44, 40, "#4A86D8", stroke=INK, stroke_width=4) + oval(490, 1282, 40, 36, "#F4C542", stroke=INK,
                                                                                  stroke_width=4)
              + path("M470 1300L560 1180M490 1296L600 1200", stroke="#C9C4D6", stroke_width=8))
    return trail + scarf + basket


def volumes(random):
    """The treaty's title, in matching volumes stacked the length of the desk and up past the window's sill."""
    drawn = []
    binding = "#8E3346"
    for x, height in [(250, 9), (345, 12), (440, 7), (800, 11), (895, 13), (990, 8)]:
        for i in range(height):
            y, shift = 1362 - (i + 1) * 46, random.randint(-6, 6)
            tone = mix(binding, shade(binding, 0.3), random.random() * 0.6)
            drawn.append(rect(x + shift + 84, y + 4, 10, 36, PAPER, 3)
                         + rect(x + shift, y, 88, 44, tone, 6, stroke=INK, stroke_width=3)
                         + rect(x + shift + 3, y + 4, 82, 8, light(tone, 0.2), 3)
                         + path(f"M{x + shift + 12} {y + 30}h64M{x + shift + 12} {y + 18}h64", stroke=TRIM, stroke_width=4))
    return "".join(drawn)


def open_book():
    """The treaty itself, open at its one article, and below it the names; one of them is written in gold."""
    lines = "".join(path(f"M{x} {y}h{w}", stroke=shade(PAPER, 0.55), stroke_width=7)
                    for x, y, w in [(470, 1262, 120), (470, 1290, 130), (470, 1318, 110), (650, 1262, 110), (650, 1290, 120)])
    sparks = "".join(path(f"M{x} {y - s}q0 {s} {s} {s}q{-s} 0 {-s} {s}q0 {-s} {-s} {-s}q{s} 0 {s} {-s}", "#FFF3B0")
                     for x, y, s in [(650, 1300, 14), (790, 1310, 18), (730, 1290, 10), (700, 1344, 9)])
    gold = (oval(712, 1322, 170, 70, "url(#gold)") + path("M646 1322h132", stroke=shade("#F4C542", 0.3), stroke_width=18)
            + path("M646 1320h132", stroke="#FFD84A", stroke_width=12) + sparks)
    return (oval(621, 1366, 230, 22, "#1B1630", opacity=0.4)
            + path("M400 1350Q510 1320 621 1346Q732 1320 842 1350L832 1216Q732 1196 621 1222Q510 1196 410 1216Z", PAPER,
                   stroke=INK, stroke_width=5)
            + path("M621 1222V1346", stroke=shade(PAPER, 0.4), stroke_width=5)
            + path("M470 1234h110", stroke=shade(INK, 0.1), stroke_width=10) + lines + gold
            + oval(621, 1280, 420, 260, "url(#gold)"))


def sunbeam():
    """The day comes in through the tall window and falls across the room."""
    return path("M401 200L60 2208H900L841 200Z", "url(#beam)")


def floor():
    boards = "".join(f"M{621 + i * 110} {FLOOR}L{621 + i * 230} {HEIGHT}" for i in range(-6, 7))
    return (rect(0, FLOOR, WIDTH, HEIGHT - FLOOR, "url(#boards)") + path(boards, stroke=shade(OAK, 0.7), stroke_width=6)
            + oval(621, 1900, 600, 230, shade(CLOTH, 0.35))
            + oval(621, 1900, 548, 196, "none", stroke=shade(TRIM, 0.4), stroke_width=12))


def draw(scene=None):
    """By night with the candle, or by day with a scene's things on the desk."""
    random = Random(1)
    day = scene is not None
    beam = tag("linearGradient", tag("stop", offset=0, stop_color="#FFF6D0", stop_opacity=0.05),
               tag("stop", offset=0.45, stop_color="#FFF6D0", stop_opacity=0.28),
               tag("stop", offset=1, stop_color="#FFF6D0", stop_opacity=0.1), id="beam", x1=0, y1=0, x2=0, y2=1)
    definitions = tag("defs", fade("night", "#141A45", "#2C3F86", "#5A64A8"), fade("day", "#5EA6E0", "#A9D4F0", "#E6F2F6"),
                      fade("boards", shade(OAK, 0.4), shade(OAK, 0.75)), glow("candle", "#FFC46B", 0.6),
                      glow("sun", "#FFF6D0", 0.9), glow("gold", "#FFE066", 0.9), beam, tag("clipPath", path(WINDOW), id="pane"))
    curtains = curtain() + tag("g", curtain(), transform=f"matrix(-1 0 0 1 {WIDTH} 0)")
    light_of_the_hour = sunbeam() if day else oval(640, 1200, 620, 620, "url(#candle)")
    return (definitions + wall(random, day) + floor() + window(random, day) + curtains + shelves(random, -20)
            + shelves(random, 972) + (light_of_the_hour + desk(random, scene) if day else desk(random, scene) + light_of_the_hour))
