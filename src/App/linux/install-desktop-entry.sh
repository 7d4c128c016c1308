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
case "$here" in
  *"
"*) echo "the folder's name holds a line break, which a desktop entry cannot name: $here" >&2; exit 1 ;;
esac
mkdir -p "$apps"
# The desktop-entry format: a string value escapes \ as \\; Exec quotes the program in "..."
# where \ " ` $ take a backslash, and % is written %%. The string escape comes last.
PP_EXEC=$(printf '%s' "$here/PizzaPals" | sed -e 's/\\/\\\\/g' -e 's/["`$]/\\&/g' -e 's/%/%%/g' -e 's/\\/\\\\/g')
PP_EXEC="\"$PP_EXEC\""
# GLib looks the program up before it turns %% back into %, and finds nothing: with a % in the
# name, env is the program it looks up and gets the right path as its argument.
case "$here" in *%*) PP_EXEC="env $PP_EXEC" ;; esac
PP_DIR=$(printf '%s' "$here" | sed -e 's/\\/\\\\/g')
export PP_EXEC PP_DIR
# Replaced as plain text (awk's index/substr): no character of the folder's name is special here.
awk 'function put(s, from, to,   out, i) {
       out = ""
       while ((i = index(s, from)) > 0) { out = out substr(s, 1, i - 1) to; s = substr(s, i + length(from)) }
       return out s
     }
     { print put(put($0, "@EXEC@", ENVIRON["PP_EXEC"]), "@DIR@", ENVIRON["PP_DIR"]) }' \
  "$here/linux/pizzapals.desktop.in" > "$entry"
chmod 644 "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$apps" >/dev/null 2>&1 || true
echo "installed $entry"
