"""Makes a minimal level after the last one in a scratch copy of the game, never in the committed tree.

  python3 tools/newlevel.py OUT [--name "The Cellar"]

copies the sources (content/, src/, tools/ and the build files) to OUT, then writes level N (the last level + 1):
  content/levels.json        a row for it, the previous last row's next now naming it
  content/rooms/levelNN.json its level file: one item (the key), the way back from the door, a room name, a line
  tools/art/levelNN/         its pictures: the room with and without the key, the door shut and open, the key
                             (make.py running layout, look, things, views and items, as every level's art)
  tools/scenes/levelNN.py    its scene: the key lying in the room, the door, the exit, the bar and the prompt
  src/Escape/levels/LevelNN/ its classes, with a suffix of their own where the number's names are taken, and
                             NamesN.g.cs, the names its code may use, written by the scene script
  content/hints/levelNN.json its hints: take the key, open the door, leave
  content/solutions/levelNN.sol  the level played from the grid to the next scene
The view letter is the first capital no picture of Sprites/ starts with; the items start with its small letter.
Last it lists every file the level added, changed or removed outside its own files, the level list (content/levels.json)
and what the menu's scripts make from the list (the grid in Start.json, the seal), and fails if there is one.
Then it runs the pictures, the scene, the menu's tiles and grid. What it leaves to write by hand: the room itself
(its art, views, items, hot spots, puzzles), what its code does, its hints and solutions past the key and the door.
"""
import argparse
import filecmp
import json
import os
import re
import shutil
import subprocess
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
COPY = ["content", "src", "tools", "Directory.Build.props", "Escape.slnx", "global.json", "NuGet.config", "nuget.config"]
SKIP = shutil.ignore_patterns("bin", "obj", "__pycache__")
CLASS_NAMES = ["sceneManager", "ChangeScenes", "Inventory", "UIDisplay", "ButtonScript", "Interact", "IInteractable", "L",
               "Names"]


def taken_class_names(src):
    """Every class and interface name declared in the C# sources, with the file that declares it."""
    names = {}
    for folder, _, files in os.walk(src):
        for f in files:
            if f.endswith(".cs"):
                path = os.path.join(folder, f)
                with open(path, encoding="utf-8") as fh:
                    for m in re.finditer(r"\b(?:class|interface|record|struct)\s+(\w+)", fh.read()):
                        names.setdefault(m.group(1), os.path.relpath(path, os.path.dirname(src)))
    return names


def free_suffix(number, taken):
    """The level's class suffix: its number, or its number and a letter where a class already has one of its names."""
    for extra in [""] + list("bcdefgh"):
        suffix = f"{number}{extra}"
        clash = [(n + suffix, taken[n + suffix]) for n in CLASS_NAMES if n + suffix in taken]
        if not clash:
            return suffix
        for name, where in clash:
            print(f"newlevel: class name {name} is taken ({where}); trying another suffix")
    raise SystemExit("newlevel: no free class suffix")


def free_letter(sprites):
    used = {f[0] for f in os.listdir(sprites) if re.match(r"[A-Z]\d{4}", f)}
    for c in "UVWXYKABCDEFGHIJLMNOPQRST":
        if c not in used:
            return c
    raise SystemExit("newlevel: every view letter is taken")


def write(out, rel, text):
    path = os.path.join(out, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text)


def fill(template, **values):
    for k, v in values.items():
        template = template.replace("@" + k + "@", str(v))
    return template


LEVEL_FILE = """{
  "level": @N@,
  "name": "@NAME@",
  "firstView": "@V@0001",
  "items": ["@key@"],
  "itemList": ["@key@"],
  "progress": "none",
  "back": [
    {"from": ["*"], "to": "Normal1", "view": "@V@0001"}
  ],
  "lines": []
}
"""

