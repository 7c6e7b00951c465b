"""Trumps 16 to 19: the seasons."""

from heads import beret, head, moustache, sun_hat, top_hat
from palette import (
    BLUE, BLUSH, BRASS, BRONZE, BROWN, CHARCOAL, CREAM, FAIR, GREEN, INK, IVORY, LEMON, LILAC, LIME, NAVY, ORANGE, PINE, PLUM,
    RED, ROSE, RUST, SILVER, SKY, SLATE, TAN, WINE, WOOD, dark,
)
from pen import at, box, dot, dots, dotted, edged, fill, glow, line, oval, ring, scatter, solid, spokes, wash, xy
from people import FRONT, Person, REAR, lace_yoke
from scenery import cloud, cottage, flowers, foliage, grass, leaves, puff, shadow


def swallow(x, y, size, turn):
    return at(
        x, y,
        fill("M10 0Q7-4 3-2Q0-12-12-14Q-4-8-3-1L-17-2L-9 1L-16 6L-3 3Q-3 9-8 14Q2 11 4 3Z", NAVY),
        fill("M9 .5Q4 5-4 2.5Q3 1 6-.5Z", IVORY),
        dot(7.5, 0.3, 1.2, RED),
        size=size, turn=turn,
    )


def tulip(x, y, colour):
    return at(
        x, y,
        line("M0 0V26", PINE, 1.3),
        fill("M0 22Q-8 16-7 6Q-1 12 0 22Q2 12 8 9Q7 18 0 22Z", PINE),
        edged("M-4.5-9L-2-6L0-10L2-6L4.5-9C7 4-7 4-4.5-9Z", colour),
    )


def spring():
    """Spring: a gardener waters her tulips under the cherry blossom."""
    gardener = Person(60, 128, 1.2, lean=7, shoulders=8.5)
    can = [
        line("M-10 8C-10-6 10-6 10 8M10 24L28 10", SLATE, 2.6),
        solid("M-11 7H11L12 29H-12Z", "#A9B6C6", line("M-12 12h24M-12 24h24", SLATE)),
        edged("M25 10L29 4L34 12L27 13Z", BRASS),
    ]
    return [
        wash("#BCE3E4", "#FBF6DA", height=140),
        fill("M0 128Q60 108 164 126V222H0Z", "#C2DA90"),
        cottage(16, 126, 0.7),
        fill("M0 150Q90 132 164 146V222H0Z", LIME),
        solid(
            (
                "M130 170Q139 166 140 152Q145 116 140 74Q120 44 70 28L72 23Q118 34 142 56L146 10H154"
                "Q150 60 156 90T160 156Q162 166 168 170Z"
            ),
            BROWN,
        ),
        foliage(138, 16, 36, 26, "#F6B4BE"),
        foliage(78, 8, 34, 17, "#F9C9CC"),
        foliage(160, 58, 20, 16, "#F9C9CC"),
        flowers(scatter(1, 15, 52, 2, 110, 32), 3.8, IVORY, ROSE),
        leaves(scatter(3, 8, 4, 40, 134, 60), 4.5, ROSE),
        swallow(22, 22, 1.1, -20),
        swallow(116, 80, 0.75, 15),
        shadow(58, 210, 40),
        gardener.skirt((22, 202), (88, 204), "#4FA388", IVORY, dots(scatter(1, 30, 24, 134, 64, 58), 1.1, IVORY)),
        at(108, 124, can, turn=18),
        line("M135 143Q146 156 146 184M133 145Q138 160 136 186M137 142Q152 152 156 182", IVORY, 1, 0.9),
        gardener.arm(FRONT, (88, 112), (108, 122), IVORY, rolled=True, girth=1.15, grip=True),
        gardener.bodice(IVORY, ROSE, lace_yoke(BLUSH)),
        gardener.arm(REAR, (40, 112), (44, 136), IVORY, rolled=True, girth=1.15, grip=True),
        line("M30 156Q44 116 58 156", BROWN, 1.6),
        flowers([(34, 151), (50, 150)], 5, ROSE),
        flowers([(42, 149), (56, 154)], 4.5, LEMON, ORANGE),
        solid("M27 154H61L56 170H32Z", "#C99652", line("M27 159h34M27 165h34", WOOD)),
        gardener.head(
            head("long", BROWN, sun_hat(LEMON, ROSE, flowers([(-7, -12)], 4, IVORY)), lips=True, mood="calm"),
            tilt=5, size=1.12,
        ),
        fill("M0 216Q90 214 164 196V222H0Z", GREEN),
        [
            tulip(x, y, colour)
            for x, y, colour in (
                (102, 194, RED), (128, 190, ROSE), (154, 190, RED), (115, 202, LEMON),
                (141, 200, LEMON), (88, 208, ROSE), (8, 204, RED),
            )
        ],
    ]


