"""Drawing words. Each returns SVG text; a picture is a nested list of them, painted from back to front."""

import math
import random
import re
import zlib

from palette import dark

DEFINITIONS = ("<clipPath", "<linearGradient", "<radialGradient")


def join(parts):
    return parts if isinstance(parts, str) else "\n".join(join(part) for part in parts if part)


def polar(x, y, radius, degrees):
    return x + radius * math.cos(math.radians(degrees)), y + radius * math.sin(math.radians(degrees))


def between(start, end, share):
    return start[0] + (end[0] - start[0]) * share, start[1] + (end[1] - start[1]) * share


def heading(start, end):
    return math.degrees(math.atan2(end[1] - start[1], end[0] - start[0]))


def xy(*points):
    return " ".join(f"{x:.1f} {y:.1f}" for x, y in points)


def ring(x, y, rx, ry=None):
    """The outline of an ellipse, for the words that take a path."""
    ry = ry or rx
    return f"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z"


def fill(path, colour, opacity=1):
    return f'<path d="{path}" fill="{colour}"{_opacity(opacity)}/>'


def line(path, colour, width=1, opacity=1):
    return f'<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}"{_opacity(opacity)}/>'


def dotted(path, colour, size, spacing):
    return f'<path d="{path}" fill="none" stroke="{colour}" stroke-width="{size}" stroke-dasharray=".1 {spacing}"/>'


def dot(x, y, radius, colour, opacity=1):
    return f'<circle cx="{x}" cy="{y}" r="{radius}" fill="{colour}"{_opacity(opacity)}/>'


def dots(points, radius, colour):
    return line("".join(f"M{xy(point)}h.1" for point in points), colour, radius * 2)


def oval(x, y, rx, ry, colour, opacity=1):
    return f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{colour}"{_opacity(opacity)}/>'


def box(x, y, width, height, colour, corner=0):
    return f'<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{corner}" fill="{colour}"/>'


def edged(path, colour):
    """A flat shape with a fine edge of its own shadow."""
    return f'<path d="{path}" fill="{colour}" stroke="{dark(colour, 0.5)}"/>'


def solid(path, colour, *details, depth=2.4):
    """A rounded form, lit from the upper left, with details that stay inside it."""
    name = _name(path)
    return join([
        f'<clipPath id="c{name}"><path id="{name}" d="{path}"/></clipPath>',
        f'<use href="#{name}" fill="{dark(colour)}" stroke="{dark(colour, 0.55)}" stroke-width="1.1"/>',
        f'<g clip-path="url(#c{name})"><use href="#{name}" x="{-depth}" y="{-depth / 2}" fill="{colour}"/>',
        details, "</g>"])


def inside(path, *parts):
    name = _name(path)
    return join(
        [f'<clipPath id="c{name}"><path id="{name}" d="{path}"/></clipPath>', f'<g clip-path="url(#c{name})">', parts, "</g>"],
    )


def at(x, y, *parts, size=1, turn=0, facing=1):
    transform = f"translate({x} {y})"
    if turn:
        transform += f" rotate({turn})"
    if size != 1 or facing != 1:
        transform += f" scale({size * facing} {size})"
    return join([f'<g transform="{transform}">', parts, "</g>"])


def wash(*colours, height=222):
    """A sky: the colours run from the top down to `height`, and the last one fills the rest."""
    name = _name("".join(colours))
    stops = "".join(f'<stop offset="{i / (len(colours) - 1)}" stop-color="{colour}"/>' for i, colour in enumerate(colours))
    return [
        f'<linearGradient id="{name}" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="0" y2="{height}">{stops}</linearGradient>',
        box(0, 0, 164, 222, f"url(#{name})"),
    ]


def glow(x, y, radius, colour):
    return [dot(x, y, radius * share, colour, 0.17) for share in (1, 0.74, 0.5)]


def rays(x, y, count, colour, opacity=1):
    step = 360 / count
    wedges = (
        xy((x, y), polar(x, y, 260, (i - 0.25) * step - 90), polar(x, y, 260, (i + 0.25) * step - 90))
        for i in range(count)
    )
    return fill("".join(f"M{wedge}Z" for wedge in wedges), colour, opacity)


def spokes(x, y, inner, outer, count):
    return "".join(f"M{xy(polar(x, y, inner, i * 360 / count), polar(x, y, outer, i * 360 / count))}" for i in range(count))


def scatter(seed, count, left, top, width, height):
    """Points spread evenly but irregularly over a rectangle: each is the loneliest of a few tries."""
    chance, points = random.Random(seed), []
    for _ in range(count):
        tries = [(left + width * chance.random(), top + height * chance.random()) for _ in range(12)]
        points.append(max(tries, key=lambda point: min((math.dist(point, other) for other in points), default=0)))
    return points


def document(width, height, title, *parts):
    lines = join(parts).split("\n")
    definitions = dict.fromkeys(text for text in lines if text.startswith(DEFINITIONS))
    body = [text for text in lines if text and not text.startswith(DEFINITIONS)]
    svg = join([
        f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">',
        f"<title>{title}</title>", ["<defs>", *definitions, "</defs>"] if definitions else "",
        '<g stroke-linecap="round" stroke-linejoin="round" stroke-width=".6">', body, "</g>", "</svg>"])
    svg = re.sub(r"-?\d+\.\d{3,}(e-\d+)?", lambda number: f"{round(float(number[0]), 2):g}", svg)
    return re.sub(r"(?<=\d)\.0(?!\d)", "", svg) + "\n"


def card_window(width, height):
    return f"M6 0H{width - 6}a6 6 0 0 1 6 6V{height - 6}a6 6 0 0 1-6 6H6a6 6 0 0 1-6-6V6a6 6 0 0 1 6-6Z"


def _opacity(opacity):
    return "" if opacity == 1 else f' opacity="{opacity}"'


def _name(text):
    return f"p{zlib.crc32(text.encode()):x}"
