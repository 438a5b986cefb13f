"""Hats, helmets, ears, horns, and what is worn on the face. Nothing reaches higher than y -270."""

from kit import INK, TRIM, light

from .clothes import draw_bow
from .face import skin_shade
from .pen import LEATHER, STEEL, WHITE, deepen, piece
from .shapes import bowed, box, corners, joined, moved, oval, puff, puffy, star, sym, tube

RUBY, BONE = "#E0455A", "#F1E4C6"


def _band(pen, colour, y=-92, width=16, half=98):
    outline = tube(f"{-half - 4},{y + 18},{width} 0,{y - 6},{width} {half + 4},{y + 18},{width}", blunt=True)
    pen.solid(outline, colour, 5)


@piece
def crown(on, size=1.0, x=0, turn=0, velvet=None, metal=TRIM, gem=RUBY):
    pen = on.hat
    with pen.at(x, -128 - 10 * (size < 0.9), turn, size):
        if velvet:
            pen.solid(sym("0,-96 56,-82 74,-40 60,0! 0,0!"), velvet)
            pen.gem(0, -108, 11, metal)
        with pen.inside(sym("0,-84! 22,-36! 46,-72! 56,-30! 86,-58! 70,12! 0,4"), metal, 8):
            pen.seam("-74,-8 0,-16 74,-8", deepen(metal, 0.5), 4)
        pen.studs([(0, -86), (46, -74), (-46, -74), (86, -60), (-86, -60)], light(metal, 0.5), 7)
        pen.gem(0, -26, 12, gem)
        pen.studs([(-44, -18), (44, -18)], "#58B8E8", 7)


@piece
def tiara(on, metal=TRIM, gem=RUBY):
    on.hat.solid(sym("0,-192! 16,-154! 38,-172! 44,-144! 68,-148! 72,-112! 0,-130"), metal, 5)
    on.hat.gem(0, -150, 9, gem)


@piece
def circlet(on, gem=RUBY, metal=TRIM):
    on.hat.cord("-98,-70 -50,-88 0,-78! 50,-88 98,-70", metal, 6)
    on.hat.flat(corners("0,-102 13,-80 0,-58 -13,-80"), gem)


@piece
def spiked_crown(on, metal, gem):
    with on.hat.inside(sym("0,-250! 20,-150! 52,-220! 58,-138! 108,-192! 96,-76! 0,-96"), metal, 9):
        _band(on.hat, deepen(metal, 0.3), -108, 8)
    on.hat.gem(0, -134, 13, gem)


@piece
def headband(on, colour, knot=True, badge=None):
    if knot:
        on.nape.solid(joined(tube("90,-76,16 140,-84,28 196,-48,0"), tube("90,-70,16 132,-38,26 154,18,0")), colour, 6)
    _band(on.hat, colour, -84, 21, 104)
    if badge:
        on.hat.solid(box(-34, -104, 34, -74), badge, 5)
        on.hat.fill(star(0, -89, 12, 0.35, 4), INK)


@piece
def kerchief(on, colour, dots=WHITE):
    on.nape.solid(joined(tube("90,-60,16 136,-50,34 170,-10,0"), tube("90,-56,16 118,-10,30 122,36,0")), colour, 6)
    with on.hat.inside(sym("0,-166 80,-136 108,-56! 60,-88 0,-98"), colour):
        places = (-70, -104), (-36, -136), (-14, -112), (22, -142), (44, -112), (80, -98)
        on.hat.fill("".join(oval(x, y, 7) for x, y in places), dots)


@piece
def brimmed_hat(on, colour, band, kind="round", turn=-5):
    tops = {"round": "0,-196 60,-182 84,-104!", "top": "0,-256 82,-248! 68,-180 72,-104!",
            "dented": "0,-192! 46,-212 72,-180 84,-104!"}
    brims = {"round": "0,-128 120,-116 182,-76 130,-58 0,-84", "top": "0,-124 90,-120 128,-122 108,-88 0,-86",
             "dented": "0,-122 110,-116 178,-136! 140,-78 0,-80"}
    with on.hat.at(turn=turn):
        on.hat.solid(sym(brims[kind]), colour, 12)
        with on.hat.inside(sym(tops[kind] + " 0,-102"), colour, 16):
            on.hat.cord("-90,-124 0,-118 90,-124", band, 22)


