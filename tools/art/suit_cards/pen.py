"""SVG fragments: outlined forms that shade themselves, lines, dots and repeats."""

import math
import re
import zlib

from palette import INK


def document(width, height, *parts):
    """A whole file. Forms declare their outline where they stand; the declarations are gathered here, once each."""
    body = "\n".join(parts)
    shapes = dict.fromkeys(re.findall(r"<defs>(.*?)</defs>", body))
    body = re.sub(r"<defs>.*?</defs>", "", body)
    defs = "<defs>\n" + "\n".join(shapes) + "\n</defs>\n" if shapes else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}" '
            f'stroke-linecap="round" stroke-linejoin="round">\n{defs}{body}\n</svg>\n')


def declare(d):
    name = f"{zlib.crc32(d.encode()):x}"
    return name, f'<defs><path id="p{name}" d="{d}"/><clipPath id="c{name}"><use href="#p{name}"/></clipPath></defs>'


def clip(d, *parts):
    name, defs = declare(d)
    return f'{defs}<g clip-path="url(#c{name})">{"".join(parts)}</g>'


def form(d, tone, *details, shade=3):
    """An outlined shape with a shaded edge `shade` wide; the details are kept inside it."""
    name, _ = declare(d)
    lit = f'<use href="#p{name}" fill="{tone[0]}" x="{-shade:g}" y="{-abs(shade) / 2:g}"/>'
    return (f'<use href="#p{name}" fill="{tone[1]}"/>' + clip(d, lit, *details)
            + f'<use href="#p{name}" fill="none" stroke="{INK}" stroke-width=".85"/>')


def fill(d, colour, opacity=1):
    return f'<path d="{d}" fill="{colour}"' + (f' opacity="{opacity}"/>' if opacity < 1 else "/>")


def inked(d, colour):
    return f'<path d="{d}" fill="{colour}" stroke="{INK}" stroke-width=".7"/>'


def line(d, colour=INK, width=0.8, extra=""):
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width:g}"{extra}/>'


def cord(d, colour, width):
    """A thick outlined line: a strap, a shaft, a hem."""
    return line(d, INK, width + 1.5) + line(d, colour, width)


def dotted(d, colour, size, step):
    return line(d, colour, size, f' stroke-dasharray=".01 {step:g}"')


def beads(d, colour, size):
    return dotted(d, INK, size + 1.2, size + 0.6) + dotted(d, colour, size, size + 0.6)


def braid(d, tone, width, studs):
    """A hem sewn with studs."""
    return cord(d, tone[0], width) + dotted(d, studs, width * 0.45, width * 1.1)


def oval(x, y, rx, ry=None):
    ry = ry or rx
    return f"M{x - rx:g} {y:g}a{rx:g} {ry:g} 0 1 0 {2 * rx:g} 0a{rx:g} {ry:g} 0 1 0 {-2 * rx:g} 0Z"


def gem(x, y, radius, colour):
    return inked(oval(x, y, radius), colour) + fill(oval(x - radius / 3, y - radius / 3, radius / 3), "#FFF", 0.7)


def at(x, y, *parts, turn=0, scale=1, flip=False):
    moves = f"translate({x:g} {y:g})" + (f" rotate({turn:g})" if turn else "")
    if flip or scale != 1:
        moves += f" scale({-scale if flip else scale:g} {scale:g})"
    return f'<g transform="{moves}">{"".join(parts)}</g>'


def mirrored(*parts):
    """The parts and their reflection about x = 0."""
    return "".join(parts) + at(0, 0, *parts, flip=True)


def around(count, part, start=0, sweep=360):
    return "".join(at(0, 0, part, turn=round(start + sweep * i / count, 1)) for i in range(count))


def strewn(motif, box, step):
    """Path data that repeats a relative motif in staggered rows over (left, top, right, bottom)."""
    left, top, right, bottom = box
    return "".join(f"M{x + row % 2 * step // 2} {y}{motif}"
                   for row, y in enumerate(range(top, bottom, step * 3 // 4)) for x in range(left, right, step))


def scalloped(rx, ry, count, start=0, sweep=360):
    """Path data of an ellipse (or a sector of one) edged with `count` lobes, and of the pleats between them."""
    angles = [math.radians(start + sweep * i / count) for i in range(count + 1)]
    points = [(round(rx * math.cos(a), 1), round(ry * math.sin(a), 1)) for a in angles]
    edge = "M{:g} {:g}".format(*points[0])
    for before, after in zip(points, points[1:]):
        radius = round(math.dist(before, after) * 0.6, 1)
        edge += f"A{radius:g} {radius:g} 0 0 1 {after[0]:g} {after[1]:g}"
    return edge + ("Z" if sweep == 360 else "L0 0Z"), "".join(f"M0 0L{x:g} {y:g}" for x, y in points)
