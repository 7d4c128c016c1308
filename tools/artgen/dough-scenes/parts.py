"""Pieces several scenes share: badges, bowl shape, dough surfaces."""
from svglib import *


def badge(s, size, inner, ring=None, inner_r=None):
    """Round picture badge like the menu's promo thumbnails.
    inner(s, cx, cy, r) returns the picture; it is clipped to the inner disc."""
    c = size / 2
    R = c - 4
    ri = inner_r or R * 0.86
    ring = ring or s.lin(["#FFE27E", "#FFC93C", "#E09614"])
    out = [circle(c, c + 2.5, R + 1.5, OL, stroke=None, opacity=0.2),
           circle(c, c, R, ring)]
    cl = s.clip(el("circle", cx=c, cy=c, r=ri))
    out.append(g(inner(s, c, c, ri), clip_path=cl))
    out.append(circle(c, c, ri, "none"))
    hr = (R + ri) / 2
    out.append(line(arc_d(c, c, hr, 200, 250), W, max(3, (R - ri) * 0.35), 0.6))
    return out


def cream_disc(s, cx, cy, r):
    return [rect(cx - r, cy - r, 2 * r, 2 * r, s.rad([(0, "#FFFFFF"), (0.7, "#FFF4DC"), (1, "#FBE2B4")], 0.5, 0.42, 0.6),
                 stroke=None)]


def sky_disc(s, cx, cy, r):
    return [rect(cx - r, cy - r, 2 * r, 2 * r, s.lin(["#BDE7FF", "#EAF7FF"]), stroke=None)]


def table_strip(s, cx, cy, r, y):
    """A bit of wooden table across the lower part of a badge."""
    return [rect(cx - r, y, 2 * r, r * 2, s.lin(["#E3AE78", "#C98B55"]), stroke=None),
            line("M%s %sH%s" % (f(cx - r), f(float(y)), f(cx + r)), OL, 4, 1)]


def dough_surface(s, cx, cy, rx, ry, seed=3, amp=0.02, n=18, fill=None, sw=4, crust=False):
    fill = fill or s.rad([(0, "#FCE9C6"), (0.65, "#F3D29B"), (1, "#E4BC7E")], 0.42, 0.38, 0.7)
    d = blob(cx, cy, rx, ry, n, amp, seed)
    return [path(d, fill, stroke_width=sw)]


def flecks(cx, cy, rx, ry, n, seed, color="#D9B077", size=3.5, op=0.6):
    rnd = random.Random(seed)
    out = []
    for i in range(n):
        a = rnd.uniform(0, 2 * math.pi)
        k = math.sqrt(rnd.uniform(0.02, 0.9))
        x, y = cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k
        out.append(el("ellipse", cx=x, cy=y, rx=size, ry=size * 0.6, fill=color, opacity=op,
                      transform="rotate(%d %s %s)" % (rnd.randint(0, 180), f(x), f(y))))
    return out
