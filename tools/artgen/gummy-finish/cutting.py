"""The jelly cutting scenes: the glass dish with its jelly slab, the three cut shapes, the
cutter, the tray; the worm boards with the two worms in pieces and the knife."""
from common import *

DIR = 'jelly-cutting/'


def dish():
    doc = Doc(420, 340)
    glass = doc.lin((0, '#F2FBFF', 0.95), (1, '#BFE3F5', 0.95))
    out = shadow(212, 318, 190, 18)
    out += rect(14, 16, 392, 306, 70, fill=glass, **OL())
    out += rect(34, 36, 352, 266, 54, fill='#E4F5FD', stroke='#9CCDE6', stroke_width='4')
    out += gloss('M60 60Q44 120 52 190', 10, 0.7)
    out += gloss('M300 296Q350 290 372 250', 7, 0.5)
    save(doc.add(out), DIR + 'glass-dish')


def slab():
    """The frozen jelly turned out of the mould: the child's cherry jelly, the two halves' seam down the middle."""
    doc = Doc(360, 280)
    d = blob(180, 140, 162, n=10, amp=0.03, seed=4, ry=124)
    pink = doc.rad((0, '#FFD0E3', 0.92), (0.6, '#FF8DB8', 0.92), (1, '#E65A96', 0.92), cx=0.4, cy=0.35, r=0.75)
    clip = doc.clip(path(d))
    out = g(rect(0, 0, 360, 280, fill=pink), clip_path=clip)  # the child's one cherry jelly, all of it
    out += g(path('M186 0Q176 140 190 280', fill='none', stroke='#FFFFFF', stroke_width='5', opacity=0.45), clip_path=clip)
    out += path(d, fill='none', **OL())
    out += path(blob(180, 150, 140, n=10, amp=0.03, seed=5, ry=100), fill='none', stroke='#B84A7E', stroke_width='10', opacity=0.18)
    out += gloss('M48 110Q56 54 130 40', 14, 0.55)
    out += gloss('M150 36Q180 32 205 36', 9, 0.45)
    out += bubbles([(250, 190, 7), (270, 210, 4.5), (90, 200, 5), (300, 120, 4), (210, 100, 3.5)])
    save(doc.add(out), DIR + 'jelly-slab')


def shapes():
    doc = Doc(120, 120)
    d = round_star(60, 62, 56, 26, k=0.22)
    save(doc.add(jelly_shape(doc, d, 'yellow', (6, 8, 114, 114))), DIR + 'shape-star')
    doc = Doc(120, 120)
    save(doc.add(jelly_shape(doc, heart_d(60, 60, 50), 'red', (6, 12, 114, 108))), DIR + 'shape-heart')
    doc = Doc(120, 120)
    body = jelly_shape(doc, bear_d(60, 66, 46), 'orange', (18, 10, 102, 112))
    face = (circle(51, 40, 3.5, fill=O) + circle(69, 40, 3.5, fill=O)
            + ellipse(60, 49, 5, 3.5, fill=shade(JELLY['orange'][2], -0.2)))
    save(doc.add(body + face), DIR + 'shape-bear')


def cutter():
    """A steel flower cutter seen from above, with a red grip across it."""
    doc = Doc(150, 150)
    pts = []
    for i in range(48):
        a = math.tau * i / 48
        r = 58 + 8 * math.cos(a * 6)
        pts.append((75 + math.cos(a) * r, 75 + math.sin(a) * r))
    d = smooth(pts)
    band = doc.lin((0, STEEL[0]), (0.5, STEEL[2]), (1, STEEL[3]))
    out = path(d, fill='none', stroke=O, stroke_width='20', stroke_linejoin='round')
    out += path(d, fill='none', stroke=band, stroke_width='12', stroke_linejoin='round')
    out += path(d, fill='none', stroke='#FFFFFF', stroke_width='3', opacity=0.6, transform='translate(-1.5 -1.5)')
    grip = doc.lin((0, '#FF8A78'), (1, '#C42A2A'))
    out += rect(14, 62, 122, 26, 13, fill=grip, **OL())
    out += rect(26, 66, 98, 7, 3.5, fill='#FFFFFF', opacity=0.45)
    save(doc.add(out), DIR + 'cutter')


def tray():
    """The white platter with a blue rim. Its white middle is big enough for the jelly shapes'
    fixed places and the worm pieces, so none of them lands on the rim."""
    doc = Doc(340, 240)
    rim = doc.lin((0, '#BFE7FF'), (1, '#6FBCE8'))
    out = shadow(170, 222, 156, 14)
    out += rect(6, 8, 328, 208, 66, fill=rim, **OL())
    out += rect(24, 24, 292, 176, 52, fill='#FFFDF6', stroke='#8CCBEA', stroke_width='4')
    out += gloss('M58 38Q120 30 190 32', 7, 0.7)
    for x in (15, 325):
        out += circle(x, 112, 6, fill='#FFE27E', stroke=O, stroke_width='2.5')
    save(doc.add(out), DIR + 'tray')


