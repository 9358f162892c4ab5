#!/usr/bin/env bash
# Shows that `hexpop calibrate` and tools/LevelGen's `limits` and `stars` propose the same move limit
# and stars from the same runs: calibrates shipped levels with hexpop, hands its runs to LevelGen
# (trial runs to `limits`, both skills' runs at the limit to `stars`) on a copy of each file, and
# compares.
#
#   tools/compare-calibration.sh [LEVEL ...]     (default: 11 12 15, one of each mode)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
levels=("$@")
[ ${#levels[@]} -gt 0 ] || levels=(11 12 15)
dotnet build "$root/src/Hexpop.Desktop" -c Release -v quiet -nologo >&2
dotnet build "$root/tools/LevelGen" -c Release -v quiet -nologo >&2
hexpop="$root/src/Hexpop.Desktop/bin/Release/net10.0/hexpop"
levelgen="$root/tools/LevelGen/bin/Release/net10.0/levelgen"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
status=0
# The runs of a report as tools/bot-runs.sh writes them: "LEVEL SEED JSON".
runs() {
    python3 -c 'import json,sys
r=json.load(open(sys.argv[1]))
for x in r[sys.argv[3]]:
    print(sys.argv[2], x["seed"], json.dumps({"state": "Win" if x["won"] else "GameOver", "shots": x["shots"], "score": x["score"], "stars": 0}))' "$@"
}
for n in "${levels[@]}"; do
    "$hexpop" calibrate "$root/src/Hexpop.Game/Levels/$n" --level "$n" --json > "$work/$n.json" 2> /dev/null
    cp "$root/src/Hexpop.Game/Levels/$n" "$work/$n"
    runs "$work/$n.json" "$n" trial > "$work/trial-$n.txt"
    runs "$work/$n.json" "$n" atLimit > "$work/at-limit-$n.txt"
    runs "$work/$n.json" "$n" personAtLimit > "$work/person-$n.txt"
    "$levelgen" limits "$work" "$work/trial-$n.txt" "$n" > /dev/null
    "$levelgen" stars "$work" "$work/at-limit-$n.txt" "$work/person-$n.txt" "$n" > /dev/null
    ours="$(python3 -c 'import json,sys; r=json.load(open(sys.argv[1])); print("LIMIT 0/%d STARS %d/%d/%d" % (r["limit"], *r["stars"]))' "$work/$n.json")"
    theirs="$(grep -E '^(LIMIT|STARS) ' "$work/$n" | tr '\n' ' ' | sed 's/ $//')"
    shipped="$(grep -E '^(LIMIT|STARS) ' "$root/src/Hexpop.Game/Levels/$n" | tr '\n' ' ' | sed 's/ $//')"
    same=same; [ "$ours" = "$theirs" ] || { same=DIFFERENT; status=1; }
    echo "level $n: hexpop calibrate: $ours | LevelGen limits+stars: $theirs | $same (shipped file: $shipped)"
done
exit $status
