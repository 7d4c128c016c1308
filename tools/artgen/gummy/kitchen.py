"""The gummy kitchen: jelly, bowls, the mould, the microwave, the freezer, the cookie base.

Run `python3 kitchen.py` from this folder; it rewrites src/Content/assets/art/gummy/*.svg.
It borrows the drawing helpers of the dough scenes (svglib, parts).
"""
import math
import os
import random
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "../dough-scenes"))
from svglib import *  # noqa: E402,F403
from parts import badge, cream_disc  # noqa: E402

PINK = P["jpink"]
GREEN = P["jgreen"]
CHERRY = "#F2476A"


# ---- jelly: wobbly, shiny, see-through ----------------------------------------

def jelly_fill(s, base, op=0.88):
    return s.rad([(0, lighten(base, 0.6), op), (0.45, lighten(base, 0.15), op), (0.85, base, op),
                  (1, darken(base, 0.22), op)], 0.36, 0.3, 0.8)


def jelly_shine(d_outline, x, y, w, h, s=None):
    """Glossy highlights: a long soft streak and a bright dot, plus a rim light at the bottom."""
    return [line("M%s %sQ%s %s %s %s" % (f(x), f(y + h * 0.5), f(x + w * 0.05), f(y), f(x + w * 0.4), f(y - h * 0.1)),
                 W, max(6, w * 0.06), 0.75),
            ellipse(x + w * 0.55, y - h * 0.05, max(4, w * 0.04), max(3, w * 0.03), W, stroke=None, opacity=0.9)]


def bubbles(cx, cy, rx, ry, n, seed, base):
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        a = rnd.uniform(0, 2 * math.pi)
        k = math.sqrt(rnd.uniform(0, 1)) * 0.8
        x, y = cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k
        r = rnd.uniform(3, 7)
        out += [circle(x, y, r, lighten(base, 0.5), stroke=darken(base, 0.1), stroke_width=1.5, opacity=0.55),
                circle(x - r * 0.35, y - r * 0.35, r * 0.3, W, stroke=None, opacity=0.8)]
    return out


def jelly_slab(s, x, y, w, h, base, seed=1, frozen=False, r=26):
    """A block of set jelly: rounded, a darker inside edge, bubbles and a shine."""
    d = round_poly_d([(x, y), (x + w, y), (x + w, y + h), (x, y + h)], r)
    inner = round_poly_d([(x + 12, y + 12), (x + w - 12, y + 12), (x + w - 12, y + h - 12), (x + 12, y + h - 12)], r - 8)
    out = [path(d, jelly_fill(s, base)),
           path(inner, "none", stroke=lighten(base, 0.45), stroke_width=5, opacity=0.6)]
    out += bubbles(x + w / 2, y + h / 2, w / 2, h / 2, 5, seed, base)
    out += jelly_shine(d, x + w * 0.12, y + h * 0.3, w * 0.6, h * 0.3)
    if frozen:
        out += frost(x, y, w, h, seed)
    return out


def frost(x, y, w, h, seed):
    """White frost creeping in from the edges and a few ice sparkles."""
    rnd = random.Random(seed + 50)
    out = [path("M%s %sQ%s %s %s %sQ%s %s %s %s" % tuple(f(float(v)) for v in (
        x + 8, y + h * 0.35, x + w * 0.2, y + 10, x + w * 0.45, y + 8, x + w * 0.2, y + h * 0.2, x + 8, y + h * 0.35)),
        W, stroke=None, opacity=0.75),
        path("M%s %sQ%s %s %s %sQ%s %s %s %s" % tuple(f(float(v)) for v in (
            x + w - 8, y + h * 0.7, x + w * 0.85, y + h - 10, x + w * 0.55, y + h - 8, x + w * 0.82, y + h * 0.8,
            x + w - 8, y + h * 0.7)), W, stroke=None, opacity=0.65)]
    for _ in range(4):
        cx, cy = rnd.uniform(x + w * 0.15, x + w * 0.85), rnd.uniform(y + h * 0.2, y + h * 0.8)
        out.append(path(pts_d(star_pts(cx, cy, 11, 3, 4, -90)), W, stroke="#8FD3FF", stroke_width=1.5))
    return out


