"""The stage curtain that hides a change of scene: its left drape, and the crest that joins the pair."""

from home.brush import WHITE, at, flat, glow, line, orb, save, shape, sheen
from kit import DANGER, GOLD, INK, PANEL, TRIM, light, shade

WIDTH, HEIGHT = 312, 1104
VELVET = "#B5343F"
HEM = HEIGHT - 74


def _fold(left, right):
    width = right - left
    sway = 9 if left % 2 else -7

    def band(start, end, colour, opacity=None):
        a, b = left + width * start, left + width * end
        return flat(f"M{a + 4} 0C{a + sway} 400 {a - sway} 700 {a} {HEIGHT}H{b}C{b - sway} 700 {b + sway} 400 {b - 4} 0Z",
                    colour, opacity)

    def trim(y, colour, thickness):
        return line(f"M{left} {y}Q{left + width / 2} {y + 20} {right} {y}", colour, thickness)

    return (
        band(0.05, 0.6, light(VELVET, 0.08)) + band(0.16, 0.38, light(VELVET, 0.22), 0.8)
        + band(0.66, 1.02, shade(VELVET, 0.25)) + band(0.85, 1.02, shade(VELVET, 0.5))
        + trim(HEM - 26, TRIM, 4) + trim(HEM, INK, 22) + trim(HEM, TRIM, 16) + trim(HEM - 4, light(TRIM, 0.5), 3))


def _drape():
    edges = (-10, 51, 102, 169, 228, 300)
    swags = "".join(
        shape(f"M{x} -5V34Q{x + 78} 170 {x + 156} 34V-5Z", shade(VELVET, 0.12), 3)
        + line(f"M{x + 8} 10Q{x + 78} 104 {x + 148} 10M{x + 30} 0Q{x + 78} 56 {x + 126} 0", shade(VELVET, 0.45), 5)
        + line(f"M{x + 14} 30Q{x + 78} 116 {x + 142} 30", light(VELVET, 0.2), 5)
        + line(f"M{x} 34Q{x + 78} 170 {x + 156} 34", INK, 15) + line(f"M{x} 34Q{x + 78} 170 {x + 156} 34", TRIM, 9)
        for x in (0, 156))
    tassels = "".join(
        at(x, 40, line("M0 0V62", INK, 8), line("M0 0V62", TRIM, 3), shape("M-6 68L-13 108Q0 116 13 108L6 68Z", sheen(TRIM), 2.6),
           orb(0, 64, 9, GOLD), orb(0, 0, 12, GOLD))
        for x in (0, 156, 312))
    return (
        flat(f"M0 0H{WIDTH}V{HEIGHT}H0Z", VELVET) + "".join(_fold(*pair) for pair in zip(edges, edges[1:]))
        + line(f"M305 0V{HEIGHT}", INK, 18) + line(f"M305 0V{HEIGHT}", TRIM, 12) + line(f"M302 0V{HEIGHT}", light(TRIM, 0.5), 3)
        + swags + tassels)


def crown(ink):
    """Stands on the origin, 130 wide."""
    return (
        shape("M-52 0L-64 -66Q-42 -40 -28 -42Q-10 -56 0 -86Q10 -56 28 -42Q42 -40 64 -66L52 0Z", sheen(GOLD), ink)
        + flat("M30 -38Q44 -38 58 -54L49 -3H26Z", shade(GOLD, 0.2))
        + shape("M-55 -14Q0 -24 55 -14L53 4Q0 -6 -53 4Z", sheen(TRIM), ink)
        + shape("M0 -58L11 -42L0 -26L-11 -42Z", sheen(DANGER), ink * 0.7)
        + orb(-64, -69, 9, WHITE, ink) + orb(0, -89, 10, WHITE, ink) + orb(64, -69, 9, WHITE, ink))


def _crest():
    shield = "M0 -104Q48 -80 96 -88Q108 60 0 124Q-108 60 -96 -88Q-48 -80 0 -104Z"
    waves = "".join(line(f"M{-18 * n} {y}" + "q9 -12 18 0t18 0" * n, "#7FD0DE", 6) for n, y in ((3, 42), (2, 64)))
    return (
        glow(0, 6, 150, "#FFE08A", 0.55) + shape(shield, sheen(TRIM), 4) + at(0, 0, shape(shield, sheen(PANEL), 3.5), scale=0.86)
        + at(0, 14, crown(3.6), scale=0.85) + waves)


def draw():
    save("curtain/drape", WIDTH, HEIGHT, (0, 0), _drape())
    save("curtain/crest", 300, 320, (150, 154), _crest())
