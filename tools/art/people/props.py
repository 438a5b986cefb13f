"""What people hold. Each is drawn upright around the place where the hand grips it, or stands on that place."""

from kit import GOLD, INK, PARCHMENT, TRIM, WOOD, light, shade

from .headwear import BONE, RUBY
from .pen import LEATHER, STEEL, WHITE, piece
from .shapes import bowed, box, corners, joined, moved, oval, puff, puffy, ring, star, sym, tube

LEAF = "#5FA04E"


def _shaft(pen, top, bottom=None, colour=WOOD, width=13):
    """Without a bottom it reaches the portrait's edge, or a figure's feet."""
    bottom = bottom or (340 if pen.fine else 170)
    pen.cord(f"0,{top} 0,{bottom}", colour, width if pen.fine else width + 6)
    pen.seam(f"-3,{top} -3,{bottom}", light(colour, 0.3), 3)


def _blade(pen, outline, colour):
    with pen.inside(outline, colour, 0):
        pen.fill(box(0, -480, 120, 0), shade(colour, 0.25))
        pen.glint("-7,-70 -7,-260", 6)


def _glow(pen, x, y, radius, colour):
    pen.fill(oval(x, y, radius * 1.55), light(colour, 0.4), 0.3)
    with pen.inside(oval(x, y, radius), colour, radius * 0.3):
        pen.fill(oval(x - radius * 0.35, y - radius * 0.38, radius * 0.26), "#FFF", 0.9)
    pen.sparkles([(x + radius * 1.3, y - radius, 13), (x - radius * 1.35, y + radius * 0.3, 9)])


@piece
def sword(pen, width=17, length=300, colour="#DDE6F2", hilt=TRIM, gem=RUBY):
    _shaft(pen, -30, 44, LEATHER)
    _blade(pen, sym(f"0,{-length - 40}! {width},{-length}! {width - 2},-40! 0,-40!"), colour)
    pen.solid(sym(f"0,-58! 16,-48 {width + 34},-58! {width + 24},-34 0,-28"), hilt, 5)
    pen.gem(0, -42, 8, gem)
    pen.gem(0, 50, 11, hilt)


@piece
def katana(pen, colour="#E4ECF6", aura=None):
    if aura:
        flames = bowed("-16,-50 -36,-150 -18,-140 -22,-260 0,-240 44,-390 46,-270 62,-280 36,-150 50,-150 18,-50", 0, -150)
        pen.fill(flames, aura, 0.55)
    _shaft(pen, -30, 62, "#40384E", 15)
    pen.solid("-9,-36! -4,-200 28,-350! 30,-310 16,-190 10,-36!", colour, 6)
    pen.flat(oval(0, -36, 27, 8), TRIM)


@piece
def scimitar(pen):
    _shaft(pen, -30, 40, LEATHER)
    pen.solid("-10,-38! -22,-140 -4,-230 62,-296! 40,-222! 52,-210! 20,-140 10,-38!", "#E4ECF6", 9)
    pen.cord("-34,-28 -16,-38 16,-34 34,-46", TRIM, 9)


@piece
def dagger(pen, colour=STEEL):
    _shaft(pen, -30, 36, "#40384E", 11)
    pen.stroke(oval(0, 48, 11), INK, 6)
    _blade(pen, sym("0,-150! 22,-62! 6,-30! 0,-30!"), colour)


@piece
def spear(pen, flag=None, colour=WOOD, head="leaf"):
    _shaft(pen, -290, colour=colour)
    if flag:
        pen.solid("6,-280! 50,-286 104,-262! 66,-246! 96,-214! 50,-222 6,-216!", flag, 8)
    if head == "moon":
        pen.solid("-44,-392! -54,-326 0,-284 54,-326 44,-392! 30,-338 0,-320 -30,-338", "#F6E9A8", 7)
    if head == "halberd":
        pen.solid("0,-290! 30,-296 56,-330! 74,-272 56,-214! 30,-250 0,-256! -44,-272!", STEEL, 8)
    _blade(pen, sym("0,-410! 21,-334 8,-296! 0,-296!"), "#DDE6F2")
    pen.gem(0, -292, 10, TRIM)