@piece
def wizard_hat(on, colour, band=TRIM, charm=TRIM):
    pen = on.hat
    pen.solid("-200,-62! -120,-118 0,-134 130,-124 204,-92! 130,-66 0,-84 -110,-66", colour, 12)
    with pen.inside("-86,-108! -52,-190 -4,-254 66,-262 140,-206! 66,-216! 62,-176 88,-112! 0,-102", colour, 16):
        pen.cord("-90,-128 0,-120 90,-130", band, 20)
        pen.folds("-40,-186 0,-176 50,-184;10,-232 40,-218 66,-216")
    pen.flat(star(146, -186, 20), charm)


@piece
def cap(on, colour, band=None, peak=None, badge=None):
    """A soft cap: a beret, or with a peak a courier's or an officer's."""
    with on.hat.inside("-98,-84! -124,-124 -70,-172 30,-180 116,-146 128,-108 98,-84! 0,-104", colour, 14):
        on.hat.folds("-10,-172 -52,-146 -70,-106;20,-174 60,-146 72,-106", 6)
    _band(on.hat, band or deepen(colour), -98, 13, 94)
    if peak:
        on.hat.solid("-94,-80! 0,-100 84,-82! 40,-68 -14,-64 -70,-64", peak, 5)
    if badge:
        on.hat.flat(star(-4, -134, 20), badge)


@piece
def feather(on, colour=WHITE, side=1):
    with on.hat.facing(side):
        on.hat.solid("70,-116! 82,-180 124,-230 182,-244! 168,-208! 154,-206! 148,-176! 130,-176! 116,-142", colour, 7)
        on.hat.seam("72,-118 108,-186 160,-230", deepen(colour, 0.5))


@piece
def mortarboard(on, colour):
    on.hat.solid(sym("0,-160 84,-150! 92,-92! 0,-108"), deepen(colour, 0.15))
    on.hat.solid(corners("-150,-152 6,-200 152,-162 -4,-124"), colour, 7)
    on.hat.cord("0,-164 118,-150! 122,-100", TRIM, 4)
    on.hat.flat(corners("116,-104 128,-104 136,-62 110,-62"), TRIM)


@piece
def chef_hat(on):
    with on.hat.inside(puffy("-72,-130 -104,-186 -56,-230 14,-238 80,-222 104,-170 72,-130", 0.26), WHITE, 14):
        on.hat.folds("-44,-140 -54,-196;4,-140 6,-206;46,-140 60,-192")
    on.hat.solid(sym("0,-150 78,-140! 84,-98! 0,-110"), WHITE, 8)


@piece
def frill(on):
    on.hat.solid(puffy("-92,-100 -90,-136 -60,-162 -20,-176 20,-176 60,-162 90,-136 92,-100 50,-134 -50,-134", 0.24), WHITE, 6)
    on.hat.cord("-94,-94 -54,-132 0,-144 54,-132 94,-94", "#4A4058", 7)


@piece
def turban(on, colour, gem=RUBY, size=1.0):
    with on.hat.at(0, -70, scale=size), on.hat.inside(sym("0,-140 80,-122 126,-60 102,10! 50,-6 0,-24!"), colour, 14):
        on.hat.seam("0,-24 60,-66 100,-100;0,-24 -60,-66 -100,-100;40,-22 90,-40 124,-64;-40,-22 -90,-40 -124,-64;"
                    "-30,-46 10,-96 56,-128;-56,-66 -24,-110 10,-138", deepen(colour, 0.45), 4)
    on.hat.gem(0, -70 - 44 * size, 14, gem, TRIM)


@piece
def hood(on, colour, trim=None, ears=False):
    outline = sym("0,-186! 84,-144 128,-50 132,50 92,128 0,150")
    if ears:
        for _ in on.nape.both():
            on.nape.solid("40,-160! 112,-214! 122,-90!", colour)
    on.nape.solid(outline, deepen(colour, 0.35))
    on.rear.solid(outline, colour)
    rim = "112,76! 104,-20 70,-92 0,-118"
    with on.hat.inside(sym(f"0,-186! 84,-144 128,-50 132,40 {rim}"), colour, 12):
        for _ in on.hat.both():
            on.hat.stroke(rim, trim or light(colour, 0.2), 17)
            on.hat.folds("30,-160 80,-120 112,-60", 6)


