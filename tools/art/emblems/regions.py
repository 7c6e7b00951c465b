"""An emblem for each region, struck in the medal's metal on a field of enamel. Each fits a circle of radius 36."""

from cards import HEART
from palette import BLUE, FELT, PLUM, RED
from places import IRON_TOWER
from svg import around, at, burst, circle, ellipse, line, mirrored, path, rect, ring

TEAL = "#17606E"
WINE = "#8A2030"
LILAC = "#CDB0F2"


def waves(y, colour):
    return line(f"M-21 {y}q3.5-4 7 0t7 0t7 0t7 0t7 0t7 0", colour, 2.6)


def stork(metal, field):
    body = "M-14-24C-14-32-3-32-3-23C-3-17-9-12-3-9C8-13 20-4 28 10C14 8 6 14-4 9C-18 2-15-10-10-18Q-8-21-14-24Z"
    return (
        line("M3 8V31H-3M8 7L16 18L4 21", metal.base, 2.4)
        + path(body, metal.light)
        + path("M-13-28L-29-17L-11-22Z", metal.base)
        + path("M0-3Q14-6 28 10Q8 11 0-3Z", metal.base)
        + circle(-8.5, -25.5, 1.4, field)
    )


def grapes(metal, field):
    rows = [(-16.5, -5.5, 5.5, 16.5), (-11, 0, 11), (-5.5, 5.5), (0,)]
    berries = [circle(x, -5 + 10 * row, 6.4, metal.light, stroke=field, stroke_width=1.5)
               for row, xs in reversed(list(enumerate(rows))) for x in xs]
    leaf = path("M1-15Q0-30 12-29L14-26L23-26L21-21L25-16Q12-9 1-15Z", metal.base)
    return leaf + line("M0-11Q0-24-6-29M-2-18Q-12-12-17-18T-11-22", metal.base, 2.6) + "".join(berries)


def volcano(metal, field):
    smoke = [circle(*puff, metal.base) for puff in [(0, -16, 4), (4, -23, 6), (13, -24, 5), (-5, -26, 4.5)]]
    return (
        "".join(smoke)
        + path("M-29 20Q-15 10-10-7H10Q15 10 29 20Q0 32-29 20Z", metal.light)
        + path("M4-7H10Q15 10 29 20Q20 24 11 25Q5 10 4-7Z", metal.base)
        + ellipse(0, -7, 10, 3.4, field, stroke=metal.light, stroke_width=1.8)
        + line("M-5 1L-9 13M0 3V17", field, 1.6)
    )


def mount_abbey(metal, field):
    abbey = "M0-35L3-17H5V-11H10L13-6V1H18V8H-19V2H-13V-5L-10-11H-5V-17H-3Z"
    ramparts = "M-30 19V11L-26 5L-22 11H-8L-4 6L0 11H21L25 4L29 11V19Z"
    windows = line("M-7-5V0M0-8V0M7-5V0", field, 2)
    return path("M-25 12L-17 3H16L25 12Z", metal.base) + path(abbey, metal.light) + windows \
        + path(ramparts, metal.light, stroke=field, stroke_width=1.2) + waves(25, metal.base)


def snail(metal, field):
    return (
        path("M30 20Q8 23-14 21C-24 20-23 8-27 1C-28-7-17-8-16-1Q-14 10 0 12Q20 12 30 20Z", metal.base)
        + line("M-24-4L-28-14M-20-4L-17-16", metal.base, 2)
        + circle(-28, -15, 2.2, metal.light)
        + circle(-17, -17, 2.2, metal.light)
        + circle(7, -3, 19.5, metal.light, stroke=field, stroke_width=1.6)
        + line("M7 16C-8 12-8-13 7-14C20-14 22 5 10 6C1 6 1-6 8-6Q12-5 10-1", field, 2.2)
    )


def triskelion(metal, _):
    return around(3, line("M0 0C-16-6-16-29 1-29C14-29 16-12 5-11C-2-11-3-19 3-20", metal.light, 5)) + circle(0, 0, 5, metal.base)


def loire_castle(metal, field):
    tower = rect(14, -4, 12, 25, metal.light) + path("M12-6L20-24L28-6Z", metal.base) + line("M20 2V6M20 12V15", field, 2.6)
    return (
        mirrored(tower) + rect(-12.5, 0, 25, 21, metal.light) + path("M-12-2L-6-17H6L12-2Z", metal.base)
        + path("M-1-16V-33L11-29L1-25V-16Z", metal.light)
        + path("M-5 22V12A5 5 0 0 1 5 12V22Z", field)
        + line("M-16 26H16", metal.base, 2.4)
    )


