"""The cleaning tools, the dirt they clean, the bin, the freezer and the little hint pictures.

python3 tools.py  (from this folder) rewrites the files in art/cleaning/.
"""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'dough-scenes'))
from svglib import *  # the drawing helpers the dough scenes' art shares

# ---- tools ----


def sponge():
    s = Svg(140, 110)
    s.add(path("M16 40Q16 24 32 24H108Q124 24 124 40V52H16Z", s.lin(["#8ED36A", "#5DAE47"])))
    s.add(path("M16 50H124V84Q124 98 110 98H30Q16 98 16 84Z", s.lin(["#FFE48A", "#FFC93C", "#E8A92A"])))
    rnd = random.Random(3)
    for k in range(11):
        s.add(ellipse(rnd.uniform(28, 112), rnd.uniform(60, 90), rnd.uniform(4, 7), rnd.uniform(3, 5), "#E8A92A",
                      stroke=None))
    s.add(line("M28 32H76", W, 5, 0.5))
    for cx, cy, r in [(34, 16, 10), (56, 12, 7), (104, 14, 9)]:
        s.add(circle(cx, cy, r, "#FFFFFF", stroke="#7CC3EA", stroke_width=2.5, opacity=0.95))
    s.save("cleaning/sponge.svg")


def vacuum():
    s = Svg(200, 170)
    body = s.lin(["#A78BFA", "#7C5CD6", "#5E41B0"], 0, 0, 1, 1)
    # nozzle on the floor, the hose up to the body
    s.add(path("M40 150Q20 110 60 96", "none", stroke_width=18), path("M40 150Q20 110 60 96", "none", stroke="#4A4036", stroke_width=10))
    s.add(rect(8, 138, 96, 24, s.lin(["#6E6156", "#4A4036"]), rx=10))
    s.add(line("M18 158H94", "#B8C4CC", 4, 0.9))
    s.add(path(blob(124, 86, 66, 54, 16, 0.02, 1), body))
    s.add(circle(92, 130, 16, "#4A4036"), circle(158, 130, 16, "#4A4036"))
    s.add(circle(92, 130, 6, P["steel"], stroke=None), circle(158, 130, 6, P["steel"], stroke=None))
    s.add(path("M100 40Q124 16 150 40", "none", stroke_width=12), path("M100 40Q124 16 150 40", "none", stroke="#5E41B0", stroke_width=6))
    s.add(circle(126, 84, 22, s.rad([(0, "#E9E3FF"), (1, "#BBA9F5")]), stroke_width=3))
    s.add(path(heart_d(126, 84, 10), P["jpink"], stroke=None))
    s.add(line("M80 64Q90 46 108 40", W, 7, 0.5))
    s.save("cleaning/vacuum.svg")


def hand_broom():
    s = Svg(200, 130)
    s.add(rect(120, 28, 74, 22, s.lin(["#E3AE78", "#A86B3C"]), rx=11, transform="rotate(-18 120 40)"))
    s.add(path("M16 62Q16 44 34 44H120Q134 44 134 58V66H16Z", s.lin(["#F56A4C", "#C94E35"])))
    s.add(path("M18 66H132L138 116Q120 122 98 116Q76 124 56 116Q34 122 12 116Z", s.lin(["#F7D98A", "#E3B85C"])))
    s.add(line("M30 72L26 112M48 72L46 114M66 72V116M84 72L86 114M102 72L106 114M120 72L124 112", "#B98A3C", 3, 0.7))
    s.add(line("M28 52H96", W, 5, 0.5))
    s.save("cleaning/hand-broom.svg")


def scrub_brush():
    s = Svg(180, 130)
    s.add(path("M20 60Q20 26 60 26H124Q160 26 160 60V76H20Z", s.lin(["#7CC8F2", "#48AAE8", "#2F86C4"])))
    s.add(path("M62 26Q64 6 90 6Q116 6 118 26", "none", stroke_width=12), path("M62 26Q64 6 90 6Q116 6 118 26", "none", stroke="#2F86C4", stroke_width=6))
    s.add(rect(20, 72, 140, 14, "#2F86C4", rx=4))
    d = "".join("M%d 86V112" % x for x in range(30, 156, 12))
    s.add(el("path", d=d, fill="none", stroke=OL, stroke_width=9, stroke_linecap="round"))
    s.add(el("path", d=d, fill="none", stroke="#FFF4DC", stroke_width=4, stroke_linecap="round"))
    s.add(line("M34 50Q42 36 60 34", W, 6, 0.55))
    for cx, cy, r in [(150, 24, 10), (166, 40, 7), (30, 24, 7)]:
        s.add(circle(cx, cy, r, "#FFFFFF", stroke="#7CC3EA", stroke_width=2.5, opacity=0.95))
    s.save("cleaning/scrub-brush.svg")


