"""The 26 pictures of the technology tree."""

from kit import INK

from .colours import (BLACK, BLUE, BRONZE, CREAM, GOLD, GREEN, ICE, IRON, LEATHER, LIME, OAK, PAPER, PINK, RED, SILVER, STEEL,
                      STONE, TIMBER, YELLOW)
from .forces import clover, rock, sparkles
from .motifs import (arrow, axe, badged, bow, bread, coin, crate, crossed, crown, dart, dumbbell, flag, flame, food, glint, heart,
                     helmet, leaf, lens, logs, open_book, pickaxe, sack, shield, star, sword, wheat, wing)
from .paths import box, oval, soft, sym
from .pen import ball, body, dot, glow, join, line, rod, save_family
from .props import armour, plus, target


def technologies():
    ingots = join(body(soft(f"M{x + 7} {y}H{x + 35}L{x + 42} {y + 20}H{x}", 3), metal)
                  for x, y, metal in ((5, 70, STEEL), (49, 70, BRONZE), (27, 50, GOLD)))
    catapult = (rod("M34 70L76 26", TIMBER) + body("M62 24H92Q90 38 77 38Q64 38 62 24Z", OAK) + rock().at(77, 15, 0.28)
                + rod("M22 70L40 38L58 70M6 72H84", OAK, 8) + ball(22, 78, 12, IRON, dot(22, 78, 4))
                + ball(68, 78, 12, IRON, dot(68, 78, 4)))
    wagon = (body("M14 56C6 6 90 6 82 56Z", CREAM, line("M36 16Q30 36 34 56", STONE).pair()) + body(box(8, 52, 80, 20), OAK)
             + (rod(oval(70, 76, 13) + "M57 76H83M70 63V89", TIMBER, 4)).pair())
    mortar = (leaf().at(28, 28, 0.55, -30) + leaf(LIME).at(46, 24, 0.52) + rod("M54 56L80 18", TIMBER, 11)
              + body(sym("M48 48H88Q86 74 64 80L68 90H48"), SILVER, line("M48 58V74M40 66H56", GREEN, 6)))
    piggy = (body(box(24, 70, 14, 20), PINK).pair() + body(oval(46, 56, 38, 28), PINK, line("M36 36H54", INK, 4), dot(68, 50, 3))
             + body("M60 34L72 20L76 40Z", PINK) + body(box(78, 50, 15, 18, 5), PINK) + coin().at(45, 18, 0.36))
    quiver = dart().at(40, 32, 0.7, 172).pair() + body(box(33, 30, 30, 62, 9), GREEN, line("M30 42H66M30 78H66", GOLD, 5))
    return [
        badged(wheat().turn(-22) + wheat().turn(22) + bread().at(48, 72, 0.7), arrow()),
        badged(logs().at(48, 58, 0.9) + pickaxe().at(48, 32, 0.7, -35), arrow()),
        badged(coin().at(62, 34, 0.7) + coin().at(38, 56, 0.8), arrow()), flame().at(48, 30, 0.65) + ingots,
        badged(helmet(IRON), target()), badged(bow().turn(45), target()), badged(crate() + food().at(scale=0.7), plus()),
        target().at(42, 54, 0.92) + dart().at(66, 30, 0.72, 225),
        heart().at(36, 38, 0.75) + lens(mark=heart().at(39, 41, 0.4)).at(58, 56, 0.85),
        badged(helmet(STEEL, RED), sword().turn(45)), quiver.at(66, 48, 0.95, 12) + bow(TIMBER).at(40, 56, 0.85, -45),
        shield(BLUE).at(72, 42, 0.62).pair() + shield(RED, mark=star()).at(48, 52, 0.85),
        badged(armour(LEATHER, TIMBER), wing()), catapult, badged(armour(BLACK, GOLD), shield(IRON)), wagon,
        flag(BLUE, crown()).at(56, 42) + helmet().at(26, 74, 0.46) + helmet().at(66, 74, 0.46), mortar,
        flag(RED, heart(CREAM)).at(56, 32, 0.75) + open_book().at(48, 68, 0.85), piggy, dumbbell().turn(-30),
        badged(helmet(GOLD, RED), arrow()), badged(crate() + logs().at(scale=0.7), plus()),
        badged(crate() + coin().at(scale=0.6), plus()),
        crossed(axe(), sword(ICE)) + glint(48, 8), glow(YELLOW) + wheat().at(34, 28, 0.6, -18) + wheat().at(62, 28, 0.6, 18)
            + sack(PAPER, clover().at(scale=1.15)).at(48, 62, 0.78) + sparkles(),
    ]


def draw():
    save_family("technology", technologies())
