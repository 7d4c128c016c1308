"""Tiny SVG writer for the kitchen art: gradients, outlined shapes, blobs."""
import math, random, os

OL = "#5B3A29"          # the warm dark-brown outline
W = "#FFFFFF"
ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "../../../src/Content/assets/art"))

P = dict(tomato="#E8412C", cheese="#FFC93C", dough="#F3D29B", crust="#D98E3F",
         basil="#5DAE47", olive="#4A4036", mushroom="#D9C3A5", pyellow="#F7D23E",
         pred="#D7263D", kiwi="#8CC63F", berry="#C2185B", jpink="#FF7BAC",
         jgreen="#7ED957", sky="#BDE7FF", cream="#FFF4DC", mint="#CDEFE3",
         wood="#C98B55", wood2="#A86B3C", steel="#B8C4CC")


def f(v):
    if isinstance(v, float):
        s = ("%.1f" % v)
        if s.endswith(".0"):
            s = s[:-2]
        if s == "-0":
            s = "0"
        return s
    return str(v)


def attrs(**a):
    out = []
    for k, v in a.items():
        if v is None:
            continue
        k = k.rstrip("_").replace("_", "-")
        out.append('%s="%s"' % (k, f(v)))
    return " ".join(out)


def el(tag, **a):
    return "<%s %s/>" % (tag, attrs(**a))


def stroke_defaults(a, sw=4):
    a.setdefault("stroke", OL)
    if a["stroke"] is not None:
        a.setdefault("stroke_width", sw)
        a.setdefault("stroke_linejoin", "round")
        a.setdefault("stroke_linecap", "round")
    return a


def circle(cx, cy, r, fill, **a):
    return el("circle", cx=cx, cy=cy, r=r, fill=fill, **stroke_defaults(a))


def ellipse(cx, cy, rx, ry, fill, **a):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=fill, **stroke_defaults(a))


def rect(x, y, w, h, fill, rx=None, **a):
    return el("rect", x=x, y=y, width=w, height=h, rx=rx, fill=fill, **stroke_defaults(a))


def path(d, fill, **a):
    return el("path", d=d, fill=fill, **stroke_defaults(a))


def line(d, color=W, sw=5, op=0.45, **a):
    """An open stroke, highlight by default."""
    a.setdefault("stroke_linecap", "round")
    a.setdefault("stroke_linejoin", "round")
    return el("path", d=d, fill="none", stroke=color, stroke_width=sw, opacity=op, **a)


def poly(points, fill, **a):
    return el("polygon", points=" ".join("%s,%s" % (f(float(x)), f(float(y))) for x, y in points),
              fill=fill, **stroke_defaults(a))


def g(content, transform=None, **a):
    if isinstance(content, (list, tuple)):
        content = "".join(content)
    return "<g %s>%s</g>" % (attrs(transform=transform, **a), content)


def shadow(cx, cy, rx, ry, op=0.18):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=OL, opacity=op)


# ---- paths -----------------------------------------------------------------

def pts_d(pts, closed=True):
    d = "M%s %s" % (f(float(pts[0][0])), f(float(pts[0][1])))
    for x, y in pts[1:]:
        d += "L%s %s" % (f(float(x)), f(float(y)))
    return d + ("Z" if closed else "")


def smooth_d(pts, closed=True, t=1.0):
    """Catmull-Rom through the points, as cubic curves."""
    n = len(pts)
    P_ = [(float(x), float(y)) for x, y in pts]
    d = "M%s %s" % (f(P_[0][0]), f(P_[0][1]))
    segs = n if closed else n - 1
    for i in range(segs):
        p0 = P_[(i - 1) % n] if (closed or i > 0) else P_[0]
        p1 = P_[i]
        p2 = P_[(i + 1) % n]
        p3 = P_[(i + 2) % n] if (closed or i + 2 < n) else P_[-1]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6 * t, p1[1] + (p2[1] - p0[1]) / 6 * t)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6 * t, p2[1] - (p3[1] - p1[1]) / 6 * t)
        d += "C%s %s %s %s %s %s" % tuple(f(v) for v in (c1[0], c1[1], c2[0], c2[1], p2[0], p2[1]))
    return d + ("Z" if closed else "")


def blob_pts(cx, cy, rx, ry, n=14, amp=0.08, seed=1, rot=0.0):
    rnd = random.Random(seed)
    pts = []
    for i in range(n):
        a = rot + 2 * math.pi * i / n
        k = 1 + rnd.uniform(-amp, amp)
        pts.append((cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k))
    return pts


def blob(cx, cy, rx, ry, n=14, amp=0.08, seed=1, rot=0.0):
    return smooth_d(blob_pts(cx, cy, rx, ry, n, amp, seed, rot))


def arc_d(cx, cy, r, a0, a1, ry=None):
    """Open arc from angle a0 to a1 (degrees, 0 = right, clockwise on screen)."""
    ry = r if ry is None else ry
    x0, y0 = cx + r * math.cos(math.radians(a0)), cy + ry * math.sin(math.radians(a0))
    x1, y1 = cx + r * math.cos(math.radians(a1)), cy + ry * math.sin(math.radians(a1))
    large = 1 if abs(a1 - a0) > 180 else 0
    sweep = 1 if a1 > a0 else 0
    return "M%s %sA%s %s 0 %d %d %s %s" % (f(x0), f(y0), f(float(r)), f(float(ry)), large, sweep, f(x1), f(y1))


