"""The things of level 6, each drawn once in its own coordinates and placed (and scaled) by the views."""
from look import *


def sw(s):
    """Outline width in a part's own coordinates, so that it is 5 px once the part is scaled by s."""
    return 5 / s


# ---- the stone head: its box is 400 x 500 ---------------------------------------------------------------------------
def head(gem, s=1.0):
    w = sw(s)
    parts = [
        f'<ellipse cx="40" cy="285" rx="28" ry="62" fill="{STONE_D}" {ol(w)}/>',
        f'<ellipse cx="360" cy="285" rx="28" ry="62" fill="{STONE_D}" {ol(w)}/>',
        f'<circle cx="36" cy="292" r="12" fill="{STONE_DD}"/><circle cx="364" cy="292" r="12" fill="{STONE_DD}"/>',
        f'<path d="M50 170 C40 330 82 470 200 494 C318 470 360 330 350 170 Z" fill="url(#gStone)" {ol(w)}/>',
        # brows, eyes with heavy lids
        f'<path d="M78 200 C110 182 160 184 186 204 M214 204 C240 184 290 182 322 200" fill="none" stroke="{STONE_DD}" stroke-width="12" stroke-linecap="round"/>',
        f'<path d="M92 236 Q132 212 174 236 Q132 252 92 236Z" fill="{STONE_DD}"/>',
        f'<path d="M226 236 Q268 212 308 236 Q268 252 226 236Z" fill="{STONE_DD}"/>',
        f'<path d="M92 236 Q132 220 174 236" fill="none" stroke="{STONE_L}" stroke-width="6" stroke-linecap="round"/>',
        f'<path d="M226 236 Q268 220 308 236" fill="none" stroke="{STONE_L}" stroke-width="6" stroke-linecap="round"/>',
        # nose
        f'<path d="M182 220 L168 300 C150 324 170 346 200 338 C230 346 250 324 232 300 L218 220 Z" fill="{STONE_D}"/>',
        f'<path d="M182 222 L170 300" stroke="{STONE_L}" stroke-width="6" stroke-linecap="round" fill="none"/>',
        f'<ellipse cx="182" cy="326" rx="10" ry="6" fill="{STONE_DD}"/><ellipse cx="218" cy="326" rx="10" ry="6" fill="{STONE_DD}"/>',
        # lips
        f'<path d="M122 392 C160 364 240 364 278 392 C250 430 150 430 122 392 Z" fill="{STONE_D}"/>',
        f'<path d="M128 392 C170 398 230 398 272 392" fill="none" stroke="{STONE_DD}" stroke-width="7" stroke-linecap="round"/>',
        f'<path d="M150 445 Q200 470 250 445" fill="none" stroke="{STONE_D}" stroke-width="6" stroke-linecap="round"/>',
        # the helmet and its band with the socket
        f'<path d="M22 196 C8 62 92 6 200 6 C308 6 392 62 378 196 C300 168 100 168 22 196 Z" fill="url(#gStoneV)" {ol(w)}/>',
        f'<path d="M26 120 C100 56 300 56 374 120 L376 164 C300 118 100 118 24 164 Z" fill="{STONE_D}" {ol(w * 0.7)}/>',
        f'<path d="M60 112 L60 140 M110 88 L110 116 M290 88 L290 116 M340 112 L340 140" stroke="{STONE_DD}" stroke-width="6" stroke-linecap="round"/>',
        f'<path d="M60 40 C90 22 130 16 150 18 C130 30 100 40 80 58 Z" fill="{MOSS}" opacity="0.85"/>',
        f'<path d="M300 30 C330 36 352 56 360 80 C340 70 316 62 296 46 Z" fill="{MOSS}" opacity="0.8"/>',
        poly([(200, 66), (234, 100), (200, 134), (166, 100)], DARK, ol(w * 0.8)),
    ]
    if gem:
        parts.append(gem_shape(200, 100, 30))
    return "\n".join(parts)