def jelly_pool(s, cx, cy, rx, ry, base, seed, melted):
    """Jelly mix lying in a bowl: lumpy powder and juice before, a smooth glossy pool after."""
    if melted:
        d = blob(cx, cy, rx, ry, 16, 0.015, seed)
        out = [path(d, jelly_fill(s, base, 0.92), stroke_width=3)]
        out.append(ellipse(cx, cy + ry * 0.15, rx * 0.75, ry * 0.5, lighten(base, 0.35), stroke=None, opacity=0.45))
        out += bubbles(cx, cy, rx, ry, 4, seed, base)
        out += [line("M%s %sQ%s %s %s %s" % (f(cx - rx * 0.7), f(cy), f(cx - rx * 0.5), f(cy - ry * 0.6), f(cx), f(cy - ry * 0.65)),
                     W, 7, 0.8),
                ellipse(cx + rx * 0.35, cy - ry * 0.35, 9, 5, W, stroke=None, opacity=0.9)]
        return out
    d = blob(cx, cy, rx, ry, 16, 0.05, seed)
    out = [path(d, s.rad([(0, lighten(base, 0.55)), (0.7, lighten(base, 0.25)), (1, base)], 0.4, 0.35, 0.75), stroke_width=3)]
    rnd = random.Random(seed)
    for _ in range(9):   # lumps of powder not melted yet
        x = cx + rnd.uniform(-0.7, 0.7) * rx
        y = cy + rnd.uniform(-0.5, 0.5) * ry
        out.append(path(blob(x, y, rnd.uniform(10, 18), rnd.uniform(7, 11), 8, 0.25, rnd.randint(1, 99)),
                        lighten(base, 0.7), stroke=darken(base, 0.05), stroke_width=2.5))
    for _ in range(14):
        x = cx + rnd.uniform(-0.8, 0.8) * rx
        y = cy + rnd.uniform(-0.6, 0.6) * ry
        out.append(circle(x, y, rnd.uniform(2, 3.5), W, stroke=None, opacity=0.8))
    return out


# ---- the glass bowl of jelly mix ------------------------------------------------

BW, BH = 240, 170


def glass_bowl_back(s):
    body = "M12 60C14 124 60 160 120 160C180 160 226 124 228 60Z"
    return [shadow(120, 162, 92, 9),
            path(body, s.lin([(0, "#EAF7FF", 0.85), (0.5, "#BDE7FF", 0.8), (1, "#8CCBEF", 0.85)], 0, 0, 1, 0.3)),
            ellipse(120, 60, 108, 32, s.lin(["#F4FBFF", "#CFEFFF"]), stroke_width=4),
            ellipse(120, 62, 94, 24, s.lin(["#A9DAF4", "#E2F5FF"]), stroke_width=3)]


def glass_bowl_front(s):
    front = "M12 60C14 124 60 160 120 160C180 160 226 124 228 60C226 80 180 92 120 92C60 92 14 80 12 60Z"
    return [path(front, s.lin([(0, "#EAF7FF", 0.55), (1, "#8CCBEF", 0.6)], 0, 0, 0, 1)),
            line("M34 92Q46 130 84 148", W, 8, 0.55), line("M186 140Q200 130 208 118", W, 5, 0.45)]


def bowls():
    s = Svg(BW, BH)
    s.add(glass_bowl_back(s))
    s.save("gummy/glass-bowl.svg")
    s = Svg(BW, BH)
    s.add(glass_bowl_front(s))
    s.save("gummy/glass-bowl-front.svg")
    # the contents: 200 x 60, centred on the bowl's opening (20 px above the bowl's middle)
    for name, base, melted, seed in [("jelly-mix-pink", PINK, False, 3), ("jelly-melted-pink", PINK, True, 4),
                                     ("jelly-melted-green", GREEN, True, 5)]:
        s = Svg(200, 64)
        s.add(jelly_pool(s, 100, 32, 92, 26, base, seed, melted))
        s.save("gummy/%s.svg" % name)


def jelly_drop():
    s = Svg(40, 52)
    s.add(path("M20 4C26 16 34 26 34 34A14 14 0 0 1 6 34C6 26 14 16 20 4Z", s.rad([(0, W), (0.6, "#FFF4F8"), (1, "#F2D6E2")]),
               stroke=None))
    s.add(ellipse(15, 32, 4, 6, W, stroke=None, opacity=0.9))
    s.save("gummy/jelly-drop.svg")


