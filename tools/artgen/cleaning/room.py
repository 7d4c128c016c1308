"""The cleaning kitchen: the room, the dirty wall panel and its two clean halves, the bucket.

python3 room.py  (from this folder) rewrites the files in art/cleaning/.
"""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'dough-scenes'))
from svglib import *  # the drawing helpers the dough scenes' art shares

# Where the scene puts things, in pixels of the 720 x 1080 background (108 px a unit).
SHELF_A, SHELF_B = 232, 383      # tops of the two shelf boards
FLOOR = 672                      # where the floor meets the baseboard
PANEL_W, PANEL_H = 330, 200
HALF_W = 171                     # each clean half reaches 6 px past the middle, so no seam shows


def stripes_wall(s, top, bottom):
    out = [rect(0, top, 720, bottom - top, s.lin(["#FFF7E6", "#FFF0D2"]), stroke=None)]
    d = "".join("M%d %dh24V%dh-24Z" % (x, top, bottom) for x in range(20, 720, 72))
    out.append(path(d, W, stroke=None, opacity=0.4))
    return out


def bunting(s, y):
    out = [path("M-10 %dQ180 %d 360 %dT730 %d" % (y, y + 34, y, y), "none", stroke_width=3)]
    colours = [P["tomato"], P["cheese"], P["basil"], "#48AAE8", P["jpink"]]
    for i, x in enumerate(range(18, 720, 52)):
        t = x / 720.0
        # the string sags twice across the wall
        yy = y + 17 * (1 - math.cos(4 * math.pi * t)) / 2 * 1.0
        out.append(poly([(x - 16, yy), (x + 16, yy), (x, yy + 30)], colours[i % 5], stroke_width=3))
    return out


def clock(s, cx, cy, r):
    return [circle(cx, cy, r, s.rad([(0, "#FFFFFF"), (1, "#FFE9B8")])),
            circle(cx, cy, r - 9, "none", stroke=P["tomato"], stroke_width=6),
            path("M%d %dv-%dM%d %dh%d" % (cx, cy, r * 0.55, cx, cy, r * 0.4), "none", stroke_width=5),
            circle(cx, cy, 5, OL, stroke=None),
            "".join(circle(cx + (r - 20) * math.cos(a * math.pi / 6), cy + (r - 20) * math.sin(a * math.pi / 6), 3, OL,
                           stroke=None) for a in range(12)),
            line(arc_d(cx, cy, r - 4, 200, 250), W, 5, 0.6)]


def small_window(s, x, y, w, h):
    cl = s.clip(el("rect", x=x, y=y, width=w, height=h, rx=8))
    inner = [rect(x, y, w, h, s.lin(["#8FD3FF", "#DFF4FF"]), stroke=None),
             path(blob(x + w * 0.3, y + h * 0.35, 34, 12, 10, 0.12, 3), W, stroke=None, opacity=0.95),
             circle(x + w * 0.8, y + h * 0.3, 16, "#FFE27E", stroke="#F7B733", stroke_width=3),
             path("M%d %dQ%d %d %d %dT%d %dV%dH%dZ" % (x - 10, y + h * 0.85, x + w * 0.3, y + h * 0.6, x + w * 0.55,
                                                   y + h * 0.78, x + w + 10, y + h * 0.7, y + h + 10, x - 10),
                  s.lin(["#8ED36A", "#5DAE47"]), stroke=None)]
    return [rect(x - 12, y - 12, w + 24, h + 24, s.lin(["#D9A06A", "#A86B3C"]), rx=16),
            g(inner, clip_path=cl), rect(x, y, w, h, "none", rx=8),
            rect(x + w / 2 - 6, y, 12, h, s.lin(["#D9A06A", "#B47743"]), stroke_width=3),
            rect(x - 24, y + h + 8, w + 48, 16, s.lin(["#E3AE78", "#B47743"]), rx=8)]


