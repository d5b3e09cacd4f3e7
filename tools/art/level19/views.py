"""The statue hall's views: the main view and the candle's place once taken, the box views with their clues and
lifted lids, the hall with its statues, altar and box 3, the statues' hands and the socket, the close views of the
statues and the niche, and the door; and where the views draw the chests whose lids lift, for the content check."""
from things import *  # noqa: F401,F403


def write_main():
    """The main view, and the candle's place once it is taken."""
    SHELF = f'<g id="shelf"><rect x="120" y="460" width="680" height="26" fill="{WOOD2}"/><rect x="140" y="486" width="20" height="74" fill="{WOOD2}"/><rect x="760" y="486" width="20" height="74" fill="{WOOD2}"/></g>'
    # The arch to the hall: through it the hall's floor and, far off, its door (what changes in the hall is not shown).
    ARCH = (f'<g id="arch"><path d="M{L.MAIN1[0]} 560 L{L.MAIN1[0]} 200 Q970 40 1120 200 L1120 560Z" fill="#2b2630" {OL}/>'
            f'<path d="M860 560 L860 220 Q970 100 1080 220 L1080 560Z" fill="#3a3542"/>'
            f'<polygon points="860,560 1080,560 1010,420 930,420" fill="#2e2628"/>'
            f'<rect x="948" y="330" width="44" height="90" fill="{WOOD2}" stroke="{INK}" stroke-width="3"/>'
            + "".join(f'<line x1="{948 + 11 * i}" y1="332" x2="{948 + 11 * i}" y2="418" stroke="#4a2e1b" stroke-width="2"/>' for i in (1, 2, 3))
            + f'<circle cx="984" cy="376" r="3" fill="{BRASS}"/></g>')
    CLUE1 = plaque(220, 150, 400, 110, digits_row(290, 230, "1230", 64, 90))
    MAIN_BASE = room() + SHELF + ARCH + CLUE1 + chest(*L.CBOX) + chest(*L.BOX2_MAIN) + chest(*L.BOX4_MAIN)
    CANDLE_MAIN = f'<g transform="translate(325,250) scale(0.55,1.05)">{candle()}</g>'
    svg("Sprites/S0001", MAIN_BASE + CANDLE_MAIN)
    # The candle's place once it is taken: the main view itself, cropped, without the candle.
    mx, my, mw, mh = L.CANDLE_MASK
    svg("Sprites/S0001m", f'<svg x="0" y="0" width="{mw}" height="{mh}" viewBox="{mx} {my} {mw} {mh}">{MAIN_BASE}</svg>', mw, mh)


def write_box_views():
    """The box views, their clues, the stick by box 4, and the lifted lids."""
    def box_view(open_, inside="", lid_art="", extra=""):
        bx, by, bw, bh = L.BOX_BODY
        table = f'<g id="table"><rect x="0" y="550" width="1280" height="170" fill="{WOOD2}"/><rect x="0" y="540" width="1280" height="16" fill="{WOOD}"/></g>'
        return room() + table + chest(bx, by, bw, bh, open_, inside, lid_art) + extra


    def inside_item(body):
        x, y, w, h = L.BOX_INSIDE
        return f'<g transform="translate({x + w / 2 - 90},{y - 30}) scale(0.9)">{body}</g>'


    CLUE2 = digits_row(470, 210, "0321", 70, 115, GLOW)
    grid = ""
    for k, (c, r) in enumerate(L.PANEL_CELLS):
        order = [0, 8, 9, 10, 11, 12, 13, 14, 15]
        gx, gy = 560 + c * 42, 100 + r * 30
        lit = k in order
        grid += f'<rect x="{gx}" y="{gy}" width="38" height="26" fill="{GLOW if lit else "#4a2e1b"}" stroke="{GLOW}" stroke-width="2"/>'
        if lit:
            grid += f'<text x="{gx + 19}" y="{gy + 21}" {FONT} font-size="20" font-weight="bold" fill="{INK}" text-anchor="middle">{order.index(k) + 1}</text>'
    CLUE4 = f'<g id="pathclue">{grid}</g>'
    svg("Sprites/S0002b", box_view(False))
    svg("Sprites/S0003", box_view(True, inside_item(bow()), CLUE2))
    svg("Sprites/S0004", box_view(True, "", CLUE2))
    box4 = chest(*L.CBOX4)
    svg("Sprites/S0005", box_view(False, extra=box4))
    # the stick leaning by box 4 in the room, drawn over it while it is there (the close view's stick made small)
    _sw, _sh = L.STICK_MAIN[2], L.STICK_MAIN[3]
    svg("Sprites/S0001_stick", f'<rect x="4" y="2" width="{_sw - 8}" height="{_sh - 4}" rx="4" fill="{WOOD}" stroke="{INK}" stroke-width="2.5"/>', _sw, _sh)
    svg("Sprites/S0006", box_view(True, inside_item(arrow_shape(20, 100, 190, 100)), CLUE4, box4))
    svg("Sprites/S0007", box_view(True, "", CLUE4, box4))
    gemchest = '<circle cx="640" cy="360" r="22" fill="none" stroke="#d4a944" stroke-width="6"/>'
    svg("Sprites/S0018b", box_view(False, extra=gemchest))
    svg("Sprites/S0019", box_view(True, inside_item(gem_shape()), "", ""))
    svg("Sprites/S0020", box_view(True, "", "", ""))
    for name, chest_rect, _, _ in L.LIFTED:
        r = L.lifted_rect(chest_rect)
        svg(f"Sprites/S_{name}Lid", lifted_lid(*chest_rect), r[2], r[3])


