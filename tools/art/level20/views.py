"""The last room's views: the main view and its overlays (the main view in its changed state, clipped to the place
that changed), the boxes close, the mound, the rack, the oven, the cage, the key, the compartment, the torch and the
flute in box 1's view, the lifted lids; and where the views draw the basket and the boxes, for the content check."""
from things import *  # noqa: F401,F403


# ------------------------------------------------------------------ the main view and its overlays
def main_view(axe=True, torch=True, lit=False, fed=False, dug=None, basket=True):
    """The main view; the arguments change one place each, for the overlays (dug: None, "stone" or "empty")."""
    b = room(560)
    # axe rack
    b += g("rack", f'<rect x="70" y="90" width="170" height="190" fill="{WOODD}" {o()}/>'
           f'<rect x="86" y="106" width="138" height="158" fill="#6e4a26"/>'
           f'<circle cx="110" cy="130" r="7" fill="{IROND}"/><circle cx="200" cy="130" r="7" fill="{IROND}"/>')
    if axe:
        b += g("axe", place(it_axe, [80, 100, 150, 170]))
    # table with box 1 and the torch standing beside it
    b += g("table", f'<rect x="300" y="360" width="250" height="22" fill="{WOOD}" {o()}/>'
           f'<rect x="318" y="380" width="20" height="180" fill="{WOODD}" {o()}/><rect x="512" y="380" width="20" height="180" fill="{WOODD}"/>')
    b += g("box1", box_shape(*L.BOXES_MAIN[1], 1, open_=False))
    if torch:
        b += g("torch", place(it_torch, [460, 220, 110, 140]))
    # the ground before the table: the mound (view1) with box 2 beside it, as view1 shows them; box 3 under the table
    b += g("ground", mound_main(dug))
    b += g("box2", box_shape(*L.BOXES_MAIN[2], 2, open_=False))
    b += g("box3", box_shape(*L.BOXES_MAIN[3], 3, open_=False))
    b += g("door", door(570, 100, 180, 455, False))
    b += g("oven", oven(810, 170, 170, 390, lit, marks=True))
    b += g("shelf", f'<rect x="1030" y="220" width="220" height="18" fill="{WOOD}" {o()}/>' + (place(lambda: basket_body(False), [1080, 90, 130, 130]) if basket else ""))
    # the cage as view5 has it: the bowl at the left; the tiger waits at the right, or eats at the bowl once fed
    inside = cage_back(1030, 310, 220, 270) + g("hook", hook(1196, 478, 0.2))
    if fed:
        inside += tiger(1092, 470, 0.4, hungry=False, eating=True) + bowl_at(1050, 524, 84, True)
    else:
        inside += bowl_at(1050, 524, 84, False) + tiger(1182, 462, 0.4, hungry=True)
    b += g("cage", inside + cage_front(1030, 310, 220, 270))
    return b


def mound_main(dug):
    """The mound in the main view, or the hole dug in it (with the stone, or empty)."""
    if dug is None:
        return (f'<ellipse cx="150" cy="522" rx="112" ry="48" fill="#b08a55" {o()}/>'
                f'<path d="M90,508 Q150,478 210,508" fill="none" stroke="#7a5a30" stroke-width="4"/>'
                # the cross scratched in the sand, as the close view shows it
                f'<path d="M138,520 L162,542 M162,520 L138,542" fill="none" stroke="#7a5a30" stroke-width="6" stroke-linecap="round"/>')
    out = f'<ellipse cx="150" cy="522" rx="112" ry="48" fill="#4a3218" {o()}/><ellipse cx="150" cy="532" rx="84" ry="30" fill="#2e1e0e"/>'
    return out + (place(it_stone, [112, 488, 76, 52]) if dug == "stone" else "")


