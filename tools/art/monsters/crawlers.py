"""Slimes, serpents, shellfish and plants."""

from dataclasses import replace

from kit import DANGER, GOLD, light, shade

from . import folk, gear
from .brush import at, ball, both, dot, form, line, piece, rod, sym, sym_patch, tube
from .face import HOLLOW, THROAT, TONGUE, WHITE, Face
from .gear import BONE, LEAF
from .rigs import Monster


def _goo(colour):
    gloss = (
        dot(2, 22, 22, 5, light(colour, 0.3))
        + line("-24 -3, -20 -12, -13 -17", WHITE, 3.4)
        + dot(-26, 4, 1.8, 1.8, WHITE)
        + dot(20, -7, 2.6, 2.6, light(colour))
        + dot(25, 0, 1.6, 1.6, light(colour))
    )
    return form(
        "-2 -25, 4 -31, 13 -33, 13 -27, 14 -22, 27 -11, 33 7, 37 19, 30 25, "
        "18 25, 6 28, -10 26, -27 26, -37 20, -33 7, -28 -11, -15 -21",
        colour,
        gloss,
    )


def slime():
    leaf = form("2 0!, -6 -11, -24 -8!, -13 3", LEAF, line("0 -1, -18 -6", shade(LEAF, 0.4), 1.5))
    return Monster(
        _goo("#5CC8E8"),
        Face("#2F58A8", mouth="smile", nose=gear.blush(11, 19), y=2),
        head_y=-25,
        hat=at(leaf, -8, -24, -12),
        gait="hop",
        girth=36,
        size=0.9,
    )


def big_slime():
    colour = "#62CC7A"
    baby = _goo("#5CC8E8") + both(dot(11, 2, 4, 6, HOLLOW)) + line("-6 12, 0 16, 6 12", width=4)
    return Monster(
        at(_goo(colour), size=1.3, tall=1.35),
        Face("#2A7A48", "sly", "fangs", y=2, gap=15, mouth_y=16, size=1.3),
        head_y=-34,
        hat=at(baby, -18, -35, -18, 0.42),
        gait="hop",
        girth=46,
        icon_zoom=1.2,
    )


def king_slime():
    ermine = line("-40 -10, 0 -2, 40 -10; -52 31, 0 35, 52 31", WHITE, 8) + both(
        line("10 -2, 10 0; 26 -6, 26 -4; 16 32, 16 34; 36 30, 36 32")
    )
    whiskers = both(form("0 11!, 8 8, 17 12, 26 7!, 21 19, 9 19, 0 15!", WHITE))
    return Monster(
        at(_goo("#9A7AE8"), size=1.3, tall=1.35),
        Face("#C8306A", "sly", "smile", whiskers, y=-2, gap=15, mouth_y=20, size=1.25),
        head_y=-34,
        hat=at(ball(0, -11, 13, 9, DANGER) + gear.CROWN, 2, -29, 6, 1.4),
        gait="hop",
        girth=48,
        icon_zoom=1.1,
        cape=sym("0 -56, 34 -50, 47 -24, 52 -2!, 0 -2", "#C8384A", line("-54 -6, 54 -6", WHITE, 8)),
        nape=sym("0 -4, 37 -12!, 46 10, 50 32!, 24 36, 0 37", "#C8384A", ermine + at(gear.CROWN, 0, 22, size=0.6)),
    )


def jelly():
    colour = "#F59AC8"
    bell = sym(
        "0 -26, 21 -19, 30 2, 32 16, 25 21, 20 18!, 13 23, 7 19!, 0 23",
        colour,
        line("-22 -5, -17 -15, -9 -20", WHITE, 3) + dot(13, -16, 4, 3, light(colour)) + dot(22, -7, 2.4, 2.4, light(colour)),
    )
    tentacle = tube("0 0 3.5, 3 10 3.5, -1 19 3, 3 27 2", light(colour, 0.3))
    return Monster(
        bell,
        Face("#8A3AA8", mouth="smile", nose=gear.blush(8, 19), y=0, mouth_y=8),
        head_y=-56,
        leg=tentacle,
        hip=(7, -38),
        cape=both(at(tentacle, 19, -40, -18)),
        gait="float",
        ranged=True,
        girth=22,
    )


