"""The fruit pizza's art: a golden sugar-cookie dough (the classic dough's mixing, rolling and
cut-shape pictures warmed to cookie colours, and a chilled look), the cream layer for each
shape, the piping bag, width buttons, the fridge, and five fruits a child knows at a glance.

python3 fruit.py  (from this folder) rewrites the files in art/fruit/.
"""
import colorsys, os, re, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'dough-scenes'))
from svglib import *  # the drawing helpers the dough scenes' art shares
from parts import badge, cream_disc, flecks
import shapes as classic_shapes

SHAPES = classic_shapes.SHAPES
KEEP = {"#5B3A29", "#FFFFFF"}


def warm(hexc, cold=False):
    """Dough colours to a golden sugar cookie; cold=True frosts it a little for the fridge."""
    r, g_, b = (int(hexc[i:i + 2], 16) / 255 for i in (1, 3, 5))
    h, l, s = colorsys.rgb_to_hls(r, g_, b)
    h = h * 0.92                      # a touch more golden
    s = min(1, s * 1.05 + 0.02)
    l = l * 0.9
    r, g_, b = colorsys.hls_to_rgb(h, max(0, l), s)
    if cold:
        r, g_, b = (r * 0.8 + 0.86 * 0.2, g_ * 0.8 + 0.93 * 0.2, b * 0.8 + 1.0 * 0.2)
    return "#%02X%02X%02X" % tuple(int(round(max(0, min(1, v)) * 255)) for v in (r, g_, b))


def recolour(src, dst, cold=False, extra=""):
    text = open(os.path.join(ART, src)).read()
    text = re.sub(r"#[0-9A-Fa-f]{6}", lambda m: m.group(0) if m.group(0).upper() in KEEP else warm(m.group(0), cold), text)
    if extra:
        text = text.replace("\n</svg>", "\n" + extra + "\n</svg>")
    p = os.path.join(ART, dst)
    os.makedirs(os.path.dirname(p), exist_ok=True)
    open(p, "w").write(text)


def cookie_art():
    for i in range(1, 11):
        recolour("mixing/dough-stir-%d.svg" % i, "fruit/cookie-stir-%d.svg" % i)
    for i in range(1, 13):
        recolour("rolling/dough-roll-%d.svg" % i, "fruit/cookie-roll-%d.svg" % i)
    recolour("shapes/dough-sheet.svg", "fruit/cookie-sheet.svg")
    for k in SHAPES:
        recolour("shapes/dough-%s.svg" % k, "fruit/cookie-%s.svg" % k)
        # the chilled cookie: cooler colours and a few frost glints
        rnd = random.Random(len(k) * 7)
        glints = []
        for n in range(9):
            x, y = rnd.uniform(130, 370), rnd.uniform(130, 370)
            r = rnd.uniform(7, 12)
            glints.append('<path d="M%s %sL%s %sL%s %sL%s %sZ" fill="#FFFFFF" opacity="0.8"/>' % (
                f(x), f(y - r), f(x + r * 0.3), f(y), f(x), f(y + r), f(x - r * 0.3), f(y)))
        recolour("shapes/dough-%s.svg" % k, "fruit/cookie-cold-%s.svg" % k, cold=True, extra="\n".join(glints))


