"""A backdrop covers the interface canvas. These are the few strokes that all of them use."""

from kit import tag

WIDTH, HEIGHT = 1242, 2208


def path(d, fill="none", **more):
    return tag("path", d=d, fill=fill, **more)


def rect(x, y, width, height, fill, radius=None, **more):
    return tag("rect", x=x, y=y, width=width, height=height, fill=fill, rx=radius, **more)


def oval(x, y, rx, ry, fill, **more):
    return tag("ellipse", cx=x, cy=y, rx=rx, ry=ry, fill=fill, **more)


def fade(name, *colours):
    """A gradient from top to bottom."""
    stops = (tag("stop", offset=i / (len(colours) - 1), stop_color=colour) for i, colour in enumerate(colours))
    return tag("linearGradient", *stops, id=name, x1=0, y1=0, x2=0, y2=1)


def glow(name, colour, strength):
    return tag("radialGradient", tag("stop", offset=0, stop_color=colour, stop_opacity=strength),
               tag("stop", offset=0.45, stop_color=colour, stop_opacity=strength * 0.35),
               tag("stop", offset=1, stop_color=colour, stop_opacity=0), id=name)


def stars(random, count, left, top, right, bottom):
    drawn = []
    for i in range(count):
        x, y, size = random.randint(left, right), random.randint(top, bottom), random.randint(2, 4)
        if i % 9:
            drawn.append(oval(x, y, size, size, "#FFF6D8", opacity=random.uniform(0.35, 0.9)))
        else:
            s = size * 3
            drawn.append(path(f"M{x} {y - s}q0 {s} {s} {s}q{-s} 0 {-s} {s}q0 {-s} {-s} {-s}q{s} 0 {s} {-s}", "#FFF6D8",
                              opacity=0.6))
    return "".join(drawn)


def crescent(x, y, radius):
    return path(f"M{x} {y - radius}a{radius} {radius} 0 1 0 {radius * 0.9:.0f} {radius * 1.4:.0f}"
                f"a{radius * 0.85:.0f} {radius * 0.85:.0f} 0 0 1 {-radius * 0.9:.0f} {-radius * 1.4:.0f}", "#FFF1BF")
