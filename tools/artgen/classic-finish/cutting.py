"""The vegetable cutting board: six vegetables with their cut stages and slices, the knife, the board."""
from common import *

DIR = 'cutting/'

# The knife chops at these x offsets (px from the picture's centre), right to left, one per chop.
ROUND_CUTS = [78, 49, 23, 0, -29]
CARROT_CUTS = [114, 82, 12, -41, -98]


# ---- whole vegetables (local coordinates, centre 0,0) -------------------------------

def carrot(doc):
    body = doc.lin((0, '#FFB25C'), (0.45, '#F7962E'), (1, '#D96F12'))
    d = 'M140 -49C60 -55 -60 -34 -146 -6Q-157 0 -146 6C-60 36 60 55 140 49Q160 0 140 -49Z'
    out = ''
    tops = ''
    for rot, L, dy in [(-38, 80, -18), (-8, 90, 0), (24, 76, 16)]:
        tops += g(leaf(doc, L / 2, 0, L, 0, 3, ('#A6E28A', '#5DAE47', '#3E8A2F')), transform=f'translate(146 {dy}) rotate({rot})')
    out += tops
    out += path(d, fill=body, **OL())
    ridges = ''
    for x, h in [(100, 29), (50, 24), (0, 19), (-50, 14), (-95, 9)]:
        ridges += f'M{x} {-h}q-6 {h * 0.5} 0 {h * 0.9}'
    out += path(ridges, fill='none', stroke='#D0650E', stroke_width='3.5', stroke_linecap='round', opacity=0.7)
    out += path('M120 -34C60 -39 -20 -29 -90 -10', fill='none', stroke='#FFFFFF', stroke_width='7', stroke_linecap='round', opacity=0.45)
    return out


def carrot_profile(x):
    t = max(0.0, min(1.0, (x + 146) / 286))
    return 0, 6.5 + 44 * t ** 0.75


def carrot_face(doc, x, yc, rx, ry):
    fill = doc.rad((0, '#FFD38A'), (0.55, '#FFB25C'), (1, '#F7962E'))
    return (ellipse(x, yc, rx, ry, fill=fill, stroke=O, stroke_width='3')
            + ellipse(x, yc, rx * 0.45, ry * 0.45, fill='none', stroke='#F08A1C', stroke_width='2.5'))


def onion(doc):
    skin = doc.rad((0, '#D98AC6'), (0.6, '#A54A8F'), (1, '#7E2F6E'), cx=0.38, cy=0.35, r=0.7)
    d = 'M0 -118C8 -100 14 -92 30 -86C92 -66 112 -14 100 30C88 78 46 104 0 104C-46 104 -88 78 -100 30C-112 -14 -92 -66 -30 -86C-14 -92 -8 -100 0 -118Z'
    out = ''
    out += path('M-14 100Q-20 116 -28 120M0 102V122M14 100Q20 116 28 120', fill='none', stroke='#C9A27A', stroke_width='5', stroke_linecap='round')
    out += path(d, fill=skin, **OL())
    out += path('M-4 -80C-54 -50 -62 40 -30 96M4 -80C54 -50 62 40 30 96M0 -84V100', fill='none', stroke='#C978B6', stroke_width='4', stroke_linecap='round', opacity=0.8)
    out += path('M-70 -30C-78 -4 -76 20 -68 40', fill='none', stroke='#FFFFFF', stroke_width='9', stroke_linecap='round', opacity=0.45)
    return g(out, transform='rotate(-16)')


def onion_profile(x):
    return 9, math.sqrt(max(0.0, 104 ** 2 - x * x)) * 0.95


def onion_face(doc, x, yc, rx, ry):
    out = ellipse(x, yc, rx, ry, fill='#F8ECF6', stroke=O, stroke_width='3')
    for k in (0.72, 0.45, 0.2):
        out += ellipse(x, yc, rx * k, ry * k, fill='none', stroke='#C978B6', stroke_width='2.5')
    return out