def wheat(points, colour):
    grains = "".join(f"M{xy(point)}m-2-3l2 2l2.4-2m-4-3l2 2l2.4-2m-4-3l2 2l2.4-2m-2-1v-2" for point in points)
    return [line("".join(f"M{xy(point)}q-2 12-2 28" for point in points), colour, 0.8), line(grains, colour, 1.4)]


def summer():
    """Summer: the reaper swings his scythe below the windmill."""
    reaper = Person(66, 132, 1.2, lean=10, skin=TAN)
    sail = [edged("M0-6H7V-27H0Z", IVORY), line("M0 0V-28M0-13h7M0-20h7", BROWN, 0.9)]
    return [
        wash("#3F8FCB", "#CFE8E2", height=110),
        glow(26, 24, 36, LEMON),
        line(spokes(26, 24, 18, 24, 14), LEMON, 2),
        dot(26, 24, 14, LEMON),
        cloud(96, 22, 0.9),
        fill("M0 104Q70 106 110 92T164 90V222H0Z", "#B5B95E"),
        solid("M124 96L128 58H142L146 96Z", CREAM, box(132, 84, 6, 12, BROWN, 3)),
        edged("M126 59L135 46L144 59Z", RUST),
        [at(135, 58, sail, turn=turn) for turn in (35, 125, 215, 305)],
        fill("M0 114Q90 104 164 116V222H0Z", "#F3CE63"),
        solid("M4 128C4 96 34 96 34 128Z", "#E0A640", line("M12 126q0-12 5-18M24 126q0-10-3-16", BRONZE, 0.7)),
        fill("M104 134Q130 124 164 128V190H118Z", "#D6962F"),
        wheat(scatter(1, 20, 110, 128, 54, 34), LEMON),
        fill("M0 178Q80 170 164 188V222H0Z", "#E8B84E"),
        grass(scatter(1, 18, 0, 146, 104, 70), "#C38E30"),
        shadow(68, 211, 44),
        reaper.leg(REAR, (52, 172), (36, 204), BLUE, WOOD, toe=10),
        reaper.leg(FRONT, (86, 166), (84, 204), BLUE, WOOD),
        reaper.arm(FRONT, (98, 124), (98, 150), IVORY, rolled=True, grip=True),
        reaper.shirt(IVORY, line("M-6-38L-4 0M9-38L8 0", BROWN, 2), line("M-12 3H12", RED, 7), fill("M-2-39L3-27L6-39Z", TAN)),
        line("M54 112L98 152L112 194", BROWN, 3.2),
        edged("M110 190Q140 196 160 176Q150 206 111 198Z", SILVER),
        reaper.arm(REAR, (42, 110), (65, 123), IVORY, rolled=True, grip=True),
        reaper.head(head("short", BROWN, moustache(BROWN), sun_hat(BRASS, RED), skin=TAN), size=1.15),
        wheat(scatter(4, 5, 2, 186, 22, 22), BRONZE),
        flowers([(12, 210), (128, 214), (150, 211)], 4.5, RED, INK),
        flowers([(24, 217), (140, 218)], 3, BLUE, SKY),
    ]


