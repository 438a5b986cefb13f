"""The gold chain's buildings. Each takes its level, 0 to 2."""

from kit import GO, GOLD, NEUTRAL, TRIM, shade

from .brush import (DARK, GLASS, MARBLE, PLANK, RED, TIMBER, VIOLET, WHITE, at, ball, block, each, line, orb, oval, rod, shadow,
                    shape, sheen, tube, when)
from .masonry import arch, awning, banner, chimney, dome, door, hall, house, pennant, portico, steps, tower
from .nature import bush, tree
from .props import (barrel, bunting, cart, clock, coin, coins, crane, crate, gem, lantern, pedestal, sack, signboard, smoke,
                    sparkle, stack, stall)


def _shop_window(x, y, wares, colour):
    return block(x, y, 38, 27, sheen(GLASS)) + at(x, y - 9, wares) + awning(x, y - 28, 50, colour, 15)


def general_store(level):
    height = 60 + 11 * level
    front = door(-26, -12) + _shop_window(16, -22, orb(-8, 0, 6, RED, 2) + orb(7, 0, 6, GO, 2), GO)
    return (
        when(level > 0, hall(62, -38, 66, 46 + 14 * (level - 1), GOLD, entrance=False))
        + house(-4, -12, 96, height, GOLD, front=front)
        + coin(-4, -height - 20, 15)
        + when(level > 1, stall(-82, 6, RED, (GOLD, GO), 50))
        + when(level < 2, barrel(-72, 2), sack(-92, 12))
        + crate(22, 20, RED)
        + crate(56, 16, "#9AD45E")
        + when(level > 0, barrel(92, 10))
    )


def trading_post(level):
    scales = line("M0 -13v24M-7 12h14M-11 -8h22M-11 -8v9M11 -8v9") + shape("M-17 1h12q-6 10 -12 0ZM5 1h12q-6 10 -12 0Z", GOLD, 2)
    wagon = shape("M-25 -6C-32 -50 32 -50 25 -6Z", tube("#F6EBD6"), 3) + line("M-9 -8v-29M9 -8v-29", "#C9B08A", 2.2)
    return (
        when(level > 0, tower(-66, -44, 21, 92 + 10 * level, GOLD, PLANK), pennant(-66, -182 - 10 * level + 4, RED, 16))
        + when(level > 1, crane(58, -50, crate(0, 8), 124))
        + hall(0, -26, 120, 54 + 8 * level, GOLD, PLANK)
        + orb(4, -98 - 8 * level, 22, "#FFF3D6", 3)
        + at(4, -98 - 8 * level, scales)
        + cart(-72, 20, wagon)
        + crate(84, 0)
        + crate(54, 14)
        + when(level > 0, crate(86, -22), sack(92, 22))
        + when(level > 1, barrel(24, 24))
    )


def inn(level):
    bed = line("M-14 -8v18M14 0v10", TIMBER, 3.4) + block(0, 6, 27, 9, RED, 2) + oval(-7, -5, 5.5, 3.5, WHITE, 1.8)
    return (
        when(level > 0, house(-72, -30, 56, 76, GOLD, entrance=False))
        + when(level > 1, tower(76, -44, 21, 112, GOLD, MARBLE))
        + chimney(40, -120, 42)
        + smoke(40, -166)
        + hall(4, -14, 124, 82, GOLD)
        + house(2, -8, 48, 84 + 14 * level, GOLD)
        + awning(2, -46, 48, RED, 12)
        + bush(-44, 8, 0.85, RED)
        + bush(48, 8, 0.85, WHITE)
        + signboard(94, 20, bed)
        + when(level > 0, barrel(-84, 12))
        + when(level > 1, lantern(-28, -40, GOLD), lantern(32, -40, GOLD))
    )


def grand_market(level):
    arcade = "".join(shape(arch(x, -52, 26, 38), DARK, 2.6) for x in (-44, 0, 44))
    return (
        when(level > 0, tower(4, -96, 24, 46 + 12 * level, GOLD, "#EBD7B4", dome), clock(4, -128 - 12 * level, 10))
        + when(level > 1, tower(-88, -50, 16, 74, GOLD, "#EBD7B4"), tower(94, -50, 16, 74, GOLD, "#EBD7B4"))
        + hall(0, -52, 140, 50, GOLD, "#EBD7B4", front=arcade, rise=34)
        + bunting(-76, -100, 76, -100)
        + stall(-78, 2, RED, (RED, GOLD))
        + stall(78, 2, NEUTRAL, ("#9FC4DC", VIOLET))
        + when(level > 0, stall(0, 20, GO, ("#9AD45E", "#F59A4A")))
        + when(level == 0, crate(-16, 6, RED), sack(18, 10))
        + when(level > 1, crate(-54, 26, GOLD), sack(56, 26))
    )


