"""The court of spades, in midnight blue, violet and steel."""

from body import circlet, ear, face, fist, moustache, plume, profile, ruff
from horse import horse, rein
from palette import ASH, BLUE, BROWN, CRIMSON, FAIR, GOLD, GREEN, IRON, LINEN, NIGHT, OLIVE, RAVEN, STEEL, VIOLET, WARM, WOOD
from pen import at, beads, cord, dotted, fill, form, gem, inked, line, mirrored, oval, strewn
from signs import emblem


def pauldron(x, y, flip=False):
    plates = ("M-21 14H8L6 30Q-8 26-23 32Z", "M-20 4H10L9 20Q-6 16-23 23Z", "M-21 12C-20-6-4-16 14-14Q16 0 11 10Q-6 6-21 12Z")
    return at(
        x, y,
        *(form(plate, STEEL) for plate in plates),
        line("M-19 10Q-6 4 10 8", GOLD[0], 2),
        gem(4, -4, 2, GOLD[0]),
        flip=flip,
    )


def roi():
    """A grim king in armour, with a shield and the key of his citadel."""
    cloak = form(
        "M6 160C8 120 24 94 62 88H118C148 94 160 120 162 160Z", VIOLET,
        line("M26 116Q18 138 18 160", VIOLET[1], 2),
        shade=6,
    )
    plate = form(
        "M52 96H126L130 124L120 160H58L48 124Z", IRON,
        line("M89 110V160M54 136Q89 150 124 136M54 143Q89 157 124 143", NIGHT[0], 0.9),
        line("M66 122q-2 8 1 14", STEEL[0], 2.4),
        beads("M58 98Q89 156 120 98", GOLD[0], 3.4),
        gem(89, 131, 6.5, GOLD[0]),
        gem(89, 131, 3.8, VIOLET[0]),
        shade=7,
    )
    hair = form("M-18-18C-26-6-24 14-28 28L-12 30H14L25 27C22 12 25-6 18-18Z", ASH, line("M-21-4Q-20 12-23 26", ASH[1], 1))
    beard = form(
        "M-17 1Q-12 12-3 11H11Q17 9 18 2C21 18 21 38 15 56Q6 48 3 38Q0 48-8 56C-16 38-19 18-17 1Z", ASH,
        line("M-10 20Q-10 34-7 46M-2 22L-2 34M8 22L9 36M15 20Q16 34 14 46", ASH[1], 1),
        shade=2,
    )
    whiskers = form("M5 9C-3 7-8 14-9 27Q-3 16 5 13Q13 16 16 27C17 14 12 7 5 9Z", ("#DADCE2", ASH[0]), shade=0.8)
    crown = (
        form(
            "M-19-21L-23-46L-15-40L-11-32L-6-40L1-53L8-40L12-32L16-40L23-46L19-21Z", GOLD,
            emblem("Pique", 1, -35, 13, NIGHT[0]),
            shade=2.5,
        )
        + circlet(VIOLET[0], STEEL)
    )
    head = at(
        89, 61, hair,
        face(WARM, IRON, "square", brows="stern", iris="#4A5A70", glance=-0.6, brow_width=2.6),
        line("M-8 1.5q4 2 7 0M10 1.5q3 1.5 5 0", WARM[1]),
        beard,
        line("M1 16.5H9", "#7C3230", 1.2),
        whiskers, crown, scale=1.04,
    )
    shield = at(
        34, 128,
        form("M-26-26Q0-22 0-30Q0-22 26-26C28 6 18 26 0 38C-18 26-28 6-26-26Z", GOLD, shade=2),
        form(
            "M-21-21Q-4-19 0-23Q4-19 21-21C22 4 14 22 0 32C-14 22-22 4-21-21Z", BLUE,
            emblem("Pique", 0, 1, 28, LINEN[0]),
            shade=5,
        ),
        turn=-7,
    )
    key = at(
        139, 123,
        cord("M0 24V-50", GOLD[0], 4),
        cord(oval(0, -63, 9.5, 11), GOLD[0], 3.6),
        gem(0, -77, 2.6, GOLD[0]),
        cord("M-5-49H5M-4-43H4", GOLD[0], 2.4),
        inked("M-2 10H-15V14H-10V18H-15V22H-2Z", GOLD[0]),
        at(0, -12, fist(STEEL, IRON, -22, STEEL)),
        turn=2,
    )
    return cloak, plate, pauldron(46, 104), pauldron(132, 104, True), head, shield, key


