#!/usr/bin/env bash
# Lists the game's methods that a still table runs, hottest first, for the native build to lay out side by side
# (src/Pellora/StillTableCode.txt). The system maps a program's code in blocks of the file's cached pages around each one
# touched, so the fewer blocks a still table's frames touch, the less of the executable stays in memory at rest.
#
# usage: bench/still-table-code.sh DATA_FOLDER [SECONDS]
#   DATA_FOLDER: a returning player's data folder, copied before the game starts; played on the display in DISPLAY, or in
#   WAYLAND_DISPLAY with SDL_VIDEODRIVER=wayland. Run it under X11 and under Wayland, and keep both lists, the first first.
#   Needs perf. Prints the list; what the game ran before it first rested at the table is left out.
set -euo pipefail
cd "$(dirname "$0")/.."
data=$1
seconds=${2:-50}
build=artifacts/still-table-code
dotnet publish src/Pellora -c Release --self-contained -o "$build" -p:DebugType=portable -p:DebugSymbols=true \
  -p:NativeDebugSymbols=true -p:StripSymbols=false >/dev/null
play=$(mktemp -d)
trap 'rm -rf "$play"' EXIT
cp -r "$data"/. "$play"/
"$build/Pellora" --data-dir "$play" >/dev/null 2>&1 &
game=$!
sleep 1
# Samples of the call chains, and every page fault with the address that it touched.
perf record -q -g -e cpu-clock/period=2000/ -e page-faults/period=1/ -d -p "$game" -o "$build/perf.data" -- sleep "$seconds" \
  >/dev/null 2>&1
kill -TERM "$game"
wait "$game" || true

# Each event is a block: its first line has the event, the address that a fault touched and its symbol; the call chain follows.
# Methods count from the first block after the one in which the game let go of start-up's pages.
perf script -i "$build/perf.data" -F event,addr,ip,sym,dso 2>/dev/null | awk -v game="$(realpath "$build/Pellora")" '
  function own(line) { return index(line, "(" game ")") > 0 }
  function name(text) { sub(/^[ \t]*[0-9a-f]+ /, "", text); sub(/ \(.*$/, "", text); sub(/\+0x[0-9a-f]+$/, "", text); return text }
  function keep(method) { if (method !~ /^(0x|\[unknown\])/ && method !~ /::|@plt/) count[method]++ }
  /^$/ { if (inBlock && restedHere) rested = 1; inBlock = restedHere = faulted = 0; next }
  !inBlock {
    inBlock = 1
    if ($0 ~ /page-faults/ && rested) {
      touched = $0; sub(/^[^:]*:[ \t]*/, "", touched)
      if (own(touched)) keep(name(touched))
    }
    next
  }
  /DesktopGame__CollectStartUp/ { restedHere = 1 }
  rested && own($0) { keep(name($0)) }
  END { for (method in count) print count[method], method }
' | sort -k1,1nr -k2 | cut -d' ' -f2-