def kiwi_whole(doc):
    skin = doc.rad((0, '#C49A62'), (0.65, '#9A7A45'), (1, '#7A5C32'), cx=0.38, cy=0.35, r=0.7)
    out = ''
    out += ellipse(0, 0, 115, 80, fill=skin, **OL())
    import random
    rnd = random.Random(4)
    fuzz = ''
    for i in range(46):
        a = rnd.uniform(0, math.tau)
        k = math.sqrt(rnd.uniform(0.05, 0.9))
        x, y = math.cos(a) * 104 * k, math.sin(a) * 70 * k
        fuzz += f'M{f(x)} {f(y)}l{f(rnd.uniform(-3, 3))} {f(rnd.uniform(2, 5))}'
    out += path(fuzz, fill='none', stroke='#6B4E2A', stroke_width='2.5', stroke_linecap='round', opacity=0.6)
    out += ellipse(-116, 0, 5, 7, fill='#6B4E2A')
    out += ellipse(-52, -44, 34, 14, fill='#FFFFFF', opacity=0.35, transform='rotate(-18 -52 -44)')
    return out


def kiwi_profile(x):
    return 0, 80 * math.sqrt(max(0.0, 1 - (x / 115) ** 2))


def kiwi_face(doc, x, yc, rx, ry):
    flesh = doc.rad((0, '#F4FBDD'), (0.3, '#C8E58A'), (0.75, '#8CC63F'), (1, '#78B032'))
    out = ellipse(x, yc, rx, ry, fill=flesh, stroke=O, stroke_width='3')
    for i in range(8):
        a = math.tau * (i + 0.5) / 8
        out += ellipse(x + math.cos(a) * rx * 0.45, yc + math.sin(a) * ry * 0.45, 1.8, 3, fill='#4A4036')
    return out


def pepper(doc, color):
    body = doc.rad((0, shade(color, 0.45)), (0.65, color), (1, shade(color, -0.18)), cx=0.4, cy=0.32, r=0.72)
    # lying on its side, the stem end to the right
    d = ('M96 -52C112 -30 114 28 98 54C84 78 50 82 30 70C12 86 -14 86 -32 72C-58 88 -98 68 -108 34'
         'C-118 10 -118 -14 -108 -36C-98 -70 -58 -88 -32 -72C-14 -86 12 -86 30 -70C50 -84 82 -76 96 -52Z')
    out = ''
    out += path(d, fill=body, **OL())
    out += path('M-20 -62C-8 -20 -8 20 -20 62M34 -56C44 -20 44 20 34 56', fill='none', stroke=shade(color, -0.22), stroke_width='4',
                stroke_linecap='round', opacity=0.55)
    cap = 'M90 -30Q104 -40 112 -24Q122 -8 112 8Q110 26 96 30Q86 22 90 10Q80 0 90 -12Q84 -24 90 -30Z'
    out += path(cap, fill=doc.lin((0, '#8ED36A'), (1, '#3E8A2F')), **OL(3.5))
    stem = 'M110 -6Q130 -10 138 -30'
    out += path(stem, fill='none', stroke=O, stroke_width='22', stroke_linecap='round')
    out += path(stem, fill='none', stroke='#5DAE47', stroke_width='14', stroke_linecap='round')
    out += path('M-84 -40C-70 -62 -50 -66 -36 -60', fill='none', stroke='#FFFFFF', stroke_width='9', stroke_linecap='round', opacity=0.5)
    return out


def pepper_profile(x):
    return 0, 82 * math.sqrt(max(0.0, 1 - (x / 116) ** 2)) + 2


def pepper_face(color):
    def face(doc, x, yc, rx, ry):
        return (ellipse(x, yc, rx, ry, fill=color, stroke=O, stroke_width='3')
                + ellipse(x, yc, rx * 0.62, ry * 0.8, fill='#FFF3E6', stroke=shade(color, -0.2), stroke_width='2')
                + circle(x, yc - ry * 0.15, 2, fill='#F3E2A8') + circle(x, yc + ry * 0.2, 2, fill='#F3E2A8'))
    return face


def tomato_whole(doc):
    body = doc.rad((0, '#FF8B6E'), (0.7, '#E8412C'), (1, '#C42E1E'), cx=0.38, cy=0.35, r=0.7)
    out = ''
    d = 'M0 -92C30 -100 60 -92 82 -70C106 -46 110 -6 102 28C92 72 52 100 0 100C-52 100 -92 72 -102 28C-110 -6 -106 -46 -82 -70C-60 -92 -30 -100 0 -92Z'
    out += path(d, fill=body, **OL())
    out += path(round_star(-40, -84, 40, 14, 5, -100, 0.25), fill='#5DAE47', stroke=O, stroke_width='3.5', stroke_linejoin='round')
    out += path('M-40 -88Q-44 -108 -34 -118', fill='none', stroke=O, stroke_width='13', stroke_linecap='round')
    out += path('M-40 -88Q-44 -108 -34 -118', fill='none', stroke='#5DAE47', stroke_width='6', stroke_linecap='round')
    out += ellipse(-62, -30, 22, 13, fill='#FFFFFF', opacity=0.5, transform='rotate(-50 -62 -30)')
    return out