def gem_shape(cx, cy, r, w=3):
    """The red gem, cut as a diamond with facets."""
    return "\n".join([
        poly([(cx, cy - r), (cx + r, cy), (cx, cy + r), (cx - r, cy)], "url(#gGem)", f'stroke="{GEM_D}" stroke-width="{w:g}" stroke-linejoin="round"'),
        poly([(cx, cy - r * 0.5), (cx + r * 0.5, cy), (cx, cy + r * 0.5), (cx - r * 0.5, cy)], GEM, 'opacity="0.7"'),
        poly([(cx - r * 0.5, cy - r * 0.2), (cx - r * 0.1, cy - r * 0.6), (cx - r * 0.25, cy - r * 0.1)], "#fff", 'opacity="0.75"'),
    ])


def pedestal(x, y, w, h, s=1.0):
    """A stone block the head or a statue stands on (background: no outline)."""
    return "\n".join([
        rect(x, y, w, h, "url(#gStoneV)"),
        rect(x, y, w, h * 0.12, STONE_L, 'opacity="0.6"'),
        line(x + w * 0.1, y + h * 0.55, x + w * 0.9, y + h * 0.55, STONE_DD, 4 / s, 'opacity="0.5"'),
    ])


# ---- the sliding stones: 280 x 300 ---------------------------------------------------------------------------------
def stone(kind, s=1.0):
    """kind 1: a carved hand (push me); kind 2: a sword-shaped slot."""
    w = sw(s)
    parts = [
        rect(0, 0, 280, 300, "url(#gStone)", ol(w), rx=8),
        f'<path d="M14 286 L14 14 L266 14" fill="none" stroke="{STONE_L}" stroke-width="8" stroke-linecap="round" opacity="0.8"/>',
        f'<path d="M266 20 L266 286 L20 286" fill="none" stroke="{STONE_DD}" stroke-width="8" stroke-linecap="round" opacity="0.6"/>',
        f'<path d="M0 40 C40 18 90 10 140 16 C110 30 60 40 0 70 Z" fill="{MOSS}" opacity="0.8"/>',
    ]
    if kind == 1:
        parts.append(f'<path d="M112 222 C96 196 92 170 98 150 L98 96 C98 86 112 86 112 96 L112 140 L114 80 C114 70 128 70 128 80 '
                     f'L130 136 L134 74 C134 64 148 64 148 74 L150 138 L154 86 C154 76 168 76 168 86 L168 160 L182 136 C188 126 202 132 196 144 '
                     f'L170 206 C164 218 156 226 140 228 Z" fill="{STONE_DD}" opacity="0.75"/>')
        parts.append(f'<path d="M80 262 L200 262" stroke="{STONE_DD}" stroke-width="8" stroke-linecap="round" opacity="0.5"/>'
                     f'<path d="M104 252 L80 262 L104 272" fill="none" stroke="{STONE_DD}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round" opacity="0.5"/>')
    else:
        parts.append(f'<path d="M140 40 L140 60 M112 60 L168 60 M128 44 L152 44" stroke="{STONE_DD}" stroke-width="10" stroke-linecap="round" opacity="0.7"/>')
        parts.append(rect(132, 66, 16, 190, DARK, 'rx="6"'))
        parts.append(f'<path d="M124 66 L124 250 L140 276 L156 250 L156 66" fill="none" stroke="{STONE_DD}" stroke-width="5" stroke-linejoin="round" opacity="0.7"/>')
    return "\n".join(parts)


def niche(x, y, w, h):
    """A dark recess in the wall where a stone sat."""
    return "\n".join([
        rect(x, y, w, h, "url(#gNiche)"),
        poly([(x, y), (x + w, y), (x + w - 22, y + 22), (x + 22, y + 22)], "#0f120d", 'opacity="0.7"'),
        poly([(x + 22, y + h - 30), (x + w - 22, y + h - 30), (x + w, y + h), (x, y + h)], "#4a523f"),
    ])


