"""The food chain's buildings. Each takes its level, 0 to 2."""

from kit import FOOD, GOLD, light, shade

from .brush import (BRICK, GLASS, LEAF, MARBLE, MINT, PLANK, RED, SOIL, TIMBER, VIOLET, WHITE, at, ball, block, each, glow, line,
                    orb, oval, rod, shadow, shape, sheen, tube, when)
from .masonry import awning, chimney, cone, dome, door, drum, hall, house, tower, window
from .nature import bush, flowers, foliage, pond, tree
from .props import (barrel, bee, cow, crate, fish, grapes, hay, hearth, hive, lantern, loaf, mandrake, sack, signboard, smoke,
                    sparkle, vine)


def apiary(level):
    return (
        when(level > 1, tree(72, -66, 1.1, "#F6B4C6", WHITE))
        + when(level > 0, hall(-62, -44, 66, 44, FOOD, PLANK, False))
        + house(-8, -24, 80 + 4 * level, 50 + 13 * level, FOOD)
        + hive(74, -14, 1.15)
        + when(level > 1, hive(-92, -4))
        + hive(-60, 10, 1.15)
        + when(level > 0, hive(48, 18))
        + flowers(92, 12, WHITE)
        + when(level > 1, flowers(-100, 12, "#F58A8A"))
        + each(bee, *((94, -84), (-78, -62), (62, -104), (-96, -110))[: 2 + level])
    )


def bakery(level):
    height = 60 + 11 * level
    front = door(-12, -8) + block(30, -20, 36, 26, sheen(GLASS)) + loaf(30, -27, 0.7) + awning(30, -46, 50, RED, 15)
    oven = (
        shadow(-76, 0, 36)
        + chimney(-82, -40, 30)
        + shape("M-108 0C-112 -64 -40 -64 -44 0Q-76 8 -108 0Z", ball(BRICK))
        + hearth(-76, 2, 24, 24)
    )
    return (
        when(level > 1, hall(68, -40, 66, 62, FOOD, entrance=False))
        + house(10, -8, 96, height, FOOD, front=front)
        + chimney(48, -height - 46)
        + smoke(48, -height - 84)
        + loaf(10, -height - 12, 1.45)
        + oven
        + sack(78, 6)
        + when(level > 0, sack(98, 14), crate(44, 22, "#DE9A48"))
        + when(level > 1, signboard(-106, 20, loaf(0, 0, 0.85)))
    )


def windmill(level):
    height, reach = 96 + 10 * level, 70 + 5 * level
    sail = (
        block(12, -18, 24, reach - 18, sheen(WHITE), 3, 2)
        + line("".join(f"M1 {-y}h22" for y in range(30, reach - 4, 12)), "#C9B08A", 2)
        + rod(f"M0 0V{-reach}", TIMBER, 4)
    )
    return (
        when(level > 0, hall(62, -14, 68, 42, FOOD, entrance=False))
        + when(level > 1, house(-74, -18, 52, 42, FOOD, PLANK))
        + shadow(0, -4, 56)
        + drum(-4, -4, 44, height, MARBLE, 0.68)
        + cone(-4, -height - 2, 40, 50, FOOD)
        + door(-4, 0)
        + at(-4, -height - 2, *(at(0, 0, sail, turn=38 + 90 * i) for i in range(4)), orb(0, 0, 9, GOLD))
        + sack(-48, 12)
        + hay(56, 16)
        + when(level > 0, sack(-70, 16))
        + when(level > 1, hay(92, 20))
    )


def fish_farm(level):
    rack = rod("M44 -56v-52M108 -56v-52M40 -104h72", PLANK, 4) + each(
        fish, *((x, -84, "#9FC4DC", 90, 0.85) for x in (60, 76, 92))
    )
    return (
        when(level > 1, tower(18, -70, 19, 84, FOOD, MARBLE))
        + house(-52, -54, 74, 46 + 12 * level, FOOD, PLANK)
        + when(level > 0, rack)
        + pond(6, -16, 84 + 6 * level, 36)
        + block(-52, -22, 34, 32, sheen(PLANK))
        + line("M-68 -44h32M-68 -33h32", shade(PLANK), 2)
        + fish(30, -42, "#F58A5A", 35, 1.35)
        + line("M40 -20q10 5 20 -2", WHITE)
        + fish(-6, -4, WHITE)
        + when(level > 0, fish(56, -4, GOLD, 190))
        + barrel(-96, 10)
        + when(level > 1, crate(94, 22, "#9FC4DC"))
    )


