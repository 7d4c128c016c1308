"""Kitchen pieces shared by the full-screen backgrounds."""
import math
from lib import *
from pizza import *

W, H = 720, 1080


def wall(doc, top=0, bottom=720, stripe=True, color='#FFF4DC'):
    out = rect(0, top, W, bottom - top, fill=doc.lin((0, shade(color, 0.3)), (1, color)))
    if stripe:
        d = ''.join(f'M{x} {top}h24V{bottom}h-24Z' for x in range(20, W, 72))
        out += path(d, fill='#FFFFFF', opacity=0.35)
    return out


def tiles(doc, top, bottom, size=60, colors=('#CDEFE3', '#BFE6D8'), grout='#EAF8F2'):
    out = rect(0, top, W, bottom - top, fill=colors[0])
    alt = ''
    for r, y in enumerate(range(top, bottom, size)):
        for c, x in enumerate(range(0, W, size)):
            if (r + c) % 2:
                alt += f'M{x} {y}h{size}v{size}h-{size}Z'
    out += path(alt, fill=colors[1])
    d = ''.join(f'M0 {y}H{W}' for y in range(top, bottom, size)) + ''.join(f'M{x} {top}V{bottom}' for x in range(0, W + 1, size))
    out += path(d, fill='none', stroke=grout, stroke_width='4')
    shine = ''.join(f'M{x + 10} {y + 12}q0 -4 4 -4h14' for r, y in enumerate(range(top, bottom, size))
                    for c, x in enumerate(range(0, W, size)) if (r * 5 + c * 3) % 4 == 0)
    out += path(shine, fill='none', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.7)
    return out


def checker_trim(doc, y, h=22, a='#E8412C', b='#FFFFFF'):
    out = rect(0, y, W, h, fill=b)
    d = ''.join(f'M{x} {y}h{h}v{h / 2}h-{h}Z M{x + h} {y + h / 2}h{h}v{h / 2}h-{h}Z' for x in range(0, W, 2 * h))
    out += path(d, fill=a)
    out += path(f'M0 {y}H{W}M0 {y + h}H{W}', stroke=O, stroke_width='4')
    return out


def counter(doc, top=712, doors=True):
    top_fill = doc.lin((0, '#E3AE78'), (1, '#C98B55'))
    front = doc.lin((0, '#C98B55'), (1, '#A86B3C'))
    out = rect(0, top + 38, W, H - top, fill=front, **OL())
    if doors:
        door = doc.lin((0, '#D49A63'), (1, '#B47743'))
        for i in range(4):
            x = 20 + i * 175
            out += rect(x, top + 74, 155, H - top - 96, 14, fill=door, **OL())
            out += rect(x + 14, top + 88, 127, H - top - 124, 10, fill='none', stroke='#9A6137', stroke_width='3', opacity=0.6)
            kx = x + (135 if i % 2 == 0 else 20)
            out += circle(kx, top + 190, 9, fill='#FFC93C', stroke=O, stroke_width='3')
    out += rect(-6, top, W + 12, 44, 12, fill=top_fill, **OL())
    out += path(f'M20 {top + 12}H{W - 20}', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.35)
    out += rect(0, top + 42, W, 10, fill='#8E5A32', opacity=0.35)
    return out


def cloud(x, y, s):
    return g(union([U(C(-30, 6, 20), '#FFFFFF'), U(C(0, -6, 28), '#FFFFFF'), U(C(30, 6, 20), '#FFFFFF'),
                    U(R(-44, 2, 88, 24, 12), '#FFFFFF')], sw=3 / s, stroke='#9CCBE8'),
             transform=tr(x, y, s))


