"""Emblems of the workers' and explorers' placement abilities and personal abilities."""

from kit import INK, shade

from .colours import (BLACK, BLUE, BRONZE, CREAM, CRIMSON, EMERALD, GOLD, GREEN, IRON, JADE, LIME, NAVY, OAK, ORANGE, PAPER, PINK,
                      PLUM, RED, RUST, SILVER, SKIN, SKY, SOIL, STEEL, TIMBER, VIOLET, WHITE, YELLOW)
from .emblems import emblem
from .forces import bat, burst, clover, flower, halo, mountain, muzzle, paw, slash, sparkles, spiral, sprout, wind
from .motifs import (apple, badged, book, boot, bread, bust, clock, cloud, cog, coin, crate, crossed, crown, dart, drop, eye,
                     flag, flame, flask, gem, hammer, heart, lens, moon, note, open_book, orb, scroll, skull, sparkle, star,
                     streaks, sun, sword, wing)
from .paths import box, oval, soft, spokes, sym
from .pen import ball, body, dot, flat, gloss, glow, join, line, rod
from .props import arm, basket, chart, cycle, female, fist, hoard, hourglass, male, mask, meat, plus, scales, shovel, target


def steam():
    return rod("M32 26Q24 18 33 8M50 22Q42 12 51 2M68 26Q60 18 69 8", WHITE, 3.5)


def sheep():
    return (body(spokes(10, 50, 36, rounding=12), WHITE) + body(oval(70, 46, 12, 6), SKIN).pair()
            + body(oval(48, 56, 18, 22), SKIN)
            + cloud().at(48, 34, 0.48) + dot(56, 55, 3).pair() + line("M44 66L48 70L52 66"))


def rabbit():
    ear = body("M52 44C48 -6 82 -8 68 46Z", WHITE, flat("M58 40C56 6 70 4 63 40Z", PINK))
    return (ear.pair() + body(oval(48, 64, 31, 26), WHITE, dot(60, 62, 4, CRIMSON).pair(), dot(48, 70, 3, PINK),
                              line("M41 77Q48 80 48 72").pair()))


def bun():
    return (steam() + body(sym("M48 32L56 36C94 50 98 88 48 88"), CREAM, line("M52 40Q64 48 66 58", TIMBER).pair(),
                           line("M48 42V58", TIMBER)))


def teacup():
    return (steam() + body(oval(48, 82, 42, 8), SILVER) + rod("M74 46C98 42 92 72 68 70", WHITE, 5)
            + body(sym("M48 40H80Q80 82 48 82"), WHITE, line("M16 58Q48 68 80 58", PINK, 6)) + body(oval(48, 40, 32, 7), RUST))


def pot(brew, metal=BLACK):
    return (steam() + body(sym("M48 42H80C98 74 74 92 48 92"), metal) + body(oval(48, 42, 38, 10), metal)
            + body(oval(48, 41, 30, 6), brew))


def fan(colour=PINK):
    return body("M48 84L2 42Q48 -8 94 42Z", colour, line("M48 84L22 22M48 84V12M48 84L74 22", shade(colour, 0.4)),
                line("M4 46Q48 -2 92 46", WHITE, 6), body("M48 88L26 64Q48 42 70 64Z", GOLD)) + ball(48, 82, 6, RED)


def forbidden(motif):
    return motif.fit(62) + rod(oval(48, 48, 44) + "M17 17L79 79", RED, 6)


def broken_heart(colour=RED):
    return heart(colour) + line("M48 28L40 44L56 56L46 70L48 86", INK, 5)


def bulb():
    return (rod("M48 -2V-10", YELLOW, 4) + body(box(36, 68, 24, 22, 7), IRON, line("M36 78H60"))
            + body(sym("M48 6C84 6 84 42 68 56Q62 62 62 70"), YELLOW, line("M43 68L38 40L48 47L58 40L53 68", ORANGE, 3))
            + rod("M84 14L92 8M88 38H97", YELLOW, 4).pair())


def dice():
    return body(box(12, 12, 72, 72, 16), WHITE, dot(67, 29, 7).pair(), dot(67, 67, 7).pair(), dot(48, 48, 8, RED)).turn(16)


def horseshoe():
    return (rod("M30 12C-4 60 24 84 48 84C72 84 100 60 66 12", GOLD, 17)
            + (dot(73, 28, 2.5) + dot(79, 52, 2.5) + dot(66, 76, 2.5)).pair())


def lantern():
    return (body(box(34, 4, 28, 88), BLACK) + body(oval(48, 48, 35, 35), RED, line("M10 30H86M10 48H86M10 66H86", CRIMSON))
            + flower(CREAM).at(scale=0.42))


def shrine():
    return (rod("M0 78H96", OAK, 7) + body(box(26, 44, 44, 34), RED, body(box(39, 52, 18, 28), GOLD))
            + body(sym("M48 16Q60 38 88 36Q84 50 48 48"), GOLD) + ball(48, 12, 7, GOLD))


