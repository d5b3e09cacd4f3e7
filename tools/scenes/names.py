"""The names a level's code may use, written as C# constants beside its classes (src/Escape/levels/LevelNN/NamesN.g.cs).

Made from the level's data, never from its code: the objects and layers of its scene, the names in its level file
(content/rooms/levelNN.json: items, modes, views, close-ups), its own pictures (the Sprites that start with its
view letter, the inventory pictures of its items, every picture and sheet its scene shows) and the few names its
code uses that no data holds (`code_names`, given by the scene script). Level code writes `Names7.gmummy` instead of
"gmummy", so a misspelt name does not compile; `check` then holds every string left in level code to an exact match.

  Names7.gmummy               an object, mode, item or view code, or the level's scene: "gmummy", "Scene7"
  Names7.Sprites.G0001        a picture by path: "Sprites/G0001" (Items: "Inventory items/", Puzzles, Levels)
  Names7.lockN(k)             a numbered family of objects: "lock0", "lock1", ... by number
"""
import json
import keyword
import os
import re

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
# ESCAPE_LEVEL_CODE sends the file elsewhere (the regeneration check compares it with src/Escape/levels).
CODE = os.environ.get("ESCAPE_LEVEL_CODE") or os.path.join(ROOT, "src", "Escape", "levels")
# The picture folders, each with the nested class that holds its paths.
FOLDERS = {"Sprites": "Sprites", "Inventory items": "Items", "Puzzles": "Puzzles", "levels": "Levels"}
# Level-file fields that hold texts or method names, not names of things.
NOT_NAMES = {"name", "line", "hook", "progress"}
CS_KEYWORDS = set("""abstract as base bool break byte case catch char checked class const continue decimal default
delegate do double else enum event explicit extern false finally fixed float for foreach goto if implicit in int
interface internal is lock long namespace new null object operator out override params private protected public
readonly ref return sbyte sealed short sizeof stackalloc static string struct switch this throw true try typeof uint
ulong unchecked unsafe ushort using virtual void volatile while""".split())
IDENT = re.compile(r"[A-Za-z_][A-Za-z0-9_]*\Z")


def ident(name):
    """The C# identifier of a name: other characters become '_', a keyword gets '@'."""
    s = re.sub(r"[^A-Za-z0-9_]", "_", name)
    if not s or s[0].isdigit():
        s = "_" + s
    return "@" + s if s in CS_KEYWORDS else s


def level_file(content, n):
    for root in (content, os.path.join(ROOT, "content")):
        path = os.path.join(root, "rooms", "level%02d.json" % n)
        if os.path.exists(path):
            with open(path, encoding="utf-8") as f:
                return json.load(f)
    raise SystemExit(f"names: no level file rooms/level{n:02d}.json")


def file_names(value, key=None):
    """Every name in a level file's fields (not its texts or hooks)."""
    if key in NOT_NAMES:
        return
    if isinstance(value, dict):
        for k, v in value.items():
            if key == "change":
                yield k   # a close-up's "change" row: item -> the item it becomes
            yield from file_names(v, k)
    elif isinstance(value, list):
        for v in value:
            yield from file_names(v, key)
    elif isinstance(value, str) and IDENT.match(value):
        yield value


def scene_pictures(value):
    """Every picture path a scene's objects name ("Sprites/G0001", "Puzzles/colorsboxs0/colorsboxs0_0")."""
    if isinstance(value, dict):
        for v in value.values():
            yield from scene_pictures(v)
    elif isinstance(value, list):
        for v in value:
            yield from scene_pictures(v)
    elif isinstance(value, str) and value.split("/", 1)[0] in FOLDERS and "/" in value:
        yield value


def picture_roots(content):
    """Where pictures are: the content being written, and the committed content (drawn pictures no script makes)."""
    return list(dict.fromkeys([content, os.path.join(ROOT, "content")]))


def picture_exists(content, path):
    for root in picture_roots(content):
        base = os.path.join(root, path)
        if os.path.exists(base + ".svg") or os.path.exists(base + ".png") or os.path.isdir(base):
            return True
    return False


def pictures_in(content, folder):
    """The picture names (no extension) in a folder of any picture root."""
    names = set()
    for root in picture_roots(content):
        path = os.path.join(root, folder)
        if os.path.isdir(path):
            names |= {os.path.splitext(f)[0] for f in os.listdir(path) if f.endswith((".svg", ".png"))}
    return names


def own_pictures(content, letter, items):
    """The level's own pictures: Sprites with its view letter, inventory pictures of its items or its small letter."""
    paths = set()
    if letter:
        paths |= {"Sprites/" + s for s in pictures_in(content, "Sprites") if re.match(re.escape(letter) + r"\d{4}", s)}
    paths |= {"Inventory items/" + s for s in pictures_in(content, "Inventory items")
              if s in items or (letter and s.startswith(letter.lower()))}
    return paths


