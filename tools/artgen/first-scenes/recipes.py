import sys, math
from steps import *
from panels import round_badge
from mainmenu import sparkle
from kitchen_bits import tomato

RP = 'recipes/'
TINTS = ['#E3F6EE', '#E3F3FF', '#FFE8F1', '#FFF5D6']


def paper(doc, w=600, h=800):
    fill = doc.lin((0, '#FFFDF6'), (0.7, '#FFF6E2'), (1, '#F7E7C6'))
    out = rect(6, 10, w - 10, h - 12, 34, fill=O, opacity=0.18)
    out += rect(2, 2, w - 10, h - 12, 34, fill=fill, **OL())
    # a soft page curl at the bottom corner and faint paper lines
    out += path(f'M{w - 8} {h - 90}Q{w - 30} {h - 40} {w - 90} {h - 10}L{w - 44} {h - 10}Q{w - 12} {h - 14} {w - 8} {h - 44}Z',
                fill='#F1DDB6', opacity=0.8)
    out += rect(18, 18, w - 42, h - 44, 24, fill='none', stroke='#F1D9AE', stroke_width='3', stroke_dasharray='12 9', stroke_linecap='round')
    return out


def bookmark(x, h=110, color='#E8412C'):
    return (path(f'M{x - 20} -2V{h}L{x} {h - 18}L{x + 20} {h}V-2Z', fill=color, **OL())
            + path(f'M{x - 10} 4V{h - 20}', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.4))


