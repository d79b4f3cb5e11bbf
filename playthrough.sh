#!/usr/bin/env bash
# The autopilot plays the game: ./playthrough.sh MODE [LEVEL] [options]. See --help.
set -euo pipefail
root=$(dirname "$0")
. "$root/scripts/display.sh"

if [[ " $* " != *" --no-build "* ]] && ! built=$(dotnet build "$root/tests/Playthrough" -c Release --nologo -v quiet); then
  echo "$built" >&2
  exit 1
fi
play=(dotnet "$root/tests/Playthrough/bin/Release/net10.0/Girder.Playthrough.dll" "$@")
if [[ " $*" == *" --shots"* ]]; then
  with_display "${play[@]}"
else
  "${play[@]}"
fi
