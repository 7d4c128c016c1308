"""Little step pictures for the recipe pages, each drawn around (0, 0) and about 110 px across."""
import math
from pizza import *
from chars import *
from food import strawberry
from kitchen_bits import tomato

WHITE_F = '#FFFDF6'


def bowl(doc, content='', color=('#9AD8FF', '#48AAE8'), w=48):
    b = doc.lin((0, color[0]), (1, color[1]))
    return (shadow(0, 42, w * 0.85, 6)
            + content
            + path(f'M{-w} -4H{w}Q{w - 4} 40 0 40Q{-w + 4} 40 {-w} -4Z', fill=b, **OL())
            + path(f'M{-w + 12} 8Q{-w + 16} 26 {-w + 32} 30', fill='none', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.5)
            + rect(-w - 4, -9, 2 * w + 8, 12, 6, fill=shade(color[0], 0.2), **OL(3)))


def flour_bowl(doc):
    mound = path('M-38 -6Q-30 -30 -10 -32Q4 -44 20 -30Q36 -28 38 -6Z', fill=WHITE_F, **OL(3))
    egg = ellipse(26, -30, 14, 18, fill=doc.lin((0, '#FFFFFF'), (1, '#F3E6CA')), **OL(3), transform='rotate(20 26 -30)')
    dots = ''.join(circle(x, y, 2.5, fill='#FFFFFF', stroke='#D9C3A5', stroke_width='1.5') for x, y in [(-44, -30), (-30, -46), (44, -44)])
    return bowl(doc, mound + egg) + dots


def dough_ball(doc, color=('#FBE6BC', '#F3D29B', '#E2B56C')):
    board = doc.lin((0, '#E3AE78'), (1, '#B47743'))
    fill = doc.rad((0, color[0]), (0.7, color[1]), (1, color[2]), cx=0.4, cy=0.35, r=0.7)
    dots = ''.join(circle(x, y, 2.5, fill='#FFFFFF', stroke='#D9C3A5', stroke_width='1.5') for x, y in [(-44, 0), (40, -10), (30, -40)])
    return (shadow(0, 44, 54, 6) + rect(-54, 16, 108, 26, 12, fill=board, **OL()) + circle(42, 29, 4, fill='#8E5A32')
            + path('M-34 18C-42 -8 -24 -36 0 -36C24 -36 42 -8 34 18Q0 26 -34 18Z', fill=fill, **OL())
            + ellipse(-14, -18, 10, 6, fill='#FFFFFF', opacity=0.6, transform='rotate(-25 -14 -18)') + dots)


def rolling_pin(doc, rot=-12):
    wood = doc.lin((0, '#E3AE78'), (1, '#B47743'))
    return g(rect(-40, -11, 80, 22, 11, fill=wood, **OL()) + rect(-58, -5, 20, 10, 5, fill=wood, **OL(3))
             + rect(38, -5, 20, 10, 5, fill=wood, **OL(3)) + path('M-30 -4H26', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.5),
             transform=f'rotate({rot})')


def rolled_dough(doc, color=('#FBE6BC', '#F3D29B', '#E2B56C')):
    fill = doc.rad((0, color[0]), (0.8, color[1]), (1, color[2]))
    return (shadow(0, 30, 54, 8) + ellipse(0, 16, 54, 22, fill=fill, **OL())
            + g(rolling_pin(doc), transform='translate(0 -6)')
            + path('M-50 -22Q-56 -14 -52 -6M50 -30Q56 -22 52 -14', fill='none', stroke=O, stroke_width='3', stroke_linecap='round', opacity=0.5))


def spoon(doc, x, y, rot, s=1.0):
    steel = doc.lin((0, '#E8F1F5'), (1, '#9FB0BA'))
    return g(rect(-4, -54, 8, 48, 4, fill=steel, **OL(3)) + ellipse(0, 0, 13, 17, fill=steel, **OL(3))
             + ellipse(-4, -4, 4, 7, fill='#FFFFFF', opacity=0.7), transform=tr(x, y, s, rot))


