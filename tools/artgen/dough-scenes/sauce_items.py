from svglib import *
from parts import *
import mixing_items as mi
import sauce_pot as sp


def stove():
    """A little stove top; the pan's bottom sits on the burner at (240, 70)."""
    s = Svg(480, 180)
    s.add(shadow(240, 168, 226, 12, 0.2))
    s.add(rect(10, 80, 460, 80, s.lin(["#8A7665", "#5E5247"]), rx=20))
    for x in (90, 160, 320, 390):
        s.add(circle(x, 122, 17, s.lin(["#EEF3F6", "#A4B1BA"])))
        s.add(line("M%d 122V108" % x, OL, 4, 0.9))
    s.add(circle(240, 122, 10, "#E8412C", stroke_width=3))
    s.add(circle(237, 119, 3, W, stroke=None, opacity=0.8))
    s.add(line("M34 96H446", W, 4, 0.3))
    s.add(ellipse(240, 70, 226, 58, s.lin(["#6E6156", "#4A4036"])))
    s.add(ellipse(240, 66, 150, 36, "#3E352D", stroke="#2F2822", stroke_width=3))
    # friendly little flames around the ring
    for k in range(12):
        a = 2 * math.pi * k / 12
        x, y = 240 + math.cos(a) * 108, 66 + math.sin(a) * 24
        fl = "M%s %sQ%s %s %s %sQ%s %s %s %sZ" % tuple(f(float(v)) for v in (x - 8, y, x - 8, y - 14, x, y - 24, x + 8, y - 14, x + 8, y))
        s.add(path(fl, s.lin(["#FFE27E", "#F7962E"]), stroke="#C9651A", stroke_width=2.5))
    s.add(ellipse(240, 66, 72, 16, "#5E5247", stroke="#2F2822", stroke_width=3))
    for a in (0, 60, 120):
        s.add(line("M%s %sL%s %s" % (f(240 - 100 * math.cos(math.radians(a))), f(66 - 24 * math.sin(math.radians(a))),
                                       f(240 + 100 * math.cos(math.radians(a))), f(66 + 24 * math.sin(math.radians(a)))),
                   "#2F2822", 6, 0.9))
    s.add(line(arc_d(240, 70, 212, 195, 240, 50), W, 5, 0.3))
    s.save("sauce/stove.svg")


def tomato_parts(s, cx, cy, r):
    body = s.rad([(0, "#FF8B6E"), (0.7, "#E8412C"), (1, "#C42E1E")], 0.38, 0.32, 0.75)
    out = [path(blob(cx, cy, r, r * 0.88, 10, 0.03, 2), body),
           line("M%s %sQ%s %s %s %s" % (f(cx - r * 0.2), f(cy - r * 0.8), f(cx - r * 0.05), f(cy - r * 0.1), f(cx - r * 0.2), f(cy + r * 0.6)),
                "#C42E1E", 4, 0.5),
           ellipse(cx - r * 0.45, cy - r * 0.35, r * 0.18, r * 0.11, W, stroke=None, opacity=0.8,
                   transform="rotate(-35 %s %s)" % (f(cx - r * 0.45), f(cy - r * 0.35)))]
    star = star_pts(cx, cy - r * 0.8, r * 0.42, r * 0.14, 5, -90)
    out += [path(round_poly_d(star, 3), s.lin(["#8ED36A", "#5DAE47"]), stroke_width=3),
            rect(cx - 4, cy - r * 1.08, 8, r * 0.3, "#5DAE47", rx=4, stroke_width=3)]
    return out


def tomato():
    s = Svg(160, 156)
    s.add(shadow(80, 144, 60, 8))
    s.add(tomato_parts(s, 80, 86, 66))
    s.save("sauce/tomato.svg")


def tomato_piece(s, x, y, z, rot):
    flesh = s.rad([(0, "#FF9C86"), (1, "#E8412C")], 0.4, 0.4, 0.7)
    d = "M%s 0A%s %s 0 0 1 %s 0Z" % (f(-z), f(z), f(z), f(z))
    return g([path(d, flesh, stroke_width=3),
              path("M%s 0A%s %s 0 0 1 %s 0" % (f(-z * 0.7), f(z * 0.7), f(z * 0.7), f(z * 0.7)), "none", stroke="#C42E1E",
                   stroke_width=3, opacity=0.6),
              ellipse(-z * 0.3, -z * 0.3, z * 0.12, z * 0.07, "#FFE27E", stroke=None),
              ellipse(z * 0.3, -z * 0.3, z * 0.12, z * 0.07, "#FFE27E", stroke=None),
              ellipse(0, -z * 0.5, z * 0.12, z * 0.07, "#FFE27E", stroke=None)],
             transform="translate(%s %s) rotate(%d)" % (f(x), f(y), rot))


