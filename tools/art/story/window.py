"""The princess's room at bedtime, seen from behind her: she leans out of her open window and waves goodnight across
the bay to the lighthouse, whose lamp dips back. The lowest fifth is floor, since the closing words are read over it."""

from random import Random

from kit import INK, PARCHMENT, TRIM, WOOD, light, mix, shade, tag

from .canvas import HEIGHT, WIDTH, crescent, fade, glow, oval, path, rect, stars

WALL, CLOTH, HAIR, DRESS, SKIN = "#C98E8E", "#6A4A8C", "#F2C94C", "#F29BB8", "#F6D2B4"
OPENING = "M300 1380V640Q300 330 621 250Q942 330 942 640V1380Z"
SILL, LAMP = 1380, "#FFE39A"
LINE = dict(stroke=INK, stroke_width=6)


def night(random):
    """The bay through the window: stars, the moon, the dark sea, boats' lanterns and the lighthouse on its rock."""
    sea = rect(300, 1060, 642, 320, "url(#sea)") + "".join(
        path(f"M{random.randint(300, 900)} {y}q16 -6 32 0", stroke="#8E9BC8", stroke_width=4, opacity=0.4)
        for y in range(1075, 1380, 14))
    boats = "".join(oval(x, y, 6, 5, LAMP) + oval(x, y, 26, 18, "url(#spark)")
                    for x, y in [(380, 1120), (470, 1160), (560, 1100), (700, 1140)])
    rock = path("M700 1070Q760 990 850 985Q920 990 960 1040V1070Z", "#4A4568")
    tower = (path("M800 990l8 -150h40l8 150Z", "#E8DCCB") + path("M804 930h48l2 24h-52ZM807 880h42l1 22h-44Z", "#B8544E")
             + rect(808, 812, 40, 30, "#FFF1BF", 4) + path("M804 812l24 -26l24 26Z", "#B8544E"))
    beam = path("M828 826L300 700V900Z", "url(#beam)") + oval(828, 826, 120, 120, "url(#lamp)")
    return (rect(300, 250, 642, 810, "url(#sky)") + stars(random, 60, 310, 280, 930, 1000) + crescent(450, 430, 52)
            + sea + boats + rock + beam + tower)


def room():
    """Warm walls by candlelight, the open casements swung inward, and the curtains drawn back."""
    wall = rect(0, 0, WIDTH, 1720, WALL) + "".join(
        path(f"M{x} 0V1720", stroke=shade(WALL, 0.12), stroke_width=26) for x in range(40, WIDTH, 120))
    frame = (path(OPENING, stroke=shade(WOOD, 0.3), stroke_width=60) + path(OPENING, stroke=light(WOOD, 0.15), stroke_width=34))
    casements = (path("M300 1380V650Q300 450 360 380L180 430V1330Z", mix("#9FB8D8", WALL, 0.4), stroke=shade(WOOD, 0.2),
                      stroke_width=22)
                 + path("M942 1380V650Q942 450 882 380L1062 430V1330Z", mix("#9FB8D8", WALL, 0.4), stroke=shade(WOOD, 0.2),
                        stroke_width=22)
                 + path("M240 420V1350M1002 420V1350", stroke=shade(WOOD, 0.2), stroke_width=12)
                 + path("M200 520l60 -30M1042 520l-60 -30", stroke="#FFFFFF", stroke_width=10, opacity=0.5))

    def curtain(mirror):
        body = (path("M0 120H220Q200 600 120 900Q170 1250 150 1700H0Z", CLOTH)
                + path("M160 130Q140 600 70 900M90 140Q90 600 40 880", stroke=shade(CLOTH, 0.35), stroke_width=18)
                + path("M0 880Q80 930 150 890", stroke=TRIM, stroke_width=22))
        return tag("g", body, transform=f"matrix(-1 0 0 1 {WIDTH} 0)") if mirror else body
    rail = rect(-20, 96, WIDTH + 40, 30, shade(TRIM, 0.2), 15)
    sill = (rect(240, SILL, 762, 60, light(WOOD, 0.1), 12, **LINE) + rect(250, SILL + 6, 742, 14, light(WOOD, 0.4), 6)
            + rect(270, SILL + 60, 702, 40, shade(WOOD, 0.3)))
    return wall + frame + casements + curtain(False) + curtain(True) + rail + sill


def candle():
    x, y = 930, SILL
    return (oval(x, y - 60, 260, 260, "url(#candle)") + oval(x, y, 50, 12, shade(TRIM)) + rect(x - 12, y - 46, 24, 46, "#FFF3D6",
                                                                                              8, **LINE)
            + path(f"M{x} {y - 100}q22 32 0 48q-22 -16 0 -48", "#FFB347") + path(f"M{x} {y - 82}q10 16 0 26q-10 -10 0 -26",
                                                                                "#FFFBE6"))


