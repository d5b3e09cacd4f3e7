#!/usr/bin/env bash
# Makes self-contained release folders, one per platform: out/release/escape-RID/ holds the program (compiled ahead
# of time where the platform allows), its libraries, the .NET runtime and the game's content beside it, so it runs
# on a machine without the .NET SDK. On Linux the folder also gets a .desktop file, the icon and a script that
# puts both where the desktop finds them.
#
#   bash tools/publish.sh                 # linux-x64, win-x64 and osx-arm64 (each where its runtime pack restores)
#   bash tools/publish.sh linux-x64       # only these
set -uo pipefail
cd "$(dirname "$0")/.."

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
  if ! dotnet publish src/Escape.Desktop/Escape.Desktop.csproj -c Release -r "$rid" --self-contained \
       -p:PublishReadyToRun=true -p:DebugType=none -o "$dir" -nologo -v quiet > "out/publish-$rid.log" 2>&1; then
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
