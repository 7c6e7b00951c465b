"""The cloth behind the menus and under the cards. Wide and narrow windows crop it, so nothing vital is near an edge."""

from cards import CLUB, DIAMOND, HEART, SPADE
from palette import FELT, GOLD, RANKED_FELT
from svg import at, element, ellipse, gradient, group, line, path, picture, rect

WIDTH, HEIGHT = 1920, 1080
LATTICE = 160


def cloth(tones, centre_y):
    stops = [(0.08, tones.light), (0.58, tones.base), (1, tones.dark)]
    squash = f"translate({WIDTH // 2} {centre_y}) scale(1 .68)"
    vignette = gradient("radialGradient", "felt", stops, cx=0, cy=0, r=1180, gradientTransform=squash)
    return vignette + rect(0, 0, WIDTH, HEIGHT, "url(#felt)")


def damask():
    """A lattice with a suit sign in every lozenge, woven tone on tone."""
    half = LATTICE // 2
    lozenge = line(f"M0 {-half}L{half} 0L0 {half}L{-half} 0Z", "#000", 2)
    signs = [(0, 0, SPADE), (LATTICE, 0, CLUB), (half, half, HEART), (LATTICE + half, half, DIAMOND)]
    motif = group(lozenge, at(LATTICE, 0, lozenge), *[at(x, y, path(d, "#000")) for x, y, d in signs], id="motif")
    repeats = [
        element("use", href="#motif", x=x - row % 2 * LATTICE, y=row * LATTICE - 100)
        for row in range(HEIGHT // LATTICE + 2)
        for x in range(0, WIDTH + LATTICE * 2, LATTICE * 2)
    ]
    return element("defs", motif) + group(*repeats, opacity=0.07)


def menu():
    return picture(WIDTH, HEIGHT, cloth(FELT, 480), damask())


def table(tones):
    inlay = group(
        ellipse(0, 0, 590, 266, "none", stroke=GOLD.base, stroke_width=3),
        ellipse(0, 0, 578, 255, "none", stroke=GOLD.base, stroke_width=1),
        opacity=0.26,
    )
    return picture(WIDTH, HEIGHT, cloth(tones, 460), at(WIDTH // 2, 440, ellipse(0, 0, 590, 266, "#fff", opacity=0.015), inlay))


def pictures():
    return {"ui/MenuBackground": menu(), "table/ClassicBackground": table(FELT), "table/RankedBackground": table(RANKED_FELT)}
