"""The game's colours. A material has three tones."""

from collections import namedtuple

Tones = namedtuple("Tones", "light base dark")

GOLD = Tones("#F9E29A", "#E2B857", "#9A742A")
SILVER = Tones("#F6F9FB", "#C2CDD6", "#758696")
BRONZE = Tones("#E9A878", "#BF7443", "#77401F")
WOOD = Tones("#B98552", "#8C5A33", "#5C381F")
RED = Tones("#E0554D", "#B8272D", "#7A1A24")
BLUE = Tones("#4F86C9", "#24508F", "#183661")
GREEN = Tones("#6FD08C", "#2F9A66", "#17603F")
PLUM = Tones("#A47BC8", "#6B4296", "#432A63")
SKIN = Tones("#F8D9B8", "#EDBB8E", "#C98C5E")
FELT = Tones("#1F7A57", "#165C43", "#0B3A2C")
RANKED_FELT = Tones("#7A2434", "#5B1A28", "#380F1A")

INK = "#10222B"
SLATE = "#1B3340"
STEEL = "#3E5F70"
IVORY = "#FBF7EC"
CREAM = "#E3D7B8"
BLACK = "#1E2229"
SKY = "#A9D6E5"

# Grounds of the tiles and plaques.
BAIZE = Tones("#2C9169", FELT.light, FELT.base)
NIGHT = Tones("#3565A8", BLUE.base, BLUE.dark)
WINE = Tones("#A33546", "#8A2838", "#5B1A28")
DUSK = Tones("#7D55A8", PLUM.base, PLUM.dark)
DAY = Tones("#A2D4E4", "#85C1D8", "#5C9FBC")
