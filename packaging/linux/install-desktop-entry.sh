#!/bin/sh
# Adds DayJob to this user's applications menu: the desktop entry and its icons, in the home folder only.
# Run it again after moving the game's folder; run it with --remove to take the entry away.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
case "$data" in /*) ;; *) data=$HOME/.local/share ;; esac
apps=$data/applications
icons=$data/icons/hicolor

if [ "${1:-}" = "--remove" ]; then
  rm -f "$apps/dayjob.desktop"
  for f in "$here"/icons/hicolor/*/apps/dayjob.png; do
    size=$(basename "$(dirname "$(dirname "$f")")")
    rm -f "$icons/$size/apps/dayjob.png"
  done
  echo "DayJob's menu entry is removed."
  exit 0
fi

mkdir -p "$apps"
for f in "$here"/icons/hicolor/*/apps/dayjob.png; do
  size=$(basename "$(dirname "$(dirname "$f")")")
  mkdir -p "$icons/$size/apps"
  cp "$f" "$icons/$size/apps/dayjob.png"
done
# The Exec key quotes the path, so a folder with spaces works; the few characters that would need
# escaping twice over are refused rather than guessed at.
game=$here/DayJob
case "$game" in
  *'"'*|*'`'*|*'$'*|*\\*) echo "Move the game to a folder whose path has no \" \` \$ or \\ in it, then run this again." >&2; exit 1 ;;
esac
exec_value=$(printf '%s' "$game" | sed 's/%/%%/g')
while IFS= read -r line || [ -n "$line" ]; do
  case "$line" in
    Exec=*) printf 'Exec="%s"\n' "$exec_value" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/dayjob.desktop" > "$apps/dayjob.desktop.tmp"
mv "$apps/dayjob.desktop.tmp" "$apps/dayjob.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$apps" || true
echo "DayJob is in your applications menu ($apps/dayjob.desktop)."