def jeweler(level):
    wall_colour, height = "#EBD3E6", 66 + 8 * level
    front = (
        door(0, -12, colour=VIOLET)
        + _shop_window(-42, -22, gem(0, -1, 0.5, RED), VIOLET)
        + _shop_window(42, -22, gem(0, -1, 0.5, GO), VIOLET)
    )
    return (
        when(level > 0, tower(-78, -36, 20, 92, GOLD, wall_colour, dome))
        + when(level > 1, tower(86, -36, 20, 92, GOLD, wall_colour, dome))
        + hall(0, -12, 134, height, GOLD, wall_colour, front=front)
        + steps(0, -12, 34)
        + gem(5, -height - 66, 1.7 + 0.2 * level, "#62D6F5")
        + each(sparkle, (-30, -height - 100, 11), (46, -height - 84))
        + when(level > 0, pedestal(-84, 18), gem(-84, -18, 0.8, RED))
        + when(level > 1, pedestal(86, 18), gem(86, -18, 0.8, GO))
    )


def bank(level):
    return (
        when(level > 0, tower(4, -84, 32 + 2 * level, 44 + 6 * level, GOLD, MARBLE, dome))
        + hall(0, -22, 150 + 16 * level, 66, GOLD, MARBLE, rise=36)
        + portico(0, -6, 92, 68, GOLD)
        + coin(0, -90, 17)
        + coins(-80, 18)
        + when(level > 0, sack(76, 14, GOLD), sack(98, 20))
        + when(level > 1, banner(-72, -82, RED), banner(72, -82, RED), stack(-44, 28, GOLD, 2), sparkle(48, -178))
    )


def pavilion(level):
    def storey(y, width):
        half = width / 2 + 24
        posts = "".join(f"M{x * width / 6 * .94} {y}v-38" for x in (-3, -1, 1, 3))
        eaves = (
            f"M{-half} {y - 50}Q{-half + 26} {y - 46} {-width * .3} {y - 70}H{width * .3}Q{half - 26} {y - 46} {half} {y - 50}"
            f"Q{half - 6} {y - 32} {half - 26} {y - 34}Q0 {y - 28} {26 - half} {y - 34}Q{6 - half} {y - 32} {-half} {y - 50}Z"
        )
        ribs = "".join(f"M{i * width * .085} {y - 68}L{i * width * .15} {y - 34}" for i in range(-3, 4))
        return (
            block(0, y, width, 40, sheen(GLASS), 3)
            + rod(posts + f"M{-width / 2} {y - 11}h{width}", RED, 4)
            + shape(eaves, tube(GOLD))
            + line(ribs, shade(GOLD, 0.28), 2.2)
            + lantern(8 - half, y - 26)
            + lantern(half - 8, y - 26)
        )

    storeys = ((-16, 120), (-74, 84), (-128, 52))[: 2 + (level > 1)]
    return (
        when(level > 0, tree(-80, -34, 1, "#F6B4C6", WHITE), tree(82, -34, 1, "#F6B4C6", WHITE))
        + shadow(0, 0, 90)
        + block(0, 2, 156, 20, sheen(MARBLE), 3.4)
        + "".join(storey(*size) for size in storeys)
        + orb(0, storeys[-1][0] - 74, 8, RED)
        + door(0, -16, 22, 26, RED)
        + steps(0, -14, 36, 3)
        + bush(-84, 18, 1, WHITE)
        + bush(84, 18, 1, "#FFD3DE")
    )


def _airship(x, y, scale):
    return at(
        x,
        y,
        line("M-26 14l6 22M26 14l-6 22M0 18v18"),
        shape("M46 -8L70 -28L66 0L70 24L46 8Z", sheen(RED), 3),
        shape("M-62 0C-60 -38 36 -36 62 0C36 34 -60 36 -62 0Z", ball("#F6EBD6")),
        line("M-60 0H58", RED, 7),
        line("M-30 -24q-10 24 0 48M0 -26v51M28 -20q8 20 0 39", "#B99A72", 2.2),
        shape("M-34 30H30Q26 50 10 50H-12Q-26 48 -34 30Z", sheen(PLANK), 3),
        line("M-28 36H26", TRIM, 3),
        rod("M38 28v20", WHITE, 2),
        scale=scale,
    )


def airship_trade_port(level):
    return (
        when(level > 1, tower(92, -30, 18, 66, GOLD, "#EBD7B4", dome))
        + hall(22, -12, 108, 48, GOLD, "#EBD7B4", rise=30)
        + tower(-72, -4, 25, 112 + 6 * level, GOLD, "#EBD7B4", dome)
        + rod("M-52 -100h38M-50 -78l24 -20", PLANK, 5)
        + _airship(22, -164, 1 + 0.08 * level)
        + crate(90, 16)
        + barrel(60, 20)
        + when(level > 0, crate(-34, 22, GOLD), banner(-72, -66, RED))
        + when(level > 1, coins(-92, 24))
    )


BUILDINGS = (general_store, trading_post, inn, grand_market, jeweler, bank, pavilion, airship_trade_port)
