"""The pancake game: the tall kitchen wall, the floor, the pan on its stove, the pancakes
(happy, and five sad faces for the one that falls), the plate, the butter friend, the score
board, the crown for a new best and the board behind the end buttons.

python3 pancakes.py  (from this folder) rewrites the files in art/pancakes/.
"""
import os, sys, random
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'dough-scenes'))
from svglib import *  # the drawing helpers the dough scenes' art shares
import kitchen

GOLD = ["#FBE3AE", "#F0BE6A", "#D98E3F"]
CHEEK = "#F59A8C"


# ---- the room --------------------------------------------------------------

def wall():
    """Drawn at 4x: a soft striped wall, lighter towards the top, with a faint tile row now and then."""
    s = Svg(620, 1100)
    s.add(rect(0, 0, 620, 1100, s.lin(["#FFF9EC", "#FFF4DC", "#FBE9C8"]), stroke=None))
    d = "".join("M%d 0h9V1100h-9Z" % x for x in range(14, 620, 31))
    s.add(path(d, W, stroke=None, opacity=0.45))
    # little hearts and dots of the wallpaper, spread by hand so they never line up
    rnd = random.Random(19)
    dots = ""
    for i in range(90):
        x, y = rnd.uniform(8, 612), rnd.uniform(8, 1092)
        dots += circle(x, y, rnd.uniform(2.5, 4.5), rnd.choice(["#F7D9A8", "#F9CFC4", "#D9EFE6"]), stroke=None)
    s.add(dots)
    s.save("pancakes/wall.svg")


def floor():
    """Drawn at 2x: the skirting board on the wall, then the wooden floor the plate stands on (line at y 24)."""
    s = Svg(1260, 120)
    s.add(rect(0, 0, 1260, 26, s.lin(["#FFFFFF", "#EADBC4"]), stroke=None))
    s.add(line("M0 3H1260", "#D9C3A5", 3, 1))
    tones = [("#D49A63", "#C48650"), ("#CC915A", "#B97C47")]
    rows = [24, 56, 88, 120]
    rnd = random.Random(5)
    for i in range(3):
        a, b = tones[i % 2]
        s.add(rect(0, rows[i], 1260, rows[i + 1] - rows[i], s.lin([a, b]), stroke=None))
        x = rnd.uniform(40, 200)
        while x < 1260:
            s.add(line("M%s %sV%s" % (f(x), rows[i] + 2, rows[i + 1] - 2), "#A86B3C", 2, 0.6))
            x += rnd.uniform(220, 360)
        gy = (rows[i] + rows[i + 1]) / 2
        s.add(line("M0 %sH1260" % f(gy + rnd.uniform(-4, 4)), "#B97C47", 1.5, 0.35))
    s.add(line("M0 24H1260", OL, 3, 1))
    s.save("pancakes/floor.svg")


def window():
    s = Svg(300, 340)
    s.add(kitchen.window(s, 40, 40, 220, 250))
    s.add(kitchen.curtain(s, 30, 24, 70, 230))
    s.add(kitchen.curtain(s, 270, 24, 70, 230, flip=True))
    s.add(rect(14, 14, 272, 16, s.lin(["#D9A06A", "#A86B3C"]), rx=8))
    s.save("pancakes/window.svg")


