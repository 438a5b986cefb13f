"""Rarity frames, and the reward boxes with their five stages of opening."""

from kit import INK, light, shade

from .colours import BLUE, BRONZE, GOLD, GREEN, IRON, OAK, PINK, RED, SILVER, STONE, VIOLET, YELLOW
from .motifs import NOTHING, coin, gem, glint
from .paths import box, oval, soft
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
    """Seen from above and to the left: its front toward the player, its right side in shade, its lid a half-round."""
    dark = shade(wood, 0.35)
    straps = body(box(20, 0, 9, 96, 0), band) + body(box(57, 0, 9, 96, 0), band)
    planks = line("M8 66H78M8 76H78", shade(wood, 0.5), 1.5)
    art = flat(oval(50, 86, 44, 7), INK, 0.25)
    side = body("M76 52L89 44V77L76 86Z", dark, line("M76 64L89 57M76 75L89 68", shade(wood, 0.6), 1.5),
                body("M76 50L89 42V49L76 57Z", shade(band, 0.3)))
    front = body(soft("M9 52H77V86H9", 3), wood, planks, straps, body(box(0, 50, 96, 7, 0), band))
    caps = body("M9 78V86H17Z", band) + body("M77 78V86H69Z", band)
    lock = body(soft("M36 46H50V58L43 64L36 58", 3), band, flat(oval(43, 52, 2.6) + "M41.6 53L44.4 53L45 58H41Z"))
    if opening < 0.4:
        lift, tilt = 34 * opening, -18 * opening
        seam = body(box(12, 47, 64, 8), YELLOW) if opening else NOTHING
        lid = (body("M76 50V38Q76 26 86 22Q90 26 89 36V44Z", dark)
               + body("M9 50V38Q9 22 43 22Q77 22 76 38V50Z", wood, straps, line("M10 40H76", shade(wood, 0.5), 1.5),
                      body(box(0, 46, 96, 6, 0), band))
               + body("M43 22Q77 22 86 22Q68 16 52 16Q30 16 14 26Q24 22 43 22Z", light(wood, 0.15))
               + ball(43, 33, 4.2, jewel))
        return art + side + seam + front + caps + (lid + lock).at(48, 48 - lift, turn=tilt)
    # The open lid leans back behind the box: its inner face shows, darker, above the box's back edge.
    top = 44 - 26 * opening
    inside = (body(f"M12 48L15 {top}Q48 {top - 12} 81 {top}L86 45Z", dark,
                   line(f"M14 {top + 8}Q48 {top - 4} 83 {top + 8}", shade(wood, 0.6), 1.5))
              + body("M9 52L14 45H84L89 44L76 52Z", shade(wood, 0.6)))
    treasure = (glow(YELLOW, 46, 44, 26 + 22 * opening)
                + flat(f"M20 52L14 {top - 8}L34 50L46 {top - 12}L58 50L80 {top - 8}L74 52Z", YELLOW, 0.6)
                + join(coin().at(x, y, 0.2) for x, y in ((44, 47), (32, 50), (58, 49), (21, 53), (70, 52)))
                + gem(jewel).at(46, 50, 0.2))
    sparkle = glint(18, top + 4, 0.16 * opening) + glint(80, top - 2, 0.2 * opening)
    return art + inside + treasure + side + front + caps + lock + sparkle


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
