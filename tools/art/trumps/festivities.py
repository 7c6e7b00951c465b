"""Trumps 1, 20 and 21: folly, the fair and the ball."""

from heads import fools_cap, head, moustache
from palette import (
    BLUE, BRASS, BROWN, CHARCOAL, CREAM, FAIR, INK, IVORY, LEMON, ORANGE, PLUM, RED, ROSE, SILVER, SKY, TAN, WINE, dark,
)
from pen import at, box, dots, dotted, edged, fill, glow, line, oval, polar, rays, ring, scatter, solid, spokes, wash, xy
from people import FRONT, Person, REAR, passer_by, ruff, stripes
from scenery import brass_frame, flowers, puff, shadow, sparkles, star


def petit():
    """The Petit: a little fool dances on a drum, shaking his bauble."""
    fool = Person(80, 124, 0.98, lean=-5)
    return [
        box(0, 0, 164, 222, "#EDBF55"),
        rays(82, 84, 20, LEMON),
        glow(82, 80, 62, IVORY),
        fill("M0 192Q82 178 164 192V222H0Z", WINE),
        solid("M0 0H44Q34 44 8 66Q18 130 12 194H0Z", RED, line("M28 0Q22 40 4 62M14 0Q12 30 0 52", WINE, 1.6)),
        solid("M164 0H120Q130 44 156 66Q146 130 152 194H164Z", RED, line("M136 0Q142 40 160 62M150 0Q152 30 164 52", WINE, 1.6)),
        star(58, 22, 8),
        star(108, 20, 8),
        solid(
            "M46 184V210Q82 222 118 210V184Z", BLUE,
            line("M46 188L55 212L64 192L73 215L82 193L91 215L100 192L109 212L118 188", IVORY, 1.3),
            line("M46 187Q82 199 118 187M46 209Q82 221 118 209", BRASS, 4),
        ),
        edged(ring(82, 184, 36, 6.5), IVORY),
        fool.leg(REAR, (74, 152), (77, 178), RED, BLUE, toe=15, girth=0.85),
        fool.leg(FRONT, (108, 134), (112, 160), BLUE, RED, toe=20, girth=0.85),
        dots([(88, 184), (122, 168)], 2, BRASS),
        line("M118 98L128 66", BROWN, 2),
        at(130, 62, head("wisp", ORANGE, fools_cap(BLUE, RED, BLUE), child=True, mood="calm"), size=0.5, turn=15),
        line("M126 72q10 4 8 14M126 72q-8-2-10 4", RED, 1.4),
        fool.arm(FRONT, (106, 104), (121, 89), RED, BRASS, grip=True),
        fool.arm(REAR, (50, 104), (35, 90), BLUE, BRASS),
        fool.wear(edged("M-11 2L-19 18L-8 13L-5 22L1 13L8 21L10 12L20 15L11 2Z", IVORY)),
        fool.shirt(RED, fill("M1-40H16V10H1Z", BLUE), line("M-12 3H12", BRASS, 4), dotted("M1-16V-2", BRASS, 3, 6)),
        fool.wear(ruff(IVORY)),
        fool.head(head("short", ORANGE, fools_cap(BLUE, RED, BLUE), child=True, mood="laugh"), tilt=-2, size=1.45),
        sparkles([(30, 128), (136, 124), (34, 160)], 5, IVORY),
        brass_frame(),
    ]


def fair():
    """The fair: the strongman lifts his bar before the big wheel."""
    giant = Person(82, 134, 1.3, skin=TAN, shoulders=13)
    cars = [polar(124, 96, 44, angle) for angle in range(0, 360, 30)]
    pennants = [
        fill(f"M{x} {14 - (x - 76) ** 2 / 520}h12l-6 11Z", (RED, LEMON, IVORY)[i % 3])
        for i, x in enumerate(range(-2, 164, 14))
    ]
    return [
        wash("#2A8790", "#F7DDA0", height=170),
        line(ring(124, 96, 44) + ring(124, 96, 34) + spokes(124, 96, 0, 44, 12) + "M104 170L124 96L144 170", IVORY, 1.2),
        [fill(f"M{xy((x - 5, y))}h10v4q-5 6-10 0Z", RED if i % 2 else BRASS) for i, (x, y) in enumerate(cars)],
        pennants,
        solid(
            "M-10 128Q14 114 24 92Q34 114 62 128V176H-10Z", IVORY,
            fill("M24 92L2 128V176H12V128ZM24 92L24 176H35V128ZM24 92L46 128V176H56V128Z", RED),
            line("M-10 129H62", BRASS, 4),
            fill("M12 176Q22 160 24 142Q26 160 36 176Z", INK),
        ),
        fill("M24 94V80l11 4-10 4Z", BRASS),
        box(0, 172, 164, 50, "#B98552"),
        [passer_by(x, 184, 1.05, PLUM, lady=x % 2) for x in (8, 41, 122, 139, 156)],
        edged("M10 204V222H154V204Z", RED),
        dotted("M16 217H150", LEMON, 3, 9),
        edged(ring(82, 203, 72, 9), CREAM),
        shadow(82, 204, 38),
        giant.leg(REAR, (64, 168), (62, 197), IVORY, outwards=-1, girth=1.1),
        giant.leg(FRONT, (100, 168), (102, 197), IVORY, girth=1.1),
        line("M24 44H140", INK, 3.6),
        [solid(ring(x, 44, 16), CHARCOAL, line(f"M{x - 10} 41q2-7 8-8", SILVER, 2), depth=4) for x in (22, 142)],
        giant.arm(REAR, (44, 76), (52, 44), TAN, BROWN, girth=1.55, grip=True),
        giant.arm(FRONT, (120, 76), (112, 44), TAN, BROWN, girth=1.55, grip=True),
        giant.wear(
            solid("M-5-43L-17-35Q-20-22-11-4L-13 12H13L11-4Q20-22 17-35L6-43Z", TAN),
            solid(
                "M-12-38H-8Q0-20 9-38H13Q12-26 17-22L11-3L16 16L3 20L0 15L-3 20L-16 16L-11-3L-17-22Q-12-26-12-38Z", RED,
                stripes(IVORY),
                box(-14, -4, 28, 7, INK),
            ),
            edged(ring(0, -0.5, 5, 4.4), BRASS),
        ),
        giant.head(head("bald", INK, at(-1.2, -1.6, moustache(INK), size=1.3), skin=TAN), size=1.05),
    ]


