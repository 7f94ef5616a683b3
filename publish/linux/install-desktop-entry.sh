#!/usr/bin/env sh
# Puts Zephyr Jet in your application menu: a desktop entry that starts the game from this
# folder, with its icon. Run it again after moving the folder; remove with --remove.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$apps/zephyrjet.desktop" "$icons/zephyrjet.png"
  echo "Zephyr Jet is no longer in the application menu."
  exit 0
fi

mkdir -p "$apps" "$icons"
cp "$here/zephyrjet.png" "$icons/zephyrjet.png"
# The entry's Exec names the game by its full path, quoted and escaped as desktop entries want
# (a backslash, quote, backtick or dollar gets a backslash, then every backslash is doubled; % is %%).
escaped=$(printf '%s' "$here/ZephyrJet" | sed 's/\\/\\\\\\\\/g; s/"/\\\\"/g; s/`/\\\\`/g; s/\$/\\\\$/g; s/%/%%/g')
while IFS= read -r line; do
  case "$line" in
    Exec=*) printf 'Exec="%s"\n' "$escaped" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/zephyrjet.desktop" > "$apps/zephyrjet.desktop"
echo "Zephyr Jet is in the application menu ($apps/zephyrjet.desktop)."
