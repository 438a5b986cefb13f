"""The landmark of each stage, in its kingdom's colours and manner of building."""

from fields.places import REALMS
from fields.styles import blazon, dwelling, eaves, turret
from home.brush import (DARK, GLASS, IRON, MARBLE, PLANK, PLASTER, RED, STRAW, TIMBER, WHITE, at, ball, block, each, glow, line,
                        orb, oval, rod, save, shadow, shape, sheen, tube)
from home.masonry import (arch, banner, chimney, dome, door, drum, gateway, hall, house, pennant, portico, rampart, steps,
                          tower, wall, window)
from home.nature import crag, fence, flowers, sheep
from home.props import barrel, bunting, cluster, crate, gear, lantern, smoke, sparkle, stall, sword, tent
from kit import TRIM, light, shade

from .geography import STAGES_PER_KINGDOM
from .pieces import adit, cross, pier, prop, row, ship, skull, water

FRUIT, GREENS = (RED, "#F2A04A"), ("#9BD060", STRAW)


def _gatehouse(realm, span=84, height=58, towers=88):
    return (rampart(0, 0, span * 2, height, realm.stone) + gateway(0, 0, 38, 44)
            + "".join(banner(side * 42, 8 - height, realm.flag, 30) + turret(side * span, 6, 25, towers, realm)
                      for side in (-1, 1)))


def _castle(realm, keep, span=92, towers=84):
    return keep + _gatehouse(realm, span, towers=towers) + blazon(0, -72, realm, 0.7)


def _tiers(realm, x, y, width, count, colour=PLASTER):
    """Storey upon storey under sweeping eaves."""
    parts = ""
    for _ in range(count):
        parts += block(x, y, width, 44, tube(colour), 3.4)
        parts += each(window, (x - width * 0.2, y - 8, 11, 16), (x + width * 0.2, y - 8, 11, 16))
        parts += eaves(x, y - 34, width * 0.5 + 24, 22, realm.roof)
        y, width = y - 50, width * 0.76
    return parts


def plains(realm):
    sails = "".join(at(0, 0, shape("M2 -10H20V-72H2Z", sheen(WHITE), 2.8), line("M2 -30h18M2 -50h18", TIMBER, 2),
                       rod("M0 0V-76", TIMBER, 3),
                       turn=turn) for turn in (30, 120, 210, 300))
    return (prop(realm, "tree", 88, -30, 0.55) + shadow(-10, -14, 56) + drum(-14, -16, 42, 96, PLASTER, 0.66) + door(-14, -10)
            + dome(-14, -112, 32, realm.roof) + at(-14, -112, sails, orb(0, 0, 7, TRIM)) + prop(realm, "hay", -92, 0, 0.42)
            + fence(72, 0, 84) + sheep(62, 16))


def checkpoint(realm):
    return (prop(realm, "pine", -104, -30, 0.5) + hall(66, -16, 76, 52, realm.roof) + tower(-54, -8, 32, 104, None, realm.stone)
            + pennant(-54, -122, realm.flag, 34) + rod("M-18 10v-30M58 12v-30", TIMBER, 7) + rod("M-26 -20H72", WHITE, 9)
            + line("M-22 -20H72", RED, 9, stroke_dasharray="13 13", stroke_linecap="butt") + barrel(100, 10))


def hispaya_castle(realm):
    return _castle(realm, turret(38, -60, 28, 126, realm) + pennant(38, -240, realm.flag)
                   + house(-18, -48, 92, 84, realm.roof, realm.stone))


def wastelands(realm):
    return (crag(16, -24, 0.98, "#D49A66", "#EBC48A") + crag(-72, -8, 0.56, "#C98A5A", "#EBC48A")
            + prop(realm, "cactus", 92, 10, 0.56) + skull(-8, 0, 0.95, horns=True))


def coliseum(realm):
    def arcade(lift):
        return "".join(shape(arch(x, 12 - lift - x * x / 420, 21 - abs(x) / 12, 28), DARK, 2.4)
                       for x in (-98, -70, -36, 0, 36, 70, 98))

    flags = "".join(pennant(x, y, realm.flag, 30) for x, y in ((-84, -136), (0, -150), (84, -136)))
    return (shadow(6, 0, 124) + flags + oval(0, -112, 116, 42, light(realm.stone), 3.8)
            + oval(0, -108, 98, 32, shade(realm.stone, 0.3))
            + oval(0, -100, 78, 24, shade(realm.stone, 0.12), 2) + oval(0, -92, 56, 16, "#F6E2B0", 2)
            + shape("M-116 -112Q-110 -74 0 -72T116 -112V-18Q110 20 0 22T-116 -18Z", tube(realm.stone))
            + line("M-115 -62Q-104 -26 0 -25T115 -62", realm.roof, 6) + arcade(0) + arcade(46))


