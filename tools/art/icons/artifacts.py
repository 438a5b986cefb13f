"""The 64 artifacts: thirteen farm tools, mining tools, rings and scrolls, then the twelve rarities."""

from kit import INK, shade

from .colours import (BLACK, BLUE, BRONZE, CREAM, CRIMSON, EMERALD, GOLD, GREEN, ICE, IRON, JADE, LIME, NAVY, OAK, ORANGE, PAPER,
                      PINK, PLUM, RED, RUST, SILVER, SKY, SOIL, STEEL, STONE, TIMBER, VIOLET, WHITE, YELLOW)
from .forces import burst, cross, flower, ghost, halo, horns, rock, sigil, sparkles, spiral, sprout, wind
from .motifs import (NOTHING, bolt, boot, bow, chest, cog, coin, crossed, crown, drop, eye, flame, gem, glint, heart, helmet,
                     leaf, moon, orb, pickaxe, scroll, shield, skull, sparkle, star, sun, sword, toadstool, wheat, wing, wings)
from .paths import box, oval, soft, sym
from .pen import ball, body, dot, flat, gloss, glow, line, rod, save_family
from .props import armour, blade, scales, shovel


def plow(metal, wood, mark=NOTHING, behind=NOTHING, wheel=None):
    share = body("M30 48Q50 44 58 58Q66 76 88 86Q52 92 26 82Q38 66 30 48Z", metal, line("M40 80Q62 84 80 84", WHITE, 2.5, 0.7))
    front = rod(oval(80, 56, 12) + "M68 56H92M80 44V68", wheel, 3.5) if wheel else rod(oval(88, 42, 5), IRON, 3)
    return (behind + rod("M22 10Q34 12 36 26L46 60", shade(wood), 6) + rod("M28 44Q56 28 82 42", wood, 8)
            + rod("M4 18Q18 18 22 32L36 66", wood, 7) + front + share + mark.at(48, 68, 0.28))


def farm_tools():
    mound = body("M8 88Q10 62 32 62Q48 50 64 62Q86 62 88 88Q48 96 8 88Z", SOIL, dot(30, 78, 3, TIMBER), dot(64, 76, 4, TIMBER))
    return [
        shovel(STONE, SOIL, flat(oval(30, 30, 22) + oval(70, 60, 14), RUST) + line("M50 110L40 80L54 66", INK, 7)),
        plow(IRON, OAK),
        shovel(STEEL, RED, cog(GOLD), pointed=False),
        plow(RUST, SOIL, rock(), rock(SOIL).at(84, 76, 0.3) + rock(SOIL).at(16, 78, 0.28)),
        shovel(TIMBER, CREAM, leaf(), behind=leaf().at(62, 26, 0.3, 55) + leaf(LIME).at(34, 32, 0.28, -55)),
        plow(GOLD, GOLD, wheel=BRONZE) + glint(66, 16),
        glow(JADE) + shovel(JADE, SILVER, spiral(WHITE)) + flame(SKY, WHITE).at(22, 22, 0.32),
        plow(BRONZE, TIMBER, behind=wheat().at(56, 24, 0.55) + wheat().at(72, 26, 0.5, 25), wheel=OAK),
        glow(YELLOW) + sprout().at(48, 44, 0.8) + mound + flower().at(48, 22, 0.42) + sparkles(),
        plow(SILVER, WHITE, cross(), halo().at(56, 14, 0.5), GOLD),
        shovel(RED, BLACK, flame(YELLOW, WHITE), behind=flame().at(48, 68, 0.85, -20)),
        glow(YELLOW) + plow(GOLD, WHITE, gem(RED), wing().at(66, 18, 0.52), GOLD),
        glow(LIME) + plow(EMERALD, OAK, flower(WHITE), sprout().at(58, 18, 0.5), GOLD) + flower().at(22, 32, 0.26) + sparkles(),
    ]


def maul(outline, metal, handle, *trim, mark=NOTHING, behind=NOTHING):
    return (behind + rod("M48 8V94", handle, 9) + ball(48, 94, 6, metal) + body(outline, metal, *trim)
            + mark.at(48, 28, 0.32)).turn(36)


