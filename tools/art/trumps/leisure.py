"""Trumps 12 to 15: pleasures of town and country."""

import math

from heads import beard, beret, boater, cap, head, moustache, sun_hat
from palette import (
    AZURE, BLUE, BLUSH, BRASS, BRONZE, BROWN, CHARCOAL, CREAM, FAIR, GREEN, INK, IVORY, LEMON, LILAC, LIME, NAVY, ORANGE, PINE,
    PLUM, RED, ROSE, RUST, SILVER, SKY, SLATE, TAN, TEAL, UMBER, WINE, WOOD, dark,
)
from pen import at, box, dot, dots, dotted, edged, fill, glow, line, oval, ring, scatter, solid, spokes, wash
from people import FRONT, Person, REAR, SHOE, lace_yoke, passer_by, stripes
from scenery import birds, cloud, flowers, foliage, grass, leaves, poplar, puff, ripples, shadow, star, steeple, town_house


def hatbox(x, y, width, height, colour):
    return [
        solid(
            f"M{x} {y}h{width}v{height}h{-width}Z", colour,
            line("".join(f"M{left} {y}v{height}" for left in range(x + 3, x + width, 6)), IVORY, 1.8),
        ),
        edged(f"M{x - 1} {y}h{width + 2}v4h{-width - 2}Z", dark(colour)),
    ]


def poodle():
    ankles = [(x, y, 2.4, 2) for x, y in ((-11, -3), (-4, -3), (6, -3), (14, -4))]
    return [
        line("M-9-14L-11-1M-5-14L-4-1M7-14L6-1M10-14L14-2M-10-18L-15-26", SILVER, 2.2),
        edged("M-11-20H8V-12H-11Z", SILVER),
        [
            edged(puff(*tuft, 7), IVORY)
            for tuft in ((-16, -28, 3, 3), (-9, -16, 4, 5), (7, -19, 7, 8), *ankles)
        ],
        edged("M8-34L22-31Q23-27 10-25Z", IVORY),
        edged(puff(11, -35, 4.5, 3, 7), IVORY),
        edged(puff(7, -29, 2.6, 4.4, 7), SILVER),
        dots([(14, -31), (22, -30.5)], 1, INK),
    ]


def shopping():
    """The boulevard: a lady leaves the milliner's with her poodle, a page behind her boxes."""
    lady = Person(102, 116, 1.22, lean=-3, shoulders=8.5)
    page = Person(24, 160, 0.72, lean=-7)
    plume = [edged("M-4-15C-10-32-28-28-29-12C-22-20-14-18-8-11Z", IVORY), flowers([(2, -14), (8, -14)], 3.8, ROSE)]
    return [
        wash("#C6B2DD", "#FAE6DA", height=130),
        fill("M142 6L145 50L150 82L162 116H153Q142 94 131 116H122L134 82L139 50Z", "#9A84B8"),
        line("M136 52h12M131 82h22", "#9A84B8", 2.5),
        town_house(62, 70, 34, 170, "#E8D3CB", "#8E86AE", "#A897BC"),
        town_house(124, 112, 44, 170, "#E8D3CB", "#8E86AE", "#A897BC"),
        town_house(-4, 6, 66, 100, CREAM, SLATE, "#7C7AA6"),
        line("M0 45H62M0 59H62", CHARCOAL, 1.2),
        box(0, 84, 62, 88, TEAL),
        box(4, 94, 52, 58, LEMON),
        [fill(f"M{x} 74h11l3 16a5.5 4 0 0 1-11 0Z", IVORY if x % 2 else ROSE) for x in range(-12, 56, 11)],
        at(16, 116, sun_hat(RED, INK), size=0.5),
        box(0, 170, 164, 52, "#CDBBC4"),
        ripples(scatter(1, 20, 0, 175, 160, 46), "#B3A0B4", 9),
        passer_by(150, 174, 0.9, "#8E7AA6"),
        shadow(92, 212, 50),
        shadow(28, 211, 20),
        page.leg(REAR, (20, 184), (12, 204), NAVY, toe=20),
        page.leg(FRONT, (33, 183), (36, 206), NAVY),
        page.shirt(RED, dotted("M3-32V4", BRASS, 2.4, 6)),
        page.head(head("short", BRASS, edged("M-8-10L-7-19H7L8-10Z", RED), child=True), size=1.35),
        hatbox(34, 134, 30, 20, AZURE),
        hatbox(37, 117, 25, 17, ROSE),
        hatbox(43, 103, 19, 14, BRASS),
        page.arm(REAR, (22, 154), (42, 155), RED, BRASS),
        at(113, 207, edged(SHOE, INK)),
        lady.skirt((58, 204), (124, 202), PLUM, LILAC),
        lady.arm(FRONT, (121, 104), (136, 112), PLUM, grip=True),
        lady.bodice(PLUM, BRASS, lace_yoke(), dotted("M4-18V-5", BRASS, 1.6, 4)),
        lady.arm(REAR, (76, 100), (95, 113), PLUM, girth=1.2),
        lady.head(head("bun", RUST, sun_hat(INK, ROSE, plume), lips=True), tilt=-3),
        line("M136 113Q136 160 146 188", RED, 0.8),
        at(138, 215, poodle()),
    ]


