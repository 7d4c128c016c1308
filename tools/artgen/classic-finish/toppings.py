"""Topping scene: dough bases per shape, masks, sauce and cheese stamps, topping pieces, pickers and panels."""
import random
from common import *
from shapes import *

DIR = 'toppings/'


# ---- bases and masks -------------------------------------------------------------------

def base(kind):
    doc = Doc(SIZE, SIZE)
    rim = doc.rad((0, '#F8D596'), (0.7, '#E8AA5C'), (1, '#CF8A42'), cx=0.42, cy=0.38, r=0.62)
    face = doc.rad((0, '#FCEBC8'), (0.7, '#F3D29B'), (1, '#EBC384'), cx=0.45, cy=0.42, r=0.55)
    outer, inner, mid = shape_d(kind), shape_d(kind, RIM), shape_d(kind, RIM * 0.45)
    doc.add(path(outer, fill=rim, **OL()))
    # soft shading where the rim rises from the dough
    doc.add(path(inner, fill='none', stroke='#B9712C', stroke_width='9', opacity=0.3))
    doc.add(path(inner, fill=face, stroke='#C98B4A', stroke_width='3'))
    # a gloss along the top-left of the rim
    cl = doc.clip(poly([(0, 0), (SIZE * 0.62, 0), (0, SIZE * 0.62)]))
    doc.add(g(path(mid, fill='none', stroke='#FFFFFF', stroke_width='9', stroke_linecap='round', opacity=0.45), clip_path=cl))
    # a few dimples and flour flecks so it reads as dough
    rnd = random.Random(SHAPES.index(kind) + 7)
    R = OUTER[kind]
    flecks = ''
    for fx, fy in centre_spots(kind):
        x, y = CX + fx * R * 0.8 + rnd.uniform(-14, 14), CY + fy * R * 0.8 + rnd.uniform(-14, 14)
        flecks += ellipse(x, y, 7, 5, fill='#E2B36E', opacity=0.5) + ellipse(x - 1.5, y - 1.5, 3.5, 2.5, fill='#FFF6E2', opacity=0.8)
    for i in range(16):
        fx, fy = rnd.uniform(-0.6, 0.6), rnd.uniform(-0.6, 0.6)
        flecks += circle(CX + fx * R, CY + fy * R, rnd.uniform(1.8, 3.2), fill='#FFFFFF', opacity=0.7)
    doc.add(g(flecks, clip_path=doc.clip(path(inner))))
    return doc


def mask(kind, inset=0.0):
    doc = Doc(SIZE, SIZE)
    doc.add(path(shape_d(kind, inset), fill='#FFFFFF'))
    return doc


# ---- stamps --------------------------------------------------------------------------------

SAUCES = {
    'tomato': ('#F56A4C', '#E8412C', '#D0331F'),
    'pesto': ('#8ED36A', '#5DAE47', '#468C34'),
    'cheese': ('#FFE48A', '#FFC93C', '#F2AE22'),
    'bbq': ('#A8502E', '#8E3A1E', '#5E2412'),
}


def sauce_stamp(name):
    """A soft round dab; hundreds of them overlap into one even sauce layer."""
    light, base_c, dark = SAUCES[name]
    doc = Doc(90, 90)
    fill = doc.rad((0, shade(base_c, 0.12)), (0.55, base_c), (0.78, base_c, 0.95), (1, base_c, 0))
    doc.add(circle(45, 45, 44, fill=fill))
    if name == 'pesto':
        for x, y, r in [(32, 38, 4), (56, 50, 3.5), (44, 60, 3)]:
            doc.add(ellipse(x, y, r * 1.6, r, fill='#2F6B22', opacity=0.7, transform=f'rotate(30 {x} {y})'))
    if name == 'cheese':
        doc.add(circle(38, 40, 3.5, fill='#FFF1A8', opacity=0.8), circle(54, 54, 3, fill='#FFF1A8', opacity=0.8))
    return doc


def shred_d(x, y, length, width, angle, bend, rnd):
    """One soft shred: a short curved strip whose width wobbles and whose ends melt round."""
    a = math.radians(angle)
    ux, uy = math.cos(a), math.sin(a)
    nx, ny = -uy, ux
    n = 7
    wob, phase, twist = rnd.uniform(0.08, 0.16), rnd.uniform(0, math.tau), rnd.uniform(-0.6, 0.6)
    mid, left, right = [], [], []
    for i in range(n + 1):
        t = i / n
        s = (t - 0.5) * length
        # a gentle bow with a little twist, so no two shreds bend alike
        off = bend * (1 - (2 * t - 1) ** 2) + twist * bend * math.sin(2 * math.pi * t)
        mid.append((x + ux * s + nx * off, y + uy * s + ny * off))
    for i, (cx, cy) in enumerate(mid):
        t = i / n
        hw = width / 2 * (0.8 + 0.2 * math.sin(math.pi * t)) * (1 + wob * math.sin(t * 9 + phase))
        left.append((cx + nx * hw, cy + ny * hw))
        right.append((cx - nx * hw, cy - ny * hw))
    # round caps: one point past each end on the middle line
    r = width * 0.45
    tip0 = (mid[0][0] - ux * r, mid[0][1] - uy * r)
    tip1 = (mid[-1][0] + ux * r, mid[-1][1] + uy * r)
    return smooth([tip0] + left + [tip1] + right[::-1])