def board():
    doc = Doc(640, 300)
    # light beech, so the board stands out from the darker kitchen table
    wood = doc.lin((0, '#F8E0B4'), (0.6, '#EDC58A'), (1, '#D4A066'))
    out = shadow(320, 284, 300, 16)
    out += rect(70, 18, 560, 256, 40, fill=wood, **OL())
    out += rect(8, 112, 80, 70, 30, fill=wood, **OL())      # handle
    out += circle(38, 147, 13, fill='#A86B3C', stroke=O, stroke_width='3')
    out += rect(88, 118, 8, 58, 0, fill=wood)                 # hide the seam
    import random
    rnd = random.Random(3)
    for i in range(6):
        y = 50 + i * 38 + rnd.uniform(-6, 6)
        out += path(f'M{110 + rnd.uniform(0, 60)} {f(y)}Q350 {f(y + rnd.uniform(-9, 9))} {590 - rnd.uniform(0, 60)} {f(y + rnd.uniform(-4, 4))}',
                    fill='none', stroke='#C9955A', stroke_width='3', stroke_linecap='round', opacity=0.5)
    out += gloss('M110 34H420', 6, 0.4)
    save(doc.add(out), DIR + 'board')


WORMS = {'yellow': ('#FFE36B', '#FF9F43'), 'green': ('#8BE063', '#FF6F91')}


def worm_piece(kind, colors):
    """One piece of a two-tone worm: top half one colour, bottom half the other, sugar dots."""
    top, bottom = colors
    w, h = {'head': (80, 62), 'body': (70, 56), 'tail': (84, 52)}[kind]
    doc = Doc(w, h)
    cy = h / 2
    r = 24 if kind != 'tail' else 21
    if kind == 'head':
        d = rrect_d(4, cy - r, w - 8, 2 * r, r)
    elif kind == 'tail':
        d = f'M{f(w - 16)} {f(cy - r)}Q{f(w - 4)} {f(cy - r)} {f(w - 4)} {f(cy - r + 12)}V{f(cy + r - 12)}Q{f(w - 4)} {f(cy + r)} {f(w - 16)} {f(cy + r)}H36Q6 {f(cy + r * 0.4)} 6 {f(cy)}Q6 {f(cy - r * 0.4)} 36 {f(cy - r)}Z'
    else:
        d = rrect_d(4, cy - r, w - 8, 2 * r, 13)
    clip = doc.clip(path(d))
    out = path(d, fill=bottom)
    out += g(rect(0, 0, w, cy + 2, fill=top), clip_path=clip)
    out += g(rect(0, cy - 1, w, 3, fill='#FFFFFF', opacity=0.35), clip_path=clip)
    out += path(d, fill='none', **OL(3.5))
    out += gloss(f'M14 {f(cy - r * 0.55)}H{f(w - 20)}', 5, 0.55)
    for i, (x, y) in enumerate([(0.25, 0.7), (0.55, 0.78), (0.8, 0.62), (0.4, 0.35)]):
        out += rect(w * x, h * y, 4, 2.5, 1, fill='#FFFFFF', opacity=0.7, transform=f'rotate({30 * i} {f(w * x)} {f(h * y)})')
    if kind == 'head':
        out += circle(w - 28, cy - 8, 6, fill='#FFFFFF', stroke=O, stroke_width='2.5') + circle(w - 26, cy - 7, 3, fill=O)
        out += path(f'M{f(w - 34)} {f(cy + 8)}Q{f(w - 26)} {f(cy + 14)} {f(w - 18)} {f(cy + 7)}', fill='none', stroke=O,
                    stroke_width='3', stroke_linecap='round')
        out += circle(w - 36, cy + 5, 4, fill='#FF7BAC', opacity=0.6)
    return doc.add(out)


def worms():
    for color, colors in WORMS.items():
        for kind in ('head', 'body', 'tail'):
            save(worm_piece(kind, colors), DIR + f'worm-{color}-{kind}')


def knife():
    """A chef's knife held upright, blade down; its edge is 110 px below the picture's centre."""
    doc = Doc(130, 260)
    blade = doc.lin((0, STEEL[0]), (0.6, STEEL[1]), (1, STEEL[2]), x1=0, y1=0, x2=1, y2=0)
    out = path('M34 118H100V200Q100 236 66 242Q34 236 34 206Z', fill=blade, **OL())
    out += path('M44 130V210', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.6)
    out += path('M40 232Q66 246 94 226', fill='none', stroke=STEEL[3], stroke_width='3', stroke_linecap='round')
    out += rect(28, 104, 78, 18, 8, fill=STEEL[2], **OL())
    handle = doc.lin((0, '#FF8A5A'), (1, '#C9501A'), x1=0, y1=0, x2=1, y2=0)
    out += rect(42, 10, 50, 98, 22, fill=handle, **OL())
    for y in (36, 60, 84):
        out += circle(67, y, 5, fill='#FFE9C4', stroke=O, stroke_width='2.5')
    out += rect(50, 18, 10, 70, 5, fill='#FFFFFF', opacity=0.35)
    save(doc.add(out), DIR + 'knife')


if __name__ == '__main__':
    dish(); slab(); shapes(); cutter(); tray(); board(); worms(); knife()
