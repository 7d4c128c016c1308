"""The six pizza kinds, every layer of each, the pictures of the kinds and of the four
topping combinations, and the topping icons."""
from common import *
from shapes import shape_d as _base_shape_d, _heart_pts, _star_pts, _rounded_poly, circle_d, OUTER as _OUTER, RIM
import toppings as _tp

KINDS = ('round', 'heart', 'star', 'square', 'flower', 'triangle')
BIG = 560                   # the shapes are worked out on a 560 canvas...
OUT = 360                   # ...and drawn 360 wide, the size of the pizza on the counter
K = OUT / BIG
OUTER = dict(_OUTER, flower=262, triangle=272)


def _flower_pts(cx, cy, R, n=8, depth=0.11, m=128):
    return [(cx + math.cos(t) * R * (1 - depth + depth * math.cos(n * t)), cy + math.sin(t) * R * (1 - depth + depth * math.cos(n * t)))
            for t in (math.tau * i / m - math.pi / 2 for i in range(m))]


def _triangle_pts(cx, cy, R):
    return [(cx + math.cos(math.radians(a)) * R, cy + 0.12 * R + math.sin(math.radians(a)) * R) for a in (-90, 30, 150)]


def shape_d(kind, inset=0.0, cx=BIG / 2, cy=BIG / 2):
    if kind in _OUTER:
        return _base_shape_d(kind, inset, cx, cy)
    R = OUTER[kind] - inset
    if kind == 'flower':
        return smooth(_flower_pts(cx, cy, R)[::2])
    if kind == 'triangle':
        return _rounded_poly(_triangle_pts(cx, cy, R * 1.08), (0.22, 0.22))
    raise ValueError(kind)


def outline_pts(kind, inset=0.0, cx=BIG / 2, cy=BIG / 2):
    """A polygon close to the shape, for keeping toppings inside it."""
    R = OUTER[kind] - inset
    if kind == 'round':
        return [(cx + math.cos(math.tau * i / 64) * R, cy + math.sin(math.tau * i / 64) * R) for i in range(64)]
    if kind == 'square':
        return [(cx - R, cy - R), (cx + R, cy - R), (cx + R, cy + R), (cx - R, cy + R)]
    if kind == 'heart':
        return _heart_pts(cx, cy + inset * 0.12, R)
    if kind == 'star':
        return _star_pts(cx, cy + inset * 0.06, R)
    if kind == 'flower':
        return _flower_pts(cx, cy, R)
    return _triangle_pts(cx, cy, R * 1.02)


def _inside(pts, x, y):
    c = False
    for i in range(len(pts)):
        (x1, y1), (x2, y2) = pts[i - 1], pts[i]
        if (y1 > y) != (y2 > y) and x < x1 + (y - y1) * (x2 - x1) / (y2 - y1):
            c = not c
    return c


def _edge_distance(pts, x, y):
    best = 1e9
    for i in range(len(pts)):
        (x1, y1), (x2, y2) = pts[i - 1], pts[i]
        dx, dy = x2 - x1, y2 - y1
        t = max(0, min(1, ((x - x1) * dx + (y - y1) * dy) / (dx * dx + dy * dy or 1)))
        best = min(best, math.hypot(x - x1 - t * dx, y - y1 - t * dy))
    return best


TOPPINGS = ('meat', 'olive', 'mushroom', 'veg', 'paper', 'leaf')


def spots(kind):
    """Places for the toppings inside the sauce, 560-canvas units, dealt out to the six toppings in turn."""
    pts = outline_pts(kind, RIM + 8)
    rnd = random.Random(KINDS.index(kind) * 17 + 3)
    margin = 30 if kind in ('round', 'square', 'flower') else 22
    for gap in (66, 60, 54, 48, 44, 40, 36, 33):
        chosen = []
        for _ in range(4000):
            x, y = rnd.uniform(0, BIG), rnd.uniform(0, BIG)
            if not _inside(pts, x, y) or _edge_distance(pts, x, y) < margin:
                continue
            if all(math.hypot(x - a, y - b) >= gap for a, b in chosen):
                chosen.append((x, y))
        if len(chosen) >= 24:
            break
    chosen.sort(key=lambda p: (math.atan2(p[1] - BIG / 2, p[0] - BIG / 2), math.hypot(p[0] - BIG / 2, p[1] - BIG / 2)))
    deal = {t: [] for t in TOPPINGS}
    for i, p in enumerate(chosen):
        deal[TOPPINGS[i % len(TOPPINGS)]].append((p[0] * K, p[1] * K))
    return deal


def big(*content, s=K):
    return g(*content, transform=f'scale({s:.4g})')


