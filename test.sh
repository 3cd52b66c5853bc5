#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests and tries the real window on a virtual display. Each step has a time
# limit, so that a hang fails the run instead of holding it; the last line counts every test and check that ran.
set -euo pipefail
cd "$(dirname "$0")"
scratch=$(mktemp -d)
players="" bytes="" suite=0 window=0 copies=0 runs=0 builds=0 passed=0 failed=0 skipped=0

# The closing count: a step that failed without counting its failures counts as one.
finish() {
  local status=$?
  kill $players $bytes 2>/dev/null || true
  rm -rf "$scratch"
  ((status == 0 || failed > 0)) || failed=1
  echo "$passed passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
  exit $status
}
trap finish EXIT

# The count closes the output even when the SDK or a package is missing.
source scripts/setup.sh

require_sdk
install_packages "${GAME_PACKAGES[@]}" xvfb xdotool x11-apps x11-utils wine64 sway grim openbox icoutils desktop-file-utils \
  libglib2.0-bin unzip || fail "The packages that the tests need could not be installed."

# within MINUTES COMMAND...: runs the command, and stops it and all that it started if it takes longer.
within() { timeout --kill-after=30s "$1m" "${@:2}"; }

# checked OUTPUT: the number of checks that a script's output says passed.
checked() { grep -c '^ok: ' "$1" || true; }

# run_check LINES COMMAND...: one of the driver's runs, which passes or fails as a whole; it shows the last LINES of its output.
run_check() {
  local status=0
  within 10 "${@:2}" >"$scratch/run" 2>&1 || status=$?
  tail -n "$1" "$scratch/run"
  ((status == 0)) || exit $status
  runs=$((runs + 1))
  passed=$((passed + 1))
}

echo "== Build"
within 10 dotnet build --configuration Release --verbosity quiet

dev=(dotnet artifacts/bin/Moku.Dev/release/Moku.Dev.dll)
# The longest steps, which need only the build, go beside the rest from here.
echo "== Copies for players and two clones' builds, made and tried meanwhile"
timeout --kill-after=30s 20m tests/players.sh "${dev[1]}" >"$scratch/players" 2>&1 &
players=$!
timeout --kill-after=30s 15m tests/same-bytes.sh >"$scratch/bytes" 2>&1 &
bytes=$!

echo "== Formatting (to fix it: dotnet format whitespace --folder --exclude artifacts)"
within 5 dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Tests"
status=0
within 20 dotnet test --configuration Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none |
  tee "$scratch/suite" || status=$?
read -r failed suite skipped < <(grep -oE 'Failed: +[0-9]+, Passed: +[0-9]+, Skipped: +[0-9]+' "$scratch/suite" |
  awk -F'[^0-9]+' '{ f += $2; p += $3; s += $4 } END { print f + 0, p + 0, s + 0 }')
passed=$suite
((status == 0)) || exit $status

echo "== Gallery"
run_check 20 "${dev[@]}" gallery artifacts/gallery

echo "== The first two lines, played by taps"
run_check 2 "${dev[@]}" autoplay --until 1016

echo "== Random play and kills"
for stage in new middle finished; do
  run_check 1 "${dev[@]}" monkey --stage "$stage" --steps 1500
done
run_check 20 "${dev[@]}" kills --count 5

echo "== Window"
status=0
within 10 tests/window.sh artifacts/bin/Moku.Desktop/release/Moku.Desktop.dll artifacts/bin/Moku.Dev/release/Moku.Dev.dll |
  tee "$scratch/window" || status=$?
window=$(checked "$scratch/window")
passed=$((passed + window))
((status == 0)) || exit $status

echo "== Copies for players"
status=0
wait $players || status=$?
players=""
cat "$scratch/players"
copies=$(checked "$scratch/players")
passed=$((passed + copies))
((status == 0)) || exit $status

echo "== The same bytes from two clones"
status=0
wait $bytes || status=$?
bytes=""
cat "$scratch/bytes"
builds=$(checked "$scratch/bytes")
passed=$((passed + builds))
((status == 0)) || exit $status

echo "== Counted: $suite tests, $runs of the driver's runs, $window checks of the window, $copies of the players' copies," \
  "$builds of the builds"
