"""The small things of the battle screen: the slot marker, motes to be tinted, rays, and the crests of victory and defeat."""

from math import cos, pi, sin

from home.brush import FINE, PLANK, ROYAL, WHITE, at, ball, flat, glow, line, orb, oval, save, shape, sheen, tube, when
from home.nature import puff
from kit import INK, TRIM, shade, tag


def _sword(turn, snapped):
    blade = "M-9 40V-52l6 -10l5 8l7 -14V40Z" if snapped else "M-9 40V-92L0 -112L9 -92V40Z"
    return at(
        0,
        0,
        shape(blade, tube("#D5DCE8")),
        shape("M-6 48h12v30h-12Z", tube("#8A4A32")),
        orb(0, 84, 9, TRIM),
        shape("M-28 34Q0 44 28 34V46Q0 56 -28 46Z", tube(TRIM)),
        turn=turn,
    )


def _laurel(flip):
    return at(
        0,
        0,
        *(
            at(
                0,
                0,
                at(
                    94,
                    0,
                    shape("M0 10Q-20 -12 -6 -34Q12 -14 0 10Z", sheen("#63B24F"), FINE),
                    shape("M0 10Q2 -20 24 -26Q26 0 0 10Z", sheen("#86CC62"), FINE),
                ),
                turn=turn,
            )
            for turn in range(-16, 76, 15)
        ),
        flip=flip,
    )


def _crest(won):
    rim, field = (TRIM, ROYAL) if won else ("#9AA0B4", "#566080")
    crown = shape("M-28 14L-34 -24L-15 -8L0 -32L15 -8L34 -24L28 14Q0 22 -28 14Z", tube(rim), FINE)
    return (
        when(won, _laurel(False), _laurel(True))
        + _sword(-42, False)
        + _sword(42, not won)
        + shape("M-58 -56Q-20 -52 0 -70Q20 -52 58 -56V6Q54 56 0 82Q-54 56 -58 6Z", sheen(rim))
        + shape("M-47 -45Q-18 -43 0 -57Q18 -43 47 -45V5Q43 47 0 69Q-43 47 -47 5Z", sheen(field), FINE)
        + flat("M0 -55Q18 -42 46 -44V5Q42 46 0 68Z", shade(field), 0.4)
        + at(0, 6, crown, orb(0, 4, 5, "#D9534A" if won else rim, 2), turn=0 if won else 20)
        + when(not won, line("M-8 -64l-12 26l14 14l-16 24M20 68l-8 -22l10 -10", INK, 4))
    )


def _rays():
    def point(step):
        return f"{250 * cos(step * pi / 12)} {250 * sin(step * pi / 12)}"

    fade = tag(
        "radialGradient",
        *(
            tag("stop", offset=offset, stop_color="#FFF6D0", stop_opacity=alpha)
            for offset, alpha in ((0, 0.9), (0.5, 0.4), (1, 0))
        ),
        id="fade",
    )
    return (
        tag("defs", fade)
        + flat("".join(f"M0 0L{point(i)}L{point(i + 1)}Z" for i in range(0, 24, 2)), "url(#fade)")
        + glow(0, 0, 150, "#FFF6D0", 0.6)
    )


def draw():
    motes = {
        "petal": flat("M-14 6Q-8 -14 14 -8Q10 14 -14 6Z", sheen("#FFFFFF")),
        "grain": oval(0, 0, 8, 8, "#FFFFFF", 0),
        "glow": glow(0, 0, 16, "#FFFFFF", 1) + oval(0, 0, 4, 4, "#FFFFFF", 0),
        "splinter": shape("M-14 -2L8 -6L14 0L6 2L10 5L-10 5Z", sheen(PLANK), 2),
        "dust": flat(puff(0, 0, 14, 12, 7), ball("#E9DFCF")),
    }
    for name, body in motes.items():
        save(f"field/mote-{name}", 32, 32, (16, 16), body)
    ring = "M-52 0a52 30 0 1 0 104 0a52 30 0 1 0 -104 0"
    save(
        "field/marker",
        128,
        80,
        (64, 40),
        flat(ring, WHITE, 0.3) + line(ring, INK, 9, 0.3) + line(ring, WHITE, 5) + line("M-14 6L0 -8L14 6", WHITE, 7, 0.9),
    )
    save("field/rays", 512, 512, (256, 256), _rays())
    save("field/crest-victory", 256, 256, (128, 128), _crest(True))
    save("field/crest-defeat", 256, 256, (128, 128), _crest(False))
