"""The court of hearts, in crimson and gold."""

from body import circlet, face, fist, moustache, neck, open_hand, plume
from horse import horse, rein
from palette import ASH, BLOND, BLUE, CHESTNUT, CRIMSON, FAIR, GOLD, GREEN, HONEY, INK, LINEN
from palette import OLIVE, ROSE, SNOW, STEEL, WARM, WINE
from pen import at, beads, braid, cord, dotted, fill, form, gem, inked, line, scalloped, strewn
from signs import emblem


def roi():
    """An old king in ermine, his sword raised and a hand on his heart."""
    robe = form(
        "M8 160C10 126 24 102 62 93H114C146 100 158 126 160 160Z", CRIMSON,
        fill(strewn("c2-3 6 1 0 5c-6-4-2-8 0-5z", (12, 122, 160, 156), 12), GOLD[0]),
        shade=7,
    )
    tunic = (
        form(
            "M68 110H108L112 160H64Z", BLUE,
            beads("M70 124Q88 148 106 124", GOLD[0], 2.6),
            emblem("Coeur", 90, 143, 13, GOLD[0]),
        )
        + braid("M68 120L64 160M108 120L112 160", GOLD, 6, CRIMSON[0])
    )
    ermine = form(
        "M18 122C26 102 44 93 66 88H110C132 92 146 102 152 122Q140 132 128 128Q116 135 104 129H72Q58 135 46 128Q30 132 18 122Z",
        LINEN,
        fill(strewn("q3 5 0 7q-3-2 0-7z", (22, 97, 150, 124), 14), INK),
        shade=4,
    )
    hair = form(
        "M-18-18C-28-8-24 4-28 14C-32 26-20 31-12 26H16C27 28 28 16 24 8C22 0 25-10 18-18Z", SNOW,
        line("M-21-6Q-20 8-24 20", SNOW[1], 1),
    )
    beard = form(
        "M-17 0Q-12 11-3 11H11Q17 9 18 2C23 16 21 28 15 37Q12 47 3 52Q2 46-4 43C-17 34-21 16-17 0Z", SNOW,
        line("M-11 18Q-11 30-4 37M-2 24Q-2 34 4 43M7 24Q10 32 8 40M15 20Q16 27 13 32", "#ABA6A6"),
    )
    crown = (
        form("M-19-22C-30-42-10-47 0-41C10-47 30-42 19-22Z", CRIMSON)
        + cord("M-19-23C-31-42-11-48 0-41C11-48 31-42 19-23M0-41L1-24", GOLD[0], 3.4)
        + dotted("M-19-23C-31-42-11-48 0-41C11-48 31-42 19-23", LINEN[0], 2, 4)
        + cord("M0-46V-54M-3-51H3", GOLD[0], 2)
        + gem(0, -45, 3, GOLD[0])
        + circlet(BLUE[0])
    )
    head = at(
        92, 62, hair,
        face(FAIR, ASH, iris="#3F6C9E", brow_width=2.4),
        beard,
        line("M.5 16.5Q4.5 19 8.5 16.5", "#B5524F", 1.6),
        moustache(SNOW),
        crown, flip=True, scale=1.04,
    )
    sword = at(
        140, 133,
        form("M-4.5-14V-82L0-93L4.5-82V-14Z", STEEL, line("M0-16V-84", STEEL[1]), shade=2),
        cord("M0-12V13", WINE[0], 4),
        cord("M-14-11Q-12-16 0-14Q12-16 14-11", GOLD[0], 3.2),
        gem(0, 14, 3.6, GOLD[0]),
        fist(FAIR, CRIMSON),
        turn=3,
    )
    return robe, tunic, ermine, head, at(62, 141, open_hand(FAIR, CRIMSON, GOLD), turn=66), sword


