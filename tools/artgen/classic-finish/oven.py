"""The oven: the kitchen with the brick oven, the view inside it, its front, flames, the timer, baked looks."""
import random
from common import *
from shapes import *
from kitchen_bits import wall, tiles, checker_trim, plant, utensil_jar

DIR = 'oven/'
W, H = 720, 1080
BRICKS = ('#E07048', '#D9623A', '#C9552F', '#E8805A')
MORTAR = '#F3D2B5'


def brick_field(x0, y0, x1, y1, bw=72, bh=34, seed=1, colors=BRICKS, mortar=MORTAR, gap=5):
    rnd = random.Random(seed)
    out = rect(x0, y0, x1 - x0, y1 - y0, fill=mortar)
    by_col = {c: '' for c in colors}
    row = 0
    y = y0
    while y < y1:
        x = x0 - (bw / 2 if row % 2 else 0) - bw * 0.3
        while x < x1:
            c = colors[rnd.randrange(len(colors))]
            by_col[c] += rrect_d(x + gap / 2, y + gap / 2, bw - gap, bh - gap, 7)
            x += bw
        y += bh
        row += 1
    for c, d in by_col.items():
        if d:
            out += path(d, fill=c)
    # a soft light line on each brick's top edge
    return out


def brick_shine(x0, y0, x1, y1, bw=72, bh=34, gap=5):
    d = ''
    row = 0
    y = y0
    while y < y1:
        x = x0 - (bw / 2 if row % 2 else 0) - bw * 0.3
        while x < x1:
            d += f'M{f(x + 12)} {f(y + gap / 2 + 5)}H{f(x + bw * 0.55)}'
            x += bw
        y += bh
        row += 1
    return path(d, fill='none', stroke='#FFFFFF', stroke_width='3', stroke_linecap='round', opacity=0.3)


# ---- the brick oven as seen in the kitchen -------------------------------------------------

MOUTH_CX, MOUTH_Y = 457, 485       # the middle of the mouth's floor: the pizza slides in here


