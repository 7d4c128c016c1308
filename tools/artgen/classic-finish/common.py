"""Shared bits for the classic pizza's last scenes (cutting, toppings, oven, eating)."""
import os, sys, math

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', 'first-scenes'))

from lib import *          # noqa: E402,F401
from pizza import *        # noqa: E402,F401
from icons import *        # noqa: E402,F401
from panels import panel   # noqa: E402,F401

WOOD = ('#E3AE78', '#C98B55', '#A86B3C')
STEEL = ('#F4F8FA', '#D3DCE2', '#B8C4CC', '#8E9BA4')


def grain(x0, y0, x1, y1, n, seed=1, color='#A86B3C', op=0.45, sw=3):
    """Soft wavy wood-grain lines across a box."""
    import random
    rnd = random.Random(seed)
    d = ''
    for i in range(n):
        y = y0 + (y1 - y0) * (i + 0.5) / n + rnd.uniform(-6, 6)
        xa = x0 + rnd.uniform(0, (x1 - x0) * 0.3)
        xb = x1 - rnd.uniform(0, (x1 - x0) * 0.3)
        w = rnd.uniform(-7, 7)
        d += f'M{f(xa)} {f(y)}Q{f((xa + xb) / 2)} {f(y + w)} {f(xb)} {f(y + rnd.uniform(-3, 3))}'
    return path(d, fill='none', stroke=color, stroke_width=f(sw), stroke_linecap='round', opacity=op)


def knot(x, y, r, color='#A86B3C'):
    return (ellipse(x, y, r * 1.6, r, fill='none', stroke=color, stroke_width='3', opacity=0.5)
            + ellipse(x, y, r * 0.6, r * 0.35, fill=color, opacity=0.5))
