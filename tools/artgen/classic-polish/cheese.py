"""Grated cheese before the oven and melted cheese after it, as the stamps a rub lays down.

Raw: a pinch of short, separate shreds in two cheese colours, each with a light and a dark
side, so hundreds of pinches read as a grated heap, not as noodles. Melted: a soft pool with
golden-brown baked bubbles and a little shine, so overlapping pools run into one layer."""
import math, random
from polish_common import *


def shred(rnd, x, y, length, width, angle, colours):
    a = math.radians(angle)
    ux, uy = math.cos(a), math.sin(a)
    nx, ny = -uy, ux
    hl, hw = length / 2, width / 2
    bend = rnd.uniform(-1.2, 1.2)
    pts = [(x - ux * hl, y - uy * hl),
           (x + nx * (hw + bend), y + ny * (hw + bend)),
           (x + ux * hl, y + uy * hl),
           (x - nx * (hw - bend * 0.5), y - ny * (hw - bend * 0.5))]
    d = smooth(pts)
    base, light, dark = colours
    out = path(d, fill=base, stroke=dark, stroke_width='1.4', stroke_linejoin='round')
    # the light side, a thin streak along one edge
    s = 0.55
    out += line(x - ux * hl * s + nx * hw * 0.35, y - uy * hl * s + ny * hw * 0.35,
                x + ux * hl * s + nx * hw * 0.35, y + uy * hl * s + ny * hw * 0.35,
                stroke=light, stroke_width=f(max(1.0, width * 0.28)), stroke_linecap='round', opacity=0.9)
    return out


def raw():
    doc = Doc(90, 90)
    rnd = random.Random(31)
    cheddar = ('#FFD24A', '#FFF1A8', '#E3A21F')
    pale = ('#FFE68C', '#FFFBE0', '#E8B53A')
    # a faint pale bed, so a rubbed area reads as a heap of cheese rather than loose sticks
    bed = doc.rad((0, '#FFE68C', 0.55), (0.7, '#FFD24A', 0.25), (1, '#FFD24A', 0))
    out = circle(45, 45, 36, fill=bed)
    placed = []
    tries = 0
    while len(placed) < 18 and tries < 600:
        tries += 1
        r = 34 * math.sqrt(rnd.random())
        t = rnd.uniform(0, math.tau)
        x, y = 45 + r * math.cos(t), 45 + r * math.sin(t)
        if any((x - px) ** 2 + (y - py) ** 2 < 10 ** 2 for px, py in placed):
            continue
        placed.append((x, y))
        length = rnd.uniform(10, 14)
        width = rnd.uniform(4.8, 6.0)
        out += shred(rnd, x, y, length, width, rnd.uniform(0, 180), cheddar if rnd.random() < 0.6 else pale)
    doc.add(out)
    return doc


def melted():
    doc = Doc(90, 90)
    rnd = random.Random(7)
    pool = doc.rad((0, '#FFE27A'), (0.55, '#FFCF45'), (0.85, '#F7BC35', 0.85), (1, '#F2AE22', 0), cx=0.5, cy=0.5, r=0.5)
    doc.add(path(blob(45, 45, 38, n=9, amp=0.12, seed=5), fill=pool))
    # golden baked bubbles with soft edges
    for _ in range(5):
        r = 26 * math.sqrt(rnd.random())
        t = rnd.uniform(0, math.tau)
        x, y = 45 + r * math.cos(t), 45 + r * math.sin(t)
        s = rnd.uniform(3.5, 6.5)
        spot = doc.rad((0, '#D9892A', 0.75), (0.6, '#E9A43A', 0.45), (1, '#F2AE22', 0))
        doc.add(ellipse(x, y, s * 1.3, s, fill=spot, transform=f'rotate({f(rnd.uniform(0, 180))} {f(x)} {f(y)})'))
    # a little shine on the melted top
    for _ in range(3):
        x, y = 45 + rnd.uniform(-18, 18), 45 + rnd.uniform(-18, 18)
        doc.add(ellipse(x, y, rnd.uniform(3, 5), rnd.uniform(1.4, 2.2), fill='#FFF8D0', opacity=0.7,
                        transform=f'rotate(-25 {f(x)} {f(y)})'))
    return doc


if __name__ == '__main__':
    write(raw(), 'toppings/cheese-stamp.svg')
    write(melted(), 'toppings/cheese-melted-stamp.svg')
