"""What stands on a field or along it, about 150 wide at the foot. Each takes its colours from the kingdom."""

from home import masonry, nature, props as goods
from home.brush import (
    BOLD,
    FINE,
    IRON,
    PLANK,
    STRAW,
    TIMBER,
    WHITE,
    at,
    ball,
    block,
    each,
    flat,
    glow,
    line,
    orb,
    oval,
    rod,
    save,
    shadow,
    shape,
    sheen,
    tube,
    when,
)
from home.nature import foliage
from kit import TRIM, light, shade

from .styles import dwelling, eaves, turret

SNOW = "#F7FAFF"


def _drift(realm, *caps):
    """Snow lies on things in the north."""
    return when(
        realm.style == "snow",
        *(
            flat(
                f"M{x - half} {y}Q{x} {y - half * .9} {x + half} {y}"
                f"q{-half * .3} 13 {-half * .66} 2q{-half * .34} 15 {-half * .68} 0"
                f"q{-half * .36} 11 {-half * .66} -2Z",
                SNOW,
            )
            for x, y, half in caps
        ),
    )


def tree(realm, ink=BOLD):
    trunk = "M-44 6Q-16 -4 -16 -50L-34 -104L-4 -80L8 -112L16 -78L38 -98L18 -48Q18 -4 46 6Q22 12 10 6Q0 18 -12 6Q-24 12 -44 6Z"
    return (
        shadow(6, 0, 84)
        + shape(trunk, tube("#94623C"), ink)
        + foliage(-48, -112, 54, 44, realm.leaf, ink)
        + foliage(50, -110, 54, 44, shade(realm.leaf, 0.08), ink)
        + foliage(0, -154, 74, 58, light(realm.leaf, 0.08), ink)
    )


def pine(realm, ink=BOLD):
    needles = shade(realm.leaf, 0.12)
    return (
        nature.pine(48, -14, 1.5, needles, ink * 0.6)
        + nature.pine(-12, 8, 2.3, needles, ink * 0.45)
        + _drift(realm, (-12, -178, 24), (-12, -112, 40), (-12, -58, 52))
    )


def palm(realm, ink=BOLD):
    def frond(turn, flip, colour):
        blade = "M0 0Q40 -52 104 4L82 -4L80 10L60 -6L54 10L36 -4L28 10Z"
        return at(14, -170, shape(blade, sheen(colour), ink), line("M6 -2Q46 -30 90 -4", light(colour), 3), turn=turn, flip=flip)

    return (
        shadow(8, 0, 70)
        + nature.rock(-42, 4, 1, realm.stone, ink)
        + shape("M-22 6Q-22 -100 4 -170H24Q6 -90 20 6Q0 14 -22 6Z", tube("#B58450"), ink)
        + line("M-18 -24q16 8 32 0M-16 -56q14 8 28 2M-12 -88q12 8 24 2M-6 -120q10 8 22 2", shade("#B58450", 0.35), 3)
        + each(
            frond,
            (-46, False, shade(realm.leaf, 0.15)),
            (46, True, shade(realm.leaf, 0.15)),
            (26, False, realm.leaf),
            (-26, True, realm.leaf),
            (-10, False, light(realm.leaf, 0.12)),
            (8, True, light(realm.leaf, 0.2)),
        )
        + orb(4, -160, 10, TIMBER)
        + orb(22, -156, 10, TIMBER)
    )


def rock(realm, ink=BOLD):
    colour = {"onion": "#C98F62", "iron": "#77728E"}.get(realm.style, "#A79E9C")
    return (
        nature.rock(-10, 0, 2.7, colour, ink * 1.2)
        + _drift(realm, (-12, -66, 46))
        + nature.rock(54, 14, 1.25, light(colour, 0.1), ink)
        + nature.rock(-62, 20, 0.7, colour, ink)
    )


def cactus(realm, ink=BOLD):
    body = (
        "M-20 4V-58Q-62 -58 -62 -94V-122a14 14 0 0 1 28 0V-98Q-34 -86 -20 -86V-160a20 20 0 0 1 40 0V-66Q36 -66 36 -80V-104"
        "a14 14 0 0 1 28 0V-76Q62 -38 20 -38V4Q0 12 -20 4Z"
    )
    return (
        shadow(4, 0, 64)
        + shape(body, sheen(realm.leaf), ink)
        + line("M-7 -2V-160M8 -2V-156M-48 -120V-92M50 -102V-74", shade(realm.leaf, 0.25), 4)
        + line("M-14 -30V-160", light(realm.leaf), 4)
        + shape(nature.puff(4, -182, 15, 11, 6), ball("#F58A9A"), ink * 0.7)
        + nature.rock(44, 12, 0.9, "#C98F62", ink)
    )