def cream_layer(kind):
    """The whipped cream over the whole cookie, leaving a golden rim, with piped swirls."""
    s = Svg(500, 500)
    C = 250
    d = classic_shapes.shape_d(kind, C, C + 2, 0.84)
    s.add(path(d, OL, stroke=None, opacity=0.12, transform="translate(0 6)"))
    fill = s.rad([(0, "#FFFFFF"), (0.6, "#FFF8EC"), (1, "#F6E3C6")], 0.42, 0.38, 0.7)
    s.add(path(d, fill, stroke="#E9CFA6", stroke_width=4))
    cl = s.clip(el("path", d=d))
    swirls = []
    rnd = random.Random(3 + len(kind))
    for n in range(16):
        x, y = rnd.uniform(110, 390), rnd.uniform(110, 390)
        r = rnd.uniform(20, 34)
        swirls.append(el("path", d="M%s %sa%s %s 0 1 1 %s %s" % (f(x - r), f(y), f(r), f(r * 0.7), f(r * 1.6), f(2)),
                         fill="none", stroke="#EAD4B2", stroke_width=5, stroke_linecap="round", opacity=0.7))
        swirls.append(el("path", d="M%s %sa%s %s 0 0 1 %s %s" % (f(x - r * 0.7), f(y - r * 0.35), f(r * 0.8), f(r * 0.5), f(r * 1.1), f(0)),
                         fill="none", stroke="#FFFFFF", stroke_width=5, stroke_linecap="round", opacity=0.9))
    s.add(g(swirls, clip_path=cl))
    s.save("fruit/cream-%s.svg" % kind)


def cream_stamp():
    """One dab of cream (the line's colour): used for the selection card's base only."""
    s = Svg(60, 60)
    s.add(circle(30, 30, 26, s.rad([(0, "#FFFFFF"), (1, "#F6E3C6")]), stroke=None))
    s.save("fruit/cream-dab.svg")


def piping_bag():
    s = Svg(300, 600)
    s.body.append('<g transform="translate(50 0) rotate(-18 100 284) translate(0 16)">')
    # the bag: a soft cone, its wide end at the top, twisted shut
    bag = "M40 70Q100 40 160 70L116 236Q100 250 84 236Z"
    s.add(path(bag, OL, stroke=None, opacity=0.15, transform="translate(6 8)"))
    s.add(path(bag, s.lin(["#BDE7FF", "#8FD0F5", "#5EB3E4"], 0, 0, 1, 0.3)))
    s.add(path("M58 86Q100 70 142 86L118 200Q100 212 82 200Z", s.lin(["#FFFFFF", "#FFF4DC"]), stroke=None, opacity=0.85))
    s.add(line("M64 98Q100 86 134 98", "#EAD4B2", 4, 0.9))
    s.add(path("M52 40Q100 18 148 40L160 70Q100 44 40 70Z", s.lin(["#48AAE8", "#2F86C4"])))
    s.add(line("M64 44Q100 30 136 44", W, 5, 0.5))
    # the star nozzle at the tip
    s.add(path("M84 232L116 232L110 272L90 272Z", g_steel(s)))
    s.add(path("M90 272L110 272L106 284L94 284Z", "#FFFFFF", stroke_width=3))
    s.add(line("M78 90L88 190", W, 6, 0.45))
    s.body.append('</g>')
    s.save("fruit/piping-bag.svg")


def width_button(kind):
    s = Svg(140, 140)
    w = {"thin": 12, "thick": 30}[kind]

    def pic(s, cx, cy, r):
        return cream_disc(s, cx, cy, r) + [
            el("path", d="M%s %sQ%s %s %s %s" % (f(cx - r * 0.6), f(cy + r * 0.25), f(float(cx)), f(cy - r * 0.55), f(cx + r * 0.6), f(cy + r * 0.1)),
               fill="none", stroke=OL, stroke_width=w + 7, stroke_linecap="round"),
            el("path", d="M%s %sQ%s %s %s %s" % (f(cx - r * 0.6), f(cy + r * 0.25), f(float(cx)), f(cy - r * 0.55), f(cx + r * 0.6), f(cy + r * 0.1)),
               fill="none", stroke="#FFFFFF", stroke_width=w, stroke_linecap="round")]
    s.add(badge(s, 140, pic, ring=s.lin(["#9BD8FF", "#48AAE8", "#2F86C4"])))
    s.save("fruit/width-%s.svg" % kind)


# ---- fruit ----------------------------------------------------------------

