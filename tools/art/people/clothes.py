"""Garments, listed on a character from the innermost outwards. Those on the cloth layer are trimmed to the torso."""

from kit import INK, TRIM, light

from .face import skin_shade
from .pen import LEATHER, STEEL, WHITE, deepen, piece
from .shapes import bowed, box, corners, joined, moved, oval, puff, puffy, ring, star, sym, tube

_NECKLINES = {"round": "0,142 26,132 40,100!", "high": "0,108 22,104 44,92!", "v": "0,200! 42,100!",
              "scoop": "0,196 44,182 64,110!", "bare": "0,222! 44,200 110,214! 190,214!"}


def _below(edge):
    """Everything under the right half of an edge, on both sides."""
    return sym(f"{edge} 190,{edge.split()[-1].split(',')[1]} 190,560! 0,560!")


def _hem(on, colour, flare, length, trim=None):
    """The part of a skirt or coat that a walking figure shows."""
    on.hem.flat(sym(f"0,300! 80,300! {flare},{length}! 0,{length + 22}"), colour)
    if trim:
        on.hem.stroke(f"{14 - flare},{length - 12} 0,{length + 6} {flare - 14},{length - 12}", trim, 16)


def _sleeves(on, kind, colour, cuff):
    on.back_colour = colour
    if kind:
        on.sleeve, on.sleeve_colour, on.cuff = kind, colour, cuff


@piece
def shirt(on, colour, sleeve="long", neck="round", trim=None, cuff=None):
    _sleeves(on, sleeve, colour, cuff or trim)
    on.cloth.flat(_below(_NECKLINES[neck]), colour)
    if trim:
        for _ in on.cloth.both():
            on.cloth.cord(moved(_NECKLINES[neck], 0, 4), trim, 8)
    on.cloth.folds("-70,290 -52,330 -48,372;64,296 44,330 40,372;-6,310 -12,366;-50,410 -62,520;40,410 54,520")


@piece
def armholes(on):
    edge = on.person.build.shoulder
    for _ in on.cloth.both():
        on.cloth.flat(f"{edge - 44},100! {edge - 36},190 {edge - 6},256! 190,256! 190,100!", on.person.skin)


@piece
def muscles(on):
    on.cloth.brush("-96,236 -50,262 -4,244;96,236 50,262 4,244;0,170 0,360;"
                   "-40,300 -6,306;40,300 6,306;-36,338 -6,342;36,338 6,342",
                   deepen(skin_shade(on.person.skin), 0.15), 6)


@piece
def crop_top(on, colour, trim=TRIM):
    on.back_colour = colour
    on.cloth.flat(sym("0,216! 46,190 190,204! 190,290! 50,296 0,280!"), colour)
    on.cloth.cord("-120,290 -50,296 0,280! 50,296 120,290", trim, 7)
    on.cloth.cord("-48,190 -26,112;48,190 26,112", trim, 5)
    on.cloth.brush("0,334 0,352", skin_shade(on.person.skin), 5)


@piece
def trousers(on, colour=None):
    on.cloth.flat(box(-190, 392, 190, 560), colour or on.person.legs)
    on.cloth.seam("0,400 2,480 0,540;-96,430 -68,420 -58,398;96,430 68,420 58,398")
    on.cloth.folds("-70,470 -36,490 -8,492;70,474 36,494 8,494")


@piece
def skirt(on, colour, trim=None, flare=170, panel=None):
    waist = 84 if on.person.build.shoulder < 110 else 136
    with on.over.inside(sym(f"0,372 {waist - 6},360! {(waist + flare) / 2 + 14},430 {flare},580! 0,580!"), colour, 22):
        on.over.folds("-60,384 -96,450 -114,540;54,384 90,450 106,540;-22,390 -40,540;18,390 36,540", 13)
        if panel:
            on.over.flat(sym("0,372! 20,372! 52,450 76,560! 0,560!"), panel)
            on.over.seam("-40,430 0,442 40,430;-56,480 0,494 56,480", deepen(panel), 4)
        if trim:
            on.over.cord("-22,374 -54,450 -78,560;22,374 54,450 78,560" if panel else "-190,488 0,508 190,488", trim, 9)
    _hem(on, colour, flare - 14, 470, trim)


