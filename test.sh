#!/usr/bin/env bash
# Checks the formatting and runs every test. Options go to `dotnet test`: ./test.sh --filter Save
set -euo pipefail
cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")"
. tools/prerequisites.sh

require "${to_play[@]}" "${to_test[@]}"
build Qaro.slnx

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
declare -A jobs

dotnet format Qaro.slnx --no-restore --verify-no-changes >"$logs/format" 2>&1 &
jobs[format]=$!
for project in tests/*.Tests; do
  name=$(basename "$project")
  DOTNET_CLI_UI_LANGUAGE=en dotnet test "$project" -c Release --no-build --nologo "$@" >"$logs/$name" 2>&1 &
  jobs[$name]=$!
done

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'; }

passed=0
failed=0
for name in $(printf '%s\n' "${!jobs[@]}" | sort); do
  status=0
  wait "${jobs[$name]}" || status=$?
  failures=$(count Failed "$logs/$name")
  passed=$((passed + $(count Passed "$logs/$name")))
  if [ "$status" -eq 0 ]; then
    grep '^Passed!' "$logs/$name" || echo "$name: nothing to report"
  else
    cat "$logs/$name"
    # The format check, or a run that crashed before it could count, is one failure.
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
done

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
