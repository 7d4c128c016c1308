"""The Mexican pizza: the tortilla griddle, the sauce, cheese and filling tools, the oven view.

Run with python3; it writes into src/Content/assets/art/mexican/ of the work tree it sits in.
"""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', 'first-scenes'))
sys.path.insert(0, os.path.join(HERE, '..', 'classic-finish'))

import lib  # noqa: E402
lib.ART = os.path.normpath(os.path.join(HERE, '..', '..', '..', 'src', 'Content', 'assets', 'art'))

from lib import *                                              # noqa: E402,F401
from kitchen_bits import wall, tiles, checker_trim, window, plant, utensil_jar   # noqa: E402
from common import grain, WOOD, STEEL                          # noqa: E402

DIR = 'mexican/'
W, H = 720, 1080
PX = 108  # pixels per world unit

TORTILLA = ('#FBEBC4', '#F3D9A0', '#DDB574')
TOASTED = ('#F6DDA6', '#E9C07C', '#C98B55')
BAKED = ('#F4C673', '#E3A04B', '#B9712C')


def save(doc, name):
    doc.save(DIR + name + '.svg')


# ---- tortillas --------------------------------------------------------------------------------

def tortilla_shape(cx, cy, r, seed=3):
    return blob(cx, cy, r, n=14, amp=0.035, seed=seed)


def tortilla(name, colors, spots, seed, spot_color, burnt=0):
    s = 300
    c = s / 2
    r = 140
    doc = Doc(s, s)
    fill = doc.rad((0, colors[0]), (0.78, colors[1]), (1, colors[2]), cx=0.45, cy=0.42, r=0.6)
    doc.add(path(tortilla_shape(c, c, r, seed), fill=fill, **OL()))
    rnd = random.Random(seed)
    for _ in range(spots):
        a = rnd.uniform(0, math.tau)
        d = math.sqrt(rnd.uniform(0, 1)) * r * 0.82
        x, y = c + math.cos(a) * d, c + math.sin(a) * d
        rr = rnd.uniform(5, 13)
        doc.add(path(blob(x, y, rr, n=6, amp=0.1, seed=rnd.randrange(999), ry=rr * rnd.uniform(0.6, 0.9)),
                     fill=spot_color, opacity=rnd.uniform(0.35, 0.7)))
    for _ in range(burnt):
        a = rnd.uniform(0, math.tau)
        d = math.sqrt(rnd.uniform(0, 1)) * r * 0.8
        doc.add(circle(c + math.cos(a) * d, c + math.sin(a) * d, rnd.uniform(3, 6), fill='#8E5A32', opacity=0.55))
    doc.add(path(arc_d(c, c, r * 0.86, 195, 262), fill='none', stroke='#FFFFFF', stroke_width='6',
                 stroke_linecap='round', opacity=0.45))
    save(doc, name)


def tortillas():
    tortilla('tortilla-raw', TORTILLA, 26, 3, '#FFFFFF')
    tortilla('tortilla-turned', TOASTED, 22, 5, '#B47743')
    tortilla('tortilla-baked', BAKED, 26, 7, '#9A6137', burnt=10)


# ---- what goes on a tortilla (all 260 px, drawn for the middle of a tortilla) ----------------------

def sauce_layer():
    s = 270
    c = s / 2
    doc = Doc(s, s)
    fill = doc.rad((0, '#F56A4C'), (0.7, '#E8412C'), (1, '#C9301F'), cx=0.4, cy=0.38, r=0.62)
    doc.add(path(blob(c, c, 118, n=13, amp=0.06, seed=11), fill=fill, **OL(3.5)))
    rnd = random.Random(4)
    for _ in range(16):
        a, d = rnd.uniform(0, math.tau), rnd.uniform(0, 95)
        x, y = c + math.cos(a) * d, c + math.sin(a) * d
        doc.add(circle(x, y, rnd.uniform(3, 6), fill=rnd.choice(['#5DAE47', '#F7D23E', '#FFFFFF']), opacity=0.75))
    doc.add(highlight(c - 40, c - 46, 34, 13, op=0.35))
    save(doc, 'sauce-layer')


