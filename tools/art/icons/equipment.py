"""The 65 pieces of equipment: thirteen belts, bracers, stones, books and swords."""

from kit import INK, shade

from .colours import (BLACK, BLUE, BRONZE, CREAM, CRIMSON, EMERALD, GOLD, ICE, IRON, JADE, LEATHER, LIME, NAVY, OAK, ORANGE,
                      PAPER, PINK, PLUM, RED, RUST, SILVER, SKY, SOIL, STEEL, STONE, TIMBER, VIOLET, WHITE, YELLOW)
from .forces import bat_wings, dragon, horns, mountain, rock, sigil, snowflake, sparkles, spiral, wind
from .motifs import (NOTHING, bolt, book, cloud, cluster, cog, crown, crystal, drop, eye, flame, flask, gem, glint, hammer, leaf,
                     moon, orb, shield, skull, star, sun, wing, wings)
from .paths import box, oval, soft, spokes, sym
from .pen import ball, body, dot, flat, glow, join, line, rod, save_family
from .props import blade, padlock, scales


def belt(colour, buckle, *trim, behind=NOTHING, below=NOTHING):
    loop = body(oval(48, 36, 44, 17), colour) + flat(oval(48, 37, 39, 12), shade(colour, 0.6))
    front = body("M4 36C10 56 86 56 92 36V58C86 80 10 80 4 58Z", colour, *trim)
    return loop + below + front + behind + buckle.at(48, 62, 0.48)


def belts():
    def edging(colour, width=3):
        return line("M4 42C10 60 86 60 92 42M4 53C10 75 86 75 92 53", colour, width)

    def clasp(metal):
        return body(box(14, 12, 68, 72, 16) + box(31, 29, 34, 38, 6), metal) + rod("M26 48H60", metal, 9)

    def tails(colour):
        return body("M44 62L58 60Q62 76 74 86L58 92Q48 78 44 62Z", colour).pair()

    studs = (ball(13, 55, 3.5, SILVER) + ball(24, 60, 3.5, SILVER)).pair()
    pouch = body(box(66, 56, 24, 28, 8), TIMBER, body("M62 52H94V66Q78 76 62 66Z", OAK), dot(78, 69, 2.5, GOLD))
    charm = body(box(66, 62, 15, 30, 1), CREAM, line("M73 69V86M70 73H77M70 80L77 83", RED, 2.2))
    plates = line("M14 44V74M26 48V76", INK, 2).pair()
    return [
        belt(PAPER, body(box(26, 22, 44, 52, 16), PAPER), line("M8 50Q22 62 40 60M56 62Q74 62 88 52", TIMBER),
             behind=tails(PAPER)),
        belt(LEATHER, clasp(STEEL), dot(70, 61, 2), dot(79, 57, 2), dot(86, 53, 2)),
        belt("#7D9A4A", clasp(GOLD), edging(PAPER, 1.5), behind=pouch + flask(RED).at(16, 68, 0.34)),
        belt(CREAM, ball(48, 48, 36, JADE, flat(box(38, 38, 20, 20))), edging(RED), behind=charm.pair()),
        belt(BLUE, ball(48, 48, 44, SILVER) + drop().at(scale=0.72), edging(ICE)),
        belt(VIOLET, ball(48, 48, 48, PLUM, sigil(PINK).at(scale=0.88)), edging(GOLD, 2),
             below=body(sym("M48 60H62V84L48 94"), VIOLET)),
        belt(OAK, shield(RED), studs,
             below=join(body(box(x, 56, 17, y, 5), LEATHER) for x, y in ((10, 26), (69, 26), (29, 34), (50, 34)))),
        belt(BLACK, body(spokes(6, 48), IRON, body(spokes(6, 26), BLACK)), plates, studs),
        belt(NAVY, eye(VIOLET).at(scale=1.1), edging(VIOLET), below=rod("M18 62Q10 82 22 86M36 70Q30 86 38 92", PLUM, 6).pair()),
        belt(SILVER, ball(48, 48, 36, GOLD) + orb(SKY).at(scale=0.6), edging(GOLD), behind=wings(y=52)),
        belt(CRIMSON, flame().at(48, 40, 1.15), edging(GOLD), below=tails(RED)),
        belt(PLUM, crown().at(48, 40, 1.25), edging(GOLD, 4), ball(13, 55, 4, EMERALD).pair(),
             below=body(oval(48, 72, 26, 12), WHITE)),
        glow(YELLOW) + belt(GOLD, sun().at(scale=1.4) + gem(RED).at(48, 50, 0.55), plates, below=tails(WHITE)) + glint(84, 24),
    ]


