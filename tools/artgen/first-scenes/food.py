"""Pancakes, sponges, bubbles and other non-pizza things."""
import math
from lib import *
from pizza import *


def pancake_stack(doc, x, yb, w, n=4, syrup=True, berry=True):
    """A stack of n pancakes standing on yb (its bottom), w wide."""
    h = w * 0.2
    cake = doc.lin((0, '#F8DCA6'), (0.45, '#EBB366'), (1, '#C9853F'))
    topc = doc.rad((0, '#FBE6BC'), (1, '#F0C27E'))
    out = ''
    offs = [0, -0.03, 0.025, -0.015, 0.02, -0.02]
    for i in range(n):
        cx = x + offs[i % len(offs)] * w
        y = yb - (i + 1) * h * 0.78
        out += rect(cx - w / 2, y, w, h, h / 2, fill=cake, **OL())
        out += path(f'M{f(cx - w * 0.36)} {f(y + h * 0.78)}H{f(cx + w * 0.36)}', stroke='#B87434', stroke_width='3', stroke_linecap='round', opacity=0.5)
    ty = yb - n * h * 0.78
    tx = x + offs[(n - 1) % len(offs)] * w
    out += ellipse(tx, ty + h * 0.3, w * 0.46, h * 0.28, fill=topc)
    if syrup:
        sy = doc.lin((0, '#E0912F'), (1, '#A95A1A'))
        d = (f'M{f(tx - w * 0.38)} {f(ty + h * 0.25)}Q{f(tx - w * 0.4)} {f(ty - h * 0.05)} {f(tx - w * 0.1)} {f(ty + h * 0.02)}'
             f'Q{f(tx + w * 0.25)} {f(ty - h * 0.1)} {f(tx + w * 0.4)} {f(ty + h * 0.28)}'
             f'Q{f(tx + w * 0.44)} {f(ty + h * 0.7)} {f(tx + w * 0.36)} {f(ty + h * 1.6)}Q{f(tx + w * 0.32)} {f(ty + h * 1.9)} {f(tx + w * 0.29)} {f(ty + h * 1.6)}'
             f'Q{f(tx + w * 0.27)} {f(ty + h * 0.9)} {f(tx + w * 0.15)} {f(ty + h * 0.62)}'
             f'Q{f(tx)} {f(ty + h * 0.7)} {f(tx - w * 0.05)} {f(ty + h * 1.1)}Q{f(tx - w * 0.09)} {f(ty + h * 1.35)} {f(tx - w * 0.13)} {f(ty + h * 1.1)}'
             f'Q{f(tx - w * 0.16)} {f(ty + h * 0.65)} {f(tx - w * 0.3)} {f(ty + h * 0.6)}'
             f'Q{f(tx - w * 0.36)} {f(ty + h * 0.95)} {f(tx - w * 0.4)} {f(ty + h * 0.85)}Q{f(tx - w * 0.42)} {f(ty + h * 0.5)} {f(tx - w * 0.38)} {f(ty + h * 0.25)}Z')
        out += path(d, fill=sy, stroke=O, stroke_width='3', stroke_linejoin='round')
        out += path(f'M{f(tx - w * 0.25)} {f(ty + h * 0.1)}Q{f(tx - w * 0.05)} {f(ty - h * 0.02)} {f(tx + w * 0.12)} {f(ty + h * 0.05)}',
                    fill='none', stroke='#FFD28A', stroke_width=f(max(3, w * 0.025)), stroke_linecap='round', opacity=0.8)
    bw = w * 0.2
    butter = doc.lin((0, '#FFF6C2'), (1, '#FFE27E'))
    out += rect(tx - bw / 2, ty - bw * 0.45, bw, bw * 0.6, bw * 0.15, fill=butter, **OL(3))
    out += rect(tx - bw / 2 + 3, ty - bw * 0.45 + 3, bw * 0.3, bw * 0.12, bw * 0.06, fill='#FFFFFF', opacity=0.8)
    if berry:
        bx, by = tx + w * 0.2, ty - h * 0.2
        out += strawberry(doc, bx, by, w * 0.09)
    return out


