"""Pieces drawn for one member of the story's cast, and worn by nobody else."""

from kit import GOLD, INK, PARCHMENT, TRIM, light, shade

from .clothes import draw_bow
from .headwear import BONE, RUBY
from .pen import LEATHER, STEEL, WHITE, piece
from .shapes import box, corners, joined, moved, oval, puff, puffy, ring, star, sym, tube


def _heart(x, y, size):
    return moved(sym("0,-4! 5,-9 10,-4 7,4 0,11!"), x, y, size / 10, size / 10)


@piece
def bridgets_frills(on, bow):
    on.cloth.flat(puffy(sym("0,222 36,210 70,204 104,206 100,228 66,228 34,236 0,248")), WHITE)
    on.cloth.cord("-26,116 0,124 26,116", bow, 8)
    on.collar.flat(_heart(0, 142, 13), RUBY)
    with on.collar.at(0, 240, scale=0.9):
        draw_bow(on.collar, bow)
    for _ in on.over.both():
        on.over.flat(puffy("30,392 130,420 192,470 168,498 132,504 98,492 68,468 44,434"), WHITE)
        with on.over.inside("0,398! 40,376 76,352! 140,386 184,470! 122,478 56,444", bow, 12):
            on.over.folds("44,392 90,440 160,456;70,376 110,412 160,424")
        on.over.studs([(14, 393), (32, 385), (49, 375), (65, 364)], WHITE, 8)


@piece
def tobys_sash(on):
    on.cloth.cord("-84,130 -6,260 104,380", WHITE, 34)
    on.cloth.stroke("-84,130 -6,260 104,380", "#D9534A", 18)
    on.cloth.flat(star(-30, 222, 24, 0.55, 8), TRIM)
    on.cloth.gem(-30, 222, 7, "#58B8E8")


@piece
def reading_glasses(on):
    lenses = joined("-66,12! -16,12! -24,30 -42,35 -60,28", "8,12! 58,12! 52,28 34,35 16,30")
    on.specs.fill(lenses, "#DFF4FF", 0.45)
    on.specs.stroke(lenses, "#B8862E", on.weight)


@piece
def dressing_gown(on):
    if on.fine:
        places = (96, 270), (120, 340), (-110, 450), (92, 440), (-70, 500), (120, 500)
        on.cloth.fill(joined(*(star(x, y, 13) for x, y in places)), TRIM)
    on.over.cord("-156,376 0,398 156,376;0,398 -26,440 -22,470;0,398 30,430 40,456", TRIM, 9)
    on.over.flat(joined(corners("-30,466 -14,466 -6,504 -38,504"), corners("32,454 48,450 62,486 32,492")), TRIM)
    on.over.flat(corners("-124,280 -76,272 -70,322 -118,330"), "#C9A06A")
    on.over.seam("-110,270 -108,286;-90,266 -88,282;-104,320 -102,336;-84,316 -82,332")


@piece
def medals(on):
    """Carlos awards them himself, and pins them to a slashed doublet."""
    on.cloth.brush(";".join(f"{x * 0.8},150 {x},250 {x * 1.15},350" for x in (-96, -58, -20, 20, 58, 96)), "#E8803A", 17)
    on.cloth.studs([(0, y) for y in (184, 222, 260, 298)], RUBY)
    for x, y, colour in ((-72, 226, RUBY), (-40, 232, "#4A86D8"), (44, 232, "#4FAE5A"), (76, 226, WHITE), (-58, 290, WHITE),
                         (60, 290, RUBY)):
        on.cloth.flat(box(x - 10, y - 14, x + 10, y + 10), colour)
        on.cloth.flat(star(x, y + 22, 17, 0.6, 6), GOLD)


@piece
def morion(on):
    on.hat.solid(sym("0,-226 50,-200 60,-150! 0,-150!"), TRIM, 7)
    with on.hat.inside(sym("0,-190 76,-162 106,-100! 0,-90"), STEEL, 16):
        on.hat.glint("-66,-118 -50,-150 -20,-170", 11)
    on.hat.solid(sym("0,-112 90,-112 160,-146! 112,-80 0,-84"), TRIM, 7)
    on.hat.gem(0, -140, 13, RUBY, TRIM)


