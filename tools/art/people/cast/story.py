"""The royal family, the rival rulers, and the two who keep shop on the island."""

from kit import TRIM

from .. import clothes as c, hair as h, headwear as w, props as p, signature as s
from ..pen import STEEL, WHITE
from ..person import AMAZON, ASHEN, BOY, BROWN, FAIR, GIANT, GIRL, MAN, MATRON, PALE, STOUT, TAN, WARM, WOMAN, Arm, Person
from .dyes import (
    AUBURN, BLACK, BLOND, BLUE, CREAM, FOREST, GREEN, GREY, KHAKI, LILAC, MINT, NAVY, OAK, ORANGE, PINK, PLUM, PURPLE, RED,
    ROSE, SILVER, SKY, SNOW, TEAL, UMBER, WINE, YELLOW)

STORY = {
    # Timid Prince Toby. His fringe stays clear of his brows: see LOOSE_FACES.
    33: Person(BOY, FAIR, "#F2C868", "#4A9AE0", "round", "worry", [
        h.hair("bowl"), h.cowlick(), w.crown(0.62, 46, 18, BLUE), c.cape(NAVY, SKY, None),
        c.shirt(BLUE, "gown", "high", TRIM, WHITE), c.trousers(WHITE), s.tobys_sash(), c.belt(), c.ruff()], Arm("pray"),
        Arm("guard", p.shield(SKY), 6), brows=-9, legs=WHITE),
    # Spoiled Princess Bridget
    37: Person(GIRL, FAIR, BLOND, "#3C8EE8", "bright", "open", [
        h.hair("wispy", "wavy"), h.drills(), w.crown(0.86, -12, -8, RED), w.ribbon(RED, 112, -84, 0.95, 44),
        w.ribbon(RED, -112, -84, 0.95, -44), c.cape(RED, CREAM, None), c.shirt(ROSE, "puff", "bare", cuff=WHITE), c.bodice(RED),
        c.skirt(ROSE, TRIM, 196, WHITE), s.bridgets_frills(RED)], Arm("hold", p.sceptre(heart=True), 9), Arm("hip"), -5, WHITE,
        legs=WHITE, boots=RED, brows=7, shoots=True),
    # Abdicated King Cassius
    84: Person(STOUT, FAIR, SNOW, "#4A9AE0", "old", "smile", [
        h.bald(), h.beard("long"), h.moustache(), w.wrinkles(), s.reading_glasses(), w.big_nose(), w.nightcap(PURPLE),
        c.shirt(CREAM), c.coat(NAVY, TRIM, sleeve="wide", gap=24), s.dressing_gown(), c.fur(ermine=True)],
        Arm("show", p.lantern()), Arm("point"), -3, brows=-5),
    # King Carlos
    62: Person(STOUT, WARM, "#4A3430", OAK, "steady", "grin", [
        h.hair("slick", "curls"), h.beard("goatee"), h.moustache("curled"), w.feather(RED), s.morion(), c.cape(RED, TRIM, None),
        c.shirt(YELLOW, "gown", "high", RED), c.trousers(RED), s.medals(), c.sash(RED), c.ruff()], Arm("hold", p.sword(9, 320)),
        Arm("hip"), 5, WHITE, brows=5),
    # King Abdul
    63: Person(GIANT, BROWN, "#342C3C", TRIM, "steady", "laugh", [
        h.bald(False), h.beard(), h.moustache("curled"), w.feather(TEAL), w.turban(WHITE, RED, 1.16), w.earrings(), c.muscles(),
        c.trousers(WHITE), c.coat(TEAL, sleeve=None, gap=52), c.armholes(), c.sash(RED), s.champions_belt()],
        Arm("lift", p.scimitar(), -10), Arm("cheer"), -3, legs=WHITE),
    # Queen Mictiri
    64: Person(GIRL, ASHEN, "#30284A", "#58E0B0", "sleepy", "flat", [
        h.hair("blunt", "long"), w.war_bonnet(TEAL, PLUM), s.marigold_crown(), w.skull_mask(y=-140),
        c.shirt(BLACK, "wide", "bare", ORANGE), s.bones(), c.skirt(PLUM, ORANGE, 160, BLACK), c.beads(MINT)],
        Arm("hold", p.staff("skull", "#58E0B0", BLACK)), Arm("down"), shoots=True),
    # Prince Charles
    65: Person(MAN, PALE, "#F8E090", LILAC, "sleepy", "smirk", [
        h.hair("quiff", "wavy"), h.side_locks(150), w.beauty_spot(), w.crown(0.46, 66, 24, gem=ROSE), s.rose_bower(),
        c.shirt(WHITE), c.trousers(WHITE), c.vest(PINK), c.coat(LILAC, TRIM, WHITE), c.epaulettes(), c.cravat(gem=ROSE)],
        Arm("hold", s.hand_mirror(), 8), Arm("chest"), 6, WHITE, legs=WHITE, shoots=True),
    # Great King Gridamos
    66: Person(STOUT, WARM, "#B85A30", TRIM, "narrow", "frown", [
        h.bald(), h.beard("long"), h.moustache(), w.big_nose(), w.glasses(TRIM, "monocle"), w.spiked_crown(TRIM, GREEN),
        c.cape(FOREST, UMBER, None), c.robe(FOREST), c.fur(UMBER), s.chain_of_keys()], Arm("low", p.hammer(TRIM), 6),
        Arm("offer", p.purse()), brows=9),
    # Chieftain Lydia
    67: Person(AMAZON, TAN, "#D8502E", "#4FC0B0", "sharp", "flat", [
        h.hair("messy", "mane"), h.braids(TEAL), w.paint(TEAL), w.horns("bull"), c.muscles(), c.crop_top(UMBER, KHAKI),
        c.skirt(OAK, CREAM, 136), c.belt(UMBER, STEEL), c.fur(KHAKI), s.aurochs_pelt()], Arm("rest", p.axe(), 10), Arm("hip"), 3,
        brows=6),
    # Knight Commander Heartblum
    68: Person(MAN, FAIR, BLOND, BLUE, "steady", "flat", [
        w.plume(ROSE), s.closed_visor(SILVER), c.cape(WHITE, ROSE, None), c.plate(SILVER), s.heart_blazon(), c.pauldrons(SILVER),
        c.belt(WINE)], Arm("hold", p.spear(ROSE, WHITE)), Arm("offer", p.open_book(WINE)), gloves=STEEL, boots=STEEL),
    # Regent Necro
    69: Person(MAN, ASHEN, "#4A4460", RED, "narrow", "smirk", [
        h.hair("parted", "long"), h.moustache("thin"), h.beard("goatee"), s.regents_hat(), c.tall_collar(BLACK, PURPLE),
        c.kimono(PLUM, BLACK, flowers=LILAC), c.sash(BLACK, PURPLE), s.baby_rattle()], Arm("offer", p.flame("#8CE0A0")),
        Arm("hold", p.fan(BLACK, PURPLE)), -4, brows=8, shoots=True),
    # Grand Marshal Youmei
    70: Person(MAN, FAIR, "#2E3850", TEAL, "closed", "smile", [
        h.hair("open", "long"), h.side_locks(250), w.court_hat(NAVY), s.battle_flags(), c.kimono(WHITE, TEAL),
        c.coat(TEAL, sleeve="wide", gap=56), c.sash(NAVY, TRIM)], Arm("show", p.feather_fan(), 34), Arm("point"), 2, brows=3,
        shoots=True),
    # High Priest Xenophon
    71: Person(MAN, FAIR, GREY, PURPLE, "old", "open", [
        h.bald(), w.wrinkles(), w.glasses(TRIM), w.mitre(WHITE), c.cape(PURPLE, TRIM, None), c.robe(WHITE, TRIM, PURPLE),
        c.ruff()], Arm("hold", p.staff("sun", PURPLE, TRIM)), Arm("hold", s.sermon()), brows=4, shoots=True),
    # White Witch Ophelia, whose face is shown smaller than anybody's, is the tallest.
    143: Person(WOMAN, PALE, SNOW, LILAC, "gentle", "smile", [
        h.hair("parted", "wavy"), h.braids(LILAC, 1), w.wizard_hat(WHITE, LILAC), w.flower(PINK, -56, -134, 20),
        c.cape(WHITE, LILAC, None), c.shirt(WHITE, "wide", "scoop", LILAC), c.skirt(WHITE, LILAC), c.apron(LILAC, False, True),
        c.capelet(LILAC, WHITE, SKY)], Arm("offer", s.jam_jar()), Arm("chest"), 4, brows=-6, stature=1.17, shoots=True),
    # The actor who plays King Arthur
    144: Person(MAN, WARM, YELLOW, OAK, "bright", "grin", [
        h.hair("blunt", "bob"), s.stage_paint(), w.crown(1.15, 8, 10, RED, "#F8E070"), c.cape(RED, WHITE, None), c.uniform(BLUE),
        c.sash(RED), c.fur(ermine=True)], Arm("raise", p.sword(20, 240, KHAKI, OAK), 6), Arm("wave"), -5, WHITE, winks=True),
    # King Arthur
    145: Person(MAN, PALE, "#7A6058", "#5A9AB0", "steady", "flat", [
        h.hair("messy", "shag"), h.beard("stubble"), s.sleepless(), w.crown(0.9, gem=BLUE), c.cape(NAVY, WINE, None),
        c.plate(SILVER), c.tabard(NAVY, rays=13), c.belt(), c.fur(ermine=True)],
        Arm("hold", p.sword(21, 330, "#FFF6D0", gem=BLUE)), Arm("offer", s.paperwork()), 3, SILVER, brows=-5, boots=STEEL),
    "keeper": Person(MATRON, FAIR, AUBURN, GREEN, "bright", "laugh", [
        h.hair("swept", "curls"), w.kerchief(RED), w.freckles(), w.earrings(), c.shirt(WHITE, "puff", "scoop"),
        c.bodice(UMBER, CREAM), c.skirt(GREEN, flare=190), c.apron(CREAM, False, True)], Arm("show", p.tankard()), Arm("wave"),
        -4, winks=True),
    "merchant": Person(STOUT, TAN, UMBER, TRIM, "closed", "grin", [
        h.hair("curly"), h.moustache("curled"), w.feather(ORANGE), w.cap(PURPLE, TRIM), w.earrings(), c.backpack(roll=TEAL),
        c.shirt(CREAM), c.trousers(), c.coat(ORANGE, TRIM, PURPLE), c.sash(TEAL)], Arm("offer", p.purse()),
        Arm("show", p.abacus(), -8), 4),
}
