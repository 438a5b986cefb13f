"""Shapes of pure energy. Each is a sheet with a row for every hue and a column for every frame."""

from collections import namedtuple
from itertools import count
from math import cos, pi, radians, sin
from random import Random

from kit import INK, num, tag, write

Tones = namedtuple("Tones", "edge body bright core")

# In the order of the game's Hue.
HUES = [Tones(*tones.split()) for tones in (
    "#A82E1C #F7692A #FFC23C #FFF8D6",  # fire
    "#2F6FB0 #6CC6F5 #BDEEFF #FFFFFF",  # ice
    "#22836F #6FE0B8 #CFFBE6 #FFFFFF",  # wind
    "#2E1650 #6B35B8 #B572F2 #F3D9FF",  # dark
    "#C9851A #FFD23F #FFF09A #FFFFFF",  # holy
    "#1C4C9E #3388E8 #7CCBFA #F0FCFF",  # water
    "#3F6414 #8CC41E #D2F24E #F8FFCF",  # poison
    "#8F2478 #F056B4 #FFA8E0 #FFFFFF",  # magic
    "#701428 #E0333F #FF8470 #FFE9DC",  # rage
    "#54382A #A67A50 #D8B583 #F6E8C8",  # earth
)]


def fill(d, colour, edge=None, width=2.5, **more):
    return tag("path", d=d, fill=colour, stroke=edge, stroke_width=width if edge else None, **more)


def stroke(d, colour, width, **more):
    return fill(d, "none", colour, width, **more)


def neon(d, tones, width):
    return (stroke(d, tones.edge, width * 1.9, opacity=0.55) + stroke(d, tones.body, width * 1.3)
            + stroke(d, tones.core, width * 0.55))


def disc(x, y, radius, colour, **more):
    return tag("circle", cx=num(x), cy=num(y), r=num(radius), fill=colour, **more)


def polar(degrees, radius, x=64, y=64, squash=1):
    return x + cos(radians(degrees)) * radius, y + sin(radians(degrees)) * radius * squash


def spot(point):
    return f"{num(point[0])} {num(point[1])}"


def through(points):
    return "M" + "L".join(map(spot, points))


def shrunk(body, scale, x, y):
    return tag("g", body, transform=f"matrix({scale} 0 0 {scale} {num(x * (1 - scale))} {num(y * (1 - scale))})")


_halos = count()


def halo(x, y, rx, ry, colour, strength):
    """A soft glow that is strongest in its middle and fades to nothing at its rim, as light does."""
    name = f"halo{next(_halos)}"
    stops = "".join(tag("stop", offset=offset, stop_color=colour, stop_opacity=num(strength * share, 2))
                    for offset, share in ((0, 1), (0.45, 0.6), (1, 0)))
    return (tag("defs", tag("radialGradient", stops, id=name))
            + tag("ellipse", cx=num(x), cy=num(y), rx=num(rx), ry=num(ry), fill=f"url(#{name})"))


def glowing(d, tones, x, y, body=0.6):
    """
    A shape of light: a see-through body, and hotter, more solid layers drawn towards (x, y), with no outline, so that
    what stands behind it still shows.
    """
    return (fill(d, tones.body, opacity=body) + shrunk(fill(d, tones.body, opacity=body), 0.82, x, y)
            + shrunk(fill(d, tones.bright, opacity=0.7), 0.58, x, y) + shrunk(fill(d, tones.core, opacity=0.9), 0.28, x, y))


# Outlines of what moves, in the cell's units: about 1.5 pixels on screen at the sizes the battle shows them.
LINE = 4.5


def layered(d, tones, x, y):
    """One outline three times over, each smaller and hotter, drawn towards a point."""
    return fill(d, tones.body, tones.edge) + shrunk(fill(d, tones.bright), 0.7, x, y) + shrunk(fill(d, tones.core), 0.4, x, y)


def lit(d, tones, x, y, line=LINE, light=(22, 14)):
    """
    A solid shape of energy in the house's light: its shade lies low and to the right, where the body, drawn a little smaller
    towards the upper left, leaves it bare; hotter layers gather towards (x, y); one warm dark outline goes round it all.
    """
    return (fill(d, tones.edge) + shrunk(fill(d, tones.body), 0.88, *light) + shrunk(fill(d, tones.bright), 0.64, x, y)
            + shrunk(fill(d, tones.core), 0.34, x, y) + stroke(d, INK, line))