def shelf_board(s, y):
    wood = s.lin(["#DDA56E", "#C98B55", "#A86B3C"])
    out = [rect(0, y + 18, 720, 14, s.lin([(0, OL, 0.16), (1, OL, 0)]), stroke=None)]
    for bx in (70, 360, 650):
        out.append(path("M%d %dv34q0 8 -10 8h-14" % (bx, y + 18), "none", stroke_width=6))
        out.append(path("M%d %dv34q0 8 -10 8h-14" % (bx, y + 18), "none", stroke="#B8C4CC", stroke_width=2.5))
    out.append(rect(-8, y, 736, 20, wood, rx=6))
    out.append(line("M10 %dH710" % (y + 6), W, 4, 0.35))
    return out


def checker_floor(s, top):
    out = [rect(0, top, 720, 1080 - top, s.lin(["#F8EBD0", "#F3E0BC"]), stroke=None)]
    size = 72
    d = ""
    for j, y in enumerate(range(top, 1080, size)):
        for i, x in enumerate(range(0, 720, size)):
            if (i + j) % 2 == 1:
                d += "M%d %dh%dv%dh-%dZ" % (x, y, size, min(size, 1080 - y), size)
    out.append(path(d, "#E9D2A8", stroke=None))
    grout = "".join("M0 %dH720" % y for y in range(top, 1080, size))
    grout += "".join("M%d %dV1080" % (x, top) for x in range(0, 721, size))
    out.append(line(grout, "#FFF8EA", 3, 0.9))
    shine = ""
    for j, y in enumerate(range(top, 1060, size)):
        for i, x in enumerate(range(0, 720, size)):
            if (i * 3 + j) % 5 == 0:
                shine += "M%d %dq0 -5 5 -5h16" % (x + 12, y + 16)
    out.append(line(shine, W, 4, 0.6))
    # light falls from the window: the back of the floor is a little darker
    out.append(rect(0, top, 720, 120, s.lin([(0, OL, 0.12), (1, OL, 0)]), stroke=None))
    return out


def background():
    s = Svg(720, 1080)
    s.add(stripes_wall(s, 0, FLOOR))
    s.add(rect(0, 0, 720, 22, s.lin(["#C98B55", "#A86B3C"]), stroke=None), line("M0 22H720", OL, 4, 1))
    s.add(bunting(s, 30))
    s.add(small_window(s, 268, 52, 180, 92))
    s.add(clock(s, 612, 100, 46))
    s.add(shelf_board(s, SHELF_A))
    s.add(shelf_board(s, SHELF_B))
    # a mint backsplash band behind the lower wall, where the panel and the tools stand
    s.add(rect(0, 430, 720, FLOOR - 430, s.lin(["#DDF5EC", "#CDEFE3"]), stroke=None))
    s.add(line("".join("M0 %dH720" % y for y in range(470, FLOOR, 48)), "#EAF8F2", 4, 1))
    s.add(line("".join("M%d 430V%d" % (x, FLOOR) for x in range(0, 721, 48)), "#EAF8F2", 4, 1))
    s.add(line("M0 430H720", OL, 4, 0.7))
    # baseboard
    s.add(rect(-4, FLOOR - 20, 728, 26, s.lin(["#D9A06A", "#A86B3C"]), rx=4))
    s.add(line("M0 %dH720" % (FLOOR - 14), W, 3, 0.35))
    s.add(checker_floor(s, FLOOR + 6))
    s.add(line("M0 %dH720" % (FLOOR + 6), OL, 4, 0.8))
    s.save("cleaning/kitchen-background.svg")


# ---- the wall panel: a tiled splash-back with a wooden frame ----

