import sys, math
from pizza import *
from chars import *
from icons import *
from food import *
from panels import panel

S = 'selection/'


def pulled(doc, cx, cy, R, draw, a0=20, a1=70, off=42):
    """A pizza with one slice pulled a little away, cheese stretching between."""
    mid = math.radians((a0 + a1) / 2)
    ox, oy = math.cos(mid) * off, math.sin(mid) * off
    rest = doc.clip(path(slice_shape(cx, cy, R + 8, a1, a0 + 360)))
    wedge = doc.clip(path(slice_shape(cx, cy, R + 8, a0, a1)))
    body = draw(doc, cx, cy, R)
    edge = lambda a: f'M{f(cx)} {f(cy)}L{f(cx + math.cos(math.radians(a)) * R)} {f(cy + math.sin(math.radians(a)) * R)}'
    out = g(body, clip_path=rest) + path(edge(a0) + edge(a1), fill='none', **OL())
    piece = g(body, clip_path=wedge) + path(slice_shape(cx, cy, R, a0, a1), fill='none', **OL())
    out += g(piece, transform=tr(ox, oy))
    for a, k in [(a0 + 3, 0.35), (a0 + 2, 0.62), (a1 - 3, 0.45)]:
        ra = math.radians(a)
        sx, sy = cx + math.cos(ra) * R * k, cy + math.sin(ra) * R * k
        d = f'M{f(sx)} {f(sy)}q{f(ox * 0.5 + 4)} {f(oy * 0.5 - 6)} {f(ox + (3 if a < (a0 + a1) / 2 else -3))} {f(oy)}'
        out += dstroke(d, 6, '#FFD95A', 3)
    return out


def classic_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 372, 170, 24))
    doc.add(pulled(doc, 196, 192, 166, lambda d, x, y, r: classic(d, x, y, r)))
    doc.add(leaf(doc, 48, 370, 60, -30), leaf(doc, 80, 382, 48, 10))
    return doc


def gummy_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 378, 170, 22))
    doc.add(gummy(doc, 210, 200, 176))
    doc.add(gummy_bear(doc, 360, 368, 62, 18, 'green'), gummy_bear(doc, 62, 372, 56, -15, 'yellow'))
    doc.add(gummy_worm([(300, 396), (330, 384), (350, 398), (382, 388)], 14, '#FF5E7A', '#FFC93C'))
    return doc


def fruit_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 378, 170, 22))
    doc.add(fruit(doc, 210, 200, 176))
    doc.add(strawberry(doc, 368, 366, 28, 20), blueberry(doc, 330, 388, 13), blueberry(doc, 354, 398, 11))
    doc.add(kiwi(doc, 54, 372, 34))
    return doc


def chili(doc, x, y, s, rot, color='#D7263D'):
    body = doc.lin((0, shade(color, 0.25)), (1, color))
    d = 'M-40 -6C-20 -16 20 -14 40 6C30 14 10 8 -6 10C-20 12 -34 10 -40 -6Z'
    return g(path(d, fill=body, **OL(4 / s)) + path('M-40 -6C-46 -12 -50 -20 -46 -28', fill='none', stroke='#5DAE47', stroke_width=f(7 / s), stroke_linecap='round')
             + path('M-40 -6C-46 -12 -50 -20 -46 -28', fill='none', stroke=O, stroke_width=f(1.5 / s), stroke_linecap='round', opacity=0)
             + path('M-26 -6C-10 -10 10 -8 24 0', fill='none', stroke='#FFFFFF', stroke_width=f(4 / s), stroke_linecap='round', opacity=0.5),
             transform=tr(x, y, s, rot))