def mop():
    s = Svg(170, 250)
    s.add(rect(76, 4, 20, 150, s.lin(["#E3AE78", "#A86B3C"], 0, 0, 1, 0), rx=10))
    s.add(rect(66, 2, 40, 18, P["tomato"], rx=9))
    s.add(rect(40, 146, 92, 24, g_steel(s), rx=8))
    strands = ""
    rnd = random.Random(4)
    for i, x in enumerate(range(46, 130, 10)):
        bend = rnd.uniform(-12, 12)
        strands += "M%d 166Q%s 206 %s 240" % (x, f(x + bend), f(x + bend * 1.6 + (x - 86) * 0.25))
    s.add(el("path", d=strands, fill="none", stroke=OL, stroke_width=15, stroke_linecap="round"))
    s.add(el("path", d=strands, fill="none", stroke="#F4F1EA", stroke_width=9, stroke_linecap="round"))
    s.add(line("M82 14V140", W, 4, 0.5))
    s.save("cleaning/mop.svg")


# ---- the dirt ----


def dust():
    s = Svg(130, 100)
    rnd = random.Random(8)
    s.add(path(blob(65, 58, 52, 30, 18, 0.22, 2), s.rad([(0, "#C9C2B8"), (1, "#9A9086")]), stroke="#7A7068", stroke_width=3))
    for k in range(6):
        cx, cy = rnd.uniform(30, 100), rnd.uniform(40, 72)
        s.add(path(blob(cx, cy, 16, 11, 10, 0.3, 10 + k), "#B5ADA2", stroke=None, opacity=0.9))
    s.add(line("M36 46Q50 36 70 38", "#EDE8E1", 4, 0.8))
    for k in range(8):
        a = rnd.uniform(0, 2 * math.pi)
        s.add(line("M%s %sl%s %s" % (f(65 + 52 * math.cos(a)), f(58 + 30 * math.sin(a)), f(8 * math.cos(a)),
                                      f(6 * math.sin(a))), "#7A7068", 3, 0.8))
    s.save("cleaning/dust.svg")


def crumbs():
    s = Svg(130, 90)
    rnd = random.Random(12)
    s.add(ellipse(65, 60, 52, 20, "#D9A55E", stroke=None, opacity=0.35))
    for k in range(26):
        cx, cy = rnd.gauss(65, 20), rnd.gauss(56, 9)
        r = rnd.uniform(4, 9)
        s.add(path(blob(cx, cy, r, r * 0.8, 7, 0.3, k), rnd.choice(["#E3B067", "#D98E3F", "#F3D29B", "#C27A35"]),
                   stroke_width=2.5))
    s.save("cleaning/crumbs.svg")


def sticky():
    s = Svg(140, 95)
    s.add(path(blob(70, 50, 60, 34, 16, 0.25, 5), s.rad([(0, "#C9743E"), (1, "#8A4A22")]), stroke="#6E3A1C",
               stroke_width=3, opacity=0.9))
    s.add(path(blob(96, 38, 16, 10, 10, 0.3, 7), "#A85A2C", stroke=None, opacity=0.9))
    s.add(line("M40 40Q54 30 72 32", "#F0B98A", 5, 0.7))
    s.add(circle(24, 74, 6, "#8A4A22", stroke=None, opacity=0.8), circle(122, 72, 5, "#8A4A22", stroke=None, opacity=0.8))
    s.save("cleaning/sticky.svg")


