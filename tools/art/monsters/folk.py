"""Monsters that stand on two legs: goblins, brutes, fiends and things of wood, stone and ice."""

from dataclasses import replace

from kit import DANGER, GOLD, WOOD, light, shade

from . import gear
from .brush import at, ball, both, dot, form, line, patch, piece, rod, sym, sym_patch, tube
from .face import HOLLOW, WHITE, Face
from .gear import BONE, LEAF, LEATHER, STEEL
from .rigs import Monster

ROUND_HEAD = "0 -22, 18 -17, 25 0, 19 16, 0 22"
JOWLED_HEAD = "0 -22, 16 -18, 23 -3, 26 11, 17 21, 0 23"
BUCKLE = dot(0, -22, 4, 3.6, GOLD, 1.8)
STRAP = line("-10 -42, 11 -26", LEATHER, 4)


def _pointed_ears(skin, length=44):
    return both(form(f"19 -7!, 31 -11, {length} -14!, 35 2, 20 9!", skin, patch(f"24 -2!, {length - 7} -9!, 30 2", "#E79A8C")))


def goblin(skin, cloth, **parts):
    nose = sym_patch("0 1, 3 4, 4 8, 0 10", shade(skin, 0.15), 1.5)
    return replace(
        Monster(
            _pointed_ears(skin) + sym(ROUND_HEAD, skin),
            Face("#E8A020", "sly", "grin", nose, y=-1, mouth_y=12),
            head_y=-62,
            hat=form("-9 -18!, -7 -28, 4 -35!, 3 -28!, 15 -30!, 10 -22, 9 -17!, 3 -19!, -1 -14!", "#B5532E"),
            body=gear.torso(skin, skirt=cloth),
            chest=STRAP + BUCKLE,
            leg=gear.leg(skin),
            arm=gear.arm(skin, cuff=LEATHER),
            weapon=gear.CLUB,
            size=0.9,
        ),
        **parts,
    )


def goblin_archer():
    cap = form("6 -22!, 13 -38, 28 -44!, 22 -30", DANGER, line("8 -23, 24 -40", WHITE, 1.4)) + form(
        "-27 -9!, -15 -25, -2 -35!, 14 -25, 28 -9!, 0 -13", "#A8703C", line("-24 -14, 0 -18, 24 -14", LEATHER, 3)
    )
    quiver = at(both(piece("2 -14!, 1 -28!, 8 -25!", WHITE, 1.8)) + sym("0 -16!, 7 -16!, 6 12, 0 14", LEATHER), -18, -34, -38)
    return goblin("#9CC455", "#A8703C", hat=cap, tail=quiver, weapon=gear.BOW, ranged=True)


def goblin_mage(skin, cloth, gem):
    return goblin(
        skin,
        cloth,
        hat=gear.pointed_hat(cloth, gem),
        body=gear.robe(cloth, gem),
        arm=gear.sleeve(cloth, skin),
        chest=line("-9 -40, 0 -31, 9 -40", BONE, 2.4) + dot(0, -30, 3.4, 4, gem, 1.6),
        weapon=gear.staff(gem),
        ranged=True,
    )


def goblin_leader():
    helm = gear.horns() + sym("0 -30, 18 -24, 26 -9!, 5 -10!, 0 -4!", "#8E99AD", line("-26 -12, 26 -12; 0 -30, 0 -8", GOLD, 4))
    return goblin(
        "#D9964A",
        DANGER,
        hat=helm,
        body=gear.torso("#8E99AD", skirt=DANGER, wide=18),
        cape=gear.cloak("#B5303C"),
        weapon=gear.SWORD,
        shield=gear.BUCKLER,
        size=1,
    )


def boar_head(fur):
    return (
        both(form("12 -18!, 22 -29, 33 -29!, 31 -17, 23 -8!", fur, patch("20 -17!, 29 -25!, 26 -15", "#E79A8C")))
        + sym(JOWLED_HEAD, fur)
        + sym("0 -34!, 4 -26!, 10 -29!, 9 -19, 0 -10!", shade(fur, 0.5))
    )


