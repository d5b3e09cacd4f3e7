"""The forge cellar's views: the main view and its overlays (each thing alone sized to its rectangle, the hatch and
the oven as crops), the boxes' lit plates, the barrel, the shelf, the plane, the grid and the board, the oven, the
table, the anvil and the door; and where the views draw the boxes and lay the things, for the content check."""
from things import *  # noqa: F401,F403


def main_view(door_open=True, with_door=True, oven_state="fire", hatch_open=False):
    parts = [grad_defs(), '<g id="room">',
             '<rect x="0" y="0" width="1280" height="720" fill="url(#wall)"/>',
             '<polygon points="0,600 200,470 1080,470 1280,600 1280,720 0,720" fill="url(#floor)"/>',
             '<polygon points="0,0 200,60 200,470 0,600" fill="#343941"/>',
             '<polygon points="1280,0 1080,60 1080,470 1280,600" fill="#343941"/>',
             '<polygon points="0,0 1280,0 1080,60 200,60" fill="#2a2e35"/>',
             bricks(200, 60, 1080, 470), '</g>']
    # shelf with two boxes (view2)
    sx, sy, sw, sh = L.SHELF_SPOT
    parts.append(f'<g id="shelf"><rect x="{sx}" y="{sy + sh - 44}" width="{sw}" height="14" fill="{WOODD}" {o()}/>'
                 + box(sx + 6, sy + 50, 88, 56) + box(sx + 136, sy + 50, 88, 56) + '</g>')
    parts.append(barrel(L.BARREL_SPOT[0] + 20, L.BARREL_SPOT[1] + 20, 150, 250))
    # plane (view3)
    px, py, pw, ph = L.PLANE
    parts.append(niche_main())
    parts.append(f'<g id="plane"><polygon points="{px},{py + 40} {px + 30},{py + 30} {px + pw},{py + ph - 30} {px + pw - 20},{py + ph - 10}" fill="{WOODL}" {o()}/>'
                 f'<rect x="{px + 10}" y="{py + 60}" width="16" height="{ph - 70}" fill="{WOODD}" {o()}/>'
                 + (hatch_open_main(px + pw - 40, py + ph - 40) if hatch_open else
                    f'<rect x="{px + pw - 40}" y="{py + ph - 40}" width="60" height="40" fill="#555" {o()}/>') + '</g>')
    # the stone step before the door (tapping it looks at the door, like the door itself)
    dx, dy, dw, dh = L.DOORDUP_SPOT
    parts.append(f'<g id="step"><polygon points="{dx - 14},{dy + 2} {dx + dw + 14},{dy + 2} {dx + dw + 16},{dy + dh - 4} {dx - 16},{dy + dh - 4}" fill="#6f767e" {o()}/>'
                 f'<line x1="{dx - 24}" y1="{dy + 30}" x2="{dx + dw + 24}" y2="{dy + 30}" stroke="{IROND}" stroke-width="3"/></g>')
    if with_door:
        parts.append('<g id="door">' + door(door_open) + '</g>')
    ox, oy, ow, oh = L.OVEN_SPOT
    parts.append(oven_front(ox, oy + 60, ow, oh - 60, oven_state))
    tx, ty, tw, th = L.TABLE_SPOT
    parts.append(f'<g id="table"><rect x="{tx}" y="{ty + 60}" width="{tw}" height="26" fill="{WOODL}" {o()}/>'
                 f'<rect x="{tx + 16}" y="{ty + 86}" width="22" height="{th - 90}" fill="{WOODD}" {o()}/>'
                 f'<rect x="{tx + tw - 38}" y="{ty + 86}" width="22" height="{th - 90}" fill="{WOODD}" {o()}/>'
                 + anvil(*L.ANVIL_MAIN) + '</g>')
    return "\n".join(parts)


def niche_main():
    """The small scratched picture above the plank: pawn, cylinder, cylinder, pawn, as its close view shows it."""
    x, y, w, h = L.NICHE_MAIN
    return (f'<g id="niche"><rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#4c525c" {o()}/>'
            + pawn(x + 20, y + 50, 0.5, "#b9bfc6") + cylinder(x + 46, y + 50, 0.45, "#b9bfc6")
            + cylinder(x + 74, y + 50, 0.45, "#b9bfc6", 2) + pawn(x + 100, y + 50, 0.5, "#b9bfc6") + '</g>')