# Level N's art, in the shape every level's art has: make.py runs the modules, layout.py holds the rectangles,
# look.py the palette and the frame, things.py what is drawn once, views.py and items.py the pictures.
ART = {
    "make.py": r'''"""Writes every picture of level @N@ (@NAME@). Run: python3 tools/art/level@NN@/make.py

A level whose views draw lidded boxes also writes, last, where they draw them: write_boxes(@N@, views.boxes()).
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
import items  # noqa: E402
import views  # noqa: E402


def main():
    views.write_views()
    items.write_items()


if __name__ == "__main__":
    main()
''',
    "layout.py": r'''"""Where things are in level @N@'s pictures (world pixels, [x, y, w, h]); the scene's hot spots lie on them."""
KEY = [320, 520, 190, 80]      # the key on the room's floor
DOOR = [744, 114, 272, 450]    # the door in the room
END = [382, 32, 516, 566]      # the door close up
''',
    "look.py": r'''"""Level @N@'s look: its palette, its outlined shapes and the frame of its pictures."""
import layout as L  # noqa: F401
from kit import Inked, at, group, picture, write  # noqa: F401

INK = "#1d140c"
WALL, FLOOR, DARK = "#3b4a5a", "#5a4636", "#2c2118"
WOOD, BRASS, LIGHT = "#6b4a2e", "#d9b45a", "#f3e6c4"

# Shapes outlined in the level's ink, sw wide (none where sw is 0).
INKED = Inked(INK)
R, C, poly = INKED.rect, INKED.circle, INKED.poly


def svg(w, h, body, title):
    """A picture w by h, its title saying what it shows."""
    return picture(w, h, body, head=f"  <title>{title}</title>\n")
''',
    "things.py": r'''"""Level @N@'s things drawn once in a 200x200 box: the key, lying on the room's floor and alone as the item."""
from look import *  # noqa: F401,F403


def key(sw=8):
    """The key lying flat: its bow at the left, its bit down at the right."""
    return (f'<g stroke="{INK}" stroke-width="{sw}" fill="{BRASS}">'
            '<circle cx="52" cy="100" r="34"/><rect x="84" y="90" width="100" height="20"/>'
            '<rect x="156" y="108" width="18" height="30"/></g>')
''',
    "views.py": r'''"""Level @N@'s views: the room with and without its key, the door close up, shut and open."""
from things import *  # noqa: F401,F403


def room(with_key):
    """The room: a wall, a floor, the door in L.DOOR, and the key lying in L.KEY."""
    x, y, w, h = L.DOOR
    body = [R(0, 0, 1280, 720, WALL), R(0, 520, 1280, 200, FLOOR), R(x, y, w, h, WOOD, 8), C(x + w - 36, y + h // 2, 14, BRASS, 4)]
    if with_key:
        kx, ky, kw, kh = L.KEY
        body.append(group("key", key(6), t=at(kx + 10, ky - 50, 0.9)))
    return "\n".join(body)


def door(open_):
    """The door close up in L.END: shut with its lock plate, or open on the light beyond, its leaf swung in."""
    x, y, w, h = L.END
    if open_:
        leaf = poly([(x, y), (x - 82, y + 38), (x - 82, y + h + 42), (x, y + h)], WOOD, 8)
        return "\n".join([R(0, 0, 1280, 720, DARK), R(x, y, w, h, LIGHT, 10), leaf])
    return "\n".join([R(0, 0, 1280, 720, DARK), R(x, y, w, h, WOOD, 10), R(x + w // 2 - 18, y + 268, 40, 60, BRASS, 5, 8)])


def write_views():
    write("Sprites/@V@0001.svg", svg(1280, 720, room(True), "Level @N@: the room, the key on the floor."))
    write("Sprites/@V@0002.svg", svg(1280, 720, room(False), "Level @N@: the room."))
    write("Sprites/@V@0003.svg", svg(1280, 720, door(False), "Level @N@: the door, locked."))
    write("Sprites/@V@0004.svg", svg(1280, 720, door(True), "Level @N@: the door, open."))
''',
    "items.py": r'''"""Level @N@'s inventory item: the key in its 200x200 box."""
from things import *  # noqa: F401,F403


def write_items():
    write("Inventory items/@key@.svg", svg(200, 200, key(), "The key."))
''',
}

SCENE = '''"""Scene@N@: a room with a key on the floor and a locked door. Run: python3 tools/scenes/level@NN@.py"""
import os
import sys
sys.dont_write_bytecode = True
# The rectangles the pictures are drawn on, so the hot spots lie on what they show.
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "art", "level@NN@"))
import layout as L  # noqa: E402
import levelkit  # noqa: E402
from levelkit import *  # noqa: E402,F401,F403

N = @N@
# The level's classes carry the suffix "@S@" (its number, or its number and a letter where the number's names are taken).
levelkit.suffix = lambda n: "@S@"
levelkit.tag = lambda n: "Interactable@S@"
T = levelkit.tag(N)
objs = []
objs += sounds({"Buttons": "click", "Bing": "bing", "DoorSound": "door_open"})
objs += holder(N, "@V@0001")
objs += [
    {"name": "@key@", "rect": L.KEY, "layer": "Normal1", "tag": T, "hit": True,
     "scripts": [{"class": "Inventory@S@", "fields": {"SpriteItem": "@key@", "SpriteName": "@V@0002"}}]},
    {"name": "Door", "rect": L.DOOR, "layer": "Normal1", "tag": T, "hit": True, "scripts": ["ChangeScenes@S@"]},
    {"name": "End", "rect": L.END, "layer": "key", "tag": T, "hit": True, "audio": "Sounds/door_locked",
     "scripts": [{"class": "ChangeScenes@S@", "fields": {"soundinput": "Sounds/door_locked"}}]},
]
objs += common_ui(N)
objs += help_prompt(N)
write_scene("Scene@N@", objs)
'''

