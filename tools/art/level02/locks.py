"""Level 2's lock: the chest's twelve switches and its button (B0012), and their masks."""
from look import *
from layout import *
from views import base_defs


def switch(x, y, on):
    cx = x + SWITCH_W / 2
    parts = [rect(x + 8, y + 6, SWITCH_W - 16, SWITCH_H - 12, P["iron"], W4 + ' rx="14"'),
             rect(x + 14, y + 12, SWITCH_W - 28, 10, P["iron_light"], 'rx="5" opacity="0.6"'),
             rect(cx - 11, y + 56, 22, 78, "#161210", 'rx="11"')]
    if on:
        parts += [circle(cx, y + 28, 19, P["ember_hot"], 'opacity="0.35"'),
                  circle(cx, y + 28, 12, P["ember_hot"], W3),
                  circle(cx - 4, y + 24, 4, "#fff6c8")]
        end = y + 60
    else:
        parts += [circle(cx, y + 28, 12, "#4a2a20", W3),
                  circle(cx - 4, y + 24, 3, "#8a6a5a", 'opacity="0.6"')]
        end = y + 128
    pivot = y + 95
    parts += [path("M%g %gV%g" % (cx, pivot, end), extra='stroke="%s" stroke-width="14" stroke-linecap="round"' % OL),
              path("M%g %gV%g" % (cx, pivot, end), extra='stroke="%s" stroke-width="7" stroke-linecap="round"' % P["brass"]),
              circle(cx, pivot, 13, "url(#brassFill)", W3),
              circle(cx, end, 12, P["brass_light"], W3)]
    return parts


def button(pressed):
    x, y, w, h = BUTTON
    cx, cy = x + w / 2, y + h / 2
    parts = [circle(cx, cy, 82, "url(#brassFill)", W5),
             circle(cx, cy, 68, "#5a1a12", W3)]
    if pressed:
        parts += [circle(cx, cy + 4, 58, "#8e2a1f", W4),
                  path("M%g %gA56 56 0 0 1 %g %g" % (cx - 52, cy - 6, cx + 52, cy - 6), extra='stroke="#3a0e08" stroke-width="8" opacity="0.6"')]
    else:
        parts += [circle(cx, cy - 2, 62, "#c8402e", W4),
                  ellipse(cx - 20, cy - 24, 24, 14, "#ffffff", 'opacity="0.3"'),
                  path("M%g %gA60 60 0 0 0 %g %g" % (cx - 54, cy + 12, cx + 54, cy + 12), extra='stroke="#7a1e14" stroke-width="8" opacity="0.6"')]
    return parts


def lock_view():
    parts = [rect(0, 0, 1280, 720, "url(#plankFill)")]
    parts.append(path("".join("M0 %dH1280" % y for y in range(60, 720, 120)), extra='stroke="%s" stroke-width="4" opacity="0.6"' % P["teak_dark"]))
    parts.append(rect(180, 34, 920, 570, "#3a2a14", 'rx="22" opacity="0.45"'))
    parts.append(rect(190, 40, 900, 560, "url(#brassFill)", W5 + ' rx="22"'))
    parts.append(rect(212, 60, 642, 520, P["brass_dark"], 'rx="14" opacity="0.45"'))
    for x, y in ((214, 64), (1066, 64), (214, 576), (1066, 576)):
        parts += [circle(x, y, 10, P["brass_dark"], W3), path("M%d %dh12" % (x - 6, y), extra='stroke="%s" stroke-width="3"' % OL)]
    cells = []
    for i in range(12):
        x, y, _, _ = switch_rect(i)
        cells += switch(x, y, False)
    body = [group("panel", *parts), group("switches", *cells), group("button", *button(False))]
    write("Sprites/B0012.svg", svg(1280, 720, "Level 2, the chest's lock: twelve switches, three rows of four, and the button",
                                   base_defs(), body))
    write("Sprites/B0012s.svg", svg(SWITCH_W, SWITCH_H, "Level 2, mask of a lock switch: flipped up, its lamp lit",
                                    base_defs(), [group("switchOn", *switch(0, 0, True))]))
    x, y, w, h = BUTTON
    write("Sprites/B0012p.svg", svg(w, h, "Level 2, mask of the lock's button: pressed", base_defs(),
                                    [group("buttonPressed", *button(True))], "%d %d %d %d" % (x, y, w, h)))