def lit_plate(w, h, rows, cols):
    """A box's lock plate once unlocked: its cells lit."""
    cw, ch = (w - 12) / cols, (h - 12) / rows
    cells = "".join(f'<rect x="{6 + c * cw + 1:.1f}" y="{6 + r * ch + 1:.1f}" width="{cw - 2:.1f}" height="{ch - 2:.1f}" fill="#8cf08c"/>'
                    for r in range(rows) for c in range(cols))
    return f'<rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="5" fill="{IRON}" {o()}/>' + cells


def hatch_open_main(x, y):
    """The plane's hatch knocked open, as the plane's close view shows it: dark, the lit cells inside, the flap aside."""
    cells = "".join(f'<rect x="{x + 8 + (k % 5) * 9}" y="{y + 9 + (k // 5) * 9}" width="7" height="7" fill="#ffd24a"/>'
                    for k in range(15) if [1, 1, 1, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0][k])
    return (f'<rect x="{x}" y="{y}" width="60" height="40" fill="#14110e" {o()}/>' + cells
            + f'<polygon points="{x + 60},{y} {x + 72},{y + 6} {x + 72},{y + 46} {x + 60},{y + 40}" fill="#5d646e" {o()}/>')


def shelf_view(box1="closed", box2="closed", box2_lit=False):
    """view2: the shelf straight on with box 1 (left) and box 2 (right)."""
    body = close_room(520)
    body += f'<rect x="100" y="500" width="1080" height="34" fill="{WOODD}" {o()}/>'
    for (rect, lid, state, mark) in ((L.BOX1_BODY, L.BOX1_LID, box1, "grid"), (L.BOX2_BODY, L.BOX2_LID, box2, "sym")):
        x, y, w, h = rect
        if state == "closed":
            lockface = ""
            if mark == "grid":
                lockface = "".join(f'<rect x="{x + w / 2 - 50 + (k % 5) * 20}" y="{y + 90 + (k // 5) * 20}" width="16" height="16" fill="#222"/>' for k in range(15))
            else:
                lockface = "".join(f'<rect x="{x + w / 2 - 62 + k * 44}" y="{y + 93}" width="36" height="36" rx="5" fill="{"#8cf08c" if box2_lit else "#3d3a34"}" stroke="{OL}" stroke-width="3"/>' for k in range(3))
            body += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>'
                     f'<rect x="{x}" y="{y}" width="{w}" height="60" fill="{WOODL}" {o()}/>'
                     f'<rect x="{x + w / 2 - 70}" y="{y + 75}" width="140" height="80" rx="8" fill="{IRON}" {o()}/>' + lockface)
        else:
            body += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>'
                     f'<rect x="{x + 14}" y="{y}" width="{w - 28}" height="50" fill="#2a1a0e"/>'
                     f'<polygon points="{x},{y} {x + w},{y} {x + w - 30},{lid[1]} {x + 30},{lid[1]}" fill="{WOODL}" {o()}/>'
                     f'<polygon points="{x + 40},{y - 14} {x + w - 40},{y - 14} {x + w - 56},{lid[1] + 24} {x + 56},{lid[1] + 24}" fill="#6b4424"/>')
            if state == "hammer":
                hx, hy, hw, hh = L.HAMMER
                body += (f'<rect x="{hx + 60}" y="{hy + hh / 2 - 12}" width="{hw - 70}" height="24" rx="8" fill="{WOODL}" {o()}/>'
                         f'<rect x="{hx + 10}" y="{hy + 6}" width="56" height="{hh - 12}" rx="8" fill="url(#metal)" {o()}/>')
    return body


def barrel_view(moved=False, weapon=True):
    body = close_room(430)
    if moved:
        body += barrel(860, 160, 300, 420)
        body += f'<ellipse cx="640" cy="540" rx="190" ry="30" fill="#1a1410" opacity="{0.8 if weapon else 0.35}"/>'
        if weapon:
            body += place(it_weapon, [560, 400, 170, 170])
    else:
        x, y, w, h = L.BARREL
        # the spikes of what lies behind the barrel show past its sides near the floor
        r, l = x + w, x
        spike = lambda pts: f'<polygon points="{pts}" fill="{IRON}" {o()}/>'
        body += (spike(f"{r - 10},{y + h - 104} {r - 10},{y + h - 74} {r + 34},{y + h - 89}")
                 + spike(f"{r - 12},{y + h - 64} {r - 12},{y + h - 38} {r + 26},{y + h - 47}")
                 + spike(f"{l + 10},{y + h - 96} {l + 10},{y + h - 68} {l - 32},{y + h - 82}"))
        body += barrel(x, y, w, h)
    return body


