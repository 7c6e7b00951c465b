"""The menu tiles: a scene that spills out of a coloured roundel, so that it holds on dark and on brass panels."""

from brand import coin
from cards import HEART, card_back, fan, numeral, showpiece, sign, suit_card, trump_card
from palette import BAIZE, BLUE, BRONZE, CREAM, DAY, DUSK, FELT, GOLD, GREEN, INK, IVORY, NIGHT, RED, SILVER, SKY, WINE, WOOD
from people import automaton, elder, man_in_beret, regulars, woman_with_bob, woman_with_bun, youth
from places import IRON_TOWER, chateau, globe, tricolour_france, village
from regalia import coin_stack, crown, cup, inked, laurel, medal, podium, shield, sparkle, star, sword
from svg import around, at, burst, circle, clipped, ellipse, flipped, line, mirrored, path, picture, rect
from things import bubble, calendar, chest, coffee, croissant, hourglass, key, mortarboard, open_book, padlock, pencil
from things import present, score_sheet

RADIUS = 96


def tile(ground, *scene):
    rays = around(12, path("M0 0L-12.5-95A96 96 0 0 1 12.5-95Z", ground.light, opacity=0.5))
    roundel = circle(0, 0, RADIUS + 3, INK) + circle(0, 0, RADIUS, ground.base) + rays
    return picture(280, 220, at(140, 110, roundel, *scene))


def card_table():
    return inked(path("M-124 58V68A124 32 0 0 0 124 68V58Z", WOOD.dark), ellipse(0, 58, 124, 32, WOOD.light)) \
        + ellipse(0, 57, 113, 26, FELT.light)


def company(count, ground, *places):
    counter = inked(circle(0, 0, 31, IVORY)) + at(0, 0, numeral(str(count), RED.base, 5.2), scale=1.5)
    cards = mirrored(at(58, 58, at(0, 0, card_back(), turn=62, scale=0.36)))
    return tile(ground, regulars(*places), card_table(), cards, at(0, 66, counter))


def countryside(*landmark):
    hills = path("M-100 30Q-50-6 0 30Q56-4 100 22V100H-100Z", GREEN.light) + path("M-100 62Q0 38 100 62V100H-100Z", GREEN.base)
    road = path("M-10 52H10Q14 76 36 100H-30Q-10 76-10 52Z", CREAM)
    tree = inked(rect(-3, 0, 6, 20, WOOD.base), ellipse(0, -14, 14, 24, GREEN.dark))
    return tile(DAY, clipped("roundel", circle(0, 0, RADIUS, INK), hills, road), mirrored(at(92, 38, tree)), *landmark)


def solo():
    return tile(
        BAIZE, mirrored(at(76, -14, automaton())), at(0, -44, man_in_beret(), scale=1.3), card_table(),
        at(0, 56, showpiece(), scale=0.56),
    )


def online():
    def portrait(x, y, name, person):
        frame = circle(0, 0, 34, SKY)
        return at(x, y, inked(circle(0, 0, 38, IVORY)), frame, clipped(name, frame, at(0, 1, person, scale=0.76)))

    links = line("M-88-42Q0-124 88-42M-88-42Q-96 60 0 66Q96 60 88-42", GOLD.light, 4, stroke_dasharray="1 10")
    return tile(
        NIGHT, links, at(0, -8, globe(), scale=1.35),
        portrait(-90, -36, "west", woman_with_bun()), portrait(90, -36, "east", elder()), portrait(0, 66, "south", youth()),
    )


def tournament():
    cards = at(-62, 22, suit_card("Coeur"), turn=-24, scale=0.95) + at(62, 22, suit_card("Pique"), turn=24, scale=0.95)
    return tile(WINE, cards, at(0, 0, cup(), scale=1.7), sparkle(-100, -66, 14, IVORY), sparkle(104, -52, 10, IVORY))


def daily_deal():
    sun = inked(path(burst(12, 44, 32), "#E8903A"), circle(0, 0, 28, GOLD.light))
    page = calendar(at(0, 0, sign("Coeur"), scale=1.1))
    return tile(DAY, at(-68, -46, sun), at(68, 22, trump_card(), turn=18, scale=1.1), at(-12, 14, page, scale=1.4, turn=-6))


def hall_of_fame():
    figures = at(0, -8, numeral("1", GOLD.dark), scale=1.2) + at(-52, 0, numeral("2", SILVER.dark), scale=0.9) \
        + at(52, 6, numeral("3", BRONZE.dark), scale=0.7)
    return tile(
        DUSK, at(0, -32, inked(laurel(54, GREEN, pairs=5, first=125, last=38))),
        at(0, 64, podium(), figures, scale=1.3), at(0, -42, inked(star(42))),
    )


def tutorial():
    book = open_book() + at(-29, -4, sign("Coeur"), scale=0.8)
    return tile(
        BAIZE,
        at(44, -34, trump_card("1"), turn=16),
        at(0, 36, book, scale=1.35),
        at(-36, -54, mortarboard(), scale=1.25, turn=-14),
    )