def base_layer(doc, kind):
    rim = doc.rad((0, '#FBD58E'), (0.7, '#E9A552'), (1, '#C97E36'), cx=0.42, cy=0.38, r=0.62)
    face = doc.rad((0, '#FCE6B8'), (0.7, '#F3D29B'), (1, '#E7BE7E'), cx=0.45, cy=0.42, r=0.55)
    out = path(shape_d(kind), fill=O, opacity=0.18, transform='translate(0 10)')
    out += path(shape_d(kind), fill=rim, stroke=O, stroke_width=f(4 / K), stroke_linejoin='round')
    out += path(shape_d(kind, RIM), fill='none', stroke='#B9712C', stroke_width='10', opacity=0.3)
    out += path(shape_d(kind, RIM), fill=face, stroke='#C98B4A', stroke_width='4')
    cl = doc.clip(poly([(0, 0), (BIG * 0.62, 0), (0, BIG * 0.62)]))
    out += g(path(shape_d(kind, RIM * 0.45), fill='none', stroke='#FFFFFF', stroke_width='10', stroke_linecap='round', opacity=0.45), clip_path=cl)
    # toasted spots on the crust
    rnd = random.Random(KINDS.index(kind) + 40)
    pts = outline_pts(kind, RIM * 0.5)
    for i in range(0, len(pts), max(1, len(pts) // 10)):
        x, y = pts[i]
        out += ellipse(x + rnd.uniform(-4, 4), y + rnd.uniform(-4, 4), 9, 5, fill='#B9712C', opacity=0.45)
    return big(out)


def sauce_layer(doc, kind):
    red = doc.rad((0, '#F56A4C'), (0.7, '#E8412C'), (1, '#C9301F'), cx=0.4, cy=0.35, r=0.7)
    chs = doc.rad((0, '#FFF0A8'), (0.65, '#FFC93C'), (1, '#F2AE22'), cx=0.4, cy=0.35, r=0.7)
    inner = shape_d(kind, RIM + 6)
    out = path(inner, fill=red, stroke=O, stroke_width=f(3 / K), stroke_linejoin='round')
    # melted cheese blobs, kept inside the sauce
    rnd = random.Random(KINDS.index(kind) + 70)
    pts = outline_pts(kind, RIM + 16)
    blobs = ''
    for _ in range(600):
        x, y = rnd.uniform(40, BIG - 40), rnd.uniform(40, BIG - 40)
        if _inside(pts, x, y):
            r = rnd.uniform(34, 58)
            blobs += path(blob(x, y, r, n=6, amp=0.16, seed=rnd.randint(1, 999)), fill=chs, stroke='#E0A21E', stroke_width='3')
        if blobs.count('<path') >= 14:
            break
    out += g(blobs, clip_path=doc.clip(path(shape_d(kind, RIM + 14))))
    return big(out)


def piece_layer(doc, kind, topping):
    out = ''
    rnd = random.Random(KINDS.index(kind) * 7 + TOPPINGS.index(topping))
    for x, y in spots(kind)[topping]:
        rot = rnd.uniform(-60, 60)
        if topping == 'meat':
            out += pepperoni(doc, x, y, 21, 3)
        elif topping == 'olive':
            out += olive(x - 8, y - 4, 11, 2.5) + olive(x + 9, y + 6, 10, 2.5)
        elif topping == 'mushroom':
            out += mushroom(doc, x, y, 17, rot, 3)
        elif topping == 'leaf':
            out += leaf(doc, x, y, 40, rot, 3)
        elif topping == 'paper':
            colors = ('#5DAE47', '#F7D23E', '#D7263D')
            out += pepper_strip(x - 4, y + 6, 17, rot, colors[rnd.randrange(3)], 3)
        elif topping == 'veg':
            out += g(_tp.tomato_slice(doc, 0, 0), transform=f'translate({f(x)} {f(y)}) scale(0.5)')
            out += g(corn(doc, 0, 0, 16, rot, 2.5), transform=f'translate({f(x + 16)} {f(y + 14)})')
    return out


LAYERS = ('base', 'sauce', 'leaf', 'paper', 'meat', 'olive', 'veg', 'mushroom')


def layer(doc, kind, name):
    if name == 'base':
        return base_layer(doc, kind)
    if name == 'sauce':
        return sauce_layer(doc, kind)
    return piece_layer(doc, kind, name)


def layer_file(kind, name):
    doc = Doc(OUT, OUT)
    doc.add(layer(doc, kind, name))
    doc.save(f'{DIR}{name}-{kind}.svg')


def kind_picture(kind, size=200):
    """A whole pizza of this kind with sauce, basil and peppers: the pizza the customer asks for."""
    doc = Doc(size, size)
    s = size / OUT
    doc.add(g(*(layer(doc, kind, n) for n in ('base', 'sauce', 'leaf', 'paper')), transform=f'scale({s:.4g})'))
    doc.save(f'{DIR}kind-{kind}.svg')


def salami(doc, x, y, r):
    """A big flat slice of salami: marbled, with a darker rim, so it cannot be taken for berries."""
    fill = doc.rad((0, '#F0605A'), (0.75, '#D7263D'), (1, '#B51F33'), cx=0.4, cy=0.38, r=0.65)
    out = circle(x, y, r, fill='#A81C2E', **OL(3)) + circle(x, y, r * 0.84, fill=fill)
    for a, d, s in ((30, 0.45, 0.16), (150, 0.5, 0.13), (260, 0.4, 0.15), (340, 0.15, 0.1)):
        px, py = x + math.cos(math.radians(a)) * d * r, y + math.sin(math.radians(a)) * d * r
        out += ellipse(px, py, r * s, r * s * 0.7, fill='#FFD6D0', opacity=0.85)
    return out + highlight(x - r * 0.35, y - r * 0.4, r * 0.28, r * 0.13, -30, 0.45)


# ---- topping pictures for badges and icons (drawn around 0, 0, about 80 across) ----

def heap(doc, topping):
    if topping == 'meat':
        return salami(doc, -13, 10, 24) + salami(doc, 15, -6, 22)
    if topping == 'olive':
        return olive(-16, 8, 13) + olive(15, 9, 13) + olive(0, -11, 13)
    if topping == 'mushroom':
        return mushroom(doc, -12, 6, 19, -15) + mushroom(doc, 14, 4, 18, 20)
    if topping == 'veg':
        return (g(_tp.tomato_slice(doc, 0, 0), transform='translate(-10 -2) scale(0.6)')
                + corn(doc, 18, 14, 18, 20) + corn(doc, 6, 22, 18, -15) + corn(doc, 22, -8, 16, 40))
    if topping == 'paper':
        return (pepper_strip(-8, 6, 20, -20, '#5DAE47') + pepper_strip(10, 2, 20, 25, '#D7263D')
                + pepper_strip(0, 20, 18, 5, '#F7D23E'))
    if topping == 'leaf':
        return leaf(doc, -10, 4, 46, -35) + leaf(doc, 12, -2, 44, 40, 3, ('#A6E28A', '#6CBF50', '#3E8A2F'))
    if topping == 'sauce':
        bowl = doc.lin((0, '#FFFFFF'), (1, '#D6DEE6'))
        red = doc.rad((0, '#F56A4C'), (1, '#D0331F'), cx=0.4, cy=0.3, r=0.7)
        return (ellipse(0, -4, 34, 12, fill=red, **OL(3))
                + path('M-36 -4Q-34 30 0 32Q34 30 36 -4Q0 8 -36 -4Z', fill=bowl, **OL(3))
                + path('M10 -8L30 -34', stroke=O, stroke_width='11', stroke_linecap='round')
                + path('M10 -8L30 -34', stroke='#C98B55', stroke_width='6', stroke_linecap='round')
                + ellipse(-12, -7, 8, 3, fill='#FFFFFF', opacity=0.5))
    raise ValueError(topping)


ICONS = ('meat', 'paper', 'veg', 'olive', 'leaf', 'mushroom', 'sauce')   # in the order of the icon row


def icon(topping):
    doc = Doc(130, 130)
    doc.add(badge(doc, 65, 63, 58))
    doc.add(g(heap(doc, topping), transform='translate(65 66) scale(1.05)'))
    doc.save(f'{DIR}icon-{topping}.svg')


COMBOS = (('olive', 'meat'), ('mushroom', 'meat'), ('mushroom', 'veg'), ('olive', 'veg'))


def combo(k):
    a, b = COMBOS[k]
    doc = Doc(240, 130)
    tag = doc.lin((0, '#FFFDF6'), (1, '#FFE9C2'))
    doc.add(rect(6, 10, 228, 112, 56, fill=O, opacity=0.15))
    doc.add(rect(6, 6, 228, 112, 56, fill=tag, **OL()))
    doc.add(badge(doc, 66, 62, 50) + g(heap(doc, a), transform='translate(66 64) scale(0.9)'))
    doc.add(badge(doc, 174, 62, 50) + g(heap(doc, b), transform='translate(174 64) scale(0.9)'))
    doc.save(f'{DIR}combo-{k}.svg')


def bin_icon():
    doc = Doc(150, 150)
    body = doc.lin((0, '#9BE07A'), (1, '#3D8A2F'), x2=1, y2=0)
    lid = doc.lin((0, '#B5EC98'), (1, '#5DAE47'))
    doc.add(ellipse(75, 138, 46, 8, fill=O, opacity=0.18))
    doc.add(path('M32 48L42 132Q44 138 50 138H100Q106 138 108 132L118 48Z', fill=body, **OL()))
    doc.add(path('M56 62L59 122M75 62V124M94 62L91 122', stroke='#2F6E24', stroke_width='5', stroke_linecap='round', opacity=0.6))
    doc.add(g(rect(22, 30, 106, 20, 10, fill=lid, **OL()) + rect(62, 16, 26, 16, 7, fill=lid, **OL()),
              transform='rotate(-12 28 40)'))
    doc.add(ellipse(48, 80, 5, 18, fill='#FFFFFF', opacity=0.35))
    doc.save(f'{DIR}bin.svg')


def main():
    for kind in KINDS:
        for name in LAYERS:
            layer_file(kind, name)
        kind_picture(kind)
    for t in ICONS:
        icon(t)
    for k in range(4):
        combo(k)
    bin_icon()


if __name__ == '__main__':
    main()
