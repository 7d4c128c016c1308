"""Interface pieces of the polish: the soft shade that dims the screen under a popup."""
from polish_common import *


def shade():
    """A full-screen veil in warm brown, see-through, so the menu shows dimmed behind a popup."""
    doc = Doc(720, 1080)
    doc.add(rect(0, 0, 720, 1080, fill='#3A2418', opacity=0.5))
    return doc


if __name__ == '__main__':
    write(shade(), 'shared/shade.svg')


def next_bubble():
    """The chef's thought: a big cream bubble with a gold rim, two small ones leading down-left
    to the hat; the next step's picture is drawn inside the big one (centre 170, 120; 180 px)."""
    doc = Doc(300, 290)
    face = doc.rad((0, '#FFFDF6'), (0.8, '#FFF4DC'), (1, '#F6E3BC'), cx=0.42, cy=0.38, r=0.65)
    ring = doc.lin((0, '#FFE08A'), (1, '#E9A93A'))
    out = shadow(178, 248, 86, 10, op=0.12)
    out += circle(46, 262, 14, fill=face, **OL(3))
    out += circle(84, 226, 22, fill=face, **OL(3))
    out += circle(170, 120, 112, fill=ring, **OL(4))
    out += circle(170, 120, 98, fill=face, stroke='#E9A93A', stroke_width='3')
    out += highlight(118, 62, 30, 12, op=0.5)
    doc.add(out)
    return doc


if __name__ == '__main__':
    write(next_bubble(), 'loading/next-bubble.svg')
