"""Limbs, clothes, wings and weapons that several monsters share. A weapon is drawn from its grip, pointing up."""

from kit import DANGER, GOLD, NEUTRAL, WOOD, light, shade

from .brush import at, ball, both, dot, form, line, patch, piece, rod, sym, sym_patch, tube
from .face import WHITE

STEEL, BONE, LEATHER, LEAF = "#C5D0DE", "#F3E9CF", "#7C4F34", "#62B84E"
FIRE = ("#F0562E", "#FFA23A", "#FFE98A")
COLD_FIRE = ("#49A8F0", "#96E2FA", "#EEFDFF")

CROWN = (
    sym("0 -21!, 7 -9!, 17 -17!, 14 1!, 0 3", GOLD)
    + dot(0, -4, 3, 3.6, DANGER, 1.2)
    + dot(0, -21, 2.6, 2.6, WHITE, 1.6)
    + both(dot(17, -17, 2.4, 2.4, WHITE, 1.6) + dot(9, -3, 1.8, 1.8, NEUTRAL))
)
SWORD = (
    sym("0 -46!, 6 -37!, 5 -7!, 0 -7!", STEEL) + line("0 -36, 0 -10", shade(STEEL), 1.5) + rod("-8 -7, 8 -7; 0 -5, 0 7", GOLD, 3)
)
CLEAVER = rod("0 -8, 0 7", LEATHER, 3) + form("-4 -7!, -5 -24, -2 -42!, 9 -32, 11 -23!, 7 -21!, 10 -18!, 5 -7!", STEEL)
CLUB = both(piece("7 -37!, 15 -35!, 8 -29!", BONE, 2)) + tube(
    "0 7 3, 0 -12 4.5, 0 -33 9", WOOD, line("2 -34, 3 -24; -3 -22, -2 -14", LEATHER)
)
SPEAR = rod("0 20, 0 -32", WOOD, 3) + sym("0 -53!, 7 -37, 0 -29!", STEEL) + piece("0 -30!, 10 -26, 9 -18!, 4 -23", DANGER, 1.8)
TRIDENT = rod("0 20, 0 -48; -8 -46, -7 -34, 0 -31, 7 -34, 8 -46", GOLD, 2.6)
AXE = (
    rod("0 14, 0 -44", WOOD, 3.5)
    + both(form("2 -36!, 8 -38, 13 -46!, 18 -32, 13 -18!, 8 -26, 2 -28!", STEEL))
    + dot(0, -32, 3.5, 5, GOLD, 2)
)
BOW = line("-7 -26, -7 22", BONE, 1.6) + rod("-7 -27, 1 -17, 3 -2, 1 13, -7 23", "#C58A48", 3)
SCYTHE = (
    rod("0 20, 1 -20, 0 -60", "#5B4668", 3)
    + form("5 -66!, -18 -74, -40 -66, -50 -50!, -34 -60, -16 -61, 4 -55!", STEEL)
    + dot(1, -60, 4, 4, DANGER, 2)
)
BUCKLER = ball(0, -2, 12, 13, WOOD, line("-4 -14, -4 10; 4 -14, 4 10", LEATHER, 1.4)) + dot(0, -2, 4, 4, STEEL, 1.8)


def staff(gem):
    return (
        rod("0 20, -1 -8, 1 -30", WOOD, 3)
        + dot(1, -40, 13, 13, light(gem), opacity=0.4)
        + ball(1, -40, 7.5, 7.5, gem)
        + rod("-7 -37, 1 -31, 9 -37", GOLD, 1.6)
    )


def flame(colours):
    """About 50 wide and 70 tall, its round part centred on the origin."""
    outline = "0 24, 20 17, 27 -2, 24 -26!, 16 -17!, 13 -32, 0 -46!, -2 -32, -10 -21!, -19 -33!, -21 -18, -27 0, -20 17"
    return form(
        outline, colours[0], at(patch(outline, colours[1]), 0, 4, size=0.78) + at(patch(outline, colours[2]), 0, 9, size=0.52)
    )


