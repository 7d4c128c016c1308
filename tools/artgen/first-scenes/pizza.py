"""Pizzas and their toppings, drawn at any centre and radius."""
import math
from lib import *

CRUST = '#D98E3F'
TOMATO = '#E8412C'
CHEESE = '#FFC93C'


def polar(cx, cy, R, spots):
    return [(cx + math.cos(math.radians(a)) * d * R, cy + math.sin(math.radians(a)) * d * R) for a, d in spots]


def osw(R, base=3.0):
    """Inner outlines get a little thinner on small pizzas so the toppings stay readable."""
    return max(2.0, min(base, R / 40))


# ---- toppings -----------------------------------------------------------

def pepperoni(doc, x, y, r, sw=3):
    fill = doc.rad((0, '#F0605A'), (0.7, '#D7263D'), (1, '#B51F33'), cx=0.4, cy=0.38, r=0.65)
    return (circle(x, y, r, fill=fill, stroke=O, stroke_width=f(sw))
            + circle(x - r * 0.35, y + r * 0.2, r * 0.13, fill='#A81C2E')
            + circle(x + r * 0.3, y + r * 0.35, r * 0.11, fill='#A81C2E')
            + circle(x + r * 0.25, y - r * 0.3, r * 0.1, fill='#A81C2E')
            + ellipse(x - r * 0.3, y - r * 0.38, r * 0.28, r * 0.15, fill='#FFFFFF', opacity=0.45,
                      transform=f'rotate(-30 {f(x - r * 0.3)} {f(y - r * 0.38)})'))


def olive(x, y, r, sw=2.5):
    d = circle_d(x, y, r) + circle_d(x, y, r * 0.42)
    return (path(d, fill='#4A4036', fill_rule='evenodd', stroke=O, stroke_width=f(sw))
            + path(arc_d(x, y, r * 0.72, 200, 260), fill='none', stroke='#8A7C6A', stroke_width=f(max(1.5, r * 0.22)),
                   stroke_linecap='round'))


def leaf(doc, x, y, L, rot, sw=3, colors=('#8ED36A', '#5DAE47', '#3E8A2F')):
    w = L * 0.42
    fill = doc.lin((0, colors[0]), (1, colors[1]))
    d = f'M{f(-L / 2)} 0Q{f(-L * 0.1)} {f(-w)} {f(L / 2)} 0Q{f(-L * 0.1)} {f(w)} {f(-L / 2)} 0Z'
    return g(path(d, fill=fill, stroke=O, stroke_width=f(sw), stroke_linejoin='round')
             + path(f'M{f(-L * 0.38)} 0Q0 {f(-L * 0.04)} {f(L * 0.36)} 0', fill='none', stroke=colors[2],
                    stroke_width=f(max(1.5, L * 0.05)), stroke_linecap='round'),
             transform=f'translate({f(x)} {f(y)}) rotate({f(rot)})')


def mushroom(doc, x, y, r, rot, sw=3):
    fill = doc.lin((0, '#EEDFC8'), (1, '#D9C3A5'))
    d = (f'M{f(-r)} {f(r * 0.1)}Q{f(-r)} {f(-r * 0.9)} 0 {f(-r * 0.9)}Q{f(r)} {f(-r * 0.9)} {f(r)} {f(r * 0.1)}'
         f'H{f(r * 0.38)}V{f(r * 0.8)}Q0 {f(r)} {f(-r * 0.38)} {f(r * 0.8)}V{f(r * 0.1)}Z')
    return g(path(d, fill=fill, stroke=O, stroke_width=f(sw), stroke_linejoin='round')
             + path(f'M{f(-r * 0.7)} {f(r * 0.05)}H{f(r * 0.7)}', stroke='#B89C7A', stroke_width=f(sw * 0.8),
                    stroke_linecap='round'),
             transform=f'translate({f(x)} {f(y)}) rotate({f(rot)})')


def pepper_strip(x, y, r, rot, color, sw=3):
    d = arc_d(0, 0, r, 200, 340)
    return g(dstroke(d, r * 0.32, color, sw) + path(arc_d(0, 0, r * 1.04, 230, 290), fill='none', stroke='#FFFFFF',
                                                   stroke_width=f(r * 0.08), stroke_linecap='round', opacity=0.55),
             transform=f'translate({f(x)} {f(y + r * 0.6)}) rotate({f(rot)})')