def plane_view(ball="none"):
    body = close_room(470)
    x, y, w, h = L.PUTBALL
    body += (f'<polygon points="150,300 230,270 1000,520 940,560" fill="{WOODL}" {o()}/>'
             f'<rect x="170" y="300" width="26" height="300" fill="{WOODD}" {o()}/>'
             f'<rect x="560" y="430" width="26" height="170" fill="{WOODD}" {o()}/>')
    # the scratched hint panel
    hx, hy, hw, hh = L.HINT
    body += (f'<rect x="{hx}" y="{hy}" width="{hw}" height="{hh}" fill="#4c525c" {o()}/>'
             + pawn(hx + 40, hy + 105, 0.55, "#8f959c") + cylinder(hx + 90, hy + 108, 0.6, "#8f959c") +
             cylinder(hx + 135, hy + 108, 0.6, "#8f959c", 2) + pawn(hx + 180, hy + 105, 0.55, "#8f959c"))
    hx, hy, hw, hh = L.HIT
    if ball == "hit":
        body += (f'<rect x="{hx}" y="{hy}" width="{hw}" height="{hh}" fill="#14110e" {o()}/>'
                 f'<polygon points="{hx + hw},{hy} {hx + hw + 60},{hy + 30} {hx + hw + 60},{hy + hh + 30} {hx + hw},{hy + hh}" fill="#5d646e" {o()}/>'
                 + "".join(f'<rect x="{hx + 38 + (k % 5) * 36}" y="{hy + 60 + (k // 5) * 36}" width="28" height="28" fill="#ffd24a"/>' for k in range(15) if [1,1,1,0,0,1,1,1,1,1,1,1,1,1,0][k])
                 + place(it_ball, [hx - 40, hy + hh - 40, 90, 90]))
    else:
        body += (f'<rect x="{hx}" y="{hy}" width="{hw}" height="{hh}" fill="#5d646e" {o()}/>'
                 f'<circle cx="{hx + hw / 2}" cy="{hy + hh / 2}" r="30" fill="none" stroke="{OL}" stroke-width="5"/>'
                 f'<circle cx="{hx + hw / 2}" cy="{hy + hh / 2}" r="8" fill="{OL}"/>')
    if ball == "none":
        # a round resting place at the top of the plank and the way a ball would run, down to the plate's mark
        body += (f'<circle cx="235" cy="245" r="40" fill="none" stroke="#e8d9b0" stroke-width="5" stroke-dasharray="14 10"/>'
                 f'<line x1="300" y1="306" x2="850" y2="485" stroke="{WOODD}" stroke-width="7" stroke-dasharray="26 16"/>'
                 f'<polygon points="888,497 849,501 859,471" fill="{WOODD}"/>')
    if ball == "top":
        body += place(it_ball, [190, 200, 90, 90])
    return body


