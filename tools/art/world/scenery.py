"""The small things that cover the ground. They have no outline, and take their colours from the kingdom."""

from fields import props
from home import nature
from home.brush import PLASTER, STRAW, TIMBER, WHITE, at, flat, line, oval
from home.nature import puff
from kit import INK, light, mix, shade


def _shadow(rx):
    return oval(rx * 0.2, 0, rx, rx * 0.32, INK, 0, 0.16)


def tree(realm, colour=None):
    colour = colour or realm.leaf
    return (_shadow(30) + flat("M-7 2Q-3 -8 -4 -24H5Q3 -8 8 2Z", "#84583A") + flat(puff(0, -42, 33, 29, 8), shade(colour, 0.24))
            + flat(puff(-3, -47, 28, 22, 7, 1), colour) + flat(puff(-10, -54, 13, 9, 5), light(colour, 0.32)))


def oak(realm):
    return tree(realm, mix(realm.leaf, "#3F8A4A", 0.6))


def pine(realm):
    colour = mix(realm.leaf, "#2F7A5C", 0.25 if realm.style == "crooked" else 0.7)
    snow = flat("M0 -88L-15 -58l9 -4l6 8l6 -8l9 4ZM-20 -38l12 3l8 -5l-14 -8ZM-27 -12l14 3l10 -6l-15 -8Z", WHITE)
    return (_shadow(26) + flat("M-4 2V-14H4V2Z", TIMBER)
            + flat("M0 -88Q-8 -66 -18 -54l7 1Q-16 -40 -25 -31l9 1Q-22 -16 -31 -9"
                   "Q0 3 31 -9Q22 -16 16 -30l9 -1Q16 -40 11 -53l7 -1Q8 -66 0 -88Z", colour)
            + flat("M0 -88L3 -56L-4 -52L6 -34L-2 -29L8 -3Q20 -4 31 -9Q22 -16 16 -30l9 -1Q16 -40 11 -53l7 -1Q8 -66 0 -88Z",
                   shade(colour))
            + (snow if realm.style == "snow" else line("M-4 -72l-6 13M-10 -45l-6 10M-14 -22l-7 10", light(colour, 0.3), 3)))


def peak(realm):
    rock = {"onion": "#CE9260", "iron": "#827C9C", "snow": "#A9B6D0", "crooked": "#6C6484"}.get(realm.style, "#ABA8A8")
    cap = {"onion": light(rock), "iron": "#9FE6F0", "crooked": "#9C8CBC"}.get(realm.style, WHITE)
    return (oval(14, 2, 100, 20, INK, 0, 0.12)
            + flat("M-92 0Q-72 -30 -60 -60L-44 -66Q-28 -108 -6 -140Q0 -146 6 -138Q22 -112 32 -86L48 -92Q66 -44 94 0Q0 24 -92 0Z",
                   light(rock, 0.18))
            + flat("M1 -143Q22 -112 32 -86L48 -92Q66 -44 94 0Q50 12 6 12L22 -30L0 -62L12 -96Z", shade(rock, 0.24))
            + flat("M-44 -66L-30 -34L-42 7L-56 -26ZM-14 -86L-6 -54L-20 -16L-22 -56ZM48 -92L46 -50L60 -8L34 -44L33 -86Z", rock)
            + flat("M-30 -100Q-20 -122 -6 -140Q0 -146 6 -138Q17 -122 26 -101L17 -105L11 -88L0 -102L-12 -87L-19 -105Z", cap))


def hill(realm):
    return (flat("M-84 0Q-50 -62 -8 -56Q18 -54 34 -34Q62 -46 92 2Q0 20 -84 0Z", shade(realm.land, 0.15))
            + flat("M-84 0Q-50 -62 -8 -56Q12 -54 20 -44Q26 -10 -6 10Q-50 8 -84 0Z"
                   "M34 -34Q46 -39 58 -32Q60 -8 40 8Q22 10 12 10Q36 -10 34 -34Z", light(realm.land, 0.12))
            + line("M-56 -24Q-40 -46 -18 -47", light(realm.land, 0.5), 5))