def sweep(start, span, radius, width, x=64, y=64, squash=1, inward=0):
    """A brush stroke along an arc, pointed at both ends. With `inward` it spirals."""
    steps = [i / 12 for i in range(13)]
    outer = [polar(start + span * t, radius - inward * t, x, y, squash) for t in steps]
    inner = [(px + (x - px) * width / radius * sin(pi * t), py + (y - py) * width / radius * sin(pi * t) / squash)
             for (px, py), t in zip(outer, steps)]
    return through(outer + inner[-2:0:-1]) + "Z"


def spiky(rays, reach, waist, turn=0):
    step = 360 / len(rays)
    return f"M{spot(polar(turn, reach * rays[0]))}" + "".join(
        f"Q{spot(polar(turn + (i + 0.5) * step, waist))} {spot(polar(turn + (i + 1) * step, reach * rays[(i + 1) % len(rays)]))}"
        for i in range(len(rays))) + "Z"


def billow(radius, lobes, dice, x=64, y=64):
    angles = [(i + dice.uniform(-0.2, 0.2)) * 360 / lobes for i in range(lobes)]
    corners = [polar(angle, radius * dice.uniform(0.76, 0.86), x, y) for angle in angles]
    size = num(radius * 2.7 / lobes)
    return f"M{spot(corners[-1])}" + "".join(f"A{size} {size} 0 0 1 {spot(corner)}" for corner in corners) + "Z"


def jagged(start, end, joints, sway, dice):
    (x, y), (dx, dy) = start, (end[0] - start[0], end[1] - start[1])
    length = (dx * dx + dy * dy) ** 0.5
    offsets = [0] + [(-1) ** i * dice.uniform(0.3, 1) * sway / length for i in range(joints - 1)] + [0]
    return [(x + dx * i / joints - dy * off, y + dy * i / joints + dx * off) for i, off in enumerate(offsets)]


def ring(tones, _):
    def band(radius, width, colour, opacity=None):
        return disc(64, 64, radius, "none", stroke=colour, stroke_width=width, opacity=opacity)

    gusts = "".join(sweep(angle, 34, 47 - angle % 3 * 2, 2.4) for angle in range(25, 385, 52))
    return (band(47, 22, tones.body, 0.16) + band(52, 12, tones.body, 0.35) + band(58, 5, tones.body)
            + band(58.6, 2.2, tones.core)
            + fill(gusts, tones.core, opacity=0.85)
            + fill("".join(sweep(angle, 30, 63.5, 1.6) for angle in range(0, 360, 60)), tones.bright))


def circle(radius):
    r = num(radius)
    return f"M{num(64 - radius)} 64a{r} {r} 0 1 0 {num(2 * radius)} 0a{r} {r} 0 1 0 {num(-2 * radius)} 0"


def diamond(x, y, radius):
    return through([(x, y - radius), (x + radius * 0.7, y), (x, y + radius), (x - radius * 0.7, y)]) + "Z"


def solid_band(outer, inner, tones):
    """A flat band round the middle, lit from the upper left: shade along its lower right, a gleam along its upper left."""
    band = circle(outer) + circle(inner)
    return (disc(64, 64, inner, tones.body, opacity=0.22) + disc(64, 64, outer + 2, "none", stroke=tones.bright, stroke_width=5,
                                                                 opacity=0.6)
            + fill(band, tones.body, fill_rule="evenodd") + fill(sweep(-25, 140, outer, (outer - inner) * 0.45), tones.edge)
            + fill(sweep(185, 80, outer - 1.5, (outer - inner) * 0.4), tones.core)
            + stroke(band, INK, 3.5))


def hoop(tones, _):
    """The mark of a skill's second level, laid on the ground: a band with four studs."""
    studs = "".join(diamond(*polar(angle, 53), 10) for angle in range(45, 360, 90))
    return (solid_band(58, 47, tones) + fill(studs, tones.bright) + fill(studs, "none", INK, 3)
            + "".join(disc(*polar(angle, 53), 2.6, tones.core) for angle in range(45, 360, 90)))


