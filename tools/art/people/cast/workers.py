"""Those who work the island: farmers, gatherers, traders and scholars."""

from kit import TRIM

from .. import clothes as c, hair as h, headwear as w, props as p
from ..pen import STEEL, WHITE
from ..person import AMAZON, ASHEN, BOY, BROWN, DEEP, FAIR, GIANT, GIRL, MAN, PALE, TAN, WARM, WOMAN, Arm, Person
from .dyes import (
    AUBURN, BLACK, BLOND, BLUE, CHESTNUT, CREAM, FLAX, FOREST, GINGER, GREEN, GREY, KHAKI, LILAC, LIME, MINT, NAVY, OAK, ORANGE,
    PINK, PLUM, PURPLE, RAVEN, RED, ROSE, SILVER, SKY, SLATE, SNOW, TEAL, UMBER, WINE, YELLOW)

WORKERS = {
    # Shepherd Peter
    0: Person(BOY, FAIR, "#C88E4E", GREEN, "round", "open", [
        h.hair("curly"), w.freckles(), c.shirt(CREAM, "rolled"), c.trousers(FOREST), c.vest(OAK), c.fur(), c.scarf(RED),
        c.belt(pouch=True), w.cap(GREEN)], Arm("hold", p.crook()), Arm("carry", p.lamb()), 3),
    # Apprentice Clarisse
    1: Person(GIRL, FAIR, CHESTNUT, ORANGE, "round", "smile", [
        h.hair("wispy", "bob"), h.braids(YELLOW), c.shirt(ORANGE, "puff", cuff=WHITE), c.skirt(ORANGE), c.apron(frills=True),
        c.collar(), w.chef_hat()], Arm("hold", p.ladle(), 8), Arm("chest"), -4),
    # Tomboy Linfa
    2: Person(GIRL, WARM, RAVEN, "#D8902C", "bright", "fang", [
        h.hair("messy"), h.buns(WHITE), w.plaster(), c.silk(RED), c.sash(YELLOW)], Arm("offer", p.tray("buns")), Arm("cheer"), 4),
    # Barmaid Kohaku
    3: Person(WOMAN, FAIR, "#E8A040", "#C87820", "gentle", "open", [
        h.hair("swept"), h.ponytail(GREEN), c.shirt(WHITE, "puff", "scoop"), c.bodice(FOREST), c.skirt(FOREST, TRIM),
        c.apron(bib=False), w.flower(YELLOW, -76)], Arm("hold", p.tankard()), Arm("hip"), -5, winks=True),
    # Prodigy Zilva
    4: Person(BOY, PALE, SILVER, TEAL, "sharp", "flat", [
        h.hair("swept"), w.glasses(SLATE, "square"), c.uniform(WHITE, SLATE), c.apron(NAVY, bib=False), c.scarf(TEAL)],
        Arm("hold", p.skillet(), 6), Arm("point"), brows=3),
    # Elf Lady Mireille
    5: Person(WOMAN, PALE, FLAX, GREEN, "gentle", "small", [
        h.hair("parted", "long"), h.side_locks(), w.pointed_ears(), w.circlet(GREEN), c.shirt(MINT, "wide", "scoop", TRIM),
        c.skirt(MINT, TRIM, 140, WHITE), c.sash(GREEN), c.necklace(GREEN)], Arm("hold", p.wheat(), 8), Arm("chest"), 4),
    # Mysterious Alice
    6: Person(GIRL, PALE, BLOND, BLUE, "round", "cat", [
        h.hair("blunt", "long"), w.ribbon(BLACK, size=2, turn=-8), c.shirt(SKY, "puff", cuff=WHITE), c.skirt(SKY, WHITE, 186),
        c.apron(frills=True), c.collar(), c.bow_tie(BLACK)], Arm("raise", p.watch()), Arm("offer", p.tray("cup")), -5,
        legs=WHITE),
    # Forest Healer Shirone
    7: Person(GIRL, PALE, SNOW, "#58B890", "gentle", "worry", [
        h.hair("wispy", "wavy"), w.horns("antler", KHAKI), w.flower(PINK), w.flower(YELLOW, -80, -96, 17), c.robe(CREAM, GREEN),
        c.capelet(GREEN, LIME)], Arm("hold", p.staff("gnarled", LIME)), Arm("pray"), 5, brows=-6),
    # Red Hood Scarlet
    8: Person(GIRL, FAIR, "#D8A060", "#B83A4A", "bright", "smile", [
        h.hair("swept", "bob"), h.braids(WHITE, -1), w.hood(RED, WHITE), c.cape(RED, clasp=None), c.shirt(WHITE, cuff=RED),
        c.bodice(BLACK, RED), c.skirt(WINE, WHITE), c.capelet(RED, WHITE)], Arm("hold", p.basket()), Arm("wave"), -3),
    # Lost Fiend Lumière
    9: Person(GIRL, PALE, LILAC, "#E8B030", "sleepy", "worry", [
        h.hair("wispy", "flick"), h.cowlick(), w.horns("ram", SLATE), c.wings(PLUM), c.tail(PLUM, kind="devil"),
        c.shirt(BLACK, "gown", "scoop", LILAC), c.skirt(BLACK, LILAC), c.bow_tie(PURPLE)], Arm("hold", p.lantern()), Arm("pray"),
        6, brows=-7),
    # Herbalist Elvin
    10: Person(BOY, FAIR, "#7FA860", OAK, "gentle", "smile", [
        h.hair("messy"), w.glasses(), w.brimmed_hat("#E6C478", GREEN), c.backpack(roll=KHAKI), c.shirt(CREAM), c.trousers(),
        c.apron(FOREST), c.collar()], Arm("hold", p.herbs(), 6), Arm("down"), -3),
    # Huntress Flare
    11: Person(WOMAN, WARM, "#E0563A", GREEN, "bright", "smirk", [
        h.hair("swept", "shag"), h.braids(FOREST, 1), w.cap(FOREST), w.feather(YELLOW), c.quiver(), c.shirt(KHAKI, "short", "v"),
        c.bodice(UMBER, CREAM), c.trousers(), c.strap(), c.belt(pouch=True)], Arm("hold", p.bow()), Arm("hip"), gloves=UMBER),
    # Smith Vincent
    12: Person(MAN, TAN, UMBER, ORANGE, "steady", "smile", [
        h.hair("crop"), h.beard("trim"), w.goggles(), c.shirt(SLATE, "rolled", "v"), c.apron(OAK), c.belt(UMBER, STEEL, True)],
        Arm("hold", p.hammer(), 8), Arm("hip"), gloves=UMBER),
    # Strong Miner Vargas
    13: Person(GIANT, TAN, AUBURN, UMBER, "narrow", "grin", [
        h.hair("slick"), h.beard(), h.moustache(), w.big_nose(), w.helmet(YELLOW, OAK, "lamp"), c.muscles(),
        c.shirt(CREAM, "bare", "scoop"), c.armholes(), c.trousers(NAVY), c.braces(NAVY), c.belt()], Arm("rest", p.pickaxe(), 4),
        Arm("flex")),
    # Swift Courier Crow
    14: Person(BOY, WARM, RAVEN, YELLOW, "sharp", "grin", [
        h.hair("messy", "shag"), w.cap(NAVY, RED, BLACK, TRIM), w.feather(BLACK, -1), c.scarf(YELLOW, True),
        c.uniform(NAVY, SILVER), c.trousers(), c.strap(width=26), c.belt(pouch=True)], Arm("raise", p.letter(), 12), Arm("hip"),
        5, WHITE),
    # Wandering Ryuuen
    15: Person(MAN, WARM, GREY, SLATE, "closed", "flat", [
        h.hair("parted"), h.low_tail(WHITE), h.beard("goatee"), w.straw_cone(), c.kimono(SLATE, CREAM), c.sash(UMBER),
        c.beads(OAK)], Arm("hold", p.staff("sun", TEAL)), Arm("pray")),
    # Festival Boy Takumi
    16: Person(BOY, TAN, "#3E3444", OAK, "bright", "laugh", [
        h.hair("spiky"), w.headband(WHITE), w.paint(RED), c.muscles(), c.trousers(WHITE), c.sash(RED),
        c.coat(BLUE, WHITE, sleeve="short", gap=46)], Arm("raise", p.fan(RED, WHITE), 10), Arm("cheer"), -5),
    # Werewolf Zerna
    17: Person(AMAZON, TAN, "#9AA4C0", YELLOW, "sharp", "fang", [
        h.hair("spiky", "mane"), w.animal_ears("wolf"), w.scar(), c.tail(), c.crop_top(UMBER, KHAKI), c.trousers(), c.fur(SILVER),
        c.belt(buckle=STEEL)], Arm("rest", p.axe(), 12), Arm("wave"), -4, brows=5),
    # Dark Blood Raven
    18: Person(MAN, ASHEN, "#38304A", RED, "sharp", "fang", [
        h.hair("veiled", "shag"), w.pointed_ears(), c.cape(BLACK, RED), c.tall_collar(BLACK, RED), c.shirt(WHITE, cuff=RED),
        c.trousers(BLACK), c.vest(WINE), c.cravat()], Arm("offer", p.flame(RED)), Arm("chest"), 3, brows=4),
    # Iron Beast Fang
    19: Person(AMAZON, BROWN, ORANGE, LIME, "bright", "fang", [
        h.hair("messy", "shag"), w.animal_ears("bear"), w.paint(UMBER), c.crop_top(STEEL, SLATE), c.trousers(UMBER),
        c.pauldrons(trim=SLATE, spikes=True), c.belt(SLATE, STEEL)], Arm("hold", p.roast(), 6), Arm("hip"), 4, STEEL),
    # Rabbit Butler Merle
    20: Person(GIRL, PALE, "#F4E8E4", "#E05070", "bright", "small", [
        h.hair("swept", "bob"), w.animal_ears("rabbit"), w.glasses(TRIM, "monocle"), c.shirt(WHITE), c.trousers(BLACK),
        c.vest(SLATE), c.coat(BLACK, SILVER, SLATE), c.bow_tie(RED, False)], Arm("offer", p.tray("teapot")), Arm("chest"),
        gloves=WHITE),
    # Easygoing Lucca
    21: Person(GIRL, FAIR, "#F2A878", TEAL, "closed", "cat", [
        h.hair("messy", "curls"), h.cowlick(), w.cap(YELLOW), c.shirt(CREAM, "wide", cuff=TEAL), c.skirt(TEAL, CREAM),
        c.braces(TEAL), c.scarf(ORANGE)], Arm("wave"), Arm("carry", p.purse()), 6),
    # Shy Maid Sion
    22: Person(GIRL, PALE, "#7A78C8", LILAC, "gentle", "worry", [
        h.hair("veiled", "bob"), w.frill(), c.shirt(BLACK, "gown", cuff=WHITE), c.skirt(BLACK, WHITE), c.apron(frills=True),
        c.collar(), c.bow_tie(PURPLE)], Arm("carry", p.tray("cake")), Arm("carry"), 6, brows=-8, legs=WHITE),
    # Charming Albert
    23: Person(MAN, FAIR, "#D89A58", PURPLE, "steady", "smirk", [
        h.hair("quiff"), w.beauty_spot(), c.shirt(WINE, neck="v"), c.trousers(WHITE), c.coat(WHITE, TRIM, ROSE),
        c.necklace(TRIM)], Arm("show", p.bloom(), 14), Arm("offer"), -5, winks=True),
    # Haughty Violet
    24: Person(WOMAN, PALE, "#9A62D0", ROSE, "sharp", "smirk", [
        h.hair("open", "wavy"), h.buns(), w.earrings(), w.feather(PINK), w.flower(WHITE), c.shirt(PLUM, "puff", "bare", LILAC),
        c.bodice(BLACK, LILAC), c.skirt(PLUM, LILAC, 190, LILAC), c.necklace(PURPLE)], Arm("hold", p.fan(LILAC), 6), Arm("hip"),
        5, WHITE, brows=4),
    # Sharp Merchant Gilbert
    25: Person(MAN, FAIR, "#4E6660", YELLOW, "narrow", "smirk", [
        h.hair("slick"), h.moustache("thin"), w.glasses(OAK, "square"), c.shirt(WHITE, cuff=UMBER), c.trousers(), c.vest(FOREST),
        c.necktie(YELLOW), c.collar(), c.belt(pouch=True)], Arm("offer", p.abacus()), Arm("point"), brows=4),
    # Noble Julius
    26: Person(MAN, PALE, FLAX, BLUE, "steady", "smile", [
        h.hair("swept"), h.low_tail(NAVY, -1), c.shirt(CREAM), c.trousers(WHITE), c.vest(YELLOW), c.coat(BLUE, TRIM, NAVY),
        c.epaulettes(), c.cravat(gem=BLUE)], Arm("low", p.cane()), Arm("chest"), 2, WHITE),
    # Alluring Milady
    27: Person(WOMAN, FAIR, WINE, "#E8B030", "sleepy", "lips", [
        h.hair("veiled", "wavy"), w.beauty_spot(), w.brimmed_hat(BLACK, RED, turn=-9), w.flower(RED, 60, -134),
        c.shirt(RED, "bare", "bare", BLACK), c.skirt(RED, BLACK, 132), c.fur(), c.necklace(RED)], Arm("hold", p.pipe(), 14),
        Arm("cross"), -3, BLACK),
    # Casino Master Camille
    28: Person(MAN, BROWN, SNOW, GREEN, "sharp", "grin", [
        h.hair("swept"), w.brimmed_hat(PLUM, TRIM, "top", 6), w.earrings(), c.shirt(BLACK, cuff=WHITE), c.trousers(BLACK),
        c.vest(RED), c.collar(), c.bow_tie(TRIM, False)], Arm("hold", p.cards(), 10), Arm("offer", p.purse(PLUM)), -3, WHITE),
    # Astrologer Esmeralda
    29: Person(WOMAN, BROWN, "#2F6A62", MINT, "gentle", "lips", [
        h.hair("parted", "long"), c.crop_top(NAVY), w.veil(NAVY), w.circlet(MINT), w.hair_pin("star"), w.earrings(),
        c.skirt(NAVY, TRIM, 150, TEAL), c.necklace(MINT)], Arm("offer", p.orb(MINT)), Arm("wave"), 3),
    # Self-Proclaimed Genius Cedric
    42: Person(BOY, FAIR, GINGER, BLUE, "bright", "grin", [
        h.hair("curly"), w.glasses(RED), w.freckles(), w.mortarboard(NAVY), c.shirt(WHITE), c.trousers(), c.vest(RED),
        c.coat(NAVY, sleeve="wide"), c.bow_tie(YELLOW, False)], Arm("point"), Arm("hip"), 5, brows=5),
    # Soul Alchemist Neve
    43: Person(GIRL, PALE, "#BFE4F0", PURPLE, "sleepy", "flat", [
        h.hair("blunt", "bob"), w.hood(SLATE, SKY, ears=True), c.robe(SLATE, SKY), c.belt(pouch=True), c.necklace(SKY, SILVER)],
        Arm("offer", p.flame(SKY)), Arm("show", p.flask(LILAC, True))),
    # Sky Mage Alvin
    44: Person(BOY, FAIR, FLAX, SKY, "bright", "open", [
        h.hair("messy"), w.wizard_hat(SKY, WHITE), c.cape(SKY, WHITE, None), c.robe(WHITE, BLUE), c.capelet(SKY, WHITE),
        c.belt()], Arm("hold", p.staff("crystal", SKY)), Arm("wave"), -3),
    # Renowned Scholar Custard
    45: Person(GIRL, FAIR, "#F8DC84", OAK, "gentle", "open", [
        h.hair("wispy", "curls"), w.glasses(), w.cap(UMBER, TRIM), c.shirt(CREAM), c.skirt(UMBER, TRIM), c.coat(YELLOW, UMBER),
        c.capelet(UMBER), c.bow_tie(RED)], Arm("offer", p.open_book(WINE)), Arm("point"), -4),
    # Azure Prodigy Litt
    46: Person(BOY, PALE, "#4E8EE0", YELLOW, "round", "small", [
        h.hair("wispy"), h.cowlick(), w.goggles(YELLOW), c.shirt(NAVY), c.trousers(), c.necktie(SKY),
        c.coat(WHITE, SKY, WHITE, "wide")], Arm("hold", p.wrench(), 8), Arm("offer", p.jewel(SKY)), 4),
    # Mad Mage Nocturne
    47: Person(MAN, ASHEN, "#6A4A9C", LIME, "round", "grin", [
        h.hair("spiky", "mane"), w.scar(-1), w.glasses(TRIM, "monocle"), c.cape(BLACK, FOREST, None, True),
        c.tall_collar(BLACK, LIME), c.robe(BLACK, LIME, PLUM), c.belt(buckle=STEEL)], Arm("raise", p.flask(LIME), 10),
        Arm("wave"), 6, brows=7),
    # Mystic Seeker Izarina
    48: Person(WOMAN, DEEP, SILVER, ROSE, "gentle", "smile", [
        h.hair("open", "long"), h.braids(TRIM), w.turban(PURPLE, SKY, 0.92), w.earrings(), c.robe(PURPLE, TRIM, CREAM),
        c.sash(TEAL)], Arm("offer", p.open_book(TEAL, PINK)), Arm("offer", p.tray("cup")), -3),
    # Holy Alchemist Virgil
    49: Person(MAN, FAIR, "#E8D8B0", TEAL, "steady", "flat", [
        h.hair("open", "long"), h.side_locks(), w.circlet(SKY), w.glasses(OAK, "square"), c.cape(WHITE, BLUE, None),
        c.robe(WHITE, TRIM, BLUE)], Arm("offer", p.flask(YELLOW)), Arm("show", p.book(NAVY), -10)),
    # Elder Sage Aznarl
    50: Person(WOMAN, FAIR, "#D8D4E8", YELLOW, "sleepy", "smirk", [
        h.hair("parted", "wavy"), h.topknot(TRIM), w.pointed_ears(), w.hair_pin("moon"), w.glasses(PLUM), w.wrinkles(),
        c.cape(FOREST, TRIM, None), c.robe(FOREST, TRIM, WINE), c.fur(KHAKI), c.beads(MINT)],
        Arm("hold", p.staff("gnarled", ORANGE)), Arm("hold", p.pipe(), 10), 3),
    # Pink Beast Charlotte
    51: Person(GIRL, FAIR, "#F892B8", MINT, "round", "fang", [
        h.hair("wispy"), h.twin_tails(YELLOW), w.animal_ears("cat", inner=ROSE), c.tail(kind="thin"), c.shirt(ROSE),
        c.skirt(PLUM, PINK), c.coat(WHITE, PINK, sleeve="wide"), c.bow_tie(YELLOW)], Arm("offer", p.tray("cake")), Arm("cheer"),
        -6, winks=True),
    # Graceful Maiden Nanami
    146: Person(GIRL, PALE, RAVEN, ROSE, "gentle", "small", [
        h.hair("blunt", "long"), w.flower(PINK), w.flower(WHITE, 98, -66, 15), c.kimono(PINK, flowers=WHITE), c.sash(WINE, TRIM)],
        Arm("hold", p.parasol(RED)), Arm("carry"), 4),
    # Eastern Noble Xiao
    147: Person(MAN, FAIR, "#343450", TRIM, "sharp", "smile", [
        h.hair("parted"), h.braids(TRIM, 1), h.topknot(TRIM), c.silk(TEAL, sleeve="wide"), c.sash(BLACK, TRIM), w.earrings(RED)],
        Arm("show", p.fan(CREAM, TEAL), 20), Arm("offer", p.tray("buns")), -2),
    # Drifting Vagabond Yasuke
    148: Person(GIANT, DEEP, "#302838", OAK, "steady", "smile", [
        h.hair("slick", "curls"), h.topknot(), h.beard("stubble"), w.scar(), c.cape(KHAKI, clasp=None, ragged=True),
        c.kimono(NAVY, KHAKI), c.sash(CREAM)], Arm("hold", p.dumplings(), 6), Arm("down"), 3),
    # Mysterious Dancer Luxia
    149: Person(WOMAN, TAN, "#6A3C8C", YELLOW, "sharp", "lips", [
        h.hair("parted"), h.ponytail(TRIM, -1), h.side_locks(150), w.circlet(TEAL), w.earrings(), c.streamer(PINK),
        c.crop_top(ROSE), c.skirt(ROSE, TRIM, 160, PLUM), c.necklace(TEAL)], Arm("offer"), Arm("raise", p.tambourine(), 10), -6),
    # Princess Clarice of a Distant Land
    150: Person(GIRL, BROWN, "#F6E6C8", TEAL, "round", "smile", [
        h.hair("swept", "wavy"), w.tiara(gem=TEAL), w.earrings(TEAL), c.shirt(TEAL, "puff", "scoop", TRIM),
        c.skirt(TEAL, TRIM, 186, WHITE), c.sash(TRIM), c.beads(WHITE, 8)], Arm("cheer"), Arm("chest"), 4, WHITE),
    # White Dragon Tycoon Emerio
    151: Person(MAN, PALE, SNOW, "#30B880", "sharp", "smirk", [
        h.hair("quiff", "long"), w.horns("swept", TRIM), w.pointed_ears(), c.wings(SILVER), c.shirt(BLACK), c.trousers(WHITE),
        c.necktie(GREEN), c.coat(WHITE, TRIM, TRIM), c.fur(CREAM)], Arm("offer", p.jewel("#40D090")), Arm("hip"), 3, brows=3),
    # Rare Foxkin Niil
    152: Person(GIRL, FAIR, "#F4B04C", RED, "bright", "cat", [
        h.hair("parted", "flick"), w.animal_ears("fox", inner=UMBER), w.paint(RED), c.tail(), c.kimono(LIME, CREAM),
        c.skirt(NAVY, flare=140), c.sash(RED, WHITE)], Arm("hold", p.scroll(), 6), Arm("chest"), -5),
    # Clockwork Princess Prim
    153: Person(GIRL, PALE, MINT, ORANGE, "round", "small", [
        h.hair("blunt"), h.twin_tails(TRIM, 0.7), w.hair_pin("gear"), w.crown(0.5, -40, -14, gem=TEAL), c.winding_key(),
        c.shirt(CREAM, "gown", "high", TRIM), c.bodice(OAK), c.skirt(OAK, TRIM, 190, CREAM), c.cravat(gem=TEAL)],
        Arm("raise", p.watch()), Arm("down"), 6, STEEL),
}
