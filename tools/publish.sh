#!/usr/bin/env bash
# Makes self-contained release folders, one per platform: out/release/escape-RID/ holds the program, its libraries,
# the .NET runtime and the game's content beside it, so it runs on a machine without the .NET SDK. On Linux the
# folder also gets a .desktop file, the icon and a script that puts both where the desktop finds them.
#
# The platform this runs on gets one native program, compiled ahead of time with the runtime inside (smaller and
# quicker to start); the others, which cannot be compiled natively from here, get the trimmed runtime and their
# program compiled ahead of time to ReadyToRun code. RELEASE_BUILD=readytorun builds every platform the second way.
#
#   bash tools/publish.sh                 # linux-x64, win-x64 and osx-arm64 (each where its runtime pack restores)
#   bash tools/publish.sh linux-x64       # only these
set -uo pipefail
cd "$(dirname "$0")/.."

native_rid=""
case "$(uname -s)-$(uname -m)" in
  Linux-x86_64) native_rid=linux-x64 ;;
  Linux-aarch64) native_rid=linux-arm64 ;;
esac
[ "${RELEASE_BUILD:-}" = readytorun ] && native_rid=""
# The native build links with clang where there is one, else with gcc.
native_flags=(-p:PublishAot=true -p:StripSymbols=true)
command -v clang >/dev/null || native_flags+=(-p:CppCompilerAndLinker=gcc)

rids=("$@")
rm -f out/pictures.pack   # made again for this run's content
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-arm64)
mkdir -p out/release
made=0; failed=()
for rid in "${rids[@]}"; do
  dir="out/release/escape-$rid"
  rm -rf "$dir"
  # A fresh ahead-of-time build each time: an incremental one has been seen to leave a program that aborts at start.
  rm -rf src/*/obj/Release/net10.0/"$rid" src/*/bin/Release/net10.0/"$rid"
  echo "== $rid -> $dir"
  if [ "$rid" = "$native_rid" ]; then build=("${native_flags[@]}"); else build=(-p:PublishReadyToRun=true); fi
  if ! dotnet publish src/Escape.Desktop/Escape.Desktop.csproj -c Release -r "$rid" --self-contained \
       "${build[@]}" -p:DebugType=none -o "$dir" -nologo -v quiet > "out/publish-$rid.log" 2>&1; then
    echo "   $rid could not be published here (see out/publish-$rid.log):"
    grep -E "error" "out/publish-$rid.log" | sort -u | head -n 3 | sed 's/^/   /'
    rm -rf "$dir"; failed+=("$rid"); continue
  fi
  find "$dir" -name "*.pdb" -delete   # debug symbols of the native libraries: not for players
  # What only a debugger, another garbage collector or a system tracer would load, and the native libraries'
  # symbol tables: none is read by the game.
  rm -f "$dir"/libmscordaccore.* "$dir"/libmscordbi.* "$dir"/libclrgc.* "$dir"/libclrgcexp.* "$dir"/libcoreclrtraceptprovider.* \
        "$dir"/mscordaccore*.dll "$dir"/mscordbi.dll "$dir"/clrgc*.dll
  case "$rid" in
    linux-*) command -v strip >/dev/null && find "$dir" -maxdepth 1 -name "*.so" -exec strip --strip-unneeded {} + ;;
  esac
  cp -r content "$dir/content"
  # Every SVG gzip-packed under its own name: the game unpacks it as it reads it and sees the sources' very text.
  find "$dir/content" -name "*.svg" -print0 | while IFS= read -r -d '' f; do gzip -9 -n -c "$f" > "$f.gz" && mv "$f.gz" "$f"; done
  if [ "$rid" = "$native_rid" ]; then
    # A native program keeps no IL: the level checks read the level code's literals and modes from this file,
    # written by the build that has them.
    dotnet run --project src/Escape.Desktop -c Release -- codestrings "$dir/codestrings.json" > out/codestrings.log 2>&1 \
      || { echo "   the level code's literals could not be written (see out/codestrings.log)"; failed+=("$rid"); continue; }
  fi
  # The pictures a first start draws at the default window size, made ahead by the same renderer (on this machine:
  # entries are named by renderer, file and size, not by platform, so one pack serves every release).
  if [ ! -f out/pictures.pack ]; then
    dotnet run --project src/Escape.Desktop -c Release -- pack out/pictures.pack > out/pack.log 2>&1 \
      || { echo "   the pictures made ahead could not be made (see out/pack.log)"; rm -f out/pictures.pack; }
  fi
  [ -f out/pictures.pack ] && cp out/pictures.pack "$dir/pictures.pack"
  case "$rid" in
    linux-*)
      cp content/Sprites/icon_keyhole.svg "$dir/escape.svg"   # the window's icon, the keyhole
      cp tools/release/install-desktop-entry.sh "$dir/install-desktop-entry.sh"
      chmod +x "$dir/install-desktop-entry.sh" "$dir/Escape.Desktop"
      # Started from a file manager: %k is this file, so the game starts from its own folder wherever that is.
      sed "s|@EXEC@|sh -c 'cd \"\$(dirname \"%k\")\" \&\& exec ./Escape.Desktop'|; s|@ICON@|escape|" \
        tools/release/escape.desktop.in > "$dir/escape.desktop"
      ;;
  esac
  echo "   $(du -sh "$dir" | cut -f1) in $dir"
  made=$((made + 1))
done
[ ${#failed[@]} -gt 0 ] && echo "not made here: ${failed[*]}"
[ $made -gt 0 ]