def sauce_step(doc, base=('#FBE6BC', '#F3D29B', '#E2B56C')):
    fill = doc.rad((0, base[0]), (0.8, base[1]), (1, base[2]))
    out = circle(0, 4, 50, fill=fill, **OL())
    out += sauce(doc, 0, 4, 50, k=0.8, seed=31)
    out += path('M-18 4C-18 -10 10 -12 12 4C14 18 -8 20 -8 6', fill='none', stroke='#C9301F', stroke_width='4', stroke_linecap='round', opacity=0.7)
    out += spoon(doc, 26, -14, 35)
    return out


def cheese_wedge(doc):
    top = doc.lin((0, '#FFE48A'), (1, '#FFC93C'))
    side = doc.lin((0, '#FFC93C'), (1, '#F2AE22'))
    out = shadow(0, 40, 50, 7)
    out += path('M-48 2L20 -30L48 -6V36H-48Z', fill=side, **OL())
    out += path('M-48 2L20 -30L48 -6Z', fill=top, **OL(3))
    out += path('M-48 2H48', stroke=O, stroke_width='3')
    for x, y, r in [(-26, 18, 7), (4, 26, 5), (24, 14, 8), (36, 30, 4), (-8, 10, 4)]:
        out += circle(x, y, r, fill='#F2AE22', stroke='#D99418', stroke_width='2')
    for x, y, rot in [(-30, -26, 30), (-16, -40, -20), (40, -42, 60)]:
        out += rect(x - 7, y - 3, 14, 6, 3, fill='#FFD95A', stroke=O, stroke_width='2', transform=f'rotate({rot} {x} {y})')
    return out


def toppings_step(doc):
    return (pepperoni(doc, -22, -12, 24) + mushroom(doc, 26, -16, 22, 10) + olive(-24, 30, 12) + leaf(doc, 22, 28, 44, -30)
            + olive(4, 10, 9))


def oven(doc, glow=True, food='classic'):
    body = doc.lin((0, '#E8F1F5'), (1, '#B8C4CC'))
    win = doc.rad((0, '#FFE27E'), (0.6, '#FF9A3C'), (1, '#D9622C')) if glow else '#6E7F89'
    out = shadow(0, 50, 56, 6)
    out += rect(-52, -48, 104, 96, 14, fill=body, **OL())
    out += rect(-52, -48, 104, 22, 10, fill='#9FB0BA', **OL(3))
    for x in (-32, -14):
        out += circle(x, -37, 6, fill='#E8412C', **OL(2.5))
    out += rect(14, -41, 28, 8, 4, fill='#5B6E78')
    out += rect(-40, -16, 80, 52, 10, fill=win, **OL(3))
    if food:
        out += g(PIZZAS[food](doc, 0, 0, 30, detail=False), transform='translate(0 16) scale(1 0.42)')
    out += path('M-32 -8L-18 -8', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.7)
    out += rect(-30, -25, 60, 6, 3, fill='#6E7F89')
    return out


def final_pizza(doc, kind):
    from mainmenu import sparkle
    return (shadow(0, 48, 46, 6) + PIZZAS[kind](doc, 0, 0, 50, detail=True)
            + sparkle(doc, 44, -44, 12) + sparkle(doc, -48, -36, 8))


# ---- gummy line --------------------------------------------------------

def jelly_bowl(doc):
    jelly = path('M-40 -6Q-20 -20 0 -14Q20 -22 40 -6Z', fill='#FF7BAC', **OL(3))
    whisk = g(rect(-3, -70, 6, 36, 3, fill='#C98B55', **OL(2.5))
              + path('M0 -36C-14 -30 -14 -6 0 -2C14 -6 14 -30 0 -36ZM0 -36V-2', fill='none', stroke='#9FB0BA', stroke_width='4')
              + path('M0 -36C-14 -30 -14 -6 0 -2C14 -6 14 -30 0 -36Z', fill='none', stroke=O, stroke_width='1.5'),
              transform='rotate(22)')
    return bowl(doc, jelly + g(whisk, transform='translate(4 4)'), ('#FFF3B0', '#FFC93C'))


