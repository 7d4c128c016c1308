from svglib import *
from parts import *

# the bowl's opening: every content layer is centred on (220, 146) of the bowl picture
OX, OY = 220, 146
BODY = "M8 144C8 292 112 382 220 382C328 382 432 292 432 144Z"


FRONT = "M8 144C8 292 112 382 220 382C328 382 432 292 432 144L412 146A192 124 0 0 1 28 146Z"


def bowl_body(s, shape=BODY):
    body = s.lin([(0, "#9AD8FF"), (0.45, "#5DBAF0"), (1, "#3B93D0")], 0, 0, 1, 0.3)
    out = [ellipse(220, 380, 92, 16, s.lin(["#48AAE8", "#2F7FB8"])),
           path(shape, body)]
    cl = s.clip(el("path", d=shape))
    out.append(g([path("M0 250Q220 330 440 250V276Q220 356 0 276Z", W, stroke=None, opacity=0.9),
                  path("M0 250Q220 330 440 250", "none", stroke=OL, stroke_width=3, opacity=0.35),
                  path("M0 276Q220 356 440 276", "none", stroke=OL, stroke_width=3, opacity=0.35)]
                 + [circle(x, 268 + 0.00075 * (x - 220) ** 2 * 0 + (40 * (1 - ((x - 220) / 220) ** 2)), 5, P["tomato"],
                           stroke=None) for x in range(40, 420, 38)], clip_path=cl))
    out.append(line("M40 200Q52 280 110 330", W, 10, 0.4))
    out.append(line("M132 352Q150 362 170 368", W, 6, 0.35))
    return out


def bowl_back():
    s = Svg(440, 400)
    s.add(shadow(220, 386, 200, 14, 0.2))
    s.add(bowl_body(s))
    s.add(ellipse(220, 144, 212, 140, s.lin(["#BDE7FF", "#7CC6F2"])))
    inner = s.lin([(0, "#8CC8EC"), (0.35, "#BFE3F8"), (1, "#EAF7FF")])
    s.add(ellipse(OX, OY, 192, 124, inner, stroke_width=3))
    # the far wall is a touch darker near the rim
    cl = s.clip(el("ellipse", cx=OX, cy=OY, rx=192, ry=124))
    s.add(g([ellipse(OX, OY - 40, 200, 110, "#5DA8D8", stroke=None, opacity=0.22),
             ellipse(OX, OY + 30, 150, 70, W, stroke=None, opacity=0.25)], clip_path=cl))
    s.add(line(arc_d(220, 144, 202, 195, 250, 131), W, 6, 0.6))
    s.save("mixing/bowl-back.svg")


def bowl_front():
    s = Svg(440, 400)
    s.add(bowl_body(s, FRONT))
    front = "M8 144A212 140 0 0 0 432 144L412 146A192 124 0 0 1 28 146Z"
    s.add(path(front, s.lin(["#BDE7FF", "#7CC6F2"]), stroke=None))
    s.add(path("M8 144A212 140 0 0 0 432 144", "none"))
    s.add(path("M412 146A192 124 0 0 1 28 146", "none", stroke_width=3))
    s.add(line("M60 226Q120 272 200 280", W, 5, 0.55))
    s.save("mixing/bowl-front.svg")


def bowl_mask():
    """Solid opening shape, for a sprite mask that keeps turning content inside the bowl."""
    s = Svg(440, 400)
    s.add(el("ellipse", cx=OX, cy=OY, rx=192, ry=124, fill="#FFFFFF"))
    s.save("mixing/bowl-mask.svg")


# ---- ingredient layers: all 384x248, centred on the bowl opening ----------

LW, LH = 384, 248
LC = (192, 124)


def layer(name, draw):
    s = Svg(LW, LH)
    s.add(draw(s))
    s.save("mixing/%s.svg" % name)


