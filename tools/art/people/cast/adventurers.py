"""Those who leave the island: the generals and the explorers."""

from kit import TRIM

from .. import clothes as c, hair as h, headwear as w, props as p
from ..pen import STEEL, WHITE
from ..person import AMAZON, ASHEN, BOY, BROWN, FAIR, GIANT, GIRL, MAN, PALE, STOUT, TAN, WARM, WOMAN, Arm, Person
from .dyes import (
    AUBURN, BLACK, BLOND, BLUE, CHESTNUT, CREAM, FLAX, FOREST, GREEN, GREY, KHAKI, LILAC, MINT, NAVY, OAK, ORANGE, PINK, PLUM,
    PURPLE, RAVEN, RED, ROSE, SILVER, SKY, SLATE, SNOW, TEAL, UMBER, WINE, YELLOW)

GENERALS = {
    # Mercenary General Eldric
    30: Person(GIANT, WARM, CHESTNUT, SLATE, "narrow", "smirk", [
        h.hair("quiff"), h.beard("stubble"), w.scar(), c.cape(FOREST, clasp=None, ragged=True), c.plate(trim=OAK), c.strap(),
        c.pauldrons(trim=OAK), c.scarf(FOREST), c.belt()], Arm("hold", p.sword(22), -8), Arm("hip"), 3, gloves=UMBER, brows=4),
    # Rogue Kunoichi Kaguya
    31: Person(GIRL, FAIR, RAVEN, PURPLE, "sharp", "smirk", [
        h.hair("blunt"), h.ponytail(), w.hair_pin("moon"), c.scarf(RED, True), c.kimono(PLUM, BLACK, "bare"), c.armholes(),
        c.sash(RED)], Arm("hold", p.dagger(), 16), Arm("point"), -3, BLACK, brows=4, shoots=True),
    # Cursed Blade Shigure
    32: Person(MAN, PALE, "#C8CCE0", RED, "sharp", "flat", [
        h.hair("veiled"), h.ponytail(BLACK), w.paint(PURPLE), c.kimono(BLACK, PURPLE), c.sash(SILVER),
        c.pauldrons(WINE, BLACK, sides=(1,))], Arm("hold", p.katana(LILAC, PURPLE)), Arm("down"), 3, brows=5),
    # Red Flash Ethan
    34: Person(MAN, WARM, "#E04434", YELLOW, "bright", "grin", [
        h.hair("spiky"), w.headband(BLACK), c.shirt(BLACK), c.trousers(), c.coat(RED, TRIM, WHITE), c.belt(),
        c.pauldrons(sides=(-1,))], Arm("hold", p.sword(12, 320), 6), Arm("low", p.dagger(), 30), -4, BLACK, brows=6),
    # Fallen Knight Rose
    35: Person(WOMAN, PALE, "#E888A0", WINE, "sharp", "flat", [
        h.hair("swept", "long"), w.eye_patch(), w.flower(BLACK, -74), c.cape(WINE, clasp=None, ragged=True),
        c.plate(SLATE, SILVER, RED), c.skirt(WINE, BLACK, 150), c.pauldrons(SLATE, SILVER)], Arm("hold", p.sword(hilt=SILVER)),
        Arm("chest"), 3, SLATE, brows=-3),
    # Azure Wolf Souen
    36: Person(MAN, WARM, "#4E78C8", YELLOW, "sharp", "flat", [
        h.hair("messy", "mane"), w.animal_ears("wolf", inner=NAVY), c.quiver(SKY), c.kimono(SKY, NAVY, "short"), c.strap(),
        c.sash(NAVY), c.fur(SILVER)], Arm("hold", p.bow(NAVY, 250)), Arm("hip"), gloves=NAVY, brows=5, shoots=True),
    # Black Knight Greg
    38: Person(GIANT, TAN, GREY, RED, "narrow", "frown", [
        h.hair("slick"), h.beard("trim"), w.helmet("#565070", WINE, "full"), w.horns("bull", SILVER), c.cape(BLACK, WINE, None),
        c.plate("#565070", WINE, RED), c.pauldrons("#565070", SILVER, True)],
        Arm("hold", p.sword(30, colour="#8A88A8", hilt=WINE)), Arm("hip"), gloves=BLACK, brows=7, boots=BLACK),
    # Heretic Demon Juno
    39: Person(GIRL, ASHEN, "#78D8C8", ROSE, "bright", "fang", [
        h.hair("wispy", "bob"), w.veil(BLACK, WHITE), w.horns("small", RED), c.wings(WINE), c.tail(BLACK, kind="devil"),
        c.robe(BLACK, WHITE), c.capelet(WHITE, ROSE, RED)], Arm("offer", p.flame(ROSE)), Arm("show", p.book(WINE), -8), -5,
        shoots=True),
    # Demon General Berzerika
    40: Person(AMAZON, "#F0A898", SNOW, YELLOW, "sharp", "fang", [
        h.hair("parted", "mane"), w.horns("swept", BLACK), w.pointed_ears(), c.cape(BLACK, RED, None, True),
        c.plate(WINE, TRIM, YELLOW), c.pauldrons(WINE, TRIM, True), c.belt(BLACK)], Arm("rest", p.axe(SLATE, True), 8),
        Arm("cheer"), -3, BLACK, brows=7),
    # Dark Mage Morgana
    41: Person(WOMAN, PALE, "#4A3A6C", ROSE, "sleepy", "lips", [
        h.hair("swept", "wavy"), w.wizard_hat(PLUM, ROSE), w.earrings(ROSE), c.cape(BLACK, PURPLE, None),
        c.shirt(PLUM, "wide", "bare", TRIM), c.skirt(PLUM, TRIM, 136, BLACK), c.necklace(ROSE)],
        Arm("hold", p.staff("orb", PURPLE, BLACK)), Arm("offer", p.flame(PURPLE)), 3, shoots=True),
    # Musclehead Girl Shannon
    154: Person(AMAZON, TAN, BLOND, BLUE, "round", "grin", [
        h.hair("spiky"), h.ponytail(), w.headband(RED, False), w.plaster(), c.muscles(), c.crop_top(ORANGE, WHITE),
        c.trousers(NAVY), c.belt(BLACK)], Arm("raise", p.dumbbell()), Arm("cheer"), 4, RED, brows=4),
    # Water Mage Neville
    155: Person(BOY, PALE, "#5CC0D8", NAVY, "gentle", "smile", [
        h.hair("parted", "bob"), w.cap(NAVY, SILVER, badge=SKY), c.streamer(SKY), c.robe(BLUE, WHITE, NAVY),
        c.necklace(SKY, SILVER)], Arm("hold", p.staff("orb", SKY, SILVER)), Arm("offer", p.orb(SKY)), -3, shoots=True),
    # Oathbound Paladin Alberich
    156: Person(MAN, FAIR, BLOND, GREEN, "steady", "smile", [
        h.hair("swept", "shag"), w.circlet(BLUE, SILVER), w.helmet_wings(), c.cape(BLUE, WHITE, None), c.plate(SILVER),
        c.tabard(WHITE), c.pauldrons(SILVER), c.belt()], Arm("hold", p.sword(20, gem=BLUE)), Arm("guard", p.shield(BLUE)),
        gloves=SILVER, brows=3, boots=STEEL),
    # Heavenly High Priestess Minato
    157: Person(WOMAN, PALE, "#343450", TRIM, "gentle", "small", [
        w.halo(), h.hair("blunt", "long"), h.low_tail(WHITE, 0), w.tiara(gem=MINT), c.kimono(WHITE, RED), c.skirt(RED, flare=150),
        c.sash(RED)], Arm("hold", p.prayer_wand(), 6), Arm("pray"), shoots=True),
}