@piece
def veil(on, colour, trim=TRIM):
    end = 300 if on.fine else 170
    with on.nape.inside(sym(f"0,-170 92,-132 134,-20 152,100 184,{end}! 120,{end + 30} 0,{end + 20}"), colour, 16):
        on.nape.stroke(f"-184,{end - 4} -120,{end + 26} 120,{end + 26} 184,{end - 4}", trim, 20)
    on.rear.solid(sym("0,-170 92,-132 134,-20 150,200! 0,220"), colour)
    with on.hat.inside(sym("0,-170 92,-132 124,-20! 84,-92 0,-122"), colour):
        on.hat.stroke("-124,-20 -84,-92 0,-122 84,-92 124,-20", trim, 14)


@piece
def mitre(on, colour, trim=TRIM):
    for _ in on.nape.both():
        on.nape.solid(corners("80,-90 112,-90 146,150 104,160"), colour)
    with on.hat.inside(sym("0,-272! 66,-222 102,-150 92,-70! 0,-88"), colour, 16):
        on.hat.cord("0,-270 0,-90", trim, 18)
        _band(on.hat, trim, -94, 22)
    on.hat.flat(oval(0, -172, 36, 24), WHITE)
    on.hat.gem(0, -172, 15, "#8A4FD0")


@piece
def straw_cone(on, colour="#DDB66C"):
    with on.hat.inside("0,-204! 204,-70! 100,-66 0,-76 -100,-62 -204,-62!", colour, 14):
        ribs = ";".join(f"0,-204 {x},-60" for x in range(-160, 161, 53))
        on.hat.seam(ribs + ";-110,-126 0,-122 110,-130", deepen(colour, 0.35), 3)


@piece
def court_hat(on, colour, trim=TRIM):
    for _ in on.hat.both():
        on.hat.solid(tube("60,-142,12 130,-148,28 176,-136,30"), colour, 6)
    on.hat.solid(sym("0,-228 46,-218 58,-164! 84,-144 94,-86! 0,-104"), colour)
    _band(on.hat, trim, -102, 8, 90)
    on.hat.gem(0, -136, 12, "#5CC8A0", trim)


@piece
def plume(on, colour):
    with on.nape.inside(joined(tube("0,-160,26 14,-224,62 90,-226,70 150,-150,48 160,-60,0"),
                               tube("80,-220,40 160,-206,36 204,-150,0")), colour, 12):
        on.nape.folds("10,-210 80,-222 136,-150", 6)


@piece
def helmet(on, colour=STEEL, trim=TRIM, kind="open"):
    pen = on.hat
    if kind == "kettle":
        pen.solid(sym("0,-120 110,-104 146,-62! 80,-66 0,-78"), deepen(colour, 0.1), 8)
    cheeks = "106,46! 78,70! 78,-48! 40,-66 0,-52!" if kind == "full" else "102,-66! 0,-88"
    outline = sym(f"0,-174! 72,-146 {'106,-76 ' * (kind == 'full')}{cheeks}")
    with pen.inside(outline, colour, 16):
        pen.cord("0,-176 0,-70", trim, 11)
        _band(pen, trim, -86, 13, 110)
        pen.glint("-72,-108 -54,-136 -24,-152", 11)
    if kind == "full":
        on.rear.solid(sym("0,-170 100,-80 112,70! 0,92"), colour)
        pen.studs([(-92, -30), (92, -30), (-92, 20), (92, 20)], trim, 5)
    if kind == "lamp":
        pen.gem(0, -122, 22, "#FFF0A0", STEEL)


@piece
def helmet_wings(on, colour=WHITE):
    for _ in on.hat.both():
        on.hat.solid("92,-60! 100,-130 " + bowed("158,-204 156,-150 178,-156 154,-108 170,-104 104,-52", 90, -110), colour, 7)


