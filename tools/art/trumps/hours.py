"""Trumps 6 to 9: the times of day."""

from heads import beard, cap, head, kerchief, moustache, spectacles
from palette import (
    AZURE, BLUE, BRASS, BRONZE, BROWN, CHARCOAL, CREAM, FAIR, GREEN, INK, IVORY, LEMON, LIME, NAVY, ORANGE, PINE, RED, RUST,
    SILVER, SKY, SLATE, TEAL, WINE, WOOD,
)
from pen import at, box, dot, dots, edged, fill, glow, line, oval, rays, ring, scatter, solid, spokes, wash
from people import FRONT, Person, REAR, SHOE
from scenery import (
    birds, cloud, cottage, flowers, foliage, grass, puff, ripples, shadow, sitting_cat, sparkles, steeple, town_house,
)


def rooster():
    plumes = [line(path, colour, 3.6) for path, colour in (
        ("M-8-16C-12-36-26-34-27-22", PINE), ("M-8-15C-16-28-25-22-23-11", TEAL), ("M-8-13C-14-19-19-14-17-6", NAVY))]
    return [
        plumes,
        line("M-1-6V0h4M4-6V0h4", BRONZE, 1.3),
        fill(puff(8, -37, 4.5, 3, 6), RED),
        solid(
            "M-11-19Q-2-16 2-24Q3-36 9-35Q14-34 12-27C19-14 10-4 1-5Q-9-6-11-19Z", RUST,
            fill("M0-23L4-17L7-21L10-16L16-21V-38H0Z", BRASS),
        ),
        edged("M-7-16Q2-19 6-13Q0-6-7-16Z", WINE),
        fill("M12-34L18-36L14-32L18-30L12-30Z", ORANGE),
        oval(13, -27, 1.7, 3, RED),
        dot(9.5, -32, 0.9, INK),
    ]


def pail():
    return [
        line("M-9 12Q0-12 9 12", CHARCOAL, 1.1),
        solid("M-10 12H10L8 32Q0 35-8 32Z", "#A9B6C6", line("M-10 18q10 3 20 0M-10 28q10 3 20 0", SLATE)),
        edged(ring(0, 12, 10, 2.6), IVORY),
    ]


def morning():
    """Morning: the cock crows and the milkmaid brings in her pails."""
    maid = Person(106, 122, 1.2, facing=-1, lean=2, shoulders=8.5)
    return [
        wash("#F5B183", "#FEF0C4", height=120),
        rays(58, 112, 18, IVORY, 0.35),
        dot(58, 108, 26, IVORY),
        dot(58, 108, 21, "#FBD462"),
        cloud(136, 22, 0.9, "#FDE3CB"),
        birds([(92, 16), (76, 28)], RUST),
        fill("M0 112Q30 102 70 116T164 102V222H0Z", "#B7BE86"),
        cottage(144, 122, 1),
        fill("M0 134Q70 118 164 132V222H0Z", LIME),
        fill("M130 130Q60 160 44 222H150Q120 170 144 130Z", CREAM),
        line("M0 150L62 142M0 168L62 156M54 136V170", WOOD, 4),
        solid("M22 62H31V196H22Z", WOOD),
        edged("M14 59H40V64H14Z", BROWN),
        at(29, 59, rooster(), size=1.25),
        shadow(104, 213, 36),
        maid.leg(FRONT, (96, 168), (92, 205), IVORY, WOOD, girth=0.75),
        maid.leg(REAR, (114, 168), (120, 203), IVORY, WOOD, toe=20, girth=0.75),
        maid.skirt((78, 188), (136, 188), BLUE, SKY),
        solid("M98 123Q86 140 85 176Q100 184 114 178Q116 146 110 123Z", IVORY, line("M84 171Q100 179 116 173", RED)),
        at(72, 132, pail(), size=1.1),
        maid.arm(FRONT, (83, 110), (72, 133), IVORY, rolled=True, girth=1.15, grip=True),
        maid.bodice(IVORY, WINE, fill("M-12-24Q0-18 14-24V2H-12Z", RED), line("M1-20l5 4-5 4 5 4-5 4", CREAM, 0.8)),
        at(140, 132, pail(), size=1.1),
        maid.arm(REAR, (130, 109), (140, 133), IVORY, rolled=True, girth=1.15, grip=True),
        maid.head(head("long", BRASS, kerchief(RED), lips=True), size=1.15),
        foliage(14, 214, 30, 20, GREEN),
        flowers([(10, 204), (28, 212), (12, 217)], 3.6, IVORY),
        grass(scatter(3, 4, 146, 176, 16, 44), GREEN),
    ]