def broom():
    return (rod("M48 0V56", OAK) + body(sym("M48 52H58Q72 70 72 94H48"), GOLD, line("M56 68L60 94M48 70V94", BRONZE).pair())
            + rod("M36 58H60", RED, 6)).turn(35)


def bag():
    return rod("M34 38C30 0 66 0 62 38", GOLD, 5) + body(soft("M20 30H76L84 90H12"), PINK) + heart(WHITE).at(48, 62, 0.4)


def perfume():
    return (ball(76, 20, 11, PINK) + rod("M48 20H66", GOLD, 4) + body(box(39, 12, 18, 24), GOLD) + gem(VIOLET).at(48, 62, 0.8)
            + heart(PINK).at(18, 18, 0.28))


def abacus():
    beads = join(rod(f"M10 {y}H86", CREAM, 2) + join(ball(x, y, 7, colour) for x in places)
                 for y, colour, places in ((32, RED, (26, 40, 70)), (48, GOLD, (26, 56, 70)), (64, SKY, (26, 40, 54))))
    return beads + body(box(6, 14, 84, 68, 7) + box(15, 22, 66, 52), TIMBER)


def dango():
    return (rod("M48 0V104", TIMBER, 4) + ball(48, 70, 16, LIME) + ball(48, 44, 16, WHITE) + ball(48, 18, 16, PINK)).turn(38)


def cake():
    return (body("M8 52L60 28Q84 34 88 52V84H8Z", PAPER, line("M8 68H88", PINK, 8), body("M4 54L60 24Q90 32 92 54Z", WHITE))
            + drop(RED).at(56, 28, 0.36))


def candy():
    return rod("M48 60V104", CREAM, 6).turn(25) + ball(54, 36, 32, WHITE) + spiral(PINK, 9).at(54, 36, 0.7)


def key():
    return (rod(oval(48, 20, 15) + "M48 36V90M48 72H64M48 86H66", GOLD, 9)).turn(40)


def spyglass():
    return (body(box(40, 62, 16, 32), BRONZE) + body(box(36, 36, 24, 32), GOLD) + body(box(32, 6, 32, 36), CRIMSON)
            + body(box(29, 2, 38, 10), GOLD)).turn(55)


def hawk():
    return (body("M8 88C4 40 20 12 52 14Q72 16 76 34L62 60L66 88L52 78L40 92L28 78Z", OAK,
                 flat("M40 50Q62 44 70 60V96H44Q52 70 40 50Z", CREAM))
            + body("M70 30C92 30 98 50 88 64Q82 52 62 54Z", GOLD) + ball(52, 36, 8, YELLOW, dot(53, 37, 4))
            + line("M40 25L64 33", INK, 4))


def lips():
    return body(sym("M48 32Q60 16 74 34Q82 44 94 48Q76 78 48 78"), RED, line("M4 48Q32 54 48 48Q64 54 92 48", INK, 3.5),
                gloss("M34 64H48"))


def lashed_eye(iris):
    return rod("M48 26V10M68 30L76 16M28 30L20 16", INK, 2) + eye(iris)


def smile():
    return sun() + dot(57, 44, 3.5).pair() + line("M37 54Q48 66 59 54", INK, 3.5)


def winding_key():
    return rod("M48 40V76", GOLD, 10) + body(oval(68, 28, 21) + oval(70, 28, 8), GOLD).pair() + cog(STEEL).at(48, 76, 0.5)


def running(footwear):
    return streaks(WHITE) + footwear.at(56, 48, 0.9, 14)