def milk(s):
    fill = s.rad([(0, "#FFFFFF"), (0.7, "#F7F7F4"), (1, "#E4E8EC")], 0.45, 0.4, 0.65)
    return [ellipse(192, 128, 178, 110, fill, stroke_width=3),
            ellipse(170, 112, 120, 60, "none", stroke="#DDE3E8", stroke_width=4, opacity=0.9),
            ellipse(200, 136, 60, 28, "none", stroke="#DDE3E8", stroke_width=4, opacity=0.8),
            line(arc_d(192, 128, 150, 200, 245, 88), W, 8, 0.9),
            ellipse(268, 96, 14, 6, W, stroke=None)]


def flour(s):
    heap = s.rad([(0, "#FFFFFF"), (0.6, "#FAF6EE"), (1, "#E6DDCD")], 0.45, 0.3, 0.7)
    d = smooth_d([(86, 150), (112, 112), (150, 84), (192, 72), (236, 82), (276, 110), (302, 150), (250, 168), (192, 172), (130, 168)])
    return [ellipse(192, 160, 118, 22, "#D7D0C4", stroke=None, opacity=0.7),
            path(d, heap, stroke_width=3),
            line("M140 112Q166 88 196 84", W, 7, 1),
            path(blob(126, 166, 20, 9, 8, 0.15, 2), "#FAF6EE", stroke_width=3),
            path(blob(262, 168, 16, 8, 8, 0.15, 5), "#FAF6EE", stroke_width=3),
            circle(222, 104, 4, "#E6DDCD", stroke=None), circle(168, 126, 3.5, "#E6DDCD", stroke=None),
            circle(246, 132, 3, "#E6DDCD", stroke=None)]


def grains(cx, cy, rx, ry, n, seed, fill, size=5, stroke="#9FA9B0"):
    rnd = random.Random(seed)
    out = []
    for i in range(n):
        a = rnd.uniform(0, 2 * math.pi)
        k = math.sqrt(rnd.uniform(0, 1))
        x, y = cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k
        sz = size * rnd.uniform(0.8, 1.2)
        out.append(rect(x - sz / 2, y - sz / 2, sz, sz, fill, rx=1.5, stroke=stroke, stroke_width=1.8,
                        transform="rotate(%d %s %s)" % (rnd.randint(0, 90), f(x), f(y))))
    return out


def small_heap(s, cx, cy, w, h, fill, grain_fill, grain_stroke, seed):
    out = grains(cx, cy + 4, w * 0.62, h * 0.3, 18, seed, grain_fill, 6, grain_stroke)
    d = "M%s %sQ%s %s %s %sQ%s %s %s %sQ%s %s %s %sZ" % tuple(f(float(v)) for v in (
        cx - w / 2, cy + h * 0.3, cx - w * 0.3, cy - h * 0.7, cx, cy - h * 0.72,
        cx + w * 0.3, cy - h * 0.7, cx + w / 2, cy + h * 0.3, cx, cy + h * 0.55, cx - w / 2, cy + h * 0.3))
    out += [ellipse(cx, cy + h * 0.36, w * 0.5, h * 0.2, grain_stroke, stroke=None, opacity=0.35),
            path(d, fill, stroke_width=3),
            line("M%s %sQ%s %s %s %s" % tuple(f(float(v)) for v in (cx - w * 0.28, cy - h * 0.05, cx - w * 0.2, cy - h * 0.42,
                                                                  cx, cy - h * 0.5)), W, 5, 1)]
    out += grains(cx, cy + h * 0.36, w * 0.4, h * 0.1, 8, seed + 3, grain_fill, 5.5, grain_stroke)
    return out


def salt(s):
    heap = s.rad([(0, "#FFFFFF"), (0.6, "#F2F5F7"), (1, "#CCD6DC")], 0.4, 0.3, 0.8)
    return small_heap(s, 104, 112, 104, 62, heap, "#FFFFFF", "#9FA9B0", 4)


def sugar(s):
    heap = s.rad([(0, "#FFFFFF"), (0.55, "#FFF6E6"), (1, "#EED7B3")], 0.4, 0.3, 0.8)
    out = small_heap(s, 282, 104, 104, 62, heap, "#FFFDF6", "#CFA877", 6)
    for x, y, r in [(296, 84, 11), (258, 104, 7), (314, 112, 7)]:
        out.append(path(pts_d(star_pts(x, y, r, r * 0.35, 4, -90)), "#FFFFFF", stroke="#F2AE22", stroke_width=2))
    return out


