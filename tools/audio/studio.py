"""The outside tools (fluidsynth, sox, ffmpeg, oggenc) and sample buffers, which are arrays of 32-bit floats."""

import os
import re
import subprocess
import tempfile
from array import array
from pathlib import Path

import midi

RATE = 44100
SOUNDFONT = os.environ.get("SOUNDFONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")


def run(*command, data=None):
    result = subprocess.run([str(word) for word in command], input=data, capture_output=True)
    if result.returncode:
        raise RuntimeError(f"{command[0]} failed: {result.stderr.decode()}")
    return result


def raw(channels):
    """How sox is told that a stream is one of our buffers."""
    return "-t", "f32", "-r", RATE, "-c", channels


def perform(instrument, notes, seconds, channels, pan=0, reverb=0):
    """Plays notes on one instrument of the sound font, for exactly `seconds`."""
    with tempfile.TemporaryDirectory() as folder:
        score, take = Path(folder, "score.mid"), Path(folder, "take.f32")
        score.write_bytes(midi.file(instrument, notes, seconds, pan, reverb))
        run("fluidsynth", "-niq", "-C0", "-g0.5", f"-r{RATE}", "-Traw", "-Ofloat", "-F", take,
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.6", SOUNDFONT, score)
        played = run("sox", *raw(2), take, *raw(channels), "-", "highpass", 35, "trim", 0, seconds, "fade", 0, seconds, 0.2)
    return array("f", played.stdout)


def mix(stems, channels):
    """Sums (samples, gain) pairs."""
    with tempfile.TemporaryDirectory() as folder:
        inputs = []
        for number, (samples, gain) in enumerate(stems):
            path = Path(folder, str(number))
            path.write_bytes(samples)
            inputs += ["-v", gain, *raw(channels), path]
        return array("f", run("sox", "-m", *inputs, *raw(channels), "-").stdout)


def fold(samples, length):
    """Makes a loop: whatever rings on past `length` is laid over the beginning."""
    loop = samples[:length]
    for index in range(length, len(samples)):
        loop[index % length] += samples[index]
    return loop


def loudness(samples, channels):
    """Integrated LUFS, with mono counted as coming from both speakers and a blip as lasting the meter's 0.4 s."""
    report = run("ffmpeg", "-nostats", "-f", "f32le", "-ar", RATE, "-ac", channels, "-i", "-",
                 "-af", "apad=whole_dur=0.45,ebur128=dualmono=true:framelog=verbose", "-f", "null", "-", data=samples.tobytes())
    return float(re.findall(r"I:\s+(\S+) LUFS", report.stderr.decode())[-1])


def gain_to(lufs, samples, channels):
    measured = loudness(samples, channels)
    if measured <= -70:
        raise ValueError("nothing to hear: is a note outside its instrument's range?")
    return 10 ** ((lufs - measured) / 20)


def peak(samples):
    return max(max(samples), -min(samples))


def encode(samples, channels, lufs, quality, path):
    """Writes an Ogg Vorbis file at a loudness, or quieter if its peak would pass -3 dB."""
    gain = min(gain_to(lufs, samples, channels), 0.7 / peak(samples))
    scaled = array("f", (sample * gain for sample in samples))
    wave = run("sox", "-D", *raw(channels), "-", "-t", "s16", "-L", "-", data=scaled.tobytes()).stdout
    run("oggenc", "-Q", "-r", "-C", channels, "-R", RATE, "-q", quality, "--serial", 1, "-o", path, "-", data=wave)


def decode(path, channels):
    return array("f", run("sox", path, *raw(channels), "-").stdout)
