"""Corvane's harbour under the lighthouse, at the hours of the closing words: the storm night when the boats came home,
a quiet night with the princess's window open, the morning boat, and supper-time. The lowest fifth is water, since the
closing words are read over it."""

from collections import namedtuple
from random import Random

from kit import GRASS, GRASS_SHADE, INK, PARCHMENT, TRIM, WOOD, light, mix, shade, tag

from .canvas import HEIGHT, WIDTH, crescent, fade, glow, oval, path, rect, stars

HORIZON, QUAY = 1260, 1560
LAMP, WARM = "#FFE39A", "#FFD27A"
LINE = dict(stroke=INK, stroke_width=5)

# An hour of the harbour: its sky and sea from top to bottom, the air that far things sink into and how far, the clouds,
# how many stars, whether the lamps burn, and the sun (x, y, colour) or None for the moon.
Hour = namedtuple("Hour", "sky sea haze gloom cloud stars lamps sun storm coat board", defaults=(False, False))
NIGHT = Hour(["#0C1236", "#1B2563", "#343C8C", "#6E5FA8", "#A77DB0"], ["#34448E", "#1A2458", "#0E143C"], "#27306E", 1.0,
             "#4A4F98", 150, True, None, False)
STORM = Hour(["#0A0E22", "#1A2040", "#2C3358", "#3E4468", "#545A7A"], ["#2C3A66", "#18203E", "#0A0F26"], "#1E2440", 1.5,
             "#3A3F5E", 0, True, None, True)
MORNING = Hour(["#6FB2E6", "#A9D4F0", "#F4E1C8", "#FFD7A8", "#FFC890"], ["#7FC3DE", "#3E9BCB", "#2A7BB0"], "#B8D4EA", 0.35,
               "#FFFFFF", 0, False, (700, 1030, "#FFF4C8"), False, True)
# The morning after the storm, twelve years before: the sea calm, and a ship's painted name board washed up on the sand.
CALM = MORNING._replace(coat=False, board=True)
DUSK = Hour(["#2B2E6E", "#5B4A8E", "#B86A8E", "#F28C5A", "#FFC066"], ["#C8705E", "#5A4C8A", "#262C62"], "#5B4478", 0.6,
            "#E98A86", 40, True, (690, 1120, "#FFC870"), False)

hour = NIGHT


def lit(colour, amount=0.45):
    """What stands far off sinks into the hour's air: the night's blue, the morning's pale sky."""
    return mix(colour, hour.haze, min(1.0, amount * hour.gloom))


def sky(random):
    count = 9 if hour.storm else 5
    places = [(980, 250, 1.1), (1180, 470, 0.8), (520, 150, 0.7), (60, 1020, 1.3), (700, 1120, 0.9), (180, 520, 1.6),
              (760, 420, 1.4), (1240, 820, 1.2), (380, 760, 1.0)][:count]
    clouds = "".join(
        tag("g", path("M-190 0q-10 -44 50 -46q14 -58 84 -42q46 -60 112 -6q70 -16 84 40q62 0 56 54Z", hour.cloud)
            + path("M-150 -40q60 -30 120 -4q40 -40 90 -8", stroke=light(hour.cloud, 0.25), stroke_width=10),
            transform=f"translate({x} {y}) scale({scale * (1.5 if hour.storm else 1)})", opacity=0.9 if hour.storm else 0.7)
        for x, y, scale in places)
    if hour.sun:
        x, y, colour = hour.sun
        orb = oval(x, y, 520, 520, "url(#sunlight)") + oval(x, y, 96, 96, colour)
    elif hour.storm:
        orb = ""
    else:
        orb = (oval(230, 250, 330, 330, "url(#moonlight)") + oval(230, 250, 92, 92, "#FFF3C4")
               + oval(205, 228, 18, 14, "#F1E2A8") + oval(258, 282, 24, 18, "#F1E2A8") + oval(252, 208, 10, 8, "#F1E2A8"))
    return rect(0, 0, WIDTH, HORIZON, "url(#sky)") + stars(random, hour.stars, 0, 0, WIDTH, 1100) + orb + clouds


def beam():
    """The lighthouse's beam sweeps the sky over the whole bay."""
    if not hour.lamps:
        return ""
    return path("M1000 600L-60 330V760Z", "url(#beam)") + path("M1000 600L1300 520V690Z", "url(#beam-back)")


