import sys, math
from pizza import *
from chars import *
from kitchen_bits import *

L = 'loading/'


def flame(doc, x, y, h, colors):
    w = h * 0.55
    d = (f'M{f(x)} {f(y - h)}C{f(x + w * 0.3)} {f(y - h * 0.6)} {f(x + w)} {f(y - h * 0.5)} {f(x + w * 0.8)} {f(y - h * 0.15)}'
         f'C{f(x + w * 0.7)} {f(y + h * 0.05)} {f(x - w * 0.7)} {f(y + h * 0.05)} {f(x - w * 0.8)} {f(y - h * 0.15)}'
         f'C{f(x - w)} {f(y - h * 0.45)} {f(x - w * 0.2)} {f(y - h * 0.55)} {f(x)} {f(y - h)}Z')
    return path(d, fill=doc.lin((0, colors[0]), (1, colors[1])), stroke=colors[2], stroke_width='3', stroke_linejoin='round')


def log(doc, x, y, w, rot=0):
    bark = doc.lin((0, '#B47743'), (1, '#7A4A2A'))
    return g(rect(-w / 2, -13, w, 26, 13, fill=bark, **OL(3))
             + ellipse(w / 2 - 10, 0, 9, 12, fill='#F3D29B', **OL(3)) + ellipse(w / 2 - 10, 0, 4, 6, fill='none', stroke='#C98B55', stroke_width='2'),
             transform=tr(x, y, 1, rot))


def background():
    doc = Doc(720, 1080)
    doc.add(rect(0, 0, 720, 1080, fill=doc.lin((0, '#FFEBD0'), (1, '#FFD3A0'))))
    # a few bricks peeking out of the plaster
    bricks = ''
    for bx, by in [(40, 90), (100, 130), (40, 170), (600, 260), (540, 300), (620, 340), (80, 560), (20, 600), (620, 620), (560, 660)]:
        bricks += rect(bx, by, 56, 30, 8, fill='#F2B084', stroke='#D98E62', stroke_width='3')
    doc.add(bricks)
    # warm glow of the fire spreading over the wall
    doc.add(circle(360, 560, 420, fill=doc.rad((0, '#FFB347', 0.55), (0.5, '#FFC46B', 0.25), (1, '#FFD3A0', 0))))
    # the oven dome with its chimney
    dome = doc.lin((0, '#EE8A5C'), (1, '#B8552F'))
    doc.add(rect(318, 100, 84, 140, 10, fill=doc.lin((0, '#D9774B'), (1, '#A8492A'), x2=1, y2=0), **OL()),
            rect(306, 90, 108, 26, 10, fill='#C9653C', **OL()))
    doc.add(ellipse(378, 60, 26, 16, fill='#FFFFFF', opacity=0.55), ellipse(406, 30, 20, 12, fill='#FFFFFF', opacity=0.4))
    dd = 'M90 760V520C90 330 210 210 360 210C510 210 630 330 630 520V760Z'
    doc.add(path(dd, fill=dome, **OL()))
    cl = doc.clip(path(dd))
    rows = ''.join(f'M60 {y}H660' for y in range(300, 760, 56))
    joints = ''
    for i, y in enumerate(range(244, 760, 56)):
        for x in range(60 + (i % 2) * 50, 660, 100):
            joints += f'M{x} {y}v56'
    doc.add(g(path(rows + joints, stroke='#A64B28', stroke_width='4', opacity=0.45) +
              path('M130 480C140 330 240 250 360 246', stroke='#FFFFFF', stroke_width='14', stroke_linecap='round', fill='none', opacity=0.22),
              clip_path=cl))
    # the mouth: a brick arch around a glowing fire
    mouth = 'M220 720V540C220 460 282 400 360 400C438 400 500 460 500 540V720Z'
    doc.add(path('M190 726V540C190 440 266 372 360 372C454 372 530 440 530 540V726Z', fill='#F3D29B', **OL()))
    arch = ''
    for i in range(11):
        a0 = math.radians(180 + i * 180 / 11)
        a1 = math.radians(180 + (i + 1) * 180 / 11)
        cx, cy = 360, 540
        pts = [(cx + math.cos(a0) * 140, cy + math.sin(a0) * 140), (cx + math.cos(a0) * 170, cy + math.sin(a0) * 168),
               (cx + math.cos(a1) * 170, cy + math.sin(a1) * 168), (cx + math.cos(a1) * 140, cy + math.sin(a1) * 140)]
        arch += poly(pts, fill='#E07A4F' if i % 2 else '#F09A6A', stroke=O, stroke_width='3', stroke_linejoin='round')
    doc.add(arch)
    inside = doc.rad((0, '#FFE27E'), (0.35, '#FF9A3C'), (0.75, '#B5441F'), (1, '#6E2A17'), cx=0.5, cy=0.75, r=0.7)
    doc.add(path(mouth, fill=inside, **OL()))
    mc = doc.clip(path(mouth))
    fire = (flame(doc, 300, 700, 150, ('#FF6A3C', '#E8412C', '#C42E1E')) + flame(doc, 420, 700, 140, ('#FF6A3C', '#E8412C', '#C42E1E'))
            + flame(doc, 360, 700, 190, ('#FFB347', '#FF7A2E', '#E8602C')) + flame(doc, 320, 704, 110, ('#FFE27E', '#FFB347', '#F29A1F'))
            + flame(doc, 400, 704, 118, ('#FFE27E', '#FFB347', '#F29A1F')) + flame(doc, 360, 706, 90, ('#FFFBE0', '#FFE27E', '#FFC93C')))
    doc.add(g(fire + log(doc, 320, 706, 120, -8) + log(doc, 404, 706, 120, 188) + log(doc, 362, 690, 110, 0), clip_path=mc))
    # embers floating up
    for x, y, r in [(300, 440, 5), (420, 470, 4), (350, 420, 3.5), (460, 420, 3), (270, 500, 3)]:
        doc.add(circle(x, y, r, fill='#FFE27E', opacity=0.9))
    # stone base and the wooden floor
    doc.add(rect(60, 740, 600, 70, 16, fill=doc.lin((0, '#E6DDD2'), (1, '#BFB3A4')), **OL()))
    doc.add(path('M180 744V808M320 744V808M460 744V808M600 744V808', stroke='#A89A8A', stroke_width='4', opacity=0.7))
    floor = doc.lin((0, '#C98B55'), (1, '#A86B3C'))
    doc.add(rect(0, 800, 720, 280, fill=floor), path('M0 800H720', stroke=O, stroke_width='4'))
    doc.add(path('M0 880H720M0 960H720M0 1040H720M160 800V880M460 880V960M260 960V1040M600 800V880M80 960V1040M540 1040V1080',
                 stroke='#8E5A32', stroke_width='4', opacity=0.5))
    doc.add(shadow(360, 812, 320, 14, 0.25))
    # firewood stack on one side, a pizza peel on the other
    doc.add(shadow(80, 806, 70, 10))
    for x, y in [(50, 786), (110, 786), (80, 760)]:
        doc.add(ellipse(x, y, 28, 26, fill='#B47743', **OL()), ellipse(x, y, 18, 16, fill='#F3D29B', stroke='#C98B55', stroke_width='3'),
                ellipse(x, y, 8, 7, fill='none', stroke='#C98B55', stroke_width='3'))
    peel = doc.lin((0, '#E3AE78'), (1, '#B47743'))
    doc.add(g(rect(-9, -220, 18, 180, 8, fill=peel, **OL()) + path('M-60 -40H60Q70 40 0 60Q-70 40 -60 -40Z', fill=peel, **OL()),
              transform='translate(636 744) rotate(10) scale(0.9)'))
    return doc