def bubble_cell(doc, x, y, r, icon, tint, final=False):
    fill = doc.rad((0, '#FFFFFF'), (1, tint), cx=0.45, cy=0.4, r=0.65)
    out = circle(x, y + 4, r, fill=O, opacity=0.15)
    if final:
        out += circle(x, y, r + 8, fill=doc.lin((0, '#FFE27E'), (1, '#F2A91E')), **OL())
    out += circle(x, y, r, fill=fill, **OL())
    out += path(arc_d(x, y, r - 9, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.9)
    out += g(icon, transform=f'translate({x} {y + 2})')
    return out


def h_arrow(x0, x1, y, color='#F7962E'):
    """A short fat arrow from x0 to x1 (either way) along y."""
    k = 1 if x1 > x0 else -1
    L = abs(x1 - x0)
    pts = [(0, -8), (L - 22, -8), (L - 22, -19), (L, 0), (L - 22, 19), (L - 22, 8), (0, 8)]
    return poly([(x0 + k * px, y + py) for px, py in pts], fill=color, stroke=O, stroke_width='4', stroke_linejoin='round')


def turn_arrow(x, y0, y1, side, color='#F7962E'):
    """A curved arrow down the margin, from one row to the next."""
    k = 46 * side
    d = f'M{x} {y0}C{x + k} {y0 + 6} {x + k} {y1 - 30} {x + k * 0.25} {y1 - 14}'
    tip = (x - 2 * side, y1 - 6)
    head = poly([(tip[0], tip[1]), (x + k * 0.55, y1 - 28), (x + k * 0.5, y1 + 4)], fill=color, stroke=O, stroke_width='4', stroke_linejoin='round')
    return dstroke(d, 10, color, 4) + head


def cells(n):
    """Where the steps sit on a page (page pixels), snaking down two columns; the game uses the same."""
    xs = (165, 427)
    out = []
    for i in range(n):
        row, col = divmod(i, 2)
        if row % 2:
            col = 1 - col
        x = xs[col]
        if i == n - 1 and n % 2:
            x = 296
        out.append((x, 204 + row * 160))
    return out


R_CELL = 68


def page_frame(kind, n):
    """The page without its steps: paper, bookmark, the line's pizza badge and the road of arrows."""
    doc = Doc(600, 800)
    doc.add(paper(doc))
    doc.add(bookmark(520))
    # the line's pizza in a badge at the top
    doc.add(round_badge(doc, 296, 74, 56))
    doc.add(PIZZAS[kind](doc, 296, 74, 42, detail=False))
    for x, r in [(196, 16), (396, 16), (156, 10), (436, 10)]:
        doc.add(path(round_star(x, 78, r, r * 0.46), fill='#FFC93C', stroke=O, stroke_width='3', stroke_linejoin='round'))
    r = R_CELL
    cs = cells(n)
    art = ''
    for i in range(n - 1):
        (xa, ya), (xb, yb) = cs[i], cs[i + 1]
        if ya == yb:
            if xb > xa:
                art += h_arrow(xa + r + 20, xb - r - 20, ya)
            else:
                art += h_arrow(xa - r - 20, xb + r + 20, ya)
        else:
            side = 1 if xa > 296 else -1
            if abs(xb - 296) < 1:
                art += dstroke(f'M{f(xa - side * 10)} {f(ya + r + 6)}Q{f(xa - side * 30)} {f(yb - 10)} {f(xb + side * (r + 10))} {f(yb - 8)}', 10, '#F7962E', 4)
                art += poly([(xb + side * (r + 2), yb - 4), (xb + side * (r + 24), yb - 24), (xb + side * (r + 22), yb + 10)],
                            fill='#F7962E', stroke=O, stroke_width='4', stroke_linejoin='round')
            else:
                art += turn_arrow(xa + side * (r + 2), ya + 18, yb, side)
    # an empty dashed ring where each step will pop in
    for x, y in cs:
        art += circle(x, y, r - 4, fill='#FFF7E6', stroke='#EBCF9E', stroke_width='4', stroke_dasharray='10 9', stroke_linecap='round')
    doc.add(art)
    return doc


def step_bubble(icon, i, final):
    """One step of a page, 164 px square with the bubble in the middle."""
    doc = Doc(164, 164)
    doc.add(bubble_cell(doc, 82, 80, R_CELL, icon(doc), TINTS[i % 4], final=final))
    return doc


def cook_button():
    """The page's "let's cook it" button: a big green round with a white arrow and sparkles."""
    from icons import round_face, GREEN, arrow_right
    doc = Doc(170, 170)
    doc.add(circle(85, 91, 74, fill=O, opacity=0.18))
    doc.add(round_face(doc, 85, 85, 72, GREEN, depth=7))
    doc.add(g(arrow_right(1.05), transform='translate(88 80) scale(1.05)'))
    for x, y, r in [(28, 26, 11), (146, 34, 8), (150, 140, 10)]:
        doc.add(path(round_star(x, y, r, r * 0.46), fill='#FFC93C', stroke=O, stroke_width='3', stroke_linejoin='round'))
    return doc


CLASSIC = [flour_bowl, dough_ball, lambda d: rolled_dough(d), sauce_step, cheese_wedge, toppings_step, lambda d: oven(d),
           lambda d: final_pizza(d, 'classic')]
GUMMY = [jelly_bowl, microwave, mould_pour, fridge, jelly_cut, worms_step, draw_sauce, lambda d: final_pizza(d, 'gummy')]
FRUIT = [cookie_bowl, lambda d: rolled_dough(d, ('#FBE3BC', '#F6CF8E', '#E3A557')), cutter, fridge, cream_step, fruit_pile,
         lambda d: final_pizza(d, 'fruit')]
MEXICAN = [board_pepper, lambda d: tortilla(d), pan_flip, tortilla_sauce, mex_toppings, cheese_wedge, lambda d: oven(d, food='mexican'),
           lambda d: final_pizza(d, 'mexican')]


def index_panel():
    doc = Doc(600, 800)
    doc.add(paper(doc))
    doc.add(bookmark(520))
    doc.add(round_badge(doc, 296, 78, 58, ('#FFB0CF', '#FF7BAC', '#D24E86')))
    doc.add(chef_hat(doc, 296, 112, 0.62))
    for x, r in [(196, 16), (396, 16), (156, 10), (436, 10)]:
        doc.add(path(round_star(x, 82, r, r * 0.46), fill='#FFC93C', stroke=O, stroke_width='3', stroke_linejoin='round'))
    doc.add(path('M70 150H526', stroke='#F1D9AE', stroke_width='4', stroke_linecap='round'))
    return doc


def list_item():
    doc = Doc(520, 120)
    face = doc.lin((0, '#FFFFFF'), (1, '#FFF1D2'))
    doc.add(rect(4, 10, 512, 106, 40, fill=O, opacity=0.18))
    doc.add(rect(2, 2, 512, 108, 40, fill=doc.lin((0, '#FFC766'), (1, '#E0822A')), **OL()))
    doc.add(rect(12, 10, 492, 88, 32, fill=face, stroke=O, stroke_width='3'))
    doc.add(circle(62, 54, 43, fill=doc.rad((0, '#FFFFFF'), (1, '#FFE8C2')), **OL()))
    from icons import round_face, GREEN, arrow_right
    doc.add(round_face(doc, 460, 54, 34, GREEN, depth=4))
    doc.add(g(arrow_right(0.55), transform='translate(460 52) scale(0.55)'))
    doc.add(path('M130 24H420', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.8))
    return doc


HOP = '#BE9C82'


def row_steps(steps):
    """The middle of an index row: three of the line's own steps, small, with dotted hops between."""
    doc = Doc(280, 100)
    xs = (46, 140, 234)
    out = ''
    for x, step in zip(xs, steps):
        out += g(step(doc), transform=f'translate({x} 50) scale(0.5)')
    for a, b in zip(xs, xs[1:]):
        mx = (a + b) / 2
        out += path(f'M{mx - 12} 54Q{mx} 46 {mx + 10} 54', fill='none', stroke=HOP, stroke_width='3.5', stroke_linecap='round',
                    stroke_dasharray='0.1 7')
        out += path(f'M{mx + 6} 48L{mx + 12} 55L{mx + 3} 57', fill='none', stroke=HOP, stroke_width='3', stroke_linecap='round',
                    stroke_linejoin='round')
    doc.add(out)
    return doc


def icon(kind):
    doc = Doc(100, 100)
    doc.add(shadow(50, 92, 36, 5))
    doc.add(PIZZAS[kind](doc, 50, 48, 44, detail=False))
    return doc


def background():
    doc = Doc(720, 1080)
    wood = doc.lin((0, '#D49A63'), (1, '#B47743'))
    doc.add(rect(0, 0, 720, 1080, fill=wood))
    planks = ''
    for i, y in enumerate(range(0, 1080, 120)):
        planks += rect(0, y, 720, 120, fill='#FFFFFF' if i % 2 else '#8E5A32', opacity=0.07)
        planks += path(f'M0 {y}H720', stroke='#8E5A32', stroke_width='4', opacity=0.6)
        x = 140 + (i * 230) % 520
        planks += path(f'M{x} {y}v120', stroke='#8E5A32', stroke_width='4', opacity=0.5)
        planks += path(f'M{(x + 300) % 700 + 10} {y + 40}q40 -10 80 0M{(x + 120) % 700} {y + 84}q30 8 60 0', fill='none', stroke='#9A6137', stroke_width='3', opacity=0.4)
    doc.add(planks)
    # the big open book the pages rest on
    cover = doc.lin((0, '#F25A44'), (1, '#B42B1D'))
    doc.add(rect(8, 96, 704, 900, 36, fill=O, opacity=0.25))
    doc.add(rect(4, 86, 712, 904, 36, fill=cover, **OL()))
    pl = doc.lin((0, '#F7EAD0'), (1, '#FFFDF6'), x2=1, y2=0)
    pr = doc.lin((0, '#FFFDF6'), (1, '#F7EAD0'), x2=1, y2=0)
    doc.add(path('M360 118Q200 96 28 110V966Q200 952 360 974Z', fill=pl, **OL()))
    doc.add(path('M360 118Q520 96 692 110V966Q520 952 360 974Z', fill=pr, **OL()))
    doc.add(path('M360 118V974', stroke='#D9C3A5', stroke_width='10'), path('M360 118V974', stroke=O, stroke_width='3'))
    # a few things on the table around the book
    doc.add(tomato(doc, 60, 48, 30), tomato(doc, 112, 40, 24))
    doc.add(leaf(doc, 640, 46, 60, -20), leaf(doc, 676, 62, 48, 40), leaf(doc, 600, 30, 40, 200))
    doc.add(shadow(360, 1046, 200, 10, 0.2))
    doc.add(g(rolling_pin(doc, 0), transform='translate(360 1030) scale(2.6)'))
    return doc


# The three steps each index row shows for its line.
ROWS = {
    'classic': [flour_bowl, lambda d: rolled_dough(d), lambda d: oven(d)],
    'gummy': [jelly_bowl, microwave, fridge],
    'fruit': [cookie_bowl, cutter, fruit_pile],
    'mexican': [board_pepper, pan_flip, lambda d: oven(d, food='mexican')],
}

if __name__ == '__main__':
    which = sys.argv[1:] or ['bg', 'index', 'pages', 'item', 'icons', 'rows', 'cook']
    if 'bg' in which: background().save(RP + 'background.svg')
    if 'index' in which: index_panel().save(RP + 'index-panel.svg')
    if 'item' in which: list_item().save(RP + 'list-item.svg')
    if 'icons' in which:
        for k in PIZZAS:
            icon(k).save(RP + f'icon-{k}.svg')
    if 'rows' in which:
        for k, st in ROWS.items():
            row_steps(st).save(RP + f'row-{k}.svg')
    if 'cook' in which: cook_button().save(RP + 'cook-button.svg')
    if 'pages' in which:
        for k, st in [('classic', CLASSIC), ('gummy', GUMMY), ('fruit', FRUIT), ('mexican', MEXICAN)]:
            page_frame(k, len(st)).save(RP + f'page-{k}.svg')
            for i, icon in enumerate(st):
                step_bubble(icon, i, i == len(st) - 1).save(RP + f'step-{k}-{i + 1}.svg')
