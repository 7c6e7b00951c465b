"""Trumps 2 to 5: the four ages."""

from heads import beard, beret, head, spectacles, sun_hat
from palette import (
    BLUE, BLUSH, BRASS, BRONZE, BROWN, CHARCOAL, CREAM, FAIR, GREEN, INK, IVORY, LEMON, LIME, ORANGE, PINE, RED, ROSE, RUST, SKY,
    SLATE, TEAL, WINE, WOOD,
)
from pen import at, box, dot, dots, dotted, edged, fill, glow, line, oval, ring, scatter, solid, spokes, wash
from people import FRONT, Person, REAR, lace_yoke, passer_by
from scenery import cloud, cottage, flowers, foliage, puff, ripples, shadow, sitting_cat, sparkles, swan


def childhood():
    """Childhood: a boy in a sailor suit bowls his hoop, a kite behind him."""
    boy = Person(66, 138, 1.05, lean=12)
    collar = [fill("M-14-37L-12-24L3-19L13-27L12-37L5-39L3-27L-4-39Z", BLUE), fill("M3-23L-2-11L3-14L8-11Z", RED)]
    return [
        wash("#7FC3E2", "#EAF4DC", height=140),
        cloud(128, 24, 1.1),
        cloud(20, 80, 0.7),
        foliage(150, 100, 30, 32, "#6FAE6C"),
        foliage(8, 120, 28, 22, "#6FAE6C"),
        foliage(104, 128, 30, 14, "#8DBF76"),
        box(0, 136, 164, 86, LIME),
        line("M0 128H164M0 140H164" + "".join(f"M{x} 124v20" for x in range(3, 164, 7)), PINE, 1),
        fill("M0 166Q70 148 164 158V222H0Z", CREAM),
        dots(scatter(2, 26, 0, 168, 164, 54), 0.8, "#D2B888"),
        line("M28 28Q16 70 30 98", IVORY, 0.8),
        line("M43 42Q58 50 68 34T98 34", WINE, 0.8),
        [
            at(x, y, fill("M-4-3L4 3V-3L-4 3Z", colour), turn=60)
            for x, y, colour in ((56, 44, RED), (70, 31, BRASS), (86, 26, RED))
        ],
        edged("M14 7L42 12L44 43L13 34Z", LEMON),
        fill("M14 7L42 12L24 19ZM44 43L13 34L24 19Z", RED),
        line("M14 7L44 43M42 12L13 34", BROWN, 0.7),
        shadow(84, 207, 58),
        line(ring(128, 176, 27, 30), BROWN, 4),
        line(ring(128, 176, 27, 30), ORANGE, 2.4),
        boy.leg(REAR, (52, 170), (26, 174), FAIR, BROWN, toe=95, girth=0.8, breeches=BLUE),
        boy.leg(FRONT, (90, 164), (84, 198), FAIR, BROWN, girth=0.8, breeches=BLUE),
        line("M110 124L134 148", BROWN, 2),
        boy.arm(FRONT, (96, 123), (114, 128), IVORY, BLUE, grip=True),
        boy.shirt(IVORY, line("M-12 4H12", BLUE, 3), collar),
        boy.arm(REAR, (43, 113), (30, 99), IVORY, BLUE, grip=True),
        boy.head(
            head(
                "short", WOOD,
                beret(IVORY, line("M-10-5.5Q0-10 10-7M-10-5q-6 4-11 1", BLUE, 2.4), dot(0, -19, 3, RED)),
                child=True, mood="laugh",
            ),
            tilt=-14, size=1.45,
        ),
        foliage(4, 220, 20, 12, GREEN),
        flowers([(6, 212), (17, 217)], 3.4, IVORY),
    ]


