"""The sauce kitchen's polish: a lid that sits on the pot's rim, a steam veil for the simmer,
and the 'let it cook' picture (a lidded pot steaming beside a ticking timer)."""
import math
from polish_common import *

STEEL_L = ('#F4F8FA', '#D3DCE2', '#B8C4CC', '#8E9BA4')


def lid():
    """Seen from above like the pot: its rim matches the pot's (rim middle 30 px below the centre)."""
    doc = Doc(440, 330)
    rim = doc.lin((0, STEEL_L[0]), (0.45, STEEL_L[1]), (1, STEEL_L[3]), x1=0, y1=0, x2=0.3, y2=1)
    dome = doc.rad((0, '#FFFFFF'), (0.6, STEEL_L[1]), (1, STEEL_L[2]), cx=0.38, cy=0.3, r=0.75)
    knob = doc.rad((0, '#FF8A73'), (0.6, '#E8412C'), (1, '#B52A1B'), cx=0.38, cy=0.3, r=0.7)
    out = ellipse(220, 195, 206, 127, fill=rim, **OL(4))
    out += ellipse(220, 192, 188, 113, fill='none', stroke='#FFFFFF', stroke_width='3', opacity=0.6)
    out += ellipse(220, 180, 152, 90, fill=dome, **OL(3))
    out += path('M110 150Q150 106 214 100', fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.7)
    out += ellipse(220, 172, 26, 12, fill='#5B3A29', opacity=0.18)
    out += ellipse(220, 158, 36, 24, fill=knob, **OL(3))
    out += highlight(208, 150, 12, 6, op=0.6)
    doc.add(out)
    return doc


def steam_veil():
    """The simmer: warm steam fills the screen for a moment, soft and light, never a dark frame."""
    doc = Doc(720, 1080)
    base = doc.rad((0, '#FFFDF6', 0.92), (0.7, '#FFF4DC', 0.88), (1, '#F3E1C2', 0.85), cx=0.5, cy=0.45, r=0.8)
    out = rect(0, 0, 720, 1080, fill=base)
    puff = doc.rad((0, '#FFFFFF', 0.9), (0.7, '#FFFFFF', 0.5), (1, '#FFFFFF', 0))
    for x, y, r in [(140, 260, 170), (560, 200, 150), (360, 520, 220), (120, 800, 160), (600, 760, 190), (380, 960, 150)]:
        out += circle(x, y, r, fill=puff)
    doc.add(out)
    return doc


def let_it_cook():
    """A lidded pot with steam curls, and a round kitchen timer beside it: wait while it cooks."""
    doc = Doc(360, 220)
    body = doc.lin((0, STEEL_L[0]), (0.4, STEEL_L[1]), (1, STEEL_L[3]), x1=0, y1=0, x2=1, y2=0)
    lidf = doc.lin((0, '#FFFFFF'), (1, STEEL_L[2]))
    out = shadow(140, 200, 110, 10)
    # pot
    out += rect(48, 110, 184, 84, 24, fill=body, **OL(4))
    out += rect(26, 118, 28, 22, 10, fill='#E8412C', **OL(3)) + rect(226, 118, 28, 22, 10, fill='#E8412C', **OL(3))
    out += path('M40 112Q140 60 240 112Z', fill=lidf, **OL(4))
    out += ellipse(140, 78, 18, 11, fill='#E8412C', **OL(3))
    # steam curls
    for x in (96, 140, 184):
        out += path(f'M{x} 58q-12 -14 0 -26q12 -12 0 -26', fill='none', stroke='#FFFFFF', stroke_width='9', stroke_linecap='round')
        out += path(f'M{x} 58q-12 -14 0 -26q12 -12 0 -26', fill='none', stroke='#C9D3D9', stroke_width='3', stroke_linecap='round', opacity=0.8)
    # timer
    face = doc.rad((0, '#FFFFFF'), (1, '#FFF4DC'))
    out += circle(300, 140, 46, fill='#F7962E', **OL(4))
    out += circle(300, 140, 34, fill=face, **OL(3))
    out += rect(292, 82, 16, 14, 4, fill='#F7962E', **OL(3))
    out += line(300, 140, 300, 116, stroke='#5B3A29', stroke_width='5', stroke_linecap='round')
    out += line(300, 140, 318, 148, stroke='#5B3A29', stroke_width='5', stroke_linecap='round')
    out += circle(300, 140, 5, fill='#5B3A29')
    out += highlight(284, 118, 10, 5, op=0.6)
    doc.add(out)
    return doc


if __name__ == '__main__':
    write(lid(), 'sauce/pan-lid.svg')
    write(steam_veil(), 'sauce/steam-veil.svg')
    write(let_it_cook(), 'sauce/let-it-cook.svg')
