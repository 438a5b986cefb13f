"""Emblems of battle skills. The three levels of a general's skill share a motif and differ in their rim."""

from kit import INK

from .colours import (BLACK, BLUE, BONE, BRONZE, CREAM, CRIMSON, EMERALD, GOLD, GREEN, ICE, IRON, JADE, LIME, NAVY, OAK, ORANGE,
                      PAPER, PINK, PLUM, RED, RUST, SILVER, SKIN, SKY, SOIL, STEEL, STONE, TIMBER, VIOLET, WHITE, YELLOW)
from .emblems import emblem
from .forces import (bat, burst, claws, comet, cross, dome, dragon, ghost, halo, horns, mountain, muzzle, rain, rock, sigil,
                     slash, snowflake, sound_waves, spikes, spiral, sprout, tornado, wave, wind)
from .motifs import (NOTHING, arrow, axe, badged, bolt, boot, cloud, cluster, cog, crystal, dart, drop, eye, flame, gem,
                     helmet, leaf, moon, orb, scroll, shield, skull, star, streaks, sun, sword, wings)
from .paths import box, oval, sym
from .pen import ball, body, dot, flat, join, line, rod
from .props import arm, armour, castle, mask

LEVEL_TRIMS = ((BRONZE, NOTHING), (SILVER, ball(48, 6, 4.2, BLUE).around(4)),
               (GOLD, (ball(48, 7, 5, RED) + dot(48, 6, 1.8, CREAM).turn(45)).around(4)))


def jeer():
    eyes = ball(33, 42, 9, WHITE, dot(35, 43, 4.5)) + line("M22 25L42 32M72 35L56 42L72 47", INK, 4.5)
    tongue = body("M39 65H63V78C63 96 39 96 39 78Z", PINK, line("M51 66V80", CRIMSON))
    head = ball(84, 50, 8, SKIN).pair() + body(sym("M48 10H82C88 66 72 88 48 88"), SKIN)
    cap = body(sym("M48 -12Q86 -10 86 24Q66 16 48 18"), STEEL, body(box(43, -14, 10, 36), GOLD))
    return head + eyes + line("M48 46Q56 56 46 56") + tongue + line("M28 60Q48 70 72 60", INK, 4.5) + cap


def kunai():
    return rod("M48 56V80" + oval(48, 88, 7), RED, 5) + body(sym("M48 0L63 44L48 60"), STEEL, flat("M48 0H66V60H48Z", INK, 0.2))


def war_horn():
    return (body("M4 40Q34 66 70 20L90 58C56 86 16 72 4 50Z", GOLD, line("M36 46L34 76M52 38L58 72", RED, 6))
            + body(oval(48, 48, 9, 23), BRONZE).at(80, 39, 1, -27))


def bomb(colour, mark=NOTHING):
    return rod("M60 26Q68 8 80 14", PAPER, 4) + orb(colour).at(44, 56, 0.88) + mark.at(46, 58, 0.44) + burst().at(82, 14, 0.3)


def field(colour, motif):
    return rod(oval(48, 76, 44, 14), colour, 5) + motif.at(48, 42, 0.85)


def breath(beast, cloudlet):
    return cloudlet.at(76, 56, 0.6, 90) + dragon(beast).at(30, 48, 0.72)


def volley(tip=STEEL):
    return (dart(tip).at(74, 54, 0.85).pair() + dart(tip)).turn(45)


def berserk():
    return flame().at(48, 36, 0.95) + horns().at(48, 42, 0.9) + helmet(BLACK).at(48, 58, 0.75) + dot(60, 66, 3.5, RED).pair()


def axe_throw():
    return rod("M8 56Q4 20 34 6M88 44Q92 78 62 92", WHITE, 4) + axe().pair().turn(35)


def seal():
    return body(box(30, 4, 36, 88), CREAM, line(box(35, 9, 26, 78, 1), RED, 2),
                line("M48 16V30M41 22H55M48 68V80M41 74H55", RED, 3)) + shield(RED, GOLD).at(scale=0.3)