def flutes(metal, field):
    glass = path("M-7-24H7Q8 2 1.3 6V21L8 25H-8L-1.3 21V6Q-8 2-7-24Z", metal.light) + path("M-4.8-22H4.8V-14H-4.8Z", field)
    bubbles = circle(0, -29, 2.8, metal.base) + mirrored(circle(9, -29, 1.8, metal.base), circle(25, -10, 2, metal.base))
    return mirrored(at(12, 3, glass, turn=-11)) + bubbles


def corsica(metal, _):
    island = (
        "M9-33L12-31L12-18L15-13L16 4L12 12L12 21L6 33L1 29L-6 25L-3 20L-10 18L-7 12L-13 11"
        "L-9 5L-15 0L-11-4L-14-7L-10-14L-2-17L2-21L7-19Z"
    )
    relief = path("M12-18L15-13L16 4L12 12L12 21L6 33L3 14L5 4L-1-8Z", metal.base)
    return (
        path(island, metal.light)
        + relief
        + line("M-31 2q3-4 6 0t6 0M-27 13q3-4 6 0t5 0M20-6q3-4 6 0t5 0M18 12q3-4 6 0t5 0", metal.base, 2)
    )


def pocket_watch(metal, field):
    dial = circle(0, 0, 24, metal.base) + circle(0, 0, 19.5, metal.light, stroke=field, stroke_width=1.4)
    hours = around(12, line("M0-16.5V-14", field, 1.5)) + line("M-7-6L0 0L9-9", field, 2.6)
    return ring(0, -27, 5.5, metal.light, 2.6) + rect(-4, -23, 8, 6, metal.base, 1) + at(0, 6, dial, hours)


def chalk_arch(metal, field):
    cliff = "M-33-19L-14-18L-6-14H3L10-8L12 4L17 18H9L6 3Q3-7-2-5Q-8 0-9 10L-13 18H-34A38.5 38.5 0 0 1-33-19Z"
    return (
        path(cliff, metal.light)
        + path("M20 18L25-9L31 12L28 18Z", metal.base)
        + line("M-31-14H-15L-7-10H2", metal.base, 3)
        + line("M-27-5V6M-20-3V12", metal.base, 1.8)
        + waves(24, metal.base) + line("M4-26q3-4 6 0q3-4 6 0", metal.base, 1.8)
    )


def iron_tower(metal, _):
    return at(0, -2, path(IRON_TOWER, metal.light), scale=0.62) + mirrored(at(20, -10, path(burst(4, 7, 2.2), metal.base)))


def aqueduct(metal, field):
    def tier(top, height, count, step, colour):
        radius = step * 0.36
        middles = [step * (index - (count - 1) / 2) for index in range(count)]
        vault = f"V{top + radius + 3:g}a{radius:g} {radius:g} 0 0 1 {radius * 2:g} 0V{top + height}Z"
        arches = [f"M{x - radius:g} {top + height}{vault}" for x in middles]
        return rect(-count * step / 2, top, count * step, height, colour) + path("".join(arches), field)

    return (
        tier(-21, 8, 8, 6.5, metal.light)
        + tier(-12, 14, 4, 15, metal.base)
        + tier(3, 16, 3, 20, metal.light)
        + waves(25, metal.base)
    )


def cow(metal, field):
    horn_and_ear = path("M8-18Q20-16 20-29Q29-13 12-10Z", metal.light) + path("M12-9Q24-13 32-5Q22 3 12-2Z", metal.base)
    return (
        mirrored(horn_and_ear)
        + path("M-13-16Q0-23 13-16Q17-2 11 16H-11Q-17-2-13-16Z", metal.light, stroke=field, stroke_width=1.2)
        + rect(-14, 11, 28, 18, metal.base, 9, stroke=field, stroke_width=1.4)
        + mirrored(circle(7, -2, 2.3, field), ellipse(6, 19, 2, 3, field))
        + path("M-9-18Q0-22 9-18Q8-8 2-11Q-6-6-9-18Z", metal.base)
    )


def double_cross(metal, _):
    half = "M0-32H4.5V-21H15V-13H4.5V-5H23V4H4.5V32H0Z"
    return mirrored(path(half, metal.light)) + path(half, metal.base)


def occitan_cross(metal, field):
    arm = path("M-3-2Q-4-14-13-20Q-4-21 0-29Q4-21 13-20Q4-14 3-2Z", metal.light)
    pearls = circle(0, -31, 3.2, metal.base) + mirrored(circle(14, -22, 3.2, metal.base))
    return around(4, arm, pearls) + circle(0, 0, 5, metal.light) + around(4, path("M0-4L-4-18L0-22L4-18Z", field))


