"""A posable figure. Joints are given in the scene's own units, so that a hand lands on what it holds."""

import math

from palette import BRASS, BRONZE, CREAM, FAIR, INK, IVORY, RED, RUST, dark, light, mix
from pen import at, between, dot, dots, dotted, edged, fill, heading, line, polar, solid, xy

# The side of the body: towards its back, or towards where it looks.
REAR, FRONT = -1, 1

CHEST = "M-4-38L-12-35Q-15-32-13-24L-10 0L-11 7H11L10.5 0Q15-20 13-31Q12-35 5-38Z"
JACKET = "M-4-38L-12-35Q-15-32-13-24L-10.5-2L-14 17Q-4 21 1 17L3 9L6 17L13.5 15L11-2Q15-20 13-31Q12-35 5-38Z"
BODICE = "M-3-38L-10-34Q-12-30-10-22L-6.5 1H7L9-12Q15-20 11-28Q11-35 4-38Z"
HAND = "M-6-2.1L-2-2.7L.5-5.2Q2.4-5.6 1.8-3.8L.8-2.4L4.2-2Q6 0 4.2 1.9Q0 3.6-3 2.6L-6 2.1Z"
FIST = "M-6-2.1L-3-2.8Q-1-4.8 1.5-3.6Q4-3 3.8 0T1.5 3.5Q-2 3.8-3.5 2.6L-6 2.1Z"
SHOE = "M-3.5-3H3Q4 1 10 2.5Q13 4 12 6H2L0 5V6.5H-4Q-5 2-3.5-3Z"


def limb(root, joint, end, radii):
    """The outline of a tapering arm or leg, round at the root and at the joint."""
    upper, lower = heading(root, joint), heading(joint, end)
    bend = (lower - upper + 180) % 360 - 180
    reach = radii[1] / max(0.65, math.cos(math.radians(bend / 2)))

    def side(sign):
        first, last = polar(*root, radii[0], upper + sign * 90), polar(*end, radii[2], lower + sign * 90)
        corner = polar(*joint, reach, upper + bend / 2 + sign * 90)
        return first, between(corner, first, 0.3), corner, between(corner, last, 0.3), last

    down, up = side(1), side(-1)[::-1]
    rounded_root = f"A{radii[0]} {radii[0]} 0 0 0 {xy(down[0])}"
    return f"M{xy(*down[:2])}Q{xy(*down[2:4])}L{xy(down[4], *up[:2])}Q{xy(*up[2:4])}L{xy(up[4])}{rounded_root}Z"


