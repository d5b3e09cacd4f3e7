"""The menu's level grid and walkthrough list in content/scenes/Start.json, laid out from content/levels.json.

The rest of the menu scene is written by hand; this script rewrites only the buttons of "SelectLevel" (a tile
"LevelN" and its check mark "LevelNDone" for each level) and of "WT" (a tile "WTN" each), right after their panel's
line, so a level added to the list gets its tiles. Five columns and four rows fill the panel; more levels add columns
and shrink the tiles to fit.
Run: python3 tools/scenes/start.py   (ESCAPE_CONTENT sends the scene elsewhere, as for the level scripts)
"""
import json
import math
import os
import re

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..")
SOURCE = os.path.join(ROOT, "content")
CONTENT = os.environ.get("ESCAPE_CONTENT") or SOURCE

PANEL_W, PANEL_H = 880, 476      # the rect of "SelectLevel" and of "WT"
TILE_W, TILE_H = 160, 110
DONE = (118, 6, 36, 36)          # the check mark, in a full-size tile
GRID_CHILD = re.compile(r'^  \{"name": "(Level\d+(Done)?|WT\d+)", ')


def n(v):
    """A coordinate as the scene writes it: an integer where it is one."""
    r = round(v, 2)
    return str(int(r)) if r == int(r) else str(r)


def layout(count):
    """The rect of each tile, [x, y, w, h] within the panel, and the tiles' scale."""
    cols = max(5, math.ceil(count / 4))
    rows = max(1, math.ceil(count / cols))
    scale = 5 / cols
    w, h = TILE_W * scale, TILE_H * scale
    dx = (PANEL_W - w) / (cols - 1)
    dy = min((TILE_H + 12) * scale, (PANEL_H - h) / (rows - 1)) if rows > 1 else 0
    return [(k % cols * dx, k // cols * dy, w, h) for k in range(count)], scale


def rect(r):
    return "[" + ", ".join(n(v) for v in r) + "]"


def grid_lines(levels):
    tiles, scale = layout(len(levels))
    done = tuple(v * scale for v in DONE)
    first = "levels/lvlbg/lvlbg_0"   # level 1 is open from the start; the menu sets the others' pictures
    level_lines, wt_lines = [], []
    for k, (level, r) in enumerate(zip(levels, tiles)):
        num = level["number"]
        image = first if k == 0 else "levels/xlvl_bg"
        level_lines.append(
            f'  {{"name": "Level{num}", "parent": "SelectLevel", "rect": {rect(r)}, "image": "{image}", '
            f'"button": {{"onClick": [{{"target": "Level{num}", "script": "UIButtons", "op": "LEVEL"}}]}}, "scripts": ["UIButtons"]}},')
        level_lines.append(
            f'  {{"name": "Level{num}Done", "parent": "Level{num}", "active": false, "rect": {rect(done)}, "image": "Sprites/tile_done"}},')
        wt_lines.append(
            f'  {{"name": "WT{num}", "parent": "WT", "rect": {rect(r)}, "image": "{image}", '
            f'"button": {{"onClick": [{{"target": "WT{num}", "script": "WTads", "op": "Playwtads"}}]}}, "scripts": ["WTads"]}},')
    return level_lines, wt_lines


def main():
    with open(os.path.join(SOURCE, "levels.json")) as f:
        levels = json.load(f)["levels"]
    with open(os.path.join(SOURCE, "scenes", "Start.json")) as f:
        lines = f.read().split("\n")
    level_lines, wt_lines = grid_lines(levels)
    out = []
    for line in lines:
        if GRID_CHILD.match(line):
            continue
        out.append(line)
        if line.startswith('  {"name": "SelectLevel", '):
            out += level_lines
        elif line.startswith('  {"name": "WT", '):
            out += wt_lines
    path = os.path.join(CONTENT, "scenes", "Start.json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write("\n".join(out))


if __name__ == "__main__":
    main()
