"""The cutting board's platter: a glazed serving dish with a green rim and a cream well, so it
reads as dishware waiting for the slices, not as an empty box."""
from polish_common import *


def platter():
    doc = Doc(420, 250)
    rim = doc.lin((0, '#8FD06E'), (0.5, '#5DAE47'), (1, '#3F8A31'))
    well = doc.rad((0, '#FFFDF6'), (0.75, '#FFF4DC'), (1, '#F1DDB8'), cx=0.45, cy=0.4, r=0.65)
    out = ellipse(210, 236, 180, 12, fill='#5B3A29', opacity=0.18)
    # lug handles at the ends
    for x in (22, 398):
        out += ellipse(x, 118, 22, 30, fill=rim, **OL(4))
        out += ellipse(x, 118, 8, 14, fill='#3F8A31', opacity=0.6)
    out += rect(24, 14, 372, 212, 90, fill=rim, **OL(4))
    out += rect(46, 34, 328, 172, 72, fill=well, **OL(3))
    # a ring of glaze dots along the rim, and a painted line round the well
    import math
    for i in range(22):
        t = i / 22 * math.tau
        x, y = 210 + math.cos(t) * 178, 120 + math.sin(t) * 97
        out += circle(x, y, 3.2, fill='#FFF4DC', opacity=0.85)
    out += rect(60, 48, 300, 144, 60, fill='none', stroke='#F2735C', stroke_width='3', opacity=0.55)
    out += path('M70 60Q110 36 170 36', fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.5)
    doc.add(out)
    return doc


if __name__ == '__main__':
    write(platter(), 'cutting/slice-holder.svg')
