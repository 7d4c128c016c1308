"""Faces, hats and the little people of the game."""
import math
from lib import *

SKIN = ('#FFE3C4', '#F9C99E', '#E9AE7E')
HAIR = '#8A5A3A'
WHITE = ('#FFFFFF', '#EEF2F6', '#D6DEE6')


def chef_hat(doc, x, y, s=1.0, rot=0):
    """A tall puffy chef hat; (x, y) is the middle of its band's bottom edge. About 96 wide, 110 tall at s=1."""
    puff = doc.rad((0, '#FFFFFF'), (0.7, '#F6F8FA'), (1, '#DCE3EA'), cx=0.4, cy=0.35, r=0.7)
    band = doc.lin((0, '#FFFFFF'), (1, '#E3E8EE'))
    shapes = [U(C(-27, -52, 23), puff), U(C(27, -52, 23), puff), U(C(0, -72, 30), puff),
              U(C(-14, -50, 24), puff), U(C(14, -50, 24), puff), U(R(-34, -40, 68, 40, 8), band)]
    body = union(shapes, sw=4 / s)
    pleats = path('M-18 -34V-6M0 -36V-6M18 -34V-6', fill='none', stroke='#CBD4DE', stroke_width=f(3 / s), stroke_linecap='round')
    seam = dict(fill='none', stroke='#C3CED9', stroke_width=f(3.5 / s), stroke_linecap='round')
    folds = (path(arc_d(-27, -52, 23, 268, 330), **seam) + path(arc_d(27, -52, 23, 210, 272), **seam)
             + ellipse(-8, -86, 11, 6, fill='#FFFFFF', transform='rotate(-25 -8 -86)'))
    return g(body + pleats + folds, transform=tr(x, y, s, rot))


def eye(x, y, rx, ry, look=(0.0, 0.15)):
    return (ellipse(x, y, rx, ry, fill=O)
            + circle(x - rx * 0.32 + look[0] * rx, y - ry * 0.35 + look[1] * ry, rx * 0.38, fill='#FFFFFF')
            + circle(x + rx * 0.35, y + ry * 0.35, rx * 0.16, fill='#FFFFFF', opacity=0.8))


def big_eye(x, y, r, sw=3):
    """White eye with a big pupil, for food faces."""
    return (ellipse(x, y, r, r * 1.15, fill='#FFFFFF', stroke=O, stroke_width=f(sw))
            + ellipse(x + r * 0.1, y + r * 0.2, r * 0.6, r * 0.7, fill=O)
            + circle(x - r * 0.1, y - r * 0.08, r * 0.24, fill='#FFFFFF')
            + circle(x + r * 0.32, y + r * 0.45, r * 0.1, fill='#FFFFFF'))


def smile(x, y, w, h, sw=3, tongue=True):
    """An open happy mouth, w wide and h deep, its top edge centred on (x, y)."""
    d = f'M{f(x - w / 2)} {f(y)}Q{f(x)} {f(y + h * 0.25)} {f(x + w / 2)} {f(y)}Q{f(x + w * 0.45)} {f(y + h * 1.2)} {f(x)} {f(y + h)}Q{f(x - w * 0.45)} {f(y + h * 1.2)} {f(x - w / 2)} {f(y)}Z'
    out = path(d, fill='#9C3B2A', stroke=O, stroke_width=f(sw), stroke_linejoin='round')
    if tongue:
        out += ellipse(x, y + h * 0.8, w * 0.22, h * 0.2, fill='#FF8A8A')
    return out


def smile_line(x, y, w, h, sw=3):
    return path(f'M{f(x - w / 2)} {f(y)}Q{f(x)} {f(y + h)} {f(x + w / 2)} {f(y)}', fill='none', stroke=O,
                stroke_width=f(sw), stroke_linecap='round')


def cheeks(x, y, dx, r):
    return (ellipse(x - dx, y, r, r * 0.62, fill='#FF8FA3', opacity=0.55)
            + ellipse(x + dx, y, r, r * 0.62, fill='#FF8FA3', opacity=0.55))


def food_face(cx, cy, R, sw=3):
    """A happy face sized to a round food of radius R."""
    return (big_eye(cx - R * 0.27, cy - R * 0.12, R * 0.15, sw) + big_eye(cx + R * 0.27, cy - R * 0.12, R * 0.15, sw)
            + cheeks(cx, cy + R * 0.12, R * 0.47, R * 0.11)
            + smile(cx, cy + R * 0.12, R * 0.42, R * 0.3, sw))


def kid_head(doc, x, y, r, hair=HAIR, cap=None, sw=4):
    """A round child's head centred at (x, y); cap = colour of a little cap, or None for hair only."""
    skin = doc.rad((0, SKIN[0]), (0.7, SKIN[1]), (1, SKIN[2]), cx=0.42, cy=0.38, r=0.65)
    hairc = doc.lin((0, shade(hair, 0.15)), (1, hair))
    out = union([U(C(x - r * 0.98, y + r * 0.08, r * 0.22), skin), U(C(x + r * 0.98, y + r * 0.08, r * 0.22), skin),
                 U(C(x, y, r), skin)], sw=sw)
    out += path(f'M{f(x - r * 0.95)} {f(y + r * 0.05)}C{f(x - r * 1.05)} {f(y - r * 1.15)} {f(x + r * 1.05)} {f(y - r * 1.15)} {f(x + r * 0.95)} {f(y + r * 0.05)}'
                f'C{f(x + r * 0.7)} {f(y - r * 0.4)} {f(x + r * 0.3)} {f(y - r * 0.35)} {f(x + r * 0.1)} {f(y - r * 0.55)}'
                f'C{f(x - r * 0.1)} {f(y - r * 0.3)} {f(x - r * 0.6)} {f(y - r * 0.3)} {f(x - r * 0.95)} {f(y + r * 0.05)}Z',
                fill=hairc, stroke=O, stroke_width=f(sw), stroke_linejoin='round')
    if cap:
        capc = doc.lin((0, shade(cap, 0.2)), (1, cap))
        out += path(f'M{f(x - r * 0.92)} {f(y - r * 0.3)}C{f(x - r * 0.9)} {f(y - r * 1.25)} {f(x + r * 0.9)} {f(y - r * 1.25)} {f(x + r * 0.92)} {f(y - r * 0.3)}Z',
                    fill=capc, stroke=O, stroke_width=f(sw), stroke_linejoin='round')
        out += path(f'M{f(x + r * 0.2)} {f(y - r * 0.34)}Q{f(x + r * 1.1)} {f(y - r * 0.45)} {f(x + r * 1.35)} {f(y - r * 0.22)}Q{f(x + r * 0.9)} {f(y - r * 0.12)} {f(x + r * 0.2)} {f(y - r * 0.34)}Z',
                    fill=shade(cap, -0.15), stroke=O, stroke_width=f(sw), stroke_linejoin='round')
        out += circle(x, y - r * 1.0, r * 0.1, fill=shade(cap, 0.3), stroke=O, stroke_width=f(sw * 0.7))
    out += eye(x - r * 0.33, y + r * 0.08, r * 0.12, r * 0.16) + eye(x + r * 0.33, y + r * 0.08, r * 0.12, r * 0.16)
    out += cheeks(x, y + r * 0.38, r * 0.58, r * 0.14)
    out += smile(x, y + r * 0.38, r * 0.5, r * 0.3, sw * 0.8)
    out += ellipse(x - r * 0.45, y - r * 0.1, r * 0.12, r * 0.07, fill='#FFFFFF', opacity=0.35)
    return out