CLASSES = {
    "L@S@.cs": '''namespace Escape;

/// <summary>Level @N@: a room with a key and a locked door (views "@V@....", items "@v@...").</summary>
public sealed class L@S@ : LevelDef<L@S@>
{
    public override int Number => @N@;
    public override string Suffix => "@S@";
}

/// <summary>The tap operation of level @N@'s scripts.</summary>
public interface IInteractable@S@ : ITappable
{
    void Interact@S@(sceneManager@S@ CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact@S@((sceneManager@S@)CurrentScene);
}

/// <summary>Level @N@'s tap dispatcher.</summary>
public sealed class Interact@S@ : InteractBase<L@S@, sceneManager@S@> { }
''',
    "sceneManager@S@.cs": '''namespace Escape;

/// <summary>Level @N@'s state holder: the key and the door.</summary>
public sealed class sceneManager@S@ : SceneManagerBase<L@S@> { }
''',
    "ChangeScenes@S@.cs": '''using Escape.Platform;

namespace Escape;

/// <summary>Level @N@'s hot spots: the door's close view, opened with the key, and the way out.</summary>
public sealed class ChangeScenes@S@ : ChangeScenesBase<L@S@>, IInteractable@S@
{
    public void Interact@S@(sceneManager@S@ s)
    {
        switch (Owner.Name)
        {
            case Names@S@.Door:
                RememberWayBack();
                LayerName = Names@S@.key;
                ShowView(s.DoorState ? Names@S@.@V@0004 : Names@S@.@V@0003);
                break;
            case Names@S@.End when s.DoorState:
                LeaveLevel();
                break;
            case Names@S@.End when Selected(Names@S@.@key@):
                Sound.Play(Names@S@.DoorSound);
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, Names@S@.@key@);
                ShowView(Names@S@.@V@0004);
                break;
            case Names@S@.End:
                PlayOwnClip();
                break;
        }
    }
}
''',
    "Inventory@S@.cs": '''namespace Escape;

/// <summary>Level @N@'s item lying in the room: the key.</summary>
public sealed class Inventory@S@ : InventoryBase<L@S@>, IInteractable@S@
{
    public void Interact@S@(sceneManager@S@ CurrentScene) => PickUp(CurrentScene);
}
''',
    "UIDisplay@S@.cs": '''namespace Escape;

/// <summary>Level @N@'s slots and close-up.</summary>
public sealed class UIDisplay@S@ : UIDisplayBase<L@S@>, IInteractable@S@
{
    public void Interact@S@(sceneManager@S@ CurrentScene) => OnTap(CurrentScene);
}
''',
    "ButtonScript@S@.cs": '''namespace Escape;

/// <summary>Level @N@'s buttons: back from the door to the room.</summary>
public sealed class ButtonScript@S@ : ButtonScriptBase<L@S@, sceneManager@S@> { }
''',
}

HINTS = """{
  "level": @N@,
  "goals": [
    {
      "id": "key",
      "done": "has @key@ or state DoorState",
      "nudge": "Something small lies on the floor.",
      "clue": "A key is for a lock.",
      "step": "Tap the key on the floor to take it."
    },
    {
      "id": "door",
      "done": "state DoorState",
      "nudge": "The door is locked.",
      "clue": "Use the key on the door.",
      "step": "Tap the door, tap the key in the bar, then tap the door again."
    },
    {
      "id": "exit",
      "done": "scene next",
      "nudge": "The door is open.",
      "clue": "Go through the open door.",
      "step": "Tap the open door to leave."
    }
  ]
}
"""

SOLUTION = """# Level @N@: take the key, open the door with it, leave.
tap @key@
expect bar @key@
expect view @V@0002
tap Door
expect mode key
expect view @V@0003
slot 0
tap End
expect sound DoorSound
expect view @V@0004
expect bar
tap End
frames 2
expect scene next
"""


