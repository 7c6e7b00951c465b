"""The court of clubs, in greens and russet."""

from body import circlet, face, fist, moustache, neck, open_hand, plume, profile, quill
from horse import horse, rein
from palette import ASH, BLOND, BROWN, CHESTNUT, CRIMSON, FAIR, FOREST, GINGER, GOLD, GREEN, HONEY, INK, LEATHER, LIME, LINEN
from palette import OLIVE, RAVEN, SNOW, STEEL, WARM, WINE, WOOD
from pen import around, at, beads, braid, cord, dotted, fill, form, gem, inked, line, oval, scalloped, strewn
from signs import OUTLINES, emblem


def fleuron(x, y, scale, turn=0):
    leaf = f'<path d="{OUTLINES["Trefle"]}" fill="{GOLD[0]}" stroke="{INK}" stroke-width="{0.8 / scale:.1f}"/>'
    return at(x, y, leaf, scale=scale, turn=turn)


def roi():
    """A stout king in furs, who weighs the orb in his hand."""
    robe = form(
        "M4 160C4 122 22 98 60 91H116C148 98 161 122 162 160Z", GREEN,
        line(strewn("q3-5 6 0q-3 5-6 0", (4, 108, 162, 156), 13), LIME[0], 1),
        shade=7,
    )
    tunic = form("M62 96H114L118 160H58Z", WINE, dotted("M88 140V160", GOLD[0], 4, 7))
    fur = [
        at(
            88, 0,
            form(
                "M-18 84C-34 84-52 92-56 104Q-50 106-51 113Q-44 114-44 122Q-38 124-39 133Q-33 136-35 144Q-30 150-32 160"
                "H-18Q-24 120-18 84Z",
                WOOD,
                line(strewn("q2 3 1 6", (-52, 92, -18, 156), 9), LEATHER[0]),
            ),
            flip=flip,
        )
        for flip in (False, True)
    ]
    chain = beads("M58 102Q88 152 118 102", GOLD[0], 4) + gem(88, 133, 9, GOLD[0]) + emblem("Trefle", 88, 133, 12, FOREST[1])
    hair = at(-1, 0, form(scalloped(24, 22, 12)[0], RAVEN))
    beard = form(
        "M-17 0Q-12 11-3 10H11Q17 9 19 1Q25 10 22 18Q26 27 19 32Q18 41 9 40Q3 45-4 40Q-13 41-14 32Q-22 28-19 18Q-22 9-17 0Z",
        RAVEN,
        line(strewn("q3 4 5 0", (-15, 22, 18, 40), 8), "#7B7088"),
        shade=2,
    )
    crown = (
        form("M-18-22C-18-44 18-44 18-22Z", GREEN)
        + fleuron(-20, -33, 0.23, -18)
        + fleuron(20, -33, 0.23, 18)
        + fleuron(1, -39, 0.32)
        + form("M-20-21L-19-28Q-10-23 1-31Q11-23 19-28L20-21Z", GOLD, shade=1)
        + circlet(CRIMSON[0])
    )
    head = at(
        90, 63, hair,
        face(BROWN, RAVEN, "round", "broad", "arched", brow_width=2.2),
        beard,
        inked("M-2 14H11Q9 20 4.5 20T-2 14Z", "#FFF"),
        moustache(RAVEN),
        crown, scale=1.05,
    )
    orb = at(
        138, 97,
        cord("M0-14V-29M-5-23H5", GOLD[0], 3),
        form(oval(0, 0, 15), GOLD, braid("M-16 0Q0 6 16 0M0 2V-16", FOREST, 3.6, LINEN[0]), shade=4),
    )
    staff = at(
        27, 130,
        cord("M0 26V-52", LINEN[0], 3.4),
        dotted("M0-12V-50", GOLD[1], 3.4, 8),
        fleuron(0, -61, 0.32),
        fist(BROWN, FOREST, -25, GOLD),
        turn=-5,
    )
    return robe, tunic, *fur, chain, head, orb, at(139, 127, open_hand(BROWN, FOREST, GOLD), turn=-4), staff


def daisy(x, y, scale):
    return at(x, y, around(10, inked("M0 0C-5-8-2-12 0-12S5-8 0 0Z", LINEN[0])), gem(0, 0, 3.6, GOLD[0]), scale=scale)


