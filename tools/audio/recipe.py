"""Turns a sound's recipe into samples. docs/sound.md describes the notation."""

import random
from array import array
from math import exp, log, pi, sin, tanh, tau
from types import SimpleNamespace

import midi
import studio
from studio import RATE
from text import split_options

# Overtones, as (multiple of the pitch, strength).
HELD = dict(
    round=[(1, 1), (2, .22), (3, .08)],
    hollow=[(1, 1), (3, .3), (5, .1), (7, .03)],
    buzz=[(n, n ** -1.25) for n in range(1, 13)])
STRUCK = dict(
    wood=[(1, 1), (2.57, .5), (4.2, .25), (6.3, .1)],
    bell=[(1, 1), (2, .3), (3.01, .14), (4.2, .08)],
    metal=[(1, 1), (1.47, .7), (2.09, .6), (2.76, .4), (3.9, .22)])
# The two lowest resonances of the mouth, in hertz.
VOWELS = dict(a=(800, 1250), e=(520, 1900), i=(330, 2400), o=(480, 850), u=(330, 720))
LAYER = dict(at=0.0, len=0.0, gain=1.0, attack=0.004, decay=0.0, vibrato="0,0", tremolo="0,0", q=1.5, vowel="a",
             times=1, every=0.1, rise=1.0, fade=1.0, scatter=0.0)
PITCH_OF_TAKE = [1, 1.06, 0.945]


def render(lines, loop, room, take):
    """One take of a sound; `loop` is its length in seconds if it repeats, else 0."""
    chance = random.Random(f"{lines}{take}")
    out = array("f", bytes(4 * round(loop * RATE)))
    for words in lines:
        (kind, *pitches), options = split_options(words, **LAYER)
        layer = SimpleNamespace(**options)
        if kind in midi.PROGRAMS or kind in midi.DRUMS:
            add(out, phrase(kind, pitches, layer), layer.at, layer.gain)
            continue
        for hit in range(layer.times):
            shift = PITCH_OF_TAKE[take] * layer.rise ** hit * (1 + layer.scatter * chance.uniform(-1, 1))
            start = layer.at + layer.every * (hit + layer.scatter * chance.random())
            path = [hertz(point) * shift for point in pitches[0].split(">")]
            samples = synthesise(kind, path, layer, layer.len or loop, chance)
            add(out, shaped(samples, layer), start, layer.gain * layer.fade ** hit)

    # A little saturation rounds off the attacks, so that short sounds can be heard without high peaks.
    out = studio.fold(out, round(loop * RATE)) if loop else out
    drive = 1.2 / studio.peak(out)
    out = array("f", (0.4 * tanh(sample * drive) for sample in out))
    return out if loop else finish(out, room)


def finish(samples, room):
    """Softens the top, adds the room, and cuts the tail where it can no longer be heard."""
    effects = ["pad", 0, 1.5, "highpass", 45, "lowpass", 7500] + (["reverb", room, 60, 50, 0, 0, -5] if room else [])
    effects += ["reverse", "silence", 1, "1s", "-58d", "fade", 0.02, "reverse"]
    return array("f", studio.run("sox", *studio.raw(1), "-", *studio.raw(1), "-", *effects, data=samples.tobytes()).stdout)


def add(out, samples, at, gain):
    start = round(at * RATE)
    out.extend([0] * (start + len(samples) - len(out)))
    gain /= studio.peak(samples)
    for index, sample in enumerate(samples, start):
        out[index] += sample * gain


def phrase(instrument, steps, layer):
    """Notes or chords (C4+E4) `every` seconds apart; the last is held for `len`."""
    notes = []
    for index, step in enumerate(steps):
        length = layer.len if layer.len and index == len(steps) - 1 else layer.every * 0.9
        for name in step.split("+") if step != "." else []:
            notes.append(midi.Note(index * layer.every, length, midi.DRUMS.get(instrument) or midi.key(name), 96))
    ring = layer.decay or 0.6
    seconds = notes[-1].start + notes[-1].length + ring
    samples = studio.perform(instrument, notes, seconds, 1)
    return [sample * min(1, (seconds - index / RATE) / ring) ** 2 for index, sample in enumerate(samples)]


def hertz(word):
    return 440 * 2 ** ((midi.key(word) - 69) / 12) if word[0].isalpha() else float(word)


def glide(points, count):
    """Slides through the points at an even musical pace."""
    logs = [log(point) for point in points + points[-1:]]
    places = (divmod(index * (len(points) - 1) / count, 1) for index in range(count))
    return [exp(logs[int(leg)] * (1 - part) + logs[int(leg) + 1] * part) for leg, part in places]


def wobble(setting, count):
    rate, depth = map(float, setting.split(","))
    return [1 + depth * sin(tau * rate * index / RATE) for index in range(count)]


def synthesise(kind, path, layer, seconds, chance):
    count = round(seconds * RATE)
    pitch = [centre * bend for centre, bend in zip(glide(path, count), wobble(layer.vibrato, count))]
    if kind == "noise":
        hiss = [chance.gauss(0, 1) for _ in range(count)]
        return resonate(resonate(hiss, pitch, layer.q), pitch, 0.6)
    if kind == "voice":
        throat = oscillate([(n, 1 / n) for n in range(1, min(30, int(5000 / max(path))))], pitch, False)
        low, high = (resonate(throat, glide([VOWELS[v][n] for v in layer.vowel], count), 5) for n in (0, 1))
        return [0.1 * chest + first + 0.6 * second for chest, first, second in zip(throat, low, high)]
    return oscillate(STRUCK.get(kind) or HELD[kind], pitch, kind in STRUCK)


def oscillate(overtones, pitch, struck):
    """Sums the overtones over a whole number of cycles, so that a held tone meets its own beginning."""
    cycles = sum(pitch) / RATE
    step = tau / RATE * max(1, round(cycles)) / cycles
    samples, phase = [], 0 if struck else 2  # held tones start away from their steepest point
    for index, frequency in enumerate(pitch):
        damping = 3 * index / len(pitch) if struck else 0
        samples.append(sum(strength * sin(phase * ratio) * exp(damping * (1 - ratio)) for ratio, strength in overtones))
        phase += frequency * step
    return samples


def resonate(samples, centres, q):
    """A band-pass filter, warmed up on the end of the input so that loops have no seam."""
    low = band = 0
    out = []
    for index in range(-min(len(samples), 4000), len(samples)):
        tuning = 2 * sin(pi * centres[index] / RATE)
        low += tuning * band
        band += tuning * (samples[index] - low - band / q)
        if index >= 0:
            out.append(band)
    return out


def shaped(samples, layer):
    """Applies tremolo and, unless the layer lasts a whole loop, its rise and fall."""
    samples = [sample * swell for sample, swell in zip(samples, wobble(layer.tremolo, len(samples)))]
    if layer.len:
        for index in range(len(samples)):
            time = index / RATE
            edges = min(1, time / layer.attack, (layer.len - time) / (0.3 * layer.len))
            samples[index] *= sin(edges * pi / 2) ** 2 * exp(-layer.decay * time / layer.len)
    return samples
