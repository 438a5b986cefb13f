"""Motifs of magic, weather and beasts, for enchanted items and skills."""

from kit import INK, light, shade

from .colours import (BLUE, BONE, CREAM, CRIMSON, GOLD, GREEN, ICE, IRON, LIME, ORANGE, PINK, PLUM, RED, SILVER, SOIL, STONE,
                      VIOLET, WHITE, YELLOW)
from .motifs import HEART, TWINKLE, cloud, drop, flame, glint, leaf
from .paths import oval, parse, polar, soft, spell, spokes, sym
from .pen import ball, body, dot, flat, gloss, join, line, rod


def spiral(colour=WHITE, width=8):
    points = (polar(4 + step * 0.62, step * 12) for step in range(62))
    return rod("M" + " ".join(f"{x:.1f} {y:.1f}" for x, y in points), colour, width)


def wind(colour=ICE):
    return rod("M6 38H54C76 38 72 10 54 18M14 54H76C98 54 92 30 80 35M8 70H50C70 70 66 94 52 86", colour, 7)


def tornado(colour=ICE):
    return (body("M8 18C14 46 48 52 44 72Q42 84 32 94C70 80 66 62 72 50Q88 36 88 18Z", colour,
                 line("M16 34Q50 50 84 32M30 50Q52 60 72 50M44 68Q54 72 64 66", shade(colour, 0.45), 3.5))
            + body(oval(48, 18, 41, 12), colour, flat(oval(48, 19, 27, 6), shade(colour, 0.45))))


def slash(colour=WHITE):
    return body("M14 8C96 -2 112 84 22 92C78 72 72 22 14 8Z", colour, line("M44 12C88 24 90 66 54 84", WHITE, 5, 0.7))


def burst(colour=ORANGE, core=YELLOW):
    return body(spokes(5, 50, 26, 40, 26, rounding=1.5), colour, flat(spokes(5, 32, 15, 25, 15, rounding=1), core))


def rays(colour=YELLOW, count=12):
    return flat("M48 48L42 2Q48 0 54 2Z", colour, 0.6).around(count)


def snowflake(colour=ICE):
    arm = parse("M48 48V6M35 14L48 26L61 14")
    arms = rod(spell(arm), colour).around(6)
    return rod("".join(spell(part.segments) for part in arms), colour, 6) + body(spokes(6, 13, rounding=1), WHITE)


def wave(colour=BLUE):
    return (body("M4 86C8 40 30 10 62 12C80 14 88 28 84 40C62 28 50 56 66 68Q80 76 92 68V86Z", colour,
                 line("M22 80Q24 50 42 36M40 82Q36 68 42 56", light(colour, 0.6), 4))
            + body("M28 26C44 2 86 4 90 32Q92 46 80 44Q76 34 70 38Q62 38 62 30Q50 36 48 26Q36 34 28 26Z", WHITE))


def rock(colour=STONE):
    return body(soft("M8 62L20 26L50 10L80 24L92 60L70 88H28", 6), colour, flat("M20 26L50 10L80 24L58 44L32 46Z", WHITE, 0.3),
                line("M32 46L58 44L70 86M32 46L18 72M58 44L80 24", shade(colour, 0.5)))


def mountain(colour=SOIL, cap=CREAM):
    return body(soft("M2 84L38 12L58 48L68 34L94 84"), colour, flat("M38 6L54 40L44 36L38 46L31 36L22 40Z", cap))


def spikes(colour=STONE):
    spike = body(sym("M48 4Q54 50 66 88Q56 92 48 92"), colour, flat("M48 0H70V96H52Z", INK, 0.15))
    return spike.at(74, 62, 0.68, 22).pair() + spike


def comet(colour, core, head):
    return flame(colour, core).at(56, 40, 1.05, 45) + head.at(42, 55, 0.52)


def sigil(colour=VIOLET):
    return (line(oval(48, 48, 42), colour, 7) + line(TWINKLE, colour, 6) + dot(66, 30, 5, colour).around(4)
            + dot(48, 48, 6, colour))


def cross(colour=GOLD):
    return body(sym("M48 2H58L54 28L80 24V46L54 42L59 94"), colour)


def halo():
    return rod(oval(48, 48, 36, 11), YELLOW, 7)


def horns(colour=BONE):
    return body("M62 44Q84 34 78 2C104 26 94 56 68 62Z", colour).pair()


