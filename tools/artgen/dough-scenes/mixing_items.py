from svglib import *
from parts import *
import mixing_bowl as mb

# ---- milk jug ---------------------------------------------------------------
JUG = ("M-88 -104Q-74 -100 -62 -86C-70 -30 -80 40 -74 88Q-72 110 -50 110H50Q72 110 74 88"
       "C80 40 70 -30 60 -96Q-10 -106 -88 -104Z")
HANDLE = "M60 -66C118 -70 122 54 70 56"


def rot_pt(x, y, deg):
    a = math.radians(deg)
    return (x * math.cos(a) - y * math.sin(a), x * math.sin(a) + y * math.cos(a))


def jug(s, level, rot=0, stream=0, drips=False):
    """The glass jug around (0,0); level is the milk line in world y (after the tilt)."""
    glass = s.lin([(0, "#E2F3FC"), (0.5, "#C6E6F8"), (1, "#9ED2F0")], 0, 0, 1, 0)
    milkf = s.lin(["#FFFFFF", "#FBFBFA", "#EEF0F2"], 0, 0, 1, 0)
    cl = s.clip(el("path", d=JUG))
    parts = [path(HANDLE, "none", stroke=OL, stroke_width=30),
             path(HANDLE, "none", stroke="#D4EEFB", stroke_width=21),
             line("M72 -56C104 -54 106 20 86 34", W, 5, 0.8),
             path(JUG, glass),
             g(g([rect(-300, level, 600, 600, milkf, stroke=None),
                  line("M-300 %sH300" % f(float(level)), "#DDE3E8", 5, 1) if level < 100 else "",
                  line("M-300 %sH300" % f(level + 3.0), OL, 3, 0.5) if level < 100 else ""],
                 transform="rotate(%s)" % f(float(-rot))), clip_path=cl),
             path(JUG, "none"),
             ellipse(-12, -99, 72, 8, "none", stroke=OL, stroke_width=3, opacity=0.55),
             line("M-52 -70C-60 -20 -64 40 -58 80", W, 8, 0.75),
             line("M-40 94H-10", W, 5, 0.6),
             rect(10, -40, 38, 8, "#48AAE8", rx=4, stroke=None, opacity=0.5),
             rect(10, -10, 38, 8, "#48AAE8", rx=4, stroke=None, opacity=0.5),
             rect(10, 20, 38, 8, "#48AAE8", rx=4, stroke=None, opacity=0.5)]
    if drips:
        parts += [path(drop_d(-44, -40, 6), W, stroke_width=2.5),
                  path(drop_d(30, 10, 5), W, stroke_width=2.5),
                  path(drop_d(-30, 50, 5), W, stroke_width=2.5)]
    out = [g(parts, transform="rotate(%s)" % f(float(rot)))]
    if stream:
        sx, sy = rot_pt(-88, -104, rot)
        if stream == 1:
            out += [path("M%s %sq-10 6 -10 16q0 8 8 8q8 0 8 -8q0 -8 -6 -16Z" % (f(sx + 2), f(sy + 2)), W, stroke_width=3),
                    path(drop_d(sx - 2, sy + 50, 9), W, stroke_width=3),
                    path(drop_d(sx + 2, sy + 86, 7), W, stroke_width=3)]
        else:
            d = "M%s %sQ%s %s %s %sV172" % tuple(f(float(v)) for v in (sx + 2, sy + 2, sx - 22, sy + 8, sx - 22, sy + 50))
            out += [path(d, "none", stroke=OL, stroke_width=24), path(d, "none", stroke="#FFFFFF", stroke_width=17),
                    line("M%s %sV168" % (f(sx - 26), f(sy + 50)), "#E1E6EA", 4, 1)]
    return out


