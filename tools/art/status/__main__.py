"""Draws status/: the sparks, ice, flames and marks that show on the battle's units."""

from math import cos, radians, sin

from kit import DANGER, GO, INK, NEUTRAL, TRIM, WOOD, light, num, shade, tag, write

WHITE, STEEL, ICE = "#FFFFFF", "#D5DEEC", "#A8E6FF"


def shape(d, fill, line=None, width=5, **more):
    return tag("path", d=d, fill=fill, stroke=line, stroke_width=width if line else None, **more)


def stroke(d, colour, width, **more):
    return shape(d, "none", colour, width, **more)


def shaded(outline, colour, dark, bright, line=INK):
    """A surface with its shade and its highlight under one outline."""
    return shape(outline, colour) + shape(dark, shade(colour)) + stroke(bright, light(colour, 0.7), 4) + stroke(outline, line, 5)


def polar(angle, radius):
    return f"{num(48 + cos(radians(angle)) * radius)} {num(48 + sin(radians(angle)) * radius)}"


def burst(reach, waist):
    """A star with hollow sides and rays of uneven length."""
    rays = (1, 0.6, 0.9, 0.55, 1, 0.65, 0.85, 0.55)
    sides = (f"Q{polar(i * 45 + 34, waist)} {polar(i * 45 + 57, reach * rays[(i + 1) % 8])}" for i in range(8))
    return f"M{polar(12, reach)}{''.join(sides)}Z"


def clash():
    def splinters(near, far, width):
        return stroke("".join(f"M{polar(a, near)}L{polar(a, far)}" for a in range(34, 394, 60)), "#FFE680", width)

    def ring(radius, width, opacity):
        return tag("circle", cx=48, cy=48, r=radius, fill="none", stroke="#FFF3B8", stroke_width=width, opacity=opacity)

    # A white flash, then a golden star that is lit from the upper left, then a ring that runs out with its splinters.
    cells = (
        shape(burst(36, 7), WHITE, "#FFB52E", 5) + stroke(burst(36, 7), INK, 2.5),
        shape(burst(45, 10), "#F08A24") + tag("g", shape(burst(45, 10), "#FFD23F"), transform="matrix(0.9 0 0 0.9 2.4 2.4)")
        + shape(burst(26, 6), WHITE) + stroke(burst(45, 10), INK, 3) + splinters(30, 40, 3.5),
        ring(30, 5, 0.9) + shape(burst(16, 2), "#FFF3B8") + splinters(34, 46, 4),
    )
    body = "".join(tag("g", cell, transform=f"translate({96 * i} 0)") for i, cell in enumerate(cells))
    write("status/clash", 288, 96, body, grid=(3, 1))


def ice():
    block = "M10 112L4 66L22 74L20 30L42 42L56 6L72 38L92 24L92 70L108 60L102 112Q56 126 10 112Z"
    write("status/ice", 112, 128, "".join((
        shape(block, ICE, opacity=0.6),
        shape("M56 6L72 38L92 24L92 70L108 60L102 112Q88 117 72 118L66 60Z", "#4FA8E8", opacity=0.35),
        stroke("M42 42L36 88L44 118M72 38L66 60L72 118M22 74L26 104M92 70L86 100", WHITE, 2, opacity=0.7),
        stroke("M27 42L28 62M53 24L47 44", WHITE, 4),
        stroke(block, "#4FA8E8", 6, opacity=0.6), stroke(block, INK, 3.5),
    )), pivot=(56, 110))


def flame():
    """A tongue of fire, drawn as light: see-through at its rim and hottest at its foot, without an outline."""
    glow = tag("radialGradient", tag("stop", offset=0, stop_color="#FFB938", stop_opacity=0.6),
               tag("stop", offset=1, stop_color="#F2662E", stop_opacity=0), id="heat")
    write("status/flame", 64, 80, "".join((
        tag("defs", glow), tag("ellipse", cx=32, cy=52, rx=31, ry=28, fill="url(#heat)"),
        shape(FLAME, "#F2662E", opacity=0.6),
        shape("M34 30C38 42 48 46 48 57C48 66 40 72 32 72C23 72 17 66 17 58C17 52 22 50 24 46C28 48 32 42 34 30Z", "#FFB938",
              opacity=0.85),
        shape("M33 52C36 58 40 60 40 65C40 73 25 73 25 65C25 60 31 58 33 52Z", "#FFF4C2"),
    )))