def cheese_stamp():
    """A pinch of grated cheese: a few soft shreds melting into each other, with gaps between."""
    doc = Doc(90, 90)
    rnd = random.Random(12)
    # a faint melted pool so overlapping pinches join up into one layer
    pool = doc.rad((0, '#FFD75A', 0.4), (0.6, '#FFC93C', 0.18), (1, '#FFC93C', 0))
    doc.add(circle(45, 45, 33, fill=pool))
    shreds = [(30, 32, 24, 15, 2.5), (56, 27, 22, -20, -2), (64, 52, 24, 70, 2.5), (38, 62, 24, -10, -2.5),
              (23, 50, 18, 60, 2), (47, 45, 22, 35, -2.5), (62, 69, 15, 20, 1.5)]
    out = ''
    for i, (x, y, L, ang, bend) in enumerate(shreds):
        x, y = x + rnd.uniform(-2, 2), y + rnd.uniform(-2, 2)
        w = rnd.uniform(6, 7.5)
        d = shred_d(x, y, L, w, ang + rnd.uniform(-8, 8), bend, rnd)
        # the darker edge fades out in two soft steps instead of a hard line
        out += path(d, fill='none', stroke='#E39E1E', stroke_width='4.5', stroke_linejoin='round', opacity=0.25)
        out += path(d, fill='none', stroke='#EDA826', stroke_width='2.5', stroke_linejoin='round', opacity=0.6)
        out += path(d, fill=['#FFC93C', '#FFCF4C', '#FFC637'][i % 3])
        # a light streak along the upper side of each shred
        hx, hy = x - 1.2, y - 1.6
        out += path(shred_d(hx, hy, L * 0.5, w * 0.3, ang, bend * 0.7, rnd), fill='#FFF1A8', opacity=0.8)
    doc.add(out)
    return doc


# ---- topping pieces ------------------------------------------------------------------------

def piece(w, h, draw):
    doc = Doc(w, h)
    doc.add(draw(doc, w / 2, h / 2))
    return doc


def sausage(doc, x, y):
    fill = doc.rad((0, '#E8A08A'), (0.7, '#C8644E'), (1, '#A84A38'), cx=0.42, cy=0.38, r=0.62)
    out = circle(x, y, 36, fill='#8E3B2A', **OL(3))
    out += circle(x, y, 30, fill=fill)
    rnd = random.Random(3)
    for i in range(9):
        a, r = rnd.uniform(0, math.tau), rnd.uniform(4, 22)
        out += ellipse(x + math.cos(a) * r, y + math.sin(a) * r, 3.2, 2.4, fill='#F6D9C8', opacity=0.9)
    return out + highlight(x - 14, y - 18, 10, 5, -35, 0.5)


def ham(doc, x, y):
    fill = doc.rad((0, '#FFC2C8'), (0.7, '#F58FA0'), (1, '#E0707F'), cx=0.42, cy=0.38, r=0.62)
    d = blob(x, y, 38, n=5, amp=0.08, seed=21, ry=33, phase=0.4)
    out = path(d, fill='#FFF0EC', **OL(3))
    out += path(blob(x - 2, y + 1, 31, n=5, amp=0.09, seed=22, ry=26, phase=0.4), fill=fill)
    out += path(f'M{f(x - 16)} {f(y + 4)}Q{f(x)} {f(y - 6)} {f(x + 14)} {f(y + 8)}', fill='none', stroke='#FFD8DD', stroke_width='4',
                stroke_linecap='round', opacity=0.9)
    return out + highlight(x - 14, y - 14, 9, 5, -30, 0.5)


