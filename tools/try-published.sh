#!/usr/bin/env bash
# Publishes the game for Linux, copies it to a new folder far from the repository, and starts it there under a virtual
# display: it passes when the window opens and the game has written its progress, with no exception said.
root=$(cd "$(dirname "$0")/.." && pwd)
"$root/publish.sh" linux-x64 || exit 1

place=$(mktemp -d)
trap 'kill "$game" "$server" 2>/dev/null; wait 2>/dev/null; rm -rf "$place"' EXIT
cp -r "$root/artifacts/publish/linux-x64" "$place/Kobbler"

# What goes out with it: its own face, every package's licence text, and no debug files.
debug=$(find "$place/Kobbler" -name '*.pdb' -o -name '*.dbg' -o -name '*.dwarf' | head -1)
bare=$(for folder in "$place/Kobbler/licences"/*/; do [ -n "$(ls "$folder")" ] || echo "$folder"; done)
if [ ! -f "$place/Kobbler/fonts/Comfortaa-Bold.ttf" ] || [ -n "$debug$bare" ] || [ ! -f "$place/Kobbler/licences/YamlDotNet/LICENSE.txt" ]; then
  echo "The published game lacks its face or a licence text, or carries debug files: $debug$bare" >&2
  exit 1
fi

# The server picks a free display, and writes its number when it is ready.
Xvfb -displayfd 3 -noreset -screen 0 1280x720x24 3>"$place/display" 2>/dev/null &
server=$!
for _ in $(seq 100); do
  [ -s "$place/display" ] && break
  sleep 0.1
done
export DISPLAY=":$(cat "$place/display")"

cd "$place" || exit 1
./Kobbler/Kobbler --data-dir "$place/data" >"$place/said.txt" 2>&1 &
game=$!
for _ in $(seq 120); do
  if [ -s "$place/data/progress.dat" ] && xdotool search --name '^Kobbler$' >/dev/null 2>&1; then
    sleep 2
    if kill -0 "$game" 2>/dev/null && ! grep -q Exception "$place/said.txt"; then
      echo "The published game started from $place."
      exit 0
    fi
    break
  fi
  kill -0 "$game" 2>/dev/null || break
  sleep 0.5
done
echo "The published game did not start from another folder. It said:" >&2
cat "$place/said.txt" >&2
exit 1