def noon():
    """Noon: the waiter hurries across the terrace as the clock strikes twelve."""
    waiter = Person(68, 130, 1.15, lean=-5)
    awning = [
        fill(f"M{x + 4} 0h17l1 24v6a10.3 8 0 0 1-20.5 0v-6Z", RED if i % 2 else IVORY)
        for i, x in enumerate(range(-21, 170, 20))
    ]
    return [
        box(0, 0, 164, 222, "#F2CB66"),
        box(0, 30, 164, 16, "#D5A347"),
        box(92, 44, 72, 130, PINE),
        box(98, 50, 66, 92, "#8FC3C4"),
        fill("M98 110L146 50H162L98 130Z", IVORY, 0.3),
        box(98, 118, 66, 24, IVORY),
        line("".join(f"M{x} 120v21" for x in range(102, 164, 6)), SILVER),
        line("M98 118H164M132 50V142", BRONZE, 1.5),
        line("M99 150H160V166H99Z", GREEN),
        box(0, 0, 164, 28, RED),
        awning,
        fill("M0 24H164V27H0Z", WINE, 0.25),
        line("M0 48H24V54", INK, 2),
        edged(ring(24, 70, 17), PINE),
        dot(24, 70, 13.5, IVORY),
        line(spokes(24, 70, 10.5, 12, 12), INK),
        line("M24 71V60", INK, 1.2),
        line("M24 71V64", INK, 2.4),
        box(0, 174, 164, 48, "#E6D3AE"),
        line("M0 186H164M0 202H164M30 174L10 222M82 174V222M134 174L154 222", "#CDB58A"),
        line("M16 164V130", BROWN, 2.5),
        foliage(16, 124, 15, 16, GREEN),
        dots(scatter(2, 6, 5, 113, 22, 22), 2, ORANGE),
        edged("M4 160H28L25 184H7Z", RUST),
        shadow(72, 213, 36),
        waiter.leg(REAR, (60, 172), (42, 202), CHARCOAL, toe=35),
        waiter.leg(FRONT, (82, 168), (90, 206), CHARCOAL),
        waiter.arm(FRONT, (102, 102), (110, 77), IVORY),
        waiter.waistcoat(INK, tie=INK),
        solid("M56 129H81Q92 156 95 188Q72 196 50 188Q56 160 56 129Z", IVORY, line("M66 142L63 188M77 146L81 190", SILVER, 1.5)),
        waiter.arm(REAR, (42, 116), (64, 119), IVORY, grip=True),
        edged("M49 112h9l1 27h-12Z", IVORY),
        line("M48 134h10", RED),
        waiter.head(head("short", INK, moustache(INK), mood="calm"), tilt=-6, size=1.15),
        solid("M98 70V54Q98 50 101 48V40H105V48Q108 50 108 54V70Z", WINE, box(98, 57, 10, 8, CREAM)),
        solid("M111 70C111 54 135 54 135 70Z", SILVER),
        dot(123, 57, 2, BRASS),
        edged("M90 70H138L135 73.5H93Z", SILVER),
        line("M140 166V206M128 214Q140 200 152 214", INK, 3),
        solid(
            "M114 162H168V184Q140 192 112 184Z", IVORY,
            line("M120 162v30M132 162v30M144 162v30M156 162v30M110 170h60M110 181h60", RED, 4.5, 0.5),
        ),
        edged(ring(141, 162, 27, 5), IVORY),
        line("M126 161L146 157", ORANGE, 5),
        line("M130 159l2 2M136 158l2 2M142 157l2 2", LEMON),
        edged("M151 145h8q0 8-3.5 9v6l3 2h-7l3-2v-6q-3.5-1-3.5-9Z", RED),
    ]


def evening():
    """Evening: the lamplighter makes his round along the quay."""
    man = Person(58, 138, 1.08, lean=4)
    return [
        wash("#54397E", "#C8607E", "#FBB563", height=150),
        dot(24, 132, 17, LEMON),
        cloud(30, 30, 1.1, "#8C548C"),
        cloud(12, 100, 0.8, "#F5A784"),
        sparkles([(70, 12), (12, 8)], 2.5, LEMON),
        fill("M76 150V122H82C82 106 92 104 94 102V94h2v8C98 104 108 106 108 122H114V150Z", "#86487A"),
        town_house(136, 96, 32, 160, "#6B3F72", "#4A2F62", LEMON),
        town_house(106, 118, 30, 160, "#7A4577", "#4A2F62", ORANGE),
        town_house(-6, 132, 22, 160, "#7A4577", "#4A2F62", ORANGE),
        box(0, 148, 164, 36, "#DB7F76"),
        ripples(scatter(1, 9, 0, 151, 46, 14), LEMON),
        line("".join(f"M{x} 170v20" for x in range(4, 164, 10)), "#47305E", 4.5),
        box(0, 166, 164, 5, "#5B3D6E"),
        box(0, 188, 164, 34, "#47305E"),
        oval(108, 208, 58, 11, ORANGE, 0.3),
        ripples(scatter(3, 14, 0, 194, 160, 26), "#68487C", 8),
        glow(124, 36, 52, LEMON),
        fill("M121 56H127L128 168L131 172V200L136 208H112L117 200V172L120 168Z", INK),
        line("M110 66H138M119 120h10", INK, 2.6),
        fill("M109 22H139L132 52H116Z", LEMON),
        fill("M124 28Q132 42 124 47Q116 42 124 28Z", ORANGE),
        line("M109 22H139L132 53H116ZM124 12V5M124 54V58", INK, 2.2),
        fill("M105 23L119 11H129L143 23Z", INK),
        man.leg(REAR, (50, 176), (40, 207), INK, BROWN, toe=20),
        man.leg(FRONT, (70, 174), (72, 209), INK, BROWN),
        man.arm(FRONT, (91, 108), (95, 87), AZURE, None, grip=True),
        man.wear(solid("M-11-4L-18 26Q0 32 18 25L11-4Z", AZURE)),
        man.shirt(AZURE, line("M-12 1H12", BROWN, 3.5)),
        man.wear(edged("M-6-40H7L6-33L-5-33L-17-26L-19-32Z", RED)),
        line("M68 136L117 48", BRASS, 2),
        dot(95, 87, 3.4, FAIR),
        man.arm(REAR, (54, 127), (77, 120), AZURE, None, grip=True),
        man.head(head("short", BROWN, moustache(BROWN), cap(CHARCOAL)), tilt=-22, size=1.2),
    ]


