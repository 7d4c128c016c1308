from svglib import *
from parts import *

# the pan's opening: every content layer is centred on (240, 130) of the pan picture,
# half a unit above the picture's centre
OX, OY = 240, 130
BODY = "M40 128V276Q40 336 120 336H360Q440 336 440 276V128Z"
FRONT = "M40 128V276Q40 336 120 336H360Q440 336 440 276V128L424 130A184 112 0 0 1 56 130Z"


def handle(s, side):
    red = s.lin(["#F56A4C", "#E8412C", "#B42B1D"])
    if side < 0:
        d = "M44 150H20Q4 150 4 166V178Q4 194 20 194H44Z"
        hl = "M14 160V172"
    else:
        d = "M436 150H460Q476 150 476 166V178Q476 194 460 194H436Z"
        hl = "M466 160V172"
    return [path(d, red), line(hl, W, 4, 0.6), rect(36 if side < 0 else 428, 144, 16, 56, g_steel(s), rx=6, stroke_width=3)]


def pan_body(s, shape):
    st = s.lin([(0, "#EEF3F6"), (0.25, "#C9D3D9"), (0.6, "#A4B1BA"), (0.85, "#D4DCE1"), (1, "#93A1AB")], 0, 0, 1, 0)
    out = handle(s, -1) + handle(s, 1)
    out.append(path(shape, st))
    out.append(line("M70 170V290", W, 10, 0.5))
    out.append(line("M400 170V280", W, 5, 0.35))
    out.append(line("M44 250H436", "#93A1AB", 3, 0.5))
    return out


def pan():
    s = Svg(480, 368)
    s.add(shadow(240, 342, 210, 16, 0.2))
    s.add(pan_body(s, BODY))
    s.add(ellipse(240, 128, 200, 124, s.lin(["#EEF3F6", "#B8C4CC"])))
    inner = s.lin([(0, "#6E7B84"), (0.45, "#8C99A2"), (1, "#C9D3D9")])
    s.add(ellipse(OX, OY, 184, 112, inner, stroke_width=3))
    cl = s.clip(el("ellipse", cx=OX, cy=OY, rx=184, ry=112))
    s.add(g([ellipse(OX, OY + 40, 140, 60, "#DDE5EA", stroke=None, opacity=0.35)], clip_path=cl))
    s.add(line(arc_d(240, 128, 192, 195, 250, 118), W, 6, 0.6))
    s.save("sauce/pan.svg")
    s = Svg(480, 368)
    s.add(pan_body(s, FRONT))
    s.add(path("M40 128A200 124 0 0 0 440 128L424 130A184 112 0 0 1 56 130Z", s.lin(["#EEF3F6", "#B8C4CC"]), stroke=None))
    s.add(path("M40 128A200 124 0 0 0 440 128", "none"))
    s.add(path("M424 130A184 112 0 0 1 56 130", "none", stroke_width=3))
    s.add(line("M90 214Q150 246 220 250", W, 5, 0.6))
    s.save("sauce/pan-front.svg")
    s = Svg(480, 368)
    s.add(el("ellipse", cx=OX, cy=OY, rx=184, ry=112, fill="#FFFFFF"))
    s.save("sauce/pan-mask.svg")


# ---- stirring frames: a 368 px disc that turns; a sprite mask (pan-mask.svg) keeps it inside the pan

R = 184


def chunk_spots(n, seed, r=R * 0.86):
    rnd = random.Random(seed)
    out = []
    for k in range(n):
        a = rnd.uniform(0, 2 * math.pi)
        rr = r * math.sqrt(rnd.uniform(0.02, 1))
        out.append((R + math.cos(a) * rr, R + math.sin(a) * rr, rnd.uniform(0, 360), k))
    return out


def cube(x, y, z, rot, face, side, line_c):
    return g([rect(-z / 2, -z / 2, z, z, side, rx=z * 0.28, stroke_width=3),
              rect(-z / 2 + 3, -z / 2 + 3, z * 0.62, z * 0.55, face, rx=z * 0.2, stroke=None),
              line("M%s %sh%s" % (f(-z / 4), f(-z / 4), f(z / 5)), W, 2.5, 0.7)],
             transform="translate(%s %s) rotate(%d)" % (f(x), f(y), rot))


def leaf(x, y, z, rot, fill, vein="#3D8A2F"):
    return g([path("M%s 0Q0 %s %s 0Q0 %s %s 0Z" % (f(-z), f(-z * 0.6), f(z), f(z * 0.6), f(-z)), fill, stroke_width=2.5),
              line("M%s 0H%s" % (f(-z * 0.7), f(z * 0.7)), vein, 2, 0.8)],
             transform="translate(%s %s) rotate(%d)" % (f(x), f(y), rot))


