"""Rarity frames, and the reward boxes with their five stages of opening."""

from kit import INK, light, shade

from .colours import BLUE, BRONZE, GOLD, GREEN, IRON, OAK, PINK, RED, SILVER, STONE, VIOLET, YELLOW
from .motifs import NOTHING, coin, gem, glint
from .paths import box, oval, soft, sym
from .pen import ball, body, flat, glow, join, line, save

FRAME, CELL = 128, 192
OPENINGS = (0, 0.15, 0.45, 0.8, 1)


def frame(colour, grade, jewel=RED):
    """Grade 0 is plain, 1 has studs, 2 corner plates, 3 jewels and 4 a crest as well."""
    corner = NOTHING
    if grade >= 2:
        corner = body("M3 14Q3 3 14 3H34Q32 13 22 14Q22 22 14 22Q13 32 3 34Z", light(colour, 0.2))
    if grade >= 1:
        corner += ball(12, 12, 5.5, jewel) if grade >= 3 else ball(11, 11, 4, light(colour))
    art = body(box(4, 4, 120, 120, 16) + box(12, 12, 104, 104, 9), colour) + corner.at(32, 32).around(4).at(64, 64)
    if grade >= 4:
        art += body("M44 8Q54 2 64 3Q74 2 84 8Q72 13 64 20Q56 13 44 8Z", colour) + gem(jewel).at(64, 10, 0.16)
    return art


def reward_box(wood, band, jewel, opening):
    straps = body(box(18, -20, 10, 120, 0), band).pair()
    art = flat(oval(48, 85, 43, 7), INK, 0.25)
    if opening < 0.4:
        lid = body(sym("M48 28H72Q87 30 87 55"), wood, line("M6 42H90", shade(wood, 0.5), 1.5), straps,
                   body(box(0, 49, 96, 8), band))
        front = (lid + body(sym("M48 45H56V59L48 65"), band) + ball(48, 54, 4, jewel)).at(48, 48 - 36 * opening,
                                                                                          turn=-20 * opening)
        art += body(box(13, 46, 70, 14), YELLOW)
    else:
        top = 46 - 36 * opening
        art += body(soft(f"M14 50L8 {top}H88L82 50", 6), band) + body(soft(f"M20 50L15 {top + 6}H81L76 50"), shade(wood, 0.5))
        art += (glow(YELLOW, 48, 42, 24 + 20 * opening)
                + flat(f"M22 52L16 {top - 6}L38 50L48 {top - 8}L58 50L80 {top - 6}L74 52Z", YELLOW, 0.6))
        art += (join(coin().at(x, y, 0.2) for x, y in ((46, 47), (34, 50), (60, 49), (23, 53), (72, 53)))
                + gem(jewel).at(48, 51, 0.2))
        front = glint(20, top + 10, 0.16 * opening) + glint(76, top + 4, 0.2 * opening)
    return art + body(soft("M10 54H86L83 86H13"), wood, line("M8 72H88", shade(wood, 0.5), 1.5), straps,
                      body(box(0, 52, 96, 8), band)) + front


def draw():
    frames = {"unit-blank": frame("#77809F", 0), "unit-0": frame(BRONZE, 1), "unit-1": frame(SILVER, 3, BLUE),
              "unit-2": frame(GOLD, 4),
              "item-0": frame(STONE, 0), "item-1": frame(GREEN, 1), "item-2": frame(BLUE, 2), "item-3": frame(VIOLET, 3, PINK),
              "item-4": frame(GOLD, 4), "item-5": frame(RED, 4, YELLOW)}
    for name, art in frames.items():
        save(f"frame/{name}", art, width=FRAME, height=FRAME)
    for tier, looks in enumerate(((OAK, IRON, BRONZE), ("#8FA9D0", SILVER, BLUE), ("#F0A22E", YELLOW, RED))):
        cells = [reward_box(*looks, opening).at(CELL * (index + 0.5), CELL / 2, 2) for index, opening in enumerate(OPENINGS)]
        save(f"box/{tier}", *cells, width=CELL * len(cells), height=CELL, grid=(len(cells), 1))
