"""Level 3's item pictures (200x200, the item alone) and close-ups (640x420, drawn large)."""
from look import *
from things import *


def item(name, comment, body):
    save(INV, name, svg(200, 200, comment, defs_common(), [group(name, body)]))


def closeup(name, comment, body):
    save(INV, name, svg(640, 420, comment, defs_common(), [group(name, body)]))


def make():
    # the hammer, head up, tilted
    item("chammer", "Item: a club hammer", g(hammer_shape(5 / 0.86), extra='transform="translate(100 106) rotate(32) scale(0.86) translate(-30 -96)"'))
    # the hand drill, tilted
    item("cdrilling", "Item: a hand drill", g(drill_shape(5 / 0.52), extra='transform="translate(100 102) rotate(-36) scale(0.52) translate(-200 -80)"'))
    # the rope
    item("crope", "Item: a coil of rope", g(rope_coil(5, 0, 0, 66, 36, 4, width=13), extra='transform="translate(78 112)"'))
    # the car, and the car with the rope tied on
    item("ccar", "Item: a red wind-up toy car", g(car_shape(5 / 0.9), extra='transform="translate(10 60) scale(0.9)"'))
    item("ccar2", "Item: the toy car with a rope tied to its back", g(car_shape(5 / 0.68, rope=True, rope_width=14), extra='transform="translate(56 36) scale(0.68)"'))
    # close-ups
    closeup("ccar1", "Close-up: the toy car, a strong little wind-up car with a tow hook at the back",
            g(ellipse(100, 104, 100, 8, "#000000", 'opacity="0.18"') + tow_hook(5 / 2.6) + car_shape(5 / 2.6), extra='transform="translate(62 110) scale(2.6)"'))
    closeup("ccar21", "Close-up: the rope tied to the car's tow hook",
            g(ellipse(100, 104, 100, 8, "#000000", 'opacity="0.18"') + tow_hook(5 / 2.1) + car_shape(5 / 2.1, rope=True, rope_width=7), extra='transform="translate(196 52) scale(2.1)"'))
