"""The garden's views: the main view and its masks (crops of the view with everything still in place, so they line
up exactly with the picture below), the woodpile, the bench, the fence, the trunk, the tree top, the two boxes, the
house door; the boxes' lifted lids that lie over them; and where the views draw the boxes, for the content check."""
from things import *  # noqa: F401,F403


# ---- the main view ------------------------------------------------------------------------------------------------
def tree_crown():
    return (f'<ellipse cx="190" cy="150" rx="150" ry="120" fill="{LEAF_D}"/>'
            f'<ellipse cx="150" cy="120" rx="100" ry="80" fill="{LEAF}"/>'
            f'<ellipse cx="250" cy="130" rx="80" ry="70" fill="{LEAF}"/>'
            f'<ellipse cx="140" cy="90" rx="50" ry="35" fill="{LEAF_L}"/>')


def main_view(bird_on=True, nest_on=True, ladder_on=False, wood_on=True, axe_on=True, horn_on=True, rope_on=True):
    b = [f'<rect width="1280" height="720" fill="url(#sky)"/>',
         f'<path d="M0 330 Q300 260 640 320 Q950 270 1280 310 L1280 720 L0 720 Z" fill="{LEAF_D}" opacity="0.5"/>',
         f'<rect y="370" width="1280" height="350" fill="url(#grass)"/>']
    # The house.
    b.append(g("house", f'<rect x="1070" y="250" width="210" height="340" fill="url(#wall)"/>'
               f'<path d="M1050 260 L1175 150 L1280 230 L1280 260 Z" fill="{ROOF}"/>'
               f'<rect x="1120" y="360" width="100" height="220" rx="8" fill="{WOOD_D}" {O}/>'
               + "".join(f'<line x1="{1120 + 25 * i}" y1="366" x2="{1120 + 25 * i}" y2="574" stroke="#4a2e18" stroke-width="3"/>' for i in (1, 2, 3))
               + f'<rect x="1192" y="452" width="18" height="30" rx="4" fill="{BRASS}" {O3}/>'))
    # The fence.
    fence = "".join(f'<rect x="{880 + i * 40}" y="340" width="24" height="190" fill="{WOOD_L}" {O3}/>' for i in range(4))
    fence += f'<rect x="870" y="380" width="170" height="16" fill="{WOOD}" {O3}/><rect x="870" y="470" width="170" height="16" fill="{WOOD}" {O3}/>'
    if rope_on:
        fence += g("ropeOnFence", rope(0.34), "translate(900 375)")
    b.append(g("fence", fence))
    # The tree.
    b.append(g("tree", f'<path d="M150 600 L165 200 L215 200 L230 600 Z" fill="url(#bark)"/>' + tree_crown()))
    if ladder_on:
        b.append(g("ladder", ladder(240, 260, 80, 340, rungs=7), "rotate(-6 280 600)"))
    if nest_on:
        b.append(g("nestTop", nest(0.26), "translate(143 195)"))
    if bird_on:
        b.append(g("birdTop", bird(0.36), "translate(153 122)"))
    # The woodpile.
    # Three logs stacked and the loose one in front, as the woodpile's own view has them; the box rests on the top log.
    pile = log(405, 398, 130, 34, O3) + log(390, 420, 150, 40, O3) + log(370, 450, 170, 44, O3)
    if wood_on:
        pile += log(390, 510, 160, 60)
    b.append(g("woodpile", pile))
    # The bench with the axe and the horn.
    b.append(g("bench", f'<rect x="620" y="420" width="230" height="24" fill="{WOOD}" {O}/>'
               f'<rect x="640" y="444" width="20" height="80" fill="{WOOD_D}" {O3}/><rect x="810" y="444" width="20" height="80" fill="{WOOD_D}" {O3}/>'))
    if axe_on:
        b.append(g("axeOnBench", axe(0.27), "translate(645 362)"))
    if horn_on:
        b.append(g("hornOnBench", horn(0.28), "translate(745 368)"))
    # The box.
    b.append(g("box1", box(*L.BOX1_MAIN, False)))
    return "\n".join(b)


