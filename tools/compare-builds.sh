#!/usr/bin/env bash
# Measures the native program against the ordinary build, side by side in one run, on the full restaurant with the
# player walking in circles: the time from launch until the restaurant is ready, the most memory used, the frame rate,
# and the processor time a frame, of the main thread (the game and the renderer's vertex work) and of all threads (with
# the software renderer's). Each build is started three times, in turn, and the worst of the three is printed.
# Needs what ./test.sh installs.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=true DOTNET_CLI_TELEMETRY_OPTOUT=true

readonly runs=${RUNS:-3} settle_seconds=5 play_seconds=${PLAY_SECONDS:-30}
readonly native=artifacts/linux-x64/SweetShift.Desktop
readonly ordinary=src/SweetShift.Desktop/bin/Release/net10.0/SweetShift.Desktop
readonly ready_line='The restaurant is ready.'
readonly ticks=$(getconf CLK_TCK)

dotnet publish src/SweetShift.Desktop --configuration Release --runtime linux-x64 --output "${native%/*}" >/dev/null
dotnet build --configuration Release >/dev/null
scratch=$(mktemp -d)
dotnet run --no-build --configuration Release --project tools/SweetShift.Playtest -- save --purchases all --data-dir "$scratch/save" >/dev/null

Xvfb -displayfd 3 -screen 0 1920x1200x24 3>"$scratch/display" 2>/dev/null &
xvfb=$!
trap 'kill "$xvfb"; rm -rf "$scratch"' EXIT
for _ in {1..100}; do [[ -s $scratch/display ]] && break; sleep 0.1; done
export DISPLAY=":$(<"$scratch/display")"

# Processor time in milliseconds from a stat file of /proc.
cpu_ms() { awk -v ticks="$ticks" '{ sub(/.*\) /, ""); printf "%d", ($12 + $13) * 1000 / ticks }' "$1"; }

# Prints: seconds to ready, peak MB, frames a second, main thread ms a frame, all threads ms a frame.
measure() {
    local program=$1 data=$scratch/run begin ready pid time0 main0 all0 time1 main1 all1 fps0 fps peak step
    rm -rf "$data" && mkdir -p "$data/player" "$data/hud" && cp "$scratch/save/save.json" "$data/player/"
    begin=$(date +%s%N)
    GALLIUM_HUD=fps GALLIUM_HUD_VISIBLE=false GALLIUM_HUD_PERIOD=1 GALLIUM_HUD_DUMP_DIR="$data/hud" \
        "$program" --data-dir "$data/player" >/dev/null 2>&1 &
    pid=$!
    until grep -qsF "$ready_line" "$data"/player/logs/*.log; do
        kill -0 "$pid" 2>/dev/null || { echo "$program did not start." >&2; exit 1; }
        sleep 0.01
    done
    ready=$(date +%s%N)
    sleep "$settle_seconds"

    # The window is centred on the screen; a drag that circles round where it began walks the player in circles.
    xdotool mousemove 960 600 mousedown 1
    time0=$(date +%s%N) main0=$(cpu_ms "/proc/$pid/task/$pid/stat") all0=$(cpu_ms "/proc/$pid/stat") fps0=$(wc -l <"$data/hud/fps")
    for ((step = 0; step < play_seconds * 10; step++)); do
        xdotool mousemove $(awk -v t="$step" 'BEGIN { a = t / 10 * 3.14159 / 2; printf "%d %d", 960 + 100 * cos(a), 600 + 100 * sin(a) }')
        sleep 0.1
    done
    time1=$(date +%s%N) main1=$(cpu_ms "/proc/$pid/task/$pid/stat") all1=$(cpu_ms "/proc/$pid/stat")
    xdotool mouseup 1
    fps=$(tail -n +"$((fps0 + 1))" "$data/hud/fps" | awk '{ sum += $1; n++ } END { printf "%.1f", sum / n }')
    peak=$(awk '/VmHWM/ { printf "%d", $2 / 1000 }' "/proc/$pid/status")
    kill -TERM "$pid"
    wait "$pid"

    awk -v start="$((ready - begin))" -v peak="$peak" -v fps="$fps" -v seconds="$(((time1 - time0) / 1000000))e-3" \
        -v main="$((main1 - main0))" -v all="$((all1 - all0))" \
        'BEGIN { printf "%.2f %d %.1f %.2f %.2f\n", start / 1e9, peak, fps, main / (fps * seconds), all / (fps * seconds) }'
}

declare -A results
for ((run = 1; run <= runs; run++)); do
    for build in native ordinary; do
        program=$native
        [[ $build == ordinary ]] && program=$ordinary
        results[$build]+="$(measure "$program")"$'\n'
        echo "run $run, $build: $(tail -n 1 <<<"${results[$build]%$'\n'}")" >&2
    done
done

# The worst of the runs: the longest start, the most memory, the fewest frames and the most time a frame.
worst() { awk 'NR == 1 { s = $1; m = $2; f = $3; a = $4; b = $5 }
    { if ($1 > s) s = $1; if ($2 > m) m = $2; if ($3 < f) f = $3; if ($4 > a) a = $4; if ($5 > b) b = $5 }
    END { printf "%s s | %s MB | %s | %s ms | %s ms", s, m, f, a, b }' <<<"${results[$1]%$'\n'}"; }

echo "The native program: $(find "${native%/*}" -type f | wc -l) files, $(du -sm "${native%/*}" | cut -f1) MB."
echo "| build | from launch to ready | peak memory | frames a second | main thread a frame | all threads a frame |"
echo "|---|---|---|---|---|---|"
for build in native ordinary; do
    echo "| $build | $(worst "$build") |"
done