def panel_tiles(s):
    out = [rect(8, 8, PANEL_W - 16, PANEL_H - 16, s.lin(["#E4F8F0", "#C4EADB"]), rx=10, stroke=None)]
    d = ""
    for j, y in enumerate(range(8, PANEL_H - 8, 46)):
        for i, x in enumerate(range(8, PANEL_W - 8, 46)):
            if (i + j) % 2 == 1:
                d += "M%d %dh46v46h-46Z" % (x, y)
    cl = s.clip(el("rect", x=8, y=8, width=PANEL_W - 16, height=PANEL_H - 16, rx=10))
    grout = "".join("M8 %dH%d" % (y, PANEL_W - 8) for y in range(54, PANEL_H - 8, 46))
    grout += "".join("M%d 8V%d" % (x, PANEL_H - 8) for x in range(54, PANEL_W - 8, 46))
    out.append(g([path(d, "#B7E3D2", stroke=None), line(grout, "#F4FCF8", 4, 1)], clip_path=cl))
    return out


def panel_frame(s):
    wood = s.lin(["#E3AE78", "#C98B55", "#A86B3C"])
    return [path("M14 0H%dQ%d 0 %d 14V%dQ%d %d %d %dH14Q0 %d 0 %dV14Q0 0 14 0Z"
                 "M20 12Q12 12 12 20V%dQ12 %d 20 %dH%dQ%d %d %d %dV20Q%d 12 %d 12Z" % (
                     PANEL_W - 14, PANEL_W, PANEL_W, PANEL_H - 14, PANEL_W, PANEL_H, PANEL_W - 14, PANEL_H, PANEL_H,
                     PANEL_H - 14,
                     PANEL_H - 20, PANEL_H - 12, PANEL_H - 12, PANEL_W - 20, PANEL_W - 12, PANEL_H - 12, PANEL_W - 12,
                     PANEL_H - 20, PANEL_W - 12, PANEL_W - 20), wood, fill_rule="evenodd"),
            line("M20 5H%d" % (PANEL_W - 20), W, 3, 0.45)]


def handprint(cx, cy, k, colour, op):
    out = [path(blob(cx, cy, 22 * k, 25 * k, 10, 0.08, 11), colour, stroke=None, opacity=op)]
    for dx, dy, a in [(-22, -30, -20), (-9, -40, -6), (5, -42, 6), (18, -36, 18), (30, -8, 50)]:
        out.append(el("ellipse", cx=cx + dx * k, cy=cy + dy * k, rx=6.5 * k, ry=13 * k, fill=colour, opacity=op,
                      transform="rotate(%d %s %s)" % (a, f(cx + dx * k), f(cy + dy * k))))
    return out


def dirt(s):
    rnd = random.Random(5)
    brown, sauce, grease = "#8A5A3C", "#B5482F", "#A0784F"
    out = []
    # greasy smears, wiped about by someone in a hurry
    out.append(line("M40 150Q90 120 150 140T270 120", grease, 26, 0.35))
    out.append(line("M60 70Q120 90 180 60", grease, 20, 0.3))
    # sauce splats with their little drops
    for cx, cy, r, seed in [(92, 78, 26, 2), (228, 140, 30, 3), (276, 62, 18, 4), (150, 168, 14, 9)]:
        out.append(path(blob(cx, cy, r, r * 0.85, 12, 0.3, seed), sauce, stroke=None, opacity=0.8))
        for k in range(5):
            a = rnd.uniform(0, 2 * math.pi)
            d = r * rnd.uniform(1.3, 1.9)
            out.append(circle(cx + d * math.cos(a), cy + d * math.sin(a), rnd.uniform(3, 6), sauce, stroke=None,
                              opacity=0.75))
        out.append(path("M%s %sq3 22 -1 34" % (f(cx + r * 0.3), f(cy + r * 0.7)), "none", stroke=sauce,
                        stroke_width=6, opacity=0.7))
    # a muddy handprint
    out += handprint(180, 92, 1.0, brown, 0.55)
    # dusty speckles all over
    for k in range(40):
        out.append(circle(rnd.uniform(20, PANEL_W - 20), rnd.uniform(20, PANEL_H - 20), rnd.uniform(2, 4.5), brown,
                          stroke=None, opacity=rnd.uniform(0.3, 0.55)))
    return out