def crown(tones, _):
    """The mark of a skill's third level: a broader band, toothed all round like a crown, set with jewels."""
    teeth = "".join(through([polar(angle - 10, 54), polar(angle, 63), polar(angle + 10, 54)]) + "Z" for angle in range(0, 360, 30))
    jewels = "".join(disc(*polar(angle, 50), 5.5, "#E0333F", stroke=INK, stroke_width=2.2)
                     + disc(*polar(angle, 50, 62.4, 62.4), 1.8, "#FFE9DC")
                     for angle in range(45, 360, 90))
    return fill(teeth, tones.bright, INK, 3) + solid_band(56, 43, tones) + jewels


def sigil(tones, _):
    petals = spiky([1] * 8, 46, 14)
    runes = "".join(f"M{spot(polar(a - 3, 51))}L{spot(polar(a, 56))}L{spot(polar(a + 3, 51))}" for a in range(0, 360, 15))
    return (disc(64, 64, 60, tones.body, opacity=0.28) + neon(circle(60) + petals, tones, 2)
            + stroke(circle(47) + circle(13) + runes, tones.core, 1.2))


def swirl(tones, _):
    def arms(width, turn):
        return "".join(sweep(angle + turn, 190, 61, width, inward=50) for angle in range(0, 360, 72))

    return fill(arms(17, 0), tones.body, tones.edge, 1, opacity=0.75) + fill(arms(6, 2), tones.core, opacity=0.9)


def cracks(tones, _):
    dice = Random(4)
    lines = [jagged(polar(angle, 8), polar(angle + 9, dice.uniform(44, 60)), 4, 6, dice) for angle in range(10, 360, 45)]
    whole, near = "".join(map(through, lines)), "".join(through(line[:3]) for line in lines)
    return (fill(billow(34, 9, dice), tones.edge, opacity=0.4) + stroke(whole, tones.edge, 2.4) + stroke(near, tones.edge, 5)
            + stroke(near, tones.bright, 1.6))


def spark(tones, _):
    star = spiky((1, 0.55, 0.85, 0.5, 1, 0.6, 0.8, 0.5, 0.92, 0.6), 60, 14, 12)
    return halo(64, 64, 62, 62, tones.bright, 0.5) + glowing(star, tones, 64, 64, body=0.4) + disc(64, 64, 9, "#FFFFFF")


def mote(tones, _):
    star = spiky([1] * 4, 56, 12)
    return fill(star, tones.bright, tones.body, 9) + shrunk(fill(star, tones.core), 0.65, 64, 64) + stroke(star, INK, 3)


def puff(tones, frame, radius=54, x=64, y=64):
    """A wisp of smoke or gas: thin at its rim and lit from the upper left, with no outline, so that it veils and never hides."""
    cloud = billow(radius, 7, Random(frame + 2), x, y)
    return (halo(x, y, radius * 1.15, radius * 1.15, tones.body, 0.45) + fill(cloud, tones.body, opacity=0.4)
            + shrunk(fill(cloud, tones.bright, opacity=0.4), 0.62, x - radius / 2, y - radius / 2)
            + fill(sweep(195, 80, radius * 0.6, radius * 0.12, x, y), tones.core, opacity=0.55))


def blast(tones, frame):
    dice = Random(frame)
    if frame == 0:
        return shrunk(spark(tones, 0), 0.8, 64, 64)
    if frame < 3:
        radius = 38 + 9 * frame
        rays = fill(spiky((1, 0.8) * 6, 62, 26, frame * 15), tones.bright, opacity=0.45)
        curls = "".join(sweep(angle - 70, 130, 11, 3, *polar(angle, radius * 0.6)) for angle in range(frame * 20, 360, 60))
        # Never so bright all over that it blots out who stands in it.
        return tag("g", halo(64, 64, 64, 64, tones.body, 0.7) + rays + glowing(billow(radius, 9, dice), tones, 60, 59, body=0.35)
                   + fill(curls, tones.core, opacity=0.5) + halo(58, 57, 44 - 12 * frame, 44 - 12 * frame, tones.core, 0.8),
                   opacity=0.7)
    # It burns out into embers that drift apart and dim.
    size, strength = (15, 0.7) if frame == 3 else (9, 0.45)
    embers = "".join(halo(*polar(i * 45 + 10, 60 - size), size * dice.uniform(1, 1.5), size * dice.uniform(1, 1.5), tones.bright,
                          strength) for i in range(8))
    return halo(64, 64, 58, 58, tones.body, strength * 0.5) + embers


