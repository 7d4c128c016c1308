import sys
from pizza import *
from chars import *
from icons import *

M = 'mainmenu/'


def sparkle_path(x, y, r):
    k = r * 0.22
    return (f'M{f(x)} {f(y - r)}Q{f(x + k)} {f(y - k)} {f(x + r)} {f(y)}Q{f(x + k)} {f(y + k)} {f(x)} {f(y + r)}'
            f'Q{f(x - k)} {f(y + k)} {f(x - r)} {f(y)}Q{f(x - k)} {f(y - k)} {f(x)} {f(y - r)}Z')


def sparkle(doc, x, y, r, sw=3):
    fill = doc.rad((0, '#FFFFFF'), (0.5, '#FFF3B0'), (1, '#FFC93C'), r=0.6)
    return path(sparkle_path(x, y, r), fill=fill, stroke=O, stroke_width=f(sw), stroke_linejoin='round')


def logo():
    doc = Doc(520, 300)
    # ribbon behind the pizza, its folded ends tucked back
    red = doc.lin((0, '#FF6A4E'), (1, '#D7331F'))
    dark = '#A82418'
    doc.add(path('M14 168L70 160L70 236L14 244L36 206Z', fill=shade('#D7331F', -0.1), **OL()),
            path('M506 168L450 160L450 236L506 244L484 206Z', fill=shade('#D7331F', -0.1), **OL()),
            path('M70 236L96 250L96 214Z', fill=dark, **OL()),
            path('M450 236L424 250L424 214Z', fill=dark, **OL()),
            path('M58 150Q260 120 462 150V226Q260 196 58 226Z', fill=red, **OL()),
            path('M70 162Q260 134 450 162M70 214Q260 186 450 214', fill='none', stroke='#FFD8C8', stroke_width='3',
                 stroke_dasharray='10 8', stroke_linecap='round', opacity=0.9))
    for x, y in [(100, 186), (150, 178), (370, 178), (420, 186)]:
        doc.add(path(round_star(x, y, 12, 5.5), fill='#FFC93C', stroke=O, stroke_width='2.5', stroke_linejoin='round'))
    cx, cy, R = 260, 168, 116
    doc.add(shadow(cx, cy + R - 2, R * 0.8, 12, 0.2))
    doc.add(classic(doc, cx, cy, R, face=True))
    doc.add(food_face(cx, cy + 8, R * 0.95))
    doc.add(chef_hat(doc, cx + 40, cy - R + 28, 0.72, 14))
    for x, y, r in [(40, 60, 16), (470, 82, 20), (96, 112, 10), (428, 30, 11), (150, 30, 9)]:
        doc.add(sparkle(doc, x, y, r))
    return doc


def boy():
    doc = Doc(300, 420)
    doc.add(shadow(150, 404, 92, 13))
    trousers = doc.lin((0, '#6E9BDB'), (1, '#4A78BE'))
    shoe = doc.lin((0, '#C98B55'), (1, '#8E5A32'))
    jacket = doc.lin((0, '#FFFFFF'), (1, '#E4EAF0'))
    apron = doc.lin((0, '#F25A44'), (1, '#D43A26'))
    skin = doc.rad((0, SKIN[0]), (1, SKIN[1]), cx=0.4, cy=0.35, r=0.7)
    doc.add(union([U(R(112, 318, 32, 72, 10), trousers), U(R(156, 318, 32, 72, 10), trousers)]))
    doc.add(union([U(E(124, 392, 27, 14), shoe), U(E(178, 392, 27, 14), shoe)]))
    doc.add(ellipse(115, 386, 9, 4, fill='#FFFFFF', opacity=0.35), ellipse(169, 386, 9, 4, fill='#FFFFFF', opacity=0.35))
    # jacket, sleeves and hands share one outline
    doc.add(union([
        U(P('M98 232Q150 212 202 232Q222 280 214 334H86Q78 280 98 232Z'), jacket),
        U(P('M102 240Q70 226 62 170', stroke_width='32'), jacket),
        U(P('M200 242Q226 270 222 306', stroke_width='32'), jacket),
        U(C(62, 150, 19), skin), U(E(46, 150, 7, 11, transform='rotate(-20 46 150)'), skin),
        U(C(222, 322, 17), skin),
    ]))
    doc.add(path('M90 282H210Q214 306 212 334H88Q86 306 90 282Z', fill=apron, **OL()))
    doc.add(rect(128, 296, 44, 26, 8, fill='#FF7A62', stroke=O, stroke_width='3'))
    doc.add(path('M92 286H208', stroke='#FFFFFF', stroke_width='4', stroke_dasharray='8 7', opacity=0.6))
    for y in (248, 268):
        doc.add(circle(136, y, 4.5, fill='#E8412C', stroke=O, stroke_width='2.5'),
                circle(164, y, 4.5, fill='#E8412C', stroke=O, stroke_width='2.5'))
    # neckerchief
    doc.add(path('M122 224L150 252L178 224Z', fill='#FFC93C', **OL()),
            circle(150, 232, 8, fill='#F5A623', stroke=O, stroke_width='3'))
    doc.add(kid_head(doc, 150, 168, 60))
    doc.add(chef_hat(doc, 150, 134, 1.24, -4))
    return doc