def wheel(x, y):
    return [
        line(spokes(x, y, 0, 26, 16), IVORY, 0.6),
        line(ring(x, y, 27), INK, 3.4),
        line(ring(x, y, 24.8), SILVER),
        dot(x, y, 2.6, INK),
    ]


def biplane():
    return [
        line("M-34-1L0-4M-34 1L0 5M-26 0L-20 3L-14-2L-8 4M6 8L10 15L14 8", BROWN, 0.9),
        edged("M-38-9H-32L-27 2H-38Z", RED),
        edged("M-4-4H22Q26 0 22 5H-4Z", RED),
        dot(8, -6, 2.4, BROWN),
        line("M-4-12V8M18-12V8M-4-12L18 8", BROWN, 0.8),
        edged("M-12-11Q6-18 26-13L24-10Q6-13-12-11ZM-12 9Q6 2 26 7L24 10Q6 7-12 9Z", IVORY),
        oval(27, 0, 1.5, 9, BROWN, 0.6),
        line(ring(10, 15, 2.6), INK, 1.2),
    ]


def cycling():
    """The open road: a cyclist races a flying machine between the poplars."""
    rider = Person(60, 124, 1.12, lean=27, skin=UMBER)
    return [
        wash("#8ACBD8", "#F4F4CF", height=130),
        cloud(124, 56, 0.8),
        cloud(46, 18, 0.7),
        at(94, 24, biplane(), turn=-8),
        fill("M0 118Q50 96 100 116T164 108V222H0Z", "#9CC39A"),
        steeple(124, 122, 0.7, IVORY, RUST),
        fill("M0 136Q80 116 164 132V222H0Z", LIME),
        fill("M0 152Q80 132 164 140V150Q80 144 0 166Z", BRASS),
        poplar(14, 168, 2.4, GREEN),
        poplar(44, 150, 1.7, "#62A05C"),
        poplar(154, 160, 2.2, GREEN),
        fill("M0 180Q80 164 164 164V214L0 222Z", CREAM),
        cloud(6, 206, 0.7, IVORY),
        shadow(84, 209, 66),
        rider.leg(FRONT, (76, 158), (64, 184), dark(IVORY), BROWN, toe=25, girth=0.8, breeches=dark(BROWN)),
        wheel(38, 180),
        wheel(128, 180),
        line("M38 180L62 144L76 184ZM62 144H116L76 184M113 130L120 160L128 180M62 144L59 136", BLUE, 3.2),
        edged(ring(76, 184, 6), SILVER),
        line("M68 191L88 177", INK, 2),
        line("M50 135H66", INK, 4.5),
        line("M113 131Q112 123 104 126M113 130Q122 126 120 121", SLATE, 2.4),
        rider.arm(FRONT, (102, 112), (119, 122), RED, IVORY, grip=True),
        rider.leg(REAR, (90, 138), (85, 169), IVORY, BROWN, toe=8, girth=0.8, breeches=BROWN),
        rider.shirt(RED, stripes(IVORY)),
        edged("M76 84Q62 72 44 76L50 81L42 87Q60 82 74 90L84 91L85 87Z", BRASS),
        rider.arm(REAR, (80, 116), (104, 126), RED, IVORY, grip=True),
        rider.head(head("short", INK, cap(CREAM), skin=UMBER, mood="laugh"), tilt=-22, size=1.18),
        fill("M0 218Q90 216 164 208V222H0Z", GREEN),
        flowers([(112, 217), (146, 215), (158, 211)], 3.2, RED, INK),
    ]


