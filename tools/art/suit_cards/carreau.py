"""The court of diamonds, in orange, gold and teal."""

from body import circlet, ear, face, fist, neck, open_hand, profile, quill, ruff
from horse import horse, rein
from palette import BLOND, BROWN, CRIMSON, FAIR, GINGER, GOLD, GREEN, HONEY, LINEN, ORANGE, RAVEN, RUST, TEAL, WARM
from pen import at, beads, braid, cord, dotted, fill, form, gem, inked, line, oval, scalloped, strewn
from signs import emblem

LOZENGE = "l4 5.5-4 5.5-4-5.5z"


def roi():
    """A red-bearded king in profile, with a rayed crown and a sceptre."""
    tunic = form(
        "M22 160C24 122 40 100 74 91H112C140 98 154 124 156 160Z", TEAL,
        fill(strewn(LOZENGE, (26, 100, 110, 156), 14), "#6BBCC2"),
        shade=5,
    )
    mantle = form(
        "M104 84C142 90 160 120 162 160H84C100 140 92 122 68 104L76 90Q92 100 104 84Z", ORANGE,
        line("M92 104Q124 116 122 160M108 100Q142 116 142 160", ORANGE[1], 2.2),
        braid("M88 126Q130 128 152 108", GOLD, 4, TEAL[1]),
        fill(strewn("l2 3-2 3-2-3z", (106, 131, 164, 156), 12), GOLD[0]),
        shade=7,
    )
    stole = form(
        "M68 102L76 88Q92 98 106 82Q128 86 140 98Q122 120 90 120Z", LINEN,
        fill(strewn("q2.5 4 0 6q-2.5-2 0-6z", (84, 92, 136, 116), 12), RAVEN[1]),
    )
    hem = (
        braid("M70 102C94 120 102 140 86 160", GOLD, 7, CRIMSON[0])
        + gem(72, 103, 7.5, GOLD[0])
        + emblem("Carreau", 72, 103, 11, CRIMSON[0])
    )
    hair = form(
        "M6-20H-18C-27-8-22 4-27 12C-32 24-18 31-8 24C-2 18-6 8-3 0Q-1-10 6-15Z", GINGER,
        line("M-10-12C-18-2-12 6-19 14q-3 7 4 8M-18-12q-4 8-2 14", GINGER[1], 1.2),
    )
    beard = (
        form(
            "M-4-2C-2 8 4 13 11 16L17 17C20 26 24 34 29 39C12 42-6 30-8 10Z", GINGER,
            line("M-2 14Q2 28 16 35M8 20Q12 28 20 34", GINGER[1], 1.1),
            shade=-2,
        )
        + form("M17 9C11 8 8 14 2 14C7 19 15 16 19 12.5Z", GINGER, shade=0.7)
    )
    crown = (
        form("M-19-21L-27-45L-14-31L-13-50L-4-32L1-53L6-32L15-50L15-31L27-44L19-21Z", GOLD, shade=2)
        + "".join((gem(x, y, 2, CRIMSON[0]) for x, y in ((-27, -45), (-13, -50), (1, -53), (15, -50), (27, -44))))
        + circlet(TEAL[0])
    )
    head = at(93, 64, profile(WARM, GINGER), hair, beard, ear(WARM, -5), crown, flip=True, scale=1.05)
    sceptre = at(
        33, 130,
        cord("M0 26V-48", GOLD[0], 3.6),
        dotted("M0-14V-44", RUST[0], 2, 6),
        form("M0-78L12-62L0-46L-12-62Z", GOLD, shade=2),
        emblem("Carreau", 0, -62, 19, CRIMSON[0]),
        cord("M-5-45H5", GOLD[0], 3),
        fist(WARM, TEAL, -50, GOLD),
        turn=-6,
    )
    return tunic, at(93, 62, neck(WARM), flip=True), mantle, stole, hem, head, sceptre