@piece
def champions_belt(on):
    on.over.solid(oval(0, 366, 50, 42), TRIM, 8)
    on.over.flat(star(0, 366, 32, 0.6, 8), light(TRIM))
    on.over.gem(0, 366, 12, RUBY)


@piece
def marigold_crown(on):
    on.marks.seam("-16,53 -34,48;8,53 26,48;-22,46 -24,57;-30,44 -32,54;14,46 16,57;22,44 24,54", INK, 1.8)
    with on.marks.at(-4):
        for _ in on.marks.both():
            on.marks.fill(puff(38, -1, 28, 29, 9), "#8A5CC0", 0.55)
    for x, y in ((-94, -84), (94, -84), (-70, -122), (70, -122)):
        on.hat.solid(puff(x, y, 21, 21, 9), "#F59A2E", 5, ink=0.7)
        on.hat.flat(puff(x, y, 8, 8, 6), GOLD)


@piece
def bones(on):
    on.cloth.seam(";".join(f"{side * 6},{y} {side * 36},{y + 12} {side * (70 - i * 7)},{y}" for side in (1, -1)
                           for i, y in enumerate((236, 266, 296, 326))) + ";0,228 0,350", BONE, 9)


@piece
def rose_bower(on):
    """Charles has roses arranged behind him wherever he goes."""
    for x, y, size in ((-190, 20, 34), (186, -30, 38), (222, 70, 26), (-160, -90, 22)):
        on.behind.flat(moved("0,0! 34,4 62,40! 20,36", x, y) if x > 0 else moved("0,0! -34,4 -62,40! -20,36", x, y), "#5FA04E")
        on.behind.solid(puff(x, y, size, size, 6), "#F27C9A", 8)
        on.behind.seam(moved("-6,2 -4,-6 5,-5 5,3 -1,4 0,-1", x, y, size / 10, size / 10), shade("#F27C9A", 0.45), 3)
    on.behind.sparkles([(150, -140, 22), (-214, -40, 16), (240, 0, 12)])


@piece
def hand_mirror(pen):
    pen.cord("0,50 0,-60", TRIM, 12)
    pen.solid(puff(0, -116, 44, 58, 10), TRIM, 6)
    pen.flat(oval(0, -116, 33, 46), "#C6ECF6")
    pen.glint("-18,-108 10,-146;-12,-88 20,-130", 9)


@piece
def chain_of_keys(on):
    for x, y in ring(0, 190, 104, 150, 20)[4:17]:
        on.collar.flat(oval(x, y, 14), GOLD)
    for turn in (-26, 0, 26):
        with on.collar.at(0, 350, turn):
            on.collar.cord(f"0,16 0,84 16,84;0,68 14,68;{oval(0, 8, 11)}", STEEL, 6)


@piece
def aurochs_pelt(on):
    with on.hat.inside(puffy(sym("0,-180 54,-172 104,-130 110,-60 66,-96 0,-106"), 0.2), "#8A6248"):
        on.hat.folds("-70,-140 -60,-112;60,-140 54,-112;0,-166 0,-130")
    on.hat.flat(corners("0,-142 18,-116 0,-88 -18,-116"), "#4FC0B0")
    for x, y in ((-44, 196), (-22, 214), (0, 220), (22, 214), (44, 196)):
        on.collar.flat(tube(f"{x},{y - 16},15 {x * 1.1},{y + 4},12 {x * 1.15},{y + 28},0"), BONE)


@piece
def closed_visor(on, colour):
    outline = sym("0,-172! 76,-144 106,-60 104,40 70,92 0,118!")
    pen, on.masked = on.fringe, True
    with on.rear.inside(outline, colour, 24):
        on.rear.cord("0,-174 0,120", TRIM, 12)
    with pen.inside(outline, colour, 18):
        pen.flat(sym("0,-24! 92,-40! 88,2! 0,20!"), "#2A2438")
        pen.solid(sym("0,14! 110,-8! 100,60 60,100 0,124!"), light(colour, 0.15), 12)
        pen.cord("-110,-62 0,-44! 110,-62;0,-174 0,-44;0,16 0,120", TRIM, 10)
        pen.fill(joined(*(_heart(x, 50 - abs(x) * 0.16, 9) for x in (-66, -36, 36, 66))), "#2A2438")
        pen.glint("-78,-90 -60,-128 -26,-150", 13)
        pen.sparkles([(-40, -12, 12), (34, -12, 12)], "#9ADCFF")
    pen.flat(_heart(0, -100, 26), RUBY)
    pen.studs([(-104, -20), (104, -20)], TRIM, 13)


