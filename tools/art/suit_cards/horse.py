"""The cavaliers' mounts: a head and neck that look to the left, from the lower left of the picture."""

from palette import GOLD, INK
from pen import at, braid, cord, fill, form, gem, line, oval


def horse(coat, mane, tack, *markings, nod=0, dapples="", armour=""):
    crest = form(
        "M44 63C62 56 78 70 81 86L77 84C85 94 88 104 86 114L83 110C90 122 91 132 88 142L86 138Q91 150 89 160H66L50 90Z", mane,
        line("M56 65Q72 72 75 90M72 96Q81 108 80 122M78 128Q84 140 83 154", mane[1], 1),
        shade=2,
    )
    neck = form(
        "M44 67C62 66 72 90 74 116Q76 140 80 160H28C30 144 43 132 41 110Z", coat,
        fill("M38 100H58Q58 120 40 128Z", coat[1]),
        line("M58 116Q58 132 50 144", coat[1], 1.2),
        dapples, shade=5,
    )
    collar = braid("M34 141Q54 152 76 136", tack, 5.5, GOLD[0])
    head = (
        form("M35 71Q29 61 33 51Q41 58 42 68Z", coat, shade=2)
        + form(
            "M46 66C34 66 27 75 24 85C20 98 12 111 7 121C4 128 6 134 12 135C15 140 23 139 26 133C29 126 33 121 40 118"
            "C54 114 60 98 56 82Z",
            coat, *markings,
            fill("M0 116Q16 114 30 130L20 144H0Z", INK, 0.16),
            line("M40 117Q33 110 36 100", coat[1], 1.3),
            shade=3,
        )
        + armour
        + form("M44 72Q41 60 49 51Q56 62 52 74", coat, fill("M47 71Q46 63 49 57Q52 64 50 72Z", INK, 0.35), shade=1)
        + form("M44 66C34 62 24 70 22 83L27 79L27 85Q38 80 44 66Z", mane, shade=1.5)
        + fill("M30 91Q33 84 40 87Q38 94 30 91Z", "#FFF")
        + fill(oval(34.6, 89, 2.9, 2.7), "#17121A")
        + fill(oval(33.7, 88, 0.9), "#FFF")
        + line("M29.5 91Q33 83.5 41 87", INK, 1.1)
        + fill("M10 126Q10 120 15 120Q16 125 10 126Z", INK)
        + line("M12 135Q18 134 22 128")
        + cord("M54 77Q46 104 24 126M14 110Q24 113 30 123M53 79L36 77", tack[0], 2.4)
        + gem(53, 79, 3, GOLD[0])
        + gem(24.5, 126, 3, GOLD[0])
    )
    return crest + neck + collar + at(48, 80, at(-48, -80, head), turn=nod)


def rein(d, tack):
    return cord(d, tack[1], 1.6)