def reine():
    """A veiled queen with long plaits and a bunch of daisies."""
    veil = form(
        "M94 32C66 30 66 62 58 84Q50 104 38 118H152C136 96 126 84 122 60Q118 32 94 32Z", LINEN,
        line("M70 66Q66 88 56 104M118 66Q122 90 134 106", LINEN[1], 1.4),
        shade=4,
    )
    gown = form(
        "M32 160C30 126 44 104 76 97H110C140 104 154 126 154 160Z", GREEN,
        line("M58 122Q64 140 62 160M128 122Q122 140 124 160", FOREST[1], 1.1),
        form(
            "M80 110H106L102 162H84Z", LIME,
            emblem("Trefle", 93, 131, 13, FOREST[0]),
            emblem("Trefle", 93, 146, 10, FOREST[0]),
            shade=2,
        ),
        shade=6,
    )
    bust = form(
        "M85 72V90Q82 96 74 98Q78 114 93 115Q108 114 112 98Q104 96 102 90V72Z", FAIR,
        fill("M84 72V86Q94 90 104 82V72Z", FAIR[1]),
        shade=0,
    )
    hem = braid("M73 98Q78 114 93 115Q108 114 113 98", GOLD, 4.5, FOREST[0])
    link = form("M-5.5-5Q0-7 5.5-5Q7 3 0 7Q-7 3-5.5-5Z", GINGER, line("M-4-3L2 5", GINGER[1]), shade=1.5)
    plaits = [
        at(x + lean * i, 68 + 8.5 * i, link, flip=i % 2 == 0)
        for x, lean in ((76, -1.2), (112, 1.3))
        for i in range(7, -1, -1)
    ]
    tips = [at(x, 134, form("M-3 0Q-8 8 0 17Q8 8 3 0Z", GINGER, shade=1.5), cord("M-3 0H3", GOLD[0], 3)) for x in (67.5, 121.3)]
    hair = form(
        "M3-18C-2-10-12-8-15 6L-21 6C-26-14-16-27 0-27C18-27 24-12 20 6H17Q16-10 3-18Z", GINGER,
        line("M-2-20Q-14-14-18-2", GINGER[1], 1),
        shade=2,
    )
    coronet = (
        fleuron(-15, -32, 0.15, -14)
        + fleuron(16, -32, 0.15, 14)
        + fleuron(1, -37, 0.21)
        + form("M-19-19L-18-27Q0-33 19-27L19-19Q0-25-19-19Z", GOLD, dotted("M-14-24Q0-29 17-24", GREEN[1], 2.8, 5.8), shade=1.5)
    )
    head = at(94, 59, face(FAIR, GINGER, "oval", "small", "arched", "lips", "#3C7A4C"), hair, coronet, flip=True, turn=-5)
    bunch = (
        cord("M42 146L38 118Q30 100 20 92M38 118Q38 92 36 72M38 118Q44 106 50 96", GREEN[1], 1.3)
        + form("M36 118Q18 120 12 106Q28 104 36 118Z", LIME, shade=1.5)
        + daisy(35, 70, 1.1)
        + daisy(18, 90, 0.95)
        + daisy(48, 95, 0.85)
    )
    return veil, gown, bust, hem, *tips, *plaits, head, bunch, at(40, 131, fist(FAIR, FOREST, -30, GOLD), scale=0.88)


def cavalier():
    """A huntsman in a three-cornered hat, with a pennon, on a dapple grey."""
    coat = form(
        "M60 160C60 124 68 101 92 94H120C146 99 158 122 160 160Z", FOREST,
        form("M92 90H118L120 162H92Z", GOLD, dotted("M105 122V160", LEATHER[0], 2.6, 6)),
        braid("M91 98Q88 130 90 160M120 98Q124 130 122 160", CRIMSON, 6, GOLD[0]),
        shade=6,
    )
    jabot = form(
        "M95 84H116V94L111 97Q116 104 110 107Q112 115 104 119Q96 114 99 107Q93 103 99 97L95 94Z", LINEN,
        line("M98 96H112M100 106q5 3 9 0", "#B5AB98"),
        shade=2,
    )
    wig = (
        form("M-18 4Q-28 14-25 33Q-14 26-12 10Z", SNOW, line("M-18 16l-5 13", SNOW[1]), shade=1.5)
        + cord("M-22 13l8 3", CRIMSON[0], 3)
        + form("M8-20H-18Q-24 0-14 12L-6 6Q-4-8 8-14Z", SNOW)
        + cord("M-18-3H-5", SNOW[0], 5.5)
        + cord("M-18 4H-6", SNOW[0], 5.5)
    )
    hat = (
        at(-14, -32, plume(CRIMSON), scale=0.8, turn=-14, flip=True)
        + form("M-16-24C-14-42 12-42 16-24Z", FOREST)
        + form(
            "M-31-14Q-24-30-10-34Q4-22 30-27Q26-14 12-14Q-8-18-31-14Z", GREEN,
            line("M-31-14Q-24-30-10-34Q4-22 30-27", GOLD[0], 5),
            shade=2,
        )
        + gem(-10, -24, 3.4, CRIMSON[0])
    )
    head = at(104, 61, neck(OLIVE), profile(OLIVE, CHESTNUT), wig, hat, flip=True, scale=0.98)
    lance = at(
        141, 132,
        cord("M0 26V-76", WOOD[0], 3),
        form("M0-94Q6-82 0-74Q-6-82 0-94Z", STEEL, shade=1.5),
        form("M2-72Q12-74 22-68L14-62L22-52Q12-56 2-52Z", CRIMSON, line("M2-62Q8-64 15-62", GOLD[0], 3), shade=1.5),
        fist(WOOD, FOREST, -25, CRIMSON),
    )
    dapples = dotted("M60 92Q70 112 68 134M60 108Q64 122 58 138M50 126L46 138", SNOW[0], 3.4, 8)
    mount = at(
        5, 2,
        horse(ASH, RAVEN, GREEN, dotted("M48 92Q50 104 42 110", SNOW[0], 3, 7), nod=9, dapples=dapples),
        rein("M18 124Q40 160 92 148", GREEN),
    )
    return coat, head, jabot, mount, lance


