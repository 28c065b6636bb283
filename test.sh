#!/usr/bin/env bash
# Checks the format and runs every test. Arguments go to `dotnet test`, as in ./test.sh --filter Audio.
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"
cd "$root" || exit

need_packages "${game_packages[@]}" "${window_packages[@]}" xvfb xdotool

# The format check counts as one test, and a test run that breaks down without naming a test as one failure.
passed=0
failed=0
if dotnet format whitespace --folder --verify-no-changes --exclude artifacts; then
  passed=1
else
  echo "The format check failed. To mend it: dotnet format whitespace --folder --exclude artifacts"
  failed=1
fi

# The tests in a real window need an X server. Only a system that cannot have one goes without them.
if [ "$(uname)" != Linux ] && [ $# = 0 ]; then
  echo "Leaving out the tests that need Xvfb."
  set -- --filter "Needs!=X11"
fi

results=artifacts/test-results
rm -rf "$results"
dotnet test tests --configuration Release --results-directory "$results" --logger "trx;LogFileName=all.trx" "$@"
status=$?

count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/all.trx" 2>/dev/null | grep . || echo 0; }
broken=$(count failed)
if [ "$broken" = 0 ] && { [ $status != 0 ] || [ "$(count passed)" = 0 ]; }; then
  broken=1
fi

passed=$((passed + $(count passed)))
failed=$((failed + broken))

# A whole run also tries the game as it is handed out, and counts that as one test.
if [ "$(uname)" = Linux ] && [ $# = 0 ]; then
  if tools/try-published.sh; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
  fi
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