def puddle():
    s = Svg(170, 100)
    s.add(path(blob(85, 54, 74, 36, 18, 0.2, 9), s.rad([(0, "#D8F1FF"), (1, "#8CCBEB")]), stroke="#5FAFDF", stroke_width=3))
    # muddy footprints across it
    for cx, cy, a in [(58, 58, -10), (104, 46, 10)]:
        s.add(el("ellipse", cx=cx, cy=cy, rx=10, ry=16, fill="#8A6A4C", opacity=0.55,
                 transform="rotate(%d %d %d)" % (a, cx, cy)))
        for dx in (-8, -2, 4, 9):
            s.add(circle(cx + dx, cy - 20, 3, "#8A6A4C", stroke=None, opacity=0.55))
    s.add(line("M40 40Q60 28 86 30", W, 6, 0.8))
    s.save("cleaning/puddle.svg")


# ---- bin ----


def bin_back():
    s = Svg(160, 190)
    s.add(shadow(80, 180, 66, 8))
    s.add(ellipse(80, 42, 66, 18, "#3E7E3A"))
    s.add(ellipse(80, 44, 56, 12, "#2E5E2B", stroke=None))
    # the lid flipped open behind
    s.add(path("M22 36Q20 4 80 2Q140 4 138 36Q110 26 80 26Q50 26 22 36Z", s.lin(["#8ED36A", "#5DAE47"])))
    s.add(rect(70, 2, 20, 10, "#3E7E3A", rx=5))
    s.save("cleaning/bin.svg")


def bin_front():
    s = Svg(160, 190)
    body = s.lin(["#8ED36A", "#5DAE47", "#3E8E3A"], 0, 0, 1, 0)
    s.add(path("M14 46Q80 64 146 46L132 170Q130 178 120 178H40Q30 178 28 170Z", body))
    s.add(path("M14 46Q80 64 146 46", "none", stroke="#C8F0A0", stroke_width=5, opacity=0.8))
    s.add(line("M40 74L46 160M80 78V166M120 74L114 160", "#3E7E3A", 5, 0.6))
    s.add(line("M30 68L38 150", W, 6, 0.35))
    # a smiling face, so the bin is a friend who eats rubbish
    s.add(circle(62, 104, 7, OL, stroke=None), circle(98, 104, 7, OL, stroke=None))
    s.add(circle(64, 102, 2.5, W, stroke=None), circle(100, 102, 2.5, W, stroke=None))
    s.add(path("M64 124Q80 138 96 124", "none", stroke_width=5))
    s.add(circle(52, 122, 7, P["jpink"], stroke=None, opacity=0.5), circle(108, 122, 7, P["jpink"], stroke=None, opacity=0.5))
    s.save("cleaning/bin-front.svg")


def arrow_down():
    s = Svg(110, 120)
    s.add(path("M36 8H74V58H98L55 110L12 58H36Z", s.lin(["#FFE07A", "#FFC93C", "#F7962E"])))
    s.add(line("M44 16V62", W, 6, 0.55))
    s.save("cleaning/arrow-down.svg")


# ---- freezer ----

FW, FH = 432, 562


def freezer_body(s):
    return [shadow(FW / 2, FH - 8, 190, 12),
            rect(30, FH - 40, 40, 30, "#6F7C85", rx=8), rect(FW - 70, FH - 40, 40, 30, "#6F7C85", rx=8),
            rect(12, 12, FW - 24, FH - 44, s.lin(["#F4FBFF", "#CFE6F2", "#A9CDE2"], 0, 0, 1, 0), rx=40)]


def snowflake(cx, cy, r, colour="#48AAE8", sw=8):
    d = ""
    for k in range(6):
        a = k * math.pi / 3
        x1, y1 = cx + r * math.cos(a), cy + r * math.sin(a)
        d += "M%s %sL%s %s" % (f(float(cx)), f(float(cy)), f(x1), f(y1))
        for side in (-1, 1):
            b = a + side * 0.6
            mx, my = cx + r * 0.6 * math.cos(a), cy + r * 0.6 * math.sin(a)
            d += "M%s %sL%s %s" % (f(mx), f(my), f(mx + r * 0.3 * math.cos(b)), f(my + r * 0.3 * math.sin(b)))
    return [el("path", d=d, fill="none", stroke=OL, stroke_width=sw + 5, stroke_linecap="round"),
            el("path", d=d, fill="none", stroke=colour, stroke_width=sw, stroke_linecap="round")]


