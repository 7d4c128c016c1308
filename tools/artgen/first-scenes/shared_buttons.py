from icons import *

B = 'shared/'

round_button('next', GREEN, lambda d, s: arrow_right(s)).save(B + 'button-next.svg')
round_button('home', ORANGE, lambda d, s: house(s)).save(B + 'button-home.svg')
round_button('replay', BLUE, lambda d, s: replay(s)).save(B + 'button-replay.svg')
round_button('rate', PINK, lambda d, s: star(d, s)).save(B + 'button-rate.svg')
round_button('back', ORANGE, lambda d, s: g(arrow_right(s), transform='scale(-1 1)')).save(B + 'button-back.svg')
round_button('forward', ORANGE, lambda d, s: arrow_right(s)).save(B + 'button-forward.svg')
round_button('close', RED, lambda d, s: cross(s)).save(B + 'button-close.svg')
round_button('sound-on', BLUE, lambda d, s: speaker(s, True)).save(B + 'sound-on.svg')
round_button('sound-off', BLUE, lambda d, s: speaker(s, False)).save(B + 'sound-off.svg')


def pill(colors, icon):
    doc = Doc(220, 120)
    doc.add(pill_face(doc, 3, 3, 214, 112, colors))
    s = 1.25
    doc.add(at(110, 56, s, icon(s)))
    return doc


pill(GREEN, tick).save(B + 'button-yes.svg')
pill(CORAL, lambda s: cross(s, 20, 17)).save(B + 'button-no.svg')
