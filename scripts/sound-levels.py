#!/usr/bin/env python3
"""Loudness table of the built clips: peak, RMS over the whole clip, the loudest 400 ms, and for loops the jump at the seam.

    python3 scripts/sound-levels.py artifacts/bin/Desktop/release/content/sounds [PREFIX...]

Loops are named on the command line with --loops NAME,NAME; their seam jump is the step from the last sample to the first,
set against the largest step inside the clip, so a seam that stands out as a click reads well above 1.
"""
import array
import math
import sys
import wave
from pathlib import Path


def samples(path):
    with wave.open(str(path)) as clip:
        channels, width, rate = clip.getnchannels(), clip.getsampwidth(), clip.getframerate()
        data = array.array({2: "h", 4: "i"}[width], clip.readframes(clip.getnframes()))
    scale = float(1 << (8 * width - 1))
    mono = [sum(data[i:i + channels]) / channels / scale for i in range(0, len(data), channels)]
    return mono, rate


def db(value):
    return 20 * math.log10(value) if value > 1e-9 else -120.0


def measure(path, is_loop):
    mono, rate = samples(path)
    peak = max(abs(s) for s in mono)
    rms = math.sqrt(sum(s * s for s in mono) / len(mono))
    window = max(1, int(0.4 * rate))
    hop = max(1, window // 4)
    squares = [s * s for s in mono]
    loudest = 0.0
    running = sum(squares[:window])
    for start in range(0, max(1, len(mono) - window), hop):
        if start:
            running += sum(squares[start + window - hop:start + window]) - sum(squares[start - hop:start])
        loudest = max(loudest, running / min(window, len(mono)))
    seam = ""
    if is_loop:
        steps = sorted(abs(b - a) for a, b in zip(mono, mono[1:]))
        typical = steps[int(len(steps) * 0.999)] or 1e-9
        seam = f"{abs(mono[0] - mono[-1]) / typical:.2f}"
    return peak, rms, math.sqrt(loudest), len(mono) / rate, seam


def main():
    args = sys.argv[1:]
    loops = set()
    if "--loops" in args:
        at = args.index("--loops")
        loops = set(args[at + 1].split(","))
        del args[at:at + 2]
    folder, prefixes = Path(args[0]), args[1:]
    print(f"{'clip':34} {'peak':>7} {'rms':>7} {'loud400':>8} {'len':>7} {'seam':>5}")
    for path in sorted(folder.glob("*.wav")):
        if prefixes and not any(path.stem.startswith(p) for p in prefixes):
            continue
        peak, rms, loud, length, seam = measure(path, path.stem in loops)
        print(f"{path.stem:34} {db(peak):7.1f} {db(rms):7.1f} {db(loud):8.1f} {length:7.2f} {seam:>5}")


if __name__ == "__main__":
    main()
