#!/usr/bin/env bash
# The garage in the real window, on a new save: the first level won by keyboard; level 1-2 driven bare with no key held
# and pictured a set time after PLAY; an engine upgrade bought and seen on the car in the bay; the same level, the same
# seconds and the same keys again, farther along the position bar; a ram built and hurried by a video, the game closed, the
# ram still building ten minutes on and handed over once the clock passes its time; the harvester and the tank bought and
# equipped on the premium page (the rubies for them put in the save beforehand), each driven; the wheel of fortune thrown
# by a drag and then spun by its button, each time paying the sector under the pointer.
#   scripts/garage-journey.sh [OUT]      (run it from the repository, after a release build)
# `figures.txt` in OUT holds what the screens and the save said at each step.
set -euo pipefail
out=${1:-/tmp/garage-journey}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

# How long a measured race runs after PLAY (the countdown takes the first seconds).
race_seconds=40

note() { echo "$*" | tee -a "$out/figures.txt"; }
saved() { grep -o "<$1>[0-9-]*</$1>" "$data/save.json" | head -1 | tr -dc '0-9-'; }
# The main car's five gadgets in the save, as true or false.
saved_gadgets() {
    grep -o '<boughtGadgets>\(\\n *<boolean>[a-z]*</boolean>\)*' "$data/save.json" | head -1 | grep -o 'true\|false' | paste -sd' '
}

# Where the hero's head stands on the position bar, in pixels from the start of its track (500 pixels from start to flag):
# the middle of the largest patch of the hero's red on the bar (an enemy's head may show a little red of its own).
head_at() {
    convert "$out/$1.png" -crop 540x60+380+32 txt:- | awk -F'[ ,:()]+' '
        NR > 1 && $3 > 190 && $4 < 80 && $5 < 80 { x[n++] = $1; patch[int($1 / 40)]++ }
        END {
            for (p in patch) if (patch[p] > most) { most = patch[p]; best = p }
            for (i = 0; i < n; i++) if (x[i] >= best * 40 - 30 && x[i] < best * 40 + 70) { sum += x[i]; m++ }
            if (m) printf "%.1f", sum / m - 10; else print "?"
        }'
}

# Waits until the log says that a scene has opened once more than it had, and then for it to settle.
scene_opens() {
    await "Scene $1," "${2:-0}" 60
    sleep "${3:-2}"
}

# A level's cell in the gallery, and the race's boosters (the first race has none: its hints show instead).
to_race() {
    local races
    races=$(lines "Scene Race,")
    click "$1" "$2" 0
    scene_opens Race "$races" 1
    [[ ${3:-} == first ]] && { sleep 5; return 0; }
    # The level is built behind the loading screen; the boosters' green PLAY shows when it is ready.
    for _ in $(seq 1 120); do
        [[ $(convert "$(shot_now)" -format '%[pixel:p{700,580}]' info:) == "srgb(114,209,58)" ]] && break
        sleep 0.5
    done
    sleep 1
}

# A picture of the display at this moment, for looking at pixels.
shot_now() {
    import -window root "$out/now.png"
    echo "$out/now.png"
}

# Back to the gallery by a key of the pause or finish window.
to_levels() {
    local galleries
    galleries=$(lines "Scene Levels,")
    xdotool key "$1"
    scene_opens Levels "$galleries" 3
}

# Starts the game and waits for the hub.
start() {
    local hubs
    hubs=$([[ -f $log ]] && lines "Scene MainUI," || echo 0)
    launch
    scene_opens MainUI "$hubs"
}

# From the hub into the car game's gallery, past the limited offer.
to_gallery() {
    local menus galleries
    menus=$(lines "Scene Menu,")
    galleries=$(lines "Scene Levels,")
    click 640 640 0                                 # the car game
    scene_opens Menu "$menus" 3
    xdotool key Escape && sleep 1.5                 # the limited offer
    click 1000 288 0                                # PLAY
    scene_opens Levels "$galleries" 3
}

# Level 1-2 from the gallery, no key held, paused after the set seconds; back to the gallery.
measured_race() {
    to_race 284 480                                 # level 2
    shot "$1-boosters"
    xdotool key Return                              # PLAY
    sleep "$race_seconds"
    shot "$1-race"
    xdotool key Escape && sleep 1
    local along
    along=$(head_at "$1-race")
    echo "$along" >"$out/$1.along"
    note "$1: ${race_seconds} s after PLAY the hero's head is $along px along the position bar"
    to_levels l                                     # LEVELS
}

# The buy window's last video (200 rubies), watched until the save holds at least AMOUNT.
rubies_by_video() {
    click 951 50 1.5                                # the rubies' plus
    shot "$2-buy-window"
    while (($(saved currency) < $1)); do
        click 940 519 5.5
    done
    click 1086 145 1.5                              # close
}

