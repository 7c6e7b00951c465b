"""The wordmark, the window's icon and the coin."""

from cards import DIAMOND, half_hidden_card, showpiece, trump_card
from palette import FELT, GOLD, IVORY, RED
from svg import at, burst, centred, circle, edged, flipped, gradient, line, mirrored, path, picture, rect, ring

# Capitals 100 high.
LETTERS = {
    "T": "M0 0H80L82 28H77Q72 12 62 11H52V86Q52 94 63 95V100H17V95Q28 94 28 86V11H18Q8 12 3 28H-2Z",
    "A": "M40-2H55L86 86Q89 94 96 95V100H52V95Q63 94 60 86L56 73H25L21 85Q18 94 29 95V100H-4V95Q6 94 10 84ZM28 63H53L41 27Z",
    "R": "M0 0H44Q79 0 79 27Q79 46 58 52Q68 60 80 86Q94 114 126 112V117Q76 130 58 90L42 56H35V86Q35 94 45 95V100H0V95"
         "Q11 94 11 86V14Q11 6 0 5ZM35 9V47H40Q55 47 55 28Q55 9 40 9Z",
    "O": "M48-2A48 52 0 0 0 48 102A48 52 0 0 0 48-2ZM48 7C80 7 80 93 48 93C16 93 16 7 48 7Z",
    "V": "M-4 0H42V5Q30 6 33 15L53 71L71 16Q74 6 62 5V0H96V5Q86 6 82 17L53 102H39L8 15Q5 6-4 5Z",
    "E": "M0 0H71L72 26H67Q63 10 52 10H35V43H44Q52 43 54 31H59V65H54Q52 53 44 53H35V83Q35 90 43 90H53Q66 90 72 71H77L74 100H0"
         "V95Q11 94 11 86V14Q11 6 0 5Z",
    "S": "M62 0V30H57Q51 7 34 7Q21 7 21 19Q21 29 40 38Q68 50 68 71Q68 102 33 102Q21 102 12 96L6 101H2V67H7Q14 93 33 93"
         "Q48 93 48 80Q48 69 29 60Q2 48 2 27Q2-2 33-2Q44-2 52 4L57 0Z",
    "K": "M0 0H45V5Q35 6 35 14V45L62 15Q69 6 58 5V0H92V5Q82 6 74 15L53 38L82 86Q96 112 116 112V117Q76 128 60 92L38 54L35 57V86"
         "Q35 94 45 95V100H0V95Q11 94 11 86V14Q11 6 0 5Z",
}
# Each letter with its left edge and its size, kerned by eye.
WORDMARK = [("T", 0, 1.06), ("A", 68, 0.8), ("R", 148, 0.8), ("O", 219, 0.8), ("T", 299, 0.8),
            ("V", 383, 1.06), ("E", 479, 0.8), ("S", 545, 0.8), ("K", 604, 0.8)]


def wordmark(fill):
    return "".join(at(left, -100 * size, path(LETTERS[letter], fill), scale=size) for letter, left, size in WORDMARK)


def logo():
    flourish = line("M140 128H236Q268 128 268 110Q268 97 255 97Q245 97 245 107", GOLD.base, 3)
    return picture(
        720, 300,
        gradient("linearGradient", "brass", [(0, IVORY), (0.45, GOLD.light), (1, GOLD.base)], x1=0, y1=0, x2=0, y2=100),
        at(360, 72, showpiece(), scale=1.2),
        at(360, 0, mirrored(flourish, at(292, 128, path(burst(4, 11, 4), GOLD.base)))),
        at(12, 273, edged("#072219", 5, wordmark("#072219"))),
        at(12, 271, edged(GOLD.dark, 1.2, wordmark(GOLD.dark))),
        at(12, 268, wordmark("url(#brass)"), at(257.4, -40, path(DIAMOND, RED.light), scale=0.72)),
    )


def icon():
    return centred(
        256,
        gradient("radialGradient", "felt", [(0, FELT.light), (1, FELT.dark)], cx=0, cy=-20, r=190),
        rect(-120, -120, 240, 240, "url(#felt)", 52, stroke=GOLD.base, stroke_width=8),
        at(-46, 10, half_hidden_card("Coeur"), scale=1.4, turn=-16),
        at(46, 10, flipped(half_hidden_card("Pique")), scale=1.4, turn=16),
        at(0, 0, trump_card(), scale=1.7),
    )


def coin():
    """60 across."""
    return (
        circle(0, 0, 30, GOLD.dark)
        + circle(0, -1, 27.5, GOLD.base)
        + line("M-23-9A24 24 0 0 1 6-25", GOLD.light, 3)
        + circle(0, -1, 20, "#CB9C3E")
        + ring(0, -1, 20, GOLD.dark, 1.6)
        + at(0, 1.5, path(burst(5, 15, 7), GOLD.dark))
        + at(0, -0.5, path(burst(5, 15, 7), GOLD.light))
    )


def pictures():
    return {"ui/Logo": logo(), "ui/Icon": icon(), "ui/Coin": centred(64, coin())}
