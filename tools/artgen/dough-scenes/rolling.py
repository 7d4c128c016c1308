from svglib import *
from parts import *

# (rx, ry, thickness, roughness): a ball flattening to a big thin sheet
ROLL = [(120, 112, 46, 0.035), (142, 128, 36, 0.05), (164, 150, 28, 0.055), (184, 174, 22, 0.05),
        (204, 196, 17, 0.045), (222, 218, 13, 0.04), (238, 238, 11, 0.035), (252, 254, 9, 0.03),
        (262, 266, 8, 0.024), (270, 274, 7, 0.016), (276, 279, 6, 0.009), (282, 282, 6, 0.0)]


def roll_frame(i):
    rx, ry, th, amp = ROLL[i - 1]
    t = (i - 1) / 11
    s = Svg(600, 600)
    cx, cy = 300, 296 - th / 2
    s.add(shadow(cx, cy + th + ry * 0.08, rx * 1.02, ry * 0.98, 0.14 + 0.06 * (1 - t)))
    top = blob(cx, cy, rx, ry, 22, amp, 30 + i)
    side = blob(cx, cy + th, rx, ry, 22, amp, 30 + i)
    if i > 1:
        s.add(path(side, s.lin(["#E2B877", "#C9975A"])))
    else:
        cy += th / 2
        top = blob(cx, cy, rx, ry, 22, amp, 30 + i)
    shade = 0.2 * (1 - t) + 0.05 + (0.12 if i == 1 else 0)
    fill = s.rad([(0, lighten("#F3D29B", 0.55 - 0.2 * t)), (0.5 + 0.35 * t, "#F3D29B"), (1, darken("#F3D29B", shade))],
                 0.42, 0.38, 0.7)
    s.add(path(top, fill))
    cl = s.clip(el("path", d=top))
    inner = []
    # pin marks: strongest while rolling, smoothed away near the end
    mark = max(0.0, math.sin(math.pi * min(1, (i - 2) / 8))) if i > 2 else 0
    if mark > 0.02 and i < 11:
        for k in range(-2, 3):
            y = cy + k * ry * 0.32
            inner.append(line("M%s %sQ%s %s %s %s" % (f(cx - rx), f(y), f(float(cx)), f(y + 6), f(cx + rx), f(y)),
                              "#E2B877", 5, 0.45 * mark))
    # a soft rim forms as the sheet gets thin
    if t > 0.4:
        inner.append(el("ellipse", cx=cx, cy=cy, rx=rx - 16, ry=ry - 16, fill="none", stroke="#E9BE80",
                        stroke_width=6 + 10 * t, opacity=min(0.6, (t - 0.4) * 1.2)))
    if i <= 3:
        # cracks on the edge of the squashed ball
        for a in (20, 150, 250, 320):
            x, y = cx + math.cos(math.radians(a)) * rx * 0.9, cy + math.sin(math.radians(a)) * ry * 0.9
            inner.append(line("M%s %sL%s %s" % (f(x), f(y), f(cx + math.cos(math.radians(a)) * rx * 0.75),
                                                f(cy + math.sin(math.radians(a)) * ry * 0.75)), "#D9A266", 4, 0.6))
    inner += flecks(cx, cy, rx * 0.85, ry * 0.85, 8 + i * 2, 50 + i, "#FFFFFF", 3.5, 0.85)
    s.add(g(inner, clip_path=cl))
    s.add(path(top, "none"))
    hl_op = 0.6 - 0.25 * t
    s.add(line(arc_d(cx, cy, rx * 0.86, 198, 246, ry * 0.86), W, 9 - 3 * t, hl_op))
    if i == 1:
        s.add(ellipse(cx - 52, cy - 56, 18, 10, W, stroke=None, opacity=0.75, transform="rotate(-35 %s %s)" % (f(cx - 52.0), f(cy - 56.0))))
    if i == 12:
        s.add(flecks(cx, cy, rx * 1.05, ry * 1.05, 16, 99, "#FFFFFF", 4, 0.9))
    s.save("rolling/dough-roll-%d.svg" % i)


def rolling_pin():
    s = Svg(560, 110)
    wood = s.lin(["#F0C08A", "#D9A06A", "#C98B55", "#A86B3C"])
    handle = s.lin(["#F56A4C", "#E8412C", "#B42B1D"])
    s.add(shadow(280, 100, 240, 8, 0.15))
    for x in (10, 446):
        s.add(rect(x + (30 if x < 100 else -8), 40, 92, 24, "#A86B3C", rx=6))
        s.add(rect(x, 20, 104, 66, handle, rx=30))
        s.add(line("M%d 34H%d" % (x + 20, x + 84), W, 7, 0.45))
    s.add(rect(100, 8, 360, 88, wood, rx=22))
    s.add(line("M122 24H438", W, 8, 0.5))
    s.add(line("M128 76H430", "#8E5A30", 4, 0.35))
    s.add(line("M200 46Q260 40 320 48T420 44", "#A86B3C", 3, 0.35))
    s.add(rect(100, 8, 14, 88, s.lin(["#D9A06A", "#A86B3C"]), rx=7, stroke_width=3))
    s.add(rect(446, 8, 14, 88, s.lin(["#D9A06A", "#A86B3C"]), rx=7, stroke_width=3))
    s.save("rolling/rolling-pin.svg")


def flour_dust():
    s = Svg(220, 130)
    rnd = random.Random(8)
    cloud = s.rad([(0, "#FFFFFF", 0.95), (0.6, "#FFFFFF", 0.6), (1, "#FFFFFF", 0)], 0.5, 0.5, 0.5)
    s.add(el("ellipse", cx=110, cy=70, rx=104, ry=56, fill=cloud))
    for k in range(26):
        x, y = rnd.uniform(14, 206), rnd.uniform(14, 118)
        if ((x - 110) / 104) ** 2 + ((y - 70) / 56) ** 2 > 1:
            continue
        s.add(circle(x, y, rnd.uniform(2.5, 6), "#FFFFFF", stroke="#E6DDCD", stroke_width=2, opacity=0.9))
    s.save("rolling/flour-dust.svg")


if __name__ == "__main__":
    for i in range(1, 13):
        roll_frame(i)
    rolling_pin(); flour_dust()
