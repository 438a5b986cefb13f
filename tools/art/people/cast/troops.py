"""The nameless: soldiers of both sides in six ranks, and the minor generals who lead the enemy's."""

from kit import TRIM

from .. import clothes as c, hair as h, headwear as w, props as p
from ..pen import STEEL, WHITE
from ..person import BOY, BROWN, FAIR, GIANT, MAN, PALE, STOUT, TAN, WARM, Arm, Person
from .dyes import (
    AUBURN, BLACK, BLUE, CHESTNUT, CREAM, FLAX, FOREST, GINGER, GREEN, GREY, KHAKI, OAK, PLUM, RAVEN, RED, SILVER, SLATE, SNOW,
    UMBER, WINE, YELLOW)

SUN_RANK = 5


def _glory(rank):
    return [w.halo()] if rank == SUN_RANK else []


def _infantry(rank, colour):
    metal = (STEEL, STEEL, STEEL, STEEL, SILVER, YELLOW)[rank]
    wears = [
        [w.kerchief(colour, colour), c.shirt(colour, "short"), c.belt()],
        [w.helmet(metal, colour, "kettle"), c.shirt(colour), c.strap(), c.belt()],
        [w.helmet(metal, colour, "full"), c.plate(metal), c.tabard(colour, WHITE), c.pauldrons(colour, metal)],
        [w.helmet(metal, colour, "full"), w.plume(colour), c.plate(metal), c.tabard(colour), c.pauldrons(colour)],
        [w.helmet(colour, TRIM, "full"), w.plume(WHITE), c.cape(colour, clasp=None), c.plate(metal), c.tabard(colour),
         c.pauldrons(metal)],
        [w.helmet(metal, colour, "full"), w.plume(colour), w.helmet_wings(), c.cape(colour, clasp=None), c.plate(metal),
         c.tabard(colour, rays=10), c.pauldrons(colour)],
    ][rank]
    weapon = (p.sword(18, 200, KHAKI, OAK), p.spear(), p.sword(24, 240), p.sword(24), p.spear(head="halberd"),
              p.sword(32, colour="#FFF6D0"))[rank]
    shield = Arm("guard", p.shield(colour, TRIM if rank > 2 else STEEL)) if rank > 1 else Arm()
    wears.append(c.slung_shield(*((OAK, KHAKI), (colour, SILVER), (colour, WHITE, 4), (WHITE, TRIM, 4), (BLACK, SILVER, 4),
                                  (WHITE, YELLOW, 10))[rank]))
    return Person(BOY if rank < 2 else MAN, FAIR, CHESTNUT, UMBER, "bright", "flat", [*_glory(rank), h.hair("messy"), *wears],
                  Arm("hold", weapon), shield, boots=metal if rank > 1 else UMBER)


def _archer(rank, colour):
    wears = [
        [w.kerchief(colour, colour), c.shirt(colour, "short"), c.belt()],
        [w.cap(colour), w.feather(), c.shirt(colour), c.strap(), c.belt()],
        [w.hood(colour), c.shirt(OAK), c.capelet(colour, CREAM), c.belt()],
        [w.helmet(colour, STEEL, "kettle"), w.feather(), c.plate(), c.tabard(colour, WHITE), c.scarf(colour)],
        [w.feather(), w.brimmed_hat(colour, TRIM, "dented"), c.cape(colour), c.uniform(colour), c.epaulettes()],
        [w.hood(colour, YELLOW), w.helmet_wings(YELLOW), c.cape(colour, clasp=None), c.plate(YELLOW), c.tabard(colour, rays=10)],
    ][rank]
    wears.append(c.slung_quiver((CREAM, WHITE, GREEN, WHITE, SILVER, YELLOW)[rank]))
    bow = p.bow((KHAKI, OAK, UMBER, OAK, SILVER, YELLOW)[rank], (150, 180, 200, 250, 240, 250)[rank], TRIM if rank > 3 else None)
    return Person(BOY, FAIR, "#D8A060", FOREST, "bright", "flat", [*_glory(rank), h.hair("swept"), c.quiver(), *wears],
                  Arm("hold", bow), shoots=True)


SOLDIERS = {f"{side}-{kind}-{rank}": describe(rank, colour)
            for side, colour in (("player", BLUE), ("enemy", RED))
            for kind, describe in (("melee", _infantry), ("archer", _archer))
            for rank in range(6)}

