#!/usr/bin/env bash
# The desktop input path, played by a real pointer in the real window under a virtual display: a page arrow
# of the lobby pages it, a tab of the bottom bar takes the tab marker (and opens its screen), Escape is taken
# by the game without closing a screen. Pass --keep to keep the pictures in out/mouse.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"

if ! command -v xdotool >/dev/null 2>&1 || ! command -v import >/dev/null 2>&1; then
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y xvfb xauth xdotool imagemagick libgl1 libgl1-mesa-dri
fi

if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24" bash "$0" "$@"
fi

dotnet build "$root/src/Desktop/Desktop.csproj" -c Release -nologo -v q >/dev/null
out="$here/out/mouse"
rm -rf "$out"; mkdir -p "$out"
data="$(mktemp -d)"
trap 'kill "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

# A player past the tutorial with the first two stages open: the third page is locked, so it draws grey.
steps=$(grep -o '"tutorial/step-[0-9]*"' "$root/content/data/core.json" | wc -l)
mkdir -p "$data/wavebreak"
printf '{"TutorialStep": %d, "TutorialSequence": 99, "LastOpenedStage": 1}\n' "$steps" > "$data/wavebreak/SaveFile.json"

XDG_DATA_HOME="$data" dotnet "$root/src/Desktop/bin/Release/net10.0/Wavebreak.dll" >"$out/game.log" 2>&1 &
game=$!

wid=""
for _ in $(seq 1 100); do
  wid=$(xdotool search --name "Wavebreak" 2>/dev/null | head -1 || true)
  [ -n "$wid" ] && break
  sleep 0.1
done
[ -n "$wid" ] || { echo "mouse: the window never opened"; cat "$out/game.log"; exit 1; }

# A capture now and then finds the display busy ("Resource temporarily unavailable"): try again, and stop the
# run when no picture comes, so no check ever reads a picture that is not there.
shot() {
  rm -f "$out/$1.png"
  for _ in $(seq 1 20); do
    import -window "$wid" "$out/$1.png" 2>>"$out/import.log" && [ -s "$out/$1.png" ] && return 0
    sleep 0.1
  done
  fail "no picture of $1 could be taken ($(tail -1 "$out/import.log" 2>/dev/null))"
}
# "r g b" of one pixel of a picture.
pixel() { convert "$out/$1.png" -format "%[fx:int(255*p{$2,$3}.r)] %[fx:int(255*p{$2,$3}.g)] %[fx:int(255*p{$2,$3}.b)]" info:; }
# Reads one pixel into r, g and b; an unreadable picture fails the run rather than passing a check on blanks.
rgb() {
  read -r r g b <<<"$(pixel "$@" 2>/dev/null)" || true
  [[ "$r $g $b" =~ ^[0-9]+\ [0-9]+\ [0-9]+$ ]] || fail "no pixel ($2, $3) in the picture $1"
}
grey() { rgb "$@"; [ $(( (r > g ? r - g : g - r) + (g > b ? g - b : b - g) )) -lt 12 ]; }
# The game runs on the real clock, so a loaded machine boots and fades slower: shoot until the check holds,
# for as long as a slow machine may need, rather than for a fixed time.
until_shot() {
  local name=$1; shift
  for _ in $(seq 1 150); do
    shot "$name"
    "$@" && return 0
    sleep 0.2
  done
  return 1
}
until_logged() {
  for _ in $(seq 1 150); do
    grep -q "$1" "$out/game.log" && return 0
    sleep 0.2
  done
  return 1
}
click() {
  xdotool mousemove --window "$wid" "$1" "$2"
  sleep 0.15
  xdotool mousedown 1
  sleep 0.15
  xdotool mouseup 1
}
fail() { echo "mouse: FAIL $*"; cat "$out/game.log"; exit 1; }

# The window is 540 x 960, half the 1080-wide canvas. The card's grass, the arrows beside it, the tabs below.
grass=(270 455); next=(480 405); heroes=(162 930); heroesplate=(120 905)

# The lobby is up once the bar's dark plate shows (the loading screen is green there) and the last two
# pictures agree (its fade is over).
settled=""
lobby_up() {
  rgb lobby "${grass[@]}"
  local field="$r $g $b"
  rgb lobby "${heroesplate[@]}"
  local now="$r $g $b $field" last=$settled
  settled=$now
  [ $((b - r)) -gt 25 ] && [ $((b - g)) -gt 20 ] && [ "$now" = "$last" ]
}
until_shot lobby lobby_up || fail "the lobby never showed ($settled)"
grey lobby "${grass[@]}" && fail "the open stage's card is grey before any click"

click "${next[@]}"
until_shot paged grey paged "${grass[@]}" || fail "the next arrow did not page to the locked stage ($(pixel paged "${grass[@]}"))"

rgb paged "${heroesplate[@]}"; before=$b
marked() { rgb heroes "${heroesplate[@]}"; after=$b; [ "$after" -gt $((before + 20)) ]; }
click "${heroes[@]}"
until_shot heroes marked || fail "the heroes tab did not take the marker (blue $before -> $after)"
if ! grep -q "no template named 'CharactersScreen'" "$out/game.log"; then
  until_logged "Close GUI: LobbyScreen" || fail "the heroes tab did not replace the lobby"
fi

xdotool key --window "$wid" Escape
sleep 1
shot escape
kill -0 "$game" 2>/dev/null || fail "the game ended on Escape"
grep -q "Close GUI: BotPanel\|Close GUI: TopPanel" "$out/game.log" && fail "Escape closed a bar"

echo "mouse: paged, tab switched, Escape taken"