def bacon(doc, x, y):
    d = f'M{f(x - 48)} {f(y - 6)}Q{f(x - 36)} {f(y - 20)} {f(x - 24)} {f(y - 8)}T{f(x)} {f(y - 6)}T{f(x + 24)} {f(y - 8)}T{f(x + 48)} {f(y - 6)}'
    out = path(d, fill='none', stroke=O, stroke_width='36', stroke_linecap='round', stroke_linejoin='round')
    out += path(d, fill='none', stroke='#D9566A', stroke_width='29', stroke_linecap='round', stroke_linejoin='round')
    out += path(d, fill='none', stroke='#FFE4DC', stroke_width='9', stroke_linecap='round', transform='translate(0 4)')
    out += path(d, fill='none', stroke='#B83A4E', stroke_width='4', stroke_linecap='round', transform='translate(0 -7)', opacity=0.7)
    out += path(f'M{f(x - 40)} {f(y - 14)}Q{f(x - 34)} {f(y - 20)} {f(x - 26)} {f(y - 16)}', fill='none', stroke='#FFFFFF',
                stroke_width='3.5', stroke_linecap='round', opacity=0.6)
    return out


def chicken(doc, x, y):
    fill = doc.rad((0, '#FBE3B4'), (0.6, '#EFC27E'), (1, '#D9984E'), cx=0.42, cy=0.38, r=0.62)
    d = blob(x, y, 36, n=4, amp=0.12, seed=31, ry=30, phase=0.2)
    out = path(d, fill=fill, **OL(3))
    out += path(f'M{f(x - 22)} {f(y - 4)}L{f(x + 8)} {f(y - 22)}M{f(x - 18)} {f(y + 14)}L{f(x + 20)} {f(y - 8)}M{f(x - 2)} {f(y + 22)}L{f(x + 26)} {f(y + 6)}',
                stroke='#A8662C', stroke_width='5', stroke_linecap='round', opacity=0.8)
    return out + highlight(x - 16, y - 12, 8, 4, -30, 0.5)


def mushroom_slice(doc, x, y):
    return mushroom(doc, x, y + 4, 38, 0, 3)


def mushroom_whole(doc, x, y):
    """A little brown button mushroom: the second look of the mushroom."""
    cap = doc.rad((0, '#D9A577'), (0.7, '#A86B3C'), (1, '#8E5A32'), cx=0.4, cy=0.3, r=0.7)
    stem = doc.lin((0, '#FFF6E6'), (1, '#E8D6BA'))
    out = rect(x - 13, y - 2, 26, 36, 11, fill=stem, **OL(3))
    out += path(f'M{f(x - 40)} {f(y + 4)}Q{f(x - 42)} {f(y - 36)} {f(x)} {f(y - 36)}Q{f(x + 42)} {f(y - 36)} {f(x + 40)} {f(y + 4)}Q{f(x)} {f(y + 14)} {f(x - 40)} {f(y + 4)}Z',
                fill=cap, **OL(3))
    out += circle(x - 14, y - 16, 5, fill='#F3D9BC', opacity=0.8) + circle(x + 12, y - 22, 4, fill='#F3D9BC', opacity=0.8) + circle(x + 20, y - 6, 3, fill='#F3D9BC', opacity=0.8)
    return out + highlight(x - 22, y - 20, 9, 5, -35, 0.5)


def olive_black(doc, x, y):
    return olive(x, y, 27, 3) + highlight(x - 12, y - 14, 6, 3.5, -35, 0.35)


def olive_green(doc, x, y):
    fill = doc.rad((0, '#C2DC6A'), (0.7, '#8EAE3A'), (1, '#6E8C2A'), cx=0.4, cy=0.35, r=0.65)
    out = circle(x, y, 27, fill=fill, **OL(3))
    out += circle(x, y, 11, fill='#E8412C', stroke=O, stroke_width='2.5')
    return out + highlight(x - 12, y - 14, 7, 4, -35, 0.55)


