"""The grown-ups' gate: its panel, the keypad keys and a grown-up holding a child's hand.

Run from anywhere: python3 tools/artgen/grownups/gate.py (writes into src/Content/assets/art/shared)."""
import os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', 'first-scenes'))
import lib  # noqa: E402
lib.ART = os.path.normpath(os.path.join(HERE, '..', '..', '..', 'src', 'Content', 'assets', 'art'))
from lib import *      # noqa: E402,F401
from icons import *    # noqa: E402,F401
from panels import panel  # noqa: E402

B = 'shared/'

# The card the sum and the keypad sit on.
doc = Doc(620, 900)
doc.add(panel(doc, 10, 10, 600, 880, r=52))
doc.save(B + 'gate-panel.svg')

# A blank key; the game writes the digit on it.
k = Doc(140, 140)
k.add(round_face(k, 70, 70, 66, ('#FFFDF6', '#FFE9B0', '#E0B25A')))
k.save(B + 'gate-key.svg')

# The box the answer's digits show in.
a = Doc(260, 120)
a.add(rect(6, 10, 248, 104, 26, fill=O, opacity=0.18))
a.add(rect(4, 4, 248, 104, 26, fill=a.lin((0, '#FFFFFF'), (1, '#F4EAD5')), **OL()))
a.save(B + 'gate-answer.svg')


def person(cx, foot, h, body, skin='#F6C9A0'):
    """A round, friendly figure standing at foot, h tall."""
    head = h * 0.17
    out = rect(cx - h * 0.2, foot - h * 0.62, h * 0.4, h * 0.5, h * 0.16, fill=body, **OL(3.5))
    out += rect(cx - h * 0.15, foot - h * 0.16, h * 0.11, h * 0.16, h * 0.04, fill=shade(body, -0.35), **OL(3))
    out += rect(cx + h * 0.04, foot - h * 0.16, h * 0.11, h * 0.16, h * 0.04, fill=shade(body, -0.35), **OL(3))
    out += circle(cx, foot - h * 0.62 - head * 0.9, head, fill=skin, **OL(3.5))
    out += circle(cx - head * 0.35, foot - h * 0.62 - head, head * 0.12, fill=O)
    out += circle(cx + head * 0.35, foot - h * 0.62 - head, head * 0.12, fill=O)
    out += path(f'M{f(cx - head * 0.4)} {f(foot - h * 0.62 - head * 0.55)}q{f(head * 0.4)} {f(head * 0.35)} {f(head * 0.8)} 0',
                fill='none', **OL(3))
    return out


# A grown-up holding a child's hand: "this is for grown-ups".
p = Doc(200, 170)
p.add(ellipse(100, 160, 80, 8, fill=O, opacity=0.18))
p.add(person(70, 158, 150, '#48AAE8'))
p.add(person(140, 158, 95, '#FF7BAC'))
p.add(path('M92 80 Q110 100 124 96', fill='none', **OL(5)))
p.save(B + 'gate-grownup.svg')