def jahaan_castle(realm):
    minarets = "".join(turret(x, -56, 15, 140, realm) for x in (-72, 76))
    return _castle(realm, minarets + wall(0, -50, 104, 76, realm.stone, 16) + dome(3, -130, 58, TRIM, 1.6), 98,
                   62) + prop(realm, "palm", -126, 16, 0.45)


def wetlands(realm):
    hut = rod("M-30 0v-36M0 4v-36M30 0v-36", TIMBER, 6) + pier(0, -34, 96) + house(-2, -48, 64, 46, STRAW, PLANK)
    return (prop(realm, "snag", -84, -26, 0.66) + water(0, -8, 124, 38, realm.water) + at(24, -10, hut)
            + row(realm, ("reeds", -76, 14, 0.5), ("reeds", 104, 8, 0.42)) + orb(-16, 12, 7, realm.blossom))


def woodlands(realm):
    return row(realm, ("pine", -84, -30, 0.66), ("pine", 80, -34, 0.62), ("tree", 0, -14, 0.95), ("tree", -88, 6, 0.46),
               ("mushroom", 78, 10, 0.44)) + door(0, -10, 20, 30)


def astera_castle(realm):
    terraces = "".join(wall(0, y, width, 38, realm.stone, 18) + line(f"M{-width / 2 + 4} {y - 35}h{width - 8}", realm.roof, 6)
                       for y, width in ((0, 226), (-40, 176), (-80, 126)))
    stairs = shape("M-30 6L-18 -120H18L30 6Z", sheen(light(realm.stone, 0.5))) + line(
        "".join(f"M{-29 + i * 1.1} {-5 - i * 12}h{58 - i * 2.2}" for i in range(10)), shade(realm.stone), 2.6)
    return (terraces + hall(0, -120, 72, 52, realm.roof, realm.stone, front=shape(arch(0, -120, 28, 36), DARK))
            + skull(2, -190, 0.9)
            + stairs + row(realm, ("brazier", -76, -42, 0.3), ("brazier", 78, -42, 0.3), ("reeds", -108, 14, 0.36)))


def bridge(realm):
    span = "M-118 4V-44Q0 -92 118 -44V4H84V-6a24 26 0 0 0 -44 -6V4H30V-16a30 32 0 0 0 -60 0V4H-40V-12a24 26 0 0 0 -44 6V4Z"
    return (water(0, 2, 100, 26) + shape("M-118 -44V-66Q0 -114 118 -66V-44Z", shade(realm.stone, 0.2))
            + shape(span, sheen(realm.stone)) + rod("M-118 -46Q0 -94 118 -46", light(realm.stone), 6)
            + "".join(tower(x, 8, 21, 92, realm.roof, realm.stone) for x in (-110, 110)) + bunting(-90, -92, 90, -92))


def _town(realm, back=""):
    return (back + dwelling(-62, -52, 72, 56, realm) + dwelling(62, -50, 72, 62, realm) + dwelling(0, -34, 78, 50, realm)
            + _gatehouse(realm, 104, 40, 56))


def fortress_city(realm):
    return _town(realm, tower(4, -80, 24, 96, realm.roof, realm.stone))


def marcena_castle(realm):
    wings = "".join(tower(x, -14, 26, 110, realm.roof, light(realm.stone)) + pennant(x, -180, realm.flag) for x in (-100, 100))
    return (tower(0, -70, 30, 104, TRIM, light(realm.stone), dome)
            + hall(0, -16, 176, 84, realm.roof, light(realm.stone), rise=40) + wings
            + portico(0, -6, 76, 62, realm.flag) + row(realm, ("hedge", -78, 12, 0.36), ("hedge", 78, 12, 0.36))
            + sparkle(-52, -190, 12))


def crystal_zone(realm):
    return row(realm, ("crystals", 0, -18, 1.05), ("crystals", -86, 4, 0.5),
               ("crystals", 88, 6, 0.56)) + sparkle(64, -160, 13) + sparkle(-70, -120)


