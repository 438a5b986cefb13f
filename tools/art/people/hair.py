"""Hairstyles: a fringe, a mass behind it, and the tails, buns and beards that are added to them."""

from kit import INK, TRIM, light, mix

from .face import skin_shade
from .pen import deepen, piece
from .shapes import bowed, joined, moved, oval, points, puff, puffy, sym, tube

_DOME = "-109,-62 -84,-126 0,-156 84,-126 109,-62"
_SPIKES = ("-98,-16! -114,-16 -134,-26! -116,-40 -108,-58! -128,-70 -144,-94! -118,-94 -98,-104! -104,-130 -98,-164! -80,-146 "
           "-56,-142! -38,-176 4,-204! -2,-178 4,-156! 42,-176 92,-176! 74,-158 68,-138! 108,-138 150,-116! 124,-106 108,-88! "
           "130,-68 144,-36! 124,-42 108,-42! 116,-24 118,-2! 100,-14!")
_CROP = bowed("-92,-20 -100,-84 -108,-104 -84,-120 -80,-146 -50,-144 -32,-168 -6,-152 22,-170 40,-146 76,-150 78,-122 104,-108 "
              "92,-20", 0, -20, 0.06)
_TOUSLED = ("-104,-18! -116,-16 -128,-22! -114,-42 -110,-70! -120,-72 -132,-82! -112,-94 -90,-126 -44,-152! -52,-162 -54,-176! "
            "-32,-166 -6,-158! 14,-174 42,-178! 32,-166 32,-154! 76,-134 104,-104 130,-94! 120,-84 110,-80! 116,-50 130,-28! "
            "116,-22 104,-24!")
_CURLS = puffy("-100,-6 -114,-54 -100,-106 -62,-146 -8,-162 48,-152 92,-116 114,-62 102,-8").rsplit(" ", 1)[0]
_QUIFF = ("-102,-46! -118,-58 -130,-84! -108,-88! -124,-110 -126,-140! -104,-130! -84,-158 -20,-172 44,-150! 60,-160 82,-158! "
          "72,-138! 102,-104 106,-50")

# The top of each style, where it parts, and its edge from right to left as tips and notches in turn.
FRINGES = {
    "wispy": (_DOME, 4, "84,56 75,-46 62,-20 46,-78 28,-32 12,-86 -5,-18 -24,-82 -40,-30 -56,-74 -68,-20 -76,-46 -84,56"),
    "blunt": (_DOME, 0, "100,74 78,78 75,-36 44,-34 40,-66 35,-34 -18,-33 -22,-72 -27,-34 -75,-36 -78,78 -100,74"),
    "swept": (_DOME, 48, "86,50 76,-40 46,-104 18,-44 16,-72 -26,-26 -20,-60 -64,-18 -60,-44 -77,-24 -86,54"),
    "parted": (_DOME, 0, "82,72 76,-20 50,-50 52,-32 2,-108 -46,-34 -46,-54 -76,-18 -82,72"),
    "veiled": (_DOME, -44, "82,66 72,22 56,44 44,6 28,26 -8,-40 -42,-102 -60,-34 -66,-58 -78,-24 -86,48"),
    "open": (_DOME, -22, "88,34 78,-36 -20,-104 -34,-48 -42,-90 -78,-34 -88,34"),
    "bowl": (_TOUSLED, 0, "90,30 82,-66 64,-65 50,-92 34,-67 16,-100 -2,-66 -20,-98 -36,-67 -54,-90 -68,-64 -83,-66 -90,30"),
    "spiky": (_SPIKES, 10, "86,26 76,-50 60,-28 48,-80 22,-36 12,-86 -10,-22 -26,-84 -50,-34 -58,-74 -72,-30 -78,-52 -86,26"),
    "messy": (_TOUSLED, -20, "86,36 76,-44 64,-22 42,-72 34,-32 4,-78 4,-24 -26,-88 -44,-32 -54,-70 -70,-22 -77,-46 -86,36"),
    "curly": (_CURLS, 0, "86,14 78,-48 52,-46 44,-76 14,-52 4,-84 -26,-50 -38,-80 -64,-44 -78,-52 -86,14"),
    "slick": (_DOME, 0, "84,14 76,-46 58,-92 0,-76 -58,-92 -76,-46 -84,14"),
    "quiff": (_QUIFF, 50, "84,18 76,-46 54,-98 26,-58 22,-80 -30,-30 -24,-66 -68,-40 -66,-56 -78,-42 -84,18"),
    "crop": (_CROP, 0, "84,12 76,-54 56,-84 40,-70 24,-92 2,-72 -18,-92 -38,-70 -56,-86 -76,-54 -84,12"),
}

