#!/usr/bin/env bash
# Builds Kobbler and starts it. See ./play.sh --help.
set -e
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

need_packages "${game_packages[@]}" "${window_packages[@]}"
build desktop
exec dotnet "$root/artifacts/bin/Kobbler.Desktop/release/Kobbler.dll" "$@"