@piece
def heart_blazon(on):
    on.cloth.flat(_heart(0, 244, 46), RUBY)
    on.cloth.glint("-32,232 -26,214 -12,214")


@piece
def baby_rattle(on):
    """The regent's secret, badly hidden in his sash."""
    with on.over.at(-52, 372, -24):
        on.over.cord("0,30 0,-50", "#C89A62", 7)
        on.over.cord("-24,-72 -40,-50;24,-72 40,-54", RUBY, 4)
        on.over.gem(0, -72, 19, "#F7A8BC", WHITE)


@piece
def regents_hat(on):
    on.hat.solid("-62,-112! -58,-210 -10,-268 56,-256 76,-210! 50,-200! 66,-112! 0,-122", "#38304A", 14)
    on.hat.cord("-84,-104 0,-124 84,-104", "#9A6AD8", 12)
    on.hat.flat(star(-4, -178, 22, 0.4), "#9A6AD8")


@piece
def battle_flags(on):
    for turn, colour in ((-24, TRIM), (24, TRIM), (-38, RUBY), (38, RUBY)):
        with on.behind.at(0, 250, turn), on.behind.facing(1 if turn > 0 else -1):
            with on.behind.inside("0,-404! 40,-366 86,-296! 40,-296 0,-286!", colour, 8):
                on.behind.fill(star(24, -330, 16, 0.4, 4), WHITE)
            on.behind.cord("0,0 0,-416", LEATHER, 6)


@piece
def sermon(pen):
    """All forty headings."""
    end = 236 if pen.fine else 130
    with pen.inside(f"-46,-40! 50,-40! 44,40 62,{end - 60} 44,{end}! -50,{end}! -34,{end - 60} -52,40", PARCHMENT, 8):
        pen.seam(";".join(f"-26,{y} {30 - y % 3 * 8},{y}" for y in range(30, 220, 22)), shade(PARCHMENT, 0.5), 4)
    pen.cord(f"-54,-40 58,-40;-56,{end} 50,{end}", shade(PARCHMENT, 0.14), 16)


@piece
def jam_jar(pen):
    pen.fill(oval(0, -60, 84), "#BBC8FF", 0.3)
    with pen.inside(sym("0,-112! 34,-112! 48,-84 46,-10 0,0"), "#4A54A8", 8):
        pen.fill("10,-84! -20,-72 -18,-36 18,-30! -4,-44 -4,-68", "#FFF3B0")
        pen.sparkles([(22, -62, 10), (-30, -22, 7)])
    pen.solid(puffy("-36,-130 36,-130 52,-98 18,-98 -18,-98 -52,-98", 0.2), "#F08C8C", 6)
    pen.cord("-38,-114 38,-114", WHITE, 4)


@piece
def stage_paint(on):
    """Rouge, and the string that keeps a pasteboard crown on."""
    on.marks.fill(oval(-56, 34, 17) + oval(48, 34, 17), "#F0606E", 0.5)
    on.marks.seam("-76,-40 -66,44 0,82 66,44 76,-40;-4,76 -4,86", "#A88860", 2.4)
    on.behind.sparkles([(-170, -120, 26), (176, -90, 20), (-206, -40, 13)])


@piece
def sleepless(on):
    with on.marks.at(-4):
        for _ in on.marks.both():
            on.marks.fill("18,8! 38,16 60,4! 54,22 36,28 22,20", "#7A62A8", 0.45)


@piece
def paperwork(pen):
    for i, x in enumerate((0, 7, -5, 6, -3, 4)):
        pen.solid(box(x - 60, -26 - 24 * i, x + 60, -2 - 24 * i), (PARCHMENT, WHITE)[i % 2], 5, ink=0.7)
    pen.cord("0,-146 0,-4", RUBY, 6)
    pen.solid("-30,-146! -34,-200 10,-262! 4,-206 -12,-180", WHITE, 5)