def pepper_ring(x, y, r, color, sw=3):
    pts = []
    for i in range(8):
        a = math.pi * i / 4
        k = 1 if i % 2 == 0 else 0.86
        pts.append((x + math.cos(a) * r * k, y + math.sin(a) * r * k))
    d = smooth(pts)
    return (path(d, fill='none', stroke=O, stroke_width=f(r * 0.34 + 2 * sw), stroke_linejoin='round')
            + path(d, fill='none', stroke=color, stroke_width=f(r * 0.34), stroke_linejoin='round')
            + path(arc_d(x, y, r, 200, 250), fill='none', stroke='#FFFFFF', stroke_width=f(r * 0.09), stroke_linecap='round', opacity=0.5))


def corn(doc, x, y, s, rot=0, sw=2.5):
    fill = doc.rad((0, '#FFEB8A'), (1, '#F7D23E'), cx=0.4, cy=0.35, r=0.7)
    return g(rect(-s / 2, -s * 0.45, s, s * 0.9, s * 0.35, fill=fill, stroke=O, stroke_width=f(sw))
             + ellipse(-s * 0.15, -s * 0.18, s * 0.17, s * 0.1, fill='#FFFFFF', opacity=0.6),
             transform=f'translate({f(x)} {f(y)}) rotate({f(rot)})')


def bean(x, y, s, rot=0, sw=2.5):
    d = (f'M{f(-s)} 0C{f(-s)} {f(-s * 0.75)} {f(-s * 0.2)} {f(-s * 0.72)} 0 {f(-s * 0.35)}C{f(s * 0.2)} {f(-s * 0.72)} {f(s)} {f(-s * 0.75)} {f(s)} 0'
         f'C{f(s)} {f(s * 0.75)} {f(-s)} {f(s * 0.75)} {f(-s)} 0Z')
    return g(path(d, fill='#8A3426', stroke=O, stroke_width=f(sw), stroke_linejoin='round')
             + ellipse(-s * 0.45, -s * 0.12, s * 0.25, s * 0.12, fill='#FFFFFF', opacity=0.35, transform='rotate(-15)'),
             transform=f'translate({f(x)} {f(y)}) rotate({f(rot)})')


def kiwi(doc, x, y, r, sw=3):
    flesh = doc.rad((0, '#F4FBDD'), (0.3, '#C8E58A'), (0.75, '#8CC63F'), (1, '#78B032'))
    out = circle(x, y, r, fill='#9A7A45', stroke=O, stroke_width=f(sw))
    out += circle(x, y, r * 0.86, fill=flesh)
    for i in range(10):
        a = math.tau * i / 10
        sx, sy = x + math.cos(a) * r * 0.42, y + math.sin(a) * r * 0.42
        out += ellipse(sx, sy, r * 0.09, r * 0.045, fill='#4A4036', transform=f'rotate({f(math.degrees(a))} {f(sx)} {f(sy)})')
    out += ellipse(x - r * 0.35, y - r * 0.45, r * 0.25, r * 0.12, fill='#FFFFFF', opacity=0.45,
                   transform=f'rotate(-35 {f(x - r * 0.35)} {f(y - r * 0.45)})')
    return out


