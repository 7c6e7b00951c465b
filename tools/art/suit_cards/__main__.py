"""Draws the suit cards' pictures into assets/svg: court figures, suit signs, indexes, the stock and the back."""

from pathlib import Path

import carreau
import coeur
import pique
import signs
import stock
import trefle
from palette import BACKDROPS, GOLD, STOCK
from pen import around, at, clip, document, fill, line, oval

SVG = Path(__file__).resolve().parents[3] / "assets" / "svg"
COURTS = {"Coeur": coeur, "Carreau": carreau, "Trefle": trefle, "Pique": pique}
RANKS = ("Valet", "Cavalier", "Reine", "Roi")
PANEL = "M0 157V5Q0 0 5 0H159Q164 0 164 5V157Z"


def figure(suit, parts):
    """Half a court card. The top corners stay clear for the index and the sign; the band closes on its upturned twin."""
    wall, pattern, band = BACKDROPS[suit]
    backdrop = (fill(PANEL, wall) + at(92, 68, around(36, fill("M0 0L-6-130H6Z", pattern, 0.4)))
                + fill(oval(92, 68, 46), pattern) + line(oval(92, 68, 43), STOCK, 1))
    studs = "".join(f"M{x} 154.6l3 2.4h-6z" for x in range(10, 160, 12))
    waist = fill("M0 152H164V158H0Z", band[0]) + line("M0 152.3H164", GOLD[0], 1.4) + fill(studs, GOLD[0])
    return document(164, 157, clip(PANEL, "\n".join((backdrop, *parts, waist))))


def pictures():
    for suit, court in COURTS.items():
        yield f"cards/{suit}", signs.pip(suit)
        yield f"atouts2/{suit}", signs.large_sign(suit)
        for rank in RANKS:
            yield f"figures/{suit}{rank}", figure(suit, getattr(court, rank.lower())())
    for value in signs.GLYPHS:
        yield f"cards/CardValue{value}", signs.glyph(value)
    yield "cards/CardStock", stock.blank()
    yield "cards/CardBack", stock.back()
    yield "cards/CardBand", stock.band()
    yield "cards/CardAceWreath", stock.wreath()
    yield "cards/CardFrame", stock.frame()
    yield "cards/CardSelection", stock.selection()
    yield "cards/CardCache", stock.cache()


for name, picture in pictures():
    path = SVG / f"{name}.svg"
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(picture, encoding="utf-8", newline="\n")