# ---- the sword: 250 x 60, hilt on the left ----------------------------------------------------------------------------
def sword(sheathed, s=1.0):
    w = sw(s)
    grip = [
        rect(0, 22, 16, 16, BRONZE, ol(w * 0.8), rx=6),
        rect(14, 24, 46, 12, WOOD_D, ol(w * 0.8), rx=4),
        f'<path d="M20 24 L26 36 M32 24 L38 36 M44 24 L50 36" stroke="{WOOD_L}" stroke-width="3"/>',
        rect(58, 4, 14, 52, "url(#gBronze)", ol(w * 0.8), rx=4),
    ]
    if sheathed:
        body = [f'<path d="M72 16 L232 18 C246 20 250 30 246 36 C240 44 232 44 226 44 L72 44 Z" fill="{WOOD}" {ol(w)}/>',
                rect(88, 16, 12, 28, BRONZE, ol(w * 0.6)), rect(196, 17, 12, 27, BRONZE, ol(w * 0.6)),
                f'<path d="M104 24 L190 24" stroke="{WOOD_L}" stroke-width="4" stroke-linecap="round"/>']
    else:
        body = [f'<path d="M72 20 L226 22 L250 30 L226 38 L72 40 Z" fill="url(#gBlade)" {ol(w)}/>',
                f'<path d="M80 30 L220 30" stroke="#7c858c" stroke-width="3" stroke-linecap="round"/>']
    return "\n".join(body + grip)


# ---- the chest (front view): lid 290..990 x 175..300, body to 560 --------------------------------------------------
LID_LIFT = 16


def chest(state, crowbar_inside=False, s=1.0, with_shadow=True):
    """state 'closed', 'ajar' (unlocked, shut, the lid lifted off the rim) or 'open'."""
    w = sw(s)
    out = [shadow(640, 568, 380, 26)] if with_shadow else []
    if state == "open":
        out += [
            f'<path d="M300 182 L306 62 C420 40 860 40 974 62 L980 182 Z" fill="{WOOD_D}" {ol(w)}/>',
            f'<path d="M326 170 L330 78 C440 60 840 60 950 78 L954 170 Z" fill="{WOOD}" opacity="0.55"/>',
            rect(300, 160, 680, 22, BRONZE_D, ol(w * 0.7)),
            poly([(300, 186), (980, 186), (992, 300), (288, 300)], "#1e150c", ol(w)),
            poly([(318, 196), (962, 196), (970, 222), (310, 222)], "#3a2714"),
        ]
        if crowbar_inside:
            out.append(at(372, 204, 1, crowbar(1)))
        out += [rect(288, 300, 704, 260, "url(#gWood)", ol(w), rx=6)]
    else:
        lid = [
            f'<path d="M296 300 L296 230 C300 190 340 176 400 176 L880 176 C940 176 980 190 984 230 L984 300 Z" fill="url(#gWood)" {ol(w)}/>',
            f'<path d="M320 226 C330 200 360 194 400 194 L880 194 C920 194 950 200 960 226" fill="none" stroke="{WOOD_L}" stroke-width="6" opacity="0.7"/>',
        ]
        body = [rect(288, 290, 704, 270, "url(#gWood)", ol(w), rx=6)]
        if state == "ajar":
            # the body first, then the dark gap over its rim and the lid lifted above it
            out += body + [rect(300, 300 - LID_LIFT - 4, 680, LID_LIFT + 12, "#1e150c"),
                           f'<g transform="translate(0 {-LID_LIFT})">{"".join(lid)}</g>']
        else:
            out += lid + body
    # planks, bands, corners
    out += [f'<path d="M300 390 L980 390 M300 475 L980 475" stroke="{WOOD_D}" stroke-width="5" opacity="0.7"/>',
            rect(370, 296, 34, 262, "url(#gBronze)", ol(w * 0.7)), rect(876, 296, 34, 262, "url(#gBronze)", ol(w * 0.7))]
    # the lock plate with its four marks
    out += [rect(545, 350, 190, 115, "url(#gBronze)", ol(w * 0.8), rx=10)]
    for i, d in enumerate([3, 1, 4, 2]):
        cx = 572 + i * 45
        out += [rect(cx - 17, 372, 34, 34, STONE_L, f'stroke="{OL}" stroke-width="3"', rx=4), mark(d, cx, 389, 11, INK, sw=0)]
    out += [rect(600, 420, 80, 30, STONE_D, f'stroke="{OL}" stroke-width="3"', rx=6)]
    return "\n".join(out)


# ---- the crowbar: 540 x 80 --------------------------------------------------------------------------------------
def crowbar(s=1.0):
    w = sw(s)
    return "\n".join([
        f'<path d="M30 70 C0 66 -4 30 16 16 L44 4 L50 22 L30 30 C22 36 24 48 36 50 L496 34 L528 18 L540 40 L504 58 L36 72 Z" fill="url(#gIron)" {ol(w)}/>',
        f'<path d="M54 56 L490 43" stroke="{IRON_L}" stroke-width="5" stroke-linecap="round"/>',
        f'<path d="M16 16 L26 4 M32 10 L40 0" stroke="{IRON_D}" stroke-width="5" stroke-linecap="round"/>',
    ])


