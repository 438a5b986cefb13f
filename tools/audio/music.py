"""Renders a score to a seamless loop."""

import math
import random
from dataclasses import replace

import studio
from notation import Chord, Note, key_of, read_blocks, read_phrase

LOUDNESS = -22
ECHO_SECONDS = 4
REVERB = 55
KNEE, CEILING = 0.55, 0.8


class Score:
    def __init__(self, path):
        header, *sections = read_blocks(path)
        settings = dict(header.lines)
        self.name = path.stem
        self.step = 30 / float(settings.pop("tempo"))
        self.bar = float(settings.pop("bar"))
        self.form = settings.pop("form").split()
        self.parts = {name: text.split() for name, text in settings.items()}
        self.sections = {}
        for section in sections:
            inherited = self.sections[section.heading[2]] if "like" in section.heading else {}
            self.sections[section.heading[0]] = inherited | dict(section.lines)

    def arrange(self):
        """The tracks of the whole piece, and its length in seconds."""
        tracks = {name: studio.Track(part[0], int(part[1]), int(part[2])) for name, part in self.parts.items()}
        touch = random.Random(self.name)
        time = 0
        for section in (self.sections[name] for name in self.form):
            for index, symbols in enumerate(section["chords"].split("|")):
                chords = [Chord(symbol) for symbol in symbols.split()]
                for name, track in tracks.items():
                    for note in self._bar(section, name, index, chords):
                        # No player strikes every note alike, and all lean on the downbeat.
                        velocity = note.velocity + touch.randint(-5, 5) + (6 if note.start == 0 else 0)
                        track.notes.append(Note((time + note.start) * self.step, note.length * self.step, note.key, velocity))
                time += self.bar
        return list(tracks.values()), time * self.step

    def _bar(self, section, name, index, chords):
        text = section.get(name, "-")
        if text == "-":
            return []
        if text.startswith("@"):
            source, *shift = text[1:].split()
            semitones = int(shift[0]) if shift else 0
            return [replace(note, key=note.key + semitones) for note in self._bar(section, source, index, chords)]

        def chord_keys(token, time):
            return chords[int(time / self.bar * len(chords))].keys(token, key_of(self.parts[name][3]))

        bars = text.split("|")
        notes, length = read_phrase(bars[index % len(bars)], chord_keys)
        if not math.isclose(length, self.bar):
            raise ValueError(f"{self.name}: bar {index + 1} of {name} is {length} steps long: {bars[index % len(bars)]}")
        return notes


def _limit(sample):
    excess, room = abs(sample) - KNEE, CEILING - KNEE
    return sample if excess <= 0 else math.copysign(KNEE + room * math.tanh(excess / room), sample)


def render(path, target):
    tracks, seconds = Score(path).arrange()
    take = studio.perform(tracks, seconds + ECHO_SECONDS, REVERB)
    length = 2 * round(seconds * studio.RATE)
    loop = take[:length]
    # What rings on after the last bar belongs under the first, so the join is like any other bar line.
    for index, sample in enumerate(take[length:]):
        loop[index] += sample
    gain = studio.amplitude(LOUDNESS) / studio.rms(loop)
    studio.write_ogg(target, (_limit(sample * gain) for sample in loop), channels=2)