def strawberry(doc, x, y, r, rot=15):
    fill = doc.rad((0, '#FF8A7A'), (0.7, '#E8412C'), (1, '#C42E1E'), cx=0.4, cy=0.35, r=0.7)
    d = f'M0 {f(-r * 0.8)}C{f(r * 1.3)} {f(-r * 1.1)} {f(r * 1.1)} {f(r * 0.7)} 0 {f(r * 1.2)}C{f(-r * 1.1)} {f(r * 0.7)} {f(-r * 1.3)} {f(-r * 1.1)} 0 {f(-r * 0.8)}Z'
    seeds = ''.join(ellipse(sx * r, sy * r, r * 0.07, r * 0.11, fill='#FFF1A8') for sx, sy in
                    [(-0.4, -0.2), (0.4, -0.2), (0, 0.1), (-0.3, 0.45), (0.3, 0.45), (0, 0.78)])
    top = poly(star_pts(0, -r * 0.82, r * 0.6, r * 0.22, 5), fill='#5DAE47', stroke=O, stroke_width='2.5', stroke_linejoin='round')
    return g(path(d, fill=fill, stroke=O, stroke_width='3') + seeds + top
             + ellipse(-r * 0.35, -r * 0.2, r * 0.18, r * 0.28, fill='#FFFFFF', opacity=0.45, transform='rotate(20)'),
             transform=f'translate({f(x)} {f(y)}) rotate({rot})')


def bubble(x, y, r, op=0.9):
    return (circle(x, y, r, fill='#F2FBFF', stroke='#7CC3E8', stroke_width=f(max(2.5, r * 0.1)), opacity=op)
            + path(arc_d(x, y, r * 0.65, 200, 260), fill='none', stroke='#FFFFFF', stroke_width=f(max(2, r * 0.18)), stroke_linecap='round')
            + circle(x + r * 0.35, y + r * 0.35, r * 0.1, fill='#BFE7FF'))


def sponge(doc, x, y, w, rot=0):
    h = w * 0.62
    foam = doc.lin((0, '#FFE98A'), (1, '#F7C52E'))
    scrub = doc.lin((0, '#8EDB6A'), (1, '#4E9E3A'))
    holes = ''.join(ellipse(w * a, h * b, w * 0.045, w * 0.035, fill='#E0A91E') for a, b in
                    [(-0.3, 0.05), (-0.1, 0.25), (0.15, 0.05), (0.32, 0.28), (-0.34, 0.35), (0.05, 0.4)])
    out = (rect(-w / 2, -h * 0.2, w, h * 0.7, h * 0.2, fill=foam, **OL()) + holes
           + rect(-w / 2, -h / 2, w, h * 0.36, h * 0.16, fill=scrub, **OL())
           + path(f'M{f(-w * 0.38)} {f(-h * 0.38)}H{f(w * 0.1)}', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.5))
    return g(out, transform=f'translate({f(x)} {f(y)}) rotate({rot})')


def book(doc, cx, cy, w, h, left='', right='', cover='#E8412C'):
    """An open book seen from the front; left/right are drawings placed on the pages (already positioned)."""
    c = doc.lin((0, shade(cover, 0.15)), (1, shade(cover, -0.15)))
    paper = doc.lin((0, '#FFFDF5'), (1, '#F3E6CA'), x2=1, y2=0)
    paper2 = doc.lin((0, '#F3E6CA'), (1, '#FFFDF5'), x2=1, y2=0)
    x0, y0 = cx - w / 2, cy - h / 2
    out = rect(x0 - 10, y0 + 8, w + 20, h + 14, 18, fill=c, **OL())
    out += path(f'M{f(cx)} {f(y0 + 14)}Q{f(x0 + w * 0.25)} {f(y0 - 6)} {f(x0)} {f(y0 + 6)}V{f(y0 + h)}Q{f(x0 + w * 0.25)} {f(y0 + h - 12)} {f(cx)} {f(y0 + h + 6)}Z', fill=paper, **OL())
    out += path(f'M{f(cx)} {f(y0 + 14)}Q{f(x0 + w * 0.75)} {f(y0 - 6)} {f(x0 + w)} {f(y0 + 6)}V{f(y0 + h)}Q{f(x0 + w * 0.75)} {f(y0 + h - 12)} {f(cx)} {f(y0 + h + 6)}Z', fill=paper2, **OL())
    out += path(f'M{f(cx)} {f(y0 + 14)}V{f(y0 + h + 6)}', stroke='#D9C3A5', stroke_width='6') + path(f'M{f(cx)} {f(y0 + 14)}V{f(y0 + h + 6)}', stroke=O, stroke_width='3')
    return out + left + right
