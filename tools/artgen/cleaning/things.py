"""The things lying about the cleaning kitchen: twelve for the shelves, six for the freezer,
eight pieces of rubbish. Each sits on its own canvas with a soft shadow under it.

python3 things.py  (from this folder) rewrites the files in art/cleaning/.
"""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'dough-scenes'))
from svglib import *  # the drawing helpers the dough scenes' art shares

SIZE = 116


def canvas():
    s = Svg(SIZE, SIZE)
    s.add(shadow(58, 106, 40, 6))
    return s


def steel(s):
    return g_steel(s)


def ball(s, base):
    return g_ball(s, base)


# ---- the twelve shelf things ----

def teapot():
    s = canvas()
    body = ball(s, "#48AAE8")
    s.add(path("M86 52Q112 40 110 22", "none", stroke_width=9), path("M86 52Q112 40 110 22", "none", stroke="#48AAE8", stroke_width=4))
    s.add(path("M26 56Q4 56 8 74Q12 90 28 86", "none", stroke_width=9), path("M26 56Q4 56 8 74Q12 90 28 86", "none", stroke="#48AAE8", stroke_width=4))
    s.add(ellipse(58, 70, 36, 32, body))
    s.add(rect(28, 96, 60, 8, "#2F86C4", rx=4))
    s.add(ellipse(58, 40, 20, 6, "#7CC8F2"), circle(58, 32, 6, P["cheese"]))
    s.add(circle(48, 72, 6, W, stroke=None, opacity=0.9), circle(66, 78, 6, W, stroke=None, opacity=0.9))
    s.add(line("M36 58Q40 48 50 44", W, 5, 0.6))
    return s


def jar():
    s = canvas()
    s.add(rect(30, 32, 56, 70, s.lin(["#F4FBFF", "#CFE6F2"], 0, 0, 1, 0), rx=14))
    s.add(rect(35, 50, 46, 48, s.lin(["#E8476A", "#C2185B"]), rx=10, stroke=None))
    s.add(rect(26, 18, 64, 18, s.lin(["#F56A4C", "#C94E35"]), rx=7))
    s.add(path("M26 26h64", "none", stroke_width=3))
    s.add(circle(48, 66, 4, W, stroke=None, opacity=0.5), circle(64, 80, 5, W, stroke=None, opacity=0.5))
    s.add(rect(40, 58, 36, 20, P["cream"], rx=6, stroke_width=3))
    s.add(path(heart_d(58, 68, 8), P["berry"], stroke=None))
    s.add(line("M38 40V94", W, 5, 0.6))
    return s


def kettle():
    s = canvas()
    s.add(path("M30 40Q58 6 86 40", "none", stroke_width=10), path("M30 40Q58 6 86 40", "none", stroke=P["tomato"], stroke_width=5))
    s.add(path("M90 70L112 52L108 64L94 84Z", steel(s)))
    s.add(path("M24 100Q18 60 36 44H80Q98 60 92 100Z", s.lin(["#F56A4C", "#E8412C", "#B8321F"], 0, 0, 1, 0)))
    s.add(rect(40, 38, 36, 10, steel(s), rx=5))
    s.add(rect(20, 96, 76, 10, steel(s), rx=5))
    s.add(line("M34 60Q32 76 34 90", W, 6, 0.55))
    return s


def cookie_jar():
    s = canvas()
    s.add(path("M24 44Q20 100 36 102H80Q96 100 92 44Z", s.lin(["#FFF4DC", "#F3D29B"], 0, 0, 1, 0)))
    s.add(ellipse(58, 42, 36, 10, "#E9C98E"))
    s.add(path("M26 40Q58 16 90 40Z", s.lin(["#D98E3F", "#A86B3C"])), circle(58, 22, 8, P["crust"]))
    for cx, cy in [(46, 70), (70, 76)]:
        s.add(circle(cx, cy, 13, s.rad([(0, "#F0C27B"), (1, "#D98E3F")]), stroke_width=3))
        for dx, dy in [(-4, -3), (4, 2), (-1, 5)]:
            s.add(circle(cx + dx, cy + dy, 2.2, "#5B3A29", stroke=None))
    s.add(line("M32 52Q30 76 36 94", W, 5, 0.6))
    return s


