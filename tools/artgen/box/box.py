"""The pizza-box scene: box designs, wrapping paper, ribbons, stickers, icons and the picker panel.

Run from anywhere: python3 tools/artgen/box/box.py (writes into src/Content/assets/art/box)."""
import math, os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', 'first-scenes'))
import lib  # noqa: E402
lib.ART = os.path.normpath(os.path.join(HERE, '..', '..', '..', 'src', 'Content', 'assets', 'art'))
from lib import *      # noqa: E402,F401
from icons import *    # noqa: E402,F401
from panels import panel  # noqa: E402

B = 'box/'
W, H = 460, 420          # a box as it sits on the table: the lid and the front edge
LID = 330                # where the lid ends and the front edge begins


def box_outline():
    return rrect_d(10, 10, W - 20, H - 20, 34)


def pattern(kind, color, x0, y0, w, h, step=58):
    """A repeating paper pattern over a rectangle."""
    out = ''
    rows = int(h / step) + 2
    cols = int(w / step) + 2
    for r in range(rows):
        for c in range(cols):
            cx = x0 + c * step + (step / 2 if r % 2 else 0)
            cy = y0 + r * step
            if kind == 'dots':
                out += circle(cx, cy, 11, fill=color)
            elif kind == 'stars':
                out += path(round_star(cx, cy, 15, 7, k=0.25), fill=color)
            elif kind == 'hearts':
                s = 0.55
                out += path(f'M{f(cx)} {f(cy + 12 * s * 1.6)} C{f(cx - 30 * s)} {f(cy - 4 * s)} {f(cx - 14 * s)} {f(cy - 24 * s)} {f(cx)} {f(cy - 10 * s)}'
                            f' C{f(cx + 14 * s)} {f(cy - 24 * s)} {f(cx + 30 * s)} {f(cy - 4 * s)} {f(cx)} {f(cy + 12 * s * 1.6)}Z', fill=color)
    if kind == 'stripes':
        for i in range(-8, 16):
            x = x0 + i * 46
            out += path(f'M{f(x)} {f(y0)}l{f(h)} {f(h)}', stroke=color, stroke_width=16, fill='none')
    return out


DESIGNS = [
    # name, paper colours (light, base, dark), pattern, pattern colour
    ('red', ('#FF8A75', '#E8412C', '#B42B1D'), 'dots', '#FFFDF6'),
    ('blue', ('#9AD8FF', '#48AAE8', '#2B7BBE'), 'stars', '#FFE27E'),
    ('green', ('#B6E98F', '#5DAE47', '#3D8A2F'), 'stripes', '#E8F8D8'),
    ('pink', ('#FFC2DA', '#FF7BAC', '#D24E86'), 'hearts', '#FFFDF6'),
]


def box(doc, colors, kind=None, pcolor=None):
    light, base, dark = colors
    clip = doc.clip(path(box_outline()))
    out = shadow(W / 2, H - 8, W / 2 - 20, 10)
    out += path(box_outline(), fill=doc.lin((0, light), (0.7, base), (1, base)))
    inner = ''
    if kind:
        inner += pattern(kind, pcolor, 10, 10, W, H)
    # The front edge is a shade darker, so the box reads as a box.
    inner += rect(0, LID, W, H, fill=dark, opacity=0.55)
    inner += path(f'M10 {LID}H{W - 10}', stroke=O, stroke_width=3, opacity=0.5)
    # The lid's seam and a soft gloss.
    inner += path(f'M40 40H{W - 40}', stroke='#FFFFFF', stroke_width=8, stroke_linecap='round', opacity=0.35)
    out += g(inner, clip_path=clip)
    out += path(box_outline(), fill='none', **OL())
    return out


def save_box(name, colors, kind=None, pcolor=None):
    d = Doc(W, H)
    d.add(box(d, colors, kind, pcolor))
    d.save(B + f'box-{name}.svg')


CARDBOARD = ('#F0C58A', '#D9A86C', '#A87A45')
save_box('plain', CARDBOARD)
for name, colors, kind, pc in DESIGNS:
    save_box(name, colors, kind, pc)

# The cover the wrapping goes over: the plain box with a few folds of the cardboard.
d = Doc(W, H)
d.add(box(d, CARDBOARD))
d.add(path(f'M{W / 2} 30V{LID - 12}', stroke=O, stroke_width=3, opacity=0.25, stroke_dasharray='14 12'))
d.add(path(f'M40 {LID / 2}H{W - 40}', stroke=O, stroke_width=3, opacity=0.2, stroke_dasharray='14 12'))
d.save(B + 'box-cover.svg')

