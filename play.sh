#!/usr/bin/env bash
# Builds Kobbler as it is handed out, for this machine, and starts it. See ./play.sh --help.
set -e
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

need_packages "${game_packages[@]}" "${window_packages[@]}"

# The published build carries its runtime and its code compiled ahead, so it starts and loads levels sooner than the
# everyday build, which compiles as it runs. It carries a copy of the assets too, so a change to them publishes again.
game="$root/artifacts/play"
stamp="$root/artifacts/published-play"
if [ ! -e "$stamp" ] || [ -n "$(find "$root/engine" "$root/game" "$root/desktop" "$root/assets" "$root"/Directory.* \
  -newer "$stamp" -print -quit)" ]; then
  echo "Building the game for this machine" >&2
  mkdir -p "$root/artifacts" && touch "$stamp.new"
  if ! log=$(dotnet publish "$root/desktop" --output "$game" --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
fi
# "./play.sh -- --size 800x450" passes what follows the "--" on, as "./play.sh --size 800x450" does.
if [ "${1-}" = -- ]; then
  shift
fi
exec "$game/Kobbler" "$@"
