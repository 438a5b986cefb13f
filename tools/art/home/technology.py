"""The technology chain's buildings. Each takes its level, 0 to 2."""

from kit import GOLD, TECHNOLOGY, TRIM, light, shade

from .brush import (BRICK, DARK, GLASS, IRON, MARBLE, MINT, PLANK, RED, ROYAL, STONE, VIOLET, WHITE, at, ball, block, each, flat,
                    glow, line, orb, oval, rod, shadow, shape, sheen, tube, when)
from .masonry import arch, banner, chimney, cone, dome, door, drum, hall, house, portico, steps, tower, window
from .nature import bush, puff, tree
from .props import book, books, cauldron, clock, cluster, flask, gear, globe, pedestal, smoke, sparkle

SANDSTONE = "#E9D8B8"


def small_academy(level):
    top = -106 - 11 * level
    belfry = (
        block(0, 0, 28, 32, sheen(WHITE), 3)
        + flat(arch(0, -4, 18, 23), DARK)
        + shape("M-8 -8q3 -3 3 -9a5 5 0 0 1 10 0q0 6 3 9Z", GOLD, 1.6)
        + cone(0, -31, 23, 30, TECHNOLOGY)
    )
    slate = (
        rod("M-16 0l5 -44M16 0l-5 -44", PLANK, 3)
        + block(0, -14, 46, 32, PLANK)
        + block(0, -18, 38, 24, "#3F6B58", 0)
        + line("M-13 -24l6 -12l6 12ZM6 -30h8M10 -34v8", WHITE, 2)
    )
    return (
        when(level > 1, tree(-76, -54, 1, fruit=RED))
        + when(level > 0, hall(56, -26, 78, 46, TECHNOLOGY, entrance=False))
        + house(-8, -12, 88, 54 + 11 * level, TECHNOLOGY)
        + at(-2, top - 6, belfry)
        + at(-80, 16, slate)
        + books(52, 16)
        + when(level > 1, pedestal(92, 18), globe(92, -16, 11, TECHNOLOGY))
    )


def alchemy_guild(level):
    return (
        when(level > 1, tower(-72, -42, 22, 104, TECHNOLOGY, "#B9A6CC"))
        + chimney(-44, -84, 60, STONE)
        + smoke(-44, -148, "#B6F09A")
        + house(-14, -16, 90, 58 + 9 * level, TECHNOLOGY, "#B9A6CC")
        + rod("M76 -76V-104q0 -14 -14 -14H40", "#D08A54", 6)
        + shadow(76, 0, 34)
        + rod("M56 2l8 -18M96 2l-8 -18", IRON, 4)
        + flask(76, -10, "#7FDC5A", 2 + 0.15 * level)
        + cauldron(-78, 18, VIOLET)
        + when(level > 0, flask(30, 22, RED, 0.85), flask(8, 24, TECHNOLOGY, 0.7))
        + when(level > 1, sparkle(104, -96, 9, MINT), flask(-38, 26, GOLD, 0.7))
    )


def library(level):
    return (
        when(level > 0, tower(-80, -30, 22, 92, TECHNOLOGY, SANDSTONE))
        + when(level > 1, tower(86, -30, 22, 92, TECHNOLOGY, SANDSTONE))
        + hall(0, -20, 146, 62 + 7 * level, TECHNOLOGY, SANDSTONE)
        + house(0, -8, 64, 84 + 10 * level, TECHNOLOGY, SANDSTONE, front=door(0, -8, 28, 40))
        + book(0, -80 - 8 * level, 1.5)
        + steps(0, -8, 40)
        + books(-64, 16)
        + bush(66, 12, 1, WHITE)
        + when(level > 1, books(98, 22))
    )


def research_institute(level):
    coil = (
        rod("M0 0v-56", IRON, 5)
        + "".join(oval(0, -14 - 11 * i, 16 - 2 * i, 4.5, tube("#D08A54"), 2.2) for i in range(4))
        + glow(0, -66, 32, GLASS)
        + orb(0, -66, 11, "#C5E6FA")
        + line("M-14 -72l-9 -2l3 -8l-9 -3M14 -72l9 -5l-3 -6l8 -5", "#FFF27A", 3)
    )
    return (
        when(level > 1, at(-6, -122, coil))
        + gear(34, -122, 30, TRIM)
        + gear(-2, -116, 18)
        + hall(16, -16, 132, 56 + 8 * level, TECHNOLOGY, "#DDE3EA", rise=30)
        + tower(-70, -6, 29, 80 + 8 * level, TECHNOLOGY, "#DDE3EA", dome)
        + when(level > 0, shadow(92, 12, 20), at(92, 14, coil))
        + flask(52, 20, MINT)
        + gear(-28, 8, 14, TRIM)
    )