def main():
    ap = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    ap.add_argument("out")
    ap.add_argument("--name", default="The Locked Room")
    args = ap.parse_args()
    out = os.path.abspath(args.out)
    if os.path.commonpath([out, ROOT]) == ROOT:
        raise SystemExit("newlevel: OUT must lie outside the checkout: the committed tree is never written")
    if os.path.exists(out):
        shutil.rmtree(out)
    os.makedirs(out)
    for item in COPY:
        src = os.path.join(ROOT, item)
        if os.path.isdir(src):
            shutil.copytree(src, os.path.join(out, item), ignore=SKIP)
        elif os.path.exists(src):
            shutil.copy2(src, os.path.join(out, item))

    listing = os.path.join(out, "content", "levels.json")
    with open(listing) as f:
        levels = json.load(f)["levels"]
    n = levels[-1]["number"] + 1
    closing = levels[-1]["next"]
    levels[-1]["next"] = f"Scene{n}"
    levels.append({"scene": f"Scene{n}", "number": n, "next": closing})
    write(out, "content/levels.json",
          '{\n  "levels": [\n' + ",\n".join("    " + json.dumps(r) for r in levels) + "\n  ]\n}\n")

    suffix = free_suffix(n, taken_class_names(os.path.join(out, "src")))
    letter = free_letter(os.path.join(out, "content", "Sprites"))
    values = dict(N=n, NN=f"{n:02}", S=suffix, V=letter, v=letter.lower(), key=letter.lower() + "key", NAME=args.name)
    write(out, f"content/rooms/level{n:02}.json", fill(LEVEL_FILE, **values))
    for name, text in ART.items():
        write(out, f"tools/art/level{n:02}/{name}", fill(text, **values))
    write(out, f"tools/scenes/level{n:02}.py", fill(SCENE, **values))
    for name, text in CLASSES.items():
        write(out, f"src/Escape/levels/Level{n:02}/{fill(name, **values)}", fill(text, **values))
    write(out, f"content/hints/level{n:02}.json", fill(HINTS, **values))
    write(out, f"content/solutions/level{n:02}.sol", fill(SOLUTION, **values))

    env = dict(os.environ, PYTHONDONTWRITEBYTECODE="1")
    env.pop("ESCAPE_CONTENT", None)
    env.pop("ESCAPE_LEVEL_CODE", None)
    for script in [f"tools/art/level{n:02}/make.py", "tools/art/shell_art.py", f"tools/scenes/level{n:02}.py", "tools/scenes/start.py"]:
        path = os.path.join(out, script)
        subprocess.run([sys.executable, path], cwd=os.path.dirname(path), env=env, check=True, stdout=subprocess.DEVNULL)
    print(f"newlevel: level {n} (Scene{n}, classes ...{suffix}, views {letter}...., key '{values['key']}') in {out}")
    outside = touched_outside(out, n, letter)
    for line in outside:
        print(f"newlevel: {line}")
    if outside:
        raise SystemExit(f"newlevel: level {n} touched {len(outside)} files that are not its own, the list's or made from the list")
    print(f"newlevel: every file added or changed is level {n}'s own, the level list, or made from the list")


# Made from the level list by the menu's scripts (the grid in Start.json, the seal counting the rooms).
FROM_THE_LIST = {"content/scenes/Start.json", "content/Sprites/badge.svg"}


def own_file(rel, n, letter):
    """Whether a path (relative to the tree) belongs to level n alone."""
    nn = f"{n:02}"
    return (rel in (f"content/rooms/level{nn}.json", f"content/hints/level{nn}.json", f"content/scenes/Scene{n}.json",
                    f"content/boxes/level{nn}.json", f"tools/scenes/level{nn}.py")
            or re.fullmatch(rf"content/solutions/level{nn}(-[\w-]+)?\.sol", rel) is not None
            or re.fullmatch(rf"content/Sprites/{letter}\d{{4}}\w*\.(svg|png)", rel) is not None
            or re.fullmatch(rf"content/Inventory items/{letter.lower()}\w*\.(svg|png)", rel) is not None
            or re.fullmatch(rf"content/levels/\w+/\w+_{n - 1}\.svg", rel) is not None   # its tiles in the grid
            or rel.startswith((f"tools/art/level{nn}/", f"src/Escape/levels/Level{nn}/")))


def touched_outside(out, n, letter):
    """The files the new level added, changed or removed in OUT that are not its own, the list, or made from it."""
    def files(root):
        found = {}
        for item in COPY:
            top = os.path.join(root, item)
            if os.path.isfile(top):
                found[item] = top
            for folder, dirs, names in os.walk(top):
                dirs[:] = [d for d in dirs if d not in ("bin", "obj", "__pycache__", ".git")]
                for name in names:
                    path = os.path.join(folder, name)
                    found[os.path.relpath(path, root).replace(os.sep, "/")] = path
        return found
    before, after = files(ROOT), files(out)
    touched = sorted((after.keys() ^ before.keys())   # added or removed
                     | {rel for rel in after.keys() & before.keys() if not filecmp.cmp(before[rel], after[rel], shallow=False)})
    return [f"not level {n}'s own: {rel}" for rel in touched
            if rel != "content/levels.json" and rel not in FROM_THE_LIST and not own_file(rel, n, letter)]


if __name__ == "__main__":
    main()
