"""The exploration sites, each on a patch of its own ground, so that it can stand on land or in the sea."""

from fields.places import REALMS
from home.brush import (DARK, GLASS, IRON, MARBLE, PLANK, RED, STRAW, TIMBER, WHITE, at, ball, block, flat, glow, line, orb, oval,
                        rod, save, shape, sheen, tube)
from home.masonry import arch, cone, dome, drum, portico, steps, tower, wall
from home.nature import crag, puff
from home.props import barrel, bunting, coins, crate, fire, fish, sack, shield, sparkle, sword, tent
from kit import GOLD, SAND, SHALLOWS, TRIM, light, shade

from .pieces import BONE, adit, cave, cross, prop, row, ship, skull, water

MEADOW, JUNGLE, MOUNTAIN, MOOR, WITCHWOOD, CITY = (REALMS[kingdom] for kingdom in (0, 2, 4, 6, 10, 11))


def _ground(colour):
    return (shape(puff(0, -4, 138, 46, 11), shade(colour, 0.3)) + flat(puff(0, -11, 134, 41, 11), sheen(colour))
            + line("M-96 -4l-3 -8M-90 -4l2 -10M84 6l-2 -9M90 6l3 -8", shade(colour, 0.2), 3))


def _chest(x, y):
    return at(x, y, block(0, 0, 44, 20, sheen("#A8683C"), 3), shape("M-22 -20Q-22 -38 0 -38T22 -20Z", ball("#C07C46"), 3),
              line("M-12 -2V-34M12 -2V-34", TRIM, 4), orb(0, -18, 4.5, GOLD, 2))


def deserted_island():
    return (water(0, -6, 134, 44) + shape("M-104 -4Q-70 -56 0 -54T104 -4Q60 24 0 22T-104 -4Z", ball(SAND))
            + row(MEADOW, ("palm", -30, -28, 0.86), ("palm", 52, -24, 0.58)) + _chest(14, 10)
            + line("M-62 -4l16 12m0 -12l-16 12", RED, 5))


def bandit_hideout():
    return (_ground("#B9A070") + crag(14, -26, 1.08, "#A8948A") + cave(20, -20, 62, 72) + skull(20, -112, 1.05)
            + tent(-76, -2, 40, "#8A5A48", 28) + fire(6, 16, 0.9) + sack(70, 10) + barrel(98, 0) + sword(-26, 14, -14))


def ancient_battlefield():
    standard = rod("M0 0V-170", TIMBER) + shape("M2 -166H72L54 -148L70 -132L44 -128L52 -108L24 -118L2 -106Z", sheen("#A8484A"))
    blades = "".join(at(x, y, sword(0, 0, 180 + turn, 1.5)) for x, y, turn in ((-92, -66, -14), (44, -82, 10), (96, -56, 20)))
    return (_ground("#A8A070") + prop(MOOR, "snag", -56, -30, 0.72) + at(4, -22, standard, turn=8) + blades
            + shield(58, -6, "#5B7FB8", 1.4) + skull(-36, 0, 1, horns=True))


def akaste_ruins():
    return (_ground("#86B868") + row(JUNGLE, ("tree", 70, -40, 0.66), ("column", -84, -22, 0.66), ("column", -18, -38, 0.66))
            + at(-50, -172, block(0, 8, 130, 20, sheen(JUNGLE.stone), 3.4), turn=-5) + prop(JUNGLE, "ruin", 34, -2, 0.8)
            + prop(JUNGLE, "rock", -66, 10, 0.36))


def riverside_cave():
    return (_ground("#8CC860") + crag(0, -22, 1.2, "#9C9CB0") + cave(-4, -16, 86, 92)
            + flat("M-34 -92l8 22l8 -28l10 20l9 -22l9 28l8 -20Z", "#C4C4D4")
            + shape("M-34 -18H26Q30 0 76 14Q20 40 -52 24Q-20 4 -34 -18Z", sheen("#5CC0E0"), 3)
            + line("M-12 -6q8 6 16 0M6 14q8 6 16 0t16 0", WHITE, 3) + prop(JUNGLE, "reeds", -92, 6, 0.42)
            + fish(92, -2, "#F2A04A", -30))


def abandoned_mine():
    return (_ground("#A89880") + rod("M52 -90L74 -186L96 -70M60 -130h28", PLANK, 6) + oval(74, -186, 22, 22, "none", 5)
            + orb(74, -186, 6, IRON)
            + crag(-6, -22, 1.1, "#96847C", "#B8A468") + adit(-16, -16)
            + rod("M-50 -62L18 -34M-48 -30L16 -60", shade(PLANK, 0.12), 7)
            + at(76, 2, prop(MOUNTAIN, "cart", 0, 0, 0.4), turn=16) + crate(-92, 4))


def barbarian_settlement():
    def hut(x, y, radius):
        return (drum(x, y, radius, 40, "#B98A58") + shape(arch(x, y + 5, 22, 32), DARK)
                + cone(x, y - 38, radius + 14, radius * 1.6, STRAW))

    return (_ground("#D8DEE8") + hut(-70, -20, 38) + hut(66, -24, 44) + block(-2, -20, 24, 130, tube("#B5563F"), 3.4)
            + line("M-11 -48l9 8l9 -8M-11 -74l9 8l9 -8M-11 -100l9 8l9 -8", STRAW, 4) + skull(-2, -156, 1.2, horns=True)
            + fire(0, 16))


