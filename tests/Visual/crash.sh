#!/usr/bin/env bash
# Crash safety of the save file: the desktop game, in a real window under a virtual display, summons heroes one
# after another (each summon pays its gems and writes the save) and is killed with SIGKILL at a random instant.
# After each kill the file on disk must be whole and at least as new as the last save seen before the kill,
# and the next start must play on from exactly that save. Usage: crash.sh [kills] (default 10).
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
kills="${1:-10}"

if ! command -v xdotool >/dev/null 2>&1 || ! command -v xvfb-run >/dev/null 2>&1; then
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y xvfb xauth xdotool libgl1 libgl1-mesa-dri
fi

if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24" bash "$0" "$@"
fi

dotnet build "$root/src/Desktop/Desktop.csproj" -c Release -nologo -v q >/dev/null
out="$here/out/crash"
rm -rf "$out"; mkdir -p "$out"
data="$(mktemp -d)"
game=""
trap '[ -n "$game" ] && kill -9 "$game" 2>/dev/null; rm -rf "$data"' EXIT
save="$data/wavebreak/SaveFile.json"

# A player past the tutorial with gems for every summon of the run.
steps=$(grep -o '"tutorial/step-[0-9]*"' "$root/content/data/core.json" | wc -l)
mkdir -p "$data/wavebreak"
printf '{\n  "TutorialStep": %d,\n  "TutorialSequence": 99,\n  "Gems": 1000000\n}\n' "$steps" > "$save"
price=$(sed -n 's/.*"_cost": *\([0-9]*\).*/\1/p' "$root/content/data/summons/single.json")

fail() { echo "crash: FAIL $*"; for f in "$out"/run-*.log; do [ -e "$f" ] && { echo "== $f"; tail -20 "$f"; }; done; exit 1; }
# The gems of the save on disk; empty when the file has no complete value.
gems() { sed -n 's/^ *"Gems": *\([0-9]*\),*$/\1/p' "$save" 2>/dev/null | head -1; }
whole() { [ "$(tail -c 2 "$save" | tr -d '\n')" = "}" ] && [ -n "$(gems)" ]; }
click() {
  xdotool mousemove --window "$wid" "$1" "$2" 2>/dev/null || true
  sleep 0.1
  xdotool mousedown 1 2>/dev/null || true
  sleep 0.1
  xdotool mouseup 1 2>/dev/null || true
}
# Waits up to $1 tenths of a second for the gems on disk to differ from $2; prints them.
changed() {
  local g
  for _ in $(seq 1 "$1"); do
    g=$(gems)
    if [ -n "$g" ] && [ "$g" != "$2" ]; then echo "$g"; return; fi
    sleep 0.1
  done
  echo "$2"
}

# Window pixels of the 540 x 960 window: the heroes tab, the summon tab, one summon, and the summon again.
heroes=(162 910); summons=(385 150); buy=(270 457); again=(155 780)

known=$(gems)
for run in $(seq 1 "$kills"); do
  XDG_DATA_HOME="$data" dotnet "$root/src/Desktop/bin/Release/net10.0/Wavebreak.dll" >"$out/run-$run.log" 2>&1 &
  game=$!
  wid=""
  for _ in $(seq 1 150); do
    wid=$(xdotool search --name "^Wavebreak$" 2>/dev/null | head -1 || true)
    [ -n "$wid" ] && break
    sleep 0.1
  done
  [ -n "$wid" ] || fail "run $run: the window never opened"
  # The first frame, then the loading screen and the lobby's fade.
  for _ in $(seq 1 300); do grep -q first_frame_ms "$out/run-$run.log" && break; sleep 0.1; done
  sleep 2.5

  # A slow start may miss the first taps; the heroes tab and the summon tab are safe to tap again.
  first=$known
  for _ in 1 2 3; do
    click "${heroes[@]}"; sleep 0.8
    click "${summons[@]}"; sleep 0.8
    click "${buy[@]}"
    first=$(changed 50 "$known")
    [ "$first" != "$known" ] && break
  done
  [ "$first" = "$((known - price))" ] || fail "run $run: the first summon after the start left $first gems, not $((known - price)): the start did not load the save of $known"

  # Summons again and again; the kill comes at a random instant, right after a look at the file.
  ( sleep "$(( RANDOM % 8 )).$(( RANDOM % 10 ))"; gems > "$out/seen"; kill -9 "$game" ) &
  killer=$!
  while kill -0 "$game" 2>/dev/null; do
    click "${again[@]}"
    sleep 0.25
  done
  wait "$killer" || true
  wait "$game" 2>/dev/null || true
  game=""

  seen=$(cat "$out/seen")
  whole || fail "run $run: the save is not whole after the kill: $(head -c 300 "$save")"
  now=$(gems)
  [ -n "$seen" ] || seen=$first
  [ "$now" -le "$seen" ] || fail "run $run: the save went back from $seen to $now gems across the kill"
  grep -q "^\[Error\]" "$out/run-$run.log" && fail "run $run: the game logged an error"
  echo "crash: run $run killed at $now gems (seen $seen)"
  known=$now
done

echo "crash: files left: $(ls -A "$data/wavebreak" | tr '\n' ' ')"
echo "crash: $kills kills, every save whole and never older than the last one seen"