EXPLORERS = {
    # Novice Adventurer Reina
    52: Person(GIRL, FAIR, "#C8703E", GREEN, "round", "open", [
        h.hair("wispy", "flick"), h.cowlick(), w.ribbon(YELLOW, 74, -112, 0.9, 30), c.backpack(), c.shirt(CREAM, "short"),
        c.vest(GREEN), c.skirt(OAK, flare=140), c.belt(pouch=True), c.scarf(YELLOW)], Arm("hold", p.scroll(True), 6),
        Arm("cheer"), -4, OAK),
    # Wasteland Detective Alex
    53: Person(MAN, WARM, "#B89060", SLATE, "steady", "smirk", [
        h.hair("messy"), h.beard("stubble"), w.brimmed_hat(OAK, UMBER, "dented"), c.shirt(WHITE), c.trousers(), c.necktie(RED),
        c.coat(KHAKI, UMBER, OAK), c.belt()], Arm("hold", p.magnifier(), 6), Arm("hip"), 3),
    # Dark Scout Kaede
    54: Person(GIRL, FAIR, AUBURN, ORANGE, "sharp", "flat", [
        h.hair("swept", "bob"), w.face_mask(NAVY), w.hood(BLACK, ORANGE), c.kimono(BLACK, SLATE, "long"),
        c.strap(SLATE, badge=STEEL), c.sash(ORANGE)], Arm("hold", p.telescope(), 12), Arm("low", p.dagger(), 30), -3, NAVY),
    # Greatsword User Felcia
    55: Person(AMAZON, FAIR, "#B8C8E8", RED, "bright", "smile", [
        h.hair("open"), h.braids(RED, 1), h.cowlick(), c.shirt(NAVY, "short", "high", SILVER), c.bodice(STEEL, SLATE),
        c.skirt(NAVY, SILVER, 140), c.belt(), c.pauldrons(sides=(-1,))], Arm("hold", p.sword(42, 370, hilt=SLATE), 5), Arm("hip"),
        4, UMBER),
    # Master Thief Nash
    56: Person(BOY, TAN, FLAX, GREEN, "sharp", "cat", [
        h.hair("messy", "shag"), w.kerchief(FOREST, MINT), w.earrings(), c.shirt(BLACK, "rolled", "v"), c.trousers(), c.vest(OAK),
        c.sash(FOREST), c.necklace(TRIM)], Arm("offer", p.jewel(RED)), Arm("low", p.dagger(), 24), 5, brows=4, winks=True),
    # One-Eyed Pioneer Nazam
    57: Person(STOUT, BROWN, GREY, YELLOW, "narrow", "grin", [
        h.hair("crop"), h.beard(), h.moustache(), w.eye_patch(), w.headband(RED), c.backpack(roll=RED),
        c.shirt(KHAKI, "rolled", "v"), c.trousers(), c.belt(pouch=True)], Arm("hold", p.spear(YELLOW), -6), Arm("hip")),
    # Shinobi Village Chief Bokuzan
    58: Person(BOY, WARM, SNOW, SLATE, "old", "flat", [
        h.bald(), h.beard("long"), h.moustache("drooping"), w.wrinkles(), w.headband(NAVY, badge=STEEL), c.kimono(NAVY, SLATE),
        c.sash(KHAKI), c.capelet(UMBER, KHAKI)], Arm("hold", p.scroll(), 4), Arm("point"), brows=5),
    # Imperial Sniper Marion
    59: Person(WOMAN, PALE, FLAX, SKY, "sharp", "flat", [
        h.hair("veiled", "long"), w.cap(FOREST, RED, BLACK, TRIM), c.cape(FOREST, RED, None), c.uniform(FOREST),
        c.skirt(FOREST, TRIM, 130), c.belt(BLACK), c.epaulettes()], Arm("hold", p.rifle()), Arm("down"), gloves=WHITE, brows=4,
        boots=BLACK),
    # Frontier Investigator Leon
    60: Person(MAN, TAN, "#E8A848", TEAL, "steady", "grin", [
        h.hair("quiff", "mane"), h.beard("goatee"), w.goggles(ORANGE), c.shirt(CREAM, neck="v"), c.trousers(),
        c.coat(UMBER, KHAKI, CREAM), c.strap(), c.scarf(TEAL, True), c.belt(pouch=True)], Arm("raise", p.lantern()),
        Arm("show", p.book(FOREST), -10), -3, winks=True),
    # Moonlance Iris
    61: Person(WOMAN, PALE, "#B8A8F0", YELLOW, "gentle", "smile", [
        h.hair("parted", "long"), h.side_locks(), w.hair_pin("moon"), w.circlet(YELLOW, SILVER), c.cape(NAVY, LILAC, None),
        c.plate(SILVER, YELLOW, BLUE), c.skirt(NAVY, YELLOW, 150, WHITE), c.pauldrons(SILVER, YELLOW)],
        Arm("hold", p.spear(colour=NAVY, head="moon")), Arm("chest"), 3, WHITE),
    # Demon-Slaying Student Jumin
    158: Person(BOY, FAIR, RAVEN, RED, "bright", "flat", [
        h.hair("wispy"), w.cap(BLACK, WHITE, BLACK), w.skull_mask(96, -92, 24, RED), c.cape(BLACK, RED), c.uniform(BLACK),
        c.belt(WHITE)], Arm("hold", p.katana(), 4), Arm("show", p.letter(), -16), gloves=WHITE, brows=5),
    # Dancing Sword Princess Shangshang
    159: Person(GIRL, FAIR, "#8C3C48", TRIM, "bright", "smirk", [
        h.hair("parted"), h.buns(), h.twin_tails(RED, 1.1), w.flower(PINK, -70, -116), w.earrings(MINT), c.streamer(MINT),
        c.silk(ROSE, sleeve="wide"), c.sash(MINT, TRIM)], Arm("hold", p.scimitar()), Arm("hold", p.scimitar()), -4),
}