# The mask the wrapping is cut to: the box's own shape, solid.
d = Doc(W, H)
d.add(path(box_outline(), fill='#FFFFFF'))
d.save(B + 'box-mask.svg')

# Wrapping paper: a round, crumpled blob of each design's paper; rubbing lays them down.
for name, colors, kind, pc in [('plain', ('#FFE27E', '#FFC93C', '#E09614'), 'dots', '#FFF4DC')] + DESIGNS:
    d = Doc(150, 150)
    clip = d.clip(path(blob(75, 75, 68, n=9, amp=0.08, seed=len(name))))
    body = path(blob(75, 75, 68, n=9, amp=0.08, seed=len(name)), fill=d.rad((0, colors[0]), (1, colors[1])))
    body += g(pattern(kind, pc, 0, 0, 150, 150, step=44), clip_path=clip, opacity=0.9)
    d.add(body)
    d.save(B + f'paper-{name}.svg')

# Ribbons: a band down and across the box, with a bow where they meet on the lid.
RIBBONS = [('red', ('#FF8A75', '#E8412C', '#B42B1D')), ('gold', ('#FFE9A0', '#FFC93C', '#D09010')),
           ('blue', ('#9AD8FF', '#48AAE8', '#2B7BBE')), ('green', ('#B6E98F', '#5DAE47', '#3D8A2F'))]
for name, (light, base, dark) in RIBBONS:
    d = Doc(W, H)
    band = d.lin((0, light), (1, base), x2=1, y2=0)
    cx, cy = W / 2, LID / 2
    d.add(rect(cx - 24, 12, 48, H - 24, fill=band, **OL(3.5)))
    d.add(rect(12, cy - 22, W - 24, 44, fill=d.lin((0, light), (1, base)), **OL(3.5)))
    # The bow: two loops and two tails.
    for sx in (-1, 1):
        d.add(path(f'M{f(cx)} {f(cy)} C{f(cx + sx * 40)} {f(cy - 90)} {f(cx + sx * 120)} {f(cy - 60)} {f(cx + sx * 96)} {f(cy - 8)}'
                   f' C{f(cx + sx * 80)} {f(cy + 30)} {f(cx + sx * 30)} {f(cy + 10)} {f(cx)} {f(cy)}Z', fill=base, **OL(3.5)))
        d.add(path(f'M{f(cx)} {f(cy)} L{f(cx + sx * 60)} {f(cy + 92)} L{f(cx + sx * 30)} {f(cy + 84)} L{f(cx + sx * 14)} {f(cy + 104)}Z',
                   fill=dark, **OL(3.5)))
    d.add(circle(cx, cy, 22, fill=d.rad((0, light), (1, base)), **OL(3.5)))
    d.add(highlight(cx - 7, cy - 8, 8, 5))
    d.save(B + f'ribbon-{name}.svg')


# Stickers: round-cornered badges with a white rim, as a sticker has.
def sticker(name, art):
    d = Doc(140, 140)
    d.add(circle(71, 74, 62, fill=O, opacity=0.18))
    d.add(circle(70, 70, 62, fill='#FFFFFF', **OL(3.5)))
    d.add(art(d))
    d.save(B + f'sticker-{name}.svg')


sticker('star', lambda d: path(round_star(70, 72, 48, 22, k=0.2), fill=d.rad((0, '#FFF1A8'), (1, '#FFC93C')), **OL(3.5)))
sticker('heart', lambda d: path('M70 112 C20 80 22 36 50 34 C62 33 68 42 70 48 C72 42 78 33 90 34 C118 36 120 80 70 112Z',
                                fill=d.rad((0, '#FFB0CF'), (1, '#E8412C')), **OL(3.5)))


def pizza_slice(d):
    out = path('M30 40 Q70 22 110 40 L70 118Z', fill='#FFC93C', **OL(3.5))
    out += path('M30 40 Q70 22 110 40 Q70 30 30 40Z', fill='#D98E3F', **OL(3))
    out += circle(58, 58, 8, fill='#E8412C', **OL(2.5)) + circle(82, 64, 8, fill='#E8412C', **OL(2.5))
    out += circle(62, 78, 3.5, fill=O) + circle(78, 78, 3.5, fill=O)
    out += path('M62 88 Q70 96 78 88', fill='none', **OL(3))
    return out