# ---- the small box behind the head: top 290..330, front 330..520, 470..790 --------------------------------------------
def small_box(state, mask_inside=False):
    out = [shadow(630, 528, 190, 16)]
    if state == "open":
        out += [
            poly([(482, 290), (778, 290), (784, 150), (476, 150)], WOOD_D, ol()),
            poly([(496, 280), (764, 280), (768, 166), (492, 166)], WOOD, 'opacity="0.55"'),
            poly([(480, 290), (780, 290), (790, 330), (470, 330)], "#1c140b", ol()),
        ]
        if mask_inside:
            out.append(at(560, 250, 0.8, jade_mask(0.8)))
    else:
        out += [poly([(480, 290), (780, 290), (790, 330), (470, 330)], WOOD_L, ol()),
                line(490, 310, 770, 310, WOOD, 4)]
    out += [rect(470, 330, 320, 190, "url(#gWood)", ol(), rx=4),
            rect(470, 330, 24, 190, "url(#gBronze)", ol(4)), rect(766, 330, 24, 190, "url(#gBronze)", ol(4)),
            rect(540, 370, 180, 110, "url(#gBronze)", ol(4), rx=8)]
    for i in range(3):
        x = 556 + i * 52
        out += [rect(x, 388, 44, 56, "url(#gDrum)", f'stroke="{OL}" stroke-width="3"', rx=3),
                line(x + 4, 402, x + 40, 402, INK, 2, 'opacity="0.4"'), line(x + 4, 430, x + 40, 430, INK, 2, 'opacity="0.4"')]
    out.append(f'<circle cx="630" cy="462" r="8" fill="{STONE_D}" stroke="{OL}" stroke-width="3"/>')
    return "\n".join(out)


# ---- the jade mask: 200 x 140 ----------------------------------------------------------------------------------
def jade_mask(s=1.0):
    w = sw(s)
    return "\n".join([
        f'<path d="M20 20 C60 0 140 0 180 20 C196 60 186 100 150 126 C126 142 74 142 50 126 C14 100 4 60 20 20 Z" fill="url(#gJade)" {ol(w)}/>',
        f'<path d="M22 26 C60 8 140 8 178 26" fill="none" stroke="{GOLD}" stroke-width="8" stroke-linecap="round"/>',
        f'<path d="M40 56 Q64 40 88 56 Q64 68 40 56Z" fill="{DARK}"/><path d="M112 56 Q136 40 160 56 Q136 68 112 56Z" fill="{DARK}"/>',
        f'<path d="M100 58 L90 92 Q100 100 110 92 Z" fill="{JADE_D}"/>',
        f'<path d="M70 108 Q100 122 130 108 Q100 116 70 108Z" fill="{DARK}" stroke="{DARK}" stroke-width="6" stroke-linejoin="round"/>',
        f'<circle cx="18" cy="66" r="9" fill="{GOLD}" {ol(w * 0.6)}/><circle cx="182" cy="66" r="9" fill="{GOLD}" {ol(w * 0.6)}/>',
        f'<path d="M50 30 C70 24 84 26 92 30" fill="none" stroke="#d8ffe9" stroke-width="5" stroke-linecap="round" opacity="0.7"/>',
    ])


# ---- the key: 150 x 70 ----------------------------------------------------------------------------------------------
def key(s=1.0):
    w = sw(s)
    return "\n".join([
        f'<path d="M58 30 L140 30 L140 40 L128 40 L128 56 L116 56 L116 40 L104 40 L104 52 L94 52 L94 40 L58 40 Z" fill="url(#gBronze)" {ol(w)}/>',
        f'<circle cx="34" cy="35" r="27" fill="url(#gBronze)" {ol(w)}/>',
        f'<circle cx="34" cy="35" r="11" fill="{DARK}"/>',
        f'<path d="M18 24 Q26 14 38 12" fill="none" stroke="{BRONZE_L}" stroke-width="4" stroke-linecap="round"/>',
    ])