def oven_body(doc, cx=MOUTH_CX, base=600, lit=False, face=True, chimney=190):
    """The dome oven standing on base y; its mouth floor is at base - 115."""
    hw, top = 230, base - 430
    dome = f'M{f(cx - hw)} {f(base)}V{f(base - 200)}C{f(cx - hw)} {f(top + 70)} {f(cx - 130)} {f(top)} {f(cx)} {f(top)}C{f(cx + 130)} {f(top)} {f(cx + hw)} {f(top + 70)} {f(cx + hw)} {f(base - 200)}V{f(base)}Z'
    out = ''
    # chimney first, the dome covers its foot
    steel = doc.lin((0, '#E8F1F5'), (0.5, '#B8C4CC'), (1, '#8E9BA4'), x2=1, y2=0)
    out += rect(cx + 40, top - chimney, 70, chimney + 50, 10, fill=steel, **OL())
    out += rect(cx + 32, top - chimney + 40, 86, 24, 8, fill=steel, **OL(3)) + rect(cx + 32, top - 40, 86, 24, 8, fill=steel, **OL(3))
    out += path(f'M{f(cx + 56)} {f(top - chimney + 10)}V{f(top + 20)}', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.5)
    cl = doc.clip(path(dome))
    out += path(dome, fill=MORTAR)
    out += g(brick_field(cx - hw - 10, top - 10, cx + hw + 10, base + 10, seed=3), brick_shine(cx - hw - 10, top - 10, cx + hw + 10, base + 10),
             rect(cx - hw, top, 2 * hw, base - top, fill=doc.rad((0, '#FFFFFF', 0.25), (0.6, '#FFFFFF', 0), (1, '#5B3A29', 0.25), cx=0.35, cy=0.3, r=0.8)),
             clip_path=cl)
    out += path(dome, fill='none', **OL())
    out += path(f'M{f(cx - hw + 26)} {f(base - 220)}C{f(cx - hw + 30)} {f(top + 110)} {f(cx - 110)} {f(top + 34)} {f(cx - 30)} {f(top + 26)}', fill='none',
                stroke='#FFFFFF', stroke_width='12', stroke_linecap='round', opacity=0.35)
    # the mouth: a stone arch, dark inside (or glowing when the fire is lit)
    my, mw, mh = base - 115, 135, 170
    arch = lambda w, h: f'M{f(cx - w)} {f(my)}V{f(my - h + w * 0.62)}A{f(w)} {f(w * 0.62)} 0 0 1 {f(cx + w)} {f(my - h + w * 0.62)}V{f(my)}Z'
    stone = doc.lin((0, '#F4EEE6'), (1, '#CFC3B4'))
    out += path(arch(mw + 30, mh + 30), fill=stone, **OL())
    for i in range(9):
        a = math.radians(180 + 180 * i / 8)
        rx, ry = mw + 15, (mw + 15) * 0.62
        x1, y1 = cx + math.cos(a) * (mw + 2), my - mh + mw * 0.62 + math.sin(a) * (mw * 0.62 + 2)
        x2, y2 = cx + math.cos(a) * (mw + 30), my - mh + mw * 0.62 + math.sin(a) * (mw * 0.62 + 30)
        if 0 < i < 8:
            out += path(f'M{f(x1)} {f(y1)}L{f(x2)} {f(y2)}', stroke='#B5A898', stroke_width='3', stroke_linecap='round')
    inside = (doc.rad((0, '#FFE27E'), (0.4, '#FF9A3C'), (0.8, '#D9622C'), (1, '#8A3418'), cx=0.5, cy=0.85, r=0.8) if lit
              else doc.lin((0, '#2E1C12'), (0.7, '#4A2E1E'), (1, '#6E3A22')))
    out += path(arch(mw, mh), fill=inside, **OL())
    if not lit:
        out += ellipse(cx, my - 14, mw * 0.8, 18, fill='#E8622C', opacity=0.35)
        out += ellipse(cx, my - 8, mw * 0.55, 9, fill='#FF9A3C', opacity=0.35)
    # the stone ledge in front of the mouth
    out += rect(cx - mw - 46, my - 6, 2 * mw + 92, 30, 12, fill=stone, **OL())
    out += path(f'M{f(cx - mw - 30)} {f(my + 2)}H{f(cx + mw + 30)}', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.6)
    if face:
        ey = top + 60
        for ex in (cx - 70, cx + 70):
            out += ellipse(ex, ey, 22, 26, fill='#FFFFFF', **OL(3.5))
            out += ellipse(ex + 3, ey + 5, 12, 15, fill=O)
            out += circle(ex - 1, ey - 1, 5, fill='#FFFFFF')
        out += ellipse(cx - 122, ey + 40, 22, 12, fill='#FF7BAC', opacity=0.6) + ellipse(cx + 122, ey + 40, 22, 12, fill='#FF7BAC', opacity=0.6)
    return out


def oven_prop(lit):
    doc = Doc(600, 640)
    doc.add(shadow(300, 606, 260, 20))
    doc.add(g(oven_body(doc, lit=lit, chimney=120), transform='translate(-157 6)'))
    return doc


def peel(doc, x, y, s=1.0):
    """A wooden pizza peel hanging on the wall; (x, y) is its hook."""
    wood = doc.lin((0, '#E3AE78'), (1, '#B47743'))
    out = rect(-9, 0, 18, 150, 8, fill=wood, **OL())
    out += path('M-62 150Q-66 270 0 282Q66 270 62 150Q0 132 -62 150Z', fill=wood, **OL())
    out += circle(0, 14, 5, fill='#8E5A32')
    out += path('M-44 170Q-44 240 -12 260', fill='none', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.4)
    out += circle(0, -4, 7, fill='#B8C4CC', **OL(3))
    return g(out, transform=tr(x, y, s))