def mining_tools():
    def hoops(colour):
        return body(box(66, 0, 9, 60, 0), colour).pair()

    barrel, block = sym("M48 8Q70 8 82 13V43Q70 48 48 48"), box(12, 6, 72, 44, 6)
    flared = sym("M48 14H62L84 2Q90 28 84 54L62 42H48")
    return [
        (pickaxe(RUST, SOIL) + dot(26, 22, 3, SOIL) + dot(72, 21, 2.5, SOIL)
         + rod("M42 58L54 62M42 66L54 70", PAPER, 3)).turn(36),
        maul("M26 14H56Q76 16 82 36Q68 28 56 32H26Z", IRON, TIMBER),
        maul(barrel, TIMBER, OAK, hoops(IRON), line("M34 20H58M38 34H62", OAK)),
        (pickaxe(SOIL, TIMBER) + rock(LIME).at(48, 20, 0.32)).turn(36) + rock().at(74, 80, 0.3),
        maul(flared, SILVER, PLUM, hoops(GOLD), mark=gem(BLUE)),
        glow(JADE) + (pickaxe(JADE, SILVER) + orb(SKY).at(48, 20, 0.3)).turn(36) + flame(SKY, WHITE).at(70, 78, 0.3),
        maul(barrel, BRONZE, GREEN, hoops(STEEL), mark=gem(LIME),
             behind=toadstool().at(36, -4, 0.36) + toadstool().at(62, 0, 0.28, 15)),
        maul(soft("M10 18L30 4L72 6L88 22L80 48L20 50"), STONE, SOIL, flat("M0 0H96V14Q76 24 64 14Q40 26 0 20Z", GREEN),
             rod("M36 4L60 52M60 4L36 52", TIMBER, 4)),
        maul(block, BLACK, RUST, line("M12 30L30 20L42 36L56 16L68 34L86 24", ORANGE, 4.5), behind=burst().at(84, 28, 0.55)),
        glow(YELLOW) + (wings(y=48).at(48, 66, 0.6) + pickaxe(GOLD, WHITE) + gem(SKY).at(48, 20, 0.3)).turn(36),
        maul(barrel, GOLD, BRONZE, hoops(YELLOW), mark=star(RED)) + sparkles(),
        glow(VIOLET) + (body("M60 14L72 -2L74 18L90 12L84 30Z", PLUM).pair() + pickaxe(VIOLET, IRON)
                        + eye(RED).at(48, 20, 0.38)).turn(36),
        glow(ORANGE) + maul(flared, BLACK, CRIMSON, hoops(GOLD), mark=flame(), behind=flame().at(48, 4, 0.45)),
    ]


def ring(metal, setting, *trim, behind=NOTHING):
    band = body(oval(48, 60, 33, 31) + oval(49, 60, 21, 20), metal, *trim)
    return (behind + band + setting.at(48, 26, 0.52)).turn(16)


def rings():
    prongs = body(sym("M48 96H66L88 46L48 60"), GOLD)
    return [
        ring(STONE, body(box(20, 36, 56, 36, 12), STONE, line("M44 36L52 52L44 70", INK, 4)), dot(22, 70, 5, RUST),
             line("M66 72L74 80")),
        ring(GREEN, leaf(LIME).at(20, 56, 0.6, -70).pair() + orb(GREEN).at(48, 54, 0.6)),
        ring(BRONZE, ball(48, 48, 44, BRONZE) + scales().at(scale=0.66)),
        ring(CRIMSON, flower(JADE, GOLD, 6), dot(48, 21, 2.5, GOLD).around(10).at(48, 60)),
        ring(SILVER, body(sym("M48 22L92 56L48 84"), SILVER, spiral(STEEL).at(48, 54, 0.45))),
        ring(GOLD, body(box(14, 26, 68, 50, 14), GOLD, sparkle(CREAM).at(48, 50, 0.5))),
        ring(GOLD, body(soft("M28 10H68L82 24V72L68 86H28L14 72V24", 1), EMERALD, body(box(30, 26, 36, 44), JADE))),
        ring(GOLD, heart(GOLD).at(scale=1.15) + heart().at(scale=0.85)),
        ring(SILVER, prongs + gem(ICE).at(48, 38, 1.1)) + glint(80, 12),
        ring(GOLD, gem(GREEN).at(96, 66, 0.55, 30) + gem(RED).at(0, 66, 0.55, -30) + coin(),
             dot(48, 21, 3, WHITE).around(10).at(48, 60)),
        ring(GOLD, crown().at(48, 38, 1.25), line(oval(48, 60, 27, 26), BLUE, 4)),
        ring(PLUM, sun().at(scale=1.35) + gem(VIOLET).at(48, 51, 0.7), line(oval(48, 60, 27, 26), GOLD, 4)),
        glow(YELLOW) + ring(CREAM, halo().at(48, -4, 0.8) + orb(SKY).at(scale=0.75), behind=wings(y=26)),
    ]