# Locks that swell away from a point far below all curve the same way, and so end in hooks.
_FAR_BELOW = 0, 900

BACKS = {
    "short": sym("0,-140 90,-90 " + bowed("102,-20 104,44 84,34 74,78 50,60 0,70", *_FAR_BELOW)),
    "bob": sym("0,-150 84,-116 114,-30 120,46 98,98! 88,84! 66,106! 0,96"),
    "flick": sym("0,-150 84,-116 110,-30 116,36 148,70! 116,76! 132,112! 88,102! 74,124! 0,100"),
    "long": sym("0,-150 84,-116 112,-30 126,110 150,270 146,390! 128,340! 112,420! 88,360! 0,380"),
    "wavy": sym("0,-150 86,-116 116,-30 140,40 132,104 170,180 156,250 188,320 150,402! 146,352! 108,410! 0,370"),
    "mane": sym("0,-150 88,-112 " + bowed("108,-50 150,20 124,16 172,120 140,104 188,240 150,212 164,340 116,290 0,320",
                                         *_FAR_BELOW)),
    "shag": sym("0,-150 88,-112 " + bowed("106,-50 134,30 112,24 136,104 102,86 100,148 68,112 0,120", *_FAR_BELOW)),
    "curls": puffy("0,-150 86,-120 122,-56 138,8 140,70 106,122 0,124 -106,122 -140,70 -138,8 -122,-56 -86,-120"),
}

# Below this sum of red and green, a warm highlight would look grey; such hair shines violet.
DARK_HAIR = 180

_SHEEN = ("-84,-84! -64,-114 -20,-130 30,-129 70,-110! 72,-94! 58,-104! 52,-90! 42,-110! 26,-112! 20,-96! 10,-114! -12,-114! "
          "-20,-94! -28,-112! -44,-106! -54,-86! -58,-102! -72,-88! -78,-72!")


def _shortened(outline):
    """On a figure's small body, hair of full length would sweep the ground."""
    return " ".join(f"{x},{y if y < 70 else 70 + (y - 70) * 0.4}{'!' * corner}" for x, y, corner in points(outline))


def _sheen(colour):
    return light(colour, 0.55) if int(colour[1:3], 16) + int(colour[3:5], 16) > DARK_HAIR else mix(colour, "#B8B0F0", 0.45)


