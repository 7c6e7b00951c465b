"""The card itself: its stock and shadow, its back, and what is laid over it."""

from palette import GOLD, STOCK
from pen import around, at, clip, document, dotted, fill, line, mirrored, oval, scalloped
from signs import emblem

WIDTH, HEIGHT, CORNER = 180, 330, 13
MARGIN = 12  # room around the card for its shadow or its glow
EDGE = "#B9AF98"


def outline(inset=0):
    radius = max(CORNER - inset, 3)
    across, down = WIDTH - 2 * (inset + radius), HEIGHT - 2 * (inset + radius)
    bend = f"a{radius:g} {radius:g} 0 0 1"
    return (
        f"M{inset + radius:g} {inset:g}h{across:g}{bend} {radius:g} {radius:g}v{down:g}{bend} {-radius:g} {radius:g}"
        f"h{-across:g}{bend} {-radius:g} {-radius:g}v{-down:g}{bend} {radius:g} {-radius:g}Z"
    )


def with_margin(*parts):
    return document(WIDTH + 2 * MARGIN, HEIGHT + 2 * MARGIN, at(MARGIN, MARGIN, *parts))


def blank():
    shadow = at(0, 1.5, *(fill(outline(-spread), "#000", 0.04) for spread in range(1, 9)))
    return with_margin(shadow, fill(outline(), STOCK), line(outline(0.5), EDGE, 1))


def selection():
    glow = (line(outline(-width / 2), GOLD[0], width, ' opacity=".16"') for width in (11, 9, 7, 5))
    return with_margin(*glow, line(outline(0.5), GOLD[0], 6))


def cache():
    return document(WIDTH, HEIGHT, fill(outline(), "#FFF"))


def frame():
    return document(WIDTH, HEIGHT, line(outline(8), "#B99548", 1.4))


def band():
    """The strip behind a pip card's indexes; the figures stand on their own wall."""
    return document(164, 50, fill("M0 50V5Q0 0 5 0H159Q164 0 164 5V50Z", "#F3EAD2"), line("M0 49.4H164", "#D6BF88", 1.2))


def wreath():
    """Two boughs of laurel around the pip of an ace."""
    leaves = at(0, 62, fill("M0 0Q-5-9-15-7Q-10 1 0 0Z", "#D9BC72"), fill("M-3 0Q-11-1-16 8Q-6 9-3 0Z", "#C7A253"))
    bough = line("M0 62A62 62 0 0 1-26-56", "#B99548", 1.1) + around(12, leaves, 7, 156)
    knot = fill("M0 56l5 6-5 6-5-6zM0-68l4 6-4 6-4-6z", "#B99548")
    return document(150, 150, at(75, 75, mirrored(bough), knot))


def back():
    deep, blue, gold = "#14294D", "#24508F", GOLD[0]
    trellis = "".join(f"M{x} 0l330 330M{x + 180} 0l-330 330" for x in range(-315, 345, 30))
    flowers = "".join(f"M{x} {y - 4}l3 4-3 4-3-4z" for y in range(15, 330, 15) for x in range(15 + y % 30, 180, 30))
    scroll = (
        line("M0-48C4-62 12-70 22-66C31-61 25-50 18-55M24-44C34-54 46-44 40-36", gold, 1.6)
        + fill("M0-56Q11-76 0-94ZM3-64Q6-78 18-78Q14-69 3-64Z", gold)
        + fill(oval(18, -56, 2.2) + oval(40, -36, 2), gold)
    )
    corner = fill(oval(73, -148, 25), deep) + at(73, -148, around(5, fill("M0 5Q5 14 0 22Q-5 14 0 5Z", gold), 5, 100))
    quarter = scroll + corner + line(oval(73, -148, 25), gold, 1.2)
    half = mirrored(quarter)
    cartouche = (
        "M0-112C8-96 38-98 38-68Q56-64 54-36Q68 0 54 36Q56 64 38 68C38 98 8 96 0 112C-8 96-38 98-38 68Q-56 64-54 36"
        "Q-68 0-54-36Q-56-64-38-68C-38-98-8-96 0-112Z"
    )
    suits = (
        at(0, 0, emblem(suit, 0, -25, 17, STOCK), turn=90 * i)
        for i, suit in enumerate(("Coeur", "Trefle", "Carreau", "Pique"))
    )
    medallion = (
        fill(scalloped(43, 43, 24)[0], gold)
        + fill(oval(0, 0, 39), "#8E2231")
        + line(oval(0, 0, 36.5), gold, 0.7)
        + "".join(suits)
        + around(4, fill("M0-30L3.5-4L0 0L-3.5-4Z", gold), 45)
        + around(4, fill("M0-13L4 0H-4Z", gold))
        + fill(oval(0, 0, 3), "#8E2231")
    )
    centre = at(
        90, 165,
        fill(cartouche, deep),
        line(cartouche, gold, 2),
        at(0, 0, dotted(cartouche, gold, 1.8, 5), scale=0.91),
        around(2, half),
        medallion,
    )
    return document(
        WIDTH, HEIGHT,
        fill(outline(), STOCK),
        line(outline(0.5), EDGE, 1),
        fill(outline(8), deep),
        clip(outline(16), fill(outline(), blue), line(trellis, "#5A82BD", 1), fill(flowers, gold), centre),
        line(outline(16), gold, 1.6),
        dotted(outline(11.8), gold, 1.8, 5),
    )