def classic():
    hand = fan(
        suit_card("Trefle"),
        suit_card("Carreau"),
        suit_card("Pique"),
        suit_card("Coeur"),
        trump_card(),
        spread=19,
        pivot=85,
    )
    return tile(BAIZE, at(0, -12, hand, scale=1.25))


def relax():
    return tile(
        DAY,
        at(-66, -6, suit_card("Coeur"), turn=-20),
        at(4, 14, coffee(), scale=1.6),
        at(-66, 66, croissant(), turn=10, scale=1.1),
    )


def resume():
    play = inked(circle(0, 0, 34, GREEN.base)) + path("M-9-15L17 0L-9 15Z", IVORY, stroke=IVORY, stroke_width=5)
    return tile(
        NIGHT,
        at(-56, 2, score_sheet(), turn=-14, scale=1.3),
        at(26, -10, hourglass(), scale=1.4, turn=10),
        at(78, 54, play),
    )


def rounds(count, ground, cards):
    """The longer the game, the wider the fan."""
    backs = [card_back(BLUE if index % 2 else RED) for index in range(cards)]
    counter = inked(circle(0, 0, 47, GOLD.base)) + circle(0, 0, 40, IVORY)
    figure = at(0, 0, numeral(str(count), RED.base, 5), scale=2 if count < 10 else 1.55)
    return tile(ground, at(0, -24, fan(*backs, spread=13, pivot=72), scale=1.06), at(0, 52, counter, figure))


def host():
    plus = inked(circle(0, 0, 32, GREEN.base)) + line("M-15 0H15M0-15V15", IVORY, 9)
    return tile(
        DUSK, at(0, -40, woman_with_bun(), scale=1.3), card_table(), at(0, 56, showpiece(), scale=0.56), at(86, -52, plus),
    )


def guest():
    return tile(
        NIGHT, regulars((-56, -22, 1.15), (56, -22, 1.15)), card_table(), at(0, 46, key(), turn=-68, scale=1.5),
    )


def casual():
    return tile(
        DAY, at(-56, -22, woman_with_bob(), scale=1.2), at(56, -22, youth(), scale=1.2), card_table(),
        at(0, -78, bubble(IVORY), at(0, -2, sign("Coeur")), scale=0.62),
        at(0, 58, fan(suit_card("Trefle"), suit_card("Carreau"), spread=30), scale=0.58),
    )


def ranked():
    chevrons = line("M-17 2L0-9L17 2M-15 20L0 10L15 20", GOLD.light, 7)
    return tile(
        WINE,
        mirrored(at(54, -36, sword(), turn=42, scale=1.1)),
        at(0, 22, shield(BLUE), chevrons, scale=1.35),
        at(0, -66, crown(), scale=0.85),
    )


def private():
    return tile(
        DUSK, at(0, -20, fan(card_back(), card_back(BLUE), card_back(), spread=34), scale=1.15),
        at(0, 30, padlock(), scale=1.25), at(84, 52, key(), turn=32, scale=1.05),
    )


def national():
    tower = inked(path(IRON_TOWER, GOLD.base))
    return tile(BAIZE, at(-2, -2, tricolour_france(), scale=1.62), at(-2, -16, tower, scale=1.05))


def international():
    def flag(colour):
        return inked(rect(-1.5, -104, 3, 60, GOLD.base), path("M1-103Q12-108 20-102T38-101V-79Q29-74 20-80T1-81Z", colour))

    flags = [
        at(0, 18, flag(colour), turn=turn)
        for turn, colour in [(-66, GOLD.base), (-28, RED.light), (10, IVORY), (48, GREEN.light)]
    ]
    return tile(DUSK, *flags, at(0, 24, globe(), scale=1.45))


def trophies():
    shelf = inked(rect(-116, 68, 232, 14, WOOD.light, 4))
    return tile(
        WINE,
        at(-74, 24, cup(SILVER), scale=0.86),
        at(74, 29, cup(BRONZE), scale=0.76),
        at(0, 0, cup(), scale=1.34),
        shelf,
    )


def achievements():
    tick = line("M-13 1L-4 10L14-10", GOLD.dark, 7)
    return tile(
        BAIZE, at(-72, 30, medal(SILVER, BLUE), turn=14), at(72, 30, medal(BRONZE, BLUE), turn=-14),
        at(0, 38, medal(GOLD, RED, tick), scale=1.55),
    )


def statistics():
    bars = [rect(-58 + 31 * index, 48 - height, 23, height, colour, 3)
            for index, (height, colour) in enumerate([(30, BLUE.light), (52, GREEN.base), (42, GOLD.base), (76, RED.light)])]
    trend = line("M-50-4L-16-28L12-18L44-46M31-48H46V-33", INK, 4.5)
    board = inked(rect(-76, -64, 152, 128, IVORY, 10)) + "".join(bars) + line("M-64 50H64", INK, 3) + trend
    return tile(NIGHT, at(-6, 0, board, turn=-5), at(92, 34, pencil(), turn=24, scale=1.25))


