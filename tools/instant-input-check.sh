#!/usr/bin/env bash
# Answers customers in a real window with instant input and counts how many answers the game took.
#   tools/instant-input-check.sh click|key|window [TAPS]
# "click" sends `xdotool click 1` on the green answer button, "key" sends `xdotool key y` (a 12 ms tap).
# "window" taps the window's own keys instead, TAPS times each: M (mute), F11 and Alt+Enter (fullscreen);
# a tap counts when the log says the window did it once and, for fullscreen, the window's size changed.
# Each tap is sent only once both answer buttons rest on screen, and it counts when exactly one ordinary
# answer follows it in analytics.jsonl. Special customers get their free answer (n, or a
# click on it), and the end-of-day screens and the home are pressed through with Enter, so the taps run
# on across days. Needs Xvfb, xdotool and ImageMagick's import.
# Prints "answered A of N taps" and a line for each tap that did not answer once; exits 1 when A < N.
# With INSTANT_INPUT_SHOTS=DIR it also keeps a screenshot of the window after each such tap.
set -euo pipefail
mode=${1:-click}
want=${2:-20}
case $mode in click|key|window) ;; *) echo "usage: $0 click|key|window [TAPS]" >&2; exit 2 ;; esac
[[ $want =~ ^[1-9][0-9]*$ ]] || { echo "TAPS must be a positive number" >&2; exit 2; }
for tool in Xvfb xdotool import; do command -v "$tool" >/dev/null || { echo "needs $tool" >&2; exit 2; }; done
root=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d /tmp/dayjob-input-XXXXXX)
# A free display: the lock file of a taken one exists.
display=""
for n in $(shuf -i 100-400 -n 40); do [ -e "/tmp/.X$n-lock" ] || { display=:$n; break; }; done
[ -n "$display" ] || { echo "no free X display" >&2; exit 2; }
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
game=""
cleanup() {
  if [ -n "$game" ]; then kill "$game" 2>/dev/null || true; wait "$game" 2>/dev/null || true; fi
  kill "$xvfb" 2>/dev/null || true; wait "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
export DISPLAY=$display
dotnet build "$root/src/DayJob.Desktop" -c Debug -v q -nologo >/dev/null
dll="$root/src/DayJob.Desktop/bin/Debug/net10.0/DayJob.dll"

if [ "$mode" = window ]; then
  # A fresh game at home, muted from the start so the taps' own toggles are all that is logged.
  dotnet "$dll" --windowed --ads none --consent none --scene 1 --data-dir "$work/run" >"$work/game.out" 2>&1 &
  game=$!
  win=""
  for _ in $(seq 300); do win=$(xdotool search --name DayJob 2>/dev/null | head -1) && [ -n "$win" ] && break; sleep 0.2; done
  [ -n "$win" ] || { echo "the game's window never opened" >&2; exit 2; }
  sleep 3
  logged() { grep -c "$1" "$work/run/log.txt" 2>/dev/null || true; }
  size() { eval "$(xdotool getwindowgeometry --shell "$win")"; echo "${WIDTH}x$HEIGHT"; }
  landed=0; sent=0
  for round in $(seq "$want"); do
    for key in m F11 alt+Return; do
      case $key in m) line='by M\.' ;; *) line='by the keys\.' ;; esac
      before=$(logged "$line"); was=$(size)
      xdotool key "$key"
      sent=$((sent + 1))
      now=$before
      for _ in $(seq 40); do now=$(logged "$line"); (( now > before )) && break; sleep 0.1; done
      # The window manager's resize comes a moment after the toggle.
      if [ "$key" != m ]; then for _ in $(seq 20); do [ "$(size)" != "$was" ] && break; sleep 0.1; done; fi
      if (( now == before + 1 )) && { [ "$key" = m ] || [ "$(size)" != "$was" ]; }; then landed=$((landed + 1))
      else echo "round $round, $key: logged $((now - before)) times, window $was -> $(size)" >&2; fi
      sleep 0.3
    done
  done
  echo "landed $landed of $sent window-key taps (M, F11, Alt+Enter, $want of each)"
  (( landed == sent ))
  exit
fi
# A save past the first days (the tutorial's, and the second with its line-cutter); it opens at home.
# INSTANT_INPUT_DAYS=1 leaves the line-cutter's day to the taps.
dotnet "$dll" --autoplay yes --days "${INSTANT_INPUT_DAYS:-2}" --ads none --consent none --data-dir "$work/run" >/dev/null 2>&1
log=$work/run/analytics.jsonl
# Videos finish at once, so a popup that only offers one (the special gig's) is pressed through too.
dotnet "$dll" --windowed --ads instant --consent none --data-dir "$work/run" >"$work/game.out" 2>&1 &
game=$!
win=""
for _ in $(seq 300); do win=$(xdotool search --name DayJob 2>/dev/null | head -1) && [ -n "$win" ] && break; sleep 0.2; done
[ -n "$win" ] || { echo "the game's window never opened" >&2; exit 2; }
# The window centres itself once shown, so its place is read afresh at every look.
where() { eval "$(xdotool getwindowgeometry --shell "$win")"; }
where

# An ordinary answer writes one <business>_Question_Finished line (and, but on a special gig, one
# question_complete line); a special's answer writes only a question_complete line.
ordinary() { grep -c '_Question_Finished"' "$log" 2>/dev/null || true; }
answers() { grep -c '"event":"question_complete"' "$log" 2>/dev/null || true; }
# The day on screen, as its HUD numbers it.
day() { grep '"name":"level_id"' "$log" | tail -1 | sed -nE 's/.*"name":"level_id","type":"int","value":([0-9]+).*/\1/p' | awk '{ print $1 + 1 }'; }

