"""The number bands at the head and the foot of a trump."""

from palette import BLUE, BRASS, IVORY, dark
from pen import at, card_window, fill, inside, line
from scenery import sparkles, star

BOUTS = (1, 21)
DIGIT_HEIGHT = 38
DIGIT_GAP = 1.6

# Each digit's width and outline.
DIGITS = {
    "0": (24, "M12-.5C20-.5 24 7 24 19S20 38.5 12 38.5S0 31 0 19S4-.5 12-.5ZM12 4C8.5 4 7.3 9 7.3 19S8.5 34 12 34"
              "S16.7 29 16.7 19S15.5 4 12 4Z"),
    "1": (19, "M8 0H13.8V32Q13.8 34 16 34H19V38H1V34H4Q6.4 34 6.4 32V8.5L0 10V5.5Q5 4 8 0Z"),
    "2": (23.5, "M1 10C1 3.5 6-.5 12-.5C19-.5 23 4 23 10C23 19 13 22 7.5 31H17Q19.5 31 20 27H23.5L22.7 38H.5V33"
                "C5 23 15.5 19 15.5 10C15.5 6 14 4 11.3 4C9 4 7.5 5 7 6.7C10 9 8.6 13.8 5 13.8C2.5 13.8 1 12.5 1 10Z"),
    "3": (23.5, "M1.3 8C1.3 3 6-.5 12-.5C18-.5 22.3 3 22.3 8.5C22.3 13 19.5 16 15.5 17.6C20.5 19 23.5 22 23.5 27.5"
                "C23.5 34 18.5 38.5 11.5 38.5C5 38.5 0 35 0 30.2C0 25 7.5 24.5 7.5 29.5Q7.5 31 6.6 32Q8 34 11 34"
                "C14 34 16 32 16 27.5C16 22.5 13.5 20.3 8 20.3V15.8C13 15.8 15 13.5 15 9C15 5.5 13.5 4 11.3 4"
                "Q8.5 4 7.5 5.7C10.5 12 1.3 14 1.3 8Z"),
    "4": (25, "M13 0H20.5V24H25V29H20.5V32.5Q20.5 34 22 34H24V38H9.5V34H12Q13.4 34 13.4 32.5V29H0V24ZM13.4 8.5L4.8 24H13.4Z"),
    "5": (23, "M3.5 0H21.5L20.5 7H7.4L6.7 14.5Q9.5 12.8 12.8 12.8C19 12.8 23 18 23 25C23 33 18 38.5 11 38.5"
              "C5 38.5 0 35 0 30.2C0 25 7.5 24.5 7.5 29.5Q7.5 31 6.6 32Q8 34 10.5 34C14 34 15.6 31 15.6 25.5"
              "C15.6 20 14 17.5 10.8 17.5Q7.7 17.5 5.7 20.5L1.8 19.5Z"),
    "6": (24, "M13.5-.5C18.5-.5 22.3 2.3 22.3 6.2C22.3 11 15 11.5 15.6 5Q15 3.8 13.2 3.8C9 3.8 7.4 9 7.4 16.5"
              "Q10 14 14 14C20 14 24 18.5 24 25.5C24 33 19.5 38.5 12.2 38.5C4 38.5 0 31.5 0 20.5C0 8 5-.5 13.5-.5Z"
              "M12.2 18.6C9 18.6 7.7 21.5 7.7 26S9 34 12.2 34S16.7 31 16.7 26S15.4 18.6 12.2 18.6Z"),
    "7": (23, "M.5 0H23V5C17 15 14.5 24 14.5 38H6C6.5 25 11 16 17 7H7Q4.5 7 4 11.5H0Z"),
    "8": (24, "M12-.5C18.5-.5 22.6 3 22.6 8.5Q22.6 14.5 17 17.3Q24 20.5 24 27.5C24 34 19 38.5 12 38.5S0 34.5 0 28.3"
              "Q0 22 6.5 19Q1.2 15.5 1.2 9.7C1.2 3.5 6-.5 12-.5ZM12 3.8C6.5 3.8 5.5 11.5 13.7 15.4"
              "C18 12 17.5 3.8 12 3.8ZM10 21.2C4.5 25 5.5 34.2 12 34.2C18.5 34.2 20 25.5 10 21.2Z"),
}


def digit(character):
    if character == "9":
        width, six = digit("6")
        return width, at(width, DIGIT_HEIGHT, six, turn=180)
    width, outline = DIGITS[character]
    return width, f'<path d="{outline}" fill="{IVORY}" fill-rule="evenodd"/>'


def number(value, x, y, size):
    """The number, centred on the given point."""
    parts, left = [], 0
    for width, drawing in map(digit, str(value)):
        parts.append(at(left, 0, drawing))
        left += width + DIGIT_GAP
    return at(x - (left - DIGIT_GAP) * size / 2, y - DIGIT_HEIGHT * size / 2, parts, size=size)


def ornament(value):
    colour = BRASS if value in BOUTS else "#9DBAE2"
    scroll = [line("M7 0C11-1 11-11 17-10C22-9 20-3 16-5M7 0C11 1 11 11 17 10C22 9 20 3 16 5", colour, 1.1),
              fill("M13 0Q18-2.5 24 0Q18 2.5 13 0Z", colour)]
    bud = fill("M0-9Q-4-13 0-19Q4-13 0-9ZM-2-8Q-8-9-8-15Q-3-13-2-8ZM2-8Q8-9 8-15Q3-13 2-8Z", colour)
    heart = star(0, 0.8, 14) if value in BOUTS else [bud, at(0, 0, bud, turn=180), sparkles([(0, 0)], 7, IVORY)]
    return [scroll, at(0, 0, scroll, facing=-1), heart]


def ground(value, height, inset):
    outline = card_window(164, height)
    if value in BOUTS:
        return inside(outline, fill(outline, dark(BLUE, 0.22)), line(outline, BRASS, 5.5))
    return [fill(outline, BLUE), line(f"M{inset} 3H{164 - inset}M{inset} {height - 3}H{164 - inset}", "#6A8FC4", 0.8)]


def head_band(value):
    size = 1.06 if value < 10 else 0.95
    return [
        ground(value, 54, inset=7),
        at(82, 27, ornament(value)),
        number(value, 28.5, 27, size),
        number(value, 135.5, 27, size),
    ]


def foot_band(value):
    rules = line("M43 15H63M101 15H121", BRASS if value in BOUTS else "#6A8FC4", 0.8)
    # Upside down, a 6 and a 9 pass for each other unless they are underlined.
    underline = line("M15 3.5H27M137 3.5H149", IVORY, 2) if value in (6, 9) else ""
    return [
        ground(value, 30, inset=43),
        rules,
        underline,
        at(164, 30, at(82, 15, ornament(value), size=0.58), number(value, 21, 15, 0.5), number(value, 143, 15, 0.5), turn=180),
    ]