def magic_guild(level):
    top = -108 - 7 * level
    hat = (
        oval(0, 0, 52, 15, ball(shade(TECHNOLOGY, 0.12)), 3.8)
        + shape("M-32 -4Q-20 -40 -4 -68Q14 -86 42 -64Q22 -66 18 -52Q22 -24 32 -4Q0 10 -32 -4Z", tube(TECHNOLOGY))
        + line("M-27 -10q27 11 54 0", TRIM, 6)
        + sparkle(-2, -32, 11, GOLD)
        + orb(42, -62, 5, GOLD, 2)
    )
    return (
        oval(0, -2, 104, 28, light(VIOLET), 0, 0.45)
        + line("M-96 -2a96 24 0 1 0 192 0a96 24 0 1 0 -192 0", WHITE, 3, stroke_dasharray="16 7 2 7")
        + when(level > 0, tower(-58, -14, 22, 66, TECHNOLOGY, "#9C8CC4"))
        + when(level > 1, tower(62, -16, 22, 84, TECHNOLOGY, "#9C8CC4"))
        + shadow(0, 0, 46)
        + drum(0, -2, 40, -top, "#9C8CC4", 0.78)
        + door(0, 2, colour=ROYAL)
        + window(0, -58, 20, 28, MINT)
        + at(0, top, hat)
        + cluster(-84, 16, 36, VIOLET)
        + pedestal(82, 16)
        + glow(82, -20, 30, MINT)
        + orb(82, -20, 12, MINT)
        + each(sparkle, (-62, -160, 10), (86, -164, 8), (-92, -110, 7))
    )


def academy(level):
    height = 118 + 9 * level
    return (
        hall(0, -30, 170, 62 + 7 * level, TECHNOLOGY, BRICK, rise=36)
        + when(
            level > 0,
            house(-80, -10, 54, 62 + 14 * (level - 1), TECHNOLOGY, BRICK, False),
            house(72, -10, 54, 62 + 14 * (level - 1), TECHNOLOGY, BRICK, False),
        )
        + tower(0, -12, 28, height, TECHNOLOGY, SANDSTONE)
        + clock(0, 14 - height, 16)
        + door(0, -8, 26, 38)
        + steps(0, -8, 38)
        + bush(-46, 12, 0.9, WHITE)
        + bush(46, 12, 0.9, WHITE)
        + when(level > 1, banner(-38, -88), banner(38, -88), books(-90, 24), books(92, 24))
    )


def grand_observatory(level):
    top = -72 - 8 * level
    telescope = at(
        14,
        top - 34,
        block(0, 0, 18, 46, tube(TRIM), 3),
        block(0, -40, 25, 34 + 4 * level, tube(WHITE), 3),
        block(0, -68 - 4 * level, 31, 11, tube(TRIM), 3),
        oval(0, -79 - 4 * level, 12, 4, "#C5E6FA", 2),
        turn=42,
    )
    return (
        when(level > 0, hall(66, -20, 66, 44, TECHNOLOGY, MARBLE, False))
        + when(level > 1, tower(-88, -22, 21, 92, TECHNOLOGY, MARBLE, dome))
        + shadow(-8, 0, 70)
        + drum(-8, -4, 58, -top, MARBLE)
        + dome(-8, top, 61, TECHNOLOGY, 1.08)
        + shape(f"M2 {top - 62}Q30 {top - 46} 32 {top + 2}L8 {top + 6}Q8 {top - 36} -10 {top - 62}Z", "#2B3557", 2.6)
        + telescope
        + door(-8, 4)
        + each(window, (-44, -26), (28, -26))
        + pedestal(-76, 20)
        + globe(-76, -16, 13, "#F59A6A")
        + each(sparkle, (-40, top - 26, 8, GOLD), (104, -186, 11, GOLD), (-58, -168))
        + when(level > 1, pedestal(78, 22), globe(78, -12, 11, MINT))
    )


def library_of_the_gods(level):
    wing = shape("M0 0C14 -30 48 -34 72 -46Q72 -26 58 -20Q62 -8 44 -4Q44 8 26 6Q16 14 0 8Z", sheen(WHITE), 3) + line(
        "M56 -20l-22 4M42 -4l-20 -2", "#B9C4E0", 2.2
    )
    clouds = "".join(
        shape(puff(x, y, rx, 17, 8), ball("#F4F6FF"), 3) for x, y, rx in ((-82, 0, 36), (82, 0, 36), (-50, 14, 28), (52, 14, 28))
    )
    return (
        glow(0, -140, 110, "#FFF3A8", 0.95, 80)
        + when(level > 0, tower(-88, -18, 18, 84, TECHNOLOGY, MARBLE, dome), tower(92, -18, 18, 84, TECHNOLOGY, MARBLE, dome))
        + hall(0, -22, 144, 62, TECHNOLOGY, MARBLE, rise=34)
        + portico(0, -4, 104, 64, TECHNOLOGY, 6)
        + sparkle(0, -80, 10, GOLD)
        + clouds
        + when(level > 1, at(30, -154, wing), at(-30, -154, wing, flip=True))
        + book(0, -154, 1.6, GOLD)
        + rod("M-24 -194a24 7 0 1 0 48 0a24 7 0 1 0 -48 0", GOLD, 3)
        + each(sparkle, (-58, -130), (62, -128, 7), (50, -196, 8))
    )


BUILDINGS = (
    small_academy,
    alchemy_guild,
    library,
    research_institute,
    magic_guild,
    academy,
    grand_observatory,
    library_of_the_gods,
)
