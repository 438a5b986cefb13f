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
            Spot(Kind.CASTLE, 0, self.walks[0][-1][1], self.castle_width), Spot(Kind.TAVERN, -x, y, width),
            Spot(Kind.TRAINING, x, y, width), Spot(Kind.FORT, 0, *self.fort), Spot(Kind.STALL, *self.stall, self.plot_width * .7)]

    @property
    def lamp_posts(self):
        return mirrored(self.lamps)

    @property
    def spots(self):
        size, reach, (x, y, width) = self.plot_width, self.half_width, self.side
        waves = [(-.9, self.south - 1.4), (-.45, self.south - 3.6), (.75, self.south - 3), (.97, self.south + .2), (.2, self.south - 6),
                 (-.8, self.south - 7), (-.93, self.north + .4), (.9, self.north + 1), (-.4, self.north + 4), (.5, self.north + 5)]
        return (self.buildings + [Spot(Kind.WAVE, across * reach, height, size * .45) for across, height in waves]
                + [Spot(Kind.BOAT, size * .68, self.south - size * .56, size * .72)]
                + [Spot(Kind.FLAG, *place, size * .375) for place in mirrored(self.flags)]
                + [Spot(Kind.SMOKE, -x + TAVERN_CHIMNEY[0] * width / 256, y - TAVERN_CHIMNEY[1] * width / 256, size * .22)]
                + [Spot(Kind.LAMP, u, v + size * .22, size * .7) for u, v in self.lamp_posts])


def mirrored(places):
    return [(side * x, y) for x, y in places for side in (-1, 1)]


ISLANDS = (
    Island(0, 12, -12.8, 17.6, 4.8, 8.4, (8.5, -.5, 5.2), (12, 6), (-3.4, -10.9), ((1.7, -11.8),), ((1.6, -3.9), (1.5, 9.6)),
           (("wheat", 5.6, -9.9, 5, 2.5), ("cabbage", -7.4, -9.6, 3.2, 2), ("pasture", -6.4, 12.4, 4.4, 2.5), ("pond", 6.4, 12.3, 3.8, 2.2),
            ("hill", -4.6, 15.6, 5, 2), ("hill", 5, 15.4, 4.2, 2))),
    Island(1, 12.9, -14.6, 20.4, 5.1, 8.6, (8.9, 2.7, 5.4), (15.7, 6.2), (-4.2, -14.3), ((1.7, -13.7),), ((1.7, -.2), (1.7, -7), (1.5, 13.6)),
           (("wheat", -6.8, 17, 4.4, 2.2), ("pasture", 6.8, 17, 4.4, 2.2), ("cabbage", 5, -13.7, 3.8, 1.3), ("hill", -3.6, 19.2, 4.6, 2),
            ("hill", 3.9, 19.3, 4, 2))),
    Island(2, 15, -19, 24, 6, 10.8, (11, 4, 6.6), (19, 6.8), (-4.6, -18.8), ((1.8, -18),), ((1.8, -.6), (1.8, -9.6), (1.7, 16.6)),
           (("wheat", -7.6, 21, 4.8, 2.2), ("pasture", 7.6, 21, 4.8, 2.2), ("cabbage", -11, 1.7, 4.4, 1.4), ("wheat", 11, 1.7, 4.4, 1.4),
            ("hill", -4, 23, 5, 2), ("hill", 4.2, 23, 4.4, 2))),
    Island(3, 19, -23.4, 30.6, 7.2, 11.4, (11.6, 1.2, 8), (24.8, 8), (-5, -22.8), ((2.1, -22.2),), ((2.1, -3.8), (2.1, -12.8), (2, 21.8)),
           (("wheat", -9.4, 27.4, 5.6, 2.4), ("pasture", 9.4, 27.4, 5.6, 2.4), ("pond", -16.4, -1.2, 3.6, 2.4), ("cabbage", 6.4, -21.8, 5.4, 1.8),
            ("wheat", 16.2, -1.2, 3.6, 2.4), ("hill", -4.8, 29.2, 6.4, 2), ("hill", 5, 29.2, 5.6, 2))),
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