def pane(x, y, width, height, radius=3):
    """A window: warm when the lamps are lit, else the day's sky in its glass."""
    if hour.lamps:
        return rect(x, y, width, height, WARM, radius)
    return rect(x, y, width, height, lit("#A9C8E4", 0.3), radius)


def aglow(x, y, rx, ry, name):
    return oval(x, y, rx, ry, f"url(#{name})") if hour.lamps else ""


def cottage(x, y, roof, scale=1.0):
    body = (rect(-34, -46, 68, 46, lit(PARCHMENT, 0.4)) + rect(12, -46, 22, 46, lit("#CDBBA0", 0.45))
            + path("M-44 -42l20 -38h48l20 38Z", lit(roof, 0.35)) + pane(-22, -32, 16, 16)
            + aglow(-14, -24, 26, 22, "window") + rect(4, -30, 14, 30, lit(WOOD, 0.4), 4))
    return tag("g", body, transform=f"translate({x} {y}) scale({scale})")


def tree(x, y, size):
    return (rect(x - size * 0.16, y - size * 0.7, size * 0.32, size * 0.8, lit("#7A4E30"))
            + oval(x, y - size * 1.2, size, size * 0.9, lit(shade(GRASS_SHADE)))
            + oval(x - size * 0.25, y - size * 1.4, size * 0.65, size * 0.55, lit(GRASS_SHADE)))


def hill(random):
    """The castle's hill on the left, with the princess's window open and lit."""
    def tower(x, top, width, roof, bottom=1010):
        return (rect(x, top, width, bottom - top, lit("#EFE6DA", 0.38)) + rect(x + width * 0.64, top, width * 0.36, bottom - top,
                                                                              lit("#B9ADC0", 0.4))
                + path(f"M{x - 12} {top}Q{x + width * 0.35} {top - width * 0.5} {x + width / 2} {top - width * 1.4}"
                       f"Q{x + width * 0.65} {top - width * 0.5} {x + width + 12} {top}Z", lit(roof, 0.35))
                + pane(x + width / 2 - 9, top + 34, 18, 30, 9))

    ground = (path("M-40 1300V930Q120 860 300 900Q470 940 600 1090Q680 1180 760 1300Z", lit(GRASS, 0.5))
              + path("M-40 1300V1080Q200 1010 420 1090Q600 1160 760 1300Z", lit(GRASS_SHADE, 0.45))
              + path("M300 990Q260 1080 350 1130T330 1290", stroke=lit("#D9B77E", 0.45), stroke_width=20))
    keep = (rect(150, 840, 250, 170, lit("#DCD2CC", 0.4)) + rect(320, 840, 80, 170, lit("#B3A8BC", 0.42))
            + "".join(rect(x, 822, 24, 22, lit("#DCD2CC", 0.4)) for x in range(150, 400, 42))
            + tower(85, 780, 70, "#4A86D8") + tower(395, 780, 70, "#4A86D8") + tower(226, 640, 96, "#D9534A")
            + path("M248 850v-46a26 26 0 0 1 52 0v46Z", lit(INK, 0.3)) + path("M252 850v-42a22 22 0 0 1 44 0v42Z", WARM if hour.lamps else lit("#7A5A48", 0.3))
            + path("M274 498v-50l52 15l-52 15", lit(TRIM, 0.3)))
    # The princess's window: a larger light, its shutters swung open.
    window = (aglow(274, 740, 120, 120, "window") + pane(252, 706, 44, 62, 20)
              + path("M252 712l-26 -8v66l26 -4Z", lit(WOOD, 0.25)) + path("M296 712l26 -8v66l-26 -4Z", lit(WOOD, 0.25))
              + path("M256 768q18 -30 36 0Z", "#D9534A") + oval(274, 742, 11, 12, "#F6D2B4")
              + path("M262 744q-2 -20 12 -21q14 1 12 21q6 -20 -12 -27q-18 7 -12 27Z", TRIM)
              + path("M266 724l3 -9l5 6l5 -6l3 9Z", light(TRIM, 0.4)))
    houses = (cottage(80, 1100, "#E8804A") + cottage(190, 1160, "#B07D4F", 0.9) + cottage(430, 1140, "#F4C542", 0.95)
              + cottage(540, 1210, "#6FA8F5", 0.85) + cottage(60, 1250, "#8CC860", 0.9) + cottage(260, 1270, "#E8804A", 0.8))
    trees = "".join(tree(x + random.randint(-6, 6), y, s) for x, y, s in
                    [(20, 990, 34), (470, 1000, 30), (520, 1060, 26), (140, 1200, 28), (380, 1220, 30), (620, 1150, 22)])
    shore = (path("M-40 1296Q300 1270 560 1282Q700 1290 780 1304L780 1318Q560 1300 -40 1314Z", lit("#F0DCA4", 0.45))
             + path("M-40 1318Q400 1302 780 1320", stroke="#DDE6FF", stroke_width=6, opacity=0.5))
    return ground + shore + keep + window + trees + houses