def mug():
    s = canvas()
    s.add(path("M80 50Q104 50 102 70Q100 90 80 88", "none", stroke_width=11))
    s.add(path("M80 50Q104 50 102 70Q100 90 80 88", "none", stroke=P["cheese"], stroke_width=5))
    s.add(path("M22 36H86V90Q86 104 70 104H38Q22 104 22 90Z", s.lin(["#FFE07A", "#FFC93C", "#E8A92A"], 0, 0, 1, 0)))
    s.add(ellipse(54, 36, 32, 7, "#8A5A3C"))
    s.add(path(heart_d(54, 70, 14), P["tomato"], stroke_width=3))
    s.add(line("M30 46V92", W, 6, 0.55))
    return s


def plant():
    s = canvas()
    leaf = s.lin(["#8ED36A", "#5DAE47"])
    for a in (-40, -14, 12, 38):
        s.add(path("M58 60Q40 30 58 6Q76 30 58 60Z", leaf, stroke_width=3, transform="rotate(%d 58 62)" % a))
    s.add(path("M30 60H86L78 102Q77 106 72 106H44Q39 106 38 102Z", s.lin(["#F27A5E", "#C94E35"], 0, 0, 1, 0)))
    s.add(rect(26, 56, 64, 14, s.lin(["#F56A4C", "#C94E35"]), rx=5))
    s.add(line("M42 76L46 98", W, 5, 0.45))
    return s


def pot():
    s = canvas()
    body = s.lin(["#7DD0A0", "#3E9E67"], 0, 0, 1, 0)
    s.add(rect(4, 54, 20, 12, "#3E9E67", rx=6), rect(92, 54, 20, 12, "#3E9E67", rx=6))
    s.add(path("M16 48H100V92Q100 104 88 104H28Q16 104 16 92Z", body))
    s.add(ellipse(58, 46, 44, 10, s.lin(["#9BE0B8", "#5DB783"])))
    s.add(path("M22 42Q58 16 94 42Z", body), circle(58, 26, 7, P["cheese"]))
    s.add(line("M26 58V94", W, 6, 0.5))
    s.add(circle(72, 76, 5, W, stroke=None, opacity=0.7), circle(50, 84, 4, W, stroke=None, opacity=0.7))
    return s


def pan():
    s = canvas()
    s.add(rect(66, 56, 48, 14, s.lin(["#8A5A3C", "#5B3A29"]), rx=7, transform="rotate(-20 66 63)"))
    s.add(ellipse(44, 76, 40, 24, s.lin(["#6E6156", "#4A4036"])))
    s.add(ellipse(44, 72, 32, 16, s.rad([(0, "#8B7E72"), (1, "#4A4036")]), stroke_width=3))
    s.add(line("M24 66Q34 60 46 60", W, 5, 0.45))
    return s


def bowl():
    s = canvas()
    s.add(path("M10 54H106Q104 104 58 104Q12 104 10 54Z", s.lin(["#FF9AC0", "#FF7BAC", "#E0568C"], 0, 0, 1, 0)))
    s.add(ellipse(58, 54, 48, 12, "#FFD6E6"))
    for cx in (34, 58, 82):
        s.add(circle(cx, 80, 6, W, stroke=None, opacity=0.8))
    s.add(line("M20 64Q24 84 40 94", W, 5, 0.55))
    return s


def plates():
    s = canvas()
    for i, y in enumerate((96, 82, 68, 54)):
        s.add(ellipse(58, y, 48, 11, "#FFFFFF" if i % 2 == 0 else "#EAF6FF"))
        s.add(el("ellipse", cx=58, cy=y - 1, rx=36, ry=6, fill="none", stroke="#48AAE8", stroke_width=3))
    s.add(line("M20 52Q30 46 44 45", W, 4, 0.7))
    return s


