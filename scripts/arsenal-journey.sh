#!/usr/bin/env bash
# The car's arsenal at work in real races, in the real window and by the race's keys alone. A returning player's red car
# is fitted from the save: for each of the six bombs a race of Egypt's fifth level with the weapon upgraded that far,
# thrown with Space on the pursuers' way (its first rocket crate makes the bombs endless there); then every gadget and
# the roof gun in Egypt's eighth level on turbo, past its turrets; then the three super bonuses, each for a video, by 1,
# 2 and 3, each in a race of its own.
# Each moment is caught in a burst of pictures, `bomb-K-...` for the bomb of kind K, `gadgets-...`, `super-NAME-...`.
#   scripts/arsenal-journey.sh [OUT]      (run it from the repository, after a release build)
# LEGS picks some of `bombs gadgets supers`, and BOMBS some of the kinds 0 to 5, e.g. LEGS=bombs BOMBS=4 for one race.
set -euo pipefail
out=${1:-/tmp/arsenal-journey}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

# A save past the first visits, with every level open, rubies to spare and the main car fitted so:
#   fit WEAPON_LEVEL GADGETS(0/1) ROOF_GUN(0/1)
fit() {
    local gadgets=00000
    if (($2)); then gadgets=11111; fi
    python3 "$(dirname "$0")/fitted-save.py" "$data/save.json" --upgrades "weapon=$1" --gadgets "$gadgets" --roof-gun "$3"
}

# Opens the gallery on Egypt and starts the level in the cell at X Y, past the boosters and the countdown. The boosters
# take no key while they open, and a later Enter does nothing in the race, so Enter is pressed until the countdown is
# surely over (the car takes its first rocket crate meanwhile).
race() {
    launch --scene Levels
    local races
    races=$(lines "Scene Race")
    click "$1" "$2" 1
    await "Scene Race" "$races" 60
    for _ in $(seq 1 8); do xdotool key Return && sleep 1; done
}

# Leans forward for a moment, as a player does to keep the nose down or to roll back onto the wheels.
lean() {
    xdotool keydown d && sleep 0.35 && xdotool keyup d
}

# COUNT pictures as fast as the display gives them (about five a second): burst NAME COUNT
burst() {
    for frame in $(seq -w 1 "$2"); do
        shot "$1-$frame"
    done
}

bombs() {
    # The six bombs: plain, shrapnel, fire, lightning, cluster and the gravity well, thrown on the pursuers' way.
    for kind in ${BOMBS:-0 1 2 3 4 5}; do
        fit "$kind" 0 0
        race 640 252                                # Egypt's fifth level
        shot "bomb-$kind-0-race"
        for throw in 1 2 3 4 5 6 7 8; do
            xdotool key space
            burst "bomb-$kind-$throw" 6
            lean
        done
        quit
    done
}

gadgets() {
    # Magnet, ram, turbo recharger, shield and bomb regeneration with the roof gun, on turbo against the level's turrets.
    fit 5 1 1
    race 818 252                                    # Egypt's eighth level
    xdotool keydown w
    for second in $(seq -w 1 40); do
        shot "gadgets-$second"
        ((10#$second % 4 == 0)) && xdotool key space
        ((10#$second % 3 == 0)) && lean
    done
    xdotool keyup w
    quit
}

supers() {
    # The super bonuses, each paid for by a video in a race of its own, as the level's second enemy comes into view:
    # freeze, thunder and meteors.
    for bonus in 1:freeze 2:thunder 3:meteors; do
        fit 0 0 0
        race 640 252
        for _ in $(seq 1 8); do sleep 0.8 && lean; done
        xdotool key "${bonus%%:*}"
        sleep 0.8
        shot "super-${bonus#*:}-0-video"
        sleep 2.7                                   # the stand-in video plays out
        for part in 1 2 3; do
            burst "super-${bonus#*:}-$part" 6
            lean
        done
        quit
    done
}

play() {
    for leg in ${LEGS:-bombs gadgets supers}; do "$leg"; done
}
# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
play
grep -E "Stand-in videos|Scene Race" "$log" || true