def scythe():
    return rod("M70 8L44 94", OAK) + body("M76 10Q24 -4 4 48Q34 22 70 32Z", STEEL)


def general_skills():
    """By the row of the first level."""
    cannon = (body("M8 58Q4 38 24 36L62 36V66L24 70Q12 70 8 58Z", PLUM, line("M30 30V74", GOLD, 5))
              + body(box(58, 31, 11, 40), GOLD)).turn(-30)
    return {
        4: (RED, jeer()),
        7: (PLUM, join(kunai().at(48 + turn * 0.7, 48 + abs(turn) * 0.2, 0.9, turn) for turn in (-28, 28, 0))),
        10: (EMERALD, tornado() + sword().at(50, 48, 0.85, 55)), 13: (BLUE, armour(GOLD, CREAM)),
        16: (CRIMSON, burst(YELLOW, WHITE) + flame(RED, ORANGE).at(48, 52, 0.74)), 19: (NAVY, shield(RED, SILVER, cross())),
        22: (BLUE, cluster(ICE, SKY) + snowflake(WHITE).at(80, 18, 0.3)),
        25: (PINK, burst(YELLOW, WHITE).at(78, 26, 0.52) + cannon + cog(GOLD).at(32, 74, 0.4)), 28: (RED, war_horn()),
        31: (CRIMSON, berserk()), 34: (EMERALD, slash(ICE).at(20, 48, 0.6) + slash().at(54)), 37: (PINK, bat()),
        40: (NAVY, burst(VIOLET, ICE) + bolt().at(scale=0.85)),
        43: (CRIMSON, slash(VIOLET) + sword(SILVER, PLUM).at(42, 50, 0.85, 45)),
        46: (PLUM, bolt(PINK).at(48, 66, 0.7) + cloud(IRON).at(48, 26)), 49: (EMERALD, rain(VIOLET, LIME)),
        52: (PLUM, flame(VIOLET, PINK) + skull().at(48, 62, 0.56)),
        101: (NAVY, orb(SKY, wave().at(48, 58, 0.75)) + drop().at(86, 16, 0.24, 40) + drop().at(10, 80, 0.2, 220)),
        104: (ORANGE, burst(RED, ORANGE) + flame(YELLOW, WHITE).at(48, 50, 0.82) + cross(ORANGE).at(48, 62, 0.36)),
        107: (SKY, wings(y=44).at(scale=1.15) + shield(CREAM, GOLD).at(48, 58, 0.58) + halo().at(48, 18, 0.55)),
        110: (RUST, axe_throw()),
        113: (RED, sigil(YELLOW) + seal().turn(14)), 116: (BLUE, dome(YELLOW, castle())),
    }


