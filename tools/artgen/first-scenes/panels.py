"""Panels, frames and badges."""
from lib import *

RIM = ('#EBA95E', '#D98E3F', '#B06A2A')
CREAMS = ('#FFFDF6', '#FFF4DC', '#FBE7C0')


def panel(doc, x, y, w, h, r=44, rim=RIM, inner=CREAMS, t=20, dots=True):
    rimf = doc.lin((0, rim[0]), (0.5, rim[1]), (1, rim[2]))
    inf = doc.lin((0, inner[0]), (0.6, inner[1]), (1, inner[2]))
    out = rect(x + 4, y + 10, w - 8, h - 8, r, fill=O, opacity=0.2)
    out += rect(x, y, w - 4, h - 8, r, fill=rimf, **OL())
    out += path(f'M{f(x + r)} {f(y + 9)}H{f(x + w - r - 4)}', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.4)
    ix, iy, iw, ih = x + t, y + t, w - 4 - 2 * t, h - 8 - 2 * t
    out += rect(ix, iy, iw, ih, r - t * 0.6, fill=inf, stroke=O, stroke_width='4')
    out += rect(ix + 8, iy + 8, iw - 16, ih - 16, r - t * 0.6 - 6, fill='none', stroke='#F1D9AE', stroke_width='3',
                stroke_dasharray='12 9', stroke_linecap='round')
    if dots:
        for dx, dy in [(x + t * 0.5 + 6, y + t * 0.5 + 6), (x + w - 4 - t * 0.5 - 6, y + t * 0.5 + 6),
                       (x + t * 0.5 + 6, y + h - 8 - t * 0.5 - 6), (x + w - 4 - t * 0.5 - 6, y + h - 8 - t * 0.5 - 6)]:
            out += circle(dx, dy, 5.5, fill='#FFE27E', stroke=O, stroke_width='2.5')
    return out


def ribbon(doc, cx, y, w, h, color='#E8412C'):
    """A banner across cx with folded ends; y is its top."""
    c = doc.lin((0, shade(color, 0.2)), (1, shade(color, -0.1)))
    dk = shade(color, -0.3)
    x0, x1 = cx - w / 2, cx + w / 2
    e = h * 0.9
    out = (path(f'M{f(x0 - e * 0.5)} {f(y + h * 0.3)}H{f(x0 + e * 0.6)}V{f(y + h * 1.3)}H{f(x0 - e * 0.5)}L{f(x0 - e * 0.1)} {f(y + h * 0.8)}Z', fill=shade(color, -0.12), **OL())
           + path(f'M{f(x1 + e * 0.5)} {f(y + h * 0.3)}H{f(x1 - e * 0.6)}V{f(y + h * 1.3)}H{f(x1 + e * 0.5)}L{f(x1 + e * 0.1)} {f(y + h * 0.8)}Z', fill=shade(color, -0.12), **OL())
           + path(f'M{f(x0 + e * 0.6)} {f(y + h * 1.3)}L{f(x0 + e * 0.6)} {f(y + h)}L{f(x0 + e * 0.1)} {f(y + h)}Z', fill=dk, **OL(3))
           + path(f'M{f(x1 - e * 0.6)} {f(y + h * 1.3)}L{f(x1 - e * 0.6)} {f(y + h)}L{f(x1 - e * 0.1)} {f(y + h)}Z', fill=dk, **OL(3))
           + rect(x0 + e * 0.1, y, w - e * 0.2, h, h * 0.18, fill=c, **OL())
           + path(f'M{f(x0 + e * 0.35)} {f(y + h * 0.18)}H{f(x1 - e * 0.35)}M{f(x0 + e * 0.35)} {f(y + h * 0.82)}H{f(x1 - e * 0.35)}',
                  stroke='#FFFFFF', stroke_width='3', stroke_dasharray='10 8', stroke_linecap='round', opacity=0.7))
    return out


def round_badge(doc, cx, cy, r, colors=('#FFE27E', '#FFC93C', '#E09614')):
    fill = doc.rad((0, colors[0]), (0.75, colors[1]), (1, colors[2]), cx=0.4, cy=0.35, r=0.7)
    return (circle(cx, cy, r, fill=fill, **OL())
            + circle(cx, cy, r * 0.82, fill='none', stroke='#FFFFFF', stroke_width='3', stroke_dasharray='8 7', opacity=0.7, stroke_linecap='round'))


def thumb(doc, cx, cy, r, scene, ring=('#FFE27E', '#FFC93C', '#E09614')):
    """A round picture: the scene clipped inside a yellow ring."""
    rf = doc.lin((0, ring[0]), (0.5, ring[1]), (1, ring[2]))
    ri = r - 16
    cl = doc.clip(circle(cx, cy, ri))
    return (circle(cx, cy + 3, r, fill=O, opacity=0.2)
            + circle(cx, cy, r - 2, fill=rf, **OL())
            + g(scene, clip_path=cl)
            + circle(cx, cy, ri, fill='none', stroke=O, stroke_width='4')
            + path(arc_d(cx, cy, r - 9, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.6))