def octoman():
    skin = "#E8645A"
    suckers = dot(10, 15, 1.8, 1.8, BONE) + dot(17, 14, 1.8, 1.8, BONE)
    tentacle = tube("0 -4 7, 4 9 6, 14 13 4.5, 22 7 3, 19 0 1.5", skin, suckers)
    scarf = form("26 -20!, 41 -27!, 37 -17!, 42 -8!", "#3E6FB8") + sym(
        "0 -36, 20 -30, 29 -13!, 0 -16",
        "#3E6FB8",
        "".join(dot(x, y, 2.4, 2.4, WHITE) for x, y in ((-15, -22), (0, -28), (14, -22))),
    )
    return Monster(
        sym("0 -34, 22 -26, 30 -4, 23 16, 16 26, 0 28", skin),
        Face(GOLD, "sly", "", ball(0, 14, 7, 6.5, light(skin, 0.2)) + dot(0, 14, 3, 3, THROAT), gap=12, size=1.1),
        head_y=-50,
        hat=scarf,
        cape=both(at(tentacle, 20, -24, -14)),
        body=both(at(tentacle, 4, -19, 22, 0.9)),
        leg=tentacle,
        hip=(14, -18),
        arm=tube("-2 2 5, 5 10 4.5, 12 13 4, 16 7 2", skin),
        shoulder=(23, -42),
        weapon=gear.CLEAVER,
        girth=40,
    )


def mushroom():
    spots = "".join(
        dot(x, y, r, r * 0.75, BONE) for x, y, r in ((-22, -24, 7), (2, -36, 8), (24, -22, 6), (0, -19, 4), (-34, -13, 3))
    )
    return Monster(
        sym("0 -20, 17 -16, 21 4, 22 19, 0 26", "#F7E6C4"),
        Face("#8A4A20", mouth="frown", nose=gear.blush(11, 14), y=3, gap=9, mouth_y=12, size=0.9),
        head_y=-36,
        hat=sym("0 -44, 24 -37, 39 -18, 35 -9, 0 -10", "#E0504A", spots),
        leg=gear.leg("#E5CBA0"),
        hip=(9, -18),
        arm=at(gear.arm("#F7E6C4"), size=0.8),
        shoulder=(20, -30),
        size=0.95,
        icon_zoom=1.3,
    )


def piranha_plant():
    petal = sym("0 -38!, 9 -30, 8 -18!, 0 -16", "#F7A03A", line("0 -32, 0 -22", DANGER, 1.6))
    teeth = "-20 1!, -15 9!, -11 3!, -6 11!, -1 4!, 5 11!, 10 3!, 15 9!, 20 1!, 0 0"
    maw = (
        sym_patch("0 2, 21 -1!, 16 14, 0 21", THROAT, 2.4)
        + dot(0, 15, 8, 4, TONGUE)
        + piece(teeth, WHITE, 1.4)
        + both(piece("6 19!, 10 11!, 13 16!", WHITE, 1.2))
    )
    leaf = form("0 0!, 10 -12, 30 -11!, 22 2, 10 5", LEAF, line("2 0, 24 -8", shade(LEAF, 0.4), 1.5))
    return Monster(
        "".join(at(petal, turn=turn) for turn in range(-120, 121, 40)) + ball(0, 0, 27, 24, "#A85AC8"),
        Face(GOLD, "sly", "", y=-10, size=0.8, mask=maw),
        head_y=-66,
        nape=sym("0 -14!, 5 -4!, 16 -4!, 8 4!, 10 15!, 0 9!", LEAF),
        body=both(at(leaf, 2, -3, 8, 0.9)) + tube("0 -4 7, -5 -18 5, 3 -32 4.5, 0 -46 5", LEAF),
        wing=leaf,
        wing_root=(2, -22),
        gait="slither",
        ranged=True,
        size=0.95,
    )


def _coil(scales, pale):
    bands = "".join(line(f"{x} -24, {x + 3} -12, {x} 2", shade(scales, 0.4), 3.4) for x in (-20, -8, 18))
    return (
        tube("-16 -9 8, -32 -12 6, -39 -23 4, -35 -35 0", scales)
        + ball(0, -9, 29, 11, scales, bands)
        + tube(
            "1 -17 11, 5 -28 10, 1 -39 9, 0 -52 9",
            scales,
            line("3 -10, 7 -28, 2 -46", pale, 9) + line("0 -20, 10 -20; 2 -27, 12 -27; 0 -34, 10 -34", shade(pale), 1.3),
        )
    )


def snake(scales="#7CBF4A", pale="#F7EBB0", **parts):
    head = sym(
        "0 -19, 17 -16, 26 -2, 22 12, 0 19",
        scales,
        dot(0, 19, 20, 7, pale) + sym_patch("0 -19!, 5 -13!, 0 -7!", shade(scales, 0.4)),
    )
    return Monster(
        head,
        Face(GOLD, "sly", "tongue", both(dot(3, 5, 1, 1.4, HOLLOW)), y=-3, gap=13, mouth_y=10),
        head_y=-58,
        body=_coil(scales, pale),
        gait="slither",
        girth=34,
        **parts,
    )


def purple_snake():
    scales = "#9456C8"
    hood = sym(
        "0 -27, 26 -24, 41 -4, 34 19, 14 35, 0 38",
        shade(scales, 0.15),
        both(dot(31, 2, 6, 10, GOLD) + dot(31, 2, 2.6, 6, THROAT) + line("12 24, 24 21", GOLD, 3)),
    )
    return snake(scales, "#F5D6A0", mane=hood, hat=at(gear.CROWN, 0, -19, size=0.9), ranged=True, icon_zoom=1.25)