def arm(skin, thick=4.5, cuff=None):
    band = line("1 12, 12 4", cuff, 5) if cuff else ""
    return tube(f"0 0 {thick}, 7 6 {thick}, 11 14 {thick + 1}", skin, band)


def paw(fur):
    return tube("0 0 7, 8 6 7.5, 11 15 8", fur) + "".join(
        piece(f"{x} 19!, {x + 3} 27!, {x + 5} 19!", BONE, 1.4) for x in (4, 9, 14)
    )


def sleeve(cloth, skin):
    return dot(11, 15, 4.5, 4.5, skin, 2.6) + form("-3 -4, 5 -3, 16 7!, 4 17!, -3 6", cloth)


def leg(skin, boot=None, thick=5):
    marks = patch("-9 10!, 14 10!, 14 22!, -9 22!", boot) if boot else line("4 15, 4 19; 8 15, 8 19", shade(skin, 0.6), 1.4)
    return form(
        f"{-thick} -3!, {thick} -3!, {thick} 9, {thick + 5} 14, {thick + 4} 19!, {-thick} 19!, {-thick - 0.5} 10", skin, marks
    )


def torso(colour, belt=LEATHER, skirt=None, wide=16):
    hem = sym(f"0 -24!, {wide} -24!, {wide + 3} -13!, 10 -15!, 6 -10!, 0 -13!", skirt) if skirt else ""
    return (
        sym(f"0 -49, {wide - 3} -46, {wide + 1} -30, {wide - 2} -17, 0 -14", colour)
        + hem
        + rod(f"{1 - wide} -24, 0 -22, {wide - 1} -24", belt, 2.5)
    )


def robe(cloth, trim):
    return sym(
        "0 -50, 13 -45, 18 -24, 23 -7!, 0 -3",
        cloth,
        line("-24 -11, 0 -7, 24 -11", trim, 4) + line("-9 -30, -12 -14; 9 -30, 12 -14", shade(cloth, 0.4)),
    )


def rags(cloth):
    return sym(
        "0 -52, 15 -46, 21 -28, 26 -9!, 16 -15!, 12 -4!, 5 -13!, 0 -5!",
        cloth,
        line("-9 -34, -12 -18; 9 -34, 12 -18", shade(cloth, 0.5)),
    )


def cloak(cloth):
    return sym(
        "0 -50, 16 -47, 25 -28, 31 -7!, 19 -9!, 11 -4!, 0 -8!", cloth, line("-10 -36, -14 -12; 10 -36, 14 -12", shade(cloth, 0.4))
    )


def pointed_hat(cloth, band):
    return (
        ball(0, -13, 33, 7, cloth)
        + form("-19 -15!, -11 -33, 3 -44, 22 -37!, 11 -33, 19 -15!, 0 -12", cloth, line("-19 -19, 0 -16, 19 -19", band, 5))
        + dot(22, -36, 3.4, 3.4, GOLD, 1.8)
    )


def horns(colour=BONE, size=1):
    return both(at(tube("0 0 5.5, 11 -4 5, 16 -13 3.5, 14 -23 0", colour), 15, -14, size=size))


def bat_wing(skin):
    return form(
        "0 -2!, 12 -18, 27 -25!, 39 -13, 44 6!, 35 1, 29 10!, 21 5, 14 14!, 7 8, 0 9!",
        skin,
        line("27 -24, 29 9; 27 -24, 18 -8, 14 13", shade(skin, 0.55), 1.8),
    )


def snout(skin, y=7):
    return ball(0, y, 9.5, 6.5, skin) + both(dot(3.6, y, 1.6, 2.4, shade(skin, 0.8)))


def muzzle(fur):
    return (
        sym_patch("0 2, 8 5, 12 12, 7 18, 0 19", fur, 1.6)
        + sym_patch("0 4, 4.5 5, 3 9, 0 10.5", "#33262E")
        + dot(-1.4, 5.6, 1.5, 0.8, WHITE)
    )


def blush(y=8, x=18):
    return both(dot(x, y, 4, 2.5, "#F2707C", opacity=0.55))


def belly(colour):
    return sym_patch("0 -42, 8 -38, 10 -28, 7 -20, 0 -18", colour)