def grapes(x, y, size):
    berries = [(-4, 0), (0, -1), (4, 0), (-5, 4), (0, 3.5), (5, 4), (-2.5, 7.5), (2.5, 7.5), (0, 11.5)]
    return at(
        x, y,
        dots(berries, 2.9, dark(PLUM, 0.4)),
        dots([(u - 0.3, v - 0.3) for u, v in berries], 2.1, "#84509C"),
        size=size,
    )


def vine_leaf(x, y, turn, colour):
    return at(
        x, y,
        edged("M0-6L6-10L11-4L7-1L11 5L5 5L0 12L-5 5L-11 5L-7-1L-11-4L-6-10Z", colour),
        line("M0-6V8M-6-4L0 0L6-4", dark(colour, 0.3), 0.6),
        turn=turn,
    )


def vine_row(y, size):
    stocks = [x for x in range(size, 170, size * 2 + 1) if not 54 < x < 108]
    return [
        line("".join(f"M{x} {y}v{size * 1.4}" for x in stocks), BROWN, size / 4),
        fill("".join(puff(x, y, size, size * 0.6, 6) for x in stocks), "#A39A3C"),
        dots([(x + 2, y + size * 0.5) for x in stocks], size / 4, PLUM),
    ]


def autumn():
    """Autumn: the grape harvest, trodden in the vat."""
    treader = Person(80, 126, 1.15, lean=-5)
    return [
        wash("#EFA04C", "#FCE6B0", height=130),
        fill("M0 104Q40 90 90 108T164 96V222H0Z", "#CE8A52"),
        fill("M130 112V82h8v8h12v-12h9v34Z", IVORY),
        fill("M138 90h12v22h-12Z", CREAM),
        fill("M132.5 87h3v5h-3ZM153 84h3v5h-3ZM153 96h3v5h-3ZM141.5 103h5v9h-5Z", BROWN),
        fill("M138 91v-6h12v6Z", SLATE),
        fill("M128 82l6-12 6 12ZM148 78l6.5-13 6.5 13Z", SLATE),
        fill("M0 120Q80 110 164 120V222H0Z", "#C06B38"),
        [vine_row(y, size) for y, size in ((122, 5), (138, 7), (160, 9))],
        fill("M0 190Q80 176 164 190V222H0Z", "#8E4A2C"),
        line("M0 14Q40 2 82 12T164 10M10 0Q2 60 8 110T6 196", BROWN, 3.4),
        grapes(26, 26, 1.4),
        grapes(146, 26, 1.4),
        grapes(56, 20, 1),
        [vine_leaf(x, 8 + i % 2 * 6, i * 50, (RED, BRASS, RUST, "#8A8A38")[i % 4]) for i, x in enumerate(range(4, 170, 17))],
        vine_leaf(8, 48, 30, RED),
        vine_leaf(8, 76, -40, BRASS),
        shadow(82, 214, 58),
        edged(ring(82, 168, 48, 10), BROWN),
        oval(82, 169, 44, 7.5, PLUM),
        treader.leg(REAR, (72, 158), (72, 186), FAIR, FAIR, girth=0.8, breeches=PINE),
        treader.leg(FRONT, (112, 136), (106, 162), FAIR, LILAC, toe=30, girth=0.8, breeches=PINE),
        grapes(127, 66, 1.3),
        line("M122 56q5-1 5 8", BROWN, 1.2),
        treader.arm(FRONT, (112, 80), (120, 56), IVORY, rolled=True, grip=True),
        treader.waistcoat(WINE, tie=BRASS),
        treader.arm(REAR, (47, 108), (66, 124), IVORY, rolled=True, grip=True),
        treader.head(head("short", INK, moustache(INK), beret(NAVY), mood="laugh"), tilt=-8, size=1.18),
        [grapes(x, 167, 0.9) for x in (48, 64, 88, 116)],
        solid(
            "M34 168Q82 186 130 168L125 210Q82 224 39 210Z", WOOD,
            line("M48 170l2 48M64 174l1 46M82 174v48M100 174l-1 46M116 170l-2 48", BROWN, 0.8),
            line("M32 177Q82 195 132 177M34 201Q82 218 130 201", CHARCOAL, 3.4),
            depth=7,
        ),
        dots([(126, 156), (132, 150), (96, 160), (40, 156)], 1.6, PLUM),
        line("M153 188q10 2 4 12", CREAM, 2),
        solid("M140 196C132 214 164 214 156 196Q152 190 154 184H139Q144 190 140 196Z", CREAM, line("M136 200H162", BLUE, 3)),
        vine_leaf(16, 208, 70, ORANGE),
    ]