def reine():
    """A queen in profile, her hair in a net, who breathes in a lily."""
    collar = (
        form(
            "M70 104C54 96 48 78 46 62Q62 72 80 78L100 100Z", VIOLET,
            line("M50 68Q60 90 74 100M62 72Q68 88 78 98", VIOLET[1], 1.2),
        )
        + beads("M70 104C54 96 48 78 46 62", LINEN[0], 2.4)
    )
    gown = form(
        "M18 160C18 126 34 106 66 98H100C124 104 134 126 134 160Z", NIGHT,
        fill(strewn("l1 3 3 1-3 1-1 3-1-3-3-1 3-1z", (22, 108, 134, 156), 15), "#A9B9E0"),
        shade=6,
    )
    panel = (
        form("M72 108H110L104 162H88Z", VIOLET, emblem("Pique", 94, 138, 15, LINEN[0]))
        + cord("M70 104L87 160M111 106L105 160", STEEL[0], 3)
    )
    bust = form(
        "M78 68Q81 86 76 92L68 100Q76 118 94 122Q108 116 108 103Q96 96 95 88L97 72Z", FAIR,
        fill("M76 66V76Q88 88 98 86V70Z", FAIR[1]),
        shade=0,
    )
    jewels = (
        beads("M68 100Q76 118 94 122Q108 116 108 103", LINEN[0], 2.6)
        + cord("M79 89Q87 94 95 91", NIGHT[0], 3)
        + gem(90, 96, 2.8, VIOLET[0])
    )
    net = form(
        oval(-21, 2, 12, 14),
        RAVEN,
        line("M-36-8l22 24M-32-14l22 24M-36 2l14 16M-12-8l-22 20M-18-12l-18 16M-10 2l-16 14", GOLD[0], 0.7),
    )
    hair = form(
        "M14-15C8-12 2-10-1-2Q-4 8-13 10C-25 0-22-27 0-27Q13-27 14-15Z", RAVEN,
        line("M8-19Q-6-14-10 3M0-22Q-14-16-16-2", "#72688A", 0.9),
        shade=2,
    )
    coronet = at(
        -1, 2,
        form(
            "M-15-21L-19-39L-11-31L-7-43L-1-32L5-45L9-32L17-40L14-21Q0-25-15-21Z", STEEL,
            dotted("M-11-26Q0-28 13-26", VIOLET[1], 3, 5.6),
            shade=2,
        ),
        *(gem(x, y, 1.9, LINEN[0]) for x, y in ((-19, -40), (-7, -44), (5, -46), (17, -41))),
        turn=-8,
    )
    head = at(92, 61, net, profile(FAIR, RAVEN, True), hair, ear(FAIR, -4), gem(-4.5, 12, 2.4, LINEN[0]), coronet, turn=3)
    lily = (
        cord("M131 146Q138 112 139 84", GREEN[0], 1.7)
        + form("M136 114Q142 98 156 96Q150 112 136 114Z", GREEN, shade=1.5)
        + at(
            139, 86,
            form("M0 0C-9-12-6-24 0-32C6-24 9-12 0 0Z", LINEN, shade=2),
            mirrored(form("M0 2C-4-6-8-14-19-10C-16-24-2-22 0-6Z", LINEN, shade=1)),
            line("M0-8L-5-23M0-8L5-23", GOLD[1], 1),
            fill(oval(-5, -24, 1.7) + oval(5, -24, 1.7), GOLD[1]),
            turn=-8, scale=1.1,
        )
    )
    return collar, gown, panel, bust, jewels, head, lily, at(134, 128, fist(FAIR, VIOLET, -24), flip=True, scale=0.86)


def cavalier():
    """A knight with his visor up and a mace in his fist, on a barded black horse."""
    surcoat = form(
        "M24 160C24 124 38 102 66 94H100C120 100 128 124 128 160Z", BLUE,
        line("M56 150L80 132L104 150", LINEN[0], 6),
        emblem("Pique", 80, 117, 18, LINEN[0]),
        shade=5,
    )
    gorget = form(
        "M68 80H98L104 98Q83 108 62 98Z", STEEL,
        line("M64 92Q83 101 102 92", STEEL[1], 1),
        dotted("M66 96Q83 104 101 96", GOLD[1], 1.8, 5),
    )
    skull = form("M-22 18C-30-6-22-32 1-32C22-32 26-10 22 14L14 27H-10Z", STEEL, shade=4)
    cheek = form(
        "M-22-14H-12Q-15 8-6 18Q5 24 18 15L22 12Q20 28 6 30Q-14 30-23 16Z", STEEL,
        dotted("M-18-4Q-18 16-4 24", GOLD[1], 1.8, 5),
        shade=-2,
    )
    visor = (
        form(
            "M-21-12Q-10-32 14-35L32-24Q24-12 14-13Q-2-16-21-12Z", IRON,
            line("M4-28l2 8M10-29l2 9M16-29l2 9M22-26l1 6", NIGHT[1], 1.5),
            shade=2,
        )
        + gem(-18, -13, 3.2, GOLD[0])
    )
    head = at(
        83, 60,
        at(-10, -30, plume(VIOLET), flip=True, turn=-18, scale=0.95),
        skull,
        face(OLIVE, RAVEN, "square", brows="stern", brow_width=2),
        moustache(RAVEN),
        cheek, visor, scale=0.95,
    )
    flanges = form(
        "M0-74L5-68L13-66L10-57L13-48L4-44H-4L-13-48L-10-57L-13-66L-5-68Z", STEEL,
        line("M-4-68V-44M4-68V-44", IRON[1], 1),
    )
    mace = at(
        29, 131,
        cord("M0 22V-46", WOOD[0], 3.6),
        flanges,
        cord("M-4-42H4", GOLD[0], 3),
        fist(STEEL, IRON, -28, STEEL),
        turn=-6,
    )
    chanfron = form(
        "M38 68C30 70 25 77 22 85C19 96 14 105 10 113L18 116L28 99Q26 84 40 81Z", STEEL,
        dotted("M27 82Q23 98 15 111", GOLD[1], 1.6, 5),
        shade=2,
    )
    mount = at(
        167, 14,
        horse(("#575064", "#3A3446"), ASH, VIOLET, nod=-2, armour=chanfron),
        rein("M26 128Q52 156 92 150", VIOLET),
        flip=True, scale=0.9,
    )
    return surcoat, pauldron(48, 108), gorget, head, mount, mace