def drop_d(x, y, r):
    """A droplet with its tip up, centre of the round part at (x, y)."""
    return "M%s %sQ%s %s %s %sA%s %s 0 1 1 %s %sQ%s %s %s %sZ" % tuple(f(float(v)) for v in (
        x, y - 2.2 * r, x + 0.3 * r, y - 1.3 * r, x + r, y - 0.1 * r, r, r, x - r, y - 0.1 * r, x - 0.3 * r, y - 1.3 * r, x, y - 2.2 * r))


def milk_jug():
    # same centre as the pour frames, so swapping pictures does not shift the jug
    s = Svg(240, 240)
    s.add(g(jug(s, -62), transform="translate(120 120)"))
    s.save("mixing/milk-jug.svg")
    s = Svg(240, 240)
    s.add(g(jug(s, -62, drips=True), transform="translate(120 120)"))
    s.save("mixing/milk-jug-held.svg")


def jug_pour():
    frames = [(-62, 0, 0, False), (-36, -35, 1, False), (52, -70, 2, False), (98, 0, 0, True)]
    for i, (lv, rot, st, dr) in enumerate(frames, 1):
        s = Svg(320, 320)
        s.add(g(jug(s, lv, rot, st, dr), transform="translate(160 160)"))
        s.save("mixing/jug-pour-%d.svg" % i)


def milk_stream():
    s = Svg(60, 320)
    d = "M16 0H44Q40 80 42 160T38 300Q30 320 22 300Q18 230 20 160T16 0Z"
    s.add(path(d, s.lin(["#FFFFFF", "#E8ECEF"], 0, 0, 1, 0), stroke_width=3.5))
    s.add(line("M25 10Q24 90 26 170T25 290", W, 4, 0.9))
    s.save("mixing/milk-stream.svg")


# ---- flour bowl ---------------------------------------------------------------
FB_BODY = "M10 58C12 120 60 156 120 156C180 156 228 120 230 58Z"


def flour_bowl_parts(s, heap=True, empty_dust=False):
    body = s.lin([(0, "#FFB49E"), (0.5, "#F27A5E"), (1, "#C94E35")], 0, 0, 1, 0.3)
    out = [ellipse(120, 154, 46, 9, "#C94E35"),
           path(FB_BODY, body),
           line("M30 84Q44 124 80 142", W, 7, 0.4),
           ellipse(120, 58, 110, 34, s.lin(["#FFD3C4", "#F59B83"])),
           ellipse(120, 60, 96, 26, s.lin(["#D9674C", "#F7B19D"]), stroke_width=3)]
    if heap:
        out.append(g(flour_heap_parts(s), transform="translate(10 10)"))
    if empty_dust:
        out += [ellipse(120, 66, 60, 12, "#FAF6EE", stroke=None, opacity=0.9)]
    out.append(line(arc_d(120, 58, 104, 200, 250, 30), W, 5, 0.6))
    return out


def flour_heap_parts(s):
    heap = s.rad([(0, "#FFFFFF"), (0.6, "#FAF6EE"), (1, "#E6DDCD")], 0.45, 0.3, 0.7)
    d = smooth_d([(18, 54), (40, 26), (80, 8), (110, 4), (148, 12), (184, 30), (202, 54), (150, 66), (110, 68), (60, 66)])
    return [path(d, heap, stroke_width=3.5),
            line("M56 30Q80 14 110 12", W, 7, 1),
            circle(132, 30, 4, "#E6DDCD", stroke=None), circle(84, 44, 3.5, "#E6DDCD", stroke=None),
            circle(156, 46, 3, "#E6DDCD", stroke=None)]


def flour_bowl():
    s = Svg(240, 170)
    s.add(flour_bowl_parts(s))
    s.save("mixing/flour-bowl.svg")
    s = Svg(240, 170)
    s.add(flour_bowl_parts(s, heap=False))
    s.save("mixing/flour-bowl-empty.svg")
    s = Svg(220, 80)
    s.add(flour_heap_parts(s))
    s.save("mixing/flour-heap.svg")


