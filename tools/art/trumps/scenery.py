"""Plants, weather, buildings and animals that more than one picture uses."""

import math

from palette import BRASS, BRONZE, BROWN, CREAM, INK, IVORY, NAVY, ORANGE, RED, ROSE, RUST, SILVER, WINE, dark, light
from pen import at, box, card_window, dot, dots, edged, fill, line, oval, polar, solid, xy


def cloud(x, y, size=1, colour=IVORY):
    return at(x, y, fill("M-24 0Q-23-7-15-6Q-13-16-3-14Q5-20 11-9Q20-11 21-4Q27-4 28 0Z", colour),
              fill("M-24 0Q-10-5 0-2Q14-5 28 0Z", dark(colour, 0.08)), size=size)


def puff(x, y, rx, ry, lobes=9):
    """The lobed outline of a mass of leaves or wool."""
    edge = [polar(0, 0, 1, 20 + i * 360 / lobes + 9 * math.sin(i * 2.3 + x)) for i in range(lobes)]
    edge = [(x + rx * across, y + ry * down) for across, down in edge]
    bulge = round((rx + ry) * 1.75 / lobes, 1)
    return f"M{xy(edge[-1])}" + "".join(f"A{bulge} {bulge} 0 0 1 {xy(point)}" for point in edge) + "Z"


def foliage(x, y, rx, ry, colour):
    return [
        fill(puff(x, y, rx, ry, 11), dark(colour, 0.16)),
        fill(puff(x - rx * 0.12, y - ry * 0.2, rx * 0.8, ry * 0.72), colour),
        fill(puff(x - rx * 0.3, y - ry * 0.42, rx * 0.4, ry * 0.32, 7), light(colour, 0.25)),
    ]


def poplar(x, y, size, colour):
    return at(x, y, box(-1.2, -12, 2.4, 12, BROWN), fill("M0-8C-15-12-8-48 0-66C8-48 15-12 0-8Z", colour),
              fill("M0-8C6-22 4-46 0-66C8-48 15-12 0-8Z", dark(colour)), size=size)


def leaves(points, size, colour):
    def leaf(index, point):
        angle = index * 67 + 30
        left, right = polar(*point, size * 0.7, angle - 42), polar(*point, size * 0.7, angle + 42)
        return f"M{xy(point)}Q{xy(left, polar(*point, size, angle))}Q{xy(right, point)}Z"

    return fill("".join(leaf(index, point) for index, point in enumerate(points)), colour)


def flowers(points, radius, colour, heart=BRASS):
    return [dots([polar(*point, radius * 0.6, petal * 72 - 90) for point in points for petal in range(5)], radius * 0.48, colour),
            dots(points, radius * 0.33, heart)]


def grass(points, colour):
    return line("".join(f"M{xy(point)}l-2-4m3 4l.5-6m1 6l2.5-4" for point in points), colour, 0.9)


def ripples(points, colour, length=12):
    return line("".join(f"M{xy(point)}h{length * (0.6 + index % 3 * 0.3)}" for index, point in enumerate(points)), colour, 1.2)


def birds(points, colour):
    return fill("".join(f"M{xy(point)}q-3-5-8-3q5 0 8 5q3-6 9-7q-6-1-9 5Z" for point in points), colour)


def sparkles(points, radius, colour):
    r = radius
    return fill(
        "".join(f"M{xy((x, y - r))}q0 {r} {r} {r}q{-r} 0 {-r} {r}q0 {-r} {-r} {-r}q{r} 0 {r} {-r}Z" for x, y in points),
        colour,
    )


def shadow(x, y, width):
    return oval(x, y, width, 4, INK, 0.2)


def cottage(x, y, size, wall=CREAM, roof=RUST, window=NAVY):
    return at(
        x, y,
        fill("M-16 0V-13L-8-22L0-13V0Z", wall),
        box(0, -13, 20, 13, dark(wall, 0.14)),
        box(8, -27, 4, 7, dark(wall, 0.3)),
        fill("M-9-23H14L22-12H0Z", roof),
        fill("M-10 0v-8h4v8ZM4-9h4v5H4ZM12-9h4v5h-4Z", window),
        size=size,
    )


def town_house(x, top, width, bottom, wall, roof, window):
    panes = "".join(f"M{left} {y}h4v8h-4Z" for left in range(x + 4, x + width - 5, 9) for y in range(top + 16, bottom - 9, 14))
    return [box(x, top + 11, width, bottom - top - 11, wall), box(x + width - 11, top - 5, 5, 6, roof),
            fill(f"M{x - 1} {top + 12}l5-12h{width - 8}l5 12Z", roof), fill(panes, window)]


def steeple(x, y, size, wall, roof):
    return at(x, y, fill("M-5 0V-28H5V-12H24V0Z", wall), fill("M-6-28L0-50L6-28ZM5-18H21L26-11H5Z", roof),
              box(-1.5, -25, 3, 7, roof, 1.5), size=size)


def swan(x, y, size):
    return at(
        x, y,
        oval(0, 0, 18, 2.2, IVORY, 0.5),
        line("M10-3C16-9 4-16 9-21Q12-23 14-20", IVORY, 3.2),
        fill("M15-22L20-17L13-18Z", ORANGE),
        dot(12.5, -21, 0.6, INK),
        edged("M-16-11Q-8-6-4-10Q4-12 8-7Q16-6 11 0H-7Q-14-3-16-11Z", IVORY),
        line("M-8-6Q0 0 5-5", SILVER),
        size=size,
    )


def sitting_cat(x, y, size, colour, facing=1):
    return at(
        x, y,
        line("M-7-2C-19 0-20-9-16-14", colour, 3),
        solid("M-9 0C-12-9-6-16-2-19Q-5-23-3-26L-3-32L1-28H5L9-32L9-26Q11-21 7-18Q10-10 7-2L9 0Z", colour),
        line("M-.6-24q1.3 1.3 2.6 0M5-24q1.3 1.3 2.6 0", INK, 0.7),
        line("M-9-8l4 1M-8-12l4 1.5M-6-15.5l3 1.5M2-8v8", dark(colour, 0.35), 1.1),
        fill("M2.6-22h2.4l-1.2 1.4Z", ROSE),
        line("M-1-18q4 2 8 0", RED, 1.4),
        size=size, facing=facing,
    )


def star(x, y, radius):
    """A five-pointed brass star, each point split into a lit and a shaded facet."""
    corners = [polar(x, y, radius * (0.46 if i % 2 else 1), i * 36 - 90) for i in range(10)]
    outline = f"M{xy(*corners)}Z"
    facets = "".join(f"M{xy((x, y), corners[i], corners[i + 1])}Z" for i in range(0, 10, 2))
    return [line(outline, dark(BRONZE, 0.35), radius * 0.11), fill(outline, "#FBDF85"), fill(facets, "#D69F35")]


def brass_frame():
    """Marks the 1 and the 21 as bouts."""
    corner = [edged("M0 0H24Q23 8 15 7Q17 17 7 15Q8 23 0 24Z", BRASS), dot(7, 7, 2.4, WINE)]
    return [line(card_window(164, 222), BRONZE, 10), line(card_window(164, 222), BRASS, 7.5),
            at(0, 0, corner), at(164, 0, corner, turn=90), at(164, 222, corner, turn=180), at(0, 222, corner, turn=270)]