sticker('pizza', pizza_slice)


def flower(d):
    out = ''
    for i in range(6):
        a = math.radians(i * 60)
        out += circle(70 + 26 * math.cos(a), 70 + 26 * math.sin(a), 19, fill='#FF7BAC', **OL(3))
    out += circle(70, 70, 17, fill='#FFC93C', **OL(3))
    return out


sticker('flower', flower)


def rainbow(d):
    out = ''
    for r, c in [(48, '#E8412C'), (38, '#F7962E'), (28, '#FFC93C'), (18, '#5DAE47')]:
        out += path(f'M{70 - r} 88 A{r} {r} 0 0 1 {70 + r} 88', fill='none', stroke=c, stroke_width=10, stroke_linecap='round')
    out += path(blob(40, 92, 14, seed=3), fill='#FFFFFF', **OL(3)) + path(blob(100, 92, 14, seed=4), fill='#FFFFFF', **OL(3))
    return out


sticker('rainbow', rainbow)


def sun(d):
    out = ''
    for i in range(10):
        a = math.radians(i * 36)
        out += path(f'M{f(70 + 34 * math.cos(a))} {f(70 + 34 * math.sin(a))} L{f(70 + 50 * math.cos(a + 0.18))} {f(70 + 50 * math.sin(a + 0.18))}'
                    f' L{f(70 + 50 * math.cos(a - 0.18))} {f(70 + 50 * math.sin(a - 0.18))}Z', fill='#F7962E', **OL(2.5))
    out += circle(70, 70, 32, fill=d.rad((0, '#FFF1A8'), (1, '#FFC93C')), **OL(3))
    out += circle(60, 66, 3.5, fill=O) + circle(80, 66, 3.5, fill=O) + path('M60 78 Q70 86 80 78', fill='none', **OL(3))
    return out


sticker('sun', sun)


# The three panel icons: round buttons showing a box, a bow and a sticker.
def icon_box(doc, s):
    return g(rect(-34, -26, 68, 52, 10, fill='#FFF4DC', **OL(4)), path('M-34 6H34', **OL(4)), rect(-8, -26, 16, 52, fill='#E8412C', **OL(3)))


def icon_bow(doc, s):
    return g(path('M0 0 C-14 -30 -44 -24 -38 -2 C-34 14 -12 8 0 0Z', fill='#FFFDF6', **OL(4)),
             path('M0 0 C14 -30 44 -24 38 -2 C34 14 12 8 0 0Z', fill='#FFFDF6', **OL(4)),
             path('M-4 4 L-20 34 M4 4 L20 34', **OL(6)), circle(0, 0, 9, fill='#FFC93C', **OL(3.5)))


def icon_sticker(doc, s):
    return g(circle(0, 0, 34, fill='#FFFFFF', **OL(4)), path(round_star(0, 2, 22, 10, k=0.2), fill='#FFC93C', **OL(3)))


round_button('box', ORANGE, icon_box).save(B + 'icon-box.svg')
round_button('ribbon', PINK, icon_bow).save(B + 'icon-ribbon.svg')
round_button('sticker', BLUE, icon_sticker).save(B + 'icon-sticker.svg')

# The picker strip along the bottom and the slot each design sits in.
d = Doc(700, 210)
d.add(panel(d, 4, 4, 692, 202, r=40, dots=False))
d.save(B + 'picker-panel.svg')
d = Doc(150, 150)
d.add(rect(8, 12, 134, 134, 30, fill=O, opacity=0.18))
d.add(rect(6, 6, 134, 134, 30, fill=d.lin((0, '#FFFFFF'), (1, '#F4EAD5')), **OL(4)))
d.save(B + 'slot.svg')

# "Rub here": a sparkly dashed frame around the box while it waits to be wrapped.
d = Doc(W + 40, H + 40)
d.add(path(rrect_d(14, 14, W + 12, H + 12, 44), fill='none', stroke='#FFC93C', stroke_width=7, stroke_dasharray='2 20',
           stroke_linecap='round'))
for x, y in [(20, 20), (W + 20, 20), (20, H + 20), (W + 20, H + 20)]:
    d.add(path(round_star(x, y, 16, 6, n=4, rot=0, k=0.3), fill='#FFE27E', stroke='#E09614', stroke_width=2))
d.save(B + 'rub-frame.svg')