def youth():
    """Youth: a girl flies up on her swing and loses her hat."""
    girl = Person(72, 126, 1.15, lean=-16, shoulders=8.5)
    return [
        wash("#F2A9AE", "#FDEBD0", height=170),
        dot(126, 96, 26, IVORY, 0.6),
        cloud(146, 112, 0.9, "#FDEBD9"),
        at(126, 62, line("M-10-10q-10-2-12 8t-10 6M-10-10q-4 8-8 10t-4 10", RED, 1.4), sun_hat(LEMON, RED), turn=24, size=0.9),
        foliage(134, 150, 38, 22, "#B9B98A"),
        foliage(56, 166, 44, 18, "#A3B680"),
        fill("M0 178Q80 160 164 174V222H0Z", "#7FAE68"),
        solid("M-4 206Q10 150 4 90T-4 0H18Q14 18 22 22Q70 4 130 8V14Q60 16 22 42Q16 120 24 200L32 208Z", BROWN),
        line("M30 16L50 140M76 10L98 132", BROWN, 2.4),
        line("M30 16L50 140M76 10L98 132", CREAM, 1.1),
        foliage(18, 6, 34, 20, GREEN),
        foliage(80, 0, 34, 15, GREEN),
        foliage(142, 10, 34, 22, GREEN),
        flowers([(14, 14), (36, 8), (74, 6), (96, 8), (128, 18), (150, 22), (146, 6)], 4, BLUSH, ROSE),
        edged("M42 141L102 130L103 135L43 146Z", WOOD),
        girl.leg(FRONT, (108, 126), (138, 132), IVORY, WINE, toe=-25, girth=0.7),
        girl.leg(REAR, (102, 138), (128, 150), IVORY, WINE, toe=0, girth=0.7),
        edged(puff(114, 141, 10, 22), IVORY),
        solid(
            "M63 127C52 146 76 162 102 169Q112 160 112 148Q121 136 122 120C104 112 92 118 79 122Z", RED,
            line("M97 168Q107 158 107 146Q116 135 117 118", BLUSH, 3),
            fill("M72 132Q84 152 106 162L110 154ZM80 128L115 140L118 132Z", WINE, 0.3),
        ),
        girl.arm(FRONT, (88, 104), (90, 84), IVORY, RED, rolled=True, girth=1.1, grip=True),
        girl.bodice(IVORY, WINE, lace_yoke(BLUSH)),
        edged("M64 126Q48 122 34 132L42 133L38 140Q52 128 64 128Z", WINE),
        girl.head(head("long", BRASS, flowers([(-7, -8)], 4.4, RED), lips=True, mood="laugh"), tilt=8, size=1.15),
        girl.arm(REAR, (44, 116), (42, 94), IVORY, RED, rolled=True, girth=1.1, grip=True),
        oval(112, 198, 70, 15, "#A6D0D0"),
        ripples(scatter(1, 7, 56, 190, 96, 18), IVORY, 9),
        swan(94, 202, 1),
        at(236, 0, swan(100, 200, 1), facing=-1),
        foliage(144, 225, 36, 13, PINE),
        foliage(40, 224, 50, 14, GREEN),
        flowers([(124, 218), (142, 216), (157, 218), (20, 215), (48, 214), (70, 218)], 3.8, ROSE, IVORY),
    ]


def maturity():
    """Maturity: a family sits for its portrait."""
    father = Person(108, 112, 1.25, facing=-1)
    mother = Person(54, 142, 1.2, lean=3, shoulders=8.5)
    return [
        box(0, 0, 164, 222, "#4F9389"),
        line("".join(f"M{x} 0V150" for x in range(6, 164, 16)), "#5FA296", 6),
        sparkles([(x, y + x % 32) for x in range(14, 164, 16) for y in range(-6, 130, 32)], 3, "#9CCBB2"),
        box(0, 146, 164, 44, BROWN),
        box(0, 144, 164, 4, WOOD),
        box(0, 188, 164, 34, WOOD),
        oval(82, 210, 84, 16, WINE),
        line(ring(82, 210, 77, 12), BRASS, 1.2),
        edged(ring(62, 26, 14, 17), BRASS),
        oval(62, 26, 10.5, 13.5, CREAM),
        passer_by(62, 39, 0.72, BROWN, lady=True),
        solid("M0 0H40Q36 60 10 98Q20 140 16 192H0Z", RED, line("M28 0Q26 56 6 96M14 0Q16 50 2 90M6 104Q12 140 8 190", WINE, 2)),
        line("M0 100L12 97V112", BRASS, 3),
        [
            at(148, 166, edged("M0 0Q-9-22 0-46Q7-22 0 0Z", GREEN if turn % 2 else LIME), turn=turn)
            for turn in (-33, 31, -16, 14, -1)
        ],
        solid(
            "M137 164H159Q162 182 154 192H142Q134 182 137 164Z", IVORY,
            dotted("M136 175H162", BLUE, 4, 6),
            line("M136 167H162", BLUE, 2),
        ),
        edged("M132 10H158V42H132Z", BRASS),
        box(135, 13, 20, 26, SKY),
        box(135, 31, 20, 8, GREEN),
        cottage(144, 34, 0.45),
        father.leg(REAR, (117, 160), (119, 202), SLATE, outwards=-1),
        father.leg(FRONT, (101, 160), (100, 202), SLATE),
        father.arm(FRONT, (84, 96), (68, 102), CHARCOAL),
        father.jacket(CHARCOAL, BRASS),
        father.arm(REAR, (137, 96), (116, 93), CHARCOAL, grip=True),
        father.head(head("short", BROWN, beard(BROWN)), tilt=-5),
        solid("M24 170V104Q26 88 44 90Q62 90 62 108V170Z", WOOD, box(29, 96, 30, 70, WINE, 12)),
        solid(
            "M45 141C26 156 34 180 22 208Q60 220 102 208C92 190 98 164 84 154Q74 146 63 141Z", BRASS,
            line("M22 201Q60 213 102 201", IVORY, 3),
            fill("M52 160L42 212H50ZM72 164L68 214H76ZM84 166L88 212H94Z", BRONZE, 0.45),
            depth=4,
        ),
        mother.arm(FRONT, (80, 126), (82, 140), BRASS),
        mother.bodice(BRASS, BROWN, lace_yoke()),
        mother.head(head("bun", RUST, lips=True, mood="calm"), tilt=12),
        solid("M68 118C54 126 44 140 44 164Q58 170 68 158Q74 146 86 132Z", IVORY, dotted("M44 160Q58 166 66 155", SKY, 2.4, 4)),
        edged(puff(79, 120, 11, 11, 12), IVORY),
        at(78, 121, head("wisp", RUST, child=True, mood="calm"), size=0.74, turn=15, facing=-1),
        mother.arm(REAR, (40, 132), (64, 140), BRASS, girth=1.15),
    ]