# ---- the mould: a tray with two compartments -------------------------------------

MW, MH = 400, 260
CELL = [(30, 40, 165, 190), (205, 40, 165, 190)]   # x, y, w, h of each compartment


def mould_tray(s):
    outer = round_poly_d([(8, 16), (392, 16), (392, 246), (8, 246)], 40)
    out = [shadow(200, 248, 190, 12), path(outer, s.lin(["#FFB8D2", "#FF7BAC", "#E0558C"]))]
    for x, y, w, h in CELL:
        out.append(path(round_poly_d([(x, y), (x + w, y), (x + w, y + h), (x, y + h)], 26),
                        s.lin(["#C94F82", "#F58AB5"]), stroke_width=3))
    out += [line("M34 30Q120 22 200 24", W, 6, 0.5), line("M20 60Q16 140 26 220", W, 6, 0.35)]
    return out


def mould():
    s = Svg(MW, MH)
    s.add(mould_tray(s))
    s.save("gummy/mould.svg")
    # both halves hold the child's one cherry jelly (there is no other jelly in the line)
    for (x, y, w, h), name, base, seed in [(CELL[0], "left", CHERRY, 7), (CELL[1], "right", CHERRY, 8)]:
        s = Svg(w, h)
        s.add(jelly_slab(s, 4, 4, w - 8, h - 8, base, seed, r=24))
        s.save("gummy/mould-half-%s.svg" % name)
    for frozen in (False, True):
        s = Svg(MW, MH)
        for (x, y, w, h), base, seed in [(CELL[0], CHERRY, 7), (CELL[1], CHERRY, 8)]:
            s.add(jelly_slab(s, x + 4, y + 4, w - 8, h - 8, base, seed, frozen=frozen, r=24))
        s.save("gummy/mould-jelly%s.svg" % ("-frozen" if frozen else ""))


# ---- the microwave ---------------------------------------------------------------
# 480 x 340; the cavity is x 40..330, y 40..300 (its middle 0.5 units left of the
# picture's middle); the control panel is x 350..455.