def play_button():
    doc = Doc(260, 260)
    doc.add(round_face(doc, 130, 130, 124, GREEN))
    tri = 'M98 76C98 66 106 61 115 66L190 110C199 115 199 127 190 132L115 176C106 181 98 176 98 166Z'
    doc.add(path(tri, fill=CREAM, stroke=O, stroke_width='5', stroke_linejoin='round'))
    doc.add(ellipse(114, 94, 8, 15, fill='#FFFFFF', transform='rotate(-30 118 96)'))
    return doc


def privacy_button():
    doc = Doc(140, 140)
    doc.add(round_face(doc, 70, 70, 66, BLUE))
    shield = doc.lin((0, '#FFFFFF'), (1, '#E6EEF5'))
    doc.add(path('M70 26Q88 36 106 36Q108 84 70 110Q32 84 34 36Q52 36 70 26Z', fill=shield, **OL()))
    body = doc.lin((0, '#FFE27E'), (1, '#F2A91E'))
    doc.add(dstroke(arc_d(70, 62, 11, 180, 360), 6, '#B8C4CC', 3.5))
    doc.add(rect(54, 60, 32, 26, 7, fill=body, stroke=O, stroke_width='3.5'),
            circle(70, 70, 4, fill=O), rect(68, 71, 4, 9, 2, fill=O))
    return doc


def background():
    from kitchen_bits import wall, tiles, checker_trim, counter, window, plant, utensil_jar, tomato_bowl, slice_sign
    doc = Doc(720, 1080)
    doc.add(wall(doc, 0, 520))
    doc.add(rect(0, 0, 720, 30, fill=doc.lin((0, '#C98B55'), (1, '#A86B3C'))), path('M0 30H720', stroke=O, stroke_width='4'))
    doc.add(tiles(doc, 518, 720))
    doc.add(checker_trim(doc, 498))
    # the logo hangs across the top, so the window and the slice sign sit below it
    doc.add(window(doc, 60, 286, 240, 164))
    doc.add(plant(doc, 236, 458, 0.8))
    doc.add(slice_sign(doc, 618, 300, 0.5, 4))
    doc.add(counter(doc, 712))
    doc.add(utensil_jar(doc, 70, 716))
    doc.add(tomato_bowl(doc, 636, 716))
    return doc


def promo_panel():
    from panels import panel, ribbon
    doc = Doc(600, 700)
    doc.add(panel(doc, 0, 40, 600, 660))
    doc.add(ribbon(doc, 300, 8, 380, 76))
    for x, r in [(230, 16), (300, 22), (370, 16)]:
        doc.add(path(round_star(x, 46, r, r * 0.46), fill='#FFC93C', stroke=O, stroke_width='3', stroke_linejoin='round'))
    return doc