play_first() {
    start
    click 640 640 0                                 # the car game
    scene_opens Menu 0 3
    xdotool key Escape && sleep 1.5                 # the limited offer
    click 184 516 2                                 # the daily bonus
    click 1000 288 9                                # PLAY: the comics
    xdotool key space && sleep 3
    click 1108 688 4                                # TAP TO RACE
    to_race 284 252 first                           # level 1, pointed at by the tutorial
    drive_to_win
    sleep 4
    shot 01-first-win
    to_levels l                                     # LEVELS
    shot 02-gallery

    measured_race 03-bare

    # The engine: the car in the bay before, the blueprint, and the car after.
    click 168 632 5                                 # GARAGE
    shot 04-car-before
    note "rubies before the engine: $(saved currency)"
    click 1144 524 1.5                              # the engine's row
    shot 05-engine-blueprint
    click 1160 528 2.5                              # BUY
    shot 06-engine-bought
    note "rubies after the engine: $(saved currency), engine level $(saved engineActLev)"
    # The car in the bay before and after, side by side.
    for shot in 04-car-before 06-engine-bought; do convert "$out/$shot.png" -crop 420x220+130+390 "$out/$shot-car.png"; done
    montage "$out/04-car-before-car.png" "$out/06-engine-bought-car.png" -tile 2x1 -geometry +4+4 "$out/06-engine-compare.png"
    click 58 52 3                                   # close the garage
    measured_race 07-upgraded
    note "with the engine: $(awk -v b="$(cat "$out/03-bare.along")" -v u="$(cat "$out/07-upgraded.along")" \
        'BEGIN { printf "%+.1f px, %+.1f%% farther in the same seconds", u - b, 100 * (u - b) / b }')"

    # A ram: built, hurried by one video, and the game closed for the rest of its time.
    click 168 632 5                                 # GARAGE
    rubies_by_video 900 08
    click 1098 204 1.5                              # GADGETS
    click 1156 364 1.5                              # the ram's row
    shot 09-ram-blueprint
    note "rubies before the ram: $(saved currency)"
    click 1160 528 2.5                              # BUILD
    shot 10-ram-building
    note "rubies after the ram: $(saved currency)"
    click 1004 364 6                                # the ram's video: half an hour off
    shot 11-ram-hurried
    quit
}

# The rest of the ram's time (a quarter of an hour after the video) passes with the game closed. Ten minutes on, the next
# start still shows it building; once the clock has passed its time, it is handed over in the open garage.
play_received() {
    shift_clock 600
    start
    to_gallery
    click 168 632 5                                 # GARAGE
    click 1098 204 1.5                              # GADGETS
    shot 12-ram-ten-minutes-on
    shift_clock 960
    sleep 2
    shot 13-ram-received
    note "the ram, sixteen minutes on: the saved gadgets are $(saved_gadgets) (magnet, ram, recharger, shield, regenerator)"
    quit
}

# Rubies for both big cars are put in the save; buying and equipping them is played.
play_big_cars() {
    sed -i -E "s|<currency>([0-9]+)</currency>|<currency>$(($(saved currency) + 40000))</currency>|" "$data/save.json"
    start
    to_gallery
    click 168 632 5                                 # GARAGE
    note "rubies before the big cars: $(saved currency)"
    click 140 670 2                                 # PREMIUM
    click 260 620 1                                 # STOP the slides
    shot 14-harvester-offer
    click 640 576 2                                 # BUY: the harvester
    shot 15-harvester-bought
    note "rubies after the harvester: $(saved currency)"
    click 1040 360 1.5                              # on to the tank
    shot 16-tank-offer
    click 640 576 2                                 # BUY: the tank
    shot 17-tank-bought
    note "rubies after the tank: $(saved currency), the car in use $(saved activeCar)"
    click 1090 120 2                                # close the page
    shot 18-tank-in-garage
    click 58 52 3                                   # close the garage
    driven 19-tank-race

    click 168 632 5                                 # GARAGE
    click 140 670 2                                 # PREMIUM
    click 260 620 1                                 # STOP the slides
    shot 20-harvester-again
    click 640 576 2                                 # EQUIP
    note "the harvester equipped: the car in use $(saved activeCar)"
    click 1090 120 2                                # close the page
    shot 21-harvester-in-garage
    click 58 52 3                                   # close the garage
    driven 22-harvester-race
}

# Level 1-2 for a few seconds in whatever the garage has equipped; back to the gallery.
driven() {
    to_race 284 480                                 # level 2
    xdotool key Return                              # PLAY
    sleep 14
    shot "$1"
    xdotool key Escape && sleep 1
    to_levels l                                     # LEVELS
}

# The wheel, thrown by a drag across its top and stopped, then spun by its button; each time the sector under the pointer
# pays, and the save holds the prize the moment the wheel stops.
prizes() {
    local name
    for name in currency healthBost turboBoost restoreBoost; do echo -n "$name $(saved $name) "; done
}

spin_paid() {
    local before=$1
    for _ in $(seq 1 60); do
        [[ $(prizes) != "$before" ]] && return 0
        sleep 0.5
    done
    echo "no prize reached the save" >&2
}

play_wheel() {
    click 262 632 3                                 # WHEEL
    shot 23-wheel
    local before
    before=$(prizes)
    note "before the wheel: $before, tickets $(saved tickets)"
    xdotool mousemove 480 260 mousedown 1
    for x in 540 600 660 720 780 840; do xdotool mousemove "$x" 250 && sleep 0.03; done
    xdotool mouseup 1
    sleep 0.4
    shot 24-wheel-thrown
    click 640 656 0                                 # STOP
    spin_paid "$before"
    shot 25-wheel-stopped
    sleep 4
    shot 26-wheel-paid
    note "after the thrown wheel: $(prizes), tickets $(saved tickets)"

    before=$(prizes)
    click 640 656 1.5                               # SPIN
    shot 27-wheel-spinning
    click 640 656 0                                 # STOP
    spin_paid "$before"
    shot 28-wheel-stopped
    sleep 4
    shot 29-wheel-paid
    note "after the button's spin: $(prizes), tickets $(saved tickets)"
    quit
}

# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
play_first
play_received
play_big_cars
play_wheel
