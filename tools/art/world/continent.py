"""The ground, cut into tiles. Each holds only what falls on it, so that the game loads no more than it shows."""

from math import sin
from random import Random

from fields.places import REALMS
from home import ground, landmarks
from home.brush import PLANK, TIMBER, WHITE, at, ball, flat, line, oval, save, smooth
from home.nature import puff
from kit import GRASS, INK, SAND, SEA, SHALLOWS, light, mix, shade, tag

from . import geography as geo
from .pieces import ship
from .scenery import COVER, KINDS

COLUMNS, ROWS = 4, 3
OVERLAP = 4  # tiles are drawn on whole pixels, and must not leave a seam
ATTEMPTS = 20000
REACH = 170  # no stamp extends further than this from its foot
WIDE = {"peak": 56, "hill": 74, "dune": 64, "marsh": 62, "crops": 70, "cottage": 44}
ROAD = [point for stretch in geo.ROAD for point in stretch] + geo.STAGES[-1:]
WATERSIDE = [point for river in geo.RIVERS for point in river]
BORDERS = [geo.border(kingdom) for kingdom in range(geo.KINGDOMS)]
SHORE = smooth(geo.COAST)


def trail(points):
    """An open curve that rounds the corners of a line."""
    return "M{} {}".format(*points[0]) + "".join(
        f"Q{x} {y} {(x + u) / 2:g} {(y + v) / 2:g}" for (x, y), (u, v) in zip(points[1:], points[2:]))


def _has_room(x, y, radius):
    return (geo.on_land(x, y) and geo.nearest(geo.COAST, x, y) > radius + 22
            and geo.nearest(ROAD, x, y - radius * 0.5) > radius + 24 and geo.nearest(WATERSIDE, x, y - radius * 0.4) > radius + 22
            and not any(abs(x - u) < 116 + radius and -130 < y - v < 70 + radius for u, v in geo.STAGES))


def _cover(random):
    """Every stamp on the land, as (y, x, kingdom, kind, scale)."""
    stamps = []
    for attempt in range(ATTEMPTS):
        x, y = random.randrange(geo.WIDTH), random.randrange(geo.HEIGHT)
        kingdom = geo.kingdom_at(x, y)
        thick = sin(x * 0.0105 + 2 * sin(y * 0.006)) + sin(y * 0.012 + x * 0.004) + geo.nearest(geo.STAGES, x, y) / 260 > 1.05
        kind = random.choice(COVER[kingdom][0 if thick else 1])
        radius = WIDE.get(kind, 24)
        # Large things get the first tries, or the small ones would leave them no room.
        if attempt < ATTEMPTS // 10 and kind not in ("peak", "dune", "marsh"):
            continue
        gap = -8 if thick else 26
        crowded = any(abs(complex(x - u, (y - v) * 1.4)) < radius + WIDE.get(other, 24) + gap
                      for v, u, _, other, _ in stamps if abs(x - u) < 200)
        if not crowded and _has_room(x, y, radius):
            stamps.append((y, x, kingdom, kind, round(random.uniform(0.85, 1.15), 1)))
    return sorted(stamps)


def _shore(outline, width):
    return (line(outline, mix(SEA, SHALLOWS, 0.2), width * 2.6) + line(outline, mix(SEA, SHALLOWS, 0.5), width * 1.7)
            + line(outline, SHALLOWS, width)
            + at(0, 12, line(outline, WHITE, width * 0.56, 0.85), line(outline, shade(SAND, 0.14), width * 0.42))
            + line(outline, SAND, width * 0.36))


def _land(borders, patches):
    realms = "".join(line(outline, shade(REALMS[kingdom].land, 0.1), 16, 0.45) + flat(outline, REALMS[kingdom].land)
                     for kingdom, outline in borders)
    return (tag("clipPath", tag("path", d=SHORE), id="land") + at(0, 12, flat(SHORE, "#A8835C"))
            + tag("g", flat(SHORE, GRASS), realms, patches, line(SHORE, WHITE, 12, 0.22), clip_path="url(#land)"))


def _waters_and_road():
    rivers, road = "".join(trail(river) for river in geo.RIVERS), trail(ROAD + ROAD[-1:])
    springs = [puff(*river[0], 70, 36, 7) for river in geo.RIVERS]
    bridges = [point for river in geo.RIVERS for point in [min(ROAD, key=lambda place: geo.nearest(river, *place))]
               if geo.nearest(river, *point) < 40]
    planks = "".join(trail(ROAD[ROAD.index(point) - 2:ROAD.index(point) + 3]) for point in bridges)
    return (line(rivers + "".join(springs), "#3B6A5A", 50, 0.16) + line(rivers, SHALLOWS, 36) + flat("".join(springs), SHALLOWS)
            + line(rivers, "#5CBADA", 20) + at(-6, 0, line(rivers, WHITE, 3.4, 0.6, stroke_dasharray="30 70 8 90"))
            + line(road, "#6A4A30", 44, 0.2) + line(road, "#E6CC98", 33) + line(road, "#F3E2B8", 14)
            + line(planks, TIMBER, 48, stroke_linecap="butt")
            + line(planks, PLANK, 38, stroke_dasharray="10 3", stroke_linecap="butt"))


