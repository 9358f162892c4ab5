#!/usr/bin/env bash
# Runs the built-in player (hexpop play --bot) over levels and seeds, several at once, and prints
# one line "LEVEL SEED JSON" per run, in level and seed order.
#
#   tools/bot-runs.sh [-d DIR] [-s "1 2 3"] [-l 1-100] [-p SKILL] [-j JOBS]
#
#   -d DIR   play the level files of DIR (default: the levels packed with the game)
#   -s SEEDS the seeds (default "1 2 3")
#   -l LIST  the levels, e.g. "1-10,15" (default 1-100)
#   -p SKILL how the built-in player aims: precise (default) or person (hexpop play --skill)
#   -j JOBS  runs at once (default: the number of processors)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dir="" seeds="1 2 3" list="1-100" skill="precise" jobs="$(nproc)"
while getopts "d:s:l:p:j:" opt; do
    case "$opt" in
        d) dir="$(cd "$OPTARG" && pwd)" ;;
        s) seeds="$OPTARG" ;;
        l) list="$OPTARG" ;;
        p) skill="$OPTARG" ;;
        j) jobs="$OPTARG" ;;
        *) sed -n '2,13p' "$0" >&2; exit 2 ;;
    esac
done
dotnet build "$root/src/Hexpop.Desktop" -c Release -v quiet -nologo >&2
hexpop="$root/src/Hexpop.Desktop/bin/Release/net10.0/hexpop.dll"
levels=()
IFS=',' read -ra parts <<< "$list"
for part in "${parts[@]}"; do
    first="${part%-*}" last="${part#*-}"
    for ((n = first; n <= last; n++)); do levels+=("$n"); done
done
run_one() {
    local n="$1" seed="$2" out
    if [ -n "$dir" ]; then
        out="$(dotnet "$hexpop" play --level-file "$dir/$n" --level "$n" --skill "$skill" --seed "$seed" --json 2>&1 | tr -d '\n')" || true
    else
        out="$(dotnet "$hexpop" play --level "$n" --skill "$skill" --seed "$seed" --json 2>&1 | tr -d '\n')" || true
    fi
    echo "$n $seed $out"
}
export -f run_one
export hexpop dir skill
for n in "${levels[@]}"; do for s in $seeds; do echo "$n $s"; done; done \
    | xargs -P "$jobs" -n 2 bash -c 'run_one "$0" "$1"' \
    | sort -n -k1,1 -k2,2
