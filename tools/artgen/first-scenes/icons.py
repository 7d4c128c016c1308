"""Button faces and the white icons drawn on them (local coordinates about -50..50)."""
import math
from lib import *

CREAM = '#FFFDF6'
GREEN = ('#9BE07A', '#5DAE47', '#3D8A2F')
ORANGE = ('#FFC766', '#F7962E', '#C9651A')
BLUE = ('#9AD8FF', '#48AAE8', '#2B7BBE')
RED = ('#FF9478', '#E8412C', '#B42B1D')
CORAL = ('#FFB19A', '#F2735C', '#C44B3A')
PINK = ('#FFB0CF', '#FF7BAC', '#D24E86')
YELLOW = ('#FFE27E', '#FFC93C', '#E09614')


def round_face(doc, cx, cy, r, colors, depth=None):
    """A round button: darker rim underneath, domed face, glossy top."""
    light, base, dark = colors
    depth = depth if depth is not None else r * 0.09
    rim = doc.lin((0, base), (1, dark))
    face = doc.rad((0, light), (0.75, base), (1, shade(base, -0.08)), cx=0.38, cy=0.3, r=0.75)
    fr = r * 0.84
    fy = cy - depth * 0.6
    return (circle(cx, cy, r, fill=rim, **OL())
            + circle(cx, fy + depth * 0.3, fr + 2, fill=shade(dark, -0.1), opacity=0.35)
            + circle(cx, fy, fr, fill=face)
            + path(f'M{f(cx - fr * 0.72)} {f(fy - fr * 0.25)}A{f(fr * 0.8)} {f(fr * 0.8)} 0 0 1 {f(cx + fr * 0.5)} {f(fy - fr * 0.68)}'
                   f'A{f(fr * 0.95)} {f(fr * 0.75)} 0 0 0 {f(cx - fr * 0.72)} {f(fy - fr * 0.25)}Z', fill='#FFFFFF', opacity=0.4))


def pill_face(doc, x, y, w, h, colors):
    light, base, dark = colors
    r = h / 2
    rim = doc.lin((0, base), (1, dark))
    face = doc.lin((0, light), (0.6, base), (1, shade(base, -0.05)))
    d = h * 0.09
    return (rect(x, y, w, h, r, fill=rim, **OL())
            + rect(x + d, y + d * 0.6, w - 2 * d, h - 2.6 * d, r - d, fill=face)
            + rect(x + r * 0.55, y + h * 0.13, w - r * 1.1, h * 0.15, h * 0.075, fill='#FFFFFF', opacity=0.32))


def at(cx, cy, s, *content):
    return g(*content, transform=tr(cx, cy, s))


def sw(s, px=4):
    return px / s


def arrow_right(s, fill=CREAM):
    return path('M-34 -11H-2V-31L35 0L-2 31V11H-34Z', fill=fill, stroke=O, stroke_width=f'{sw(s):.2f}',
                stroke_linejoin='round')


def house(s):
    w = f'{sw(s):.2f}'
    body = union([
        U(R(16, -40, 13, 24, 3), '#E8412C'),
        U(R(-30, -10, 60, 48, 6), CREAM),
        U(P('M-44 -4L0 -42L44 -4Z', stroke_linejoin='round', stroke_width='10', stroke='#E8412C'), '#E8412C'),
    ], sw=sw(s))
    return (body + rect(-10, 12, 20, 26, 7, fill='#C98B55', stroke=O, stroke_width=w)
            + circle(5, 26, 2.4, fill=O)
            + path('M-30 -12L0 -37L30 -12', fill='none', stroke='#FF7A62', stroke_width=f'{sw(s, 3):.2f}',
                   stroke_linecap='round', opacity=0.8))


def replay(s, fill=CREAM):
    r, a0, a1 = 27, 50, 318
    d = arc_d(0, 0, r, a0, a1)
    a = math.radians(a1)
    px, py = r * math.cos(a), r * math.sin(a)
    tx, ty = -math.sin(a), math.cos(a)
    nx, ny = math.cos(a), math.sin(a)
    head = [(px + nx * 21 - tx * 3, py + ny * 21 - ty * 3), (px + tx * 24, py + ty * 24), (px - nx * 21 - tx * 3, py - ny * 21 - ty * 3)]
    w = sw(s)
    return (path(d, fill='none', stroke=O, stroke_width=f(16 + 2 * w), stroke_linecap='round')
            + poly(head, fill=fill, stroke=O, stroke_width=f'{w:.2f}', stroke_linejoin='round')
            + path(arc_d(0, 0, r, a0, a1 + 1), fill='none', stroke=fill, stroke_width='16', stroke_linecap='round'))


def star(doc, s, ro=44, ri=21):
    fill = doc.rad((0, '#FFF3B0'), (0.6, '#FFC93C'), (1, '#F5A623'), cx=0.4, cy=0.35, r=0.7)
    return (path(round_star(0, 2, ro, ri), fill=fill, stroke=O, stroke_width=f'{sw(s):.2f}', stroke_linejoin='round')
            + ellipse(-12, -10, 7, 4.5, fill='#FFFFFF', opacity=0.6, transform='rotate(-35 -12 -10)'))


def cross(s, k=22, w=17, color=CREAM):
    d = f'M{-k} {-k}L{k} {k}M{k} {-k}L{-k} {k}'
    return dstroke(d, w, color, sw(s))


def tick(s, color=CREAM):
    return dstroke('M-27 2L-8 21L28 -20', 18, color, sw(s))


def speaker(s, on=True):
    w = f'{sw(s):.2f}'
    out = path('M-40 -14H-20L2 -33V33L-20 14H-40Z', fill=CREAM, stroke=O, stroke_width=w, stroke_linejoin='round')
    out += ellipse(-6, -14, 3, 7, fill='#FFFFFF', opacity=0.9)
    if on:
        out += dstroke(arc_d(6, 0, 15, -48, 48), 9, CREAM, sw(s))
        out += dstroke(arc_d(6, 0, 31, -50, 50), 9, CREAM, sw(s))
    else:
        out += dstroke('M16 -14L40 10M40 -14L16 10', 9, '#FF6B57', sw(s))
    return out


def round_button(name, colors, icon, size=150, isc=None):
    doc = Doc(size, size)
    c = size / 2
    r = c - 3
    doc.add(round_face(doc, c, c, r, colors))
    s = isc or size / 150
    doc.add(at(c, c - r * 0.06, s, icon(doc, s)))
    return doc
