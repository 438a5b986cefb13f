"""What the game lays over the ground: each kingdom's route and clouds, the marker, and two backdrops."""

from random import Random

from home.brush import RED, WHITE, ball, flat, glow, line, oval, save, shape, sheen
from home.nature import puff
from home.props import sword
from kit import GRASS, PANEL_EDGE, TRIM, light, tag, write

from . import geography as geo

CLOUDS = (
    ((-92, 16, 84, 44), (90, 20, 86, 42), (-4, -12, 106, 66)),
    ((-100, 20, 72, 36), (104, 16, 74, 40), (38, -14, 82, 58), (-44, 0, 78, 50)),
    ((-56, 0, 96, 56), (66, 18, 96, 44)),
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
        return flat("".join(puff(x - lift / 2, y - lift, rx * size, ry * size, 7, x) for x, y, rx, ry in heaps), colour, opacity)

    return layer("#2B3557", -20, 1, 0.14) + layer("#C3D4EE", 0, 1) + layer("#E9F1FC", 9, 0.92) + layer("#FFFFFF", 22, 0.62)


def _clouds(kingdom):
    """They keep back from the stages of earlier kingdoms, which are in view while these still lie here."""
    random = Random(kingdom)
    earlier = geo.STAGES[:kingdom * geo.STAGES_PER_KINGDOM] + [geo.CORVANE]
    grid = [(x + row % 2 * 115 + random.randrange(-34, 34), y + random.randrange(-22, 22))
            for row, y in enumerate(range(0, geo.HEIGHT, 112)) for x in range(0, geo.WIDTH, 230)]
    points = [(x, y) for x, y in grid if geo.kingdom_at(x, y) == kingdom and geo.on_land(x, y) and geo.nearest(earlier, x, y + 30) > 270]
    shapes = tag("defs", *(tag("g", _cloud(heaps), id=f"cloud{number}") for number, heaps in enumerate(CLOUDS)))
    _save_in_place(f"world/clouds-{kingdom}", points, 250, shapes + "".join(
        tag("use", href=f"#cloud{random.randrange(len(CLOUDS))}", transform=f"translate({x} {y}) scale({random.uniform(0.9, 1.25):.1f})")
        for x, y in points))


def _marker():
    return (glow(0, -62, 62, "#FFF3B0") + shape("M0 -3Q-10 -20 -28 -36A40 40 0 1 1 28 -36Q10 -20 0 -3Z", ball(TRIM), 4.5)
            + oval(0, -64, 30, 30, ball(RED), 3) + sword(-13, -49, 42, 0.8) + sword(13, -49, -42, 0.8))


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