def microwave():
    s = Svg(480, 350)
    body = round_poly_d([(8, 14), (472, 14), (472, 322), (8, 322)], 36)
    s.add(shadow(240, 334, 220, 14))
    s.add(rect(40, 316, 50, 24, "#3B93D0", rx=8), rect(390, 316, 50, 24, "#3B93D0", rx=8))
    s.add(path(body, s.lin(["#9AD8FF", "#48AAE8", "#2F7FB8"])))
    s.add(rect(30, 32, 310, 276, "#2F7FB8", rx=22, stroke_width=3))
    # the cavity: warm dark inside with a turntable
    s.add(rect(40, 40, 290, 260, s.lin(["#6E5648", "#4A3A31"]), rx=18, stroke_width=3))
    s.add(ellipse(185, 272, 120, 20, s.lin(["#EEF3F6", "#B8C4CC"]), stroke_width=3))
    s.add(ellipse(185, 270, 90, 12, "none", stroke="#9FA9B0", stroke_width=2.5))
    s.add(line("M56 60H150", W, 5, 0.15))
    # the control panel
    s.add(rect(352, 34, 104, 270, s.lin(["#FFF4DC", "#F3E2BF"]), rx=18, stroke_width=3))
    for y in (230, 252, 274):
        s.add(rect(372, y, 64, 10, "#E2CFA8", rx=5, stroke=None))
    s.add(line("M26 40Q18 160 28 290", W, 7, 0.35), line("M60 24H300", W, 6, 0.45))
    s.save("gummy/microwave.svg")

    s = Svg(310, 276)
    frame = round_poly_d([(4, 4), (306, 4), (306, 272), (4, 272)], 22)
    glass = round_poly_d([(30, 28), (262, 28), (262, 248), (30, 248)], 16)
    # the frame is a ring, so the cavity shows through the glass
    s.add(path(frame + glass, s.lin(["#BDE7FF", "#7CC6F2", "#5DBAF0"]), stroke_width=4, fill_rule="evenodd"))
    s.add(path(glass, s.lin([(0, "#DFF4FF", 0.3), (1, "#8FD3FF", 0.18)]), stroke_width=3))
    s.add(line("M60 60L120 40", W, 10, 0.6), line("M70 100L190 44", W, 6, 0.4), line("M200 230L250 200", W, 6, 0.35))
    s.add(rect(274, 70, 20, 140, s.lin(["#EEF3F6", "#A4B1BA"], 0, 0, 1, 0), rx=10, stroke_width=3))
    s.save("gummy/microwave-door.svg")

    s = Svg(290, 260)
    s.add(el("rect", x=0, y=0, width=290, height=260, rx=18,
             fill=s.rad([(0, "#FFF3B0", 0.85), (0.6, "#FFD36B", 0.45), (1, "#FFC93C", 0.1)], 0.5, 0.45, 0.65)))
    s.save("gummy/microwave-light.svg")

    # the dial: coloured quarters, no numbers
    s = Svg(96, 96)
    s.add(circle(48, 48, 44, "#FFFFFF"))
    for i, c in enumerate(["#FFC93C", "#FF7BAC", "#7ED957", "#8FD3FF"]):
        a0, a1 = math.radians(-90 + 90 * i), math.radians(90 * i)
        s.add(path("M48 48L%s %sA36 36 0 0 1 %s %sZ" % (f(48 + 36 * math.cos(a0)), f(48 + 36 * math.sin(a0)),
                                                        f(48 + 36 * math.cos(a1)), f(48 + 36 * math.sin(a1))),
                   c, stroke=None, opacity=0.85))
    for k in range(12):
        a = math.radians(30 * k)
        s.add(line("M%s %sL%s %s" % (f(48 + 32 * math.cos(a)), f(48 + 32 * math.sin(a)), f(48 + 40 * math.cos(a)),
                                      f(48 + 40 * math.sin(a))), OL, 3, 0.8))
    s.add(circle(48, 48, 44, "none"))
    s.save("gummy/dial.svg")
    s = Svg(96, 96)
    s.add(path("M44 50L48 14L52 50Z", P["tomato"], stroke_width=3), circle(48, 48, 8, OL, stroke=None),
          circle(46, 46, 3, W, stroke=None, opacity=0.7))
    s.save("gummy/dial-hand.svg")

    # the start button: a big round green button with a go arrow
    s = Svg(120, 120)
    s.add(circle(60, 63, 54, darken(P["basil"], 0.3), stroke=None, opacity=0.5))
    s.add(circle(60, 60, 54, s.lin(["#8FDB6E", "#5DAE47", "#3F8A30"])))
    s.add(circle(60, 60, 42, s.rad([(0, "#9BE37C"), (1, "#5DAE47")]), stroke_width=3))
    s.add(path("M48 38L84 60L48 82Z", W, stroke_width=3))
    s.add(line(arc_d(60, 60, 48, 200, 250), W, 6, 0.6))
    s.save("gummy/start-button.svg")


# ---- the freezer -----------------------------------------------------------------
# 400 x 560; the inside is x 40..360, y 90..520 around the door's middle.

