#!/usr/bin/env bash
# Checks the formatting, builds everything, the Windows release too, and runs every test and every playthrough.
set -euo pipefail
cd "$(dirname "$0")"
. scripts/display.sh

need_display_tools
need_wine
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release --nologo -v quiet
# The window tests start the Windows build, as a player downloads it, under Wine.
./release.sh win-x64
export GIRDER_WINDOWS_BUILD=$PWD/dist/win-x64/GravelAndGirder.exe

log=$(mktemp)
campaign=$(mktemp)
trap 'rm -f "$log" "$campaign"' EXIT
status=0
# The campaign is one long play from a new save, so it goes on beside everything else.
./playthrough.sh campaign --no-build >"$campaign" 2>&1 &
playing=$!
dotnet test -c Release --no-build --nologo 2>&1 | tee "$log" || status=1
./playthrough.sh all --no-build 2>&1 | tee -a "$log" || status=1
wait "$playing" || status=1
tee -a "$log" <"$campaign"

tests() { grep -E '^(Passed|Failed)!' "$log" | grep -oE "$1: +[0-9]+" | awk '{ n += $2 } END { print n + 0 }'; }
plays() { grep -E '^[0-9]+ passed, [0-9]+ failed$' "$log" | awk -v column="$1" '{ n += $column } END { print n + 0 }'; }
echo "$(($(tests Passed) + $(plays 1))) passed, $(($(tests Failed) + $(plays 3))) failed"
exit $status