@piece
def axe(pen, colour=STEEL, double=False):
    _shaft(pen, -290, 130, shade(WOOD), 15)
    for side in (1, -1) if double else (1,):
        with pen.facing(side), pen.inside("0,-262! 40,-272 72,-316! 104,-238 72,-156! 40,-204 0,-214!", colour):
            pen.stroke("72,-316 104,-238 72,-156", light(colour, 0.6), 24)
    pen.gem(0, -238, 12, RUBY, TRIM)


@piece
def hammer(pen, colour="#8E98AC"):
    _shaft(pen, -170, 70)
    with pen.inside(corners("-62,-206 -50,-216 50,-216 62,-206 62,-146 50,-136 -50,-136 -62,-146"), colour, 12):
        pen.cord("-34,-220 -34,-130;34,-220 34,-130", TRIM, 7)


@piece
def pickaxe(pen):
    _shaft(pen, -250, 110, width=16)
    pen.solid(sym("0,-268 60,-252 112,-196! 54,-222 0,-230"), STEEL, 7)
    pen.flat(box(-14, -274, 14, -222), shade(STEEL, 0.4))


@piece
def club(pen, colour="#6A6478"):
    spikes = (corners(f"{-x},{y} 0,{y - 30} {x},{y} 0,{y + 30}") for x, y in ((54, -250), (48, -196), (42, -142)))
    pen.flat(joined(*spikes), STEEL)
    pen.solid(tube("0,50,18 0,-60,26 0,-160,54 0,-270,68"), colour, 12)
    pen.studs([(-6, -250), (-6, -196), (-4, -142)], STEEL, 8)


@piece
def bow(pen, colour=WOOD, length=230, tips=None):
    # A figure's bow is short and stout, or it would be all outline.
    length, belly, thick = (length, 0, 18) if pen.fine else (length * 0.7, 30, 36)
    pen.stroke(f"-52,{-length} -52,{length}", "#EFE6D0", pen.weight * 0.9)
    limb = (belly - 8, length * 0.55, thick), (-50, length, thick * 0.7), (-44, length + 26, 0)
    spine = *((x, -y, width) for x, y, width in reversed(limb)), (belly, 0, thick * 0.8), *limb
    pen.solid(tube(" ".join(f"{x},{y},{width}" for x, y, width in spine)), colour, 5)
    if tips:
        pen.flat(joined(*(star(belly - 6, y * length, 34, 0.5, 4) for y in (-0.55, 0.55))), tips)


@piece
def rifle(pen):
    pen.cord("0,-360 0,-60", "#6A7284", 11)
    pen.cord("22,-150 22,-70", TRIM, 14)
    pen.solid("-12,-240! 8,-240! 12,30 24,170! -30,180! -14,50", WOOD, 7)
    pen.cord("-12,-200 10,-200;-12,-110 18,-110", TRIM, 6)


@piece
def crook(pen):
    _shaft(pen, -220, colour="#B98450")
    pen.cord("0,-220 0,-250 -4,-310 30,-352 72,-330 70,-284 50,-272", "#B98450", 13)
    pen.cord("-8,-226 14,-214", RUBY, 7)
    pen.solid(sym("0,-214 14,-206 22,-172! 0,-168"), GOLD, 5)


@piece
def staff(pen, head, colour, wood=WOOD):
    _shaft(pen, -270, colour=wood)
    if head == "orb":
        _glow(pen, 0, -320, 33, colour)
        pen.solid("-44,-344! -40,-292 0,-262 40,-292 44,-344! 28,-302 0,-288 -28,-302", TRIM, 5)
    elif head == "gnarled":
        pen.cord("0,-260 -34,-300 -30,-356 18,-372 48,-334 30,-296", wood, 15)
        _glow(pen, 4, -326, 19, colour)
        pen.flat(joined("-36,-300! -70,-306 -84,-338! -50,-332", "30,-372! 50,-398 80,-396! 62,-370"), LEAF)
    elif head == "crystal":
        pen.fill(oval(0, -334, 62), light(colour), 0.3)
        _blade(pen, corners("0,-404 28,-334 0,-272 -28,-334"), colour)
        pen.cord("-34,-300 0,-266 34,-300", TRIM, 8)
        pen.sparkles([(46, -376, 14), (-44, -350, 9)])
    elif head == "sun":
        pen.solid(star(0, -322, 66, 0.6, 10), TRIM, 6)
        pen.gem(0, -322, 24, colour)
    else:
        pen.fill(puff(0, -330, 50, 60), colour, 0.45)
        pen.solid(sym("0,-364 34,-352 42,-316 26,-294! 22,-270! 0,-268"), BONE, 7)
        pen.flat(oval(-16, -320, 10) + oval(16, -320, 10), colour)


