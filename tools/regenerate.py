"""Runs every art, scene and sound generator into a scratch folder and compares what they write with content/.

The committed pictures, scenes and sounds are meant to be exactly what the generators make; a hand edit to a
generated file, or a generator change that was not run, shows up here as a file that differs. The scene scripts
also write each level's names (src/Escape/levels/LevelNN/NamesN.g.cs), compared the same way. The sound
generator (tools/SoundGen, a C# program) also measures every clip it wrote and fails on one out of range; its
music is Ogg Vorbis from a managed encoder restored by NuGet, so it compares byte for byte like the rest.
Run: python3 tools/regenerate.py        (prints each differing or missing file, exits 1 if there is one)
     python3 tools/regenerate.py --keep  (leaves the scratch folder for a look at what differs)
"""
import filecmp
import os
import shutil
import subprocess
import sys
import tempfile

TOOLS = os.path.dirname(os.path.abspath(__file__))
CONTENT = os.path.join(os.path.dirname(TOOLS), "content")
# The names each level's code may use, written by its scene script beside its classes (NamesN.g.cs).
LEVEL_CODE = os.path.join(os.path.dirname(TOOLS), "src", "Escape", "levels")
FOLDERS = ("Sprites", "Inventory items", "levels", "scenes", "boxes")
SOUNDS = "Sounds"
SOUND_KINDS = (".wav", ".ogg")


def generators():
    """Every generator script, in the order a full rebuild runs them (pictures before scenes)."""
    art = os.path.join(TOOLS, "art")
    scripts = [os.path.join(art, "shell_art.py")]
    for level in sorted(d for d in os.listdir(art) if d.startswith("level")):
        scripts += [os.path.join(art, level, name) for name in entry_points(os.path.join(art, level))]
    scenes = os.path.join(TOOLS, "scenes")
    scripts += [os.path.join(scenes, f) for f in sorted(os.listdir(scenes)) if f.startswith("level") and f != "levelkit.py"]
    scripts.append(os.path.join(scenes, "start.py"))  # the menu's level grid, from the level list
    return scripts


def entry_points(folder):
    """A level's picture script: make.py, which writes all of them."""
    if not os.path.exists(os.path.join(folder, "make.py")):
        raise SystemExit(f"{folder} has no make.py")
    return ["make.py"]


def run_all(out, code_out):
    for folder in FOLDERS:
        os.makedirs(os.path.join(out, folder), exist_ok=True)
    env = dict(os.environ, ESCAPE_CONTENT=out, ESCAPE_LEVEL_CODE=code_out, PYTHONDONTWRITEBYTECODE="1")
    failed = []
    for script in generators():
        done = subprocess.run([sys.executable, script], cwd=os.path.dirname(script), env=env,
                              stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, text=True)
        if done.returncode != 0:
            failed.append(os.path.relpath(script, TOOLS))
            sys.stderr.write(f"{os.path.relpath(script, TOOLS)} failed:\n{done.stderr}\n")
    if not run_sounds(os.path.join(out, SOUNDS)):
        failed.append("SoundGen")
    return failed


def run_sounds(folder):
    """Every clip of content/Sounds, made by tools/SoundGen; its closing report must find them all in range."""
    os.makedirs(folder, exist_ok=True)
    project = os.path.join(TOOLS, "SoundGen")
    done = subprocess.run(["dotnet", "run", "--project", project, "--", folder],
                          stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True)
    if done.returncode != 0:
        sys.stderr.write(f"SoundGen failed:\n{done.stdout}\n")
    return done.returncode == 0


def stale_sounds(out):
    """Clips committed in content/Sounds that the generator no longer makes (a renamed or dropped clip)."""
    made = set(os.listdir(os.path.join(out, SOUNDS)))
    committed = os.path.join(CONTENT, SOUNDS)
    return sorted(f"not made by SoundGen: {SOUNDS}/{name}" for name in os.listdir(committed)
                  if name.endswith(SOUND_KINDS) and name not in made)


def compare(out, committed_root=CONTENT, label="content/"):
    """The generated files that are not byte for byte the committed ones."""
    problems = []
    for folder, _, files in os.walk(out):
        for name in sorted(files):
            made = os.path.join(folder, name)
            rel = os.path.relpath(made, out)
            committed = os.path.join(committed_root, rel)
            if not os.path.exists(committed):
                problems.append(f"missing in {label}: {rel}")
            elif not filecmp.cmp(made, committed, shallow=False):
                problems.append(f"differs: {label}{rel}")
    return sorted(problems)


def stale_names(code_out):
    """Committed names files (NamesN.g.cs) that no scene script writes any more."""
    return sorted(f"not made by a scene script: src/Escape/levels/{level}/{name}"
                  for level in sorted(os.listdir(LEVEL_CODE)) if os.path.isdir(os.path.join(LEVEL_CODE, level))
                  for name in os.listdir(os.path.join(LEVEL_CODE, level))
                  if name.endswith(".g.cs") and not os.path.exists(os.path.join(code_out, level, name)))


def main(argv):
    keep = "--keep" in argv
    out = tempfile.mkdtemp(prefix="escape-regenerate-")
    code_out = tempfile.mkdtemp(prefix="escape-regenerate-code-")
    try:
        failed = run_all(out, code_out)
        problems = (compare(out) + stale_sounds(out)
                    + compare(code_out, LEVEL_CODE, "src/Escape/levels/") + stale_names(code_out))
        made = sum(len(files) for root in (out, code_out) for _, _, files in os.walk(root))
        for line in problems:
            print(line)
        for script in failed:
            print(f"generator failed: {script}")
        print(f"regenerated {made} files: {len(problems)} differ or are missing, {len(failed)} generators failed")
        if keep:
            print(f"kept {out} and {code_out}")
        return 1 if problems or failed or made == 0 else 0
    finally:
        if not keep:
            shutil.rmtree(out, ignore_errors=True)
            shutil.rmtree(code_out, ignore_errors=True)


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