def snag(realm, ink=BOLD):
    wood = "#6E5A66" if realm.style == "crooked" else "#8A6C54"
    edge = (
        "M-62 8Q-22 -8 -26 -70Q-70 -84 -78 -146Q-60 -112 -22 -104Q-30 -160 4 -204Q-4 -160 12 -128Q44 -134 52 -176"
        "Q66 -118 24 -92Q52 -84 84 -104Q66 -60 26 -58Q26 -6 66 8Q34 16 16 6Q0 22 -16 6Q-34 16 -62 8Z"
    )
    return (
        shadow(4, 0, 76)
        + shape(edge, sheen(wood), ink)
        + line("M-14 -6Q-8 -50 -14 -90M-10 -120q-4 -24 2 -46", light(wood), 4)
        + oval(4, -52, 10, 15, shade(wood, 0.7), 0)
        + line("M14 -4q-2 -14 2 -26", shade(wood, 0.3), 4)
    )


def mushroom(realm, ink=BOLD):
    colour = "#58C8C0" if realm.style == "crooked" else "#E2604F"

    def one(x, y, scale):
        return at(
            x,
            y,
            shape("M-24 2Q-12 -40 -16 -84H18Q14 -40 26 2Q0 14 -24 2Z", tube("#F3E6CC"), ink / scale),
            shape("M-76 -84Q-70 -152 0 -154Q70 -152 76 -84Q0 -52 -76 -84Z", ball(colour), ink / scale),
            *(oval(u, v, r, r * 0.72, WHITE, 0) for u, v, r in ((-38, -108, 15), (8, -128, 13), (42, -98, 12), (0, -88, 9))),
            scale=scale,
        )

    return shadow(4, 0, 80) + one(-12, 0, 1) + one(54, 14, 0.5) + one(-58, 20, 0.32)


def bamboo(realm, ink=BOLD):
    green = "#7DBB5A"

    def cane(x, y, height, lean):
        joints = "".join(f"M-8 {-rise}h16" for rise in range(30, height, 36))
        leaves = "".join(
            at(
                0,
                -height + drop,
                shape("M0 0Q24 -22 54 -8Q28 8 0 0Z", sheen(shade(green, 0.12)), ink * 0.6),
                turn=turn,
                flip=flip,
            )
            for drop, turn, flip in ((6, -24, False), (14, 16, True), (46, 12, False), (62, -14, True))
        )
        return at(x, y, block(0, 0, 17, height, tube(green), ink * 0.8, 7), line(joints, shade(green, 0.4), 3), leaves, turn=lean)

    return shadow(4, 0, 76) + each(
        cane, (-20, -14, 196, -3), (26, -12, 176, 4), (-50, 2, 150, -6), (4, 10, 164, 0), (54, 6, 128, 7)
    )


def reeds(realm, ink=BOLD):
    blades = "".join(
        shape(f"M{x - 7} 4Q{x} -50 {x * 1.5} {-tall}Q{x + 10} -50 {x + 9} 4Z", sheen(light(realm.leaf, 0.2)), ink)
        for x, tall in ((-44, 84), (-24, 112), (40, 90), (18, 120), (-2, 96))
    )
    heads = "".join(
        line(f"M{x * .6} 0L{x} {-tall}", realm.leaf, 4) + block(x, 22 - tall, 13, 38, tube(TIMBER), ink, 6)
        for x, tall in ((-20, 128), (12, 146), (44, 116))
    )
    return oval(0, 2, 84, 26, realm.water, 0, 0.7) + heads + blades


def hedge(realm, ink=BOLD):
    roses = "".join(
        orb(x, y, 5, realm.blossom, 0) for x, y in ((-58, -34), (-30, -56), (-6, -28), (24, -54), (52, -32), (62, -56))
    )
    return (
        shadow(4, 0, 90, 30)
        + block(0, 14, 164, 22, sheen(realm.stone), BOLD, 7)
        + "".join(foliage(x, -36, 40, 38, "#4FA35C", ink) for x in (-46, 46, 0))
        + roses
    )


