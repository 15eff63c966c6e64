#!/usr/bin/env bash
# Answers customers in a real window with instant input and counts how many answers the game took.
#   tools/instant-input-check.sh click|key [ANSWERS]
# "click" sends `xdotool click 1` on the first answer button, "key" sends `xdotool key y`; each input is
# sent once the button rests on screen, and counts when a question_complete line follows it in
# analytics.jsonl. Needs Xvfb, xdotool and ImageMagick's import. Prints "answered N of M".
set -euo pipefail
mode=${1:-click}
want=${2:-20}
root=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d /tmp/dayjob-input-XXXXXX)
display=:$((90 + RANDOM % 100))
Xvfb "$display" -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
game=""
cleanup() { [ -n "$game" ] && kill "$game" 2>/dev/null || true; kill "$xvfb" 2>/dev/null || true; rm -rf "$work"; }
trap cleanup EXIT
export DISPLAY=$display
dotnet build "$root/src/DayJob.Desktop" -c Debug -v q -nologo >/dev/null
dll="$root/src/DayJob.Desktop/bin/Debug/net10.0/DayJob.dll"
# A save past the first days (the tutorial's, and the second with its line-cutter).
dotnet "$dll" --autoplay yes --days 2 --ads none --consent none --data-dir "$work/template" >/dev/null

pixel() { import -window root -crop 1x1+"$1"+"$2" txt:- 2>/dev/null | tail -1 | grep -o 'srgb([0-9,]*)' || true; }
count() { grep -c question_complete "$1/analytics.jsonl" 2>/dev/null || true; }
# The first answer button: green for an ordinary answer, amber when it offers a video (a special's).
state() {
  [[ $(pixel "$1" "$2") =~ srgb\(([0-9]+),([0-9]+),([0-9]+)\) ]] || { echo none; return; }
  local r=${BASH_REMATCH[1]} g=${BASH_REMATCH[2]} b=${BASH_REMATCH[3]}
  if (( g > 150 && r < 110 && b < 130 )); then echo green
  elif (( r > 200 && g > 140 && b < 100 )); then echo amber
  else echo none; fi
}

sent=0; answered=0
while (( sent < want )); do
  rm -rf "$work/run"; cp -r "$work/template" "$work/run"
  dotnet "$dll" --windowed --ads none --consent none --data-dir "$work/run" >/dev/null 2>&1 &
  game=$!
  for _ in $(seq 100); do xdotool search --name DayJob >/dev/null 2>&1 && break; sleep 0.2; done
  win=$(xdotool search --name DayJob | head -1)
  eval "$(xdotool getwindowgeometry --shell "$win")"
  # The save opens at home: Enter starts the day.
  sleep 6; xdotool key Return
  # A point on the first answer button, clear of its caption: found down the left quarter of the view.
  bx=$((X + WIDTH * 25 / 100)); by=""
  for _ in $(seq 100); do
    for pct in $(seq 600 10 960); do
      y=$((Y + HEIGHT * pct / 1000))
      [ "$(state "$bx" "$y")" != none ] && { by=$y; break; }
    done
    [ -n "$by" ] && break
    sleep 0.2
  done
  [ -n "$by" ] || { echo "no answer button found on screen" >&2; break; }
  for _ in 1 2 3 4 5 6 7 8; do
    (( sent < want )) || break
    seen=none
    for _ in $(seq 150); do
      s=$(state "$bx" "$by")
      if [ "$s" != none ]; then sleep 0.3; [ "$(state "$bx" "$by")" = "$s" ] && { seen=$s; break; }; fi
      sleep 0.1
    done
    [ "$seen" != none ] || break
    before=$(count "$work/run")
    # A special customer (a video offer) is not an ordinary answer: start the day afresh instead.
    [ "$seen" = amber ] && break
    if [ "$mode" = key ]; then xdotool key y; else xdotool mousemove "$bx" "$by" click 1; fi
    sent=$((sent + 1))
    for _ in $(seq 40); do (( $(count "$work/run") > before )) && break; sleep 0.1; done
    if (( $(count "$work/run") == before + 1 )); then answered=$((answered + 1)); else echo "input $sent was not answered once" >&2; fi
    # Move off the button so the next check sees it, not a hover.
    xdotool mousemove $((X + 5)) $((Y + 5))
  done
  kill "$game" 2>/dev/null || true; wait "$game" 2>/dev/null || true; game=""
done
echo "answered $answered of $sent ($mode)"