def window(doc, x, y, w, h, arch=True):
    """A wooden window with sky, clouds, sun and a hill."""
    r = w / 2 if arch else 18
    sky = doc.lin((0, '#8FD3FF'), (1, '#DFF4FF'))
    frame = doc.lin((0, '#D9A06A'), (1, '#A86B3C'))
    inner = (f'M{f(x)} {f(y + h)}V{f(y + r)}A{f(r)} {f(r)} 0 0 1 {f(x + w)} {f(y + r)}V{f(y + h)}Z' if arch
             else rrect_d(x, y, w, h, 18))
    cl = doc.clip(path(inner))
    out = path((f'M{f(x - 18)} {f(y + h + 14)}V{f(y + r)}A{f(r + 18)} {f(r + 18)} 0 0 1 {f(x + w + 18)} {f(y + r)}V{f(y + h + 14)}Z'
                if arch else rrect_d(x - 18, y - 18, w + 36, h + 32, 30)), fill=frame, **OL())
    scene = (rect(x, y, w, h, fill=sky)
             + circle(x + w * 0.74, y + h * 0.28, w * 0.12, fill='#FFE27E', stroke='#F7B733', stroke_width='4')
             + cloud(x + w * 0.3, y + h * 0.3, w / 300) + cloud(x + w * 0.78, y + h * 0.55, w / 420)
             + path(f'M{f(x - 10)} {f(y + h * 0.82)}Q{f(x + w * 0.3)} {f(y + h * 0.62)} {f(x + w * 0.62)} {f(y + h * 0.8)}Q{f(x + w * 0.85)} {f(y + h * 0.7)} {f(x + w + 10)} {f(y + h * 0.78)}V{f(y + h + 10)}H{f(x - 10)}Z',
                    fill='#8CC63F', stroke='#6FA92E', stroke_width='4')
             + path(f'M{f(x - 10)} {f(y + h * 0.92)}Q{f(x + w * 0.5)} {f(y + h * 0.8)} {f(x + w + 10)} {f(y + h * 0.9)}V{f(y + h + 10)}H{f(x - 10)}Z',
                    fill='#5DAE47'))
    out += g(scene, clip_path=cl)
    out += path(inner, fill='none', **OL())
    # glazing bars
    out += rect(x + w / 2 - 7, y, 14, h, fill=frame, **OL(3))
    out += rect(x, y + h * 0.55 - 7, w, 14, fill=frame, **OL(3))
    out += path(f'M{f(x + 16)} {f(y + h * 0.45)}L{f(x + w * 0.3)} {f(y + h * 0.18)}', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.5)
    # sill
    out += rect(x - 34, y + h + 4, w + 68, 26, 10, fill=doc.lin((0, '#E3AE78'), (1, '#B47743')), **OL())
    return out


def plant(doc, x, y, s=1.0):
    pot = doc.lin((0, '#F27A5E'), (1, '#C94E35'))
    leaves = ''
    for rot, L in [(-60, 60), (-25, 72), (10, 70), (45, 62), (-90, 50), (80, 48)]:
        leaves += g(leaf(doc, 0, -L / 2, L, 90, 3), transform=f'rotate({rot})')
    body = (g(leaves, transform='translate(0 -36)')
            + path('M-30 -40H30L24 0Q0 8 -24 0Z', fill=pot, **OL())
            + rect(-34, -48, 68, 14, 6, fill=shade('#E8604A', 0.1), **OL()))
    return g(shadow(0, 2, 34, 7) + body, transform=tr(x, y, s))


def utensil_jar(doc, x, y, s=1.0):
    jar = doc.lin((0, '#E8F1F5'), (1, '#B8C4CC'), x2=1, y2=0)
    spoon = doc.lin((0, '#E3AE78'), (1, '#C98B55'), x2=1, y2=0)
    out = shadow(0, 2, 38, 8)
    out += rect(-24, -120, 10, 90, 5, fill=spoon, **OL(3), transform='rotate(-14)')
    out += ellipse(-22, -126, 14, 20, fill=spoon, **OL(3), transform='rotate(-14)')
    out += rect(6, -128, 10, 100, 5, fill='#B8C4CC', **OL(3), transform='rotate(10)')
    out += path('M-2 -150h30v22q-15 10 -30 0Z', fill='#DCE4E9', **OL(3), transform='rotate(10)')
    out += rect(-4, -110, 10, 80, 5, fill=spoon, **OL(3), transform='rotate(2)')
    out += circle(1, -114, 13, fill=spoon, **OL(3), transform='rotate(2)')
    out += rect(-34, -64, 68, 64, 14, fill=jar, **OL())
    out += rect(-26, -56, 8, 44, 4, fill='#FFFFFF', opacity=0.6)
    out += rect(-34, -40, 68, 14, fill='#5DAE47', **OL(3))
    return g(out, transform=tr(x, y, s))