def tomato_profile(x):
    return 4, math.sqrt(max(0.0, 102 ** 2 - x * x)) * 0.95


def tomato_face(doc, x, yc, rx, ry):
    out = ellipse(x, yc, rx, ry, fill='#F2553D', stroke=O, stroke_width='3')
    out += ellipse(x, yc, rx * 0.7, ry * 0.78, fill='#FF8A70')
    for dy in (-0.4, 0, 0.4):
        out += ellipse(x, yc + dy * ry, rx * 0.35, ry * 0.13, fill='#FFD2C4')
    return out


VEG = {
    'carrot': dict(draw=carrot, profile=carrot_profile, face=carrot_face, cuts=CARROT_CUTS, size=(520, 220), c=(260, 108), rx=9, gap=9, sh=(0, 58, 160, 10)),
    'onion': dict(draw=onion, profile=onion_profile, face=onion_face, cuts=ROUND_CUTS, size=(360, 280), c=(180, 154), rx=11, gap=10, sh=(4, 104, 110, 12)),
    'kiwi': dict(draw=kiwi_whole, profile=kiwi_profile, face=kiwi_face, cuts=ROUND_CUTS, size=(360, 280), c=(180, 136), rx=11, gap=10, sh=(4, 84, 124, 12)),
    'pepper-red': dict(draw=lambda d: pepper(d, '#D7263D'), profile=pepper_profile, face=pepper_face('#D7263D'), cuts=ROUND_CUTS,
                       size=(360, 280), c=(180, 138), rx=11, gap=10, sh=(4, 90, 118, 12)),
    'pepper-yellow': dict(draw=lambda d: pepper(d, '#F7D23E'), profile=pepper_profile, face=pepper_face('#F2C230'), cuts=ROUND_CUTS,
                          size=(360, 280), c=(180, 138), rx=11, gap=10, sh=(4, 90, 118, 12)),
    'tomato': dict(draw=tomato_whole, profile=tomato_profile, face=tomato_face, cuts=ROUND_CUTS, size=(360, 280), c=(180, 142), rx=11, gap=10, sh=(4, 104, 110, 12)),
}


def veg_frame(name, k):
    """The vegetable after k chops: k cuts from the right, the pieces a little apart, each cut face showing."""
    v = VEG[name]
    w, h = v['size']
    doc = Doc(w, h)
    cx, cy = v['c']
    whole = v['draw'](doc)
    cuts = sorted(v['cuts'][:k])           # ascending: left edges of the cut-off pieces
    edges = [-1000] + cuts + [1000]
    out = shadow(*v['sh'])
    n = len(edges) - 1
    for j in range(n):
        a, b = edges[j], edges[j + 1]
        dx = (j - (n - 1) / 2) * v['gap'] if k else 0
        cl = doc.clip(rect(max(a, -w), -h, min(b, w) - max(a, -w), 2 * h))
        piece = g(whole, clip_path=cl)
        if b < 1000:
            yc, hh = v['profile'](b)
            piece += path(f'M{f(b)} {f(yc - hh)}V{f(yc + hh)}', stroke=O, stroke_width='4', stroke_linecap='round')
        if a > -1000:
            yc, hh = v['profile'](a)
            piece += v['face'](doc, a, yc, v['rx'], hh)
        out += g(piece, transform=tr(dx)) if dx else piece
    doc.add(g(out, transform=tr(cx, cy)))
    return doc


# ---- single slices -------------------------------------------------------------------

def slice_doc(draw, size=110):
    doc = Doc(size, size)
    doc.add(draw(doc, size / 2, size / 2))
    return doc


def carrot_slice(doc, x, y):
    fill = doc.rad((0, '#FFD38A'), (0.5, '#FFB25C'), (0.85, '#F7962E'), (1, '#E07D1A'), cx=0.45, cy=0.42, r=0.6)
    out = circle(x, y, 44, fill=fill, **OL())
    out += circle(x, y, 20, fill='none', stroke='#F08A1C', stroke_width='4')
    d = ''
    for i in range(8):
        a = math.tau * i / 8
        d += f'M{f(x + math.cos(a) * 24)} {f(y + math.sin(a) * 24)}L{f(x + math.cos(a) * 36)} {f(y + math.sin(a) * 36)}'
    out += path(d, stroke='#F9A03A', stroke_width='3', stroke_linecap='round')
    return out + highlight(x - 18, y - 22, 12, 6, -35, 0.5)