def powder_stream(s, x0, y0, x1, y1, w, op=1.0):
    """A soft falling ribbon of flour leaving the lip at (x0, y0) and landing at (x1, y1)."""
    d = "M%s %sQ%s %s %s %sV%s" % tuple(f(float(v)) for v in (x0, y0, x1, y0 + 10, x1, y0 + 60, y1))
    out = [path(d, "none", stroke="#D9CFBE", stroke_width=w + 7, opacity=op),
           path(d, "none", stroke="#FFFFFF", stroke_width=w, opacity=op),
           line("M%s %sV%s" % (f(x1 - w * 0.25), f(y0 + 60.0), f(y1 - 10.0)), "#EEE8DD", 4, op)]
    rnd = random.Random(int(x0 + y1))
    for k in range(10):
        tt = rnd.uniform(0.15, 1)
        x = x1 + rnd.choice((-1, 1)) * (w * 0.5 + rnd.uniform(4, 10) * (0.5 + tt))
        y = y0 + (y1 - y0) * tt
        out.append(circle(x, y, rnd.uniform(2.5, 5), "#FFFFFF", stroke="#D9CFBE", stroke_width=2, opacity=op))
    return out


def flour_pour():
    looks = [(-28, 1.0, 0.6), (-58, 0.55, 1.0), (-70, 0.0, 0.45)]
    for i, (rot, heap, flow) in enumerate(looks, 1):
        s = Svg(320, 320)
        inner = flour_bowl_parts(s, heap=False, empty_dust=heap == 0)
        if heap:
            inner.insert(len(inner) - 1, g(flour_heap_parts(s), transform="translate(%s %s) scale(1 %s)" % (
                f(10 + 0.0), f(10 + 60 * (1 - heap)), f(float(heap)))))
        s.add(g(g(inner, transform="translate(-120 -80)"), transform="translate(178 120) rotate(%d)" % rot))
        lx, ly = rot_pt(-108, -22, rot)
        lx, ly = lx + 178, ly + 120
        s.add(powder_stream(s, lx + 4, ly, lx - 14, 312, 12 + 20 * flow, 0.75 + 0.25 * flow))
        if i == 2:
            s.add(g(flour_puff_parts(s), transform="translate(%s 262) scale(0.8)" % f(lx - 70)))
        s.save("mixing/flour-pour-%d.svg" % i)


def flour_puff_parts(s):
    fill = s.rad([(0, "#FFFFFF"), (1, "#F1EBE0")], 0.4, 0.3, 0.8)
    cs = [(36, 52, 24), (62, 38, 28), (90, 50, 24), (60, 60, 22)]
    out = [circle(x, y, r, "#E6DDCD", stroke="#E6DDCD", stroke_width=6) for x, y, r in cs]
    out += [circle(x, y, r, fill, stroke=None) for x, y, r in cs]
    out += [ellipse(52, 30, 8, 4, W, stroke=None, opacity=0.9, transform="rotate(-25 52 30)")]
    return out


def flour_puff():
    s = Svg(124, 88)
    s.add(g(flour_puff_parts(s), opacity=0.95))
    s.save("mixing/flour-puff.svg")
    s = Svg(80, 300)
    s.add(powder_stream(s, 40, 4, 40, 290, 30))
    s.save("mixing/flour-stream.svg")


# ---- shakers --------------------------------------------------------------------