def strawberry(s, cx, cy, k=1.0):
    d = "M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % tuple(f(v) for v in (
        cx, cy + 44 * k, cx - 60 * k, cy + 6 * k, cx - 46 * k, cy - 40 * k, cx, cy - 30 * k,
        cx + 46 * k, cy - 40 * k, cx + 60 * k, cy + 6 * k, cx, cy + 44 * k))
    out = [path(d, s.rad([(0, "#FF8A7A"), (0.55, "#E8412C"), (1, "#B8241A")], 0.38, 0.35, 0.75))]
    rnd = random.Random(5)
    for i in range(11):
        x = cx + rnd.uniform(-30, 30) * k
        y = cy + rnd.uniform(-18, 26) * k
        if abs(x - cx) > (44 - (y - cy)) * 0.8 * k:
            continue
        out.append(el("ellipse", cx=x, cy=y, rx=2.6 * k, ry=4 * k, fill="#FFE27E"))
    leaves = []
    for a in (-60, -25, 10, 45, 80):
        leaves.append(el("ellipse", cx=cx, cy=cy - 44 * k, rx=8 * k, ry=20 * k, fill="#5DAE47", stroke=OL, stroke_width=3,
                         transform="rotate(%d %s %s) translate(0 0)" % (a - 10, f(cx), f(cy - 30 * k))))
    out += leaves
    out.append(line("M%s %sQ%s %s %s %s" % (f(cx - 22 * k), f(cy - 14 * k), f(cx - 26 * k), f(cy + 4 * k), f(cx - 16 * k), f(cy + 18 * k)), W, 5 * k, 0.5))
    return out


def kiwi(s, cx, cy, k=1.0):
    r = 46 * k
    out = [circle(cx, cy, r, "#8A6B3E"),
           circle(cx, cy, r - 6 * k, s.rad([(0, "#D8F0A0"), (0.5, "#8CC63F"), (1, "#6FA82E")]), stroke=None),
           circle(cx, cy, 13 * k, "#F4F8E0", stroke=None)]
    for i in range(14):
        a = 2 * math.pi * i / 14
        x, y = cx + math.cos(a) * 22 * k, cy + math.sin(a) * 22 * k
        out.append(el("ellipse", cx=x, cy=y, rx=2.4 * k, ry=4.2 * k, fill="#3A2A1A",
                      transform="rotate(%d %s %s)" % (math.degrees(a) + 90, f(x), f(y))))
    out.append(line(arc_d(cx, cy, r - 14 * k, 200, 250), W, 4 * k, 0.5))
    return out


def banana(s, cx, cy, k=1.0):
    r = 40 * k
    out = [circle(cx, cy, r, s.rad([(0, "#FFFBE0"), (0.7, "#FFF1B0"), (1, "#F2D77A")]), stroke="#C9A440")]
    out.append(circle(cx, cy, r, "none", stroke="#F7D23E", stroke_width=5 * k))
    for i in range(3):
        a = 2 * math.pi * i / 3 - math.pi / 2
        x, y = cx + math.cos(a) * 8 * k, cy + math.sin(a) * 8 * k
        out.append(el("line", x1=f(cx), y1=f(cy), x2=f(x), y2=f(y), stroke="#C9A440", stroke_width=2.5 * k))
        out.append(circle(x, y, 2.8 * k, "#8A6B3E", stroke=None))
    out.append(line(arc_d(cx, cy, r - 10 * k, 200, 250), W, 4 * k, 0.6))
    return out


