"""The regulars of the café, as busts: the head is at the origin and the shoulders end at 62."""

from palette import BLACK, BLUE, GOLD, GREEN, INK, IVORY, PLUM, RED, SILVER, SKIN, STEEL, WOOD, Tones
from regalia import inked
from svg import at, circle, ellipse, line, mirrored, path, rect

TANNED = Tones("#C98E5E", "#A96C3E", "#80492A")
GINGER = "#C8642C"


def bust(coat, skin, behind, over):
    body = inked(
        behind,
        path("M-38 62Q-38 30-10 27H10Q38 30 38 62Z", coat.base),
        path("M14 28Q38 32 38 62H24Q25 40 14 28Z", coat.dark),
        path("M-13 27H13L0 50Z", IVORY),
        path("M-7 16H7V29L0 36L-7 29Z", skin.dark),
        mirrored(circle(21, 2, 5, skin.dark)),
        ellipse(0, 0, 21, 24, skin.base),
        over,
    )
    cheek_and_eye = circle(13, 8, 4, RED.light, opacity=0.3) + ellipse(8, 0, 2.2, 2.9, INK)
    return body + mirrored(cheek_and_eye) + line("M-5 14Q0 18 5 14", RED.dark, 2) + line("M-2 7Q0 9 2 7", skin.dark, 1.8)


def man_in_beret():
    beret = path("M-22-8C-40-20-16-36 6-33C30-31 30-14 21-9Q0-19-22-8Z", STEEL) + rect(-2, -39, 4, 8, STEEL, 2)
    return bust(BLUE, SKIN, "", beret) + mirrored(path("M0 9Q6 6 10 10Q14 12 17 8Q14 18 0 12Z", WOOD.dark))


def woman_with_bun():
    hair = path("M-22 2C-30-36 30-36 22 2Q16-6 4-16Q-6-6-22 2Z", GINGER)
    return bust(RED, SKIN, circle(0, -31, 11, GINGER), hair) + mirrored(circle(22, 9, 2.6, GOLD.base))


def elder():
    hair = mirrored(path("M13-19Q28-18 23 0Q17-4 13-19Z", SILVER.light))
    glasses = mirrored(circle(9, 0, 7, "none", stroke=WOOD.dark, stroke_width=1.8)) + line("M-2-1H2", WOOD.dark, 1.8)
    return bust(WOOD, SKIN, "", hair) + glasses + mirrored(path("M0 39L10 34V45Z", RED.base))


def woman_with_bob():
    behind = path("M-29 22C-40-46 40-46 29 22Q0 30-29 22Z", "#4A2C22")
    return bust(PLUM, TANNED, behind, path("M-22-2C-24-34 24-34 22-2Q12-8 9-15Q-4-6-22-2Z", "#4A2C22"))


def youth():
    return bust(GREEN, SKIN, "", path("M-21-2Q-29-24-10-28Q6-38 22-30L19-24Q26-16 21-2L16-13Q0-8-15-14Z", WOOD.base))


def automaton():
    """A computer player."""
    return inked(
        path("M-36 62Q-36 30-10 28H10Q36 30 36 62Z", SILVER.dark),
        rect(-2, -36, 4, 16, SILVER.dark), circle(0, -37, 5, RED.light), rect(-7, 18, 14, 13, STEEL),
        rect(-28, -7, 56, 14, GOLD.base, 3), rect(-23, -23, 46, 45, SILVER.base, 12),
    ) + rect(-17, -11, 34, 17, BLACK, 8) + mirrored(circle(8, -2.5, 4, GREEN.light), path("M0 39L11 33V45Z", RED.base)) \
        + line("M-7 13Q0 17 7 13", STEEL, 2.5)


def regulars(*places):
    """One regular at each (x, y, scale); the last is in front."""
    cast = [man_in_beret, woman_with_bun, elder, woman_with_bob, youth][: len(places)]
    return "".join(at(x, y, person(), scale=scale) for (x, y, scale), person in zip(places, reversed(cast)))
