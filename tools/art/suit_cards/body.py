"""Faces, hands and feathers. A head is drawn about the origin, some 36 by 46, and looks to the right."""

from palette import GOLD, INK, LINEN
from pen import at, cord, fill, form, inked, line, oval, scalloped

JAWS = {
    "oval": "C18 8 15 16 9 21C6 23.5 2 23.5-2 21.5C-11 17-17 10-17 0Z",
    "fine": "C18 8 13 16 8 20.5C6 22.5 2 22.5-1 21C-10 16-17 9-17 0Z",
    "round": "C21 8 18 18 10 21.5C5 24-1 23.5-5 22C-13 19-18 10-17 0Z",
    "square": "C18 8 17 15 12 22C8 25 2 25-2 23.5L-13 16Q-17 9-17 0Z",
}
NOSES = {
    "small": "M6 0Q7 4 8.3 6.3Q7 8.3 4.2 7.8",
    "straight": "M5.5-5Q6.5 1 9.5 6.5Q7.5 9 3.5 8",
    "broad": "M6-3Q7 2 9.5 4.5C11.5 8 7 9.5 5 8.7Q0 9 1.3 5.5",
}
PROFILE = ("M-16-14C-14-27 13-27 15-12L15.3-5C17-1 19.5 3 21 6C20.5 8 18 8.5 16.5 9L17.3 12.3L15.8 14L16.5 16"
           "C15 17 15.5 19 15 21C13 25 4 23-3 19C-11 15-16 8-16 0Z")
BROWS = {
    "arched": "M-9.5-8Q-5-11.5 0-9M8.5-9Q12-11.3 15.5-8.5",
    "level": "M-10-7.5Q-5-10 0.5-8.5M8-8.5Q12-10 16-8",
    "stern": "M-10-8.5Q-6-10.5 1.5-6.5M7.5-6.5Q13-10 16.5-9",
}
LIP = "#C2434A"


def eye(x, iris, lashes, glance, narrow=1):
    almond = "M-4.2 .3Q-.5-4.2 4-.1Q0 3.3-4.2 .3Z"
    lid = "M-4.4 .3Q-.5-4.2 4.1-.1" + ("M-4.2 .1l-1.5-1.2" if lashes else "")
    return at(
        x, -3,
        fill(almond, "#FFF"),
        fill(oval(glance, -0.2, 2), iris),
        fill(oval(glance, -0.2, 1.1), INK),
        fill(oval(glance - 0.7, -0.9, 0.5), "#FFF"),
        line(lid, INK, 1.15),
        scale=narrow, flip=narrow < 1,
    )


def mouth(kind):
    if kind == "lips":
        return (
            fill("M-.8 13Q2 10.8 4.3 11.9Q6.5 10.8 9 12.7Q4.5 18.5-.8 13Z", LIP)
            + line("M-1 13Q4.5 14.7 9 12.7", "#7C2230", 0.6)
        )
    if kind == "grin":
        return inked("M-2 12Q4.5 14 10.5 11.7Q9 17.5 4.5 17.5T-2 12Z", "#FFF")
    return line("M-1.5 12.7Q4.5 15.7 9.5 12.7", "#7C3230", 1) + line("M2.5 16.6Q4.7 17.4 6.8 16.5", "#C9796B", 1.1)


def face(skin, hair, jaw="oval", nose="straight", brows="level", lips="smile", iris="#5B3A22", glance=0.6, brow_width=1.6):
    lady = lips == "lips"
    cheeks = fill(oval(-7, 7, 4.6, 3.4) + oval(15, 6.5, 3, 3.2), "#E8605A", 0.27)
    return (
        form("M-17-14C-17-27 17-27 17-13C18-8 17-5 17.5 0" + JAWS[jaw], skin, cheeks, shade=-3.5)
        + eye(-4.5, iris, lady, glance)
        + eye(11.6, iris, lady, -glance, 0.86)
        + line(BROWS[brows], hair[1], 1 if lady else brow_width)
        + line(NOSES[nose], "#8F5138", 0.9)
        + mouth(lips)
    )


def profile(skin, hair, lady=False):
    lips = fill("M11.5 13.5L17 11L18 13L15.8 14L17 16Q14 17 11.5 13.5Z", LIP) if lady else ""
    return (
        form(PROFILE, skin, fill(oval(5, 8, 5, 4), "#E8605A", 0.27), lips, shade=-3.5)
        + fill("M5-3Q9-6.5 12-4.5L11.5-.8Q8-.8 5-3Z", "#FFF")
        + fill(oval(10.3, -3, 1.4, 2), INK)
        + line("M4.5-3Q9-6.5 12.8-4.6", INK, 1.15)
        + line("M3-8Q9-11.5 14-8.5", hair[1], 1 if lady else 2)
        + line("M16.5 6.5q-2-1-2 1M15.8 14l-4.3-.6", "#8F5138")
    )