def dairy_farm(level):
    front = (
        block(-22, -28, 46, 42, shade(RED, 0.2))
        + line("M-42 -31v-36h40v36ZL-2 -67M-42 -67L-2 -31", WHITE, 3.4)
        + orb(-22, -92, 9, GLASS)
    )
    churn = block(0, 0, 17, 20, tube("#D5DEE8")) + block(0, -19, 11, 8, tube("#D5DEE8"))
    return (
        when(level > 1, tower(88, -52, 20, 82, FOOD, MARBLE, dome))
        + when(level > 0, tower(54, -40, 25, 104, FOOD, MARBLE, dome))
        + house(-22, -28, 100, 56, FOOD, "#CF5A4C", front=front)
        + at(66, 18, cow(0, 0), scale=1.25)
        + hay(-92, -8)
        + when(level > 1, cow(-70, 20, True))
        + at(8, 8, churn)
        + when(level > 0, at(-12, 14, churn))
    )


def winery(level):
    cask = (
        shadow(0, 0, 32)
        + rod("M0 -28l10 -14", "#A8703F", 48)
        + orb(0, -27, 27, "#B97B45", 3.4)
        + oval(0, -27, 20, 20, sheen(PLANK), 2)
        + grapes(0, -29, 1.3)
    )
    return (
        when(level > 0, tower(-62, -46, 23, 84 + 12 * level, FOOD, "#E6D2B0"))
        + hall(4, -34, 112, 54 + 12 * level, FOOD, "#E6D2B0")
        + when(level > 1, house(8, -30, 46, 86, FOOD, "#E6D2B0"))
        + at(76, 6, cask)
        + each(vine, (-92, -8), (-52, -4))
        + when(level > 0, vine(-76, 22), barrel(36, 18))
        + when(level > 1, vine(-34, 24), crate(100, 24, "#8E4FB8"))
    )


def mandragora_farm(level):
    glasshouse = (
        shadow(56, -52, 50)
        + shape("M10 -52C6 -140 102 -140 98 -52Q54 -40 10 -52Z", ball("#B4EEDC"))
        + line("M54 -118V-47M54 -118Q26 -100 30 -49M54 -118Q82 -100 78 -49M14 -80q40 12 80 0", WHITE, 2.6)
        + cone(54, -116, 15, 20, FOOD)
    )
    crop = ((-62, -14), (0, -16), (62, -14), (-32, 12), (32, 12))[: 3 + min(level, 1) * 2]
    return (
        when(level > 0, glasshouse)
        + house(-50 if level else -10, -54, 72, 46 + 12 * level, FOOD, "#B9A6CC")
        + block(0, 22, 196, 66, sheen(SOIL), 3.4, 20)
        + line("M-80 -12H80M-80 12H80", shade(SOIL), 7)
        + "".join(mandrake(x, y, 1.15 + (x == 0) * level * 0.25) for x, y in crop)
        + when(level > 1, rod("M104 10v-70h-10", TIMBER, 3), lantern(94, -48, VIOLET), sparkle(-100, -50, 9, MINT))
    )


def world_tree(level):
    trunk = shape(
        "M-78 8Q-34 -6 -30 -50Q-30 -84 -62 -108L0 -130L60 -108Q30 -84 30 -50"
        "Q34 -6 80 8Q52 16 32 4Q28 18 10 14H-12Q-30 18 -34 4Q-54 16 -78 8Z",
        tube("#A06C42"),
    )
    fruit = ((-72, -112), (60, -150), (-20, -176), (84, -104), (-52, -150), (14, -124), (26, -186), (-94, -96))
    return (
        glow(0, -110, 122, "#FFF3A8", 0.5 + 0.2 * level)
        + shadow(0, 2, 86)
        + trunk
        + line("M-20 -50q-2 -20 -10 -34M18 -56q2 -14 8 -24", shade(TIMBER), 2.4)
        + foliage(0, -160, 72, 46, light(LEAF, 0.1))
        + foliage(-66, -118, 50, 38)
        + foliage(66, -118, 50, 38)
        + foliage(0, -126, 54, 36, light(LEAF, 0.16))
        + "".join(glow(x, y, 18, GLASS) + orb(x, y, 8, GOLD if level > 1 else FOOD, 2.2) for x, y in fruit[: 4 + 2 * level])
        + door(0, 10)
        + awning(0, -28, 52, FOOD, 14)
        + window(0, -54)
        + when(level > 0, house(-80, 14, 40, 30, FOOD, entrance=False, front=window(-80, 6)), bush(56, 20, 1, WHITE))
        + when(level > 1, tower(90, 12, 16, 44, FOOD, MARBLE), each(sparkle, (-100, -168), (98, -176, 12), (-50, -60)))
    )


BUILDINGS = (apiary, bakery, windmill, fish_farm, dairy_farm, winery, mandragora_farm, world_tree)