def strawberry_slice(doc, x, y, r, rot=0, sw=3):
    fill = doc.rad((0, '#FFC2C2'), (0.45, '#FF7C7C'), (1, '#E8412C'), cx=0.5, cy=0.45, r=0.6)
    d = f'M0 {f(r)}C{f(-r * 1.2)} {f(r * 0.2)} {f(-r * 0.95)} {f(-r * 0.95)} 0 {f(-r * 0.7)}C{f(r * 0.95)} {f(-r * 0.95)} {f(r * 1.2)} {f(r * 0.2)} 0 {f(r)}Z'
    inner = f'M0 {f(r * 0.55)}C{f(-r * 0.5)} {f(r * 0.1)} {f(-r * 0.4)} {f(-r * 0.45)} 0 {f(-r * 0.3)}C{f(r * 0.4)} {f(-r * 0.45)} {f(r * 0.5)} {f(r * 0.1)} 0 {f(r * 0.55)}Z'
    seeds = ''.join(ellipse(sx * r, sy * r, r * 0.05, r * 0.08, fill='#FFF1A8') for sx, sy in
                    [(-0.6, -0.2), (0.6, -0.2), (-0.45, 0.3), (0.45, 0.3), (0, 0.72), (-0.3, -0.62), (0.3, -0.62)])
    return g(path(d, fill=fill, stroke=O, stroke_width=f(sw), stroke_linejoin='round')
             + path(inner, fill='#FFE1E1', opacity=0.7) + seeds,
             transform=f'translate({f(x)} {f(y)}) rotate({f(rot)})')


def blueberry(doc, x, y, r, sw=2.5):
    fill = doc.rad((0, '#8C9AE6'), (0.6, '#4F5DB0'), (1, '#3B4690'), cx=0.38, cy=0.35, r=0.7)
    crown = poly(star_pts(x + r * 0.15, y - r * 0.1, r * 0.32, r * 0.14, 5), fill='#2F3770')
    return (circle(x, y, r, fill=fill, stroke=O, stroke_width=f(sw)) + crown
            + ellipse(x - r * 0.4, y - r * 0.42, r * 0.22, r * 0.13, fill='#FFFFFF', opacity=0.6,
                      transform=f'rotate(-35 {f(x - r * 0.4)} {f(y - r * 0.42)})'))


BEAR_COLORS = {
    'red': ('#FF8A8A', '#F2454F'), 'green': ('#B8F09A', '#6CCB45'), 'yellow': ('#FFEFA0', '#FFC93C'),
    'orange': ('#FFC48A', '#FF8A2A'), 'pink': ('#FFC2DC', '#FF7BAC'),
}


def gummy_bear(doc, x, y, h, rot=0, color='red'):
    s = h / 34.0
    light, base = BEAR_COLORS[color]
    fill = doc.rad((0, light), (1, base), cx=0.4, cy=0.3, r=0.75)
    shapes = [U(C(-5.5, -15, 3.4), fill), U(C(5.5, -15, 3.4), fill),
              U(E(-8.5, 0, 3.2, 5, transform='rotate(25 -8.5 0)'), fill),
              U(E(8.5, 0, 3.2, 5, transform='rotate(-25 8.5 0)'), fill),
              U(C(-5, 12, 3.8), fill), U(C(5, 12, 3.8), fill),
              U(E(0, 4, 8, 9), fill), U(C(0, -9, 7.5), fill)]
    body = union(shapes, sw=3 / s / 1.0 * 0.85)
    face = (circle(-2.6, -10, 1.1, fill=O) + circle(2.6, -10, 1.1, fill=O)
            + ellipse(0, -6.8, 2, 1.4, fill=shade(base, -0.25))
            + ellipse(-3, -12, 2.2, 1.4, fill='#FFFFFF', opacity=0.5, transform='rotate(-30 -3 -12)')
            + ellipse(-2.5, 2, 2.5, 4, fill='#FFFFFF', opacity=0.35))
    return g(body + face, transform=f'translate({f(x)} {f(y)}) rotate({f(rot)}) scale({s:.3g})')


def gummy_worm(pts, w, c1, c2, sw=3):
    d = smooth(pts, closed=False)
    dash = f'{f(w * 1.1)} {f(w * 1.1)}'
    return (path(d, fill='none', stroke=O, stroke_width=f(w + 2 * sw), stroke_linecap='round', stroke_linejoin='round')
            + path(d, fill='none', stroke=c1, stroke_width=f(w), stroke_linecap='round', stroke_linejoin='round')
            + path(d, fill='none', stroke=c2, stroke_width=f(w), stroke_dasharray=dash, stroke_linejoin='round')
            + path(d, fill='none', stroke='#FFFFFF', stroke_width=f(w * 0.22), stroke_linecap='round', opacity=0.45,
                   transform=f'translate({f(-w * 0.12)} {f(-w * 0.2)})'))


# ---- bases --------------------------------------------------------------