@piece
def apron(on, colour=WHITE, bib=True, frills=False):
    if bib:
        on.cloth.cord("-44,230 -58,124;44,230 58,124", colour, 14)
        on.cloth.flat(sym("0,222 52,216! 58,372! 0,372!"), colour)
        on.cloth.studs([(-40, 234), (40, 234)])
    if frills:
        frill = puffy("-62,386 -20,388 20,388 62,386 88,420 98,466 76,506 26,522 -26,522 -76,506 -98,466 -88,420")
        on.over.flat(frill, deepen(colour, 0.08))
    with on.over.inside(sym("0,374 62,368! 82,450 62,496 0,506" if frills else "0,374 66,368! 86,580! 0,580!"), colour, 12):
        on.over.folds("-42,386 -54,490;46,386 58,490")
        on.over.seam("-28,420 28,420! 24,458 0,466 -24,458 -28,420", deepen(colour, 0.5), 3)
    on.hem.fill(sym("0,310! 44,310! 60,440 0,460"), colour)


@piece
def bodice(on, colour, lace=TRIM):
    on.cloth.flat(sym("0,266! 50,252 190,240! 190,380! 60,384 0,406!"), colour)
    lacing = corners("-16,276 16,296 -16,316 16,336 -16,356")
    on.cloth.seam(f"{lacing};{moved(lacing, across=-1)}", lace, 4)
    on.cloth.seam("-52,258 -40,384;52,258 40,384", light(colour, 0.3), 3)


@piece
def vest(on, colour, buttons=TRIM):
    on.back_colour = colour
    on.cloth.flat(sym("0,262! 46,110! 92,110! 88,210 190,270! 190,396! 34,424! 0,396!"), colour)
    on.cloth.seam("0,262 0,396;-76,340 -40,344;76,340 40,344")
    on.cloth.studs([(9, y) for y in (284, 322, 360)], buttons)
    on.cloth.folds("-80,290 -50,312 -20,316;80,296 54,316 26,320", 6)


@piece
def coat(on, colour, trim=TRIM, lapel=None, sleeve="long", gap=40):
    _sleeves(on, sleeve, colour, lapel or trim)
    edge = f"42,100 {gap + 4},230 {gap},360 {gap + 26},560"
    for _ in on.cloth.both():
        on.cloth.flat(f"42,100! {gap + 4},230 {gap},360 {gap + 26},560! 190,560! 190,100!", colour)
        on.cloth.cord(edge, trim, 6)
        on.cloth.folds(f"100,270 {gap + 34},330 {gap + 30},380;{gap + 34},400 {gap + 52},520")
        on.cloth.studs([(gap + 20, 310), (gap + 19, 350)], trim)
        if lapel:
            on.cloth.flat(corners(f"36,104 78,124 88,168 68,176 84,198 {gap - 2},290"), lapel)
    for _ in on.hem.both():
        on.hem.flat(corners("40,300 100,300 132,450 66,460"), colour)


@piece
def uniform(on, colour, trim=TRIM):
    """A buttoned jacket with a standing collar and braid across the chest."""
    shirt(colour, neck="high", trim=trim)(on)
    for y, half in ((190, 48), (236, 43), (282, 38), (328, 33)):
        on.cloth.seam(f"{-half},{y} 0,{y + 7} {half},{y}", trim, 6)
        on.cloth.studs([(-half, y), (half, y)], trim, 7)
    on.cloth.seam("0,116 0,400")


@piece
def robe(on, colour, trim=TRIM, stole=None, sleeve="wide"):
    shirt(colour, sleeve, "high", trim)(on)
    for _ in on.cloth.both():
        if stole:
            on.cloth.flat("30,104! 68,110! 66,300 74,560! 30,560! 26,300", stole)
            on.cloth.fill(joined(*(star(48, y, 15, 0.4, 4) for y in (230, 300, 440))), trim)
    if not stole:
        on.cloth.cord("0,116 0,560", trim, 14)
    _hem(on, colour, 128, 490, trim)