def sparkle4(cx, cy, r, fill="#FFFFFF", op=1.0):
    d = "M%s %sQ%s %s %s %sQ%s %s %s %sQ%s %s %s %sQ%s %s %s %sZ" % (
        f(cx), f(cy - r), f(cx + r * 0.16), f(cy - r * 0.16), f(cx + r), f(cy),
        f(cx + r * 0.16), f(cy + r * 0.16), f(cx), f(cy + r),
        f(cx - r * 0.16), f(cy + r * 0.16), f(cx - r), f(cy),
        f(cx - r * 0.16), f(cy - r * 0.16), f(cx), f(cy - r))
    return path(d, fill, stroke="#F7B733", stroke_width=2, opacity=op)


def drop(cx, cy, r):
    d = "M%s %sQ%s %s %s %sA%s %s 0 1 1 %s %sQ%s %s %s %sZ" % (
        f(cx), f(cy - r * 1.8), f(cx + r * 0.2), f(cy - r * 0.9), f(cx + r), f(cy),
        f(float(r)), f(float(r)), f(cx - r), f(cy),
        f(cx - r * 0.2), f(cy - r * 0.9), f(cx), f(cy - r * 1.8))
    return [path(d, "#E4F6FF", stroke="#5FAFDF", stroke_width=3, opacity=0.95),
            el("ellipse", cx=cx - r * 0.35, cy=cy - r * 0.2, rx=r * 0.22, ry=r * 0.38, fill=W, opacity=0.9)]


def shine(s):
    out = [line("M40 40L90 160M70 30L115 130", W, 12, 0.55), line("M200 34L250 150", W, 10, 0.5)]
    for cx, cy, r in [(108, 58, 18), (262, 96, 22), (60, 150, 12), (206, 168, 14), (298, 168, 10)]:
        out.append(sparkle4(cx, cy, r))
    for cx, cy, r in [(150, 110, 9), (36, 100, 7), (290, 44, 8), (236, 64, 6), (128, 168, 7)]:
        out += drop(cx, cy, r)
    return out


def dirty_panel():
    s = Svg(PANEL_W, PANEL_H)
    s.add(panel_tiles(s))
    s.add(dirt(s))
    s.add(panel_frame(s))
    s.save("cleaning/wall-dirty.svg")


def clean_half(name, left):
    s = Svg(HALF_W, PANEL_H)
    content = panel_tiles(s) + shine(s) + panel_frame(s)
    dx = 0 if left else -(PANEL_W - HALF_W)
    s.add(g(content, transform="translate(%d 0)" % dx))
    s.save("cleaning/%s.svg" % name)


def bucket():
    s = Svg(130, 120)
    s.add(shadow(65, 112, 54, 7))
    body = s.lin(["#7CC8F2", "#48AAE8", "#2F86C4"], 0, 0, 1, 0)
    s.add(path("M14 34H116L104 106Q103 112 96 112H34Q27 112 26 106Z", body))
    s.add(ellipse(65, 34, 52, 12, "#BDE7FF"))
    s.add(ellipse(65, 35, 44, 8, s.lin(["#9AD8F5", "#6FC1EB"]), stroke=None))
    s.add(path("M18 30Q65 -18 112 30", "none", stroke_width=5))
    s.add(path("M18 30Q65 -18 112 30", "none", stroke=P["steel"], stroke_width=2))
    s.add(line("M30 52L38 100", W, 6, 0.4))
    for cx, cy, r in [(44, 28, 9), (60, 22, 12), (82, 26, 8), (96, 30, 6)]:
        s.add(circle(cx, cy, r, "#FFFFFF", stroke="#7CC3EA", stroke_width=2.5, opacity=0.95))
    s.save("cleaning/bucket.svg")


if __name__ == "__main__":
    background()
    dirty_panel()
    clean_half("wall-clean-left", True)
    clean_half("wall-clean-right", False)
    bucket()
