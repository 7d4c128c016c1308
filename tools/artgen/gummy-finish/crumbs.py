"""The crumbs a bite leaves on the plate: drawn under the cookie at each bite, so a bitten hole
shows the plate with a few crumbs and a dusting of cookie, not a bare white patch (on cream
a bare patch hardly shows)."""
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


def main():
    rnd = random.Random(7)
    body = ['<circle cx="70" cy="70" r="60" fill="%s" opacity="0.22"/>' % COOKIE[0],
            '<circle cx="70" cy="70" r="44" fill="#FFFFFF" opacity="0.35"/>']
    for i in range(14):
        a = 2 * math.pi * i / 14 + rnd.uniform(-0.2, 0.2)
        d = rnd.uniform(26, 58)
        body.append(crumb(rnd, 70 + math.cos(a) * d, 70 + math.sin(a) * d, rnd.uniform(3.2, 5.5)))
    svg = ('<svg xmlns="http://www.w3.org/2000/svg" width="140" height="140" viewBox="0 0 140 140">\n'
           + '\n'.join(body) + '\n</svg>\n')
    p = os.path.join(ART, 'gummy-finale', 'bite-crumbs.svg')
    open(p, 'w').write(svg)
    print('gummy-finale/bite-crumbs')


if __name__ == '__main__':
    main()