BOAR_FACE = Face("#C8452E", "sly", "tusks", gear.snout("#F0A596"), y=-3, gap=12, mouth_y=14, size=0.9)


def boar_spearman():
    fur = "#B07A50"
    return Monster(
        boar_head(fur),
        BOAR_FACE,
        body=gear.torso("#4E8F88", skirt=LEATHER, wide=18),
        chest=STRAP + BUCKLE,
        leg=gear.leg(fur, HOLLOW),
        arm=gear.arm(fur, 5),
        shoulder=(18, -41),
        weapon=gear.SPEAR,
        ranged=True,
        size=0.95,
    )


def _brute(skin, cloth, **parts):
    pauldron = piece("3 -5!, 12 -15!, 11 0!", BONE, 2) + form("-7 1!, -3 -7, 7 -7, 13 3!, 3 5", "#7E879C")
    return Monster(
        head_y=-68,
        body=gear.torso(skin, skirt=cloth, wide=24),
        leg=gear.leg(skin, shade(LEATHER), 7),
        hip=(12, -18),
        chest=line("-12 -36, -5 -34, 0 -37!, 5 -34, 12 -36", shade(skin, 0.5)) + dot(0, -22, 6, 5.5, GOLD, 2),
        arm=gear.arm(skin, 7, LEATHER) + pauldron,
        shoulder=(24, -43),
        weapon_lean=-14,
        size=0.96,
        girth=34,
        **parts,
    )


def orc():
    skin = "#6FA067"
    head = (
        tube("0 -20 4, 1 -31 6, 12 -36 4, 20 -30 0", "#40303C")
        + _pointed_ears(skin, 36)
        + sym(JOWLED_HEAD, skin)
        + rod("-4 -24, 5 -24", GOLD, 3)
        + both(dot(29, 7, 3, 4, GOLD, 1.6))
    )
    paint = both(line("14 5, 21 3; 16 9, 22 7", DANGER, 2.4)) + at(gear.snout(light(skin, 0.2)), size=0.75)
    return _brute(
        skin,
        "#8E3A34",
        head=head,
        face=Face(DANGER, "sly", "tusks", paint, y=-4, mouth_y=13),
        weapon=gear.CLUB,
        cape=gear.cloak("#5A4038"),
    )


def minotaur(fur, horn, **parts):
    head = (
        both(form("20 -7!, 32 -7, 38 1!, 28 5, 20 2!", fur))
        + gear.horns(horn, 1.15)
        + sym(ROUND_HEAD, fur)
        + sym("0 -28!, 5 -23!, 12 -25!, 12 -16, 7 -11!, 4 -15!, 0 -9!", shade(fur, 0.55))
    )
    nose = (
        ball(0, 13, 15, 11, "#EBC7A8") + both(dot(6, 8, 2.2, 2.6, HOLLOW)) + line("-4 9, -4 14, 0 16, 4 14, 4 9", "#D99A1E", 2.6)
    )
    return _brute(
        fur, LEATHER, head=head, face=Face(GOLD, "sly", "frown", nose, y=-4, gap=12, mouth_y=16), weapon=gear.AXE, **parts
    )


def bear(fur, pale, **parts):
    head = both(ball(19, -18, 9, 9, fur, dot(19, -17, 4.5, 4.5, pale))) + sym(
        "0 -23, 18 -18, 26 -2, 30 8!, 25 10!, 26 15!, 14 21, 0 23", fur
    )
    return Monster(
        head,
        Face("#C8452E", "sly", "muzzle", gear.muzzle(pale) + line("14 -16, 8 -9; 18 -14, 15 -10", pale), y=-3, gap=12, size=0.85),
        head_y=-68,
        body=sym("0 -56, 20 -50, 28 -28, 22 -12, 0 -8", fur),
        leg=gear.leg(fur, thick=8),
        hip=(13, -18),
        chest=dot(0, -24, 14, 12, light(fur, 0.25)) + sym_patch("0 -40, 15 -45!, 9 -36, 0 -33", pale),
        arm=gear.paw(fur),
        shoulder=(23, -44),
        tail=ball(-22, -17, 7, 7, fur),
        girth=34,
        **parts,
    )