def bat_wings(colour=PLUM):
    return body("M52 44Q66 16 84 18Q98 36 96 62Q86 52 80 62Q70 54 66 66Q58 58 52 62Z", colour,
                line("M84 20L80 60M84 20L66 62", shade(colour, 0.5), 2)).pair()


def bat(colour=VIOLET):
    return (bat_wings(shade(colour)) + body(sym("M48 34L54 35L64 22L67 44C72 64 60 72 48 72"), colour)
            + flat("M51 51L63 45Q62 56 51 51Z", YELLOW).pair() + flat("M51 60H57L54 67Z", WHITE).pair())


def dragon(colour=RED):
    return (body("M40 28Q20 24 10 4Q36 8 52 22Z", BONE) + body("M28 36L6 36L18 50L4 60L18 66L8 82L30 78Z", GOLD)
            + body("M52 50H86L80 70H50Z", CRIMSON, flat("M62 48L66 60L70 48L76 60L80 48Z", WHITE))
            + body("M18 92C14 56 22 22 50 20Q62 20 68 32L90 36Q96 46 90 52H58Q52 58 60 64L86 68Q84 78 56 78Q48 82 50 92Z", colour,
                   body("M44 32L60 38Q48 46 44 32Z", YELLOW), dot(84, 42, 2),
                   line("M30 60Q34 66 40 62M26 74Q30 80 36 76", shade(colour, 0.5))))


def muzzle(fur=IRON, cheeks=SILVER, eyes=YELLOW):
    """The face of a wolf or a fox."""
    return body(sym("M48 26L60 27L82 4L85 42L94 60Q72 70 60 84Q54 92 48 92"), fur, flat("M67 28L78 16L80 36Z", INK, 0.5).pair(),
                flat("M96 54Q62 52 54 70L48 96H96Z", cheeks).pair(), body("M56 54L74 44Q72 58 56 54Z", eyes).pair(),
                dot(65, 51, 2.4).pair(), flat(oval(48, 81, 7, 5)))


def claws(colour=WHITE):
    claw = body("M66 2Q62 56 26 94Q40 44 66 2Z", colour)
    return claw.at(26, 42, 0.85) + claw + claw.at(70, 54, 0.85)


def paw(colour=CREAM):
    return (body(sym("M48 46C62 46 62 58 72 66C82 86 62 90 48 84"), colour) + body(oval(61, 26, 10, 14), colour).pair()
            + body(oval(82, 47, 9, 12), colour).pair())


def ghost(colour=ICE):
    return body("M16 46C14 -6 82 -6 80 46Q80 70 90 84Q74 90 66 78Q58 96 46 80Q34 94 28 78Q18 88 8 84Q18 68 16 46Z", colour,
                flat(oval(60, 38, 6, 9)).pair(), flat(oval(48, 58, 6, 7)))


def rain(sky, water):
    return cloud(sky).at(48, 30) + join(drop(water).at(x, y, 0.3, 12) for x, y in ((22, 72), (46, 80), (70, 72)))


def dome(colour, inner):
    return inner.at(48, 58, 0.58) + flat(sym("M48 10Q94 14 92 80Q70 90 48 90"), colour, 0.35) + rod(
        sym("M48 10Q94 14 92 80Q70 90 48 90"), colour, 5) + gloss("M17 50Q21 28 38 22")


def sound_waves(colour=YELLOW):
    return rod("M30 34Q40 48 30 62M46 22Q64 48 46 74M62 10Q88 48 62 86", colour, 7)


def clover(colour=GREEN):
    return (rod("M48 48Q50 78 66 94", shade(colour), 5)
            + body(HEART, colour, line("M48 40V80", light(colour), 6)).at(48, 26, 0.52).around(4).turn(40))


def flower(colour=PINK, middle=YELLOW, petals=5):
    return body(sym("M48 4C70 4 70 34 48 48"), colour).around(petals) + ball(48, 48, 12, middle)


def sprout(colour=LIME):
    return rod("M48 90Q44 66 48 46", GREEN, 6) + leaf(colour).at(70, 32, 0.62, 52) + leaf().at(28, 40, 0.52, -58)


def sparkles(colour=YELLOW):
    return glint(18, 20, 0.24, colour) + glint(82, 76, 0.2, colour)