def corn_cob(doc, x, y, s, rot):
    husk = doc.lin((0, '#A6E28A'), (1, '#5DAE47'))
    cob = doc.lin((0, '#FFE98A'), (1, '#F2B92A'), x2=1, y2=0)
    out = path('M-14 -46C-4 -56 4 -56 14 -46C20 -10 18 30 0 50C-18 30 -20 -10 -14 -46Z', fill=cob, **OL(4 / s))
    grid = ''.join(f'M-15 {y0}Q0 {y0 + 4} 15 {y0}' for y0 in range(-36, 44, 12)) + 'M-6 -50V46M6 -50V46'
    out += path(grid, fill='none', stroke='#E0A01C', stroke_width=f(2.5 / s), opacity=0.8)
    out += path('M0 50C-24 34 -30 0 -22 -20C-16 10 -8 30 0 50Z', fill=husk, **OL(4 / s))
    out += path('M0 50C24 34 30 4 24 -14C16 14 8 32 0 50Z', fill=husk, **OL(4 / s))
    return g(out, transform=tr(x, y, s, rot))


def mexican_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 378, 170, 22))
    doc.add(mexican(doc, 210, 200, 176))
    doc.add(corn_cob(doc, 370, 350, 0.8, 35), chili(doc, 66, 378, 0.9, -12))
    return doc


def phone_card():
    doc = Doc(420, 420)
    doc.add(shadow(150, 396, 90, 14))
    case = doc.lin((0, '#6FC0F5'), (1, '#2B7BBE'))
    screen = doc.lin((0, '#EAF7FF'), (1, '#BDE7FF'))
    ph = (rect(-78, -150, 156, 300, 30, fill=case, **OL())
          + rect(-64, -124, 128, 236, 14, fill=screen, stroke=O, stroke_width='3')
          + rect(-20, -140, 40, 8, 4, fill='#1E5E94') + circle(0, 130, 10, fill='#9AD8FF', stroke=O, stroke_width='3')
          + path('M-50 -110L-20 -110', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.7))
    # a tiny pizza on the screen and a ringing green call button
    ph += classic(doc, 0, -30, 46, detail=False)
    ph += circle(0, 64, 22, fill=doc.rad((0, '#9BE07A'), (1, '#4E9E3A')), **OL(3))
    ph += path('M-9 56C-12 60 -6 72 6 74C10 74 12 70 10 68L6 66L2 69C-1 67 -4 64 -5 61L-2 57L-4 53C-6 52 -8 53 -9 56Z',
               fill='#FFFFFF', stroke=O, stroke_width='2', stroke_linejoin='round')
    doc.add(g(ph, transform=tr(146, 236, 1, -10)))
    for r in (24, 42):
        doc.add(dstroke(arc_d(62, 92, r, 200, 250), 7, '#FFC93C', 3))
    # speech bubble with the order
    bub = doc.lin((0, '#FFFFFF'), (1, '#FFF4DC'))
    doc.add(path('M232 40H382Q404 40 404 62V180Q404 202 382 202H290L250 236L258 202H232Q210 202 210 180V62Q210 40 232 40Z', fill=bub, **OL()))
    doc.add(classic(doc, 307, 121, 66))
    doc.add(path(round_star(392, 34, 18, 8), fill='#FFC93C', stroke=O, stroke_width='3', stroke_linejoin='round'))
    return doc


