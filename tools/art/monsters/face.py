"""Eyes and mouths in the four moods of a fight."""

from dataclasses import dataclass

from kit import INK, light

from .brush import at, both, dot, flipped, line, patch, piece, sym_patch

CALM, FIERCE, HURT, OUT = "calm", "fierce", "hurt", "out"
WHITE, THROAT, TONGUE, HOLLOW = "#FFFDF4", "#7A2638", "#F2808C", "#2A2038"

_FANG = piece("3 1!, 8 0!, 6 6!", WHITE, 1.2)
_ROAR = sym_patch("0 -1, 9 -2!, 7 7, 0 10", THROAT, 2) + dot(0, 6.5, 4.5, 2.4, TONGUE) + both(at(_FANG, -1, -2))
_WAIL = sym_patch("0 0, 5 2, 6 7!, 0 6", THROAT, 2)
_LOLL = piece("0 3!, 6 3!, 6 8, 3 10, 0 8", TONGUE, 1.5) + line("-6 3, -2 2, 2 3, 7 2")
MOUTHS = {
    "smile": sym_patch("0 1, 6 0!, 4 5, 0 7", THROAT, 1.8) + dot(0, 4.8, 2.8, 1.5, TONGUE),
    "fangs": both(_FANG) + line("-10 -1, 0 2, 10 -1"),
    "grin": sym_patch("0 1, 12 -2!, 8 5, 0 7", WHITE, 2) + line("-6 1, -4 5!, 0 2!, 4 5!, 6 1", width=1.3),
    "tusks": line("-9 4, 0 2, 9 4") + both(piece("7 5!, 8 0, 13 -6!, 14 1, 12 5!", WHITE, 1.8)),
    "muzzle": both(at(_FANG, -1, 2, size=0.8)) + line("-8 0, -4 3, 0 0!, 4 3, 8 0"),
    "frown": line("-7 4, -3 2, 3 2, 7 4", width=2.4),
    "smirk": at(_FANG, -2, 1, size=0.8) + line("-5 1, 1 2, 7 -1"),
    "teeth": line("-10 1, 0 3, 10 1; -6 -1, -6 6; 0 0, 0 7; 6 -1, 6 6", width=1.8),
    "tongue": line("0 3, 1 9!, -2 13; 1 9, 5 12", "#E0404E", 2.4) + both(_FANG) + line("-12 -2, 0 2, 12 -2"),
    "loll": piece("-4 2!, 6 2!, 7 10, 2 14, -3 10", TONGUE, 1.8) + line("-10 -1, 0 2, 10 -1"),
}


@dataclass(frozen=True)
class Face:
    """`eyes` is round, sly, lashes, socket or glow; `mask` lies under the eyes and `nose` under the mouth."""

    iris: str
    eyes: str = "round"
    mouth: str = "fangs"
    nose: str = ""
    y: float = 0
    gap: float = 11
    mouth_y: float = 11
    size: float = 1
    mask: str = ""

    def draw(self, mood, turn):
        eye = at(self._eye(mood), size=self.size)
        eyes = at(eye, self.gap, self.y) + at(flipped(eye), -self.gap, self.y) if self.gap else at(eye, 0, self.y)
        mouth = self.mouth and {CALM: MOUTHS[self.mouth], FIERCE: _ROAR, HURT: _WAIL, OUT: _LOLL}[mood]
        upper = at(at(self.mask) + eyes, turn, size=0.88 if turn else 1, tall=1)
        return upper + at(self.nose + at(mouth, 0, self.mouth_y), turn * 1.45)

    def _eye(self, mood):
        """The eye on the right of the picture."""
        ink = self.iris if self.eyes == "glow" else INK
        if mood == HURT:
            return line("5 -4!, -4 0!, 5 4!", ink, 3)
        if mood == OUT:
            return line("-4 -4, 4 4; 4 -4, -4 4", ink, 3)
        if self.eyes == "glow":
            return dot(0, 0, 8, 7, self.iris, opacity=0.25) + patch("-6 0!, 6 -5!, 5 3, -1 5", self.iris) + dot(1, 1, 2, 2, WHITE)
        if self.eyes == "socket":
            return patch("-7 -3!, 4 -7, 8 0, 3 7, -5 5", HOLLOW) + dot(0, 1, 3, 3.4, self.iris) + dot(-0.6, 0, 1.2, 1.2, WHITE)
        pupil = (
            dot(-0.6, 0.6, 4.2, 5.2, self.iris)
            + dot(-0.6, 3.4, 2.6, 1.6, light(self.iris))
            + dot(-0.6, 0, 2.4, 3.2, HOLLOW)
            + dot(-2, -1.6, 1.6, 1.6, WHITE)
        )
        if self.eyes == "round" and mood == CALM:
            return dot(0, 0, 6, 7.2, WHITE, 1.8) + pupil
        lid = "-6 -3, 1 -6, 7 -5!, 10 -7" if self.eyes == "lashes" and mood == CALM else "-7 -2.5, 8 -7.5"
        return piece("-6 -3!, 6.5 -6!, 6.5 2, 1 6.5, -5 4", WHITE, 1.6) + pupil + line(lid, width=3.2)
