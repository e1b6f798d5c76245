#!/usr/bin/env bash
# Kills the real game with SIGKILL in the middle of writing its save, again and again, and checks after every kill that
# the save is there and whole, that it holds exactly what the game had written before the write that was cut off, and
# that the next start reads those values: the music switch it finds is the one that was written, and its next write turns
# that over with the rubies, tickets and fuel unchanged.
#
# Each round opens the car game's menu and flips the music switch of its settings, each flip a write. As soon as a write
# has begun (its draft is newer than the round's mark), the game is stopped; if the draft is still there the write is
# under way, the save as it then stands is kept as what was written, and the stopped game is killed. A write that ends
# before the stop lets the game go on to the next one. Every other round starts beside the draft that the last kill left.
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
written="$data/written.json"
mark="$data/round.mark"
log="$data/log.txt"

if [[ -z "${DISPLAY:-}" ]]; then
    exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$rounds" "$data"
fi

[[ -x "$game" ]] || { echo "No game at $game; build it with: dotnet build -c Release" >&2; exit 2; }
mkdir -p "$data"

# Starts the game on the car game's menu and waits until it shows.
start() {
    rm -f "$log"
    "$game" --data "$data" --scene Menu >/dev/null 2>&1 &
    pid=$!
    for _ in $(seq 1 120); do
        grep -q "Scene Menu," "$log" 2>/dev/null && { sleep 2; return 0; }
        sleep 0.5
    done
    echo "The menu did not come." >&2
    return 1
}

flip() { xdotool mousemove 390 250 click 1 2>/dev/null || true; }

source "$(dirname "$0")/save-fields.sh"

values() {
    echo "music=$(field "$1" Settings isMusic) rubies=$(field "$1" Shop currency) tickets=$(field "$1" Levels tickets)" \
        "fuel=$(field "$1" GameEnergy energy)"
}

whole() {
    [[ -f "$save" ]] && jq -e '(.integers | type == "object") and (.floats | type == "object") and (.texts | type == "object")' \
        "$save" >/dev/null 2>&1
}

found_damage() { grep -E "damaged|previous copy|cannot be (read|written)" "$log" 2>/dev/null; }

# Waits until a write that began after the mark has ended: the save is newer than the mark and no draft is left.
await_written() {
    for _ in $(seq 1 100); do
        [[ "$save" -nt "$mark" && ! ( -e "$draft" && "$draft" -nt "$mark" ) ]] && return 0
        sleep 0.05
    done
    return 1
}

# Spins until a write has begun after the mark, and stops the game while it is still under way.
stop_mid_write() {
    local deadline=$((SECONDS + 30)) spins=0
    while ((SECONDS < deadline)); do
        if [[ -e "$draft" && "$draft" -nt "$mark" ]]; then
            kill -STOP "$pid"
            [[ -e "$draft" ]] && return 0
            kill -CONT "$pid"
            touch "$mark"
        fi
        if ((++spins % 5000 == 0)); then
            kill -0 "$pid" 2>/dev/null || return 1
        fi
    done
    return 1
}

failures=0
fail() { echo "Round $round: $*" >&2; failures=$((failures + 1)); }
mid_write=0
started_beside_draft=0

# A returning player's save, past the menu's first windows; a first start stores it whole, quit the ordinary way.
round=0
[[ -e "$save" ]] || python3 "$(dirname "$0")/fitted-save.py" "$save"
start
kill -TERM "$pid"
wait "$pid" || fail "the first start did not quit cleanly"
cp "$save" "$written"

for ((round = 1; round <= rounds; round++)); do
    ((round % 2 == 0)) && rm -f "$draft"
    [[ -e "$draft" ]] && started_beside_draft=$((started_beside_draft + 1))
    before=$(values "$written")
    start || { fail "the game did not start"; kill -9 "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true; continue; }
    if found_damage; then
        fail "the start did not take the save as it was"
    fi

    # What the start read: one flip, and the written switch turned over with the rest as it was.
    xdotool mousemove 1224 52 click 1 && sleep 1.5
    touch "$mark"
    flip
    if await_written; then
        read -r music rest <<<"$before"
        [[ "$music" == music=true ]] && expect="music=false $rest" || expect="music=true $rest"
        after=$(values "$save")
        [[ "$after" == "$expect" ]] || fail "the start read other values: written $before, then one flip gave $after"
    else
        fail "a flip of the music switch was not written"
    fi

    # Flips until a write is caught under way, and kills the game there.
    touch "$mark"
    (while true; do flip; sleep 0.3; done) &
    flipper=$!
    if stop_mid_write; then
        cp "$save" "$written"
        mid_write=$((mid_write + 1))
    else
        cp "$save" "$written" 2>/dev/null || true
    fi
    kill -9 "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    kill "$flipper" 2>/dev/null || true
    wait "$flipper" 2>/dev/null || true

    if [[ ! -e "$save" ]]; then
        fail "the save is missing"
    elif ! whole; then
        fail "the save is not whole"
        cp "$save" "$data/broken-$round.json"
    elif ! cmp -s "$save" "$written"; then
        fail "the save changed after the game was stopped: $(values "$written") became $(values "$save")"
    fi
done

# One last start, quit the ordinary way, must find the save whole too.
round=last
start || fail "the game did not start"
kill -TERM "$pid"
wait "$pid" || fail "the last start did not quit cleanly"
if found_damage || grep -E " (Error|Critical):" "$log"; then
    fail "the last start found a fault"
fi

echo "{\"rounds\":$rounds,\"killedMidWrite\":$mid_write,\"startedBesideADraft\":$started_beside_draft,\"failures\":$failures,\"data\":\"$data\"}"
((failures == 0 && mid_write * 10 >= rounds * 9))
