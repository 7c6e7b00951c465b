"""The counters set beside a player at the table, and the ranked table's watermark."""

from cards import SPADE, SUITS, sign
from palette import BLUE, GOLD, INK, IVORY, RED
from regalia import laurel
from svg import at, centred, circle, edged, group, line, mirrored, path, rect, ring

CORONET = "M-13 6L-16-8L-7-2L0-11L7-2L16-8L13 6Z"


def token(rim, face, *parts):
    return centred(64, circle(0, 0, 31.5, INK), circle(0, 0, 30, rim), circle(0, 0, 26.5, face), *parts)


def taker():
    blade = path("M0-25L3.6-19V11H8V15H2V23H-2V15H-8V11H-3.6V-19Z", "#2B2108")
    return token(GOLD.light, GOLD.base, mirrored(at(0, 0, blade, turn=45)))


def dealer():
    card = rect(-9, -27, 18, 30, IVORY, 3, stroke=BLUE.dark, stroke_width=1.8)
    cards = [at(0, 16, at(0, -5, card), turn=turn) for turn in (-28, 28, 0)]
    return token(IVORY, BLUE.base, *cards, path("M0-9L5.5-1L0 7L-5.5-1Z", RED.base))


def disconnected():
    waves = line("M-17-5Q0-20 17-5M-10 4Q0-5 10 4", IVORY, 5) + circle(0, 13, 4, IVORY)
    return token(RED.light, RED.dark, waves, line("M-15-16L16 16", RED.dark, 9), line("M-15-16L16 16", RED.light, 4))


def called_king(suit):
    coronet = at(0, -17, edged(INK, 1.5, path(CORONET, GOLD.base)), scale=0.85)
    return token(GOLD.base, IVORY, at(0, 7, sign(suit), scale=0.8), coronet)


def ranked_logo():
    crest = group(
        laurel(112, GOLD._replace(light=GOLD.base), pairs=11, first=172, last=48, size=1.35),
        ring(0, 0, 82, GOLD.base, 3), ring(0, 0, 74, GOLD.base, 1.2),
        at(0, 0, path(SPADE, GOLD.base), scale=2.4),
        at(0, -108, path(CORONET, GOLD.base), mirrored(circle(16.5, -10, 2, GOLD.base)), circle(0, -13, 2, GOLD.base), scale=2.5),
        opacity=0.16,
    )
    return centred(300, crest)


def pictures():
    kings = {f"table/KingCallToken{suit}": called_king(suit) for suit in SUITS}
    return kings | {
        "table/TakerToken": taker(),
        "table/DealerToken": dealer(),
        "table/DisconnectedToken": disconnected(),
        "table/RankedLogo": ranked_logo(),
    }
