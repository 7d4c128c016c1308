from svglib import *


def wall(s, top, bottom, trim=True):
    """Cream striped wall from top to bottom with the wooden ceiling trim."""
    out = [rect(0, top, 720, bottom - top, s.lin(["#FFF7E6", "#FFF4DC"]), stroke=None)]
    d = "".join("M%d %dh24V%dh-24Z" % (x, top, bottom) for x in range(20, 720, 72))
    out.append(path(d, W, stroke=None, opacity=0.35))
    if trim:
        out.append(rect(0, 0, 720, 26, s.lin(["#C98B55", "#A86B3C"]), stroke=None))
        out.append(line("M0 26H720", OL, 4, 1))
    return out


def tiles(s, top, bottom, size=60):
    out = [rect(0, top, 720, bottom - top, P["mint"], stroke=None)]
    d = ""
    for j, y in enumerate(range(top, bottom, size)):
        for i, x in enumerate(range(0, 720, size)):
            if (i + j) % 2 == 1:
                d += "M%d %dh%dv%dh-%dZ" % (x, y, size, min(size, bottom - y), size)
    out.append(path(d, "#BFE6D8", stroke=None))
    grout = "".join("M0 %dH720" % y for y in range(top, bottom, size))
    grout += "".join("M%d %dV%d" % (x, top, bottom) for x in range(0, 721, size))
    out.append(line(grout, "#EAF8F2", 4, 1))
    shine = ""
    for j, y in enumerate(range(top, bottom - 20, size)):
        for i, x in enumerate(range(0, 720, size)):
            if (i * 3 + j * 2) % 4 == 0:
                shine += "M%d %dq0 -4 4 -4h14" % (x + 10, y + 12)
    out.append(line(shine, W, 4, 0.7))
    return out


def checker_trim(y, h=20):
    out = [rect(0, y, 720, h, W, stroke=None)]
    d = ""
    c = 22
    for i, x in enumerate(range(0, 720, c)):
        yy = y if i % 2 == 0 else y + h / 2
        d += "M%d %sh%dv%sh-%dZ" % (x, f(float(yy)), c, f(h / 2), c)
    out.append(path(d, P["tomato"], stroke=None))
    out.append(line("M0 %dH720M0 %dH720" % (y, y + h), OL, 4, 1))
    return out


def window(s, x, y, w, h):
    out = []
    out.append(rect(x - 14, y - 14, w + 28, h + 28, s.lin(["#D9A06A", "#A86B3C"]), rx=18))
    sky = s.lin(["#8FD3FF", "#DFF4FF"])
    cl = s.clip(el("rect", x=x, y=y, width=w, height=h, rx=6))
    inner = [rect(x, y, w, h, sky, stroke=None),
             circle(x + w * 0.76, y + h * 0.3, 26, "#FFE27E", stroke="#F7B733"),
             path(blob(x + w * 0.25, y + h * 0.3, 44, 18, 10, 0.12, 3), "#FFFFFF", stroke=None, opacity=0.95),
             path(blob(x + w * 0.55, y + h * 0.5, 30, 12, 10, 0.12, 4), "#FFFFFF", stroke=None, opacity=0.85),
             path("M%d %dQ%d %d %d %dT%d %dV%dH%dZ" % (x - 10, y + h * 0.8, x + w * 0.25, y + h * 0.58, x + w * 0.5, y + h * 0.75,
                                                   x + w + 10, y + h * 0.68, y + h + 10, x - 10), s.lin(["#8ED36A", "#5DAE47"]),
                  stroke=None),
             path("M%d %dQ%d %d %d %dV%dH%dZ" % (x + w * 0.4, y + h, x + w * 0.7, y + h * 0.7, x + w + 10, y + h * 0.86,
                                              y + h + 10, x + w * 0.4), "#4F9A3C", stroke=None, opacity=0.6),
             line("M%d %dL%d %d" % (x + 20, y + h * 0.55, x + 60, y + 16), W, 10, 0.35)]
    out.append(g(inner, clip_path=cl))
    out.append(rect(x, y, w, h, "none", rx=6))
    # cross bars of the frame
    fw = s.lin(["#D9A06A", "#B47743"])
    out.append(rect(x + w / 2 - 7, y, 14, h, fw, stroke_width=3))
    out.append(rect(x, y + h * 0.45 - 7, w, 14, fw, stroke_width=3))
    # sill
    out.append(rect(x - 30, y + h + 8, w + 60, 22, s.lin(["#E3AE78", "#B47743"]), rx=10))
    out.append(line("M%d %dH%d" % (x - 18, y + h + 14, x + w + 18), W, 4, 0.4))
    return out