def banana_whole(s, cx, cy, k=1.0):
    """A whole banana, a yellow crescent with brown ends: the picture that says "banana" at a
    glance (a slice alone reads as a lemon or an egg), for the picker button and the showcase."""
    def P(x, y):
        return f(cx + x * k), f(cy + y * k)
    # outer curve along the bottom, inner curve back along the top
    d = "M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % (
        *P(-46, -18), *P(-44, 28), *P(10, 46), *P(48, 4),
        *P(52, 0), *P(50, -6), *P(44, -4),
        *P(10, 2), *P(-22, -8), *P(-30, -24),
        *P(-34, -30), *P(-46, -26), *P(-46, -18))
    out = [path(d, s.lin(["#FFF08A", "#FFD93B", "#E8B020"], 0, 0, 0, 1))]
    # a ridge along the middle and a shine on the belly
    out.append(el("path", d="M%s %sC%s %s %s %s %s %s" % (*P(-38, -14), *P(-32, 14), *P(8, 26), *P(42, 0)),
                  fill="none", stroke="#E0A81C", stroke_width=3 * k, stroke_linecap="round"))
    out.append(line("M%s %sC%s %s %s %s %s %s" % (*P(-36, 6), *P(-26, 26), *P(-4, 36), *P(16, 34)), W, 4 * k, 0.6))
    # the stalk and the brown tip
    out.append(path("M%s %sL%s %sL%s %sL%s %sZ" % (*P(-44, -20), *P(-48, -38), *P(-37, -40), *P(-33, -24)), "#8A6B3E"))
    out.append(circle(*(cx + 48 * k, cy + 1 * k), 4 * k, "#5B3A29", stroke=None))
    return out


def blueberries(s, cx, cy, k=1.0):
    out = []
    for (dx, dy, r) in ((-22, 10, 24), (22, 12, 24), (0, -16, 25)):
        x, y = cx + dx * k, cy + dy * k
        out.append(circle(x, y, r * k, s.rad([(0, "#8FA8F0"), (0.55, "#4660C8"), (1, "#2A3A8A")], 0.35, 0.3, 0.8)))
        out.append(poly(star_pts(x + 5 * k, y - 6 * k, 7 * k, 3.5 * k, 5, -90), "#2A3A8A", stroke="#1E2A66", stroke_width=1.5))
        out.append(circle(x - 9 * k, y - 9 * k, 4.5 * k, W, stroke=None, opacity=0.55))
    return out


def orange(s, cx, cy, k=1.0):
    r = 46 * k
    out = [circle(cx, cy, r, "#F7962E"), circle(cx, cy, r - 7 * k, "#FFF1D6", stroke=None)]
    for i in range(8):
        a0 = 2 * math.pi * i / 8 + 0.06
        a1 = 2 * math.pi * (i + 1) / 8 - 0.06
        ri = r - 11 * k
        d = "M%s %sL%s %sA%s %s 0 0 1 %s %sZ" % (f(cx + math.cos(a0) * 5 * k), f(cy + math.sin(a0) * 5 * k),
                                                 f(cx + math.cos(a0) * ri), f(cy + math.sin(a0) * ri), f(ri), f(ri),
                                                 f(cx + math.cos(a1) * ri), f(cy + math.sin(a1) * ri))
        out.append(path(d, s.rad([(0, "#FFC66B"), (1, "#F7962E")], 0.5, 0.5, 0.6), stroke=None))
    out.append(circle(cx, cy, 5 * k, "#FFF1D6", stroke=None))
    out.append(line(arc_d(cx, cy, r - 3 * k, 200, 250), W, 4 * k, 0.5))
    return out


FRUIT = {"strawberry": strawberry, "kiwi": kiwi, "banana": banana, "blueberries": blueberries, "orange": orange}


def fruit_piece(name):
    # The pieces lie on the cream at any angle: a soft round shadow just under the fruit turns
    # with it, where a flat one at the bottom showed as a grey dash beside a turned piece.
    s = Svg(120, 120)
    s.add(el("circle", cx=60, cy=63, r=42, fill=OL, opacity=0.14))
    s.add(FRUIT[name](s, 60, 58, 1.0))
    s.save("fruit/%s.svg" % name)


def fruit_button(name):
    s = Svg(140, 140)

    def pic(s, cx, cy, r):
        draw = banana_whole if name == "banana" else FRUIT[name]
        return cream_disc(s, cx, cy, r) + draw(s, cx, cy + 2, 0.88)
    s.add(badge(s, 140, pic))
    s.save("fruit/button-%s.svg" % name)


