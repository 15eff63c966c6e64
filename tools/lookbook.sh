#!/usr/bin/env bash
# The look book: renders every scene at a few moments of play, every home panel and popup, the
# end-of-day screens, the consent pages, the pause card and a sponsored card, in English and two
# other languages, from a fresh data folder and from a save after 30 played days, into one folder
# of PNGs plus a contact sheet per scene; and close-ups of every figure kind, set and room variant.
#
#   tools/lookbook.sh [OUT]        (default OUT: ./lookbook)
#
# LOOKBOOK_LANGS (default "English Russian Japanese"), LOOKBOOK_JOBS (default 4) and
# LOOKBOOK_ONLY (a pattern of shot names, e.g. "home-*") narrow a run.
# It shows what a player sees: no shot takes --dev. Needs xvfb (Xvfb) and imagemagick (montage).
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(dirname "$here")"
out="$(realpath -m "${1:-lookbook}")"
langs=(${LOOKBOOK_LANGS:-English Russian Japanese})
jobs="${LOOKBOOK_JOBS:-4}"
only="${LOOKBOOK_ONLY:-*}"

for tool in Xvfb montage; do
  command -v "$tool" >/dev/null || { echo "lookbook: $tool is missing (apt-get install xvfb imagemagick)" >&2; exit 1; }
done

dotnet build "$root/src/DayJob.Desktop" -v quiet -nologo >/dev/null
game="$(dotnet msbuild "$root/src/DayJob.Desktop" -getProperty:TargetPath)"