def tomato_chopped():
    s = Svg(220, 130)
    s.add(shadow(110, 116, 96, 10))
    face, side = s.lin(["#FF8B6E", "#F56A4C"]), s.lin(["#E8412C", "#C42E1E"])
    for x, y, z, r in [(52, 90, 34, -10), (92, 98, 36, 8), (138, 92, 34, -4), (176, 96, 30, 12), (74, 62, 32, 16),
                       (120, 64, 34, -12), (160, 64, 28, 6), (100, 34, 30, 4)]:
        s.add(sp.cube(x, y, z, r, face, side, OL))
        s.add(ellipse(x + 3, y + 3, 3.5, 2.2, "#FFE27E", stroke=None))
    s.save("sauce/tomato-chopped.svg")


def onion():
    s = Svg(150, 164)
    s.add(shadow(75, 154, 54, 7))
    skin = s.rad([(0, "#E7A3D8"), (0.7, "#B45BA0"), (1, "#8A3F7C")], 0.38, 0.35, 0.75)
    d = "M75 14Q82 36 104 48Q136 68 132 104Q126 148 75 150Q24 148 18 104Q14 68 46 48Q68 36 75 14Z"
    s.add(path(d, skin))
    for dx in (-26, 0, 26):
        s.add(line("M75 40Q%d 90 %d 146" % (75 + dx * 2, 75 + dx), "#8A3F7C", 3, 0.5))
    s.add(line("M44 70Q34 92 40 118", W, 6, 0.5))
    s.add(path("M70 16Q74 4 80 2M75 16Q70 6 66 4", "none", stroke="#A86B3C", stroke_width=4))
    s.add(path("M60 150q-6 8 -10 8M75 151v9M90 150q6 8 10 8", "none", stroke="#D9C3A5", stroke_width=3))
    s.save("sauce/onion.svg")


def garlic():
    s = Svg(140, 150)
    s.add(shadow(70, 140, 52, 7))
    skin = s.rad([(0, "#FFFFFF"), (0.7, "#F6EEDF"), (1, "#DCCDB4")], 0.38, 0.35, 0.75)
    d = "M70 12Q76 34 94 46Q128 64 126 98Q122 136 70 138Q18 136 14 98Q12 64 46 46Q64 34 70 12Z"
    s.add(path(d, skin))
    cl = s.clip(el("path", d=d))
    s.add(g([line("M70 30Q40 80 52 136M70 30Q100 80 88 136M70 30Q14 70 24 120M70 30Q126 70 116 120", "#CDBB9C", 3.5, 0.9),
             path("M70 30Q56 80 62 137H78Q84 80 70 30Z", "#FFFFFF", stroke=None, opacity=0.6)], clip_path=cl))
    s.add(path(d, "none"))
    s.add(path("M66 16Q70 2 78 2", "none", stroke="#C9B38F", stroke_width=6))
    s.add(path("M56 138q-4 7 -9 8M70 139v8M84 138q4 7 9 8", "none", stroke="#C9B38F", stroke_width=3))
    s.add(line("M36 70Q26 92 32 114", W, 5, 0.8))
    s.save("sauce/garlic.svg")


def mince():
    """Raw mince on a little butcher's paper."""
    s = Svg(210, 140)
    s.add(shadow(105, 128, 92, 9))
    s.add(path("M14 84L60 44L196 66L150 122Z", s.lin(["#FFFFFF", "#EDE6DA"]), stroke_width=3.5))
    rnd = random.Random(4)
    pile = []
    for k in range(40):
        a = rnd.uniform(0, 2 * math.pi)
        rr = math.sqrt(rnd.uniform(0, 1))
        pile.append((80 + math.sin(a) * rr * 26, 105 + math.cos(a) * rr * 62, k))
    pile.sort()
    for y, x, k in pile:
        z = rnd.uniform(11, 17)
        s.add(sp.crumble(x, y, z, rnd.uniform(0, 360), mix("#F59A9A", "#FFFFFF", rnd.uniform(0, 0.15)), k))
        if k % 3 == 0:
            s.add(circle(x - 3, y - 3, 2.5, "#FFE0E0", stroke=None, opacity=0.9))
    s.save("sauce/mince.svg")