def ear(skin, x=-17):
    return at(x, 2, inked("M2-3C-1-8-5-4-3.5 1Q-2 6 2 5.5", skin[0]), line("M0-2Q-2.5-2-.5 2", skin[1], 1))


def neck(skin):
    return form("M-10 8V34Q0 40 8 34V8Z", skin, fill("M-12 8V20Q0 30 10 26V8Z", skin[1]), shade=-2)


def moustache(hair):
    return form("M5 9.5C0 7-4 13-11 11C-9 18 1 17 5 12.5C8 16 17 17 19 10C14 12 10 7 5 9.5Z", hair, shade=0.8)


def ruff(rx, ry, count=18):
    edge, pleats = scalloped(rx, ry, count)
    return form(edge, LINEN, line(pleats, "#B5AB98", 0.7), shade=1.5)


def forearm(sleeve, cuff):
    """Hangs from a wrist at the origin."""
    return (
        form(
            "M-6 3C-10 10-13 20-12 28C-10 42 12 42 13 28C13 20 10 10 6 3Z", sleeve,
            line("M-3 12Q-6 20-5 28", sleeve[1], 1),
            shade=4,
        )
        + form("M-6-1Q0-3 6-1L9 8Q0 5-9 8Z", cuff, shade=1.5)
    )


def fist(skin, sleeve, elbow=-35, cuff=LINEN):
    """Closed on an upright shaft through the origin, the wrist to the right."""
    return (
        at(7.5, 6, forearm(sleeve, cuff), turn=elbow)
        + form("M-2-7C4-9 9-6 11-1C13 4 9 9 4 9H-3Z", skin, shade=1.5)
        + "".join((cord(f"M{x} {y}h{3 - x}", skin[0], 2.9) for x, y in ((-3.5, 7), (-5, 3.5), (-5.5, 0), (-5, -3.5))))
        + fill("M2-6H6V8H2Z", skin[0])
        + inked("M8-4C6-10 0-11-3-9C-5-7-2-5.5 2-5", skin[0])
    )


def open_hand(skin, sleeve, cuff=LINEN):
    """Points upward from a wrist at the origin."""
    outline = (
        "M-4.5 1C-5-3-9-7-11-12C-10-15-7-12-5-9L-5.5-21Q-4-24-2.5-21.5Q-1-25.5 1-22.5Q3-24 4-20.5Q6.5-21 6.7-17"
        "C7.5-9 6-4 4.5 1Z"
    )
    return form(outline, skin, line("M-2.5-21.5l.5 9M1-22.5v10M4-20.5l-.2 8", "#8F5138", 0.6), shade=1.2) + forearm(sleeve, cuff)


def plume(tone):
    """An ostrich feather that rises from the origin and curls to the left."""
    outline = (
        "M1 2C3-12-6-24-21-24C-34-24-43-14-40 0Q-38 5-35 6Q-36 1-34-2Q-32 1-29 1Q-30-3-28-6Q-25-2-21-2Q-23-5-22-8Q-18-3-14-2"
        "Q-15-4-15-6Q-8 1 1 2Z"
    )
    barbs = "M-7-9q0-5-3-9M-14-13q-1-5-5-8M-21-15q-3-4-8-5M-28-13q-4-2-8-1M-22-8l-1-6M-28-6l-1-6M-15-6l-2-7"
    return form(outline, tone, line("M0 1C-8-16-30-22-37-3", tone[1], 1.3), line(barbs, tone[1]), shade=1.5)


def quill(tone, bars):
    """A long straight feather, upward from the origin."""
    return form(
        "M0 0C-7-12-6-30 3-44C8-30 7-12 0 0Z", tone,
        line("M-6-14l6 4 7-5M-6-22l6 4 7-5M-5-30l6 4 6-5M-3-37l5 4 4-4", bars, 1.8),
        line("M0 0Q-1-22 3-43", INK, 0.6),
        shade=1.5,
    )


def circlet(jewel, metal=GOLD):
    """The band of a crown, on the brow."""
    stones = inked("M2-24.5l3.5 3.5-3.5 3.5-3.5-3.5Z" + oval(-10, -20, 2) + oval(13, -20, 1.8), jewel)
    return form("M-20-22Q1-28 20-22L19.5-14.5Q1-20-19.5-14Z", metal, stones, shade=2)