def bracer(colour, band, *trim, behind=NOTHING, mark=NOTHING):
    cuff = body(sym("M48 22Q66 22 76 14Q66 50 68 80Q58 88 48 88"), colour, *trim)
    bands = rod("M22 20Q48 34 74 20M28 79Q48 90 68 79", band, 7) if band else NOTHING
    return (behind + body(oval(48, 15, 28, 9), shade(colour, 0.55)) + cuff + bands + mark.at(48, 55, 0.36)).turn(28)


def gauntlet(colour, cuff, mark=NOTHING, plated=True, behind=NOTHING):
    fingers = join(body(box(27 + 11.5 * index, top, 12, 40, 6), colour,
                        line(f"M0 {top + 12}H96", shade(colour, 0.5), 1.8) if plated else NOTHING)
                   for index, top in enumerate((8, 2, 5, 14)))
    palm = body("M27 32Q50 26 74 34Q76 56 66 68H34Q18 60 10 42C12 32 22 36 27 46Z", colour)
    knuckles = join(ball(33 + 11.5 * index, 32, 4.5,
                         cuff) for index in range(4)) if plated else line("M40 40V54M51 39V54M62 40L60 54")
    sleeve = body("M32 64Q50 60 68 64L78 90Q50 100 22 90Z", cuff, line("M26 82Q50 90 74 82", shade(cuff, 0.4)))
    return (behind + fingers + palm + knuckles + sleeve + mark.at(50, 56, 0.32)).turn(18)


def bracers():
    fins = body("M68 30L92 22L72 48L88 46L66 68Z", GOLD).pair()
    return [
        bracer(PAPER, None, line("M22 34L72 44L26 54L70 64L28 76", OAK),
               behind=body("M64 60Q84 60 90 78L78 82Q74 72 62 72Z", PAPER)),
        bracer(LEATHER, OAK, line("M39 36L57 48L39 60L57 72M57 36L39 48L57 60L39 72", CREAM, 3)),
        bracer("#7C9CB8", LEATHER, rod("M20 46Q48 56 76 46M20 62Q48 72 76 62", LEATHER), body(box(42, 44, 12, 13), GOLD),
               body(box(42, 60, 12, 13), GOLD)),
        gauntlet(TIMBER, LEATHER, cog(STEEL), plated=False), gauntlet(IRON, STONE),
        bracer(RUST, IRON, mark=hammer(YELLOW, CREAM).at(scale=1.1)), gauntlet(JADE, EMERALD, leaf(LIME)),
        gauntlet(BLUE, STEEL, shield(SKY)),
        bracer(CRIMSON, GOLD, behind=fins, mark=flame()),
        glow(VIOLET) + gauntlet(BLACK, VIOLET, moon(PINK), plated=False, behind=bat_wings(VIOLET).at(50, 74, 0.95)),
        gauntlet(NAVY, GOLD, bolt().at(scale=1.3), behind=bolt().at(86, 40, 0.45, 15) + bolt().at(12, 20, 0.36, -30)),
        bracer(GOLD, YELLOW, line("M30 34Q38 56 34 76", BRONZE).pair(), mark=gem(EMERALD)) + sparkles(),
        glow(YELLOW) + gauntlet(WHITE, GOLD, gem(SKY), behind=wings(y=62).at(50, 48, 1.05)),
    ]


