from svglib import *
from parts import *


def dough_fill(s, thin=0.0):
    return s.rad([(0, lighten("#F3D29B", 0.5 + 0.15 * thin)), (0.55 + 0.25 * thin, "#F3D29B"),
                  (1, darken("#F3D29B", 0.16 - 0.08 * thin))], 0.42, 0.36, 0.72)


def dough_ball():
    s = Svg(280, 250)
    s.add(shadow(140, 222, 120, 20, 0.2))
    d = blob(140, 124, 124, 100, 16, 0.03, 2)
    s.add(path(d, dough_fill(s)))
    s.add(line(arc_d(140, 124, 100, 200, 250, 78), W, 9, 0.55))
    s.add(ellipse(92, 78, 14, 8, W, stroke=None, opacity=0.75, transform="rotate(-30 92 78)"))
    s.add(flecks(140, 130, 90, 70, 9, 3, "#FFFFFF", 3, 0.8))
    s.add(line("M110 190Q140 204 176 194", "#D9B077", 4, 0.5))
    s.save("stretching/dough-ball.svg")


def stretch_frames():
    # wider and thinner each time: the 3D shading fades and a rim starts to show
    sizes = [(320, 300), (400, 306), (480, 312), (560, 318), (640, 324)]
    for i, (w, h) in enumerate(sizes, 1):
        t = (i - 1) / 4
        s = Svg(w, h)
        cx, cy = w / 2, h / 2 - 6
        rx, ry = w / 2 - 10, h / 2 - 18
        s.add(shadow(cx, cy + ry * 0.72, rx * 0.94, ry * 0.32, 0.16))
        d = blob(cx, cy, rx, ry, 22, 0.03 - 0.01 * t, 10 + i)
        s.add(path(d, dough_fill(s, t)))
        cl = s.clip(el("path", d=d))
        inner = []
        if t > 0:
            inner.append(el("ellipse", cx=cx, cy=cy, rx=rx - 18 - 6 * t, ry=ry - 16 - 4 * t, fill="none",
                            stroke="#E9BE80", stroke_width=5 + 7 * t, opacity=0.35 + 0.45 * t))
            inner.append(el("ellipse", cx=cx, cy=cy + 6, rx=rx * (0.55 + 0.1 * t), ry=ry * (0.5 + 0.1 * t),
                            fill="#FFF3DA", opacity=0.25 + 0.25 * t))
        inner += flecks(cx, cy, rx * 0.8, ry * 0.75, 10 + 2 * i, 20 + i, "#FFFFFF", 3, 0.8)
        for k in range(2 + i):
            a = 0.9 + k * 2.1
            x, y = cx + math.cos(a) * rx * 0.5, cy + math.sin(a) * ry * 0.45
            inner.append(line(arc_d(x, y, 14 + 4 * t, 160, 250), "#D9B077", 3.5, 0.45))
        s.add(g(inner, clip_path=cl))
        s.add(path(d, "none"))
        s.add(line(arc_d(cx, cy, rx - 12, 200, 245, ry - 10), W, 8 - 3 * t, 0.55 - 0.15 * t))
        s.save("stretching/dough-stretch-%d.svg" % i)


def dough_halves():
    # one half each; the scene mirrors them (negative x scale), so each file is drawn
    # the other way round and the flat side carries no outline: the halves meet there
    for side in ("right", "left"):
        s = Svg(300, 340)
        d = "M0 12C150 12 292 62 292 170C292 278 150 328 0 328Z"
        edge = "M0 12C150 12 292 62 292 170C292 278 150 328 0 328"
        hl = "M110 38C190 50 250 86 264 140"
        fill = s.rad([(0, "#FCE9C6"), (0.6, "#F3D29B"), (1, "#E2B877")], 0.0, 0.47, 1.0)
        parts = [path(d, fill, stroke=None),
                 el("ellipse", cx=0, cy=170, rx=250, ry=140, fill="none", stroke="#E9BE80", stroke_width=8, opacity=0.5),
                 path(edge, "none"), line(hl, W, 8, 0.5)]
        parts += flecks(110, 170, 120, 110, 10, 7, "#FFFFFF", 3, 0.8)
        if side == "left":
            s.add(g(parts, transform="translate(300 0) scale(-1 1)"))
        else:
            s.add(parts)
        s.save("stretching/dough-half-%s.svg" % side)