@piece
def hair(on, fringe, back="short"):
    colour = on.person.hair
    top, parting, edge = FRINGES[fringe]
    mass = BACKS[back] if on.fine else _shortened(BACKS[back])
    with on.nape.inside(mass, deepen(colour, 0.12), 14):
        on.nape.fill(oval(0, 170, 98, 190), deepen(colour, 0.52))
        for _ in on.nape.both():
            on.nape.brush("102,-10 116,110 132,300;118,20 140,170 152,290", deepen(colour, 0.5), 4)
            on.nape.brush("108,0 118,60 126,150;128,170 142,240 140,320", _sheen(colour), 7, 0.7)
    cheek = points(edge)[0][1] * 0.4 - 8
    hem = f"103,{cheek} {bowed(edge, parting, -40, 0.1)} -103,{cheek}"
    on.marks.fill(moved(f"{_DOME} {hem}", 2, 3 if fringe == "bowl" else 9), skin_shade(on.person.skin))
    with on.fringe.inside(f"{top} {hem}", colour, 9, dark=deepen(colour, 0.3)):
        on.fringe.fill(_SHEEN, _sheen(colour), 0.85)
        nodes = points(edge)
        notches = [b for a, b, c in zip(nodes, nodes[1:], nodes[2:]) if b[1] < min(a[1], c[1])]
        on.fringe.brush(";".join(f"{x},{y + 4} {x * 0.85 + parting * 0.15},{(y - 142) / 2} {x * 0.35 + parting * 0.65},-146"
                                 for x, y, _ in notches), deepen(colour, 0.45), 3.6)
        on.fringe.brush("-92,-70 -94,-20 -87,30;92,-70 94,-20 87,30", deepen(colour, 0.45), 3.4)
    with on.rear.inside(joined(f"{top} 90,20 -90,20", mass), colour, 24, ink=0.6):
        on.rear.fill(moved(_SHEEN, 0, 30), _sheen(colour))
        on.rear.stroke("-44,-20 -56,60 -50,170;0,-10 0,190;44,-20 56,60 50,170", deepen(colour, 0.4), 8)


@piece
def bald(on, tufts=True):
    on.marks.glint("-58,-84 -40,-106 -10,-114", 11)
    on.rear.flat(oval(0, -24, 88, 102), on.person.skin)
    if tufts:
        for pen in (on.fringe, on.rear):
            for _ in pen.both():
                pen.solid("78,-78! " + bowed("116,-84 106,-62 128,-50 108,-36 118,-14 82,-12", 80, -40), on.person.hair, 7)


def _lock(pen, colour, *spines):
    with pen.inside(joined(*map(tube, spines)), colour, 12):
        line = " ".join(word.rsplit(",", 1)[0] for word in spines[0].split())
        pen.brush(moved(line, 8, 4), deepen(colour, 0.5), 3.6)
        pen.brush(" ".join(moved(line, -8, -4).split()[:3]), _sheen(colour), 9)


def _sides(pen, side):
    """Draws on the given side, or on both for side 0."""
    for each in (side,) if side else (1, -1):
        with pen.facing(each):
            yield


@piece
def ponytail(on, tie="#D9534A", side=1):
    for _ in _sides(on.nape, side):
        _lock(on.nape, on.person.hair, "60,-124,30 118,-156,62 166,-80,78 164,50,62 196,190,0", "150,-40,40 136,70,36 140,160,0",
              "160,-100,30 196,-30,30 214,40,0")
        on.nape.flat(tube("66,-154,20 96,-118,20"), tie)


@piece
def twin_tails(on, tie="#D9534A", length=1.0):
    for _ in on.nape.both():
        _lock(on.nape, on.person.hair, f"84,-100,26 130,-98,54 158,{10 * length},68 150,{150 * length},50 176,{270 * length},0",
              f"150,-30,30 186,{60 * length},26 196,{140 * length},0")
        on.hat.gem(100 * on.nape.side, -98, 13, tie)


@piece
def low_tail(on, tie=TRIM, side=1):
    for _ in _sides(on.tresses, side):
        _lock(on.tresses, on.person.hair, "92,20,22 88,96,28 96,170,46 78,280,0")
        on.tresses.flat(tube("76,104,14 102,102,14"), tie)


@piece
def side_locks(on, length=220):
    for _ in on.tresses.both():
        _lock(on.tresses, on.person.hair, f"94,-50,0 95,30,26 90,{length * 0.6},28 98,{length},0")


