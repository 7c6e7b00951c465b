"""Everyday objects, about 100 across, drawn around the origin."""

from cards import numeral
from palette import BLUE, CREAM, GOLD, INK, IVORY, RED, SKY, STEEL, WOOD
from regalia import inked
from svg import at, circle, ellipse, line, mirrored, path, rect


def bubble(fill):
    return inked(path("M-26-30H26Q44-30 44-12V6Q44 24 26 24H-6L-28 42L-24 24Q-44 24-44 6V-12Q-44-30-26-30Z", fill))


def calendar(*page):
    leaf = inked(rect(-42, -34, 84, 84, CREAM, 8), rect(-42, -40, 84, 84, IVORY, 8))
    header = path("M-42-17V-32Q-42-40-34-40H34Q42-40 42-32V-17Z", RED.base)
    return leaf + header + mirrored(inked(rect(19, -49, 7, 19, GOLD.base, 3.5))) + at(0, 13, *page)


def coffee():
    steam = line("M-10-26Q-18-35-10-43T-10-60M8-26Q0-35 8-43T8-56", IVORY, 4, opacity=0.75)
    saucer = inked(ellipse(0, 33, 50, 11, CREAM))
    bowl = inked(
        path("M30-8C58-14 56 22 22 22L26 15C46 14 46-4 30-1Z", CREAM), path("M-34-14H34C34 22 18 34 0 34S-34 22-34-14Z", IVORY),
        ellipse(0, -14, 34, 8, IVORY),
    )
    return steam + saucer + bowl + ellipse(0, -13.5, 29, 5.5, WOOD.dark) + path("M-33-1Q0 11 33-1L31 6Q0 18-31 6Z", RED.base)


def croissant():
    tip = path("M22-6Q44 2 40 26Q30 16 18 14Z", WOOD.light)
    fold = path("M8-16Q26-16 32-2Q28 12 18 16L6 12Z", "#DB9B48")
    return mirrored(inked(tip), inked(fold)) + inked(path("M-15-17Q0-25 15-17Q16 2 8 15H-8Q-16 2-15-17Z", GOLD.base))


def hourglass():
    glass = "M-24-42H24Q26-14 5 0Q26 14 24 42H-24Q-26 14-5 0Q-26-14-24-42Z"
    sand = path("M-19-22H19Q14-10 1.5-2V22Q16 28 21 42H-21Q-16 28-1.5 22V-2Q-14-10-19-22Z", GOLD.dark)
    return inked(path(glass, SKY)) + sand + inked(rect(-32, -51, 64, 10, WOOD.light, 4), rect(-32, 41, 64, 10, WOOD.light, 4))


def padlock():
    shackle = path("M-25-4V-22A25 25 0 0 1 25-22V-4H14V-22A14 14 0 0 0-14-22V-4Z", "#C2CDD6")
    body = inked(rect(-36, -8, 72, 56, GOLD.base, 10)) + line("M-28 2V36", GOLD.light, 4)
    return inked(shackle) + body + path("M-3 20A8 8 0 1 1 3 20L6 36H-6Z", INK)


def key():
    bow = path("M0-44A15 15 0 0 0 0-14A15 15 0 0 0 0-44ZM0-36A7 7 0 0 0 0-22A7 7 0 0 0 0-36Z", GOLD.light)
    return inked(bow, path("M-4-15H4V18H16V26H11V30H16V38H4V42H-4Z", GOLD.base))


def open_book():
    cover = path("M0-24H64V38H8Q0 44 0 42Z", RED.base)
    page = path("M0-24Q26-40 58-31V30Q26 22 0 36Z", IVORY)
    text = line("M12-16Q28-23 47-20M12-4Q28-11 47-8M12 8Q28 1 47 4M12 20Q22 15 33 15", "#B3A888", 3)
    return inked(mirrored(cover)) + inked(mirrored(page)) + line("M0-24V36", "#B3A888", 2) + text