def main1_view(kind):
    body = close_room(620) + '<rect x="240" y="60" width="800" height="520" rx="10" fill="#4c525c" stroke="#2a2e35" stroke-width="6"/>'
    if kind == "grid":
        sol = [1, 1, 1, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0]
        for k in range(15):
            x, y = 330 + (k % 5) * 130, 110 + (k // 5) * 150
            fill = "#ffd24a" if sol[k] else "#2b2f35"
            body += f'<rect x="{x}" y="{y}" width="100" height="100" rx="12" fill="{fill}" stroke="{OL}" stroke-width="5"/>'
    else:
        body += pawn(370, 440, 2.4, "#b9bfc6") + cylinder(560, 450, 2.4, "#b9bfc6") + cylinder(720, 450, 2.4, "#b9bfc6", 2) + pawn(910, 440, 2.4, "#b9bfc6")
        body += "".join(f'<text x="{370 + k * 180}" y="540" font-family="DejaVu Sans" font-size="44" fill="#e8d9b0" text-anchor="middle">{k + 1}</text>' for k in range(4))
    return body


def oven_view(state, daylight=False):
    body = close_room(600)
    if daylight:
        body += '<polygon points="0,0 260,0 520,720 0,720" fill="#f4e2a8" opacity="0.25"/>'
    x, y, w, h = 300, 170, 680, 430
    body += oven_front(x, y, w, h, state).replace('id="oven"', 'id="ovenclose"')
    if state == "fire":
        # the empty grate keeps a worn hollow where a hot stone belongs, under the fire
        gx, gy, gw, gh = x + w * 0.26, y + h * 0.62, w * 0.48, h * 0.18
        body += (f'<ellipse cx="{gx + gw / 2}" cy="{gy + gh * 0.6}" rx="{gw * 0.3}" ry="{gh * 0.32}" fill="none" '
                 f'stroke="#e8d9b0" stroke-width="5" stroke-dasharray="14 10"/>')
    return body


def table_view():
    body = close_room(420)
    body += (f'<rect x="60" y="500" width="1000" height="40" fill="{WOODL}" {o()}/>'
             f'<rect x="100" y="540" width="40" height="180" fill="{WOODD}"/><rect x="980" y="540" width="40" height="180" fill="{WOODD}"/>')
    ax, ay, aw, ah = L.ANVIL_SPOT
    body += anvil(ax, ay, aw, ah)
    return body


def anvil(x, y, w, h, metal=None):
    out = (f'<polygon points="{x - w * 0.22},{y + h * 0.22} {x + 4},{y + h * 0.2} {x + 4},{y + h * 0.34}" fill="{IRON}" {o()}/>'
           f'<rect x="{x + w * 0.3}" y="{y + h * 0.55}" width="{w * 0.4}" height="{h * 0.45}" fill="{WOODD}" {o()}/>'
           f'<polygon points="{x},{y + h * 0.2} {x + w},{y + h * 0.2} {x + w * 0.8},{y + h * 0.4} {x + w * 0.7},{y + h * 0.6} {x + w * 0.3},{y + h * 0.6} {x + w * 0.2},{y + h * 0.4}" fill="url(#metal)" {o()}/>')
    return out


def main2_view(metal=None):
    body = close_room(520)
    x, y, w, h = L.PUTMETAL
    body += anvil(x - 60, y - 40, w + 120, h + 360)
    if metal == "hot":
        body += place(lambda: it_metal(True), [x + 110, 196, 180, 180])
    if metal == "flat":
        body += place(it_metal3, [x + 80, 178, 240, 240])
    return body


def door_view(open_):
    body = close_room(600) + '<rect x="400" y="60" width="480" height="560" fill="#2b2f35"/>'
    x, y, w, h = L.END
    if open_:
        body += (passage(x, y, w, h) +
                 f'<polygon points="{x},{y} {x + 90},{y + 60} {x + 60},{y + 300} {x},{y + 340}" fill="{WOODD}" {o()}/>'
                 f'<polygon points="{x + w},{y + 120} {x + w - 80},{y + 200} {x + w - 60},{y + 440} {x + w},{y + 480}" fill="{WOODD}" {o()}/>'
                 f'<polygon points="{x + 100},{y + h} {x + 260},{y + h - 40} {x + 320},{y + h}" fill="{WOODD}" {o()}/>')
    else:
        planks = "".join(f'<line x1="{x + k * w / 5}" y1="{y}" x2="{x + k * w / 5}" y2="{y + h}" stroke="{WOODD}" stroke-width="6"/>' for k in range(1, 5))
        body += (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD}" {o()}/>' + planks +
                 f'<rect x="{x}" y="{y + 80}" width="{w}" height="44" fill="{IROND}"/>'
                 f'<rect x="{x}" y="{y + h - 140}" width="{w}" height="44" fill="{IROND}"/>'
                 f'<polyline points="{x + 200},{y + 220} {x + 230},{y + 260} {x + 210},{y + 300} {x + 250},{y + 340}" fill="none" stroke="{OL}" stroke-width="4"/>'
                 f'<circle cx="{x + w - 66}" cy="{y + h / 2}" r="26" fill="{IRONL}" {o()}/>')
    return body


