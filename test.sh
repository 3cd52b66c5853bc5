#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests, and tries the real window on a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

require_sdk
install_packages "${GAME_PACKAGES[@]}" xvfb xdotool x11-apps x11-utils wine64 sway grim ||
  fail "The packages that the tests need could not be installed."

echo "== Build"
dotnet build --configuration Release --verbosity quiet

echo "== Formatting (to fix it: dotnet format whitespace --folder --exclude artifacts)"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Tests"
dotnet test --configuration Release --no-build

dev=(dotnet artifacts/bin/Moku.Dev/release/Moku.Dev.dll)
players_log=$(mktemp)
echo "== Copies for players, made and tried meanwhile"
tests/players.sh "${dev[1]}" >"$players_log" 2>&1 &
players=$!
trap 'kill $players 2>/dev/null || true; rm -f "$players_log"' EXIT

echo "== Gallery"
"${dev[@]}" gallery artifacts/gallery

echo "== The first two lines, played by taps"
"${dev[@]}" autoplay --until 1016 | tail -n 2

echo "== Random play and kills"
for stage in new middle finished; do
  "${dev[@]}" monkey --stage "$stage" --steps 1500 | tail -n 1
done
"${dev[@]}" kills --count 5

echo "== Window"
tests/window.sh artifacts/bin/Moku.Desktop/release/Moku.Desktop.dll artifacts/bin/Moku.Dev/release/Moku.Dev.dll

echo "== Copies for players"
status=0
wait $players || status=$?
cat "$players_log"
exit $status