def chat():
    dots = [circle(x, -3, 5.5, BLUE.base) for x in (-19, 0, 19)]
    reply = flipped(bubble(SKY)) + at(0, -2, path(HEART, RED.base), scale=0.95)
    return tile(BAIZE, at(-38, -32, bubble(IVORY), *dots, scale=1.45), at(48, 36, reply, scale=1.3))


def store():
    heap = [
        at(x, y, inked(circle(0, 0, 29, INK)), coin(), scale=0.5)
        for x, y in [(0, -22), (-18, -12), (19, -13), (-33, 0), (33, 0), (0, 0)]
    ]
    return tile(
        DUSK, at(0, -2, chest(*heap), scale=1.5), at(-88, 78, coin_stack(4)), at(88, 80, coin_stack(2)),
        sparkle(-50, -48, 12, IVORY), sparkle(54, -38, 9, IVORY),
    )


def scratch_ticket():
    stub = path("M-100-54H100V-12A12 12 0 0 0 100 12V54H-100V12A12 12 0 0 0-100-12Z", RED.base)
    panel = rect(-78, -22, 156, 62, IVORY, 8) + at(-50, 9, coin(), scale=0.72) + at(0, 9, coin(), scale=0.72)
    foil = path("M30-22H70Q78-22 78-14V32Q78 40 70 40H8L28 24L14 24L34 6L20 5L36-10L22-10Z", SILVER.base)
    stars = [at(x, -38, path(burst(5, 9, 4), GOLD.light)) for x in (-48, -24, 0, 24, 48)]
    ticket = inked(stub) + panel + foil + line("M44 24L62 4M48 4L58-8", SILVER.light, 4) + "".join(stars)
    return tile(BAIZE, at(0, -6, ticket, turn=-10), at(74, 50, inked(circle(0, 0, 30, INK)), coin(), scale=1.1))


def gift():
    return tile(
        NIGHT, at(0, 4, present(), scale=1.55), at(-84, 76, coin_stack(2)),
        sparkle(-92, -54, 14, IVORY), sparkle(98, -30, 11, IVORY), sparkle(90, 52, 8, IVORY),
    )


def low_stake():
    return tile(
        BAIZE, at(-30, 2, coffee(), scale=1.45), at(52, 62, coin_stack(3), scale=1.5), sparkle(58, -34, 12, IVORY),
    )


def middle_stake():
    stacks = [at(x, y, coin_stack(count), scale=1.5) for x, y, count in [(0, 44, 7), (-60, 60, 4), (60, 62, 5)]]
    face = at(0, 58, inked(circle(0, 0, 30, INK)), coin(), scale=1.1)
    return tile(NIGHT, *stacks, face, sparkle(-58, -42, 13, IVORY), sparkle(62, -50, 9, IVORY))


def high_stake():
    places = [(-52, 46, 7), (52, 46, 6), (0, 56, 7), (-92, 74, 4), (92, 74, 3), (-36, 86, 2), (38, 86, 3)]
    stacks = [at(x, y, coin_stack(count), scale=1.3) for x, y, count in places]
    return tile(WINE, *stacks, at(0, -68, crown(), scale=0.95), sparkle(-96, -40, 14), sparkle(98, -30, 12))


def pictures():
    tiles = {
        "Solo": solo(),
        "Online": online(),
        "Tournament": tournament(),
        "DailyDeal": daily_deal(),
        "HallOfFame": hall_of_fame(),
        "Tutorial": tutorial(),
        "Classic": classic(),
        "Relax": relax(),
        "Continue": resume(),
        "Casual": casual(),
        "Ranked": ranked(),
        "Private": private(),
        "ThreePlayers": company(3, DAY, (-68, -8, 1.05), (68, -8, 1.05), (0, -34, 1.2)),
        "FourPlayers": company(4, NIGHT, (-32, -36, 1.12), (32, -36, 1.12), (-82, -4, 0.95), (82, -4, 0.95)),
        "FivePlayers": company(5, WINE, (0, -46, 1.25), (-50, -26, 1), (50, -26, 1), (-88, 2, 0.85), (88, 2, 0.85)),
        "Rounds3": rounds(3, DAY, 3),
        "Rounds5": rounds(5, BAIZE, 5),
        "Rounds10": rounds(10, NIGHT, 7),
        "Rounds20": rounds(20, WINE, 10),
        "CreateRoom": host(),
        "JoinRoom": guest(),
        "Departemental": countryside(at(0, -4, village(), scale=1.35)),
        "Regional": countryside(at(0, -6, chateau(), scale=1.4)),
        "National": national(),
        "International": international(),
        "Trophies": trophies(),
        "Achievements": achievements(),
        "Statistics": statistics(),
        "Chat": chat(),
        "Store": store(),
        "ScratchTicket": scratch_ticket(),
        "Gift": gift(),
        "Stake0": low_stake(),
        "Stake1": middle_stake(),
        "Stake2": high_stake(),
    }
    return {f"tiles/{name}": text for name, text in tiles.items()}