def mines(realm):
    return (gear(62, -132, 34, realm.roof) + crag(0, -8, 1.14, "#8A84A2", "#9FE6F0") + adit(-14, -4)
            + prop(realm, "cart", 74, 4, 0.42) + cluster(-88, 8, 44, "#7FDCEC"))


def zablhem_castle(realm):
    stacks = "".join(smoke(x, -66 - height) + chimney(x, -60, height, IRON, 26) for x, height in ((-58, 110), (62, 128)))
    return _castle(realm,
                   stacks + wall(0, -48, 96, 96, realm.stone, 20) + dome(3, -148, 46, realm.roof, 1.05) + gear(0, -116, 21, TRIM))


def snowfield(realm):
    snowman = (shadow(0, 0, 36) + orb(0, -26, 32, "#F4F8FF", 3.4) + orb(0, -70, 22, "#F4F8FF", 3.4)
               + rod("M-18 -53q18 10 36 0l4 20", RED, 6)
               + line("M-8 -75h.1M8 -75h.1M0 -32h.1M0 -18h.1", DARK, 6) + shape("M0 -70l-18 5l18 3Z", "#F08A3C", 2)
               + rod("M-28 -38l-22 -18M28 -38l22 -20", TIMBER, 2.4) + shape("M-15 -86l5 -22h22l4 22Z", tube(IRON), 3))
    return (crag(6, -34, 1, "#A9B6D0", WHITE) + row(realm, ("pine", -84, -4, 0.6), ("pine", 88, -2, 0.5))
            + at(0, 12, snowman, scale=0.85))


def ruins(realm):
    return row(realm, ("column", -84, -26, 0.66), ("column", 4, -46, 0.62), ("ruin", 54, -8, 0.82), ("rock", -48, 8, 0.42))


def hornland_castle(realm):
    horns = "".join(shape(f"M{side * 6} -168Q{side * 46} -170 {side * 40} -214Q{side * 72} -156 {side * 12} -152Z",
                          ball("#F3EAD6"), 3)
                    for side in (-1, 1))
    return _castle(realm, house(-4, -48, 116, 68, "#DCE8F8", PLANK) + at(-4, 0, horns), 96, 92)


def stockade(realm):
    return (tower(-52, -34, 34, 104, None, realm.stone) + pennant(-52, -150, realm.flag, 36) + banner(-52, -112, realm.flag, 44)
            + tent(52, -32, 46, realm.flag, 36) + row(realm, ("barricade", -62, 6, 0.66), ("barricade", 62, 6, 0.66)))


def bastion(realm):
    return (tower(0, -44, 54, 92, None, realm.stone) + pennant(0, -152, realm.flag, 40) + _gatehouse(realm, 88, 52, 66)
            + sword(-16, -84, 40) + sword(16, -84, -40))


def roysen_castle(realm):
    keep = (rampart(0, -46, 104, 124, realm.stone) + each(window, (-24, -128), (24, -128), (0, -100))
            + pennant(0, -186, realm.flag, 44))
    return _castle(realm, "".join(tower(x, -54, 22, 132, realm.roof, realm.stone) for x in (-68, 72)) + keep, 100, 92)


def _port(realm, back):
    return (water(44, 2, 96, 30) + back + dwelling(-66, -18, 84, 52, realm) + ship(66, 6, 0.68) + pier(-36, 10, 120)
            + crate(-70, -2) + barrel(-36, 0))


def ooir_port(realm):
    return _port(realm, prop(realm, "tree", -24, -60, 0.55))


def highway(realm):
    gate = (rod("M-46 4L-40 -124M46 4L40 -124", RED, 13) + rod("M-58 -98H58", RED, 10) + rod("M0 -100v-22", RED, 8)
            + shape("M-80 -146Q0 -128 80 -146L72 -124Q0 -114 -72 -124Z", sheen(RED))
            + rod("M-80 -147Q0 -130 80 -147", realm.roof, 6))
    return row(realm, ("tree", -74, -36, 0.66), ("bamboo", 88, -26, 0.66)) + shadow(0, 2, 66, 16) + gate + row(
        realm, ("lantern", -92, 8, 0.34), ("lantern", 92, 8, 0.34))


def azuma_castle(realm):
    base = shape("M-104 4Q-84 -20 -78 -52H78Q84 -20 104 4Q0 16 -104 4Z", tube("#ADA9B0")) + line(
        "M-84 -14H84M-76 -33H76M-56 6v-20M54 6v-20M-38 -14v-19M40 -14v-19M-58 -33v-17M60 -33v-17", shade("#ADA9B0"), 2.6)
    return (shadow(6, 2, 110) + _tiers(realm, 0, -50, 132, 3) + base + gateway(0, 9, 34, 40)
            + row(realm, ("tree", -112, 12, 0.42), ("tree", 114, 12, 0.38)))


