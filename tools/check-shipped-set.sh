#!/usr/bin/env bash
# Checks that the shipped levels are exactly what tools/recalibrate.sh makes: it runs the whole
# pipeline into a temporary folder and compares the result with src/Hexpop.Game/Levels byte for
# byte. Exits 0 when they are the same, 1 naming the files that differ (and how), else what failed.
# About three and a half minutes on 15 cores; CI runs it after the tests.
#
#   tools/check-shipped-set.sh [-j JOBS]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
shipped="$root/src/Hexpop.Game/Levels"
jobs="$(nproc)"
while getopts "j:" opt; do
    case "$opt" in
        j) jobs="$OPTARG" ;;
        *) sed -n '2,7p' "$0" >&2; exit 2 ;;
    esac
done
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
"$root/tools/recalibrate.sh" -o "$work/set" -r "$work/runs" -j "$jobs" >/dev/null
if diff -r "$shipped" "$work/set" > "$work/diff.txt"; then
    echo "the shipped set is what tools/recalibrate.sh makes: $(ls "$work/set" | wc -l) levels, byte for byte"
    exit 0
fi
echo "the shipped set differs from what tools/recalibrate.sh makes (< shipped, > made):"
cat "$work/diff.txt"
echo "run tools/recalibrate.sh and commit what it changed; a grid is changed in tools/LevelGen, not in its file"
exit 1
