#!/usr/bin/env bash
# Examines levels with no display. See ./playtest.sh --help and docs/routes.md.
set -e
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

need_packages "${game_packages[@]}"
build tools/playtest
exec dotnet "$root/artifacts/bin/Kobbler.Playtest/release/Kobbler.Playtest.dll" "$@"
