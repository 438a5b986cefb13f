"""Where everything stands on the four islands, in world units. The ground and the table of spots both come from here."""

from dataclasses import dataclass
from enum import IntEnum

from kit import ART, num

TABLES = ART.parent / "tables"
TAVERN_CHIMNEY = (-44, -168)


class Kind(IntEnum):
    PLOT, CASTLE, TAVERN, TRAINING, FORT, STALL, WAVE, BOAT, FLAG, SMOKE, LAMP = range(11)


@dataclass(frozen=True)
class Spot:
    kind: Kind
    x: float
    y: float
    width: float


@dataclass(frozen=True)
class Island:
    number: int
    half_width: float
    south: float
    north: float
    plot_width: float
    castle_width: float
    side: tuple
    """The training ground's x, y and width; the tavern mirrors it."""
    fort: tuple
    stall: tuple
    boat: tuple
    lighthouse: tuple
    flags: tuple
    lamps: tuple
    features: tuple
    """Name, x, y of the centre, width and height of each field, pasture, pond and hill."""

    @property
    def zoom(self):
        """Picture units to a world unit: the ground is drawn to the scale of its buildings."""
        return 256 / self.plot_width

    @property
    def walks(self):
        """The workers' paths, from plot 1 on."""
        rows = (TABLES / f"walk-paths-{self.number}.tsv").read_text(encoding="utf-8").splitlines()[2:]
        cells = ([float(cell) for cell in row.split("\t")[1:]] for row in rows)
        return [[(x, y) for x, y in zip(row[::2], row[1::2]) if x != -1] for row in cells]

    @property
    def buildings(self):
        x, y, width = self.side
        return [Spot(Kind.PLOT, *walk[0], self.plot_width) for walk in self.walks] + [
            Spot(Kind.CASTLE, 0, self.walks[0][-1][1], self.castle_width),
            Spot(Kind.TAVERN, -x, y, width),
            Spot(Kind.TRAINING, x, y, width),
            Spot(Kind.FORT, 0, *self.fort),
            Spot(Kind.STALL, *self.stall, self.plot_width * 0.7),
        ]

    @property
    def lamp_posts(self):
        return mirrored(self.lamps)

    @property
    def flag_poles(self):
        return mirrored(self.flags)

    @property
    def spots(self):
        size, reach, (x, y, width) = self.plot_width, self.half_width, self.side
        waves = [
            (-0.66, self.south - 2.8),
            (-0.3, self.south - 4.4),
            (0.7, self.south - 3.9),
            (-1.04, self.south + 0.2),
            (0.2, self.south - 6),
            (-0.8, self.south - 7),
            (-0.98, self.north + 1.2),
            (0.62, self.north + 2.8),
            (-0.4, self.north + 4),
            (0.5, self.north + 5),
        ]
        return (
            self.buildings
            + [Spot(Kind.WAVE, across * reach, height, size * 0.45) for across, height in waves]
            + [Spot(Kind.BOAT, *self.boat, size * 0.72)]
            + [Spot(Kind.FLAG, *place, size * 0.375) for place in self.flag_poles]
            + [Spot(Kind.SMOKE, -x + TAVERN_CHIMNEY[0] * width / 256, y - TAVERN_CHIMNEY[1] * width / 256, size * 0.22)]
            + [Spot(Kind.LAMP, u, v + size * 0.22, size * 0.7) for u, v in self.lamp_posts]
        )


def mirrored(places):
    return [(side * x, y) for x, y in places for side in (-1, 1)]