@piece
def sceptre(pen, gem=RUBY, heart=False):
    _shaft(pen, -150, 70, TRIM, 11)
    pen.solid(sym("0,-150 30,-160 58,-196! 22,-176 0,-172"), TRIM, 4)
    if heart:
        pen.solid(sym("0,-222! 20,-242 40,-222 28,-188 0,-162!"), gem, 8)
        pen.glint("-28,-214 -22,-230 -10,-226")
        pen.sparkles([(52, -252, 15), (-54, -240, 10)])
    else:
        pen.gem(0, -196, 26, gem)
        pen.flat(star(0, -236, 17, 0.45, 4), TRIM)


@piece
def cane(pen):
    _shaft(pen, -20, colour=shade(WOOD, 0.3), width=11)
    pen.gem(0, -42, 19, TRIM)


@piece
def shield(pen, colour, trim=TRIM, rays=4):
    with pen.at(-6, -30):
        outline = sym("0,-104! 40,-86 84,-84! 78,20 44,86 0,122!")
        pen.solid(outline, trim, 8)
        pen.solid(moved(outline, 0, 0, 0.82, 0.84), colour, 14, ink=0.6)
        pen.flat(star(0, 0, 50, 0.36 if rays == 4 else 0.6, rays), trim)


@piece
def fan(pen, colour, trim=TRIM):
    with pen.inside("0,-6! -96,-84! -56,-128 0,-142 56,-128 96,-84!", colour, 8):
        pen.stroke("-96,-84 -56,-128 0,-142 56,-128 96,-84", trim, 20)
        pen.seam(";".join(f"0,-6 {x},-140" for x in (-110, -56, -18, 18, 56, 110)), shade(colour, 0.45))


@piece
def feather_fan(pen):
    _shaft(pen, -40, 40, "#40384E", 10)
    with pen.inside(sym("0,-200! 18,-166! 40,-182! 44,-142! 66,-146! 56,-84 0,-30!"), WHITE, 9):
        pen.seam("0,-40 18,-166;0,-40 -18,-166;0,-40 44,-142;0,-40 -44,-142", shade(WHITE, 0.4))
    pen.gem(0, -46, 11, "#5CC8A0", TRIM)


@piece
def parasol(pen, colour):
    _shaft(pen, -300, 60, width=7)
    with pen.inside("0,-372! 70,-340 116,-270! 76,-278 40,-260! 0,-274 -40,-260! -76,-278 -116,-270! -70,-340", colour, 12):
        pen.seam("0,-372 30,-320 40,-260;0,-372 -30,-320 -40,-260;-100,-298 0,-308 100,-298", WHITE, 5)


@piece
def prayer_wand(pen):
    _shaft(pen, -230, 70, "#E6CC98", 9)
    for _ in pen.both():
        pen.solid(corners("0,-232 40,-226 34,-192 60,-188 52,-152 78,-148 68,-104 42,-110 48,-132 24,-136 30,-170 8,-174"),
                  WHITE, 5)
    pen.gem(0, -232, 11, GOLD)


@piece
def book(pen, colour):
    pen.flat(box(-50, -122, 58, 6), PARCHMENT)
    with pen.inside(box(-58, -130, 48, 0), colour, 8):
        pen.seam("-44,-130 -44,0;" + corners("-32,-116 36,-116 36,-14 -32,-14 -32,-116"), TRIM, 4)
        pen.fill(star(2, -66, 24, 0.4, 4), TRIM)


