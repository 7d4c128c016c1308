#!/bin/sh
# Puts Pizza Pals in the desktop's application menu, pointing at this folder.
# Run it from the released folder: ./linux/install-desktop-entry.sh   (remove with --remove)
set -eu
here=$(CDPATH= cd -- "$(dirname -- "$0")/.." && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
entry="$apps/pizzapals.desktop"
if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry"
  echo "removed $entry"
  exit 0
fi
mkdir -p "$apps"
# Escape the folder for sed, whatever characters it holds.
escaped=$(printf '%s' "$here" | sed -e 's/[\/&|]/\\&/g')
sed -e "s|@DIR@|$escaped|g" "$here/linux/pizzapals.desktop.in" > "$entry"
chmod 644 "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$apps" >/dev/null 2>&1 || true
echo "installed $entry"
