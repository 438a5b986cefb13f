"""Resources, class marks and the icons of menus and windows."""

from kit import INK

from .colours import (BLACK, BLUE, CREAM, CRIMSON, EMERALD, GOLD, GREEN, ICE, IRON, JADE, LEATHER, LIME, NAVY, OAK, ORANGE, PAPER,
                      PINK, RED, RUST, SILVER, SKY, SOIL, STEEL, STONE, TIMBER, VIOLET, WHITE, YELLOW)
from .motifs import (arrow, book, boot, bow, bust, chest, clock, cloud, cluster, cog, coin, crate, crossed, crown, crystal, flag,
                     flame, flask, food, glint, hammer, heart, helmet, leaf, lens, logs, moon, note, ore, pickaxe, sack, scroll,
                     shield, skull, sparkle, star, streaks, sun, sword, wheat, wing)
from .paths import box, oval, soft, spokes, sym
from .pen import ball, body, dot, flat, line, rod, save, save_family
from .props import armour, castle, chart, cycle, female, fist, hourglass, male, padlock, plus, scales, target

FINGER_TIP = (36, 5)


def ticket():
    return body("M4 24H92V40Q82 48 92 56V72H4V56Q14 48 4 40Z", RED, line(box(17, 31, 62, 34), GOLD, 3),
                star().at(48, 49, 0.36)).turn(-22)


def house(roof=RED):
    return (body(box(64, 12, 12, 26), STONE) + body("M18 44L48 20L78 44V88H18Z", CREAM) + body(sym("M48 58Q59 58 59 70V88"), OAK)
            + body(soft("M48 4L95 46L85 57L48 25L11 57L1 46"), roof) + ball(48, 44, 6, SKY))


def mug():
    return (rod("M68 40C96 34 96 76 66 74", IRON, 8)
            + body("M16 28H70Q75 60 70 90H16Q11 60 16 28Z", TIMBER, line("M30 30V90M44 30V90M58 30V90", OAK),
                   rod("M8 76H78", IRON, 6))
            + body("M14 38C0 30 10 12 24 16C30 0 52 2 56 12C76 6 84 34 66 38H44C46 58 28 58 30 40Z", CREAM))


def compass():
    return (ball(48, 48, 43, GOLD) + ball(48, 48, 33, CREAM, flat(spokes(4, 32, 9, rounding=0), STONE))
            + (body("M48 14L59 48H37Z", RED) + body("M48 82L59 48H37Z", BLUE)).turn(38) + ball(48, 48, 4, GOLD))


def globe():
    return ball(48, 48, 42, BLUE, line(oval(48, 48, 19, 42) + "M6 48H90M14 24Q48 36 82 24M14 72Q48 60 82 72", CREAM, 4))


def dummy():
    return (rod("M48 50V94", OAK, 9) + rod("M10 46H86", OAK, 9) + body(box(27, 34, 42, 44, 14), TIMBER)
            + target().at(48, 56, 0.36)
            + ball(48, 20, 17, PAPER, line("M38 16L44 22M44 16L38 22M52 16L58 22M58 16L52 22")))


def gift(colour=RED):
    return (body("M48 30C54 -4 92 10 70 30Z", GOLD).pair() + body(box(15, 44, 66, 46), colour, body(box(41, 40, 14, 56), GOLD))
            + body(box(9, 29, 78, 20), colour, body(box(40, 24, 16, 30), GOLD)))


def trophy():
    return (rod("M70 20C100 12 92 50 64 52", GOLD, 5).pair() + body(sym("M48 8H76C76 44 66 56 54 62V72L66 80"), GOLD)
            + body(box(24, 78, 48, 14), OAK) + flat(spokes(5, 14, 6, rounding=1), CREAM).at(48, 32))


def anvil():
    return body("M2 40H90V54Q66 56 66 68L80 80V90H24V80L38 68Q38 60 28 58Q10 56 2 40Z", IRON, flat("M0 40H96V46H0Z", WHITE, 0.4))


