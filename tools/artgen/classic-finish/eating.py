"""Lay the table and eat: the laid table, the plate, sauces, juices, napkins, pickers, the bite, final buttons."""
import math
import random
from common import *
from kitchen_bits import wall, window, tomato
from chars import smile, cheeks

DIR = 'eating/'
W, H = 720, 1080


# ---- the table -----------------------------------------------------------------------------------

def gingham(doc, x0, y0, x1, y1, step=60, color='#E8412C'):
    out = rect(x0, y0, x1 - x0, y1 - y0, fill='#FFFDF6')
    d1 = ''.join(f'M{x0} {y}h{x1 - x0}v{step / 2}h-{x1 - x0}Z' for y in range(int(y0), int(y1), step))
    d2 = ''.join(f'M{x} {y0}h{step / 2}v{y1 - y0}h-{step / 2}Z' for x in range(int(x0), int(x1), step))
    out += path(d1, fill=color, opacity=0.32) + path(d2, fill=color, opacity=0.32)
    return out


def table_background():
    doc = Doc(W, H)
    doc.add(wall(doc, 0, 200, color='#FFF4DC'))
    doc.add(g(window(doc, 250, 36, 220, 150, arch=False), transform='translate(0 -8)'))
    # little framed pictures hung either side of the window, clear of the home button's corner;
    # a heart and a flower, no words, and no star (a star would read as the Rate button)
    for x, kind in [(184, 'heart'), (536, 'flower')]:
        doc.add(path(f'M{x - 26} 52L{x} 30L{x + 26} 52', fill='none', stroke='#A86B3C', stroke_width='4', stroke_linecap='round'),
                circle(x, 30, 5, fill='#B8C4CC', **OL(2.5)))
        doc.add(rect(x - 42, 50, 84, 80, 12, fill=doc.lin((0, '#E3AE78'), (1, '#B47743')), **OL()))
        doc.add(rect(x - 30, 62, 60, 56, 7, fill='#BDE7FF', stroke=O, stroke_width='3'))
        if kind == 'heart':
            doc.add(path('M0 12C-22 -2 -20 -20 -8 -20C-3 -20 0 -16 0 -12C0 -16 3 -20 8 -20C20 -20 22 -2 0 12Z', fill='#FF7BAC', **OL(3), transform=f'translate({x} 94)'))
        else:
            doc.add(path(f'M{x} 104V116', stroke='#5DAE47', stroke_width='5', stroke_linecap='round'))
            for i in range(5):
                a = math.radians(90 + 72 * i)
                doc.add(circle(x + 9 * math.cos(a), 92 - 9 * math.sin(a), 7, fill='#FF7BAC', **OL(2.5)))
            doc.add(circle(x, 92, 6, fill='#FFC93C', **OL(2.5)))
    # the tablecloth, its far edge, and the hem hanging over the front
    top = 176
    doc.add(rect(0, top - 16, W, 24, fill='#A86B3C', **OL()))
    doc.add(gingham(doc, 0, top, W, H))
    doc.add(rect(0, top, W, H - top, fill=doc.lin((0, '#5B3A29', 0.12), (0.2, '#FFFFFF', 0), (1, '#5B3A29', 0.08))))
    doc.add(path(f'M0 {top}H{W}', stroke=O, stroke_width='4'))
    hem = f'M0 1010' + ''.join(f'Q{x + 30} 1034 {x + 60} 1010' for x in range(0, W, 60)) + f'V{H}H0Z'
    doc.add(path(hem, fill='#E8412C', opacity=0.9), path(hem, fill='none', **OL()))
    doc.add(path('M0 1004' + ''.join(f'Q{x + 30} 1028 {x + 60} 1004' for x in range(0, W, 60)), fill='none', stroke='#FFFFFF',
                 stroke_width='4', stroke_dasharray='8 8', stroke_linecap='round', opacity=0.8))
    return doc