def crust(doc, cx, cy, R, colors=('#F3BE70', '#D98E3F', '#B9712C'), spots=True, wobble=0.0, seed=3):
    fill = doc.rad((0, colors[0]), (0.8, colors[0]), (0.93, colors[1]), (1, colors[2]), user=True, cx=cx, cy=cy, r=R)
    d = blob(cx, cy, R, n=12, amp=wobble, seed=seed) if wobble else None
    out = path(d, fill=fill, **OL()) if d else circle(cx, cy, R, fill=fill, **OL())
    out += path(arc_d(cx, cy, R * 0.93, 195, 265), fill='none', stroke='#FFFFFF', stroke_width=f(max(2, R * 0.035)),
                stroke_linecap='round', opacity=0.45)
    if spots:
        for i in range(9):
            a = math.radians(20 + i * 40 + (i % 3) * 7)
            out += ellipse(cx + math.cos(a) * R * 0.92, cy + math.sin(a) * R * 0.92, R * 0.03, R * 0.018, fill=shade(colors[1], -0.22),
                           opacity=0.55, transform=f'rotate({f(math.degrees(a) + 90)} {f(cx + math.cos(a) * R * 0.92)} {f(cy + math.sin(a) * R * 0.92)})')
    return out


def sauce(doc, cx, cy, R, k=0.84, colors=('#F56A4C', '#E8412C', '#C9301F'), seed=5):
    fill = doc.rad((0, colors[0]), (0.7, colors[1]), (1, colors[2]), user=True, cx=cx - R * 0.2, cy=cy - R * 0.25, r=R * 1.05)
    return path(blob(cx, cy, R * k, n=14, amp=0.035, seed=seed), fill=fill, stroke=O, stroke_width=f(osw(R)))


def cheese(doc, cx, cy, R, k=0.68, seed=7, colors=('#FFE48A', '#FFC93C', '#F2AE22'), extra=True):
    fill = doc.rad((0, colors[0]), (0.65, colors[1]), (1, colors[2]), user=True, cx=cx - R * 0.2, cy=cy - R * 0.25, r=R * 0.95)
    out = path(blob(cx, cy, R * k, n=9, amp=0.17, seed=seed, phase=0.3), fill=fill, stroke=O, stroke_width=f(osw(R)))
    if extra:
        for a, d, s in [(25, 0.76, 0.07), (150, 0.77, 0.06), (255, 0.75, 0.065), (330, 0.72, 0.05)]:
            x, y = polar(cx, cy, R, [(a, d)])[0]
            out += path(blob(x, y, R * s, n=5, amp=0.15, seed=int(a)), fill=fill, stroke=O, stroke_width=f(osw(R) * 0.85))
    for a, d, rx in [(220, 0.4, 0.12), (300, 0.3, 0.07), (120, 0.42, 0.08)]:
        x, y = polar(cx, cy, R, [(a, d)])[0]
        out += ellipse(x, y, R * rx, R * rx * 0.45, fill='#FFF6C8', opacity=0.7, transform=f'rotate(-30 {f(x)} {f(y)})')
    return out


def cut_lines(cx, cy, R, n=8, color='#B5651F', op=0.35, off=0):
    d = ''
    for i in range(n):
        a = math.radians(off + 360 * i / n)
        d += f'M{f(cx + math.cos(a) * R * 0.08)} {f(cy + math.sin(a) * R * 0.08)}L{f(cx + math.cos(a) * R * 0.84)} {f(cy + math.sin(a) * R * 0.84)}'
    return path(d, fill='none', stroke=color, stroke_width=f(max(2, R * 0.025)), stroke_linecap='round', opacity=op)


# ---- whole pizzas ---------------------------------------------------------

