#!/usr/bin/env bash
# Calibrates the shipped level set anew and writes it to src/Hexpop.Game/Levels: the one pipeline
# that made the shipped files, deterministic (every run is seeded), so running it again on the same
# game rewrites every file byte for byte. Run it after any change to the rules of play or to the
# built-in player, then commit the files it changed. About three and a half minutes on 15 cores.
#
#   tools/recalibrate.sh [-o DIR] [-r DIR] [-j JOBS]
#
#   -o DIR   write the set to DIR instead (e.g. to compare it with the shipped files)
#   -r DIR   keep the runs there (trial.txt, runs.txt, person.txt: "LEVEL SEED JSON") and what
#            limits, stars and table printed
#   -j JOBS  runs at once (default: the number of processors)
#
# The steps, with the rules of src/Hexpop.Game/Headless/CalibrationRules.cs (which hexpop calibrate
# and the editor use too):
#   1. levelgen write --limit 150     draws every level, each with 150 moves
#   2. bot-runs.sh                    the precise player's trial runs, seeds 1-6
#   3. levelgen limits                sets each LIMIT from the trial runs
#   4. bot-runs.sh, bot-runs.sh -p person   both skills at the real limits, seeds 1-6
#   5. levelgen stars                 sets each STARS from those runs
#   6. levelgen table                 fails unless every level is won with seed 1, 2 or 3 at its limit
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/src/Hexpop.Game/Levels" keep="" jobs="$(nproc)"
while getopts "o:r:j:" opt; do
    case "$opt" in
        o) out="$OPTARG" ;;
        r) keep="$OPTARG" ;;
        j) jobs="$OPTARG" ;;
        *) sed -n '2,14p' "$0" >&2; exit 2 ;;
    esac
done
seeds="1 2 3 4 5 6"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
dotnet build "$root/tools/LevelGen" -c Release -v quiet -nologo >&2
levelgen() { dotnet "$root/tools/LevelGen/bin/Release/net10.0/levelgen.dll" "$@"; }
started=$SECONDS
levelgen write "$work/set" --limit 150 >&2
"$root/tools/bot-runs.sh" -d "$work/set" -s "$seeds" -j "$jobs" > "$work/trial.txt"
levelgen limits "$work/set" "$work/trial.txt" > "$work/limits.txt"
"$root/tools/bot-runs.sh" -d "$work/set" -s "$seeds" -j "$jobs" > "$work/runs.txt"
"$root/tools/bot-runs.sh" -d "$work/set" -s "$seeds" -j "$jobs" -p person > "$work/person.txt"
levelgen stars "$work/set" "$work/runs.txt" "$work/person.txt" > "$work/stars.txt"
levelgen table "$work/runs.txt" > "$work/table.txt" || { cat "$work/table.txt" >&2; exit 1; }
tail -n 1 "$work/stars.txt"
if [ -n "$keep" ]; then mkdir -p "$keep"; cp "$work"/*.txt "$keep/"; fi
mkdir -p "$out"
for f in "$work/set"/*; do cp "$f" "$out/"; done
echo "wrote $(ls "$work/set" | wc -l) levels to $out in $((SECONDS - started)) s" >&2