def spoons():
    # 1: a long wooden spoon with a red band
    s = Svg(120, 440)
    s.add(mi.spoon_parts(s, 120, 440))
    s.add(rect(45, 60, 30, 18, P["tomato"], rx=4, stroke_width=3))
    s.save("sauce/spoon-1.svg")
    # 2: a steel ladle
    s = Svg(140, 440)
    st = s.lin(["#EEF3F6", "#C9D3D9", "#93A1AB"], 0, 0, 1, 0)
    s.add(rect(56, 8, 28, 330, st, rx=14))
    s.add(rect(52, 8, 36, 70, s.lin(["#8ED36A", "#5DAE47", "#3D8A2F"], 0, 0, 1, 0), rx=18))
    s.add(line("M64 24V62", W, 5, 0.5))
    s.add(path("M8 330A62 62 0 0 0 132 330Z", st))
    s.add(ellipse(70, 330, 62, 16, s.lin(["#93A1AB", "#DDE5EA"])))
    s.add(line("M26 356Q44 384 70 388", W, 6, 0.6))
    s.add(line("M64 90V300", W, 5, 0.55))
    s.save("sauce/spoon-2.svg")
    # 3: a slotted wooden spatula
    s = Svg(120, 440)
    wood = s.lin(["#E3AE78", "#C98B55", "#A86B3C"], 0, 0, 1, 0)
    s.add(rect(45, 8, 30, 290, wood, rx=15))
    s.add(path("M60 270Q18 280 14 330V410Q14 432 36 432H84Q106 432 106 410V330Q102 280 60 270Z", wood))
    for x in (38, 60, 82):
        s.add(rect(x - 6, 326, 12, 76, "#8E5A30", rx=6, stroke_width=3))
    s.add(line("M54 24V250", W, 6, 0.45))
    s.add(circle(60, 30, 6, "#A86B3C", stroke_width=3))
    s.add(rect(45, 80, 30, 16, P["basil"], rx=4, stroke_width=3))
    s.save("sauce/spoon-3.svg")


# ---- small bowls that carry the next ingredient to the pan ---------------------

SB_BODY = "M10 58C12 120 60 156 120 156C180 156 228 120 230 58Z"


def small_bowl_parts(s, content=None):
    body = s.lin([(0, "#FFFFFF"), (0.5, "#F3EDE2"), (1, "#D9CFBE")], 0, 0, 1, 0.3)
    out = [ellipse(120, 154, 46, 9, "#D9CFBE"),
           path(SB_BODY, body)]
    cl = s.clip(el("path", d=SB_BODY))
    out.append(g([path("M0 96Q120 150 240 96V110Q120 164 0 110Z", P["basil"], stroke=None, opacity=0.9)], clip_path=cl))
    out += [line("M30 84Q44 124 80 142", W, 7, 0.6),
            ellipse(120, 58, 110, 34, s.lin(["#FFFFFF", "#E9E2D4"])),
            ellipse(120, 60, 96, 26, s.lin(["#D9CFBE", "#FFFFFF"]), stroke_width=3)]
    if content:
        out.append(content)
    out.append(line(arc_d(120, 58, 104, 200, 250, 30), W, 5, 0.6))
    return out


def small_bowls():
    s = Svg(240, 170)
    s.add(small_bowl_parts(s))
    s.save("sauce/small-bowl.svg")
    # bowl 7: raw mince
    s = Svg(240, 170)
    rnd = random.Random(7)
    pile = []
    for k in range(44):
        a = rnd.uniform(0, 2 * math.pi)
        rr = math.sqrt(rnd.uniform(0, 1))
        pile.append((52 + math.sin(a) * rr * 22, 120 + math.cos(a) * rr * 82, k))
    pile.sort()
    bits = []
    for y, x, k in pile:
        z = rnd.uniform(11, 16)
        bits.append(sp.crumble(x, y, z, rnd.uniform(0, 360), mix("#F59A9A", "#FFFFFF", rnd.uniform(0, 0.15)), k))
    s.add(small_bowl_parts(s, g(bits)))
    s.save("sauce/bowl-flour-7.svg")
    # bowl 8: chopped onion, garlic and basil
    s = Svg(240, 170)
    bits = []
    rnd = random.Random(8)
    for k in range(16):
        x, y = rnd.uniform(50, 190), rnd.uniform(40, 66)
        rot = rnd.uniform(0, 360)
        bits.append(path(arc_d(0, 0, 12, 200, 340), "none", stroke=OL, stroke_width=9,
                         transform="translate(%s %s) rotate(%d)" % (f(x), f(y), rot)))
        bits.append(path(arc_d(0, 0, 12, 200, 340), "none", stroke="#F3E3F0", stroke_width=4.5,
                         transform="translate(%s %s) rotate(%d)" % (f(x), f(y), rot)))
    for k in range(8):
        x, y = rnd.uniform(56, 184), rnd.uniform(42, 64)
        bits.append(ellipse(x, y, 8, 5.5, "#FFF6E0", stroke_width=2.5, transform="rotate(%d %s %s)" % (rnd.randint(0, 180), f(x), f(y))))
    for k in range(7):
        x, y = rnd.uniform(60, 180), rnd.uniform(38, 62)
        bits.append(sp.leaf(x, y, 12, rnd.uniform(0, 360), s.lin(["#8ED36A", "#5DAE47"])))
    s.add(small_bowl_parts(s, g([ellipse(120, 56, 86, 18, "#F3E3F0", stroke=None, opacity=0.8)] + bits)))
    s.save("sauce/bowl-flour-8.svg")