def write_hall():
    """The hall "main1": its statues, its altar and box 3, the socket and the statues' hands."""
    def bow_carving(cx, cy, facing):
        """A strung bow with its arrow, cut into a statue's base and aimed (facing +1 right, -1 left) at the socket."""
        f = facing
        return (f'<g fill="none" stroke="{CARVED}" stroke-width="7" stroke-linecap="round">'
                f'<path d="M{cx} {cy - 24} Q{cx + f * 30} {cy} {cx} {cy + 24}"/>'
                f'<line x1="{cx}" y1="{cy - 24}" x2="{cx}" y2="{cy + 24}" stroke-width="3"/>'
                f'<path d="M{cx - f * 20} {cy} H{cx + f * 70} M{cx + f * 58} {cy - 10} L{cx + f * 72} {cy} L{cx + f * 58} {cy + 10}"/></g>')


    def statue(r, awake, holding=""):
        x, y, w, h = r
        cx = x + w / 2
        # both bases show a bow aimed at the socket between the statues: what wakes them goes there
        aim = 1 if cx < L.PUTGEM[0] else -1
        eyes = GLOW if awake else "#55505c"
        return (f'<g id="statue"><ellipse cx="{cx}" cy="{y + h}" rx="{w * 0.5}" ry="16" fill="#000" opacity="0.3"/>'
                f'<rect x="{x + 10}" y="{y + h - 70}" width="{w - 20}" height="70" fill="#7e7886" {OL}/>'
                + bow_carving(cx - aim * 25, y + h - 35, aim) +
                f'<path d="M{x + 40} {y + h - 70} L{x + 60} {y + 110} L{x + w - 60} {y + 110} L{x + w - 40} {y + h - 70}Z" fill="#9a93a0" {OL}/>'
                f'<circle cx="{cx}" cy="{y + 70}" r="48" fill="#9a93a0" {OL}/>'
                f'<circle cx="{cx - 18}" cy="{y + 64}" r="8" fill="{eyes}"/><circle cx="{cx + 18}" cy="{y + 64}" r="8" fill="{eyes}"/>'
                f'<rect x="{cx - 70}" y="{y + 200}" width="140" height="26" rx="12" fill="#9a93a0" {OL}/>'
                + (f'<g transform="translate({cx - 60},{y + 90}) scale(0.6)">{holding}</g>' if holding else "") + '</g>')


    def altar(gem="", awake=False):
        x, y, w, h = L.PUTGEM
        cx = x + w / 2
        # carved in its face: a bow with its arrow pointing up at the socket, the sign of what the socket takes
        carving = (f'<g id="carving" fill="none" stroke="{CARVED}" stroke-width="7" stroke-linecap="round">'
                   f'<path d="M{cx - 34} {y + 104} Q{cx} {y + 60} {cx + 34} {y + 104}"/><line x1="{cx - 34}" y1="{y + 104}" x2="{cx + 34}" y2="{y + 104}" stroke-width="3"/>'
                   f'<path d="M{cx} {y + 108} V{y + 70} M{cx - 9} {y + 80} L{cx} {y + 68} L{cx + 9} {y + 80}"/></g>')
        return (f'<g id="altar"><rect x="{x - 20}" y="{y + 30}" width="{w + 40}" height="{h + 10}" fill="#7e7886" {OL}/>{carving}'
                f'<circle cx="{x + w / 2}" cy="{y + 40}" r="30" fill="#2b2630" {OL}/>{gem}'
                + (f'<circle cx="{x + w / 2}" cy="{y + 40}" r="60" fill="url(#glow)"/>' if awake else "") + '</g>')


    DOORWAY = (f'<g id="door"><rect x="{L.DOOR[0]}" y="{L.DOOR[1]}" width="{L.DOOR[2]}" height="{L.DOOR[3]}" fill="{WOOD2}" {OL}/>'
               + "".join(f'<line x1="{L.DOOR[0] + i * L.DOOR[2] / 5}" y1="{L.DOOR[1] + 3}" x2="{L.DOOR[0] + i * L.DOOR[2] / 5}" y2="{L.DOOR[1] + L.DOOR[3] - 3}" stroke="#4a2e1b" stroke-width="3"/>' for i in range(1, 5))
               + f'<circle cx="{L.DOOR[0] + 130}" cy="{L.DOOR[1] + 130}" r="9" fill="{BRASS}" {OL}/></g>')
    ALCOVE = (f'<g id="alcove"><path d="M{L.VIEW3[0]} {L.VIEW3[1] + L.VIEW3[3]} V{L.VIEW3[1] + 50} Q{L.VIEW3[0] + 60} {L.VIEW3[1]} {L.VIEW3[0] + 120} {L.VIEW3[1] + 50} V{L.VIEW3[1] + L.VIEW3[3]}Z" fill="#2b2630" {OL}/>'
              f'<path d="M{L.VIEW3[0] + 14} {L.VIEW3[1] + L.VIEW3[3]} V{L.VIEW3[1] + 58} Q{L.VIEW3[0] + 60} {L.VIEW3[1] + 16} {L.VIEW3[0] + 106} {L.VIEW3[1] + 58} V{L.VIEW3[1] + L.VIEW3[3]}Z" fill="#1b1820"/>'
              f'<rect x="{L.VIEW3[0] + 52}" y="{L.VIEW3[1] + 62}" width="16" height="10" rx="3" fill="#7e7886" {OL}/></g>')


    def box3(state):
        """Box 3's panel: shut, open with the stone, open and empty (its own picture, over the hall)."""
        x, y, w, h = L.BOX3_PANEL
        bx, by, bw, bh = [L.BOX3[0] - x, L.BOX3[1] - y, L.BOX3[2], L.BOX3[3]]
        out = f'<rect x="{bx - 10}" y="{by + bh - 4}" width="{bw + 20}" height="12" fill="#000" opacity="0.3"/>'
        if state == "shut":
            out += (f'<rect x="{bx}" y="{by}" width="{bw}" height="{bh}" fill="#6e5b80" {OL}/>'
                    f'<rect x="{bx}" y="{by}" width="{bw}" height="40" fill="#7e6a92" {OL}/>'
                    + "".join(f'<circle cx="{bx + 60 + i * 60}" cy="{by + 85}" r="16" fill="#8c7b5a" {OL}/>' for i in range(3)))
        else:
            out += (f'<rect x="{bx}" y="{by - 22}" width="{bw}" height="46" fill="#5b4a6a" {OL}/>'
                    f'<rect x="{bx}" y="{by + 20}" width="{bw}" height="{bh - 20}" fill="#6e5b80" {OL}/>'
                    f'<rect x="{bx + 20}" y="{by + 30}" width="{bw - 40}" height="60" fill="#2b2333"/>')
            if state == "stone":
                out += f'<g transform="translate({L.STONE[0] - x - 10},{L.STONE[1] - y - 25}) scale(0.5)">{stone_shape()}</g>'
        return out


    svg("Sprites/S0008x", box3("shut"), L.BOX3_PANEL[2], L.BOX3_PANEL[3])
    svg("Sprites/S0009x", box3("stone"), L.BOX3_PANEL[2], L.BOX3_PANEL[3])
    svg("Sprites/S0010x", box3("empty"), L.BOX3_PANEL[2], L.BOX3_PANEL[3])


    def hall(awake=False, gem="", lhold="", rhold=""):
        return room() + DOORWAY + ALCOVE + statue(L.LSTATUE, awake, lhold) + statue(L.RSTATUE, awake, rhold) + altar(gem, awake)


    GEM_IN = f'<g transform="translate({L.PUTGEM[0] + 30},{L.PUTGEM[1] + 10}) scale(0.3)">{gem_shape()}</g>'
    # the bow laid on the socket as its carving shows it: its arc over the gem, the arrow pointing up, behind the gem
    BOW_ON = f'<g transform="translate({L.PUTGEM[0] + 60},{L.PUTGEM[1] + 40}) rotate(-90) scale(0.5) translate(-100,-100)">{bow(True)}</g>'
    svg("Sprites/S0008", hall())
    svg("Sprites/S0009", hall(gem=GEM_IN))
    svg("Sprites/S0008c", hall(True))
    # The socket's overlay: the gem seated; then the gem with the bow laid on it.
    gx, gy, gw, gh = L.GEM_MASK
    svg("Sprites/S0009g", f'<g transform="translate({-gx},{-gy})">{GEM_IN}</g>', gw, gh)
    svg("Sprites/S0024", f'<g transform="translate({-gx},{-gy})"><circle cx="{L.PUTGEM[0] + 60}" cy="{L.PUTGEM[1] + 40}" r="50" fill="url(#glow)"/>{BOW_ON}{GEM_IN}</g>', gw, gh)
    # The statues' hands: holding their thing; then empty.
    for code, r, thing in (("S0008l", L.LSTATUE, statuette()), ("S0008r", L.RSTATUE, box_small())):
        x, y, w, h = r
        svg("Sprites/" + code, f'<g transform="translate({-x},{-y})"><g transform="translate({x + w / 2 - 60},{y + 90}) scale(0.6)">{thing}</g></g>', w, h)
    svg("Sprites/S0013", "", L.LSTATUE[2], L.LSTATUE[3])