def shelf():
    s = Svg(300, 200)
    s.add(kitchen.jar(s, 30, 60, 64, 96, "#F0A53C", "#E8412C"))   # honey
    # a syrup bottle
    s.add(shadow(150, 156, 34, 6))
    s.add(path("M134 62h32v22q22 10 22 34v30q0 8 -8 8h-60q-8 0 -8 -8v-30q0 -24 22 -34Z", s.lin(["#C0722E", "#8E4F1E"], 0, 0, 1, 0)))
    s.add(rect(130, 44, 40, 22, P["tomato"], rx=6))
    s.add(rect(122, 108, 56, 30, "#FFF4DC", rx=8, stroke_width=3))
    s.add(circle(150, 123, 9, GOLD[1], stroke_width=2.5))
    s.add(line("M128 92V140", W, 5, 0.4))
    # a bowl of berries
    s.add(shadow(238, 156, 40, 6))
    for i, (x, y) in enumerate([(218, 112), (236, 106), (254, 112), (228, 120), (248, 121)]):
        s.add(circle(x, y, 11, P["berry"] if i % 2 else "#4F5DB0", stroke_width=2.5))
    s.add(path("M196 118h84q-4 38 -42 38q-38 0 -42 -38Z", P["sky"]))
    s.add(line("M206 128q6 16 24 20", W, 4, 0.6))
    s.add(kitchen.shelf(s, 10, 156, 280))
    s.save("pancakes/shelf.svg")


def clock():
    s = Svg(180, 180)
    s.add(circle(90, 90, 80, s.lin(["#7ED0F5", "#48AAE8"])))
    s.add(circle(90, 90, 64, "#FFFDF6", stroke_width=3))
    dots = ""
    for k in range(12):
        a = math.radians(k * 30)
        r = 7 if k % 3 == 0 else 4
        dots += circle(90 + 52 * math.cos(a), 90 + 52 * math.sin(a), r, OL if k % 3 == 0 else "#D9C3A5", stroke=None)
    s.add(dots)
    s.add(line("M90 90L90 52", OL, 7, 1), line("M90 90L118 102", OL, 6, 1))
    s.add(circle(90, 90, 7, P["tomato"], stroke_width=3))
    s.add(line("M44 60q14 -24 40 -30", W, 6, 0.5))
    s.save("pancakes/clock.svg")


# ---- the pan on its stove --------------------------------------------------
# The pancake lies at the picture's middle (280, 150); the pan's front wall hides its lower half.

def pan():
    s = Svg(560, 300)
    # the stove: body, knobs, the grate and the flames
    s.add(shadow(280, 296, 170, 6))
    s.add(rect(120, 226, 320, 66, s.lin(["#F2F5F7", "#C9D3D9"]), rx=18))
    for x, c in [(170, P["tomato"]), (390, P["tomato"])]:
        s.add(circle(x, 262, 15, c, stroke_width=3), line("M%d 252V262" % x, W, 4, 0.8))
    s.add(rect(230, 246, 100, 30, "#5B3A29", rx=10, stroke=None, opacity=0.85))
    s.add(rect(240, 254, 26, 14, "#FF9F43", rx=5, stroke=None), rect(294, 254, 26, 14, "#7ED957", rx=5, stroke=None))
    flames = ""
    for i, x in enumerate(range(190, 380, 30)):
        h = 30 if i % 2 else 22
        flames += path("M%d 228q-12 -12 0 -%dq12 %d 0 %dZ" % (x, h, h - 8, h), s.lin(["#9BD8FF", "#3B7DDD"]), stroke_width=2.5)
    s.add(flames)
    s.add(rect(150, 214, 260, 16, "#6E6E78", rx=8))
    # the pan: the dark inside (behind the pancake), then the body
    steel = s.lin(["#6F7C86", "#3E4A52"])
    s.add(path("M420 150h118q12 0 12 12v6q0 12 -12 12h-118Z", s.lin(["#E3AE78", "#A86B3C"])))
    s.add(circle(528, 165, 6, "#FFF4DC", stroke_width=2.5))
    s.add(ellipse(280, 150, 150, 30, "#4A4F57"))
    s.add(ellipse(280, 152, 126, 20, "#3A3F47", stroke=None))
    s.add(line("M170 140q40 -16 110 -16", W, 5, 0.35))
    s.save("pancakes/pan.svg")


