"""The statue hall's lock faces: locks 1 and 2's four drums each (the digits' strip and the cover with its windows),
lock 3's three round buttons and lock 4's board of sixteen panels, each with its open button."""
from things import *  # noqa: F401,F403


def write_locks():
    """The lock faces and their pieces."""
    def lock_face(body, y=120, h=420):
        return room() + f'<rect x="{L.FACE_X}" y="{y}" width="{L.FACE_W}" height="{h}" rx="24" fill="{WOOD}" {OL}/>' + body


    def button(r, pressed):
        x, y, w, h = r
        off = 8 if pressed else 0
        return (f'<rect x="{x}" y="{y + 10}" width="{w}" height="{h}" rx="18" fill="#2b2630"/>'
                f'<rect x="{x}" y="{y + off}" width="{w}" height="{h}" rx="18" fill="{BRASS if not pressed else "#b08a2c"}" {OL}/>'
                f'<text x="{x + w / 2}" y="{y + off + h / 2 + 14}" {FONT} font-size="40" font-weight="bold" fill="{INK}" text-anchor="middle">OPEN</text>')


    svg("Sprites/S0025", lock_face(button(L.UNLOCK12, False), 30, 640))
    svg("Sprites/S0026", lock_face(button(L.UNLOCK12, True), 30, 640))
    # The drum strip: digits 0..3 from the top, one window high each.
    strip = "".join(f'<rect x="0" y="{i * L.DRUM_H}" width="{L.DRUM_W}" height="{L.DRUM_H}" fill="#efe6cf" stroke="#7a6a50" stroke-width="3"/>'
                    + digit(L.DRUM_W / 2, i * L.DRUM_H + 62, str(i), 58) for i in range(4))
    svg("Sprites/S0025d", strip, L.DRUM_W, 4 * L.DRUM_H)
    # The cover over the drums: the lock's wood with four windows cut in it.
    holes = "".join(f'M{L.DRUM_X0 + i * L.DRUM_STEP} {L.DRUM_Y} h{L.DRUM_W} v{L.DRUM_H} h-{L.DRUM_W}Z' for i in range(4))
    cx0, cx1 = L.DRUM_X0 - 30, L.DRUM_X0 + 3 * L.DRUM_STEP + L.DRUM_W + 30
    cover = (f'<path d="M{cx0} 0 H{cx1} V720 H{cx0}Z {holes}" fill-rule="evenodd" fill="none"/>'
             f'<path d="M{cx0} 36 H{cx1} V664 H{cx0}Z {holes}" fill-rule="evenodd" fill="{WOOD}"/>'
             + "".join(f'<rect x="{L.DRUM_X0 + i * L.DRUM_STEP - 6}" y="{L.DRUM_Y - 6}" width="{L.DRUM_W + 12}" height="{L.DRUM_H + 12}" fill="none" stroke="{INK}" stroke-width="6"/>' for i in range(4)))
    svg("Sprites/S0025f", cover)
    # Lock 3: three round buttons, the open button.
    btns = "".join(f'<circle cx="{L.BTN_X0 + i * L.BTN_STEP + L.BTN / 2}" cy="{L.BTN_Y + L.BTN / 2}" r="{L.BTN / 2 - 6}" fill="#8c7b5a" {OL}/>'
                   f'<circle cx="{L.BTN_X0 + i * L.BTN_STEP + L.BTN / 2}" cy="{L.BTN_Y + L.BTN / 2}" r="{L.BTN / 4}" fill="#a8966f"/>' for i in range(3))
    svg("Sprites/S0027", lock_face(btns + button(L.UNLOCK3, False)))
    svg("Sprites/S0027h", f'<circle cx="{L.BTN / 2}" cy="{L.BTN / 2}" r="{L.BTN / 2 - 6}" fill="{GLOW}" opacity="0.55"/>', L.BTN, L.BTN)
    svg("Sprites/S0027u", f'<rect x="0" y="0" width="{L.UNLOCK3[2]}" height="{L.UNLOCK3[3]}" rx="18" fill="#000" opacity="0.25"/>', L.UNLOCK3[2], L.UNLOCK3[3])
    # Lock 4: the board of sixteen dark stones.
    board = f'<rect x="{L.PANEL_X0 - 30}" y="{L.PANEL_Y0 - 30}" width="{4 * L.PANEL_STEP + 45}" height="{4 * L.PANEL_STEP + 45}" rx="16" fill="#3a2a1c"/>'
    board += "".join(f'<rect x="{L.PANEL_X0 + c * L.PANEL_STEP}" y="{L.PANEL_Y0 + r * L.PANEL_STEP}" width="{L.PANEL}" height="{L.PANEL}" rx="10" fill="#5a4a3a" {OL}/>'
                     for c, r in L.PANEL_CELLS)
    svg("Sprites/S0028", room() + f'<rect x="{L.FACE_X}" y="40" width="{L.FACE_W}" height="540" rx="24" fill="{WOOD}" {OL}/>' + board + button(L.UNLOCK4, False))
    svg("Sprites/S0028l", f'<rect x="4" y="4" width="{L.PANEL - 8}" height="{L.PANEL - 8}" rx="10" fill="{GLOW}" stroke="{INK}" stroke-width="5"/>'
        f'<circle cx="{L.PANEL / 2}" cy="{L.PANEL / 2}" r="18" fill="#fff6c8"/>', L.PANEL, L.PANEL)