def microwave(doc, inside='#FF7BAC'):
    body = doc.lin((0, '#FFFFFF'), (1, '#C9D4DB'))
    out = shadow(0, 42, 58, 6)
    out += rect(-56, -38, 112, 78, 14, fill=body, **OL())
    out += rect(-46, -28, 70, 58, 8, fill=doc.rad((0, '#FFF6C2'), (1, '#FFC46B')), **OL(3))
    out += ellipse(-11, 18, 22, 7, fill='#FFFFFF', **OL(2.5)) + path('M-30 14Q-11 -4 8 14Z', fill=inside, **OL(2.5))
    out += path('M-40 -20L-26 -20', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.8)
    for y in (-20, -6, 8):
        out += circle(40, y, 5, fill='#48AAE8' if y < 0 else '#7ED957', **OL(2))
    out += rect(33, 18, 14, 14, 4, fill='#B8C4CC', **OL(2))
    return out


def mould_pour(doc, color='#FF7BAC'):
    tray = doc.lin((0, '#E8F1F5'), (1, '#9FB0BA'))
    jug = doc.lin((0, '#FFFFFF'), (1, '#DCE4E9'), x2=1, y2=0)
    out = shadow(0, 44, 54, 6)
    out += ellipse(0, 24, 52, 20, fill=tray, **OL()) + ellipse(0, 20, 42, 14, fill=color, **OL(3))
    out += ellipse(-12, 16, 12, 4, fill='#FFFFFF', opacity=0.5)
    out += path('M10 -24Q12 0 6 18', fill='none', stroke=O, stroke_width='14', stroke_linecap='round')
    out += path('M10 -24Q12 0 6 18', fill='none', stroke=color, stroke_width='8', stroke_linecap='round')
    out += g(path('M-18 -22H18V16Q0 24 -18 16Z', fill=jug, **OL(3)) + path('M-18 -22L-28 -30', stroke=O, stroke_width='6', stroke_linecap='round')
             + path('M-16 -4H16V14Q0 20 -16 14Z', fill=color) + path('M18 -14Q30 -12 28 4Q26 10 18 8', fill='none', stroke=O, stroke_width='4'),
             transform='translate(34 -36) rotate(-55)')
    return out


def snowflake(x, y, r, color='#48AAE8'):
    d = ''
    for i in range(3):
        a = math.radians(i * 60)
        dx, dy = math.cos(a) * r, math.sin(a) * r
        d += f'M{f(x - dx)} {f(y - dy)}L{f(x + dx)} {f(y + dy)}'
    return dstroke(d, 4, color, 2.5)


def fridge(doc, color=('#FFFFFF', '#DCEBF5')):
    body = doc.lin((0, color[0]), (1, color[1]), x2=1, y2=0)
    out = shadow(0, 52, 40, 6)
    out += rect(-36, -52, 72, 104, 14, fill=body, **OL())
    out += path('M-36 -12H36', stroke=O, stroke_width='4')
    out += rect(22, -40, 6, 20, 3, fill='#B8C4CC', **OL(2)) + rect(22, -2, 6, 26, 3, fill='#B8C4CC', **OL(2))
    out += snowflake(-6, 20, 14) + snowflake(-8, -32, 8)
    out += path('M-26 -44V-20', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.8)
    return out


def knife(doc, x, y, rot, s=1.0):
    blade = doc.lin((0, '#F4F8FA'), (1, '#B8C4CC'))
    return g(path('M-2 -60Q18 -40 12 0H-6Z', fill=blade, **OL(3)) + rect(-8, 0, 22, 40, 8, fill='#E8412C', **OL(3))
             + circle(3, 12, 2.5, fill='#FFFFFF') + circle(3, 26, 2.5, fill='#FFFFFF'), transform=tr(x, y, s, rot))


def jelly_cut(doc):
    slab = doc.lin((0, '#FFB3D0'), (1, '#FF7BAC'))
    out = shadow(-6, 42, 50, 6)
    out += rect(-52, 0, 76, 36, 10, fill=slab, **OL())
    out += path('M-42 8H8', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.6)
    out += path(round_star(36, 22, 18, 8), fill='#7ED957', **OL(3))
    hx, hy = -26, -22
    out += path(f'M{hx} {hy + 16}C{hx - 26} {hy} {hx - 14} {hy - 18} {hx} {hy - 6}C{hx + 14} {hy - 18} {hx + 26} {hy} {hx} {hy + 16}Z', fill='#FFC93C', **OL(3))
    out += knife(doc, 14, -14, 40, 0.8)
    return out