def crescent(tones, _):
    def blade(tip, front, back):
        top = 3 + (tip - 40) // 3
        return (f"M{tip} {top}C{front - 30} 10 {front} 34 {front} 64C{front} 94 {front - 30} 118 {tip} {128 - top}"
                f"C{back - 12} 106 {back} 86 {back} 64C{back} 42 {back - 12} 22 {tip} {top}Z")

    wake = "".join(fill(sweep(-span, span * 2, 62, width, x), tones.bright, opacity=opacity)
                   for x, span, width, opacity in ((16, 48, 8, 0.7), (-2, 36, 6, 0.45), (-18, 24, 4, 0.3)))
    return (wake + fill(blade(40, 123, 88), tones.edge) + fill(blade(40, 121, 92), tones.body) + fill(blade(55, 119, 100), tones.bright)
            + fill(blade(70, 117, 109), tones.core) + stroke(blade(40, 123, 88), INK, LINE))


def orb(tones, frame):
    a, b, c = (round(7 * sin((frame / 3 + i / 3) * 2 * pi), 1) for i in range(3))
    tail = (f"M98 38C76 36 62 46 34 {44 + a:g}Q46 54 56 55Q30 56 4 {64 + b:g}Q32 74 58 73Q50 78 38 {85 + c:g}"
            "C62 84 76 92 98 90C132 88 132 40 98 38Z")
    # Small and fast, it needs a strong body of its own colour to be told from a spark.
    return (halo(92, 64, 38, 34, tones.body, 0.9) + glowing(tail, tones, 104, 62, body=0.85) + disc(101, 64, 12, tones.core)
            + halo(22, 48 - b, 8, 8, tones.core, 0.9))


def flame(tones, frame):
    a, b, c = (9 * sin((frame / 4 + i / 3) * 2 * pi) for i in range(3))
    outline = (f"M{spot((64 + a, 4))}C{spot((62 - a, 28))} 86 36 84 58Q92 52 {spot((95 + b / 2, 36 + c))}C112 62 108 78 104 92"
               f"C98 114 82 122 64 122C40 122 24 110 23 88C22 72 32 62 {spot((30 + c / 2, 42 + b))}Q42 50 45 62"
               f"C40 40 {spot((48 - a, 22))} {spot((64 + a, 4))}Z")
    return (halo(64, 86, 62, 42, tones.body, 0.55) + glowing(outline, tones, 64, 114, body=0.56)
            + halo(64, 114, 40, 9, tones.core, 0.6))


def tornado(tones, frame):
    parts = [fill("M12 24C30 60 60 80 58 122L68 122C76 84 106 58 116 24Z", tones.body, opacity=0.55)]
    for level in range(7):
        phase = frame * 90 + level * 65
        x, y, radius = 64 + 4 * sin(radians(phase)), 116 - level * 15.5, 9 + level * level * 0.6 + level * 4.2
        width = 5 + level * 0.7
        if level == 6:
            parts.append(tag("ellipse", cx=num(x), cy=num(y), rx=num(radius - 3), ry=num(radius * 0.26), fill=tones.edge,
                         opacity=0.6))
        parts.append(fill(sweep(170, 200, radius, width / 2, x, y, 0.3), tones.body))
        parts.append(fill(sweep(-30, 240, radius, width + 2, x, y, 0.36), tones.bright, tones.edge, 1.3))
        parts.append(fill(sweep(phase % 120 - 10, 80, radius - 1, width * 0.7, x, y, 0.35), tones.core))
    return "".join(parts)