@piece
def halo(on, colour=TRIM, rays=14):
    """Listed before the hair, which it stands behind."""
    on.nape.solid(star(0, -60, 200, 0.76, rays), colour, 8)
    on.nape.flat(oval(0, -60, 140), light(colour, 0.55))


@piece
def war_bonnet(on, colour, tip):
    for turn in (-72, 72, -48, 48, -24, 24, 0):
        with on.nape.at(0, -50, turn), on.nape.inside(tube("0,-70,16 0,-150,46 0,-216,0"), colour, 7):
            on.nape.fill(corners("-30,-220 30,-220 30,-160 0,-176 -30,-160"), tip)


@piece
def goggles(on, lens="#8FDCE8"):
    _band(on.hat, LEATHER, -112, 15, 92)
    on.hat.gem(-34, -118, 22, lens, TRIM)
    on.hat.gem(30, -118, 22, lens, TRIM)


@piece
def animal_ears(on, kind, colour=None, inner="#F7B8BC"):
    outer, hollow = {
        "wolf": ("34,-146! 70,-196 112,-222! 118,-160 96,-100!", "62,-144! 102,-194! 98,-124!"),
        "fox": ("26,-148! 66,-212 126,-252! 138,-170 98,-96!", "56,-146! 114,-220! 116,-166 96,-122!"),
        "cat": ("34,-148! 76,-184 112,-192! 114,-140 98,-96!", "62,-144! 100,-172! 96,-120!"),
        "bear": ("46,-140! 60,-180 102,-182 120,-142 92,-104!", "68,-138 76,-162 98,-160 100,-136 88,-124"),
        "rabbit": ("26,-148! 22,-214 54,-268 86,-232 66,-136!", "42,-154! 40,-210 56,-246 68,-220 56,-150!"),
    }[kind]
    for side in on.hat.both():
        with on.hat.at(turn=12 * (kind == "rabbit" and side > 0)):
            on.hat.solid(outer, colour or on.person.hair, 8)
            on.hat.fill(hollow, inner)
            if kind in ("wolf", "fox", "cat"):
                on.hat.flat(bowed("50,-134 74,-166 76,-146 98,-152 88,-134 108,-124 84,-112 50,-134", 70, -120), WHITE)


@piece
def pointed_ears(on):
    for _ in on.hat.both():
        on.hat.flat("88,-12! 120,-26 162,-46! 130,4 88,28!", on.person.skin)
        on.hat.brush("94,10 116,-6 144,-30", skin_shade(on.person.skin), 10)


@piece
def horns(on, kind, colour=BONE):
    spines = {"small": ["54,-124,32 70,-160,24 66,-200,0"], "bull": ["80,-104,42 134,-128,38 158,-180,24 138,-240,0"],
              "ram": ["62,-122,38 112,-146,44 150,-100,38 134,-46,26 104,-48,0"],
              "swept": ["52,-128,30 88,-176,28 84,-220,18 116,-262,0"],
              "antler": ["50,-130,18 78,-190,16 122,-250,0", "76,-184,14 56,-218,10 60,-246,0",
                         "84,-196,13 124,-196,10 152,-214,0"]}
    for _ in on.hat.both():
        with on.hat.inside(joined(*map(tube, spines[kind])), colour, 8):
            on.hat.seam("40,-150 100,-136;56,-176 112,-160;104,-100 130,-170;124,-90 170,-130", deepen(colour, 0.4), 3)


@piece
def ribbon(on, colour, x=0, y=-156, size=1.6, turn=0):
    with on.hat.at(x, y, turn, size), on.hat.group(stroke_width=round(on.weight / size, 1)):
        draw_bow(on.hat, colour, tails=False)


@piece
def flower(on, colour, x=76, y=-104, size=24):
    on.hat.flat(moved("0,0! 26,6 44,34! 14,28", x, y), "#5FA04E")
    on.hat.solid(puffy(" ".join(star(x, y, size, 1, 3).replace("!", "").split()), 0.45), colour, 5, ink=0.8)
    on.hat.gem(x, y, size * 0.3, TRIM)


