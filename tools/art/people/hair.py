"""Hairstyles: a fringe, a mass behind it, and the tails, buns and beards that are added to them."""

from kit import TRIM, light, mix, shade

from .face import skin_shade
from .pen import piece
from .shapes import bowed, joined, moved, oval, points, puff, puffy, sym, tube

_DOME = "-103,-60 -78,-126 0,-156 78,-126 103,-60"
_SPIKES = bowed("-96,-14 -126,-34 -104,-58 -134,-96 -94,-106 -104,-156 -58,-142 -44,-192 -10,-154 26,-198 44,-150 92,-170 "
                "88,-118 134,-108 106,-70 128,-40 98,-16", 0, 60, 0.09)
_TOUSLED = bowed("-96,-10 -118,-24 -104,-56 -120,-76 -96,-100 -52,-150 -62,-170 -14,-156 10,-178 24,-154 92,-112 120,-108 "
                 "104,-74 120,-30 98,-14", 0, -20)
_CURLS = puffy("-100,-6 -114,-54 -100,-106 -62,-146 -8,-162 48,-152 92,-116 114,-62 102,-8").rsplit(" ", 1)[0]
_QUIFF = "-97,-50 -92,-108! -112,-134! -84,-140! -92,-172! -30,-182 50,-158 94,-108 98,-50"

# The top of each style, where it parts, and its edge from right to left as tips and notches in turn.
FRINGES = {
    "wispy": (_DOME, 4, "84,56 75,-46 62,-20 46,-78 28,-32 12,-86 -5,-18 -24,-82 -40,-30 -56,-74 -68,-20 -76,-46 -84,56"),
    "blunt": (_DOME, 0, "100,74 78,78 75,-36 44,-34 40,-66 35,-34 -18,-33 -22,-72 -27,-34 -75,-36 -78,78 -100,74"),
    "swept": (_DOME, 48, "86,50 76,-40 46,-104 18,-44 16,-72 -26,-26 -20,-60 -64,-18 -60,-44 -77,-24 -86,54"),
    "parted": (_DOME, 0, "82,72 76,-20 50,-50 52,-32 2,-108 -46,-34 -46,-54 -76,-18 -82,72"),
    "veiled": (_DOME, -44, "82,66 72,22 56,44 44,6 28,26 -8,-40 -42,-102 -60,-34 -66,-58 -78,-24 -86,48"),
    "open": (_DOME, -22, "88,34 78,-36 -20,-104 -34,-48 -42,-90 -78,-34 -88,34"),
    "bowl": (_DOME, 0, "92,26 83,-62 50,-68 44,-92 36,-69 6,-70 -2,-98 -10,-70 -42,-69 -50,-90 -55,-67 -84,-62 -92,26"),
    "spiky": (_SPIKES, 10, "86,26 76,-50 60,-28 48,-80 22,-36 12,-86 -10,-22 -26,-84 -50,-34 -58,-74 -72,-30 -78,-52 -86,26"),
    "messy": (_TOUSLED, -20, "86,36 76,-44 64,-22 42,-72 34,-32 4,-78 4,-24 -26,-88 -44,-32 -54,-70 -70,-22 -77,-46 -86,36"),
    "curly": (_CURLS, 0, "86,14 78,-48 52,-46 44,-76 14,-52 4,-84 -26,-50 -38,-80 -64,-44 -78,-52 -86,14"),
    "slick": (_DOME, 0, "84,14 76,-46 58,-92 0,-76 -58,-92 -76,-46 -84,14"),
    "quiff": (_QUIFF, 50, "84,18 76,-50 54,-92 -10,-84 -34,-36 -40,-82 -76,-52 -84,18"),
    "crop": (_SPIKES, 0, "84,12 76,-54 56,-84 40,-70 24,-92 2,-72 -18,-92 -38,-70 -56,-86 -76,-54 -84,12"),
}

BACKS = {
    "short": sym("0,-140 90,-90 " + bowed("102,-20 104,44 84,34 74,78 50,60 0,70")),
    "bob": sym("0,-150 84,-116 114,-30 120,46 98,98! 88,84! 66,106! 0,96"),
    "flick": sym("0,-150 84,-116 110,-30 116,36 148,70! 116,76! 132,112! 88,102! 74,124! 0,100"),
    "long": sym("0,-150 84,-116 112,-30 126,110 150,270 146,390! 128,340! 112,420! 88,360! 0,380"),
    "wavy": sym("0,-150 86,-116 116,-30 140,40 132,104 170,180 156,250 188,320 150,402! 146,352! 108,410! 0,370"),
    "mane": sym("0,-150 88,-112 " + bowed("108,-50 150,20 124,16 172,120 140,104 188,240 150,212 164,340 116,290 0,320")),
    "shag": sym("0,-150 88,-112 " + bowed("106,-50 134,30 112,24 136,104 102,86 100,148 68,112 0,120")),
    "curls": puffy("0,-150 86,-120 122,-56 138,8 140,70 106,122 0,124 -106,122 -140,70 -138,8 -122,-56 -86,-120"),
}

_SHEEN = ("-84,-84! -64,-114 -20,-130 30,-129 70,-110! 72,-94! 58,-104! 52,-90! 42,-110! 26,-112! 20,-96! 10,-114! -12,-114! "
          "-20,-94! -28,-112! -44,-106! -54,-86! -58,-102! -72,-88! -78,-72!")


def _sheen(colour):
    return light(colour, 0.42)


