#!/usr/bin/env bash
# Checks the format, builds with warnings as errors, runs the tests, and tries the real program on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

results=artifacts/results
passed=0
failed=0

report() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Runs a command that counts as one check.
check() {
  echo "== $*"
  if "$@"; then passed=$((passed + 1)); else failed=$((failed + 1)) && return 1; fi
}

# Runs a command that makes many checks, then counts the lines of a file that match one pattern for a pass and
# another for a failure. A command that fails without naming a failure counts as one.
check_many() {
  local file=$1 pass=$2 fail=$3 status=0 passes failures
  shift 3
  echo "== $*"
  "$@" | tee "$results/output" || status=1
  passes=$(grep -cs "$pass" "$file" || true)
  failures=$(grep -cs "$fail" "$file" || true)
  passed=$((passed + passes))
  failed=$((failed + (failures > 0 ? failures : status)))
}

install_lacking "${TEST_PACKAGES[@]}"
dotnet tool restore >/dev/null
rm -rf "$results" && mkdir -p "$results"
on_virtual_screen=(xvfb-run --auto-servernum --server-args "-screen 0 1280x1200x24")

check dotnet csharpier check . || true
check dotnet build -c Release -v quiet || report
check_many "$results/tests.trx" '<UnitTestResult .*outcome="Passed"' '<UnitTestResult .*outcome="Failed"' \
  "${on_virtual_screen[@]}" dotnet test -c Release --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx"
check dotnet run -c Release --no-build --project tools/Ironlane.Playtest -- lint || true
check dotnet run -c Release --no-build --project tools/Ironlane.Playtest -- campaign --seed 1 --chapters 3 || true
check dotnet run -c Release --no-build --project tools/Ironlane.Playtest -- monkey --minutes 30 || true
check dotnet publish src/Ironlane.Desktop -c Release -o artifacts/play -v quiet || report
check_many "$results/output" '^ok ' '^FAILED ' "${on_virtual_screen[@]}" scripts/check-program.sh artifacts/play/ironlane
report