def stones():
    stand = body(sym("M48 72L72 62L66 78L76 92H48"), GOLD)
    chipped = body(soft("M20 36L44 14L54 30L62 24L64 40L78 44L68 78L34 84", 2), VIOLET,
                   flat("M20 36L44 14L44 48L34 84Z", WHITE, 0.3),
                   line("M54 30L48 48L58 58L52 70"))
    ingot = body(soft("M4 62L14 42L64 20L86 30L94 52L38 82"), "#7C7086", flat("M14 42L64 20L86 30L36 56Z", WHITE, 0.35),
                 line("M14 42L36 56L86 30M36 56L38 82"), line("M48 64L78 48", RED, 3))
    shell = body("M48 88C-6 66 0 14 24 18Q34 2 48 10Q62 2 72 18C96 14 102 66 48 88Z", VIOLET,
                 line("M24 18L48 86L72 18M48 10V86", PLUM))
    return [
        chipped + body("M78 68L90 72L82 84Z", VIOLET), crystal(ORANGE).turn(20) + crystal(GOLD).at(26, 68, 0.45, -25),
        body(soft("M72 4L78 46L40 92L22 60", 2), JADE, flat("M72 4L46 56L22 60Z", WHITE, 0.5),
             flat("M46 56L78 46L40 92Z", INK, 0.15)),
        gem(VIOLET) + glint(74, 18, colour=WHITE), orb(ICE, glint(58, 44, 0.3, WHITE)).at(48, 40, 0.9) + stand,
        drop(RED) + flat("M48 40L64 62L48 80L32 62Z", WHITE, 0.3) + body(sym("M48 0L60 28L48 22"), GOLD),
        rock(STONE) + body(soft("M30 44L52 26L76 40L72 68L44 76"), EMERALD, flat("M30 44L52 26L54 50L44 76Z", WHITE, 0.35)),
        ingot,
        glow(YELLOW) + body(spokes(8, 40), GOLD, line("M48 10V26", BRONZE, 2).around(8), body(spokes(8, 23), YELLOW))
            + sparkles(WHITE),
        orb(VIOLET, sigil(PINK).at(scale=0.6)).at(scale=0.85) + rod("M12 46C-14 78 92 60 92 32Q90 27 80 29", GOLD, 5),
        body(oval(48, 48, 43) + oval(48, 48, 12), SKY, line(oval(48, 48, 37), GOLD, 4), cloud().at(48, 23, 0.26).around(4)),
        rod("M40 38C-2 -6 98 -6 56 38", STEEL, 3) + body(spokes(8, 33, 26), SILVER).at(48, 62)
            + orb(BLUE, moon(WHITE).at(scale=0.55)).at(48, 62, 0.45),
        glow(PINK) + shell + body("M10 68Q48 58 86 68Q78 92 48 92Q18 92 10 68Z", PINK)
            + orb(WHITE, star(SKY).at(52, 50, 0.5)).at(48, 54, 0.58)
        + sparkles(),
    ]


def books():
    chains = rod("M12 22L84 62M12 62L84 22", IRON, 5)
    ribbon = body("M58 78H70V102L64 96L58 102Z", RED)
    strap = body(box(70, 34, 18, 14), GOLD)
    plates = join(ball(x, y, 3, SILVER) for x in (34, 74) for y in (15, 67))
    border = line(box(33, 13, 42, 56), GOLD, 2.5)
    tomes = [
        book(TIMBER, OAK, star(CREAM)), book(SKY, SILVER, cluster(WHITE)), book(EMERALD, BRONZE, mountain(LIME)) + ribbon,
        book(SOIL, IRON) + chains + padlock("M29 46V30C29 4 67 4 67 30V46", GOLD).at(50, 41, 0.42),
        book(GOLD, CREAM, scales()) + strap, book(RED, GOLD, flame().at(scale=1.2)) + ribbon,
        book(BLACK, STEEL, cog(STEEL)) + plates, book(BLUE, SILVER, sigil(ICE)) + strap,
        book("#96284A", GOLD, drop(RED)) + border + ribbon,
        glow(ORANGE) + horns(RED).at(48, 26, 1.05)
            + book(BLACK, ORANGE, flame().at(48, 34, 1.35) + skull(eyes=RED).at(48, 62, 0.85)),
        glow(VIOLET) + book(PLUM, BLACK, ball(48, 48, 50, INK) + spiral(VIOLET)),
        book(NAVY, SILVER, moon(CREAM)) + glint(66, 28, 0.16) + ribbon + strap,
        glow(RED) + bat_wings(CRIMSON).at(48, 40, 1.3) + book(BLACK, GOLD, sun().at(scale=1.3) + eye(RED)),
    ]
    return [tome.turn(-9) for tome in tomes]