def princess():
    """Seen from behind: golden ringlets under a crown, a pink gown with puffed sleeves, one hand up to wave."""
    def ringlet(x, top, count, mirror):
        """A drill curl: coils that narrow as they go down, each shaded on the side away from the candle."""
        coils = []
        for i in range(count):
            cx, cy, rx = x + (8 if i % 2 else -8) * mirror, top + i * 54, 54 - i * 3
            coils.append(oval(cx, cy, rx, 40, HAIR, **LINE)
                         + path(f"M{cx - rx * 0.2} {cy + 36}Q{cx + rx * 0.9} {cy + 20} {cx + rx * 0.9} {cy - 14}",
                                stroke=shade(HAIR, 0.3), stroke_width=12)
                         + path(f"M{cx - rx * 0.7} {cy - 12}q{rx * 0.6} -22 {rx * 1.2} -4", stroke=light(HAIR, 0.5), stroke_width=8))
        return "".join(coils)
    gown = (path("M470 1720Q450 1400 520 1200Q621 1150 722 1200Q792 1400 772 1720Z", DRESS, **LINE)
            + path("M690 1220Q750 1400 740 1720H772Q792 1400 722 1200Z", shade(DRESS, 0.25))
            + path("M560 1230Q621 1270 682 1230", stroke=light(DRESS, 0.4), stroke_width=10)
            + rect(520, 1330, 202, 36, "#D9534A", 14, **LINE))
    sleeves = (oval(500, 1220, 70, 60, DRESS, **LINE) + oval(742, 1210, 70, 60, DRESS, **LINE)
               + path("M470 1200q20 -30 60 -30", stroke=light(DRESS, 0.45), stroke_width=8))
    # The waving arm goes up from the right shoulder; the other hand rests on the sill.
    reach = "M750 1180Q790 1060 764 900"
    arm = (path(reach, stroke=INK, stroke_width=52) + path(reach, stroke=SKIN, stroke_width=40)
           + oval(762, 872, 36, 42, SKIN, **LINE) + path("M740 838l-8 -42M762 832v-46M784 838l8 -42", stroke=INK, stroke_width=18)
           + path("M740 836l-8 -40M762 830v-44M784 836l8 -40", stroke=SKIN, stroke_width=10)
           + path("M770 1160Q800 1060 784 940", stroke=shade(SKIN, 0.25), stroke_width=8))
    rest = oval(440, SILL - 10, 40, 26, SKIN, **LINE) + path("M470 1250Q430 1320 440 1370", stroke=DRESS, stroke_width=44)
    # The back of her head: locks parted from the crown, darker toward the nape, lit along the top.
    locks = "".join(path(f"M{621 + dx * 0.3} 990Q{621 + dx * 1.25} 1070 {621 + dx * 0.8} 1150", stroke=shade(HAIR, 0.3),
                         stroke_width=6, opacity=0.7)
                    for dx in (-80, -30, 30, 80))
    head = (oval(621, 1040, 124, 130, HAIR, **LINE) + path("M520 1090Q621 1200 722 1090Q700 1168 621 1172Q542 1168 520 1090Z",
                                                          shade(HAIR, 0.2))
            + locks + path("M540 975Q621 925 702 975", stroke=light(HAIR, 0.55), stroke_width=14)
            + oval(621, 1040, 124, 130, "none", **LINE))
    bows = (path("M540 930l-50 -24v48Z", "#D9534A", **LINE) + path("M702 930l50 -24v48Z", "#D9534A", **LINE))
    crown = (path("M540 930L552 850L586 896L621 830L656 896L690 850L702 930Z", TRIM, **LINE)
             + oval(621, 900, 12, 12, "#D9534A", **LINE) + oval(570, 912, 8, 8, "#4A86D8") + oval(672, 912, 8, 8, "#4A86D8"))
    return (oval(621, 1730, 260, 40, INK, opacity=0.3) + gown + sleeves + rest + ringlet(505, 1080, 6, -1)
            + ringlet(737, 1080, 6, 1) + head + bows + crown + arm)


def floor():
    return (rect(0, 1720, WIDTH, HEIGHT - 1720, shade(WOOD, 0.4))
            + "".join(path(f"M{621 + i * 110} 1720L{621 + i * 200} {HEIGHT}", stroke=shade(WOOD, 0.6), stroke_width=6)
                      for i in range(-7, 8))
            + oval(621, 1900, 560, 160, shade("#D9534A", 0.3)))


def draw():
    random = Random(746)
    beam = tag("linearGradient", tag("stop", offset=0, stop_color="#FFF1BF", stop_opacity=0),
               tag("stop", offset=1, stop_color="#FFF1BF", stop_opacity=0.5), id="beam")
    definitions = tag("defs", fade("sky", "#0C1236", "#1B2563", "#3E3F8C"), fade("sea", "#2A3878", "#121A48"),
                      glow("lamp", LAMP, 0.95), glow("spark", LAMP, 0.7), glow("candle", "#FFC46B", 0.55),
                      glow("room", "#FFC46B", 0.35), beam, tag("clipPath", path(OPENING), id="opening"))
    return (definitions + room() + tag("g", night(random), clip_path="url(#opening)") + floor() + candle()
            + oval(700, 1300, 1200, 1100, "url(#room)") + princess())
