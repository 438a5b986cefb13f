"""What the game lays over the ground: each kingdom's route and clouds, the marker, and two backdrops."""

from random import Random

from home.brush import RED, WHITE, ball, flat, glow, line, oval, save, shape, sheen
from home.nature import puff
from home.props import sword
from kit import GRASS, PANEL_EDGE, TRIM, light, tag, write

from . import geography as geo

# Each cloud is a few round heaps, as (x, y, radius).
CLOUDS = (
    ((-128, 34, 52), (-66, 2, 74), (22, -34, 92), (104, 10, 68), (156, 42, 42), (-40, 52, 58), (56, 54, 60)),
    ((-150, 40, 44), (-96, 14, 62), (-28, -28, 80), (62, -10, 74), (130, 32, 54), (-56, 56, 54), (40, 56, 62)),
    ((-112, 30, 58), (-36, -14, 88), (60, 4, 70), (122, 40, 46), (4, 56, 60)),
)


def _save_in_place(name, points, margin, body):
    """A picture just large enough for these points, whose pivot is the continent's corner."""
    (left, right), (top, bottom) = ((min(axis) - margin, max(axis) + margin) for axis in zip(*points))
    save(name, right - left, bottom - top, (-left, -top), body)


def _route(kingdom):
    first = kingdom * geo.STAGES_PER_KINGDOM
    points = [point for stretch in geo.ROAD[first:first + geo.STAGES_PER_KINGDOM] for point in stretch]
    dots = "".join(f"M{x} {y}h.1" for x, y in points)
    _save_in_place(f"world/route-{kingdom}", points, 12, line(dots, WHITE, 18, 0.8) + line(dots, RED, 12))


def _cloud(heaps):
    def layer(colour, lift, size, opacity=None):
        return flat("".join(f"M{x - lift / 2 - r * size} {y - lift}a{r * size} {r * size * .88} 0 1 0 {2 * r * size} 0"
                            f"a{r * size} {r * size * .88} 0 1 0 {-2 * r * size} 0" for x, y, r in heaps), colour, opacity)

    return layer("#2B3557", -20, 1, 0.1) + layer("#B4C6E8", 0, 1) + layer("#D9E6F8", 12, 0.92) + layer("#F5F9FF", 30, 0.62)


def _clouds(kingdom):
    """They keep back from the stages of earlier kingdoms, which are in view while these still lie here."""
    random = Random(kingdom)
    earlier = geo.STAGES[:kingdom * geo.STAGES_PER_KINGDOM] + [geo.CORVANE]
    grid = [(x + row % 2 * 125 + random.randrange(-40, 40), y + random.randrange(-26, 26))
            for row, y in enumerate(range(0, geo.HEIGHT, 128)) for x in range(0, geo.WIDTH, 250)]
    points = [(x, y) for x,
              y in grid if geo.kingdom_at(x, y) == kingdom and geo.on_land(x, y) and geo.nearest(earlier, x, y + 30) > 290]
    shapes = tag("defs", *(tag("g", _cloud(heaps), id=f"cloud{number}") for number, heaps in enumerate(CLOUDS)))
    _save_in_place(f"world/clouds-{kingdom}", points, 260, shapes + "".join(
        tag("use", href=f"#cloud{random.randrange(len(CLOUDS))}",
            transform=f"translate({x} {y}) scale({random.uniform(0.9, 1.25):.1f})")
        for x, y in points))


def _marker():
    return (glow(0, -62, 62, "#FFF3B0") + shape("M0 -3Q-10 -20 -28 -36A40 40 0 1 1 28 -36Q10 -20 0 -3Z", ball(TRIM), 4.5)
            + oval(0, -64, 30, 30, ball(RED), 3) + sword(1, -66, 42, 1.25) + sword(-1, -66, -42, 1.25))


def _horizon():
    hills = "".join(flat(f"M0 {y}Q60 {y - rise} 130 {y - 6}T256 {y - rise / 2}V256H0Z", sheen(light(GRASS, pale)))
                    for y, rise, pale in ((150, 50, 0.5), (172, -20, 0.25), (196, 30, 0)))
    return (flat("M0 0H256V256H0Z", sheen("#8FD3F0")) + glow(128, 150, 150, "#FFF8DC")
            + flat(puff(40, 50, 44, 17, 7) + puff(216, 84, 46, 16, 7), WHITE, 0.9) + hills)


def _vignette():
    stops = (tag("stop", offset=offset, stop_color=PANEL_EDGE, stop_opacity=alpha) for offset, alpha in ((0.4, 0), (1, 0.7)))
    return tag("defs", tag("radialGradient", *stops, id="dusk", r="70%")) + flat("M0 0H90V160H0Z", "url(#dusk)")


def draw():
    for kingdom in range(geo.KINGDOMS):
        _route(kingdom)
        _clouds(kingdom)
    save("world/marker", 128, 128, (64, 126), _marker())
    save("world/horizon", 256, 256, (0, 0), _horizon())
    write("world/vignette", 90, 160, _vignette())