def chandelier():
    candles = [(-30, 16), (-16, 20), (0, 22), (16, 20), (30, 16)]
    return [
        glow(0, 16, 42, ORANGE),
        line("M0-4V32" + "".join(f"M0 24Q{x * 0.8} {y + 20} {x} {y + 6}" for x, y in candles), BRASS, 2),
        line("".join(f"M{x} {y + 5}v-7" for x, y in candles), IVORY, 2.6),
        [oval(x, y - 6, 1.8, 3.2, LEMON) for x, y in candles],
        sparkles([(x * 0.85, y + 18) for x, y in candles], 3.4, IVORY),
    ]


def ball():
    """The ball: a couple waltzes under the chandelier."""
    man = Person(58, 128, 1.12, lean=2)
    lady = Person(96, 132, 1.1, facing=-1, lean=12, shoulders=8.5)
    return [
        box(0, 0, 164, 222, "#8E2336"),
        rays(82, 24, 24, "#C9603C", 0.45),
        box(0, 172, 164, 50, "#C58F45"),
        fill("".join(f"M{x} {y}l16 8-16 8-16-8Z" for x in range(0, 180, 32) for y in (172, 188, 204)), "#E4B966"),
        [
            [box(x, 0, 12, 172, CREAM), line(f"M{x + 4} 0V170M{x + 8} 0V170", "#D3B98A"), box(x - 2, 164, 16, 9, BRASS)]
            for x in (4, 148)
        ],
        passer_by(25, 174, 1.2, dark(WINE, 0.4), lady=True),
        passer_by(138, 174, 1.2, dark(WINE, 0.4)),
        at(82, 3, chandelier(), size=1.1),
        dots(scatter(1, 16, 18, 46, 128, 90), 1.1, LEMON),
        shadow(84, 209, 60),
        man.wear(edged("M-11-2Q-18 20-32 36Q-14 36 0 8Z", INK)),
        man.leg(REAR, (50, 168), (32, 199), INK, toe=35),
        man.leg(FRONT, (68, 166), (66, 203), INK),
        man.jacket(CHARCOAL, IVORY, RED),
        man.head(head("short", BROWN, moustache(BROWN)), tilt=4, size=1.1),
        lady.skirt(
            (66, 204),
            (154, 192),
            IVORY, BRASS,
            line("M74 160q12 16 24 2q16 12 24-4q12 6 18-4", ROSE, 2.4),
            flowers([(98, 162), (122, 158)], 4, RED),
        ),
        lady.arm(FRONT, (82, 108), (69, 99), FAIR, None, girth=0.75, grip=True),
        lady.bodice(
            IVORY, RED,
            fill("M-14-40H14V-29Q2-20-14-29Z", FAIR),
            line("M-14-29Q2-20 14-29", BRASS, 2.4),
            dotted("M-4-36Q1-29 6-36", RED, 1.6, 2),
        ),
        lady.head(
            head(
                "bun", BRASS,
                edged("M-5-14C-8-28-20-30-24-20C-16-23-12-18-8-12Z", SKY),
                dotted("M-7-10Q0-15 8-11", IVORY, 2, 2.6),
                lips=True,
            ),
            tilt=-6, size=1.1,
        ),
        lady.arm(REAR, (128, 116), (143, 102), FAIR, None, girth=0.75, grip=True),
        lady.wear(edged(puff(-10, -30, 4.5, 4, 7), IVORY)),
        at(143, 101, edged("M0 0L-15-13Q0-26 13-15Z", BLUE), line("M0 0L-8-17M0 0V-19M0 0L7-18", BRASS, 0.8), turn=-12),
        man.arm(REAR, (60, 120), (91, 126), CHARCOAL),
        brass_frame(),
    ]