def board():
    s = canvas()
    wood = s.lin(["#E3AE78", "#C98B55", "#A86B3C"], 0, 0, 1, 0)
    s.add(path("M30 24Q30 12 44 12H72Q86 12 86 24V28Q98 30 98 44V94Q98 106 86 106H30Q18 106 18 94V44Q18 30 30 28Z", wood))
    s.add(circle(58, 24, 6, "#FFF4DC"))
    s.add(line("M34 50V90M58 46V94M82 50V88", "#9C6235", 3, 0.35))
    s.add(line("M28 44V92", W, 5, 0.4))
    return s


def grater():
    s = canvas()
    s.add(path("M46 22Q46 8 58 8Q70 8 70 22", "none", stroke_width=9), path("M46 22Q46 8 58 8Q70 8 70 22", "none", stroke=P["tomato"], stroke_width=4))
    s.add(path("M40 22H76L92 104H24Z", steel(s)))
    for y in range(36, 100, 14):
        for x in range(-2, 3):
            cx = 58 + x * 11 * (0.6 + (y - 22) / 100)
            s.add(rect(cx - 3, y, 6, 4, "#6F7C85", rx=2, stroke=None))
    s.add(line("M44 30L34 96", W, 5, 0.55))
    return s


SHELF = [("teapot", teapot), ("jar", jar), ("kettle", kettle), ("cookie-jar", cookie_jar), ("mug", mug),
         ("plant", plant), ("pot", pot), ("pan", pan), ("bowl", bowl), ("plates", plates), ("board", board),
         ("grater", grater)]


# ---- the six freezer foods ----

def ice_cream():
    s = canvas()
    s.add(path("M22 48H94L86 102Q85 106 80 106H36Q31 106 30 102Z", s.lin(["#FFFFFF", "#E8E4F5"], 0, 0, 1, 0)))
    s.add(rect(28, 64, 60, 18, P["jpink"], rx=4, stroke_width=3))
    s.add(path(blob(44, 40, 20, 16, 10, 0.1, 1), s.lin(["#FFD0E3", "#FF7BAC"])))
    s.add(path(blob(72, 40, 20, 16, 10, 0.1, 2), s.lin(["#F6E3B4", "#E9C98E"])))
    s.add(path(blob(58, 26, 18, 14, 10, 0.1, 3), s.lin(["#A67556", "#7A4E34"])))
    s.add(circle(58, 12, 7, P["pred"]))
    return s


def popsicle():
    s = canvas()
    s.add(rect(52, 76, 12, 32, s.lin(["#E3C08A", "#C98B55"]), rx=6))
    s.add(path("M32 30Q32 8 58 8Q84 8 84 30V78Q84 84 78 84H38Q32 84 32 78Z", s.lin(["#FFE07A", "#F7962E", "#E8412C"])))
    s.add(line("M42 22V72", W, 7, 0.5))
    s.add(path("M32 56Q44 64 58 56T84 56", "none", stroke="#FFF4DC", stroke_width=5, opacity=0.8))
    return s


def peas():
    s = canvas()
    s.add(path("M22 20Q58 10 94 20L90 104Q58 110 26 104Z", s.lin(["#9EDB6E", "#5DAE47"], 0, 0, 1, 0)))
    s.add(path("M22 20Q58 30 94 20", "none", stroke_width=4))
    for cx, cy in [(42, 56), (58, 52), (74, 58), (48, 72), (66, 74), (56, 88)]:
        s.add(circle(cx, cy, 8, s.rad([(0, "#C8F0A0"), (1, "#4F9A3C")]), stroke_width=3))
    s.add(sparkle_snow(80, 34, 8))
    return s


def sparkle_snow(cx, cy, r):
    d = "".join("M%s %sL%s %s" % (f(cx - r * math.cos(a)), f(cy - r * math.sin(a)), f(cx + r * math.cos(a)),
                                   f(cy + r * math.sin(a))) for a in (0, math.pi / 3, 2 * math.pi / 3))
    return el("path", d=d, fill="none", stroke="#FFFFFF", stroke_width=3.5, stroke_linecap="round")