ISLANDS = (
    Island(
        number=0,
        half_width=11.7,
        south=-12.6,
        north=17.4,
        plot_width=5.1,
        castle_width=8.6,
        side=(8.4, -1, 5.6),
        fort=(12.2, 6),
        stall=(-3.5, -11.2),
        boat=(3.6, -15.4),
        lighthouse=(11.6, 16.4),
        flags=((1.5, -11.9),),
        lamps=((1.5, -5.7), (1.4, 10.2)),
        features=(
            ("wheat", 5.8, -9.9, 4.6, 2.5),
            ("cabbage", -7.6, -9.7, 3.4, 2.1),
            ("pasture", -6.4, 12, 4.4, 2.5),
            ("pond", 6.2, 12, 4, 2.3),
            ("hill", -4.8, 15.6, 5.4, 2),
            ("hill", 4.8, 15.4, 4.6, 2),
        ),
    ),
    Island(
        number=1,
        half_width=12.7,
        south=-15.2,
        north=20.6,
        plot_width=5.4,
        castle_width=9.4,
        side=(8.9, 2.6, 5.6),
        fort=(15.8, 6.2),
        stall=(-3.9, -15.1),
        boat=(11.4, -17.2),
        lighthouse=(13, 19.2),
        flags=((1.4, -15.1),),
        lamps=((1.55, -3.9), (1.55, -10.6), (1.2, 14.1)),
        features=(
            ("wheat", -6.8, 17, 4.4, 2.2),
            ("pasture", 6.8, 17, 4.4, 2.2),
            ("cabbage", 4.8, -14, 4, 1.5),
            ("hill", -4, 19.6, 5, 2),
            ("hill", 4, 19.7, 4.4, 2),
        ),
    ),
    Island(
        number=2,
        half_width=14.8,
        south=-19.6,
        north=24,
        plot_width=6.3,
        castle_width=11.2,
        side=(10.9, 2.7, 6.8),
        fort=(19.2, 6.8),
        stall=(-4.2, -19.7),
        boat=(14, -20.4),
        lighthouse=(15.2, 22.4),
        flags=((1.5, -19.7),),
        lamps=((1.7, -5.8), (1.7, -14.5), (1.3, 17.2)),
        features=(
            ("wheat", -7.8, 21.1, 4.8, 2.2),
            ("pasture", 7.8, 21.1, 4.8, 2.2),
            ("cabbage", -10.6, 10, 4.6, 1.7),
            ("garden", 10.6, 10, 4.6, 1.7),
            ("garden", 4.8, -18.3, 3.8, 1.3),
            ("hill", -4.2, 23.2, 5.4, 2),
            ("hill", 4.2, 23.2, 4.8, 2),
        ),
    ),
    Island(
        number=3,
        half_width=18.8,
        south=-23.6,
        north=30.6,
        plot_width=7.5,
        castle_width=11.6,
        side=(11.4, 0, 8.4),
        fort=(24.8, 8),
        stall=(-5, -23.2),
        boat=(17.6, -25.4),
        lighthouse=(19.2, 28.4),
        flags=((1.9, -23.2),),
        lamps=((1.9, -8.7), (1.9, -17.4), (1.4, 22.2)),
        features=(
            ("wheat", -9.6, 27.8, 5.6, 2.4),
            ("pasture", 9.6, 27.8, 5.6, 2.4),
            ("pond", -16.6, -1.8, 3.6, 2.4),
            ("garden", 6.8, -22, 5.4, 1.8),
            ("cabbage", 16.4, -1.6, 3.4, 2.4),
            ("hill", -5, 29.6, 6.8, 2),
            ("hill", 5, 29.6, 6, 2),
        ),
    ),
)


def write_table():
    rows = []
    for island in ISLANDS:
        counts = dict.fromkeys(Kind, 0) | {Kind.PLOT: 1}
        for spot in island.spots:
            rows.append((len(rows), island.number, spot.kind.value, counts[spot.kind], spot.x, spot.y, spot.width))
            counts[spot.kind] += 1
    lines = ["id\tisland\tkind\tindex\tx\ty\twidth"] + ["\t".join(num(cell, 2) for cell in row) for row in rows]
    (TABLES / "home-spots.tsv").write_text("\n".join(lines) + "\n", encoding="utf-8", newline="\n")
