"""Topping scene: sauce choice, step buttons, page tabs, topping buttons, panels, the wooden plate, hints."""
from common import *
from panels import thumb
from steps import cheese_wedge
from kitchen_bits import tomato
import toppings as tp

DIR = 'toppings/'
CREAM_FACE = ('#FFFFFF', '#FFF4DC', '#E9C78E')
SAUCE_GARNISH = {}


def sauce_bowl(doc, name, w=50):
    """A white bowl brimming with one sauce, with a hint of what it is made of (as in the sauce kitchen)."""
    light, base_c, dark = tp.SAUCES[name]
    bowl_f = doc.lin((0, '#FFFFFF'), (0.5, '#F3EDE2'), (1, '#D9CFBE'), x2=1, y2=0.3)
    top = doc.rad((0, light), (0.7, base_c), (1, dark), cx=0.4, cy=0.35, r=0.7)
    out = shadow(0, 44, w * 0.9, 7)
    # garnish behind the bowl's rim
    if name == 'tomato':
        out += tomato(doc, -26, -24, 22)
    elif name == 'pesto':
        out += leaf(doc, -24, -24, 46, -50, 3) + leaf(doc, -4, -30, 36, -100, 3, ('#A6E28A', '#6CBF50', '#3E8A2F'))
    elif name == 'cheese':
        out += g(cheese_wedge(doc), transform='translate(-22 -30) scale(0.5) rotate(-12)')
    elif name == 'bbq':
        bt = doc.lin((0, '#B8603A'), (1, '#6A2412'), x2=1, y2=0)
        out += g(rect(-16, -26, 32, 52, 10, fill=bt, **OL(3)) + rect(-8, -44, 16, 22, 5, fill=bt, **OL(3))
                 + rect(-10, -52, 20, 10, 4, fill='#E8412C', **OL(2.5)) + rect(-16, -10, 32, 18, 3, fill='#FFC93C', stroke=O, stroke_width='2.5'),
                 transform='translate(-30 -16) rotate(-10)')
    out += path(f'M{-w} -4Q{-w + 2} 40 0 42Q{w - 2} 40 {w} -4Q{w - 8} 11 0 11Q{-w + 8} 11 {-w} -4Z', fill=bowl_f, **OL())
    out += ellipse(0, -4, w, 15, fill=doc.lin((0, '#FFFFFF'), (1, '#E9E2D4')), **OL(3))
    out += ellipse(0, -3, w - 8, 10, fill=top, stroke=O, stroke_width='2.5')
    out += ellipse(-14, -6, 11, 3.5, fill='#FFFFFF', opacity=0.55)
    out += path(f'M{-w + 12} 12Q{-w + 16} 28 {-w + 32} 32', fill='none', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.7)
    return out


def sauce_choice(name):
    """Gold-ringed badges like the sauce kitchen's, so the child finds the same sauces again."""
    doc = Doc(160, 160)
    disc = rect(0, 0, 160, 160, fill=doc.rad((0, '#FFFFFF'), (0.7, '#FFF4DC'), (1, '#FBE2B4'), cx=0.5, cy=0.42, r=0.6))
    doc.add(thumb(doc, 80, 80, 76, disc + g(sauce_bowl(doc, name, 44), transform='translate(88 96)')))
    return doc


def sauce_panel():
    """The sauce choice panel: four choices in a square, on slots centred at (124, 132), (316, 132), (124, 324), (316, 324)."""
    doc = Doc(440, 460)
    doc.add(panel(doc, 0, 0, 440, 460, r=48))
    for x, y in [(124, 132), (316, 132), (124, 324), (316, 324)]:
        doc.add(circle(x, y, 84, fill='#FBE7C0', opacity=0.8), circle(x, y, 84, fill='none', stroke='#E9C78E', stroke_width='3'))
    return doc


# ---- step buttons and tabs -------------------------------------------------------------------

def meat_icon(doc):
    return g(tp.ham(doc, 14, 10), transform='scale(0.9)') + pepperoni(doc, -16, -10, 26, 3)


def veg_icon(doc):
    from steps import bell_pepper
    return bell_pepper(doc, 12, 8, 1.0, '#D7263D') + mushroom(doc, -18, -6, 24, -15, 3)


def sauce_icon(doc):
    return g(sauce_bowl(doc, 'tomato', 44), transform='translate(0 -4)')


def cheese_icon(doc):
    return g(cheese_wedge(doc), transform='translate(0 -6) scale(0.9)')