def reine():
    """A queen with her hair let down, who leans towards a rose."""
    hair = at(
        86, 60,
        form(
            "M0-27C-26-28-28-6-27 6C-26 16-37 22-34 36C-32 44-42 50-36 62H34C41 52 32 44 33 34C35 22 25 16 25 4"
            "C26-10 22-27 0-27Z",
            BLOND,
            line("M-22 6C-22 20-31 24-28 38M21 12C22 22 29 26 27 38", BLOND[1], 1.2),
            shade=4,
        ),
    )
    sleeves = form("M26 160L32 128H140L146 160Z", ROSE, line("M38 130l-4 30M48 130l-2 30M134 130l4 30", ROSE[1], 1.5))
    bust = form("M77 72V88Q72 96 52 100V126H120V100Q98 96 94 88V72Z", FAIR, fill("M76 72V82Q86 90 96 86V72Z", FAIR[1]), shade=0)
    bodice = form(
        "M52 100L62 116Q74 113 86 121Q98 113 110 116L120 100L122 128L113 160H59L50 128Z", CRIMSON,
        form("M72 114H100L93 162H79Z", GOLD, line("M74 126l22 9-18 9 15 9M98 126l-22 9 18 9-15 9", WINE[0], 1)),
        shade=5,
    )
    puffs = [
        at(
            x, 116,
            form(
                "M-18 12C-25-4-10-20 8-18C16-10 17 4 12 16Q-4 20-18 12Z", CRIMSON,
                line("M0-16Q-14-4-11 12M6-14Q-2 0 1 15", GOLD[0], 2.6),
            ),
            beads("M-17 13Q-4 20 12 16", LINEN[0], 2.6),
            flip=flip,
        )
        for x, flip in ((45, False), (127, True))
    ]
    jewels = (
        beads("M55 101L62 116Q74 113 86 121Q98 113 110 116L117 101", LINEN[0], 2.6)
        + beads("M76 91Q86 106 96 91", LINEN[0], 2)
        + emblem("Coeur", 86, 105, 10, CRIMSON[0])
    )
    fringe = form(
        "M4-19C-2-10-12-10-15-2Q-16 8-13 16C-26 8-25-26 0-27C20-27 25-10 19 6Q17-12 4-19Z", BLOND,
        line("M0-22Q-16-16-19-2", BLOND[1], 1),
        shade=2,
    )
    coronet = (
        form("M-16-21L-20-37L-10-30L0-43L10-30L19-37L16-21Q0-26-16-21Z", GOLD, emblem("Coeur", 0, -30, 8, CRIMSON[0]), shade=2)
        + gem(-20, -38, 2.3, LINEN[0])
        + gem(0, -44, 2.6, LINEN[0])
        + gem(19, -38, 2.3, LINEN[0])
    )
    head = at(86, 59, face(FAIR, HONEY, "fine", "small", "arched", "lips", "#3F6C9E", 0.5), fringe, coronet, turn=6)
    rose = (
        cord("M130 140Q131 108 139 82", GREEN[0], 1.6)
        + form("M135 100Q142 88 155 93Q148 104 135 100ZM135 95Q124 94 122 84Q133 84 135 95Z", GREEN, shade=1)
        + at(
            140, 73,
            form(scalloped(12, 12, 6)[0], CRIMSON, shade=2),
            at(0, -0.5, inked(scalloped(7, 7, 5)[0], "#E5555A"), turn=25),
            line("M0 0c2-2 4 2 0 3.5c-5 0-5-7 0-7", WINE[1]),
        )
    )
    return hair, sleeves, bust, bodice, *puffs, jewels, head, rose, at(131, 128, fist(FAIR, ROSE, -18), scale=0.88)


