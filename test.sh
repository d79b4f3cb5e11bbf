#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test and every playthrough.
set -euo pipefail
cd "$(dirname "$0")"
. scripts/display.sh

need_display_tools
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release --nologo -v quiet

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test -c Release --no-build --nologo 2>&1 | tee "$log" || status=1
./playthrough.sh all --no-build 2>&1 | tee -a "$log" || status=1

tests() { grep -E '^(Passed|Failed)!' "$log" | grep -oE "$1: +[0-9]+" | awk '{ n += $2 } END { print n + 0 }'; }
plays() { grep -E '^[0-9]+ passed, [0-9]+ failed$' "$log" | awk -v column="$1" '{ n += $column } END { print n + 0 }'; }
echo "$(($(tests Passed) + $(plays 1))) passed, $(($(tests Failed) + $(plays 3))) failed"
exit $status