def shaker(s, kind, shake=False):
    """Drawn upright in 124x210, cap on top."""
    if kind == "salt":
        cap = s.lin(["#EEF3F6", "#C9D3D9", "#93A1AB"], 0, 0, 1, 0)
        capd = "M18 62V46Q18 12 62 12Q106 12 106 46V62Z"
        fillc, gr, grs = "#FFFFFF", "#FFFFFF", "#9FA9B0"
        band = "#48AAE8"
    else:
        cap = s.lin(["#FFC2DA", "#FF7BAC", "#D95C8E"], 0, 0, 1, 0)
        capd = "M22 62L40 18Q62 4 84 18L102 62Z"
        fillc, gr, grs = "#FFFDF6", "#FFFDF6", "#CFA877"
        band = P["jpink"]
    glass = s.lin([(0, "#FFFFFF", 0.9), (0.5, "#E4F4FD", 0.8), (1, "#BFE3F8", 0.9)], 0, 0, 1, 0)
    body = "M16 70Q12 120 16 184Q18 202 40 202H84Q106 202 108 184Q112 120 108 70Z"
    out = [shadow(62, 204, 50, 6) if not shake else ""]
    out.append(path(body, glass))
    cl = s.clip(el("path", d=body))
    content = [rect(0, 100, 124, 120, fillc, stroke=None),
               line("M0 100H124", "#D7DEE3" if kind == "salt" else "#EED7B3", 5, 1)]
    content += mb.grains(62, 150, 40, 40, 22, 3 if kind == "salt" else 7, gr, 6, grs)
    content.append(rect(12, 120, 100, 22, band, stroke=None, opacity=0.85))
    if kind == "salt":
        content.append(path(pts_d([(62, 124), (70, 131), (62, 138), (54, 131)]), W, stroke=None))
    else:
        content.append(path(heart_d(62, 131, 9), W, stroke=None))
    out.append(g(content, clip_path=cl))
    out.append(path(body, "none"))
    out.append(line("M30 84Q27 130 30 180", W, 7, 0.8))
    out.append(rect(12, 58, 100, 18, cap, rx=6))
    out.append(path(capd, cap))
    if kind == "salt":
        for x, y in [(44, 30), (62, 24), (80, 30), (52, 44), (72, 44)]:
            out.append(circle(x, y, 4, "#5E6A72", stroke=None))
    else:
        out.append(rect(54, 0, 16, 12, cap, rx=4, stroke_width=3))
        for x, y in [(50, 40), (62, 34), (74, 40)]:
            out.append(circle(x, y, 3.5, "#A8426E", stroke=None))
    out.append(line("M30 50Q32 26 54 18", W, 5, 0.6))
    if shake:
        for sg in (-1, 1):
            x = 62 + sg * 58
            out.append(line("M%d 84q%d 24 0 48M%d 96q%d 12 0 24" % (x, sg * 10, x + sg * 12, sg * 6), OL, 4, 0.7))
        out += mb.grains(62, 10, 40, 10, 10, 12, gr, 6, grs)
    return out


def shakers():
    for kind in ("salt", "sugar"):
        s = Svg(124, 210)
        s.add(shaker(s, kind))
        s.save("mixing/%s-shaker.svg" % kind)
        s = Svg(124, 210)
        s.add(shaker(s, kind, shake=True))
        s.save("mixing/%s-shaker-shake.svg" % kind)
        s = Svg(90, 130)
        fill, st = ("#FFFFFF", "#9FA9B0") if kind == "salt" else ("#FFFDF6", "#CFA877")
        rnd = random.Random(3 if kind == "salt" else 9)
        for k in range(18):
            y = rnd.uniform(8, 122)
            x = 45 + rnd.uniform(-1, 1) * (10 + y * 0.22)
            z = rnd.uniform(5, 8)
            s.add(rect(x - z / 2, y - z / 2, z, z, fill, rx=1.5, stroke=st, stroke_width=2,
                       transform="rotate(%d %s %s)" % (rnd.randint(0, 90), f(x), f(y))))
        if kind == "sugar":
            for x, y, r in [(30, 40, 8), (62, 92, 7)]:
                s.add(path(pts_d(star_pts(x, y, r, r * 0.35, 4, -90)), "#FFFFFF", stroke="#F2AE22", stroke_width=2))
        s.save("mixing/%s-grains.svg" % kind)


# ---- butter -------------------------------------------------------------------------

