"""Signs of victory, about 100 across, drawn around the origin."""

from palette import BRONZE, GOLD, INK, IVORY, RED, SILVER, WOOD
from svg import at, burst, circle, edged, ellipse, flipped, line, mirrored, path, polar, polygon, rect, ring


def inked(*parts):
    return edged(INK, 2.5, *parts)


def sparkle(x, y, size=10, colour=GOLD.light):
    return at(x, y, path(burst(4, size, size * 0.3), colour))


def star(radius, tones=GOLD, points=5, waist=0.48):
    """A star cut in facets."""
    step = 360 / points
    facets = [
        polygon([(0, 0), polar(radius, step * index), polar(radius * waist, step * (index + 0.5))])
        for index in range(points)
    ]
    return path(burst(points, radius, radius * waist), tones.light) + path("".join(facets), tones.base)


def crown(tones=GOLD):
    pearls = [circle(x, y, 5.5, tones.light) for x, y in [(-46, -18), (-24, -28), (0, -35), (24, -28), (46, -18)]]
    return inked(
        path("M-36 22L-46-16L-28 0L-24-26L-11-4L0-33L11-4L24-26L28 0L46-16L36 22Z", tones.base),
        path("M-36 22L-46-16L-28 0L-24-26L-11-4L0-33V22Z", tones.light),
        *pearls,
        rect(-39, 18, 78, 13, tones.dark, 4),
    ) + path("M0-2L7 8L0 17L-7 8Z", RED.base) + mirrored(circle(22, 10, 3.5, RED.base), circle(24, 24.5, 2.2, tones.light)) \
        + circle(0, 24.5, 2.2, tones.light)


def cup(tones=GOLD):
    handle = path("M26-41H49Q52-4 18 2V-5Q41-9 41-34H26Z", tones.dark)
    return inked(
        mirrored(handle),
        path("M-6 6H6Q5 26 19 32H-19Q-5 26-6 6Z", tones.dark),
        path("M-30-46H30C32-8 18 10 0 12C-18 10-32-8-30-46Z", tones.base),
        rect(-34, -51, 68, 8, tones.light, 4),
        rect(-11, 12, 22, 6, tones.light, 3),
        rect(-26, 31, 52, 19, WOOD.dark, 3),
    ) + (
        path("M21-43H30C31-8 18 10 0 12Q23-4 21-43Z", tones.dark, opacity=0.45)
        + line("M-22-36Q-22-14-14-4", tones.light, 4)
        + at(0, -20, path(burst(5, 13, 6), tones.dark))
        + rect(-14, 37, 28, 8, tones.base, 1.5)
    )


def laurel(radius, tones=GOLD, pairs=6, first=168, last=50, size=1):
    """Two branches that climb a circle from its foot."""
    leaf = "M0 0Q9-9 22 0Q9 9 0 0Z"
    sprig = at(0, 0, path(leaf, tones.base), turn=150) + at(0, 0, path(leaf, tones.light), turn=212)
    angles = [first + (last - first) * index / (pairs - 1) for index in range(pairs)]
    (x1, y1), (x2, y2) = polar(radius, first), polar(radius, last)
    stem = line(f"M{x1:.1f} {y1:.1f}A{radius} {radius} 0 0 0 {x2:.1f} {y2:.1f}", tones.base, 2 * size)
    return mirrored(stem, *[at(*polar(radius, angle), sprig, turn=angle, scale=size) for angle in reversed(angles)])


def medal(tones, ribbon=RED, face=None):
    """The disc is at the origin, 64 across; its ribbon rises to -74."""
    strap = path("M-36-74H-12L14-26H-10Z", ribbon.base) + path("M-27-74H-21L5-26H-1Z", IVORY)
    return (
        inked(flipped(strap)) + inked(strap)
        + inked(circle(0, 0, 32, tones.base))
        + ring(0, 0, 26, tones.dark, 2)
        + line("M-28-8A29 29 0 0 1 4-29", tones.light, 3)
        + (face or path(burst(5, 18, 8), tones.dark))
    )


def sword():
    return inked(
        path("M0-56L7-45V22H-7V-45Z", SILVER.light), path("M0-56L7-45V22H0Z", SILVER.base),
        rect(-4, 26, 8, 20, WOOD.base), rect(-18, 20, 36, 8, GOLD.base, 4), circle(0, 49, 6, GOLD.base),
    )


def shield(tones):
    outline = "M0-46Q18-36 38-38V0Q38 32 0 50Q-38 32-38 0V-38Q-18-36 0-46Z"
    field = path(outline, tones.base) + path("M0-46Q18-36 38-38V0Q38 32 0 50Z", tones.dark)
    return inked(path(outline, GOLD.base)) + at(0, 0, field, scale=0.86)


def coin_stack(count):
    """Stands on the origin, 48 wide."""
    disc = inked(path("M-24-8V0A24 9 0 0 0 24 0V-8Z", GOLD.dark), ellipse(0, -8, 24, 9, GOLD.base))
    discs = [at((0, 1.5, -1)[index % 3], -10 * index, disc) for index in range(count)]
    return "".join(discs) + ellipse(0, 2 - 10 * count, 15, 4.5, GOLD.light)


def podium():
    steps = [(-78, -28, SILVER), (26, -16, BRONZE), (-26, -46, GOLD)]
    return "".join(
        inked(rect(x, top, 52, 20 - top, tones.base, 2), rect(x, top, 52, 7, tones.light, 2))
        for x, top, tones in steps
    )