def southern_gate(realm):
    return (rampart(0, 0, 244, 62, "#C9B79C") + _tiers(realm, 0, -76, 122, 2, realm.stone) + wall(0, 6, 116, 82, realm.stone, 8)
            + gateway(0, 6, 48, 58) + each(lantern, (-44, -44), (44, -44)))


def hourai(realm):
    return (_tiers(realm, 8, -60, 62, 3, realm.stone) + dwelling(-72, -30, 72, 46, realm) + dwelling(78, -26, 68, 44, realm)
            + stall(-36, 12, RED, FRUIT) + stall(44, 14, realm.roof, GREENS) + each(lantern, (-108, -20), (112, -16)))


def seiran_castle(realm):
    golden = realm._replace(roof="#EFB93E")
    return (_tiers(golden, 0, -66, 150, 3, realm.stone) + rampart(0, 0, 236, 50, MARBLE) + gateway(0, 0, 36, 40) + steps(0, 0, 52)
            + "".join(_tiers(realm, x, -8, 46, 2, realm.stone) for x in (-102, 102)))


def path_of_prayers(realm):
    shrine = house(0, -34, 66, 62, realm.roof, MARBLE) + cross(0, -130) + steps(0, -34, 44, 5, MARBLE)
    return (glow(0, -90, 120, "#FFF3B0", 0.6) + row(realm, ("pine", -86, -34, 0.56), ("tree", 88, -36, 0.52)) + shrine
            + row(realm, ("statue", -72, 6, 0.42), ("statue", 72, 6, 0.42)) + flowers(-112, 8, WHITE) + flowers(112, 8, TRIM))


def parish(realm):
    return (tower(52, -34, 25, 120, realm.roof, MARBLE) + cross(52, -208) + house(-8, -14, 92, 78, realm.roof, MARBLE)
            + dwelling(-92, 6, 56, 42, realm) + dwelling(88, 10, 58, 42, realm))


def helveza_castle(realm):
    return (glow(0, -140, 140, "#FFF3B0") + drum(0, -80, 48, 76, MARBLE) + each(window, (-24, -124), (0, -122), (24, -124))
            + dome(0, -156, 54, TRIM) + cross(0, -228) + hall(0, -10, 176, 70, realm.roof, MARBLE, rise=26)
            + "".join(turret(x, 2, 23, 128, realm) + cross(x, -160) for x in (-104, 104)) + portico(0, -2, 88, 62, TRIM))


def witchs_forest(realm):
    eyes = "".join(glow(x, -70, 16, realm.blossom) + oval(x, -70, 4.5, 7, realm.blossom, 0) for x in (-11, 11))
    return row(realm, ("tree", -72, -34, 0.68), ("tree", 74, -36, 0.72), ("snag", 0, -4, 1), ("mushroom", -86, 12, 0.44),
               ("mushroom", 88, 12, 0.36)) + eyes


def sanctum(realm):
    return (oval(0, -14, 124, 44, sheen(realm.stone), 3.8) + oval(0, -16, 92, 30, shade(realm.stone, 0.35), 2)
            + line("M0 -42L48 6L-80 -26H80L-48 6Z", realm.blossom, 3.4)
            + row(realm, ("obelisk", -62, -42, 0.5), ("obelisk", 62, -42, 0.5))
            + glow(0, -98, 78, "#D9A8FF", 1) + shape("M0 -150L26 -100L0 -52L-26 -100Z", tube("#C08CF5"))
            + row(realm, ("obelisk", -104, -4, 0.56), ("obelisk", 104, -4, 0.56)))


def manor(realm):
    return (glow(0, -110, 140, "#C08CF5", 0.5) + turret(58, -30, 30, 120, realm) + turret(-78, -18, 24, 78, realm)
            + at(-6, -4, house(0, 0, 104, 92, realm.roof, realm.stone), turn=-3) + prop(realm, "cauldron", 92, 6, 0.38)
            + prop(realm, "mushroom", -108, 14, 0.3))