def write_views():
    """The main view and its overlays, the lit plates, the close views."""
    write(S + "Z0001b.svg", svg(1280, 720, main_view(True)))
    write(S + "Z0001e.svg", svg(1280, 720, '<g id="door">' + door(False) + '</g>'))
    ox, oy, ow, oh = L.OVEN_MASK
    write(S + "Z0001d.svg", svg(ow, oh, main_view(True, oven_state="stone"), view=f"{ox} {oy} {ow} {oh}"))
    write(S + "Z0001_shield.svg", svg(L.SHIELD_MASK[2], L.SHIELD_MASK[3], f'<g id="shield" transform="scale({L.SHIELD_MASK[2] / 200:.3f} {L.SHIELD_MASK[3] / 200:.3f})">' + grad_defs() + it_shield() + '</g>'))
    write(S + "Z0001_stone.svg", svg(200, 136, it_stone(), view="20 40 170 136"))
    # overlays for what the rules give no mask: each thing alone, sized to its rectangle; the hatch as a crop
    for name, fn, r in (("cyl1", it_cyl1, L.CYL1_MAIN), ("cyl2", it_cyl2, L.CYL2_MAIN), ("stick", it_stick, L.STICK_MAIN),
                        ("game", it_game, L.GAME_MAIN), ("ball", it_ball, L.BALL_MAIN)):
        write(S + f"Z0001_{name}.svg", svg(r[2], r[3], grad_defs() + place(fn, [0, 0, r[2], r[3]])))
    hx, hy, hw, hh = L.HATCH_MAIN
    write(S + "Z0001_hatch.svg", svg(hw, hh, main_view(True, hatch_open=True), view=f"{hx} {hy} {hw} {hh}"))
    for name, r, rows, cols in (("Z0001_box1", L.BOX1_PLATE_MAIN, 3, 5), ("Z0001_box2", L.BOX2_PLATE_MAIN, 1, 3),
                                ("Z0006_box1", L.BOX1_FACE, 3, 5), ("Z0006_box2", L.BOX2_FACE, 1, 3)):
        write(S + name + ".svg", svg(r[2], r[3], lit_plate(r[2], r[3], rows, cols)))
    write(S + "Z0002.svg", svg(1280, 720, barrel_view()))
    write(S + "Z0003.svg", svg(1280, 720, barrel_view(True, True)))
    write(S + "Z0004.svg", svg(1280, 720, barrel_view(True, False)))
    write(S + "Z0006.svg", svg(1280, 720, shelf_view()))
    write(S + "Z0007.svg", svg(1280, 720, shelf_view("hammer")))
    write(S + "Z0008.svg", svg(1280, 720, shelf_view("open")))
    write(S + "Z0009.svg", svg(1280, 720, shelf_view(box2_lit=True)))
    write(S + "Z0011.svg", svg(1280, 720, shelf_view(box2="open")))
    write(S + "Z0012.svg", svg(1280, 720, plane_view()))
    write(S + "Z0013.svg", svg(1280, 720, plane_view("top")))
    write(S + "Z0014.svg", svg(1280, 720, plane_view("hit")))
    write(S + "Z0015.svg", svg(1280, 720, main1_view("grid")))
    write(S + "Z0016.svg", svg(1280, 720, main1_view("board")))
    write(S + "Z0019.svg", svg(1280, 720, oven_view("fire")))
    write(S + "Z0020.svg", svg(1280, 720, oven_view("stone")))
    write(S + "Z0020b.svg", svg(1280, 720, oven_view("stone", True)))
    write(S + "Z0021.svg", svg(1280, 720, oven_view("metal")))
    write(S + "Z0022.svg", svg(1280, 720, oven_view("hot")))
    write(S + "Z0026.svg", svg(1280, 720, table_view()))
    write(S + "Z0027.svg", svg(1280, 720, main2_view()))
    write(S + "Z0028.svg", svg(1280, 720, main2_view("hot")))
    write(S + "Z0029.svg", svg(1280, 720, main2_view("flat")))
    write(S + "Z0030.svg", svg(1280, 720, door_view(False)))
    write(S + "Z0031.svg", svg(1280, 720, door_view(True)))


def boxes():
    """Where the views draw the boxes and lay the things, for the content check."""
    boxes = {"Z0001b": {"box1": {"*": L.BOX1_MAIN}, "box2": {"*": L.BOX2_MAIN}, "zcylinder1": {"lies": L.CYL1_MAIN},
                        "zcylinder2": {"lies": L.CYL2_MAIN}, "zstick": {"lies": L.STICK_MAIN}, "zgame": {"lies": L.GAME_MAIN},
                        "zball": {"lies": L.BALL_MAIN}, "hatch": {"*": L.HATCH_MAIN}}}
    for v in ("Z0006", "Z0009", "Z0011"):
        boxes.setdefault(v, {})["box1"] = {"*": L.BOX1_BODY}
    for v in ("Z0006", "Z0007", "Z0008"):
        boxes.setdefault(v, {})["box2"] = {"*": L.BOX2_BODY}
    return boxes