def swords():
    straight, broad = sym("M48 -12L59 4L57 68"), sym("M48 -14L64 6L59 50L63 68")
    katana = "M42 68Q46 24 36 -14Q54 -4 56 20Q57 46 54 68Z"

    def bar(colour):
        return body(box(28, 64, 40, 10, 4), colour)

    def swept(colour):
        return body(sym("M48 62Q62 66 74 52Q76 74 48 77"), colour)

    def disc(colour):
        return body(oval(48, 68, 15, 6), colour)

    def feathered(colour):
        return wing(colour).at(66, 62, 0.4).pair()

    blades = [
        blade(sym("M48 -4Q58 0 57 12V68"), TIMBER, bar(OAK), PAPER, line("M46 10V34M51 40V58", OAK, 1.8)),
        blade(straight, STEEL, bar(IRON), BLUE, jewel=BLUE),
        blade(katana, SILVER, disc(GOLD), BLACK),
        blade("M42 68C46 40 44 16 30 -10C66 4 70 40 55 68Z", ICE, swept(JADE), EMERALD) + wind(WHITE).at(74, 24, 0.36, -45),
        blade(broad, IRON, body(sym("M48 62H66L72 58V78L66 74H48"), STEEL), LEATHER, line("M48 8V58", SILVER, 4)),
        blade("M48 -14L62 12L55 16L64 38L56 42L60 68H38L42 48L33 44L42 22L35 18Z", BLUE, swept(GOLD), NAVY,
              line("M50 2L44 24L53 32L46 58", YELLOW, 3), jewel=YELLOW),
        blade(broad, SILVER, body(sym("M48 63H62L74 58V80L62 75H48"), GOLD), WHITE, line("M48 18V54M40 30H56", GOLD, 4),
              jewel=RED),
        blade(katana, RED, dragon(CRIMSON).at(48, 64, 0.34, -70), BLACK,
              line("M48 0Q54 10 50 18Q56 28 50 36Q55 46 49 54", YELLOW)),
        blade(sym("M48 -14Q70 14 58 40Q55 54 60 68"), EMERALD, leaf(LIME).at(64, 64, 0.36, 65).pair(), GOLD, jewel=JADE)
        + rod("M30 46Q46 58 68 38M30 24Q48 34 68 16", WHITE, 3),
        blade("M51 66V-14L65 6L62 66Z", VIOLET, NOTHING, PLUM)
            + blade("M45 66V-14L31 6L34 66Z", SILVER, swept(GOLD), PLUM, jewel=RED),
        blade(soft("M30 68L28 30L34 24L27 18L30 -4L56 -14L68 0L69 36L63 42L68 48L66 68", 2), STONE,
              body(box(24, 62, 48, 13), BLACK), LEATHER,
              line("M44 0L52 16L42 30L52 44L47 60", ORANGE, 3.5), jewel=ORANGE),
        glow(SKY) + blade(sym("M48 -16L60 6L57 24L67 20L58 44L66 42L57 68"), ICE, snowflake(SKY).at(48, 66, 0.48, 30), NAVY,
                          jewel=BLUE),
        glow(YELLOW) + rod(oval(48, 46, 22), YELLOW, 3)
            + blade(broad, CREAM, feathered(GOLD), BLUE, line("M48 2V58", GOLD, 4), jewel=SKY)
        + glint(74, 10) + glint(22, 22, 0.18),
    ]
    return [drawing.turn(45) for drawing in blades]


def draw():
    save_family("equipment", belts() + bracers() + stones() + books() + swords())