def curtain(s, x, y, w, h, flip=False):
    sgn = -1 if flip else 1
    x0 = x
    x1 = x + sgn * w
    d = "M%d %dL%d %dQ%d %d %d %dQ%d %d %d %dQ%d %d %d %dZ" % (
        x0, y, x1, y, x1 - sgn * w * 0.1, y + h * 0.45, x1 - sgn * w * 0.55, y + h * 0.62,
        x1 - sgn * w * 0.2, y + h * 0.8, x1, y + h, x0 + sgn * w * 0.15, y + h * 0.6, x0, y)
    fill = s.lin(["#F56A4C", "#E8412C"])
    out = [path(d, fill)]
    dots = "".join(circle(x0 + sgn * w * a, y + h * b, 4, "#FFFFFF", stroke=None, opacity=0.8) for a, b in
                   [(0.3, 0.12), (0.7, 0.12), (0.5, 0.3), (0.85, 0.3), (0.3, 0.45), (0.75, 0.8)])
    out.append(dots)
    out.append(rect(x1 - sgn * w * 0.62 - 10, y + h * 0.56, 20, 14, P["cheese"], rx=6, stroke_width=3))
    return out


def jar(s, x, y, w, h, content, lid):
    out = [shadow(x + w / 2, y + h, w * 0.55, 6)]
    out.append(rect(x, y + 12, w, h - 12, s.lin(["#E9F7FF", "#BFDCEC"], 0, 0, 1, 0), rx=14))
    out.append(rect(x + 5, y + h * 0.45, w - 10, h * 0.55 - 5, content, rx=10, stroke=None))
    out.append(rect(x - 3, y, w + 6, 18, lid, rx=7))
    out.append(line("M%d %dV%d" % (x + 10, y + 26, y + h - 12), W, 5, 0.6))
    return out


def shelf(s, x, y, w):
    return [rect(x, y, w, 16, s.lin(["#D9A06A", "#A86B3C"]), rx=6),
            path("M%d %dl0 26q0 6 -8 6" % (x + 26, y + 16), "none", stroke_width=5),
            path("M%d %dl0 26q0 6 8 6" % (x + w - 26, y + 16), "none", stroke_width=5)]


def utensils(s, x, y):
    """A rail with a ladle, a whisk and a spatula hanging."""
    wood = s.lin(["#D9A06A", "#A86B3C"], 0, 0, 1, 0)
    st = g_steel(s)
    out = [rect(x - 10, y - 8, 170, 14, st, rx=7)]
    # ladle
    out += [path("M%d %dv10" % (x + 20, y + 6), "none", stroke_width=3),
            rect(x + 14, y + 14, 12, 90, st, rx=6),
            path("M%d %da24 24 0 0 0 48 0Z" % (x - 4, y + 104), st)]
    # whisk
    out += [rect(x + 68, y + 14, 14, 46, wood, rx=7),
            path("M%d %dq-22 30 0 64q22 -34 0 -64Z" % (x + 75, y + 58), "none", stroke_width=3.5),
            path("M%d %dq-10 30 0 64q10 -34 0 -64Z" % (x + 75, y + 58), "none", stroke_width=3)]
    # spatula
    out += [rect(x + 124, y + 14, 12, 62, wood, rx=6),
            rect(x + 114, y + 74, 32, 42, st, rx=8),
            line("M%d %dv24" % (x + 124, y + 82), W, 3, 0.6)]
    return out


