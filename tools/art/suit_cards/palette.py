"""The deck's colours. A tone is a (lit, shaded) pair."""

INK = "#2A2026"
STOCK = "#FBF7EC"
SIGN_RED = "#B8272D"
SIGN_BLACK = "#1E2229"

GOLD = ("#EDC45F", "#C4932F")
LINEN = ("#FFFDF6", "#DDD5C4")
STEEL = ("#D5DEE6", "#95A5B6")
IRON = ("#7C8BA0", "#566278")
WOOD = ("#A06A3A", "#784A26")
LEATHER = ("#74452B", "#52301E")
CRIMSON = ("#CB3038", "#951E2B")
WINE = ("#8A2040", "#631630")
ROSE = ("#F3A3A5", "#D9757F")
ORANGE = ("#EE8434", "#C65E22")
RUST = ("#C14E24", "#933619")
TEAL = ("#2E94A3", "#1F6C7C")
GREEN = ("#33905C", "#206A45")
FOREST = ("#1F5F48", "#154434")
LIME = ("#A9C866", "#7FA347")
BLUE = ("#3463AE", "#234683")
NIGHT = ("#2B3560", "#1C2242")
VIOLET = ("#7D5FB0", "#5A4189")

FAIR = ("#FBDCC0", "#EDB897")
WARM = ("#F2C49C", "#DDA076")
OLIVE = ("#DDA878", "#C0875A")
BROWN = ("#B57A50", "#955D3A")

SNOW = ("#F7F4EE", "#CBC7C4")
ASH = ("#B4B7C0", "#888C9A")
BLOND = ("#F2CD72", "#D19E43")
HONEY = ("#D19E43", "#A9772E")
GINGER = ("#C8632B", "#9A441E")
CHESTNUT = ("#80492A", "#5B311D")
RAVEN = ("#433B4C", "#2A2532")

# By suit: the wall behind the figure, its pattern, and the band at the waist.
BACKDROPS = {
    "Coeur": ("#F9E2D8", "#F2C9BD", WINE),
    "Carreau": ("#FBEBC4", "#F4D799", RUST),
    "Trefle": ("#E4EDD2", "#CBDDB2", FOREST),
    "Pique": ("#DFE7F2", "#C4D2E8", NIGHT),
}
