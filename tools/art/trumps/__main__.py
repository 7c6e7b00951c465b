"""Draws the 21 trumps, their number bands and the Excuse into assets/svg. Run as `python3 tools/art/trumps`."""

from pathlib import Path

import ages
import bands
import elements
import excuse
import festivities
import hours
import leisure
import seasons
from palette import NAVY
from pen import card_window, document, inside, line

ASSETS = Path(__file__).resolve().parents[3] / "assets" / "svg"
LAST_OF_FIRST_ATLAS = 12

SCENES = (
    festivities.petit,
    ages.childhood, ages.youth, ages.maturity, ages.old_age,
    hours.morning, hours.noon, hours.evening, hours.night,
    elements.earth_and_air, elements.water_and_fire,
    leisure.shopping, leisure.cycling, leisure.painting, leisure.angling,
    seasons.spring, seasons.summer, seasons.autumn, seasons.winter,
    festivities.fair, festivities.ball,
)


def write(name, width, height, title, picture):
    path = ASSETS / f"{name}.svg"
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(document(width, height, title, picture), encoding="utf-8", newline="\n")


def framed(picture):
    """A hairline keeps snow and cloud from running into the card's stock."""
    window = card_window(164, 222)
    return inside(window, picture, line(window, NAVY, 1.6, 0.55))


def main():
    for value, scene in enumerate(SCENES, start=1):
        atlas = "atouts1" if value <= LAST_OF_FIRST_ATLAS else "atouts2"
        write(f"{atlas}/{value}", 164, 222, scene.__doc__, framed(scene()))
        write(f"cards/Atout{value:02}", 164, 54, f"Head band of the {value}", bands.head_band(value))
        write(f"cards/AtoutFoot{value:02}", 164, 30, f"Foot band of the {value}", bands.foot_band(value))
    write("atouts2/Excuse", 164, 157, "The Excuse", excuse.mandolin_player())
    write("atouts2/excuseStar", 96, 96, "The star of the Excuse", excuse.emblem())


if __name__ == "__main__":
    main()
