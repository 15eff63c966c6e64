#!/usr/bin/env bash
# Regenerates the game's font files in src/DayJob.Game/data/fonts/ from Debian's font
# packages: the Latin + Cyrillic faces, and the Japanese, Korean and Chinese faces cut down to the
# characters their column of Strings.tsv uses. Run it again whenever the string table changes.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
packages=(fonts-noto-core fonts-noto-cjk fonts-comfortaa python3-fonttools)

missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
done
if ((${#missing[@]})); then
  sudo=""
  if [ "$(id -u)" -ne 0 ]; then sudo="sudo"; fi
  echo "Installing ${missing[*]}"
  $sudo apt-get install -y --no-install-recommends "${missing[@]}" \
    || { $sudo apt-get update && $sudo apt-get install -y --no-install-recommends "${missing[@]}"; }
fi

# The Debian fontTools belongs to the system Python, whatever python3 is first on the PATH.
exec /usr/bin/python3 "$here/make_fonts.py" "$@"