def tomato(doc, x, y, r, sw=3):
    fill = doc.rad((0, '#FF8B6E'), (0.7, '#E8412C'), (1, '#C42E1E'), cx=0.38, cy=0.35, r=0.7)
    return (circle(x, y, r, fill=fill, stroke=O, stroke_width=f(sw))
            + poly(star_pts(x, y - r * 0.78, r * 0.45, r * 0.18, 5), fill='#5DAE47', stroke=O, stroke_width=f(sw * 0.8), stroke_linejoin='round')
            + ellipse(x - r * 0.38, y - r * 0.3, r * 0.22, r * 0.14, fill='#FFFFFF', opacity=0.55, transform=f'rotate(-35 {f(x - r * 0.38)} {f(y - r * 0.3)})'))


def tomato_bowl(doc, x, y, s=1.0):
    bowl = doc.lin((0, '#8FD3FF'), (1, '#48AAE8'))
    out = shadow(0, 2, 62, 9)
    for tx, ty in [(-32, -52), (32, -52), (0, -62), (-12, -44), (16, -40)]:
        out += tomato(doc, tx, ty, 22)
    out += path('M-62 -46H62Q58 0 0 2Q-58 0 -62 -46Z', fill=bowl, **OL())
    out += path('M-44 -32Q-40 -14 -20 -8', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', opacity=0.5, fill='none')
    out += path('M-62 -46H62', stroke=O, stroke_width='4')
    return g(out, transform=tr(x, y, s))


def pizza_slice(doc, face=False):
    """A pizza slice, tip down, about 252 wide and 270 tall; (0, 0) is the middle of its crust."""
    crustc = doc.lin((0, '#F3BE70'), (1, '#C97A2E'))
    tri = 'M-120 20Q0 -8 120 20L12 250Q0 268 -12 250Z'
    out = path(tri, fill=doc.lin((0, '#FFE48A'), (1, '#FFC93C')), **OL())
    cl = doc.clip(path(tri))
    inner = (path('M-120 40Q0 16 120 40L12 270H-12Z', fill=doc.lin((0, '#F56A4C'), (1, '#E8412C')))
             + path(blob(0, 100, 80, n=7, amp=0.18, seed=41, ry=80), fill=doc.lin((0, '#FFE48A'), (1, '#FFC93C')), stroke=O, stroke_width='3'))
    out += g(inner, clip_path=cl)
    out += path(tri, fill='none', **OL())
    if face:
        from chars import big_eye, smile, cheeks
        out += pepperoni(doc, -70, 44, 16) + pepperoni(doc, 66, 46, 15) + pepperoni(doc, 6, 196, 13)
        out += big_eye(-26, 84, 17) + big_eye(26, 84, 17) + cheeks(0, 118, 44, 11) + smile(0, 116, 40, 30)
        out += leaf(doc, -30, 160, 30, -50)
    else:
        for px, py, r in [(-44, 60, 20), (36, 78, 22), (-4, 140, 18), (10, 200, 12)]:
            out += pepperoni(doc, px, py, r)
        out += olive(-52, 100, 8) + olive(58, 48, 8) + leaf(doc, 34, 138, 30, 60)
    out += path('M-126 18Q0 -14 126 18', stroke=O, stroke_width='34', stroke_linecap='round', fill='none')
    out += path('M-126 18Q0 -14 126 18', stroke=crustc, stroke_width='26', stroke_linecap='round', fill='none')
    out += path('M-100 10Q0 -12 100 10', stroke='#FFFFFF', stroke_width='6', stroke_linecap='round', fill='none', opacity=0.45)
    return out


def slice_sign(doc, x, y, s=1.0, rot=0):
    """A big hanging pizza-slice sign (no letters); (x, y) is its top middle."""
    rope = ''.join(path(f'M{a} -80L{b} 20', stroke='#A86B3C', stroke_width='6', stroke_linecap='round') for a, b in [(-60, -92), (60, 92)])
    hooks = circle(-60, -84, 8, fill='#B8C4CC', **OL(3)) + circle(60, -84, 8, fill='#B8C4CC', **OL(3))
    return g(rope + hooks + pizza_slice(doc), transform=tr(x, y, s, rot))