def whole_banana():
    s = Svg(120, 120)
    s.add(el("ellipse", cx=60, cy=104, rx=38, ry=7, fill=OL, opacity=0.16))
    s.add(banana_whole(s, 62, 58, 1.05))
    s.save("fruit/banana-whole.svg")


def fruit_panel():
    """The tray that holds the five fruit buttons across the bottom."""
    s = Svg(700, 190)
    s.add(rect(14, 22, 672, 156, OL, rx=44, stroke=None, opacity=0.18))
    s.add(rect(10, 10, 680, 160, s.lin(["#FFF4DC", "#FBE2B4"]), rx=44, stroke_width=5))
    s.add(rect(28, 26, 644, 128, "none", rx=34, stroke="#E9BE80", stroke_width=4, stroke_dasharray="18 12"))
    s.save("fruit/fruit-panel.svg")


def fridge(open_):
    s = Svg(420, 640)
    s.add(el("ellipse", cx=210, cy=626, rx=180, ry=12, fill=OL, opacity=0.18))
    body = s.lin(["#F4FBFF", "#DCEBF3", "#BCD3DF"], 0, 0, 1, 0)
    s.add(rect(30, 20, 360, 596, body, rx=36))
    if open_:
        # the inside: cool light, two shelves and a glow
        s.add(rect(52, 42, 316, 552, s.lin(["#E8F6FF", "#BDE7FF"]), rx=22, stroke_width=3))
        for y in (220, 420):
            s.add(rect(58, y, 304, 14, s.lin(["#FFFFFF", "#CFE3EE"]), rx=6, stroke_width=3))
        s.add(el("ellipse", cx=210, cy=90, rx=90, ry=22, fill="#FFFFFF", opacity=0.7))
        # the door swung open to the left, seen edge-on
        s.add(path("M30 40L-0 70L-0 590L30 600Z", s.lin(["#CFE0EA", "#F4FBFF"], 0, 0, 1, 0)))
    else:
        s.add(line("M42 230H378", OL, 4, 1))
        s.add(rect(320, 90, 22, 100, g_steel(s, False), rx=10))
        s.add(rect(320, 270, 22, 150, g_steel(s, False), rx=10))
        s.add(line("M70 60V200", W, 10, 0.55))
        s.add(line("M70 262V560", W, 10, 0.55))
        # a snowflake badge: this one is cold
        cx, cy = 210, 140
        s.add(circle(cx, cy, 34, "#BDE7FF", stroke_width=3))
        for a in range(0, 180, 60):
            r = math.radians(a)
            s.add(el("line", x1=f(cx - math.cos(r) * 22), y1=f(cy - math.sin(r) * 22), x2=f(cx + math.cos(r) * 22),
                     y2=f(cy + math.sin(r) * 22), stroke="#48AAE8", stroke_width=5, stroke_linecap="round"))
    s.add(rect(60, 612, 40, 18, OL, rx=6, stroke=None, opacity=0.6))
    s.add(rect(320, 612, 40, 18, OL, rx=6, stroke=None, opacity=0.6))
    s.save("fruit/fridge-%s.svg" % ("open" if open_ else "closed"))


def tray():
    """The baking tray the cookie rides into the fridge on, seen from above like the cookie. The
    canvas reaches below the tray, so that the tray's middle lies under the cookie, which sits
    59 px above the picture's middle."""
    s = Svg(440, 560)
    cy = 280 - 59
    s.add(rect(22, cy - 196, 412, 412, OL, rx=54, stroke=None, opacity=0.16))
    s.add(rect(12, cy - 210, 416, 416, g_steel(s, False), rx=54))
    s.add(rect(40, cy - 182, 360, 360, "#DCE4E9", rx=36, stroke_width=3))
    s.add(line("M70 %sH250" % f(cy - 196), W, 7, 0.7))
    s.save("fruit/tray.svg")