def hand_parts(s):
    """A left hand seen from above, fingers curled to the right over the dough edge."""
    skin = s.lin(["#FFE7CC", "#F7C496"], 0, 0, 1, 0.3)
    cuff = s.lin(["#9AD8FF", "#48AAE8"])
    shapes = [("rect", dict(x=8, y=62, width=58, height=76, rx=20)),           # wrist
              ("rect", dict(x=44, y=48, width=92, height=104, rx=36)),         # back of the hand
              ("rect", dict(x=100, y=44, width=78, height=26, rx=13)),         # fingers
              ("rect", dict(x=108, y=72, width=80, height=26, rx=13)),
              ("rect", dict(x=106, y=100, width=76, height=26, rx=13)),
              ("rect", dict(x=96, y=128, width=66, height=24, rx=12))]
    out = []
    for tag, a in shapes:
        out.append(el(tag, fill=OL, stroke=OL, stroke_width=8, stroke_linejoin="round", **a))
    for tag, a in shapes[:2]:
        out.append(el(tag, fill=skin, **a))
    for tag, a in shapes[2:]:
        out.append(el(tag, fill=skin, stroke=OL, stroke_width=3.5, stroke_linejoin="round", **a))
    # thumb on top, reaching across
    out.append(path("M70 60Q84 26 116 30Q134 34 128 48Q110 50 96 70Z", skin, stroke_width=4))
    out += [ellipse(170, 57, 6, 7, "#FFF3E8", stroke="#E7B68E", stroke_width=2),
            ellipse(178, 85, 6, 7, "#FFF3E8", stroke="#E7B68E", stroke_width=2),
            ellipse(174, 113, 6, 7, "#FFF3E8", stroke="#E7B68E", stroke_width=2),
            ellipse(154, 140, 5.5, 6.5, "#FFF3E8", stroke="#E7B68E", stroke_width=2),
            line("M62 76Q70 96 64 126", W, 6, 0.5),
            line("M88 92q6 6 0 12M92 112q6 6 0 12", "#E7A77A", 3, 0.7),
            rect(0, 56, 40, 88, cuff, rx=14),
            line("M10 68V132", W, 5, 0.5)]
    return out


def hands():
    for side in ("left", "right"):
        s = Svg(200, 200)
        s.add(shadow(100, 176, 80, 10, 0.15))
        p = hand_parts(s)
        if side == "right":
            s.add(g(p, transform="translate(200 0) scale(-1 1)"))
        else:
            s.add(p)
        s.save("stretching/hand-%s.svg" % side)


# the gauge's hub is 80 px below its centre; the needle picture turns about its own centre
HUB = (180, 190)


def gauge():
    s = Svg(360, 220)
    cx, cy = HUB
    plate = s.lin(["#FFFDF6", "#FFF4DC", "#FBE7C0"])
    rim = s.lin(["#EBA95E", "#D98E3F", "#B06A2A"])
    s.add(path("M8 %dA172 172 0 0 1 352 %dV204Q352 216 340 216H20Q8 216 8 204Z" % (cy, cy), rim))
    s.add(path("M26 %dA154 154 0 0 1 334 %dV198H26Z" % (cy, cy), plate, stroke_width=3))
    zones = [("#7ED957", "#5DAE47", 180, 240), ("#FFE27E", "#F7C43A", 240, 300), ("#FF8B6E", "#E8412C", 300, 360)]
    for c1, c2, a0, a1 in zones:
        d = arc_d(cx, cy, 124, a0 + 1, a1 - 1)
        s.add(path(d, "none", stroke=OL, stroke_width=42, stroke_linecap="butt"))
    for c1, c2, a0, a1 in zones:
        d = arc_d(cx, cy, 124, a0 + 1.6, a1 - 1.6)
        s.add(path(d, "none", stroke=c2, stroke_width=34, stroke_linecap="butt"))
        s.add(path(arc_d(cx, cy, 133, a0 + 3, a1 - 3), "none", stroke=c1, stroke_width=10, stroke_linecap="round"))
    for k in range(13):
        a = math.radians(180 + k * 15)
        r0, r1 = (88, 100) if k % 2 else (84, 102)
        s.add(line("M%s %sL%s %s" % (f(cx + math.cos(a) * r0), f(cy + math.sin(a) * r0), f(cx + math.cos(a) * r1),
                                       f(cy + math.sin(a) * r1)), OL, 4, 0.8))
    s.add(path(pts_d(star_pts(330, 120, 20, 8)), s.rad(["#FFF6C2", "#FFC93C"], 0.5, 0.4, 0.6), stroke_width=3,
               transform="rotate(10 330 120)"))
    s.add(circle(36, 150, 10, s.rad(["#FCE9C6", "#F3D29B"], 0.4, 0.4, 0.7), stroke_width=3))
    s.add(line("M28 %dA152 152 0 0 1 120 58" % (cy - 20), W, 6, 0.6))
    s.add(circle(cx, cy, 22, s.lin(["#8A6A55", "#5B3A29"]), stroke_width=3))
    s.save("stretching/gauge.svg")