def planks(s, top, bottom=1080, rows=None, seed=7):
    rows = rows or [top, 455, 560, 675, 805, 940, bottom]
    rnd = random.Random(seed)
    out = []
    tones = [("#D49A63", "#C48650"), ("#CC915A", "#B97C47")]
    for i in range(len(rows) - 1):
        y0, y1 = rows[i], rows[i + 1]
        a, b = tones[i % 2]
        out.append(rect(0, y0, 720, y1 - y0, s.lin([a, b]), stroke=None))
        # grain
        hgt = y1 - y0
        for k in range(3):
            gy = y0 + hgt * (0.25 + 0.25 * k) + rnd.uniform(-6, 6)
            x0 = rnd.uniform(-40, 200)
            ln = rnd.uniform(260, 520)
            out.append(line("M%s %sq%s %s %s 0t%s 0" % (f(x0), f(gy), f(ln / 4), f(rnd.uniform(-8, 8)), f(ln / 2), f(ln / 2)),
                            "#9C6235", 3, 0.28))
        # a knot now and then
        if i % 2 == 0:
            kx, ky = rnd.uniform(80, 640), y0 + hgt * 0.5
            out.append(ellipse(kx, ky, 16, 7, "none", stroke="#9C6235", stroke_width=3, opacity=0.45))
            out.append(ellipse(kx, ky, 6, 2.5, "#9C6235", stroke=None, opacity=0.45))
        # short board joints
        jx = rnd.uniform(150, 570)
        out.append(line("M%s %sV%s" % (f(jx), f(float(y0)), f(float(y1))), OL, 3, 0.35))
        out.append(line("M0 %dH720" % y1, "#E3AE78", 3, 0.7) if i < len(rows) - 2 else "")
        out.append(line("M0 %sH720" % f(y1 - 2.5), OL, 3, 0.4) if i < len(rows) - 2 else "")
    return out


def table_background():
    s = Svg(720, 1080)
    s.add(wall(s, 0, 262))
    s.add(shelf(s, 24, 190, 150))
    s.add(jar(s, 40, 110, 50, 80, s.lin(["#FFFFFF", "#EFE8DA"]), s.lin(["#F56A4C", "#C94E35"])))
    s.add(jar(s, 104, 128, 52, 62, s.lin(["#FFE48A", "#F7C43A"]), s.lin(["#8ED36A", "#5DAE47"])))
    s.add(window(s, 230, 52, 260, 160))
    s.add(curtain(s, 206, 40, 56, 176))
    s.add(curtain(s, 514, 40, 56, 176, flip=True))
    s.add(rect(206, 30, 308, 14, g_steel(s), rx=7))
    # a little pot of basil on the sill
    s.add(shadow(448, 240, 26, 4))
    s.add(path("M430 214h36l-5 26h-26Z", s.lin(["#F27A5E", "#C94E35"])))
    for dx, r in [(-10, -30), (0, 0), (10, 30)]:
        s.add(path("M448 214q%d -26 %d -40q%d 18 0 40Z" % (dx - 6, dx, 8), s.lin(["#8ED36A", "#5DAE47"]), stroke_width=3,
                   transform="rotate(%d 448 214)" % r))
    s.add(utensils(s, 552, 56))
    s.add(checker_trim(250))
    s.add(tiles(s, 270, 372))
    # back edge of the table: a shadow under the wall and a lit rim
    s.add(planks(s, 360))
    s.add(rect(0, 350, 720, 22, s.lin(["#B47743", "#C98B55"]), stroke=None))
    s.add(line("M0 350H720", OL, 4, 1))
    s.add(line("M0 372H720", OL, 3, 0.45))
    s.add(line("M0 356H720", "#E3AE78", 3, 0.8))
    s.add(rect(0, 373, 720, 30, s.lin([(0, OL, 0.18), (1, OL, 0)]), stroke=None))
    s.save("kitchen/table-background.svg")


def hob(s, cx, cy, w, h):
    out = [rect(cx - w / 2, cy - h / 2, w, h, s.lin(["#5E5247", "#4A4036"]), rx=28)]
    out.append(rect(cx - w / 2 + 10, cy - h / 2 + 10, w - 20, h - 20, "none", rx=20, stroke="#6E6156", stroke_width=3))
    out.append(line("M%d %dH%d" % (cx - w / 2 + 30, cy - h / 2 + 18, cx + w / 2 - 30), W, 5, 0.18))
    def burner(x, y, r):
        return [ellipse(x, y, r, r * 0.62, "#3E352D", stroke="#2F2822", stroke_width=3),
                ellipse(x, y, r * 0.78, r * 0.48, "none", stroke="#E8412C", stroke_width=5, opacity=0.8),
                ellipse(x, y, r * 0.52, r * 0.32, "none", stroke="#F27A5E", stroke_width=4, opacity=0.75),
                ellipse(x, y, r * 0.24, r * 0.15, "#F56A4C", stroke=None, opacity=0.7)]
    out += burner(cx, cy + 6, 150)
    out += burner(cx - w / 2 + 64, cy - h / 2 + 52, 40)
    out += burner(cx + w / 2 - 64, cy - h / 2 + 52, 40)
    return out