def counter_scene(doc, cx, top, w, kid_r=58, pizza_r=74, kid_cap='#48AAE8', shirt=('#7ED957', '#4E9E3A')):
    """A customer behind a wooden counter with a pizza served in front."""
    out = path(f'M{f(cx - kid_r * 1.5)} {f(top + 4)}Q{f(cx - kid_r * 1.45)} {f(top - kid_r * 1.1)} {f(cx)} {f(top - kid_r * 1.15)}Q{f(cx + kid_r * 1.45)} {f(top - kid_r * 1.1)} {f(cx + kid_r * 1.5)} {f(top + 4)}Z',
               fill=doc.lin((0, shirt[0]), (1, shirt[1])), **OL())
    out += path(f'M{f(cx - kid_r * 0.3)} {f(top - kid_r * 1.12)}L{f(cx)} {f(top - kid_r * 0.75)}L{f(cx + kid_r * 0.3)} {f(top - kid_r * 1.12)}', fill='#FFFFFF', **OL(3))
    out += kid_head(doc, cx, top - kid_r * 1.85, kid_r, cap=kid_cap)
    # waving hand
    skin = doc.rad((0, SKIN[0]), (1, SKIN[1]))
    out += union([U(P(f'M{f(cx + kid_r * 1.25)} {f(top - kid_r * 0.6)}Q{f(cx + kid_r * 1.75)} {f(top - kid_r * 1.2)} {f(cx + kid_r * 1.8)} {f(top - kid_r * 1.9)}', stroke_width=f(kid_r * 0.42)), shirt[1]),
                  U(C(cx + kid_r * 1.82, top - kid_r * 2.1, kid_r * 0.3), skin)])
    top_f = doc.lin((0, '#E3AE78'), (1, '#C98B55'))
    front = doc.lin((0, '#C98B55'), (1, '#A86B3C'))
    out += rect(cx - w / 2, top + 30, w, 110, 10, fill=front, **OL())
    out += path(''.join(f'M{f(x)} {f(top + 44)}V{f(top + 130)}' for x in [cx - w * 0.25, cx, cx + w * 0.25]), stroke='#8E5A32', stroke_width='4', opacity=0.5)
    out += rect(cx - w / 2 - 10, top, w + 20, 36, 12, fill=top_f, **OL())
    out += path(f'M{f(cx - w / 2 + 10)} {f(top + 10)}H{f(cx + w / 2 - 10)}', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.35)
    # plate and pizza, flattened a little because it lies on the counter
    px = cx - w * 0.12
    out += shadow(px, top + 14, pizza_r * 1.25, pizza_r * 0.3, 0.2)
    out += plate(doc, px, top + 4, pizza_r * 1.2, pizza_r * 0.42)
    out += g(classic(doc, 0, 0, pizza_r, detail=True), transform=f'translate({f(px)} {f(top - 4)}) scale(1 0.5)')
    # a little service bell
    bx = cx + w * 0.33
    out += (shadow(bx, top + 12, 34, 6) + rect(bx - 34, top - 2, 68, 12, 5, fill='#B8C4CC', **OL(3))
            + path(f'M{f(bx - 28)} {f(top - 2)}A28 28 0 0 1 {f(bx + 28)} {f(top - 2)}Z', fill=doc.lin((0, '#FFE27E'), (1, '#E09614')), **OL(3))
            + circle(bx, top - 34, 6, fill='#FFC93C', **OL(3))
            + path(f'M{f(bx - 16)} {f(top - 18)}Q{f(bx - 10)} {f(top - 26)} {f(bx - 2)} {f(top - 27)}', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', fill='none', opacity=0.7))
    return out


def serving_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 404, 190, 14))
    doc.add(counter_scene(doc, 210, 262, 360))
    return doc


