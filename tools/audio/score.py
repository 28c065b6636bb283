"""Turns a score into a stereo loop. docs/sound.md describes the notation."""

import random
import re

import midi
import studio
from text import blocks, split_options

CHORDS = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
          "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9), "dim": (0, 3, 6), "sus": (0, 5, 7)}
PART = dict(level=0.0, pan=0.0, reverb=0.4, low="C3", hold=0.92)
RING_SECONDS = 4
# Parts are mixed well below full scale; the whole is brought up when it is encoded.
LEAD_LUFS = -32


class Score:
    def __init__(self, path):
        self.parts, self.phrases, self.sections = {}, {}, {}
        for (kind, *words), lines in blocks(path):
            if kind == "piece":
                self.form, self.timing = split_options(words, tempo=120.0, beats=4, swing=0.5)
            elif kind == "parts":
                self.parts = {name: split_options(rest, **PART)[1] for name, *rest in lines}
            elif kind == "phrase":
                self.phrases[words[0]] = [bar for line in lines for bar in bars(line)]
            elif kind == "section":
                inherited = self.sections[words[2]] if words[1:2] == ["like"] else {}
                self.sections[words[0]] = inherited | {name: self.line(rest) for name, *rest in lines}
            else:
                raise ValueError(f"{path.name}: unknown heading '{kind}'")
        strangers = {name for section in self.sections.values() for name in section} - {"chords", *self.parts}
        if strangers:
            raise ValueError(f"{path.name}: not among the parts: {strangers}")

    def line(self, words):
        """(bars, semitones up) from bars written out, or from a phrase's name and an optional +12 or -12."""
        if words[0] in self.phrases:
            return self.phrases[words[0]], int(words[1]) if words[1:] else 0
        return bars(words), 0

    def seconds(self, beat):
        whole, part = divmod(beat, 1)
        swing = self.timing["swing"]
        swung = 2 * part * swing if part < 0.5 else swing + (2 * part - 1) * (1 - swing)
        return (whole + swung) * 60 / self.timing["tempo"]

    def steps(self, instrument):
        """Every step of one part through the form, as (beat, beats long, word, chord, semitones up)."""
        beats, first = self.timing["beats"], 0
        for section in map(self.sections.get, self.form):
            written, shift = section.get(instrument, ([["."]], 0))
            for number, chords in enumerate(section["chords"][0]):
                bar = written[number % len(written)]
                for index, word in enumerate(bar):
                    yield first + beats * index / len(bar), beats / len(bar), word, chords[index * len(chords) // len(bar)], shift
                first += beats

    def notes(self, instrument):
        part, chance, struck = self.parts[instrument], random.Random(instrument), []
        for beat, length, word, chord, shift in self.steps(instrument):
            if word == "-":
                struck[-1][1] += length
            else:
                struck.append([beat, length, word, [key + shift for key in keys(word, chord, instrument, midi.key(part["low"]))]])
        for beat, length, word, pitches in struck:
            start, end = self.seconds(beat), self.seconds(beat + length)
            accent = 6 * (beat % 1 == 0) + 6 * (beat % self.timing["beats"] == 0) - 24 * (word == "o")
            for key in pitches:
                yield midi.Note(start, (end - start) * part["hold"], key, 82 + accent + chance.randint(-4, 4))

    def render(self):
        seconds = self.seconds(self.timing["beats"] * sum(len(self.sections[name]["chords"][0]) for name in self.form))
        stems = []
        for instrument, part in self.parts.items():
            stem = studio.perform(instrument, self.notes(instrument), seconds + RING_SECONDS, 2, part["pan"], part["reverb"])
            stems.append((stem, studio.gain_to(LEAD_LUFS + part["level"], stem, 2)))
        return studio.fold(studio.mix(stems, 2), 2 * round(seconds * studio.RATE))


def bars(words):
    return [bar.split() for bar in " ".join(words).split("|")]


def keys(word, chord, instrument, low):
    if word == ".":
        return []
    if word in ("x", "o"):
        return [midi.DRUMS[instrument]]
    if word[0].isalpha():
        return [midi.key(name) for name in word.split("+")]

    name, quality = re.fullmatch(r"([A-G][#b]?)(.*)", chord).groups()
    tones = [low + (midi.pitch_class(name) + interval - low) % 12 for interval in CHORDS[quality]]
    if word == "*":
        return tones
    # Degrees count up from the root: 1 3 5, then 8 10 12 an octave higher.
    octave, degree = divmod(int(word) - 1, 7)
    return [tones[0] + CHORDS[quality][(0, 2, 4).index(degree)] + 12 * octave]