def promo(kind):
    from panels import thumb
    from food import pancake_stack, bubble, sponge
    from kitchen_bits import tiles, counter
    doc = Doc(240, 240)
    if kind == 'cleaning':
        scene = (rect(0, 0, 240, 240, fill='#CDEFE3')
                 + path('M0 60H240M0 120H240M0 180H240M60 0V240M120 0V240M180 0V240', stroke='#EAF8F2', stroke_width='4')
                 + shadow(120, 190, 70, 12)
                 + sponge(doc, 118, 152, 128, -8)
                 + bubble(64, 76, 24) + bubble(150, 62, 30) + bubble(186, 112, 16) + bubble(96, 112, 14) + bubble(50, 150, 12)
                 + bubble(196, 170, 12))
        from mainmenu import sparkle
        scene += sparkle(doc, 196, 58, 13) + sparkle(doc, 46, 196, 10)
    elif kind == 'pancakes':
        scene = (rect(0, 0, 240, 240, fill=doc.lin((0, '#BDE7FF'), (1, '#EAF7FF')))
                 + rect(0, 178, 240, 70, fill=doc.lin((0, '#E3AE78'), (1, '#C98B55'))) + path('M0 178H240', stroke=O, stroke_width='4')
                 + ellipse(120, 190, 92, 20, fill=doc.rad((0, '#FFFFFF'), (1, '#DCE4E9')), **OL())
                 + pancake_stack(doc, 120, 194, 140, 4))
    else:
        scene = (rect(0, 0, 240, 240, fill=doc.lin((0, '#FFF9EB'), (1, '#FFEFD0')))
                 + rect(0, 0, 240, 38, fill='#E8412C') + path(''.join(f'M{x} 38q15 18 30 0' for x in range(0, 240, 30)), fill='#E8412C', stroke=O, stroke_width='3')
                 + path(''.join(f'M{x} 0v38' for x in range(30, 240, 60)), stroke='#FFFFFF', stroke_width='30', opacity=0.9)
                 + path('M70 170Q72 128 120 126Q168 128 170 170Z', fill=doc.lin((0, '#7ED957'), (1, '#4E9E3A')), **OL())
                 + kid_head(doc, 120, 100, 36, cap='#48AAE8')
                 + rect(-10, 160, 260, 30, 8, fill=doc.lin((0, '#E3AE78'), (1, '#C98B55')), **OL())
                 + rect(0, 186, 240, 70, fill=doc.lin((0, '#C98B55'), (1, '#A86B3C')), **OL())
                 + ellipse(122, 168, 62, 16, fill=doc.rad((0, '#FFFFFF'), (1, '#DCE4E9')), **OL(3))
                 + g(classic(doc, 0, 0, 50, detail=False), transform='translate(122 160) scale(1 0.42)'))
    doc.add(thumb(doc, 120, 120, 118, scene))
    return doc


def consent_panel():
    from panels import panel, round_badge
    doc = Doc(600, 500)
    doc.add(panel(doc, 0, 60, 600, 440))
    doc.add(round_badge(doc, 300, 62, 56, ('#8EDB6A', '#5DAE47', '#3D8A2F')))
    doc.add(path('M300 28Q316 38 332 38Q334 78 300 100Q266 78 268 38Q284 38 300 28Z', fill=doc.lin((0, '#FFFFFF'), (1, '#E6EEF5')), **OL(3.5)))
    doc.add(path('M300 80C284 70 282 56 291 52C296 50 300 54 300 58C300 54 304 50 309 52C318 56 316 70 300 80Z',
                 fill='#FF7BAC', stroke=O, stroke_width='3', stroke_linejoin='round'))
    return doc


if __name__ == '__main__':
    which = sys.argv[1:] or ['bg', 'logo', 'boy', 'play', 'privacy', 'promo', 'consent']
    if 'bg' in which: background().save(M + 'background.svg')
    if 'promo' in which:
        promo_panel().save(M + 'promo-panel.svg')
        for k in ('cleaning', 'pancakes', 'serving'):
            promo(k).save(M + f'promo-{k}.svg')
    if 'consent' in which: consent_panel().save(M + 'consent-panel.svg')
    if 'logo' in which: logo().save(M + 'logo.svg')
    if 'boy' in which: boy().save(M + 'boy.svg')
    if 'play' in which: play_button().save(M + 'play-button.svg')
    if 'privacy' in which: privacy_button().save(M + 'privacy-button.svg')