# ------------------------------------------------------------------ close views
def close_box(n, state):
    """Box n straight on: closed, or open (its inside dark)."""
    x, y, w, h = L.BODY
    dark, light = BOXES[n]
    b = room(560) + f'<rect x="300" y="540" width="820" height="40" fill="{WOODD}" {o()}/>'
    b += f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{light}" {o()}/>'
    b += "".join(f'<line x1="{x}" y1="{y + h * k / 3}" x2="{x + w}" y2="{y + h * k / 3}" stroke="{dark}" stroke-width="4"/>' for k in (1, 2))
    number = (f'<text x="{x + w - 18}" y="{y + h - 10}" font-family="DejaVu Sans" font-size="40" font-weight="bold" text-anchor="end" '
              f'fill="#f3e3b8" {o(2)}>{n}</text>')
    if state == "closed":
        lx, ly, lw, lh = L.LID
        b += f'<rect x="{lx - 10}" y="{ly + lh - 70}" width="{lw + 20}" height="90" fill="{dark}" {o()}/>'
        b += f'<rect x="{x + w / 2 - 40}" y="{y - 20}" width="80" height="90" rx="10" fill="{GOLD}" {o()}/>'
        # no keyhole: the plate bears the first sign of the box's own lock
        b += sign((L1_SIGNS, L2_SIGNS, L3_SIGNS)[n - 1][0], x + w / 2, y + 25, 20, "#f3e3b8", 4)
    else:
        b += f'<rect x="{x + 20}" y="{y + 10}" width="{w - 40}" height="{h * 0.7}" fill="#24160e" {o(4)}/>'
        b += f'<polygon points="{x},{y} {x + w},{y} {x + w - 40},{L.LID[1]} {x + 40},{L.LID[1]}" fill="{dark}" {o()}/>'
        b += f'<polygon points="{x + 40},{L.LID[1] + 20} {x + w - 40},{L.LID[1] + 20} {x + w - 60},{y - 20} {x + 60},{y - 20}" fill="{light}" opacity="0.35"/>'
    # the number last, below the inside, so that an open box still shows it
    return b + number


def view1(state):
    b = room(300) + g("sand", f'<rect y="300" width="1280" height="420" fill="#b89660"/>')
    b += g("box2", box_shape(*L.BOX2_GROUND, 2))
    x, y, w, h = L.DIG
    if state == "mound":
        b += g("mound", f'<ellipse cx="{x + w / 2}" cy="{y + h / 2}" rx="{w / 2}" ry="{h / 2 - 10}" fill="#c9a870" {o()}/>'
               f'<path d="M{x + 80},{y + 110} Q{x + w / 2},{y + 40} {x + w - 80},{y + 110}" fill="none" stroke="#8a6a38" stroke-width="5"/>'
               f'<text x="{x + w / 2}" y="{y + 130}" font-family="DejaVu Sans" font-size="64" font-weight="bold" text-anchor="middle" fill="#8a6a38">X</text>')
    else:
        b += g("hole", f'<ellipse cx="{x + w / 2}" cy="{y + h / 2}" rx="{w / 2}" ry="{h / 2 - 10}" fill="#4a3218" {o()}/>'
               f'<ellipse cx="{x + w / 2}" cy="{y + h / 2 + 20}" rx="{w / 2 - 40}" ry="{h / 2 - 40}" fill="#2e1e0e"/>')
        if state == "stone":
            b += g("stone", place(it_stone, L.STONE))
    return b


def view2(with_axe):
    # the room's rack (70, 90, 170, 190: its board inset 16, its pegs at 40 and 130 across, 40 down) made large
    x, y, w, h = L.RACK
    sx, sy = w / 170, h / 190
    b = room(600) + g("rack", f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOODD}" {o()}/>'
                      f'<rect x="{x + 16 * sx}" y="{y + 16 * sy}" width="{138 * sx}" height="{158 * sy}" fill="#6e4a26"/>'
                      f'<circle cx="{x + 40 * sx}" cy="{y + 40 * sy}" r="16" fill="{IROND}"/><circle cx="{x + 130 * sx}" cy="{y + 40 * sy}" r="16" fill="{IROND}"/>')
    if with_axe:
        b += g("axe", place(it_axe, L.AXE))
    return b


def view3(lit):
    return room(600) + g("oven", oven(340, 90, 600, 510, lit, marks=True))