# ---- the statues: a figure 200 wide, 400 tall above its base line --------------------------------------------------
def statue(digit, s=1.0):
    """A temple guard holding a tablet with a chest mark; (0, 0) is the middle of its feet."""
    w = sw(s)
    return "\n".join([
        f'<path d="M-52 0 L-44 -150 L44 -150 L52 0 Z" fill="url(#gStone)" {ol(w)}/>',
        f'<path d="M-8 -150 L-8 -8 M8 -150 L8 -8" stroke="{STONE_DD}" stroke-width="{4 / s:g}" opacity="0.6"/>',
        f'<path d="M-70 -300 C-74 -250 -64 -190 -50 -150 L50 -150 C64 -190 74 -250 70 -300 Z" fill="url(#gStone)" {ol(w)}/>',
        f'<ellipse cx="0" cy="-340" rx="46" ry="50" fill="url(#gStone)" {ol(w)}/>',
        f'<path d="M-50 -356 C-44 -410 44 -410 50 -356 L40 -362 C30 -388 -30 -388 -40 -362 Z" fill="{STONE_D}" {ol(w * 0.7)}/>',
        f'<path d="M-28 -344 L-10 -344 M10 -344 L28 -344" stroke="{STONE_DD}" stroke-width="{7 / s:g}" stroke-linecap="round"/>',
        f'<path d="M-14 -318 Q0 -310 14 -318" fill="none" stroke="{STONE_DD}" stroke-width="{5 / s:g}" stroke-linecap="round"/>',
        # the arms, and the tablet held in front
        f'<path d="M-66 -298 C-100 -282 -102 -214 -66 -184 L-48 -198 C-72 -222 -74 -266 -50 -284 Z" fill="{STONE}" {ol(w)}/>',
        f'<path d="M66 -298 C100 -282 102 -214 66 -184 L48 -198 C72 -222 74 -266 50 -284 Z" fill="{STONE}" {ol(w)}/>',
        rect(-56, -286, 112, 112, STONE_L, ol(w), rx=8),
        mark(digit, 0, -230, 38, INK, sw=0),
        f'<circle cx="-58" cy="-190" r="{14:g}" fill="{STONE}" {ol(w * 0.7)}/><circle cx="58" cy="-190" r="14" fill="{STONE}" {ol(w * 0.7)}/>',
    ])