# ---- the main-ingredient heaps (shown in the small bowl and in the pan) ----------

def main_items():
    looks = {"tomato": ("#F56A4C", "#C42E1E"), "pesto": ("#8ED36A", "#3D8A2F"),
             "cheese-sauce": ("#FFE48A", "#F2AE22"), "bbq": ("#B8603A", "#6A2412")}
    for name, (c1, c2) in looks.items():
        s = Svg(220, 90)
        d = smooth_d([(16, 62), (40, 32), (80, 14), (110, 10), (148, 16), (184, 34), (204, 62), (150, 76), (110, 78), (60, 76)])
        s.add(path(d, s.rad([(0, lighten(c1, 0.35)), (0.6, c1), (1, c2)], 0.45, 0.3, 0.75), stroke_width=3.5))
        cl = s.clip(el("path", d=d))
        bits = []
        if name == "tomato":
            face, side = s.lin(["#FF8B6E", "#F56A4C"]), s.lin(["#E8412C", "#C42E1E"])
            for x, y, z, r in [(60, 50, 24, 10), (100, 36, 26, -8), (142, 46, 24, 14), (84, 62, 22, -4), (124, 64, 22, 6),
                               (168, 58, 20, -10)]:
                bits.append(sp.cube(x, y, z, r, face, side, OL))
        elif name == "pesto":
            for x, y, r in [(66, 44, 20), (108, 30, -30), (150, 48, 60), (92, 60, 100)]:
                bits.append(sp.leaf(x, y, 16, r, s.lin(["#A8E08A", "#5DAE47"])))
            for x, y in [(130, 62), (80, 32), (170, 62)]:
                bits.append(ellipse(x, y, 7, 4.5, "#FFF1C9", stroke_width=2.5))
        elif name == "cheese-sauce":
            face, side = s.lin(["#FFF1A8", "#FFE48A"]), s.lin(["#FFC93C", "#F2AE22"])
            for x, y, z, r in [(74, 46, 22, 8), (118, 34, 24, -10), (156, 54, 20, 12)]:
                bits.append(sp.cube(x, y, z, r, face, side, OL))
        else:
            for x, y in [(70, 46), (116, 34), (150, 56), (96, 64)]:
                bits.append(path(arc_d(x, y, 10, 200, 340), "none", stroke="#F7D23E", stroke_width=5))
        s.add(g(bits, clip_path=cl))
        s.add(line("M52 34Q80 18 110 16", W, 7, 0.75))
        s.save("sauce/main-%s.svg" % name)


# ---- choice badges ---------------------------------------------------------------

def choice(name, pic):
    s = Svg(160, 160)
    s.add(badge(s, 160, lambda s, cx, cy, r: cream_disc(s, cx, cy, r) + pic(s)))
    s.save("sauce/choice-%s.svg" % name)


def sauce_bowl(s, c1, c2, x=80, y=100):
    return [shadow(x, y + 26, 48, 6),
            path("M%d %dC%d %d %d %d %d %dC%d %d %d %d %d %dZ" % (x - 48, y, x - 46, y + 28, x - 24, y + 34, x, y + 34, x + 24, y + 34,
                                                                x + 46, y + 28, x + 48, y), s.lin(["#FFFFFF", "#D9CFBE"], 0, 0, 1, 0.3)),
            ellipse(x, y, 48, 13, s.lin(["#FFFFFF", "#E9E2D4"])),
            ellipse(x, y + 1, 40, 9, s.rad([lighten(c1, 0.3), c1, c2], 0.4, 0.4, 0.7), stroke_width=3),
            line("M%d %dq10 -4 22 -3" % (x - 22, y - 2), W, 4, 0.8)]


def pic_tomato(s):
    return sauce_bowl(s, "#E8412C", "#C42E1E", 92, 106) + tomato_parts(s, 56, 74, 26)