@piece
def kimono(on, colour, edge=WHITE, sleeve="wide", flowers=None):
    shirt(colour, sleeve, "v", cuff=edge)(on)
    if flowers and on.fine:
        places = ((-66, 200), (70, 230), (-52, 286), (56, 440), (-62, 450), (4, 500))
        on.cloth.fill(joined(*(puff(x, y, 11, 11, 5) for x, y in places)), flowers)
    on.cloth.cord("-40,104 -18,170 8,210", edge, 16)
    on.cloth.cord("40,104 8,196 -52,330", edge, 16)
    on.cloth.seam("-44,400 -52,540")
    _hem(on, colour, 112, 460, edge)


@piece
def silk(on, colour, trim=TRIM, sleeve="short"):
    """An eastern tunic, fastened across the chest and woven with clouds."""
    shirt(colour, sleeve, "high", trim)(on)
    on.cloth.cord("0,116 6,160 56,186 84,250", trim, 5)
    on.cloth.seam("12,180 28,156;42,196 58,172;62,226 84,212", trim, 7)
    on.cloth.seam("-70,270 -52,240 -24,252 -30,276 -46,268;10,470 30,430 62,444 56,474 38,464;-64,480 -50,450 -28,460", trim, 4)
    _hem(on, colour, 108, 440, trim)


@piece
def plate(on, colour=STEEL, trim=TRIM, gem=None, sleeve="plate"):
    shirt(deepen(colour, 0.5), None, "high")(on)
    _sleeves(on, sleeve, colour, trim)
    pen = on.cloth
    for y in (470, 420, 370):
        pen.flat(sym(f"0,{y - 30}! 190,{y - 60}! 190,{y + 6}! 60,{y + 30} 0,{y + 50}!"), deepen(colour, (y - 340) / 700))
    with pen.inside(sym("0,164 40,152 60,120! 150,130! 150,270 70,336 0,362!"), colour, 0):
        pen.fill("0,150! 160,120! 160,370! 0,370!", deepen(colour, 0.16))
        pen.fill("-150,270! -60,300 0,286! 60,300 150,270! 150,370! -150,370!", deepen(colour, 0.32), 0.6)
        pen.glint("-70,184 -70,222 -48,262", 14)
    pen.cord("-62,122 -40,154 0,166 40,154 62,122", trim, 8)
    pen.cord("-140,280 -70,336 0,362! 70,336 140,280", trim, 6)
    if gem:
        pen.flat(star(0, 232, 42, 0.5, 4), trim)
        pen.gem(0, 232, 13, gem)
    _hem(on, deepen(colour, 0.15), 116, 400)


@piece
def tabard(on, colour, trim=TRIM, rays=4):
    on.back_colour = colour
    on.cloth.flat(sym("0,170 44,150 66,120! 76,130! 62,370 70,560! 0,560!"), colour)
    on.cloth.cord("-74,130 -60,370 -68,560;74,130 60,370 68,560", trim, 5)
    on.cloth.fill(star(0, 256, 44, 0.3 if rays == 4 else 0.58, rays), trim)
    on.hem.flat(box(-46, 320, 46, 450), colour)


@piece
def pauldrons(on, colour=STEEL, trim=TRIM, spikes=False, sides=(1, -1)):
    pen = on.collar
    for side in sides:
        with pen.facing(side), pen.at(on.person.build.shoulder, 166):
            if spikes:
                pen.solid(joined(tube("6,-24,30 26,-62,17 24,-100,0"), tube("36,-4,26 68,-26,14 84,-58,0")), trim, 6)
            pen.solid("-22,20! 54,10! 62,62! 20,70 -14,62!", deepen(colour, 0.12), 8)
            with pen.inside("-42,-22! -8,-42 36,-30 62,26! 14,38 -32,26!", colour, 11):
                pen.stroke("62,22 14,34 -34,22", trim, 13)
                pen.glint("-24,-14 -2,-26 24,-20")