def butter_cube(s, x, y, w=44, h=34, rot=0, melt=0.0):
    top = s.lin(["#FFF3B0", "#FFE27E"])
    side = s.lin(["#FFD84D", "#F2B92B"])
    d = 10
    out = [path("M%s %sh%sl%s -%sh-%sZ" % (f(float(x)), f(float(y)), f(float(w)), f(float(d)), f(float(d)), f(float(w))), top, stroke_width=3),
           rect(x, y, w, h, side, rx=4, stroke_width=3),
           path("M%s %sl%s -%sv%sl-%s %sZ" % (f(float(x + w)), f(float(y)), f(float(d)), f(float(d)), f(float(h)), f(float(d)), f(float(d))),
                s.lin(["#F2B92B", "#D99A1E"]), stroke_width=3),
           line("M%s %sh%s" % (f(x + 6.0), f(y + 8.0), f(w * 0.4)), W, 4, 0.7)]
    return [g(out, transform="rotate(%d %s %s)" % (rot, f(x + w / 2.0), f(y + h / 2.0)))]


def butter_layer(s):
    return (butter_cube(s, 120, 96, rot=-10) + butter_cube(s, 210, 126, rot=8) + butter_cube(s, 168, 60, rot=3))


def egg_in_bowl():
    s = Svg(150, 110)
    white = s.rad([(0, "#FFFFFF"), (1, "#EEF0F0")], 0.4, 0.35, 0.7)
    s.add(path(blob(75, 56, 68, 46, 11, 0.1, 8), white, stroke_width=3))
    yolk = s.rad([(0, "#FFE48A"), (0.6, "#FFB627"), (1, "#F08A24")], 0.38, 0.32, 0.7)
    s.add(circle(70, 52, 26, yolk, stroke_width=3.5))
    s.add(ellipse(62, 44, 9, 5, W, stroke=None, opacity=0.85, transform="rotate(-30 62 44)"))
    s.add(line(arc_d(75, 56, 54, 200, 250, 34), W, 5, 0.8))
    s.save("mixing/bowl-egg.svg")


# ---- stirring frames: the mix turns from lumpy to a smooth ball ----------

N_STIR = 10


