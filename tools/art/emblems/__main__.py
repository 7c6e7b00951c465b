"""Draws the logo, the cloths, the tokens, the menu tiles and every award into assets/svg."""

from pathlib import Path

import achievements
import brand
import felts
import medals
import ranks
import tiles
import tokens

FOLDER = Path(__file__).resolve().parents[3] / "assets" / "svg"

for module in (brand, felts, tokens, tiles, medals, ranks, achievements):
    for name, text in module.pictures().items():
        file = FOLDER / f"{name}.svg"
        file.parent.mkdir(parents=True, exist_ok=True)
        file.write_text(text, encoding="utf-8", newline="\n")