def bite_rim():
    """The cookie's bitten edge round a bite: the bite's scalloped hole grown by a few pixels, a
    pale cut face next to the hole and a golden band outside it. The game hides the middle
    under the bite, so only the band round the hole shows, on the cream. Same pixel scale as
    eating/bite-mask (whose centre is the middle here)."""
    s = Svg(170, 170)
    def scallop(r_disc, r_tooth, fill, **a):
        out = [circle(85, 85, r_disc, fill, **a)]
        for i in range(13):
            t = math.tau * i / 13
            out.append(circle(85 + math.cos(t) * 55, 85 + math.sin(t) * 55, r_tooth, fill, **a))
        return out
    for c in scallop(66, 23, OL, stroke=OL, stroke_width=6):
        s.add(c)
    for c in scallop(66, 23, "#E9A85A", stroke=None):
        s.add(c)
    for c in scallop(59, 17, "#F8D9A0", stroke=None):
        s.add(c)
    rnd = random.Random(24)
    for i in range(11):
        t = rnd.uniform(0, math.tau)
        r = rnd.uniform(72, 77)
        s.add(circle(85 + math.cos(t) * r, 85 + math.sin(t) * r, rnd.uniform(1.6, 2.6), "#C9803A", stroke=None))
    s.save("fruit/bite-rim.svg")


def bite_hole():
    """What a bite shows of the plate under the cookie: the plate in the cookie's shadow,
    darker at the bitten edge, with golden crumbs, so the hole never reads as more cream.
    Same size as eating/bite-mask."""
    s = Svg(140, 140)
    shade = s.rad([(0, "#F3F6F8"), (0.62, "#E1E8EC"), (1, "#9FB2BF")], cx=0.5, cy=0.5, r=0.5)
    s.add(circle(70, 70, 70, shade, stroke=None))
    rnd = random.Random(11)
    for i in range(10):
        t = rnd.uniform(0, math.tau)
        d = rnd.uniform(14, 50)
        s.add(circle(70 + math.cos(t) * d, 70 + math.sin(t) * d, rnd.uniform(2.6, 4.4), rnd.choice(["#F0B765", "#D98E3F"]),
                     stroke=OL, stroke_width=1.5))
    s.save("fruit/bite-hole.svg")


def cream_dot():
    """One dab of the child's cream, a unit across, white: the finale tints it cream or shade and
    lays it along each kept stroke."""
    s = Svg(108, 108)
    s.add(circle(54, 54, 53, W, stroke=None))
    s.save("fruit/cream-dot.svg")


def place_mat():
    """A round woven straw mat for the finale's plate to sit on, a little wider than the plate,
    with its soft shadow on the tablecloth."""
    s = Svg(640, 640)
    s.add(ellipse(320, 332, 306, 300, OL, stroke=None, opacity=0.16))
    s.add(circle(320, 320, 304, "#F1D49A", stroke=OL, stroke_width=4))
    for r in range(280, 40, -34):
        s.add(circle(320, 320, r, "none", stroke="#D9B06A", stroke_width=5, opacity=0.8))
    for i in range(24):
        t = math.tau * i / 24
        s.add(line("M%s %sL%s %s" % (f(320 + math.cos(t) * 60), f(320 + math.sin(t) * 60), f(320 + math.cos(t) * 292),
                                     f(320 + math.sin(t) * 292)), "#E2BF80", 3, 0.7))
    s.add(line("M80 200A260 260 0 0 1 200 80", W, 8, 0.45))
    s.save("fruit/place-mat.svg")


def selection_card_pizza():
    """Finished fruit pizza for the finale's showcase and the card: cream on cookie with fruit."""
    s = Svg(420, 420)
    d = classic_shapes.shape_d("round", 210, 210, 0.86)
    s.add(path(d, OL, stroke=None, opacity=0.15, transform="translate(0 10)"))
    s.add(path(d, s.rad([(0, "#F8C37A"), (0.7, "#E0963F"), (1, "#C4782C")], 0.45, 0.4, 0.65)))
    s.add(path(classic_shapes.shape_d("round", 210, 212, 0.74), s.rad([(0, "#FFFFFF"), (1, "#F6E3C6")]), stroke="#E9CFA6", stroke_width=3))
    for (fn, x, y, k) in ((strawberry, 150, 150, 0.7), (kiwi, 270, 150, 0.7), (banana, 210, 230, 0.7),
                          (orange, 140, 280, 0.62), (blueberries, 280, 280, 0.7)):
        s.add(fn(s, x, y, k))
    s.save("fruit/fruit-pizza.svg")