FLAME = "M34 4C36 20 56 30 56 52C56 68 44 76 32 76C18 76 8 66 8 52C8 42 14 36 17 28C20 34 22 36 25 37C22 24 26 12 34 4Z"


def puff():
    cloud = "M22 70C4 70 2 44 20 41C16 20 42 10 53 25C66 12 88 26 80 43C96 48 92 72 74 71C68 86 48 86 44 76C36 84 24 80 22 70Z"
    write("status/puff", 96, 96, "".join((
        shape(cloud, "#F7F2FA"),
        shape("M80 43C96 48 92 72 74 71C68 86 48 86 44 76C36 84 24 80 22 70"
              "C34 72 42 68 45 63C56 72 68 66 69 58C78 57 82 50 80 43Z",
              "#CFC5E0"),
        stroke("M28 38C28 28 38 24 44 29", WHITE, 4), stroke(cloud, "#8F82AB", 3),
    )))


def bubble():
    write("status/bubble", 128, 128, "".join((
        tag("radialGradient", tag("stop", offset=0.55, stop_color=ICE, stop_opacity=0.05),
            tag("stop", offset=1, stop_color="#62C4FF", stop_opacity=0.7), id="film"),
        tag("circle", cx=64, cy=64, r=60, fill="url(#film)", stroke="#E4F8FF", stroke_width=3),
        stroke("M64 44L81 54V74L64 84L47 74V54ZM64 44V22L84 12M64 22L44 12M81 54L101 43L117 50M81 74L101 85L104 104"
               "M64 84V106L46 118M47 74L27 85L10 78M47 54L27 43L24 24", WHITE, 1.5, opacity=0.4),
        stroke("M19 52C23 36 34 24 49 19", WHITE, 6, opacity=0.9), stroke("M108 80C104 92 96 101 86 106", WHITE, 3, opacity=0.6),
    )))


def white_flag():
    write("status/white-flag", 72, 112, "".join((
        stroke("M8 106L14 10", INK, 10), stroke("M8 106L14 10", WOOD, 4),
        shaded("M15 12C30 2 44 22 67 12C62 24 68 34 64 46C44 56 30 36 13 46Z", WHITE,
               "M46 16Q56 16 67 12C62 24 68 34 64 46Q54 50 44 48Q50 32 46 16Z", "M22 18Q28 15 34 18"),
    )), pivot=(8, 106))


def arrow(up):
    """In a square of 64: a green one that rises, or a violet one that falls."""
    body = shaded("M32 5Q48 18 58 33L43 32L45 58Q32 61 19 58L21 32L6 33Q16 18 32 5Z", "#6FE070" if up else "#C070F0",
                  "M32 5Q48 18 58 33L43 32L45 58L36 60Q39 30 32 5Z", "M28 17L20 26")
    return body if up else tag("g", body, transform="matrix(1 0 0 -1 0 64)")


def plus():
    write("status/plus", 64, 64, shaded(
        "M24 7Q32 4 40 7L41 23L57 24Q60 32 57 40L41 41L40 57Q32 60 24 57L23 41L7 40Q4 32 7 24L23 23Z", light(GO, 0.25),
        "M58 33L57 40L41 41L40 57L33 58L35 35Z", "M29 13V28H14"))


def changes():
    sword = "".join((
        stroke("M20 72L10 84", INK, 15), stroke("M20 72L10 84", DANGER, 6),
        shaded("M18 60L54 12L74 6L72 28L32 72Z", STEEL, "M74 6L72 28L32 72L25 66Z", "M30 52L56 18"),
        stroke("M10 56L38 80", INK, 15), stroke("M10 56L38 80", TRIM, 6),
    ))
    shield = shaded("M40 6Q56 18 73 16C76 50 64 74 40 88C16 74 4 50 7 16Q24 18 40 6Z", light(NEUTRAL, 0.2),
                    "M40 6Q56 18 73 16C76 50 64 74 40 88Z", "M17 26Q16 46 23 60")
    for index, (emblem, up) in enumerate((emblem, up) for emblem in (sword, shield) for up in (True, False)):
        write(f"status/change-{index}", 96, 96, emblem + tag("g", arrow(up), transform="translate(34 32)"))


for draw in (clash, ice, flame, puff, bubble, white_flag, plus, changes):
    draw()
write("status/arrow-up", 64, 64, arrow(up=True))
write("status/arrow-down", 64, 64, arrow(up=False))