def scrolls():
    tassel = rod("M88 84V96", GOLD, 2) + body(sym("M48 30L58 66H48"), RED).at(88, 100, 0.6)
    rolled = body(box(34, 4, 28, 84, 8), PAPER) + body(oval(48, 86, 14, 8), CREAM, line(oval(48, 86, 6, 3), OAK))
    sheets = [
        body("M20 8L44 12L50 22L56 10L78 12L74 40L66 46L76 52L78 88L54 82L40 90L18 84L24 56L16 44Z", "#D6BC8C",
             line("M32 34H62M32 48H56M32 62H62", SOIL, 3.5), dot(64, 74, 7, TIMBER)),
        (rolled + rod("M33 46H63", RED, 6) + ball(48, 46, 9, CRIMSON)).turn(50),
        scroll(ICE, SILVER, wind(JADE)), scroll(CREAM, GREEN, heart(PINK) + sprout().at(48, 10, 0.5)),
        scroll(NAVY, GOLD, star().at(40, 54, 0.8) + glint(88, 20, 0.45) + glint(4, 12, 0.35)), scroll(JADE, TIMBER, ghost(WHITE)),
        flame().at(78, 40, 0.55, 15).pair() + scroll("#F9C48A", RED, flame(RED, YELLOW)),
        scroll(BLUE, SILVER, moon(CREAM)) + tassel,
        scroll(BLACK, CRIMSON, orb(RED, dot(60, 40, 9, CRIMSON), dot(38, 58, 7, CRIMSON))) + drop(RED).at(64, 70, 0.2),
        glow(VIOLET) + scroll(PLUM, BLACK, ball(48, 48, 50, INK) + spiral(VIOLET)),
        scroll(CREAM, GOLD, sun().at(scale=1.15) + eye(EMERALD).at(scale=0.85)) + tassel,
        scroll(STEEL, BRONZE, cog()) + cog(GOLD).at(80, 64, 0.34),
        glow(PINK) + scroll(VIOLET, GOLD, sigil(YELLOW)) + tassel + glint(10, 44) + glint(86, 38, 0.2),
    ]
    return [sheet.turn(-10) for sheet in sheets]


def rarities():
    bottle = body(sym("M48 12H58V26Q72 32 72 44V84Q72 92 48 92"), RUST, body(box(16, 46, 64, 32, 0), BLUE),
                  gloss("M32 40Q34 34 40 32"))
    egg = body(sym("M48 4C70 4 84 44 82 62Q78 92 48 92"), CREAM, line("M10 56L26 46L40 58L54 46L68 58L86 46", PINK, 8),
               dot(38, 28, 6, SKY), dot(60, 26, 4, GOLD), dot(36, 76, 5, JADE), dot(62, 74, 6, VIOLET))
    charm = (rod("M48 22C24 -4 72 -4 48 22", RED, 3)
             + body(soft("M36 18H60L74 34V92H22V34"), VIOLET, line(box(30, 40, 36, 45), GOLD)))
    cord = rod("M40 40C-2 -6 98 -6 56 40", GOLD, 3)
    return [
        (bottle + body(box(35, 4, 26, 12), GOLD) + bolt().at(48, 62, 0.36)).turn(15), egg + sparkles(),
        rod("M6 70L30 52M20 84L42 64", PINK, 6)
            + (star() + dot(57, 48, 3.5).pair() + line("M42 58Q48 65 54 58")).at(56, 40, 0.85, 12),
        (charm + flame(SKY, WHITE).at(48, 62, 0.38)).turn(12), chest(CRIMSON) + sparkles(WHITE),
        wing(JADE).at(82, 30, 0.5, -20).pair() + helmet(NAVY, trim=GOLD) + gem(RED).at(48, 40, 0.2),
        crossed(sword()).at(scale=1.05) + shield(CRIMSON, GOLD, sun().at(scale=1.3)).at(scale=0.85),
        boot(EMERALD).at(60, 40, 0.85) + boot(JADE).at(46, 56, 0.9) + wing().flip().at(16, 42, 0.5),
        glow(RED) + blade(sym("M48 -14L64 4L58 16L64 24L58 34L64 42L57 68"), BLACK,
                          horns(RED).at(48, 62, 0.55) + skull().at(48, 68, 0.28),
                          CRIMSON, line("M48 4V54", RED, 4)).turn(45),
        armour(SILVER) + gem(BLUE).at(48, 44, 0.26), (wings(y=28).at(scale=0.8) + bow(GOLD, SKY)).turn(45),
        cord + shield(EMERALD, GOLD, sparkle(WHITE)).at(48, 64, 0.68),
    ]


def draw():
    save_family("artifact", farm_tools() + mining_tools() + rings() + scrolls() + rarities())
