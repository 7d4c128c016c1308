from svglib import *
from parts import *


def flat_dough(s, holes=()):
    cx = cy = 260
    out = [shadow(cx, cy + 18, 246, 236, 0.16)]
    d = blob(cx, cy, 244, 238, 24, 0.015, 4)
    fill = s.rad([(0, "#FCEBCB"), (0.7, "#F3D29B"), (0.9, "#EBC184"), (1, "#DDAF6E")], 0.46, 0.42, 0.58)
    out.append(path(d, fill))
    cl = s.clip(el("path", d=d))
    inner = [el("ellipse", cx=cx, cy=cy, rx=214, ry=208, fill="none", stroke="#E4B576", stroke_width=10, opacity=0.45),
             el("ellipse", cx=cx - 20, cy=cy - 24, rx=150, ry=130, fill="#FFF3DA", opacity=0.35)]
    inner += flecks(cx, cy, 200, 196, 26, 5, "#FFFFFF", 3.5, 0.85)
    rnd = random.Random(2)
    for k in range(7):
        a = rnd.uniform(0, 2 * math.pi)
        r = rnd.uniform(40, 170)
        x, y = cx + math.cos(a) * r, cy + math.sin(a) * r
        inner.append(line(arc_d(x, y, 18, 170, 260), "#D9B077", 3.5, 0.4))
    out.append(g(inner, clip_path=cl))
    out.append(path(d, "none"))
    out.append(line(arc_d(cx, cy, 226, 198, 250, 220), W, 9, 0.5))
    for x, y in holes:
        out.append(g(hole_parts(s), transform="translate(%s %s)" % (f(x - 30.0), f(y - 30.0))))
    return out


def hole_parts(s):
    pit = s.rad([(0, "#C98B55"), (0.7, "#D9A266"), (1, "#E8BE84")], 0.5, 0.62, 0.6)
    return [ellipse(30, 31, 26, 22, "#FCEBCB", stroke=None, opacity=0.8),
            ellipse(30, 30, 20, 16, pit, stroke="#B47743", stroke_width=3),
            path("M12 28A18 14 0 0 1 48 28A20 10 0 0 0 12 28Z", "#8E5A30", stroke=None, opacity=0.45),
            line("M18 40Q30 48 42 40", W, 3, 0.6)]


def dough_flat():
    s = Svg(520, 520)
    s.add(flat_dough(s))
    s.save("poking/dough-flat.svg")
    holes = []
    for r, n, off in [(0, 1, 0), (82, 6, 0.3), (160, 11, 0.1)]:
        for k in range(n):
            a = off + 2 * math.pi * k / n
            holes.append((260 + math.cos(a) * r, 260 + math.sin(a) * r))
    s = Svg(520, 520)
    s.add(flat_dough(s, holes))
    s.save("poking/dough-poked.svg")


def hole():
    s = Svg(60, 60)
    s.add(hole_parts(s))
    s.save("poking/hole.svg")


def finger():
    """A hand poking straight down; the fingertip is at the bottom middle (80, 214)."""
    s = Svg(160, 224)
    skin = s.lin(["#FFE7CC", "#F7C496"], 0, 0, 1, 0.3)
    cuff = s.lin(["#9AD8FF", "#48AAE8"])
    shapes = [dict(x=67, y=100, width=28, height=118, rx=14),
              dict(x=34, y=40, width=94, height=86, rx=30)]
    for a in shapes:
        s.add(el("rect", fill=OL, stroke=OL, stroke_width=8, stroke_linejoin="round", **a))
    for a in shapes:
        s.add(el("rect", fill=skin, **a))
    for x, y, h in [(95, 98, 30), (113, 92, 30)]:
        s.add(rect(x, y, 20, h, skin, rx=10, stroke_width=3.5))
    s.add(rect(26, 66, 60, 26, skin, rx=13, stroke_width=3.5, transform="rotate(24 56 79)"))
    s.add(rect(72, 188, 18, 18, "#FFF3E8", rx=7, stroke="#E7B68E", stroke_width=2))
    s.add(line("M74 112V178", W, 5, 0.55))
    s.add(line("M60 56Q80 50 104 56", W, 5, 0.45))
    s.add(rect(28, 6, 106, 40, cuff, rx=14))
    s.add(line("M40 16H120", W, 5, 0.5))
    s.save("poking/finger.svg")


if __name__ == "__main__":
    dough_flat(); hole(); finger()