def _islet(colour, *things):
    island = smooth([(-100, -10), (-60, -66), (30, -72), (96, -30), (86, 36), (10, 58), (-76, 44)])
    return _shore(island, 64) + flat(island, colour) + "".join(things)


def _whale():
    body = "M-80 0Q-84 -64 -24 -64Q24 -62 48 -14Q66 -16 68 -42L50 -60Q70 -64 78 -52Q88 -66 106 -60L86 -40Q86 -6 64 2Z"
    return (flat(puff(0, 2, 104, 20, 10), WHITE, 0.6) + flat(body, ball("#4A6CA8")) + line("M-46 -28h.1", INK, 8)
            + line("M-78 -14Q-56 -4 -34 -14", WHITE, 4)
            + line("M-34 -70V-98M-34 -88q-12 -24 -28 -6M-34 -88q12 -24 28 -6", WHITE, 6, 0.9))


def _sights():
    """What lies out at sea, as (x, y, picture)."""
    meadow, desert, snow = REALMS[0], REALMS[1], REALMS[5]
    wooded = _islet(GRASS, at(-34, -14, KINDS["pine"](meadow)), at(36, -6, KINDS["tree"](meadow)),
                    at(-6, 26, KINDS["oak"](meadow)))
    sandy = _islet(light(SAND), at(-26, 0, KINDS["palm"](desert)), at(34, 20, KINDS["rock"](desert)))
    rocky = _islet(snow.land, at(0, 18, KINDS["peak"](snow), scale=0.8))
    sails = flat(puff(0, 2, 66, 14, 9), WHITE, 0.6) + ship(0, 2, 0.56)
    corvane = _islet(GRASS, at(8, 16, landmarks.castle(1), scale=0.44), at(-74, 74, ground.lighthouse(0, 0), scale=0.5))
    return [
        (*geo.CORVANE, corvane), (170, 640, wooded), (2250, 250, wooded), (1620, 3080, sandy), (3440, 3010, sandy),
        (3400, 480, rocky),
        (620, 320, _whale()), (2480, 3100, _whale()), (760, 3070, sails), (1260, 330, sails), (3000, 270, sails),
    ]


def _tile(left, top, right, bottom, stamps, patches, waves):
    def near(x, y):
        return left - REACH < x < right + REACH and top - REACH < y < bottom + REACH

    stamps = [stamp for stamp in stamps if near(stamp[1], stamp[0])]
    kinds = sorted({(kingdom, kind) for _, _, kingdom, kind, _ in stamps})
    borders = [(kingdom, smooth(border)) for kingdom, border in enumerate(BORDERS) if any(near(*point) for point in border)]
    clearings = "".join(oval(x, y - 8, 132, 54, light(REALMS[stage // geo.STAGES_PER_KINGDOM].land, 0.3), 0, 0.8)
                        for stage, (x, y) in enumerate(geo.STAGES) if near(x, y))
    return (
        tag("defs", *(tag("g", KINDS[kind](REALMS[kingdom]), id=f"{kind}{kingdom}") for kingdom, kind in kinds))
        + flat(f"M{left} {top}H{right}V{bottom}H{left}Z", SEA)
        + line("".join(f"M{x} {y}q12 10 24 0q12 10 24 0q12 10 24 0" for x, y in waves if near(x, y)), SHALLOWS, 5, 0.6)
        + _shore(SHORE, 96) + _land(borders, "".join(patch for x, y, patch in patches if near(x, y)) + clearings)
        + _waters_and_road() + "".join(at(x, y, sight) for x, y, sight in _sights() if near(x, y))
        + "".join(tag("use", href=f"#{kind}{kingdom}", transform=f"translate({x} {y}) scale({scale})")
                  for y, x, kingdom, kind, scale in stamps))


def draw():
    random = Random(7)
    stamps = _cover(random)
    grid = [(x + random.randrange(130), y + random.randrange(110)) for x in range(0, geo.WIDTH, 210)
            for y in range(0, geo.HEIGHT, 170)]
    afloat = geo.COAST + [(x, y) for x, y, _ in _sights()]
    waves = [(x, y) for x, y in grid if not geo.on_land(x, y) and geo.nearest(afloat, x + 36, y) > 160]
    patches = [
        (x, y, flat(smooth([(x + u + random.randrange(-20, 20), y + v + random.randrange(-12, 12))
                            for u, v in ((-110, 0), (-50, -40), (50, -44), (112, 0), (50, 40), (-54, 42))]),
                    *random.choice(((WHITE, 0.11), ("#2C4A44", 0.06)))))
        for x, y in grid if geo.on_land(x, y)]
    width, height = geo.WIDTH // COLUMNS, geo.HEIGHT // ROWS
    for tile in range(COLUMNS * ROWS):
        left, top = tile % COLUMNS * width - OVERLAP, tile // COLUMNS * height - OVERLAP
        right, bottom = left + width + 2 * OVERLAP, top + height + 2 * OVERLAP
        save(f"world/tile-{tile}", right - left, bottom - top, (-left, -top),
             _tile(left, top, right, bottom, stamps, patches, waves))