def glove():
    return (body("M28 50V14C28 2 44 2 44 14V34Q56 28 58 38Q70 33 72 43Q85 39 85 53"
                 "C85 66 80 72 76 80H38C28 72 18 62 11 52C8 42 20 40 28 50Z",
                 WHITE, line("M44 34V48M58 38V50M72 43V53", INK, 2.2)) + body(box(34, 77, 46, 14, 5), RED))


def mouse(left=SILVER, wheel=IRON):
    return (body(box(20, 6, 56, 84, 30), SILVER, body("M10 0H48V44H10Z", left), line("M48 44H80"))
            + body(box(42, 16, 12, 22, 6), wheel))


def sleep():
    letter = rod("M26 24H70L26 72H70", SKY, 15)
    return letter.at(32, 62, 0.85, -8) + letter.at(74, 24, 0.55, 8)


def growth():
    return (crystal(PINK).at(48, 58, 0.8) + leaf().at(66, 18, 0.4, 55) + leaf(LIME).at(32, 20, 0.34, -55) + glint(80, 56)
            + glint(18, 70, 0.18))


def resources():
    return [food(), logs(), coin(), flask(), ore(IRON, SILVER), cluster(ICE, NAVY), ticket(), ore(SOIL, GOLD),
            cluster(RED, BLACK), cluster(VIOLET, GOLD) + glint(80, 16),
            helmet(LEATHER), helmet(IRON), helmet(STEEL, BLUE), helmet(BLACK, RED, STEEL), helmet(SILVER, VIOLET, GOLD),
            sun().at(48, 32, 0.85) + helmet(GOLD, trim=CREAM)]


def class_marks():
    marks = {0: (ORANGE, wheat(YELLOW).turn(30)), 1: (OAK, hammer(SILVER, TIMBER).turn(35)), 2: ("#C99A1E", coin()),
             4: (BLUE, flask(JADE)), 6: (VIOLET, bow(TIMBER).turn(45)), 7: (CRIMSON, sword(SILVER).turn(45)),
             8: (EMERALD, compass())}
    return {kind: body(box(4, 4, 88, 88, 26), colour) + mark.fit(66) for kind, (colour, mark) in marks.items()}


