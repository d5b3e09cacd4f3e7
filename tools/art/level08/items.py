"""Level 8's item pictures (200 x 200) and close-ups (640 x 420), each the item alone on a transparent ground."""
from look import *
from layout import CHEST_CU, HOOK_CU, KNOBS_CU, UNLOCK2_CU
from things import *


def item(name, body):
    save(INV, name, svg(200, 200, g(name, body), DEFS))


def closeup(name, body, extra_defs=""):
    save(INV, name, svg(640, 420, g(name, body), DEFS + ("\n" + extra_defs if extra_defs else "")))


def fit(local_w, local_h, box_w, box_h, body, margin=0.92, rot=0, dy=0):
    """Scales a local drawing into a box, centred."""
    s = min(box_w / local_w, box_h / local_h) * margin
    x = (box_w - local_w * s) / 2
    y = (box_h - local_h * s) / 2 + dy
    return place(x, y, s, body, rot, local_w / 2, local_h / 2)


def open_chest(with_hook):
    x, y, w, h = CHEST_CU
    parts = [place(x, y, 1, chest_front(w, h, open_=True))]
    if with_hook:
        # the hook lies across the open box, its prongs over the rim
        hx, hy, hw, hh = HOOK_CU
        s = hh / 200
        parts.append(place(hx + hw / 2 - 100 * s, hy + hh / 2 - 150 * s, s, hook(False), -90, 100, 150))
    return "\n".join(parts)


def lock_plate(pressed):
    """The buried box's knob plate, close: four sockets (the knobs are drawn over them), the button below."""
    parts = [
        rect(24, 24, 592, 376, "url(#brass)", INK, 6, rx=22),
        rect(40, 40, 560, 344, "none", BRASS_D, 3, rx=14),
    ]
    for cx, cy in [(50, 50), (590, 50), (50, 374), (590, 374)]:
        parts.append(circle(cx, cy, 9, BRASS_L, INK, 3))
    for x, y, w, h in KNOBS_CU:
        cx, cy = x + w / 2, y + h / 2
        parts.append(circle(cx, cy, w / 2 + 8, BRASS_D, INK, 4))
        for dx, dy in [(0, -1), (1, 0), (0, 1), (-1, 0)]:
            tx, ty = cx + dx * (w / 2 + 20), cy + dy * (w / 2 + 20)
            parts.append(circle(tx, ty, 5, INK))
    bx, by, bw, bh = UNLOCK2_CU
    cx, cy = bx + bw / 2, by + bh / 2
    parts.append(ellipse(cx, cy + 8, bw / 2 - 6, bh / 2 - 8, BRASS_D, INK, 5))
    if pressed:
        parts.append(ellipse(cx, cy + 10, bw / 2 - 18, bh / 2 - 20, "#8e2a20", INK, 5))
        parts.append(ellipse(cx - 8, cy + 4, 20, 8, "#c4544a", None, extra='opacity="0.6"'))
    else:
        parts.append(ellipse(cx, cy + 14, bw / 2 - 16, bh / 2 - 18, "#5a1812", None))
        parts.append(ellipse(cx, cy - 2, bw / 2 - 16, bh / 2 - 18, "#c83a2c", INK, 5))
        parts.append(ellipse(cx - 14, cy - 10, 22, 9, "#f08a7a", None, extra='opacity="0.7"'))
    return "\n".join(parts)


def write_all():
    # --- the bar
    item("hhammer", fit(340, 112, 200, 200, hammer(), rot=-35))
    item("hvase", fit(250, 388, 200, 200, vase()))
    item("hvase2", fit(640, 420, 200, 200, vase_shards(), margin=1.1))
    item("hpaper1", fit(232, 262, 200, 200, wheel_clue(232, 262)))
    item("hpaper2", fit(232, 262, 200, 200, knob_clue(232, 262)))
    item("hrope", fit(368, 200, 200, 200, place(0, 40, 1, rope_coil(368, 150, 5))))
    item("hshovel", fit(210, 536, 200, 200, shovel(), margin=1.08, rot=35))
    item("hbox", fit(440, 300, 200, 200, chest_front()))
    item("hhook", fit(200, 300, 200, 200, hook()))
    item("hhook2", fit(300, 300, 200, 200, hook_with_rope()))
    # --- close-ups
    closeup("hvase1", fit(250, 388, 640, 420, vase(), margin=0.98))
    closeup("hvase21", vase_shards())
    closeup("hvase3", "\n".join([
        place(0, 0, 1, "\n".join(p for p in vase_shards().split("\n") if "paper" not in p and "a0402a" not in p)),
        place(170, 40, 1.3, paper_sheet(232, 262, "", tack=False), -6, 116, 131),
    ]))
    closeup("hpaper11", place(90, 8, 1.55, wheel_clue(300, 262), -2, 150, 131))
    closeup("hpaper21", place(90, 8, 1.55, knob_clue(300, 262), 2, 150, 131))
    x, y, w, h = CHEST_CU
    closeup("hbox1", place(x, y, 1, chest_front(w, h)))
    closeup("hbox2", open_chest(True))
    closeup("hbox3", open_chest(False))
    closeup("hbox4", lock_plate(False))
    closeup("hbox5", lock_plate(True))
    closeup("hhook1", fit(200, 300, 640, 420, hook(), margin=0.96))
    closeup("hhook21", fit(300, 300, 640, 420, hook_with_rope(), margin=0.98))
    # --- the knob of lock 2, drawn over hbox4
    save(INV, "hknob", svg(112, 112, g("hknob", knob())))