class Person:
    """At size 1 the waist is 78 above the soles and 51 below the centre of the head; an arm reaches 46."""

    def __init__(self, x, y, size=1, facing=1, lean=0, skin=FAIR, shoulders=10):
        self.x, self.y, self.size, self.facing, self.lean = x, y, size, facing, lean
        self.skin, self.shoulders = skin, shoulders

    def wear(self, *parts):
        """Draws in the body's own units, the waist at the origin."""
        return at(self.x, self.y, parts, size=self.size, turn=self.lean, facing=self.facing)

    def point(self, x, y):
        across = polar(self.x, self.y, x * self.size * self.facing, self.lean)
        return polar(*across, y * self.size, self.lean + 90)

    def head(self, drawing, tilt=0, size=1.08):
        return at(*self.point(1, -39.5 - 10.5 * size), drawing, size=self.size * size, turn=self.lean + tilt, facing=self.facing)

    def arm(self, side, elbow, hand, colour, cuff=IVORY, rolled=False, girth=1, grip=False):
        shoulder, angle = self.point(side * self.shoulders, -30.5), heading(elbow, hand)
        wrist = polar(*hand, -4.5 * self.size, angle)
        radii = [radius * self.size for radius in (4.8 * girth, 3.9 * girth, 2.9)]
        hem = between(elbow, wrist, 0.25) if rolled else wrist
        thumb_side = 1 if abs(angle) <= 90 else -1
        palm = [edged(FIST if grip else HAND, self.skin), line("M1.2-1.2h2.2M1.2 1h2.2", dark(self.skin, 0.35), 0.45)]
        forearm = limb(elbow, between(elbow, wrist, 0.4), wrist, [r * self.size for r in (3, 3.1, 2.1)])
        half = 3.6 if rolled else 3.1
        return [
            edged(forearm, self.skin) if rolled else "",
            at(*hand, palm, size=self.size, turn=angle if thumb_side == 1 else angle + 180, facing=thumb_side),
            solid(limb(shoulder, elbow, hem, radii), colour),
            at(*hem, edged(f"M-2 {-half}H.6V{half}H-2Z", cuff), size=self.size, turn=angle) if cuff else "",
        ]

    def leg(self, side, knee, ankle, colour, shoe=INK, toe=0, girth=1, breeches=None, outwards=1):
        """`toe` points the foot down by so many degrees; `breeches` is the colour of short trousers over the leg."""
        hip = self.point(side * 4.5, 5)
        radii = [radius * self.size * girth for radius in (6.6, 5, 3.4)]
        facing = self.facing * outwards
        parts = [at(*ankle, edged(SHOE, shoe), size=self.size, turn=toe * facing, facing=facing),
                 solid(limb(hip, knee, ankle, radii), colour)]
        if breeches:
            parts.append(solid(limb(hip, knee, between(knee, ankle, 0.2), [r * self.size for r in (7.2, 6.4, 5)]), breeches))
        return parts

    def shirt(self, colour, *details):
        return self.wear(self._neck(), solid(CHEST, colour, details))

    def waistcoat(self, colour, shirt=IVORY, tie=RED):
        return self.shirt(shirt, edged("M-9-37L-5-38L3-19L7-38L11-36L14-18L12 3L6 7L3 3L-1 7L-12 3L-9-18Z", colour),
                          dotted("M3-15V1", BRASS, 1.7, 5), _bow(tie))

    def jacket(self, colour, vest=CREAM, tie=RED):
        return self.wear(self._neck(), solid(
            JACKET, colour, fill("M-4-38L0-8L3 6L7-8L7-38Z", vest), fill("M-4-39L3-22L7-39Z", IVORY),
            edged("M-4-38L-8-30L-5-28L-6-25L1-10ZM6-38L11-30L9-28L10-25L6-10Z", light(colour, 0.15)),
            dotted("M3.3-18V-2", BRONZE, 1.5, 4.5), line("M-11 7l7 1", dark(colour, 0.45))), _bow(tie))

    def bodice(self, colour, sash, *details):
        return self.wear(self._neck(), solid(BODICE, colour, details), edged("M-7.5-4Q0-2 8-4L7.5 1.5Q0 4-7.5 1.5Z", sash))

    def skirt(self, left, right, colour, trim, *details):
        """A bell from the waist to the two ends of its hem."""
        start, end = self.point(-7 * self.facing, 0), self.point(7 * self.facing, 0)
        swell, across = 11 * self.size, heading(left, right)
        hem = [polar(*between(left, right, i / 5), swell * 0.55 * math.sin(i * math.pi / 5), across + 90) for i in range(6)]
        scallops = "".join(f"Q{xy(polar(*between(a, b, 0.5), swell * 0.4, across + 90), b)}" for a, b in zip(hem, hem[1:]))
        hips = polar(*between(start, left, 0.25), -swell * 0.7, across), polar(*between(end, right, 0.25), swell * 0.7, across)
        pleats = "".join(f"M{xy(between(between(start, end, i / 5), hem[i], 0.2), hem[i], between(hem[i], hem[i + 1], 0.3))}Z"
                         for i in range(1, 5))
        border = f"M{xy(left)}{scallops}"
        return solid(f"M{xy(start)}Q{xy(hips[0], left)}{scallops}Q{xy(hips[1], end)}Z", colour,
                     line(border, trim, 13 * self.size), line(border, colour, 7 * self.size),
                     fill(pleats, dark(colour, 0.6), 0.25), details, depth=4)

    def _neck(self):
        return fill("M-3-45H4.5V-34H-3Z", mix(self.skin, RUST, 0.25))


def _bow(colour):
    return fill("M2-35L-3-38V-31.5L2-34L7-31.5V-38Z", colour)


def lace_yoke(colour=IVORY):
    return [edged("M-8-38Q-6-24 3-22Q10-25 9-38Z", colour), dot(2, -33, 1.6, BRASS)]


def stripes(colour):
    return line("".join(f"M-16 {y}q16 4 32 0" for y in range(-33, 8, 6)), colour, 2.6)


def ruff(colour):
    return [edged("M-5-40L-17-31L-9-30L-9-22L-2-28L2-20L6-28L13-23L12-31L18-32L6-40Z", colour),
            dots([(-17, -31), (-9, -22), (2, -20), (13, -23), (18, -32)], 1.6, BRASS)]


def passer_by(x, y, size, colour, lady=False):
    """A far-off silhouette, standing on the given point."""
    body = ("M-2-24L-5-21L-2-15L-8 0H8L2-15L5-21L2-24ZM-6-28Q0-34 6-28Z" if lady else
            "M-2-24L-5-22L-5-10H-3L-4 0H-1L0-9L2 0H5L3-10H5L5-22L2-24ZM-4-28h1.5v-5h5v5h1.5v1h-8Z")
    return at(x, y, fill(body, colour), dot(0, -26, 2.5, colour), size=size)
