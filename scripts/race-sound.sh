#!/usr/bin/env bash
# A whole race of the first level of each world in the real window, each in a launch of its own, so that each race's
# mix is a WAV of its own: sound-1.wav is 1-1 with its hints, sound-2.wav to sound-4.wav the first level of the later
# worlds, opened with the developer panel's shortcuts. The car is driven by keys only, turbo in bursts and a bomb now
# and then, and never tilted: a blind tilt turns it over as often as it helps. Each race is then cut out of its recording
# (race-N.wav), measured with sox (race-N.txt) and drawn as a sonogram (race-N.png), and the table of all four goes
# to levels.txt.
#   scripts/race-sound.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/race-sound}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

# Seconds since the current launch began, which is where its recording begins.
launched_at=0
since_launch() { echo "$(date +%s.%N) - $launched_at" | bc; }
start() {
    launched_at=$(date +%s.%N)
    launch "$@"
}

# Drives until the race's result is logged, and notes where in the recording the race ran, from `from` on.
from=0
race() {
    local name=$1 results
    results=$(lines "results_level")
    for second in $(seq -w 1 180); do
        (($(lines "results_level") > results)) && break
        xdotool keydown w && sleep 0.8 && xdotool keyup w
        ((10#$second % 4 == 0)) && xdotool key space
        ((10#$second % 20 == 0)) && shot "$name-$second"
        # A wreck's revive offer is left to run out, and the game over follows.
        sleep 0.2
    done
    await "results_level" "$results" 60
    sleep 3
    shot "$name-result"
    echo "$name $from $(since_launch) $(grep "results_level" "$log" | tail -n 1 | grep -o 'win\|lose')" >>"$out/races.txt"
}

# Waits for a scene to open (its line in the log), then a little more for its windows to slide in.
scene() {
    local before=$2
    await "Scene $1," "$before" 120
    sleep "${3:-3}"
}

# Taps a point until a scene opens: a loaded machine can swallow a tap while a window slides in.
tap_until() {
    local name=$1 x=$2 y=$3 before
    before=$(lines "Scene $name,")
    for _ in $(seq 1 10); do
        click "$x" "$y" 0
        for _ in $(seq 1 15); do
            (($(lines "Scene $name,") > before)) && { sleep 4; return 0; }
            sleep 1
        done
    done
    echo "no scene $name" >&2
}

# From the developer scenes to the menu, with the panel installed; the menu's offer is closed.
to_menu() {
    start --scene DevScenes
    scene DevScenes 0
    click 395 648                                   # PANEL (F12)
    tap_until MainUI 933 648                        # HUB
    tap_until Menu 640 640                          # the car game
    sleep 3
    xdotool key Escape && sleep 2                   # the limited offer
}

# On to the gallery, on a save that has seen the comics.
to_gallery() {
    to_menu
    tap_until Levels 1000 288                       # PLAY: the gallery
}

play() {
    # The first world's first level, with its lessons, from a new save.
    to_menu
    click 184 516 2                                 # the daily bonus
    shot 1-1-menu
    tap_until Comics 1000 288                       # PLAY: the comics
    xdotool key space && sleep 3
    tap_until Levels 1108 688                       # TAP TO RACE: the gallery and its tutorial
    from=$(since_launch)
    tap_until Race 284 252                          # level 1
    sleep 2
    shot 1-1-start
    # The hints wait for their keys: tilt, turbo, the ticket and the bombs.
    for _ in $(seq 1 12); do
        xdotool key d && sleep 0.4 && xdotool key w && sleep 0.4 && xdotool key space && sleep 0.7
    done
    race 1-1
    quit

    # Each later world's first level, in a launch of its own; the panel opens the worlds the first time.
    for world in 2 3 4; do
        to_gallery
        if ((world == 2)); then
            xdotool key F12 && sleep 0.5
            for _ in 1 2 3; do click 110 358 1; done # +1 WORLD, three times
            xdotool key F12 && sleep 1
        fi
        # The gallery opens on the world of the last race, the one before this.
        click 1222 658 4                            # the next world
        shot "$world-1-gallery"
        from=$(since_launch)
        tap_until Race 433 252                      # level 1 of the world, first of the later worlds' road
        sleep 2
        xdotool key Return && sleep 1               # PLAY, past the boosters
        shot "$world-1-start"
        race "$world-1"
        quit
    done
}

# Cuts each race out of its launch's recording and measures it.
measure() {
    local n=0
    echo "race  result  seconds  peak dB  RMS dB  loudest 50 ms dB  flat factor" >"$out/levels.txt"
    while read -r name from to result; do
        n=$((n + 1))
        sox "$out/sound-$n.wav" "$out/race-$n.wav" trim "$from" "=$to"
        sox "$out/race-$n.wav" -n stats 2>"$out/race-$n.txt" || true
        sox "$out/race-$n.wav" -n spectrogram -t "$name" -o "$out/race-$n.png"
        printf '%s  %s  %s  %s  %s  %s  %s\n' "$name" "$result" \
            "$(grep -m1 'Length s' "$out/race-$n.txt" | awk '{print $3}')" \
            "$(grep -m1 'Pk lev dB' "$out/race-$n.txt" | awk '{print $4}')" \
            "$(grep -m1 'RMS lev dB' "$out/race-$n.txt" | awk '{print $4}')" \
            "$(grep -m1 'RMS Pk dB' "$out/race-$n.txt" | awk '{print $4}')" \
            "$(grep -m1 'Flat factor' "$out/race-$n.txt" | awk '{print $3}')" >>"$out/levels.txt"
    done <"$out/races.txt"
}

# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
play
measure
cat "$out/levels.txt"
