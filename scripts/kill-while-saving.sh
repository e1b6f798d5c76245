#!/usr/bin/env bash
# Kills the real game with SIGKILL, again and again, while it writes its save, and checks that every next start finds a whole
# save: one that reads as JSON with its three tables, and that the game neither sets aside as damaged nor replaces by the
# previous copy. Half of the kills land the moment a write begins, the other half at a random moment of the first seconds.
#
#   scripts/kill-while-saving.sh [ROUNDS] [DATA_FOLDER]
#
# Needs the Release build (dotnet build -c Release) and a display; without one it starts itself under xvfb-run.
set -euo pipefail

rounds=${1:-100}
data=${2:-$(mktemp -d /tmp/skidfray-kills-XXXXXX)}
game=${SKIDFRAY:-artifacts/bin/Desktop/release/Skidfray}
save="$data/save.json"
draft="$save.draft"

if [[ -z "${DISPLAY:-}" ]]; then
    exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$rounds" "$data"
fi

[[ -x "$game" ]] || { echo "No game at $game; build it with: dotnet build -c Release" >&2; exit 2; }
mkdir -p "$data"

# Spins until the game begins its COUNT-th write, or gives up after some seconds.
await_write() {
    local count=$1 deadline=$((SECONDS + 20)) spins=0
    for ((write = 1; write <= count; write++)); do
        if ((write > 1)); then
            while [[ -e "$draft" ]]; do :; done
        fi
        while [[ ! -e "$draft" ]]; do
            if ((++spins % 20000 == 0 && SECONDS > deadline)); then
                return 1
            fi
        done
    done
}

# Plays a little while the round runs, so that the save keeps changing: into the car game from the hub, past its windows,
# on to its story and the gallery.
tap_along() {
    sleep 4
    local window
    window=$(xdotool search --onlyvisible --name '^Skidfray$' 2>/dev/null | tail -1) || return 0
    for step in "640 632" "Escape" "1115 128" "Escape" "640 420" "640 600" "1000 600" "Escape" "200 640"; do
        if [[ "$step" == Escape ]]; then
            xdotool key --window "$window" Escape 2>/dev/null || return 0
        else
            read -r x y <<<"$step"
            xdotool mousemove --window "$window" "$x" "$y" click 1 2>/dev/null || return 0
        fi
        sleep 1.2
    done
}

whole() {
    [[ ! -e "$save" ]] || jq -e '(.integers | type == "object") and (.floats | type == "object") and (.texts | type == "object")' \
        "$save" >/dev/null 2>&1
}

# Each start begins a log of its own, which tells what it found of the save that the last round left.
found_damage() { grep -E "damaged|previous copy|cannot be read" "$data/log.txt" 2>/dev/null; }

failures=0
mid_write=0
draft_left=0
for ((round = 1; round <= rounds; round++)); do
    # A kill mid-write leaves a draft behind; odd rounds start beside it, even ones clear it to see the next write begin.
    rm -f "$data/log.txt"
    ((round % 2 == 0)) && rm -f "$draft"
    "$game" --data "$data" >/dev/null 2>&1 &
    pid=$!
    tap_along &
    tapper=$!
    if ((round % 2 == 0)) && await_write $((1 + round / 2 % 3)); then
        mid_write=$((mid_write + 1))
    else
        sleep "$(awk -v seed="$round" 'BEGIN { srand(seed); printf "%.2f", 0.3 + rand() * 12 }')"
    fi
    kill -9 "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    kill "$tapper" 2>/dev/null || true
    wait "$tapper" 2>/dev/null || true
    if ((round % 2 == 0)) && [[ -e "$draft" ]]; then
        draft_left=$((draft_left + 1))
    fi

    if ! whole; then
        echo "Round $round: the save is not whole." >&2
        cp "$save" "$data/broken-$round.json"
        failures=$((failures + 1))
    fi
    if found_damage; then
        echo "Round $round: the start did not find a whole save." >&2
        failures=$((failures + 1))
    fi
done

# One last start, quit the ordinary way, must find the save whole too.
rm -f "$data/log.txt"
"$game" --data "$data" >/dev/null 2>&1 &
pid=$!
sleep 4
kill -TERM "$pid"
wait "$pid" || { echo "The last start did not quit cleanly." >&2; failures=$((failures + 1)); }
if found_damage || grep -E " (Error|Critical):" "$data/log.txt"; then
    failures=$((failures + 1))
fi

echo "{\"rounds\":$rounds,\"killedMidWrite\":$mid_write,\"draftLeftBehind\":$draft_left,\"failures\":$failures,\"data\":\"$data\"}"
((failures == 0))
