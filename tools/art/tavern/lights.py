"""White shapes that the game tints with a rarity's colour."""

from home.brush import at, flat, glow, oval, save
from kit import tag

WHITE = "#FFFFFF"


def _fade(name, *stops, **more):
    marks = (tag("stop", offset=f"{offset}%", stop_color=WHITE, stop_opacity=alpha) for offset, alpha in stops)
    return tag("defs", tag("radialGradient", *marks, id=name, **more))


def _rays():
    fade = _fade("fade", (0, 1), (45, 0.7), (100, 0), gradientUnits="userSpaceOnUse", cx=0, cy=0, r=256)
    return fade + "".join(
        at(0, 0, flat(f"M0 0L{-width} -254H{width}Z", "url(#fade)"), turn=15 * index) for index, width in enumerate((24, 7) * 12))


def draw():
    save("tavern/rays", 512, 512, (256, 256), _rays())
    save("tavern/halo", 256, 256, (128, 128), glow(0, 0, 128, WHITE, 1))
    save("tavern/ring", 256, 256, (128, 128),
         _fade("rim", (60, 0), (88, 0.45), (94, 1), (100, 0)) + oval(0, 0, 128, 128, "url(#rim)", 0))
    save("tavern/glint", 64, 64, (32, 32),
         glow(0, 0, 22, WHITE, 0.6) + flat("M0 -31Q3 -3 31 0Q3 3 0 31Q-3 3 -31 0Q-3 -3 0 -31Z", WHITE))
    save("tavern/streamer", 32, 32, (16, 16),
         flat("M-15 -7Q-7 -14 0 -6T15 -5L14 6Q6 13 -1 5T-15 4Z", WHITE) + flat("M0 -6Q7 2 15 -5L14 6Q6 13 -1 5Z", "#D8D2E0"))
