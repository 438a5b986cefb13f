"""What explorers bring home. A row is 26 x resource + 13 x rarity + site."""

from kit import shade

from .colours import BLACK, BRONZE, CREAM, EMERALD, GOLD, IRON, JADE, NAVY, OAK, PAPER, PLUM, RED, STONE, TIMBER, VIOLET, YELLOW
from .forces import cross, sigil
from .motifs import apple, badged, book, bread, chest, coin, crate, food, glint, log, logs, moon, sack, skull, toadstool, wheat
from .paths import box, oval, sym
from .pen import body, dot, flat, glow, join, line, rod, save_family
from .props import basket, hoard, meat

SITES = 13


def barrel():
    return (body(sym("M48 16H74Q86 52 74 86Q60 92 48 92"), OAK, line("M36 16Q30 52 36 92", shade(OAK, 0.5)).pair(),
                 rod("M10 34Q48 44 86 34M10 68Q48 80 86 68", IRON, 6)) + body(oval(48, 17, 26, 8), TIMBER))


def cheese():
    return body("M6 50L62 20Q86 28 90 50V80H6Z", GOLD, flat("M6 50L62 20L96 30V50Z", YELLOW), line("M6 50H90"),
                flat(oval(30, 64, 7) + oval(62, 68, 6) + oval(76, 58, 4), BRONZE))


def planks(colour=TIMBER):
    return join(body(box(x, y, 78, 16), colour, line(f"M{x + 14} {y + 8}H{x + 44}", shade(colour, 0.4), 2)) for x,
                y in ((6, 68), (13, 52), (8, 36)))


def blocks():
    return join(body(box(x, y, 40, 27, 5), STONE, line(f"M{x + 26} {y}L{x + 22} {y + 10}")) for x,
                y in ((7, 62), (49, 62), (28, 35)))


def nest(*eggs):
    shell = body(sym("M48 4C70 4 84 44 82 62Q78 92 48 92"), JADE, dot(38, 28, 8, EMERALD), dot(62, 46, 9, EMERALD),
                 dot(34, 58, 6, EMERALD))
    return (join(shell.at(x, y, 0.58, (x - 48) * 0.8) for x, y in eggs) + body("M6 56Q48 70 90 56Q88 90 48 90Q8 90 6 56Z", OAK)
            + rod("M2 60L46 76M30 66L92 62M16 80L66 72M50 84L90 72", TIMBER, 3.5))


def papers(seal):
    sheet = body("M22 8H62L76 22V88H22Z", CREAM, line("M31 22H54M31 32H66", IRON, 3), body("M62 6V22H78Z", PAPER))
    return body(box(22, 8, 54, 80), PAPER).turn(-16) + (sheet + seal.at(49, 61, 0.44)).turn(7)


def by_site(usual, exceptions=None):
    return [(exceptions or {}).get(site, usual) for site in range(SITES)]


def rare(drawings):
    return [glow(YELLOW) + art.fit(84) + glint(14, 16) + glint(84, 26, 0.18) for art in drawings]


def treasures():
    grain = sack(PAPER, wheat().turn(20))
    full_basket = basket(bread().at(34, 36, 0.65, -50) + cheese().at(68, 36, 0.48) + apple().at(50, 46, 0.36))
    pantry = barrel().at(66, 38, 0.75) + grain.at(28, 48, 0.72) + cheese().at(68, 74, 0.48) + apple().at(34, 78, 0.34)
    rotten = log().turn(14) + toadstool().at(48, 20, 0.36, -10) + toadstool().at(72, 16, 0.28, 15)
    grimoires = book(NAVY, mark=moon()).at(62, 42, 0.85, 14) + book(PLUM, mark=sigil(GOLD)).at(38, 52, 0.9, -10)
    stolen = badged(papers(sigil(RED)), sack(BLACK))
    return (
        by_site(grain.at(38, 48) + apple().at(74, 74, 0.44), {0: food(), 4: food(), 9: meat()})
        + rare(by_site(pantry, {0: full_basket, 4: full_basket, 9: meat().at(40, 34) + meat().at(54, 62)}))
        + by_site(crate().at(38, 40, 0.75) + log().at(62, 68, 0.65), {0: logs(), 3: rotten, 4: planks(), 9: nest((48, 42))})
        + rare(by_site(crate().at(48, 28, 0.56) + logs().at(28, 64, 0.62) + blocks().at(70, 64, 0.56),
                       {0: planks().at(54, 34, 0.8) + logs().at(44, 58, 0.85), 3: blocks(),
                        9: nest((48, 32), (28, 46), (68, 46))}))
        + by_site(chest() + coin().at(80, 80, 0.32)) + rare(by_site(hoard()))
        + by_site(papers(sigil(PLUM)), {10: papers(cross())})
        + rare(by_site(grimoires, {1: stolen, 8: stolen, 10: papers(skull(VIOLET)) + rod("M12 34L84 26M14 82L84 88", IRON, 5)})))


def draw():
    save_family("treasure", treasures())