def arcs(tones, frame):
    dice = Random(frame)
    bolts = "".join(through(jagged((64, 64), polar(angle + frame * 23, dice.uniform(44, 58)), 5, 8, dice))
                    for angle in range(0, 360, 52))
    return (disc(64, 64, 42, tones.body, opacity=0.25) + neon(bolts, tones, 2.6)
            + layered(spiky((1, 0.7) * 5, 28, 14, frame * 20), tones, 64, 64))


def spikes(tones, _):
    def shard(x, base, lean, height, half):
        tip, shoulder = (x + lean, base - height), base - height * 0.62
        left, right = (x + lean * 0.62 - half, shoulder + 4), (x + lean * 0.62 + half, shoulder)
        outline = through([(x - half * 0.8, base), left, tip, right, (x + half * 0.8, base), (x, base + 4)]) + "Z"
        return (fill(outline, tones.bright) + fill(through([tip, right, (x + half * 0.8, base), (x, base + 4)]), tones.body)
                + stroke(through([(left[0] + 4, left[1] + 6), (left[0] + 4, left[1]), (tip[0] - 1.5, tip[1] + 13)]), tones.core,
                2.4)
                + stroke(outline, INK, 3.5))

    return "".join(shard(*place) for place in (
        (44, 108, -18, 72, 12), (84, 108, 19, 80, 12), (64, 112, 2, 108, 16), (30, 116, -22, 38, 9), (98, 116, 21, 42, 9),
        (52, 120, -8, 36, 9), (76, 121, 7, 28, 8)))


def splash(tones, _):
    crown = ("M30 112C28 92 18 78 5 70C20 64 30 76 38 84C38 64 34 50 27 38C44 42 50 62 54 74C56 52 58 34 64 20C72 36 73 54 75 74"
             "C80 58 86 44 101 40C94 52 91 66 91 84C100 74 108 66 123 71C110 80 100 92 98 112C82 124 46 124 30 112Z")
    drops = "".join(disc(x, y, r, tones.bright, stroke=INK, stroke_width=2)
                    for x, y, r in ((20, 26, 5), (64, 8, 5), (109, 28, 5), (8, 54, 3.5), (120, 55, 3.5), (44, 24, 3),
                                    (85, 22, 3)))
    return lit(crown, tones, 64, 112) + drops


def drop(tones, _):
    outline = "M64 6C72 40 96 62 96 88C96 130 32 130 32 88C32 62 56 40 64 6Z"
    return (fill(outline, tones.edge) + shrunk(fill(outline, tones.body), 0.86, 30, 20)
            + fill("M60 40C64 60 76 72 76 86C76 106 42 108 42 86C42 72 54 58 60 40Z", tones.bright) + disc(52, 84, 8, tones.core)
            + stroke(outline, INK, 7))


def bubble(tones, frame):
    whirl = "".join(sweep(angle + frame * 30, 150, 50, 13, inward=30) for angle in range(0, 360, 120))
    return (disc(64, 64, 56, tones.body, opacity=0.85) + disc(70, 70, 49, tones.edge, opacity=0.2) + fill(whirl, tones.bright)
            + disc(64, 64, 56, "none", stroke=INK, stroke_width=LINE)
            + fill(sweep(190, 80, 49, 9) + sweep(20, 50, 51, 4), tones.core))


def dome(tones, _):
    shell = "M5 100C5 -18 123 -18 123 100C123 130 5 130 5 100Z"
    ribs = "M64 12C34 24 26 80 32 118M64 12C94 24 102 80 96 118M64 12V122M20 40Q64 62 108 40M8 72Q64 100 120 72"
    return (fill(shell, tones.bright, opacity=0.3) + stroke(ribs, tones.core, 1, opacity=0.7) + neon(shell, tones, 2)
            + fill(sweep(195, 55, 50, 6, 66, 72), tones.core))


def waves(tones, _):
    def arc(radius, width):
        return sweep(-48, 96, radius, width, 10)

    return "".join(fill(arc(radius, 9 + radius / 10), tones.body) + fill(arc(radius - 2, 4 + radius / 20), tones.core)
                   + stroke(arc(radius, 9 + radius / 10), INK, 3) for radius in (32, 56, 80))


