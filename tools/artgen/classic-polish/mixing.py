"""The mixing bowl's badges: a milk badge that shows a milk jug (like the jug the child pours),
and the green tick a badge gets once its ingredient has been used."""
from polish_common import *


def badge(doc, pic):
    """The ingredient badge of the mixing scene: gold ring, cream face, the picture inside."""
    ring = doc.lin((0, '#FFE27E'), (0.5, '#FFC93C'), (1, '#E09614'))
    face = doc.rad((0, '#FFFDF6'), (1, '#FFF1D6'))
    out = circle(60, 62.5, 57.5, fill='#5B3A29', opacity=0.2)
    out += circle(60, 60, 56, fill=ring, **OL(4))
    out += circle(60, 60, 48, fill=face, **OL(3))
    out += pic
    out += path(arc_d(60, 60, 52, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.6)
    return out


def milk_badge():
    doc = Doc(120, 120)
    body = doc.lin((0, '#FFFFFF'), (1, '#DCE6EC'), x1=0, y1=0, x2=1, y2=0)
    pic = shadow(58, 96, 26, 4)
    # the handle, then the jug with its spout to the left, a blue band, and milk at the brim
    pic += path('M78 48Q94 50 92 66Q90 80 76 80', fill='none', stroke='#5B3A29', stroke_width='10', stroke_linecap='round')
    pic += path('M78 48Q94 50 92 66Q90 80 76 80', fill='none', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round')
    pic += path('M36 40L30 34Q40 30 46 36H76Q80 60 78 84Q76 96 58 96Q42 96 40 84Q38 60 36 40Z', fill=body, **OL(3))
    pic += path('M40 64H78V76H40Z', fill='#48AAE8', opacity=0.9)
    pic += ellipse(58, 38, 18, 4, fill='#FFFFFF', stroke='#C9D6DE', stroke_width='2')
    pic += path('M46 48Q48 66 46 84', fill='none', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.9)
    # a milk drop falling from the spout
    pic += path('M28 44Q24 52 28 56Q32 52 28 44Z', fill='#FFFFFF', **OL(2))
    doc.add(badge(doc, pic))
    return doc


def tick():
    doc = Doc(56, 56)
    fill = doc.rad((0, '#8FD870'), (1, '#5DAE47'), cx=0.4, cy=0.35, r=0.7)
    doc.add(circle(28, 29.5, 24, fill='#5B3A29', opacity=0.2),
            circle(28, 28, 24, fill=fill, **OL(3.5)),
            path('M17 29L25 37L40 20', fill='none', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', stroke_linejoin='round'),
            highlight(20, 18, 7, 4, op=0.5))
    return doc


if __name__ == '__main__':
    write(milk_badge(), 'mixing/icon-milk.svg')
    write(tick(), 'shared/tick.svg')
