"""The inks shared by every trump. Shadows lean to violet and lights to cream, so that the scenes hang together."""

IVORY = "#FBF7EC"
CREAM = "#F3E3BE"
INK = "#26243A"
CHARCOAL = "#3B3D54"
SLATE = "#66718C"
SILVER = "#D5D9E0"
NAVY = "#1B2C58"
BLUE = "#24508F"
AZURE = "#4A86C0"
SKY = "#A5D3E6"
TEAL = "#1F7F86"
PINE = "#22594A"
GREEN = "#47894F"
LIME = "#9CC063"
BRASS = "#E2B857"
BRONZE = "#9A742A"
LEMON = "#FBE49A"
ORANGE = "#E58436"
RUST = "#B9552C"
RED = "#C5332F"
WINE = "#7A2434"
ROSE = "#E2778A"
BLUSH = "#F7C8C4"
PLUM = "#633A78"
LILAC = "#B398CB"
WOOD = "#A06A3C"
BROWN = "#5E3A2A"
FAIR = "#F8D0AC"
TAN = "#E5AC7E"
UMBER = "#B27850"


def mix(first, second, share):
    channels = (round(int(first[i:i + 2], 16) * (1 - share) + int(second[i:i + 2], 16) * share) for i in (1, 3, 5))
    return "#" + "".join(f"{channel:02X}" for channel in channels)


def dark(colour, share=0.2):
    return mix(colour, "#2E1838", share)


def light(colour, share=0.3):
    return mix(colour, "#FFF8E2", share)