def mortarboard():
    return (
        inked(path("M-26 0H26V22Q0 36-26 22Z", BLUE.dark)) + inked(path("M0-22L50-2L0 17L-50-2Z", BLUE.light))
        + line("M0-3L38 3V20", GOLD.base, 3) + inked(path("M38 17L43 32H33Z", GOLD.base))
    )


def present():
    loop = inked(path("M0-26C10-58 46-54 34-34Q28-26 0-26Z", GOLD.base)) + path("M9-30Q22-48 27-40Q26-32 9-30Z", GOLD.dark)
    return (
        mirrored(loop)
        + inked(rect(-40, -8, 80, 56, RED.base, 4), rect(-46, -26, 92, 22, RED.light, 4))
        + rect(-40, -4, 80, 7, RED.dark) + rect(-9, -26, 18, 74, GOLD.base) + rect(-9, -4, 18, 7, GOLD.dark)
        + inked(rect(-8, -35, 16, 12, GOLD.light, 5))
    )


def chest(*treasure):
    lid = inked(path("M-46 0L-52-32Q-52-48-34-48H34Q52-48 52-32L46 0Z", WOOD.base)) + path("M-39-2L-44-38H44L39-2Z", WOOD.dark)
    box = inked(rect(-50, 4, 100, 44, WOOD.base, 4)) + line("M-48 22H48M-48 35H48", WOOD.dark, 1.5)
    fittings = (
        rect(-50, 4, 100, 8, GOLD.dark, 2)
        + mirrored(rect(30, 4, 10, 44, GOLD.base))
        + inked(rect(-9, 6, 18, 21, GOLD.base, 4))
    )
    return lid + "".join(treasure) + box + fittings + circle(0, 15, 3, INK) + line("M0 15V22", INK, 2.5)


def deck(thickness, tones=RED):
    """A pack lying on the table, seen from a corner."""
    edges = "".join(f"M-46 {y}L-8 {y + 19}L46 {y - 6}" for y in range(5, thickness, 5))
    sides = path(f"M-46 0L8-25L46-6V{thickness - 6}L-8 {thickness + 19}L-46 {thickness}Z", IVORY)
    shade = path(f"M-8 19L46-6V{thickness - 6}L-8 {thickness + 19}Z", CREAM)
    back = path("M-38 0L8-21L38-6L-8 15Z", tones.base) + path("M-20 5L-11-8L20-11L11 2Z", GOLD.base)
    return inked(sides) + shade + line(f"M-46 0L-8 19L46-6{edges}", "#A79B7A", 1.2) + back


def score_sheet():
    rows = line("M-26-12H26M-26 4H26M-26 20H26M0-24V36", CREAM, 2)
    marks = line("M-22-19H-8M8-19H20M-22-4H-12M8-4H22M-22 12H-7M8 12H17", STEEL, 3.5) + line("M-22 30H-7M8 30H22", RED.base, 4)
    return (
        inked(rect(-34, -42, 68, 88, IVORY, 5))
        + path("M-34-29V-37Q-34-42-29-42H29Q34-42 34-37V-29Z", BLUE.light)
        + rows
        + marks
    )


def pencil():
    return inked(
        path("M-6 30H6L0 46Z", CREAM), rect(-6, -44, 12, 12, RED.light, 3), rect(-6, -34, 12, 64, GOLD.base)
    ) + rect(2, -34, 4, 64, GOLD.dark) + path("M-2.5 40H2.5L0 46Z", INK)


def banner(text, tones=RED):
    half = 9 * len(text) + 11
    tail = path(f"M{half - 8}-8H{half + 16}L{half + 8} 5L{half + 16} 18H{half - 8}Z", tones.dark)
    return (
        inked(mirrored(tail))
        + inked(rect(-half, -15, half * 2, 30, tones.base, 3))
        + at(0, 0, numeral(text, IVORY, 5), scale=0.85)
    )
