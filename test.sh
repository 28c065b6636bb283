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

# run_tests NAME ARGUMENTS...: one test process, its results in $results/NAME. Adds what it counted to passed and failed.
run_tests() {
  local name=$1 status broken
  shift
  dotnet test tests --configuration Release --results-directory "$results/$name" --logger "trx;LogFileName=all.trx" "$@"
  status=$?
  broken=$(count "$name" failed)
  if [ "$broken" = 0 ] && { [ $status != 0 ] || [ "$(count "$name" passed)" = 0 ]; }; then
    broken=1
  fi
  echo "$(count "$name" passed) $broken" >"$results/$name.counted"
}
count() { sed -n "s/.*<Counters.* $2=\"\([0-9]*\)\".*/\1/p" "$results/$1/all.trx" 2>/dev/null | grep . || echo 0; }

mkdir -p "$results"
if [ $# -gt 0 ]; then
  run_tests all "$@"
else
  # Every test loads the game anew, and one process compiles those copies little faster with more threads; so a whole run
  # is shared out, a test class at a time, among a few processes, the classes with the most tests first.
  dotnet build tests --configuration Release --verbosity quiet >"$results/build.log" 2>&1 || cat "$results/build.log"
  shards=$((($(nproc) + 1) / 3))
  shards=$((shards < 2 ? 2 : shards > 6 ? 6 : shards))
  dotnet test tests --configuration Release --no-build --list-tests 2>/dev/null | sed -n 's/^    \(Kobbler\.[^(]*\)\..*/\1/p' |
    sort | uniq -c | sort -k1,1nr -k2 | awk -v n="$shards" '
      { k = 0; for (i = 1; i < n; i++) if (load[i] < load[k]) k = i; load[k] += $1
        filter[k] = filter[k] (filter[k] == "" ? "" : "|") "FullyQualifiedName~" $2 "." }
      END { for (k = 0; k < n; k++) print filter[k] }' >"$results/shards"
  shard=0
  while read -r filter; do
    [ -n "$filter" ] || continue
    run_tests "part$shard" --no-build --filter "$filter" >"$results/part$shard.log" 2>&1 &
    shard=$((shard + 1))
  done <"$results/shards"
  wait
  [ $shard -gt 0 ] || run_tests all --no-build
  for log in "$results"/part*.log; do
    grep -v -E '^\s*(Passed|Skipped) ' "$log"
  done
fi

for counted in "$results"/*.counted; do
  read -r ok broken <"$counted" || broken=1
  passed=$((passed + ${ok:-0}))
  failed=$((failed + ${broken:-1}))
done
[ -n "$(ls "$results"/*.counted 2>/dev/null)" ] || failed=$((failed + 1))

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
