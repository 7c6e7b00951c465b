"""The season's 21 badges: seven orders of three steps. Each order adds an ornament and each step a star."""

from cards import SUITS
from palette import BLUE, BRONZE, GOLD, GREEN, INK, IVORY, RED, SILVER, SKY, WOOD
from regalia import crown, inked, laurel, sparkle, star, sword
from svg import around, at, burst, centred, circle, edged, line, mirrored, path, polar, polygon, ring

STEPS = 3
AZURE = BLUE._replace(base=BLUE.light)
CRYSTAL = BLUE._replace(light=IVORY, base=SKY)
PALE_STAR_ORDERS = (0, 1, 3)
SHIELD = "M0-64Q26-50 55-53V4Q55 50 0 72Q-55 50-55 4V-53Q-26-50 0-64Z"
OCTAGON = polygon(polar(67, 22.5 + 45 * corner) for corner in range(8))


def counter(tones):
    """A wooden chip inlaid with the four suits."""
    inlays = [
        at(*polar(53, 36 * index - 54), path(d, IVORY), scale=0.3, turn=36 * index - 54)
        for index, (d, _) in enumerate(SUITS.values())
    ]
    notches = mirrored(*[at(0, 0, line("M0-50V-56", tones.dark, 4), turn=turn) for turn in (86, 106, 126)])
    return inked(circle(0, 0, 64, tones.dark)) + circle(0, -1, 61, tones.light) + "".join(inlays) + notches


def plate(tones):
    studs = at(0, 0, around(8, circle(0, -56, 3, tones.light)), turn=22.5)
    return inked(path(OCTAGON, tones.dark)) + at(0, -1, path(OCTAGON, tones.base), scale=0.95) + studs


def escutcheon(metal, enamel=None):
    enamel = enamel or metal
    field = path(SHIELD, enamel.base) + path("M0-64Q26-50 55-53V4Q55 50 0 72Z", enamel.dark, opacity=0.4)
    return inked(path(SHIELD, metal.light)) + at(0, 0, field, scale=0.91)


def streamers(tones):
    return mirrored(at(0, 0, inked(path("M-15 0V92L0 82L15 92V0Z", tones.base)), line("M0 0V79", tones.light, 4), turn=32))


def wreath(tones, pairs):
    return edged(INK, 2, laurel(70, tones, pairs=pairs, first=160, last=160 - 15 * (pairs - 1), size=1.1))


def wings(tones, feathers):
    feather = inked(path("M0 0Q-15-30 0-62Q17-34 0 0Z", tones.light)) + path("M0 0V-62Q17-34 0 0Z", tones.base)
    return mirrored(
        *[at(42, -14 + 9 * index, feather, turn=38 + 21 * index, scale=1.1 - 0.1 * index) for index in reversed(range(feathers))],
    )


def gem(tones):
    stone = inked(path("M-8-10H8L14-2L0 13L-14-2Z", tones.base)) + path("M-8-10H8L5-2H-5ZM-5-2H5L0 13Z", tones.light)
    return at(0, -63, stone, scale=1.15)


def glory():
    return inked(path(burst(24, 96, 84), RED.base)) + circle(0, 0, 80, RED.dark) + around(24, circle(0, -86, 2, GOLD.light))


def orders(step):
    """From the humblest to the grandest, each as (ornaments, metal of its rim)."""
    swords = mirrored(at(47, -47, sword(), turn=40, scale=0.95))
    setting = glory() + mirrored(sparkle(80, -82, 12)) if step == STEPS - 1 else streamers(RED)
    coronation = at(0, -68, crown(), scale=0.62 + 0.05 * step)
    return [
        (counter(WOOD), WOOD),
        (streamers(GREEN) + plate(BRONZE), BRONZE),
        (streamers(BLUE) + escutcheon(SILVER), SILVER),
        (wreath(GOLD, 4 + step) + escutcheon(GOLD), GOLD),
        (swords + wreath(GOLD, 4 + step) + escutcheon(GOLD, GREEN) + gem(GREEN), GOLD),
        (streamers(BLUE) + wings(SILVER, 3 + step) + escutcheon(GOLD, AZURE) + gem(CRYSTAL), GOLD),
        (setting + wings(GOLD, 4 + min(step, 1)) + escutcheon(GOLD, RED) + coronation, GOLD),
    ]


def badge(rank):
    order, step = divmod(21 - rank, STEPS)
    ornaments, metal = orders(step)[order]
    middle = circle(0, 0, 44, metal.dark) + circle(0, 0, 40, INK) + ring(0, 0, 41, metal.light, 2)
    offsets = [index - step / 2 for index in range(step + 1)]
    stars = [
        at(*polar(59, 180 + 27 * offset), inked(star(14, SILVER if order in PALE_STAR_ORDERS else GOLD)))
        for offset in offsets
    ]
    return centred(200, ornaments, middle, *stars)


def pictures():
    return {f"ranks/{rank:02}": badge(rank) for rank in range(1, 22)}