def night():
    """Night: an astronomer in his nightcap studies the moon from the roof."""
    sage = Person(44, 146, 1.15, lean=5)
    robe = "#2F9A98"
    nightcap = [
        solid(
            "M-11-3C-14-8-18-4-20 6C-28-10-12-22 0-18Q9-16 10-8Z", IVORY,
            line("M-2-20L-8-4M-12-20L-13-4M-24-10L-14-5M5-18L1-6", AZURE, 2.4),
        ),
        dot(-20, 8, 3, BRASS),
    ]
    return [
        wash("#121C44", "#34599A", height=180),
        dots(scatter(1, 44, 0, 0, 164, 140), 0.6, SKY),
        sparkles([(18, 18), (44, 12), (64, 30), (34, 44), (88, 14), (150, 92)], 4, LEMON),
        line("M18 18L44 12L64 30L34 44Z", SKY, 0.5, 0.5),
        glow(128, 34, 42, SKY),
        fill("M128 11A23 23 0 1 1 106 42C116 47 124 45 128 41L125 39L128 37L123 33L130 29Q134 19 128 11Z", LEMON),
        line("M134 28q2.5 2.5 5 0M129 42q4 1 6-2", BRONZE),
        dot(140, 36, 2.6, ORANGE, 0.4),
        cloud(146, 66, 0.8, "#4C68A4"),
        steeple(100, 172, 1.15, NAVY, "#142046"),
        town_house(66, 150, 26, 200, NAVY, "#142046", BRASS),
        town_house(106, 156, 30, 200, NAVY, "#142046", BRASS),
        solid(
            "M134 150H160V204H134Z", "#86484C",
            line("M134 162h26M134 174h26M134 186h26M146 150v12M140 162v12M152 174v12", WINE, 0.8),
        ),
        edged("M131 146H163V152H131Z", SLATE),
        sitting_cat(149, 146, 1.05, ORANGE, facing=-1),
        box(0, 198, 164, 24, "#4A557C"),
        line("M0 198H164M20 198L10 222M60 198L56 222M100 198L104 222M140 198L150 222", "#6E7BA4", 1.4),
        line("M94 80V128M94 126L74 212M94 126L118 212M94 126L97 206M83 172H107", WOOD, 3),
        dot(94, 126, 4, BRASS),
        sage.arm(FRONT, (76, 114), (87, 87), robe, BRASS),
        at(
            60, 88,
            solid(
                "M0-2H12V-4H30V-6H56V-8H64V8H56V6H30V4H12V2H0Z", BRASS,
                line("M12-5V5M30-7V7M56-8V8", BRONZE, 2),
                line("M33-3H53", IVORY, 1.3),
            ),
            turn=-24,
        ),
        at(34, 207, edged(SHOE, BRASS)),
        at(55, 207, edged(SHOE, BRASS)),
        sage.wear(
            solid(
                "M-11-2Q-18 24-20 50Q0 55 20 50Q16 24 11-2Z", robe,
                line("M6 0L9 52M-20 48Q0 53 20 48", BRASS, 3),
                sparkles(scatter(2, 7, -14, 8, 18, 34), 2.6, LEMON),
            ),
        ),
        sage.shirt(robe, line("M-4-38L5-8L7-38M-12 1H12", BRASS, 3)),
        line("M50 148q-2 12 2 20M50 148q6 8 8 16", BRASS, 1.6),
        sage.head(head("bald", SILVER, beard(SILVER), spectacles(), nightcap), tilt=-18, size=1.2),
        sage.arm(REAR, (20, 132), (38, 145), robe, BRASS, grip=True),
    ]
