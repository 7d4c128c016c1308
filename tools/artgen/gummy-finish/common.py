"""Shared bits for the gummy line's last scenes: jelly that wobbles and shines, the cookie base."""
import os, sys, math

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', 'first-scenes'))

import lib                  # noqa: E402
from lib import *           # noqa: E402,F401
from pizza import *         # noqa: E402,F401
from icons import *         # noqa: E402,F401
from panels import panel    # noqa: E402,F401

# Write into this checkout's art folder, wherever it lies.
lib.ART = os.path.normpath(os.path.join(HERE, '..', '..', '..', 'src', 'Content', 'assets', 'art'))

# Jelly colours: (light, base, deep).
JELLY = {
    'pink': ('#FFC3DB', '#FF7BAC', '#E0508E'),
    'green': ('#D2F7B4', '#7ED957', '#4FAE33'),
    'orange': ('#FFD9A8', '#FF9F43', '#E0731C'),
    'yellow': ('#FFF3B0', '#FFD84A', '#E8AE1C'),
    'red': ('#FFB0B0', '#F2454F', '#C42A3A'),
    'purple': ('#E6C6FF', '#B57BEA', '#8A4FC4'),
}
STEEL = ('#F4F8FA', '#D3DCE2', '#B8C4CC', '#8E9BA4')
WOOD = ('#E3AE78', '#C98B55', '#A86B3C')
COOKIE = ('#F6D49A', '#E2A85A', '#B9782F')


def jelly_fill(doc, color, op=0.9):
    """Translucent jelly: bright in the middle, deeper at the rim, lit from the top left."""
    light, base, deep = JELLY[color]
    return doc.rad((0, light, op), (0.55, base, op), (1, deep, op), cx=0.4, cy=0.35, r=0.7)


def gloss(d, w, op=0.6):
    """A soft white shine stroke."""
    return path(d, fill='none', stroke='#FFFFFF', stroke_width=f(w), stroke_linecap='round', opacity=op)


def bubbles(pts, op=0.55):
    return ''.join(circle(x, y, r, fill='#FFFFFF', opacity=op) for x, y, r in pts)


def jelly_shape(doc, d, color, bbox, sw=4):
    """A jelly piece of outline d: translucent body, a deeper inner rim, shine and bubbles."""
    x0, y0, x1, y1 = bbox
    w, h = x1 - x0, y1 - y0
    out = path(d, fill=jelly_fill(doc, color), **OL(sw))
    out += path(d, fill='none', stroke=JELLY[color][2], stroke_width=f(w * 0.06), opacity=0.35,
                transform=f'translate({f(w * 0.03)} {f(h * 0.04)})')
    out += path(d, fill='none', stroke=O, stroke_width=f(sw), stroke_linejoin='round')
    out += gloss(f'M{f(x0 + w * 0.22)} {f(y0 + h * 0.42)}Q{f(x0 + w * 0.24)} {f(y0 + h * 0.22)} {f(x0 + w * 0.44)} {f(y0 + h * 0.18)}', w * 0.09)
    out += bubbles([(x0 + w * 0.66, y0 + h * 0.62, w * 0.035), (x0 + w * 0.58, y0 + h * 0.72, w * 0.022), (x0 + w * 0.3, y0 + h * 0.7, w * 0.025)])
    return out


def heart_d(cx, cy, s):
    return (f'M{f(cx)} {f(cy + 0.9 * s)}C{f(cx - 1.3 * s)} {f(cy + 0.05 * s)} {f(cx - 1.05 * s)} {f(cy - 0.95 * s)} {f(cx - 0.45 * s)} {f(cy - 0.9 * s)}'
            f'C{f(cx - 0.15 * s)} {f(cy - 0.88 * s)} {f(cx)} {f(cy - 0.6 * s)} {f(cx)} {f(cy - 0.45 * s)}'
            f'C{f(cx)} {f(cy - 0.6 * s)} {f(cx + 0.15 * s)} {f(cy - 0.88 * s)} {f(cx + 0.45 * s)} {f(cy - 0.9 * s)}'
            f'C{f(cx + 1.05 * s)} {f(cy - 0.95 * s)} {f(cx + 1.3 * s)} {f(cy + 0.05 * s)} {f(cx)} {f(cy + 0.9 * s)}Z')