def freezer_closed():
    s = Svg(FW, FH)
    s.add(freezer_body(s))
    s.add(rect(28, 28, FW - 56, 150, s.lin(["#FFFFFF", "#E1F1FA"]), rx=26))
    s.add(rect(28, 190, FW - 56, FH - 244, s.lin(["#FFFFFF", "#DCEEF8"]), rx=26))
    s.add(rect(FW - 84, 60, 22, 90, s.lin(["#EEF3F6", "#A4B1BA"], 0, 0, 1, 0), rx=11))
    s.add(rect(FW - 84, 222, 22, 150, s.lin(["#EEF3F6", "#A4B1BA"], 0, 0, 1, 0), rx=11))
    s.add(snowflake(190, 340, 70))
    s.add(line("M56 50V150M56 214V470", W, 10, 0.6))
    s.add(path("M40 30Q80 20 120 30", "none", stroke=W, stroke_width=6, opacity=0.7))
    s.save("cleaning/freezer-closed.svg")


def freezer_open():
    s = Svg(FW, FH)
    s.add(freezer_body(s))
    # the cold inside, with three shelves and icicles
    s.add(rect(40, 40, FW - 80, FH - 100, s.lin(["#E6F6FF", "#BFE3F6"]), rx=22))
    s.add(rect(40, 40, FW - 80, 40, s.lin([(0, W, 0.9), (1, W, 0)]), rx=22, stroke=None))
    for y in (190, 350):
        s.add(rect(40, y, FW - 80, 14, s.lin(["#FFFFFF", "#9FCBE4"]), rx=5))
    for x in range(64, FW - 60, 34):
        s.add(path("M%d 42l8 %dl8 -%dZ" % (x, 18 + (x % 3) * 6, 18 + (x % 3) * 6), "#FFFFFF", stroke="#7CC3EA",
                   stroke_width=2.5))
    for cx, cy in [(90, 120), (330, 270), (120, 440), (300, 120)]:
        s.add(snowflake(cx, cy, 12, "#FFFFFF", 3))
    # the open door, swung to the left
    s.add(path("M12 40Q0 40 0 60V500Q0 520 12 520L30 506V54Z", s.lin(["#CFE6F2", "#A9CDE2"], 0, 0, 1, 0)))
    s.save("cleaning/freezer-open.svg")


# ---- hints and bits for effects ----


def hint_ring():
    s = Svg(150, 150)
    s.add(circle(75, 75, 64, s.rad([(0, "#FFF7C2", 0), (0.7, "#FFE07A", 0.25), (1, "#FFC93C", 0.55)], 0.5, 0.5, 0.5),
                 stroke=None))
    d = "".join(arc_d(75, 75, 60, a, a + 26) for a in range(0, 360, 40))
    s.add(el("path", d=d, fill="none", stroke="#F7962E", stroke_width=9, stroke_linecap="round"))
    s.add(el("path", d=d, fill="none", stroke="#FFE07A", stroke_width=4, stroke_linecap="round"))
    s.save("cleaning/hint-ring.svg")


def glow():
    s = Svg(220, 220)
    s.add(circle(110, 110, 108, s.rad([(0, "#FFF7C2", 0.9), (0.55, "#FFE07A", 0.45), (1, "#FFC93C", 0)], 0.5, 0.5, 0.5),
                 stroke=None))
    s.save("cleaning/glow.svg")


def bubble():
    s = Svg(44, 44)
    s.add(circle(22, 22, 18, s.rad([(0, "#FFFFFF", 0.2), (0.8, "#DFF4FF", 0.5), (1, "#9AD8F5", 0.9)], 0.5, 0.5, 0.5),
                 stroke="#7CC3EA", stroke_width=2.5))
    s.add(el("ellipse", cx=15, cy=14, rx=5, ry=3.5, fill=W, opacity=0.95))
    s.save("cleaning/bubble.svg")


def water_drop():
    s = Svg(32, 42)
    s.add(path("M16 3Q19 16 27 25A11 11 0 1 1 5 25Q13 16 16 3Z", "#D8F1FF", stroke="#5FAFDF", stroke_width=2.5))
    s.add(el("ellipse", cx=12, cy=26, rx=3, ry=5, fill=W, opacity=0.9))
    s.save("cleaning/water-drop.svg")


if __name__ == "__main__":
    sponge(); vacuum(); hand_broom(); scrub_brush(); mop()
    dust(); crumbs(); sticky(); puddle()
    bin_back(); bin_front(); arrow_down()
    freezer_closed(); freezer_open()
    hint_ring(); glow(); bubble(); water_drop()