# ---- the temple door: leaf 430..850 x 60..605 ---------------------------------------------------------------------
def door(open_, s=1.0):
    w = sw(s)
    out = [rect(380, 20, 520, 600, STONE_D),
           rect(380, 20, 520, 44, STONE_L, 'opacity="0.5"'),
           f'<path d="M400 40 L880 40" stroke="{STONE_DD}" stroke-width="6" opacity="0.5"/>']
    out.append(zigzag(400, 880, 42, 10))
    if open_:
        out += [rect(430, 60, 420, 545, "url(#gSky)"),
                f'<path d="M430 605 L430 420 C470 380 520 400 560 360 C600 330 640 360 680 330 C720 300 780 340 850 310 L850 605 Z" fill="{MOSS}"/>',
                f'<path d="M430 605 L430 500 C500 470 560 500 640 470 C720 450 780 480 850 460 L850 605 Z" fill="{MOSS_D}"/>',
                f'<path d="M430 60 L520 110 L520 560 L430 605 Z" fill="url(#gWood)" {ol(w)}/>',
                f'<path d="M450 110 L500 130 M450 330 L500 335 M450 540 L500 530" stroke="{IRON_D}" stroke-width="10" stroke-linecap="round"/>',
                rect(430, 60, 420, 545, "none", ol(w))]
    else:
        out += [rect(430, 60, 420, 545, "url(#gWood)", ol(w))]
        for x in (500, 570, 640, 710, 780):
            out.append(line(x, 66, x, 600, WOOD_D, 5, 'opacity="0.8"'))
        for y in (130, 330, 530):
            out += [rect(436, y - 14, 408, 28, IRON, ol(w * 0.6)),
                    "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="{IRON_L}"/>' for x in (470, 560, 650, 740, 820))]
        out += [rect(720, 380, 70, 110, "url(#gBronze)", ol(w * 0.8), rx=10),
                f'<circle cx="755" cy="420" r="12" fill="{DARK}"/><path d="M749 424 L761 424 L758 462 L752 462 Z" fill="{DARK}"/>']
    return "\n".join(out)


# ---- the boards over the opening: 380..900 x 80..560 ---------------------------------------------------------------
def boards(state):
    """state 'nailed', 'crowbar' (wedged in) or 'open' (pried off)."""
    out = [rect(360, 64, 560, 512, STONE_DD), rect(380, 80, 520, 480, "url(#gNiche)")]
    xs = [386, 490, 594, 698, 802]
    if state == "open":
        out += [f'<path d="M420 560 L440 180 C520 140 760 140 840 180 L860 560 Z" fill="#0f120d" opacity="0.6"/>',
                # the boards pried off, leaning against the wall below the opening
                f'<path d="M250 610 L330 250 L400 262 L330 616 Z" fill="url(#gWood)" {ol()}/>',
                f'<path d="M880 262 L950 250 L1030 610 L950 616 Z" fill="url(#gWood)" {ol()}/>',
                f'<path d="M960 616 L1010 300 L1070 310 L1030 620 Z" fill="url(#gWood)" {ol()}/>',
                f'<path d="M600 420 L680 420" stroke="{STONE}" stroke-width="0"/>',
                rect(380, 80, 520, 480, "none", ol())]
        return "\n".join(out)
    for i, x in enumerate(xs):
        dx = 26 if (state == "crowbar" and i == 2) else 0
        out += [f'<path d="M{x + dx} 86 L{x + 92 + dx} 86 L{x + 92} 554 L{x} 554 Z" fill="url(#gWood)" {ol()}/>',
                line(x + 20 + dx, 100, x + 18, 540, WOOD_D, 4, 'opacity="0.6"'),
                line(x + 64 + dx, 110, x + 66, 530, WOOD_L, 3, 'opacity="0.5"')]
    if state == "crowbar":
        # wedged behind the upper cross board, between the middle boards, the middle board already bent out
        out.append(f'<g transform="rotate(-58 640 330)">{at(360, 296, 1, crowbar())}</g>')
    for y in (150, 470):
        lift = -10 if (state == "crowbar" and y == 150) else 0
        out += [rect(370, y - 20 + lift, 540, 40, "url(#gWood)", ol())]
        out += ["".join(f'<circle cx="{x + 46}" cy="{y + lift}" r="7" fill="{IRON_L}" stroke="{OL}" stroke-width="3"/>' for x in xs)]
    return "\n".join(out)


# ---- the paper: the wheel clue (moon, eye, star for the wheels one, two, three) ----------------------------------------
def paper_clue(x, y, w, h, sw_=5):
    """An open sheet with the three wheels' signs, each under its wheel's dots."""
    out = [f'<path d="M{x} {y + 10} L{x + w - 12} {y} L{x + w} {y + h - 8} L{x + 10} {y + h} Z" fill="url(#gPaper)" {ol(sw_)}/>',
           line(x + w * 0.08, y + h * 0.34, x + w * 0.92, y + h * 0.34, PAPER_D, 3, 'opacity="0.6"')]
    step = w / 3
    for i, pos in enumerate([1, 3, 2]):
        cx = x + step * (i + 0.5)
        cy = y + h * 0.6
        r = min(step, h) * 0.3
        out += [dots(i + 1, cx, y + h * 0.2, r=max(3, r * 0.12), gap=r * 0.4),
                f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 1.25:.1f}" fill="none" stroke="{INK}" stroke-width="{max(2, r * 0.08):.1f}" opacity="0.6"/>',
                face(pos, cx, cy, r, sw=max(2, r * 0.14))]
    return "\n".join(out)


def sword_relief(cx, top, length, color=STONE_DD):
    """A sword carved point down into the wall: the sign of the second stone."""
    return "\n".join([
        f'<path d="M{cx - 9} {top + 46} L{cx + 9} {top + 46} L{cx + 9} {top + length - 24} L{cx} {top + length} L{cx - 9} {top + length - 24} Z" fill="{color}" opacity="0.75"/>',
        f'<path d="M{cx - 30} {top + 40} L{cx + 30} {top + 40} M{cx} {top} L{cx} {top + 40}" stroke="{color}" stroke-width="11" stroke-linecap="round" opacity="0.75"/>',
    ])