def onion_slice(doc, x, y):
    out = circle(x, y, 46, fill='#A54A8F', **OL())
    out += circle(x, y, 40, fill='#F8ECF6')
    for r in (31, 22, 13):
        out += circle(x, y, r, fill='none', stroke='#C978B6', stroke_width='3.5')
    out += circle(x, y, 5, fill='#EBD2E6')
    return out + highlight(x - 20, y - 22, 12, 6, -35, 0.6)


def kiwi_slice(doc, x, y):
    return kiwi(doc, x, y, 46, 4)


def pepper_slice(color):
    def draw(doc, x, y):
        return pepper_ring(x, y - 1, 38, color, 4) + circle(x + 10, y + 20, 3, fill='#F3E2A8', stroke=O, stroke_width='1.5')
    return draw


def tomato_slice_big(doc, x, y):
    out = circle(x, y, 46, fill='#E8412C', **OL())
    out += circle(x, y, 38, fill='#F56A4C')
    for i in range(3):
        a = math.tau * i / 3 - math.pi / 2
        px, py = x + math.cos(a) * 19, y + math.sin(a) * 19
        out += ellipse(px, py, 13, 9, fill='#FFB09E', transform=f'rotate({f(math.degrees(a))} {f(px)} {f(py)})')
        for s in (-4, 4):
            sx, sy = px + math.cos(a + math.pi / 2) * s, py + math.sin(a + math.pi / 2) * s
            out += ellipse(sx, sy, 2.5, 1.6, fill='#FFF1B0', transform=f'rotate({f(math.degrees(a))} {f(sx)} {f(sy)})')
    out += circle(x, y, 6, fill='#F9866E')
    return out + highlight(x - 20, y - 22, 12, 6, -35, 0.5)


SLICES = {'carrot': carrot_slice, 'onion': onion_slice, 'kiwi': kiwi_slice, 'pepper-red': pepper_slice('#D7263D'),
          'pepper-yellow': pepper_slice('#F7D23E'), 'tomato': tomato_slice_big}


# ---- tools ---------------------------------------------------------------------------

def knife_shape(doc):
    """A big chef knife, blade to the left (tip at x -200), edge at the bottom, handle to the right; origin at the bolster."""
    blade = doc.lin((0, '#FFFFFF'), (0.45, '#DCE4E9'), (1, '#A9B6BF'))
    handle = doc.lin((0, '#FF8B6E'), (0.6, '#E8412C'), (1, '#B42B1D'))
    d = 'M10 -34H-160Q-196 -30 -206 16Q-150 36 -60 40H10Z'
    out = path(d, fill=blade, **OL())
    out += path('M-6 -30H-150Q-178 -26 -190 6', fill='none', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.8)
    out += path('M-190 20Q-140 32 -60 34H2', fill='none', stroke='#EEF3F6', stroke_width='4', stroke_linecap='round')
    out += rect(2, -40, 26, 84, 10, fill=doc.lin((0, '#E8F1F5'), (1, '#8E9BA4')), **OL())
    out += rect(24, -30, 156, 62, 30, fill=handle, **OL())
    out += path('M46 -18H160', stroke='#FFFFFF', stroke_width='7', stroke_linecap='round', opacity=0.45)
    for x in (62, 104, 146):
        out += circle(x, 2, 7, fill='#F4F8FA', stroke=O, stroke_width='3')
    return out


def knife_rest():
    """Leaning by the board, blade up, handle towards the corner: steep and narrow, so the
    whole knife, handle and all, rests inside the right edge of the screen."""
    doc = Doc(156, 400)
    doc.add(ellipse(0, 0, 176, 18, fill=O, opacity=0.16, transform='translate(86 206) rotate(78)'))
    doc.add(g(knife_shape(doc), transform='translate(78 200) rotate(78) scale(0.92) translate(13 0)'))
    return doc