def pizza_box(doc, cx, by, w, open_lid=True):
    """A decorated pizza box, its front bottom edge centred at (cx, by)."""
    card = doc.lin((0, '#F2C48A'), (1, '#D99A55'))
    inside = doc.lin((0, '#FBE3BC'), (1, '#EBC28A'))
    h = w * 0.2
    out = ''
    if open_lid:
        lt = by - h - w * 0.78
        out += path(f'M{f(cx - w / 2)} {f(by - h - 20)}L{f(cx - w * 0.44)} {f(lt)}H{f(cx + w * 0.44)}L{f(cx + w / 2)} {f(by - h - 20)}Z', fill=inside, **OL())
        # the lid's inside is decorated: stars, hearts and a sun
        out += path(round_star(cx - w * 0.26, lt + w * 0.2, w * 0.08, w * 0.035), fill='#FFC93C', **OL(3))
        out += path(round_star(cx + w * 0.28, lt + w * 0.32, w * 0.06, w * 0.028), fill='#7ED957', **OL(3))
        hx, hy, hs = cx + w * 0.05, lt + w * 0.28, w * 0.07
        out += path(f'M{f(hx)} {f(hy + hs)}C{f(hx - hs * 1.8)} {f(hy)} {f(hx - hs)} {f(hy - hs * 1.2)} {f(hx)} {f(hy - hs * 0.4)}C{f(hx + hs)} {f(hy - hs * 1.2)} {f(hx + hs * 1.8)} {f(hy)} {f(hx)} {f(hy + hs)}Z', fill='#FF7BAC', **OL(3))
        for x, y, c in [(-0.34, 0.42, '#48AAE8'), (0.38, 0.12, '#FF7BAC'), (-0.08, 0.1, '#48AAE8'), (0.2, 0.5, '#FFC93C'), (-0.2, 0.52, '#E8412C')]:
            out += circle(cx + x * w, lt + y * w, w * 0.02, fill=c, stroke=O, stroke_width='2.5')
        # box floor with the pizza in it
        out += path(f'M{f(cx - w / 2)} {f(by - h)}L{f(cx - w * 0.44)} {f(by - h - 26)}H{f(cx + w * 0.44)}L{f(cx + w / 2)} {f(by - h)}Z', fill='#C98B55', **OL())
        out += g(classic(doc, 0, 0, w * 0.36, detail=True), transform=f'translate({f(cx)} {f(by - h - 16)}) scale(1 0.3)')
    out += rect(cx - w / 2, by - h, w, h, 8, fill=card, **OL())
    out += path(f'M{f(cx - w / 2 + 12)} {f(by - h + 10)}H{f(cx + w / 2 - 12)}', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.4)
    # a pizza sticker on the front
    out += circle(cx, by - h / 2, h * 0.34, fill='#FFFFFF', stroke=O, stroke_width='3')
    out += classic(doc, cx, by - h / 2, h * 0.27, detail=False)
    for dx in (-0.3, 0.3):
        out += path(round_star(cx + dx * w, by - h / 2, h * 0.22, h * 0.1), fill='#FFC93C', **OL(3))
    return out


def box_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 396, 180, 16))
    doc.add(pizza_box(doc, 210, 392, 340))
    return doc


def pancake_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 384, 170, 18))
    doc.add(plate(doc, 210, 362, 176, 38))
    doc.add(pancake_stack(doc, 210, 370, 270, 5))
    doc.add(blueberry(doc, 76, 356, 14), blueberry(doc, 100, 366, 12), strawberry(doc, 344, 346, 26, 30))
    return doc


def recipes_card():
    doc = Doc(420, 420)
    doc.add(shadow(210, 370, 190, 18))
    left = classic(doc, 118, 200, 72, detail=True)
    # the other page: a bowl, an arrow, a pizza — the steps as pictures
    bowl = doc.lin((0, '#9AD8FF'), (1, '#48AAE8'))
    right = (ellipse(276, 136, 36, 10, fill='#FFFFFF', **OL(3)) + path('M240 136H312Q308 176 276 178Q244 176 240 136Z', fill=bowl, **OL(3))
             + dstroke('M276 196V222', 8, '#FFC93C', 3) + path('M264 218L276 234L288 218Z', fill='#FFC93C', **OL(3))
             + classic(doc, 300, 272, 34, detail=False)
             + path(round_star(350, 150, 16, 7), fill='#FFC93C', **OL(3)))
    doc.add(book(doc, 210, 210, 340, 260, left, right))
    doc.add(path('M318 84V132L330 120L342 132V84Z', fill='#E8412C', **OL(3)))
    return doc


def arrow(direction):
    doc = Doc(150, 150)
    doc.add(round_face(doc, 75, 75, 72, YELLOW))
    a = path('M-36 -13H-4V-36L38 0L-4 36V13H-36Z', fill='#FFFFFF', stroke=O, stroke_width='5', stroke_linejoin='round')
    doc.add(g(a, transform=f'translate(75 72) scale({1 if direction > 0 else -1} 1)'))
    return doc