def frost_badge():
    """The fridge's cold light: a snowflake in a blue disc that pulses while it chills."""
    s = Svg(110, 110)
    s.add(circle(55, 55, 44, s.rad([(0, "#FFFFFF"), (0.6, "#BDE7FF"), (1, "#7CC6F2")]), stroke="#48AAE8", stroke_width=4))
    for a in range(0, 180, 60):
        r = math.radians(a)
        x1, y1, x2, y2 = 55 - math.cos(r) * 28, 55 - math.sin(r) * 28, 55 + math.cos(r) * 28, 55 + math.sin(r) * 28
        s.add(el("line", x1=f(x1), y1=f(y1), x2=f(x2), y2=f(y2), stroke="#2F86C4", stroke_width=6, stroke_linecap="round"))
        for (x, y) in ((x1, y1), (x2, y2)):
            s.add(circle(x, y, 4, "#2F86C4", stroke=None))
    s.add(line(arc_d(55, 55, 36, 200, 250), W, 5, 0.7))
    s.save("fruit/frost-badge.svg")


def slider_parts():
    """The cream-width slider: a track that widens from thin to fat, and a dollop of cream to drag."""
    s = Svg(420, 90)
    s.add(path("M30 52L390 30Q408 45 390 60L30 56Q22 54 30 52Z", OL, stroke=None, opacity=0.15, transform="translate(0 6)"))
    s.add(path("M30 50L390 22Q412 45 390 68L30 58Q20 54 30 50Z", s.lin(["#FFFFFF", "#F6E3C6"], 0, 0, 0, 1), stroke_width=4))
    s.save("fruit/slider-track.svg")
    s = Svg(90, 90)
    s.add(circle(45, 49, 34, OL, stroke=None, opacity=0.18))
    s.add(circle(45, 45, 34, s.lin(["#9BD8FF", "#48AAE8", "#2F86C4"])))
    s.add(path("M27 52Q31 30 45 26Q59 30 63 52Q45 60 27 52Z", "#FFFFFF", stroke_width=3))
    s.add(line(arc_d(45, 45, 27, 200, 250), W, 4, 0.6))
    s.save("fruit/slider-handle.svg")


def layered(files, dst):
    """One picture from several of the same size, drawn in order (ids kept apart)."""
    head, bodies = None, []
    for n, rel in enumerate(files):
        text = open(os.path.join(ART, rel)).read()
        head = head or text[:text.index(">") + 1]
        body = text[text.index(">") + 1:text.rindex("</svg>")]
        body = re.sub(r'id="([^"]+)"', lambda m: 'id="p%d%s"' % (n, m.group(1)), body)
        body = re.sub(r"url\(#([^)]+)\)", lambda m: "url(#p%d%s)" % (n, m.group(1)), body)
        bodies.append(body)
    open(os.path.join(ART, dst), "w").write(head + "".join(bodies) + "</svg>\n")


if __name__ == "__main__":
    frost_badge()
    slider_parts()
    cookie_art()
    for k in SHAPES:
        cream_layer(k)
    cream_stamp()
    piping_bag()
    for w in ("thin", "thick"):
        width_button(w)
    for name in FRUIT:
        fruit_piece(name)
        fruit_button(name)
    whole_banana()
    fruit_panel()
    fridge(False)
    fridge(True)
    tray()
    bite_rim()
    bite_hole()
    cream_dot()
    place_mat()
    selection_card_pizza()
    for k in SHAPES:
        layered(["fruit/cookie-%s.svg" % k, "fruit/cream-%s.svg" % k], "fruit/cookie-cream-%s.svg" % k)
    print("fruit art written")