def plate():
    """A big white plate for the pizza; what shows through the bites."""
    doc = Doc(660, 660)
    c = 330
    rim = doc.rad((0, '#FFFFFF'), (0.8, '#F4F7F9'), (1, '#C9D4DB'), cx=0.45, cy=0.4, r=0.6)
    well = doc.rad((0, '#FFFFFF'), (0.85, '#EEF3F6'), (1, '#DCE4E9'), cx=0.45, cy=0.4, r=0.55)
    doc.add(ellipse(c, c + 20, 316, 306, fill=O, opacity=0.16))
    doc.add(circle(c, c, 316, fill=rim, **OL()))
    doc.add(circle(c, c, 296, fill='none', stroke='#48AAE8', stroke_width='8'))
    doc.add(circle(c, c, 296, fill='none', stroke='#FFFFFF', stroke_width='3', stroke_dasharray='3 13', stroke_linecap='round'))
    doc.add(circle(c, c, 262, fill=well, stroke='#C9D4DB', stroke_width='3'))
    doc.add(path(arc_d(c, c, 306, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.9))
    return doc


# ---- sauce bottles -----------------------------------------------------------------------------

BOTTLES = {
    'ketchup': (('#FF8B6E', '#E8412C', '#B42B1D'), '#FFFFFF'),
    'mustard': (('#FFEB8A', '#F7C52E', '#D99A12'), '#E8412C'),
    'mayo': (('#FFFFFF', '#FFF4DC', '#E9D3A8'), '#48AAE8'),
}


def bottle_shape(doc, kind, x=0, y=0, s=1.0):
    """A squeeze bottle standing on (x, y): about 120 wide and 240 tall at s = 1."""
    body_c, cap_c = BOTTLES[kind]
    body = doc.lin((0, body_c[0]), (0.35, body_c[1]), (1, body_c[2]), x2=1, y2=0)
    cap = doc.lin((0, shade(cap_c, 0.35)), (1, shade(cap_c, -0.1)), x2=1, y2=0)
    out = shadow(0, -2, 62, 9)
    out += path('M-8 -236L-4 -250H4L8 -236Z', fill=cap, **OL(3))
    out += path('M-22 -196L-12 -238H12L22 -196Z', fill=cap, **OL())
    out += rect(-40, -206, 80, 20, 8, fill=cap, **OL())
    out += path('M-40 -190Q-58 -170 -58 -120V-26Q-58 0 -32 0H32Q58 0 58 -26V-120Q58 -170 40 -190Z', fill=body, **OL())
    # the label with a picture of what is inside
    out += rect(-44, -132, 88, 84, 16, fill='#FFFDF6', stroke=O, stroke_width='3')
    if kind == 'ketchup':
        out += tomato(doc, 0, -88, 24, 3)
    elif kind == 'mustard':
        for a in range(0, 360, 60):
            px, py = math.cos(math.radians(a)) * 15, -90 + math.sin(math.radians(a)) * 15
            out += circle(px, py, 10, fill='#FFD23E', stroke=O, stroke_width='2.5')
        out += circle(0, -90, 10, fill='#F29A1E', stroke=O, stroke_width='2.5')
    else:
        out += ellipse(0, -88, 20, 26, fill=doc.lin((0, '#FFFFFF'), (1, '#F3E6CA')), stroke=O, stroke_width='3')
        out += ellipse(-6, -98, 5, 8, fill='#FFFFFF', opacity=0.9)
    out += path('M-44 -160Q-46 -100 -44 -40', fill='none', stroke='#FFFFFF', stroke_width='9', stroke_linecap='round', opacity=0.45)
    return g(out, transform=tr(x, y, s))


def bottle(kind):
    doc = Doc(140, 270)
    doc.add(bottle_shape(doc, kind, 70, 258))
    return doc


def ketchup_drop():
    doc = Doc(60, 76)
    fill = doc.rad((0, '#FF8B6E'), (0.7, '#E8412C'), (1, '#B42B1D'), cx=0.4, cy=0.6, r=0.6)
    doc.add(path('M30 4C40 22 54 36 54 50C54 64 43 72 30 72C17 72 6 64 6 50C6 36 20 22 30 4Z', fill=fill, **OL()))
    doc.add(ellipse(21, 48, 6, 10, fill='#FFFFFF', opacity=0.55, transform='rotate(20 21 48)'))
    return doc


def ketchup_splat():
    """A squiggle of ketchup on the pizza."""
    doc = Doc(160, 90)
    d = 'M20 60C36 20 52 20 60 50S86 80 96 44S128 16 140 48'
    doc.add(path(d, fill='none', stroke=O, stroke_width='22', stroke_linecap='round', stroke_linejoin='round'))
    doc.add(path(d, fill='none', stroke='#E8412C', stroke_width='14', stroke_linecap='round', stroke_linejoin='round'))
    doc.add(path('M28 52C38 30 48 28 54 40', fill='none', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.6))
    return doc


# ---- juices ------------------------------------------------------------------------------------

JUICES = {
    'orange': ('#FFC766', '#F7962E'),
    'apple': ('#E9F28A', '#B9D94A'),
    'berry': ('#FF9DC4', '#C2185B'),
}


def glass_shape(doc, kind=None, x=0, y=0, s=1.0):
    """A tall glass standing on (x, y), about 120 wide and 190 tall, with juice, a straw and a garnish."""
    glass = doc.lin((0, '#FFFFFF', 0.75), (0.5, '#DFF4FF', 0.45), (1, '#BDE7FF', 0.7), x2=1, y2=0)
    outline = 'M-52 -176L-42 -10Q-40 0 -28 0H28Q40 0 42 -10L52 -176Z'
    out = shadow(0, -2, 54, 8)
    back = doc.lin((0, '#FFFFFF', 0.5), (1, '#DFF4FF', 0.35), x2=1, y2=0)
    if kind:
        light, base_c = JUICES[kind]
        juice = doc.lin((0, light), (1, base_c))
        # straw first: it stands in the juice
        straw = 'M8 -120L34 -218L58 -226'
        out += path(straw, fill='none', stroke=O, stroke_width='16', stroke_linecap='round', stroke_linejoin='round')
        out += path(straw, fill='none', stroke='#FFFFFF', stroke_width='9', stroke_linecap='round', stroke_linejoin='round')
        out += path(straw, fill='none', stroke='#FF7BAC', stroke_width='9', stroke_dasharray='10 10', stroke_linejoin='round')
        out += path(outline, fill=back)
        cl = doc.clip(path(outline))
        out += g(rect(-60, -140, 120, 150, fill=juice), ellipse(0, -140, 52, 9, fill=shade(light, 0.3)),
                 rect(-60, -140, 26, 150, fill='#FFFFFF', opacity=0.25),
                 circle(-18, -60, 5, fill='#FFFFFF', opacity=0.5), circle(10, -34, 4, fill='#FFFFFF', opacity=0.5), circle(-6, -100, 3.5, fill='#FFFFFF', opacity=0.5),
                 clip_path=cl)
        out += path(outline, fill='none', **OL())
    else:
        out += path(outline, fill=glass, **OL())
    out += path('M-38 -160L-30 -24', fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.8)
    out += ellipse(0, -176, 52, 8, fill='none', stroke=O, stroke_width='3')
    if kind == 'orange':
        fill = doc.rad((0, '#FFE9B0'), (0.7, '#FFB347'), (1, '#F7962E'))
        out += g(circle(0, 0, 28, fill='#F7962E', **OL(3)) + circle(0, 0, 22, fill=fill)
                 + path(''.join(f'M0 0L{f(math.cos(math.radians(a)) * 20)} {f(math.sin(math.radians(a)) * 20)}' for a in range(0, 360, 45)),
                        stroke='#FFF4DC', stroke_width='2.5'), transform='translate(-46 -176)')
    elif kind == 'apple':
        out += g(path('M-26 0A26 26 0 0 1 26 0Z', fill='#FFF6D8', stroke=O, stroke_width='3')
                 + path(arc_d(0, 0, 26, 180, 360), fill='none', stroke='#7EC03A', stroke_width='6')
                 + ellipse(-6, -10, 3, 5, fill='#6B4E2A') + ellipse(6, -10, 3, 5, fill='#6B4E2A'), transform='translate(-46 -172) rotate(-20)')
    elif kind == 'berry':
        from food import strawberry
        out += strawberry(doc, -46, -180, 18, -30)
    return g(out, transform=tr(x, y, s))


def juice(kind):
    doc = Doc(160, 250)
    doc.add(glass_shape(doc, kind, 90, 240))
    return doc


def glass_empty():
    doc = Doc(160, 250)
    doc.add(glass_shape(doc, None, 90, 240))
    doc.add(circle(80, 226, 4, fill='#BDE7FF', stroke='#7CC3E8', stroke_width='2'), circle(102, 222, 3, fill='#BDE7FF', stroke='#7CC3E8', stroke_width='2'))
    return doc


# ---- napkins -----------------------------------------------------------------------------------

TISSUES = {'tissue': ('#FFFFFF', '#EAF6FF', '#48AAE8'), 'tissue-pink': ('#FFF0F6', '#FFD3E4', '#FF7BAC'), 'tissue-yellow': ('#FFFBE6', '#FFEFA8', '#F7B733')}


def napkin_shape(doc, kind, x=0, y=0, s=1.0):
    """A folded napkin lying flat on the table, about 200 x 120."""
    light, base_c, trim = TISSUES[kind]
    fill = doc.lin((0, light), (1, base_c))
    under = doc.lin((0, base_c), (1, shade(base_c, -0.08)))
    out = shadow(0, 44, 100, 10)
    out += path('M-96 40L-70 -40H92L70 40Z', fill=under, **OL())
    out += path('M-70 -40H92L70 40L-20 -2Z', fill=fill, **OL(3.5))
    out += path('M-58 -30H80', stroke=trim, stroke_width='4', stroke_dasharray='10 7', stroke_linecap='round')
    out += path('M-84 32L-62 -30', stroke=trim, stroke_width='4', stroke_dasharray='10 7', stroke_linecap='round')
    out += circle(40, 8, 9, fill=trim, opacity=0.7) + circle(58, -14, 6, fill=trim, opacity=0.5)
    return g(out, transform=tr(x, y, s))


def napkin(kind):
    doc = Doc(210, 130)
    doc.add(napkin_shape(doc, kind, 105, 62))
    return doc


def napkin_used():
    """The napkin screwed up after wiping a mouth, with a red smudge."""
    doc = Doc(150, 130)
    fill = doc.rad((0, '#FFFFFF'), (1, '#DCEBF5'), cx=0.4, cy=0.35, r=0.7)
    doc.add(shadow(75, 116, 56, 9))
    doc.add(path(blob(75, 68, 50, n=7, amp=0.16, seed=9, ry=44), fill=fill, **OL()))
    doc.add(path('M46 56Q64 44 80 60M60 86Q80 74 100 84M84 36Q98 46 104 62', fill='none', stroke='#A9C4D6', stroke_width='3', stroke_linecap='round'))
    doc.add(path('M52 74Q60 66 70 72', fill='none', stroke='#E8412C', stroke_width='7', stroke_linecap='round', opacity=0.7))
    return doc


def crumbs():
    doc = Doc(160, 90)
    rnd = random.Random(8)
    fill = doc.rad((0, '#F8D596'), (1, '#D98E3F'), cx=0.4, cy=0.35, r=0.7)
    for i in range(9):
        x, y = rnd.uniform(18, 142), rnd.uniform(20, 72)
        r = rnd.uniform(5, 11)
        doc.add(path(blob(x, y, r, n=4, amp=0.2, seed=i), fill=fill, stroke=O, stroke_width='2.5'))
    return doc


# ---- the bite ---------------------------------------------------------------------------------

def bite_mask():
    """One bite: a round hole with a tooth-scalloped edge. Plain and opaque: it only hides the pizza."""
    doc = Doc(140, 140)
    parts = [U(C(70, 70, 55), '#FFFFFF')]
    for i in range(13):
        a = math.tau * i / 13
        parts.append(U(C(70 + math.cos(a) * 55, 70 + math.sin(a) * 55, 12), '#FFFFFF'))
    body = ''.join(el(t, **geo, fill='#FFFFFF') for t, geo, _ in parts)
    doc.add(body)
    return doc


# ---- pickers and buttons --------------------------------------------------------------------------

def icon(kind):
    doc = Doc(120, 120)
    doc.add(round_face(doc, 60, 60, 57, BLUE))
    if kind == 'ketchup':
        doc.add(bottle_shape(doc, 'ketchup', 60, 104, 0.36))
    elif kind == 'juice':
        doc.add(glass_shape(doc, 'orange', 62, 102, 0.36))
    else:
        doc.add(napkin_shape(doc, 'tissue-pink', 60, 58, 0.42))
    return doc


def choice_button():
    """The round slot a choice sits on in the picker panels; the item is drawn on top, scaled down."""
    doc = Doc(150, 150)
    doc.add(round_face(doc, 75, 75, 72, ('#FFFFFF', '#FFF4DC', '#E9C78E')))
    doc.add(circle(75, 72, 52, fill='none', stroke='#E9C78E', stroke_width='3', stroke_dasharray='8 7', stroke_linecap='round'))
    return doc


def picker_bar():
    """The main picker bar: three 120 px icons centred at x 110, 260, 410, y 84."""
    doc = Doc(520, 170)
    doc.add(panel(doc, 0, 0, 520, 170, r=60, t=16))
    return doc


def choice_panel():
    """A panel for three choices: 150 px buttons centred at x 130, 300, 470, y 112."""
    doc = Doc(600, 230)
    doc.add(panel(doc, 0, 0, 600, 230, r=56, t=18))
    return doc


def final_panel():
    """Behind the four final buttons: 150 px buttons centred at x 100, 260, 420, 580, y 121."""
    doc = Doc(680, 250)
    doc.add(panel(doc, 0, 0, 680, 250, r=60, rim=('#FF9C86', '#E8412C', '#B42B1D'), t=20))
    return doc


def whole_pizza_icon(doc, s):
    return g(classic(doc, 0, 0, 34, detail=False), transform='translate(-6 4)')


def eat_again_button():
    """Eat it again: a whole pizza with a round arrow."""
    doc = Doc(150, 150)
    doc.add(round_face(doc, 75, 75, 72, BLUE))
    doc.add(at(75, 71, 1.0, g(replay(1.0), transform='scale(1.35)')))
    doc.add(g(classic(doc, 0, 0, 25, detail=False), transform='translate(75 71)'))
    return doc


def new_pizza_button():
    """Make another pizza from fresh dough: a dough ball under a chef hat."""
    from chars import chef_hat
    doc = Doc(150, 150)
    doc.add(round_face(doc, 75, 75, 72, GREEN))
    dough = doc.rad((0, '#FBE6BC'), (0.7, '#F3D29B'), (1, '#E2B56C'), cx=0.4, cy=0.35, r=0.7)
    doc.add(path('M38 112C30 84 48 62 75 62C102 62 120 84 112 112Q75 122 38 112Z', fill=dough, **OL()))
    doc.add(ellipse(60, 80, 10, 6, fill='#FFFFFF', opacity=0.6, transform='rotate(-25 60 80)'))
    doc.add(chef_hat(doc, 80, 74, 0.52, 12))
    return doc


def tap_hint():
    """Shown once eating starts: a happy open mouth and a bitten slice."""
    from kitchen_bits import pizza_slice
    doc = Doc(300, 160)
    doc.add(panel(doc, 0, 0, 300, 160, r=56, t=14, dots=False))
    face = doc.rad((0, '#FFF3B0'), (0.7, '#FFC93C'), (1, '#F5A623'), cx=0.4, cy=0.35, r=0.7)
    doc.add(circle(92, 78, 50, fill=face, **OL()))
    from chars import eye
    doc.add(eye(74, 64, 6, 8) + eye(110, 64, 6, 8) + smile(92, 84, 44, 28) + cheeks(92, 84, 32, 8))
    sl = pizza_slice(doc)
    teeth = [(70, 112, 26), (56, 152, 24), (82, 74, 22)]
    bite = doc.clip(path('M-200 -60H200V300H-200Z' + ''.join(circle_d(x, y, r) for x, y, r in teeth), clip_rule='evenodd'))
    inside = doc.clip(path('M-120 20Q0 -8 120 20L12 250Q0 268 -12 250Z'))
    edge = ''.join(circle(x, y, r, fill='none', stroke=O, stroke_width='11') for x, y, r in teeth)
    doc.add(g(g(sl, clip_path=bite) + g(g(edge, clip_path=bite), clip_path=inside), transform='translate(206 46) rotate(-20) scale(0.36)'))
    doc.add(circle(262, 118, 3.5, fill='#F3BE70', stroke=O, stroke_width='2') + circle(270, 130, 2.5, fill='#F3BE70', stroke=O, stroke_width='1.5'))
    return doc


if __name__ == '__main__':
    table_background().save(DIR + 'table-background.svg')
    plate().save(DIR + 'plate.svg')
    for k in BOTTLES:
        bottle(k).save(DIR + f'{k}.svg')
    ketchup_drop().save(DIR + 'ketchup-drop.svg')
    ketchup_splat().save(DIR + 'ketchup-splat.svg')
    for k in JUICES:
        juice(k).save(DIR + f'juice-{k}.svg')
    glass_empty().save(DIR + 'juice-glass-empty.svg')
    for k in TISSUES:
        napkin(k).save(DIR + f'{k}.svg')
    napkin_used().save(DIR + 'tissue-used.svg')
    crumbs().save(DIR + 'crumbs.svg')
    bite_mask().save(DIR + 'bite-mask.svg')
    for k in ('ketchup', 'juice', 'tissue'):
        icon(k).save(DIR + f'icon-{k}.svg')
    choice_button().save(DIR + 'choice-button.svg')
    picker_bar().save(DIR + 'picker-bar.svg')
    choice_panel().save(DIR + 'choice-panel.svg')
    final_panel().save(DIR + 'final-panel.svg')
    eat_again_button().save(DIR + 'button-eat-again.svg')
    new_pizza_button().save(DIR + 'button-new-pizza.svg')
    tap_hint().save(DIR + 'tap-hint.svg')