def crumble(x, y, z, rot, fill, seed):
    return path(blob(x, y, z, z * 0.75, 7, 0.28, seed, math.radians(rot)), fill, stroke_width=2.5)


def pot_frame(name, i, n, base0, base1, chunks, seed, bubbles=True):
    t = (i - 1) / (n - 1)
    s = Svg(2 * R, 2 * R)
    base = mix(base0, base1, t)
    fill = s.rad([(0, lighten(base, 0.25)), (0.7, base), (1, darken(base, 0.15))], 0.45, 0.42, 0.65)
    s.add(circle(R, R, R - 2, fill, stroke=None))
    # the swirl the spoon leaves, strongest mid-way
    sw_op = 0.5 * math.sin(math.pi * min(1, 0.1 + t)) + 0.05
    sp = []
    for k in range(60):
        a = k * 0.3 + i * 0.7
        rr = 8 + k * (R * 0.92 / 60)
        sp.append((R + math.cos(a) * rr, R + math.sin(a) * rr))
    s.add(line(smooth_d(sp, closed=False), darken(base, 0.25), 6, sw_op * (1 - 0.6 * t)))
    s.add(line(smooth_d([(x + 14, y + 8) for x, y in sp], closed=False), lighten(base, 0.35), 4, sw_op * 0.7))
    s.add(chunks(s, t))
    if bubbles and t > 0.45:
        rnd = random.Random(seed + i)
        for k in range(int(3 + 8 * t)):
            a = rnd.uniform(0, 2 * math.pi)
            rr = R * 0.8 * math.sqrt(rnd.uniform(0, 1))
            x, y = R + math.cos(a) * rr, R + math.sin(a) * rr
            z = rnd.uniform(5, 11)
            s.add(circle(x, y, z, lighten(base, 0.2), stroke=darken(base, 0.3), stroke_width=2.5))
            s.add(circle(x - z * 0.35, y - z * 0.35, z * 0.3, W, stroke=None, opacity=0.8))
    # gloss grows as the sauce turns smooth
    s.add(line(arc_d(R, R, R * 0.6, 200, 250, R * 0.45), W, 10, 0.12 + 0.4 * t))
    s.add(line(arc_d(R, R, R * 0.45, 30, 60, R * 0.35), W, 6, 0.1 + 0.25 * t))
    s.save("sauce/%s-%d.svg" % (name, i))


def fading(t, k, total):
    """How big chunk k still is at time t (0 once stirred in)."""
    keep = 1 - t * 1.05 - (k / total) * 0.35 * t
    return max(0.0, keep)


def tomato_chunks(s, t):
    face, side = s.lin(["#FF8B6E", "#F56A4C"]), s.lin(["#E8412C", "#C42E1E"])
    out = []
    spots = chunk_spots(22, 4)
    for x, y, rot, k in spots:
        z = 44 * fading(t, k, 22)
        if z > 6:
            out.append(cube(x, y, z, rot, face, side, OL))
            out.append(ellipse(x + z * 0.1, y + z * 0.1, z * 0.1, z * 0.06, "#FFE27E", stroke=None))
    if t > 0.5:
        for x, y, rot, k in chunk_spots(6, 8):
            out.append(leaf(x, y, 9 * t, rot, "#5DAE47"))
    return out


def pesto_chunks(s, t):
    out = []
    for x, y, rot, k in chunk_spots(20, 5):
        z = 28 * fading(t, k, 20)
        if z > 5:
            out.append(leaf(x, y, z, rot, s.lin(["#8ED36A", "#5DAE47"])))
    for x, y, rot, k in chunk_spots(12, 6):
        z = 11 * fading(t, k, 12) + (3 if t > 0.8 else 0)
        if z > 3:
            out.append(ellipse(x, y, z, z * 0.6, "#FFF1C9", stroke_width=2.5, transform="rotate(%d %s %s)" % (rot, f(x), f(y))))
    return out


def cheese_chunks(s, t):
    face, side = s.lin(["#FFF1A8", "#FFE48A"]), s.lin(["#FFC93C", "#F2AE22"])
    out = []
    for x, y, rot, k in chunk_spots(20, 7):
        z = 32 * fading(t, k, 20)
        if z > 6:
            out.append(cube(x, y, z, rot, face, side, OL))
    for x, y, rot, k in chunk_spots(10, 9):
        z = 22 * fading(t, k, 10)
        if z > 6:
            out.append(line("M%s %sq%s %s %s 0" % (f(x - z), f(y), f(z), f(-z * 0.6), f(2 * z)), "#FFE48A", 6, 1))
    return out