def icons():
    horn = soft("M6 34H24L52 10V86L24 62H6", 5)
    chevron = body(soft("M48 18L92 60L75 78L48 52L21 78L4 60", 7), CREAM)
    play = body(soft("M4 14L52 48L4 82", 6), CREAM)
    link = rod(box(35, 4, 26, 46, 14), STEEL, 8)
    return {
        "app": body(box(2, 2, 92, 92, 24), SKY, flat("M0 72H96V96H0Z", BLUE), cloud().at(76, 22, 0.35),
                    body(oval(48, 84, 42, 16), LIME))
        + castle().at(48, 48, 0.76),
        "close": plus(CREAM).turn(45), "back": chevron.turn(-90), "next": chevron.turn(90), "up": chevron,
        "down": chevron.turn(180),
        "plus": plus(CREAM), "minus": body(box(8, 35, 80, 26, 6), CREAM),
        "check": body(soft("M4 52L20 36L38 54L76 12L93 28L38 88", 6), GREEN),
        "lock": padlock("M29 46V30C29 4 67 4 67 30V46", GOLD), "unlock": padlock("M29 46V20C29 -4 67 -4 67 18V22", LIME),
        "star": star(), "star-empty": body(spokes(5, 48, 24, rounding=6), "#77809F"),
        "alert": ball(48, 48, 43, RED, flat(soft("M39 18H57L53 58H43"), WHITE), dot(48, 71, 7, WHITE)),
        "info": ball(48, 48, 43, BLUE, line("M40 44H49V70M38 71H60", WHITE, 10), dot(48, 25, 7, WHITE)),
        "help": ball(48, 48, 43, EMERALD, line("M34 35C36 16 66 20 62 38C60 47 48 45 48 55", WHITE, 10), dot(48, 72, 6.5, WHITE)),
        "settings": cog(STEEL), "music": note(), "language": globe(),
        "sound": body(horn, GOLD) + rod("M65 35Q74 48 65 61M77 22Q96 48 77 74", SKY, 6),
        "sound-off": body(horn, STEEL) + plus(RED).at(74, 48, 0.48, 45),
        "share": rod("M72 20L22 48L72 76", CREAM) + ball(22, 48, 16, ORANGE) + ball(72, 20, 16, BLUE) + ball(72, 76, 16, GREEN),
        "gift": gift(), "clock": clock(), "hourglass": hourglass(), "sun": sun(), "moon": moon() + star(CREAM).at(72, 30, 0.3),
        "units": bust(RED, GOLD).at(70, 40, 0.8) + bust().at(38, 54, 0.92), "tavern": mug(),
        "research": book(BLUE).at(40, 44, 0.9, -10) + flask(LIME).at(68, 62, 0.68), "treasury": chest(), "trade": scales(),
        "world": chart(), "castle": castle(), "training": dummy(), "build": hammer().turn(38),
        "demolish": body(soft("M8 90V54H28L34 66L48 60L58 74L80 70L88 90", 2), RUST,
                         line("M8 72H40M24 54V72M40 72V90M40 78H84M64 78V90"))
        + pickaxe().at(56, 36, 0.75, -50),
        "upgrade": arrow() + glint(84, 16) + glint(12, 76, 0.18), "battle": crossed(sword()), "explore": compass(),
        "attack": sword().turn(45), "defence": shield(), "health": heart(), "speed": boot() + wing().flip().at(18, 34, 0.55),
        "power": flame(RED, ORANGE) + fist().at(48, 62, 0.62),
        "production": cog().at(38, 56, 0.8) + cog(STEEL).at(76, 24, 0.5, 10),
        "storage": crate(), "sleep": sleep(), "dash": streaks() + boot(RED).at(56, 48, 0.9, 14), "male": male(),
        "female": female(),
        "sort": rod("M8 22H48M8 48H38M8 74H26", CREAM, 11) + body(soft("M66 12H80V58H94L73 88L52 58H66", 3), GOLD),
        "equip": armour(), "sell": sack(mark=coin()), "strengthen": anvil() + hammer(GOLD).at(56, 18, 0.55, -65) + glint(14, 24),
        "convert": cycle(ORANGE, BLUE),
        "split": rod("M48 88V58L26 32M48 58L70 32", ORANGE, 13) + body(soft("M56 16L92 8L86 46"), ORANGE).pair(),
        "link": (link + link.at(48, 90) + rod("M48 34V62", GOLD, 8)).turn(45), "flag": flag(WHITE),
        "fast": play + play.at(86), "skip": play + play.at(80) + body(box(82, 16, 13, 64, 5), CREAM), "ranking": trophy(),
        "home": house(), "crown": crown(), "skull": skull(), "book": book(mark=star()), "scroll": scroll(),
        "mission": scroll() + body(soft("M40 60L50 50L61 61L84 34L95 44L61 82"), GREEN),
        "zoom-in": lens(mark=line("M27 39H51M39 27V51", NAVY, 7)), "zoom-out": lens(mark=line("M27 39H51", NAVY, 7)),
        "refresh": cycle(), "mouse": mouse(left=ORANGE),
        "wheel": mouse(wheel=ORANGE) + arrow(ORANGE).at(92, 28, 0.3) + arrow(ORANGE).at(92, 64, 0.3, 180),
        "growth": growth(), "sparkle": sparkle().at(42, 52) + sparkle().at(80, 18, 0.36),
    }


def draw():
    save_family("resource", resources())
    save_family("class", class_marks())
    save_family("icon", icons())
    save("icon/hand", glove(), pivot=FINGER_TIP)
