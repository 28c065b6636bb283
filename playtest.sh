#!/usr/bin/env bash
# Examines levels with no display. See ./playtest.sh --help and docs/routes.md.
set -e
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

need_packages "${game_packages[@]}"
tool=(dotnet "$root/artifacts/bin/Kobbler.Playtest/release/Kobbler.Playtest.dll")
if [ "${1-}" = bench ]; then
  # Always the same screen: a virtual one, drawn in software by Mesa's llvmpipe, with sound going nowhere.
  need_packages "${window_packages[@]}" xvfb xauth xdotool
  export LIBGL_ALWAYS_SOFTWARE=1 GALLIUM_DRIVER=llvmpipe SDL_AUDIO_DRIVER=dummy
  tool=(xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24" "${tool[@]}")
fi
build tools/playtest
exec "${tool[@]}" "$@"