def lamia(scales, hair, cloth, skin="#FAD7B4", **parts):
    bodice = sym("0 -50, 11 -47, 11 -36, 14 -27!, 0 -22!", cloth, line("-14 -29, 0 -24!, 14 -29", GOLD, 4))
    return replace(
        Monster(
            sym(folk.ROUND_HEAD, skin),
            Face("#D98A1E", "lashes", "smirk", gear.blush(11, 16), y=3, mouth_y=13, size=0.95),
            head_y=-68,
            hat=folk.fringe(hair),
            mane=sym("0 -25, 24 -17, 29 4, 32 26!, 24 23!, 19 33!, 0 27", hair),
            body=_coil(scales, "#F7EBB0") + bodice,
            arm=gear.arm(skin, 3.6, GOLD),
            shoulder=(14, -43),
            weapon=gear.staff("#6FD8F0"),
            gait="slither",
            ranged=True,
            girth=34,
        ),
        **parts,
    )


def lamia_queen():
    hair = "#5A3A8E"
    return lamia(
        "#E0A838",
        hair,
        "#C8384A",
        hat=folk.fringe(hair) + at(gear.CROWN, 0, -21, size=0.95),
        weapon=gear.SPEAR,
        cape=at(gear.cloak("#C8384A"), 0, -6, size=1.25, tall=1),
    )


def medusa():
    hair = "#4FA85A"
    asp = (
        tube("0 0 4, -3 -9 3.6, 1 -17 3.6", hair)
        + ball(3, -20, 7, 5, hair)
        + dot(4, -21, 1.5, 1.5, HOLLOW)
        + line("10 -19, 14 -18", DANGER, 1.6)
    )
    nest = both(at(asp, 20, 4, 105) + at(asp, 19, -9, 58) + at(asp, 9, -18, 16, 0.9))
    return lamia(
        "#5E8A9E",
        hair,
        "#F2F0FA",
        "#D5E6C0",
        mane=nest,
        hat=folk.fringe(hair) + dot(0, -16, 3.4, 4, DANGER, 1.6),
        nape=ball(0, -2, 25, 22, hair),
        face=Face(DANGER, "sly", "smirk", y=3, mouth_y=13),
        weapon=gear.staff("#D8E84A"),
    )


def _shellfish(shell, claw_size, **parts):
    pincer = form("0 6, -9 -1, -9 -14, -2 -23!, -1 -9!, 7 -20!, 11 -8, 8 2", shell)
    return Monster(
        leg=rod("0 0, 13 1!, 19 13; -3 4, 6 7!, 9 17", shade(shell, 0.12), 2.6),
        hip=(17, -18),
        girth=40,
        arm=rod("0 2, 10 2", shell) + at(pincer, 12, -1, 12, claw_size),
        shoulder=(23, -27),
        arm_lift=-0.4,
        **parts,
    )


def crab():
    shell = "#EE6A48"
    head = both(rod("11 -14, 12 -26", shell, 3) + ball(12, -27, 8, 8.5, shell)) + sym(
        "0 -18, 17 -16, 25 -15!, 26 -9!, 32 -5!, 26 9, 14 17, 0 18",
        shell,
        dot(0, 19, 20, 9, "#FFE0B8") + both(dot(19, -6, 1.8, 1.8, light(shell))),
    )
    return _shellfish(
        shell,
        1.15,
        head=head,
        face=Face("#40303C", mouth="smile", nose=gear.blush(0, 14), y=-27, gap=12, mouth_y=-3),
        head_y=-27,
        size=0.95,
        icon_zoom=1.15,
    )


def scorpion(shell, sting, claw_size, **parts):
    joints = ((-17, -34, 10), (-25, -46, 9), (-27, -59, 8.5), (-21, -71, 8), (-10, -78, 7.5))
    tail = "".join(ball(x, y, r, r, shell) for x, y, r in joints) + form("-3 -85, 8 -85, 15 -76, 15 -62!, 8 -71, -2 -73", sting)
    head = sym("0 -20, 18 -16, 27 0, 20 14, 0 18", shell, line("-22 -11, 0 -13!, 22 -11", shade(shell, 0.45)))
    return _shellfish(
        shell,
        claw_size,
        head=head,
        face=Face(sting, "sly", y=-1, mouth_y=9, size=0.9),
        head_y=-27,
        tail=tail,
        icon_zoom=1.05,
        **parts,
    )


def big_scorpion():
    return scorpion("#8A58A8", "#B8E84A", 1.25, hat=sym("0 -33!, 5 -21!, 15 -28!, 15 -16!, 0 -14", GOLD))
