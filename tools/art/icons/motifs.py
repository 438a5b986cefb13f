"""Small things that many icons are composed from. Each fills the 96x96 square and stands upright."""

from kit import INK, light, shade

from .colours import (BLACK, BLUE, BONE, BRONZE, CREAM, GOLD, GREEN, ICE, IRON, LEATHER, OAK, ORANGE, PAPER, RED, SKIN, SKY, SOIL,
                      STEEL, STONE, TIMBER, WHITE, YELLOW)
from .paths import box, oval, soft, spokes, sym
from .pen import Art, ball, body, dot, flat, gloss, join, line, rod

NOTHING = Art()
TWINKLE = sym("M48 4Q54 42 88 48Q54 54 48 92")
SHIELD = sym("M48 6Q64 17 84 16C87 54 76 78 48 92")
HEART = sym("M48 28C58 4 92 12 90 40C88 60 64 76 48 88")


def star(colour=GOLD):
    return body(spokes(5, 48, 24, rounding=6), colour, flat("M48 48V0L34 29ZM48 48L2 33L25 55Z", WHITE, 0.35))


def sparkle(colour=YELLOW):
    return body(TWINKLE, colour, flat(TWINKLE, WHITE).at(scale=0.5))


def glint(x, y, scale=0.25, colour=YELLOW):
    return (line(TWINKLE, BRONZE, 8) + flat(TWINKLE, colour) + flat(TWINKLE, WHITE).at(scale=0.55)).at(x, y, scale)


def heart(colour=RED):
    return body(HEART, colour, gloss("M18 38Q18 26 29 25", 5))


def arrow(colour=GREEN):
    return body(soft("M48 4L90 52H65V88H31V52H6", 6), colour)


def shield(colour=BLUE, rim=STEEL, mark=NOTHING):
    return body(SHIELD, rim) + body(SHIELD, colour, flat("M48 0H96V96H48Z", INK, 0.14)).at(48, 47, 0.76) + mark.at(48, 45, 0.42)


def gem(colour):
    return body(soft("M27 16H69L91 40L48 88L5 40", 3), colour, flat("M38 16L30 40H66L58 16ZM5 40H30L48 88Z", WHITE, 0.45),
                flat("M66 40H91L48 88Z", INK, 0.2))


def crystal(colour):
    return body(soft("M48 2L70 26L66 80L48 94L30 80L26 26", 2), colour, flat("M48 2L42 30L44 92L20 80V20Z", WHITE, 0.4),
                flat("M48 2L58 30L55 92L80 80V20Z", INK, 0.16))


def orb(colour, *inside):
    return ball(48, 48, 40, colour, flat("M20 62Q48 88 76 60Q66 82 46 82Q28 80 20 62Z", light(colour, 0.6)), *inside,
                gloss("M22 40Q25 25 39 21", 6))


def coin():
    return ball(52, 50, 40, BRONZE) + ball(46, 47, 40, GOLD, line(oval(46, 47, 30), "#C98A25", 3.5),
                                           flat("M28 60L25 36L37 45L46 29L55 45L67 36L64 60Z", "#C98A25"))


def leaf(colour=GREEN):
    return body("M48 90C8 70 16 30 52 4C78 32 84 70 48 90Z", colour,
                line("M48 90Q46 56 51 24M47 68L33 54M48 54L62 42", shade(colour, 0.4), 3))


def flame(colour=ORANGE, core=YELLOW):
    return body("M48 92C12 92 6 58 24 34Q26 46 33 48C30 28 40 12 56 3C52 22 66 28 68 44Q75 38 76 29C94 56 86 92 48 92Z", colour,
                flat("M48 87C28 86 28 68 36 60L42 66Q42 50 52 42C52 56 66 60 66 72Q64 87 48 87Z", core))


def drop(colour=SKY):
    return body(sym("M48 4C56 26 78 42 78 62Q76 90 48 91"), colour, gloss("M30 64Q29 54 36 45", 5))


def bolt(colour=YELLOW):
    return body(soft("M44 2H76L58 34H82L28 96L40 54H16", 3), colour)


def moon(colour=YELLOW):
    return body("M52 6C-8 14 -4 88 52 90Q78 89 90 64C48 78 26 36 52 6Z", colour,
                flat(oval(26, 58, 5) + oval(43, 75, 4), INK, 0.15))


