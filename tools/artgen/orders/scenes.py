"""Backgrounds and props of the phone order, the delivery and the serving counter."""
from common import *
from kitchen_bits import wall, tiles, checker_trim, counter, window, plant, cloud
from shared_misc import hand_pointer

W, H = 720, 1080


# ---- backgrounds ---------------------------------------------------------------------------

def chat_background():
    doc = Doc(W, H)
    doc.add(wall(doc, 0, 700))
    doc.add(window(doc, 430, 90, 220, 250))
    doc.add(tiles(doc, 520, 700))
    doc.add(checker_trim(doc, 500))
    doc.add(plant(doc, 610, 496, 0.9))
    doc.add(counter(doc, 700))
    doc.save(DIR + 'chat-background.svg')


def delivery_background():
    doc = Doc(W, H)
    # the street behind the shop's big open front
    sky = doc.lin((0, '#8FD3FF'), (1, '#DFF4FF'))
    doc.add(rect(0, 0, W, 470, fill=sky))
    doc.add(cloud(520, 90, 1.3) + cloud(250, 150, 0.9))
    for i, (x, h, c) in enumerate([(60, 220, '#F7B2A0'), (230, 260, '#FFE08A'), (420, 200, '#B9E3F7'), (600, 240, '#CDEFB0')]):
        top = 400 - h
        doc.add(rect(x - 80, top, 160, h + 20, 10, fill=c, **OL()))
        for r in range(2):
            for k in range(2):
                doc.add(rect(x - 55 + k * 62, top + 30 + r * 70, 46, 44, 8, fill='#EAF8FF', **OL(3)))
    doc.add(rect(0, 400, W, 80, fill='#B8C4CC', **OL()))
    doc.add(path(''.join(f'M{x} 440h40' for x in range(10, W, 90)), stroke='#FFFFFF', stroke_width='8', stroke_linecap='round'))
    # the shop front frame and awning
    frame = doc.lin((0, '#D9A06A'), (1, '#A86B3C'))
    doc.add(rect(-10, 470, W + 20, 30, fill=frame, **OL()))
    awning = ''
    for i in range(0, W, 80):
        col = '#E8412C' if (i // 80) % 2 == 0 else '#FFFFFF'
        awning += path(f'M{i} 0H{i + 80}V40Q{i + 60} 70 {i + 40} 56Q{i + 20} 70 {i} 40Z', fill=col, **OL(3))
    doc.add(awning)
    doc.add(wall(doc, 500, 560, stripe=False))
    doc.add(checker_trim(doc, 540))
    # the worktop seen from above: a big wooden board
    top = doc.lin((0, '#E3AE78'), (1, '#C98B55'))
    doc.add(rect(0, 560, W, H - 560, fill=top, **OL()))
    doc.add(path(''.join(f'M0 {y}Q360 {y + 12} 720 {y}' for y in range(620, H, 90)), fill='none', stroke='#A86B3C', stroke_width='3', opacity=0.35))
    doc.save(DIR + 'delivery-background.svg')


def serving_background():
    doc = Doc(W, H)
    doc.add(wall(doc, 0, 560))
    doc.add(window(doc, 60, 80, 180, 200))
    # a menu board of pictures
    doc.add(rect(400, 70, 260, 190, 18, fill='#6B8F5A', **OL()))
    doc.add(rect(414, 84, 232, 162, 12, fill='#4E7043'))
    for i, (x, y) in enumerate([(470, 130), (590, 130), (470, 205), (590, 205)]):
        doc.add(circle(x, y, 26, fill='#F3BE70', stroke='#FFFFFF', stroke_width='3') + circle(x, y, 19, fill='#E8412C')
                + circle(x - 6, y - 4, 5, fill='#FFC93C') + circle(x + 7, y + 5, 5, fill='#FFC93C'))
    doc.add(tiles(doc, 380, 560))
    doc.add(checker_trim(doc, 360))
    top = doc.lin((0, '#E3AE78'), (1, '#C98B55'))
    doc.add(rect(0, 560, W, H - 560, fill=top, **OL()))
    doc.add(path(''.join(f'M0 {y}Q360 {y + 12} 720 {y}' for y in range(640, H, 90)), fill='none', stroke='#A86B3C', stroke_width='3', opacity=0.35))
    doc.save(DIR + 'serving-background.svg')


def serving_counter():
    """The counter front the customers stand behind."""
    doc = Doc(W, 150)
    front = doc.lin((0, '#F27A5E'), (1, '#C94E35'))
    doc.add(rect(-6, 30, W + 12, 130, fill=front, **OL()))
    doc.add(path(''.join(f'M{x} 40V150' for x in range(60, W, 120)), stroke='#B5432D', stroke_width='6', opacity=0.5))
    doc.add(rect(-6, 4, W + 12, 38, 12, fill=doc.lin((0, '#FFF4DC'), (1, '#E9D8B8')), **OL()))
    doc.add(path('M20 16H700', stroke='#FFFFFF', stroke_width='5', stroke_linecap='round', opacity=0.6))
    doc.save(DIR + 'serving-counter.svg')


# ---- the phone ------------------------------------------------------------------------------

def phone(lifted):
    doc = Doc(220, 190)
    body = doc.lin((0, '#FF8A73'), (1, '#D7263D'))
    hand = doc.lin((0, '#FF9D88'), (1, '#E8412C'))
    doc.add(ellipse(110, 176, 90, 12, fill=O, opacity=0.18))
    doc.add(path('M30 170L50 82Q56 70 70 70H150Q164 70 170 82L190 170Z', fill=body, **OL()))
    doc.add(circle(110, 128, 34, fill='#FFF4DC', **OL(3)))
    for i in range(8):
        a = math.tau * i / 8
        doc.add(circle(110 + math.cos(a) * 22, 128 + math.sin(a) * 22, 5, fill='#E8412C'))
    doc.add(circle(110, 128, 8, fill='#FFC93C', **OL(2.5)))
    if lifted:
        doc.add(rect(70, 60, 80, 14, 7, fill='#B51F33', **OL(3)))
    else:
        doc.add(g(path('M24 58Q22 30 50 28H170Q198 30 196 58Q192 70 176 66L168 48H52L44 66Q28 70 24 58Z', fill=hand, **OL()),
                  ellipse(60, 38, 20, 6, fill='#FFFFFF', opacity=0.45), transform='translate(0 14)'))
    doc.add(ellipse(72, 96, 10, 22, fill='#FFFFFF', opacity=0.35))
    doc.save(DIR + ('phone-lifted.svg' if lifted else 'phone.svg'))


# ---- customers ------------------------------------------------------------------------------

ANIMALS = {
    'bear': ('#D9A577', '#A86B3C', '#8E5A32', '#F3D9BC'),
    'bunny': ('#FFFFFF', '#EEF2F6', '#C9D3DC', '#FFC2D1'),
    'cat': ('#FFC97A', '#F7962E', '#C9651A', '#FFF1DA'),
}
SHIRTS = {'bear': '#48AAE8', 'bunny': '#FF7BAC', 'cat': '#5DAE47'}
HEAD = (150, 120)      # the middle of the head in a 300 x 380 body picture
FACE_AT = (150, 134)   # where the face goes


def ears(doc, kind, fur, inner):
    if kind == 'bear':
        return circle(82, 52, 30, fill=fur, **OL()) + circle(218, 52, 30, fill=fur, **OL()) + circle(82, 52, 15, fill=inner) + circle(218, 52, 15, fill=inner)
    if kind == 'bunny':
        out = ''
        for x, rot in ((112, -10), (188, 10)):
            out += g(ellipse(0, -60, 24, 66, fill=fur, **OL()) + ellipse(0, -56, 11, 48, fill=inner), transform=f'translate({x} 60) rotate({rot})')
        return out
    return (path('M70 80L80 14L128 56Z', fill=fur, **OL()) + path('M230 80L220 14L172 56Z', fill=fur, **OL())
            + path('M84 64L88 32L112 54Z', fill=inner) + path('M216 64L212 32L188 54Z', fill=inner))


def body(kind):
    light, fur, dark, inner = ANIMALS[kind]
    doc = Doc(300, 380)
    furf = doc.rad((0, light), (0.8, fur), (1, dark), cx=0.42, cy=0.35, r=0.7)
    shirt = SHIRTS[kind]
    sh = doc.lin((0, shade(shirt, 0.25)), (1, shade(shirt, -0.1)))
    doc.add(path('M40 380Q40 236 150 226Q260 236 260 380Z', fill=sh, **OL()))
    doc.add(path('M112 240Q150 276 188 240', fill='none', stroke='#FFFFFF', stroke_width='8', stroke_linecap='round', opacity=0.7))
    # little arms waving on the counter
    doc.add(ellipse(56, 320, 30, 40, fill=furf, **OL(), transform='rotate(-20 56 320)'))
    doc.add(ellipse(244, 320, 30, 40, fill=furf, **OL(), transform='rotate(20 244 320)'))
    doc.add(ears(doc, kind, furf, inner))
    doc.add(ellipse(HEAD[0], HEAD[1], 92, 84, fill=furf, **OL()))
    if kind == 'bear':
        doc.add(ellipse(150, 150, 42, 32, fill=inner, **OL(3)))
        doc.add(ellipse(150, 132, 14, 10, fill=O))
    elif kind == 'bunny':
        doc.add(ellipse(150, 138, 10, 7, fill='#FF8FA3', **OL(2.5)))
    else:
        doc.add(path('M140 132L160 132L150 142Z', fill='#FF8FA3', **OL(2.5)))
        doc.add(path('M96 140L60 132M96 148L58 150M204 140L240 132M204 148L242 150', stroke=O, stroke_width='3', stroke_linecap='round'))
    doc.add(ellipse(110, 78, 22, 10, fill='#FFFFFF', opacity=0.4, transform='rotate(-25 110 78)'))
    doc.save(f'{DIR}{kind}.svg')


def face(kind):
    """Eyes, mouth and rosy cheeks on a transparent 180 x 110 picture (the nose is on the body)."""
    doc = Doc(180, 110)
    if kind == 'happy':
        doc.add(path('M36 40Q50 22 64 40', fill='none', stroke=O, stroke_width='7', stroke_linecap='round'))
        doc.add(path('M116 40Q130 22 144 40', fill='none', stroke=O, stroke_width='7', stroke_linecap='round'))
        doc.add(cheeks(90, 62, 62, 14))
        doc.add(smile(90, 62, 58, 34, 3.5))
    elif kind == 'sad':
        doc.add(eye(50, 40, 10, 13, (0, 0.3)) + eye(130, 40, 10, 13, (0, 0.3)))
        # a little disappointed, never cross: the brows rise in the middle
        doc.add(path('M34 24Q46 16 60 12M146 24Q134 16 120 12', fill='none', stroke=O, stroke_width='5', stroke_linecap='round'))
        doc.add(cheeks(90, 62, 62, 12))
        doc.add(path('M72 84Q90 72 108 84', fill='none', stroke=O, stroke_width='6', stroke_linecap='round'))
    else:  # talking: eyes open, mouth open
        doc.add(eye(50, 38, 11, 14) + eye(130, 38, 11, 14))
        doc.add(cheeks(90, 60, 62, 14))
        doc.add(ellipse(90, 80, 16, 14, fill='#9C3B2A', **OL(3.5)) + ellipse(90, 86, 8, 5, fill='#FF8A8A'))
    doc.save(f'{DIR}face-{kind}.svg')


def call_cloud(filled):
    """The round call picture the customer pops up in; empty, it shows the ring waves."""
    doc = Doc(340, 340)
    rim = doc.lin((0, '#FFFFFF'), (1, '#DDEFFB'))
    sky = doc.rad((0, '#F2FAFF'), (1, '#BDE7FF'), cx=0.5, cy=0.4, r=0.6)
    doc.add(circle(170, 178, 150, fill=O, opacity=0.15))
    doc.add(circle(170, 170, 150, fill=rim, **OL()))
    doc.add(circle(170, 170, 128, fill=sky, stroke='#9CCBE8', stroke_width='4'))
    if not filled:
        for r, op in ((30, 0.9), (54, 0.65), (78, 0.4)):
            doc.add(path(arc_d(170, 170, r, -140, -40), fill='none', stroke='#48AAE8', stroke_width='9', stroke_linecap='round', opacity=op))
            doc.add(path(arc_d(170, 170, r, 40, 140), fill='none', stroke='#48AAE8', stroke_width='9', stroke_linecap='round', opacity=op))
    doc.save(DIR + ('call-customer-frame.svg' if filled else 'call-waiting.svg'))


def call_customer():
    """The frame with the bunny inside, cut to the circle: the talking customer."""
    doc = Doc(340, 340)
    rim = doc.lin((0, '#FFFFFF'), (1, '#DDEFFB'))
    sky = doc.rad((0, '#F2FAFF'), (1, '#BDE7FF'), cx=0.5, cy=0.4, r=0.6)
    light, fur, dark, inner = ANIMALS['bunny']
    furf = doc.rad((0, light), (0.8, fur), (1, dark), cx=0.42, cy=0.35, r=0.7)
    sh = doc.lin((0, shade(SHIRTS['bunny'], 0.25)), (1, SHIRTS['bunny']))
    doc.add(circle(170, 178, 150, fill=O, opacity=0.15))
    doc.add(circle(170, 170, 150, fill=rim, **OL()))
    cl = doc.clip(circle(170, 170, 128))
    pic = rect(0, 0, 340, 340, fill=sky)
    pic += path('M70 360Q70 250 170 240Q270 250 270 360Z', fill=sh, **OL())
    pic += ears(doc, 'bunny', furf, inner).replace('translate(112 60)', 'translate(132 110)').replace('translate(188 60)', 'translate(208 110)')
    pic += ellipse(170, 170, 84, 76, fill=furf, **OL())
    pic += ellipse(170, 186, 10, 7, fill='#FF8FA3', **OL(2.5))
    doc.add(g(pic, clip_path=cl))
    doc.add(circle(170, 170, 128, fill='none', stroke='#9CCBE8', stroke_width='4'))
    doc.save(DIR + 'call-customer.svg')


def handset():
    doc = Doc(120, 160)
    red = doc.lin((0, '#FF8A73'), (1, '#D7263D'))
    doc.add(path('M30 20Q10 24 14 50L30 120Q38 146 64 140L78 132L64 104L50 110L40 60L56 50L48 18Z', fill=red, **OL()))
    doc.add(ellipse(26, 42, 6, 14, fill='#FFFFFF', opacity=0.45, transform='rotate(-15 26 42)'))
    doc.save(DIR + 'call-handset.svg')


def bubble(name, w, h, tail_right=True):
    doc = Doc(w, h)
    fill = doc.lin((0, '#FFFFFF'), (1, '#FFF4DC'))
    bx, by, bw, bh = 8, 8, w - 16, h - 46
    tx = bx + bw * (0.78 if tail_right else 0.22)
    d = (rrect_d(bx, by, bw, bh, 40)
         + f'M{f(tx - 24)} {f(by + bh - 6)}L{f(tx + (22 if tail_right else -22))} {f(h - 8)}L{f(tx + 18)} {f(by + bh - 6)}Z')
    doc.add(path(rrect_d(bx, by + 6, bw, bh, 40), fill=O, opacity=0.15))
    doc.add(g(path(d, fill=O, stroke=O, stroke_width='8', stroke_linejoin='round'), path(d, fill=fill)))
    doc.add(rect(bx + 30, by + 14, bw * 0.5, 10, 5, fill='#FFFFFF', opacity=0.8))
    doc.save(DIR + name + '.svg')


def hello():
    """The greeting: a waving paw and a heart."""
    doc = Doc(220, 160)
    fill = doc.lin((0, '#FFFFFF'), (1, '#FFF4DC'))
    d = rrect_d(8, 8, 204, 110, 40) + 'M150 112L186 152L170 112Z'
    doc.add(g(path(d, fill=O, stroke=O, stroke_width='8', stroke_linejoin='round'), path(d, fill=fill)))
    paw = doc.rad((0, '#FFFFFF'), (1, '#E6ECF2'), cx=0.4, cy=0.35, r=0.7)
    doc.add(g(ellipse(0, 0, 26, 30, fill=paw, **OL(3)) + ellipse(0, 6, 12, 10, fill='#FFC2D1')
              + circle(-14, -16, 6, fill='#FFC2D1') + circle(0, -20, 6, fill='#FFC2D1') + circle(14, -16, 6, fill='#FFC2D1'),
              transform='translate(70 64) rotate(-18)'))
    doc.add(path('M38 40Q30 30 36 22M30 56Q18 50 20 40', fill='none', stroke='#48AAE8', stroke_width='5', stroke_linecap='round'))
    doc.add(path('M150 84C118 62 126 36 144 42C150 44 150 50 150 50C150 50 150 44 156 42C174 36 182 62 150 84Z', fill='#FF7BAC', **OL(3)))
    doc.save(DIR + 'hello.svg')


def heart():
    doc = Doc(60, 56)
    doc.add(path('M30 50C4 32 6 8 22 8C28 8 30 14 30 14C30 14 32 8 38 8C54 8 56 32 30 50Z', fill='#FF7BAC', **OL(3)))
    doc.add(ellipse(20, 18, 6, 3, fill='#FFFFFF', opacity=0.6, transform='rotate(-30 20 18)'))
    doc.save(DIR + 'heart.svg')


def order_pad():
    doc = Doc(420, 300)
    paper = doc.lin((0, '#FFFFFF'), (1, '#FFF4DC'))
    doc.add(rect(14, 26, 392, 266, 20, fill=O, opacity=0.15))
    doc.add(rect(10, 18, 400, 266, 20, fill=paper, **OL()))
    doc.add(path(''.join(f'M40 {y}H380' for y in (110, 160, 210, 260)), stroke='#BDE7FF', stroke_width='4'))
    doc.add(rect(10, 18, 400, 46, 20, fill='#E8412C', **OL()))
    for x in range(60, 380, 60):
        doc.add(circle(x, 40, 8, fill='#FFF4DC', **OL(3)))
    doc.save(DIR + 'order-pad.svg')


# ---- the delivery --------------------------------------------------------------------------

def box(closed):
    doc = Doc(220, 190)
    side = doc.lin((0, '#F3D29B'), (1, '#D9A86A'))
    inside = doc.lin((0, '#B98A52'), (1, '#D9B27A'))
    doc.add(ellipse(110, 176, 96, 12, fill=O, opacity=0.18))
    if closed:
        doc.add(path('M14 96L30 68H190L206 96V160Q206 170 196 170H24Q14 170 14 160Z', fill=side, **OL()))
        doc.add(path('M14 96H206', stroke=O, stroke_width='4'))
        doc.add(path('M30 68L110 56L190 68', fill='none', stroke='#C99560', stroke_width='3'))
        doc.add(path('M40 120H180', stroke='#C99560', stroke_width='4', stroke_linecap='round', opacity=0.7))
    else:
        doc.add(path('M30 20H190L206 96H14Z', fill=side, **OL()))                       # the lid, standing up at the back
        doc.add(path('M48 36H172L182 86H38Z', fill='#E8C48C', opacity=0.8))
        doc.add(path('M14 96H206V160Q206 170 196 170H24Q14 170 14 160Z', fill=side, **OL()))
        doc.add(path('M24 100H196L188 126H32Z', fill=inside, **OL(3)))
    doc.add(rect(26, 136, 60, 8, 4, fill='#FFFFFF', opacity=0.4))
    doc.save(DIR + ('box-closed.svg' if closed else 'box-open.svg'))


def bike():
    """A cargo bike with a flat rack at the back; the rack's top is 113 px from the top, its middle at x 136."""
    doc = Doc(380, 280)
    frame = '#48AAE8'
    doc.add(ellipse(190, 266, 170, 12, fill=O, opacity=0.18))
    for cx in (96, 300):
        doc.add(circle(cx, 206, 58, fill='#5B4A44', **OL()))
        doc.add(circle(cx, 206, 44, fill='#EEF2F6', **OL(3)))
        doc.add(path(''.join(f'M{cx} 206L{f(cx + math.cos(a) * 42)} {f(206 + math.sin(a) * 42)}' for a in [i * math.tau / 8 for i in range(8)]),
                     stroke='#B8C4CC', stroke_width='3'))
        doc.add(circle(cx, 206, 9, fill='#FFC93C', **OL(2.5)))
    tube = dict(fill='none', stroke=O, stroke_width='18', stroke_linecap='round', stroke_linejoin='round')
    tube2 = dict(fill='none', stroke=frame, stroke_width='11', stroke_linecap='round', stroke_linejoin='round')
    d = 'M96 206L170 206L236 120L150 120L96 206M170 206L150 120M236 120L300 206M236 120L252 66'
    doc.add(path(d, **tube) + path(d, **tube2))
    doc.add(path('M232 66H276', stroke=O, stroke_width='14', stroke_linecap='round') + path('M232 66H276', stroke='#5B4A44', stroke_width='8', stroke_linecap='round'))
    doc.add(ellipse(150, 108, 28, 10, fill='#5B4A44', **OL(3)))
    # the rack
    doc.add(rect(66, 113, 142, 16, 6, fill='#FFC93C', **OL(3)))
    doc.add(path('M80 129L96 190M196 129L170 200', stroke=O, stroke_width='6', stroke_linecap='round'))
    doc.add(circle(286, 64, 8, fill='#FFC93C', **OL(2.5)))
    doc.save(DIR + 'bike.svg')


def order_card():
    doc = Doc(260, 320)
    paper = doc.lin((0, '#FFFFFF'), (1, '#FFF4DC'))
    doc.add(rect(12, 18, 240, 296, 26, fill=O, opacity=0.15))
    doc.add(rect(8, 10, 244, 296, 26, fill=paper, **OL()))
    doc.add(rect(8, 10, 244, 34, 17, fill='#48AAE8', **OL()))
    doc.add(circle(130, 27, 8, fill='#FFF4DC', **OL(3)))
    doc.save(DIR + 'order-card.svg')


def button_order():
    doc = Doc(150, 150)
    doc.add(round_face(doc, 75, 75, 66, BLUE))
    doc.add(g(rect(-30, -36, 60, 76, 10, fill=CREAM, **OL(3.5)) + rect(-16, -44, 32, 16, 6, fill='#FFC93C', **OL(3))
              + circle(0, 2, 18, fill='#F3BE70', **OL(3)) + circle(0, 2, 12, fill='#E8412C') + circle(-5, -2, 3, fill='#FFC93C') + circle(5, 6, 3, fill='#FFC93C'),
              transform='translate(75 72)'))
    doc.save(DIR + 'button-order.svg')


# ---- the serving counter -------------------------------------------------------------------

def time_bar():
    doc = Doc(64, 320)
    doc.add(rect(6, 10, 52, 300, 26, fill='#FFF4DC', **OL()))
    doc.save(DIR + 'time-bar-frame.svg')
    doc = Doc(40, 284)
    fill = doc.lin((0, '#9BE07A'), (0.6, '#F7D23E'), (1, '#F7962E'))
    doc.add(rect(2, 2, 36, 280, 18, fill=fill))
    doc.add(rect(8, 10, 8, 260, 4, fill='#FFFFFF', opacity=0.45))
    doc.save(DIR + 'time-bar-fill.svg')
    doc = Doc(90, 90)
    doc.add(circle(45, 47, 38, fill='#FFFFFF', **OL()) + circle(45, 47, 30, fill='#FFF4DC')
            + path('M45 47V27M45 47L60 55', stroke=O, stroke_width='6', stroke_linecap='round') + rect(37, 2, 16, 10, 4, fill='#E8412C', **OL(3)))
    doc.save(DIR + 'time-clock.svg')


def tick_cross():
    doc = Doc(90, 90)
    doc.add(round_face(doc, 45, 45, 40, GREEN))
    doc.add(path('M26 46L40 60L64 32', fill='none', stroke=O, stroke_width='14', stroke_linecap='round', stroke_linejoin='round')
            + path('M26 46L40 60L64 32', fill='none', stroke=CREAM, stroke_width='7', stroke_linecap='round', stroke_linejoin='round'))
    doc.save(DIR + 'tick.svg')
    doc = Doc(90, 90)
    doc.add(round_face(doc, 45, 45, 40, CORAL))
    doc.add(path('M31 31L59 59M59 31L31 59', fill='none', stroke=O, stroke_width='14', stroke_linecap='round')
            + path('M31 31L59 59M59 31L31 59', fill='none', stroke=CREAM, stroke_width='7', stroke_linecap='round'))
    doc.save(DIR + 'cross.svg')
    doc = Doc(330, 110)
    doc.add(rect(8, 14, 314, 88, 44, fill=O, opacity=0.15) + rect(6, 8, 314, 88, 44, fill='#FFFDF6', **OL()))
    doc.save(DIR + 'score-panel.svg')


def main():
    chat_background()
    delivery_background()
    serving_background()
    serving_counter()
    phone(False)
    phone(True)
    for kind in ANIMALS:
        body(kind)
    for kind in ('happy', 'sad', 'talking'):
        face(kind)
    call_cloud(False)
    call_customer()
    handset()
    bubble('bubble', 300, 300)
    hello()
    heart()
    order_pad()
    box(False)
    box(True)
    bike()
    order_card()
    button_order()
    time_bar()
    tick_cross()


if __name__ == '__main__':
    main()