def headland():
    """Rocks on the right, and the striped lighthouse that never went dark."""
    rock = (path("M760 1300Q820 1150 920 1120Q1040 1090 1130 1110Q1230 1130 1270 1180V1300Z", lit("#8D8494", 0.4))
            + path("M1080 1110Q1180 1120 1270 1180V1300H1040Q1110 1220 1080 1110Z", lit("#6B6378", 0.4))
            + path("M800 1230Q900 1180 1010 1200", stroke=lit("#ABA2B2", 0.4), stroke_width=10)
            + path("M870 1130Q930 1100 1010 1100Q1000 1070 960 1068Q900 1080 870 1130", lit(GRASS, 0.5))
            + path("M760 1306Q1000 1290 1260 1300", stroke="#DDE6FF", stroke_width=6, opacity=0.5))
    tower = (path("M946 1120l16 -500h76l16 500Z", PARCHMENT) + path("M1010 620h28l16 500h-36Z", "#CDBBA0")
             + path("M957 760h86l4 90h-94ZM951 960h98l4 90h-106Z", "#D9534A") + path("M1016 760h27l4 90h-28ZM1016 960h33l4 90h-34Z",
                                                                                       shade("#D9534A", 0.3))
             + path("M946 1120l16 -500h76l16 500Z", **LINE))
    glass = "#FFF1BF" if hour.lamps else "#CFE0EA"
    lamp = (rect(950, 596, 100, 22, INK, 8) + rect(962, 530, 76, 68, glass, 6) + path("M980 530v68M1000 530v68M1020 530v68",
                                                                                       stroke=mix(TRIM, "#FFF1BF", 0.4),
                                                                                       stroke_width=6)
            + rect(962, 530, 76, 68, "none", 6, **LINE) + path("M948 534l52 -62l52 62Z", "#D9534A", **LINE)
            + path("M1000 534l52 0l-52 -62Z", shade("#D9534A", 0.3)) + oval(1000, 468, 10, 10, TRIM, **LINE)
            + aglow(1000, 565, 220, 220, "lamp"))
    door = path("M982 1120v-56a18 18 0 0 1 36 0v56Z", WARM if hour.lamps else lit(WOOD, 0.2), **LINE)
    return rock + tower + door + lamp


def boat(x, y, scale, sail=PARCHMENT, flip=False):
    """A fishing boat with a lantern at its stern; the farther, the bluer."""
    far = max(0.0, 0.55 - scale * 0.55)
    hull = (path("M-80 0h160q-14 40 -60 44h-56q-34 -6 -44 -44Z", lit(WOOD, far), **LINE)
            + path("M-66 20h132", stroke=lit(shade(WOOD, 0.4), far), stroke_width=6)
            + path("M-72 0h150", stroke=lit(light(WOOD, 0.3), far), stroke_width=5))
    rigging = (path("M0 0v-150", stroke=INK, stroke_width=6) + path("M6 -146q70 60 62 130h-62Z", lit(sail, far), **LINE)
               + path("M-6 -130q-50 60 -44 114h44Z", lit(shade(sail, 0.2), far), **LINE)
               + path("M14 -120q36 40 34 92", stroke=lit(light(sail, 0.5), far), stroke_width=6))
    lantern = (aglow(-70, -30, 70, 70, "lantern") + path("M-70 0v-20", stroke=INK, stroke_width=5)
               + rect(-80, -44, 20, 24, LAMP if hour.lamps else "#D8CFB0", 5, **LINE))
    glint = (oval(-70, 58, 30, 7, LAMP, opacity=0.5) if hour.lamps else "") + oval(0, 52, 90, 8, shade(hour.sea[2]), opacity=0.35)
    mirror = " scale(-1 1)" if flip else ""
    # The storm heels the boats over, each its own way.
    rock = f" rotate({(-9 if flip else 7) * (1 + scale)})" if hour.storm else ""
    return tag("g", glint + hull + rigging + lantern, transform=f"translate({x} {y}){rock} scale({scale}){mirror}")