def kitchen_background():
    """The topping and baking scene: a counter in front of the brick oven."""
    doc = Doc(W, H)
    doc.add(wall(doc, 0, 660, color='#FFF4DC'))
    doc.add(tiles(doc, 420, 640))
    doc.add(checker_trim(doc, 410, 18))
    # shelf with jars on the left, a peel hanging beside it
    shelf = doc.lin((0, '#E3AE78'), (1, '#B47743'))
    doc.add(rect(14, 250, 196, 20, 8, fill=shelf, **OL()))
    jar = doc.lin((0, '#FFFFFF'), (1, '#DCE4E9'), x2=1, y2=0)
    for x, c, h in [(46, '#E8412C', 66), (96, '#5DAE47', 54), (148, '#FFC93C', 74), (190, '#D9C3A5', 44)]:
        doc.add(rect(x - 20, 250 - h, 40, h, 10, fill=jar, **OL(3)), rect(x - 16, 250 - h * 0.55, 32, h * 0.5, 6, fill=c, opacity=0.85),
                rect(x - 22, 250 - h - 10, 44, 14, 5, fill=shade(c, -0.1), **OL(3)))
    doc.add(peel(doc, 110, 300, 0.85))
    doc.add(oven_body(doc))
    # the counter
    top_f = doc.lin((0, '#E3AE78'), (1, '#C98B55'))
    front = doc.lin((0, '#C98B55'), (1, '#A86B3C'))
    doc.add(rect(0, 640, W, H - 640, fill=front, **OL()))
    cl = doc.clip(rect(0, 640, W, H - 640))
    doc.add(g(grain(0, 660, W, H, 12, seed=9, color='#8E5A32', op=0.3), knot(180, 880, 12, '#8E5A32'), knot(560, 1000, 10, '#8E5A32'), clip_path=cl))
    doc.add(rect(-6, 596, W + 12, 50, 14, fill=top_f, **OL()))
    doc.add(path('M20 610H700', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.4))
    doc.add(rect(0, 644, W, 12, fill='#8E5A32', opacity=0.3))
    doc.add(plant(doc, 60, 600, 0.9), utensil_jar(doc, 190, 600, 0.8))
    return doc


# ---- inside the oven ------------------------------------------------------------------------

def inside_background():
    """Looking into the hot oven: a brick dome, a stone floor and glowing embers."""
    doc = Doc(W, H)
    doc.add(rect(0, 0, W, H, fill='#7A3A22'))
    # rings of bricks curving round the back of the dome
    cx, cy = 360, 470
    ring = ''
    colors = ('#B5532F', '#A4472A', '#C25E38', '#9A4026')
    rnd = random.Random(5)
    by = {c: '' for c in colors}
    for k, r in enumerate(range(120, 900, 56)):
        n = int(2 * math.pi * r / 90)
        off = rnd.uniform(0, 1)
        for i in range(n):
            a0 = math.tau * (i + off) / n
            a1 = math.tau * (i + off + 0.86) / n
            r0, r1 = r, r + 46
            p = [(cx + math.cos(a0) * r0, cy + math.sin(a0) * r0 * 0.8), (cx + math.cos(a1) * r0, cy + math.sin(a1) * r0 * 0.8),
                 (cx + math.cos(a1) * r1, cy + math.sin(a1) * r1 * 0.8), (cx + math.cos(a0) * r1, cy + math.sin(a0) * r1 * 0.8)]
            by[colors[rnd.randrange(4)]] += 'M' + 'L'.join(f'{f(x)} {f(y)}' for x, y in p) + 'Z'
    for c, d in by.items():
        doc.add(path(d, fill=c, stroke=c, stroke_width='6', stroke_linejoin='round'))
    doc.add(rect(0, 0, W, H, fill=doc.rad((0, '#FFD27A', 0.95), (0.35, '#FF9A3C', 0.6), (0.75, '#D9622C', 0.15), (1, '#5B3A29', 0.5), cx=0.5, cy=0.44, r=0.7)))
    # the stone floor
    floor = doc.rad((0, '#F4E2C8'), (0.6, '#D9BFA0'), (1, '#A8876A'), cx=0.5, cy=0.3, r=0.7)
    doc.add(ellipse(360, 800, 520, 240, fill=floor, **OL()))
    doc.add(ellipse(360, 760, 380, 130, fill='#FFFFFF', opacity=0.18))
    # logs and embers at the sides, where the flames burn
    for x, flip in [(92, 1), (628, -1)]:
        logs = (rect(-70, -18, 140, 36, 18, fill='#8E5A32', **OL(), transform='rotate(-12)')
                + rect(-60, -6, 130, 34, 17, fill='#A86B3C', **OL(), transform='rotate(10) translate(0 10)')
                + circle(62, -30, 14, fill='#F3D29B', **OL(3), transform='rotate(-12)')
                + ellipse(-10, 34, 90, 16, fill='#FF9A3C', opacity=0.7) + ellipse(-10, 34, 56, 9, fill='#FFE27E', opacity=0.8))
        doc.add(g(logs, transform=f'translate({x} 712) scale({flip} 1)'))
    return doc