def tray_parts(s):
    top = s.lin(["#FFFFFF", "#F3EDE2"])
    side = s.lin(["#9AD8FF", "#48AAE8"])
    out = [path("M14 66Q10 96 40 100H260Q290 96 286 66Z", side),
           rect(8, 30, 284, 50, top, rx=25),
           rect(24, 38, 252, 34, "none", rx=17, stroke="#E3D8C6", stroke_width=3),
           line("M40 40H200", W, 5, 0.9),
           circle(50 + 0.0, 90, 3, W, stroke=None, opacity=0.7), circle(250.0, 90, 3, W, stroke=None, opacity=0.7)]
    return out


def butter_tray():
    s = Svg(300, 120)
    s.add(shadow(150, 104, 140, 10))
    s.add(tray_parts(s))
    s.save("mixing/butter-tray.svg")
    s = Svg(320, 220)
    s.add(g(g(tray_parts(s), transform="translate(-150 -65)"), transform="translate(160 110) rotate(-24)"))
    s.save("mixing/tray-tipped.svg")
    s = Svg(76, 66)
    s.add(mb.butter_cube(s, 6, 20, w=56, h=40))
    s.save("mixing/butter-piece.svg")
    s = Svg(300, 130)
    s.add(shadow(150, 114, 140, 10))
    s.add(g(tray_parts(s), transform="translate(0 10)"))
    for x in (34, 116, 198):
        s.add(g(mb.butter_cube(s, 6, 20, w=56, h=40), transform="translate(%d 0)" % x))
    s.save("mixing/butter-tray-full.svg")


# ---- eggs ------------------------------------------------------------------------------
EGG = "M0 -66C30 -66 52 -22 52 14C52 46 30 66 0 66C-30 66 -52 46 -52 14C-52 -22 -30 -66 0 -66Z"


def egg_fill(s):
    return s.rad([(0, "#FFFDF8"), (0.6, "#F8EAD4"), (1, "#E8CFA8")], 0.38, 0.3, 0.75)


def egg_whole(s):
    return [path(EGG, egg_fill(s)),
            ellipse(-20, -32, 10, 16, W, stroke=None, opacity=0.8, transform="rotate(20 -20 -32)"),
            circle(22, 18, 3, "#D9B98C", stroke=None, opacity=0.7), circle(12, 38, 2.5, "#D9B98C", stroke=None, opacity=0.7),
            circle(30, -6, 2, "#D9B98C", stroke=None, opacity=0.7)]


CRACK = "M-52 6L-36 -4L-22 10L-8 -6L6 8L20 -6L34 8L52 0"


def egg_halves(s):
    """Two shell halves split along the crack line."""
    top = "M-52 6C-52 -22 -30 -66 0 -66C30 -66 52 -22 52 0L34 8L20 -6L6 8L-8 -6L-22 10L-36 -4Z"
    bot = "M-52 6L-36 -4L-22 10L-8 -6L6 8L20 -6L34 8L52 0C52 46 30 66 0 66C-30 66 -52 46 -52 6Z"
    return top, bot


def yolk(s, x, y, r=22):
    yf = s.rad([(0, "#FFE48A"), (0.6, "#FFB627"), (1, "#F08A24")], 0.38, 0.32, 0.7)
    return [circle(x, y, r, yf, stroke_width=3.5),
            ellipse(x - r * 0.35, y - r * 0.4, r * 0.32, r * 0.2, W, stroke=None, opacity=0.85,
                    transform="rotate(-30 %s %s)" % (f(x - r * 0.35), f(y - r * 0.4)))]


