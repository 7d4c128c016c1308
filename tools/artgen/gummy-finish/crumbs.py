"""What a bite shows: drawn under the cookie at each bite, so a bitten hole shows the bitten
cookie's crumbly inside all round its edge, then the plate in its shadow with a few crumbs. A
bare white patch read as a paper doily on the jelly and hardly showed on cream."""
import math, os, random

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..', 'src', 'Content', 'assets', 'art'))
COOKIE = ('#F6D49A', '#E2A85A', '#B9782F')


def f(v):
    return ('%.1f' % v).rstrip('0').rstrip('.')


def crumb(rnd, cx, cy, r):
    """A small rounded lump, a little uneven."""
    pts = []
    for i in range(6):
        a = 2 * math.pi * i / 6 + rnd.uniform(-0.3, 0.3)
        k = r * rnd.uniform(0.75, 1.15)
        pts.append((cx + math.cos(a) * k, cy + math.sin(a) * k))
    d = 'M' + ' L'.join('%s %s' % (f(x), f(y)) for x, y in pts) + 'Z'
    fill = rnd.choice(COOKIE[:2])
    return ('<path d="%s" fill="%s" stroke="#5B3A29" stroke-width="1.6" stroke-linejoin="round"/>' % (d, fill)
            + '<circle cx="%s" cy="%s" r="%s" fill="#FFFFFF" opacity="0.5"/>' % (f(cx - r * 0.3), f(cy - r * 0.3), f(r * 0.3)))


def scallops(k, fill, extra=''):
    """The bite's own outline (the bite mask's: a disc with fourteen bumps), shrunk by k about the middle."""
    out = ['<circle cx="70" cy="70" r="%s" fill="%s"%s/>' % (f(55 * k), fill, extra)]
    for i in range(14):
        a = 2 * math.pi * i / 14
        out.append('<circle cx="%s" cy="%s" r="%s" fill="%s"%s/>' % (f(70 + math.cos(a) * 55 * k), f(70 + math.sin(a) * 55 * k), f(12 * k), fill, extra))
    return out


def main():
    rnd = random.Random(7)
    # the bitten edge: the cookie's inside, crumbly and a shade darker at the very edge
    body = scallops(1.0, COOKIE[2]) + scallops(0.9, COOKIE[1])
    # the plate in the bite's shadow
    body += ['<circle cx="70" cy="70" r="47" fill="#CDBFAE" stroke="#8A5A2E" stroke-width="3"/>',
             '<circle cx="74" cy="76" r="36" fill="#E2D8CB" opacity="0.9"/>']
    for i in range(14):
        a = 2 * math.pi * i / 14 + rnd.uniform(-0.2, 0.2)
        d = rnd.uniform(14, 38)
        body.append(crumb(rnd, 70 + math.cos(a) * d, 70 + math.sin(a) * d, rnd.uniform(3.2, 5.5)))
    svg = ('<svg xmlns="http://www.w3.org/2000/svg" width="140" height="140" viewBox="0 0 140 140">\n'
           + '\n'.join(body) + '\n</svg>\n')
    p = os.path.join(ART, 'gummy-finale', 'bite-crumbs.svg')
    open(p, 'w').write(svg)
    print('gummy-finale/bite-crumbs')


if __name__ == '__main__':
    main()
