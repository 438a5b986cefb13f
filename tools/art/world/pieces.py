"""What stages and sites are both built from."""

from fields.props import PROPS
from home.brush import BOLD, DARK, PLANK, TIMBER, WHITE, at, ball, block, flat, line, oval, rod, shape, sheen, tube
from home.masonry import arch, pennant
from home.nature import puff
from kit import SHALLOWS, TRIM, light, shade

BONE = "#F3EAD6"


def prop(realm, name, x, y, scale):
    """One of the battle fields' props, made small without thinning its outline too much."""
    return at(x, y, PROPS[name](realm, BOLD / scale ** 0.7), scale=scale)


def row(realm, *things):
    return "".join(prop(realm, *thing) for thing in things)


def water(x, y, rx, ry, colour=SHALLOWS):
    return (flat(puff(x, y, rx + 8, ry + 7, 12), light(colour, 0.75)) + flat(puff(x, y, rx, ry, 12), sheen(colour))
            + line(f"M{x - rx * .7} {y + ry * .3}q8 6 16 0t16 0M{x + rx * .3} {y + ry * .5}q8 6 16 0t16 0", WHITE, 3, 0.8))


def ship(x, y, scale, sail=WHITE, hull="#A8683C", emblem=""):
    def canvas(u, v, half, drop):
        return (shape(f"M{u - half} {v}h{2 * half}q12 {drop / 2} 2 {drop}q{-half} -12 {-2 * half} 0q10 {-drop / 2} -2 {-drop}Z",
                      tube(sail))
                + rod(f"M{u - half - 5} {v}h{2 * half + 10}", TIMBER, 3))

    return at(x, y, rod("M8 -30V-186M-52 -30V-134M-84 -50l-30 -20"), pennant(8, -184, "#D9534A", 18),
              canvas(-52, -122, 24, 56), canvas(8, -172, 28, 36), canvas(8, -128, 40, 70), emblem,
              shape("M-92 -56Q-50 -34 0 -38H44V-66H92Q90 -10 62 4H-50Q-80 -10 -92 -56Z", sheen(hull)),
              line("M-82 -38Q-30 -18 86 -30", TRIM, 4), line("M-66 -14Q0 -2 74 -12", shade(hull, 0.35), 2.6),
              *(oval(u, v, 5, 5, DARK, 0) for u, v in ((-34, -19), (-4, -17), (26, -17), (58, -50), (76, -50))), scale=scale)


def pier(x, y, width):
    return (rod("".join(f"M{x + side * width * .42} {y}v16" for side in (-1, 0, 1)), TIMBER, 6)
            + block(x, y + 4, width, 20, sheen(PLANK))
            + line("".join(f"M{u} {y + 2}v-16" for u in range(int(x - width / 2 + 12), int(x + width / 2), 13)),
                   shade(PLANK, 0.3), 2))


def cave(x, y, width, height):
    return shape(arch(x, y, width, height), DARK) + flat(arch(x + 3, y - 2, width * 0.6, height * 0.7), shade(DARK, 0.6))


def adit(x, y):
    """A mine's timbered mouth, with its rails."""
    return (cave(x, y, 54, 58) + rod(f"M{x - 30} {y}v-56M{x + 30} {y}v-56M{x - 38} {y - 58}h76", PLANK, 8)
            + line(f"M{x - 17} {y + 3}h34M{x - 21} {y + 13}h42M{x - 25} {y + 23}h50", TIMBER, 5)
            + line(f"M{x - 9} {y - 6}l-10 34M{x + 9} {y - 6}l10 34", "#D8DCE8", 3.4))


def skull(x, y, scale=1, horns=False):
    pair = "".join(shape(f"M{side * 12} -10Q{side * 34} -8 {side * 30} -34Q{side * 46} 2 {side * 14} 2Z", ball(BONE), 2.6)
                   for side in (-1, 1))
    return at(x, y, pair if horns else "", shape("M-9 18V11Q-18 8 -17 -3Q-16 -18 0 -18T17 -3Q18 8 9 11V18Z", ball(BONE), 2.6),
              oval(-7, -1, 4.6, 5.2, DARK, 0), oval(7, -1, 4.6, 5.2, DARK, 0), line("M-3 17v-4M3 17v-4M0 7v.1", DARK, 2.2),
              scale=scale)


def cross(x, y):
    return rod(f"M{x} {y}v-26M{x - 9} {y - 17}h18", TRIM, 4)