@piece
def hair_pin(on, shape, colour=TRIM):
    outlines = {"star": star(72, -96, 24), "gear": star(82, -100, 32, 0.76, 10),
                "moon": "84,-134! 54,-116 58,-80 98,-76! 76,-90 72,-114"}
    on.hat.solid(outlines[shape], colour, 4, ink=0.8)


@piece
def skull_mask(on, x=0, y=-130, turn=0, colour=BONE, paint=INK):
    """Worn pushed up on the brow."""
    with on.hat.at(x, y, turn):
        on.hat.solid(sym("0,-46 36,-36 48,0 30,24! 24,46! 0,48"), colour, 7)
        on.hat.fill(joined("8,4! 18,-12 34,-8 28,10", "-8,4! -18,-12 -34,-8 -28,10", "0,12! 6,24! -6,24!"), paint)
        on.hat.seam("-12,34 -12,46;0,34 0,48;12,34 12,46", paint)


@piece
def earrings(on, colour=TRIM):
    for _ in on.hat.both():
        on.hat.flat(corners("92,28 102,50 92,68 82,50"), colour)


@piece
def glasses(on, rim="#6B4230", kind="round"):
    lenses = {"round": oval(-42, -1, 30, 28) + oval(34, -1, 30, 28), "monocle": oval(34, -1, 29),
              "square": joined("-72,-18! -12,-18! -16,16 -42,20 -68,16", "4,-18! 64,-18! 60,16 34,20 8,16")}[kind]
    on.specs.fill(lenses, "#DFF4FF", 0.22)
    on.specs.stroke(lenses, rim, on.weight * 1.1)
    on.specs.seam("62,8 74,60 66,110" if kind == "monocle" else "-12,-6 -4,-9 4,-6;64,-6 84,-12;-72,-6 -84,-12", rim, 3.2)


@piece
def eye_patch(on):
    on.specs.stroke("-84,-62 30,-14 84,8", INK, 6)
    on.specs.flat("8,-24! 36,-26 62,-16! 56,14 34,24 12,12", "#3F3644")


@piece
def face_mask(on, colour):
    with on.specs.inside(sym("0,22! 44,32 86,22! 78,60 44,90 0,102"), colour, 8):
        on.specs.folds("-60,48 -10,62 50,50;-40,74 0,82 36,74", 6)


@piece
def scar(on, side=1):
    with on.marks.facing(side):
        on.marks.brush("56,14 48,32 44,52;38,28 60,38", deepen(skin_shade(on.person.skin), 0.15), 5)


@piece
def freckles(on):
    places = ((-56, 27), (-44, 32), (-34, 26), (48, 27), (36, 32), (26, 26))
    on.marks.fill("".join(oval(x, y, 2.2) for x, y in places), "#B8683E")


@piece
def wrinkles(on):
    on.marks.brush("-36,-74 0,-78 32,-74;-26,-62 0,-65 22,-62;-58,14 -42,20 -26,15;50,14 34,20 18,15;-24,32 -34,46 -32,60;"
                   "16,32 26,46 24,60", deepen(skin_shade(on.person.skin), 0.1), 3.4)


@piece
def paint(on, colour):
    with on.marks.at(-4):
        for _ in on.marks.both():
            on.marks.fill(joined("36,28! 80,20! 78,31!", "40,40! 76,37! 70,48!"), colour)


@piece
def beauty_spot(on):
    on.marks.fill(oval(-50, 30, 2.8), INK)


@piece
def plaster(on):
    on.marks.fill(corners("34,34 60,26 64,39 38,47"), WHITE)


@piece
def big_nose(on):
    on.specs.solid(oval(-5, 24, 16, 14), "#F4A896", 4, ink=0.7)


@piece
def nightcap(on, colour):
    with on.hat.inside("-84,-84! -60,-150 20,-180 110,-150 158,-60 150,10! 116,-60! 86,-84! 0,-100", colour, 12):
        on.hat.seam("-50,-170 -20,-90;20,-190 40,-90;110,-160 84,-90;170,-90 110,-66", light(colour, 0.6), 15)
    on.hat.solid(puff(150, 22, 19, 19, 7), WHITE, 6)
    _band(on.hat, WHITE, -96, 20, 84)
