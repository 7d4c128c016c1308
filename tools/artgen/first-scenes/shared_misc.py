import sys, math
from pizza import *
from chars import *
from icons import *
from panels import panel
from mainmenu import sparkle_path

B = 'shared/'


def hand_pointer():
    doc = Doc(140, 160)
    skin = doc.lin((0, '#FFE7CC'), (1, '#F7C496'), x2=1, y2=0.3)
    cuff = doc.lin((0, '#9AD8FF'), (1, '#48AAE8'))
    hand = union([U(R(-13, -80, 26, 74, 13), skin), U(R(-24, -28, 64, 64, 22), skin)])
    folded = ''
    for y0, x0, x1 in [(-30, 6, 44), (-12, 8, 46), (6, 8, 42)]:
        folded += rect(x0, y0, x1 - x0, 19, 9.5, fill=skin, stroke=O, stroke_width='3.5')
    thumb = rect(-34, -4, 40, 19, 9.5, fill=skin, stroke=O, stroke_width='3.5', transform='rotate(-28 -14 6)')
    detail = (rect(-7, -76, 14, 14, 6, fill='#FFF3E8', stroke='#E7B68E', stroke_width='2')
              + rect(-8, -60, 5, 34, 2.5, fill='#FFFFFF', opacity=0.55)
              + path('M14 -24H30M16 -6H34', stroke='#FFFFFF', stroke_width='3', stroke_linecap='round', opacity=0.5))
    hand += folded + thumb
    sleeve = rect(-30, 32, 74, 28, 10, fill=cuff, **OL()) + path('M-22 40H36', stroke='#FFFFFF', stroke_width='4', stroke_linecap='round', opacity=0.5)
    doc.add(g(hand + detail + sleeve, transform='translate(72 84) rotate(-34) scale(0.98)'))
    return doc


def sparkle():
    doc = Doc(48, 48)
    fill = doc.rad((0, '#FFFFFF'), (0.45, '#FFF6C2'), (1, '#FFC93C'), r=0.55)
    doc.add(path(sparkle_path(24, 24, 21), fill=fill, stroke='#E39B17', stroke_width='2.5', stroke_linejoin='round'))
    doc.add(circle(24, 24, 4, fill='#FFFFFF'))
    return doc


def glitter_dot():
    doc = Doc(24, 24)
    doc.add(circle(12, 12, 12, fill=doc.rad((0, '#FFFFFF'), (0.35, '#FFF6C2', 0.95), (0.7, '#FFC93C', 0.5), (1, '#FFC93C', 0))))
    return doc


def star_particle():
    doc = Doc(48, 48)
    fill = doc.rad((0, '#FFF3B0'), (0.6, '#FFC93C'), (1, '#F5A623'), cx=0.4, cy=0.35, r=0.7)
    doc.add(path(round_star(24, 26, 21, 10), fill=fill, stroke=O, stroke_width='3', stroke_linejoin='round'))
    doc.add(ellipse(18, 20, 4, 2.5, fill='#FFFFFF', opacity=0.7, transform='rotate(-35 18 20)'))
    return doc


def ring():
    doc = Doc(128, 128)
    doc.add(circle(64, 64, 64, fill=doc.rad((0, '#FFFFFF', 0), (0.62, '#FFFFFF', 0), (0.8, '#FFFFFF', 0.95), (0.88, '#FFF6C2', 0.7), (1, '#FFF6C2', 0))))
    return doc


def smoke_puff():
    doc = Doc(96, 96)
    fill = doc.rad((0, '#FFFFFF'), (0.7, '#F6F2EC'), (1, '#E4DDD3'), cx=0.4, cy=0.35, r=0.7)
    doc.add(g(union([U(C(30, 56, 20), fill), U(C(50, 38, 25), fill), U(C(68, 56, 20), fill), U(C(48, 64, 22), fill),
                     U(C(26, 40, 13), fill)], sw=3, stroke='#CFC4B6'), opacity=0.92))
    doc.add(ellipse(42, 30, 9, 5, fill='#FFFFFF', transform='rotate(-25 42 30)'))
    return doc


def video_icon():
    doc = Doc(80, 80)
    body = doc.lin((0, '#FF8A6E'), (1, '#D7331F'))
    doc.add(rect(4, 12, 72, 56, 16, fill=body, **OL()))
    doc.add(rect(12, 18, 40, 8, 4, fill='#FFFFFF', opacity=0.35))
    doc.add(path('M32 28C32 25 35 23 38 25L54 36C57 38 57 42 54 44L38 55C35 57 32 55 32 52Z', fill=CREAM, stroke=O, stroke_width='3.5', stroke_linejoin='round'))
    return doc


