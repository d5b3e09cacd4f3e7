#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments while it plays and writes its store, many times over one data folder,
# then counts what a kill must never leave: a store file that does not read back (preferences.json as a JSON object
# of integers, BGM and soundState as the byte-order mark and true or false) and, after the next start, a temporary
# file. The headless soak is the writer: it plays levels and switches, so the store is written often.
#   tools/killtest.sh [RUNS]     (default 100; prints "N runs: N corrupt, N stray temporary files"; exit 1 if any)
set -u
cd "$(dirname "$0")/.."
runs=${1:-100}
work=$(mktemp -d "${TMPDIR:-/tmp}/escape-killtest-XXXXXX")
export ESCAPE_DATA_DIR="$work/data" ESCAPE_CACHE_DIR="$work/cache"
mkdir -p "$ESCAPE_DATA_DIR"
dotnet build src/Escape.Desktop -v q -nologo >"$work/build.log" 2>&1 || { tail -5 "$work/build.log"; exit 1; }
dll=$(ls src/Escape.Desktop/bin/Debug/net*/Escape.Desktop.dll | head -1)

check_store() {
  python3 - "$ESCAPE_DATA_DIR" <<'PY'
import json, os, sys
d = sys.argv[1]
bad = []
p = os.path.join(d, "preferences.json")
if os.path.exists(p):
    try:
        v = json.load(open(p, encoding="utf-8"))
        if not isinstance(v, dict) or not all(isinstance(x, int) for x in v.values()):
            bad.append("preferences.json")
    except Exception:
        bad.append("preferences.json")
for k in ("BGM", "soundState"):
    f = os.path.join(d, k)
    if os.path.exists(f) and open(f, "rb").read() not in (b"\xef\xbb\xbftrue", b"\xef\xbb\xbffalse"):
        bad.append(k)
bad += [n for n in os.listdir(d) if ".broken-" in n]
print(" ".join(bad))
PY
}

corrupt=0
for ((i = 1; i <= runs; i++)); do
  # Every tenth run starts over, so the count grows (and is written) again.
  (( i % 10 == 1 )) && rm -f "$ESCAPE_DATA_DIR"/*
  dotnet "$dll" soak --seconds 60 --seed "$i" >/dev/null 2>&1 &
  pid=$!
  sleep "$(awk -v s="$RANDOM" 'BEGIN{srand(s); printf "%.2f", 0.8 + rand() * 2.5}')"
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  bad=$(check_store)
  if [[ -n $bad ]]; then corrupt=$((corrupt + 1)); echo "run $i: $bad"; fi
done
# One start that is not killed clears what interrupted writes left; nothing may be left after it.
dotnet "$dll" soak --seconds 1 --seed 1 >/dev/null 2>&1
stray=$(find "$ESCAPE_DATA_DIR" -name '.*.tmp' | wc -l)
echo "$runs runs: $corrupt corrupt, $stray stray temporary files"
rm -rf "$work"
[[ $corrupt -eq 0 && $stray -eq 0 ]]
