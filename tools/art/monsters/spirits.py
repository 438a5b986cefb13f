"""The undead, and whatever drifts."""

from dataclasses import replace

from kit import DANGER, GOLD, light, shade

from . import gear
from .brush import at, ball, both, dot, form, line, patch, piece, rod, sym, sym_patch, tube
from .face import HOLLOW, WHITE, Face
from .gear import BONE
from .rigs import Monster

NOSE_HOLE = sym_patch("0 5!, 3 10!, 0 9!", HOLLOW)


def _skull(bone):
    return sym(
        "0 -23, 19 -17, 25 0, 21 10, 14 13!, 12 21, 0 23", bone, line("9 -23, 6 -17!, 11 -14!, 9 -10", shade(bone, 0.6), 1.6)
    )


def _skull_face(glow):
    return Face(glow, "socket", "teeth", NOSE_HOLE, y=-1, mouth_y=14)


def skeleton(bone=BONE, glow="#6FE0F5", **parts):
    ribs = sym("0 -46, 12 -43, 14 -33, 8 -26, 0 -28", bone, both(line("3 -38, 14 -37; 3 -33, 13 -31", HOLLOW, 2)))
    return replace(
        Monster(
            _skull(bone),
            _skull_face(glow),
            body=rod("0 -30, 0 -20", bone) + ribs + sym("0 -21, 12 -23, 10 -15, 0 -12", bone),
            leg=rod("0 0, 0 15!, 6 16!", bone, 3.5),
            arm=rod("0 0, 7 6, 11 14", bone, 3) + dot(11, 14, 4.4, 4.4, bone, 2.6),
            weapon=gear.CLEAVER,
            size=0.94,
        ),
        **parts
    )


def red_skeleton():
    band = form("-23 -13!, -36 -18!, -32 -9!, -37 -1!", "#43304E") + rod("-22 -12, 0 -15, 22 -12", "#43304E", 3)
    return skeleton("#E8705E", "#FFE45C", hat=band, weapon=gear.BOW, ranged=True)


def skeleton_soldier():
    helm = sym("0 -41!, 4 -29!, 19 -22, 25 -13!, 30 -8!, 0 -10", "#7E879C", line("-26 -14, 0 -16, 26 -14", "#B5783C", 3))
    return skeleton(glow="#FF6A5A", hat=helm, weapon=gear.SWORD, shield=gear.BUCKLER, cape=gear.cloak("#5E3F78"))


def _hood(cloth):
    return form("0 24, 21 19, 28 2, 21 -19, 4 -31, -20 -35!, -17 -24, -27 -4, -22 18", cloth)


def _hooded(cloth, glow, **parts):
    opening = sym_patch("0 -16!, 14 -9, 19 5, 12 17, 0 19", HOLLOW) + line("-19 6, -14 -9, 0 -16!, 14 -9, 19 6", light(cloth), 2)
    return replace(
        Monster(
            _hood(cloth),
            Face(glow, "glow", "", y=3, gap=9, mask=opening),
            head_y=-66,
            body=gear.rags(cloth),
            chest=line("-12 -40, 0 -33, 12 -40", gear.STEEL, 2.4),
            arm=gear.sleeve(cloth, BONE),
            shoulder=(17, -42),
            gait="float",
        ),
        **parts
    )


def lantern_wraith():
    lantern = rod("0 14, 0 -30, 6 -36, 12 -32", "#5B4668", 2) + at(gear.flame(gear.COLD_FIRE), 12, -17, size=0.34)
    return _hooded("#6C7FB8", "#9FF5FF", weapon=lantern, ranged=True, size=0.95)


def blade_wraith():
    return _hooded(
        "#56806F",
        "#D6FF6A",
        weapon=gear.SWORD,
        hat=rod("-16 -27, -14 -18!, -7 -20!, -3 -30!, 3 -20!, 12 -18!, 16 -26", "#A9A38C", 2),
        size=0.95,
    )


def death():
    cloth = "#463A5E"
    skull = sym_patch("0 -21!, 17 -12, 22 5, 14 20, 0 22", "#A82840") + at(_skull(BONE), 0, 3, size=0.76)
    face = Face("#FF4A4A", "socket", "teeth", "", y=2, gap=8.5, mouth_y=13, size=0.82, mask=skull + NOSE_HOLE)
    return _hooded(
        cloth,
        "",
        face=face,
        cape=at(gear.cloak("#A82840"), size=1.25, tall=1),
        weapon=at(gear.SCYTHE, 0, -4, size=0.95),
        weapon_lean=-9,
        arm_lift=0.3,
        ranged=True,
        chest=line("-13 -40, 0 -32, 13 -40", GOLD, 3) + sym_patch("0 -33!, 5 -33!, 1 -27!, 5 -21!, 0 -21!", GOLD, 1.4),
        shoulder=(21, -42),
        girth=32,
    )


