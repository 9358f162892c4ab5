#!/usr/bin/env bash
# Reports where the code gives one name to two things, or a thing a name it does not go by: types
# that share a name, members of one type whose names differ only by case, source files named for no
# type they declare, and methods nothing calls (or only the tests call). It builds the solution and
# reads what it built; it changes nothing. Names the game declares for its scenes are listed too.
#
#   tools/check-names.sh
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/Hexpop.sln" -c Release -v quiet -nologo >&2
bin=Release/net10.0
desktop="$root/src/Hexpop.Desktop/bin/$bin"
tests="$root/tests/Hexpop.Tests/bin/$bin"
dotnet "$root/tools/NameCheck/bin/$bin/namecheck.dll" "$root" -- \
    "$desktop/Hexpop.Engine.dll" "$desktop/Hexpop.Game.dll" "$desktop/hexpop.dll" \
    "$root/bench/Hexpop.Bench/bin/$bin/Hexpop.Bench.dll" "$root/tools/LevelGen/bin/$bin/levelgen.dll" \
    --tests "$tests/Hexpop.Tests.dll" "$tests/Hexpop.FlushVictim.dll"
