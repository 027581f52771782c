#!/usr/bin/env bash
# Checks the formatting, builds without warnings and runs every test, those with a real window included.
# On Debian and its relatives it first installs what the window tests lack.
set -euo pipefail
cd "$(dirname "$0")"
export CI=true DOTNET_NOLOGO=true DOTNET_CLI_TELEMETRY_OPTOUT=true DOTNET_CLI_UI_LANGUAGE=en

readonly packages=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
readonly results=artifacts/test-results

install_missing_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0
    ((EUID == 0)) || as_root=(sudo)
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

count() {
    grep -c "<UnitTestResult .*outcome=\"$1\"" "$results/tests.trx" || true
}

install_missing_packages
dotnet format --verify-no-changes
dotnet build --configuration Release --disable-build-servers

rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" || status=$?
echo "$(count Passed) passed, $(count Failed) failed, $(count NotExecuted) skipped"
exit "$status"