def knife_held():
    """Held up for chopping: the blade points down, its tip on the picture's centre line."""
    doc = Doc(240, 440)
    doc.add(g(knife_shape(doc), transform='translate(141 216) rotate(-78) translate(30 0)'))
    # little speed marks either side of the blade show it is moving
    doc.add(path('M60 330q-10 -20 -4 -44M212 286q10 -22 4 -46', fill='none', stroke='#FFFFFF', stroke_width='7', stroke_linecap='round', opacity=0.8))
    doc.add(path('M60 330q-10 -20 -4 -44M212 286q10 -22 4 -46', fill='none', stroke='#9FB0BA', stroke_width='3', stroke_linecap='round'))
    return doc


def board():
    doc = Doc(700, 460)
    top = doc.lin((0, '#EBBE8A'), (0.55, '#D9A06A'), (1, '#C98B55'))
    edge = doc.lin((0, '#B47743'), (1, '#8E5A32'))
    doc.add(ellipse(350, 436, 330, 20, fill=O, opacity=0.18))
    doc.add(rect(14, 40, 672, 392, 64, fill=edge, **OL()))
    doc.add(rect(14, 20, 672, 386, 64, fill=top, **OL()))
    cl = doc.clip(rect(14, 20, 672, 386, 64))
    doc.add(g(grain(40, 50, 660, 380, 9, seed=8, color='#B47743', op=0.4), knot(520, 300, 12, '#B47743'), knot(170, 120, 9, '#B47743'),
              clip_path=cl))
    doc.add(rect(44, 46, 612, 334, 44, fill='none', stroke='#F6D3A6', stroke_width='4', opacity=0.7))
    # the hanging hole and a highlight along the top edge
    doc.add(circle(620, 76, 18, fill='#8E5A32', **OL()), circle(620, 80, 12, fill='#6E4224', opacity=0.6))
    doc.add(path('M90 34H560', stroke='#FFFFFF', stroke_width='7', stroke_linecap='round', opacity=0.45))
    return doc


def slice_holder():
    """A wide platter at the top of the screen where the cut slices gather."""
    doc = Doc(420, 250)
    rim = doc.lin((0, '#8FD3FF'), (1, '#48AAE8'))
    face = doc.rad((0, '#FFFFFF'), (0.8, '#F4F7F9'), (1, '#DCE4E9'), cx=0.45, cy=0.4, r=0.6)
    doc.add(ellipse(210, 232, 190, 14, fill=O, opacity=0.18))
    doc.add(rect(8, 14, 404, 212, 80, fill=rim, **OL()))
    doc.add(rect(30, 30, 360, 178, 62, fill=face, stroke='#2B7BBE', stroke_width='3'))
    doc.add(rect(30, 30, 360, 178, 62, fill='none', stroke='#FFFFFF', stroke_width='3', stroke_dasharray='10 9', opacity=0.8,
                 transform='translate(210 119) scale(0.9) translate(-210 -119)'))
    doc.add(path('M60 24H250', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.5))
    return doc


def ff_icon(s):
    """Fast-forward: two arrow heads and a bar."""
    w = f'{sw(s):.2f}'
    return (path('M-38 -26L-6 0L-38 26Z', fill=CREAM, stroke=O, stroke_width=w, stroke_linejoin='round')
            + path('M-8 -26L24 0L-8 26Z', fill=CREAM, stroke=O, stroke_width=w, stroke_linejoin='round')
            + rect(25, -26, 12, 52, 5, fill=CREAM, stroke=O, stroke_width=w))


def flower():
    """A little flower for the burst when a vegetable is done."""
    doc = Doc(56, 56)
    petals = [U(C(28 + math.cos(math.radians(a)) * 13, 28 + math.sin(math.radians(a)) * 13, 10), '#FFB0CF') for a in range(-90, 270, 72)]
    doc.add(union(petals, sw=2.5, stroke='#E98BB3'))
    doc.add(circle(28, 28, 8, fill='#FFE27E', stroke='#F0B43C', stroke_width='2.5'))
    return doc


if __name__ == '__main__':
    for name in VEG:
        for k in range(6):
            veg_frame(name, k).save(DIR + (f'veg-{name}.svg' if k == 0 else f'veg-{name}-{k}.svg'))
        slice_doc(SLICES[name]).save(DIR + f'veg-{name}-slice.svg')
    knife_rest().save(DIR + 'knife.svg')
    knife_held().save(DIR + 'knife-held.svg')
    board().save(DIR + 'board.svg')
    slice_holder().save(DIR + 'slice-holder.svg')
    round_button('skip', BLUE, lambda d, s: ff_icon(s), size=130).save(DIR + 'button-skip.svg')
    flower().save(DIR + 'flower.svg')