def bar_frame():
    doc = Doc(560, 70)
    rim = doc.lin((0, '#E3AE78'), (1, '#A86B3C'))
    doc.add(rect(2, 2, 556, 66, 33, fill=rim, **OL()))
    doc.add(rect(10, 10, 540, 50, 25, fill=doc.lin((0, '#6E4330'), (1, '#8E5A3C')), stroke=O, stroke_width='3'))
    doc.add(rect(24, 14, 512, 8, 4, fill='#000000', opacity=0.12))
    doc.add(path('M30 6H530', stroke='#FFFFFF', stroke_width='3', stroke_linecap='round', opacity=0.4))
    return doc


def bar_fill():
    doc = Doc(540, 50)
    fill = doc.lin((0, '#FFE48A'), (0.45, '#FFC93C'), (1, '#F08A1E'))
    doc.add(rect(0, 0, 540, 50, 25, fill=fill))
    cl = doc.clip(rect(0, 0, 540, 50, 25))
    holes = ''.join(ellipse(x, y, r, r * 0.7, fill='#F5A623', opacity=0.55) for x, y, r in
                    [(40, 30, 7), (110, 22, 5), (170, 33, 8), (240, 24, 5), (300, 31, 7), (370, 22, 6), (430, 32, 8), (500, 25, 6)])
    doc.add(g(holes + rect(14, 7, 512, 9, 4.5, fill='#FFFFFF', opacity=0.45)
              + path('M0 44H540', stroke='#D9701A', stroke_width='6', opacity=0.5), clip_path=cl))
    return doc


def spinner():
    doc = Doc(260, 260)
    cx = cy = 130
    R = 124
    out = crust(doc, cx, cy, R) + sauce(doc, cx, cy, R) + cheese(doc, cx, cy, R, extra=False)
    out += cut_lines(cx, cy, R, 8, op=0.3, off=22.5)
    for i in range(8):
        a = i * 45
        x, y = polar(cx, cy, R, [(a, 0.6)])[0]
        out += pepperoni(doc, x, y, R * 0.13)
        x, y = polar(cx, cy, R, [(a + 22.5, 0.38)])[0]
        out += olive(x, y, R * 0.06) if i % 2 == 0 else leaf(doc, x, y, R * 0.22, a + 22.5 + 90)
    out += pepperoni(doc, cx, cy, R * 0.13)
    doc.add(out)
    return doc


def hat():
    doc = Doc(160, 180)
    doc.add(shadow(80, 168, 56, 7))
    doc.add(chef_hat(doc, 80, 164, 1.46))
    return doc


if __name__ == '__main__':
    which = sys.argv[1:] or ['bg', 'frame', 'fill', 'spinner', 'hat']
    if 'bg' in which: background().save(L + 'background.svg')
    if 'frame' in which: bar_frame().save(L + 'bar-frame.svg')
    if 'fill' in which: bar_fill().save(L + 'bar-fill.svg')
    if 'spinner' in which: spinner().save(L + 'pizza-spinner.svg')
    if 'hat' in which: hat().save(L + 'chef-hat.svg')