def streak(tones, _):
    """The rush of air behind what flies fast: tapered lines that end at the pivot, on the right."""
    def line(y, start, half):
        return f"M{start} {y}Q{(start + 124) / 2} {y - half * 0.4} 124 {y - half}A{half} {half} 0 0 1 124 {y + half}Q{(start + 124) / 2} {y + half * 0.4} {start} {y}Z"

    lines = ((64, 6, 7), (52, 36, 4), (76, 30, 4), (42, 74, 2.5), (86, 70, 2.5))
    return ("".join(fill(line(y, start, half), tones.bright, opacity=0.75) for y, start, half in lines)
            + "".join(fill(line(y, (start + 124) / 2, half * 0.45), tones.core) for y, start, half in lines))


def claws(tones, _):
    return "".join(lit(f"M{x + 34} {y}Q{x + 22} {y + 64} {x - 34} {y + 100}Q{x - 4} {y + 52} {x + 34} {y}Z", tones, x + 5, y
                   + 54, light=(x, y))
                   for x, y in ((38, 5), (64, 14), (90, 23)))


def bolt(points, half):
    """A zigzag band that narrows towards its foot, its joints cut square so that it reads as one chunky stroke."""
    count = len(points) - 1
    left = [(x - half * (1 - 0.6 * i / count), y) for i, (x, y) in enumerate(points)]
    right = [(x + half * (1 - 0.6 * i / count), y - half * 0.6) for i, (x, y) in enumerate(points)]
    return through(left + right[::-1]) + "Z"


def lightning(tones, frame):
    dice = Random(frame + 7)
    trunk = jagged((32, 8), (32, 244), 7, 15, dice)
    forks = "".join(through(jagged(trunk[i], (32 + side * 24, trunk[i][1] + 40), 2, 4, dice))
                    for i, side in ((2, -1), (4, 1)))
    band = bolt(trunk, 12)
    return (disc(32, 236, 22, tones.body, opacity=0.35) + neon(forks, tones, 2.2) + stroke(band, tones.body, 14, opacity=0.4)
            + fill(band, tones.bright) + stroke(through(trunk), tones.core, 4) + stroke(band, INK, 3)
            + disc(32, 240, 11, tones.core, opacity=0.9))


def pillar(tones, _):
    def beam(half, top, colour, opacity):
        return fill(f"M32 {top}C{32 + half} 60 {32 + half} 160 {32 + half} 242Q32 {242 + half / 1.5:.0f} {32 - half} 242"
                    f"C{32 - half} 160 {32 - half} 60 32 {top}Z", colour, opacity=opacity)

    bands = "".join(tag("ellipse", cx=32, cy=y, rx=num(r), ry=num(r * 0.28), fill="none", stroke=tones.core, stroke_width=2,
                        opacity=0.8) for y, r in ((236, 30), (200, 24), (150, 20)))
    return (beam(31, 2, tones.body, 0.55) + beam(22, 8, tones.bright, 0.8) + beam(11, 18, tones.core, 1)
            + stroke("M6 150V206M58 110V180M12 70V110M52 204V232", tones.core, 2.4) + bands
            + tag("ellipse", cx=32, cy=242, rx=31, ry=9, fill=tones.core, opacity=0.9))


def sheet(shape, frames=1, size=(128, 128), pivot=None):
    width, height = size
    cells = (tag("g", shape(tones, frame), transform=f"translate({frame * width} {row * height})")
             for row, tones in enumerate(HUES) for frame in range(frames))
    write(f"effect/{shape.__name__}", width * frames, height * len(HUES), "".join(cells), pivot=pivot, grid=(frames, len(HUES)))


def draw():
    for shape in (ring, hoop, crown, sigil, swirl, cracks, spark, mote, puff, crescent, drop, waves, claws):
        sheet(shape)
    sheet(streak, pivot=(124, 64))
    for shape, frames in ((blast, 5), (arcs, 3), (bubble, 4)):
        sheet(shape, frames)
    for shape, frames in ((flame, 4), (tornado, 4), (spikes, 1), (splash, 1)):
        sheet(shape, frames, pivot=(64, 112))
    for shape, frames in ((lightning, 3), (pillar, 1)):
        sheet(shape, frames, size=(64, 256), pivot=(32, 244))
    sheet(orb, 3, pivot=(98, 64))
    sheet(dome, pivot=(64, 100))