work="$(mktemp -d)"
xpid=""
cleanup() {
  [ -n "$xpid" ] && kill "$xpid" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

# One X server for every shot.
display=":$(( (RANDOM % 400) + 100 ))"
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xpid=$!
sleep 1
export DISPLAY="$display"

# The sponsored card and the cross-promotion square come from the ad service, which the start-up
# scene creates: those shots start there (a fresh folder then goes to its first work day).
# Saves to start from: a fresh folder, and one after 30 random days.
mkdir -p "$work/fresh" "$work/day30"
dotnet "$game" --autoplay random --days 30 --seed 7 --ads instant --consent none --data-dir "$work/day30" >"$work/day30.log" 2>&1 \
  || { echo "lookbook: the 30-day autoplay failed:" >&2; tail -5 "$work/day30.log" >&2; exit 1; }

# scene group | shot name | seconds | options [| the saves it is taken from, when not both]
shots() {
  cat <<'EOF'
startup|startup|1|--scene 0 --consent none
consent|consent-page1|6|--scene 0 --consent applies
consent|consent-manage|7|--scene 0 --consent applies --call OpenPage(2)@6
consent|consent-learn-more|7|--scene 0 --consent applies --call OpenPage(1)@6
consent|consent-partners|7|--scene 0 --consent applies --call OpenPage(4)@6
home|home-start|1.5|--scene 1
home|home-settled|6|--scene 1
home|home-pause|3|--scene 1 --pause-at 2
home|home-after-start-up|9|--scene 0 --call CloseTradingPopup@8
home|home-drive-off|3.5|--scene 1 --call StartWorkDay@2.2
panels|panel-room|4|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ToggleDecoScreen@2.2
panels|panel-pets|4|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call TogglePetsScreen@2.2
panels|panel-investments|4|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ToggleTradingScreen@2.2
panels|panel-life|4|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ToggleLifeScreen@2.2
panels|panel-career|4|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ToggleCareerScreen@2.2
panels|panel-game-settings|4.5|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ToggleSettingsScreen@2.2 --call OpenGameSettings@3.2
panels|panel-settings|4|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ToggleSettingsScreen@2.2
panels|panel-about|4.5|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ToggleSettingsScreen@2.2 --call ShowPublisherPanel@3.2
popups|popup-checkin|3|--scene 1 --call CloseTradingPopup@1.8 --call OpenDailyCheckInPopup@2.2
popups|popup-free-money|3|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ShowFreeMoneyPopup@2.2
popups|popup-more-to-come|3|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ShowMoreToComePopup@2.2
popups|popup-found-money|3|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ShowFoundMoneyPopup@2.2
popups|popup-trading|3|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ShowTradingPopup@2.2
popups|popup-special-gig|3|--scene 1 --call CloseTradingPopup@1.8 --call ClaimDailyCash@1.8 --call ShowSpecialGigPopup@2.2
popups|popup-sponsored|8.5|--scene 0 --ads ready --call WatchAdForFreeMoney@7 --call WatchAdForTripleSalary@7
work|work-start|3|--scene 2
work|work-question|8|--scene 2
work|work-answer|9.2|--scene 2 --call key:Y@8.5|day30
work|work-later|16|--scene 2 --call key:Y@8.5 --call key:N@12.5|day30
work|work-tour|12|--scene 2 --call key:space@8.5 --call key:space@10|fresh
work|work-pause|6|--scene 2 --pause-at 5
work|work-robber|9.5|--scene 2 --call BringSpecial(0)@6
work|work-alien|11|--scene 2 --call BringSpecial(5)@6
work|work-line-cutter|10|--scene 2 --call BringSpecial(4)@6
endofday|end-payday|7|--scene 2 --call ConcludeDay@4
endofday|end-progress|8|--scene 2 --call ConcludeDay@4 --call ClosePayDayScreen@6
endofday|end-promotion|7|--scene 2 --call ShowPromotionScreen@4
endofday|end-car|7|--scene 2 --call ShowScreen@4
hobbies|shelf-sorting|3|--scene 3
hobbies|shelf-sorting-play|6.3|--scene 3 --call drag:0.5,0.5,0.5,0.5@4 --call drag:0.43,0.79,0.31,0.45@5.5
hobbies|floor-cleaning|3|--scene 4
hobbies|floor-cleaning-play|9|--scene 4 --call drag:0.2,0.45,0.8,0.5@5 --call drag:0.8,0.5,0.15,0.7@6.1 --call drag:0.15,0.7,0.9,0.85@7.2
hobbies|paper-plane|3|--scene 5
hobbies|paper-plane-play|7|--scene 5 --call drag:0.5,0.7,0.5,0.7@4.5
dates|club|3|--scene 6
dates|club-play|8|--scene 6
dates|restaurant|3|--scene 7
dates|restaurant-play|8|--scene 7
dates|movies|3|--scene 8
dates|movies-play|8|--scene 8
dates|car-date|3|--scene 9
dates|car-date-play|8|--scene 9
minigames|draw-way|3|--scene 10
minigames|draw-way-play|5.85|--scene 10 --call drag:0.5,0.5,0.5,0.5@4 --call drag:0.5,0.8,0.75,0.66@5
minigames|luggage-claim|3|--scene 11
minigames|luggage-claim-play|9|--scene 11 --call drag:0.5,0.5,0.5,0.5@4
EOF
  # Close-ups from the showcase (scene 98), page by page: each kind of figure, each set, the pets and
  # the cars, then the eight variants of each room item, a sheet per item. The same in every save and
  # language, so they are shot once.
  local page=0
  for name in customers customers-more customers-others special-customers special-events faces poses \
      clerk-arms pets cars set-shop set-airport set-hardware set-restaurant set-festival; do
    echo "closeups|$name|1|--scene 98 --call Page($page)@0.2"
    page=$((page + 1))
  done
  for item in bed table deko couch floor wall kitchen; do
    for level in 1 2 3 4 5 6 7 8; do
      echo "room-$item|room-$item-$level|1|--scene 98 --call Page($page)@0.2"
      page=$((page + 1))
    done
  done
}

rm -rf "$out"
mkdir -p "$out"
list="$work/list"
: >"$list"
for save in fresh day30; do
  for lang in "${langs[@]}"; do
    while IFS='|' read -r group name seconds opts saves; do
      # shellcheck disable=SC2053
      [[ $name == $only ]] || continue
      [[ $opts == *"--scene 98 "* && ( $save != fresh || $lang != "${langs[0]}" ) ]] && continue
      [[ -z $saves || " $saves " == *" $save "* ]] || continue
      echo "$save|$lang|$group|$name|$seconds|$opts" >>"$list"
    done < <(shots)
  done
done

shoot() {
  IFS='|' read -r save lang group name seconds opts <<<"$1"
  local data="$work/run-$save-$lang-$name"
  rm -rf "$data"
  cp -r "$work/$save" "$data"
  rm -f "$data"/*.lock
  local file="$out/$group--$save--$lang--$name.png"
  local consent="--consent none"
  [[ $opts == *--consent* ]] && consent=""
  # shellcheck disable=SC2086
  if ! dotnet "$game" --screenshot "$file" --seconds "$seconds" --language "$lang" --data-dir "$data" $consent $opts \
      >"$data.log" 2>&1; then
    echo "lookbook: $save $lang $name failed:" >&2
    tail -3 "$data.log" >&2
  fi
  rm -rf "$data"
}
export -f shoot
export game work out

echo "lookbook: $(wc -l <"$list") shots into $out"
tr '\n' '\0' <"$list" | xargs -0 -P "$jobs" -I{} bash -c 'shoot "$@"' _ {}

# A contact sheet per scene group, save and language: the shots side by side, named.
for f in "$out"/*.png; do
  [ -e "$f" ] || continue
  base="$(basename "$f" .png)"
  echo "${base%--*}"
done | sort -u | while read -r key; do
  group="${key%%--*}"
  rest="${key#*--}"
  files=("$out/$key--"*.png)
  montage -label '%t' "${files[@]}" -tile 5x -geometry 270x480+6+6 -pointsize 14 \
    -title "$group  ($rest)" "$out/sheet--$group--$rest.png"
done
echo "lookbook: done, sheets are $out/sheet--*.png"
