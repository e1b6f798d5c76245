#!/usr/bin/env bash
# Landings in the real window: the shark with every upgrade at 5, turbo held and then never, and the harvester with turbo
# held, over level 1-3. Pictures are copied from the display some 30 times a second, cropped about the car, and laid out
# 40 to a sheet, about a second each (`shark-turbo-sheet-NN.png` and so on). On turbo the cars fly the long jump, and its
# landing shows as a run of pictures in which the car comes down, dips on its springs and rides on.
#   scripts/landing-burst.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/landing-burst}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

# The display's picture is kept in a file (`-fbdir`), so a burst copies it some 30 times a second, far faster than
# `import` takes pictures; the copies become pictures of the middle of the display, where the camera keeps the car,
# named $1-NNN, once the race is over.
in_framed_window() {
    [[ -n ${SKIDFRAY_IN_WINDOW:-} ]] && return 0
    mkdir -p "$out/screen"
    SKIDFRAY_IN_WINDOW=1 exec xvfb-run -a -s "-screen 0 1280x720x24 -fbdir $out/screen" "$0" "$out"
}

burst() { # for about $2 seconds
    local end=$((SECONDS + $2)) shot=0
    mkdir -p "$out/raw-$1"
    while ((SECONDS < end)); do
        shot=$((shot + 1))
        cp "$out/screen/Xvfb_screen0" "$out/raw-$1/$(printf %04d $shot).xwd"
    done
}

develop() { # the copies of a burst into pictures
    find "$out/raw-$1" -name '*.xwd' | sort | xargs -P 6 -I{} sh -c \
        'convert "xwd:$1" -crop 800x560+60+160 +repage "$2-$(basename "$1" .xwd).png"' _ {} "$out/$1"
    rm -rf "$out/raw-$1"
}

# From the hub to the gallery, with the developer panel installed on the way.
to_gallery() {
    launch --scene DevScenes
    click 395 648                                   # PANEL (F12)
    click 933 648 6                                 # HUB
    click 640 640 6                                 # the car game
    xdotool key Escape && sleep 1.5                 # the limited offer
    click 184 516 2                                 # the daily bonus, if it is offered
    click 1000 288 9                                # PLAY: the comics on a new save, else the gallery
}

# The first race, whose hints wait for their controls: tilt, turbo, the ticket (Space), the bombs (Space).
first_race() {
    xdotool key space && sleep 3                    # the comics
    click 1108 688 4                                # TAP TO RACE: the gallery and its tutorial
    click 284 252 6                                 # level 1
    drive_to_win
    sleep 3
    shot first-race-won
}

# Every upgrade of the shark at 5, the harvester bought, and the given car in the garage's seat.
equip() {
    python3 - "$data/save.json" "$1" <<'PATCH'
import json, re, sys
path, car = sys.argv[1], sys.argv[2]
save = json.load(open(path))
key = next(k for k in save["texts"] if k.endswith("p_shop"))
shop = save["texts"][key]
cars = re.split(r"(?=<CarInfo>)", shop)
for i in range(1, len(cars)):
    cars[i] = cars[i].replace("<bought>false</bought>", "<bought>true</bought>", 1)
    if i == 1:
        for part in ("health", "turbo", "wheels", "engine"):
            cars[i] = re.sub(f"<{part}ActLev>\\d+</{part}ActLev>", f"<{part}ActLev>5</{part}ActLev>", cars[i], count=1)
shop = "".join(cars)
shop = re.sub(r"<activeCar>\d+</activeCar>", f"<activeCar>{car}</activeCar>", shop)
save["texts"][key] = shop
json.dump(save, open(path, "w"), indent=2)
PATCH
}

# Level 1-3 from the gallery, raced with the turbo held ($2 = turbo) or never.
race() {
    xdotool key F12 && sleep 0.5
    for _ in 1 2; do click 110 300 0.7; done        # +1 LEVEL
    xdotool key F12 && sleep 1
    shot "$1-gallery"
    click 461 480 7                                 # level 3: the boosters
    click 640 597 5                                 # PLAY, and the countdown
    shot "$1-start"
    [[ $2 == turbo ]] && xdotool keydown w
    burst "$1" 28
    [[ $2 == turbo ]] && xdotool keyup w
    shot "$1-end"
    quit
    develop "$1"
}

sheets() { # the pictures of a burst side by side, in order, 40 to a sheet: about a second each
    local pictures=("$out/$1"-[0-9][0-9][0-9][0-9].png) sheet=0
    for ((first = 0; first < ${#pictures[@]}; first += 40)); do
        sheet=$((sheet + 1))
        montage "${pictures[@]:first:40}" -resize 40% -tile 8x -geometry +1+1 "$out/$1-sheet-$(printf %02d $sheet).png"
    done
}

play() {
    to_gallery
    first_race
    quit
    equip 0
    to_gallery
    race shark-turbo turbo
    to_gallery
    race shark-coast none
    equip 2
    to_gallery
    race harvester-turbo turbo
}

# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_framed_window
play
for run in shark-turbo shark-coast harvester-turbo; do sheets "$run"; done