def freezer():
    s = Svg(400, 570)
    body = round_poly_d([(10, 10), (390, 10), (390, 548), (10, 548)], 40)
    s.add(shadow(200, 556, 180, 12))
    s.add(path(body, s.lin(["#F4FBFF", "#D7EEF9", "#A9D3EA"], 0, 0, 1, 0)))
    s.add(rect(30, 30, 340, 50, s.lin(["#BDE7FF", "#8FD3FF"]), rx=14, stroke_width=3))
    s.add(circle(330, 55, 10, "#7ED957", stroke_width=3), circle(290, 55, 10, "#8FD3FF", stroke_width=3))
    # inside: icy blue with shelves and frost
    s.add(rect(40, 94, 320, 436, s.lin(["#CDEFFF", "#8CCBEF"]), rx=20, stroke_width=3))
    for y in (220, 360):
        s.add(rect(52, y, 296, 12, s.lin(["#FFFFFF", "#B8C4CC"]), rx=6, stroke_width=3))
    s.add(path("M40 150Q80 120 120 140Q160 110 200 130L200 94H60Q40 94 40 114Z", W, stroke=None, opacity=0.7))
    for x, y in [(90, 300), (300, 180), (260, 460), (110, 470)]:
        s.add(path(pts_d(star_pts(x, y, 14, 4, 4, -90)), W, stroke="#8FD3FF", stroke_width=2))
    s.add(line("M22 110Q14 300 24 520", W, 8, 0.5))
    s.save("gummy/freezer.svg")

    s = Svg(340, 450)
    door = round_poly_d([(6, 6), (334, 6), (334, 444), (6, 444)], 28)
    s.add(path(door, s.lin(["#FFFFFF", "#E4F4FC", "#BFE3F5"], 0, 0, 1, 1)))
    s.add(rect(290, 120, 22, 210, s.lin(["#EEF3F6", "#A4B1BA"], 0, 0, 1, 0), rx=11, stroke_width=3))
    snow(s, 160, 200, 70)
    s.add(line("M30 40Q24 220 34 410", W, 8, 0.7))
    s.save("gummy/freezer-door.svg")

    # swung open on its left hinge: seen nearly edge-on, the inside of the door facing us; drawn
    # 100 px in from the left of its picture so that, where the door stands while the mould is
    # carried (2.73 left of the freezer's middle), its hinge edge meets the freezer's side
    s = Svg(230, 470)
    s.add(g(door_open_parts(s), transform="translate(100 0)"))
    s.save("gummy/freezer-door-open.svg")

    # the same door swung open, on a canvas as wide as the freezer: when it stands at the
    # closed door's place it hangs open on the left hinge
    s = Svg(560, 470)
    s.add(g(door_open_parts(s), transform="translate(0 0)"))
    s.save("gummy/freezer-door-swung.svg")

    s = Svg(320, 436)
    s.add(el("rect", x=0, y=0, width=320, height=436, rx=20,
             fill=s.rad([(0, "#FFFFFF", 0.8), (0.6, "#BDE7FF", 0.35), (1, "#8FD3FF", 0.05)], 0.5, 0.4, 0.65)))
    s.save("gummy/freezer-light.svg")


def door_open_parts(s):
    out = [path("M10 6L120 40V430L10 464Z", s.lin(["#E4F4FC", "#A9D3EA"], 0, 0, 1, 0)),
           path("M22 40L108 62V408L22 430Z", s.lin(["#CDEFFF", "#F4FBFF"], 0, 0, 1, 0), stroke_width=3)]
    for y in (140, 260, 360):
        out.append(path("M24 %dL106 %dV%dL24 %dZ" % (y, y + 8, y + 22, y + 14), "#FFFFFF", stroke_width=2.5))
    return out


def snow(s, cx, cy, r):
    for k in range(3):
        a = math.radians(60 * k)
        dx, dy = r * math.cos(a), r * math.sin(a)
        s.add(line("M%s %sL%s %s" % (f(cx - dx), f(cy - dy), f(cx + dx), f(cy + dy)), "#8FD3FF", 12, 1))
        for side in (-1, 1):
            bx, by = cx + side * dx * 0.6, cy + side * dy * 0.6
            for t in (-1, 1):
                b = a + side * math.pi + t * math.radians(40) + (math.pi if side < 0 else 0)
                ex, ey = bx + 22 * math.cos(a + t * math.radians(45)) * side, by + 22 * math.sin(a + t * math.radians(45)) * side
                s.add(line("M%s %sL%s %s" % (f(bx), f(by), f(ex), f(ey)), "#8FD3FF", 8, 1))
    s.add(circle(cx, cy, 12, "#FFFFFF", stroke="#8FD3FF", stroke_width=4))


# ---- the cookie base on its plate --------------------------------------------------

def cookie(s, cx, cy, rx, ry, baked, sauce=True):
    crust = "#D98E3F" if baked else "#F3D29B"
    top = s.rad([(0, lighten(crust, 0.45)), (0.7, crust), (1, darken(crust, 0.2))], 0.42, 0.35, 0.75)
    out = [ellipse(cx, cy + 10, rx, ry, darken(crust, 0.3)),
           path(blob(cx, cy, rx, ry, 20, 0.025, 11), top)]
    rnd = random.Random(4)
    for _ in range(12):   # chocolate chips
        a = rnd.uniform(0, 2 * math.pi)
        k = math.sqrt(rnd.uniform(0.05, 0.9))
        x, y = cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k
        out.append(path(blob(x, y, 8, 6, 6, 0.25, rnd.randint(1, 50)), "#6B4226", stroke="#4A2C17", stroke_width=2))
    # the jelly sauce swirled on top: glossy pink (the plain cookie gets the child's own sauce in play)
    sp = []
    for k in range(36):
        a = k * 0.42
        rr = 0.15 + k / 36 * 0.62
        sp.append((cx + math.cos(a) * rx * rr, cy + math.sin(a) * ry * rr))
    if sauce:
        out.append(line(smooth_d(sp, closed=False), OL, 19, 1))
        out.append(line(smooth_d(sp, closed=False), CHERRY if baked else PINK, 13, 1))
        out.append(line(smooth_d(sp[4:14], closed=False), W, 4, 0.7))
    if baked:
        for _ in range(6):
            a = rnd.uniform(0, 2 * math.pi)
            out.append(path(pts_d(star_pts(cx + math.cos(a) * rx * 0.6, cy + math.sin(a) * ry * 0.6, 10, 3, 4, -90)),
                            "#FFF3B0", stroke=None, opacity=0.9))
    out.append(line(arc_d(cx, cy, rx * 0.86, 200, 250, ry * 0.86), W, 6, 0.5))
    return out


