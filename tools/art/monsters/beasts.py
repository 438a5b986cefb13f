"""Monsters on four legs."""

from dataclasses import replace

from kit import DANGER, GOLD, light, shade

from . import folk, gear
from .brush import at, ball, both, dot, form, line, patch, piece, rod, sym, sym_patch, tube
from .face import HOLLOW, WHITE, Face
from .rigs import Beast, Monster

FLANK = "-8 -45, 14 -44, 24 -30, 15 -15, -8 -16, -27 -14, -36 -28, -28 -43"
CHEST = "0 -50, 16 -44, 21 -28, 15 -15, 0 -13"


def _dog_head(fur, pale, ear=38, lining="#E79A9C"):
    ears = both(form(f"6 -18!, 13 -29, 22 {-ear}!, 26 -22, 23 -7!", fur, patch(f"13 -17!, 21 {9 - ear}!, 21 -13!", lining)))
    return ears + sym(
        "0 -21, 17 -17, 24 -4, 31 5!, 25 8!, 28 14!, 14 19, 0 21", fur, both(patch("0 8!, 14 5, 32 6!, 28 24!, 0 24!", pale))
    )


def _brush_tail(fur, tip):
    return form(
        "4 4!, -12 1, -22 -13, -21 -34!, -14 -27!, -10 -31!, -2 -18, 3 -6",
        fur,
        patch("-30 -16!, -18 -21!, -14 -16!, -9 -22!, 0 -20!, -12 -44!", tip),
    )


def dog(fur, pale, iris, **parts):
    return replace(
        Beast(
            _dog_head(fur, pale),
            Face(iris, "sly", "muzzle", gear.muzzle(pale), y=-3, size=0.9),
            body=form(FLANK, fur, dot(-4, -14, 20, 7, pale) + line("-24 -38, -19 -34; -15 -41, -10 -36", shade(fur, 0.4))),
            chest=sym(CHEST, fur),
            nape=_dog_head(fur, fur, lining=shade(fur)),
            leg=gear.leg(fur, pale, 4.5),
            tail=_brush_tail(fur, pale),
            girth=34,
        ),
        **parts,
    )


def _collar(colour):
    return (
        both(piece("14 22!, 25 29!, 20 17!", gear.STEEL, 1.8))
        + rod("-18 17, 0 24, 18 17", colour, 4)
        + dot(0, 28, 3.6, 3.6, GOLD, 1.8)
    )


def wolf():
    return dog("#8E9BB5", "#EEF1F7", GOLD, mane=sym("0 -10, 24 0, 28 20!, 18 20!, 16 29!, 7 26!, 0 34!", "#DDE3EF"))


def red_dog():
    fur, pale = "#DB5A3E", "#FFE0B8"
    head = sym(folk.JOWLED_HEAD, fur) + both(form("12 -21!, 25 -23, 34 -10, 31 5, 24 -2, 20 -12", shade(fur, 0.45)))
    return dog(
        fur,
        pale,
        GOLD,
        head=head,
        nape=head,
        face=Face("#8A4A20", "sly", "loll", gear.muzzle(pale), y=-3, size=0.9, mouth_y=12),
        mane=_collar("#43304E"),
        tail=tube("2 2 4, -11 -4 5, -14 -16 5, -5 -22 0", fur),
        size=0.94,
    )


def hell_hound():
    blaze = at(gear.flame(gear.FIRE), 0, -4, size=1.25, tall=1.1)
    return dog(
        "#52456A",
        "#8A7BA0",
        "#FF4A3A",
        mane=blaze + _collar(DANGER),
        tail=at(gear.flame(gear.FIRE), -8, -8, -25, 0.5),
        hat=sym_patch("0 -19!, 3 -13!, 0 -7!", gear.FIRE[1]),
        icon_zoom=1.25,
    )


