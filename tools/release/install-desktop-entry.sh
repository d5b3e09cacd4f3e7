#!/usr/bin/env bash
# Puts Escape in the desktop's menu: a .desktop file that starts the game from this folder, and its icon.
# Run it again after moving the folder; `./install-desktop-entry.sh --remove` takes both away.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
entry="$data/applications/escape.desktop"
icon="$data/icons/hicolor/scalable/apps/escape.svg"
if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$icon"
  echo "removed $entry and $icon"
  exit 0
fi
mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
cp "$here/escape.svg" "$icon"
sed "s|^Exec=.*|Exec=\"$here/Escape.Desktop\"|; s|^Icon=.*|Icon=escape|; /^Exec=/a Path=$here" "$here/escape.desktop" > "$entry"
chmod +x "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
echo "installed $entry (starts $here/Escape.Desktop) and $icon"