def enemy_skills():
    roar = (CRIMSON, dragon(GOLD).at(34, 48, 0.8) + sound_waves(WHITE).at(84, 52, 0.5))
    sting = (rod("M20 84C-4 44 24 12 54 20", RUST, 17) + line("M6 62L22 60M12 34L26 44M34 12L38 28", INK)
             + body("M50 10C78 4 88 34 78 58Q72 36 52 32Z", VIOLET) + drop(LIME).at(76, 76, 0.3))
    fumes = cloud(LIME).at(48, 60) + rod("M30 28Q22 18 32 8M50 22Q42 12 52 2M70 30Q62 20 72 10", LIME, 4)
    return {
        55: (NAVY, streaks().at(34) + moon().flip()), 56: (NAVY, moon().at(48, 22, 0.52, 90).around(3)),
        57: (RUST, burst() + rock().at(scale=0.62)),
        58: (ORANGE, dome(YELLOW, arm())), 59: (PLUM, badged(skull(), arrow(VIOLET).turn(180))), 60: (VIOLET, mask()),
        61: (BLUE, shield(RED) + sword().at(56, 46, 0.9, 45)), 62: (GREEN, volley()), 63: (RUST, field(TIMBER, spikes())),
        64: (GREEN, field(LIME, mountain())), 65: (RUST, axe_throw()), 66: (NAVY, wave(SKY)),
        67: (RUST, shield().at(74, 42, 0.6).pair() + shield(mark=star()).at(48, 54, 0.8)),
        68: (RED, burst().at(48, 70, 0.7) + sword().at(48, 40, 0.9, 180)), 69: (PLUM, scroll(mark=mask())),
        70: (PLUM, tornado(VIOLET)),
        71: roar, 72: roar, 73: (NAVY, field(YELLOW, dragon(EMERALD))), 74: (NAVY, comet(SKY, WHITE, star())),
        75: (SKY, sun(YELLOW) + bolt(WHITE).at(scale=0.62)), 76: (NAVY, shield(STONE, IRON, rock())),
        77: (RUST, burst().at(48, 70, 0.75) + boot(BLUE).at(44, 36, 0.8)), 78: (GREEN, sting),
        79: (BLUE, streaks().at(30) + kunai().turn(70)),
        80: (EMERALD, leaf(LIME).at(48, 24, 0.55, 50).around(3)), 81: (EMERALD, shield(GREEN, TIMBER, leaf(LIME).at(scale=1.3))),
        82: (BLUE, drop().at(78, 56, 0.5, 215).pair() + drop().at(48, 38, 0.75, 180)),
        83: (BLUE, dart(ICE).turn(45) + snowflake().at(28, 26, 0.45)), 84: (CRIMSON, berserk()), 85: (RUST, breath(RED, flame())),
        86: (CRIMSON, muzzle(BLACK, IRON, RED)), 87: (RED, claws()), 88: (PLUM, burst(BLACK, VIOLET) + eye(RED).at(scale=0.8)),
        89: (PLUM, field(PINK, ghost(VIOLET))),
        90: (ORANGE, war_horn().at(34, 52, 0.8) + sound_waves(WHITE).at(82, 32, 0.45, -25)),
        91: (GREEN, bomb(VIOLET, skull())), 92: (CRIMSON, comet(ORANGE, YELLOW, orb(YELLOW))),
        93: (CRIMSON, flame(RED, ORANGE).at(76, 56, 0.7).pair() + flame()), 94: (PLUM, rain(IRON, VIOLET)),
        95: (CRIMSON, slash(VIOLET)),
        119: (GREEN, spikes(BONE)), 120: (SOIL, fumes), 121: (CRIMSON, berserk()), 122: (EMERALD, scythe()),
        123: (NAVY, bat().at(30, 48, 0.65) + sound_waves().at(78, 48, 0.65)),
        124: (BLUE, drop(SKY) + snowflake(WHITE).at(48, 62, 0.48)),
        125: (SKY, spiral(WHITE, 10)), 126: (NAVY, wind().at(36, 56, 0.8) + snowflake(WHITE).at(64, 36, 0.65)),
        127: (VIOLET, dome(ICE, gem(YELLOW))), 128: (RED, arm()), 129: (RED, war_horn()),
        130: (BLUE, sword(YELLOW, WHITE).at(76, 44, 0.65, 180).pair() + sword(YELLOW, WHITE).turn(180)),
        133: (EMERALD, wind().at(30, 48, 0.62) + slash(JADE).at(56)),
        134: (NAVY, streaks().at(34) + crystal(ICE).at(56, 48, 0.9, 90)),
        135: (GREEN, shield(OAK, LIME, sprout().at(scale=1.3))), 136: (PLUM, breath(EMERALD, flame(VIOLET, LIME))),
    }


def draw():
    for first, (ground, motif) in general_skills().items():
        for level, trim in enumerate(LEVEL_TRIMS):
            emblem(f"skill/{first + level}", ground, motif, *trim)
    for shot, (ground, motif) in enemy_skills().items():
        emblem(f"skill/{shot}", ground, motif, IRON)