def dune(realm):
    return (flat("M-96 4Q-40 -16 -6 -46Q40 -30 96 6Q0 16 -96 4Z", light(realm.land, 0.35))
            + flat("M-6 -46Q40 -30 96 6Q50 12 10 11Q34 -8 4 -20Q-12 -30 -6 -46Z", mix(realm.land, "#C98F62", 0.55)))


def marsh(realm):
    return (flat(puff(0, -8, 66, 26, 7), shade(realm.land, 0.16)) + flat(puff(0, -6, 56, 20, 7), realm.water)
            + line("M-26 -10q7 -5 14 0t14 0", light(realm.water, 0.6), 3) + oval(22, -2, 10, 5, light(realm.leaf), 0)
            + line("M-50 0l-5 -26M-44 2l2 -32M-38 2l7 -22M48 -12l4 -24M42 -12l-3 -20", shade(realm.leaf, 0.1), 4))


def crops(realm):
    return (flat("M-62 4L-44 -44H66L54 4Z", "#B98A48") + flat("M-58 -2L-42 -47H62L52 -2Z", STRAW)
            + line("M-52 -12H52M-48 -24H55M-44 -36H58", shade(STRAW, 0.16), 4) + nature.fence(-4, 12, 112, ink=False))


def cottage(realm):
    return (_shadow(38) + flat("M-26 2V-28L-6 -46L14 -28V2Z", PLASTER) + flat("M14 2l20 -10V-36L14 -28Z", shade(PLASTER, 0.3))
            + flat("M-6 -50L16 -58L40 -34L16 -24Z", realm.roof) + line("M-31 -25L-6 -49L17 -25", light(realm.roof, 0.25), 6)
            + flat("M-12 2V-12a6 6 0 0 1 12 0V2Z", TIMBER) + oval(-6, -30, 3.5, 3.5, "#F2B84B", 0))


def tufts(realm):
    return line("M-22 0l-4 -10M-17 0v-13M-12 0l4 -10M14 14l-3 -8M19 14l2 -11", shade(realm.land, 0.16), 3.4)


def blooms(realm):
    return tufts(realm) + line("M-26 -12h.1M-16 -17h.1M4 -6h.1M22 1h.1M-4 12h.1", realm.blossom, 9)


def _from_the_fields(prop, scale):
    return lambda realm: at(0, 0, prop(realm, 0), scale=scale)


KINDS = {
    **{kind.__name__: kind for kind in (tree, oak, pine, peak, hill, dune, marsh, crops, cottage, tufts, blooms)},
    **{prop.__name__: _from_the_fields(prop, scale) for prop, scale in (
        (props.palm, 0.45), (props.cactus, 0.36), (props.snag, 0.46), (props.mushroom, 0.32), (props.bamboo, 0.46))},
    "rock": lambda realm: nature.rock(0, 0, 0.9, mix(realm.land, "#968C94", 0.7), 0),
    "shards": lambda realm: (_shadow(26) + flat("M-8 2L-28 -24L-26 -42L-10 -32ZM6 2L14 -30L30 -38L30 -20Z", "#A98BF0")
                             + flat("M-8 4L-13 -44L0 -66L13 -44L9 4Z", "#A8ECF6") + flat("M0 -66L13 -44L9 4H1Z", "#5CBCD8")),
    "sheep": lambda realm: nature.sheep(0, 0),
}

# By kingdom: what grows in thick stands, and what is scattered between them.
COVER = [(thick.split(), sparse.split()) for thick, sparse in (
    ("tree tree oak", "crops sheep hill blooms blooms cottage sheep"),
    ("dune dune palm", "cactus rock dune cactus tufts palm"),
    ("tree oak pine", "marsh marsh mushroom tree blooms"),
    ("tree tree oak", "crops cottage hill blooms tree"),
    ("peak", "shards shards rock peak"),
    ("pine pine pine peak", "hill pine rock peak"),
    ("pine", "hill rock peak tufts crops"),
    ("tree tree bamboo", "blooms tree marsh cottage"),
    ("peak tree tree", "bamboo bamboo crops tree cottage"),
    ("tree pine pine", "blooms blooms sheep hill cottage"),
    ("tree tree pine", "snag mushroom marsh snag mushroom"),
    ("tree oak", "cottage cottage crops blooms"),
    ("tree oak pine", "cottage crops blooms hill cottage"),
)]
