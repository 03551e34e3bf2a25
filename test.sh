#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds, and runs every test.
# Arguments go to the test runner: ./test.sh -class '*WindowTests'
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
export DOTNET_NOLOGO=1

source tests/packages.sh

install_test_servers() {
  [[ -f tests/servers/package.json ]] || return 0
  # npm writes this file last, so it is also missing after an installation that was cut short.
  [[ tests/servers/node_modules/.package-lock.json -nt tests/servers/package-lock.json ]] && return 0
  npm ci --prefix tests/servers --no-audit --no-fund --loglevel error
}

check_formatting() {
  dotnet format whitespace --folder --exclude artifacts --verify-no-changes && return 0
  echo "error: mend the formatting with: dotnet format whitespace --folder --exclude artifacts" >&2
  exit 1
}

run_tests() {
  local log=artifacts/test.log status=0
  dotnet artifacts/bin/HueGarden.Tests/release/HueGarden.Tests.dll -noColor -noLogo -longRunning 120 "$@" 2>&1 | tee "$log" || status=$?

  local summary='Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+), Not Run: ([0-9]+)'
  if [[ ! $(tail "$log") =~ $summary ]]; then
    echo "error: the test runner ended without a result." >&2
    exit 1
  fi
  local total=${BASH_REMATCH[1]} errors=${BASH_REMATCH[2]} failed=${BASH_REMATCH[3]} skipped=$((BASH_REMATCH[4] + BASH_REMATCH[5]))
  local line="$((total - failed - skipped)) passed, $((failed + errors)) failed"
  ((skipped == 0)) || line+=", $skipped skipped"
  echo "$line"
  exit "$status"
}

install_packages
install_test_servers
check_formatting
dotnet build --configuration Release --verbosity quiet
run_tests "$@"
