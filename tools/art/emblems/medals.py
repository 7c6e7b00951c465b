"""The tournament medals that an avatar can wear, and the endorsement badge."""

from palette import BLUE, BRONZE, FELT, GOLD, GREEN, INK, IVORY, RED, SILVER, SLATE
from places import CONTINENTS, france
from regalia import inked, laurel
from regions import EMBLEMS
from svg import around, at, burst, centred, circle, edged, flipped, line, path, polar, polygon, ring

SIZE = 128
CLASSES = (GOLD, SILVER, BRONZE)
# Plain bronze is too dark to show on enamel.
POLISHED = {BRONZE: BRONZE._replace(light="#FBCFA8", base="#E39A66")}


def tails(left, right):
    def tail(colour):
        return at(0, 0, inked(path("M-13 0V71L0 63L13 71V0Z", colour)), path("M-3 0V65L0 63L3 65V0Z", IVORY), turn=42)

    return tail(left) + flipped(tail(right))


def disc(metal):
    return (
        inked(circle(0, 0, 54, metal.dark)) + circle(0, -1, 52, metal.base)
        + line("M-48-13A49 49 0 0 1 13-48", metal.light, 3.5)
    )


def enamel(metal, colour, radius=38.5):
    return circle(0, 0, radius + 2.5, metal.dark) + circle(0, 0, radius, colour)


def departemental(metal):
    """The middle stays plain and pale: the game prints the département's number on it."""
    beads = around(24, circle(0, -44, 1.8, metal.dark))
    return tails(FELT.light, FELT.light) + disc(metal) + beads + enamel(metal, metal.light, 36)


def regional(metal, emblem, field):
    beads = around(16, circle(0, -46, 1.5, metal.dark))
    return tails(RED.base, RED.base) + disc(metal) + beads + enamel(metal, field) + emblem(POLISHED.get(metal, metal), field)


def any_region(metal, field):
    folded_map = path("M-26 2L-9-3L9 2L26-3V19L9 25L-9 19L-26 25Z", metal.light) + path("M-9-3L9 2V25L-9 19Z", metal.base)
    pin = path("M0 12C-20-12-13-30 0-30S20-12 0 12Z", metal.light, stroke=field, stroke_width=2.4) + circle(0, -16, 5, field)
    return folded_map + pin


def national(metal):
    def hexagon(radius, colour):
        return path(polygon(polar(radius, 60 * corner) for corner in range(6)), colour)

    return (
        tails(BLUE.base, RED.base) + inked(hexagon(60, metal.dark)) + at(0, -1, hexagon(57, metal.base))
        + line("M-46-4V-27L0-54", metal.light, 3) + hexagon(47, metal.dark) + hexagon(44, BLUE.base)
        + at(-1, -3, france(metal.light), scale=0.58)
    )


def international(metal):
    facets = around(12, path(polygon([(0, 0), polar(61, 0), polar(48, 15)]), metal.dark, opacity=0.45))
    return (
        inked(path(burst(12, 61, 48), metal.base)) + facets + circle(0, 0, 45, metal.light) + enamel(metal, BLUE.base, 36)
        + at(0, 0, path(CONTINENTS, metal.light), scale=0.74)
        + at(0, 0, edged(metal.dark, 1.2, laurel(43, metal, pairs=6, first=172, last=78, size=0.72)))
    )


def endorsement():
    """A rosette; the game prints the level on it."""
    petals = around(12, circle(0, -23.5, 6.8, GREEN.light))
    return centred(
        64,
        edged(INK, 1.5, petals),
        circle(0, 0, 24, GREEN.base),
        circle(0, 0, 21, SLATE),
        ring(0, 0, 21, GOLD.light, 1.8),
    )


def pictures():
    badges = [departemental(metal) for metal in CLASSES]
    badges += [regional(metal, any_region, FELT.base) for metal in CLASSES]
    badges += [draw(metal) for draw in (national, international) for metal in CLASSES]
    badges += [regional(metal, emblem, field) for emblem, field in EMBLEMS for metal in CLASSES]
    named = {f"avatars/Badge_{index}": centred(SIZE, badge) for index, badge in enumerate(badges)}
    return named | {"badges/Endorsement": endorsement()}