def grill():
    """The oven's front: brick all round a big arched opening, drawn in front of the pizza inside."""
    doc = Doc(W, H)
    x0, x1, top, spring, bottom = 40, 680, 70, 330, 770
    opening = f'M{x0} {bottom}V{spring}A{(x1 - x0) / 2} {spring - top} 0 0 1 {x1} {spring}V{bottom}Z'
    # the hole runs the other way round from the outer edge, so it is a hole under either fill rule
    hole = f'M{x1} {bottom}V{spring}A{(x1 - x0) / 2} {spring - top} 0 0 0 {x0} {spring}V{bottom}Z'
    cl = doc.clip(path(f'M0 0H{W}V{H}H0Z' + hole, clip_rule='evenodd'))
    doc.add(g(brick_field(-20, -10, W + 20, H + 10, seed=11), brick_shine(-20, -10, W + 20, H + 10),
              rect(0, 0, W, H, fill=doc.lin((0, '#FFFFFF', 0.1), (1, '#5B3A29', 0.3))), clip_path=cl))
    # a stone arch round the opening
    stone = doc.lin((0, '#F4EEE6'), (1, '#CFC3B4'))
    band = f'M{x0 - 34} {bottom}V{spring}A{(x1 - x0) / 2 + 34} {spring - top + 34} 0 0 1 {x1 + 34} {spring}V{bottom}H{x1}V{spring}A{(x1 - x0) / 2} {spring - top} 0 0 0 {x0} {spring}V{bottom}Z'
    doc.add(path(band, fill=stone, **OL()))
    for i in range(1, 10):
        a = math.radians(180 + 180 * i / 10)
        cx, rx, ry = 360, (x1 - x0) / 2, spring - top
        p1 = (cx + math.cos(a) * rx, spring + math.sin(a) * ry)
        p2 = (cx + math.cos(a) * (rx + 34), spring + math.sin(a) * (ry + 34))
        doc.add(path(f'M{f(p1[0])} {f(p1[1])}L{f(p2[0])} {f(p2[1])}', stroke='#B5A898', stroke_width='3', stroke_linecap='round'))
    for y in (430, 600):
        doc.add(path(f'M{x0 - 34} {y}H{x0}M{x1} {y}H{x1 + 34}', stroke='#B5A898', stroke_width='3'))
    doc.add(path(opening, fill='none', **OL()))
    # heat shimmer round the inside edge of the opening
    doc.add(path(f'M{x0 + 14} {bottom - 10}V{spring}A{(x1 - x0) / 2 - 14} {spring - top - 14} 0 0 1 {x1 - 14} {spring}V{bottom - 10}', fill='none',
                 stroke='#FFB35C', stroke_width='10', opacity=0.35))
    # the ledge in front: hides the pizza until it rises into view
    ledge = doc.lin((0, '#F4EEE6'), (1, '#BFB2A2'))
    doc.add(rect(-6, bottom - 12, W + 12, 64, 16, fill=ledge, **OL()))
    doc.add(path(f'M24 {bottom}H{W - 24}', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.6))
    # a little steel door handle rail on the ledge
    rail = doc.lin((0, '#F4F8FA'), (1, '#8E9BA4'))
    doc.add(rect(220, bottom + 70, 280, 26, 13, fill=rail, **OL()))
    doc.add(rect(236, bottom + 50, 20, 30, 6, fill=rail, **OL(3)), rect(464, bottom + 50, 20, 30, 6, fill=rail, **OL(3)))
    doc.add(path(f'M240 {bottom + 78}H470', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.6))
    return doc


