import math, os, random

O = '#5B3A29'
# The art folder of the checkout this script lives in (or PIZZAPALS_ART to write elsewhere).
ART = os.environ.get('PIZZAPALS_ART') or os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..', 'src', 'Content', 'assets', 'art'))


def f(v):
    s = f'{v:.1f}'
    if s.endswith('.0'):
        s = s[:-2]
    if s == '-0':
        s = '0'
    return s


def _attrs(kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        k = k.rstrip('_').replace('_', '-')
        if isinstance(v, float):
            v = f'{v:.3g}' if abs(v) < 10 else f(v)
        out.append(f'{k}="{v}"')
    return (' ' + ' '.join(out)) if out else ''


def OL(sw=4, **kw):
    d = dict(stroke=O, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round')
    d.update(kw)
    return d


def el(tag, **kw):
    return f'<{tag}{_attrs(kw)}/>'


def circle(cx, cy, r, **kw):
    return el('circle', cx=f(cx), cy=f(cy), r=f(r), **kw)


def ellipse(cx, cy, rx, ry, **kw):
    return el('ellipse', cx=f(cx), cy=f(cy), rx=f(rx), ry=f(ry), **kw)


def rect(x, y, w, h, rx=0, **kw):
    return el('rect', x=f(x), y=f(y), width=f(w), height=f(h), rx=f(rx) if rx else None, **kw)


def path(d, **kw):
    return el('path', d=d, **kw)


def poly(pts, **kw):
    return el('polygon', points=' '.join(f'{f(x)},{f(y)}' for x, y in pts), **kw)


def line(x1, y1, x2, y2, **kw):
    return el('line', x1=f(x1), y1=f(y1), x2=f(x2), y2=f(y2), **kw)


def g(*content, **kw):
    return f'<g{_attrs(kw)}>' + ''.join(content) + '</g>'


def tr(x=0, y=0, s=1, rot=0):
    parts = []
    if x or y:
        parts.append(f'translate({f(x)} {f(y)})')
    if rot:
        parts.append(f'rotate({f(rot)})')
    if s != 1:
        parts.append(f'scale({s:.3g})')
    return ' '.join(parts) or None


def shadow(cx, cy, rx, ry, op=0.18):
    return ellipse(cx, cy, rx, ry, fill=O, opacity=op)


def smooth(pts, closed=True):
    """Catmull-Rom through the points, as cubic curves."""
    n = len(pts)
    d = f'M{f(pts[0][0])} {f(pts[0][1])}'
    rng = range(n) if closed else range(n - 1)
    for i in rng:
        p0 = pts[(i - 1) % n] if closed or i > 0 else pts[i]
        p1 = pts[i]
        p2 = pts[(i + 1) % n]
        p3 = pts[(i + 2) % n] if closed or i + 2 < n else pts[(i + 1) % n]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += f'C{f(c1[0])} {f(c1[1])} {f(c2[0])} {f(c2[1])} {f(p2[0])} {f(p2[1])}'
    if closed:
        d += 'Z'
    return d


def blob(cx, cy, r, n=8, amp=0.1, seed=1, ry=None, phase=0.0):
    rnd = random.Random(seed)
    ry = ry if ry is not None else r
    pts = []
    for i in range(n * 2):
        a = phase + math.pi * i / n
        k = 1 + (amp if i % 2 == 0 else -amp * 0.4) * (0.7 + 0.6 * rnd.random())
        pts.append((cx + math.cos(a) * r * k, cy + math.sin(a) * ry * k))
    return smooth(pts)


def star_pts(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(n * 2):
        a = math.radians(rot + 180 * i / n)
        r = ro if i % 2 == 0 else ri
        pts.append((cx + math.cos(a) * r, cy + math.sin(a) * r))
    return pts


def round_star(cx, cy, ro, ri, n=5, rot=-90, k=0.18):
    """A star with softly rounded tips (quadratic through each tip)."""
    pts = star_pts(cx, cy, ro, ri, n, rot)
    m = len(pts)
    d = ''
    for i in range(m):
        p = pts[i]
        if i % 2 == 0:
            a = pts[i - 1]
            b = pts[(i + 1) % m]
            s = (p[0] + (a[0] - p[0]) * k, p[1] + (a[1] - p[1]) * k)
            e = (p[0] + (b[0] - p[0]) * k, p[1] + (b[1] - p[1]) * k)
            d += ('M' if i == 0 else 'L') + f'{f(s[0])} {f(s[1])}Q{f(p[0])} {f(p[1])} {f(e[0])} {f(e[1])}'
        else:
            d += f'L{f(p[0])} {f(p[1])}'
    return d + 'Z'


def arc_d(cx, cy, r, a0, a1):
    """Arc path from angle a0 to a1 (degrees, clockwise on screen)."""
    x0 = cx + r * math.cos(math.radians(a0)); y0 = cy + r * math.sin(math.radians(a0))
    x1 = cx + r * math.cos(math.radians(a1)); y1 = cy + r * math.sin(math.radians(a1))
    large = 1 if abs(a1 - a0) > 180 else 0
    sweep = 1 if a1 > a0 else 0
    return f'M{f(x0)} {f(y0)}A{f(r)} {f(r)} 0 {large} {sweep} {f(x1)} {f(y1)}'


def rrect_d(x, y, w, h, r):
    return (f'M{f(x + r)} {f(y)}H{f(x + w - r)}A{f(r)} {f(r)} 0 0 1 {f(x + w)} {f(y + r)}V{f(y + h - r)}'
            f'A{f(r)} {f(r)} 0 0 1 {f(x + w - r)} {f(y + h)}H{f(x + r)}A{f(r)} {f(r)} 0 0 1 {f(x)} {f(y + h - r)}'
            f'V{f(y + r)}A{f(r)} {f(r)} 0 0 1 {f(x + r)} {f(y)}Z')


def circle_d(cx, cy, r):
    return f'M{f(cx - r)} {f(cy)}a{f(r)} {f(r)} 0 1 0 {f(2 * r)} 0a{f(r)} {f(r)} 0 1 0 {f(-2 * r)} 0Z'


def union(shapes, sw=4, stroke=O):
    """shapes: list of (tag, geometry dict, fill). One shared outline around all of them.
    A 'stroke_width' in the geometry rounds that shape (drawn in its own fill)."""
    back, front = [], []
    for t, geo, fl in shapes:
        geo = dict(geo)
        geo.pop('stroke', None)
        ex = float(geo.pop('stroke_width', 0))
        geo.pop('stroke_linejoin', None)
        back.append(el(t, **geo, fill=stroke, stroke=stroke, stroke_width=f'{ex + sw * 2:.3g}', stroke_linejoin='round'))
        if ex:
            front.append(el(t, **geo, fill=fl, stroke=fl, stroke_width=f'{ex:.3g}', stroke_linejoin='round'))
        else:
            front.append(el(t, **geo, fill=fl))
    return ''.join(back) + ''.join(front)


def C(cx, cy, r):
    return ('circle', dict(cx=f(cx), cy=f(cy), r=f(r)))


def E(cx, cy, rx, ry, **kw):
    return ('ellipse', dict(cx=f(cx), cy=f(cy), rx=f(rx), ry=f(ry), **kw))


def R(x, y, w, h, rx=0, **kw):
    d = dict(x=f(x), y=f(y), width=f(w), height=f(h), **kw)
    if rx:
        d['rx'] = f(rx)
    return ('rect', d)


def P(d, **kw):
    return ('path', dict(d=d, **kw))


def U(shape, fill):
    return (shape[0], shape[1], fill)


def dstroke(d, w, color='#FFFDF6', sw=4, cap='round', extra_back=None):
    """A thick line with an outline: the brown line under a narrower coloured one."""
    return (path(d, fill='none', stroke=O, stroke_width=f(w + 2 * sw), stroke_linecap=cap, stroke_linejoin='round')
            + path(d, fill='none', stroke=color, stroke_width=f(w), stroke_linecap=cap, stroke_linejoin='round'))


class Doc:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self._keys = {}

    def _id(self, prefix):
        n = sum(1 for k in self._keys.values() if k.startswith(prefix)) + 1
        return f'{prefix}{n}'

    def lin(self, *stops, x1=0, y1=0, x2=0, y2=1, user=False):
        key = ('l', stops, x1, y1, x2, y2, user)
        if key not in self._keys:
            i = self._id('l')
            self._keys[key] = i
            u = ' gradientUnits="userSpaceOnUse"' if user else ''
            self.defs.append(f'<linearGradient id="{i}" x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}"{u}>'
                             + ''.join(_stop(s) for s in stops) + '</linearGradient>')
        return f'url(#{self._keys[key]})'

    def rad(self, *stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
        key = ('r', stops, cx, cy, r, fx, fy, user)
        if key not in self._keys:
            i = self._id('r')
            self._keys[key] = i
            u = ' gradientUnits="userSpaceOnUse"' if user else ''
            fxy = ''
            if fx is not None:
                fxy = f' fx="{f(fx)}" fy="{f(fy)}"'
            self.defs.append(f'<radialGradient id="{i}" cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}"{fxy}{u}>'
                             + ''.join(_stop(s) for s in stops) + '</radialGradient>')
        return f'url(#{self._keys[key]})'

    def clip(self, content):
        key = ('c', content)
        if key not in self._keys:
            i = self._id('c')
            self._keys[key] = i
            self.defs.append(f'<clipPath id="{i}">{content}</clipPath>')
        return f'url(#{self._keys[key]})'

    def add(self, *s):
        self.body.extend(s)
        return self

    def text(self):
        head = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}" '
                f'viewBox="0 0 {self.w} {self.h}">')
        defs = ('<defs>' + ''.join(self.defs) + '</defs>') if self.defs else ''
        return head + '\n' + defs + '\n' + '\n'.join(self.body) + '\n</svg>\n'

    def save(self, rel):
        p = os.path.join(ART, rel)
        os.makedirs(os.path.dirname(p), exist_ok=True)
        with open(p, 'w') as fh:
            fh.write(self.text())
        return p


def _stop(s):
    off, col = s[0], s[1]
    op = f' stop-opacity="{s[2]:.3g}"' if len(s) > 2 else ''
    return f'<stop offset="{off:.3g}" stop-color="{col}"{op}/>'


def shade(hexc, k):
    """k < 0 darkens, k > 0 lightens."""
    r, gg, b = int(hexc[1:3], 16), int(hexc[3:5], 16), int(hexc[5:7], 16)
    if k < 0:
        r, gg, b = (int(c * (1 + k)) for c in (r, gg, b))
    else:
        r, gg, b = (int(c + (255 - c) * k) for c in (r, gg, b))
    return f'#{r:02X}{gg:02X}{b:02X}'


def highlight(cx, cy, rx, ry, rot=-25, op=0.45):
    return ellipse(0, 0, rx, ry, fill='#FFFFFF', opacity=op, transform=f'translate({f(cx)} {f(cy)}) rotate({f(rot)})')