def pan_front():
    s = Svg(560, 300)
    steel = s.lin(["#7C8A94", "#46525A"])
    s.add(path("M130 150q150 36 300 0l-14 52q-136 26 -272 0Z", steel))
    s.add(path("M146 164q134 28 268 0", "none", stroke="#98A5AE", stroke_width=5, opacity=0.7))
    s.add(line("M160 184q40 10 70 12", W, 5, 0.35))
    s.save("pancakes/pan-front.svg")


# ---- the pancakes ----------------------------------------------------------
# 250 x 48: a thick golden pancake seen from the side, its face on the rim.

def pancake_body(s):
    out = [rect(6, 8, 238, 34, s.lin(GOLD), rx=17)]
    out.append(path("M24 14q101 -10 202 0", "none", stroke="#FFF1CF", stroke_width=5, opacity=0.8))
    out.append(path("M22 36q103 8 206 0", "none", stroke="#B8702E", stroke_width=3, opacity=0.5))
    out.append(circle(40, 25, 2.5, "#C9853F", stroke=None, opacity=0.6))
    out.append(circle(210, 22, 2.5, "#C9853F", stroke=None, opacity=0.6))
    out.append(circle(196, 31, 2, "#C9853F", stroke=None, opacity=0.6))
    return out


def cheeks(s, y=29):
    return [ellipse(97, y, 7, 4, CHEEK, stroke=None, opacity=0.8), ellipse(153, y, 7, 4, CHEEK, stroke=None, opacity=0.8)]


def pancake():
    s = Svg(250, 48)
    s.add(pancake_body(s))
    s.add(cheeks(s))
    s.add(ellipse(111, 21, 3.5, 4.5, OL, stroke=None), ellipse(139, 21, 3.5, 4.5, OL, stroke=None))
    s.add(circle(112, 19.5, 1.3, W, stroke=None), circle(140, 19.5, 1.3, W, stroke=None))
    s.add(path("M115 28q10 9 20 0", "#E8412C", stroke_width=2.5))
    s.save("pancakes/pancake.svg")


def tear(x, y):
    return path("M%s %sq-4 6 0 8q4 -2 0 -8Z" % (f(float(x)), f(float(y))), P["sky"], stroke="#48AAE8", stroke_width=1.5)


def sad(n):
    s = Svg(250, 48)
    s.add(pancake_body(s))
    s.add(cheeks(s, 31))
    frown = path("M116 34q9 -7 18 0", "none", stroke=OL, stroke_width=2.5)
    if n == 1:      # a frown and one tear
        s.add(ellipse(111, 22, 3.5, 4, OL, stroke=None), ellipse(139, 22, 3.5, 4, OL, stroke=None), frown, tear(108, 26))
    elif n == 2:    # eyes squeezed shut, two tears
        s.add(line("M105 22q6 -4 11 0", OL, 2.5, 1), line("M134 22q6 -4 11 0", OL, 2.5, 1), frown, tear(107, 25), tear(143, 25))
    elif n == 3:    # worried brows and a wobbly mouth
        s.add(line("M104 14l10 3", OL, 2.5, 1), line("M146 14l-10 3", OL, 2.5, 1),
              ellipse(111, 22, 3.5, 4, OL, stroke=None), ellipse(139, 22, 3.5, 4, OL, stroke=None),
              line("M114 33q4 -4 7 0t7 0t7 0", OL, 2.5, 1))
    elif n == 4:    # a big open "oh no" mouth
        s.add(ellipse(111, 20, 3.5, 4, OL, stroke=None), ellipse(139, 20, 3.5, 4, OL, stroke=None),
              ellipse(125, 31, 6, 5, "#B5322A", stroke=OL, stroke_width=2), tear(145, 23))
    else:           # a pout and a drop of sweat
        s.add(ellipse(111, 22, 3.5, 3, OL, stroke=None), ellipse(139, 22, 3.5, 3, OL, stroke=None), frown,
              path("M160 10q-5 7 0 10q5 -3 0 -10Z", P["sky"], stroke="#48AAE8", stroke_width=1.5))
    s.save("pancakes/pancake-sad-%d.svg" % n)


