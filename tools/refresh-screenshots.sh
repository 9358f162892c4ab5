#!/usr/bin/env bash
# Draws the README's pictures with the game itself, under a virtual screen, on a throw-away profile:
# docs/title.png (the title screen) and docs/level.png (a wheel level, the aim guide off the wall).
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release src/Hexpop.Desktop --nologo -v quiet
exe=src/Hexpop.Desktop/bin/Release/net10.0/hexpop
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
shoot() {
  rm -f "$scratch"/profile.json*
  xvfb-run -a -s "-screen 0 1080x1920x24" "$exe" --no-audio --no-ads --seed 3 --profile "$scratch/profile.json" "$@"
}
shoot --screenshot docs/title.png --frames 120
# The built-in player holds its aim for the 60 frames before frame 300; frame 260 shows the guide.
shoot --level 11 --skip-hints --dev-aim bot,300 --screenshot docs/level.png --frames 260
echo "wrote docs/title.png and docs/level.png"
