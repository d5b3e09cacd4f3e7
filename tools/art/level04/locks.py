"""Level 4's lock: the chest's symbol lock (D0016, D0017) and its seven symbol tiles."""
from things import *


def lock_view(pressed):
    parts = [g("chestWood", '<rect x="0" y="0" width="1280" height="720" fill="url(#gWood)"/>',
               "".join(f'<path d="M0,{y} L1280,{y}" stroke="{WOOD_D}" stroke-width="4"/>' for y in (140, 300, 460, 620)),
               '<rect x="0" y="0" width="90" height="720" fill="url(#gGold)"/>',
               '<rect x="1190" y="0" width="90" height="720" fill="url(#gGold)"/>'),
             g("plate",
               shadow(650, 610, 400, 14, 0.35),
               f'<rect x="250" y="90" width="780" height="510" rx="30" fill="url(#gBronze)" {ol(6)}/>',
               f'<rect x="272" y="112" width="736" height="466" rx="20" fill="none" stroke="#7a561c" stroke-width="4"/>',
               "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="{GOLD_L}" stroke="{OL}" stroke-width="2"/>'
                       for x in (290, 990) for y in (130, 560)))]
    for i, x in enumerate((330, 550, 770)):
        parts.append(f'<rect x="{x - 12}" y="158" width="204" height="234" rx="14" fill="url(#gDark)" stroke="#7a561c" stroke-width="4"/>')
        parts.append(dots(x + 90, 414, i + 1, 7, LAPIS_D))
    if not pressed:
        parts.append(g("button",
                       f'<circle cx="640" cy="499" r="62" fill="#7a561c"/>',
                       f'<circle cx="640" cy="493" r="56" fill="url(#gGold)" {ol()}/>',
                       f'<circle cx="640" cy="493" r="36" fill="none" stroke="{GOLD_D}" stroke-width="5"/>',
                       f'<ellipse cx="626" cy="476" rx="16" ry="9" fill="#fff3c4" opacity="0.7"/>'))
    else:
        parts.append(g("buttonPressed",
                       f'<circle cx="640" cy="499" r="62" fill="#5e3b12"/>',
                       f'<circle cx="640" cy="501" r="53" fill="#b8862a" {ol()}/>',
                       f'<circle cx="640" cy="501" r="34" fill="none" stroke="#7a561c" stroke-width="5"/>'))
    return "\n".join(parts)


def symbol_tile(i):
    return g("tile",
             f'<rect x="4" y="4" width="172" height="202" rx="16" fill="url(#gGold)" {ol(5)}/>',
             f'<rect x="18" y="18" width="144" height="174" rx="10" fill="#efe0b8" stroke="#9a7222" stroke-width="3"/>',
             glyph_at(i, 30, 45, 120, LAPIS_D, 8))


def write_all():
    write("Sprites/D0016.svg", svg(1280, 720, lock_view(False), comment="The chest's symbol lock"))
    write("Sprites/D0017.svg", svg(1280, 720, lock_view(True), comment="The chest's symbol lock, its button pressed"))
    for i in range(7):
        write(f"Puzzles/hierletters/hierletters_{i}.svg", svg(180, 210, symbol_tile(i), comment=f"Symbol {i} of the chest's lock"))
