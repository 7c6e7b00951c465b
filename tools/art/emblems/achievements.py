"""A plaque for each achievement, showing the feat that earns it."""

from cards import card_back, fan, numeral, suit_card, trump_card
from palette import BAIZE, BLUE, BRONZE, CREAM, DAY, DUSK, GOLD, GREEN, INK, IVORY, NIGHT, RED, SILVER, WINE, WOOD
from people import elder, woman_with_bob, woman_with_bun, youth
from places import chateau, globe, tricolour_france, village
from regalia import crown, cup, inked, laurel, medal, sparkle, star
from svg import around, at, centred, circle, clipped, ellipse, line, mirrored, path, rect
from things import banner, calendar, chest, deck, score_sheet


def plaque(ground, *scene):
    field = rect(-69, -69, 138, 138, ground.base, 26)
    rays = around(12, path("M0 0L-14-110H14Z", ground.light, opacity=0.5))
    frame = (
        inked(rect(-76, -76, 152, 152, GOLD.dark, 33))
        + rect(-76, -76, 152, 149, GOLD.base, 33)
        + rect(-71, -71, 142, 142, INK, 28)
    )
    return centred(160, frame, field, clipped("field", field, rays, *scene))


def portrait():
    brush = inked(
        rect(-3, -14, 6, 62, WOOD.light, 3),
        rect(-4.5, -22, 9, 12, SILVER.base),
        path("M-5-22Q-10-34 2-46Q10-32 5-22Z", RED.light),
    )
    paints = [
        circle(x, y, 4.5, colour)
        for x, y, colour in [(-16, 2, RED.base), (-8, -9, GOLD.base), (5, -11, GREEN.base), (16, -4, BLUE.light)]
    ]
    palette = inked(path("M-26 4C-26-24 26-26 26-2C26 10 10 4 8 12C4 24-26 22-26 4Z", IVORY)) + "".join(paints)
    return plaque(DAY, at(-8, -6, woman_with_bun(), scale=1.25), at(44, 4, brush, turn=14), at(-34, 44, palette))


def daily_deal():
    tick = line("M-17 0L-5 13L18-13", GREEN.base, 9)
    return plaque(NIGHT, at(28, -8, suit_card("Coeur"), turn=14, scale=0.82), at(-14, 8, calendar(tick), scale=0.9, turn=-6))


def online_win():
    losers = at(-44, 22, elder(), scale=0.8) + at(44, 22, youth(), scale=0.8)
    return plaque(NIGHT, losers, at(0, 8, woman_with_bob(), scale=1.05), at(0, -36, crown(), scale=0.55))


def chelem():
    """Every trick: a whole wheel of cards under the crown."""
    wheel = around(12, at(0, -42, card_back(BLUE), scale=0.42))
    return plaque(WINE, wheel, inked(circle(0, 0, 35, RED.dark)), at(0, 1, crown(), scale=0.58))


def guard_dog():
    """The chien has gone over to the defence."""
    ear = path("M20-40Q44-52 52-22Q40-18 32-24Z", WOOD.dark)
    spikes = [
        at(x, y, path("M-5 0L0 13L5 0Z", SILVER.light), turn=-x * 0.8)
        for x, y in [(-30, 40), (-11, 47), (11, 47), (30, 40)]
    ]
    head = inked(*spikes, path("M-40 18H40V38Q0 60-40 38Z", RED.light)) + inked(
        path("M-30-38Q0-48 30-38Q46-10 42 16Q38 38 0 38T-42 16Q-46-10-30-38Z", WOOD.light), mirrored(ear)
    )
    eye = circle(18, -14, 7, IVORY) + circle(17, -13, 3.8, INK) + line("M8-17L28-25", INK, 4.5)
    jaw = ellipse(0, 24, 21, 12, WOOD.dark) + mirrored(inked(path("M0-4Q30-6 32 24Q28 34 20 26Q14 14 0 14Z", CREAM)))
    fangs = mirrored(path("M7 26L12 11L17 27Z", "#fff", stroke=INK, stroke_width=1.5))
    return plaque(WINE, at(0, -2, head, path("M-4-42H4L8-4H-8Z", CREAM), mirrored(eye), jaw, fangs, ellipse(0, -1, 11, 7.5, INK)))


def sleeping_dog():
    """The chien is left to lie."""
    body = inked(path("M44 30Q62 22 54 2Q68 16 58 34Z", WOOD.base), path("M-20 40Q-24-6 18-6Q54-4 52 40Z", WOOD.light))
    head = inked(rect(-52, 31, 44, 11, CREAM, 5)) + inked(ellipse(-24, 16, 23, 20, WOOD.light), ellipse(-44, 24, 15, 11, CREAM))
    face = (
        inked(path("M-16-2Q4 0 0 30Q-16 34-16-2Z", WOOD.dark))
        + circle(-55, 20, 4.5, INK)
        + line("M-36 11Q-31 16-25 11", INK, 2.4)
    )
    snore = line("M-26-26H-16L-26-14H-16M-6-42H8L-6-26H8M20-56H38L20-36H38", IVORY, 4)
    haunch = line("M42 38Q16 40 22 18", WOOD.base, 3)
    cushion = inked(rect(-58, 36, 116, 20, RED.base, 10))
    return plaque(NIGHT, at(0, 0, cushion, body, haunch, head, face, snore, scale=0.94))