def fir(x, y, size):
    return at(
        x, y,
        fill("M0-50L10-32H6L15-16H10L20 0H-20L-10-16H-15L-6-32H-10Z", "#35687A"),
        fill(
            "M0-50L7-37L2-39L-2-35L-7-37ZM-7-30L0-27L7-30L11-22L3-24L-3-20L-11-22ZM-11-14L0-11L11-14L15-7L5-8L-3-4L-15-7Z", IVORY,
        ),
        size=size,
    )


def winter():
    """Winter: a skater glides past the snowman."""
    skater = Person(86, 120, 1.18, lean=14, shoulders=8.5)
    coat = "#A12F5E"
    blade = line("M-6 9H12q4 0 3-4M-2 6v3M8 6v3", SLATE, 1.2)
    return [
        wash("#7E9FCE", "#E8E6F0", height=130),
        fill("M0 108Q50 88 100 108T164 100V222H0Z", "#F4F6FA"),
        cottage(140, 116, 0.9, WOOD, IVORY, LEMON),
        fir(16, 112, 2),
        fir(46, 110, 1),
        fir(160, 104, 1.3),
        fill("M0 156Q70 128 164 140V222H0Z", "#A9D2E6"),
        fill("M100 142L40 222H64L116 141ZM130 141L90 222H98L136 141Z", IVORY, 0.3),
        line("M92 213C30 220 0 196 40 190M120 170c30-10 44 10 16 14", IVORY, 1.2),
        solid(ring(20, 146, 14, 13), IVORY),
        solid(ring(20, 126, 9.5), IVORY),
        at(20, 123, top_hat(INK, RED), size=0.65, turn=-10),
        dots([(19, 124), (25, 124), (23, 142), (23, 149)], 1.1, INK),
        fill("M22 126L32 129L22 130Z", ORANGE),
        line("M12 134q8 4 16 0", GREEN, 3),
        shadow(92, 212, 28),
        skater.leg(REAR, (64, 160), (40, 176), INK, IVORY, toe=75, girth=0.7),
        at(40, 176, blade, size=1.18, turn=75),
        skater.leg(FRONT, (98, 166), (94, 201), INK, IVORY, girth=0.7),
        at(94, 201, blade, size=1.18),
        skater.skirt((44, 156), (112, 178), coat, IVORY),
        skater.arm(FRONT, (114, 110), (116, 112), coat, None),
        skater.bodice(coat, INK, dotted("M4-28V-6", BRASS, 2, 5)),
        skater.wear(edged(puff(1, -36, 10, 4), IVORY)),
        skater.arm(REAR, (86, 108), (110, 112), coat, None),
        solid(puff(114, 112, 10, 8, 11), IVORY),
        skater.head(
            head("long", BROWN, solid("M-10-10C-12-24 9-25 9-11Z", coat), edged(puff(-0.5, -10, 11, 3, 12), IVORY), lips=True),
            tilt=-12, size=1.15,
        ),
        dots(scatter(1, 26, 0, 0, 164, 44), 1.1, IVORY),
        line(spokes(70, 20, 0, 6, 6) + spokes(140, 26, 0, 8, 6), IVORY, 1.2),
        fill("M112 222Q140 204 164 208V222Z", IVORY),
    ]