def sun(colour=GOLD):
    return body(spokes(10, 49, 30, rounding=4), ORANGE) + ball(48, 48, 26, colour, gloss("M32 44Q34 35 42 32"))


def wing(colour=WHITE):
    """Its root is at the lower left."""
    return body("M10 76C2 36 44 26 90 8Q92 30 72 40L82 42Q76 58 58 59L65 64Q56 76 40 72Q28 88 10 76Z", colour,
                line("M72 40L50 45M58 59L40 58M40 72L30 68M20 66Q18 52 32 48", shade(colour, 0.45)))


def wings(colour=WHITE, y=36):
    return wing(colour).at(78, y, 0.5).pair()


def crown(colour=GOLD, jewel=RED):
    return (body(sym("M48 18L62 48L86 30L78 74"), colour) + body("M16 68Q48 62 80 68L79 82Q48 77 17 82Z", colour)
            + ball(48, 18, 6, CREAM) + ball(86, 30, 6, CREAM).pair() + body(soft("M48 42L57 54L48 66L39 54", 2), jewel))


def skull(colour=BONE, eyes=INK):
    return body(sym("M48 8C84 8 94 44 78 62L69 67V82Q68 88 48 88"), colour, flat(oval(63, 48, 10, 11), eyes).pair(),
                flat("M48 58L54 69H42Z"), line("M41 77V88M55 77V88M56 9L52 19L58 25"))


def cog(colour=BRONZE):
    return body(spokes(8, 45, 45, 33, 33, rounding=2) + oval(48, 48, 13), colour, line(oval(48, 48, 22), shade(colour), 3))


def eye(iris=BLUE):
    return body("M2 50Q48 0 94 50Q48 92 2 50Z", WHITE, ball(48, 47, 21, iris), dot(48, 47, 10), dot(40, 39, 5, WHITE))


def cloud(colour=WHITE):
    return body("M24 72C0 72 0 42 22 42C22 16 56 12 64 34C92 26 102 70 74 72Z", colour)


def clock(rim=GOLD):
    return (rod(oval(48, 9, 7), rim, 4) + ball(48, 54, 39, rim)
            + ball(48, 54, 30, CREAM, line("M48 23V27", IRON, 3).around(12).at(48, 54)) + line("M48 35V54L61 62", INK, 5)
            + dot(48, 54, 4, RED))


def book(colour=RED, trim=GOLD, mark=NOTHING):
    return (body("M20 70H80Q75 80 82 90H26Q14 88 20 70Z", CREAM, line("M26 83H76", STONE, 2))
            + body("M26 6H78Q82 6 82 10V76H28Q18 78 24 90Q14 88 14 78V18Q14 6 26 6Z", colour, flat("M10 0H27V96H10Z", INK, 0.25),
                   line("M14 22H26M14 60H26", trim, 4), body("M66 4H84V22Z", trim), body("M66 78H84V60Z", trim))
            + mark.at(54, 41, 0.44))


def scroll(paper=PAPER, knob=OAK, mark=None):
    roll = rod("M10 14H86", knob, 7) + body(box(17, 5, 62, 18, 7), paper)
    writing = line("M32 36H64M32 48H64M32 60H52", shade(paper, 0.55), 3.5) if mark is None else mark.at(scale=0.46)
    return body("M22 16H74Q70 48 75 80H21Q26 48 22 16Z", paper) + roll + roll.at(48, 116) + writing


def sword(metal=STEEL, hilt=GOLD, grip=LEATHER):
    return (rod("M48 70V92", grip) + body(sym("M48 -8L59 8L57 68"), metal, flat("M48 -8H62V70H48Z", INK, 0.15))
            + body(sym("M48 65Q60 66 68 61Q74 66 68 73Q58 75 48 76"), hilt) + ball(48, 95, 6, hilt))


def bow(wood=OAK, tip=STEEL):
    return (rod("M8 56L48 72L88 56", CREAM, 1.6) + rod("M4 54Q12 58 17 47C28 24 68 24 79 47Q84 58 92 54", wood, 8) + dart(tip))


def dart(tip=STEEL):
    return body(sym("M48 68L57 76V92L48 86"), RED) + rod("M48 18V86", TIMBER, 4) + body(sym("M48 0L60 22L48 18"), tip)


