#!/usr/bin/env python3
"""Renders every recipe and score in assets/audio (or only those named), then measures the files it wrote."""

import sys
from concurrent.futures import ProcessPoolExecutor
from math import log10
from pathlib import Path

import recipe
import studio
from score import Score
from text import blocks, split_options

AUDIO = Path(__file__).resolve().parents[2] / "assets" / "audio"
SOUND_LUFS, MUSIC_LUFS = -16, -20


def render_sound(name, lines, loop, room, take):
    path = AUDIO / "sounds" / (f"{name}.{take + 1}.ogg" if take else f"{name}.ogg")
    studio.encode(recipe.render(lines, loop, room, take), 1, SOUND_LUFS, 8 if loop else 4, path)
    return measure(path, 1, SOUND_LUFS, loop)


def render_music(score):
    path = AUDIO / "music" / f"{score.stem}.ogg"
    studio.encode(Score(score).render(), 2, MUSIC_LUFS, 4, path)
    return measure(path, 2, MUSIC_LUFS, True)


def seam(samples):
    """The step from a loop's end to its start, over the largest step in the 10 ms either side: above 1 it stands out."""
    around = samples[-441:] + samples[:441]
    steps = [abs(after - before) for before, after in zip(around, around[1:])]
    return steps.pop(440) / max(steps)


def measure(path, channels, target, loops):
    """Decodes a file as a player would; gives a line of the report and whether all is well."""
    samples = studio.decode(path, channels)
    lufs, peak = studio.loudness(samples, channels), 20 * log10(studio.peak(samples))
    step = max(seam(samples[side::channels]) for side in range(channels)) if loops else 0
    faults = ["LOUDNESS"] * (abs(lufs - target) > 2) + ["PEAK"] * (peak > -1) + ["CLICK"] * (step > 1)
    line = f"{path.stem:24}{len(samples) / channels / studio.RATE:6.2f} s {lufs:6.1f} LUFS  peak {peak:5.1f} dB"
    return "  ".join([line] + [f"seam {step:.2f}"] * bool(loops) + faults), not faults


def jobs():
    for score in sorted(AUDIO.glob("scores/*.score")):
        yield score.stem, render_music, score
    for path in sorted(AUDIO.glob("recipes/*.recipes")):
        for heading, lines in blocks(path):
            (name,), options = split_options(heading, takes=1, loop=0.0, room=0)
            for take in range(options["takes"]):
                yield name, render_sound, name, lines, options["loop"], options["room"], take


def main(names):
    if unknown := set(names) - {job[0] for job in jobs()}:
        sys.exit(f"No recipe or score for: {', '.join(unknown)}")
    with ProcessPoolExecutor() as pool:
        running = [pool.submit(*job) for name, *job in jobs() if not names or name in names]
        results = [job.result() for job in running]
    print("\n".join(line for line, _ in results))
    sys.exit(0 if all(sound for _, sound in results) else 1)


if __name__ == "__main__":
    main(sys.argv[1:])
