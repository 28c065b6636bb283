"""Note names, the instruments we use, and one-instrument MIDI files."""

import re
import struct
from typing import NamedTuple

PROGRAMS = dict(
    piano=0, epiano=4, harpsichord=6, celesta=8, glockenspiel=9, musicbox=10, vibraphone=11, marimba=12,
    xylophone=13, bells=14, accordion=21, harmonica=22, nylon=24, guitar=25, muteguitar=28, upright=32, fingerbass=33,
    fretless=35, cello=42, tremolo=44, pizzicato=45, harp=46, timpani=47, strings=48, choir=52,
    oohs=53, trumpet=56, trombone=57, tuba=58, mutetrumpet=59, horn=60, brass=61, altosax=65, baritonesax=67, oboe=68,
    bassoon=70, clarinet=71, flute=73, recorder=74, panflute=75, whistle=78, ocarina=79, warmpad=89, banjo=105,
    kalimba=108)
DRUMS = dict(
    kick=36, rim=37, snare=38, lowtom=41, hat=42, crash=49, ride=51, tambourine=54,
    conga=63, agogo=68, shaker=70, guiro=74, claves=75, woodblock=76, lowblock=77, triangle=81)
TICKS_PER_SECOND = 2000


class Note(NamedTuple):
    start: float
    length: float
    key: int
    velocity: int


def pitch_class(name):
    return "C D EF G A B".index(name[0]) + name[1:].count("#") - name[1:].count("b")


def key(name):
    """The MIDI key of a name such as C4 (middle C), F#5 or Bb2."""
    match = re.fullmatch(r"([A-G][#b]?)(\d)", name)
    if not match:
        raise ValueError(f"'{name}' is not a note")
    return pitch_class(match[1]) + 12 * (int(match[2]) + 1)


def file(instrument, notes, seconds, pan, reverb):
    channel, program = (9, 0) if instrument in DRUMS else (0, PROGRAMS[instrument])
    events = []
    for note in notes:
        events.append((note.start, [0x90 | channel, note.key, note.velocity]))
        events.append((note.start + note.length, [0x80 | channel, note.key, 0]))
    events.append((seconds, [0xFF, 0x2F, 0]))

    track = bytes([0, 0xC0 | channel, program, 0, 0xB0 | channel, 10, 64 + round(63 * pan), 0, 0xB0 | channel, 91, round(127 * reverb)])
    now = 0
    for time, message in sorted(events):
        tick = round(time * TICKS_PER_SECOND)
        track += variable_length(tick - now) + bytes(message)
        now = tick
    # Without a tempo event a beat is half a second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2, b"MTrk", len(track)) + track


def variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