ICONS = {'sauce': sauce_icon, 'cheese': cheese_icon, 'meat': meat_icon, 'veg': veg_icon}


def step_button(kind):
    doc = Doc(150, 150)
    doc.add(round_face(doc, 75, 75, 72, BLUE))
    doc.add(g(ICONS[kind](doc), transform='translate(75 74) scale(0.95)'))
    return doc


def tab(kind, colors=('#FFC766', '#F7962E', '#C9651A')):
    """A page tab: rounded on top, flat at the bottom where it meets the panel."""
    doc = Doc(170, 124)
    light, base_c, dark = colors
    rim = doc.lin((0, base_c), (1, dark))
    face = doc.lin((0, '#FFFFFF'), (1, '#FFF4DC'))
    outer = 'M6 124V40Q6 4 42 4H128Q164 4 164 40V124'
    inner = 'M20 124V44Q20 18 46 18H124Q150 18 150 44V124Z'
    doc.add(path(outer + 'Z', fill=rim, **OL()))
    doc.add(path(inner, fill=face, stroke=O, stroke_width='3'))
    doc.add(path('M40 10H130', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.45))
    doc.add(g(ICONS[kind](doc), transform='translate(85 74) scale(0.82)'))
    return doc


def topping_button():
    """The round slot a topping sits on in the pages; the piece itself is drawn on top."""
    doc = Doc(130, 130)
    doc.add(round_face(doc, 65, 65, 62, CREAM_FACE))
    doc.add(circle(65, 62, 44, fill='none', stroke='#E9C78E', stroke_width='3', stroke_dasharray='8 7', stroke_linecap='round'))
    return doc


def topping_panel():
    """The topping page: two rows of five 130 px buttons, centred at x 90 + 130 k and y 94, 228."""
    doc = Doc(700, 330)
    doc.add(panel(doc, 0, 0, 700, 330, r=46))
    return doc


def done_button():
    doc = Doc(150, 150)
    doc.add(round_face(doc, 75, 75, 72, GREEN))
    doc.add(at(75, 71, 1.15, tick(1.15)))
    return doc


# ---- the plate and hints ---------------------------------------------------------------------

def wood_plate():
    doc = Doc(640, 640)
    c = 320
    edge = doc.lin((0, '#A86B3C'), (1, '#7A4A28'))
    top = doc.rad((0, '#CF935C'), (0.75, '#B47743'), (1, '#A86B3C'), cx=0.42, cy=0.38, r=0.62)
    doc.add(ellipse(c, 616, 290, 20, fill=O, opacity=0.18))
    doc.add(circle(c, c + 10, 304, fill=edge, **OL()))
    doc.add(circle(c, c, 304, fill=top, **OL()))
    cl = doc.clip(circle(c, c, 300))
    rings = ''.join(circle(c + 20, c + 30, r, fill='none', stroke='#8E5A32', stroke_width='3', opacity=0.3) for r in (60, 130, 200, 262))
    doc.add(g(rings, grain(30, 40, 610, 600, 6, seed=5, color='#8E5A32', op=0.3), clip_path=cl))
    doc.add(circle(c, c, 282, fill='none', stroke='#E3AE78', stroke_width='4', opacity=0.7))
    doc.add(path(arc_d(c, c, 292, 195, 260), fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.45))
    return doc


def hint_arrow():
    """A fat bouncing arrow pointing down at what to press."""
    doc = Doc(120, 150)
    fill = doc.lin((0, '#FFE27E'), (0.6, '#FFC93C'), (1, '#F5A623'))
    d = 'M38 8H82Q90 8 90 16V70H108Q116 70 111 77L66 140Q60 147 54 140L9 77Q4 70 12 70H30V16Q30 8 38 8Z'
    doc.add(path(d, fill=fill, **OL()))
    doc.add(path('M44 20V76', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.55))
    return doc


if __name__ == '__main__':
    for s in tp.SAUCES:
        sauce_choice(s).save(DIR + f'sauce-choice-{s}.svg')
    sauce_panel().save(DIR + 'sauce-panel.svg')
    for k in ICONS:
        step_button(k).save(DIR + f'button-{k}.svg')
    for k in ('cheese', 'meat', 'veg'):
        tab(k).save(DIR + f'tab-{k}.svg')
    topping_button().save(DIR + 'topping-button.svg')
    topping_panel().save(DIR + 'panel.svg')
    done_button().save(DIR + 'button-done.svg')
    wood_plate().save(DIR + 'wood-plate.svg')
    hint_arrow().save(DIR + 'hint-arrow.svg')
