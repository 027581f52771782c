#!/usr/bin/env bash
# Checks the formatting, builds without warnings, publishes the native program and runs every test, those with a real
# window and those that start the native program included; then plays the native program until the restaurant is ready.
# On Debian and its relatives it first installs what the window tests and the native compiler's linker lack.
set -euo pipefail
cd "$(dirname "$0")"
export CI=true DOTNET_NOLOGO=true DOTNET_CLI_TELEMETRY_OPTOUT=true DOTNET_CLI_UI_LANGUAGE=en

readonly packages=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 gcc libc6-dev)
readonly results=artifacts/test-results
readonly program=artifacts/linux-x64
# What the game logs once the loading screen has gone.
readonly ready_line='The restaurant is ready.'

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

# Starts the published program on a screen of its own, waits for the restaurant, and asks it to quit as a desktop would.
play_native_program() {
    local scratch display xvfb game code=0
    scratch=$(mktemp -d)
    Xvfb -displayfd 3 -screen 0 1920x1200x24 3>"$scratch/display" 2>/dev/null &
    xvfb=$!
    for _ in {1..100}; do [[ -s $scratch/display ]] && break; sleep 0.1; done
    display=$(<"$scratch/display")
    DISPLAY=":$display" "$program/SweetShift.Desktop" --data-dir "$scratch/player" &
    game=$!
    for _ in {1..600}; do
        grep -qsF "$ready_line" "$scratch"/player/logs/*.log && break
        kill -0 "$game" 2>/dev/null || break
        sleep 0.1
    done
    grep -qsF "$ready_line" "$scratch"/player/logs/*.log || { echo "The native program never got the restaurant ready."; code=1; }
    kill -TERM "$game" 2>/dev/null
    wait "$game" || { code=$?; echo "The native program quit with $code."; }
    kill "$xvfb"
    wait "$xvfb" || true
    rm -rf "$scratch"
    return "$code"
}

install_missing_packages
dotnet format --verify-no-changes
dotnet build --configuration Release --disable-build-servers

# Published first, so that the tests that start the real program start the native one too.
rm -rf "$program"
status=0 published=true
dotnet publish src/SweetShift.Desktop --configuration Release --runtime linux-x64 --output "$program" --disable-build-servers ||
    published=false status=1

rm -rf "$results"
SWEETSHIFT_NATIVE_PROGRAM=$($published && echo "$PWD/$program/SweetShift.Desktop") \
    dotnet test --configuration Release --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" || status=$?

native=(1 0)
if $published && play_native_program; then
    echo "The native program plays."
else
    native=(0 1) status=1
fi
echo "$(($(count Passed) + native[0])) passed, $(($(count Failed) + native[1])) failed, $(count NotExecuted) skipped"
exit "$status"