def sea(random):
    ripples = "".join(f"M{random.randint(-40, WIDTH)} {y}q{10 + y // 80} -6 {20 + y // 40} 0t{20 + y // 40} 0"
                      for y in range(HORIZON + 12, HEIGHT, 9))
    # The light lies on the water in a broken column under the lamp, or under the sun.
    x, colour = (hour.sun[0], hour.sun[2]) if hour.sun else (1000, LAMP)
    column = "".join(oval(x + random.randint(-40 - i // 4, 40 + i // 4), HORIZON + 40 + i, 30 + i // 8, 5, colour,
                          opacity=0.45 - i / 2000)
                     for i in range(0, 780, 26)) if hour.lamps or hour.sun else ""
    # The storm throws up crests all over the bay.
    crests = "".join(path(f"M{random.randint(-40, WIDTH)} {y}q30 -26 60 -6q-20 0 -30 10", "#E4ECFF", opacity=0.55)
                     for y in range(HORIZON + 30, HEIGHT, 22)) if hour.storm else ""
    return (rect(0, HORIZON, WIDTH, HEIGHT - HORIZON, "url(#sea)")
            + path(ripples, stroke=light(hour.sea[0], 0.6), stroke_width=6 if hour.storm else 4, opacity=0.22) + column
            + crests + path(f"M0 {HORIZON}H{WIDTH}", stroke=light(hour.sea[0], 0.3), stroke_width=4, opacity=0.6))


def fleet():
    """Sixty-three came home: the far ones are only their lanterns."""
    random = Random(63)
    specks = "".join(oval(random.randint(60, 1180), HORIZON + random.randint(6, 40), 5, 4, LAMP, opacity=0.8)
                     for _ in range(30)) if hour.lamps else ""
    sails = (boat(640, 1330, 0.42, "#F0DCA4") + boat(820, 1312, 0.34, "#F8EDD2", True) + boat(520, 1300, 0.3, "#E8C8A0")
             + boat(380, 1350, 0.5, "#F8EDD2", True) + boat(1160, 1340, 0.4, "#F0DCA4")
             + boat(730, 1420, 0.66, "#F8EDD2") + boat(1060, 1460, 0.74, "#E9B949", True) + boat(470, 1470, 0.8, "#F3D7C0"))
    return specks + sails


def quay():
    """The harbour wall in front, with its lamp post and a boat tied up."""
    planks = "".join(rect(x, QUAY, 104, 40, mix(WOOD, shade(WOOD, 0.3), (x // 104) % 2 * 0.5), 4) for x in range(-20, 640, 106))
    posts = "".join(rect(x, QUAY + 30, 30, 170, shade(WOOD, 0.45), 6) + rect(x + 4, QUAY + 30, 8, 160, shade(WOOD, 0.2), 4)
                    for x in (20, 230, 440, 600))
    deck = (path(f"M-20 {QUAY}V{QUAY - 44}H612L642 {QUAY}Z", light(WOOD, 0.12))
            + "".join(path(f"M-20 {y}H{612 + (y - QUAY + 44) * 0.7:.0f}", stroke=shade(WOOD, 0.15), stroke_width=4)
                      for y in (QUAY - 30, QUAY - 15))
            + path(f"M-20 {QUAY - 44}H612L642 {QUAY}", stroke=light(WOOD, 0.35), stroke_width=6))
    walk = (oval(330, QUAY + 210, 360, 26, "#0B1034", opacity=0.5) + posts + deck + planks
            + rect(-20, QUAY, 662, 40, "none", 4, **LINE))
    post = (oval(565, QUAY - 22, 40, 10, "#2A1E2C", opacity=0.5) + rect(542, QUAY - 44, 46, 26, shade(PARCHMENT, 0.45), 6, **LINE)
            + rect(556, QUAY - 250, 18, 210, INK, 6) + path("M540 1310h50l-10 -20h-30Z", INK)
            + rect(546, QUAY - 330, 38, 44, LAMP if hour.lamps else "#D8CFB0", 8, **LINE) + path("M540 1232l25 -26l25 26Z", INK)
            + aglow(565, QUAY - 308, 200, 200, "lantern"))
    crates = (oval(150, QUAY - 18, 110, 12, "#2A1E2C", opacity=0.45)
              + rect(70, QUAY - 92, 80, 70, WOOD, 6, **LINE) + path("M70 1503h80M110 1468v70", stroke=shade(WOOD, 0.4), stroke_width=6)
              + rect(150, QUAY - 72, 56, 50, light(WOOD, 0.15), 6, **LINE)
              + oval(310, QUAY - 26, 60, 14, shade(WOOD, 0.4))
              + path("M250 1534q30 -34 60 -8q24 -26 52 0", "none", stroke=light(WOOD, 0.2), stroke_width=12))
    rope = path("M600 1590Q680 1640 760 1640", stroke="#D9B77E", stroke_width=7)
    return boat(860, 1650, 1.15, "#F8EDD2", True) + walk + post + crates + rope + (coat() if hour.coat else "")


def coat():
    """A boy's coat, kept twelve years on a peg of the lamp post, waiting for a man who will not fit it."""
    cloth = "#4A6FB0"
    return (path("M574 1396h26", stroke=INK, stroke_width=8)
            + path("M596 1400q-40 6 -44 40l-8 110h44l4 -70l4 70h44l-8 -110q-4 -34 -36 -40Z", cloth, **LINE)
            + path("M596 1404v140", stroke=shade(cloth, 0.4), stroke_width=5) + path("M560 1450q14 -30 36 -40",
                                                                                   stroke=light(cloth, 0.35), stroke_width=6)
            + oval(604, 1460, 4, 4, "#E9B949") + oval(604, 1490, 4, 4, "#E9B949") + oval(604, 1520, 4, 4, "#E9B949"))


def board():
    """A ship's painted name board, broken off and lying on the beach below the castle."""
    return tag("g", oval(0, 30, 190, 18, INK, opacity=0.3) + rect(-170, -26, 340, 56, "#F3E6C8", 10, **LINE)
               + rect(-150, -12, 300, 28, "none", 6, stroke="#4A86D8", stroke_width=6)
               + "".join(oval(x, 2, 12, 9, "#4A86D8") for x in range(-110, 120, 44))
               + path("M170 -26l30 20l-20 10l20 26h-30Z", "#F3E6C8", **LINE),
               transform="translate(330 1300) rotate(-4) scale(0.7)")


def weather(random):
    """Rain across the whole storm night, and gulls over the morning."""
    if hour.storm:
        drops = "".join(f"M{random.randint(-200, WIDTH)} {random.randint(-60, HEIGHT)}l-26 70" for _ in range(420))
        return path(drops, stroke="#C9D4F2", stroke_width=4, opacity=0.35)
    if hour.sun and hour.sun[1] < 1200:
        return "".join(path(f"M{x - 26} {y}q14 -16 26 0q12 -16 26 0", stroke=INK, stroke_width=5)
                       for x, y in [(420, 520), (500, 470), (880, 610), (1100, 380)])
    return ""


def draw(at=NIGHT):
    global hour
    hour = at
    random = Random(9)
    beam_fade = tag("linearGradient", tag("stop", offset=0, stop_color="#FFF1BF", stop_opacity=0),
                    tag("stop", offset=1, stop_color="#FFF1BF", stop_opacity=0.42), id="beam")
    back_fade = tag("linearGradient", tag("stop", offset=0, stop_color="#FFF1BF", stop_opacity=0.35),
                    tag("stop", offset=1, stop_color="#FFF1BF", stop_opacity=0), id="beam-back")
    sunlight = glow("sunlight", hour.sun[2] if hour.sun else LAMP, 0.8)
    definitions = tag("defs", fade("sky", *hour.sky), fade("sea", *hour.sea), glow("moonlight", "#FFF1BF", 0.5),
                      glow("lamp", LAMP, 0.95), glow("lantern", LAMP, 0.8), glow("window", WARM, 0.7), beam_fade, back_fade,
                      sunlight)
    return (definitions + sky(random) + beam() + sea(random) + fleet() + hill(random) + (board() if hour.board else "")
            + headland() + quay() + weather(random))