@piece
def open_book(pen, colour, magic=None):
    pen.flat(corners("-82,-40 0,-14 82,-40 76,-14 0,6 -76,-14"), colour)
    for _ in pen.both():
        pen.flat("0,-8! 36,-26 76,-26! 66,-72! 30,-72 0,-52!", PARCHMENT)
        pen.seam("12,-46 34,-58 58,-60;12,-32 36,-44 60,-46", shade(PARCHMENT, 0.4))
    if magic:
        _glow(pen, 0, -124, 22, magic)


@piece
def scroll(pen, chart=False):
    with pen.inside("-46,-150! 52,-150! 46,-80 54,-10! -44,-10! -52,-80", PARCHMENT, 8):
        if chart:
            pen.seam("-30,-34 -6,-60 -22,-90 16,-112", LEATHER, 4, stroke_dasharray="6 9")
            pen.seam("14,-130 34,-108;34,-130 14,-108", RUBY, 6)
        else:
            pen.seam("-30,-124 32,-124;-32,-102 28,-102;-32,-80 30,-80;-32,-58 6,-58", shade(PARCHMENT, 0.5), 4)
    pen.cord("-52,-152 58,-152;-50,-10 60,-10", shade(PARCHMENT, 0.14), 15)


@piece
def letter(pen):
    pen.solid(box(-54, -92, 54, -16), WHITE, 6)
    pen.seam("-54,-92 0,-52! 54,-92")
    pen.gem(0, -54, 10, RUBY)


@piece
def cards(pen):
    for turn, colour in ((-28, INK), (0, RUBY), (28, RUBY)):
        with pen.at(turn=turn):
            pen.flat(box(-26, -116, 26, -26), WHITE)
            pen.fill(corners("0,-102 13,-80 0,-58 -13,-80"), colour)


@piece
def flask(pen, colour, slim=False):
    outline = "0,-128! 15,-128! 15,-84! 50,-8 0,0" if slim else "0,-128! 14,-128! 14,-90! 46,-54 34,-10 0,0"
    with pen.inside(sym(outline), "#E4F4F8", 0):
        pen.fill("-60,-58! -20,-64 20,-54 60,-60! 60,10! -60,10!", colour)
        pen.glint("-24,-66 -32,-42 -22,-16")
    pen.cord("-17,-128 17,-128", "#E4F4F8", 6)
    pen.flat(oval(6, -154, 9) + oval(-10, -180, 6) + oval(12, -202, 11), light(colour))


@piece
def orb(pen, colour):
    _glow(pen, 0, -58, 44, colour)


@piece
def flame(pen, colour):
    outline = "0,-14 -40,-40 -42,-92! -24,-78! -14,-126 14,-166! 16,-116! 36,-128! 44,-60 30,-26"
    pen.fill(oval(0, -74, 72), colour, 0.22)
    pen.solid(outline, colour, 7, ink=0.7)
    pen.fill(moved(outline, 0, -14, 0.5, 0.52), light(colour, 0.7))


@piece
def lantern(pen, colour="#FFD873"):
    pen.cord("0,0 0,44", "#4A4058", 5)
    pen.fill(oval(0, 104, 70), colour, 0.25)
    with pen.inside(sym("0,56 34,62 46,104 32,146 0,152"), colour, 9):
        pen.seam("-46,84 0,90 46,84;-46,122 0,128 46,122;0,56 0,152", shade(colour, 0.4), 3)
    pen.cord("-24,54 24,54;-22,152 22,152", "#4A4058", 11)


@piece
def watch(pen):
    pen.cord("0,0 4,56", TRIM, 3)
    pen.solid(oval(4, 96, 42), TRIM, 6)
    pen.flat(oval(4, 96, 31), WHITE)
    pen.stroke("4,74 4,96! 20,104", INK, 4)


@piece
def magnifier(pen):
    _shaft(pen, -60, 36, LEATHER)
    pen.gem(0, -104, 40, "#C6ECF6", TRIM)


@piece
def telescope(pen):
    for half, top, bottom, colour in ((12, -10, 60, TRIM), (17, -90, 10, LEATHER), (23, -160, -84, TRIM)):
        pen.solid(box(-half, top, half, bottom), colour, 6)