@piece
def epaulettes(on, colour=TRIM):
    for _ in on.collar.both():
        with on.collar.at(on.person.build.shoulder, 150):
            on.collar.flat(corners("-14,0 38,6 46,48 -6,40"), deepen(colour, 0.12))
            on.collar.seam("0,10 4,40;12,10 17,42;24,10 31,44")
            on.collar.solid(tube("-36,-12,18 22,2,30"), colour, 5)


def _waist(on):
    return {98: 80, 100: 80, 104: 80, 120: 158, 122: 158, 138: 108}.get(on.person.build.shoulder, 97)


@piece
def belt(on, colour=LEATHER, buckle=TRIM, pouch=False):
    half = _waist(on)
    on.over.solid(f"{-half},360! 0,370 {half},360! {half + 5},392! 0,402 {-half - 5},392!", colour, 6)
    on.over.flat(box(-22, 364, 22, 408), buckle)
    on.over.flat(box(-10, 376, 10, 396), deepen(colour))
    if pouch:
        on.over.solid("48,384! 104,378! 110,440 82,454 52,446", light(colour, 0.15), 7)
        on.over.flat("46,382! 106,376! 104,408 78,420 50,412", colour)
        on.over.studs([(78, 410)], buckle, 5)


@piece
def sash(on, colour, cord=None):
    half = _waist(on) + 3
    if not cord:
        on.over.solid(joined(tube("44,384,20 66,450,36 60,510,0"), tube("50,384,18 96,430,30 118,486,0")), colour, 7)
    with on.over.inside(f"{-half},332! 0,340 {half},332! {half + 3},390! 0,400 {-half - 3},390!", colour):
        on.over.folds("-80,350 0,364 60,362;-50,384 20,384 80,372", 5)
    if cord:
        on.over.cord(f"{-half},362 0,370 {half},362", cord, 6)
        on.over.gem(0, 370, 10, cord)


@piece
def strap(on, colour=LEATHER, width=20, badge=TRIM):
    on.cloth.cord("84,120 10,260 -110,390", colour, width)
    on.cloth.gem(30, 226, width * 0.45, badge)


@piece
def braces(on, colour=LEATHER):
    on.cloth.cord("-68,110 -58,260 -54,400;68,110 58,260 54,400", colour, 16)
    on.cloth.studs([(-56, 340), (56, 340)], radius=8)


@piece
def cape(on, colour, lining=None, clasp=TRIM, ragged=False):
    wide = on.person.build.shoulder
    foot = (bowed(f"{wide + 112},470 {wide + 76},440 {wide + 70},510 {wide + 30},470 {wide},540 0,540") if ragged
            else f"{wide + 110},580! 0,580!")
    outline = sym(f"0,110 {wide},132 {wide + 52},220 {wide + 86},360 {foot}")
    with on.behind.inside(outline, colour, 14):
        on.behind.fill(moved(outline, 0, 40, 0.87), deepen(lining or colour, 0.12 if lining else 0.4))
        for _ in on.behind.both():
            on.behind.folds(f"{wide},280 {wide + 24},420 {wide + 34},540;{wide + 30},270 {wide + 58},400 {wide + 74},530", 14)
    on.cape = colour
    if clasp:
        for _ in on.collar.both():
            on.collar.solid(f"34,112! {wide - 10},128 {wide + 30},164! {wide - 20},176 44,160!", colour, 7)
            on.collar.gem(50, 152, 10, clasp)
        on.collar.seam("-42,158 0,180 42,158", clasp, 5)


@piece
def capelet(on, colour, trim=TRIM, clasp=None):
    wide = on.person.build.shoulder
    for _ in on.collar.both():
        edge = f"{wide + 50},244! {wide - 20},264 26,236!"
        with on.collar.inside(f"0,146! 34,108! {wide + 6},134 {wide + 36},180 {edge}", colour):
            on.collar.stroke(edge, trim, 18)
            on.collar.folds(f"44,150 62,200 66,244;76,150 {wide},196 {wide + 10},244")
    on.collar.gem(0, 152, 11, clasp or trim, TRIM if clasp else None)


