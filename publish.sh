#!/usr/bin/env bash
# Builds the game to hand out, each with its own runtime: ./publish.sh [RID...], by default linux-x64 win-x64 osx-arm64.
# Each lands in artifacts/publish/RID, and starts with Kobbler (Kobbler.exe on Windows) from wherever it is copied.
set -e
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

need_packages fonts-comfortaa
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for rid in "$@"; do
  echo "Publishing $rid" >&2
  rm -rf "$root/artifacts/publish/$rid"
  # A folder of its own for the build, so that the everyday one for this machine is left as it was.
  dotnet publish "$root/desktop" --runtime "$rid" --artifacts-path "$root/artifacts/publishing/$rid" \
    --output "$root/artifacts/publish/$rid" --verbosity quiet
done