def shreds(doc, c, n, spread, seed, colors=('#FFE48A', '#FFC93C', '#F2AE22'), L=(18, 30), w=7):
    rnd = random.Random(seed)
    out = ''
    for _ in range(n):
        a, d = rnd.uniform(0, math.tau), math.sqrt(rnd.uniform(0, 1)) * spread
        x, y = c + math.cos(a) * d, c + math.sin(a) * d
        ln = rnd.uniform(*L)
        rot = rnd.uniform(0, 180)
        bend = rnd.uniform(-6, 6)
        dd = f'M{f(-ln / 2)} 0Q0 {f(bend)} {f(ln / 2)} 0'
        col = rnd.choice(colors)
        t = f'translate({f(x)} {f(y)}) rotate({f(rot)})'
        out += path(dd, fill='none', stroke=O, stroke_width=f(w + 4), stroke_linecap='round', transform=t)
        out += path(dd, fill='none', stroke=col, stroke_width=f(w), stroke_linecap='round', transform=t)
    return out


def cheese_layers():
    s = 270
    c = s / 2
    doc = Doc(s, s)
    doc.add(shreds(doc, c, 95, 112, 21))
    save(doc, 'cheese-grated')
    doc = Doc(s, s)
    doc.add(shreds(doc, c, 45, 100, 37, colors=('#FFF1B0', '#FFD45C')))
    save(doc, 'cheese-grated-top')
    # the melted cheese: a glossy golden sheet with bubbles
    doc = Doc(s, s)
    fill = doc.rad((0, '#FFE066'), (0.7, '#FFC23A'), (1, '#F29E1F'), cx=0.42, cy=0.4, r=0.62)
    doc.add(path(blob(c, c, 116, n=11, amp=0.12, seed=29, phase=0.2), fill=fill))
    rnd = random.Random(9)
    for _ in range(14):
        a, d = rnd.uniform(0, math.tau), rnd.uniform(0, 92)
        x, y = c + math.cos(a) * d, c + math.sin(a) * d
        r = rnd.uniform(5, 11)
        doc.add(circle(x, y, r, fill='#FFF3B8', opacity=0.85), circle(x + r * 0.3, y + r * 0.3, r * 0.5, fill='#E98A17', opacity=0.5))
    save(doc, 'cheese-melted')


def crumbles(doc, c, n, spread, seed, colors, r=(7, 12)):
    rnd = random.Random(seed)
    out = ''
    for _ in range(n):
        a, d = rnd.uniform(0, math.tau), math.sqrt(rnd.uniform(0, 1)) * spread
        x, y = c + math.cos(a) * d, c + math.sin(a) * d
        rr = rnd.uniform(*r)
        out += path(blob(x, y, rr, n=6, amp=0.1, seed=rnd.randrange(999), ry=rr * 0.8), fill=rnd.choice(colors), **OL(3))
    return out


MEAT = ('#9A5B3A', '#7E4528', '#B06B45')
BEANS = ('#5B3A29', '#7A4B35', '#F7D23E', '#5DAE47')


def fillings():
    s = 240
    c = s / 2
    doc = Doc(s, s)
    doc.add(crumbles(doc, c, 60, 100, 5, MEAT))
    save(doc, 'filling-meat')
    doc = Doc(s, s)
    doc.add(crumbles(doc, c, 58, 100, 8, BEANS, r=(6, 11)))
    save(doc, 'filling-beans')


# ---- the plate and its glow ---------------------------------------------------------------------------