def write_views():
    full = main_view()
    write("Sprites/P0001b.svg", svg(1280, 720, main_view(False, False, True, False, False, False, False), defs=DEFS))
    for name, r in [("birdMask", L.BIRD_MASK), ("nestMask", L.NEST_MASK), ("ladderMask", L.LADDER_MASK),
                    ("woodMask", L.WOOD_MASK), ("axeMask", L.AXE_MASK), ("hornMask", L.HORN_MASK), ("ropeMask", L.ROPE_MASK)]:
        src = full if name != "ladderMask" else main_view(False, False, False, False, False, False, False)
        write(f"Sprites/P0001_{name[:-4]}.svg", svg(r[2], r[3], src, f"{r[0]} {r[1]} {r[2]} {r[3]}", DEFS))

    ground = f'<rect width="1280" height="720" fill="url(#sky)"/><rect y="430" width="1280" height="290" fill="url(#grass)"/>'
    # view1: the woodpile close.
    pile = "".join(log(160 + (i % 3) * 40, 430 - i * 70, 700, 90, O3) for i in range(3))
    for with_wood, code in ((True, "P0002"), (False, "P0003")):
        w = g("wood", log(430, 450, 420, 150)) if with_wood else ""
        write(f"Sprites/{code}.svg", svg(1280, 720, ground + g("pile", pile) + w, defs=DEFS))
    # view2: the bench; the axe and the horn are their own pictures.
    bench = g("bench", f'<rect x="180" y="430" width="920" height="70" fill="{WOOD}" {O}/>'
              f'<rect x="230" y="500" width="60" height="200" fill="{WOOD_D}" {O}/><rect x="990" y="500" width="60" height="200" fill="{WOOD_D}" {O}/>')
    write("Sprites/P0005.svg", svg(1280, 720, ground + bench, defs=DEFS))
    write("Sprites/P0005_axe.svg", svg(320, 240, axe(), defs=DEFS))
    write("Sprites/P0005_horn.svg", svg(320, 200, horn(), defs=DEFS))
    # view3: the fence.
    fence = "".join(f'<rect x="{120 + i * 150}" y="120" width="90" height="520" fill="{WOOD_L}" {O3}/>' for i in range(8))
    fence += f'<rect x="60" y="220" width="1160" height="40" fill="{WOOD}" {O3}/><rect x="60" y="470" width="1160" height="40" fill="{WOOD}" {O3}/>'
    for with_rope, code in ((True, "P0006"), (False, "P0007")):
        rp = g("ropeHanging", rope(), f"translate({L.ROPE_ITEM[0]} {L.ROPE_ITEM[1]})") if with_rope else ""
        write(f"Sprites/{code}.svg", svg(1280, 720, ground + g("fence", fence) + rp, defs=DEFS))
    # view4: the trunk, with or without the ladder.
    trunk = (f'<path d="M500 720 L530 0 L760 0 L790 720 Z" fill="url(#bark)"/>'
             f'<path d="M580 100 q20 80 0 160 M700 300 q-20 80 0 160" stroke="{BARK_D}" stroke-width="6" fill="none"/>'
             f'<ellipse cx="640" cy="0" rx="700" ry="90" fill="{LEAF_D}"/>')
    for with_ladder, code in ((False, "P0008"), (True, "P0009")):
        ld = g("ladder", ladder(480, 60, 300, 560, rungs=7)) if with_ladder else ""
        write(f"Sprites/{code}.svg", svg(1280, 720, ground + trunk + ld, defs=DEFS))
    # main1: the tree top.
    top = (f'<rect width="1280" height="720" fill="url(#sky)"/>'
           f'<ellipse cx="640" cy="360" rx="760" ry="420" fill="{LEAF_D}"/><ellipse cx="400" cy="250" rx="300" ry="200" fill="{LEAF}"/>'
           f'<ellipse cx="950" cy="300" rx="280" ry="220" fill="{LEAF}"/>'
           f'<path d="M0 500 Q640 430 1280 520 L1280 560 Q640 480 0 550 Z" fill="{BARK}"/>')
    for code, b_on, n_on in (("P0010", True, True), ("P0011", False, True), ("P0012", False, False)):
        body = top
        if n_on:
            # the eggs on their bed of nine, as the nest's close-up shows them, not a row that reads as the top one
            nx, ny = L.NEST_AT
            body += g("nest", nest(eggs=False), f"translate({nx} {ny})") + g("eggs", egg_grid(nx + 129, ny - 90, 50))
        if b_on:
            body += g("bird", bird(), "translate(520 140)")
        write(f"Sprites/{code}.svg", svg(1280, 720, body, defs=DEFS))
    # Box 1.
    floor = f'<rect width="1280" height="720" fill="url(#grass)"/><ellipse cx="640" cy="590" rx="360" ry="40" fill="{GRASS_D}"/>'
    x, y, w, h = L.BOX1_BODY
    # the box stands on the woodpile's top log, as in the main view
    on_log = f'<rect width="1280" height="720" fill="url(#grass)"/>' + g("topLog", log(x - 60, y + h - 24, w + 100, 120, O))
    write("Sprites/P0013.svg", svg(1280, 720, on_log + g("box1", box(x, y, w, h, False)), defs=DEFS))
    inner = g("box2Inside", box(*L.BOX2_INSIDE, False, colour=PURPLE), "") + doll(740, 250, 0.8)
    write("Sprites/P0014.svg", svg(1280, 720, on_log + g("box1", box(x, y, w, h, True, inner=inner)), defs=DEFS))
    # The doll close.
    write("Sprites/P0015.svg", svg(1280, 720, floor + doll(470, 20, 1.8), defs=DEFS))
    # Box 2.
    x, y, w, h = L.BOX2_BODY
    base2 = f'<rect width="1280" height="720" fill="#3a2616"/><rect y="560" width="1280" height="160" fill="#2a1a0e"/>'
    write("Sprites/P0016.svg", svg(1280, 720, base2 + g("box2", box(x, y, w, h, False, colour=PURPLE)), defs=DEFS))
    k = g("key", key(), f"translate({L.KEY_SPOT[0]} {L.KEY_SPOT[1] - 40})")
    write("Sprites/P0017.svg", svg(1280, 720, base2 + g("box2", box(x, y, w, h, True, colour=PURPLE, inner=k)), defs=DEFS))
    write("Sprites/P0018.svg", svg(1280, 720, base2 + g("box2", box(x, y, w, h, True, colour=PURPLE)), defs=DEFS))
    # The house front and the door.
    front = (f'<rect width="1280" height="720" fill="url(#wall)"/><rect y="600" width="1280" height="120" fill="url(#grass)"/>'
             f'<path d="M0 0 H1280 V60 H0 Z" fill="{ROOF}"/>')
    # The same door as the keyhole view and the main view: three planks and a brass lock plate.
    dx, dy, dw, dh = L.DOOR_SPOT
    write("Sprites/P0019.svg", svg(1280, 720, front + g("door", f'<rect x="{dx}" y="{dy}" width="{dw}" height="{dh}" rx="10" fill="{WOOD_D}" {O}/>'
                                                       + "".join(f'<line x1="{dx + dw * i / 4}" y1="{dy + 8}" x2="{dx + dw * i / 4}" y2="{dy + dh - 8}" stroke="#4a2e18" stroke-width="4"/>' for i in (1, 2, 3))
                                                       + f'<rect x="{dx + dw - 76}" y="{dy + 190}" width="48" height="76" rx="8" fill="{BRASS}" {O3}/>'
                                                       f'<circle cx="{dx + dw - 52}" cy="{dy + 218}" r="8" fill="{INK}"/><rect x="{dx + dw - 55}" y="{dy + 218}" width="6" height="26" fill="{INK}"/>'), defs=DEFS))
    ex, ey, ew, eh = L.END_SPOT
    frame = f'<rect width="1280" height="720" fill="url(#wall)"/><rect x="{ex - 30}" y="{ey - 30}" width="{ew + 60}" height="{eh + 60}" fill="{WALL_D}"/>'
    shut = (f'<rect x="{ex}" y="{ey}" width="{ew}" height="{eh}" rx="10" fill="{WOOD_D}" {O}/>'
            + "".join(f'<line x1="{ex + 100 * i}" y1="{ey + 10}" x2="{ex + 100 * i}" y2="{ey + eh - 10}" stroke="#4a2e18" stroke-width="5"/>' for i in (1, 2, 3))
            + f'<rect x="{ex + ew - 110}" y="{ey + 220}" width="70" height="110" rx="10" fill="{BRASS}" {O}/>'
            f'<circle cx="{ex + ew - 75}" cy="{ey + 260}" r="12" fill="{INK}"/><rect x="{ex + ew - 80}" y="{ey + 260}" width="10" height="40" fill="{INK}"/>')
    opened = (f'<rect x="{ex}" y="{ey}" width="{ew}" height="{eh}" fill="#fff2c0"/>'
              f'<path d="M{ex} {ey} L{ex + 90} {ey + 30} L{ex + 90} {ey + eh - 30} L{ex} {ey + eh} Z" fill="{WOOD_D}" {O}/>')
    write("Sprites/P0020.svg", svg(1280, 720, frame + g("door", shut), defs=DEFS))
    write("Sprites/P0021.svg", svg(1280, 720, frame + g("door", opened), defs=DEFS))


def write_lids():
    """The lifted lids, each over its box where a view draws it shut."""
    write("Sprites/P_box1LidMain.svg", lifted_box(L.BOX1_MAIN))
    write("Sprites/P_box1Lid.svg", lifted_box(L.BOX1_BODY))
    write("Sprites/P_box2LidInside.svg", lifted_box(L.BOX2_INSIDE, PURPLE))
    write("Sprites/P_box2Lid.svg", lifted_box(L.BOX2_BODY, PURPLE))


def boxes():
    """Where the views draw the boxes, lid and all, for the content check."""
    whole = lambda b: [b[0], b[1] - b[3] * 0.6, b[2], b[3] * 1.6]
    return {"P0001b": {"box1": {"*": whole(L.BOX1_MAIN)}}, "P0013": {"box1": {"*": whole(L.BOX1_BODY)}},
            "P0014": {"box2": {"*": whole(L.BOX2_INSIDE)}}, "P0016": {"box2": {"*": whole(L.BOX2_BODY)}}}
