"""What explorers bring home. A row is 26 x resource + 13 x rarity + site."""

from kit import shade

from .colours import (BLACK, BLUE, BRONZE, CREAM, CRIMSON, EMERALD, GOLD, GREEN, IRON, JADE, NAVY, OAK, PAPER, PLUM, RED, SILVER,
                      STONE, TIMBER, VIOLET, YELLOW)
from .forces import cross, sigil
from .motifs import (NOTHING, apple, badged, book, bread, chest, coin, crate, food, gem, glint, log, logs, moon, sack, scroll, skull,
                     toadstool, wheat)
from .paths import box, oval, sym
from .pen import SIZE, body, dot, flat, glow, join, line, rod, save_family
from .props import basket, hoard, meat

SITES = 13


def barrel(hoops=IRON):
    return (body(sym("M48 16H74Q86 52 74 86Q60 92 48 92"), OAK, line("M36 16Q30 52 36 92", shade(OAK, 0.5)).pair(),
                 rod("M10 34Q48 44 86 34M10 68Q48 80 86 68", hoops, 6)) + body(oval(48, 17, 26, 8), TIMBER))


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


def papers(seal, ribbon=None):
    tie = NOTHING if ribbon is None else rod("M22 76L76 70", ribbon, 6)
    sheet = body("M22 8H62L76 22V88H22Z", CREAM, line("M31 22H54M31 32H66", IRON, 3), body("M62 6V22H78Z", PAPER), tie)
    return body(box(22, 8, 54, 80), PAPER).turn(-16) + (sheet + seal.at(49, 61, 0.44)).turn(7)


# Later sites give more of the same: each tier's picture stands a little taller, its trim climbs from iron to gold every
# three tiers, and within those three one, two or three more pieces lie beside it, so that no two tiers look alike.
TRIMS = (IRON, BRONZE, SILVER, GOLD)
JEWELS = (EMERALD, BLUE, VIOLET, RED)
PER_TRIM = 3


def trim(site):
    return TRIMS[min(site // PER_TRIM, len(TRIMS) - 1)]


def extra(site):
    return PER_TRIM if site == SITES - 1 else site % PER_TRIM


def grow(art, site):
    """Scaled about the bottom of the square, from seven tenths for the first site to whole for the last."""
    scale = 0.7 + 0.3 * site / (SITES - 1)
    return art.at(48, 48 + 44 * (1 - scale), scale)


def contained(art, margin=2):
    """The drawing as it is, or shrunk into the square if a piece beside it would stick out."""
    points = art.points()
    inside = all(margin <= x - pad and x + pad <= SIZE - margin and margin <= y - pad and y + pad <= SIZE - margin
                 for x, y, pad in points)
    return art if inside else art.fit(SIZE - 2 * margin)


def tiered(main, extras, exceptions=None):
    """One picture per site: `main(trim)` and the first pieces of `extras(trim)`, grown to the site's tier."""
    def drawn(site):
        pieces = extras(trim(site))
        return grow(contained(main(trim(site)) + join(pieces[:extra(site)])), site)
    special = {site: art.fit() for site, art in (exceptions or {}).items()}
    return [grow(special[site], site) if site in special else drawn(site) for site in range(SITES)]


def rare(drawings):
    return [glow(YELLOW) + art.at(scale=0.88) + glint(14, 16) + glint(84, 26, 0.18) for art in drawings]


def treasures():
    grain = sack(PAPER, wheat().turn(20))
    full_basket = basket(bread().at(34, 36, 0.65, -50) + cheese().at(68, 36, 0.48) + apple().at(50, 46, 0.36))
    pantry = barrel().at(66, 38, 0.75) + grain.at(28, 48, 0.72) + cheese().at(68, 74, 0.48) + apple().at(34, 78, 0.34)
    rotten = log().turn(14) + toadstool().at(48, 20, 0.36, -10) + toadstool().at(72, 16, 0.28, 15)
    grimoires = book(NAVY, mark=moon()).at(62, 42, 0.85, 14) + book(PLUM, mark=sigil(GOLD)).at(38, 52, 0.9, -10)
    stolen = badged(papers(sigil(RED)), sack(BLACK))
    return (
        tiered(lambda rim: sack(PAPER, wheat().turn(20), rim).at(38, 48) + apple().at(74, 74, 0.44),
               lambda rim: [apple(GREEN).at(16, 84, 0.36), sack(PAPER, wheat().turn(20), rim).at(76, 36, 0.5),
                            apple().at(58, 88, 0.32)],
               {0: food(), 4: food(), 9: meat()})
        + rare(tiered(lambda rim: barrel(rim).at(66, 38, 0.75) + grain.at(28, 48, 0.72) + cheese().at(68, 74, 0.48)
                      + apple().at(34, 78, 0.34),
                      lambda rim: [bread().at(50, 92, 0.5, -8), apple(GREEN).at(90, 84, 0.32), cheese().at(10, 84, 0.38)],
                      {0: full_basket, 4: full_basket, 9: meat().at(40, 34) + meat().at(54, 62)}))
        + tiered(lambda rim: crate(rim=rim).at(38, 40, 0.75) + log().at(62, 68, 0.65),
                 lambda rim: [log().at(22, 82, 0.5, -12), planks().at(80, 30, 0.42), crate(rim=rim).at(80, 78, 0.38)],
                 {0: logs(), 3: rotten, 4: planks(), 9: nest((48, 42))})
        + rare(tiered(lambda rim: crate(rim=rim).at(48, 28, 0.56) + logs().at(28, 64, 0.62) + blocks().at(70, 64, 0.56),
                      lambda rim: [blocks().at(90, 86, 0.36), log().at(8, 88, 0.42), crate(rim=rim).at(84, 26, 0.36)],
                      {0: planks().at(54, 34, 0.8) + logs().at(44, 58, 0.85), 3: blocks(),
                       9: nest((48, 32), (28, 46), (68, 46))}))
        + tiered(lambda rim: chest(band=rim) + coin().at(80, 80, 0.32),
                 lambda rim: [coin().at(14, 84, 0.3), coin().at(86, 56, 0.26), coin().at(56, 92, 0.26)])
        + rare(tiered(lambda rim: hoard(JEWELS[TRIMS.index(rim)]),
                      lambda rim: [coin().at(8, 70, 0.26), gem(BLUE).at(90, 62, 0.24), coin().at(92, 86, 0.26)]))
        + tiered(lambda rim: papers(sigil(PLUM), rim),
                 lambda rim: [scroll(mark=NOTHING).at(16, 70, 0.42, -24), papers(sigil(BLUE), rim).at(84, 40, 0.42, 12),
                              scroll().at(82, 84, 0.36, 30)],
                 {10: papers(cross())})
        + rare(tiered(lambda rim: book(NAVY, rim, moon()).at(62, 42, 0.85, 14) + book(PLUM, rim, sigil(GOLD)).at(38, 52, 0.9, -10),
                      lambda rim: [book(CRIMSON, rim, NOTHING).at(78, 84, 0.42, 8), scroll().at(10, 80, 0.38, -20),
                                   gem(VIOLET).at(90, 30, 0.24)],
                      {1: stolen, 8: stolen, 10: papers(skull(VIOLET)) + rod("M12 34L84 26M14 82L84 88", IRON, 5)})))


def draw():
    save_family("treasure", treasures(), fitted=False)