def hay(realm, ink=BOLD):
    return (
        shadow(4, 0, 82)
        + rod("M0 -100v-40", TIMBER)
        + shape(
            "M-76 2Q-80 -70 -30 -106Q0 -126 30 -106Q80 -70 76 2l-18 4l-8 8l-22 -2l-14 8l-20 -6l-20 4l-14 -8l-16 0Z", ball(STRAW)
        )
        + line("M-52 -14l6 -26M-22 -4l2 -28M14 -2l-2 -30M48 -12l-6 -26M-26 -72l8 -18M22 -70l-6 -20", shade(STRAW, 0.25), 3.4)
        + rod("M-66 -50Q0 -22 66 -50", "#B5763F", 4)
    )


def crystals(realm, ink=BOLD):
    return (
        glow(0, -50, 120, "#BFF0FF", 0.5)
        + shadow(4, 0, 80)
        + at(0, 0, goods.cluster(-26, -4, 62, "#A98BF0"), goods.cluster(4, 0, 104, "#7FDCEC"), scale=1.6)
        + nature.rock(52, 16, 1, "#77728E")
        + nature.rock(-44, 18, 0.8, "#77728E")
    )


def _plinth(realm, width, height):
    colour = realm.stone
    return (
        shadow(6, 0, width * 0.66)
        + block(0, 22, width + 26, 26, sheen(shade(colour, 0.1)), BOLD, 6)
        + block(0, 0, width, height, tube(colour), BOLD)
        + block(0, 8 - height, width + 16, 14, sheen(light(colour)), BOLD)
    )


def column(realm, ink=BOLD):
    colour = light(realm.stone, 0.25)
    return (
        _plinth(realm, 104, 24)
        + shape("M-34 -30L-29 -186H29L34 -30Q0 -20 -34 -30Z", tube(colour))
        + line("M-17 -36L-14 -180M0 -34V-180M17 -36L14 -180", shade(colour, 0.2), 3.4)
        + block(0, -182, 84, 18, tube(TRIM), BOLD, 9)
        + block(0, -198, 98, 18, sheen(colour), BOLD)
        + _drift(realm, (0, -212, 46))
    )


def statue(realm, ink=BOLD):
    colour = TRIM if realm.roof == TRIM else "#C4CCD6"
    knight = (
        shape("M-30 -96Q-56 -40 -50 -2H50Q56 -40 30 -96Z", sheen(shade(colour, 0.25)))
        + shape("M-26 0L-22 -50L-30 -92Q0 -104 30 -92L22 -50L26 0H6L0 -36L-6 0Z", tube(colour))
        + orb(-32, -88, 15, colour, BOLD)
        + orb(32, -88, 15, colour, BOLD)
        + shape("M-4 -142Q4 -170 34 -152Q16 -152 8 -138Z", sheen(colour))
        + shape("M-23 -102V-122a23 23 0 0 1 46 0V-102Q0 -92 -23 -102Z", ball(colour))
        + line("M-14 -120h28M0 -120v14", width=5)
        + shape("M-7 -56H7V-10L0 2L-7 -10Z", tube(light(colour)), FINE)
        + rod("M-18 -57h36M0 -57v-18", colour, 5)
    )
    return _plinth(realm, 112, 44) + at(0, -50, knight)


def obelisk(realm, ink=BOLD):
    return (
        glow(0, -100, 110, realm.blossom, 0.3)
        + _plinth(realm, 104, 22)
        + shape("M-38 -28L-26 -178L0 -214L26 -178L38 -28Z", tube(realm.stone))
        + line(
            "M-10 -160l10 -14l10 14l-10 14ZM6 -132a14 14 0 1 0 6 22M-16 -68q16 -18 32 0q-16 18 -32 0M0 -68h.1", realm.blossom, 4.5
        )
    )


def lantern(realm, ink=BOLD):
    stone = realm._replace(stone="#B9B6B4")
    return (
        _plinth(stone, 96, 20)
        + shape("M-26 -26Q-12 -56 -20 -86H20Q12 -56 26 -26Z", tube(stone.stone))
        + block(0, -84, 88, 16, tube(stone.stone), BOLD, 6)
        + block(0, -100, 62, 48, tube(stone.stone), BOLD)
        + glow(0, -122, 56, "#FFE08A", 0.6)
        + block(0, -108, 34, 30, sheen("#FFE08A"))
        + line("M0 -108v-30", TIMBER, 3)
        + eaves(0, -146, 70, 36, realm.roof)
        + orb(0, -194, 10, TRIM)
    )


def brazier(realm, ink=BOLD):
    flame = "#A8E85A" if realm.style == "crooked" else "#FF9A3C"
    return (
        _plinth(realm, 96, 52)
        + glow(0, -126, 100, flame, 0.45)
        + at(0, -92, goods.fire(0, 0, 1, flame), scale=2.3)
        + shape("M-58 -100Q-52 -64 -18 -62L-24 -56H24L18 -62Q52 -64 58 -100Z", tube(IRON))
        + rod("M-58 -100h116", TRIM, 6)
    )


