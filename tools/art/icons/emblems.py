"""The round badge that skills and abilities are shown on."""

from kit import INK, light, mix, shade

from .forces import rays
from .motifs import NOTHING
from .paths import oval
from .pen import ball, flat, glow, save

MOTIF_RADIUS = 38.5


def emblem(name, ground, motif, rim, studs=NOTHING):
    """Studs lie on the rim, under the motif."""
    deep = shade(ground, 0.3)
    disc = ball(48, 48, 45, rim) + flat(oval(48, 48, 39), INK) + flat(oval(48, 48, 37.5), deep)
    lighting = rays(mix(deep, ground, 0.8)).at(scale=0.79)
    save(name, disc + lighting, glow(light(ground, 0.2), radius=34) + studs, motif.fit_circle(MOTIF_RADIUS))
