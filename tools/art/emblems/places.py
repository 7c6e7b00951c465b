"""Where tournaments are held, from the village to the world. About 100 across, drawn around the origin."""

from palette import BLUE, CREAM, GOLD, GREEN, INK, IVORY, RED, SKY, STEEL, WOOD
from regalia import inked
from svg import at, circle, clipped, line, mirrored, path, polygon, rect

# Longitude and latitude, clockwise from Dunkerque.
MAINLAND = [
    (2.4, 51.1), (4.1, 50), (4.8, 50.1), (5.6, 49.5), (8.2, 49), (7.6, 47.6), (7, 47.4), (6, 46.2), (6.8, 46.4), (7.1, 45.3),
    (6.7, 45), (7, 44.3), (7.6, 44), (6.3, 43.1), (4, 43.5), (3.1, 43.1), (3.1, 42.4), (0.7, 42.7), (-1.8, 43.3), (-1.3, 44.2),
    (-1.1, 46.1), (-2.4, 47.3), (-4.4, 47.8), (-4.7, 48.5), (-3.2, 48.85), (-2.7, 48.55), (-1.5, 48.65), (-1.9, 49.7),
    (-1.2, 49.65), (-1, 49.35), (0.1, 49.35), (0.2, 49.7), (1.5, 50.15), (1.6, 50.9),
]
# Brought nearer the coast, as on a school map.
CORSICA = [(8.4, 43.5), (8.55, 42.6), (8.2, 42), (7.6, 42.4), (7.6, 42.95), (8.2, 43.15)]
CONTINENTS = (
    "M-40-30Q-28-44-12-42L-8-33L-17-27L-16-18L-26-11L-24-3L-14-1L-4 7L-7 19L-15 27L-19 40L-25 26L-24 14L-30 4L-31-6L-42-14Z"
    "M6-36L16-43Q36-34 45-14L37-9L29-14L33-3L38 1L32 14L29 28L21 34L16 20L15 8L5 5L1-4L7-13L20-14L17-20L7-18L6-25L13-28Z"
)
IRON_TOWER = (
    "M0-52L3-42H5V-37H3.5Q5-12 10 4H14V10H12L17 22H22V28H20Q25 39 33 48H17C14 26-14 26-17 48H-33Q-25 39-20 28H-22V22H-17"
    "L-12 10H-14V4H-10Q-5-12-3.5-37H-5V-42H-3ZM-4 10L-7 22H7L4 10Z"
)


def france(fill):
    shores = [polygon((round((east - 2.2) * 7.6, 1), round((46.6 - north) * 11, 1)) for east, north in shore)
              for shore in (MAINLAND, CORSICA)]
    return path("".join(shores), fill)


def tricolour_france():
    stripes = [rect(-60, -60, 44, 120, BLUE.light), rect(-16, -60, 32, 120, IVORY), rect(16, -60, 44, 120, RED.light)]
    return inked(france(IVORY)) + clipped("france", france(IVORY), *stripes)


def globe(sea=BLUE.light, land=GREEN.light):
    shade = path("M30-38A48 48 0 1 1-38 30A54 54 0 0 0 30-38Z", INK, opacity=0.2)
    return inked(circle(0, 0, 48, sea)) + path(CONTINENTS, land) + shade


def house(wall, roof):
    return (
        inked(rect(-19, -24, 38, 24, wall), rect(8, -46, 6, 12, roof.dark), path("M-23-22L-15-40H15L23-22Z", roof.base))
        + rect(-12, -16, 9, 16, WOOD.base) + rect(3, -16, 10, 9, BLUE.base)
    )


def village():
    steeple = inked(
        rect(-14, -22, 28, 66, IVORY),
        rect(7, -22, 7, 66, CREAM),
        path("M-18-20L0-60L18-20Z", STEEL),
        rect(-1, -68, 2, 10, GOLD.base),
    )
    clock = circle(0, -6, 8, GOLD.base) + line("M0-11V-6H4", INK, 1.6)
    door = path("M-7 44V29A7 7 0 0 1 7 29V44Z", WOOD.base)
    return at(-36, 44, house(CREAM, RED)) + at(35, 44, house(GOLD.light, RED), scale=0.9) + steeple + clock + door


def chateau():
    tower = inked(rect(30, -14, 24, 58, IVORY), rect(47, -14, 7, 58, CREAM), path("M26-12L42-48L58-12Z", BLUE.light))
    windows = rect(38, -2, 7, 12, BLUE.dark, 3) + rect(38, 20, 7, 12, BLUE.dark, 3) + rect(15, 8, 8, 12, BLUE.dark, 3)
    flag = inked(rect(-1, -60, 2, 32, GOLD.base), path("M1-60L24-53L1-45Z", RED.light))
    keep = inked(rect(-32, -2, 64, 46, CREAM), path("M-32 0L-18-30H18L32 0Z", BLUE.base))
    gate = path("M-10 44V26A10 10 0 0 1 10 26V44Z", WOOD.base) + circle(0, -13, 6, IVORY) + circle(0, -13, 3, SKY)
    return flag + keep + gate + mirrored(tower, windows)
