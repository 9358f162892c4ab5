#!/usr/bin/env bash
# The full win check of the shipped levels: the built-in player plays every level with seeds 1, 2
# and 3 (all at once, one process per run) and the table of wins per level is printed. Exits 1 when
# a level is won with none of the three seeds. A few minutes on a machine with many cores.
#
#   tools/check-wins.sh [-s "1 2 3"] [-l 1-100] [-j JOBS]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
runs="$(mktemp)"
trap 'rm -f "$runs"' EXIT
"$root/tools/bot-runs.sh" "$@" > "$runs"
dotnet run --project "$root/tools/LevelGen" -c Release -v quiet -- table "$runs"