def plate():
    s = 440
    c = s / 2
    doc = Doc(s, s)
    rim = doc.rad((0, '#FFFFFF'), (0.78, '#F4F7F9'), (1, '#C9D4DB'), cx=0.45, cy=0.4, r=0.6)
    doc.add(ellipse(c, c + 10, 212, 205, fill=O, opacity=0.16))
    doc.add(circle(c, c, 210, fill=rim, **OL()))
    doc.add(circle(c, c, 168, fill='none', stroke='#DCE4E9', stroke_width='6'))
    # a painted border of little red and green dots, like a market plate
    for i in range(28):
        a = math.radians(i * 360 / 28)
        doc.add(circle(c + math.cos(a) * 190, c + math.sin(a) * 190, 6, fill='#E8412C' if i % 2 else '#5DAE47', opacity=0.85))
    doc.add(path(arc_d(c, c, 198, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.8))
    save(doc, 'plate')
    doc = Doc(480, 480)
    doc.add(circle(240, 240, 224, fill='none', stroke='#FFE9A8', stroke_width='18', opacity=0.55))
    doc.add(circle(240, 240, 224, fill='none', stroke='#FFFFFF', stroke_width='6', stroke_dasharray='22 18', stroke_linecap='round'))
    save(doc, 'plate-glow')


def tray():
    """A dark baking sheet seen a little from above: a wide flat tray with a raised rim."""
    doc = Doc(600, 150)
    rim = doc.lin((0, '#8E9BA4'), (1, '#4A4036'))
    inner = doc.lin((0, '#6E7A82'), (1, '#3E3630'))
    doc.add(ellipse(300, 134, 290, 14, fill=O, opacity=0.2))
    doc.add(path('M40 20H560L592 124Q594 134 584 134H16Q6 134 8 124Z', fill=rim, **OL()))
    doc.add(path('M66 34H534L556 112H44Z', fill=inner, stroke='#2F2822', stroke_width='3'))
    doc.add(path('M80 42H300', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.35))
    for x in (18, 582):
        doc.add(circle(x, 78, 10, fill='#B8C4CC', **OL(3)))
    save(doc, 'tray')


# ---- tools --------------------------------------------------------------------------------------------

def sauce_bottle():
    """A red squeeze bottle, nozzle down; its middle is the middle of the picture."""
    w, h = 150, 280
    doc = Doc(w, h)
    body = doc.lin((0, '#F56A4C'), (0.55, '#E8412C'), (1, '#B8281A'), x2=1, y2=0)
    doc.add(path('M75 272L60 236H90Z', fill='#FFF4DC', **OL()))         # the nozzle's tip
    doc.add(rect(52, 206, 46, 34, 10, fill='#FFF4DC', **OL()))          # the cap
    doc.add(path('M30 40Q30 14 75 12Q120 14 120 40V186Q120 212 75 212Q30 212 30 186Z', fill=body, **OL()))
    doc.add(rect(44, 86, 62, 70, 16, fill='#FFF4DC', **OL(3)))          # a label with a chilli
    doc.add(path('M60 128Q74 98 94 104Q88 132 60 128Z', fill='#D7263D', **OL(3)))
    doc.add(path('M92 104Q96 96 102 96', fill='none', stroke='#5DAE47', stroke_width='5', stroke_linecap='round'))
    doc.add(highlight(50, 54, 8, 24, rot=0, op=0.5))
    save(doc, 'sauce-bottle')


def sauce_bowl():
    doc = Doc(260, 150)
    doc.add(ellipse(130, 128, 118, 18, fill=O, opacity=0.18))
    fill = doc.lin((0, '#FFD58A'), (1, '#E39B3C'))
    doc.add(path('M12 54Q20 140 130 140Q240 140 248 54Z', fill=fill, **OL()))
    doc.add(ellipse(130, 54, 118, 30, fill='#C9301F', **OL()))
    doc.add(ellipse(108, 48, 54, 12, fill='#F56A4C', opacity=0.8))
    for x in (60, 130, 200):
        doc.add(path(f'M{x - 18} 96q18 14 36 0', fill='none', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.7))
    save(doc, 'sauce-bowl')


def grater():
    """A box grater seen from the front; the lower half is the grating face."""
    w, h = 180, 250
    doc = Doc(w, h)
    fill = doc.lin((0, STEEL[0]), (0.5, STEEL[1]), (1, STEEL[3]), x2=1, y2=0)
    doc.add(path('M62 40Q62 8 90 8Q118 8 118 40', fill='none', stroke=O, stroke_width='22', stroke_linecap='round'))
    doc.add(path('M62 40Q62 8 90 8Q118 8 118 40', fill='none', stroke='#E8412C', stroke_width='13', stroke_linecap='round'))
    doc.add(path('M34 44H146L164 238H16Z', fill=fill, **OL()))
    d = ''
    for row in range(7):
        for col in range(5 - (row % 2)):
            x = 48 + col * 22 + (11 if row % 2 else 0)
            y = 70 + row * 24
            d += f'M{x} {y}q6 -7 12 0'
    doc.add(path(d, fill='none', stroke='#6E7A82', stroke_width='5', stroke_linecap='round'))
    doc.add(path('M44 56V226', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.6))
    save(doc, 'grater')


def cheese_block():
    doc = Doc(170, 130)
    front = doc.lin((0, '#FFE48A'), (1, '#F2AE22'))
    doc.add(path('M14 48L58 14H156V84L112 118H14Z', fill='#FFC93C', **OL()))
    doc.add(path('M14 48H112V118H14Z', fill=front, **OL()))
    doc.add(path('M112 48L156 14V84L112 118Z', fill='#E9A322', **OL()))
    for x, y, r in [(40, 78, 9), (80, 96, 6), (92, 66, 7), (62, 32, 6), (128, 58, 5)]:
        doc.add(circle(x, y, r, fill='#F2AE22', stroke='#D18E14', stroke_width='2'))
    doc.add(path('M26 58H70', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.55))
    save(doc, 'cheese-block')
    doc = Doc(40, 20)
    doc.add(path('M6 12Q20 4 34 10', fill='none', stroke=O, stroke_width='9', stroke_linecap='round'))
    doc.add(path('M6 12Q20 4 34 10', fill='none', stroke='#FFC93C', stroke_width='5', stroke_linecap='round'))
    save(doc, 'cheese-shred')


def bowl(name, colors):
    doc = Doc(250, 150)
    doc.add(ellipse(125, 132, 112, 16, fill=O, opacity=0.18))
    fill = doc.lin((0, colors[0]), (1, colors[1]))
    doc.add(path('M10 50Q18 142 125 142Q232 142 240 50Z', fill=fill, **OL()))
    doc.add(ellipse(125, 50, 115, 26, fill=shade(colors[1], -0.35), **OL()))
    for x in (58, 125, 192):
        doc.add(circle(x, 100, 9, fill='#FFFFFF', opacity=0.75))
    save(doc, name)


def bowl_heaps():
    doc = Doc(220, 90)
    doc.add(path('M8 70Q40 6 110 6Q180 6 212 70Z', fill=MEAT[1], **OL()))
    doc.add(crumbles(doc, 110, 22, 60, 3, MEAT, r=(7, 11)))
    save(doc, 'heap-meat')
    doc = Doc(220, 90)
    doc.add(path('M8 70Q40 6 110 6Q180 6 212 70Z', fill='#5B3A29', **OL()))
    doc.add(crumbles(doc, 110, 22, 60, 6, BEANS, r=(6, 10)))
    save(doc, 'heap-beans')


def spoon():
    """A wooden spoon lying handle-right; the bowl of the spoon at the left."""
    doc = Doc(280, 110)
    fill = doc.lin((0, WOOD[0]), (1, WOOD[2]))
    doc.add(path('M110 50L268 40Q278 46 268 62L110 64Z', fill=fill, **OL()))
    doc.add(ellipse(64, 56, 56, 40, fill=fill, **OL()))
    doc.add(ellipse(64, 56, 38, 26, fill=shade(WOOD[2], -0.1), opacity=0.5))
    doc.add(path('M130 50L250 44', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.5))
    save(doc, 'spoon')
    for name, colors in (('spoon-meat', MEAT), ('spoon-beans', BEANS)):
        doc = Doc(100, 80)
        doc.add(crumbles(doc, 50, 14, 26, 4, colors, r=(6, 10)))
        save(doc, name)


def spatula():
    """A steel spatula, blade up-left, wooden handle down-right (its own picture, centred)."""
    doc = Doc(300, 340)
    steel = doc.lin((0, STEEL[0]), (0.6, STEEL[1]), (1, STEEL[3]), x2=1, y2=1)
    handle = doc.lin((0, WOOD[0]), (1, WOOD[2]), x2=1, y2=0)
    doc.add(path('M150 170L268 318', fill='none', stroke=O, stroke_width='38', stroke_linecap='round'))
    doc.add(path('M150 170L268 318', fill='none', stroke=handle, stroke_width='28', stroke_linecap='round'))
    doc.add(path('M120 134L168 190', fill='none', stroke=O, stroke_width='22', stroke_linecap='round'))
    doc.add(path('M120 134L168 190', fill='none', stroke='#B8C4CC', stroke_width='13', stroke_linecap='round'))
    doc.add(path('M22 64Q40 14 96 20L150 120Q136 160 96 156L18 104Q10 84 22 64Z', fill=steel, **OL()))
    for k in range(3):
        doc.add(path(f'M{46 + k * 24} {56 + k * 10}L{84 + k * 20} {118 + k * 6}', stroke='#8E9BA4', stroke_width='6', stroke_linecap='round'))
    doc.add(circle(244, 288, 7, fill=WOOD[2], stroke=O, stroke_width='3'))
    doc.add(path('M38 62Q48 36 80 32', fill='none', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.7))
    save(doc, 'spatula')


def flour_cloud():
    doc = Doc(300, 200)
    for x, y, r in [(80, 120, 60), (150, 90, 74), (220, 120, 60), (150, 140, 62), (110, 150, 40), (196, 150, 40)]:
        doc.add(circle(x, y, r, fill='#FFFFFF', opacity=0.55))
    rnd = random.Random(2)
    for _ in range(30):
        doc.add(circle(rnd.uniform(20, 280), rnd.uniform(30, 190), rnd.uniform(2, 5), fill='#FFFFFF', opacity=0.8))
    save(doc, 'flour-cloud')


# ---- backgrounds ---------------------------------------------------------------------------------------

def papel_picado(doc, y=0):
    """Little paper flags strung across the top of the wall."""
    cols = ['#E8412C', '#FFC93C', '#5DAE47', '#FF7BAC', '#BDE7FF']
    out = path(f'M-10 {y + 20}Q{W / 2} {y + 60} {W + 10} {y + 20}', fill='none', stroke=O, stroke_width='3')
    for i in range(9):
        x = 20 + i * 80
        yy = y + 20 + 40 * (1 - ((x - W / 2) / (W / 2)) ** 2)
        out += path(f'M{x} {f(yy)}h52v44l-13 -8l-13 8l-13 -8l-13 8Z', fill=cols[i % len(cols)], **OL(3))
        out += circle(x + 26, yy + 20, 6, fill='#FFFFFF', opacity=0.7)
    return out


def griddle_background():
    doc = Doc(W, H)
    doc.add(wall(doc, 0, 560, color='#FFF4DC'))
    doc.add(tiles(doc, 330, 560, size=60, colors=('#FFE2B8', '#FFD39A'), grout='#FFF4E2'))
    doc.add(g(window(doc, 430, 110, 230, 170, arch=True)))
    doc.add(papel_picado(doc, 10))
    doc.add(g(plant(doc, 110, 300, 1.0)))
    # the stove top
    top = 560
    doc.add(rect(0, top, W, H - top, fill=doc.lin((0, '#C98B55'), (1, '#A86B3C')), **OL()))
    doc.add(grain(0, top + 70, W, H, 9, seed=4))
    doc.add(rect(-6, top - 14, W + 12, 40, 12, fill=doc.lin((0, '#E3AE78'), (1, '#C98B55')), **OL()))
    # the round griddle (comal) where the tortilla lies, and its little handles
    cx, cy = 360 - 0.59 * PX, 540 - 1.78 * PX
    doc.add(ellipse(cx, cy + 16, 190, 60, fill=O, opacity=0.0))
    doc.add(rect(cx - 230, cy - 24, 460, 48, 20, fill='#4A4036', **OL()))
    comal = doc.rad((0, '#6E655C'), (0.8, '#4A4036'), (1, '#2F2822'), cx=0.45, cy=0.42, r=0.6)
    doc.add(circle(cx, cy, 180, fill=comal, **OL()))
    doc.add(circle(cx, cy, 150, fill='none', stroke='#6E655C', stroke_width='5', opacity=0.7))
    doc.add(path(arc_d(cx, cy, 164, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.3))
    # flames under the stove's edge
    for k, x in enumerate((cx - 120, cx - 40, cx + 40, cx + 120)):
        doc.add(path(f'M{f(x)} {f(cy + 215)}q-14 -22 0 -44q14 22 0 44Z', fill='#FF9A3C', **OL(3)))
        doc.add(path(f'M{f(x)} {f(cy + 212)}q-6 -12 0 -24q6 12 0 24Z', fill='#FFE066'))
    # a stack of waiting tortillas in a cloth basket at the bottom left
    doc.add(ellipse(150, 920, 120, 28, fill=O, opacity=0.18))
    doc.add(path('M40 860Q50 930 150 930Q250 930 260 860Z', fill='#E8412C', **OL()))
    doc.add(path('M60 872H240', stroke='#FFFFFF', stroke_width='8', stroke_dasharray='16 12', opacity=0.8))
    doc.add(ellipse(150, 852, 104, 22, fill='#F3D9A0', **OL()))
    save(doc, 'griddle-background')


def assembly_background():
    doc = Doc(W, H)
    doc.add(wall(doc, 0, 330, color='#FFF4DC'))
    doc.add(papel_picado(doc, 6))
    doc.add(checker_trim(doc, 300, h=22, a='#5DAE47', b='#FFFFFF'))
    # the big wooden table
    top = 322
    doc.add(rect(0, top, W, H - top, fill=doc.lin((0, '#D9A06A'), (1, '#B47743'))))
    doc.add(grain(0, top + 20, W, H, 16, seed=12))
    doc.add(path(f'M0 {top}H{W}', stroke=O, stroke_width='4'))
    # a striped mat under the plate
    cx, cy = 360 - 0.51 * PX, 540 - 1.96 * PX
    mat = ''
    for i, c in enumerate(('#E8412C', '#FFC93C', '#5DAE47', '#FF7BAC', '#BDE7FF', '#E8412C')):
        mat += rect(cx - 240, cy - 190 + i * 64, 480, 64, fill=c, opacity=0.55)
    doc.add(g(mat, clip_path=doc.clip(rect(cx - 240, cy - 190, 480, 384, 30))))
    doc.add(rect(cx - 240, cy - 190, 480, 384, 30, fill='none', **OL()))
    doc.add(cactus_pot(doc, 92, 850))
    save(doc, 'assembly-background')


def cactus_pot(doc, x, y):
    """A little cactus in a painted pot, standing on the table."""
    green = doc.lin((0, '#8ED36A'), (1, '#3E8A2F'), x2=1, y2=0)
    out = shadow(x, y + 52, 56, 12)
    out += rect(x - 16, y - 118, 32, 110, 16, fill=green, **OL())
    out += path(f'M{x - 14} {y - 60}H{x - 36}Q{x - 46} {y - 60} {x - 46} {y - 72}V{y - 92}', fill='none', stroke=O, stroke_width='22', stroke_linecap='round')
    out += path(f'M{x - 14} {y - 60}H{x - 36}Q{x - 46} {y - 60} {x - 46} {y - 72}V{y - 92}', fill='none', stroke='#5DAE47', stroke_width='13', stroke_linecap='round')
    out += path(f'M{x + 14} {y - 44}H{x + 34}Q{x + 42} {y - 44} {x + 42} {y - 56}V{y - 74}', fill='none', stroke=O, stroke_width='22', stroke_linecap='round')
    out += path(f'M{x + 14} {y - 44}H{x + 34}Q{x + 42} {y - 44} {x + 42} {y - 56}V{y - 74}', fill='none', stroke='#5DAE47', stroke_width='13', stroke_linecap='round')
    out += circle(x, y - 122, 9, fill='#FF7BAC', **OL(3))
    out += path(f'M{x - 44} {y - 8}H{x + 44}L{x + 34} {y + 52}H{x - 34}Z', fill='#E8803F', **OL())
    out += rect(x - 50, y - 16, 100, 18, 8, fill='#D9623A', **OL())
    for k in range(3):
        out += circle(x - 18 + k * 18, y + 24, 5, fill='#FFF4DC')
    return out


def oven_view():
    """Inside the oven: a glowing brick arch with the fire at the back and a rack."""
    doc = Doc(W, H)
    doc.add(rect(0, 0, W, H, fill='#7A3B22'))
    rnd = random.Random(3)
    d = ''
    for row in range(30):
        for col in range(10):
            x = col * 80 - (40 if row % 2 else 0)
            y = row * 38
            d += rrect_d(x + 3, y + 3, 74, 32, 7)
    doc.add(path(d, fill='#A4492A'))
    glow = doc.rad((0, '#FFD35C', 0.95), (0.45, '#FF8A2A', 0.75), (1, '#7A3B22', 0), cx=0.5, cy=0.36, r=0.6)
    doc.add(rect(0, 0, W, H, fill=glow))
    # the arch of the oven's mouth, seen from inside
    doc.add(path(f'M0 0H{W}V{H}H0Z M70 760V330Q70 90 360 90Q650 90 650 330V760Z', fill='#5B2A18', fill_rule='evenodd', opacity=0.85))
    doc.add(path('M70 760V330Q70 90 360 90Q650 90 650 330V760', fill='none', **OL(8)))
    # flames at the back on both sides
    for x, s in [(150, 1.2), (230, 0.9), (490, 0.9), (570, 1.2)]:
        doc.add(g(path('M0 0Q-40 -60 0 -140Q10 -90 30 -110Q50 -40 0 0Z', fill='#FF9A3C', **OL(4)),
                  path('M0 -10Q-18 -50 0 -90Q8 -60 16 -70Q26 -30 0 -10Z', fill='#FFE066'),
                  transform=f'translate({x} 700) scale({s})'))
    # the rack the tray rides on
    ry = 540 - 0.8 * PX + 240
    doc.add(rect(60, ry, 600, 16, 8, fill='#8E9BA4', **OL(3)))
    for x in range(90, 640, 60):
        doc.add(rect(x, ry - 6, 10, 28, 4, fill='#B8C4CC', **OL(2)))
    # the oven floor
    doc.add(rect(0, 760, W, H - 760, fill=doc.lin((0, '#5B2A18'), (1, '#3E1D10'))))
    doc.add(path(f'M0 760H{W}', stroke=O, stroke_width='6'))
    for k in range(6):
        doc.add(circle(rnd.uniform(60, 660), rnd.uniform(800, 1040), rnd.uniform(10, 22), fill='#FF8A2A', opacity=0.35))
    save(doc, 'oven-view')


def step_card(name, items):
    """A round card showing a step's tools: pictures only."""
    doc = Doc(120, 120)
    doc.add(circle(60, 60, 54, fill='#FFF4DC', **OL()))
    doc.add(circle(60, 60, 44, fill='none', stroke='#FFC93C', stroke_width='5'))
    doc.add(items)
    save(doc, name)


def black_cut():
    """The full-screen dark of a cut into and out of the oven (a deep warm brown, not black)."""
    doc = Doc(W, H)
    doc.add(rect(0, 0, W, H, fill=doc.rad((0, '#3A2418'), (0.7, '#2A190F'), (1, '#1E110A'), r=0.8)))
    save(doc, 'black-cut')


def tick_badge():
    doc = Doc(70, 70)
    doc.add(circle(35, 35, 30, fill='#5DAE47', **OL()))
    doc.add(path('M20 36L31 47L51 24', fill='none', stroke='#FFFFFF', stroke_width='9', stroke_linecap='round', stroke_linejoin='round'))
    save(doc, 'tick')


def topping_bar():
    doc = Doc(700, 170)
    doc.add(rect(6, 8, 688, 156, 60, fill=doc.lin((0, '#FFF4DC'), (1, '#FFE2B8')), **OL()))
    doc.add(rect(22, 24, 656, 124, 48, fill='none', stroke='#E8412C', stroke_width='5', stroke_dasharray='18 12', opacity=0.6))
    save(doc, 'topping-bar')


def carrot_piece():
    """The carrot slice of the cutting board at the size of the other toppings on the bar."""
    from cutting import carrot_slice
    doc = Doc(84, 84)
    doc.add(g(carrot_slice(doc, 55, 55), transform='translate(42 42) scale(0.7) translate(-55 -55)'))
    save(doc, 'carrot-piece')


def bite_crumbs():
    """What a bite leaves on the plate, drawn under the pizza at each bite: a smear of sauce
    and a few tortilla crumbs, so a bitten hole reads as eaten, not as a white doily."""
    doc = Doc(140, 140)
    doc.add(circle(70, 70, 40, fill='#E8412C', opacity=0.14))
    doc.add(circle(70, 70, 28, fill=TORTILLA[1], opacity=0.35))
    doc.add(crumbles(doc, 70, 11, 36, 24, TOASTED[:2] + BAKED[1:2], r=(4, 7)))
    save(doc, 'bite-crumbs')


if __name__ == '__main__':
    carrot_piece()
    bite_crumbs()
    tortillas()
    sauce_layer()
    cheese_layers()
    fillings()
    plate()
    tray()
    sauce_bottle()
    sauce_bowl()
    grater()
    cheese_block()
    bowl('bowl-meat', ('#BDE7FF', '#6FB6E0'))
    bowl('bowl-beans', ('#FFB3C9', '#E07098'))
    bowl_heaps()
    spoon()
    spatula()
    flour_cloud()
    griddle_background()
    assembly_background()
    oven_view()
    black_cut()
    tick_badge()
    topping_bar()
