#!/usr/bin/env bash
# Builds the game as CI does from two clones of what is committed, in folders of different names and depths, and holds the game's
# assemblies from each against the other's: the same sources must give the same bytes.
set -euo pipefail
cd "$(dirname "$0")/.."
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT
trap 'exit 1' TERM INT

clones=("$scratch/first" "$scratch/elsewhere/second")
for clone in "${clones[@]}"; do
  git clone --quiet --no-hardlinks . "$clone"
  (cd "$clone" && CI=true dotnet build src/Moku.Desktop --configuration Release --verbosity quiet >build.log 2>&1) &
done
failed=0
for _ in "${clones[@]}"; do
  wait -n || failed=1
done
((failed == 0)) || { tail -n 20 "${clones[@]/%//build.log}" >&2; echo "FAILED: a clone did not build" >&2; exit 1; }

for assembly in Moku.Engine.Core Moku.Engine Moku.Rules Moku.Game Moku.Desktop; do
  sums=$(for clone in "${clones[@]}"; do sha256sum <"$clone/artifacts/bin/Moku.Desktop/release/$assembly.dll"; done | sort -u)
  [[ $(wc -l <<<"$sums") == 1 ]] || { echo "FAILED: $assembly.dll differs between two clones" >&2; exit 1; }
done
echo "ok: two clones build the same bytes for the game's assemblies"