@piece
def wrench(pen):
    _shaft(pen, -110, 60, STEEL, 17)
    pen.solid(sym("0,-136! 14,-138! 16,-178! 40,-150 30,-112 0,-98"), STEEL, 6)


@piece
def pipe(pen):
    pen.cord("0,30 0,-110 14,-126", "#40384E", 6)
    pen.flat(box(6, -146, 30, -122), TRIM)
    pen.brush("18,-152 34,-184 12,-216 34,-260", "#E8E2F0", 11, 0.8)


@piece
def bloom(pen, colour=RUBY):
    pen.cord("0,40 0,-90", LEAF, 4)
    pen.flat("0,-46! 20,-72 44,-70! 28,-48", LEAF)
    pen.solid(puff(0, -112, 24, 22, 6), colour, 7)
    pen.seam("-14,-108 -8,-124 10,-122 12,-106 -2,-104 0,-114", shade(colour, 0.55), 3)


@piece
def herbs(pen):
    for turn, colour in ((-30, LEAF), (28, LEAF), (0, "#8CC860")):
        with pen.at(turn=turn):
            pen.solid(tube("0,40,5 0,-40,7 0,-100,44 0,-160,0"), colour, 6)
            pen.seam("0,-30 0,-136", shade(colour, 0.4))
    pen.studs([(-30, -78), (26, -92), (8, -60)], "#F6E27A", 8)


@piece
def wheat(pen):
    for turn in (-20, 18, 0):
        with pen.at(turn=turn):
            pen.cord("0,60 0,-110", "#D9B04E", 3)
            pen.solid(puffy("0,-204 13,-176 15,-146 11,-118 0,-100 -11,-118 -15,-146 -13,-176", 0.2), GOLD, 5, ink=0.8)


@piece
def ladle(pen):
    _shaft(pen, -130, 50, STEEL, 9)
    pen.solid(oval(0, -160, 36, 38), STEEL, 8)
    pen.fill(oval(2, -160, 24, 26), shade(STEEL, 0.3))


@piece
def skillet(pen):
    _shaft(pen, -80, 40, LEATHER)
    pen.solid(oval(0, -136, 64), "#5A5666", 8)
    pen.fill(puff(0, -136, 32, 30, 6), WHITE)
    pen.gem(2, -136, 14, GOLD)


@piece
def tankard(pen):
    with pen.at(50, 0):
        with pen.inside(corners("-38,-52 38,-52 42,48 -42,48"), "#C08A4E", 10):
            pen.seam("-14,-52 -15,48;14,-52 15,48", shade(WOOD), 3)
            pen.cord("-44,-24 44,-24;-44,28 44,28", STEEL, 7)
        pen.solid(puffy("-42,-52 -30,-78 4,-86 36,-76 44,-48 22,-30 4,-46"), WHITE, 6)


@piece
def roast(pen):
    pen.cord("0,40 0,-190", BONE, 13)
    pen.flat(oval(-10, -200, 13) + oval(10, -200, 13), BONE)
    with pen.inside(sym("0,-172 42,-156 50,-100 30,-46 0,-38"), "#C2643A", 12):
        pen.seam("-28,-134 10,-146;-28,-104 20,-118;-20,-76 20,-88", shade("#C2643A", 0.5), 5)


@piece
def dumplings(pen):
    _shaft(pen, -190, 30, "#E6CC98", 4)
    for y, colour in ((-70, "#9ED07A"), (-112, WHITE), (-154, "#F7A8BC")):
        pen.solid(oval(0, y, 23), colour, 6)