def old_age():
    """Old age: grandfather reads by the fire."""
    elder = Person(52, 148, 1.3, lean=4)
    return [
        box(0, 0, 164, 222, "#86402F"),
        sparkles([(x, y + x % 40 / 2) for x in range(8, 164, 20) for y in range(4, 170, 20)], 3.4, "#9D5238"),
        edged("M10 8H54V48H10Z", BRASS),
        box(14, 12, 36, 32, SKY),
        box(14, 35, 36, 9, TEAL),
        fill("M32 15V33H21ZM34 19L43 33H34Z", IVORY),
        fill("M20 35H44L40 39H24Z", BROWN),
        box(0, 184, 164, 38, BROWN),
        solid("M92 66H170V188H92Z", "#D9BE96"),
        edged("M86 60H170V68H86Z", CREAM),
        line("M98 76H164M98 88H164M98 76V88", WOOD),
        fill("M104 188V122Q104 100 134 100T164 122V188Z", INK),
        glow(134, 160, 56, ORANGE),
        fill(
            (
                "M114 180C104 162 120 154 118 140Q126 146 127 152Q126 134 138 120Q136 138 146 148Q150 144 150 138"
                "C164 158 160 172 154 180Z"
            ),
            ORANGE,
        ),
        fill("M122 180Q118 166 128 160L130 166Q132 154 138 148Q138 160 146 166Q150 174 146 180Z", LEMON),
        line("M114 184L154 178M116 177L154 185", BROWN, 6),
        solid("M108 60V54Q114 52 114 34C114 12 146 12 146 34Q146 52 152 54V60Z", BRASS),
        edged(ring(130, 34, 11), IVORY),
        line(spokes(130, 34, 8.5, 9.5, 12) + "M130 26V34L125 37", INK),
        edged("M92 60l3-4V34h3V56l3 4Z", IVORY),
        glow(96, 29, 11, LEMON),
        oval(96.5, 29, 2, 4, LEMON),
        solid("M10 190L6 84Q6 58 38 58Q70 58 70 84V190Z", PINE, dots(scatter(1, 14, 10, 66, 56, 70), 1.2, GREEN)),
        line("M18 190v16M72 190v14", WOOD, 5),
        elder.leg(FRONT, (94, 156), (98, 198), CHARCOAL, RED),
        elder.leg(REAR, (80, 162), (80, 204), CHARCOAL, RED),
        elder.arm(FRONT, (82, 132), (102, 122), BLUE),
        elder.jacket(BLUE, BRASS, WINE),
        solid(
            "M36 150Q70 142 96 148Q106 156 104 186L66 196L40 172Z", RED,
            line("M40 160L104 154M44 174L106 166M56 186L106 178M62 146L72 196M78 144L85 194M92 146L97 190", BRASS, 1.2, 0.8),
        ),
        elder.head(head("bald", IVORY, beard(IVORY), spectacles(), mood="calm"), tilt=8, size=1.2),
        edged("M70 111Q80 110 87 117Q94 108 104 108L88 130Z", IVORY),
        edged("M68 113L86 119L106 110L103 132L85 141L69 135Z", WINE),
        line("M86 119L85 141", BRASS),
        solid("M6 150Q6 140 20 140H42Q54 142 50 154L48 194H12Z", GREEN),
        elder.arm(REAR, (44, 136), (71, 130), BLUE),
        sitting_cat(138, 214, 1.25, "#E8C9A0", facing=-1),
    ]
