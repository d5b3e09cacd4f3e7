"""Lists every file of one level, wherever the layers put it: its sources and what is made from them.

  python3 tools/levelfiles.py 7

A level's files live in the folder of their kind (content/ is what the game reads and ships; src/ is compiled;
tools/ makes pictures and scenes and never ships), each named with the level's number; this gathers them in one
listing, grouped by what they are. The same rule decides what a new level may touch (tools/newlevel.py).
"""
import glob
import json
import os
import re
import subprocess
import sys

from newlevel import ROOT, own_file

KINDS = [
    ("level file, hints, solutions", ("content/rooms/", "content/hints/", "content/solutions/")),
    ("scene (made by the scene script)", ("content/scenes/", "content/boxes/")),
    ("scene script", ("tools/scenes/",)),
    ("picture scripts", ("tools/art/",)),
    ("pictures (made by the picture scripts)", ("content/Sprites/", "content/Inventory items/", "content/Puzzles/",
                                                "content/levels/")),
    ("classes and generated names", ("src/",)),
]


def main(argv):
    if len(argv) != 1 or not argv[0].isdigit():
        raise SystemExit(__doc__.strip().splitlines()[2].strip())
    n = int(argv[0])
    with open(os.path.join(ROOT, "content", "rooms", f"level{n:02}.json"), encoding="utf-8") as f:
        letter = json.load(f)["firstView"][0]
    tracked = subprocess.run(["git", "ls-files", "content", "src", "tools"], cwd=ROOT, capture_output=True, text=True,
                             check=True).stdout.splitlines()
    # Its lock sheets are named by what they show, not by the level: its generated names list them.
    sheets = set()
    for names in glob.glob(os.path.join(ROOT, "src", "Escape", "levels", f"Level{n:02}", "Names*.g.cs")):
        with open(names, encoding="utf-8") as f:
            sheets |= {sheet + "/" for sheet in re.findall(r'= "(Puzzles/[^"/]+)";', f.read())}
    mine = [rel for rel in tracked if own_file(rel, n, letter) or rel.startswith(tuple("content/" + s for s in sheets))]
    for title, prefixes in KINDS:
        group = [rel for rel in mine if rel.startswith(prefixes)]
        if group:
            print(f"{title} ({len(group)}):")
            for rel in group:
                print("  " + rel)
    print(f"level {n}: {len(mine)} files")


if __name__ == "__main__":
    main(sys.argv[1:])