# ---- flames, timer, baked look -----------------------------------------------------------------

def flame_d(cx, by, w, h, lean, wob):
    """One flame tongue: round bottom, pointed wavy top."""
    t = (cx + lean, by - h)
    return (f'M{f(cx - w)} {f(by - w * 0.8)}C{f(cx - w)} {f(by - h * 0.45)} {f(cx - w * 0.2 + wob)} {f(by - h * 0.6)} {f(t[0])} {f(t[1])}'
            f'C{f(cx + w * 0.5 + wob)} {f(by - h * 0.62)} {f(cx + w * 1.05)} {f(by - h * 0.4)} {f(cx + w)} {f(by - w * 0.8)}'
            f'A{f(w)} {f(w * 0.8)} 0 0 1 {f(cx - w)} {f(by - w * 0.8)}Z')


FLAMES = [  # (lean, wobble, height) of the outer, middle and inner tongue for each frame
    [(-14, 8, 1.0), (10, -6, 0.82), (-4, 4, 0.55)],
    [(16, -10, 0.9), (-10, 8, 0.9), (8, -4, 0.62)],
    [(-4, 12, 1.06), (14, 6, 0.76), (-8, -6, 0.5)],
]


def fire(k):
    doc = Doc(180, 240)
    cx, by = 90, 228
    (l0, w0, h0), (l1, w1, h1), (l2, w2, h2) = FLAMES[k]
    outer = doc.lin((0, '#FFB35C'), (1, '#E8412C'))
    mid = doc.lin((0, '#FFE27E'), (1, '#FF9A3C'))
    side = [(-44, 0.5, -10), (46, 0.42, 12)] if k != 1 else [(-40, 0.58, 8), (44, 0.5, -12)]
    for dx, hh, ln in side:
        doc.add(path(flame_d(cx + dx, by - 4, 24, 200 * hh, ln, 4), fill=outer, stroke='#C9301F', stroke_width='3', stroke_linejoin='round'))
    doc.add(path(flame_d(cx, by, 58, 220 * h0, l0, w0), fill=outer, stroke='#C9301F', stroke_width='3.5', stroke_linejoin='round'))
    doc.add(path(flame_d(cx + 2, by - 6, 40, 200 * h1, l1, w1), fill=mid))
    doc.add(path(flame_d(cx + 2, by - 10, 22, 180 * h2, l2, w2), fill='#FFF6C8'))
    return doc


