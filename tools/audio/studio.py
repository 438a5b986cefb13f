"""Turns notes into samples, and samples into Ogg files, with fluidsynth, sox and oggenc."""

import math
import os
import struct
import subprocess
import tempfile
from array import array
from dataclasses import dataclass, field
from pathlib import Path

RATE = 44100
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
TICKS_PER_SECOND = 1000
DRUM_CHANNEL = 9
VOLUME, PAN, REVERB = 7, 10, 91

# General MIDI programs; on the drum channel a program chooses the kit.
KITS = {"drums": 0, "orchestra-drums": 48}
PROGRAMS = {
    "celesta": 8, "glockenspiel": 9, "music-box": 10, "vibraphone": 11, "marimba": 12, "xylophone": 13,
    "tubular-bells": 14, "dulcimer": 15, "accordion": 21, "guitar": 24, "steel-guitar": 25, "upright-bass": 32,
    "violin": 40, "cello": 42, "contrabass": 43, "tremolo": 44, "pizzicato": 45, "harp": 46, "timpani": 47,
    "strings": 48, "choir": 52, "trumpet": 56, "trombone": 57, "tuba": 58, "muted-trumpet": 59, "horn": 60,
    "brass": 61, "oboe": 68, "bassoon": 70, "clarinet": 71, "piccolo": 72, "flute": 73, "recorder": 74,
    "ocarina": 79, "crystal": 98, "kalimba": 108, "fiddle": 110, "tinkle-bell": 112, "agogo": 113,
    "steel-drum": 114, "woodblock": 115, "taiko": 116,
}


@dataclass
class Track:
    """One player's notes, timed in seconds."""

    instrument: str
    volume: int = 100
    pan: int = 64
    notes: list = field(default_factory=list)


def _variable_length(number):
    data = [number & 0x7F]
    while number := number >> 7:
        data.insert(0, number & 0x7F | 0x80)
    return bytes(data)


def _midi(tracks, seconds, reverb):
    events = [(seconds, b"\xff\x2f\x00")]
    channels = (channel for channel in range(16) if channel != DRUM_CHANNEL)
    for track in tracks:
        channel = DRUM_CHANNEL if track.instrument in KITS else next(channels)
        events.append((0, bytes([0xC0 | channel, (PROGRAMS | KITS)[track.instrument]])))
        for control, value in ((VOLUME, track.volume), (PAN, track.pan), (REVERB, reverb)):
            events.append((0, bytes([0xB0 | channel, control, value])))
        for note in track.notes:
            events.append((note.start, bytes([0x90 | channel, note.key, note.velocity])))
            events.append((min(note.start + note.length * 0.93, seconds - 0.01), bytes([0x80 | channel, note.key, 0])))

    data, now = b"", 0
    for time, message in sorted(events, key=lambda event: event[0]):
        tick = round(time * TICKS_PER_SECOND)
        data += _variable_length(tick - now) + message
        now = tick
    # A file without a tempo plays two quarter notes a second.
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, TICKS_PER_SECOND // 2) + b"MTrk" + struct.pack(">I", len(data)) + data


def perform(tracks, seconds, reverb):
    """Interleaved stereo samples of the tracks, `seconds` long."""
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "take.mid"), Path(folder, "take.raw")
        midi.write_bytes(_midi(tracks, seconds, reverb))
        settings = ["dynamic-sample-loading=1", "reverb.room-size=0.6", "reverb.damp=0.4", "reverb.level=0.7", "reverb.width=1"]
        subprocess.run(
            ["fluidsynth", "-niq", "-C0", "-r", str(RATE), "-T", "raw", "-O", "float", "-F", raw]
            + [word for setting in settings for word in ("-o", f"synth.{setting}")] + [SOUND_FONT, midi],
            check=True, capture_output=True)
        return array("f", raw.read_bytes())[:2 * round(seconds * RATE)]


def synthesize(effects):
    """Mono samples made by a chain of sox effects."""
    command = ["sox", "-R", "-V1", "-r", str(RATE), "-c", "1", "-n", "-t", "f32", "-", *effects.split()]
    samples = array("f", subprocess.run(command, check=True, capture_output=True).stdout)
    # sox draws a falling "/" sweep of any wave but a sine as a flat line, which the envelope turns into a click.
    # A falling "-" sweep is drawn right.
    if min(max(samples), -min(samples)) < peak(samples) / 3:
        raise ValueError(f"sox made a one-sided signal of '{effects}'; a falling sweep wants '-' between its frequencies")
    return samples


def peak(samples):
    return max(max(samples), -min(samples))


def rms(samples):
    return math.sqrt(sum(sample * sample for sample in samples) / len(samples))


def amplitude(decibels):
    return 10 ** (decibels / 20)


def write_ogg(path, samples, channels):
    path.parent.mkdir(parents=True, exist_ok=True)
    data = array("h", (round(sample * 32767) for sample in samples)).tobytes()
    subprocess.run(
        ["oggenc", "-Q", "-r", "-C", str(channels), "-R", str(RATE), "-q", "3", "--serial", "1", "-o", path, "-"],
        input=data, check=True)