def main2():
    b = g("fire_back", '<rect width="1280" height="720" fill="#2a140a"/>' + blocks(0, 0, 1280, 720, 90, 180, "#4a2410"))
    b += g("glow", '<ellipse cx="640" cy="420" rx="620" ry="360" fill="url(#glow)" opacity="0.6"/>')
    # The heat brings out marks on the back wall: four signs, each with its count.
    panel = f'<rect x="200" y="90" width="880" height="300" rx="20" fill="#6a3a1c" {o()}/>'
    for i, k in enumerate(L1_SIGNS):
        cx = 310 + i * 220
        panel += sign(k, cx, 190, 50, "#ffcf6a") + dots(i + 1, cx, 310, 28, 11, "#ffcf6a")
    b += g("marks", panel)
    b += g("fire", fire(640, 700, 900, 260))
    return b


def view4(with_basket):
    b = room(600) + g("shelf", f'<rect x="260" y="490" width="760" height="34" fill="{WOOD}" {o()}/>'
                      f'<polygon points="300,524 340,524 320,600" fill="{WOODD}" {o()}/><polygon points="940,524 980,524 960,600" fill="{WOODD}" {o()}/>')
    if with_basket:
        b += g("basket", place(lambda: basket_body(False), L.BASKET))
    return b


def view5(state):
    b = room(600) + g("cage_back", '<rect x="120" y="60" width="1040" height="540" fill="#3a2a1a"/>')
    b += g("hook", hook(917, 410, 0.85))
    if state in ("fed", "fed_nokey"):
        if state == "fed":
            b += g("key", place(it_key, L.KEY))
        b += g("tiger", tiger(500, 330, 0.9, hungry=False, eating=True))
        b += g("bowl", bowl(True))
    else:
        b += g("key_hidden", "")
        b += g("tiger", tiger(900, 330, 0.95, hungry=True))
        b += g("bowl", bowl(False))
    bars = "".join(f'<rect x="{130 + k * 86}" y="60" width="12" height="540" fill="{IROND}" stroke="{OL}" stroke-width="3"/>' for k in range(13)
                   if not (380 < 130 + k * 86 < 690 and False))
    b += g("bars", bars + f'<rect x="120" y="50" width="1040" height="24" fill="{IRON}" {o(4)}/><rect x="120" y="590" width="1040" height="24" fill="{IRON}" {o(4)}/>')
    return b


def key_view(open_):
    return room(620) + g("door", door(440, 70, 400, 530, open_))


def write_views():
    V = {
        "J0001": main_view(),
        "J0003": close_box(1, "closed"),
        "J0004": close_box(1, "open") + g("scorpion", scorpion(550, 420)),
        "J0006": close_box(1, "open") + g("scorpion", scorpion(550, 420, dead=True)),
        "J0007": view1("mound"), "J0008": view1("stone"), "J0009": view1("empty"),
        "J0010": close_box(2, "closed"),
        "J0011": close_box(2, "open") + g("compartment", f'<rect x="{L.INSIDE[0]}" y="{L.INSIDE[1]}" width="{L.INSIDE[2]}" height="{L.INSIDE[3]}" fill="#4a3020" {o()}/>'
                                            f'<rect x="{L.INSIDE[0] + L.INSIDE[2] / 2 - 30}" y="{L.INSIDE[1] + 10}" width="60" height="24" rx="10" fill="{GOLD}" {o(4)}/>'),
        "J0012": compartment(True), "J0013": compartment(False),
        "J0014": view2(True), "J0015": view2(False),
        "J0016": view3(False), "J0017": view3(True), "J0018": main2(),
        "J0019": view4(True), "J0020": view4(False),
        "J0021": view5("hungry"), "J0022": view5("fed"), "J0023": view5("fed_nokey"),
        "J0024": close_box(3, "closed"),
        "J0025": close_box(3, "open") + g("meat", place(it_meat, L.MEAT)),
        "J0026": close_box(3, "open"),
        "J0027": key_view(False), "J0028": key_view(True),
    }
    for code, body in V.items():
        write(f"Sprites/{code}.svg", svg(1280, 720, body))


