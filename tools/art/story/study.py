"""King Arthur's study at night: a tall window, full shelves, and a desk buried in paper."""

from random import Random

from kit import TRIM, light, mix, shade, tag

from .canvas import HEIGHT, WIDTH, crescent, fade, glow, oval, path, rect, stars

STONE, OAK, CLOTH, PAPER = "#57507A", "#6B4534", "#8E3346", "#EADBB8"
BINDINGS = ["#8E3346", "#35608F", "#3F7A5C", "#B0843C", "#6A4A8C", "#A8583A"]
WINDOW = "M401 1120V560Q401 300 621 210Q841 300 841 560V1120Z"
FLOOR = 1560


def wall(random):
    blocks = [rect(0, 0, WIDTH, FLOOR, shade(STONE, 0.45))]
    for row, y in enumerate(range(0, FLOOR, 104)):
        for x in range(-row % 2 * -105, WIDTH, 210):
            tone = mix(shade(STONE, 0.35), STONE, random.random() * 0.6 + y / FLOOR * 0.3)
            blocks.append(rect(x + 4, y + 4, 202, 96, tone, 14) + rect(x + 16, y + 10, 170, 7, light(tone, 0.08), 4))
    return "".join(blocks)


def window(random):
    roofs = "".join(
        path(f"M{x} 1120V{y}l{w // 2} {-w}l{w // 2} {w}V1120Z", "#1D2550") + rect(x + w // 2 - 6, y + 24, 12, 20, "#FFD27A", 6)
        for x, y, w in [(395, 1010, 70), (470, 1060, 90), (560, 960, 56), (620, 1050, 84), (712, 1000, 60), (775, 1055, 80)])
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


def desk(random):
    candle = (oval(640, 1362, 48, 12, shade(TRIM)) + rect(630, 1310, 20, 50, TRIM, 6) + rect(622, 1220, 36, 96, "#FFF3D6", 8)
              + path("M640 1150q30 44 0 64q-30 -20 0 -64", "#FFB347") + path("M640 1178q14 22 0 34q-14 -12 0 -34", "#FFFBE6"))
    quill = rect(548, 1326, 46, 40, "#232040", 12) + path("M571 1330Q520 1240 530 1170Q596 1230 571 1330", "#F3EEF8")
    return (oval(621, 1745, 430, 50, "#1B1630", opacity=0.5) + rect(270, 1400, 702, 340, shade(OAK, 0.25), 12)
            + "".join(rect(x, 1450, 200, 250, shade(OAK, 0.42), 14) + oval(x + 100, 1500, 13, 13, TRIM) for x in (300, 521, 742))
            + rect(236, 1362, 770, 52, OAK, 16) + rect(244, 1364, 754, 12, light(OAK, 0.35), 6)
            + papers(random, 280, 19) + papers(random, 400, 8) + papers(random, 700, 11) + papers(random, 835, 24) + quill
            + candle)


def floor():
    boards = "".join(f"M{621 + i * 110} {FLOOR}L{621 + i * 230} {HEIGHT}" for i in range(-6, 7))
    return (rect(0, FLOOR, WIDTH, HEIGHT - FLOOR, "url(#boards)") + path(boards, stroke=shade(OAK, 0.7), stroke_width=6)
            + oval(621, 1900, 600, 230, shade(CLOTH, 0.35))
            + oval(621, 1900, 548, 196, "none", stroke=shade(TRIM, 0.4), stroke_width=12))


def draw():
    random = Random(1)
    definitions = tag("defs", fade("night", "#141A45", "#2C3F86", "#5A64A8"), fade("boards", shade(OAK, 0.4), shade(OAK, 0.75)),
                      glow("candle", "#FFC46B", 0.6), tag("clipPath", path(WINDOW), id="pane"))
    curtains = curtain() + tag("g", curtain(), transform=f"matrix(-1 0 0 1 {WIDTH} 0)")
    return (definitions + wall(random) + floor() + window(random) + curtains + shelves(random, -20) + shelves(random, 972)
            + desk(random) + oval(640, 1200, 620, 620, "url(#candle)"))
