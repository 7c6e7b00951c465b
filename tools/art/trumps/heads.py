"""Faces, hair and hats. A head is about 20 by 24 around its centre and looks three-quarters to the right."""

from palette import BRASS, BRONZE, FAIR, INK, IVORY, LEMON, RED, RUST, WINE, dark, light, mix
from pen import dots, edged, fill, line, oval, ring, scatter, solid

FACE = "M-9-4C-9-13 9-14 9.5-4C10.2 0 10 4 8.5 7C7 10.2 4.5 12 2.5 12C-2 12-9 7-9-4Z"
ROUND_FACE = "M-9.5-3C-9.5-13 9.5-14 10-3C11.8 5 8 11 2 11C-4 11-9.5 7-9.5-3Z"

# What lies behind the head, what covers the brow, and the strands that catch the light.
HAIR = {
    "short": ("", "M-8 5C-13-2-11-12-3-13.5C4-16 12-12 10-4C8-7 3-6-2-8.5C-3-5-5-4-5 2L-6.5-1Z", "M-1-11Q4-12 8-9"),
    "bun": (ring(-4, -15, 6, 5) + "M-7 8C-17 4-14-12-2-13C14-15 15-1 9 4Z",
            "M-7 4C-14-2-11-13-1-14C9-15 14-8 10-1C9-4 7-6 4-7.5C1-4-3-4-5-2Z", "M2-10Q-4-10-8-4M-7-17Q-4-19-1-17"),
    "long": ("M-6-11C-16-8-12 2-17 8Q-21 13-17 17Q-19 23-12 24Q-6 23-5 16L8 14C14 10 12-2 9-8Z",
             "M-8 7C-14-3-10-14 0-14C9-14 13-7 10-1C9-4 7-6 5-7.5C2-4-2-4-5-2Z", "M2-11Q-5-10-8-4M-12 3Q-13 10-18 13"),
    "wisp": ("", "M-2-10Q3-13 5-8Q3-4 0-6Q3-7 2-8.5Q0-10-2-10Z", ""),
    "bald": ("", "M-7 6C-13 4-13-6-8-8C-4-6-4-2-5 2L-7-1Z", ""),
}


def head(hair, colour, *extras, skin=FAIR, child=False, lips=False, mood="smile"):
    behind, fringe, strands = HAIR[hair]
    return [
        fill(behind, dark(colour)) if behind else "",
        edged(ROUND_FACE if child else FACE, skin),
        fill("M-9-2C-8 6-3 10 1 11C-4 7-5 3-5-4Z", mix(skin, RUST, 0.25)),
        dots([(-2, 4.4)], 2.3, mix(skin, RED, 0.24)),
        oval(8, 4.2, 1.1, 1.8, mix(skin, RED, 0.24)),
        _eyes(mood),
        line("M-.8-1l-1.4-.7M7.2-1l1.2-.7", INK, 0.6) if lips and mood != "calm" else "",
        line("M-2.2-3.6q1.6-1.5 3.5-.9M5.3-4.5q1.6-.5 2.9.8", dark(colour, 0.35), 0.55 if lips or child else 1),
        line("M4.3 2.4q1.5 1.4-.6 1.9" if child or lips else "M3.8-.5l2.4 4q-.6 1.2-2.6.9", mix(skin, RUST, 0.7), 0.8),
        _mouth(mood, lips),
        edged(fringe, colour),
        line(strands, light(colour, 0.25), 0.9) if strands else "",
        oval(-7.4, 2, 1.8, 2.5, mix(skin, RUST, 0.15)),
        extras,
    ]


def _eyes(mood):
    if mood == "calm":
        return line("M-1.8-.4q1.6 1.6 3.2 0M5.3-.4q1.3 1.5 2.7 0", INK, 0.9)
    return [fill(ring(0, -0.3, 1.2, 1.6) + ring(6.6, -0.3, 1.05, 1.55), INK), dots([(0.3, -0.9), (6.8, -0.9)], 0.4, IVORY)]


def _mouth(mood, lips):
    if mood == "laugh":
        return [fill("M0 6.1q3.2.8 6.2-.1q-.6 3.7-3 3.6T0 6.1Z", WINE), line("M1.2 6.8q2 .5 3.9 0", IVORY, 0.8)]
    return fill("M.4 6.6q2.8.4 5.4-.1q-2.4 4-5.4.1Z", RED) if lips else line("M.4 6.9q2.6 2 5.2-.1", WINE, 0.9)


def moustache(colour):
    return fill("M4 4.6C1 3.4-1 7-4 3.6C-3 8.4 2 7.8 4 6.2C6 7.8 10.5 8 11.5 3.4C9 6.6 7 3.4 4 4.6Z", colour)


def beard(colour):
    return [edged("M-6.5 2C-4 7 0 5 3.5 5C6 5 9 6 9.8 2C12 10 8 17 3 19C-4 16-8 10-6.5 2Z", colour),
            line("M1.5 8.6q2 1.4 4 0", WINE), moustache(dark(colour, 0.16))]


def spectacles():
    return line(ring(-0.2, 0, 2.9) + ring(7, 0, 2.6) + "M-3-.5L-7-1", BRONZE, 0.7)


def top_hat(colour, band):
    return [
        solid(
            "M-9-8L-11-26Q-1-29 9-26L8-8Z", colour,
            line("M-10-11q9 2 19 0", band, 3.5),
            line("M-6-24l1 9", light(colour), 1.5),
        ),
        edged("M-15-10Q0-6 14-11Q15-5 0-5T-15-10Z", colour),
    ]


def boater(band):
    return [edged(ring(0, -8.5, 16.5, 3.2), BRASS),
            solid("M-9.5-9V-17Q0-19.5 9.5-17V-9Q0-7-9.5-9Z", LEMON, line("M-10-11q10 2 20 0", band, 3.6))]


def cap(colour):
    return [
        edged("M0-8L11-9Q17-6 16-4Q8-4 0-6Z", dark(colour, 0.35)),
        solid("M-11-3C-17-14-3-18 7-15Q14-13 12-8Q0-9-11-3Z", colour),
    ]


def beret(colour, *trim):
    return [solid("M-10-5C-21-9-12-18 0-18C13-18 17-11 10-7Q0-10-10-5Z", colour), trim]


def sun_hat(colour, band, *trim):
    return [edged("M-21-2C-16-13 12-17 22-9C18-4 10-8 1-7.5S-14 2-21-2Z", colour),
            solid("M-11-9C-13-22 7-24 9-12Q0-9-11-9Z", colour, line("M-12-10q11 0 22-3.5", band, 4)), trim]


def kerchief(colour):
    return [edged("M-10 3L-20 2L-15 7L-17 14L-8 6Z", dark(colour)),
            solid("M-9 7C-17-4-12-17 0-16Q9-16 11-9C2-13-6-7-9 7Z", colour, dots(scatter(1, 14, -14, -17, 24, 20), 0.8, IVORY))]


def fools_cap(left, middle, right):
    return [
        solid("M-5-9C-7-22 0-31 11-29C5-25 5-18 6-9Z", middle),
        solid("M-10-2C-12-10-18-11-23-4C-25-20-7-25 1-9Z", left),
        solid("M0-9C6-23 24-22 24-6C19-12 13-11 10-4Z", right),
        line("M-10-4Q0-11 10-6", BRASS, 3),
        [edged(ring(x, y, 2.5), BRASS) for x, y in ((-23, -2), (12, -29), (24, -4))],
    ]