def ruin(realm, ink=BOLD):
    colour = realm.stone
    edge = "M-82 16V-96l22 -14l14 10V-124h34l10 26l22 4l6 30l26 -2l8 26l22 8V16Z"
    return (
        shadow(6, 6, 96, 30)
        + shape(edge, sheen(colour))
        + line(
            "M-78 -10H78M-78 -38H56M-78 -66H20M-46 -94h40M-56 14v-24M24 14v-24M54 -10v-28M4 -38v-28M-62 -38v-28",
            shade(colour, 0.25),
            3,
        )
        + shape(masonry.arch(-22, 16, 44, 70), shade(colour, 0.6))
        + _drift(realm, (-28, -120, 20), (40, -62, 18))
        + nature.rock(56, 28, 0.9, colour)
        + foliage(-70, 10, 24, 17, realm.leaf, FINE)
    )


def fountain(realm, ink=BOLD):
    colour, spray = light(realm.stone, 0.2), light(realm.water, 0.6)
    return (
        shadow(6, 6, 94)
        + shape("M-84 -16V8Q0 58 84 8V-16Z", tube(colour))
        + oval(0, -16, 84, 34, light(colour), BOLD)
        + oval(0, -15, 70, 25, sheen(realm.water))
        + oval(0, -13, 44, 14, spray, 0, 0.5)
        + shape("M-15 -14Q-6 -44 -10 -66H10Q6 -44 15 -14Q0 -6 -15 -14Z", tube(colour))
        + shape("M-42 -80Q-34 -56 0 -56Q34 -56 42 -80Z", tube(colour))
        + oval(0, -80, 42, 12, sheen(realm.water), BOLD)
        + line("M0 -82V-124M0 -110Q-22 -146 -34 -90M0 -110Q22 -146 34 -90M-42 -76q-12 20 -12 56M42 -76q12 20 12 56", spray, 6)
    )


def barricade(realm, ink=BOLD):
    def stake(x, turn):
        return at(
            x,
            -26,
            shape("M-8 46V-44L0 -66L8 -44V46Z", tube(PLANK), 3.2),
            flat("M-6 -44L0 -61L6 -44Z", light(PLANK, 0.6)),
            turn=turn,
        )

    return (
        shadow(4, 8, 92, 26)
        + "".join(stake(x, -26) for x in (-54, -18, 18, 54))
        + rod("M-80 -26H80", TIMBER, 15)
        + "".join(stake(x, 26) + rod(f"M{x - 7} -33l14 14", "#E8D4A0", 3) for x in (-54, -18, 18, 54))
    )


def crates(realm, ink=BOLD):
    return shadow(4, 4, 86) + at(
        0,
        10,
        goods.crate(-18, -8),
        goods.crate(-12, -30),
        goods.barrel(26, -4, 1.1),
        goods.crate(-28, 4),
        goods.sack(8, 8),
        scale=2,
    )


def _enlarged(draw, scale):
    return lambda realm, ink=BOLD: at(0, 20, draw(realm), scale=scale)


PROPS = {
    **{
        prop.__name__: prop
        for prop in (
            tree,
            pine,
            palm,
            rock,
            cactus,
            snag,
            mushroom,
            bamboo,
            reeds,
            hedge,
            hay,
            crystals,
            column,
            statue,
            obelisk,
            lantern,
            brazier,
            ruin,
            fountain,
            barricade,
            crates,
        )
    },
    "cart": _enlarged(lambda realm: goods.mine_cart(0, 0, goods.lumps("#7FDCEC")), 2.9),
    "cauldron": _enlarged(lambda realm: goods.cauldron(0, 0, "#A8E85A"), 2.9),
    "stall": _enlarged(lambda realm: goods.stall(0, 0, realm.flag, ("#F2A04A", "#D9534A", "#8CC860"), 92), 1.6),
    "tent": _enlarged(lambda realm: goods.tent(0, 0, 52, realm.flag, 40), 1.4),
    "tower": _enlarged(lambda realm: turret(0, 0, 42, 96, realm), 1.35),
    "house": _enlarged(lambda realm: dwelling(-6, 0, 112, 62, realm), 1.2),
}


def draw(kingdom, name, realm):
    save(f"field/prop/{kingdom}-{name}", 256, 336, (128, 268), PROPS[name](realm))