def lock_icon():
    doc = Doc(80, 80)
    body = doc.lin((0, '#FFE27E'), (1, '#E09614'))
    doc.add(dstroke(arc_d(40, 36, 15, 180, 360) + 'M25 36V40M55 36V40', 8, '#B8C4CC', 4))
    doc.add(path(arc_d(40, 36, 15, 200, 250), fill='none', stroke='#FFFFFF', stroke_width='3', stroke_linecap='round', opacity=0.7))
    doc.add(rect(12, 36, 56, 40, 12, fill=body, **OL()))
    doc.add(rect(18, 41, 20, 6, 3, fill='#FFFFFF', opacity=0.5))
    doc.add(circle(40, 54, 6, fill=O), path('M37 56L36 66H44L43 56Z', fill=O))
    return doc


def ad_banner_cartoon():
    doc = Doc(120, 80)
    cone = doc.lin((0, '#F3BE70'), (1, '#C97A2E'))
    scoop = doc.rad((0, '#FFD1E3'), (0.7, '#FF7BAC'), (1, '#E8589A'), cx=0.4, cy=0.35, r=0.7)
    mint = doc.rad((0, '#DDF8D0'), (0.7, '#8EDB6A'), (1, '#5DAE47'), cx=0.4, cy=0.35, r=0.7)
    doc.add(shadow(60, 76, 30, 3.5))
    doc.add(path('M40 38L60 76L80 38Z', fill=cone, **OL(3)),
            path('M46 44L70 60M56 40L75 52M50 56L64 46', stroke='#B06A2A', stroke_width='2.5', stroke_linecap='round', fill='none'))
    doc.add(union([U(C(60, 20, 15), mint), U(C(47, 34, 11), scoop), U(C(73, 34, 11), scoop), U(R(38, 30, 44, 12, 6), scoop)], sw=3))
    doc.add(circle(56, 20, 1.8, fill=O), circle(64, 20, 1.8, fill=O),
            path('M55 25Q60 29 65 25', fill='none', stroke=O, stroke_width='2', stroke_linecap='round'),
            ellipse(51, 24, 2.6, 1.6, fill='#FF8FA3', opacity=0.7), ellipse(69, 24, 2.6, 1.6, fill='#FF8FA3', opacity=0.7))
    for x, y, c, r in [(44, 36, '#FFC93C', 0), (52, 40, '#48AAE8', 40), (68, 39, '#FFFFFF', -30), (76, 34, '#FFC93C', 60), (60, 10, '#E8412C', 20)]:
        doc.add(rect(x - 3, y - 1.2, 6, 2.4, 1.2, fill=c, transform=f'rotate({r} {x} {y})'))
    doc.add(ellipse(54, 13, 4, 2.4, fill='#FFFFFF', opacity=0.7, transform='rotate(-30 54 13)'))
    sp = doc.rad((0, '#FFFFFF'), (1, '#FFC93C'), r=0.6)
    for x, y, r in [(20, 24, 10), (100, 20, 8), (96, 58, 6), (26, 58, 6)]:
        doc.add(path(sparkle_path(x, y, r), fill=sp, stroke='#E39B17', stroke_width='2', stroke_linejoin='round'))
    return doc


def popup_panel():
    doc = Doc(600, 420)
    doc.add(panel(doc, 0, 0, 600, 420))
    return doc


def app_icon():
    from kitchen_bits import pizza_slice
    doc = Doc(256, 256)
    bg = doc.rad((0, '#FFE27E'), (0.6, '#FFB23C'), (1, '#F2802E'), cx=0.5, cy=0.45, r=0.7)
    doc.add(rect(4, 4, 248, 248, 56, fill=bg, **OL()))
    cl = doc.clip(rect(6, 6, 244, 244, 54))
    rays = ''
    for i in range(12):
        a0, a1 = math.radians(i * 30), math.radians(i * 30 + 14)
        rays += f'M128 118L{f(128 + math.cos(a0) * 260)} {f(118 + math.sin(a0) * 260)}L{f(128 + math.cos(a1) * 260)} {f(118 + math.sin(a1) * 260)}Z'
    doc.add(g(path(rays, fill='#FFFFFF', opacity=0.22), clip_path=cl))
    doc.add(ellipse(128, 226, 62, 10, fill=O, opacity=0.2))
    doc.add(g(pizza_slice(doc, face=True), transform='translate(132 44) rotate(-12) scale(0.68)'))
    return doc


if __name__ == '__main__':
    for name, fn in [('hand-pointer', hand_pointer), ('sparkle', sparkle), ('glitter-dot', glitter_dot), ('star-particle', star_particle),
                     ('ring', ring), ('smoke-puff', smoke_puff), ('video-icon', video_icon), ('lock-icon', lock_icon),
                     ('ad-banner-cartoon', ad_banner_cartoon), ('popup-panel', popup_panel), ('app-icon', app_icon)]:
        if len(sys.argv) == 1 or name in sys.argv:
            fn().save(B + name + '.svg')