def mausoleum():
    stone = "#A9ADBC"
    graves = "".join(shape(arch(x, y, 28, 40), tube(stone), 3) + line(f"M{x} {y - 10}v-20m-6 7h12", shade(stone, 0.45), 3)
                     for x, y in ((-98, 2), (96, 4)))
    return (_ground("#74907C") + glow(0, -100, 130, "#8FE3C8", 0.5) + prop(WITCHWOOD, "snag", -84, -30, 0.62)
            + dome(4, -112, 52, "#5E8F92")
            + cross(4, -182) + wall(0, -16, 132, 88, stone, 20) + portico(0, -10, 92, 64, "#5E8F92") + graves
            + skull(0, -86, 0.5))


def pirate_ship():
    return water(0, -2, 134, 34) + ship(6, 4, 1.16, "#4C4258", "#7C4E3C", skull(12, -98, 1.25))


def dragons_nest():
    scales = "#D9534A"
    wing = shape("M14 -78Q40 -170 116 -176Q100 -150 112 -124Q88 -128 84 -98Q62 -108 52 -70Z", sheen(shade(scales, 0.12))) + line(
        "M26 -96L110 -126M30 -108L108 -170M26 -90L84 -100", shade(scales, 0.45), 2.6)
    dragon = (wing + shape("M-34 -40Q-44 -90 -24 -130L10 -134Q4 -100 40 -84Q70 -66 60 -36Z", ball(scales))
              + line("M-24 -50Q-30 -86 -16 -118", "#F6CE84", 13)
              + shape("M-6 -166L18 -196L12 -160ZM-26 -168L-14 -200L-8 -166Z", BONE, 2.6)
              + shape("M-78 -142Q-76 -158 -48 -160Q-26 -182 4 -166Q24 -144 2 -124Q-30 -116 -68 -124Q-80 -130 -78 -142Z",
                      ball(scales))
              + oval(-26, -152, 7, 8, GLASS, 2) + line("M-27 -156v8M-68 -147h.1M-70 -133Q-44 -128 -28 -135", DARK, 3))
    eggs = "".join(oval(x, -44, 17, 23, ball(colour), 3) for x, colour in ((-62, "#BFE8D8"), (-28, "#FBE8B8"), (70, "#E0CCF8")))
    nest = shape("M-100 -44Q0 -16 100 -44Q96 8 0 10T-100 -44Z", ball("#A8763F")) + line(
        "M-104 -34l56 16M-70 -8l66 -12M-20 0l70 -20M30 -4l74 -28M-88 -24l40 20", STRAW, 4)
    return _ground("#9A8C88") + dragon + eggs + nest + coins(96, 14)


def hidden_altar():
    return (_ground("#6C9C74") + row(JUNGLE, ("tree", -72, -40, 0.66), ("tree", 74, -42, 0.7)) + glow(0, -108, 90, "#BFF0FF", 1)
            + steps(0, -22, 104, 4, MARBLE) + block(0, -22, 70, 44, tube(MARBLE), 3.4) + block(0, -62, 94, 14, sheen(MARBLE), 3.4)
            + shape("M-16 -76h32v38l-16 -9l-16 9Z", sheen(RED), 2.6) + shape("M0 -150L22 -118L0 -86L-22 -118Z", tube("#7FDCEC"))
            + row(JUNGLE, ("brazier", -92, 2, 0.38), ("brazier", 92, 2, 0.38)) + sparkle(36, -150, 12))


def undersea_temple():
    def coral(x, colour):
        return rod(f"M{x} 8v-52M{x} -12q-18 -2 -18 -24M{x} -20q16 -2 16 -30", colour, 7)

    bubble = "M-124 -14C-140 -250 140 -250 124 -14Q0 40 -124 -14Z"
    return (water(0, -6, 136, 42) + flat(bubble, SHALLOWS, 0.75) + dome(2, -96, 50, "#3FB3A8")
            + wall(0, -12, 140, 76, "#CFE8E4", 16)
            + portico(0, -8, 100, 62, "#3FB3A8") + coral(-92, "#F58A9A") + coral(94, "#F2A04A") + fish(-66, -122, GOLD)
            + fish(72, -128, "#F58A9A", 20) + shape(bubble, "none", 3) + line("M-100 -92Q-90 -150 -40 -172", WHITE, 7, 0.85))


def patras_land():
    spokes = "".join(at(0, 0, line("M0 0V-74", WHITE, 4), turn=turn) for turn in range(0, 360, 45))
    cars = "".join(block(x, y + 22, 24, 22, tube(colour), 2.8, 7) for (x, y), colour in zip(
        ((0, -74), (52, -52), (74, 0), (52, 52), (-52, 52), (-74, 0), (-52, -52)), (RED, GOLD, "#4A86D8", "#4FAE5A") * 2))
    wheel = oval(0, 0, 74, 74, "none", 11) + line("M-74 0a74 74 0 1 0 148 0a74 74 0 1 0 -148 0", "#F58A9A", 6) + spokes + cars
    return (_ground("#92C884") + at(-34, -128, wheel, rod("M-34 112L0 0L34 112", light(IRON, 0.5), 6), orb(0, 0, 10, TRIM))
            + tower(92, -22, 20, 84, CITY.flag, WHITE) + tent(44, 8, 52, RED, 36) + bunting(-110, -24, -6, -18))


SITES = (
    deserted_island, bandit_hideout, ancient_battlefield, akaste_ruins, riverside_cave, abandoned_mine, barbarian_settlement,
    mausoleum, pirate_ship, dragons_nest, hidden_altar, undersea_temple, patras_land,
)


def draw():
    for number, site in enumerate(SITES):
        save(f"site/{number}", 300, 300, (150, 240), glow(0, -88, 150, "#FFF3C8", 0.75) + site())