def worms_step(doc):
    return (gummy_worm([(-44, 20), (-24, 2), (-4, 18), (16, 0), (36, 12)], 14, '#7ED957', '#FFC93C')
            + gummy_worm([(-40, -18), (-18, -34), (4, -20), (26, -36), (44, -26)], 14, '#FF5E7A', '#FFFFFF')
            + gummy_worm([(-30, 42), (-8, 34), (14, 44), (38, 36)], 12, '#FF9F43', '#FFF3B0'))


def draw_sauce(doc):
    base = doc.rad((0, '#F1C27A'), (0.8, '#DB9B4C'), (1, '#B8772F'))
    out = circle(0, 8, 48, fill=base, **OL())
    out += dstroke('M-30 20Q-20 0 -8 18T14 16T32 4', 7, '#FF7BAC', 3)
    bag = doc.lin((0, '#FFFFFF'), (1, '#DCE4E9'), x2=1, y2=0)
    out += g(path('M-14 -44H14L4 0H-4Z', fill=bag, **OL(3)) + path('M-4 0L0 10L4 0Z', fill='#B8C4CC', **OL(2.5))
             + path('M-10 -34H10', stroke='#FF7BAC', stroke_width='5'),
             transform='translate(36 -8) rotate(30)')
    return out


def bear_pile(doc):
    return (gummy_bear(doc, -24, -10, 50, -15, 'red') + gummy_bear(doc, 22, -14, 46, 12, 'green')
            + gummy_bear(doc, 0, 24, 48, 4, 'yellow'))


# ---- fruit line -------------------------------------------------------------

def cookie_bowl(doc):
    dough = path('M-38 -6Q-26 -30 0 -30Q26 -30 38 -6Z', fill='#F6CF8E', **OL(3))
    chips = circle(-10, -16, 3, fill='#8A5A3A') + circle(10, -20, 3, fill='#8A5A3A')
    egg = ellipse(-28, -28, 12, 15, fill=doc.lin((0, '#FFFFFF'), (1, '#F3E6CA')), **OL(3), transform='rotate(-20 -28 -28)')
    butter = rect(14, -38, 26, 16, 4, fill='#FFE98A', **OL(3))
    return bowl(doc, dough + chips + egg + butter, ('#FFC2DC', '#FF7BAC'))


def cutter(doc):
    dough = doc.rad((0, '#FBE3BC'), (1, '#E9B872'))
    out = shadow(0, 34, 54, 7) + ellipse(0, 16, 54, 22, fill=dough, **OL())
    d = 'M0 30C-40 8 -30 -26 0 -10C30 -26 40 8 0 30Z'
    out += g(path(d, fill='none', stroke=O, stroke_width='14', stroke_linejoin='round')
             + path(d, fill='none', stroke='#DCE4E9', stroke_width='7', stroke_linejoin='round'), transform='translate(0 -16)')
    out += path('M-12 -36Q-20 -36 -22 -28', fill='none', stroke='#FFFFFF', stroke_width='3', stroke_linecap='round')
    return out


def cream_step(doc):
    base = doc.rad((0, '#F6CF8E'), (0.8, '#E3A557'), (1, '#C0823A'))
    out = circle(0, 8, 48, fill=base, **OL())
    out += path(blob(-6, 10, 32, n=7, amp=0.12, seed=5), fill='#FFFBF0', **OL(3))
    spat = doc.lin((0, '#F4F8FA'), (1, '#B8C4CC'))
    out += g(rect(-4, -56, 8, 34, 4, fill='#48AAE8', **OL(3)) + rect(-12, -24, 24, 30, 8, fill=spat, **OL(3))
             + rect(-10, -4, 20, 10, 4, fill='#FFFBF0'), transform='translate(30 -10) rotate(35)')
    return out


def fruit_pile(doc):
    return (kiwi(doc, -20, 10, 30) + strawberry(doc, 26, 12, 24, 20) + blueberry(doc, -2, -30, 12) + blueberry(doc, 20, -28, 10)
            + leaf(doc, 30, -34, 30, -40, 3, ('#A6E28A', '#5DAE47', '#3E8A2F')))


# ---- Mexican line ---------------------------------------------------------------

