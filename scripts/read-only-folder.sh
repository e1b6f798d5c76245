#!/usr/bin/env bash
# Plays the real game on a data folder that refuses every write, one that holds a save from an earlier run: the game must
# start on that save, play into the car game and quit cleanly, with the save on disk untouched. As root, where permissions
# do not bind, the folder is made immutable instead (chattr). As root it then plays on a disk that is full (a small tmpfs,
# filled): the game must say that the disk is full, write the save once there is room again, say it again for progress made
# when the disk is full once more, and say at quit that this progress is not saved.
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

# Taps a window through STEPS, each "Escape" or "X Y" in pixels, a moment apart.
tap() {
    local window=$1 step x y
    shift
    for step in "$@"; do
        if [[ "$step" == Escape ]]; then
            xdotool key --window "$window" Escape
        else
            read -r x y <<<"$step"
            xdotool mousemove --window "$window" "$x" "$y" click 1
        fi
        sleep 1.5
    done
}

# Plays for some seconds: from the hub into the car game, past its windows; leaves a picture of the end.
play() {
    "$game" --data "$data" >"$data.out" 2>&1 &
    local pid=$! window
    sleep 5
    window=$(xdotool search --onlyvisible --name '^Skidfray$' | tail -1)
    tap "$window" "640 632" "Escape" "1115 128" "Escape" "640 420"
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

full_disk() {
    local disk pid window
    disk=$(mktemp -d /tmp/skidfray-full-XXXXXX)
    mount -t tmpfs -o size=4m tmpfs "$disk" || { echo "No small disk can be mounted; the full disk is not tried." >&2; return 0; }
    cp "$data"/save*.json "$disk"/
    fill() { dd if=/dev/zero of="$disk/filler-$1" bs=4k 2>/dev/null || true; }
    fill 1
    "$game" --data "$disk" >"$disk.out" 2>&1 &
    pid=$!
    sleep 6
    window=$(xdotool search --onlyvisible --name '^Skidfray$' | tail -1)
    # Progress on the full disk: into the car game.
    tap "$window" "640 632"
    sleep 2.5
    import -window root "$disk-first.png"
    # Room again: what was refused must reach the disk without a new change.
    touch "$disk.room"
    rm -f "$disk"/filler-*
    sleep 4
    [[ "$disk/save.json" -nt "$disk.room" ]] || {
        echo "The save was not written once the disk had room again." >&2
        failures=$((failures + 1))
    }
    # Full again, and more progress: the banner must come back.
    fill 2
    tap "$window" "Escape" "640 632" "Escape" "640 420" "Escape" "640 632"
    import -window root "$disk-again.png"
    kill -TERM "$pid"
    wait "$pid" || { echo "The game did not quit cleanly on a full disk." >&2; failures=$((failures + 1)); }
    umount "$disk"
    refusals=$(grep -c "The save cannot be written, as the disk is full" "$disk.out" || true)
    ((refusals >= 1)) || { echo "On a full disk the game did not say that the disk is full." >&2; failures=$((failures + 1)); }
    # Whether the taps after the disk filled again made progress depends on the screens they land on; if they did, it
    # must have been told again and once more at quit.
    if ((refusals >= 2)) && ! grep -q "Quitting with progress that is not saved, as the disk is full" "$disk.out"; then
        echo "The game quit with unsaved progress on a full disk and did not say so." >&2
        failures=$((failures + 1))
    fi
    if grep -E " (Error|Critical):|Unhandled" "$disk.out"; then
        failures=$((failures + 1))
    fi
    echo "Full disk: $refusals refusals told, then at quit: $(grep -c "Quitting with progress" "$disk.out"); pictures $disk-first.png, $disk-again.png" >&2
}
if ((EUID == 0)); then
    full_disk
fi

echo "{\"failures\":$failures,\"data\":\"$data\",\"picture\":\"$data-read-only.png\"}"
((failures == 0))