def cavalier():
    """A swordsman in a wide plumed hat, on a white horse."""
    coat = form(
        "M60 160C60 124 68 100 92 93H120C146 98 158 122 160 160Z", CRIMSON,
        dotted("M104 112V160", GOLD[0], 3.4, 7),
        braid("M134 96L84 160", BLUE, 8, GOLD[0]),
        shade=6,
    )
    collar = form(
        "M90 86L76 102Q82 116 100 112L105 98L111 112Q130 116 136 101L121 86Q105 96 90 86Z", LINEN,
        dotted("M80 103Q85 112 98 109M113 109Q127 112 132 102", "#B5AB98", 1.6, 3.4),
        shade=2,
    )
    hair = form(
        "M-17-16C-27-8-23 2-27 9C-32 18-25 28-14 25H14C24 26 26 16 22 8V-14Z", CHESTNUT,
        line("M-20-2q3 6-2 11q-3 7 3 11", CHESTNUT[1], 1.2),
    )
    whiskers = inked("M5 10Q-1 13-8 8Q-5 16 5 12Q14 15 17 7Q11 12 5 10ZM1.5 19H8L5 29Z", CHESTNUT[0])
    hat = (
        form("M-17-20C-18-42 14-44 17-22Z", WINE, line("M-18-25Q0-31 18-26", GOLD[0], 4))
        + form("M-34-30C-18-20 10-28 34-15C28-7 14-15 0-14C-16-12-32-14-34-30Z", WINE, shade=2)
        + at(12, -29, plume(LINEN), turn=8, scale=0.92)
        + gem(9, -26, 3, GOLD[0])
    )
    head = at(104, 63, hair, face(WARM, CHESTNUT), whiskers, hat, flip=True, scale=0.95)
    sabre = at(
        143, 134,
        form("M-2-10C-3-40 0-66 10-88C8-62 5-40 3-10Z", STEEL, shade=1.5),
        cord("M-9-11H8M-8-11C-16-2-12 12 0 12", GOLD[0], 2.2),
        fist(WARM, CRIMSON, -25),
    )
    return (
        coat,
        at(105, 62, neck(WARM)),
        collar, head,
        horse(SNOW, BLOND, CRIMSON),
        rein("M25 128Q50 158 98 142", CRIMSON),
        at(98, 141, fist(WARM, CRIMSON, -55), scale=0.9),
        sabre,
    )


def valet():
    """A page in a beret, who brings a sealed letter."""
    stripes = line("M40 104Q26 130 28 160M50 102Q38 130 40 160M136 104Q150 130 148 160M126 102Q138 130 136 160", CRIMSON[0], 5)
    sleeves = form("M20 160C18 124 32 102 60 97H116C144 102 158 124 156 160Z", GOLD, stripes, shade=5)
    doublet = form(
        "M52 99L76 90H102L124 99C116 120 120 140 116 160H60C56 140 60 120 52 99Z", CRIMSON,
        fill("M88 90H126V160H88Z", LINEN[0]),
        fill("M124 99C116 120 120 140 116 160H111Q114 120 117 96Z", LINEN[1]),
        line("M88 98V160"),
        beads("M88 106V160", GOLD[0], 2.6),
        emblem("Coeur", 103, 118, 16, CRIMSON[0]),
        emblem("Coeur", 72, 118, 16, LINEN[0]),
        shade=0,
    )
    collar = form("M76 85Q88 96 102 85L107 97L95 103L88 95L81 103L71 96Z", LINEN, shade=1.5)
    hair = form("M-18-18C-27-6-27 10-22 19Q-14 23-8 17H14Q22 20 23 12Q25-6 18-18Z", CHESTNUT)
    fringe = form("M-20-18H19L19-9L12-13L9-10L3-14L-2-10L-9-13Q-14-6-14 8Q-22 2-20-18Z", CHESTNUT, shade=1)
    beret = (
        form(
            "M-20-17C-34-22-22-39 2-39C24-40 36-26 20-18Z", CRIMSON,
            line("M-8-22Q-8-32 0-38M8-22Q12-30 8-38", CRIMSON[1], 1.2),
        )
        + braid("M-19-16Q0-23 19-18", GOLD, 3.6, WINE[0])
        + at(-3, -25, plume(LINEN), turn=8, scale=0.9)
        + gem(-3, -23, 3, BLUE[0])
    )
    head = at(
        90, 60, hair,
        neck(OLIVE),
        face(OLIVE, CHESTNUT, "oval", "small", "arched", "grin"),
        fringe, beret, flip=True, turn=-4,
    )
    letter = at(
        27, 92,
        form("M-18-13H18V13H-18Z", LINEN, line("M-18-13L0 3L18-13M-18 13L-5-1M18 13L5-1", "#A79C86"), shade=1.5),
        emblem("Coeur", 0, 3, 11, CRIMSON[0]),
        turn=-16,
    )
    return (
        sleeves, doublet, head, collar, letter,
        at(33, 123, open_hand(OLIVE, WINE), turn=-8, flip=True),
        at(118, 143, open_hand(OLIVE, WINE), turn=-62),
    )