def belfry(metal, field):
    gable = path("M10 25V12H13V8H16V4H21V8H24V12H27V21L23 25Z", metal.base) + rect(16.5, 13, 4, 7, field)
    return (
        mirrored(gable, path("M7-12L10-23L13-12Z", metal.base)) + path("M-7-13Q-7-22-3-24L0-36L3-24Q7-22 7-13Z", metal.base)
        + path("M-12-12H12V-7L8-4V30H-8V-4L-12-7Z", metal.light) + circle(0, 0, 5, field) + line("M0-3V0H2", metal.light, 1.3)
        + path("M-4 31V21A4 4 0 0 1 4 21V31Z", field) + line("M0 9V12", field, 2.4)
    )


def sailing_ship(metal, _):
    return (
        path("M-2-30Q-20-14-23 8H-2Z", metal.light) + path("M2-26Q22-12 24 8Q12 4 2 8Q8-9 2-26Z", metal.light)
        + path("M-1 12V-35L10-32L1-28V12Z", metal.base)
        + path("M-27 11H29L19 22H-20Z", metal.base)
        + at(0, 28, waves(0, metal.light), scale=0.8)
    )


def cathedral(metal, field):
    tower = path("M9 26V-20L11-26L13-21H18L20-26L22-20V26Z", metal.light) + line("M15.5-14V-5M15.5 1V6", field, 3.4)
    porch = path("M12 27V18L15.5 13L19 18V27Z", field)
    rose = (
        circle(0, 0, 6.5, field)
        + around(4, line("M0-6V6", metal.light, 1))
        + at(0, 0, line("M0-6V6M-6 0H6", metal.light, 1), turn=45)
    )
    return mirrored(tower, porch) + path("M-8 26V-10L-2-17L0-34L2-17L8-10V26Z", metal.base) + at(0, -1, rose) \
        + path("M-5 27V17L0 10L5 17V27Z", field)


def lighthouse(metal, field):
    return (
        mirrored(path("M8-18L26-24L31-11Z", metal.base)) + path("M-6-11H6L11 23H-11Z", metal.light)
        + path("M-7-2L7-6L8 1L-8 5ZM-9 12L9 8L10 15L-10 19Z", field, opacity=0.75)
        + rect(-9, -14, 18, 3.5, metal.base, 1) + rect(-4, -22, 8, 7, metal.light) + path("M-7-23L0-32L7-23Z", metal.base)
        + at(0, 27, waves(0, metal.base), scale=0.9)
    )


def lavender(metal, _):
    buds = [mirrored(at(3.2, y, ellipse(0, 0, 2.8, 4, LILAC), turn=38)) for y in (-41, -34, -27, -20)]
    sprig = line("M0 14V-42", metal.base, 1.8) + "".join(buds) + ellipse(0, -47, 2.8, 4, LILAC)
    bow = mirrored(at(6, 17, path(HEART, metal.light), turn=90, scale=0.3))
    return "".join(at(0, 17, sprig, turn=turn, scale=scale) for turn, scale in [(-33, 0.88), (0, 1), (33, 0.88)]) + bow


def alps(metal, field):
    fir = path("M0-13L6-3H3L8 6H1.5V10H-1.5V6H-8L-3-3H-6Z", metal.light, stroke=field, stroke_width=1.4)
    return (
        path("M-32 15L-19-9L-13-2L1-27L14-4L19-11L32 15Z", metal.base)
        + path("M1-27L12-8L6-11L2-4L-3-11L-10-7Z", metal.light, stroke=field, stroke_width=1.2)
        + line("M-13-2L-5 12M14-4L17 3", field, 1.5) + at(-13, 17, fir) + at(13, 17, fir) + at(0, 22, fir)
    )


# In the order of the regions' ids.
EMBLEMS = [
    (stork, RED.base),  # Alsace
    (grapes, WINE),  # Aquitaine
    (volcano, FELT.base),  # Auvergne
    (mount_abbey, BLUE.base),  # Basse-Normandie
    (snail, WINE),  # Bourgogne
    (triskelion, "#1E2229"),  # Bretagne
    (loire_castle, BLUE.base),  # Centre
    (flutes, FELT.base),  # Champagne-Ardenne
    (corsica, TEAL),  # Corse
    (pocket_watch, BLUE.dark),  # Franche-Comté
    (chalk_arch, TEAL),  # Haute-Normandie
    (iron_tower, BLUE.base),  # Île-de-France
    (aqueduct, WINE),  # Languedoc-Roussillon
    (cow, FELT.base),  # Limousin
    (double_cross, BLUE.dark),  # Lorraine
    (occitan_cross, RED.base),  # Midi-Pyrénées
    (belfry, WINE),  # Nord-Pas-de-Calais
    (sailing_ship, BLUE.base),  # Pays de la Loire
    (cathedral, PLUM.dark),  # Picardie
    (lighthouse, TEAL),  # Poitou-Charentes
    (lavender, PLUM.dark),  # Provence-Alpes-Côte d'Azur
    (alps, BLUE.base),  # Rhône-Alpes
]
