#!/usr/bin/env bash
# Builds everything, checks the formatting and runs the tests. Options go to dotnet test: ./test.sh --filter Mixer
set -eo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

install_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
quietly build --configuration Release

status=0
results=artifacts/test-results/results.trx
rm -f $results
# Only failures get through; the closing line below gives the counts.
noise='^ *$|^Test run for |^A total of [0-9]+ test files? matched|^Results File: |^(Passed|Failed)! +- Failed: '
noise+='|\[SKIP\]$|^  Skipped '
if ! dotnet test --configuration Release --no-build --logger "trx;LogFileName=$PWD/$results" "$@" | { grep -Ev "$noise" || true; }; then
  status=1
fi

misformatted=0
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || misformatted=1
if ((misformatted)); then echo "To mend the formatting: dotnet format whitespace --folder --exclude artifacts"; fi

count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" $results 2>/dev/null || echo 0; }
failed=$(count failed)
# A run that broke off has failed even if no test did.
if ((status && !failed)); then failed=1; fi
failed=$((failed + misformatted))
echo "$(count passed) passed, $failed failed"
((failed == 0))