def eggs():
    s = Svg(110, 140)
    s.add(shadow(55, 134, 40, 5))
    s.add(g(egg_whole(s), transform="translate(55 68)"))
    s.save("mixing/egg.svg")
    top, bot = egg_halves(s)
    # 1: a crack across the middle
    s = Svg(170, 220)
    s.add(g(egg_whole(s) + [line(CRACK, OL, 4, 1), line("M-8 -6l-4 -12M20 -6l6 -10", OL, 3, 0.8)],
            transform="translate(85 92)"))
    s.save("mixing/egg-cracked-1.svg")
    # 2: the shell opens, the yolk peeks out
    s = Svg(170, 220)
    inner = [path(bot, egg_fill(s)),
             path("M-44 8Q0 30 44 4Q0 -8 -44 8Z", "#FFFFFF", stroke_width=3),
             g(yolk(s, 0, 6, 18)),
             g([path(top, egg_fill(s)), ellipse(-20, -32, 10, 16, W, stroke=None, opacity=0.8)],
               transform="translate(0 -18) rotate(-8)")]
    s.add(g(inner, transform="translate(85 100)"))
    s.save("mixing/egg-cracked-2.svg")
    # 3: two halves pulled apart, the egg drops out between them
    s = Svg(170, 220)
    cup = "M-44 0C-44 -40 -24 -62 0 -62C24 -62 44 -40 44 0L30 -8L16 4L2 -8L-12 4L-26 -8Z"
    white = "M-22 0Q-30 34 -16 62Q0 84 16 62Q30 34 22 0Q0 12 -22 0Z"
    inner = [path(white, "#FFFFFF", stroke_width=3.5),
             g(yolk(s, 0, 46, 18)),
             g([path(cup, egg_fill(s)), ellipse(-18, -34, 7, 12, W, stroke=None, opacity=0.8)],
               transform="translate(-36 -14) rotate(-38) scale(0.86)"),
             g([path(cup, egg_fill(s)), ellipse(-18, -34, 7, 12, W, stroke=None, opacity=0.8)],
               transform="translate(36 -14) rotate(38) scale(0.86)")]
    s.add(g(inner, transform="translate(85 96)"))
    s.save("mixing/egg-cracked-3.svg")
    s = Svg(90, 110)
    s.add(path(smooth_d([(45, 8), (60, 30), (74, 56), (72, 86), (45, 104), (18, 86), (16, 56), (30, 30)]), "#FFFFFF",
               stroke_width=3.5))
    s.add(line("M30 44Q26 60 28 78", "#E8ECEF", 4, 1))
    s.add(g(yolk(s, 46, 70, 19)))
    s.save("mixing/egg-yolk.svg")


# ---- spoon and whisk ------------------------------------------------------------------

def spoon_parts(s, w=120, h=420, color=None):
    wood = s.lin(["#E3AE78", "#C98B55", "#A86B3C"], 0, 0, 1, 0)
    hw = 30
    cx = w / 2
    out = [rect(cx - hw / 2, 8, hw, h - 150, wood, rx=hw / 2),
           ellipse(cx, h - 84, w / 2 - 6, 76, wood),
           ellipse(cx, h - 90, w / 2 - 22, 56, s.lin(["#A86B3C", "#C98B55"]), stroke_width=3),
           line("M%s 24V%s" % (f(cx - 5.0), f(h - 180.0)), W, 6, 0.45),
           line(arc_d(cx, h - 84, w / 2 - 14, 200, 250, 66), W, 5, 0.5),
           circle(cx, 30, 6, "#A86B3C", stroke_width=3)]
    return out


def spoon_whisk():
    s = Svg(120, 420)
    s.add(spoon_parts(s))
    s.save("mixing/spoon.svg")
    s = Svg(130, 420)
    handle = s.lin(["#FF9C86", "#E8412C", "#B42B1D"], 0, 0, 1, 0)
    st = "#B8C4CC"
    for k, wd in enumerate([56, 38, 18]):
        d = "M65 150C%s 220 %s 360 65 408C%s 360 %s 220 65 150Z" % (f(65.0 - wd * 1.9), f(65.0 - wd), f(65.0 + wd), f(65.0 + wd * 1.9))
        s.add(path(d, "none", stroke=OL, stroke_width=11))
        s.add(path(d, "none", stroke=st, stroke_width=5))
    s.add(line("M42 250C40 300 50 360 60 394", W, 3, 0.8))
    s.add(rect(48, 6, 34, 160, handle, rx=17))
    s.add(rect(44, 150, 42, 22, g_steel(s), rx=8))
    s.add(line("M58 22V134", W, 6, 0.5))
    s.add(circle(65, 26, 6, "#B42B1D", stroke_width=3))
    s.save("mixing/whisk.svg")