def bbq_chunks(s, t):
    face, side = s.lin(["#B8603A", "#9A4426"]), s.lin(["#7A3019", "#5E2412"])
    out = []
    for x, y, rot, k in chunk_spots(20, 10):
        z = 30 * fading(t, k, 20)
        if z > 6:
            out.append(cube(x, y, z, rot, face, side, OL))
    for x, y, rot, k in chunk_spots(8, 12):
        z = 14 * fading(t, k, 8)
        if z > 4:
            out.append(path(arc_d(x, y, z, 200, 340), "none", stroke="#F7D23E", stroke_width=5, opacity=0.9))
    return out


def mince_chunks(s, t):
    out = []
    raw, cooked = "#F08C8C", "#8E4A2C"
    c = mix(raw, cooked, min(1, t * 1.3))
    for x, y, rot, k in chunk_spots(34, 14, R * 0.9):
        z = 20 * (1 - 0.55 * t)
        out.append(crumble(x, y, z, rot, c, k))
        if t < 0.5:
            out.append(circle(x - z * 0.2, y - z * 0.2, z * 0.25, "#FFD1D1", stroke=None, opacity=0.8 - t))
    return out


def herb_chunks(s, t):
    out = []
    for x, y, rot, k in chunk_spots(12, 16):
        z = 24 * fading(t, k, 12)
        if z > 6:
            out.append(path(arc_d(0, 0, z, 200, 340), "none", stroke=OL, stroke_width=10,
                            transform="translate(%s %s) rotate(%d)" % (f(x), f(y), rot)))
            out.append(path(arc_d(0, 0, z, 200, 340), "none", stroke="#F3E3F0", stroke_width=5,
                            transform="translate(%s %s) rotate(%d)" % (f(x), f(y), rot)))
    for x, y, rot, k in chunk_spots(10, 17):
        z = 12 * fading(t, k, 10)
        if z > 4:
            out.append(ellipse(x, y, z, z * 0.7, "#FFF6E0", stroke_width=2.5, transform="rotate(%d %s %s)" % (rot, f(x), f(y))))
    for x, y, rot, k in chunk_spots(14, 18, R * 0.8):
        z = 16 - 8 * t
        out.append(leaf(x, y, z, rot, s.lin(["#8ED36A", "#5DAE47"])))
    rnd = random.Random(3)
    for k in range(26):
        a = rnd.uniform(0, 2 * math.pi)
        rr = R * 0.85 * math.sqrt(rnd.uniform(0, 1))
        out.append(circle(R + math.cos(a) * rr, R + math.sin(a) * rr, 3, "#6A4A2A", stroke=None, opacity=0.5 + 0.3 * t))
    return out


def mince_layers():
    # piles of mince sitting in the pan: raw pink, half done, browned
    for i, c in enumerate(["#F59A9A", "#C77A5A", "#8E4A2C"], 1):
        s = Svg(300, 170)
        rnd = random.Random(20 + i)
        pile = []
        for k in range(46):
            a = rnd.uniform(0, 2 * math.pi)
            rr = math.sqrt(rnd.uniform(0, 1))
            x, y = 150 + math.cos(a) * rr * 120, 88 + math.sin(a) * rr * 60
            pile.append((y, x, k))
        pile.sort()
        s.add(ellipse(150, 96, 134, 66, darken(c, 0.25), stroke=None, opacity=0.35))
        for y, x, k in pile:
            z = rnd.uniform(12, 20)
            s.add(crumble(x, y, z, rnd.uniform(0, 360), mix(c, "#FFFFFF", rnd.uniform(0, 0.15)), k))
            if i == 1 and k % 3 == 0:
                s.add(circle(x - 4, y - 3, 3, "#FFE0E0", stroke=None, opacity=0.9))
        s.save("sauce/mince-%d.svg" % i)


def frames():
    sets = [("sauce-stir", "#F58A6A", "#D9321F", tomato_chunks, 1, 7),
            ("pesto-stir", "#A8D68A", "#4F9A3C", pesto_chunks, 2, 7),
            ("cheese-sauce-stir", "#FFF1A8", "#FFC93C", cheese_chunks, 3, 7),
            ("bbq-stir", "#B8603A", "#7A2A16", bbq_chunks, 4, 7),
            ("mince-stir", "#D7263D", "#A3301F", mince_chunks, 5, 8),
            ("herb-stir", "#B83A22", "#C42E1E", herb_chunks, 6, 7)]
    for name, b0, b1, fn, seed, n in sets:
        for i in range(1, n + 1):
            pot_frame(name, i, n, b0, b1, fn, seed)


if __name__ == "__main__":
    pan(); frames(); mince_layers()
