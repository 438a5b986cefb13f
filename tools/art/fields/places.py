"""What each kingdom and each stage looks like. Where things stand in the way is in content/tables/field-obstacles.tsv."""

import csv
from collections import namedtuple

from kit import ART

UNIT = 44  # picture units to one world unit

Realm = namedtuple("Realm", "land road leaf blossom stone roof flag water style")
REALMS = [
    Realm("#8CC860", "#D9B77E", "#63B24F", "#FFFDF5", "#BDB8BA", "#D9604E", "#D9534A", "#5CB8DE", "cone"),
    Realm("#EBCB8B", "#D9A968", "#6FAE4C", "#E8804A", "#E6C08C", "#3FB3A8", "#E8804A", "#4FC8D8", "onion"),
    Realm("#6FB56A", "#B99B68", "#3F9A5A", "#F7D6F0", "#B4BFAA", "#4E9E6A", "#4FAE5A", "#58AEB4", "cone"),
    Realm("#B7BF62", "#D8B480", "#E58A3C", "#F4C542", "#DDC6A8", "#B8553F", "#A673E0", "#569FD0", "battlement"),
    Realm("#9793AE", "#B7A9A0", "#5E8F92", "#8FE3F0", "#8C8BA0", "#C9843F", "#3FA9C9", "#6FD3E8", "iron"),
    Realm("#E4EEF7", "#BFCDE0", "#3F8478", "#FFFFFF", "#A3ACC2", "#5B7FB8", "#5B9BD8", "#8FCBEA", "snow"),
    Realm("#9DB06A", "#BDA683", "#4F8A55", "#F4E9A8", "#9A9CA8", "#4A5578", "#33426F", "#4F8FB8", "battlement"),
    Realm("#9ACB7A", "#E3D3AE", "#F5A9C4", "#FFC4D8", "#EDE7DA", "#56607C", "#D9534A", "#54AED0", "pagoda"),
    Realm("#A9C776", "#DCC08E", "#EFC246", "#E85A4A", "#CF6450", "#3F9C86", "#F4C542", "#52BBB4", "pagoda"),
    Realm("#A3D49A", "#F0E6CE", "#74BE82", "#FFFDF5", "#EFEBE4", "#7FB4E8", "#E9B949", "#7FD0EA", "dome"),
    Realm("#657C86", "#8F86A0", "#7B5CA8", "#C9F27A", "#847C98", "#6A3F98", "#A673E0", "#7A62C0", "crooked"),
    Realm("#92C884", "#E0C9A0", "#5CAE68", "#F58A9A", "#EAD7BC", "#E07A58", "#C9457A", "#3E9BCB", "dome"),
    Realm("#84C070", "#E8DCC4", "#4FA35C", "#E8566A", "#E6E2EA", "#E9B949", "#A82C44", "#5CB8DE", "cone"),
]

# floor: what covers the land. way: the road between the gates. verge: what lines both sides, in turn. beyond: behind the wall.
Stage = namedtuple("Stage", "floor way verge beyond")
STAGES = [
    Stage(floor, way, verge.split(), beyond)
    for floor, way, verge, beyond in (
        ("meadow", "track", "tree tree hay tree rock", "wild"),
        ("meadow", "cobbles", "pine tent tree crates pine", "town"),
        ("meadow", "cobbles", "tree house tree tree", "castle"),
        ("barren", "track", "rock cactus rock snag", "wild"),
        ("arena", "none", "stands", "town"),
        ("paved", "carpet", "palm column palm tent", "castle"),
        ("marsh", "planks", "reeds tree reeds snag", "wild"),
        ("meadow", "track", "tree pine tree mushroom tree", "wild"),
        ("lawn", "cobbles", "tree pine statue tree", "castle"),
        ("meadow", "cobbles", "tree tree rock tree", "town"),
        ("paved", "cobbles", "house house tower house tree", "town"),
        ("lawn", "carpet", "tree column tree hedge", "castle"),
        ("barren", "track", "crystals rock crystals", "wild"),
        ("barren", "rails", "rock crates rock crystals cart", "town"),
        ("paved", "cobbles", "tower brazier rock crystals", "castle"),
        ("snow", "track", "pine pine rock pine", "wild"),
        ("snow", "cobbles", "ruin pine column snag", "wild"),
        ("snow", "cobbles", "pine house pine tower", "castle"),
        ("barren", "track", "tent barricade pine crates", "town"),
        ("meadow", "cobbles", "tower pine barricade tent", "town"),
        ("paved", "carpet", "tower brazier statue pine", "castle"),
        ("deck", "cobbles", "sea", "town"),
        ("meadow", "track", "bamboo tree bamboo lantern", "wild"),
        ("gravel", "cobbles", "tree lantern tree bamboo", "castle"),
        ("meadow", "cobbles", "bamboo rock tree bamboo", "town"),
        ("paved", "cobbles", "house stall house tree", "town"),
        ("paved", "carpet", "tree lantern tower tree", "castle"),
        ("meadow", "cobbles", "pine statue tree tree", "wild"),
        ("paved", "cobbles", "house tree house column", "town"),
        ("marble", "carpet", "column tree column hedge", "castle"),
        ("marsh", "track", "tree snag mushroom tree", "wild"),
        ("sigil", "none", "ruin obelisk tree crystals", "wild"),
        ("meadow", "cobbles", "snag tree brazier mushroom", "castle"),
        ("paved", "planks", "sea", "town"),
        ("paved", "cobbles", "stall house crates stall tree", "town"),
        ("deck", "carpet", "stands", "castle"),
        ("paved", "carpet", "column tree statue tree", "town"),
        ("lawn", "cobbles", "house hedge house tree", "town"),
        ("marble", "carpet", "tower brazier column statue", "castle"),
    )
]

Obstacle = namedtuple("Obstacle", "stage x y width depth prop solid")


def obstacles():
    """In picture units, with y downwards."""
    with open(ART.parent / "tables" / "field-obstacles.tsv", encoding="utf-8") as file:
        return [
            Obstacle(
                int(row["stage"]),
                float(row["x"]) * UNIT,
                -float(row["y"]) * UNIT,
                float(row["width"]) * UNIT,
                float(row["depth"]) * UNIT,
                row["prop"],
                row["prop"] not in ("water", "chasm"),
            )
            for row in csv.DictReader(file, delimiter="\t")
        ]
