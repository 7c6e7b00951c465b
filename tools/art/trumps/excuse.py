"""The Excuse: half of a double-headed card, and its star."""

from heads import beret, head, moustache
from palette import BLUE, BRASS, BRONZE, BROWN, FAIR, IVORY, LEMON, RED, RUST, SILVER, SKY, TEAL, WINE, WOOD, dark
from pen import at, box, dot, dots, dotted, edged, fill, glow, inside, line, polar, rays, ring, scatter, solid, wash
from people import FRONT, Person, REAR, ruff
from scenery import sparkles, star


WINDOW = "M6 0H158a6 6 0 0 1 6 6V157H0V6a6 6 0 0 1 6-6Z"


def mandolin():
    return [
        edged("M14-2.6H54V2.6H14Z", BROWN),
        dots([(x, y) for x in (56, 60, 64) for y in (-5.4, 5.4)], 1.3, IVORY),
        edged("M53-3L66-4.5V4.5L53 3Z", WOOD),
        solid("M24 2C12 8 8 20-6 20C-26 20-26-12-6-12Z", RUST),
        edged("M24 0C12 4 8 16-6 16C-27 16-27-16-6-16C8-16 12-4 24 0Z", "#F2C777"),
        dot(3, 0, 5, BROWN),
        dotted(ring(3, 0, 6.8), RUST, 1.2, 2.2),
        box(-13, -5, 2.5, 10, BROWN),
        line("M-12-1.6H56M-12 0H56M-12 1.6H56", IVORY, 0.4),
    ]


def mandolin_player():
    """The body and its sash are centred on the card, so that the half turned beneath continues them."""
    player = Person(82, 154, 1.8)
    lozenges = [
        fill("".join(f"M{x} {y}l4 6-4 6-4-6Z" for x in range(first, 17, 16) for y in range(-42, 6, 12)), colour)
        for first, colour in ((-16, RED), (-8, TEAL))
    ]
    hat = [
        beret(RED),
        edged("M6-13C10-25 26-24 29-9L25-12L25-8L21-13L19-10L16-14Q10-16 6-13Z", IVORY),
        line("M7-14Q18-22 26-14", SILVER, 0.6),
        line("M-10-5.5Q0-10 10-7", BRASS, 2),
        dot(6, -13, 2, BRASS),
    ]
    return inside(
        WINDOW,
        wash("#1B2C58", "#3B69AB", height=157),
        rays(28, 30, 16, SKY, 0.1),
        glow(28, 30, 42, SKY),
        star(28, 31, 24),
        sparkles([(150, 12), (142, 62), (16, 82), (68, 10)], 4, LEMON),
        dots(scatter(1, 22, 0, 0, 164, 130), 0.6, SKY),
        fill("M64 86Q24 96 14 160H150Q140 96 102 86Z", WINE),
        line("M64 86Q24 96 14 160M150 160Q140 96 102 86", BRASS, 2),
        line("M34 128Q28 140 28 156M130 128Q136 140 136 156", dark(WINE, 0.35), 2),
        player.arm(FRONT, (122, 128), (132, 103), TEAL, IVORY, girth=1.1, grip=True),
        player.shirt(LEMON, lozenges),
        player.wear(ruff(IVORY)),
        player.head(head("short", BROWN, moustache(BROWN), hat, mood="calm"), tilt=-7, size=1.12),
        at(76, 129, mandolin(), size=1.15, turn=-25),
        line("M126 107l-2-4M130 105l-2-4M134 103l-2-4", FAIR, 2.8),
        player.arm(REAR, (38, 118), (70, 129), RED, IVORY, girth=1.1),
        box(0, 152, 164, 5, BRASS),
        box(0, 151.5, 164, 1, BRONZE),
        dots([(x, 157) for x in range(10, 164, 12)], 2, WINE),
    )


def emblem():
    glints = [polar(48, 52, 33, angle) for angle in range(-54, 270, 72)]
    return [sparkles(glints, 5.5, BLUE), star(48, 52, 44)]