@piece
def tray(pen, dish):
    if dish == "buns":
        for x, y in ((-30, -52), (30, -52), (0, -78)):
            pen.solid(moved(sym("0,-32! 12,-22 32,2 22,22 0,24"), x, y), WHITE, 7)
        pen.solid(box(-68, -42, 68, -2), "#DDB66C", 7)
        pen.seam("-68,-22 68,-22", shade("#DDB66C", 0.5), 3)
        return
    if dish == "teapot":
        pen.cord("30,-64 62,-62 56,-30 34,-26;-34,-32 -56,-46 -66,-72", WHITE, 8)
        pen.solid(sym("0,-90 28,-78 44,-44 28,-10! 0,-10"), WHITE, 9)
        pen.seam("-40,-50 0,-42 40,-50", "#4A86D8", 7)
        pen.gem(0, -96, 7, TRIM)
    elif dish == "cup":
        pen.cord("26,-48 46,-44 26,-22", WHITE, 5)
        pen.solid(sym("0,-56 34,-58! 26,-22 12,-10! 0,-10"), WHITE, 7)
        pen.seam("-30,-46 30,-46", TRIM, 5)
        pen.brush("-6,-66 4,-88 -8,-108 2,-130", "#FFF", 8, 0.7)
    else:
        with pen.inside(box(-48, -72, 48, -10), "#F6D690", 8):
            pen.fill(puffy("-54,-80 54,-80 50,-54 18,-52 -16,-52 -50,-54"), "#FBC6D4")
            pen.seam("-48,-26 48,-26", WHITE, 7)
        for x in (-28, 0, 28):
            pen.gem(x, -82, 11, RUBY)
    pen.solid(sym("0,-12! 72,-14! 56,0! 0,2"), STEEL, 4)


@piece
def basket(pen):
    pen.cord("-58,70 -44,14 0,-4 44,14 58,70", "#C89A62", 8)
    pen.solid(tube("10,70,32 46,22,30"), "#E2A858", 6)
    pen.gem(-30, 62, 20, RUBY)
    pen.gem(2, 66, 18, "#8CC860")
    with pen.inside(sym("0,72 70,68! 56,136 0,146"), "#C89A62"):
        pen.seam("-70,94 70,94;-70,118 70,118;-36,70 -30,146;0,70 0,146;36,70 30,146", shade("#C89A62", 0.4), 3)


@piece
def purse(pen, colour="#C89A62"):
    pen.solid(sym("0,-108 32,-116! 18,-86! 52,-44 40,-6 0,0"), colour)
    pen.cord("-20,-86 20,-86", RUBY, 6)
    pen.gem(0, -42, 19, GOLD)
    pen.sparkles([(56, -104, 14), (-56, -84, 9)])


@piece
def jewel(pen, colour):
    with pen.inside(corners("-28,-92 28,-92 48,-64 0,-10 -48,-64"), colour, 8):
        pen.seam("-48,-64 48,-64;-14,-92 -20,-64! 0,-10! 20,-64! 14,-92", light(colour, 0.7), 3)
    pen.sparkles([(52, -106, 16), (-52, -96, 10)])


@piece
def abacus(pen):
    pen.flat(box(-62, -104, 62, -14), shade(WOOD, 0.5))
    pen.cord(corners("-62,-104 62,-104 62,-14 -62,-14 -62,-104"), WOOD, 8)
    pen.studs([(x, y) for y, row in ((-82, (-42, -24, 42)), (-59, (-42, 24, 42)), (-36, (-42, -24, -6))) for x in row], GOLD, 9)


@piece
def tambourine(pen):
    pen.solid(oval(0, -62, 54), "#C2643A", 6)
    pen.flat(oval(0, -62, 40), PARCHMENT)
    pen.studs(ring(0, -62, 50, 50, 6), GOLD, 9)


@piece
def dumbbell(pen):
    pen.cord("-60,0 60,0", STEEL, 12)
    for x in (-56, 56):
        pen.solid(oval(x, 0, 25, 44), "#5A5666", 8)


@piece
def lamb(pen):
    pen.solid(puff(0, -44, 64, 42, 10), WHITE, 10)
    pen.flat(joined(tube("-60,-76,14 -88,-62,16"), tube("-12,-78,14 14,-66,16")), "#6A5A60")
    pen.solid(oval(-36, -64, 27, 30), "#F2D8C4", 5)
    pen.flat(puff(-36, -92, 20, 9, 6), WHITE)
    pen.fill(oval(-47, -66, 4, 5) + oval(-26, -66, 4, 5) + oval(-37, -50, 5, 3), INK)