def bell_pepper(doc, x, y, s=1.0, color='#D7263D'):
    body = doc.rad((0, shade(color, 0.4)), (0.7, color), (1, shade(color, -0.15)), cx=0.4, cy=0.35, r=0.7)
    d = 'M0 -24C14 -32 34 -24 32 0C30 22 18 30 8 26C4 30 -4 30 -8 26C-18 30 -30 22 -32 0C-34 -24 -14 -32 0 -24Z'
    return g(path(d, fill=body, **OL(4 / s)) + path('M0 -24V-36Q4 -42 10 -40', fill='none', stroke=O, stroke_width=f(10 / s), stroke_linecap='round')
             + path('M0 -24V-36Q4 -42 10 -40', fill='none', stroke='#5DAE47', stroke_width=f(5 / s), stroke_linecap='round')
             + path('M-22 -10Q-22 -20 -12 -22', fill='none', stroke='#FFFFFF', stroke_width=f(5 / s), stroke_linecap='round', opacity=0.6)
             + path('M0 -20V20', stroke=shade(color, -0.2), stroke_width=f(3 / s), opacity=0.6),
             transform=tr(x, y, s))


def board_pepper(doc):
    board = doc.lin((0, '#E3AE78'), (1, '#B47743'))
    out = shadow(0, 44, 54, 6) + rect(-54, 4, 108, 38, 14, fill=board, **OL()) + circle(44, 14, 4, fill='#8E5A32')
    out += bell_pepper(doc, -16, -6, 0.9)
    out += pepper_ring(26, 22, 10, '#D7263D') + pepper_ring(8, 30, 9, '#D7263D')
    out += knife(doc, 34, -20, 30, 0.75)
    return out


def tortilla(doc, x=0, y=0, r=50, flat=1.0):
    base = doc.rad((0, '#FBE3B4'), (0.8, '#F3D29B'), (1, '#E2B56C'))
    spots = ''.join(ellipse(sx * r, sy * r, r * 0.09, r * 0.06, fill='#C98B55', opacity=0.5) for sx, sy in
                    [(-0.4, -0.3), (0.3, -0.45), (0.5, 0.2), (-0.2, 0.45), (0.05, 0), (-0.6, 0.15)])
    return g(path(blob(0, 0, r, n=12, amp=0.03, seed=3), fill=base, **OL()) + spots,
             transform=f'translate({f(x)} {f(y)}) scale(1 {flat:.3g})')


def pan_flip(doc):
    pan = doc.lin((0, '#6E7F89'), (1, '#3E4A52'))
    out = shadow(-6, 46, 50, 6)
    out += ellipse(-8, 30, 44, 14, fill=pan, **OL()) + ellipse(-8, 27, 36, 9, fill='#55636C')
    out += rect(34, 24, 30, 10, 5, fill='#C98B55', **OL(3), transform='rotate(-10 34 24)')
    out += g(tortilla(doc, 0, 0, 30, 0.5), transform='translate(-10 -26) rotate(-20)')
    out += path(arc_d(-8, 6, 40, 200, 250), fill='none', stroke='#48AAE8', stroke_width='4', stroke_linecap='round', opacity=0.8)
    out += path(arc_d(-8, 6, 40, 290, 340), fill='none', stroke='#48AAE8', stroke_width='4', stroke_linecap='round', opacity=0.8)
    out += path('M24 -36L32 -30L22 -26', fill='none', stroke='#48AAE8', stroke_width='4', stroke_linecap='round', stroke_linejoin='round')
    return out


def tortilla_sauce(doc):
    out = tortilla(doc, 0, 6, 50)
    out += sauce(doc, 0, 6, 50, k=0.74, seed=37)
    out += spoon(doc, 30, -12, 35)
    return out


def mex_toppings(doc):
    return (pepper_ring(-24, -18, 16, '#D7263D') + pepper_ring(18, -24, 14, '#5DAE47') + pepper_ring(26, 14, 14, '#F7D23E')
            + corn(doc, -26, 20, 14, 20) + corn(doc, -10, 34, 13, -30) + corn(doc, 0, 4, 13, 60)
            + bean(-34, 2, 10, 30) + bean(6, 32, 10, -20))