def hammer(head=STEEL, handle=OAK):
    return rod("M48 8V94", handle, 9) + body(soft("M18 10L36 14H60L78 10V46L60 42H36L18 46"), head,
                                             line("M29 12V44M67 12V44", shade(head, 0.5)))


def pickaxe(head=STEEL, handle=OAK):
    return (rod("M48 8V94", handle, 9) + body(sym("M48 10Q80 10 94 44Q74 28 48 28"), head)
            + body(box(39, 8, 18, 24), shade(head)))


def flask(liquid=BLUE):
    return (body(box(39, 3, 18, 14), TIMBER)
            + body(sym("M48 18H59V36C92 50 86 92 48 92"), ICE, body("M4 56Q28 48 48 56Q68 63 92 54V96H4Z", liquid),
                   dot(56, 72, 4.5, light(liquid, 0.7)), dot(42, 79, 3, light(liquid, 0.7)), gloss("M25 62Q26 50 36 45"))
            + body(box(32, 14, 32, 9, 4), ICE))


def boot(colour=LEATHER):
    return (body("M26 16H60L58 50C70 56 88 58 88 78H22Q20 62 28 52Z", colour, line("M49 36H58M49 45H58M54 55L61 51", CREAM, 3))
            + body("M20 76H90V86H48L42 82V86H20Z", SOIL) + body(box(21, 8, 44, 16, 5), light(colour)))


def helmet(metal=STEEL, plume=None, trim=None):
    crest = body("M44 26C30 -6 78 -12 88 22Q78 14 74 18Q82 28 78 38Q66 18 54 28Z", plume) if plume else NOTHING
    return crest + body(sym("M48 18C76 18 82 40 81 58L84 78Q68 92 48 92"), metal, flat(sym("M48 56L73 52V62L56 67V92H48")),
                        body("M10 44Q48 38 86 44V53Q48 47 10 53Z", trim or shade(metal, 0.15)),
                        body(sym("M48 16H52V62L48 70"), trim or metal))


def bust(cloth=BLUE, hair=OAK):
    return (body(sym("M48 54Q82 54 84 90"), cloth, flat("M36 54L48 72L60 54Z", CREAM)) + ball(48, 36, 24, SKIN)
            + body("M23 40C12 0 82 -2 73 40Q62 34 56 23Q44 36 23 40Z", hair) + dot(57, 43, 3).pair() + line("M44 51Q48 54 52 51"))


def sack(colour=TIMBER, mark=NOTHING, tie=RED):
    return (body("M38 30L27 8Q40 13 48 6Q58 13 70 8L58 30Z", colour) + body(sym("M48 28H59C88 44 100 90 62 90H48"), colour)
            + rod("M35 29H61", tie, 5) + mark.at(48, 62, 0.44))


def crate(colour=TIMBER, rim=None):
    """A crate; with a rim, metal corners hold it together."""
    corners = NOTHING if rim is None else join(body(box(x, y, 18, 18, 4), rim, dot(x + 9, y + 9, 2.5))
                                               for x, y in ((6, 8), (72, 8), (6, 72), (72, 72)))
    return body(box(10, 12, 76, 74, 5), colour, body(box(22, 24, 52, 50, 1), shade(colour, 0.2), line("M39 24V74M57 24V74"),
                                                     rod("M20 76L76 22", colour, 10)), dot(16, 18, 2).pair(),
                dot(16, 80, 2).pair()) + corners


def chest(wood=OAK, band=GOLD):
    straps = body(box(18, 8, 11, 84, 0), band).pair()
    return (body("M8 48H88L85 86H11Z", wood, line("M8 68H88", shade(wood, 0.5)), straps)
            + body(sym("M48 16H72Q90 18 90 50"), wood, line("M6 33H90", shade(wood, 0.5)), straps)
            + body(sym("M48 40H58V58L48 66"), band) + line("M48 49V56", INK, 4))


def log():
    return (body("M26 34L72 14C90 12 96 42 84 48L38 72Z", OAK, line("M48 36L70 26M54 52L82 38", shade(OAK, 0.5)))
            + body(oval(28, 53, 18, 20), "#F0CB8C", line(oval(28, 53, 9, 10), OAK), dot(28, 53, 2, OAK)))