def stir_frame(i):
    t = (i - 1) / (N_STIR - 1)
    s = Svg(260, 260)
    cx = cy = 130
    amp0 = 0.13 * (1 - t) ** 1.2 + 0.012
    r = 124 / (1 + amp0) - 14 * t ** 1.3
    base = mix("#FBF2E2", "#F3D29B", min(1, t * 1.15))
    amp = 0.13 * (1 - t) ** 1.2 + 0.012
    n = 16 if t < 0.6 else 20
    shade = 0.12 + 0.28 * t
    fill = s.rad([(0, lighten(base, 0.35 + 0.2 * t)), (0.55 + 0.1 * t, base), (1, darken(base, shade))],
                 0.4, 0.36, 0.72)
    d = blob(cx, cy, r, r, n, amp, 21 + i)
    s.add(path(d, fill, stroke_width=4))
    cl = s.clip(el("path", d=d))
    inner = []
    # swirl of stirring: strongest while mixing, gone when the ball is smooth
    sw_op = 0.55 * math.sin(math.pi * min(1, t * 1.15)) + 0.05
    if t < 0.95:
        sp = []
        for k in range(40):
            a = k * 0.33 + i * 0.6
            rr = 10 + k * (r * 0.8 / 40)
            sp.append((cx + math.cos(a) * rr, cy + math.sin(a) * rr))
        inner.append(line(smooth_d(sp, closed=False), darken(base, 0.22), 5, sw_op))
    # separate ingredients fade into the mix
    rnd = random.Random(5)
    clumps = []
    for k in range(9):
        a = k * 2 * math.pi / 9 + rnd.uniform(-0.3, 0.3)
        rr = rnd.uniform(0.25, 0.7) * 118
        clumps.append((cx + math.cos(a) * rr, cy + math.sin(a) * rr, k))
    keep = max(0.0, 1 - t * 1.45)
    for x, y, k in clumps:
        if keep <= 0.02:
            break
        kind = k % 3
        sc = 0.4 + 0.6 * keep
        if kind == 0:      # flour clump
            inner.append(path(blob(x, y, 24 * sc, 18 * sc, 8, 0.2, k), "#FFFFFF", stroke="#E7DCC8", stroke_width=3,
                              opacity=min(1, keep * 1.4)))
        elif kind == 1:    # egg yolk streak
            inner.append(path(blob(x, y, 20 * sc, 11 * sc, 8, 0.2, k + 30, rot=k), "#FFC93C", stroke="#F0A020",
                              stroke_width=3, opacity=min(1, keep * 1.4)))
        else:              # butter bit
            z = 16 * sc
            inner.append(rect(x - z / 2, y - z / 2, z, z, "#FFE27E", rx=4, stroke="#E8B830", stroke_width=3,
                              opacity=min(1, keep * 1.4), transform="rotate(%d %s %s)" % (k * 17, f(x), f(y))))
    # milk puddles in the first frames
    if t < 0.3:
        for x, y, a, b in [(80, 170, 26, 14), (176, 88, 22, 12)]:
            inner.append(ellipse(x, y, a, b, "#FFFFFF", stroke=None, opacity=(0.3 - t) / 0.3 * 0.8))
    # dough lumps (shaggy middle frames)
    lump_op = math.sin(math.pi * min(1, max(0, (t - 0.1) / 0.75)))
    if lump_op > 0.05:
        rnd = random.Random(9)
        for k in range(7):
            a = rnd.uniform(0, 2 * math.pi)
            rr = rnd.uniform(0.2, 0.75) * r
            x, y = cx + math.cos(a) * rr, cy + math.sin(a) * rr
            inner.append(line(arc_d(x, y, 16, 150, 290), darken(base, 0.2), 4, 0.5 * lump_op))
    inner += flecks(cx, cy, r * 0.9, r * 0.9, int(8 + 10 * (1 - t)), 40 + i, "#FFFFFF", 3, 0.7 * (1 - t) + 0.2)
    s.add(g(inner, clip_path=cl))
    # the shine grows as the dough comes together
    hl = 0.15 + 0.55 * t
    s.add(line(arc_d(cx, cy, r * 0.78, 195, 245), W, 6 + 4 * t, hl))
    if t > 0.5:
        s.add(ellipse(cx - r * 0.42, cy - r * 0.5, 12 * t, 7 * t, W, stroke=None, opacity=(t - 0.5) * 1.6,
                      transform="rotate(-35 %s %s)" % (f(cx - r * 0.42), f(cy - r * 0.5))))
    s.save("mixing/dough-stir-%d.svg" % i)


def drop_zone():
    s = Svg(440, 300)
    glow = s.rad([(0, "#FFF6C2", 0), (0.6, "#FFF6C2", 0), (0.8, "#FFFFFF", 0.95), (0.9, "#FFE27E", 0.6), (1, "#FFE27E", 0)],
                 0.5, 0.5, 0.5)
    s.add(el("ellipse", cx=220, cy=150, rx=220, ry=150, fill=glow))
    s.add(el("ellipse", cx=220, cy=150, rx=170, ry=112, fill="none", stroke="#FFFFFF", stroke_width=5,
             stroke_dasharray="18 14", stroke_linecap="round", opacity=0.9))
    s.save("mixing/drop-zone-glow.svg")


if __name__ == "__main__":
    bowl_back(); bowl_front(); bowl_mask()
    layer("bowl-milk", milk); layer("bowl-flour", flour); layer("bowl-salt", salt)
    layer("bowl-sugar", sugar); layer("bowl-butter", butter_layer)
    egg_in_bowl()
    for i in range(1, N_STIR + 1):
        stir_frame(i)
    drop_zone()
