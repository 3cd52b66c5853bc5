#!/usr/bin/env bash
# Builds the game and opens it. Options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

require_sdk
install_packages "${GAME_PACKAGES[@]}" || echo "The packages could not be installed; trying without them." >&2

echo "Building..."
output=$(dotnet build "$root/src/Moku.Desktop" --configuration Release --verbosity quiet 2>&1) || fail "$output"
exec dotnet "$root/artifacts/bin/Moku.Desktop/release/Moku.Desktop.dll" "$@"