def logs():
    return log().at(34, 68, 0.72) + log().at(62, 72, 0.72) + log().at(48, 45, 0.72)


def apple(colour=RED):
    return (rod("M48 28Q46 14 40 8", OAK, 4)
            + body(sym("M48 28C84 6 100 56 70 84Q60 92 48 86"), colour, gloss("M22 50Q22 38 32 35", 5))
            + leaf().at(64, 14, 0.34, 65))


def bread():
    return body("M4 62C4 18 92 18 92 62Q92 76 48 76Q4 76 4 62Z", "#E59A48",
                line("M24 50L32 38M43 50L52 34M63 50L70 39", CREAM, 6))


def food():
    return bread().at(42, 42, 0.95, -28) + apple().at(66, 64, 0.6)


def wheat(colour=GOLD):
    grain = body(sym("M48 30Q66 52 48 66"), colour)
    return rod("M48 30V94", TIMBER, 4) + grain.at(48, 14, 0.8) + join(grain.at(58, y, 0.8, 42).pair() for y in (30, 46, 62))


def ore(rock, vein):
    return (body(soft("M6 66L18 32L48 18L78 28L92 62L72 86H26", 6), rock, flat("M18 32L48 18L78 28L58 48L30 50Z", WHITE, 0.25),
                 line("M30 50L58 48L72 86M30 50L20 78M58 48L78 28", shade(rock, 0.45), 2))
            + body(soft("M30 26L46 14L60 26L52 40L36 40", 2), vein) + body(soft("M36 60L50 55L56 68L44 75", 2), vein)
            + body(soft("M68 50L82 44L88 58L76 65", 2), vein))


def cluster(colour, rock=IRON):
    return (crystal(colour).at(24, 56, 0.58, -28) + crystal(colour).at(73, 55, 0.62, 26) + crystal(colour).at(48, 42, 0.9)
            + body(soft("M12 90L20 72L40 76L54 70L78 74L86 90"), rock))


def flag(colour=RED, mark=NOTHING):
    return (body("M22 14C44 2 58 26 88 12L78 36L90 58C60 72 44 46 22 60Z", colour, flat("M48 0H60V70H48Z", INK, 0.12))
            + mark.at(50, 36, 0.32) + rod("M20 10V92", OAK, 6) + ball(20, 8, 6, GOLD))


def lens(rim=GOLD, mark=NOTHING):
    return rod("M62 62L86 86", OAK, 12) + ball(39, 39, 34, rim) + ball(39, 39, 25, ICE, gloss("M22 34Q24 25 32 22")) + mark


def note(colour=SKY):
    return body("M30 18L84 6V66C84 88 52 88 52 72Q54 58 75 60V28L39 36V76C39 98 6 98 7 82Q10 68 30 70Z", colour)


def streaks(colour=SKY):
    return rod("M2 32H24M-6 50H18M2 68H20", colour, 4)


def badged(art, badge):
    """A motif with a small sign at its lower right."""
    return art.fit().at(43, 44, 0.92) + badge.fit().at(73, 73, 0.5)


def crossed(art, other=None):
    return art.turn(-42) + (other or art).turn(42)


def axe(metal=STEEL):
    return (rod("M48 4V96", OAK, 8)
            + body("M42 16H56Q66 14 72 2Q96 28 72 56Q66 40 56 38H42Z", metal, line("M72 10Q88 28 72 48", WHITE, 4, 0.7)))


def open_book(cover=BLUE):
    page = body("M48 30Q66 16 88 24V68Q66 62 48 74Z", CREAM, line("M57 38Q68 32 80 35M57 50Q68 44 80 47", IRON))
    return body(sym("M48 34L94 30V76Q66 72 48 82"), cover) + page.pair()


def dumbbell():
    return rod("M4 48H92", STEEL, 9) + (body(box(76, 32, 12, 32), IRON) + body(box(63, 22, 15, 52, 5), BLACK)).pair()


def toadstool():
    return (body(box(36, 40, 24, 52, 10), CREAM)
            + body("M4 52C4 -6 92 -6 92 52Q48 64 4 52Z", RED, dot(30, 32, 9, WHITE), dot(64, 36, 10, WHITE)))