def fish_sticks():
    s = canvas()
    s.add(rect(16, 30, 84, 70, s.lin(["#7CC8F2", "#2F86C4"]), rx=10))
    s.add(path("M30 66Q44 52 62 66Q44 80 30 66ZM62 66L74 56V76Z", P["cheese"], stroke_width=3))
    for i in range(3):
        s.add(rect(22 + i * 26, 14, 20, 26, s.lin(["#F7C46A", "#D98E3F"]), rx=6, stroke_width=3,
                   transform="rotate(%d %d 27)" % (-8 + i * 8, 32 + i * 26)))
    s.add(sparkle_snow(86, 86, 7))
    return s


def ice_cubes():
    s = canvas()
    s.add(rect(12, 66, 92, 34, s.lin(["#BDE7FF", "#7CC3EA"]), rx=10))
    for i, (cx, cy) in enumerate([(34, 56), (62, 50), (84, 58), (48, 34)]):
        s.add(rect(cx - 14, cy - 14, 28, 28, s.lin(["#FFFFFF", "#CDEBFA"]), rx=7, stroke_width=3,
                   transform="rotate(%d %d %d)" % ((i * 17) % 30 - 12, cx, cy)))
        s.add(line("M%d %dl8 0" % (cx - 8, cy - 7), W, 4, 0.9))
    return s


def frozen_pizza():
    s = canvas()
    s.add(rect(10, 34, 96, 66, s.lin(["#FF8A6B", "#E8412C"]), rx=10))
    s.add(circle(58, 66, 26, s.rad([(0, "#F5C15C"), (1, "#D98E3F")]), stroke_width=3))
    s.add(circle(58, 66, 19, P["tomato"], stroke=None))
    for cx, cy in [(50, 60), (66, 62), (56, 74), (68, 74)]:
        s.add(circle(cx, cy, 4, "#FFE48A", stroke=None))
    s.add(sparkle_snow(22, 46, 7), sparkle_snow(94, 88, 7))
    return s


FREEZER = [("ice-cream", ice_cream), ("popsicle", popsicle), ("peas", peas), ("fish-sticks", fish_sticks),
           ("ice-cubes", ice_cubes), ("frozen-pizza", frozen_pizza)]


# ---- eight pieces of rubbish ----

def banana_peel():
    s = canvas()
    y = s.lin(["#FFE066", "#F7C23E"])
    for a in (-55, 0, 55):
        s.add(path("M58 66Q40 40 50 16Q62 36 62 64Z", y, stroke_width=3.5, transform="rotate(%d 58 70)" % a))
    s.add(path("M40 66Q58 56 76 66Q80 96 58 100Q36 96 40 66Z", y))
    s.add(path("M52 100Q56 108 62 106", "none", stroke_width=5))
    s.add(circle(50, 82, 3, "#8A5A3C", stroke=None, opacity=0.6), circle(66, 76, 2.5, "#8A5A3C", stroke=None, opacity=0.6))
    return s


def paper_ball():
    s = canvas()
    s.add(path(blob(58, 62, 40, 38, 14, 0.14, 6), s.rad([(0, "#FFFFFF"), (1, "#DCD4C4")])))
    s.add(line("M34 52L52 62L46 80M60 34L64 58L86 66M52 62L64 58M66 86L64 58", "#A89A86", 3, 0.7))
    s.add(line("M40 44Q46 36 56 34", W, 5, 0.8))
    return s


def soda_can():
    s = canvas()
    s.add(path("M36 22H80L84 52L74 62L86 76L80 104H36L30 76L42 62L32 52Z", s.lin(["#F56A4C", "#D7263D", "#A81B2F"], 0, 0, 1, 0)))
    s.add(rect(38, 14, 40, 12, steel(s), rx=5), rect(38, 100, 40, 10, steel(s), rx=5))
    s.add(path("M48 38L66 34L60 50Z", W, stroke=None, opacity=0.85))
    s.add(line("M42 30V48M40 82V96", W, 5, 0.5))
    return s