def gold_in(ground, *place):
    return plaque(ground, *place, at(40, 34, cup(), scale=0.54))


def lawn():
    return inked(path("M-72 34Q0 22 72 34V72H-72Z", GREEN.base))


def first_of_the_day():
    return plaque(
        DUSK, at(0, 18, calendar(at(0, 0, numeral("1", RED.base, 5), scale=1.5)), scale=0.8),
        at(0, 10, inked(laurel(50, GREEN, pairs=4, first=145, last=88, size=0.8))), at(0, -42, crown(), scale=0.52),
    )


def games_played(ground, count, *cards):
    return plaque(ground, *cards, at(0, 44, banner(count)))


def big_round():
    flame = inked(path("M0 44C-50 44-54 0-36-30Q-32-16-24-14Q-26-46 2-64Q0-42 18-34Q24-40 24-50C58-20 56 44 0 44Z", "#E8703A"))
    core = path("M0 44C-36 44-40 10-30-6L-18 0Q-16-30-6-40Q4-16 26-22C44 4 38 44 0 44Z", GOLD.base)
    return plaque(WINE, flame, core, at(0, 4, trump_card(), scale=0.68, turn=8), at(0, 44, banner("500", BLUE)))


def big_game():
    arrow = inked(path("M-9 40V-14H-22L0-44L22-14H9V40Z", GREEN.light))
    return plaque(DUSK, at(-16, -10, score_sheet(), turn=-8), at(36, -10, arrow, turn=12), at(0, 44, banner("3000", BLUE)))


def ten(metal, ribbon):
    return medal(metal, ribbon, at(-1, 0, numeral("10", INK, 4.5)))


def ten_bronze():
    return plaque(BAIZE, at(0, 18, ten(BRONZE, BLUE), scale=1.25))


def ten_silver():
    return plaque(NIGHT, mirrored(at(38, 4, medal(SILVER, BLUE), scale=0.8)), at(0, 22, ten(SILVER, RED), scale=1.15))


def ten_gold():
    wreath = inked(laurel(47, GREEN, pairs=6, first=160, last=58, size=0.8))
    return plaque(WINE, at(0, 10, wreath, at(0, 0, ten(GOLD, BLUE), scale=1.1)), mirrored(sparkle(52, -46, 9)))


def hoard():
    spots = [(0, -26, GOLD), (-22, -16, SILVER), (22, -16, BRONZE), (-32, 0, GOLD), (32, 0, SILVER), (0, -4, GOLD)]
    discs = [at(x, y, inked(circle(0, 0, 14, metal.base)), star(10, metal._replace(base=metal.dark))) for x, y, metal in spots]
    return plaque(DUSK, at(0, -8, chest(*discs)), at(0, 46, banner("100")))


def pictures():
    hand = fan(suit_card("Trefle"), suit_card("Carreau"), suit_card("Coeur"), spread=24)
    piles = at(-30, -4, deck(30, BLUE), scale=0.7) + at(32, -14, deck(45), scale=0.7) + at(0, -40, deck(90), scale=0.7)
    plaques = {
        "AVATAR_EDIT": portrait(),
        "PLAY_DAILY_DEAL": daily_deal(),
        "WIN_MULTIPLAYER_GAME": online_win(),
        "WIN_CHELEM": chelem(),
        "WIN_GARDE_CONTRE": guard_dog(),
        "WIN_GARDE_SANS": sleeping_dog(),
        "GOLD_DEPARTEMENT": gold_in(DAY, lawn(), at(-8, 2, village(), scale=0.92)),
        "GOLD_REGION": gold_in(DAY, lawn(), at(-6, -2, chateau(), scale=0.95)),
        "GOLD_FRANCE": gold_in(BAIZE, at(-8, -6, tricolour_france(), scale=1.05)),
        "GOLD_WORLD": gold_in(DUSK, at(-8, -8, globe(), scale=1.05)),
        "FIRST_IN_DAILY_DEAL": first_of_the_day(),
        "PLAY_10_GAMES": games_played(BAIZE, "10", at(0, -14, hand, scale=0.78)),
        "PLAY_100_GAMES": games_played(NIGHT, "100", at(0, -22, deck(25), scale=1.15)),
        "PLAY_1000_GAMES": games_played(DAY, "1000", piles),
        "MORE_500_POINTS_1_ROUND": big_round(),
        "MORE_3000_POINTS_1_GAME": big_game(),
        "WIN_10_BRONZE": ten_bronze(),
        "WIN_10_SILVER": ten_silver(),
        "WIN_10_GOLD": ten_gold(),
        "WIN_100_MEDALS": hoard(),
    }
    return {f"achievements/{name}": text for name, text in plaques.items()}