def class_suffix(objs, n):
    """The suffix of the level's classes, read off the scripts its scene names ("" for level 1, "7", "21b")."""
    for o in objs:
        for s in o.get("scripts", []):
            cls = s["class"] if isinstance(s, dict) else s
            if cls.startswith("ChangeScenes"):
                return cls[len("ChangeScenes"):]
    return str(n)


def families(names):
    """Objects that differ only by a closing number ("lock0", "lock1"...): prefix -> {number: name}."""
    groups = {}
    for name in names:
        m = re.fullmatch(r"(.*[A-Za-z_])(\d+)", name)
        if m and not (len(m.group(2)) > 1 and m.group(2).startswith("0")):
            groups.setdefault(m.group(1), {})[int(m.group(2))] = name
    return {p: g for p, g in groups.items() if len(g) >= 2}


def cs_string(s):
    return json.dumps(s, ensure_ascii=False)


def write_names(n, objs, content, code_names=()):
    """Writes level n's NamesN.g.cs from its scene objects, its level file and its pictures."""
    lf = level_file(content, n)
    suffix = class_suffix(objs, n) or str(n)
    cls = "Names" + suffix
    letter = (lf.get("firstView") or " ")[0].strip()
    objects = {o["name"] for o in objs if o.get("name")}
    layers = {o["layer"] for o in objs if o.get("layer")}
    from_file = set(file_names({k: v for k, v in lf.items()}))
    items = set(lf.get("items", [])) | set(lf.get("itemList", [])) | set(lf.get("showableItems", []))
    paths = own_pictures(content, letter, items)
    for p in scene_pictures(objs):
        folder, rest = p.split("/", 1)
        paths.add(p)
        if folder == "Puzzles" and "/" in rest:
            paths.add(folder + "/" + rest.split("/", 1)[0])   # the sheet a frame belongs to
    flat = objects | layers | from_file | {"Scene%d" % n}
    for name in code_names:
        if "/" in name:
            if not picture_exists(content, name):
                raise SystemExit(f"names: level {n}'s code name {name!r} is no picture or sheet")
            paths.add(name)
            # A sheet the code walks frame by frame: each frame by path too.
            paths |= {name + "/" + frame for frame in pictures_in(content, name)}
        else:
            flat.add(name)
    # A picture's own name, as views and sheets are named without their folder.
    flat |= {p.split("/", 1)[1] for p in paths if "/" not in p.split("/", 1)[1]}
    flat.discard("")
    by_folder = {}
    for p in paths:
        folder, rest = p.split("/", 1)
        by_folder.setdefault(folder, set()).add(rest)

    lines = [
        f"// Made by tools/scenes/level{n:02d}.py from level {n}'s scene, level file and pictures: do not edit, run the script.",
        "namespace Escape;",
        "",
        f"/// <summary>The names level {n}'s code may use: objects, modes, items and views, pictures by path.</summary>",
        f"public static class {cls}",
        "{",
    ]
    seen = {}
    for name in sorted(flat, key=lambda s: (s.lower(), s)):
        i = ident(name)
        if i in seen:
            raise SystemExit(f"names: level {n}'s names {seen[i]!r} and {name!r} make the same identifier {i}")
        seen[i] = name
        lines.append(f"    public const string {i} = {cs_string(name)};")
    nested = set(FOLDERS.values())
    for prefix, group in sorted(families(objects).items()):
        fn = ident(prefix + "N")
        if fn in seen or fn in nested:
            raise SystemExit(f"names: level {n}'s family {prefix}N clashes with a name")
        seen[fn] = prefix
        cases = " ".join(f"{k} => {ident(v)}," for k, v in sorted(group.items()))
        lines += ["",
                  f"    /// <summary>{cs_string(group[min(group)])} to {cs_string(group[max(group)])} by number; "
                  f"another number makes a name no object has.</summary>",
                  f"    public static string {fn}(int k) => k switch {{ {cases} _ => {cs_string(prefix)} + k }};"]
    clash = nested & set(seen)
    if clash:
        raise SystemExit(f"names: level {n}'s names {sorted(clash)} clash with the picture folders' classes")
    for folder, sub in FOLDERS.items():
        if folder not in by_folder:
            continue
        lines += ["", f"    /// <summary>Pictures and sheets under {folder}/, by path.</summary>",
                  f"    public static class {sub}", "    {"]
        taken = {}
        for rest in sorted(by_folder[folder], key=lambda s: (s.lower(), s)):
            i = ident(rest)
            if i in taken:
                raise SystemExit(f"names: level {n}'s pictures {taken[i]!r} and {rest!r} make the same identifier {i}")
            taken[i] = rest
            lines.append(f"        public const string {i} = {cs_string(folder + '/' + rest)};")
        lines.append("    }")
    lines.append("}")
    folder = os.path.join(CODE, "Level%02d" % n)
    os.makedirs(folder, exist_ok=True)
    path = os.path.join(folder, cls + ".g.cs")
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + "\n")
    print("wrote", path)
