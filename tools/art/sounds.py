"""Synthesises assets/sounds: cards from filtered noise, coins and chimes from a few partials."""

import math
import random
import struct
import wave
from pathlib import Path

RATE = 44100
FOLDER = Path(__file__).resolve().parents[2] / "assets" / "sounds"

# A timbre is a list of partials: (ratio to the pitch, level, ratio to the decay time).
WOOD = [(1, 1, 1), (2.4, 0.35, 0.5), (4.1, 0.1, 0.3)]
METAL = [(1, 1, 1), (1.007, 0.4, 0.9), (1.73, 0.5, 0.7), (2.33, 0.3, 0.5), (3.9, 0.08, 0.25)]
CHIME = [(1, 1, 1), (2, 0.28, 0.6), (3, 0.08, 0.4), (4.02, 0.1, 0.15)]
DECAYS_TO_SILENCE = 7


def times(seconds):
    return [index / RATE for index in range(round(seconds * RATE))]


def scaled(samples, peak):
    gain = peak / max(map(abs, samples))
    return [sample * gain for sample in samples]


def mix(*layers):
    """Adds layers given as (start in seconds, peak, samples)."""
    total = [0.0] * max(round(start * RATE) + len(samples) for start, _, samples in layers)
    for start, peak, samples in layers:
        for index, sample in enumerate(scaled(samples, peak), round(start * RATE)):
            total[index] += sample
    return total


def noise(rng, seconds, first_pitch, last_pitch):
    """White noise through a band-pass whose centre glides, then two low-passes that take the hiss off."""
    low = band = smooth = smoother = 0.0
    samples = []
    for time in times(seconds):
        pitch = first_pitch + (last_pitch - first_pitch) * time / seconds
        step = 2 * math.sin(math.pi * pitch / RATE)
        low += step * band
        band += step * (rng.uniform(-1, 1) - low - band)
        smooth += 0.45 * (band - smooth)
        smoother += 0.55 * (smooth - smoother)
        samples.append(smoother)
    return samples


def strike(time, decay):
    return (1 - math.exp(-time / 0.0008)) * math.exp(-time / decay)


def ring(timbre, pitch, decay):
    return [
        sum(level * strike(time, decay * life) * math.sin(math.tau * pitch * ratio * time) for ratio, level, life in timbre)
        for time in times(decay * DECAYS_TO_SILENCE)
    ]


def snap(rng, pitch, decay):
    burst = noise(rng, decay * DECAYS_TO_SILENCE, pitch, pitch * 0.6)
    return [sample * strike(index / RATE, decay) for index, sample in enumerate(burst)]


def slide(rng, seconds, pitch):
    rub = noise(rng, seconds, pitch * 0.7, pitch * 1.2)
    return [sample * math.sin(math.pi * index / len(rub)) ** 2 for index, sample in enumerate(rub)]


def card(rng, travel, pitch):
    """A card slides, its edge snaps down, and the table answers under the felt."""
    landing = travel * 0.7
    return mix(
        (0, 0.3, slide(rng, travel, pitch)),
        (landing, 1, snap(rng, pitch, 0.012)),
        (landing, 0.4, ring(WOOD, pitch / 14, 0.016)),
    )


def deal(rng):
    """Three packets flicked off the deck, three cards each."""
    starts = [packet * 0.24 + index * 0.055 for packet in range(3) for index in range(3)]
    return mix(
        *[(start + rng.uniform(0, 0.01), rng.uniform(0.6, 1), card(rng, 0.06, rng.uniform(2300, 3300))) for start in starts],
    )


def coins(*hits):
    return mix(*[(start, 0.8**index, ring(METAL, pitch, 0.06)) for index, (start, pitch) in enumerate(hits)])


def tune(semitones, pace, last_decay):
    """Notes counted from the C above middle C; the last one rings on."""
    decays = [0.11] * (len(semitones) - 1) + [last_decay]
    notes = [ring(CHIME, 523.25 * 2 ** (semitone / 12), decay) for semitone, decay in zip(semitones, decays)]
    return mix(*[(index * pace, 1, note) for index, note in enumerate(notes)])


def write(name, peak, samples):
    fade_in, fade_out = 0.001 * RATE, 0.015 * RATE
    last = len(samples) - 1
    faded = [sample * min(1, index / fade_in, (last - index) / fade_out) for index, sample in enumerate(samples)]
    with wave.open(str(FOLDER / f"{name}.wav"), "wb") as file:
        file.setparams((1, 2, RATE, 0, "NONE", ""))
        file.writeframes(b"".join(struct.pack("<h", round(sample * 32767)) for sample in scaled(faded, peak)))


def main():
    rng = random.Random(78)
    FOLDER.mkdir(parents=True, exist_ok=True)
    write("Click", 0.25, mix((0, 1, ring(WOOD, 820, 0.009)), (0, 0.35, snap(rng, 2800, 0.003))))
    write("Deal", 0.36, deal(rng))
    for number, (travel, pitch) in enumerate([(0.08, 2300), (0.11, 1900), (0.06, 2800), (0.095, 2550)], 1):
        write(f"Card{number}", 0.4, card(rng, travel, pitch))
    write("Coin1", 0.26, coins((0, 2350), (0.075, 3130)))
    write("Coin2", 0.26, coins((0, 2640), (0.06, 2210), (0.15, 2960)))
    write("Coin3", 0.26, coins((0, 2090), (0.09, 2790), (0.145, 2490), (0.19, 3320)))
    write("RankUp", 0.36, tune([0, 4, 7, 12, 16], 0.085, 0.19))
    write("RankDown", 0.28, tune([0, -4, -7], 0.17, 0.15))


if __name__ == "__main__":
    main()
