#!/usr/bin/env bash
# Builds the downloads a player runs without the .NET SDK, for Linux, Windows and macOS:
#   DayJob-VERSION-linux-x64.tar.gz, DayJob-VERSION-win-x64.zip, DayJob-VERSION-osx-arm64.zip (DayJob.app)
# Each is a self-contained, precompiled build with its content, a READ-ME, and THIRD-PARTY-NOTICES.txt
# with the licences it names (on macOS inside the bundle's Contents/Resources, with the content).
# The Linux build is played headless before anything is packed, since it is trimmed; the macOS bundle
# is checked by tools/check_macos_bundle.py, and refused when its images and property list disagree.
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
command -v python3 >/dev/null || { echo "python3 is needed to check the macOS bundle." >&2; exit 1; }

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
mkdir -p "$out"
out=$(cd "$out" && pwd)
stage=$out/stage
rm -rf "$stage"
mkdir -p "$stage"

publish() { # RID DIR [MSBUILD-ARGS...]
  local rid=$1 dir=$2
  shift 2
  echo "== publishing $rid"
  dotnet publish "$repo/src/DayJob.Desktop" -c Release -r "$rid" -p:Version="$version" -p:DebugType=none -p:DebugSymbols=false -o "$dir" -nologo -v quiet "$@"
}

readme() { # DIR
  sed "s/@VERSION@/$version/g" "$repo/packaging/READ-ME.txt" > "$1/READ-ME.txt"
}

# What a published build says of itself: the runtime it carries and a package's version.
runtime_version() { python3 -c 'import json,sys; print(json.load(open(sys.argv[1]))["runtimeOptions"]["includedFrameworks"][0]["version"])' "$1/DayJob.runtimeconfig.json"; }
package_version() { python3 -c 'import json,sys; print(next(k.split("/")[1] for k in json.load(open(sys.argv[1]))["libraries"] if k.split("/")[0] == sys.argv[2]))' "$1/DayJob.deps.json" "$2"; }
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')

notices() { # RID PUBLISHED-DIR DEST-DIR: the notices file and the licences it names
  local rid=$1 built=$2 dest=$3 dotnet
  dotnet=$(runtime_version "$built")
  local pack="$packages/microsoft.netcore.app.runtime.$rid/$dotnet"
  [ -f "$pack/LICENSE.TXT" ] && [ -f "$pack/THIRD-PARTY-NOTICES.TXT" ] \
    || { echo "The runtime pack's licence and notices are not in $pack." >&2; exit 1; }
  mkdir -p "$dest/licenses"
  cp "$pack/LICENSE.TXT" "$dest/licenses/dotnet-LICENSE.txt"
  cp "$pack/THIRD-PARTY-NOTICES.TXT" "$dest/licenses/dotnet-THIRD-PARTY-NOTICES.txt"
  cp "$repo"/packaging/licenses/*.txt "$dest/licenses/"
  sed -e "s/@VERSION@/$version/g" -e "s/@DOTNET_VERSION@/$dotnet/g" \
      -e "s/@RAYLIB_CS_VERSION@/$(package_version "$built" Raylib-cs)/g" \
      -e "s/@COMMANDLINE_VERSION@/$(package_version "$built" System.CommandLine)/g" \
      "$repo/packaging/THIRD-PARTY-NOTICES.txt" > "$dest/THIRD-PARTY-NOTICES.txt"
  # Every file the notices name ships beside them.
  grep -o '\(licenses\|data\)/[^ ]*\.txt' "$dest/THIRD-PARTY-NOTICES.txt" | while read -r f; do
    [ -f "$dest/$f" ] || { echo "THIRD-PARTY-NOTICES.txt names $f, which is not in the download." >&2; exit 1; }
  done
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
notices linux-x64 "$linux" "$linux"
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
publish win-x64 "$win" -p:WindowsIcon="$icons/dayjob.ico"
if command -v wrestool >/dev/null; then
  wrestool -l "$win/DayJob.exe" | grep -q 'type=group_icon' || { echo "DayJob.exe carries no icon." >&2; exit 1; }
fi
readme "$win"
notices win-x64 "$win" "$win"
(cd "$stage/win-x64" && rm -f "$out/$win_name.zip" && zip -qr -X "$out/$win_name.zip" "$win_name")

# --- macOS: an application bundle; code in Contents/MacOS, the content, icon and notices in Contents/Resources.
mac_name=DayJob-$version-osx-arm64
mac=$stage/osx-arm64/$mac_name
app=$mac/DayJob.app
publish osx-arm64 "$app/Contents/MacOS"
mkdir -p "$app/Contents/Resources"
mv "$app/Contents/MacOS/data" "$app/Contents/Resources/data"
cp "$icons/DayJob.icns" "$app/Contents/Resources/"
sed "s/@VERSION@/$version/g" "$repo/packaging/macos/Info.plist" > "$app/Contents/Info.plist"
chmod 755 "$app/Contents/MacOS/DayJob"
notices osx-arm64 "$app/Contents/MacOS" "$app/Contents/Resources"
readme "$mac"
rm -f "$out/$mac_name.zip"
(cd "$stage/osx-arm64" && zip -qr -X -y "$out/$mac_name.zip" "$mac_name")
python3 "$repo/tools/check_macos_bundle.py" "$out/$mac_name.zip" \
  || { rm -f "$out/$mac_name.zip"; echo "The macOS bundle is refused; nothing is packed for macOS." >&2; exit 1; }

echo "== done"
for d in "$linux" "$win" "$mac"; do
  printf '%-34s unpacked %s\n' "$(basename "$d")" "$(du -sh "$d" | cut -f1)"
done
ls -l "$out"/*.tar.gz "$out"/*.zip
