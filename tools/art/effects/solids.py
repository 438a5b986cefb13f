"""Weapons, creatures and emblems, drawn with the icons' pen so that a skill looks like its icon. What flies points right."""

from icons import skills as s
from icons.colours import (BLACK, BONE, CREAM, EMERALD, GOLD, GREEN, ICE, IRON, JADE, LIME, OAK, RED, SILVER, SKY,
                           STEEL, STONE, TIMBER, VIOLET, WHITE, YELLOW)
from icons.forces import bat_wings
from icons.paths import MIDDLE
from icons.pen import SIZE, body, line, rod, save, save_family


def arrow(tip, feathers, shaft=TIMBER):
    return (body("M4 36L22 38L32 48L22 58L4 60L11 48Z", feathers) + rod("M14 48H72", shaft, 6)
            + body("M64 36Q80 40 94 48Q80 56 64 60Q71 48 64 36Z", tip))


def spear(head, ribbon):
    return (rod("M3 48H66", TIMBER, 5) + body("M60 48Q52 60 40 60Q48 54 46 48Q48 42 40 36Q52 36 60 48Z", ribbon)
            + body("M60 48Q68 34 95 48Q68 62 60 48Z", head, line("M64 48H88", WHITE, 1.5)))


def flapping(art, lift):
    """Bends all that lies away from the body's axis up or down."""
    return art.warp(lambda x, y: (x, y - lift * max(0, abs(x - MIDDLE) - 15)))


def wyrm(lift):
    tail = rod("M54 50C58 78 30 92 18 72", EMERALD, 13) + body("M22 76L6 68L20 56Z", GOLD)
    return flapping(bat_wings(JADE), lift).at(46, 50, 0.9) + tail + s.dragon(EMERALD).at(58, 36, 0.56)


def flier(name, pose):
    """A sheet of three beats of the wings."""
    frames = (pose(lift).at(MIDDLE + SIZE * i, MIDDLE, 0.86) for i, lift in enumerate((0.5, 0, -0.55)))
    save(f"shot/{name}", *frames, width=SIZE * 3, grid=(3, 1))


def missiles():
    return {
        "arrow": arrow(STEEL, WHITE), "heavy-arrow": arrow(IRON, RED), "ice-arrow": arrow(SKY, SKY, ICE),
        "spear": spear(STEEL, RED), "bone-spear": spear(BONE, VIOLET), "gold-spear": spear(GOLD, SKY),
        "kunai": s.kunai().turn(90), "blade": s.sword().turn(90), "axe": s.axe().pair(), "scythe": s.scythe(),
        "sting": body("M4 36Q40 34 94 48Q40 62 4 60Q14 48 4 36Z", VIOLET, line("M24 34Q32 48 24 62M42 36Q48 48 42 60", LIME, 4)),
        "shard": s.crystal(ICE).turn(90), "rock": s.rock(), "bomb": s.bomb(VIOLET, s.skull()), "leaf": s.leaf(LIME),
        "moon": s.moon(), "star": s.star(), "snowflake": s.snowflake(WHITE), "wave": s.wave(SKY),
        "sword": s.sword().turn(180), "holy-sword": s.sword(YELLOW, WHITE).turn(180), "boot": s.boot(), "thorns": s.spikes(BONE),
        "storm-cloud": s.cloud(IRON), "acid-cloud": s.cloud(VIOLET),
    }


def emblems():
    return {
        "jeer": s.jeer(), "armour": s.armour(GOLD, CREAM), "skull": s.skull(), "mask": s.mask(),
        "scroll": s.scroll(mark=s.mask()), "eye": s.burst(BLACK, VIOLET) + s.eye(RED).at(scale=0.8), "ghost": s.ghost(VIOLET),
        "muzzle": s.muzzle(BLACK, IRON, RED), "cross": s.cross(WHITE), "gem": s.gem(YELLOW), "horn": s.war_horn(),
        "berserk": s.berserk(), "arm": s.arm(), "volley": s.volley(), "dragon": s.dragon(GOLD), "castle": s.castle(),
        "knight-shield": s.shield(RED, SILVER, s.cross()), "stone-shield": s.shield(STONE, IRON, s.rock()),
        "leaf-shield": s.shield(GREEN, OAK, s.leaf(LIME).at(scale=1.3)), "seal": s.seal(),
        "counter": s.shield(RED) + s.sword().at(56, 46, 0.9, 45),
        "shield-wall": s.shield().at(74, 42, 0.6).pair() + s.shield(mark=s.star()).at(48, 54, 0.8),
        "wings": s.wings(y=44) + s.halo().at(48, 18, 0.55),
    }


def draw():
    save_family("shot", missiles() | emblems())
    flier("bat", lambda lift: flapping(s.bat(), lift))
    flier("wyrm", wyrm)
