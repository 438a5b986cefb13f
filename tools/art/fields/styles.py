"""Each kingdom's way of roofing a tower and a house."""

from home.brush import FINE, IRON, PLASTER, WHITE, at, ball, flat, line, orb, rod, shape, sheen, tube
from home.masonry import battlement, cone, dome, hall, house, openings, tower, wall
from home.props import gear
from kit import TRIM, light, shade


def eaves(x, y, half, rise, colour):
    """A tiled roof whose corners sweep upwards."""
    edge = (
        f"M{-half} -13Q{-half * .6} -8 {-half * .42} {-rise}H{half * .42}Q{half * .6} -8 {half} -13"
        f"Q{half * .92} 5 {half * .7} 5H{-half * .7}Q{-half * .92} 5 {-half} -13Z"
    )
    count = int(half / 15)
    ribs = "".join(
        f"M{half * .38 * i / count} {3 - rise}q0 {rise * .6} {half * .34 * i / count} {rise}" for i in range(-count, count + 1)
    )
    return at(
        x,
        y,
        flat(edge, sheen(colour)),
        line(ribs, shade(colour, 0.3), 2.4),
        shape(edge, "none"),
        rod(f"M{-half * .48} {-rise - 7}q2 7 9 7H{half * .48 - 9}q7 0 9 -7", TRIM, 4),
    )


def _pagoda(x, y, radius, colour):
    return (
        eaves(x, y + 4, radius + 24, 24, colour)
        + shape(f"M{x - radius * .55} {y - 20}h{radius * 1.1}v-24h{-radius * 1.1}Z", tube(PLASTER))
        + eaves(x, y - 42, radius + 6, 24, colour)
    )


def _snow(x, y, radius, colour):
    half, top = radius * 0.62, y - radius * 1.9
    cap = (
        f"M{x} {top - 3}Q{x - half * .3} {top + radius * .8} {x - half} {top + radius * 1.3}"
        f"q{half * .3} 12 {half * .66} 1q{half * .34} 16 {half * .68} 0q{half * .36} 11 {half * .66} -1"
        f"Q{x + half * .3} {top + radius * .8} {x} {top - 3}Z"
    )
    return cone(x, y, radius + 7, radius * 1.9, colour) + shape(cap, tube("#F4F8FF"), FINE)


def _crooked(x, y, radius, colour):
    edge = (
        f"M{-radius - 14} -4Q{-radius * .5} -14 {-radius * .4} -52Q-10 -92 22 -92Q40 -88 44 -66Q30 -78 18 -68"
        f"Q{radius * .5} -16 {radius + 14} -6Q0 26 {-radius - 14} -4Z"
    )
    return at(
        x,
        y,
        shape(edge, tube(colour)),
        line(f"M{-radius * .56} -20q{radius * .56} 16 {radius * 1.16} 0", TRIM, 6),
        orb(44, -60, 6, "#C9F27A"),
    )


def _iron(x, y, radius, colour):
    return gear(x, y - 26, radius * 0.8, colour) + battlement(x, y + 3, radius * 2 + 8, IRON)


CAPS = {
    "cone": lambda x, y, radius, colour: cone(x, y, radius + 7, radius * 1.9, colour),
    "onion": lambda x, y, radius, colour: dome(x, y, radius + 2, colour, 1.7),
    "dome": dome,
    "pagoda": _pagoda,
    "snow": _snow,
    "crooked": _crooked,
    "iron": _iron,
}


def turret(x, y, radius, height, realm):
    cap = CAPS.get(realm.style)
    return tower(x, y, radius, height, realm.roof if cap else None, realm.stone, cap)


def dwelling(x, y, width, height, realm):
    if realm.style == "pagoda":
        return (
            wall(x, y, width, height, PLASTER, 16)
            + openings(x, y, width, height)
            + eaves(x + 3, y - height, width * 0.72, 46, realm.roof)
        )
    if realm.style == "onion":
        return (
            wall(x, y, width, height, light(realm.stone), 24)
            + openings(x, y, width, height)
            + dome(x + 4, y - height - 6, width * 0.36, realm.roof, 1.6)
            + rod(f"M{x - width / 2} {y - height}h{width}", WHITE)
        )
    if realm.style in ("dome", "battlement"):
        return hall(x, y, width, height, realm.roof, light(realm.stone, 0.3))
    return house(x, y, width * 0.9, height, "#E8F0FA" if realm.style == "snow" else realm.roof)


def blazon(x, y, realm, scale=1):
    """The kingdom's shield."""
    return at(
        x,
        y,
        shape("M-20 -20Q0 -14 0 -24Q0 -14 20 -20V2Q18 18 0 27Q-18 18 -20 2Z", sheen(TRIM)),
        flat("M-14 -13Q-4 -11 0 -15Q4 -11 14 -13V2Q12 13 0 20Q-12 13 -14 2Z", sheen(realm.flag)),
        flat("M0 -9l3 7l7 3l-7 3l-3 9l-3 -9l-7 -3l7 -3Z", ball(WHITE)),
        scale=scale,
    )