def bear_d(cx, cy, s):
    """A gummy bear's outline as one smooth blob (ears, arms, feet)."""
    pts = [(0, -0.95), (0.3, -0.98), (0.42, -1.2), (0.66, -1.1), (0.6, -0.8), (0.55, -0.55), (0.9, -0.3), (0.86, -0.05),
           (0.52, -0.08), (0.6, 0.4), (0.8, 0.75), (0.55, 0.98), (0.15, 0.82), (0, 0.8), (-0.15, 0.82), (-0.55, 0.98),
           (-0.8, 0.75), (-0.6, 0.4), (-0.52, -0.08), (-0.86, -0.05), (-0.9, -0.3), (-0.55, -0.55), (-0.6, -0.8),
           (-0.66, -1.1), (-0.42, -1.2), (-0.3, -0.98)]
    return smooth([(cx + x * s, cy + y * s) for x, y in pts])


def cookie(doc, cx, cy, R, seed=21):
    """A round golden cookie base with a raised, lightly cracked rim and a few crumbs."""
    fill = doc.rad((0, COOKIE[0]), (0.78, COOKIE[0]), (0.92, COOKIE[1]), (1, COOKIE[2]), user=True, cx=cx, cy=cy, r=R)
    out = shadow(cx + R * 0.03, cy + R * 0.08, R * 1.0, R * 0.96, 0.16)
    out += path(blob(cx, cy, R, n=14, amp=0.025, seed=seed), fill=fill, **OL())
    inner = doc.rad((0, '#F9DDA8'), (1, '#EDC07A'), user=True, cx=cx - R * 0.2, cy=cy - R * 0.2, r=R)
    out += path(blob(cx, cy, R * 0.84, n=12, amp=0.02, seed=seed + 1), fill=inner, stroke='#C98B45', stroke_width='3', opacity=0.95)
    out += path(arc_d(cx, cy, R * 0.92, 200, 262), fill='none', stroke='#FFFFFF', stroke_width=f(R * 0.035), stroke_linecap='round', opacity=0.45)
    import random
    rnd = random.Random(seed)
    for i in range(16):
        a = rnd.uniform(0, math.tau)
        r = R * rnd.uniform(0.1, 0.75)
        x, y = cx + math.cos(a) * r, cy + math.sin(a) * r
        out += ellipse(x, y, R * 0.022, R * 0.014, fill='#B9782F', opacity=0.5, transform=f'rotate({f(rnd.uniform(0, 180))} {f(x)} {f(y)})')
    for i in range(11):  # chocolate chips, as on the base that goes into the microwave
        a = rnd.uniform(0, math.tau)
        r = R * rnd.uniform(0.15, 0.78)
        x, y = cx + math.cos(a) * r, cy + math.sin(a) * r
        out += path(blob(x, y, R * 0.045, n=5, amp=0.2, seed=i + seed), fill='#6B4226', stroke=O, stroke_width='2.5')
        out += circle(x - R * 0.012, y - R * 0.015, R * 0.012, fill='#FFFFFF', opacity=0.35)
    for i in range(7):  # rim cracks
        a = math.radians(15 + i * 51)
        x, y = cx + math.cos(a) * R * 0.92, cy + math.sin(a) * R * 0.92
        out += path(f'M{f(x)} {f(y)}l{f(math.cos(a + 0.6) * R * 0.05)} {f(math.sin(a + 0.6) * R * 0.05)}', stroke='#A86B2C',
                    stroke_width='2.5', stroke_linecap='round', opacity=0.55)
    return out


def save(doc, rel):
    doc.save(rel + '.svg')
    print(rel)