@piece
def fur(on, colour=WHITE, ermine=False):
    wide = on.person.build.shoulder
    for _ in on.collar.both():
        outline = bowed(f"34,104 74,96 72,106 {wide + 14},112 {wide + 6},122 {wide + 46},156 {wide + 32},158 {wide + 46},204 "
                        f"{wide + 14},192 {wide},222 80,198 58,222 44,192 22,196 34,104", 70, 150)
        with on.collar.inside(outline, colour, 11, dark=deepen(colour, 0.22)):
            on.collar.brush(f"60,134 62,160;{wide - 6},140 {wide - 2},166;{wide + 20},160 {wide + 20},184;78,170 80,192",
                            INK if ermine else deepen(colour, 0.3), 8 if ermine else 4)


@piece
def tall_collar(on, colour, lining):
    for _ in on.behind.both():
        with on.behind.inside("0,140! 0,40! 90,30 164,-14! 140,70 96,144!", colour):
            on.behind.fill("0,140! 0,54! 90,46 146,12! 124,74 84,140!", lining)


@piece
def collar(on, colour=WHITE):
    for _ in on.collar.both():
        on.collar.solid("0,138! 32,102! 56,122 44,168!", colour, 5)


@piece
def ruff(on, colour=WHITE):
    with on.collar.inside(puff(0, 118, 80, 30, 13), colour, 7):
        on.collar.seam(";".join(f"{x * 0.4},104 {x},{y}" for x, y in ring(0, 118, 80, 30, 13) if y > 110), deepen(colour, 0.4))


@piece
def cravat(on, colour=WHITE, gem="#D9534A"):
    for y, half in ((214, 20), (186, 30), (156, 36)):
        tier = sym(f"0,{y - 34}! 12,{y - 34}! {half},{y + 8}! {half / 2},{y + 8}! 0,{y + 26}!")
        with on.collar.inside(tier, colour, 5, ink=0.8):
            on.collar.folds(f"-5,{y - 24} {-half / 2},{y + 8};5,{y - 24} {half / 2},{y + 8}", 4)
    on.collar.gem(0, 134, 9, gem, TRIM)


def draw_bow(pen, colour, tails=True):
    for _ in pen.both():
        if tails:
            pen.flat("0,0! 16,26 34,54! 18,50! 10,62! 2,30", deepen(colour, 0.15))
        pen.flat("0,0! 22,-20 44,-20 46,10 28,18", colour)
        pen.brush("8,0 22,-2 38,4", deepen(colour, 0.5), 7)
        pen.brush("14,-9 26,-16 40,-15", light(colour, 0.35), 4)
    pen.flat(oval(0, 0, 9, 11), light(colour, 0.15))


@piece
def bow_tie(on, colour, tails=True):
    with on.collar.at(0, 146):
        draw_bow(on.collar, colour, tails)


@piece
def necktie(on, colour):
    on.collar.solid(corners("-11,136 11,136 7,158 18,250 0,272 -18,250 -7,158"), colour, 5)


@piece
def scarf(on, colour, flying=False):
    if flying:
        on.behind.solid(joined(tube("40,120,30 140,96,44 210,130,46 286,84,0"), tube("40,130,30 150,160,36 240,220,0")), colour)
    else:
        on.collar.solid("-48,140! 50,140! 26,190 -6,224! -34,186", colour, 8)
    with on.collar.inside(sym("0,104 48,90 68,116 54,150 0,168"), colour):
        on.collar.folds("-54,112 -10,134 50,116;-44,138 0,152 40,142", 7)


@piece
def necklace(on, gem, chain=TRIM):
    on.collar.cord("-34,122 -26,160 0,184 26,160 34,122", chain, 3)
    on.collar.flat(corners("0,178 16,198 0,224 -16,198"), gem)
    on.collar.glint("-2,186 -7,198 -2,208", 4)


@piece
def beads(on, colour, radius=11):
    for x, y in ((52, 128), (54, 154), (44, 180), (25, 199)):
        on.collar.flat(oval(x, y, radius) + oval(-x, y, radius), colour)
    on.collar.gem(0, 208, radius + 3, colour)


