"""The gummy pizza's last scenes: the cookie base to draw on, the baked cookie with its jelly
sauce, the gummy toppings, the picker panel and the final buttons' panel."""
from common import *

DIR = 'gummy-finale/'
SAUCE = ('#FF8DB8', '#FF4F8B', '#D93470')


def cookie_base():
    doc = Doc(560, 560)
    save(doc.add(cookie(doc, 280, 276, 262)), DIR + 'cookie-base')


def cookie_mask():
    """The cookie's face inside its rim, plain white: the jelly sauce shows only there."""
    doc = Doc(560, 560)
    save(doc.add(circle(280, 276, 244, fill='#FFFFFF')), DIR + 'cookie-mask')


def sauce_swirl(doc, cx, cy, R):
    """Jelly sauce drawn round and round like a child's finger would."""
    pts = []
    for i in range(120):
        t = i / 119
        a = t * math.tau * 3.1
        r = R * (0.12 + 0.62 * t) * (1 + 0.05 * math.sin(a * 3))
        pts.append((cx + math.cos(a) * r, cy + math.sin(a) * r))
    d = smooth(pts, closed=False)
    w = R * 0.13
    return (path(d, fill='none', stroke=O, stroke_width=f(w + 8), stroke_linecap='round', stroke_linejoin='round', opacity=0.9)
            + path(d, fill='none', stroke=SAUCE[1], stroke_width=f(w), stroke_linecap='round', stroke_linejoin='round')
            + path(d, fill='none', stroke=SAUCE[0], stroke_width=f(w * 0.35), stroke_linecap='round', stroke_linejoin='round',
                   opacity=0.8, transform=f'translate({f(-w * 0.15)} {f(-w * 0.2)})'))


def cookie_sauced():
    doc = Doc(560, 560)
    out = cookie(doc, 280, 276, 262)
    out += ellipse(280, 276, 200, 196, fill='#C98B45', opacity=0.12)   # baked a shade darker
    out += sauce_swirl(doc, 280, 276, 262)
    save(doc.add(out), DIR + 'cookie-sauced')


def cookie_baked():
    """The baked cookie without sauce: the game draws the child's own jelly sauce on it."""
    doc = Doc(560, 560)
    out = cookie(doc, 280, 276, 262)
    out += ellipse(280, 276, 200, 196, fill='#C98B45', opacity=0.12)   # baked a shade darker
    save(doc.add(out), DIR + 'cookie-baked')


def placemat():
    """A round woven placemat the plate stands on, so the plate sits somewhere on the cloth."""
    rings = ''.join('<circle cx="345" cy="345" r="%d" fill="none" stroke="#E0B877" stroke-width="7" opacity="0.8"/>' % r
                    for r in range(60, 320, 34))
    body = ('<circle cx="345" cy="352" r="334" fill="#5B3A29" opacity="0.18"/>'
            '<circle cx="345" cy="345" r="334" fill="#F3D49C" stroke="#5B3A29" stroke-width="6"/>' + rings +
            '<circle cx="345" cy="345" r="312" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-dasharray="18 14" opacity="0.9"/>')
    svg = '<svg xmlns="http://www.w3.org/2000/svg" width="690" height="690" viewBox="0 0 690 690">\n' + body + '\n</svg>\n'
    open(os.path.join(lib.ART, DIR + 'placemat.svg'), 'w').write(svg)
    print(DIR + 'placemat')


def toppings():
    for color in ('red', 'green', 'yellow'):
        doc = Doc(110, 110)
        save(doc.add(gummy_bear(doc, 55, 57, 96, 0, color)), DIR + f'bear-{color}')
    doc = Doc(110, 110)
    save(doc.add(jelly_shape(doc, round_star(55, 57, 50, 23, k=0.22), 'purple', (5, 7, 105, 105))), DIR + 'jelly-star')
    doc = Doc(110, 110)
    save(doc.add(jelly_shape(doc, heart_d(55, 55, 45), 'pink', (5, 10, 105, 100))), DIR + 'jelly-heart')
    doc = Doc(110, 110)
    ring = doc.rad((0, '#FFD9A8', 0.92), (0.7, '#FF9F43', 0.92), (1, '#E0731C', 0.92))
    d = circle_d(55, 55, 46) + circle_d(55, 55, 18)
    out = path(d, fill=ring, fill_rule='evenodd', **OL())
    out += gloss(arc_d(55, 55, 32, 200, 260), 7, 0.6)
    out += bubbles([(75, 70, 3), (40, 80, 2.5), (82, 45, 2.5)], 0.75)
    save(doc.add(out), DIR + 'jelly-ring')
    doc = Doc(110, 110)
    save(doc.add(gummy_worm([(14, 70), (34, 44), (58, 66), (82, 40), (96, 50)], 20, '#7ED957', '#FFD84A')), DIR + 'worm-bit')
    doc = Doc(110, 110)
    drop = doc.rad((0, '#D2F7B4', 0.92), (0.6, '#5FD0A0', 0.92), (1, '#2F9E7A', 0.92), cx=0.4, cy=0.35, r=0.75)
    d = 'M12 88Q12 18 55 16Q98 18 98 88Q55 100 12 88Z'
    out = path(d, fill=drop, **OL())
    out += gloss('M30 60Q30 34 50 28', 8, 0.6)
    for i, (x, y) in enumerate([(40, 48), (64, 38), (76, 62), (52, 70), (30, 76), (84, 80), (60, 56)]):
        out += rect(x, y, 6, 3.5, 1.5, fill='#FFFFFF', opacity=0.8, transform=f'rotate({40 * i} {x} {y})')
    save(doc.add(out), DIR + 'gumdrop')


def picker_panel():
    doc = Doc(680, 230)
    save(doc.add(panel(doc, 0, 0, 680, 230, r=50, rim=('#FFB0CF', '#FF7BAC', '#D24E86'))), DIR + 'picker-panel')


def final_panel():
    doc = Doc(520, 250)
    save(doc.add(panel(doc, 0, 0, 520, 250, r=60)), DIR + 'final-panel')


if __name__ == '__main__':
    cookie_base(); cookie_mask(); cookie_sauced(); cookie_baked(); placemat(); toppings(); picker_panel(); final_panel()
