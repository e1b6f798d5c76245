#!/usr/bin/env bash
# A new save in the real window, played with the mouse alone outside the race (keys inside it): the hub, the offer and
# the daily bonus, the menu, the comics, the gallery's tutorial and the first race, then the gallery with the next level
# open and the first level's tickets. Then three quick taps on level 2 take one start's fuel, the tank is run dry by
# restarts from the pause window, a tap on a level opens the buy window, the clock brings fuel back while the game runs
# and while it is closed, and a clock set back a day takes none away. `fuel.txt` holds the stored fuel at each step.
#   scripts/between-journey.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/between-journey}
data=$out/data
source "$(dirname "$0")/window-kit.sh"
source "$(dirname "$0")/between-kit.sh"

fuel() { grep -o "<energy>[0-9]*</energy>" "$data/save.json" | grep -o "[0-9]*"; }
note_fuel() { echo "$1: $(fuel)" | tee -a "$out/fuel.txt"; }

# Every tenth round of keys in the first race, a picture.
race_picture() { if ((10#$1 % 10 == 0)); then shot "08-race-$1"; fi; }

first_run() {
    launch
    shot 01-hub
    to_menu
    shot 02-offer
    click 1116 130 1.5                              # close the offer
    shot 03-daily-bonus
    click 184 519 2                                 # CLAIM the first day
    shot 04-menu
    click_to_scene 1000 290 Comics 3                # PLAY
    shot 05-comics-first-panel
    sleep 7
    shot 06-comics-all-panels
    click_to_scene 1108 688 Levels 3                # TAP TO RACE
    shot 07-gallery-tutorial
    click_to_scene 284 250 Race 1                   # the first level, under the finger

    # Inside the race the keys drive: tilt, turbo and bombs until the finish.
    drive_to_win race_picture
    sleep 7
    shot 09-level-complete
    click_to_scene 354 616 Levels 4                 # Levels
    shot 10-gallery-next-level-open
    note_fuel "after the first race"
}

# Every start takes five: the second level once, then restarts from the pause window until the tank is dry.
run_dry() {
    local loads
    loads=$(lines "Scene Race")
    xdotool mousemove 284 480 click --repeat 3 --delay 120 1    # level 2, tapped thrice: one start, one charge
    await "Scene Race" "$loads" 60
    sleep 2
    note_fuel "level 2 tapped thrice"
    for round in $(seq -w 1 25); do
        until_pixel 520 575 "#72D13A" 30            # the boosters' PLAY has come
        ((10#$round == 1)) && shot 11-boosters
        click 640 595 3                             # PLAY, then the countdown, which cannot be paused
        until_pixel 640 230 "#FFF0CE" 30 1226 42    # pause, until the paper of its window shows
        sleep 0.5
        (($(fuel) < 5)) && break
        ((10#$round == 1)) && shot 12-pause
        click 567 551 2                             # Restart, in place
    done
    note_fuel "the tank run dry"
    shot 13-dry-tank
    click_to_scene 453 551 Levels 3                 # Levels
    shot 14-gallery-dry
    click 284 250 2.5                               # level 1: too little fuel, so the buy window
    shot 15-buy-fuel
    click 1086 145 1.5                              # close it
    note_fuel "before the clock moves"
}

refill() {
    # Fifteen minutes bring five units back, one every three.
    shift_clock 900
    sleep 2
    shot 16-refilled
    note_fuel "fifteen minutes later"
    quit

    # Closed for ten minutes: three more, and the part of an interval left over is dropped.
    shift_clock 1500
    launch
    to_menu
    click_to_scene 1000 290 Levels 3                # PLAY: the gallery now, the comics were seen
    shot 17-refilled-while-closed
    note_fuel "ten minutes closed"

    # A clock set back a day takes nothing away, and the refill goes on from the new time.
    shift_clock $((1500 - 86400))
    sleep 2
    shot 18-clock-set-back
    note_fuel "the clock a day back"
    shift_clock $((1500 - 86400 + 190))
    sleep 2
    shot 19-refill-goes-on
    note_fuel "three minutes on"
    quit
}

# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
first_run
run_dry
refill
grep -E "results_level|Scene " "$log" || true
