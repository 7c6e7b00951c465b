"""Trumps 10 and 11: the elements."""

from heads import beard, head, moustache, sun_hat, top_hat
from palette import (
    BLUE, BRASS, BROWN, CHARCOAL, CREAM, GREEN, INK, IVORY, LEMON, LIME, NAVY, ORANGE, PINE, PLUM, RED, ROSE, RUST, SKY, SLATE,
    TAN, TEAL, WINE, WOOD,
)
from pen import at, box, dots, dotted, edged, fill, glow, inside, line, solid, wash
from people import FRONT, Person, REAR, lace_yoke, stripes
from scenery import birds, cloud, cottage, foliage, steeple


def earth_and_air():
    """Earth and air: two aeronauts drift over the fields."""
    pilot = Person(94, 160, 0.78, lean=6)
    lady = Person(69, 162, 0.74, facing=-1, lean=-5, shoulders=8.5)
    envelope = "M82-14C120-14 138 10 136 36C134 62 106 78 94 94H70C58 78 30 62 28 36C26 10 44-14 82-14Z"
    gores = "M82-14C30 0 34 50 73 94H78C58 50 56 6 82-14ZM82-14C134 0 130 50 91 94H86C106 50 108 6 82-14Z"
    return [
        wash("#5FAEDC", "#E4F3EA", height=180),
        cloud(14, 84, 1.2),
        cloud(150, 104, 1),
        cloud(156, 22, 0.8),
        birds([(14, 22), (144, 76)], BLUE),
        fill("M0 166L18 146L34 160L48 152L80 170L122 154L142 138L164 158V190H0Z", "#93B4CF"),
        fill("M142 138L132 147L139 146L143 150L147 145L151 146ZM18 146L11 154L18 152L25 152Z", IVORY),
        inside(
            "M0 176Q82 160 164 176V222H0Z",
            box(0, 160, 164, 62, LIME),
            fill("M0 184L44 176L34 196L0 204ZM110 186L164 192V208L122 202ZM58 204L100 202L108 222H52Z", BRASS),
            fill("M0 204L34 196L22 222H0ZM104 168H164V182L110 180Z", GREEN),
            fill("M122 202L164 208V222H132Z", WOOD),
            line("M128 208L164 214M131 215L164 220", BROWN),
            line("M70 170C30 190 64 196 34 226", SKY, 5),
            line("M0 184L44 176M104 172L130 222M56 203L122 201", GREEN, 1.6),
        ),
        [
            foliage(x, y, radius, radius * 0.8, GREEN)
            for x, y, radius in ((34, 180, 4), (120, 199, 6), (66, 203, 5), (10, 212, 8))
        ],
        cottage(142, 192, 0.55),
        steeple(14, 192, 0.5, IVORY, RUST),
        line("M56 74L56 154M108 74L108 154M70 92L60 154M94 92L104 154", BROWN, 0.8),
        solid(
            envelope, LEMON,
            fill(gores, RED),
            line("M24 34Q82 54 140 34", BLUE, 11),
            dotted("M24 34Q82 54 140 34", BRASS, 4.5, 10),
            line("M32 44q7 16 18 5q7 15 21 3q11 14 22 0q14 12 21-3q11 11 18-5", BLUE, 1.4),
            fill("M120-4C136 40 104 70 88 96H140V0Z", PLUM, 0.2),
        ),
        edged("M68 92H96V97H68Z", WOOD),
        lady.arm(FRONT, (47, 136), (38, 122), ROSE),
        edged("M38 121Q30 108 20 114Q26 118 24 126Q32 120 38 121Z", IVORY),
        lady.bodice(ROSE, WINE, lace_yoke()),
        lady.head(head("bun", BROWN, lips=True), size=1.25),
        pilot.arm(FRONT, (120, 140), (127, 125), PINE),
        pilot.jacket(PINE),
        at(128, 124, top_hat(CHARCOAL, RED), size=0.7, turn=25),
        pilot.head(head("short", RUST, moustache(RUST)), size=1.25),
        solid(
            "M55 154H109L105 184Q82 188 59 184Z", "#C99652",
            line("M54 163H110M54 170H110M54 177H110" + "".join(f"M{x} 154v34" for x in range(62, 108, 8)), WOOD),
        ),
        line("M55 154H109", BROWN, 4.5),
        [at(x, 156, line("M0 0V8", BROWN), edged("M-2 7H2C9 20-9 20-2 7Z", CREAM)) for x in (56, 82, 108)],
    ]