def clock():
    """A tomato kitchen timer; its dial's middle is the picture's middle, where the hand turns."""
    doc = Doc(220, 240)
    cx, cy = 110, 120
    body = doc.rad((0, '#FF8B6E'), (0.7, '#E8412C'), (1, '#C42E1E'), cx=0.38, cy=0.35, r=0.7)
    doc.add(ellipse(cx, 230, 80, 8, fill=O, opacity=0.18))
    doc.add(path('M110 30C160 26 206 60 206 120C206 182 164 222 110 222C56 222 14 182 14 120C14 60 60 26 110 30Z', fill=body, **OL()))
    doc.add(path(round_star(cx, 30, 40, 14, 5, -90, 0.25), fill='#5DAE47', stroke=O, stroke_width='3.5', stroke_linejoin='round'))
    doc.add(rect(102, 2, 16, 24, 7, fill='#5DAE47', **OL(3)))
    doc.add(circle(cx, cy, 70, fill=doc.rad((0, '#FFFFFF'), (0.85, '#FFFDF6'), (1, '#EDE3D2')), **OL()))
    # the time left, a cheese-coloured wedge, and the tick marks
    doc.add(path(f'M{cx} {cy}L{cx} {cy - 60}' + arc_d(cx, cy, 60, -90, 30)[arc_d(cx, cy, 60, -90, 30).index('A'):] + 'Z', fill='#FFE27E', opacity=0.8))
    ticks = ''
    for i in range(12):
        a = math.radians(i * 30 - 90)
        r0 = 52 if i % 3 else 46
        ticks += f'M{f(cx + math.cos(a) * r0)} {f(cy + math.sin(a) * r0)}L{f(cx + math.cos(a) * 62)} {f(cy + math.sin(a) * 62)}'
    doc.add(path(ticks, stroke=O, stroke_width='4', stroke_linecap='round'))
    doc.add(path(arc_d(cx, cy, 84, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.5))
    # the bell button on the side
    doc.add(rect(196, 110, 20, 22, 6, fill='#FFC93C', **OL(3)))
    return doc


def clock_hand():
    doc = Doc(220, 240)
    cx, cy = 110, 120
    doc.add(dstroke(f'M{cx} {cy + 10}V{cy - 50}', 8, '#E8412C', 3))
    doc.add(circle(cx, cy, 12, fill='#FFC93C', **OL(3)), circle(cx - 3, cy - 3, 4, fill='#FFFFFF', opacity=0.7))
    return doc


def baked(kind):
    """Drawn over the pizza once it is baked: a toasted rim and a few browned cheese bubbles."""
    doc = Doc(SIZE, SIZE)
    rim = path(shape_d(kind) + shape_d(kind, RIM), fill=doc.rad((0, '#C9782E', 0.35), (0.8, '#B9712C', 0.5), (1, '#8E4E1C', 0.7), cx=0.5, cy=0.5, r=0.55),
               fill_rule='evenodd')
    doc.add(rim)
    doc.add(g(path(shape_d(kind, RIM * 0.5), fill='none', stroke='#FFE0A0', stroke_width='6', stroke_dasharray='28 40', stroke_linecap='round', opacity=0.5),
              clip_path=doc.clip(path(shape_d(kind)))))
    rnd = random.Random(len(kind))
    R = OUTER[kind]
    spots = ''
    for fx, fy in centre_spots(kind):
        for j in range(2):
            x = CX + fx * R * 0.82 + rnd.uniform(-30, 30)
            y = CY + fy * R * 0.82 + rnd.uniform(-30, 30)
            r = rnd.uniform(8, 15)
            spots += path(blob(x, y, r, n=5, amp=0.15, seed=rnd.randrange(99)), fill='#C77A2A', opacity=0.5)
            spots += ellipse(x - r * 0.3, y - r * 0.3, r * 0.35, r * 0.2, fill='#FFF0C0', opacity=0.6)
    doc.add(g(spots, clip_path=doc.clip(path(shape_d(kind, RIM + 6)))))
    return doc


if __name__ == '__main__':
    kitchen_background().save(DIR + 'background.svg')
    inside_background().save(DIR + 'inside.svg')
    grill().save(DIR + 'grill.svg')
    oven_prop(False).save(DIR + 'oven.svg')
    oven_prop(True).save(DIR + 'oven-lit.svg')
    for k in range(3):
        fire(k).save(DIR + f'fire-{k + 1}.svg')
    clock().save(DIR + 'clock.svg')
    clock_hand().save(DIR + 'clock-hand.svg')
    for k in SHAPES:
        baked(k).save(DIR + f'baked-{k}.svg')