def card_frame():
    doc = Doc(520, 620)
    doc.add(panel(doc, 0, 0, 520, 620, r=52, rim=('#FF9C86', '#E8412C', '#B42B1D'), t=22))
    cl = doc.clip(rect(22, 22, 472, 568, 34))
    rays = ''
    for i in range(16):
        a0, a1 = math.radians(i * 22.5), math.radians(i * 22.5 + 11)
        rays += f'M259 285L{f(259 + math.cos(a0) * 600)} {f(285 + math.sin(a0) * 600)}L{f(259 + math.cos(a1) * 600)} {f(285 + math.sin(a1) * 600)}Z'
    doc.add(g(path(rays, fill='#FFFFFF', opacity=0.45) + circle(259, 285, 200, fill=doc.rad((0, '#FFFFFF', 0.9), (1, '#FFFFFF', 0))), clip_path=cl))
    doc.add(rect(22, 22, 472, 568, 34, fill='none', stroke=O, stroke_width='4'))
    return doc


def background():
    from kitchen_bits import wall, tiles, checker_trim, counter, plant, tomato_bowl, utensil_jar
    doc = Doc(720, 1080)
    doc.add(wall(doc, 0, 640, color='#FFF7E6'))
    doc.add(tiles(doc, 662, 880, colors=('#DDF4EC', '#D3EFE5'), grout='#F2FBF7'))
    doc.add(checker_trim(doc, 642, 20, '#F28C7A'))
    # bunting across the top
    doc.add(path('M-10 40Q360 120 730 40', fill='none', stroke='#A86B3C', stroke_width='5'))
    cols = ['#FF7BAC', '#FFC93C', '#7ED957', '#48AAE8', '#F28C7A']
    for i in range(11):
        t = (i + 0.5) / 11
        x = -10 + 740 * t
        y = 40 + 160 * t * (1 - t)
        doc.add(path(f'M{f(x - 26)} {f(y - 4)}L{f(x + 26)} {f(y - 4)}L{f(x)} {f(y + 44)}Z', fill=cols[i % 5], **OL(3)))
    # a round wall clock and a shelf low at the sides, where the cards leave the wall bare
    cx, cy = 622, 574
    doc.add(circle(cx, cy, 44, fill='#FFFFFF', **OL()), circle(cx, cy, 36, fill='none', stroke='#48AAE8', stroke_width='7'),
            path(f'M{cx} {cy}V{cy - 24}M{cx} {cy}L{cx + 16} {cy + 10}', stroke=O, stroke_width='5', stroke_linecap='round'),
            circle(cx, cy, 5, fill='#E8412C', **OL(2)))
    sy = 624
    doc.add(rect(20, sy, 150, 20, 8, fill=doc.lin((0, '#E3AE78'), (1, '#B47743')), **OL()))
    jar = doc.lin((0, '#FFFFFF'), (1, '#DCE4E9'), x2=1, y2=0)
    for x, c, h in [(52, '#FFC93C', 62), (96, '#E8412C', 50), (138, '#5DAE47', 56)]:
        doc.add(rect(x - 20, sy - h, 40, h, 10, fill=jar, **OL(3)), rect(x - 16, sy - h * 0.55, 32, h * 0.5, 6, fill=c, opacity=0.85),
                rect(x - 22, sy - h - 10, 44, 14, 5, fill=shade(c, -0.1), **OL(3)))
    doc.add(counter(doc, 880, doors=False))
    doc.add(plant(doc, 70, 884, 0.9), tomato_bowl(doc, 640, 884, 0.9))
    return doc


if __name__ == '__main__':
    which = sys.argv[1:] or ['bg', 'frame', 'cards', 'arrows']
    if 'bg' in which: background().save(S + 'background.svg')
    if 'frame' in which: card_frame().save(S + 'card-frame.svg')
    if 'arrows' in which:
        arrow(-1).save(S + 'arrow-left.svg'); arrow(1).save(S + 'arrow-right.svg')
    if 'cards' in which:
        for name, fn in [('classic', classic_card), ('gummy', gummy_card), ('fruit', fruit_card), ('mexican', mexican_card),
                         ('phone', phone_card), ('serving', serving_card), ('box', box_card), ('pancakes', pancake_card),
                         ('recipes', recipes_card)]:
            fn().save(S + f'card-{name}.svg')
