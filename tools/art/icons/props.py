"""Objects that more than one family shows."""

from kit import INK, shade

from .colours import BLUE, BONE, BRONZE, CREAM, GOLD, GREEN, ICE, LIME, OAK, PINK, PLUM, RED, SKIN, SKY, SOIL, STEEL, TIMBER
from .motifs import NOTHING, coin, crown, gem
from .paths import box, oval, soft, sym
from .pen import ball, body, dot, flat, join, line, rod


def padlock(shackle, colour):
    return rod(shackle, STEEL, 9) + body(box(14, 42, 68, 50, 12), colour, dot(48, 61, 7), flat("M45 62H51L54 80H42Z"))


def tower(x, top, width, roof):
    return (body(box(x - width, top, 2 * width, 88 - top, 2), BONE, flat(box(x - 3, top + 7, 6, 11)))
            + body(f"M{x - width - 4} {top + 2}Q{x - 4} {top - 10} {x} {top - 24}Q{x + 4} {top - 10} {x + width + 4} {top + 2}Z",
                   roof))


def castle():
    return (body("M48 8V-6L66 0L48 6Z", GOLD) + tower(48, 30, 14, RED) + body("M22 54H34V60H42V54H54V60H62V54H74V88H22Z", BONE)
            + tower(17, 46, 10, BLUE).pair() + body(sym("M48 66Q58 67 58 78V88"), OAK))


def chart():
    return body("M6 20L34 12L62 20L90 12V76L62 84L34 76L6 84Z", SKY,
                body("M18 44C14 24 40 22 50 30C76 18 86 40 76 52C82 72 52 74 44 64C26 74 12 60 18 44Z", LIME),
                flat("M34 0H62V96H34Z", INK, 0.12), line("M28 54Q40 42 52 52", OAK, 3), line("M58 36L70 48M70 36L58 48", RED, 5))


def scales():
    pan = rod("M66 58L78 26L90 58", CREAM, 1.5) + body("M62 58H94Q92 72 78 72Q64 72 62 58Z", GOLD)
    return (pan.pair() + rod("M48 14V82", BRONZE) + rod("M16 25Q48 14 80 25", GOLD) + ball(48, 17, 8, RED)
            + body(sym("M48 76Q68 78 70 91"), GOLD))


def target():
    return ball(48, 48, 42, RED, dot(48, 48, 31, CREAM), dot(48, 48, 20, RED), dot(48, 48, 9, GOLD))


def hourglass():
    return (body(sym("M48 12H72C74 36 54 42 53 48C54 54 74 60 72 84"), ICE,
                 flat("M20 28H76L50 50V66L76 80V86H20V80L46 66V50Z", GOLD))
            + body(box(16, 4, 64, 11, 5), OAK) + body(box(16, 81, 64, 11, 5), OAK))


def armour(metal=STEEL, trim=GOLD):
    return (body(sym("M48 24Q58 24 62 12L76 18L74 52L68 68L76 86Q62 92 48 92"), metal,
                 line("M48 24V70M26 54Q48 42 70 54", shade(metal, 0.5)),
                 rod("M22 70Q48 76 74 70", trim, 6))
            + body("M66 13C86 8 96 28 94 42Q72 44 66 13Z", metal, line("M70 34Q82 42 96 38", trim, 6)).pair())


def fist(colour=SKIN):
    return (body("M30 92V74C14 62 14 48 16 30H80C84 54 78 66 66 74V92Z", colour)
            + join(body(box(14 + 17 * finger, top, 17, 32, 8), colour) for finger, top in enumerate((16, 10, 10, 15)))
            + body("M16 44Q34 38 54 44Q60 56 46 58H36Q34 66 26 68Q10 58 16 44Z", colour))


def cycle(first=GREEN, second=GREEN):
    half = "M8 44C10 8 56 -4 76 22L87 13L90 46H55L64 35C52 18 28 24 24 44Z"
    return body(half, first) + body(half, second).turn(180)


def plus(colour=GREEN):
    return body(soft("M35 8H61V35H88V61H61V88H35V61H8V35H35", 6), colour)


def male():
    return rod(oval(38, 58, 23) + "M56 40L80 16M56 14H82V40", BLUE, 11)


def female():
    return rod(oval(48, 32, 23) + "M48 56V92M32 76H64", PINK, 11)


def blade(outline, metal, guard, grip, *inlay, jewel=None):
    edge = body(outline, metal, flat("M48 -20H80V70H48Z", INK, 0.13), *inlay)
    handle = rod("M48 70V92", grip, 8) + line("M44 79L52 77M44 86L52 84", shade(grip, 0.5), 1.8)
    return edge + handle + guard + (ball(48, 69, 5.5, jewel) + ball(48, 96, 5.5, jewel) if jewel else NOTHING)


def shovel(metal, handle, mark=NOTHING, pointed=True, behind=NOTHING):
    outline = sym("M48 48H70Q76 82 48 100") if pointed else sym("M48 48H68L71 94H48")
    grip = rod("M48 52V16M48 18L37 4V-2H59V4L48 18", handle, 6.5)
    return (behind + grip + body(outline, metal, flat("M48 40H80V104H48Z", INK, 0.12))
            + body(sym("M48 42H54V56L48 64"), shade(metal, 0.15))
            + mark.at(48, 76, 0.3)).turn(42)


def meat():
    bone = ball(90, 42, 7, BONE) + ball(90, 54, 7, BONE) + rod("M48 48H88", BONE, 9)
    return (bone.pair()
            + body(box(20, 22, 56, 52, 22), "#C8603C", line("M38 34L34 46M52 34L46 54M64 40L59 58", SOIL, 3.5))).turn(-30)


def basket(contents):
    return (contents + body("M8 54H88L78 90H18Z", TIMBER, line("M8 67H88M8 79H88M30 54L34 90M48 54V90M66 54L62 90", OAK))
            + rod("M8 54H88", OAK))


def hoard(jewel=RED):
    heap = body("M2 88Q14 60 30 58Q48 30 66 58Q82 60 94 88Z", GOLD)
    return (heap + join(coin().at(x, y, 0.25) for x, y in ((20, 78), (50, 80), (64, 66), (34, 66))) + gem(jewel).at(78, 80, 0.28)
            + crown().at(48, 36, 0.6, -10))


def arm(colour=SKIN):
    return body("M6 56Q22 34 46 50Q52 52 58 56L58 34C40 40 36 12 56 8Q72 6 76 22Q92 54 86 80Q48 94 6 82Z", colour,
                line("M28 68Q44 76 58 58M50 20L58 24", shade(colour, 0.5)))


def mask(colour=CREAM):
    return body(sym("M48 14Q70 14 84 6C92 56 72 90 48 92"), colour, flat("M48 0H96V96H48Z", PLUM, 0.5),
                flat("M55 44Q64 26 76 40Q64 36 55 46Z").pair(), flat("M28 58Q48 70 68 58Q48 92 28 58Z"))
