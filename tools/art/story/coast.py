"""Corvane seen from the sea, under a wide sky that leaves room for words: by night for the opening, at dawn for the ending."""

from collections import namedtuple
from random import Random

from kit import GRASS, GRASS_SHADE, SAND, light, mix, shade, tag

from .canvas import HEIGHT, WIDTH, crescent, fade, glow, oval, path, rect, stars

Hour = namedtuple("Hour", "sky sea cloud haze gloom stars sun")
NIGHT = Hour(["#0E1338", "#1B2560", "#34418C", "#7A6BB0"], ["#3A4C96", "#141C4A"], "#5560A8", "#232A66", 0.52, 190, False)
DAWN = Hour(["#27357E", "#5A5FB0", "#D9849A", "#FFD08A"], ["#F0B08C", "#3D6FAE"], "#F7B6A8", "#8A5A8C", 0.2, 30, True)
HORIZON = 1800


def cloud(x, y, scale, hour):
    shape = "M-190 0q-10 -44 50 -46q14 -58 84 -42q46 -60 112 -6q70 -16 84 40q62 0 56 54Z"
    return tag("g", path(shape, hour.cloud) + path("M-190 0q190 -34 386 0Z", light(hour.cloud, 0.25)),
               transform=f"translate({x} {y}) scale({scale})", opacity=0.6)


def island(random, hour):
    def lit(colour):
        return mix(colour, hour.haze, hour.gloom)

    def tower(x, top, width, roof):
        return (rect(x, top, width, 1800 - top, lit("#EFE6DA"))
                + rect(x + width * 0.65, top, width * 0.35, 1800 - top, lit("#BDB2BE"))
                + path(f"M{x - 12} {top}Q{x + width * 0.35} {top - width * 0.5} {x + width / 2} {top - width * 1.4}"
                       f"Q{x + width * 0.65} {top - width * 0.5} {x + width + 12} {top}Z", lit(roof))
                + rect(x + width / 2 - 8, top + 26, 16, 28, "#FFD875", 8))

    def cottage(x, y, roof):
        return (rect(x, y, 62, 44, lit("#F8EDD2")) + path(f"M{x - 10} {y + 4}l18 -34h46l18 34Z", lit(roof))
                + rect(x + 12, y + 14, 14, 16, "#FFD875", 3) + rect(x + 38, y + 14, 14, 30, lit("#9A6238"), 4))

    def tree(x, y):
        return (rect(x - 5, y - 20, 10, 26, lit("#7A4E30")) + oval(x, y - 40, 30, 28, lit(shade(GRASS_SHADE)))
                + oval(x - 6, y - 47, 21, 18, lit(GRASS_SHADE)))

    def sheep(x, y):
        return (path(f"M{x - 8} {y}v14M{x + 8} {y}v14", stroke=lit("#3B2A2F"), stroke_width=4)
                + oval(x, y, 18, 12, lit("#FFFFFF")) + oval(x - 17, y - 5, 7, 6, lit("#3B2A2F")))

    castle = (rect(400, 1660, 210, 140, lit("#DCD2CC"))
              + "".join(rect(x, 1644, 20, 20, lit("#DCD2CC")) for x in range(420, 600, 36))
              + tower(468, 1570, 76, "#D9534A") + tower(366, 1640, 58, "#4A86D8") + tower(588, 1640, 58, "#4A86D8")
              + path("M506 1466v-46l46 13l-46 14", lit("#E9B949"), stroke=lit("#E9B949"), stroke_width=4)
              + path("M484 1770v-40a22 22 0 0 1 44 0v40Z", "#FFD875"))
    lighthouse = (path("M985 1572L-40 1380V1640Z", "url(#beam)") + path("M950 1800l14 -200h44l14 200Z", lit("#F8EDD2"))
                  + path("M961 1640h50l3 44h-56ZM955 1726h62l3 44h-68Z", lit("#D9534A")) + rect(968, 1556, 36, 40, "#FFF1BF", 4)
                  + rect(952, 1594, 68, 12, lit("#3B2A2F"), 4) + path("M958 1558l28 -36l28 36Z", lit("#D9534A"))
                  + oval(986, 1576, 130, 130, "url(#lamp)"))
    land = (oval(630, 1962, 560, 56, light(hour.sea[1], 0.3), opacity=0.55) + oval(630, 1948, 520, 48, lit(SAND))
            + path("M860 1950L900 1800Q990 1768 1070 1800L1120 1946Q1000 1985 860 1950", lit("#8D8494"))
            + path("M1010 1800l60 0l50 146q-40 14 -84 18Z", lit("#6B6378"))
            + path("M150 1940Q250 1800 370 1772Q510 1742 660 1776Q780 1824 890 1796Q990 1762 1076 1798Q1040 1836 940 1834"
                   "Q900 1900 880 1956Q500 1996 150 1940", lit(GRASS))
            + path("M150 1940Q420 1850 640 1900Q790 1930 915 1872L880 1956Q500 1996 150 1940", lit(GRASS_SHADE))
            + path("M506 1768Q470 1830 560 1862T540 1968", stroke=lit("#D9B77E"), stroke_width=22))
    village = (cottage(300, 1836, "#E8804A") + cottage(392, 1866, "#B07D4F") + cottage(640, 1826, "#F4C542")
               + cottage(716, 1868, "#6FA8F5")
               + "".join(tree(x + random.randint(-8, 8), y)
                         for x, y in [(232, 1905), (340, 1800), (690, 1800), (760, 1826), (280, 1945), (830, 1930)])
               + sheep(820, 1846) + sheep(868, 1830) + sheep(640, 1932))
    return castle + lighthouse + land + village


def draw(hour):
    random = Random(2)
    beam = tag("linearGradient", tag("stop", offset=0, stop_color="#FFF1BF", stop_opacity=0),
               tag("stop", offset=1, stop_color="#FFF1BF", stop_opacity=0.45), id="beam")
    definitions = tag("defs", fade("sky", *hour.sky), fade("sea", *hour.sea), glow("lamp", "#FFE39A", 0.9), beam)
    orb = (oval(190, HORIZON - 20, 620, 620, "url(#lamp)") + oval(190, HORIZON - 20, 120, 120, "#FFF3C4") if hour.sun
           else oval(130, 110, 190, 190, "url(#lamp)", opacity=0.4) + crescent(130, 110, 62))
    ripples = "".join(f"M{random.randint(-40, WIDTH)} {y}q20 -8 40 0t40 0" for y in range(HORIZON + 16, HEIGHT, 7))
    return (definitions + rect(0, 0, WIDTH, HORIZON, "url(#sky)")
            + stars(random, hour.stars, 0, 0, WIDTH, 700 if hour.sun else 1500) + orb
            + cloud(130, 1560, 1.2, hour) + cloud(1130, 1440, 1.1, hour) + cloud(800, 1690, 0.8, hour)
            + cloud(1200, 1730, 0.7, hour)
            + rect(0, HORIZON, WIDTH, HEIGHT - HORIZON, "url(#sea)")
            + path(ripples, stroke="#FFFFFF", stroke_width=4, opacity=0.22) + island(random, hour))