def classic(doc, cx, cy, R, slices=False, face=False, detail=True):
    sw = osw(R)
    out = crust(doc, cx, cy, R) + sauce(doc, cx, cy, R) + cheese(doc, cx, cy, R)
    if face:
        peps = [(205, 0.62), (335, 0.62), (90, 0.74), (160, 0.78), (20, 0.8)]
    else:
        peps = [(0, 0), (60, 0.55), (140, 0.58), (215, 0.56), (290, 0.6), (350, 0.45)]
    for x, y in polar(cx, cy, R, peps):
        out += pepperoni(doc, x, y, R * 0.13, sw)
    if detail:
        ol = [(100, 0.3), (250, 0.32), (20, 0.7), (180, 0.72), (320, 0.75)] if not face else [(122, 0.62), (250, 0.74), (290, 0.76)]
        for x, y in polar(cx, cy, R, ol):
            out += olive(x, y, R * 0.07, sw * 0.85)
        lv = [(40, 0.3, 30), (165, 0.3, -40), (265, 0.78, 10), (80, 0.74, 120)] if not face else [(268, 0.5, 80), (52, 0.7, -30)]
        for a, d, rot in lv:
            x, y = polar(cx, cy, R, [(a, d)])[0]
            out += leaf(doc, x, y, R * 0.28, rot, sw)
    if slices:
        out += cut_lines(cx, cy, R)
    return out


def gummy(doc, cx, cy, R, detail=True):
    sw = osw(R)
    out = crust(doc, cx, cy, R, colors=('#F1C27A', '#DB9B4C', '#B8772F'))
    jelly = doc.rad((0, '#FFC3DB'), (0.6, '#FF7BAC'), (1, '#E8589A'), user=True, cx=cx - R * 0.2, cy=cy - R * 0.25, r=R)
    out += path(blob(cx, cy, R * 0.83, n=12, amp=0.05, seed=11), fill=jelly, stroke=O, stroke_width=f(sw))
    out += path(arc_d(cx, cy, R * 0.66, 200, 250), fill='none', stroke='#FFFFFF', stroke_width=f(R * 0.06), stroke_linecap='round', opacity=0.55)
    out += ellipse(cx + R * 0.35, cy + R * 0.45, R * 0.05, R * 0.03, fill='#FFFFFF', opacity=0.6)
    worms = [
        ([(-0.55, -0.15), (-0.35, -0.3), (-0.15, -0.18), (0.02, -0.32)], '#7ED957', '#FFC93C'),
        ([(0.1, 0.25), (0.3, 0.12), (0.5, 0.25), (0.6, 0.08)], '#FF9F43', '#FFFFFF'),
    ]
    if detail:
        worms.append(([(-0.45, 0.35), (-0.3, 0.5), (-0.1, 0.42), (0.05, 0.58)], '#FF5E7A', '#7ED957'))
    for pts, c1, c2 in worms:
        out += gummy_worm([(cx + x * R, cy + y * R) for x, y in pts], R * 0.09, c1, c2, sw)
    bears = [(0.3, -0.35, 'yellow', 15), (-0.05, 0.05, 'red', -10), (0.55, -0.02, 'green', 25), (-0.5, 0.12, 'orange', -20)]
    if detail:
        bears += [(0.1, -0.62, 'green', -5), (-0.22, -0.55, 'orange', 20), (0.33, 0.52, 'red', -15)]
    for x, y, c, rot in bears:
        out += gummy_bear(doc, cx + x * R, cy + y * R, R * 0.3, rot, c)
    return out


def fruit(doc, cx, cy, R, detail=True):
    sw = osw(R)
    out = crust(doc, cx, cy, R, colors=('#F6CF8E', '#E3A557', '#C0823A'))
    cream = doc.rad((0, '#FFFFFF'), (0.7, '#FFF8EA'), (1, '#F2E2C4'), user=True, cx=cx - R * 0.2, cy=cy - R * 0.25, r=R)
    out += path(blob(cx, cy, R * 0.84, n=12, amp=0.05, seed=13), fill=cream, stroke=O, stroke_width=f(sw))
    for x, y in polar(cx, cy, R, [(0, 0), (72, 0.55), (180, 0.55), (300, 0.56)] if detail else [(0, 0), (135, 0.5), (315, 0.5)]):
        out += kiwi(doc, x, y, R * 0.19, sw)
    for a, d, rot in ([(30, 0.58, 20), (125, 0.56, -30), (235, 0.58, 15), (340, 0.6, 40)] if detail else [(45, 0.55, 20), (225, 0.55, -20)]):
        x, y = polar(cx, cy, R, [(a, d)])[0]
        out += strawberry_slice(doc, x, y, R * 0.14, rot + a - 90, sw)
    for x, y in polar(cx, cy, R, [(100, 0.28), (260, 0.3), (15, 0.33), (205, 0.68), (155, 0.7), (50, 0.73), (275, 0.66), (320, 0.3)]
                      if detail else [(90, 0.55), (270, 0.55), (180, 0.3)]):
        out += blueberry(doc, x, y, R * 0.075, sw * 0.85)
    if detail:
        out += leaf(doc, cx - R * 0.18, cy - R * 0.22, R * 0.16, 130, sw, ('#A6E28A', '#5DAE47', '#3E8A2F'))
    return out


