from svglib import *
from parts import *
import rolling

C = 250  # centre of the 500x500 cut shapes; the moulds are 520x520 around the same outline


def shape_d(kind, cx, cy, k=1.0):
    """Outline of each pizza shape, about 460 px across at k = 1."""
    if kind == "round":
        return "M%s %sA%s %s 0 1 1 %s %sA%s %s 0 1 1 %s %sZ" % tuple(
            f(float(v)) for v in (cx - 228 * k, cy, 228 * k, 228 * k, cx + 228 * k, cy, 228 * k, 228 * k, cx - 228 * k, cy))
    if kind == "heart":
        return heart_d(cx, cy + 10 * k, 232 * k)
    if kind == "star":
        return round_poly_d(star_pts(cx, cy + 14 * k, 240 * k, 118 * k, 5, -90), 34 * k)
    if kind == "square":
        return round_poly_d([(cx - 212 * k, cy - 212 * k), (cx + 212 * k, cy - 212 * k), (cx + 212 * k, cy + 212 * k),
                             (cx - 212 * k, cy + 212 * k)], 56 * k)


SHAPES = ["round", "heart", "star", "square"]


def dough_shape(kind):
    s = Svg(500, 500)
    outer = shape_d(kind, C, C)
    inner = shape_d(kind, C, C + 2, 0.86)
    s.add(path(outer, OL, stroke=None, opacity=0.16, transform="translate(0 12)"))
    crust = s.rad([(0, "#F7C98A"), (0.7, "#E8A55A"), (1, "#D98E3F")], 0.45, 0.4, 0.65)
    s.add(path(outer, crust))
    base = s.rad([(0, "#FCEBCB"), (0.7, "#F3D29B"), (1, "#E9BE80")], 0.45, 0.42, 0.6)
    s.add(path(inner, base, stroke="#C47A35", stroke_width=3))
    cl = s.clip(el("path", d=inner))
    s.add(g(flecks(C, C, 200, 200, 22, 7, "#FFFFFF", 3.5, 0.85) +
            [el("ellipse", cx=C - 30, cy=C - 40, rx=130, ry=110, fill="#FFF3DA", opacity=0.35)], clip_path=cl))
    # light on the puffy rim, and a few golden bubbles on it
    s.add(g(path(outer, "none", stroke=W, stroke_width=7, opacity=0.45,
                 transform="translate(6 6) scale(0.976) translate(0 0)"), transform="translate(0 0)"))
    cl2 = s.clip(el("path", d=outer))
    rnd = random.Random(len(kind))
    dots = []
    for k in range(14):
        a = 2 * math.pi * k / 14 + rnd.uniform(-0.1, 0.1)
        dots.append(el("ellipse", cx=C + math.cos(a) * 214, cy=C + math.sin(a) * 214, rx=6, ry=3.5, fill="#B9712C",
                       opacity=0.5, transform="rotate(%d %s %s)" % (math.degrees(a) + 90, f(C + math.cos(a) * 214),
                                                                     f(C + math.sin(a) * 214))))
    s.add(g(dots, clip_path=cl2))
    s.add(path(outer, "none"))
    s.save("shapes/dough-%s.svg" % kind)


def mould(kind):
    s = Svg(520, 520)
    d = shape_d(kind, 260, 260, 1.02)
    s.add(path(d, "none", stroke=OL, stroke_width=30, opacity=0.18, transform="translate(0 8)"))
    s.add(path(d, "none", stroke=OL, stroke_width=26))
    s.add(path(d, "none", stroke=s.lin(["#EEF3F6", "#C9D3D9", "#93A1AB"], 0, 0, 1, 1), stroke_width=18))
    s.add(path(d, "none", stroke=W, stroke_width=4, opacity=0.7, stroke_dasharray="90 60 30 60"))
    # a red grip tab on top so there is something to press
    tab_y = {"round": 32, "heart": 62, "star": 34, "square": 48}[kind]
    s.add(rect(214, tab_y - 24, 92, 40, s.lin(["#F56A4C", "#E8412C", "#B42B1D"]), rx=16))
    s.add(line("M228 %dH292" % (tab_y - 14), W, 5, 0.55))
    s.save("shapes/mould-%s.svg" % kind)


def shape_icon(kind):
    s = Svg(120, 120)

    def pic(s, cx, cy, r):
        out = cream_disc(s, cx, cy, r)
        fill = s.rad([(0, "#FCEBCB"), (0.6, "#F3D29B"), (1, "#E2B877")], 0.45, 0.4, 0.65)
        d = shape_d(kind, 60, 61, 0.145)
        out += [path(d, OL, stroke=None, opacity=0.15, transform="translate(0 4)"),
                path(d, s.lin(["#F7C98A", "#D98E3F"]), stroke_width=3.5),
                path(shape_d(kind, 60, 61.5, 0.145 * 0.76), fill, stroke="#C47A35", stroke_width=2)]
        return out
    s.add(badge(s, 120, pic))
    s.save("shapes/shape-icon-%s.svg" % kind)


def shape_panel():
    s = Svg(620, 260)
    rim = s.lin(["#EBA95E", "#D98E3F", "#B06A2A"])
    face = s.lin(["#FFFDF6", "#FFF4DC", "#FBE7C0"])
    s.add(rect(4, 12, 612, 246, OL, rx=48, stroke=None, opacity=0.2))
    s.add(rect(2, 2, 614, 248, rim, rx=48))
    s.add(line("M50 11H566", W, 6, 0.4))
    s.add(rect(20, 20, 578, 212, face, rx=36))
    s.add(rect(28, 28, 562, 196, "none", rx=30, stroke="#F1D9AE", stroke_width=3, stroke_dasharray="12 9"))
    for x in (90, 236, 382, 528):
        s.add(circle(x, 128, 70, "#F1D9AE", stroke=None, opacity=0.7))
        s.add(circle(x, 130, 66, "#FBE7C0", stroke="#E9C98E", stroke_width=3))
    for x, y in [(16, 16), (602, 16), (16, 236), (602, 236)]:
        s.add(circle(x, y, 5.5, "#FFE27E", stroke_width=2.5))
    s.save("shapes/shape-panel.svg")


def dough_sheet():
    # the rolled sheet as the last rolling frame shows it, ready for the cutter
    import shutil
    rolling.roll_frame(12)
    src = ART + "/rolling/dough-roll-12.svg"
    shutil.copy(src, ART + "/shapes/dough-sheet.svg")


if __name__ == "__main__":
    for k in SHAPES:
        dough_shape(k); mould(k); shape_icon(k)
    shape_panel(); dough_sheet()