def wave(y, shift, colour):
    crests = "c14 0 16-15 31-13q6 1 7 6c-9-3-10 7 4 7" * 5
    return [fill(f"M{-shift} {y}{crests}V222H{-shift}Z", colour), line(f"M{-shift} {y}{crests}", "#D9F0E8", 1.6)]


def water_and_fire():
    """Water and fire: a fisherman rows home by the lighthouse's flame."""
    sailor = Person(52, 164, 1.25, lean=-14, skin=TAN)
    return [
        wash("#17465C", "#5FA9A4", height=150),
        cloud(24, 22, 1.5, "#2F6678"),
        cloud(86, 74, 1, "#4A8C94"),
        fill("M128 34L0 14V62ZM128 34L164 26V44Z", LEMON, 0.4),
        glow(128, 32, 36, ORANGE),
        birds([(84, 16), (100, 96)], IVORY),
        box(0, 140, 164, 82, "#17606F"),
        solid("M96 156L106 132L118 122H146L164 134V160Z", CHARCOAL, fill("M106 132L118 122L124 136L112 150Z", SLATE)),
        solid(
            "M118 50H138L144 128H112Z", IVORY,
            fill("M110 64H146V78H110ZM110 94H146V110H110Z", RED),
            box(125, 114, 6, 14, INK, 3),
            box(126, 82, 4, 7, INK, 2),
            depth=5,
        ),
        fill("M120 45C112 34 122 28 121 20Q126 23 126 28Q126 14 134 7Q132 20 138 26C143 34 140 40 136 45Z", ORANGE),
        fill("M124 45Q120 36 127 32L128 35L132 24Q138 38 133 45Z", LEMON),
        line("M113 40H143M114 40v8M121 40v8M135 40v8M142 40v8", INK, 1.2),
        box(111, 46, 34, 5, INK, 1),
        wave(160, 8, TEAL),
        line("M95 135L84 170", "#C08F52", 3),
        sailor.arm(FRONT, (74, 140), (93, 137), IVORY, NAVY, rolled=True, grip=True),
        sailor.shirt(IVORY, stripes(NAVY)),
        sailor.head(
            head(
                "short", RUST,
                beard(RUST),
                sun_hat("#F2C23E", "#D9A12C"),
                line("M6 8l7 3", BROWN, 1.3),
                edged("M12 7h5v5q-2.5 3-5 0Z", BROWN),
                skin=TAN,
            ),
            tilt=8, size=1.15,
        ),
        solid(
            "M-4 156Q60 180 128 150Q124 186 100 202H10Q0 186-4 156Z", RED,
            line("M-4 159Q60 183 128 153", IVORY, 6),
            line("M0 174Q60 194 124 168M4 186Q60 204 116 182", WINE),
        ),
        edged("M74 141L77.5 142.5L60 177L52 204L41 198L57 176Z", "#D9A866"),
        sailor.arm(REAR, (46, 150), (73, 147), IVORY, NAVY, rolled=True, grip=True),
        wave(200, 24, "#2B9598"),
        wave(219, 4, "#17606F"),
        line("M124 176q6-10 14-9M122 182q10-6 20-2", IVORY, 1.4),
        dots([(142, 168), (146, 182), (134, 172)], 1.1, IVORY),
    ]
