#!/usr/bin/env bash
# The developer's tools; run it without arguments to list them.
set -euo pipefail
root=$(dirname "$(realpath "$0")")

if ! log=$(dotnet build "$root/tools/Moku.Dev" --configuration Release --verbosity quiet --nologo 2>&1); then
  sort -u <<<"$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Moku.Dev/release/Moku.Dev.dll" "$@"