def plate():
    """340 x 70: its top is 27 px above the middle, where the first pancake lies."""
    s = Svg(340, 70)
    s.add(shadow(170, 64, 120, 6))
    s.add(path("M8 12h324q-6 22 -40 30h-244q-34 -8 -40 -30Z", s.lin(["#FFFFFF", "#DCE4E9"])))
    s.add(path("M30 20h280", "none", stroke="#48AAE8", stroke_width=4, opacity=0.8))
    s.add(rect(116, 42, 108, 22, s.lin(["#F4F7F9", "#C9D4DB"]), rx=8))
    s.add(line("M30 26q40 10 90 10", W, 4, 0.7))
    s.save("pancakes/plate.svg")


def butter_friend():
    s = Svg(130, 130)
    s.add(shadow(65, 124, 44, 6))
    s.add(ellipse(44, 118, 12, 7, P["crust"], stroke_width=3), ellipse(86, 118, 12, 7, P["crust"], stroke_width=3))
    s.add(rect(18, 36, 94, 80, s.lin(["#FFF6C2", "#FFE27E", "#F5C84A"]), rx=18))
    s.add(path("M18 60q47 -10 94 0", "none", stroke="#F5C84A", stroke_width=3, opacity=0.8))
    s.add(rect(28, 44, 26, 10, W, rx=5, stroke=None, opacity=0.7))
    s.add(ellipse(50, 80, 5, 7, OL, stroke=None), ellipse(80, 80, 5, 7, OL, stroke=None))
    s.add(circle(52, 77, 2, W, stroke=None), circle(82, 77, 2, W, stroke=None))
    s.add(ellipse(38, 94, 8, 5, CHEEK, stroke=None, opacity=0.8), ellipse(92, 94, 8, 5, CHEEK, stroke=None, opacity=0.8))
    s.add(path("M56 94q9 10 18 0", "#E8412C", stroke_width=3))
    # a little drip of syrup on its head
    s.add(path("M60 36q10 -18 26 -8q6 6 2 14q-2 8 -6 0q-4 -4 -10 0q-6 6 -12 -6Z", s.lin(["#E0912F", "#A95A1A"]), stroke_width=3))
    s.save("pancakes/butter-friend.svg")


# ---- on the screen ---------------------------------------------------------

def mini_stack(x, y, w, n, s):
    out = []
    h = w * 0.24
    for i in range(n):
        cx = x + (-3, 3, -2, 2)[i % 4]
        yy = y - (i + 1) * h * 0.82
        out.append(rect(cx - w / 2, yy, w, h, s.lin(GOLD), rx=h / 2, stroke_width=3))
    out.append(rect(x - w * 0.15, y - n * h * 0.82 - h * 0.35, w * 0.3, h * 0.55, "#FFE27E", rx=4, stroke_width=2.5))
    return out


def crown(cx, cy, w, s):
    h = w * 0.7
    pts = [(cx - w / 2, cy + h / 2), (cx - w / 2, cy - h / 4), (cx - w / 4, cy + h / 12), (cx, cy - h / 2),
           (cx + w / 4, cy + h / 12), (cx + w / 2, cy - h / 4), (cx + w / 2, cy + h / 2)]
    out = [path(round_poly_d(pts, w * 0.06), s.lin(["#FFF3B0", "#FFC93C", "#F5A623"]))]
    for x, y, c in [(cx - w / 2, cy - h / 4, P["tomato"]), (cx, cy - h / 2, "#48AAE8"), (cx + w / 2, cy - h / 4, P["tomato"])]:
        out.append(circle(x, y, w * 0.08, c, stroke_width=2.5))
    out.append(rect(cx - w / 2, cy + h / 2 - h * 0.24, w, h * 0.24, "#F5A623", rx=3, stroke_width=2.5))
    out.append(line("M%s %sl%s %s" % (f(cx - w * 0.32), f(cy + h * 0.05), f(w * 0.1), f(-h * 0.18)), W, 3, 0.6))
    return out