def blue_bear():
    icicles = both(form("20 -44!, 36 -68!, 36 -54!, 49 -58!, 36 -36!", "#CDF2FF"))
    return bear("#5C8FD6", "#EAF6FF", cape=icicles, hat=sym("0 -41!, 5 -29!, 12 -34!, 10 -19!, 0 -17", "#CDF2FF"))


def rockman():
    stone, crack = "#A59C93", "#645B66"
    head = (
        sym(
            "0 -23!, 16 -21!, 26 -8!, 25 13!, 14 21!, 0 22!", stone, line("19 -16, 15 -10!, 19 -7; -24 8, -17 10!, -15 17", crack)
        )
        + form("-24 -11!, -16 -24, 2 -26, 9 -20!, 0 -15, -6 -17!, -12 -11, -17 -14!", LEAF)
        + rod("-6 -26, -5 -32", LEAF, 1)
        + dot(-5, -34, 4, 4, "#FFD7E2", 1.8)
    )
    fist = form("-5 -6!, 7 -9!, 13 2!, 2 8!", stone) + form(
        "3 6!, 16 2!, 23 13!, 17 24!, 4 22!", stone, line("11 16, 11 23; 16 14, 17 21", crack)
    )
    return Monster(
        head,
        Face("#FFB43C", "socket", "frown"),
        head_y=-60,
        arm=fist,
        shoulder=(23, -40),
        hip=(12, -18),
        body=sym("0 -48!, 24 -44!, 25 -26!, 16 -12!, 0 -10!", stone, line("-22 -30, -10 -27!, -7 -14; 20 -22, 10 -24", crack)),
        chest=sym_patch("0 -35!, 5 -29!, 0 -22!", "#FFB43C", 1.6),
        leg=gear.leg(shade(stone, 0.1), thick=7),
        girth=32,
    )


def ice_man():
    ice, glint = "#A5DFF2", "#F2FDFF"
    head = sym(
        "0 -43!, 8 -25!, 20 -35!, 19 -17!, 29 -19!, 24 -2!, 23 12!, 10 22!, 0 23!",
        ice,
        patch("0 -43!, -8 -25!, -2 -14!", glint)
        + patch("-20 -35!, -19 -17!, -12 -15!", glint)
        + line("8 -25, 6 -15!, 19 -17", shade(ice)),
    )
    scarf = form("-16 -42!, -7 -40!, -12 -22!, -22 -25!", DANGER) + rod("-15 -42, 0 -38, 15 -42", DANGER, 5)
    return Monster(
        head,
        Face("#2F6FD0", "sly", "frown", y=1),
        body=sym("0 -48!, 17 -44!, 20 -26!, 12 -12!, 0 -14!", ice, line("0 -36, 7 -26!, 0 -15", glint)) + scarf,
        leg=gear.leg(ice, "#6FB2E0"),
        arm=gear.arm(ice, 5.5),
        shoulder=(18, -39),
        ranged=True,
        weapon=sym("0 -44!, 7 -22!, 3 8!, 0 10!", "#D8F6FF", line("0 -40, 0 6", "#7CC4EA", 1.5)),
    )


def _foliage(colour):
    return sym(
        "0 -22, 10 -20, 15 -15!, 26 -14, 30 -6!, 36 1, 29 10, 20 8!, 11 12, 0 8!",
        colour,
        line("-22 -3, -17 0, -12 -3; 4 -9, 9 -6, 14 -9; 16 1, 21 3, 25 0", shade(colour, 0.4)),
    )