def placements():
    """In groups of ten: food, material, gold and technology workers, explorers, then the late arrivals of all five."""
    return [
        (GREEN, badged(sheep(), clover(LIME))), (ORANGE, clover(LIME)), (RED, bun()), (ORANGE, teacup()),
        (BLUE, badged(cog(GOLD), clock(STEEL))), (EMERALD, fan()), (PINK, heart() + clock().at(48, 50, 0.52)),
        (JADE, bust(PINK, CREAM).at(48, 36, 0.85) + open_book(EMERALD).at(48, 72, 0.85)), (VIOLET, bag()),
        (PINK, forbidden(male())),

        (BLUE, shovel(STEEL, TIMBER) + drop().at(22, 22, 0.34)), (GREEN, pot(ORANGE)),
        (RED, burst().at(68, 30, 0.65) + hammer().at(44, 54, 0.9, 40)), (ORANGE, arm()), (BLUE, running(boot())),
        (NAVY, badged(scroll(), target())), (SKY, shrine()), (CRIMSON, flame() + muzzle(eyes=RED).at(48, 60, 0.72)),
        (PLUM, skull().at(44, 48, 0.8) + slash(RED).at(58)), (CRIMSON, flame().at(48, 62, 0.8) + meat().at(48, 34, 0.9, 20)),

        (SKY, broom() + sparkles(WHITE)), (BLUE, smile()), (EMERALD, boot(BLUE) + wing().flip().at(20, 36, 0.66)),
        (PINK, badged(lashed_eye(VIOLET), heart())), (VIOLET, dice()), (BLUE, cycle(GOLD, GOLD) + crate().at(scale=0.42)),
        (NAVY, forbidden(crown())), (PINK, badged(female(), flower(WHITE))),
        (NAVY, flask(LIME).at(34, 48, 0.85) + lens().at(68, 58, 0.65)),
        (PLUM, lips() + heart(PINK).at(76, 14, 0.3)),

        (RED, hourglass().turn(18) + drop().at(86, 26, 0.32, 20)),
        (PLUM, flask(VIOLET).at(48, 62, 0.75) + flame(SKY, WHITE).at(48, 18, 0.5)),
        (NAVY, bulb()), (EMERALD, abacus()),
        (PLUM, orb(SKY).at(scale=0.8) + rod("M14 46C-16 80 94 60 94 32Q92 27 79 29", GOLD, 5) + sparkles()),
        (CRIMSON, book(BLACK, GOLD, skull()).turn(-10)), (JADE, heart(PINK) + plus(WHITE).at(48, 50, 0.42)),
        (BLUE, forbidden(female())),
        (PINK, perfume()), (ORANGE, meat()),

        (GREEN, badged(boot(), drop())), (GREEN, lens(mark=paw(SOIL).at(39, 39, 0.38))), (SKY, hawk()),
        (ORANGE, muzzle(TIMBER, CREAM).at(40, 48, 0.9) + wind(WHITE).at(78, 76, 0.42)), (PLUM, key()),
        (SKY, flag(RED).at(56, 22, 0.55) + mountain(GREEN).at(48, 60)),
        (NAVY, bust(BLACK, WHITE).at(32, 42) + bust(RED, PLUM).at(70, 60, 0.72)),
        (CRIMSON, badged(male(), broken_heart(VIOLET))), (VIOLET, badged(female(), heart())),
        (SKY, halo().at(48, 4, 0.65) + bust(WHITE, GOLD) + flower().at(70, 22, 0.26)),

        (EMERALD, horseshoe() + star().at(48, 46, 0.4)), (ORANGE, running(clock())), (RED, dango()),
        (VIOLET, fan(RED).at(36, 56, 0.8, -25) + note(YELLOW).at(76, 26, 0.45)),
        (SKY, burst(YELLOW, WHITE) + fist().at(scale=0.7)),
        (NAVY, open_book(RED).at(48, 66) + coin().at(48, 26, 0.5)), (EMERALD, running(muzzle(ORANGE, WHITE))),
        (ORANGE, heart(PINK).at(64, 38, 0.72, 15) + heart().at(34, 58, 0.75, -15)), (BLUE, badged(chart(), lens())),
        (PLUM, flame(EMERALD, LIME) + broken_heart().at(48, 64, 0.52)),
    ]


def personal_abilities():
    candle = body(box(35, 44, 26, 40), CREAM) + body(sym("M48 80H78Q74 92 48 92"), GOLD) + flame().at(48, 24, 0.45)
    return [
        (GREEN, rabbit()), (SKY, sun().at(58, 34, 0.72) + sprout().at(34, 66, 0.62)),
        (RED, basket(bread().at(36, 38, 0.62, -35) + apple(LIME).at(66, 40, 0.42))),
        (NAVY, moon() + star(CREAM).at(70, 32, 0.36)),
        (NAVY, lantern()), (BLUE, running(muzzle())), (CRIMSON, bat(BLACK).at(48, 58) + crown().at(48, 24, 0.42)),
        (ORANGE, candy()),
        (PLUM, glow(YELLOW, 48, 26, 30) + candle), (VIOLET, eye(EMERALD) + sparkle().at(78, 24, 0.4)),
        (EMERALD, running(boot(NAVY))),
        (PINK, badged(cake(), heart())), (JADE, teacup()), (PLUM, pot(GOLD, IRON) + coin().at(48, 68, 0.32)),
        (NAVY, moon(PINK).at(34, 38, 0.8) + mask().at(66, 62, 0.55, 15)), (EMERALD, clover(GOLD) + sparkles(WHITE)),
        (CRIMSON, crossed(sword()) + star().at(48, 50, 0.55)), (GREEN, spyglass()), (NAVY, hoard()),
        (VIOLET, heart(PINK) + dart(GOLD).at(48, 48, 1.1, 55)), (BLUE, bulb()), (PINK, running(boot(VIOLET))),
        (EMERALD, scales()), (NAVY, winding_key()), (SKY, boot(RED) + wing(YELLOW).flip().at(20, 36, 0.66)),
    ]


def draw():
    for row, (ground, motif) in enumerate(placements()):
        emblem(f"placement/{row}", ground, motif, TIMBER)
    for row, (ground, motif) in enumerate(personal_abilities()):
        emblem(f"ability/{row}", ground, motif, GOLD, ball(48, 6, 3.6, CREAM).around(4).turn(45))