def mexican(doc, cx, cy, R, detail=True):
    sw = osw(R)
    base = doc.rad((0, '#FBE3B4'), (0.8, '#F3D29B'), (1, '#E2B56C'), user=True, cx=cx, cy=cy, r=R)
    out = path(blob(cx, cy, R, n=16, amp=0.025, seed=17), fill=base, **OL())
    for i in range(10):
        a = math.radians(i * 36 + 12)
        x, y = cx + math.cos(a) * R * 0.91, cy + math.sin(a) * R * 0.91
        out += ellipse(x, y, R * 0.05, R * 0.03, fill='#C98B55', opacity=0.45, transform=f'rotate({f(i * 36)} {f(x)} {f(y)})')
    out += sauce(doc, cx, cy, R, k=0.8, seed=19)
    out += cheese(doc, cx, cy, R, k=0.55, seed=23, extra=False)
    rings = [(-0.22, -0.42, '#D7263D'), (0.42, -0.18, '#F7D23E'), (-0.48, 0.12, '#5DAE47'),
             (0.18, 0.45, '#D7263D'), (0.02, -0.02, '#F7D23E')]
    if detail:
        rings += [(-0.28, 0.58, '#5DAE47'), (0.6, 0.32, '#D7263D'), (0.5, -0.55, '#5DAE47')]
    for x, y, c in rings:
        out += pepper_ring(cx + x * R, cy + y * R, R * 0.13, c, sw)
    cn = [(0.3, 0.15), (-0.3, -0.18), (-0.12, 0.3), (0.2, -0.62), (-0.64, -0.3), (0.42, 0.62), (-0.52, 0.42), (0.68, 0.05)]
    for i, (x, y) in enumerate(cn if detail else cn[:5]):
        out += corn(doc, cx + x * R, cy + y * R, R * 0.11, i * 40, sw * 0.85)
    bn = [(0.2, -0.3), (-0.32, 0.3), (0.4, 0.2), (-0.66, -0.05), (-0.02, 0.24), (-0.15, -0.7), (0.7, -0.25)]
    for i, (x, y) in enumerate(bn if detail else bn[:4]):
        out += bean(cx + x * R, cy + y * R, R * 0.09, i * 60 - 30, sw * 0.85)
    return out


def slice_shape(cx, cy, R, a0, a1):
    """Path of a wedge of a pizza centred at cx,cy, clockwise from a0 to a1 (degrees)."""
    large = 1 if (a1 - a0) % 360 > 180 else 0
    return (f'M{f(cx)} {f(cy)}L{f(cx + math.cos(math.radians(a0)) * R)} {f(cy + math.sin(math.radians(a0)) * R)}'
            f'A{f(R)} {f(R)} 0 {large} 1 {f(cx + math.cos(math.radians(a1)) * R)} {f(cy + math.sin(math.radians(a1)) * R)}Z')


PIZZAS = {'classic': classic, 'gummy': gummy, 'fruit': fruit, 'mexican': mexican}


def plate(doc, cx, cy, R, ry=None):
    ry = ry or R
    fill = doc.rad((0, '#FFFFFF'), (0.75, '#F4F7F9'), (1, '#C9D4DB'), cx=0.45, cy=0.4, r=0.6)
    return (ellipse(cx, cy, R, ry, fill=fill, **OL())
            + ellipse(cx, cy, R * 0.82, ry * 0.82, fill='none', stroke='#DCE4E9', stroke_width=f(max(2, R * 0.03))))
