#!/usr/bin/env bash
# Plays the real game on a data folder that refuses every write, one that holds a save from an earlier run: the game must
# start on that save, play into the car game and quit cleanly, with the save on disk untouched. As root, where permissions
# do not bind, the folder is made immutable instead (chattr).
#
#   scripts/read-only-folder.sh [DATA_FOLDER]
#
# Needs the Release build (dotnet build -c Release) and xdotool; without a display it starts itself under xvfb-run.
set -euo pipefail

data=${1:-$(mktemp -d /tmp/skidfray-readonly-XXXXXX)}
game=${SKIDFRAY:-artifacts/bin/Desktop/release/Skidfray}

if [[ -z "${DISPLAY:-}" ]]; then
    exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$data"
fi

[[ -x "$game" ]] || { echo "No game at $game; build it with: dotnet build -c Release" >&2; exit 2; }

# Plays for some seconds: from the hub into the car game, past its windows; leaves a picture of the end.
play() {
    "$game" --data "$data" >"$data.out" 2>&1 &
    local pid=$! window
    sleep 5
    window=$(xdotool search --onlyvisible --name '^Skidfray$' | tail -1)
    for step in "640 632" "Escape" "1115 128" "Escape" "640 420"; do
        if [[ "$step" == Escape ]]; then
            xdotool key --window "$window" Escape
        else
            read -r x y <<<"$step"
            xdotool mousemove --window "$window" "$x" "$y" click 1
        fi
        sleep 1.5
    done
    import -window root "$data-$1.png"
    kill -TERM "$pid"
    wait "$pid"
}

mkdir -p "$data"
play writable
sum=$(sha256sum "$data/save.json")

if ((EUID == 0)); then
    lock() { chattr +i "$data"; chattr +i "$data"/*; }
    unlock() { chattr -i "$data" "$data"/*; }
else
    lock() { chmod a-w "$data" "$data"/*; }
    unlock() { chmod u+w "$data" "$data"/*; }
fi
lock
trap unlock EXIT

failures=0
play read-only || { echo "The game did not quit cleanly on a read-only folder." >&2; failures=$((failures + 1)); }
[[ "$(sha256sum "$data/save.json")" == "$sum" ]] || { echo "The save changed." >&2; failures=$((failures + 1)); }
grep -q "The save cannot be written" "$data.out" || { echo "The game did not say that it cannot save." >&2; failures=$((failures + 1)); }
if grep -E " (Error|Critical):|Unhandled" "$data.out"; then
    failures=$((failures + 1))
fi

echo "{\"failures\":$failures,\"data\":\"$data\",\"picture\":\"$data-read-only.png\"}"
((failures == 0))