def compartment(spear):
    b = g("inside", '<rect width="1280" height="720" fill="#2e5060"/>'
          f'<rect x="160" y="140" width="960" height="440" fill="#3a2418" {o()}/><rect x="190" y="170" width="900" height="380" fill="#24160e"/>')
    if spear:
        b += g("spear", place(it_spear, [L.SPEAR[0], L.SPEAR[1] - 280, L.SPEAR[2], L.SPEAR[2]]))
    return b


def write_overlays():
    # The axe gone from its rack, the torch gone from the table, the oven lit, the tiger fed, the ground dug.
    def cut(name, rect, view):
        x, y, w, h = rect
        return svg(1280, 720, f'<clipPath id="cut"><rect x="{x}" y="{y}" width="{w}" height="{h}"/></clipPath>'
                   f'<g id="{name}" clip-path="url(#cut)">{view}</g>')
    write("Sprites/J0001_axe.svg", cut("rack_empty", L.AXE_PLACE, main_view(axe=False)))
    write("Sprites/J0001_torch.svg", cut("torch_gone", L.TORCH_PLACE, main_view(torch=False)))
    write("Sprites/J0001_heat.svg", cut("oven_fire", L.OVEN_PLACE, main_view(lit=True)))
    write("Sprites/J0001_tiger.svg", cut("tiger_fed", L.CAGE_PLACE, main_view(fed=True)))
    write("Sprites/J0001_dig.svg", cut("hole", L.MOUND_PLACE, main_view(dug="stone")))
    write("Sprites/J0001_basket.svg", cut("shelf_empty", L.BASKET_PLACE, main_view(basket=False)))
    # the key on the hook once the fed tiger has left it, behind the cage's bars (the bars drawn again over it)
    write("Sprites/J0001_key.svg", cut("key_on_hook", L.KEY_MAIN, place(it_key, L.KEY_MAIN) + cage_front(1030, 310, 220, 270)))
    write("Sprites/J0029.svg", cut("hole", L.MOUND_PLACE, main_view(dug="empty")))
    # In box 1's view: the torch standing on the table beside the box, the flute lying in the box at full length.
    tw, th = L.TORCH[2], L.TORCH[3]
    write("Sprites/J0003_torch.svg", svg(tw, th, g("torch", f'<g transform="translate({tw / 2 - 101 * 1.1:.1f},{th - 196 * 1.1:.1f}) scale(1.1)">{it_torch()}</g>')))
    fw, fh = L.FLUTE[2], L.FLUTE[3]
    write("Sprites/J0004_flute.svg", svg(fw, fh, g("flute", f'<g transform="translate(5,{fh / 2 - 100})">{it_flute()}</g>')))


def write_lids():
    """The lifted lids, each over its box where a view draws it shut."""
    for n, box in L.BOXES_MAIN.items():
        write(f"Sprites/J_box{n}LidMain.svg", lifted_shape(n, box))
        write(f"Sprites/J_box{n}Lid.svg", lifted_close(n))
    write("Sprites/J_box2LidGround.svg", lifted_shape(2, L.BOX2_GROUND))


def boxes():
    """Where the views draw the basket and the boxes, for the content check."""
    out = {"J0001": {"jboxes": {"*": L.BASKET_PLACE}} | {f"box{n}": {"*": L.lifted_rect(b)} for n, b in L.BOXES_MAIN.items()}}
    for v in ("J0007", "J0008", "J0009"):
        out[v] = {"box2": {"*": L.lifted_rect(L.BOX2_GROUND)}}
    for n, v in ((1, "J0003"), (2, "J0010"), (3, "J0024")):
        # the whole box as its view draws it, lid and body
        out[v] = {f"box{n}": {"*": [L.CLOSE_LIFTED[0], L.CLOSE_LIFTED[1], L.CLOSE_LIFTED[2], L.BODY[1] + L.BODY[3] - L.CLOSE_LIFTED[1]]}}
    return out