def port_justia(realm):
    beacon = (drum(0, 0, 24, 104, WHITE, 0.7) + line("M-19 -34q19 8 38 0M-16 -72q16 7 32 0", RED, 13, stroke_linecap="butt")
              + glow(0, -118, 44, GLASS) + block(0, -104, 26, 26, sheen(GLASS)) + dome(0, -130, 17, RED))
    return at(0, 0, _port(realm, at(-16, -54, beacon)), flip=True)


def market(realm):
    return (tower(0, -70, 26, 78, TRIM, realm.stone, dome) + hall(0, -40, 170, 60, realm.roof, realm.stone, rise=34)
            + bunting(-96, -92, 96, -92)
            + stall(-82, 2, realm.flag, FRUIT) + stall(82, 2, "#4A86D8", GREENS) + stall(0, 16, "#4FAE5A", FRUIT))


def theater(realm):
    def mask(x, turn, colour, mouth):
        return at(x, -128, shape("M-22 -22Q0 -12 22 -22Q28 22 0 30Q-28 22 -22 -22Z", ball(colour), 3),
                  line(f"M-14 -3q5 -6 10 0M4 -3q5 -6 10 0{mouth}", DARK, 3.4), turn=turn)

    drapes = "".join(shape(f"M0 -70H{side * 44}V-4H{side * 30}Q{side * 32} -40 0 -70Z", tube(realm.flag), 2.6)
                     for side in (-1, 1))
    return (dome(2, -112, 70, realm.flag, 1.15) + wall(0, -4, 208, 96, realm.stone, 16) + rod("M-108 -100H108", TRIM, 8)
            + block(0, -4, 88, 66, sheen(GLASS)) + drapes + "".join(block(x, -4, 13, 88, tube(WHITE)) for x in (-92, -62, 62, 92))
            + steps(0, -4, 110) + mask(20, 14, "#9CC4F5", "M-9 18q9 -10 18 0") + mask(-20, -14, TRIM, "M-10 11q10 12 20 0"))


def triumphal_arch(realm):
    body = "M-88 4V-128H88V4H34V-58a34 34 0 0 0 -68 0V4Z"
    return (shadow(6, 2, 104) + shape("M88 4l14 -16V-140l-14 12Z", shade(realm.stone, 0.36)) + shape(body, sheen(realm.stone))
            + line("M-38 -58a38 38 0 0 1 76 0", TRIM, 5) + "".join(block(x, 4, 12, 112, tube(WHITE)) for x in (-80, -44, 44, 80))
            + each(banner, (-62, -96, realm.flag, 56), (62, -96, realm.flag, 56)) + block(2, -112, 196, 16, sheen(TRIM), 3.4)
            + block(2, -128, 168, 26, sheen(realm.stone), 3.4) + prop(realm, "statue", 2, -158, 0.42))


def noble_quarter(realm):
    return (hall(0, -60, 104, 82, "#5B7FB8", MARBLE) + house(-78, -16, 74, 80, realm.flag, MARBLE)
            + house(72, -14, 74, 80, realm.roof, MARBLE)
            + row(realm, ("fountain", 0, 0, 0.52), ("hedge", -84, 14, 0.36), ("hedge", 84, 14, 0.36)))


def castle_justia(realm):
    spires = "".join(turret(x, y, radius, height, realm) + pennant(x, y - height - radius * 1.9, realm.flag) for x, y, radius,
                     height in (
        (0, -110, 30, 118), (-52, -84, 19, 116), (54, -84, 19, 116), (-92, -44, 21, 112), (94, -44, 21, 112)))
    return (glow(0, -140, 165, "#FFF3B0", 0.7)
            + _castle(realm, spires + house(-3, -50, 84, 82, realm.flag, realm.stone), 118, 70) + steps(0, 0, 50))


LANDMARKS = (
    plains, checkpoint, hispaya_castle, wastelands, coliseum, jahaan_castle, wetlands, woodlands, astera_castle,
    bridge, fortress_city, marcena_castle, crystal_zone, mines, zablhem_castle, snowfield, ruins, hornland_castle,
    stockade, bastion, roysen_castle, ooir_port, highway, azuma_castle, southern_gate, hourai, seiran_castle,
    path_of_prayers, parish, helveza_castle, witchs_forest, sanctum, manor, port_justia, market, theater,
    triumphal_arch, noble_quarter, castle_justia,
)


def draw():
    for stage, landmark in enumerate(LANDMARKS):
        save(f"world/stage-{stage}", 340, 350, (170, 304), landmark(REALMS[stage // STAGES_PER_KINGDOM]), 0.92)