# The answer buttons seen down one column of the window's lower half (the banner's room, when one shows,
# lies below the game's view): "green 765" is a green run of at least 20 pixels centred on row 765.
# Runs of one colour broken by a caption's letters or the bubble's tip are one run. Green and red are
# an ordinary question's answers, amber and grey a special's video and free answer.
column() {
  local x=$((X + WIDTH * $1 / 100)) top=$((Y + HEIGHT * 45 / 100)) rows=$((HEIGHT * 55 / 100))
  import -window root -crop "1x$rows+$x+$top" -depth 8 txt:- 2>/dev/null \
    | sed -nE 's/^[0-9]+,([0-9]+):.*#([0-9A-Fa-f]{2})([0-9A-Fa-f]{2})([0-9A-Fa-f]{2}).*/\1 \2 \3 \4/p' \
    | awk -v top="$top" '
      function hex(s,   i, v) { v = 0; for (i = 1; i <= 2; i++) v = v * 16 + index("0123456789ABCDEF", toupper(substr(s, i, 1))) - 1; return v }
      # Button faces are flat, so only their own colours count (a red floor is not a red answer).
      function near(r, g, b, R, G, B) { return (r - R) ^ 2 <= 196 && (g - G) ^ 2 <= 196 && (b - B) ^ 2 <= 196 }
      function kind(r, g, b) {
        if (near(r, g, b, 70, 185, 100)) return "green"
        if (near(r, g, b, 225, 90, 80)) return "red"
        if (near(r, g, b, 245, 181, 61)) return "amber"
        if (near(r, g, b, 120, 130, 150)) return "grey"
        return ""
      }
      function flush() { if (run != "" && last - first >= 20) printf "%s %d\n", run, (first + last) / 2 + top; run = "" }
      { k = kind(hex($2), hex($3), hex($4))
        if (k == "") next
        if (k != run || $1 - last > 15) { flush(); run = k; first = $1 }
        last = $1 }
      END { flush() }'
}
# Both buttons at rest: the same runs near both ends of the buttons, twice over a short while (a
# sliding button covers one end first, and its bounce carries it past the other). The left column
# passes right of the video badge.
buttons() {
  local all
  all=$(column 25; echo; column 85; sleep 0.25; echo; column 25; echo; column 85)
  # Each colour seen in all four looks, at one height give or take a few pixels.
  awk -v RS= '
    { for (i = 1; i <= NF; i += 2) { n[$i]++; if (!($i in lo) || $(i+1) < lo[$i]) lo[$i] = $(i+1); if ($(i+1) > hi[$i]) hi[$i] = $(i+1) } looks++ }
    END { for (k in n) if (looks == 4 && n[k] == 4 && hi[k] - lo[k] <= 12) printf "%s %d\n", k, (lo[k] + hi[k]) / 2 }' <<<"$all"
}
has() { grep -q "^$1 " <<<"$2"; }
middle() { grep "^$1 " <<<"$2" | awk '{ print $2 }'; }
tap() {
  if [ "$mode" = key ]; then xdotool key "$1"
  else xdotool mousemove $((X + WIDTH * 30 / 100)) "$2" click 1; fi
  # Off the buttons, so the next look sees them and not a hover.
  [ "$mode" = key ] || xdotool mousemove $((X + 5)) $((Y + 5))
}
# Waits up to $2 seconds for the count ($1: ordinary|answers) to pass $3; prints the new count.
await() {
  local n
  for _ in $(seq $(($2 * 10))); do n=$($1); (( n > $3 )) && break; sleep 0.1; done
  echo "${n:-$3}"
}

sent=0; answered=0; specials=0; idle=0; started=$(date +%s)
while (( sent < want )); do
  (( $(date +%s) - started < 1800 )) || { echo "gave up after 30 minutes" >&2; break; }
  kill -0 "$game" 2>/dev/null || { echo "the game ended" >&2; tail -5 "$work/game.out" >&2; break; }
  where
  seen=$(buttons)
  if has green "$seen" && has red "$seen"; then
    idle=0
    before=$(ordinary)
    tap y "$(middle green "$seen")"
    sent=$((sent + 1))
    after=$(await ordinary 6 "$before")
    if (( after == before + 1 )); then answered=$((answered + 1))
    else
      echo "tap $sent (day $(day), after $specials special answers): $((after - before)) answers" >&2
      [ -z "${INSTANT_INPUT_SHOTS:-}" ] || import -window root "$INSTANT_INPUT_SHOTS/tap-$sent.png"
    fi
    # The buttons slide out before the next look.
    sleep 0.5
  elif has amber "$seen" && has grey "$seen"; then
    # A special's free answer: not one of the counted taps.
    idle=0
    before=$(answers)
    tap n "$(middle grey "$seen")"
    after=$(await answers 6 "$before")
    (( after > before )) && specials=$((specials + 1)) || echo "a special's free answer was not taken" >&2
    sleep 0.5
  else
    # No question up: an end-of-day screen, the home or a walk. Enter presses a screen's no-thanks,
    # claims the home's check-in or starts the next day; during a walk it does nothing.
    idle=$((idle + 1))
    (( idle % 4 == 0 )) && xdotool key Return
    sleep 0.2
  fi
done
echo "answered $answered of $sent taps ($mode; $specials special answers given on the way)"
(( answered == want ))