def cookie_base():
    s = Svg(270, 150)
    s.add(shadow(135, 138, 124, 10))
    s.add(ellipse(135, 84, 128, 56, s.lin(["#FFFFFF", "#DDE7EE"])))
    s.add(ellipse(135, 80, 100, 40, "none", stroke="#C4D2DC", stroke_width=3))
    s.save("gummy/plate.svg")
    for baked in (False, True):
        for sauce in (True, False):
            s = Svg(230, 110)
            s.add(cookie(s, 115, 50, 106, 42, baked, sauce))
            s.save("gummy/cookie-%s%s.svg" % ("base" if sauce else "plain", "-baked" if baked else ""))


# ---- mixing the jelly: powder, juice, stirring frames, icons -------------------------

def jelly_powder():
    s = Svg(220, 80)
    heap = s.rad([(0, "#FFE3EE"), (0.6, "#FFB3CF"), (1, "#F58AB5")], 0.45, 0.3, 0.7)
    d = smooth_d([(18, 54), (40, 26), (80, 8), (110, 4), (148, 12), (184, 30), (202, 54), (150, 66), (110, 68), (60, 66)])
    s.add(path(d, heap, stroke_width=3.5), line("M56 30Q80 14 110 12", W, 7, 0.9))
    for x, y in [(132, 30), (84, 44), (156, 46), (108, 26)]:
        s.add(circle(x, y, 3.5, "#FFFFFF", stroke=None, opacity=0.9))
    s.save("gummy/jelly-powder-heap.svg")

    # bowl layers, 384 x 248 like the mixing bowl's
    s = Svg(384, 248)
    s.add(jelly_pool(s, 192, 128, 150, 84, PINK, 12, False))
    s.save("gummy/bowl-jelly-powder.svg")
    s = Svg(384, 248)
    s.add(ellipse(192, 128, 178, 110, jelly_fill(s, "#FF9EC2", 0.8), stroke_width=3),
          line(arc_d(192, 128, 150, 200, 245, 88), W, 8, 0.8), ellipse(268, 96, 14, 6, W, stroke=None))
    s.save("gummy/bowl-juice.svg")


def juice_jug():
    s = Svg(200, 230)
    s.add(shadow(92, 222, 70, 7))
    body = "M40 40L150 40L160 200Q160 216 144 216H46Q30 216 30 200Z"
    s.add(path(body, s.lin([(0, "#EAF7FF", 0.45), (1, "#BDE7FF", 0.45)], 0, 0, 1, 0)))
    s.add(path("M150 70Q196 76 190 130Q186 168 156 170", "none", stroke=OL, stroke_width=16))
    s.add(path("M150 70Q196 76 190 130Q186 168 156 170", "none", stroke="#BDE7FF", stroke_width=8))
    s.add(path("M40 40L20 24L62 30Z", "#EAF7FF", stroke_width=3))
    s.add(line("M52 60L46 196", W, 8, 0.6))
    s.save("gummy/juice-jug.svg")
    s = Svg(130, 150)
    s.add(path("M6 10H124L128 130Q128 144 114 144H16Q2 144 2 130Z", jelly_fill(s, "#FF6F9F", 0.9), stroke_width=3))
    s.add(ellipse(65, 12, 59, 8, lighten("#FF6F9F", 0.4), stroke_width=3), line("M20 30L16 120", W, 6, 0.5))
    s.save("gummy/juice-in-jug.svg")


N_STIR = 10