def wood_boy():
    bark = "#B9834E"
    grain = line("-19 -16, -20 0; 19 6, 18 22; -12 24, -13 31; 8 22, 9 32", shade(bark, 0.45))
    head = (
        sym("0 -26!, 23 -26!, 23 0, 25 24, 29 33!, 15 31!, 9 36!, 0 33!", bark, grain)
        + ball(0, -26, 23, 7, "#F0D39C")
        + line("-11 -26, 0 -29, 12 -26, 0 -23, -4 -26", bark, 1.6)
        + rod("6 -28, 7 -40", LEAF, 2)
        + form("7 -40!, 14 -52, 28 -52!, 21 -41", LEAF)
        + form("7 -39!, 0 -49, -11 -48!, -5 -39", LEAF)
    )
    return Monster(
        head,
        Face("#4E9A3C", mouth="smile", nose=gear.blush(7, 15) + dot(0, 5, 3, 3, shade(bark), 1.5), y=-3, mouth_y=12),
        head_y=-48,
        leg=gear.leg(bark, thick=6),
        hip=(11, -18),
        arm=gear.arm(bark),
        shoulder=(23, -42),
        weapon=gear.CLUB,
        girth=30,
    )


def wood_papa():
    bark = "#8F6240"
    apples = "".join(
        dot(x, y, 4, 4, DANGER, 1.6) + dot(x - 1, y - 1, 1.2, 1.2, WHITE) for x, y in ((-28, -32), (6, -48), (26, -34))
    )
    whiskers = both(form("0 7!, 9 5, 17 10, 24 9!, 17 18, 7 16, 0 11!", "#B4D68A")) + ball(0, 4, 5, 6, light(bark, 0.15))
    head = sym(
        "0 -30!, 26 -30!, 25 0, 27 26, 37 42!, 20 38!, 12 44!, 0 39!",
        bark,
        line("-19 14, -21 34; 18 20, 20 34; -5 28, -6 38; 7 29, 7 36", shade(bark, 0.5)),
    )
    return Monster(
        head,
        Face(GOLD, "sly", "frown", whiskers, y=-6, gap=12, mouth_y=18),
        head_y=-48,
        hat=at(_foliage("#4E9E48"), 0, -33, size=1.25, tall=1.15) + apples,
        leg=gear.leg(bark, thick=8),
        hip=(15, -18),
        shoulder=(25, -42),
        ranged=True,
        girth=38,
        icon_zoom=1.15,
        arm=form("8 3!, 14 -9, 23 -10!, 20 0", LEAF)
        + rod("12 13, 20 15; 12 13, 15 23; 11 13, 7 22", bark, 2.5)
        + gear.arm(bark, 5),
    )


def spriggan():
    skin = "#D8C58A"
    twigs = both(rod("12 -24, 20 -34, 21 -43; 19 -33, 29 -36", WOOD, 2) + dot(30, -37, 3.4, 3.4, "#F7A8C4", 1.6))
    return goblin(
        skin,
        LEAF,
        hat=twigs + at(_foliage(LEAF), 0, -17, size=0.8, tall=0.65),
        body=gear.torso("#8F6240", LEAF, LEAF, 13),
        face=Face("#3E9E5A", mouth="smirk", nose=gear.blush(10, 15), y=2, mouth_y=13),
        chest="",
        weapon=gear.staff("#A6E85A"),
        ranged=True,
        wing=form("0 0!, 14 -14, 36 -14!, 26 2, 30 16!, 12 12", "#BFE88C", line("0 0, 28 -11; 0 0, 24 13", LEAF, 1.4)),
        wing_root=(10, -38),
    )


def _barbed_tail(skin):
    return rod("-6 -20, -24 -16, -35 -24, -37 -36", skin, 2.5) + piece("-38 -49!, -30 -35!, -37 -37!, -44 -34!", skin)


def red_devil():
    skin = "#E2524A"
    return Monster(
        _pointed_ears(skin, 35) + sym(ROUND_HEAD, skin),
        Face(GOLD, "sly", "grin"),
        hat=gear.horns("#FFE2A0", 0.85),
        body=gear.torso(skin, GOLD, "#43304E", 14),
        chest=dot(0, -33, 7, 6, light(skin)),
        leg=gear.leg(skin, HOLLOW),
        arm=gear.arm(skin),
        wing=at(gear.bat_wing("#8A3058"), size=0.85),
        tail=_barbed_tail(skin),
        weapon=gear.TRIDENT,
        size=0.92,
    )