def valet():
    """A young guard in slashed sleeves, with a halberd and a lantern."""
    slashes = fill(
        "".join((f"M{x} {y}q-5 9-1 19q5-9 1-19z" for x, y in ((36, 112), (46, 108), (56, 106), (32, 136), (43, 134)))),
        LINEN[0],
    )
    sleeves = at(
        90, 0,
        mirrored(
            at(
                -90, 0,
                form(
                    "M68 96C36 96 22 112 26 130Q18 144 24 160H68Z", VIOLET, slashes,
                    line("M26 131Q42 134 60 128", GOLD[0], 2.4),
                    shade=4,
                ),
            ),
        ),
    )
    doublet = form(
        "M60 97L80 90H100L120 97Q126 128 116 160H64Q54 128 60 97Z", NIGHT,
        line("M70 98Q66 130 73 160M80 98Q78 130 81 160M100 98Q102 130 99 160M110 98Q114 130 107 160", BLUE[0], 3.2),
        beads("M90 104V160", STEEL[0], 2.6),
        cord("M58 100Q84 140 122 146", GOLD[0], 6),
        shade=4,
    )
    hair = form("M-20-18H19L18-11Q2-16-10-11L-12 2L-20 4Q-24-8-20-18Z", RAVEN, shade=1)
    cap = at(
        0, 0,
        at(-4, -28, plume(CRIMSON), scale=0.8, turn=18),
        form("M-18-21C-26-38 22-44 20-22Z", BLUE, line("M-9-34l1 9M1-36v10M11-34l-1 9", LINEN[0], 2)),
        form("M-29-17Q-26-25 0-25T29-19Q24-14 0-17Q-22-12-29-17Z", NIGHT, shade=1.5),
        gem(-10, -22, 2.8, GOLD[0]),
        turn=-7,
    )
    head = at(90, 61, face(BROWN, RAVEN, "oval", "broad", "level", glance=-1), hair, ear(BROWN), cap, flip=True)
    blade = form(
        "M0-66L4-54L2-46L12-50Q8-42 2-38V-30H-2V-35Q-10-34-15-26Q-23-40-15-54Q-10-46-2-45L-4-54Z", STEEL,
        fill(oval(-10, -40, 1.8), IRON[1]),
        shade=2,
    )
    halberd = at(
        140, 130,
        cord("M0 30V-54", WOOD[0], 3.2),
        at(0, -22, blade, flip=True),
        inked("M-3-52H3L6-40H-6Z", CRIMSON[0]),
        fist(BROWN, VIOLET, -25),
    )
    lantern = at(
        27, 78,
        fill(oval(0, 6, 23), "#FFE9A0", 0.55),
        cord("M0 20V70", WOOD[0], 3),
        form(
            "M-11-6H11L8 19H-8Z", ("#FFE9A0", GOLD[0]),
            fill("M0 0Q7 12 0 15Q-7 12 0 0Z", "#EE8434"),
            line("M-5-6L-4 19M5-6L4 19", NIGHT[0], 1),
        ),
        form("M-14-6L0-18L14-6ZM-9 19H9L4 24H-4Z", NIGHT, shade=2),
        gem(0, -19, 2.2, GOLD[0]),
        turn=-4,
    )
    return sleeves, doublet, at(90, 87, ruff(20, 8, 14)), head, halberd, lantern, at(30.5, 126, fist(BROWN, VIOLET, -30))