def jelly_stir(i):
    t = (i - 1) / (N_STIR - 1)
    s = Svg(260, 260)
    cx = cy = 130
    base = mix("#FFD0E2", PINK, t)
    r = 118 - 6 * t
    d = blob(cx, cy, r, r, 18, 0.1 * (1 - t) + 0.01, 30 + i)
    op = 0.7 + 0.25 * t
    s.add(path(d, s.rad([(0, lighten(base, 0.55), op), (0.6, base, op), (1, darken(base, 0.18 + 0.1 * t), op)], 0.4, 0.36, 0.72),
               stroke_width=4))
    cl = s.clip(el("path", d=d))
    inner = []
    keep = max(0.0, 1 - t * 1.3)
    rnd = random.Random(8)
    for _ in range(12):       # powder lumps melting away
        if keep < 0.05:
            break
        a = rnd.uniform(0, 2 * math.pi)
        rr = rnd.uniform(0.15, 0.75) * r
        x, y = cx + math.cos(a) * rr, cy + math.sin(a) * rr
        sc = 0.4 + 0.6 * keep
        inner.append(path(blob(x, y, 16 * sc, 11 * sc, 8, 0.25, rnd.randint(1, 99)), "#FFF0F6", stroke="#F5A3C4",
                          stroke_width=2.5, opacity=min(1, keep * 1.5)))
    for _ in range(int(14 * keep) + 1):
        a = rnd.uniform(0, 2 * math.pi)
        rr = rnd.uniform(0.1, 0.85) * r
        inner.append(circle(cx + math.cos(a) * rr, cy + math.sin(a) * rr, 3, W, stroke=None, opacity=0.8 * keep))
    if t < 0.95:
        sp = [(cx + math.cos(k * 0.33 + i * 0.7) * (8 + k * r * 0.02), cy + math.sin(k * 0.33 + i * 0.7) * (8 + k * r * 0.02))
              for k in range(40)]
        inner.append(line(smooth_d(sp, closed=False), darken(base, 0.15), 5, 0.5 * math.sin(math.pi * min(1, t * 1.1)) + 0.1))
    inner += bubbles(cx, cy, r, r, int(3 + 4 * t), 60 + i, base)
    s.add(g(inner, clip_path=cl))
    s.add(line(arc_d(cx, cy, r * 0.78, 195, 245), W, 6 + 6 * t, 0.25 + 0.6 * t))
    if t > 0.4:
        s.add(ellipse(cx + r * 0.35, cy - r * 0.45, 10 * t, 6 * t, W, stroke=None, opacity=min(1, t)))
    s.save("gummy/jelly-stir-%d.svg" % i)


def icons():
    def pic_powder(s, cx, cy, r):
        return cream_disc(s, cx, cy, r) + [
            shadow(60, 96, 32, 4),
            path("M36 54Q34 92 60 96Q86 92 84 54Z", s.lin(["#FFB8D2", "#F27A9E"])),
            ellipse(60, 54, 24, 8, "#FFD3E3", stroke_width=3),
            path("M42 52Q50 34 60 32Q70 34 78 52Z", s.rad([(0, "#FFE3EE"), (1, "#F58AB5")]), stroke_width=3)]

    def pic_juice(s, cx, cy, r):
        return cream_disc(s, cx, cy, r) + [
            shadow(60, 98, 26, 4),
            path("M38 30H82L78 92Q78 98 72 98H48Q42 98 42 92Z", s.lin([(0, "#EAF7FF", 0.9), (1, "#BDE7FF", 0.9)])),
            path("M41 48H79L77 92Q77 96 72 96H48Q43 96 43 92Z", jelly_fill(s, "#FF6F9F"), stroke_width=3),
            line("M48 54L50 88", W, 4, 0.7), path("M64 30L74 12", "none", stroke=P["tomato"], stroke_width=6)]

    for name, pic in [("jelly-powder", pic_powder), ("juice", pic_juice)]:
        s = Svg(120, 120)
        s.add(badge(s, 120, pic))
        s.save("gummy/icon-%s.svg" % name)


if __name__ == "__main__":
    bowls()
    jelly_drop()
    mould()
    microwave()
    freezer()
    cookie_base()
    jelly_powder()
    juice_jug()
    for i in range(1, N_STIR + 1):
        jelly_stir(i)
    icons()