def reine():
    """A queen in a standing lace collar, with a fan and a tulip."""
    edge, pleats = scalloped(43, 44, 14, 165, 210)
    lace = at(90, 92, form(edge, LINEN, line(pleats, "#C9BFA9"), dotted(oval(0, 0, 39, 40), GOLD[1], 2, 4.5), shade=2))
    gown = form(
        "M26 160C20 128 32 106 60 101H120C148 106 160 128 154 160Z", TEAL,
        line("M44 108Q32 130 38 160M136 108Q148 130 142 160", GOLD[0], 3),
        shade=6,
    )
    bodice = form(
        "M54 102H126C122 124 118 140 113 160H67C62 140 58 124 54 102Z", ORANGE,
        fill(strewn(LOZENGE, (58, 108, 126, 156), 14), GOLD[0]),
        shade=5,
    )
    bust = form(
        "M82 72V90Q78 98 66 101Q72 118 90 124Q108 118 114 101Q102 98 99 90V72Z", BROWN,
        fill("M80 72V86Q90 90 100 82V72Z", BROWN[1]),
        shade=0,
    )
    jewels = (
        braid("M65 101Q72 118 90 124Q108 118 115 101", GOLD, 3.6, CRIMSON[0])
        + beads("M81 93Q90 103 100 93", GOLD[0], 2.2)
        + inked("M90 101" + LOZENGE, CRIMSON[0])
    )
    hair = at(-1, -12, form(scalloped(24, 20, 11)[0], RAVEN))
    fringe = form(
        "M3-18C-4-16-14-12-16 0C-24-10-18-26 0-26C18-26 23-12 18-3Q15-15 3-18Z", RAVEN,
        line("M-3-22Q-14-19-18-9M8-22Q16-19 19-11", "#6C6178"),
        shade=1,
    )
    tiara = form(
        "M-18-23L-19-34L-12-31L-9-40L-4-36L1-49L6-36L11-40L13-31L19-34L18-23Q0-30-18-23Z", GOLD,
        emblem("Carreau", 1, -34, 11, CRIMSON[0]),
        shade=2,
    )
    head = at(
        90, 61, hair,
        face(BROWN, RAVEN, "fine", "small", "arched", "lips", glance=-0.8),
        fringe,
        ear(BROWN),
        gem(-18, 11, 2.8, GOLD[0]),
        tiara, flip=True,
    )
    edge, ribs = scalloped(36, 36, 9, 205, 130)
    fan = at(
        124, 142,
        form(edge, CRIMSON, line(oval(0, 0, 28), GOLD[0], 4), fill(oval(0, 0, 15), LINEN[0]), line(ribs, RUST[1], 0.7), shade=2),
        turn=8,
    )
    tulip = (
        cord("M32 146Q31 110 24 84", GREEN[0], 1.7)
        + form("M30 118Q12 110 9 92Q26 98 30 118Z", GREEN, shade=1.5)
        + at(
            23, 78,
            form("M-6-4L0-19L6-4Z", GOLD, shade=1),
            form(
                "M0 8C-13 7-11-6-11-16Q-3-12 0-4Q3-12 11-16C11-6 13 7 0 8Z", CRIMSON,
                line("M-6-8Q-6 0-2 5M6-8Q6 0 2 5", GOLD[0], 1.2),
                shade=2,
            ),
            turn=-12,
        )
    )
    return (
        lace, gown, bodice, bust, jewels, head, fan,
        at(124, 143, fist(BROWN, TEAL, -50), scale=0.85),
        tulip,
        at(31, 130, fist(BROWN, TEAL, -28), scale=0.85),
    )