def fringe(hair):
    return form(
        "-26 6!, -26 -13, -12 -25, 8 -26, 24 -16, 26 6!, 19 -4, 14 -13!, 8 -7!, 3 -14!, -5 -6!, -11 -13!, -20 -5",
        hair,
        line("-17 -17, -8 -21, 2 -21", light(hair, 0.6), 2.4),
    )


def incubus():
    skin, hair, coat = "#E6CDE8", "#E9ECF7", "#46346E"
    return Monster(
        _pointed_ears(skin, 35) + sym(ROUND_HEAD, skin),
        Face("#D03070", "sly", "smirk", y=3, mouth_y=14, size=0.9),
        hat=gear.horns("#4A3458", 0.9) + fringe(hair),
        nape=ball(0, -2, 25, 22, hair),
        body=gear.torso(coat, GOLD, coat, 14),
        chest=sym_patch("0 -44!, 7 -44!, 0 -27!", WHITE) + dot(0, -38, 3, 3, DANGER),
        leg=gear.leg(coat, HOLLOW),
        arm=gear.sleeve(coat, skin),
        wing=gear.bat_wing("#8A4AB0"),
        tail=_barbed_tail(coat),
        ranged=True,
        weapon=sym("0 -20!, 6 -25, 10 -18, 0 -7!", "#F2609A"),
    )


def harpy():
    skin, plume = "#FAD7B4", "#F08A4B"
    wing = form(
        "0 -4!, 16 -15, 42 -22!, 37 -9!, 44 -6!, 34 2!, 38 9!, 26 10!, 26 18!, 14 13, 0 7!",
        plume,
        patch("34 -26!, 50 -26!, 46 22!, 18 22!, 29 0", "#FFD66B") + line("12 -2, 30 -8; 12 3, 25 7", shade(plume, 0.4)),
    )
    return Monster(
        sym(ROUND_HEAD, skin),
        Face("#2F9E8A", "lashes", "smile", gear.blush(11, 16), y=3, mouth_y=13, size=0.95),
        head_y=-68,
        hat=tube("0 -22 2, -6 -32 4.5, -19 -35 0", plume) + tube("2 -22 2, 6 -33 5, 21 -38 0", "#FFD66B") + fringe("#3FB0A0"),
        mane=sym("0 -24, 24 -14, 29 6, 33 18!, 23 17!, 19 25!, 0 20", "#3FB0A0"),
        wing=wing,
        wing_root=(12, -42),
        body=sym("0 -50, 12 -46, 13 -34, 18 -20!, 10 -22!, 7 -15!, 0 -19!", plume),
        chest=sym_patch("0 -46!, 10 -44!, 7 -35!, 4 -37!, 0 -31!", BONE),
        leg=rod("0 0, 0 9!, -5 14; 0 9, 1 15; 0 9, 6 13", GOLD, 2),
        hip=(8, -21),
        gait="float",
        ranged=True,
        size=0.95,
    )


def sahuagin():
    skin, fin = "#47AFAE", "#F58B62"
    head = (
        both(
            form("20 -8!, 40 -19!, 35 -7!, 43 -1!, 34 4!, 37 14!, 20 10!", fin, line("22 0, 36 -8; 22 2, 34 4", shade(fin), 1.5))
        )
        + form(
            "10 -18!, 6 -32, -10 -42!, -8 -34!, -21 -34!, -16 -27!, -25 -22!, -14 -14!",
            fin,
            line("2 -20, -8 -34; -4 -19, -16 -27", shade(fin), 1.5),
        )
        + sym(JOWLED_HEAD, skin, line("-9 -15, -5 -12, -1 -15!, 3 -12, 7 -15", shade(skin), 1.6))
    )
    return Monster(
        head,
        Face(GOLD, mouth="fangs", nose=ball(0, 12, 15, 7, "#D6F0CE"), y=-3, gap=14, size=1.1),
        body=gear.torso(skin, GOLD, "#2F6F8E"),
        chest=dot(0, -33, 8, 7, "#D6F0CE"),
        leg=gear.leg(skin, fin),
        arm=gear.arm(skin),
        weapon=gear.TRIDENT,
        size=0.95,
        tail=form("-8 -28!, -27 -24, -40 -36!, -37 -22!, -44 -11!, -27 -15, -8 -15!", skin, dot(-43, -22, 11, 18, fin)),
    )


