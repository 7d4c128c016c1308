"""Shared bits for the phone-order, delivery and serving-counter pictures."""
import os, sys, math, random

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', 'first-scenes'))
sys.path.insert(0, os.path.join(HERE, '..', 'classic-finish'))

import lib                  # noqa: E402
lib.ART = os.path.normpath(os.path.join(HERE, '..', '..', '..', 'src', 'Content', 'assets', 'art'))

from lib import *           # noqa: E402,F401
from pizza import *         # noqa: E402,F401
from icons import *         # noqa: E402,F401
from chars import eye, smile, smile_line, cheeks  # noqa: E402,F401
import shapes as _shapes    # noqa: E402

DIR = 'orders/'
WOOD = ('#E3AE78', '#C98B55', '#A86B3C')
GOLD = ('#FFE9A8', '#F2C14E', '#C99522')


def badge(doc, cx, cy, r, ring=GOLD, face=('#FFFDF6', '#FFF4DC')):
    """A round cream badge with a gold ring, like the topping buttons."""
    rim = doc.lin((0, ring[0]), (0.5, ring[1]), (1, ring[2]))
    inner = doc.rad((0, face[0]), (1, face[1]), cx=0.4, cy=0.35, r=0.7)
    return (circle(cx, cy + 4, r, fill=O, opacity=0.18)
            + circle(cx, cy, r, fill=rim, **OL())
            + circle(cx, cy, r * 0.82, fill=inner, stroke='#C99522', stroke_width='2.5')
            + path(arc_d(cx, cy, r * 0.9, 200, 260), fill='none', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.6))
