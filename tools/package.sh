#!/usr/bin/env bash
# Builds the downloads a player runs without the .NET SDK, for Linux, Windows and macOS:
#   DayJob-VERSION-linux-x64.tar.gz, DayJob-VERSION-win-x64.zip, DayJob-VERSION-osx-arm64.zip (DayJob.app)
# Each is a self-contained, precompiled build with its content, the fonts' licence and a READ-ME.
# The Linux build is played headless before anything is packed, since it is trimmed.
#
#   tools/package.sh VERSION OUTDIR        e.g. tools/package.sh 1.0.0 /tmp/dist
#
# To run the tests that start the program against a build instead of the one beside them:
#   DAYJOB_PROGRAM=OUTDIR/stage/linux-x64/DayJob-VERSION-linux-x64/DayJob dotnet test --filter "FullyQualifiedName~Autoplay|FullyQualifiedName~KillLoop"
set -euo pipefail

usage() { echo "usage: tools/package.sh VERSION OUTDIR   (VERSION like 1.2.0 or 1.2.0-beta.1)" >&2; exit 1; }
[ $# -eq 2 ] || usage
version=$1
out=$2
# A version goes into file names and the macOS property list: plain semantic versions only.
[[ "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+(-[0-9A-Za-z.]+)?$ ]] || { echo "Not a version: '$version'." >&2; usage; }
command -v dotnet >/dev/null || { echo "The .NET SDK (dotnet) is needed to build the downloads." >&2; exit 1; }
command -v zip >/dev/null || { echo "zip is needed to pack the Windows and macOS downloads (apt-get install zip)." >&2; exit 1; }

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
mkdir -p "$out"
out=$(cd "$out" && pwd)
stage=$out/stage
rm -rf "$stage"
mkdir -p "$stage"

publish() { # RID DIR
  echo "== publishing $1"
  dotnet publish "$repo/src/DayJob.Desktop" -c Release -r "$1" -p:Version="$version" -p:DebugType=none -p:DebugSymbols=false -o "$2" -nologo -v quiet
}

readme() { # DIR
  sed "s/@VERSION@/$version/g" "$repo/packaging/READ-ME.txt" > "$1/READ-ME.txt"
}

# --- Linux: the build is also the tool that draws the icons for every system.
linux_name=DayJob-$version-linux-x64
linux=$stage/linux-x64/$linux_name
publish linux-x64 "$linux"
icons=$stage/icons
mkdir -p "$icons"
"$linux/DayJob" --write-icons "$icons" >/dev/null

echo "== checking the Linux build without the SDK"
check=$(mktemp -d)
trap 'rm -rf "$check"' EXIT
reported=$(env -i PATH=/usr/bin:/bin HOME="$check" "$linux/DayJob" --version)
[ "$reported" = "$version" ] || { echo "The build says it is '$reported', not $version." >&2; exit 1; }
# No --data-dir: the save must go to the player's own data folder, never beside the program.
env -i PATH=/usr/bin:/bin HOME="$check" "$linux/DayJob" --headless --autoplay random --seed 3 --days 3 --ads instant --consent none \
  > "$check/autoplay.txt" 2>&1 || { tail -n 20 "$check/autoplay.txt" >&2; echo "The Linux build did not play 3 days." >&2; exit 1; }
[ -f "$check/.local/share/DayJob/save.dat" ] || { echo "The build did not save in ~/.local/share/DayJob." >&2; exit 1; }
env -i PATH=/usr/bin:/bin HOME="$check" "$linux/DayJob" --dump-save > /dev/null
if find "$linux" -newer "$linux/DayJob" -name 'save*' | grep -q .; then echo "The build wrote a save beside itself." >&2; exit 1; fi
tail -n 1 "$check/autoplay.txt"

readme "$linux"
cp "$repo/packaging/linux/dayjob.desktop" "$repo/packaging/linux/install-desktop-entry.sh" "$linux/"
chmod +x "$linux/install-desktop-entry.sh" "$linux/DayJob"
for f in "$icons"/dayjob-*.png; do
  size=$(basename "$f" .png); size=${size#dayjob-}
  mkdir -p "$linux/icons/hicolor/${size}x${size}/apps"
  cp "$f" "$linux/icons/hicolor/${size}x${size}/apps/dayjob.png"
done
tar -C "$stage/linux-x64" -czf "$out/$linux_name.tar.gz" "$linux_name"

# --- Windows
win_name=DayJob-$version-win-x64
win=$stage/win-x64/$win_name
publish win-x64 "$win"
readme "$win"
cp "$icons/dayjob.ico" "$win/"
(cd "$stage/win-x64" && rm -f "$out/$win_name.zip" && zip -qr -X "$out/$win_name.zip" "$win_name")

# --- macOS: an application bundle; the content sits beside the executable in Contents/MacOS.
mac_name=DayJob-$version-osx-arm64
mac=$stage/osx-arm64/$mac_name
app=$mac/DayJob.app
publish osx-arm64 "$app/Contents/MacOS"
mkdir -p "$app/Contents/Resources"
cp "$icons/DayJob.icns" "$app/Contents/Resources/"
sed "s/@VERSION@/$version/g" "$repo/packaging/macos/Info.plist" > "$app/Contents/Info.plist"
chmod +x "$app/Contents/MacOS/DayJob"
readme "$mac"
(cd "$stage/osx-arm64" && rm -f "$out/$mac_name.zip" && zip -qr -X -y "$out/$mac_name.zip" "$mac_name")

echo "== done"
for d in "$linux" "$win" "$mac"; do
  printf '%-34s unpacked %s\n' "$(basename "$d")" "$(du -sh "$d" | cut -f1)"
done
ls -l "$out"/*.tar.gz "$out"/*.zip
