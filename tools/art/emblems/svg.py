"""Shapes as SVG text. Angles are degrees, clockwise from twelve o'clock."""

import math


def number(value):
    return f"{round(value, 2) + 0.0:g}" if isinstance(value, float) else str(value)


def element(tag, *children, **attributes):
    pairs = "".join(f' {name.replace("_", "-")}="{number(value)}"' for name, value in attributes.items() if value is not None)
    return f"<{tag}{pairs}>\n{''.join(children)}</{tag}>\n" if children else f"<{tag}{pairs}/>\n"


def picture(width, height, *parts):
    return element(
        "svg", *parts, xmlns="http://www.w3.org/2000/svg", width=width, height=height, viewBox=f"0 0 {width} {height}",
        stroke_linecap="round", stroke_linejoin="round", fill_rule="evenodd",
    )


def centred(size, *parts):
    """A square picture drawn around its middle."""
    return picture(size, size, at(size / 2, size / 2, *parts))


def path(d, fill, **more):
    return element("path", d=d, fill=fill, **more)


def line(d, colour, width, **more):
    return path(d, "none", stroke=colour, stroke_width=width, **more)


def circle(x, y, radius, fill, **more):
    return element("circle", cx=x, cy=y, r=radius, fill=fill, **more)


def ring(x, y, radius, colour, width, **more):
    return circle(x, y, radius, "none", stroke=colour, stroke_width=width, **more)


def ellipse(x, y, x_radius, y_radius, fill, **more):
    return element("ellipse", cx=x, cy=y, rx=x_radius, ry=y_radius, fill=fill, **more)


def rect(x, y, width, height, fill, corner=None, **more):
    return element("rect", x=x, y=y, width=width, height=height, rx=corner, fill=fill, **more)


def group(*parts, **more):
    return element("g", *parts, **more)


def at(x, y, *parts, scale=1, turn=0, **more):
    steps = [f"translate({number(x)} {number(y)})"] if x or y else []
    steps += [f"rotate({number(turn)})"] if turn else []
    steps += [f"scale({number(scale)})"] if scale != 1 else []
    return group(*parts, transform=" ".join(steps) or None, **more)


def flipped(*parts):
    return group(*parts, transform="scale(-1 1)")


def mirrored(*parts):
    return "".join(parts) + flipped(*parts)


def around(count, *parts):
    return "".join(at(0, 0, *parts, turn=360 * index / count) for index in range(count))


def edged(colour, width, *parts):
    """The parts over a contour of their common silhouette."""
    return group(*parts, stroke=colour, stroke_width=width * 2) + "".join(parts)


def clipped(name, shape, *parts):
    return element("clipPath", shape, id=name) + group(*parts, clip_path=f"url(#{name})")


def gradient(tag, name, stops, **geometry):
    colours = [element("stop", offset=offset, stop_color=colour) for offset, colour in stops]
    return element(tag, *colours, id=name, gradientUnits="userSpaceOnUse", **geometry)


def polar(radius, angle):
    return radius * math.sin(math.radians(angle)), -radius * math.cos(math.radians(angle))


def polygon(points):
    return "M" + "L".join(f"{number(x)} {number(y)}" for x, y in points) + "Z"


def burst(points, outer, inner):
    """The outline of a star with a point at the top."""
    return polygon(polar(inner if index % 2 else outer, 180 * index / points) for index in range(points * 2))