def darkman():
    cloth = "#3E3560"
    collar = both(form("4 22!, 22 14, 39 -16!, 24 -8, 8 0!", "#A8306A"))
    hat = (
        ball(0, -15, 31, 6, cloth)
        + sym("0 -42!, 19 -41!, 16 -17!, 0 -15", cloth, line("-18 -22, 18 -22", "#A8306A", 6))
        + dot(9, -22, 3.4, 3.4, GOLD, 1.4)
    )
    return Monster(
        ball(0, 0, 24, 22, "#4C4272"),
        Face("#FFE45C", "glow", "grin", y=0),
        hat=hat,
        mane=collar,
        cape=at(gear.cloak("#A8306A"), size=1.25, tall=1),
        body=gear.torso(cloth, GOLD, cloth),
        chest=sym_patch("0 -44!, 7 -43!, 4 -35!, 0 -29!", WHITE),
        leg=gear.leg(cloth, HOLLOW),
        arm=gear.sleeve(cloth, WHITE),
        shoulder=(18, -41),
        weapon=gear.staff("#B05AF0"),
        ranged=True,
        girth=32,
    )


def shadow():
    dusk, rim = "#453A68", "#9A7AE0"
    head = sym(
        "0 -20, 9 -21!, 18 -33, 31 -42!, 27 -25, 25 -10!, 33 -6!, 25 3, 17 17, 0 22",
        dusk,
        line("-27 -36, -22 -22, -21 -6", rim, 2.4),
    )
    body = form(
        "0 -50, 17 -44, 13 -26, 10 -12, 30 -6, 34 0!, 16 2, 2 5, -18 2, -35 0!, -26 -7, -9 -12, -13 -26, -17 -44",
        dusk,
        line("-12 -40, -8 -24, -6 -12", rim, 2.4),
    )
    claw = form("-3 -4, 8 -1, 17 7, 27 19!, 18 15!, 20 28!, 13 18!, 8 28!, 6 14, -2 5", dusk, line("2 0, 14 8, 22 16", rim))
    return Monster(
        head, Face("#FF5A8A", "glow", "grin", size=1.2, y=-1), body=body, arm=claw, shoulder=(17, -42), gait="slither", girth=34
    )


def ghost():
    sheet = "#F1F0FC"
    head = form("0 -30, 21 -22, 28 0, 27 22, 27 37!, 17 32, 9 40!, 0 34, -10 40!, -19 34, -38 33!, -29 21, -28 0, -21 -22", sheet)
    cap = form(
        "-19 -21!, -8 -36, 12 -40, 30 -26!, 17 -28!, 18 -21!, 0 -24", "#7FA8E8", line("-4 -40, -2 -22; 9 -42, 9 -22", WHITE, 3)
    ) + dot(31, -24, 4.4, 4.4, WHITE, 2.4)
    return Monster(
        head,
        Face("#6A5AC8", mouth="loll", nose=gear.blush(6, 17), y=-4, mouth_y=8),
        head_y=-52,
        hat=cap,
        arm=tube("0 0 5, 8 2 4.5, 12 9 3", sheet),
        shoulder=(24, -44),
        gait="float",
        ranged=True,
        size=0.95,
        icon_zoom=1.3,
    )


def wisp():
    spark = at(gear.flame(gear.COLD_FIRE), 26, 6, size=0.25)
    return Monster(
        gear.flame(gear.COLD_FIRE),
        Face("#2F58C0", mouth="smile", nose=gear.blush(10, 16), y=2, mouth_y=12),
        head_y=-42,
        wing=spark,
        gait="float",
        ranged=True,
        girth=20,
        size=0.92,
    )


def flaming_skull():
    return Monster(
        at(gear.flame(gear.FIRE), 0, -4, size=1.25, tall=1.1) + at(_skull(BONE), 0, 2, size=0.95),
        _skull_face("#FF9A2E"),
        head_y=-44,
        wing=at(gear.flame(gear.FIRE), 32, 12, size=0.2),
        gait="float",
        ranged=True,
        girth=22,
        size=0.95,
        icon_zoom=1.25,
    )


def bat():
    fur = "#7E66A8"
    head = both(form("6 -15!, 13 -29, 23 -37!, 26 -22, 20 -7!", fur, patch("13 -16!, 21 -29!, 20 -13!", "#F2A0B4"))) + sym(
        "0 -22!, 4 -18!, 16 -14, 22 0, 17 15, 7 21!, 4 20!, 0 24!", fur
    )
    return Monster(
        head,
        Face(DANGER, nose=dot(0, 5, 2.6, 2, "#F2A0B4", 1.2), y=-2, gap=9, mouth_y=9, size=0.95),
        head_y=-50,
        wing=gear.bat_wing("#5E4A8C"),
        wing_root=(15, -48),
        leg=rod("0 0, 1 7", fur, 2),
        hip=(7, -30),
        gait="float",
        ranged=True,
        girth=20,
        size=0.92,
    )


def eyeball_bat():
    skin = "#B04A7C"
    head = gear.horns(BONE, 0.65) + ball(0, 0, 24, 24, skin)
    return Monster(
        head,
        Face("#38B868", y=-3, gap=0, mouth_y=15, size=2.2),
        head_y=-52,
        wing=gear.bat_wing("#6E3468"),
        wing_root=(15, -52),
        tail=rod("0 -30, -3 -20, -11 -16", skin, 2.5) + piece("-21 -16!, -10 -22!, -10 -10!", skin),
        gait="float",
        ranged=True,
        girth=20,
        size=0.95,
    )