def nine_tailed_fox():
    fur = "#FBE9BE"
    plume = sym("0 -47!, 7 -35, 8 -22, 0 0!", "#F7CB6A", sym_patch("0 -50!, 12 -42!, 9 -30!, 4 -35!, 0 -29!", "#F0562E"))
    fan = "".join(at(plume, turn=turn) for turn in (-84, 84, -63, 63, -42, 42, -21, 21, 0))
    marks = both(line("14 6, 22 4; 16 10, 22 9", DANGER)) + sym_patch("0 -19!, 3.5 -12, 0 -8", DANGER)
    return dog(
        fur,
        WHITE,
        GOLD,
        head=_dog_head(fur, WHITE, 42),
        face=Face("#E0782A", "lashes", "muzzle", at(gear.muzzle(WHITE), size=0.85), y=-2, mouth_y=9, mask=marks),
        nape=_dog_head(fur, fur, 42, "#F7CB6A"),
        tail="",
        cape=fan,
        mane=rod("-17 17, 0 24, 17 17", DANGER, 3.5) + ball(0, 28, 5, 5, GOLD),
        ranged=True,
        icon_zoom=1.2,
    )


def boar():
    fur = "#8F5E3E"
    bristles = form("-32 -38!, -31 -51!, -23 -47!, -18 -58!, -11 -51!, -3 -61!, 3 -52!, 12 -40!", shade(fur, 0.5))
    stripes = line("-30 -34, -14 -39, 2 -37; -29 -26, -14 -30, 0 -28", light(fur, 0.4), 3)
    return Beast(
        folk.boar_head(fur),
        folk.BOAR_FACE,
        head_y=-41,
        body=bristles + at(form(FLANK, fur, stripes), 0, 4, size=1.05, tall=1.15),
        chest=at(sym(CHEST, fur), size=1.2, tall=1),
        leg=gear.leg(fur, HOLLOW, 4.5),
        tail=rod("0 2, -11 0, -14 -7, -9 -9, -9 -4", fur, 1.5),
        girth=36,
    )


def salamander():
    skin, pale = "#F07A3A", "#FFDF8E"
    spots = "".join(dot(x, y, 3.6, 2.8, "#B8382E") for x, y in ((-24, -33), (-13, -37), (-15, -28), (-3, -33)))
    frill = both(form("16 -14!, 30 -27!, 29 -14!, 39 -12!, 31 -3!, 37 6!, 20 8!", DANGER))
    crest = form("-32 -36!, -29 -51!, -21 -44!, -15 -55!, -8 -45!, 0 -54!, 4 -40!", GOLD)
    return Beast(
        frill + sym("0 -19, 17 -17, 26 -2, 24 13, 0 20", skin, dot(0, 20, 22, 8, pale) + dot(0, -14, 3.6, 2.6, "#B8382E")),
        Face("#3E9E5A", nose=both(dot(3, 5, 1.1, 1.4, HOLLOW)), y=-4, gap=13, mouth_y=10),
        head_y=-39,
        body=crest + form(FLANK, skin, spots + dot(-6, -14, 24, 7, pale)),
        chest=sym(CHEST, skin, at(spots, 13)),
        leg=gear.leg(skin),
        tail=at(gear.flame(gear.FIRE), -15, -25, size=0.36) + tube("4 8 8, -10 4 6, -16 -7 4, -15 -18 2", skin),
        girth=36,
    )


def beastman():
    fur, pale = "#E5A846", "#FFF0CE"
    mane = sym("0 -37!, 9 -29!, 21 -33!, 24 -22!, 36 -19!, 32 -8!, 40 2!, 31 8!, 33 20!, 21 20!, 15 30!, 0 26!", "#A2502E")
    head = both(ball(18, -19, 7, 7, fur, dot(18, -18, 3, 3, "#E79A9C"))) + sym(folk.ROUND_HEAD, fur)
    return Monster(
        head,
        Face("#4E9A3C", "sly", "muzzle", gear.muzzle(pale), y=-3, size=0.9),
        head_y=-66,
        mane=mane,
        body=gear.torso(fur, skirt="#4E6FA8", wide=18),
        chest=folk.STRAP + folk.BUCKLE,
        leg=gear.leg(fur, thick=6),
        arm=at(gear.paw(fur), size=0.85),
        shoulder=(19, -40),
        tail=rod("-8 -20, -26 -16, -35 -28", fur, 2.5) + form("-35 -25, -41 -32, -37 -43!, -30 -32", "#A2502E"),
    )