def onion_ring(doc, x, y):
    d = circle_d(x, y, 33)
    return (path(d, fill='none', stroke=O, stroke_width='17', stroke_linejoin='round')
            + path(d, fill='none', stroke='#A54A8F', stroke_width='11', stroke_linejoin='round')
            + path(d, fill='none', stroke='#F8ECF6', stroke_width='5', stroke_linejoin='round')
            + path(arc_d(x, y, 34, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='3', stroke_linecap='round', opacity=0.7))


def ring_of(color):
    return lambda doc, x, y: pepper_ring(x, y, 33, color, 3)


def tomato_slice(doc, x, y):
    out = circle(x, y, 38, fill='#E8412C', **OL(3))
    out += circle(x, y, 31, fill='#F56A4C')
    for i in range(3):
        a = math.tau * i / 3 - math.pi / 2
        px, py = x + math.cos(a) * 16, y + math.sin(a) * 16
        out += ellipse(px, py, 11, 7.5, fill='#FFB09E', transform=f'rotate({f(math.degrees(a))} {f(px)} {f(py)})')
        out += circle(px, py, 2.2, fill='#FFF1B0')
    return out + highlight(x - 16, y - 18, 10, 5, -35, 0.5)


def corn_pile(doc, x, y):
    return (corn(doc, x - 16, y + 8, 26, -20, 3) + corn(doc, x + 14, y + 10, 26, 25, 3) + corn(doc, x, y - 12, 26, 5, 3))


def pineapple(doc, x, y):
    fill = doc.rad((0, '#FFF1A0'), (0.7, '#F7D23E'), (1, '#E8B420'), cx=0.4, cy=0.35, r=0.7)
    d = f'M{f(x - 40)} {f(y + 26)}L{f(x - 8)} {f(y - 32)}Q{f(x)} {f(y - 40)} {f(x + 8)} {f(y - 32)}L{f(x + 40)} {f(y + 26)}Q{f(x)} {f(y + 40)} {f(x - 40)} {f(y + 26)}Z'
    out = path(d, fill=fill, **OL(3))
    out += path(f'M{f(x - 40)} {f(y + 26)}Q{f(x)} {f(y + 40)} {f(x + 40)} {f(y + 26)}', fill='none', stroke='#E89A20', stroke_width='8', opacity=0.7)
    out += path(f'M{f(x - 16)} {f(y - 2)}L{f(x - 22)} {f(y + 20)}M{f(x)} {f(y - 12)}V{f(y + 24)}M{f(x + 16)} {f(y - 2)}L{f(x + 22)} {f(y + 20)}',
                stroke='#E8B420', stroke_width='3.5', stroke_linecap='round')
    return out + highlight(x - 8, y - 14, 5, 9, 20, 0.5)


def basil_leaves(doc, x, y):
    return leaf(doc, x - 12, y + 6, 62, -30, 3) + leaf(doc, x + 14, y - 4, 56, 40, 3, ('#A6E28A', '#6CBF50', '#3E8A2F'))


def jalapeno(doc, x, y):
    d = blob(x, y, 30, n=5, amp=0.05, seed=51)
    out = path(d, fill='#3E8A2F', **OL(3))
    out += path(blob(x, y, 23, n=5, amp=0.05, seed=52), fill='#B9DC74')
    out += circle(x, y, 15, fill='#EEF6CF')
    for i in range(5):
        a = math.tau * i / 5
        sx, sy = x + math.cos(a) * 9, y + math.sin(a) * 9
        out += ellipse(sx, sy, 3.2, 2.2, fill='#FFF6D0', stroke='#C9B87A', stroke_width='1.2', transform=f'rotate({f(math.degrees(a))} {f(sx)} {f(sy)})')
    return out + highlight(x - 13, y - 15, 8, 4, -35, 0.45)


def cheese_piece(doc, x, y):
    """A blob of melted cheese: what the cheese topping button drops."""
    fill = doc.rad((0, '#FFF0A8'), (0.6, '#FFC93C'), (1, '#F2AE22'), cx=0.4, cy=0.35, r=0.7)
    d = blob(x, y, 40, n=6, amp=0.16, seed=61, phase=0.3)
    out = path(d, fill=fill, **OL(3))
    out += circle(x + 12, y + 8, 6, fill='#F2AE22', opacity=0.8) + circle(x - 10, y + 14, 4, fill='#F2AE22', opacity=0.8)
    return out + highlight(x - 14, y - 14, 12, 6, -30, 0.6)


PIECES = {
    'pepperoni': (90, 90, lambda d, x, y: pepperoni(d, x, y, 40, 3)),
    'sausage-slice': (84, 84, sausage),
    'ham': (92, 84, ham),
    'bacon': (144, 72, bacon),
    'chicken': (86, 76, chicken),
    'mushroom': (90, 90, mushroom_slice),
    'mushroom-2': (90, 90, mushroom_whole),
    'olive-black': (66, 66, olive_black),
    'olive-green': (66, 66, olive_green),
    'onion-ring': (88, 88, onion_ring),
    'pepper-green': (84, 84, ring_of('#5DAE47')),
    'pepper-red': (84, 84, ring_of('#D7263D')),
    'pepper-yellow': (84, 84, ring_of('#F7D23E')),
    'tomato-slice': (86, 86, tomato_slice),
    'corn': (84, 76, corn_pile),
    'pineapple': (90, 86, pineapple),
    'basil': (100, 80, basil_leaves),
    'jalapeno': (72, 72, jalapeno),
    'cheese-piece': (96, 96, cheese_piece),
}


if __name__ == '__main__':
    for k in SHAPES:
        base(k).save(DIR + f'base-{k}.svg')
        mask(k).save(DIR + f'pizza-mask-{k}.svg')
        mask(k, RIM).save(DIR + f'sauce-mask-{k}.svg')
    for s in SAUCES:
        sauce_stamp(s).save(DIR + f'sauce-{s}-stamp.svg')
    cheese_stamp().save(DIR + 'cheese-stamp.svg')
    for name, (w, h, fn) in PIECES.items():
        piece(w, h, fn).save(DIR + f'{name}.svg')