def blue_knight():
    plate = "#5A8CDC"
    plume = form("-3 -22!, -6 -36, 6 -44, 22 -38, 29 -22!, 17 -29, 6 -22!", "#F2F0FA")
    visor = form("-21 -8!, 0 -5!, 21 -8!, 19 7!, 0 10!, -19 7!", HOLLOW)
    shield = sym("0 -19!, 13 -15!, 11 3, 0 14!", plate, line("0 -18, 0 12; -12 -6, 12 -6", GOLD, 4))
    return Monster(
        plume + sym("0 -25, 18 -19, 25 -2, 23 17!, 0 24!", plate, line("0 -25, 0 -6", GOLD, 4)),
        Face("#8FF0FF", "glow", "", line("-7 14, -7 18; 0 15, 0 20; 7 14, 7 18"), y=1, gap=10, mask=visor),
        body=gear.torso(plate, GOLD, STEEL, 17),
        leg=gear.leg(STEEL, plate, 6),
        arm=gear.arm(STEEL, 5) + ball(2, -1, 8, 6.5, plate),
        shoulder=(18, -41),
        weapon=gear.SWORD,
        shield=shield,
        cape=gear.cloak("#2F4488"),
    )


def magician():
    cloth = "#2F9A96"
    beard = sym("0 9!, 9 7, 18 6!, 16 20, 8 27, 0 38!", "#F2F0FA", line("-6 17, -4 26; 6 17, 4 26", STEEL, 1.5)) + dot(
        0, 7, 4, 3.6, "#EBA98C", 1.6
    )
    stars = "".join(at(sym_patch("0 -4!, 1 -1!, 4 0!, 1 1!, 0 4!", GOLD), x, y) for x, y in ((-11, -19), (10, -16), (0, -23)))
    return Monster(
        both(ball(22, 3, 7, 11, "#F2F0FA")) + sym(ROUND_HEAD, "#F5CBA7"),
        Face("#7A4AC8", "sly", "frown", beard, y=0, mouth_y=12, size=0.85),
        hat=gear.pointed_hat(cloth, GOLD),
        nape=ball(0, 7, 24, 15, "#F2F0FA"),
        body=gear.robe(cloth, GOLD) + stars,
        leg=gear.leg(LEATHER),
        arm=gear.sleeve(cloth, "#F5CBA7"),
        shoulder=(18, -41),
        weapon=gear.staff("#E85AB0"),
        ranged=True,
    )


def flame_being():
    skin = gear.FIRE[0]
    fist = tube("0 0 5, 7 6 5, 11 12 4", skin) + at(gear.flame(gear.FIRE), 14, 13, 25, 0.42)
    body = form(
        "0 -52, 20 -46, 19 -30, 10 -17, 4 -8, -12 -2!, -7 -12, -17 -27, -20 -46",
        skin,
        patch("0 -46, 11 -38, 2 -14!, -10 -36", gear.FIRE[1]),
    )
    return Monster(
        gear.flame(gear.FIRE),
        Face("#C02828", "sly", "grin", y=1),
        head_y=-62,
        body=body + rod("-13 -25, 0 -22, 13 -25", "#5A3A44", 3),
        chest=BUCKLE,
        arm=fist,
        shoulder=(21, -40),
        hat=both(tube("19 -8 4, 30 -13 4, 34 -27 0", "#5A3A44")),
        gait="float",
    )
