#!/usr/bin/env bash
# Plays the real game in windows of odd sizes, tiny and very wide among them: it is resized while it runs, clicked and keyed
# in each, and must keep running without an error in its log. A picture of each size is left in the output folder.
#
#   scripts/odd-windows.sh [OUT_FOLDER]
#
# Needs the Release build (dotnet build -c Release), xdotool and ImageMagick's import; without a display it starts itself under
# xvfb-run on a wide virtual screen.
set -euo pipefail

out=${1:-$(mktemp -d /tmp/skidfray-windows-XXXXXX)}
game=${SKIDFRAY:-artifacts/bin/Desktop/release/Skidfray}
sizes=("64x36" "320x180" "3800x360" "200x1000" "1280x720")

if [[ -z "${DISPLAY:-}" ]]; then
    exec xvfb-run -a -s "-screen 0 3840x1080x24" "$0" "$out"
fi

[[ -x "$game" ]] || { echo "No game at $game; build it with: dotnet build -c Release" >&2; exit 2; }
mkdir -p "$out/data"
"$game" --data "$out/data" >"$out/game.txt" 2>&1 &
pid=$!
trap 'kill "$pid" 2>/dev/null || true' EXIT

sleep 5
window=$(xdotool search --onlyvisible --name '^Skidfray$' 2>/dev/null | tail -1 || true)
[[ -n "$window" ]] || { echo "The game opened no window." >&2; exit 1; }

failures=0
for size in "${sizes[@]}"; do
    xdotool windowsize "$window" "${size%x*}" "${size#*x}"
    sleep 1
    # Taps over the whole window, the middle first, then Escape and the car game's keys.
    for spot in "50 50" "10 10" "90 90" "50 80"; do
        read -r x y <<<"$spot"
        xdotool mousemove --window "$window" "$((${size%x*} * x / 100))" "$((${size#*x} * y / 100))" click 1
        sleep 0.4
    done
    xdotool key --window "$window" Escape d w space
    sleep 2
    import -window root "$out/window-$size.png"
    if ! kill -0 "$pid" 2>/dev/null; then
        echo "The game ended in a window of $size." >&2
        failures=$((failures + 1))
        break
    fi
done

kill -TERM "$pid"
wait "$pid" || { echo "The game did not quit cleanly." >&2; failures=$((failures + 1)); }
trap - EXIT
if grep -E "Error|Critical" "$out/data/log.txt"; then
    failures=$((failures + 1))
fi

echo "{\"sizes\":${#sizes[@]},\"failures\":$failures,\"out\":\"$out\"}"
((failures == 0))
