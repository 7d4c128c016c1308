"""The four dough shapes (round, heart, star, square) as paths, so bases, masks and baked looks match exactly."""
import math
from common import *

SHAPES = ('round', 'heart', 'star', 'square')
SIZE = 560           # every base is drawn on a 560 x 560 picture, centred
CX = CY = SIZE / 2
OUTER = {'round': 268, 'heart': 272, 'star': 276, 'square': 258}
RIM = 34             # width of the raised crust


def _heart_pts(cx, cy, R, n=64):
    s = R / 16.4
    pts = []
    for i in range(n):
        t = math.tau * i / n
        if abs(t - math.pi) < 0.3:
            if abs(t - math.pi) < 1e-6:
                pts.append((cx, cy + (15.2 - 2.6) * s))   # a blunt tip, like dough
            continue
        x = 16 * math.sin(t) ** 3
        y = -(13 * math.cos(t) - 5 * math.cos(2 * t) - 2 * math.cos(3 * t) - math.cos(4 * t))
        pts.append((cx + x * s, cy + (y - 2.6) * s))
    return pts


def _star_pts(cx, cy, R):
    pts = []
    ri = R * 0.52
    for i in range(10):
        a = math.radians(-90 + 36 * i)
        r = R if i % 2 == 0 else ri
        pts.append((cx + math.cos(a) * r, cy + math.sin(a) * r))
    return pts


def _rounded_poly(pts, k):
    """A polygon with each corner rounded: k[0] of the edge at even corners, k[1] at odd ones."""
    m = len(pts)
    d = ''
    for i in range(m):
        p, a, b = pts[i], pts[i - 1], pts[(i + 1) % m]
        t = k[i % 2]
        s0 = (p[0] + (a[0] - p[0]) * t, p[1] + (a[1] - p[1]) * t)
        e0 = (p[0] + (b[0] - p[0]) * t, p[1] + (b[1] - p[1]) * t)
        d += ('M' if i == 0 else 'L') + f'{f(s0[0])} {f(s0[1])}Q{f(p[0])} {f(p[1])} {f(e0[0])} {f(e0[1])}'
    return d + 'Z'


def shape_d(kind, inset=0.0, cx=CX, cy=CY):
    """Outline of a dough shape; inset pulls it in (the inner edge of the crust)."""
    R = OUTER[kind] - inset
    if kind == 'round':
        return circle_d(cx, cy, R)
    if kind == 'square':
        return rrect_d(cx - R, cy - R, 2 * R, 2 * R, max(10, 64 - inset * 0.8))
    if kind == 'heart':
        return smooth(_heart_pts(cx, cy + inset * 0.12, R))
    if kind == 'star':
        return _rounded_poly(_star_pts(cx, cy + inset * 0.06, R), (0.2, 0.14))
    raise ValueError(kind)


def centre_spots(kind):
    """Points well inside each shape, as fractions of its outer size: where baked spots and props may go."""
    base = [(0, 0), (-0.42, -0.3), (0.38, -0.34), (-0.36, 0.34), (0.4, 0.3), (0.02, -0.55), (0.0, 0.5), (-0.6, 0.02), (0.6, 0.0)]
    if kind == 'heart':
        base = [(0, 0.05), (-0.45, -0.35), (0.45, -0.35), (-0.3, 0.25), (0.3, 0.25), (0.0, 0.55), (-0.62, -0.2), (0.62, -0.2), (0, -0.3)]
    if kind == 'star':
        base = [(0, 0), (0, -0.6), (-0.52, -0.16), (0.52, -0.16), (-0.32, 0.46), (0.32, 0.46), (-0.2, -0.2), (0.22, 0.12), (-0.1, 0.25)]
    return base
