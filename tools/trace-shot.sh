#!/usr/bin/env bash
# Traces one shot: copies the game's source to a temporary folder, puts an entry log at the start of
# every method body of src/Hexpop.Game (tools/TraceShot), builds that copy and plays one seeded shot
# on a small board, then prints the game members entered from the shot's release to the end of the
# run that it brings in (tools/TraceShot/TraceReport.cs says which), in the order first entered,
# with their files, folders and the folder switches along the list.
# Nothing of it reaches the shipped build.
#
#   tools/trace-shot.sh [-f LEVELFILE] [-a ROW,COL] [-s SEED] [-k]
#
#   -f LEVELFILE the board (default: tests/Hexpop.Tests/Fixtures/Levels/shot-drop, a row that pops and
#                a ball that falls into a pot)
#   -a ROW,COL   the cell aimed at (default 2,5)
#   -s SEED      the seed (default 3)
#   -k           keep the temporary folder (its path goes to standard error)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
level="$root/tests/Hexpop.Tests/Fixtures/Levels/shot-drop" cell="2,5" seed=3 keep=""
while getopts "f:a:s:k" opt; do
    case "$opt" in
        f) level="$(cd "$(dirname "$OPTARG")" && pwd)/$(basename "$OPTARG")" ;;
        a) cell="$OPTARG" ;;
        s) seed="$OPTARG" ;;
        k) keep=1 ;;
        *) sed -n '2,15p' "$0" >&2; exit 2 ;;
    esac
done
work="$(mktemp -d)"
if [ -n "$keep" ]; then echo "trace-shot: $work" >&2; else trap 'rm -rf "$work"' EXIT; fi
cp -r "$root/src" "$root/Directory.Build.props" "$root/.editorconfig" "$work/"
rm -rf "$work"/src/*/bin "$work"/src/*/obj
dotnet run --project "$root/tools/TraceShot" -c Release -v quiet -- instrument "$work/src/Hexpop.Game"
# The inserted calls break no rule the game's build checks, but its style checks are not the point here.
dotnet build "$work/src/Hexpop.Desktop" -c Release -v quiet -nologo \
    -p:TreatWarningsAsErrors=false -p:EnforceCodeStyleInBuild=false -p:RunAnalyzers=false >&2
HEXPOP_TRACE="$work/trace.log" dotnet "$work/src/Hexpop.Desktop/bin/Release/net10.0/hexpop.dll" \
    play --level-file "$level" --aim-cell "$cell" --seed "$seed" --json >&2
dotnet run --project "$root/tools/TraceShot" -c Release -v quiet -- report "$work/trace.log"