def painting():
    """The seaside: a painter sets up his easel facing the cliffs."""
    painter = Person(44, 128, 1.2, lean=-4)
    return [
        wash("#9BD4E4", "#FCF1D8", height=90),
        glow(22, 18, 30, IVORY),
        dot(22, 18, 12, "#FBD462"),
        cloud(76, 22, 0.9),
        box(0, 76, 164, 146, "#3C93BC"),
        box(0, 120, 164, 60, "#58B3C4"),
        ripples(scatter(1, 22, -6, 80, 164, 76), SKY),
        solid(
            "M168 24L146 25L138 30L120 32L114 40L112 52L106 62L102 88H113L116 70L120 60L127 57L133 64L136 90H168Z", CREAM,
            fill(
                "M146 30L142 52L147 66L143 90H152L154 60L150 48ZM122 34L116 56L108 88H114L127 56ZM160 30L158 60L162 90H168V30Z",
                "#D6BC90",
            ),
            line("M110 48H164M136 62h28M136 76h28", "#D6BC90", 0.7),
            fill("M110 42L124 37L134 39L146 32L156 35L168 31V20H110Z", GREEN),
        ),
        line("M98 89q8 3 18 0M132 91q16 3 32 0", IVORY, 2.4),
        fill("M84 54V78H72ZM86 60L94 78H86Z", IVORY),
        fill("M72 80H95L91 84H76Z", RED),
        birds([(112, 16), (140, 12)], SLATE),
        fill("M0 160Q30 150 60 160T164 152V222H0Z", IVORY),
        fill("M0 166Q30 156 60 166T164 158V222H0Z", "#F0D598"),
        dots(scatter(1, 22, 0, 172, 164, 48), 0.8, "#CFAA68"),
        shadow(48, 214, 30),
        shadow(122, 212, 30),
        line("M124 88L102 212M124 88L146 212M124 100L128 200M108 178H140", WOOD, 3),
        edged("M98 100H152V146H98Z", IVORY),
        box(101, 103, 48, 20, SKY),
        box(101, 123, 48, 14, AZURE),
        fill("M149 107Q134 108 129 113L125 128H129Q134 114 139 129H149Z", BRASS),
        fill("M114 112v12h-7ZM106 126h13l-3 3h-8Z", RED),
        line("M95 148H155", BROWN, 3.4),
        painter.leg(REAR, (38, 172), (32, 207), BROWN, outwards=-1),
        painter.leg(FRONT, (55, 170), (58, 207), BROWN),
        line("M90 107L108 116", BROWN, 1.5),
        dot(108, 116, 1.6, RED),
        painter.arm(FRONT, (72, 110), (93, 108), IVORY, None, grip=True),
        painter.shirt(IVORY),
        painter.wear(
            solid(
                "M-11-10L-19 32Q0 38 19 31L11-10Q0-6-11-10Z", IVORY,
                dots([(-8, 20), (9, 12)], 1.5, AZURE),
                dots([(3, 25), (-4, 10)], 1.3, RED),
            ),
        ),
        painter.head(head("short", ORANGE, beard(ORANGE), beret(WINE)), size=1.15),
        painter.wear(edged("M2-27L-8-32L-7-22L1-25L-2-15L3-22L8-16L4-25L11-23L11-31Z", NAVY)),
        painter.arm(REAR, (20, 118), (42, 130), IVORY, None),
        edged("M32 124C34 112 70 112 70 124C70 134 56 128 54 134C46 138 30 134 32 124Z", "#C99652"),
        [dot(x, y, 2.6, colour) for x, y, colour in ((40, 122, RED), (48, 119, LEMON), (56, 119, GREEN), (64, 123, BLUE))],
        oval(44, 129, 2, 3, FAIR),
        at(84, 208, star(0, 0, 6), turn=20),
        grass([(6, 220), (14, 222), (156, 218)], GREEN),
    ]