def pic_pesto(s):
    return (sauce_bowl(s, "#5DAE47", "#3D8A2F", 92, 106) +
            [sp.leaf(48, 70, 20, -50, s.lin(["#A8E08A", "#5DAE47"])), sp.leaf(66, 56, 18, -80, s.lin(["#A8E08A", "#5DAE47"])),
             sp.leaf(40, 94, 16, -20, s.lin(["#A8E08A", "#5DAE47"]))])


def pic_cheese(s):
    wedge = [path("M30 92L96 62L104 86L38 112Z", s.lin(["#FFC93C", "#F2AE22"])),
             path("M30 92L76 48Q94 52 96 62Z", s.lin(["#FFF1A8", "#FFE48A"])),
             circle(60, 96, 5, "#F2AE22", stroke_width=2.5), circle(82, 86, 4, "#F2AE22", stroke_width=2.5),
             circle(72, 64, 4, "#F7D23E", stroke_width=2.5)]
    drip = [path("M88 112Q96 128 108 118Q116 130 126 118V108H88Z", "#FFC93C", stroke_width=3)]
    return sauce_bowl(s, "#FFC93C", "#F2AE22", 104, 106) + wedge


def pic_bbq(s):
    bottle = [rect(40, 52, 40, 64, s.lin(["#B8603A", "#6A2412"], 0, 0, 1, 0), rx=12),
              rect(50, 30, 20, 26, s.lin(["#B8603A", "#6A2412"], 0, 0, 1, 0), rx=6, stroke_width=3),
              rect(48, 22, 24, 12, "#E8412C", rx=4, stroke_width=3),
              rect(40, 72, 40, 24, "#FFC93C", stroke_width=3),
              line("M48 60V104", W, 4, 0.5)]
    fl = "M60 90Q52 84 56 76Q60 80 60 74Q66 80 64 86Q68 84 66 80Q70 88 60 90Z"
    bottle.append(path(fl, "#E8412C", stroke_width=2))
    return sauce_bowl(s, "#8E3A1E", "#5E2412", 104, 108) + bottle


def choice_panel():
    s = Svg(720, 250)
    rim = s.lin(["#EBA95E", "#D98E3F", "#B06A2A"])
    face = s.lin(["#FFFDF6", "#FFF4DC", "#FBE7C0"])
    s.add(rect(6, 12, 708, 236, OL, rx=48, stroke=None, opacity=0.2))
    s.add(rect(4, 2, 712, 238, rim, rx=48))
    s.add(line("M52 11H668", W, 6, 0.4))
    s.add(rect(22, 20, 676, 202, face, rx=36))
    s.add(rect(30, 28, 660, 186, "none", rx=30, stroke="#F1D9AE", stroke_width=3, stroke_dasharray="12 9"))
    for x in (108, 276, 444, 612):
        s.add(circle(x, 122, 86, "#FBE7C0", stroke="#E9C98E", stroke_width=3))
    for x, y in [(18, 16), (702, 16), (18, 226), (702, 226)]:
        s.add(circle(x, y, 5.5, "#FFE27E", stroke_width=2.5))
    s.save("sauce/choice-panel.svg")


def black_fade():
    s = Svg(720, 1080)
    s.add(rect(0, 0, 720, 1080, s.rad([(0, "#3A2418"), (0.7, "#2A190F"), (1, "#1E110A")], 0.5, 0.45, 0.75), stroke=None))
    s.save("sauce/black-fade.svg")


def steam():
    s = Svg(130, 220)
    for x, sc, op in [(40, 1.0, 0.75), (86, 0.8, 0.6)]:
        d = "M%s 210C%s 170 %s 150 %s 110S%s 40 %s 10" % tuple(f(float(v)) for v in (
            x, x - 24 * sc, x + 24 * sc, x, x - 26 * sc, x + 6))
        s.add(path(d, "none", stroke="#E6DDCD", stroke_width=20 * sc, opacity=op * 0.7, stroke_linecap="round"))
        s.add(path(d, "none", stroke="#FFFFFF", stroke_width=14 * sc, opacity=op, stroke_linecap="round"))
    s.save("sauce/steam.svg")


if __name__ == "__main__":
    stove(); tomato(); tomato_chopped(); onion(); garlic(); mince(); spoons(); small_bowls(); main_items()
    for n, p in [("tomato", pic_tomato), ("pesto", pic_pesto), ("cheese-sauce", pic_cheese), ("bbq", pic_bbq)]:
        choice(n, p)
    choice_panel(); black_fade(); steam()