# ---- ingredient icons ---------------------------------------------------------------------

def icon(name, pic):
    s = Svg(120, 120)
    s.add(badge(s, 120, lambda s, cx, cy, r: cream_disc(s, cx, cy, r) + pic(s)))
    s.save("mixing/icon-%s.svg" % name)


def pic_milk(s):
    # a milk carton
    return [shadow(60, 98, 28, 4),
            path("M38 46L60 30L82 46V96H38Z", s.lin(["#FFFFFF", "#E4EAEE"], 0, 0, 1, 0)),
            path("M38 46L60 30L82 46Z", s.lin(["#8FD3FF", "#48AAE8"])),
            rect(52, 20, 16, 12, "#48AAE8", rx=3, stroke_width=3),
            rect(38, 60, 44, 20, "#48AAE8", stroke_width=3),
            path(drop_d(60, 72, 5), W, stroke=None),
            line("M44 86V92", W, 4, 0.8)]


def pic_flour(s):
    sack = s.rad([(0, "#FFFDF6"), (0.7, "#F3E6CC"), (1, "#DCC7A0")], 0.4, 0.35, 0.8)
    return [shadow(60, 98, 32, 4),
            path("M36 44Q30 70 34 90Q36 98 46 98H74Q84 98 86 90Q90 70 84 44Z", sack),
            path("M40 44Q36 30 44 24Q52 30 60 26Q68 30 76 24Q84 30 80 44Z", sack),
            rect(40, 40, 40, 8, "#C98B55", rx=4, stroke_width=3),
            path("M60 58V88M60 62q-8 -2 -10 4q8 2 10 -4M60 72q-8 -2 -10 4q8 2 10 -4M60 62q8 -2 10 4q-8 2 -10 -4M60 72q8 -2 10 4q-8 2 -10 -4",
                 "#F7C43A", stroke="#C9853F", stroke_width=2.5),
            line("M42 58Q40 74 42 86", W, 4, 0.8)]


def pic_salt(s):
    return [g(shaker(s, "salt"), transform="translate(38 22) scale(0.36)")]


def pic_sugar(s):
    cube = s.lin(["#FFFFFF", "#EFE6D6"])
    out = [shadow(60, 96, 32, 4)]
    for x, y in [(34, 66), (62, 66), (48, 40)]:
        out += [rect(x, y, 26, 26, cube, rx=5, stroke_width=3),
                line("M%d %dh10" % (x + 6, y + 7), W, 3, 1),
                circle(x + 17, y + 17, 1.8, "#D9BC8F", stroke=None), circle(x + 9, y + 18, 1.5, "#D9BC8F", stroke=None)]
    out.append(path(pts_d(star_pts(84, 44, 8, 3, 4, -90)), "#FFFFFF", stroke="#F2AE22", stroke_width=2))
    return out


def pic_butter(s):
    return [shadow(60, 92, 36, 5),
            ellipse(60, 86, 40, 11, s.lin(["#FFFFFF", "#D6E9F4"])),
            g(mb.butter_cube(s, 32, 56, w=48, h=26), transform="translate(0 0)"),
            path("M44 54q4 -8 14 -6", "none", stroke="#E8B830", stroke_width=3)]


def pic_egg(s):
    return [shadow(60, 98, 24, 4), g(egg_whole(s), transform="translate(60 62) scale(0.52)")]


if __name__ == "__main__":
    milk_jug(); jug_pour(); milk_stream()
    flour_bowl(); flour_pour(); flour_puff()
    shakers(); butter_tray(); eggs(); spoon_whisk()
    for n, p in [("milk", pic_milk), ("flour", pic_flour), ("salt", pic_salt), ("sugar", pic_sugar),
                 ("butter", pic_butter), ("egg", pic_egg)]:
        icon(n, p)
