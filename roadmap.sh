#!/usr/bin/env bash
# Configures the world's road graph and draws its paths, nodes, junctions and stored routes over the map.
# usage: ./roadmap.sh [OUT.png]     (roadmap.png if none is given; needs no display)
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
exec dotnet run -c Release --project "$(dirname "$0")/tools/RoadMap" -- "$@"