def counter_background():
    s = Svg(720, 1080)
    s.add(wall(s, 0, 200))
    s.add(window(s, 40, 60, 150, 110))
    s.add(checker_trim(200))
    s.add(tiles(s, 220, 430))
    # range hood
    st = s.lin(["#EEF3F6", "#C9D3D9", "#A4B1BA"], 0, 0, 1, 0)
    s.add(rect(300, 26, 120, 130, st, stroke_width=4))
    s.add(path("M230 150H490L540 250H180Z", st))
    s.add(rect(170, 244, 380, 26, s.lin(["#DDE5EA", "#A4B1BA"]), rx=10))
    s.add(line("M320 40V146M244 162L204 240", W, 6, 0.5))
    s.add(circle(470, 257, 5, "#7ED957", stroke_width=2.5))
    s.add(g(utensils(s, 0, 0), transform="translate(578 282) scale(0.85)"))
    # spice shelf
    s.add(shelf(s, 560, 150, 140))
    s.add(jar(s, 575, 90, 38, 60, s.lin(["#F56A4C", "#C94E35"]), s.lin(["#FFE48A", "#F7C43A"])))
    s.add(jar(s, 622, 100, 34, 50, s.lin(["#8ED36A", "#5DAE47"]), s.lin(["#F56A4C", "#C94E35"])))
    s.add(jar(s, 664, 96, 30, 54, s.lin(["#F3BE70", "#C97A2E"]), s.lin(["#8ED36A", "#5DAE47"])))
    # counter top
    top = s.lin(["#E3AE78", "#C98B55"])
    s.add(rect(0, 420, 720, 350, top, stroke=None))
    s.add(planks(s, 430, 770, rows=[430, 540, 660, 770], seed=11))
    s.add(line("M0 420H720", OL, 4, 1))
    s.add(line("M0 428H720", "#F1C99A", 4, 0.8))
    s.add(rect(0, 432, 720, 26, s.lin([(0, OL, 0.16), (1, OL, 0)]), stroke=None))
    s.add(hob(s, 360, 600, 560, 260))
    # counter front with the oven
    s.add(rect(-10, 760, 740, 34, s.lin(["#D9A06A", "#A86B3C"]), stroke_width=4))
    s.add(line("M10 768H710", W, 4, 0.35))
    s.add(rect(0, 794, 720, 300, s.lin(["#B47743", "#A86B3C"]), stroke=None))
    for x in (16, 576):
        s.add(rect(x, 814, 128, 250, s.lin(["#D49A63", "#B47743"]), rx=16))
        s.add(rect(x + 14, 828, 100, 222, "none", rx=10, stroke="#9C6235", stroke_width=3))
        s.add(circle(x + (110 if x < 300 else 18), 940, 8, P["cheese"], stroke_width=3))
    s.add(rect(164, 808, 392, 262, g_steel(s), rx=18))
    for i, x in enumerate(range(214, 520, 73)):
        s.add(circle(x, 836, 14, s.lin(["#6E6156", "#4A4036"])))
        s.add(line("M%d %dv-10" % (x, 836), W, 4, 0.8))
    s.add(rect(200, 864, 320, 24, s.lin(["#EEF3F6", "#A4B1BA"]), rx=12))
    s.add(rect(194, 900, 332, 150, s.lin(["#6B5A4C", "#4A4036"]), rx=18))
    s.add(rect(214, 918, 292, 112, s.lin(["#FFB45C", "#E8712C", "#C94E35"]), rx=12, opacity=0.9))
    s.add(line("M232 1010L290 934M262 1012L312 946", W, 7, 0.28))
    s.add(line("M0 794H720", OL, 3, 0.6))
    s.save("kitchen/counter-background.svg")


def shadow_svg():
    s = Svg(300, 60)
    r = s.rad([(0, OL, 0.32), (0.55, OL, 0.2), (1, OL, 0)], 0.5, 0.5, 0.5)
    s.add(el("ellipse", cx=150, cy=30, rx=150, ry=30, fill=r))
    s.save("kitchen/shadow.svg")


if __name__ == "__main__":
    table_background()
    counter_background()
    shadow_svg()
