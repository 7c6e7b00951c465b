"""Suit signs and miniature cards, drawn around the origin. A sign is 40 across, a card 60 by 100."""

from palette import BLACK, BLUE, CREAM, GOLD, INK, IVORY, RED
from svg import at, burst, circle, flipped, line, path, rect

HEART = "M0 19C-6 10-19 2-19-8C-19-20-4-22 0-10C4-22 19-20 19-8C19 2 6 10 0 19Z"
DIAMOND = "M0-21Q7-9 16 0Q7 9 0 21Q-7 9-16 0Q-7-9 0-21Z"
SPADE = "M0-21C6-12 18-5 18 4C18 14 6 15 2 8Q3 16 8 20H-8Q-3 16-2 8C-6 15-18 14-18 4C-18-5-6-12 0-21Z"
CLUB = "M-6-4A9.5 9.5 0 1 1 6-4A9.5 9.5 0 1 1 2 8Q3 16 8 20H-8Q-3 16-2 8A9.5 9.5 0 1 1-6-4Z"
SUITS = {"Coeur": (HEART, RED.base), "Trefle": (CLUB, BLACK), "Carreau": (DIAMOND, RED.base), "Pique": (SPADE, BLACK)}

# Single-stroke figures, 14 wide and 24 high.
FIGURES = {
    "0": "M0-12C9-12 9 12 0 12C-9 12-9-12 0-12Z",
    "1": "M-5-7L2-12V12",
    "2": "M-6-7C-5-15 8-13 6-4Q5 1-6 12H7",
    "3": "M-6-9C0-16 12-7 0-1C13 1 5 18-6 9",
    "4": "M4 12V-12L-8 5H8",
    "5": "M6-12H-4L-5-2C11-7 10 18-6 10",
}


def numeral(text, colour, weight=4.5):
    first = -10 * (len(text) - 1)
    return "".join(at(first + 20 * index, 0, line(FIGURES[figure], colour, weight)) for index, figure in enumerate(text))


def sign(suit):
    return path(*SUITS[suit])


def blank_card():
    return rect(-30, -50, 60, 100, IVORY, 7, stroke=INK, stroke_width=2.5)


def suit_card(suit):
    corner = at(-20, -38, sign(suit), scale=0.3)
    return blank_card() + at(0, 0, sign(suit), scale=0.9) + corner + at(0, 0, corner, turn=180)


def half_hidden_card(suit):
    """One large sign in the corner that shows."""
    return blank_card() + at(-15, -32, sign(suit), scale=0.55)


def trump_card(text="21"):
    return (
        blank_card()
        + rect(-24, -44, 48, 28, BLUE.base, 3)
        + at(0, -30, numeral(text, IVORY, 5), scale=0.7)
        + rect(-24, -13, 48, 57, CREAM, 3)
        + at(0, 12, path(burst(10, 20, 12), GOLD.dark), circle(0, 0, 11, GOLD.base))
        + path("M-24 30Q-12 20 2 29Q14 22 24 27V41Q24 44 21 44H-21Q-24 44-24 41Z", BLUE.base)
    )


def card_back(tones=RED):
    return (
        blank_card()
        + rect(-25, -45, 50, 90, tones.base, 4)
        + line("M0-38L19 0L0 38L-19 0Z", GOLD.base, 2)
        + path(burst(4, 12, 4.5), GOLD.base)
    )


def fan(*cards, spread=20, pivot=75):
    """Cards turned about a point below them, the last one on top."""
    first = -spread * (len(cards) - 1) / 2
    return "".join(at(0, pivot, at(0, -pivot, card), turn=first + spread * index) for index, card in enumerate(cards))


def showpiece():
    """The hand in the logo: the 21 between the four suits."""
    def wing(outer, inner):
        return at(-52, 12, half_hidden_card(outer), turn=-32) + at(-29, 2, half_hidden_card(inner), turn=-16)

    return wing("Trefle", "Coeur") + flipped(wing("Carreau", "Pique")) + at(0, 4, trump_card(), scale=1.16)