def angling():
    """The river: an angler lands his fish under the willow."""
    angler = Person(42, 140, 1.15, lean=-10, skin=TAN)
    fish = [
        edged("M0 26L-8 38L0 35L8 38ZM6 10L12 16L6 21Z", ORANGE),
        solid(
            "M0 0C10 6 8 20 1 29H-1C-8 20-10 6 0 0Z", SILVER,
            line("M6 2Q8 16 2 30", GREEN, 4),
            line("M-5 9q5 3 9 0", SLATE, 0.8),
        ),
        dot(-1.5, 5.5, 1.2, INK),
    ]
    fronds = [
        (x + 2 * math.sin(y / 9), y)
        for x, length in ((4, 84), (14, 62), (25, 44), (37, 34), (50, 28), (62, 18)) for y in range(4, length, 5)
    ]
    return [
        wash("#CFE6C0", "#FBF3CE", height=110),
        cloud(136, 34, 0.9),
        birds([(98, 20), (116, 12), (148, 12)], PINE),
        foliage(146, 78, 30, 22, "#9BC48C"),
        foliage(88, 86, 28, 16, "#AECD96"),
        box(0, 96, 164, 20, "#3F7F66"),
        box(0, 114, 164, 108, "#62AFA4"),
        fill("M0 96Q82 76 164 92V124H152C152 96 114 96 114 124H104C104 94 64 94 64 124H0Z", "#E6CFA2"),
        line("M0 96Q82 76 164 92", "#B39E7A", 3),
        dotted("M62 120C64 91 104 91 106 120M112 120C114 93 152 93 154 120", "#B39E7A", 2.4, 5),
        fill("M104 124h10q0 10 8 14H96q8-4 8-14ZM152 124h12v14h-20q8-4 8-14Z", TEAL, 0.35),
        fill("M0 170Q80 156 164 172V222H0Z", "#3F9690"),
        ripples(scatter(1, 18, 50, 130, 110, 88), "#B5DED0"),
        foliage(14, 0, 56, 18, GREEN),
        leaves(fronds, 8, GREEN),
        leaves([(x + 3, y + 2) for x, y in fronds[::2]], 7, LIME),
        line("M14 158V206M62 158V200", BROWN, 6),
        line(ring(14, 206, 9, 2.4) + ring(62, 200, 9, 2.4), "#B5DED0"),
        edged("M-2 150H70V159H-2Z", WOOD),
        edged("M2 132H22L20 150H4Z", BRASS),
        line("M3 138H21M3 144H21M9 132v18M15 132v18", BRONZE, 0.8),
        angler.leg(FRONT, (80, 140), (96, 172), TAN, TAN, toe=10, girth=0.8, breeches=BLUE),
        angler.leg(REAR, (68, 147), (72, 184), TAN, TAN, toe=30, girth=0.8, breeches=BLUE),
        angler.arm(FRONT, (64, 118), (78, 103), IVORY, rolled=True, grip=True),
        angler.waistcoat(RUST, tie=NAVY),
        line("M56 134Q110 40 138 52", BROWN, 2),
        line("M138 52V134", INK, 0.5),
        edged(ring(138, 112, 2.4, 3.4), RED),
        angler.arm(REAR, (36, 128), (61, 126), IVORY, rolled=True, grip=True),
        angler.head(head("short", SLATE, moustache(IVORY), boater(BLUE), skin=TAN, mood="laugh"), tilt=6, size=1.18),
        line(ring(130, 184, 18, 4) + "M120 178q-2-8-8-10M142 178q3-8 9-9", IVORY, 1.2),
        at(138, 133, fish, size=1.15, turn=12),
        fill(ring(104, 210, 13, 4) + ring(40, 214, 11, 3.4), LIME),
        flowers([(104, 206)], 5, BLUSH),
        line("M152 222V196M159 222L161 186M146 222L142 204", PINE, 1.4),
        line("M152 200v-8M161 192v-8", BROWN, 3.6),
    ]