def needle():
    s = Svg(60, 300)
    c = 150
    red = s.lin(["#FF8B6E", "#E8412C", "#B42B1D"], 0, 0, 1, 0)
    s.add(path("M30 %dL40 %dQ42 %d 36 %dH24Q18 %d 20 %dZ" % (c - 136, c - 4, c + 10, c + 22, c + 10, c - 4), red))
    s.add(line("M28 %dL25 %d" % (c - 116, c - 10), W, 4, 0.6))
    s.add(circle(30, c, 16, s.rad(["#EEF3F6", "#B8C4CC", "#8696A0"], 0.4, 0.35, 0.7)))
    s.add(circle(26, c - 4, 4, W, stroke=None, opacity=0.8))
    s.save("stretching/gauge-needle.svg")


def power_bar():
    s = Svg(420, 80)
    rim = s.lin(["#EBA95E", "#D98E3F", "#B06A2A"])
    s.add(rect(4, 8, 412, 68, OL, rx=34, stroke=None, opacity=0.2))
    s.add(rect(2, 2, 414, 70, rim, rx=35))
    s.add(rect(14, 12, 392, 50, s.lin(["#6B5A4C", "#8A7665"]), rx=25, stroke_width=3))
    for x in (112, 210, 308):
        s.add(line("M%d 18V56" % x, "#FFF4DC", 4, 0.35))
    s.add(line("M40 7H380", W, 4, 0.45))
    s.save("stretching/power-bar-frame.svg")
    s = Svg(392, 50)
    fill = s.lin(["#FFE27E", "#FFC93C", "#F7962E"], 0, 0, 1, 0)
    s.add(rect(2, 2, 388, 46, fill, rx=23, stroke=None))
    s.add(rect(2, 30, 388, 18, "#E8712C", rx=9, stroke=None, opacity=0.35))
    s.add(line("M22 14H370", W, 7, 0.6))
    s.save("stretching/power-bar-fill.svg")


def stars():
    pts = star_pts(45, 48, 40, 18)
    d = round_poly_d(pts, 6)
    s = Svg(90, 90)
    s.add(path(d, "#8A7665", stroke=None, opacity=0.35, transform="translate(0 3)"))
    s.add(path(d, s.lin(["#FFF4DC", "#E9D8BC"])))
    s.add(path(round_poly_d(star_pts(45, 49, 24, 11), 4), "#D9C3A5", stroke=None, opacity=0.6))
    s.save("stretching/star-empty.svg")
    s = Svg(90, 90)
    s.add(path(d, OL, stroke=None, opacity=0.25, transform="translate(0 3)"))
    s.add(path(d, s.rad([(0, "#FFF6C2"), (0.6, "#FFC93C"), (1, "#F2AE22")], 0.45, 0.35, 0.7)))
    s.add(line("M37 38Q40 29 45 23", W, 5, 0.7))
    s.add(circle(62, 38, 3.5, W, stroke=None, opacity=0.8))
    s.save("stretching/star-full.svg")


def arrows():
    for side in ("left", "right"):
        s = Svg(150, 100)
        d = "M8 50L58 8V30H112Q142 30 142 50Q142 70 112 70H58V92Z"
        fill = s.lin(["#FFFFFF", "#FFF4DC"])
        parts = [path(d, OL, stroke=None, opacity=0.2, transform="translate(0 4)"),
                 path(d, fill), line("M70 40H118", P["crust"], 6, 0.6), line("M24 46L52 24", W, 4, 0.8)]
        if side == "right":
            s.add(g(parts, transform="translate(150 0) scale(-1 1)"))
        else:
            s.add(parts)
        s.save("stretching/arrow-%s.svg" % side)


if __name__ == "__main__":
    dough_ball(); stretch_frames(); dough_halves(); hands(); gauge(); needle(); power_bar(); stars(); arrows()
