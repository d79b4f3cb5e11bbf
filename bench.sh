#!/usr/bin/env bash
# Plays fixed stretches in a real 1280x720 window, uncapped, and prints each figure for its worst stretch.
# Words narrow it to the stretches whose names hold them all: ./bench.sh town night
set -euo pipefail
cd "$(dirname "$0")"
. scripts/display.sh

dotnet build tests/Bench -c Release --nologo -v quiet >&2
with_display dotnet tests/Bench/bin/Release/net10.0/Girder.Bench.dll "$@"