def apple_core():
    s = canvas()
    red = s.lin(["#F56A4C", "#D7263D"])
    s.add(path("M36 16Q58 8 80 16Q84 30 66 34H50Q32 30 36 16Z", red))
    s.add(path("M36 104Q58 112 80 104Q84 88 66 84H50Q32 88 36 104Z", red))
    s.add(path("M50 32Q40 58 50 86H66Q76 58 66 32Z", "#FFF4DC"))
    s.add(el("ellipse", cx=56, cy=56, rx=3, ry=5, fill="#5B3A29"), el("ellipse", cx=62, cy=66, rx=3, ry=5, fill="#5B3A29"))
    s.add(path("M58 14Q56 4 62 0", "none", stroke_width=5), path("M62 8Q74 0 80 8Q70 14 62 8Z", P["basil"], stroke_width=3))
    return s


def fish_bone():
    s = canvas()
    bone = "#F4F1EA"
    s.add(path("M20 60Q58 52 90 60", "none", stroke_width=11), path("M20 60Q58 52 90 60", "none", stroke=bone, stroke_width=5))
    for x in (36, 50, 64, 78):
        s.add(path("M%d 40Q%d 58 %d 78" % (x, x + 6, x), "none", stroke_width=9))
        s.add(path("M%d 40Q%d 58 %d 78" % (x, x + 6, x), "none", stroke=bone, stroke_width=4))
    s.add(path("M84 58Q108 36 110 60Q108 84 84 62Z", bone))
    s.add(circle(99, 56, 4, OL, stroke=None))
    s.add(path("M22 60L6 44L10 60L6 76Z", bone, stroke_width=3.5))
    return s


def juice_box():
    s = canvas()
    s.add(path("M32 28L84 24L88 104L30 106Z", s.lin(["#9EDB6E", "#5DAE47"], 0, 0, 1, 0)))
    s.add(path("M32 28L48 14L96 12L84 24Z", "#C8F0A0"), path("M84 24L96 12L98 90L88 104Z", "#4F9A3C"))
    s.add(circle(58, 66, 16, P["tomato"], stroke_width=3), path("M58 50Q62 44 68 46", "none", stroke_width=3))
    s.add(path("M70 14L76 0", "none", stroke_width=7), path("M70 14L76 0", "none", stroke="#FFF4DC", stroke_width=3))
    s.add(line("M38 36L36 96", W, 5, 0.5))
    return s


def bottle():
    s = canvas()
    glass = s.lin(["#C8F0E8", "#7ED9C3", "#4FB59B"], 0, 0, 1, 0)
    s.add(path("M18 56Q18 40 34 40H76L94 50V70L76 80H34Q18 80 18 64Z", glass, transform="rotate(-12 58 60)"))
    s.add(rect(92, 48, 16, 20, P["tomato"], rx=4, transform="rotate(-12 58 60)"))
    s.add(line("M30 50H70", W, 6, 0.6), )
    s.add(rect(38, 48, 30, 18, P["cream"], rx=4, stroke_width=3, transform="rotate(-12 58 60)"))
    return s


def crisp_packet():
    s = canvas()
    s.add(path("M26 20Q58 26 90 20L94 100Q58 94 22 100Z", s.lin(["#FFE07A", "#F7962E"], 0, 0, 1, 0)))
    s.add(path("M26 20L30 30M42 22L44 32M58 24V34M74 22L72 32M90 20L86 30", "none", stroke_width=3))
    s.add(path(blob(58, 62, 18, 14, 10, 0.2, 8), "#F7D23E", stroke_width=3))
    s.add(line("M32 40L30 90", W, 5, 0.5))
    s.add(path("M30 96L40 88L48 98L58 88L68 98L78 88L88 96", "none", stroke_width=3))
    return s


RUBBISH = [("banana-peel", banana_peel), ("paper-ball", paper_ball), ("soda-can", soda_can),
           ("apple-core", apple_core), ("fish-bone", fish_bone), ("juice-box", juice_box), ("bottle", bottle),
           ("crisp-packet", crisp_packet)]


if __name__ == "__main__":
    for group in (SHELF, FREEZER, RUBBISH):
        for name, draw in group:
            draw().save("cleaning/%s.svg" % name)