MINOR_GENERALS = {
    72: Person(MAN, WARM, CHESTNUT, OAK, "steady", "smirk", [
        h.hair("crop"), h.beard("stubble"), w.headband(RED), c.shirt(WINE), c.vest(UMBER), c.pauldrons(OAK, STEEL), c.belt()],
        Arm("hold", p.sword(20, 240)), brows=6),
    73: Person(STOUT, FAIR, AUBURN, SLATE, "narrow", "frown", [
        h.hair("slick"), h.moustache(), w.helmet(STEEL, RED, "kettle"), c.plate(), c.tabard(RED, WHITE), c.scarf(RED)],
        Arm("hold", p.spear(RED)), brows=6),
    74: Person(GIANT, TAN, GINGER, GREEN, "narrow", "grin", [
        h.hair("slick"), h.beard(), w.helmet(SLATE, OAK), w.horns("bull"), c.plate(SLATE, OAK), c.fur(UMBER),
        c.cape(WINE, clasp=None)], Arm("hold", p.axe()), brows=7),
    75: Person(MAN, FAIR, RAVEN, RED, "sharp", "flat", [
        h.hair("slick"), h.moustache("thin"), w.helmet(STEEL, TRIM, "full"), w.plume(RED), c.cape(RED, clasp=None),
        c.plate(gem=RED), c.pauldrons()], Arm("hold", p.sword(22)), Arm("guard", p.shield(WINE)), brows=6),
    76: Person(GIANT, BROWN, GREY, YELLOW, "narrow", "frown", [
        h.hair("slick"), h.beard("trim"), w.helmet(WINE, SILVER, "full"), w.horns("swept", SILVER), c.cape(BLACK, clasp=None),
        c.plate(WINE, SILVER), c.pauldrons(WINE, SILVER, True)], Arm("hold", p.club()), brows=8),
    77: Person(GIANT, FAIR, SNOW, RED, "narrow", "frown", [
        h.hair("slick"), h.beard(), h.moustache(), w.helmet(BLACK, TRIM, "full"), w.plume(RED), w.helmet_wings(TRIM),
        c.cape(RED, clasp=None), c.plate(BLACK, TRIM, RED), c.pauldrons(TRIM, RED, True)],
        Arm("hold", p.spear(RED, BLACK, "halberd")), Arm("guard", p.shield(BLACK)), brows=8),
    78: Person(BOY, WARM, GINGER, GREEN, "sharp", "smirk", [
        h.hair("messy"), w.freckles(), w.kerchief(WINE, KHAKI), c.quiver(), c.shirt(KHAKI), c.vest(WINE), c.belt()],
        Arm("hold", p.bow(length=190)), brows=5, shoots=True),
    79: Person(MAN, FAIR, FLAX, SLATE, "steady", "flat", [
        h.hair("swept", "shag"), h.beard("goatee"), w.cap(RED), w.feather(BLACK), c.quiver(RED), c.shirt(UMBER),
        c.capelet(RED, KHAKI)], Arm("hold", p.bow()), brows=5, shoots=True),
    80: Person(MAN, TAN, RAVEN, YELLOW, "sharp", "flat", [
        h.hair("parted"), w.face_mask(BLACK), w.hood(WINE, BLACK), c.quiver(BLACK), c.shirt(BLACK), c.strap(),
        c.capelet(WINE, BLACK)], Arm("hold", p.bow(BLACK)), brows=6, shoots=True),
    81: Person(MAN, FAIR, GREY, BLUE, "narrow", "flat", [
        h.hair("slick"), h.moustache("curled"), w.cap(BLACK, RED, BLACK, TRIM), c.uniform(RED), c.epaulettes(), c.belt(WHITE)],
        Arm("hold", p.rifle()), brows=6, shoots=True),
    82: Person(MAN, PALE, PLUM, RED, "sharp", "smirk", [
        h.hair("veiled", "long"), w.wizard_hat(WINE, BLACK), c.cape(BLACK, clasp=None), c.robe(WINE, TRIM, BLACK)],
        Arm("hold", p.staff("crystal", RED, BLACK)), brows=6, shoots=True),
    83: Person(MAN, WARM, SNOW, YELLOW, "old", "frown", [
        h.hair("slick", "long"), h.beard("long"), w.spiked_crown(BLACK, RED), c.cape(RED, clasp=None), c.tall_collar(RED, TRIM),
        c.robe(BLACK, TRIM, RED), c.pauldrons(TRIM, RED)], Arm("hold", p.staff("sun", RED, BLACK)), brows=8, shoots=True),
}