def pill(name, icon):
    """210 x 86: a cream pill with its picture at the left; the game writes the number at x 130."""
    s = Svg(210, 86)
    s.add(rect(4, 4, 202, 78, s.lin(["#FFFDF6", "#FFF1D6"]), rx=39))
    s.add(circle(45, 43, 33, "#FFE9BE", stroke=None))
    s.add(icon(s))
    s.save("pancakes/%s.svg" % name)


def clock_face(s, cx, cy, r):
    return [rect(cx - 7, cy - r - 6, 14, 8, P["tomato"], rx=3, stroke_width=3),
            circle(cx, cy, r, "#FFFDF6", stroke_width=4),
            line("M%d %dV%d" % (cx, cy, cy - r * 0.6), OL, 4, 1), line("M%d %dL%d %d" % (cx, cy, cx + r * 0.45, cy + r * 0.25), OL, 4, 1),
            circle(cx, cy, 3.5, P["tomato"], stroke=None)]


def hud():
    pill("score-pill", lambda s: mini_stack(45, 66, 46, 3, s))
    pill("best-pill", lambda s: crown(45, 45, 44, s))
    pill("time-pill", lambda s: clock_face(s, 45, 46, 22))


def record():
    """A new best: a big crown in a burst of rays and stars."""
    s = Svg(320, 240)
    rays = ""
    for k in range(12):
        a0, a1 = math.radians(k * 30 - 6), math.radians(k * 30 + 6)
        rays += "M160 130L%s %sL%s %sZ" % (f(160 + 150 * math.cos(a0)), f(130 + 150 * math.sin(a0)),
                                         f(160 + 150 * math.cos(a1)), f(130 + 150 * math.sin(a1)))
    s.add(g([path(rays, "#FFE27E", stroke=None, opacity=0.7)],
            clip_path=s.clip(el("ellipse", cx=160, cy=130, rx=158, ry=108))))
    s.add(crown(160, 128, 190, s))
    for x, y, r in [(40, 60, 16), (282, 70, 18), (60, 180, 12), (268, 176, 13)]:
        s.add(path(round_poly_d(star_pts(x, y, r, r * 0.45), r * 0.12), "#FFF3B0", stroke="#F5A623", stroke_width=3))
    s.save("pancakes/record.svg")


def end_board():
    s = Svg(620, 300)
    s.add(shadow(310, 292, 280, 8))
    s.add(rect(10, 30, 600, 250, s.lin(["#FFFDF6", "#FFF1D6"]), rx=48))
    # syrup running over the top edge
    s.add(path("M40 34q270 -24 540 0q14 4 6 22q-10 16 -20 0q-8 -10 -20 0q-10 30 -22 0q-60 -10 -120 0q-10 46 -24 0"
               "q-80 -6 -160 0q-12 24 -24 0q-70 -4 -140 4q-10 20 -22 0q-8 -8 -14 -4q-10 -14 0 -22Z",
               s.lin(["#E0912F", "#A95A1A"]), stroke_width=3))
    s.add(line("M80 36q120 -10 240 -8", "#FFD28A", 6, 0.8))
    s.save("pancakes/end-board.svg")


def veil():
    """Stretched over the screen behind the end board: a soft cream haze, clearer at the edges."""
    s = Svg(72, 108)
    s.add(rect(0, 0, 72, 108, s.rad([(0, "#FFF4DC", 0.55), (1, "#FFF4DC", 0.25)], 0.5, 0.55, 0.7), stroke=None))
    s.save("pancakes/veil.svg")


if __name__ == "__main__":
    veil()
    wall(); floor(); window(); shelf(); clock()
    pan(); pan_front()
    pancake()
    for n in range(1, 6):
        sad(n)
    plate(); butter_friend()
    hud(); record(); end_board()