@piece
def backpack(on, colour=LEATHER, roll="#6E9A58"):
    on.behind.solid("-150,150 0,110 150,150 168,380 0,410 -168,380", colour)
    on.behind.solid(tube("-140,96,64 140,96,64"), roll)
    on.behind.cord("-116,66 -120,126;116,66 120,126", LEATHER, 9)
    on.cloth.cord("-70,116 -70,230 -104,300;70,116 70,230 104,300", colour, 16)


@piece
def quiver(on, colour=WHITE):
    with on.behind.at(104, 150, 26):
        for x in (-18, 0, 18):
            on.behind.cord(f"{x},0 {x * 1.3},-90", "#C89A62", 4)
            on.behind.flat(moved("0,-64! 11,-80! 11,-122! 0,-108! -11,-122! -11,-80!", x * 1.3, abs(x) * 0.6), colour)
        on.behind.solid(box(-30, -34, 30, 120), LEATHER)


@piece
def slung_quiver(on, fletching=WHITE):
    """What marks an archer from behind."""
    with on.slung.at(4, 196, 34):
        for x in (-26, 0, 26):
            on.slung.flat(moved("0,-50! 19,-78! 19,-142! 0,-122! -19,-142! -19,-78!", x * 1.25, abs(x) * 0.5), fletching)
        on.slung.flat("-40,-62! 40,-62! 34,84 0,100 -34,84", "#C08A4C")
        on.slung.flat(box(-44, -66, 44, -30), LEATHER)


@piece
def slung_shield(on, colour, rim, rays=0):
    """What marks infantry from behind: a round buckler, or with a device of so many rays a knight's shield."""
    outline = sym("0,-84! 40,-72 82,-72! 76,20 44,72 0,104!") if rays else oval(0, 0, 74)
    with on.slung.at(0, 200):
        on.slung.flat(outline, rim)
        on.slung.fill(moved(outline, 0, 0, 0.72, 0.74) if rays else oval(0, 0, 54), colour)
        on.slung.fill(star(0, 0, 50, 0.36 if rays == 4 else 0.6, rays) if rays else oval(0, 0, 22), rim)


@piece
def wings(on, colour, feathered=False):
    for _ in on.behind.both():
        if feathered:
            outline = "70,200! 150,110 220,30 " + bowed("286,0 270,90 290,96 252,170 272,186 216,236 226,262 110,290", 120, 160)
        else:
            outline = "70,200! 140,130 196,30! 262,90 296,220! 252,190 226,262! 188,226 150,290! 116,250"
        with on.behind.inside(outline, colour, 12):
            on.behind.seam("196,36 222,140 226,258;196,36 176,160 150,284" if not feathered else
                           "268,92 190,140;250,170 176,186;214,236 156,226", deepen(colour, 0.5), 5)


@piece
def tail(on, colour=None, tip=WHITE, kind="bushy"):
    colour = colour or on.person.hair
    if kind == "devil":
        on.behind.cord("80,480 190,480 226,410 214,350", colour, 9)
        on.behind.flat("206,304! 244,356 216,352! 186,366", colour)
        return
    spine = "70,490,40 180,470,92 236,370,104 226,236,0" if kind == "bushy" else "70,490,50 190,486,46 246,410,32 232,310,0"
    with on.behind.inside(tube(spine), colour, 14):
        on.behind.fill(corners("160,200 310,200 310,350 268,326 254,356 228,322 206,352 160,320"), tip)


@piece
def streamer(on, colour):
    """A dancer's stole, afloat behind the shoulders."""
    for _ in on.behind.both():
        on.behind.solid(tube("0,40,26 150,40,34 222,150,30 170,300,26 236,410,38 214,516,0"), colour, 8)


@piece
def winding_key(on):
    with on.behind.at(110, 220, -24):
        on.behind.cord("0,0 96,0", TRIM, 16)
        for y in (-38, 38):
            on.behind.solid(oval(118, y, 36, 40), TRIM)
            on.behind.flat(oval(120, y * 1.1, 13), deepen(TRIM, 0.6))