def star_pts(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        r = ro if i % 2 == 0 else ri
        a = math.radians(rot + 180 * i / n)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def round_poly_d(pts, r):
    """Polygon with rounded corners (quadratic at each corner)."""
    n = len(pts)
    d = ""
    for i in range(n):
        p0, p1, p2 = pts[i - 1], pts[i], pts[(i + 1) % n]
        def toward(a, b, dist):
            dx, dy = b[0] - a[0], b[1] - a[1]
            L = math.hypot(dx, dy) or 1
            k = min(dist, L / 2) / L
            return (a[0] + dx * k, a[1] + dy * k)
        a = toward(p1, p0, r)
        b = toward(p1, p2, r)
        d += ("M" if i == 0 else "L") + "%s %s" % (f(a[0]), f(a[1]))
        d += "Q%s %s %s %s" % (f(float(p1[0])), f(float(p1[1])), f(b[0]), f(b[1]))
    return d + "Z"


def heart_d(cx, cy, s):
    """A plump heart, s = half width."""
    k = s / 100.0
    def p(x, y):
        return "%s %s" % (f(cx + x * k), f(cy + y * k))
    return ("M" + p(0, 92) + "C" + p(-30, 62) + " " + p(-100, 20) + " " + p(-100, -30) +
            "C" + p(-100, -78) + " " + p(-52, -100) + " " + p(-22, -84) +
            "C" + p(-10, -77) + " " + p(-3, -66) + " " + p(0, -58) +
            "C" + p(3, -66) + " " + p(10, -77) + " " + p(22, -84) +
            "C" + p(52, -100) + " " + p(100, -78) + " " + p(100, -30) +
            "C" + p(100, 20) + " " + p(30, 62) + " " + p(0, 92) + "Z")


def mix(c1, c2, t):
    a = [int(c1[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(c2[i:i + 2], 16) for i in (1, 3, 5)]
    return "#%02X%02X%02X" % tuple(round(a[i] + (b[i] - a[i]) * t) for i in range(3))


def lighten(c, t):
    return mix(c, "#FFFFFF", t)


def darken(c, t):
    return mix(c, "#3A2418", t)


class Svg:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self.ids = {}

    def _id(self, p):
        self.ids[p] = self.ids.get(p, 0) + 1
        return "%s%d" % (p, self.ids[p])

    @staticmethod
    def _stops(stops):
        if isinstance(stops[0], str):
            n = len(stops)
            stops = [(i / (n - 1), c) for i, c in enumerate(stops)]
        out = ""
        for s in stops:
            if len(s) == 3:
                out += '<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (f(float(s[0])), s[1], f(float(s[2])))
            else:
                out += '<stop offset="%s" stop-color="%s"/>' % (f(float(round(s[0], 2))), s[1])
        return out

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1, user=False):
        i = self._id("l")
        u = ' gradientUnits="userSpaceOnUse"' if user else ""
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>' %
                         (i, f(float(x1)), f(float(y1)), f(float(x2)), f(float(y2)), u, self._stops(stops)))
        return "url(#%s)" % i

    def rad(self, stops, cx=0.4, cy=0.3, r=0.75, fx=None, fy=None, user=False):
        i = self._id("r")
        u = ' gradientUnits="userSpaceOnUse"' if user else ""
        fo = ""
        if fx is not None:
            fo = ' fx="%s" fy="%s"' % (f(float(fx)), f(float(fy)))
        self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s%s>%s</radialGradient>' %
                         (i, f(float(cx)), f(float(cy)), f(float(r)), fo, u, self._stops(stops)))
        return "url(#%s)" % i

    def clip(self, content):
        i = self._id("c")
        if isinstance(content, (list, tuple)):
            content = "".join(content)
        self.defs.append('<clipPath id="%s">%s</clipPath>' % (i, content))
        return "url(#%s)" % i

    def add(self, *items):
        for it in items:
            if isinstance(it, (list, tuple)):
                self.body.extend(it)
            else:
                self.body.append(it)
        return self

    def text(self):
        head = '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n' % (
            self.w, self.h, self.w, self.h)
        defs = "<defs>%s</defs>\n" % "".join(self.defs) if self.defs else ""
        return head + defs + "\n".join(self.body) + "\n</svg>\n"

    def save(self, rel):
        p = os.path.join(ART, rel)
        os.makedirs(os.path.dirname(p), exist_ok=True)
        with open(p, "w") as fh:
            fh.write(self.text())
        return p


# ---- common gradient recipes ----------------------------------------------

def g_wood(s, vertical=True):
    return s.lin(["#D9A06A", "#C98B55", "#A86B3C"], 0, 0, 0 if vertical else 1, 1 if vertical else 0)


def g_steel(s, horizontal=True):
    return s.lin(["#EEF3F6", "#C9D3D9", "#A4B1BA"], 0, 0, 1 if horizontal else 0, 0 if horizontal else 1)


def g_dough(s, cx=0.4, cy=0.35, r=0.75):
    return s.rad([(0, "#FCE7C0"), (0.6, "#F3D29B"), (1, "#E2B877")], cx, cy, r)


def g_ball(s, base, cx=0.38, cy=0.32, r=0.75):
    return s.rad([(0, lighten(base, 0.45)), (0.65, base), (1, darken(base, 0.18))], cx, cy, r)


def outlined(shapes_fn, sw=8):
    """Draw shapes twice: a wide outline pass under, then the fills (one shared outline)."""
    return shapes_fn(OL, sw) + shapes_fn(None, 0)
