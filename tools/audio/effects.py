"""Renders one short sound from its layers."""

from itertools import zip_longest

import studio
from notation import Note, read_phrase

STEP = 0.01
REVERB = 25
CEILING = 0.75
LOUDNESS_WINDOW = studio.RATE // 10
ATTACK = studio.RATE // 500


def _layer(name, text, seconds):
    instrument, *weight = name.split()
    if instrument == "sox":
        samples = studio.synthesize(text)
    else:
        notes = [Note(note.start * STEP, note.length * STEP, note.key, note.velocity) for note in read_phrase(text)[0]]
        stereo = studio.perform([studio.Track(instrument, notes=notes)], seconds + 0.1, REVERB)
        samples = [left + right for left, right in zip(stereo[::2], stereo[1::2])]
    gain = (float(weight[0]) if weight else 1) / studio.peak(samples)
    return [sample * gain for sample in samples]


def _loudness(samples):
    """The level of the loudest tenth of a second, which is about how the ear judges a short sound."""
    padded = samples + [0] * LOUDNESS_WINDOW
    return max(studio.rms(padded[start:start + LOUDNESS_WINDOW]) for start in range(0, len(samples), LOUDNESS_WINDOW // 10))


def render(block, target):
    decibels, seconds = float(block.heading[1]), float(block.heading[2])
    layers = [_layer(name, text, seconds) for name, text in block.lines]
    samples = [sum(column) for column in zip_longest(*layers, fillvalue=0)]

    # A sound must answer its tap at once, so any silence in front is cut.
    threshold = studio.peak(samples) / 100
    onset = next(index for index, sample in enumerate(samples) if abs(sample) > threshold)
    samples = samples[onset:onset + round(seconds * studio.RATE)]
    release = len(samples) / 3
    samples = [sample * min(1, index / ATTACK, (len(samples) - 1 - index) / release) for index, sample in enumerate(samples)]

    gain = min(studio.amplitude(decibels) / _loudness(samples), CEILING / studio.peak(samples))
    studio.write_ogg(target, (sample * gain for sample in samples), channels=1)