@piece
def braids(on, tie="#D9534A", side=0):
    pen, colour = on.tresses, on.person.hair
    for _ in _sides(pen, side):
        pen.solid("94,222! 114,252 98,296! 80,254", colour, 7)
        with pen.inside("".join(oval(92 + 5 * (i % 2), 50 + 31 * i, 21 - i, 23) for i in range(6)), colour, 7):
            pen.seam(";".join(f"76,{54 + 31 * i} 94,{72 + 31 * i}! 112,{50 + 31 * i}" for i in range(5)), deepen(colour, 0.6), 3)
        pen.flat(tube("82,228,13 108,228,13"), tie)


@piece
def drills(on):
    """Ringlets as tight as springs."""
    pen, colour = on.tresses, on.person.hair
    for _ in pen.both():
        pen.flat(tube("152,190,22 170,220,16 166,248,10 146,258,0"), colour)
        for x, y, size in ((158, 186, 0.56), (156, 150, 0.74), (152, 106, 0.9), (146, 56, 1), (139, 4, 1), (129, -44, 0.84)):
            with pen.inside(moved("-38,-6! -4,-14 36,-40! 41,-14 36,12! 2,34 -36,42! -42,18", x, y, size, size), colour, 9,
                            dark=deepen(colour), ink=0.85):
                pen.brush(moved("-34,12 -4,2 30,-20", x, y, size, size), _sheen(colour), 11)
                pen.brush(moved("-36,28 0,18 34,-2", x, y, size, size), deepen(colour, 0.45), 3)


@piece
def buns(on, cover=None):
    for _ in on.nape.both():
        with on.nape.inside(puff(92, -132, 36, 36) if cover else oval(92, -130, 40), cover or on.person.hair):
            on.nape.folds("68,-146 96,-156 120,-130;84,-134 104,-134 112,-112", 5)


@piece
def topknot(on, pin=None):
    if pin:
        on.nape.cord("-70,-196 72,-160", pin, 6)
        on.nape.gem(-70, -196, 10, "#D9534A")
    with on.nape.inside(oval(0, -174, 44, 38), on.person.hair):
        on.nape.folds("-30,-164 -16,-194 10,-204;0,-160 12,-184 30,-190", 5)


@piece
def cowlick(on):
    on.hat.flat(tube("2,-150,9 -4,-186,14 -30,-204,11 -58,-190,0"), on.person.hair)


@piece
def beard(on, kind="full"):
    colour, pen = on.person.hair, on.beard
    if kind == "stubble":
        on.marks.fill("-90,10! -64,54 -24,72 -2,66 20,72 62,54 90,10! 60,110 -60,110", mix(colour, INK, 0.4), 0.26)
        on.marks.seam("-30,76 -28,82;-16,78 -15,85;-2,76 -2,86;12,78 11,85;26,76 24,82", deepen(colour, 0.5), 2)
        return
    cheeks = "0,42 30,40 62,34 85,0! "
    shapes = {"full": sym(cheeks + bowed("94,30 84,92 68,88 48,128 32,116 0,146")),
              "trim": sym("0,70 30,66 62,46 84,4! 86,48 56,94 0,118!"),
              "long": sym(cheeks + "102,50 98,120! 84,112! 74,190! 56,176! 38,250! 24,236! 0,300!"),
              "goatee": "-22,74! -4,70 14,74! 12,104 -6,140! -20,104"}
    with pen.inside(shapes[kind], colour, 9):
        pen.brush("-60,66 -56,100 -42,140;56,66 54,100 40,140;-20,86 -20,130 -10,200;16,86 18,130 8,190", deepen(colour, 0.4), 4)


@piece
def moustache(on, kind="bushy"):
    spines = {"bushy": "3,35,11 22,37,19 44,48,17 64,46,0", "curled": "3,36,7 22,39,14 46,47,11 66,38,7 64,22,0",
              "thin": "4,41,4 22,42,7 42,35,0", "drooping": "3,39,8 26,42,12 38,70,10 36,124,0"}
    with on.specs.at(-4):
        for _ in on.specs.both():
            on.specs.solid(tube(spines[kind]), on.person.hair, 4, ink=0.7)
