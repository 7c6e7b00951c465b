"""The four suit signs, in a 72 square about the origin, and the glyphs of the indexes."""

from palette import SIGN_BLACK, SIGN_RED
from pen import at, clip, document, fill, line

OUTLINES = {
    "Coeur": "M0 34C-7 21-33 6-33-14C-33-26-25-32-17-32C-9-32-2-27 0-18C2-27 9-32 17-32C25-32 33-26 33-14C33 6 7 21 0 34Z",
    "Carreau": "M0-36Q12-16 29 0Q12 16 0 36Q-12 16-29 0Q-12-16 0-36Z",
    "Trefle": "M-13 35Q-4 28-2.5 12A16 16 0 1 1-10.5-7.5A16 16 0 1 1 10.5-7.5A16 16 0 1 1 2.5 12Q4 28 13 35Z",
    "Pique": "M0-36C8-22 32-10 32 8C32 18 25 23 17 23C11 23 5 20 2.5 15Q4 29 13 35H-13Q-4 29-2.5 15"
             "C-5 20-11 23-17 23C-25 23-32 18-32 8C-32-10-8-22 0-36Z",
}
COLOURS = {"Coeur": SIGN_RED, "Carreau": SIGN_RED, "Trefle": SIGN_BLACK, "Pique": SIGN_BLACK}
GLEAMS = {
    "Coeur": "M-26-14Q-26-24-17-25",
    "Carreau": "M-19-1Q-10-10-3-20",
    "Trefle": "M-10-21Q-8-28-1-29M-27 6Q-26-1-19-3",
    "Pique": "M-25 7Q-24-2-13-11",
}

# The width of each glyph and the middle line of its strokes, 40 high.
GLYPHS = {
    "1": (26, "M5 10L14 4V36M5 36H22"),
    "2": (26, "M4 11C4 1 22 1 22 12C22 21 6 26 4 36H22.5"),
    "3": (26, "M4.5 4H21L11 17C26 16 26 36.5 12 36.5Q6 36.5 3.5 32"),
    "4": (26, "M18 36V4H16L3.5 27H23"),
    "5": (26, "M21 4H7L5.5 18C14 13 22.5 17 22.5 26C22.5 38 8 39 3.5 32"),
    "6": (26, "M18 3.7C9 5 3.5 14 3.5 26C3.5 40 22.5 40 22.5 26C22.5 14 7 14 4 24"),
    "7": (26, "M3.5 8V4H22.5Q12 19 10.5 36.5"),
    "8": (26, "M13 18.5C2 17 2 3.5 13 3.5S24 17 13 18.5C0 20 1 36.5 13 36.5S26 20 13 18.5Z"),
    "9": (26, "M8 36.3C17 35 22.5 26 22.5 14C22.5 0 3.5 0 3.5 14C3.5 26 19 26 22 16"),
    "10": (42, "M3.5 8L9 4V36.5M28.5 3.5C21 3.5 19 11 19 20S21 36.5 28.5 36.5S38 29 38 20S36 3.5 28.5 3.5Z"),
    "V": (30, "M3.5 4H8M22 4H26.5M5.5 4L15 36.5L24.5 4"),
    "C": (28, "M24 10C19-1 3.5 2 3.5 20S19 41 24 30"),
    "D": (30, "M3.5 4H12C31 4 31 36 12 36H3.5M7 4V36"),
    "R": (30, "M3.5 4H14C27 4 27 21 14 21H7M7 4V36M3.5 36H10M15 21L24 36H26.5"),
}


def emblem(suit, x, y, size, colour):
    """A suit sign used as an ornament."""
    return at(x, y, fill(OUTLINES[suit], colour), scale=round(size / 72, 3))


def pip(suit):
    return document(72, 72, emblem(suit, 36, 36, 72, COLOURS[suit]))


def large_sign(suit):
    outline = OUTLINES[suit]
    shade = clip(outline, fill("M0-40H40V40H0Z", "#000", 0.14))
    gleam = line(GLEAMS[suit], "#FFF", 2.6, ' opacity=".35"')
    return document(108, 108, at(54, 54, fill(outline, COLOURS[suit]), shade, gleam, scale=1.48))


def glyph(value):
    width, strokes = GLYPHS[value]
    return document(width, 40, line(strokes, "#FFF", 6.4))