def valet():
    """A falconer in a peaked cap, his bird on his glove."""
    tunic = form(
        "M18 160C18 126 30 104 58 97H106C132 102 142 126 142 160Z", LIME,
        line("M46 126Q50 142 48 160M114 126Q110 142 112 160", FOREST[0], 1),
        braid("M112 104L56 162", LEATHER, 7, GOLD[0]),
        shade=6,
    )
    hood = form(
        "M66 86C46 94 32 102 27 116L40 114L42 127L54 120L60 133L71 123L82 136L92 123L103 132L108 119L121 125L122 112"
        "L134 114C128 100 114 94 98 86Q82 100 66 86Z",
        GREEN,
        line("M64 94Q82 108 100 94", FOREST[1], 1.2),
        line("M79 104l7 4-7 4 7 4M86 104l-7 4 7 4-7 4", GOLD[0], 1),
        shade=4,
    )
    hair = form("M-18-18Q-27-4-24 6L-28 12L-20 12L-20 19L-10 14H12L21 12L19 4L22-14Z", BLOND)
    fringe = form("M-20-18H19L20-8L13-13L12-9L4-14L1-10L-6-14Q-12-10-14 0Q-22-4-20-18Z", BLOND, shade=1)
    cap = (
        form("M-22-18Q-20-36-8-44Q12-38 24-19Z", GREEN, line("M-8-44Q-4-34-8-26", GREEN[1], 1.2))
        + at(-6, -22, quill(CRIMSON, GOLD[0]), turn=38, scale=0.92)
        + form("M-24-12L-25-29Q0-22 34-17Q8-13-24-12Z", FOREST, shade=2)
    )
    head = at(83, 61, hair, neck(WARM), face(WARM, HONEY, "oval", "straight", iris="#3F6C9E", glance=1.3), fringe, cap, turn=3)
    falcon = at(
        138, 88,
        form("M4 14L17 38L9 41L-2 18Z", LEATHER, shade=1),
        cord("M-4 16V25M2 16V25", GOLD[0], 1.5),
        form(
            "M-10-24C-8-34 7-34 8-22C16-12 14 8 6 19C-8 22-16 2-9-16Z", LINEN,
            line(strewn("l1.5 2 1.5-2", (-11, -10, 2, 18), 6), LEATHER[0]),
            fill("M-12-25Q-2-40 10-28V-14L0-20L-3-15L-5-22Z", LEATHER[0]),
            shade=2,
        ),
        form("M3-16C16-16 19 6 18 26C6 18-5-2 3-16Z", WOOD, line("M4-6q4 4 9 0M5 2q4 4 10 0M9 9l6 11", LEATHER[1]), shade=2),
        inked("M-9-27Q-16-26-14-19L-9-22Z", GOLD[0]),
        inked(oval(-4, -25, 2.2), GOLD[0]),
        fill(oval(-4.3, -25, 1.2), INK),
    )
    return (
        tunic, head, hood,
        at(136, 120, fist(WOOD, LIME, -8, WOOD), scale=1.12),
        falcon,
        at(54, 147, open_hand(WARM, LIME, LEATHER), turn=66),
    )