def write_close_views():
    """The close views of the hall: the statues, the niche and the door."""
    def close_statue(thing=""):
        body = (room() + f'<rect x="380" y="480" width="520" height="80" fill="#7e7886" {OL}/>'
                f'<rect x="420" y="440" width="440" height="48" rx="20" fill="#9a93a0" {OL}/>')
        return body + (f'<g transform="translate(520,200) scale(1.2)">{thing}</g>' if thing else "")


    svg("Sprites/S0014", close_statue(statuette()))
    svg("Sprites/S0015", close_statue())
    svg("Sprites/S0016", close_statue(box_small()))
    svg("Sprites/S0017", close_statue())
    NICHE = (room() + f'<path d="M420 560 V200 Q640 40 860 200 V560Z" fill="#2b2630"/><rect x="440" y="520" width="400" height="40" fill="#5a5563"/>'
             f'<rect x="618" y="262" width="48" height="30" rx="6" fill="#7e7886" {OL}/>')
    svg("Sprites/S0011", NICHE + f'<g transform="translate(520,260) scale(1.2)">{rope_shape()}</g>')
    svg("Sprites/S0012", NICHE)


    def door_view(state):
        x, y, w, h = L.END
        frame = f'<rect x="{x - 30}" y="{y - 30}" width="{w + 60}" height="{h + 30}" fill="#3d3541"/>'
        if state == "open":
            return room() + frame + f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#f3e8c8"/><polygon points="{x},{y} {x + 90},{y + 40} {x + 90},{y + h - 40} {x},{y + h}" fill="{WOOD2}" {OL}/>'
        out = room() + frame + f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{WOOD2}" {OL}/>'
        out += "".join(f'<line x1="{x + i * 80}" y1="{y}" x2="{x + i * 80}" y2="{y + h}" stroke="#4a2e1b" stroke-width="4"/>' for i in range(1, 5))
        out += f'<circle cx="{x + w - 70}" cy="{y + h / 2}" r="16" fill="{BRASS}" {OL}/>'
        if state == "locked":
            out += (f'<rect x="{x + w - 110}" y="{y + h / 2 + 30}" width="80" height="70" rx="10" fill="{BRASS}" {OL}/>'
                    f'<path d="M{x + w - 90} {y + h / 2 + 30} v-30 a20 20 0 0 1 40 0 v30" fill="none" stroke="{INK}" stroke-width="10"/>'
                    f'<rect x="{x + w - 76}" y="{y + h / 2 + 50}" width="12" height="30" fill="{INK}"/>')
        else:
            # the key turned in the lock plate the padlock hung from: its bow out to the left, its shank in the keyhole
            px, py = x + w - 110, y + h / 2 + 30
            out += (f'<g transform="translate({px + 40 - 95},{py + 35 - 50}) scale(0.5)">{key_shape()}</g>'
                    f'<rect x="{px + 20}" y="{py}" width="60" height="70" rx="10" fill="{BRASS}" {OL}/>'
                    f'<rect x="{px + 34}" y="{py + 29}" width="32" height="12" rx="4" fill="{BRASS}" {OL}/>')
        return out


    svg("Sprites/S0021", door_view("locked"))
    svg("Sprites/S0022", door_view("unlocked"))
    svg("Sprites/S0023", door_view("open"))


def boxes():
    """Where the views draw the chests whose lids lift, for the content check."""
    out = {}
    for name, r, lock, views in L.LIFTED:
        for v in views:
            out.setdefault(v, {})[("box1", "box2", None, "box4")[lock]] = {"*": L.lifted_rect(r)}
    return out