def cavalier():
    """A hussar with a trumpet, on a chestnut."""
    frogs = "M62 112H104M60 122H106M60 132H106M62 142H104M62 152H104"
    jacket = form(
        "M18 160C18 124 34 102 66 95H98C120 100 128 124 128 160Z", TEAL,
        cord(frogs, GOLD[0], 2),
        dotted("M83 112V160", LINEN[0], 4, 10),
        shade=5,
    )
    pelisse = (
        form("M66 92C30 96 10 120 6 160H48C46 132 54 112 66 92Z", ORANGE, line("M20 126l26 6M14 138l30 6", GOLD[0], 2), shade=4)
        + beads("M65 95C54 112 46 132 48 160", RAVEN[0], 6)
    )
    collar = form("M70 82Q82 90 95 83L97 97Q82 104 68 96Z", CRIMSON, line("M68 94Q82 102 97 95M85 88V100", GOLD[0], 1.6), shade=2)
    hair = form("M-19-16H-9Q-12-6-10 10L-14 11L-21 2Z", BLOND, shade=1)
    whiskers = form("M5 9.5C0 8-4 14-11 7C-11 17 1 16 5 12.5C9 16 20 16 20 6C14 13 10 8 5 9.5Z", BLOND, shade=0.8)
    shako = (
        at(12, -40, quill(LINEN, CRIMSON[0]), turn=62, scale=0.72)
        + form(
            "M-18-13L-21-46Q0-52 21-46L18-14Z", ORANGE,
            line("M-22-43Q0-49 22-43", GOLD[0], 4),
            beads("M-20-36Q0-14 20-36", GOLD[0], 1.8),
            emblem("Carreau", 3, -36, 13, LINEN[0]),
            shade=4,
        )
        + form("M-18-17Q4-22 19-18L27-10Q6-15-18-12Z", RAVEN, shade=1)
    )
    head = at(
        82, 62,
        neck(FAIR),
        face(FAIR, HONEY, "square", brows="stern", iris="#2F7580"),
        hair,
        ear(FAIR),
        whiskers, shako, scale=0.95,
    )
    trumpet = at(
        33, 124,
        cord("M0 22V-40M0-22C11-24 11-18 11-4S11 18 0 14", GOLD[0], 2.6),
        form("M-2-34Q-3-52-13-60H13Q3-52 2-34Z", GOLD, shade=2.5),
        inked(oval(0, -60, 13, 3), GOLD[1]),
        fist(LINEN, TEAL, -20, GOLD),
        turn=-10,
    )
    blaze = fill("M27 80Q30 92 22 102L10 122L4 118Z", LINEN[0])
    mount = at(
        171, 12,
        horse(("#C2763C", "#995628"), ("#5B311D", "#3D2014"), TEAL, blaze, nod=-7),
        rein("M30 130Q56 156 92 150", TEAL),
        flip=True, scale=0.93,
    )
    return jacket, pelisse, head, collar, mount, trumpet


def valet():
    """A cupbearer in a tall toque, his tray held high."""
    sleeves = form(
        "M20 160C18 126 30 104 58 98H110C136 102 146 124 146 160Z", LINEN,
        line("M38 110Q28 134 32 160M48 112Q42 134 44 160M126 112Q134 134 132 160", LINEN[1], 1.4),
        shade=5,
    )
    jerkin = form(
        "M44 102L70 92H98L124 102L116 118L114 160H54L52 118Z", ORANGE,
        fill(strewn("l8 12-8 12-8-12z", (44, 88, 130, 170), 32), RUST[0]),
        fill(strewn("l8 12-8 12-8-12z", (60, 88, 130, 170), 32), GOLD[0]),
        braid("M84 98V160", TEAL, 6, GOLD[0]),
        shade=4,
    )
    wings = cord("M46 102Q52 108 53 120M122 102Q116 108 115 120", TEAL[0], 5)
    hair = at(-2, -4, form(scalloped(22, 18, 12)[0], GINGER))
    curls = form("M-20-18H19Q21-9 15-11Q11-8 8-13Q3-9-1-13Q-6-9-10-12Q-11-5-15-4Q-22-6-20-18Z", GINGER, shade=1)
    toque = (
        at(-12, -20, quill(GOLD, RUST[0]), turn=-14, scale=0.86)
        + form("M-18-17L-15-41Q4-48 21-39L19-18Z", TEAL, line("M-6-42V-20M4-44V-20M13-42V-20", TEAL[1], 1.4))
        + form("M-21-24Q0-29 22-24L21-16Q0-20-20-15Z", RUST, shade=2)
        + gem(-12, -21, 3, GOLD[0])
    )
    freckles = dotted("M-10 4l6 1M-8 7h4M12 3.5h4", "#C07A4E", 1, 2.6)
    head = at(
        85, 62, hair,
        face(FAIR, GINGER, "round", "broad", "arched", iris="#3C7A4C", glance=1.2),
        freckles, curls,
        ear(FAIR),
        toque, turn=-3,
    )
    tray = at(
        136, 99,
        form("M-9-3Q-2-6-2-15C-11-18-12-28-11-36H11C12-28 11-18 2-15Q2-6 9-3Z", GOLD, emblem("Carreau", -1, -26, 11, CRIMSON[0])),
        inked(oval(0, -36, 11, 2.4), CRIMSON[1]),
        form("M-24-4H24Q20 2 12 2H-12Q-20 2-24-4Z", GOLD, shade=1.5),
    )
    return (
        sleeves, jerkin, wings,
        at(85, 88, ruff(23, 9)),
        head,
        at(135, 123, open_hand(FAIR, LINEN, TEAL), turn=4),
        tray,
        at(56, 143, open_hand(FAIR, LINEN, TEAL), turn=60),
    )
