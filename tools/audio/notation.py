"""Reads the text notation of the scores and the sound lists; docs/audio.md describes it."""

import re
from dataclasses import dataclass, field

STEPS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
CHORDS = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11), "sus": (0, 5, 7)}
# Each degree is a place in the triad and an octave.
DEGREES = {"1": (0, 0), "3": (1, 0), "5": (2, 0), "8": (0, 1), "10": (1, 1), "12": (2, 1)}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "lowtom": 41, "hat": 42, "tom": 45, "crash": 49, "tambourine": 54,
    "splash": 55, "cymbal": 57, "shaker": 70, "claves": 75, "block": 76, "lowblock": 77, "triangle": 81, "bells": 83,
}
VELOCITY = 88
ACCENTS = {"!": 112, "?": 60}


@dataclass(frozen=True)
class Note:
    start: float
    length: float
    key: int
    velocity: int


@dataclass
class Block:
    """A bracketed heading and the "name: text" lines below it."""

    heading: list[str]
    lines: list[tuple[str, str]] = field(default_factory=list)


def read_blocks(path):
    """The blocks of a file. The lines above the first heading make a block with an empty one."""
    blocks = [Block([])]
    for line in path.read_text(encoding="utf-8").splitlines():
        if not line.strip() or line.startswith("#"):
            continue
        if line.startswith("["):
            blocks.append(Block(line.strip("[] ").split()))
        elif line.startswith(" "):
            name, text = blocks[-1].lines.pop()
            blocks[-1].lines.append((name, f"{text} {line.strip()}"))
        else:
            name, text = line.split(":", 1)
            blocks[-1].lines.append((name, text.strip()))
    return blocks


def pitch_class(name):
    return STEPS[name[0]] + ACCIDENTALS[name[1:]]


def key_of(name):
    """The MIDI key of a note such as F#4, or of a drum."""
    return DRUMS[name] if name in DRUMS else pitch_class(name[:-1]) + 12 * (int(name[-1]) + 1)


class Chord:
    def __init__(self, symbol):
        root, kind, bass = re.fullmatch(r"([A-G][#b]?)([^/]*)(?:/(.+))?", symbol).groups()
        self.root = pitch_class(root)
        self.bass = pitch_class(bass or root)
        self.intervals = CHORDS[kind]

    def keys(self, token, lowest):
        """What a token of an accompaniment means over this chord, for a part whose register starts at `lowest`."""
        def place(pitch):
            return lowest + (pitch - lowest) % 12

        if token == "*":
            # Folding every chord into one octave moves each voice by the shortest way.
            return [place(self.root + interval) for interval in self.intervals]
        if token == "bass":
            return [place(self.bass)]
        index, octave = DEGREES[token]
        return [place(self.root) + self.intervals[index] + 12 * octave]


def read_phrase(text, chord_keys=None):
    """The notes of a phrase and its length, in steps. `chord_keys(token, time)` resolves the chord tokens."""
    notes, time, length = [], 0.0, 1.0
    for word in text.split():
        names, _, written = word.partition(":")
        length = float(written) if written else length
        velocity = ACCENTS.get(names[-1], VELOCITY)
        for name in names.rstrip("!?").split("+"):
            if name in DEGREES or name in ("*", "bass"):
                notes += [Note(time, length, key, velocity) for key in chord_keys(name, time)]
            elif name != "r":
                notes.append(Note(time, length, key_of(name), velocity))
        time += length
    return notes, time