@piece
def hair(on, fringe, back="short"):
    colour = on.person.hair
    top, parting, edge = FRINGES[fringe]
    if back:
        with on.nape.inside(BACKS[back], shade(colour, 0.14), 14):
            on.nape.fill(oval(0, 170, 98, 190), shade(colour, 0.48))
            for _ in on.nape.both():
                on.nape.brush("102,-10 116,110 132,300;118,20 140,170 152,290", shade(colour, 0.5), 4)
                on.nape.brush("108,0 118,60 126,150", _sheen(colour), 6, 0.7)
        on.rear.solid(BACKS[back], colour)
    hem = f"100,-12 {bowed(edge, parting, -40, 0.1)} -100,-12"
    on.marks.fill(moved(f"{_DOME} {hem}", 2, 3 if fringe == "bowl" else 9), skin_shade(on.person.skin))
    with on.fringe.inside(f"{top} {hem}", colour, 9, dark=shade(colour, 0.3)):
        on.fringe.fill(_SHEEN, _sheen(colour), 0.85)
        nodes = points(edge)
        notches = [b for a, b, c in zip(nodes, nodes[1:], nodes[2:]) if b[1] < min(a[1], c[1])]
        on.fringe.brush(";".join(f"{x},{y + 4} {x * 0.85 + parting * 0.15},{(y - 142) / 2} {x * 0.35 + parting * 0.65},-146"
                                 for x, y, _ in notches), shade(colour, 0.45), 3.6)
        on.fringe.brush("-92,-70 -94,-20 -87,30;92,-70 94,-20 87,30", shade(colour, 0.45), 3.4)
    with on.rear.inside(f"{top} 100,10 70,70! 40,60! 0,84! -40,60! -70,70! -100,10", colour, 16, ink=0.6):
        on.rear.fill(moved(_SHEEN, 0, 20), _sheen(colour))


@piece
def bald(on, tufts=True):
    on.marks.glint("-58,-84 -40,-106 -10,-114", 11)
    on.rear.flat(oval(0, -24, 88, 102), on.person.skin)
    if tufts:
        for pen in (on.fringe, on.rear):
            for _ in pen.both():
                pen.solid(puffy("80,-76 106,-70 118,-40 104,-14 82,-18"), on.person.hair, 7)


def _lock(pen, colour, *spines):
    with pen.inside(joined(*map(tube, spines)), colour, 12):
        line = " ".join(word.rsplit(",", 1)[0] for word in spines[0].split())
        pen.brush(moved(line, 8, 4), shade(colour, 0.5), 3.6)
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
    for _ in _sides(on.fringe, side):
        _lock(on.fringe, on.person.hair, "92,20,22 88,96,28 96,170,46 78,280,0")
        on.fringe.flat(tube("76,104,14 102,102,14"), tie)


@piece
def side_locks(on, length=220):
    for _ in on.fringe.both():
        _lock(on.fringe, on.person.hair, f"94,-50,0 95,30,26 90,{length * 0.6},28 98,{length},0")


@piece
def braids(on, tie="#D9534A", side=0):
    pen, colour = on.fringe, on.person.hair
    for _ in _sides(pen, side):
        pen.solid("94,222! 114,252 98,296! 80,254", colour, 7)
        with pen.inside("".join(oval(92 + 5 * (i % 2), 50 + 31 * i, 21 - i, 23) for i in range(6)), colour, 7):
            pen.seam(";".join(f"76,{54 + 31 * i} 94,{72 + 31 * i}! 112,{50 + 31 * i}" for i in range(5)), shade(colour, 0.6), 3)
        pen.flat(tube("82,228,13 108,228,13"), tie)


@piece
def drills(on):
    """Ringlets as tight as springs."""
    pen, colour = on.fringe, on.person.hair
    for _ in pen.both():
        pen.flat(tube("124,210,22 134,244,14 120,272,0"), colour)
        for y, half in ((196, 22), (154, 30), (106, 36), (54, 38), (2, 33)):
            coil = (f"{124 - half},{y - 16} 124,{y - 30} {124 + half},{y - 32} {126 + half},{y + 8} 124,{y + 26} "
                    f"{122 - half},{y + 24}")
            with pen.inside(coil, colour, 10, dark=shade(colour, 0.3)):
                pen.brush(f"{128 - half},{y + 4} 122,{y - 4} {116 + half},{y - 18}", _sheen(colour), 10)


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
        on.marks.fill("-90,30! -40,46 0,40 40,46 90,30! 60,110 -60,110", mix(colour, "#555555", 0.5), 0.3)
        return
    cheeks = "0,42 30,40 62,34 85,0! "
    shapes = {"full": sym(cheeks + bowed("94,30 84,92 68,88 48,128 32,116 0,146")),
              "trim": sym("0,70 30,66 62,46 84,4! 86,48 56,94 0,118!"),
              "long": sym(cheeks + "102,50 98,120! 84,112! 74,190! 56,176! 38,250! 24,236! 0,300!"),
              "cloud": puffy("-86,14 -50,46 0,48 50,46 86,14 106,62 94,118 64,166 22,204 -22,204 -64,166 -94,118 -106,62", 0.2),
              "goatee": "-22,74! -4,70 14,74! 12,104 -6,140! -20,104"}
    with pen.inside(shapes[kind], colour, 9):
        pen.brush("-60,66 -56,100 -42,140;56,66 54,100 40,140;-20,86 -20,130 -10,200;16,86 18,130 8,190", shade(colour, 0.4), 4)


@piece
def moustache(on, kind="bushy"):
    spines = {"bushy": "2,38,12 22,39,21 44,48,17 62,44,0", "curled": "2,40,7 24,44,15 50,40,11 62,22,7 48,14,0",
              "thin": "4,41,4 22,42,7 42,35,0", "drooping": "3,39,8 26,42,12 38,70,10 36,124,0"}
    with on.specs.at(-4):
        for _ in on.specs.both():
            on.specs.solid(tube(spines[kind]), on.person.hair, 4, ink=0.7)
