#!/usr/bin/env bash
# Three of the car's gadgets at work in real races, in the real window and by the race's keys alone. A returning
# player's red car is fitted from the save with one item at a time and filmed from the display some 15 times a second:
#   - the roof gun, in the ice world's fourth level (armour upgraded, so that the car lives through the climb): it aims
#     at each enemy that comes within reach and fires, and the enemy's health bar drops (`gun-NNN`);
#   - the magnet, in Egypt's eighth level: the rubies on the hill ahead leave their row one by one and fly down into
#     the car (`magnet-NNN`);
#   - the turbo recharger, in Pompeii's first level, where turbo is spent: the tank emptied with the turbo held, and
#     then, with the turbo let be, refilling by itself (`turbo-NNN`; `turbo-gauge.png` stacks the gauge of each
#     picture, one a quarter of a second, so that a steady climb shows the recharger and a jump a turbo can).
# Each film also leaves small sheets of its pictures, `NAME-sheet-N.png`, to find the moments by; a second call lays
# out the pictures of a moment, cut to the part of the display given, as NAME.png:
#   scripts/gadgets-journey.sh [OUT]      (run it from the repository, after a release build)
#   scripts/gadgets-journey.sh OUT lay NAME FIRST LAST CROP     (e.g. lay gun 29 34 640x300+280+60)
set -euo pipefail
out=${1:-/tmp/gadgets-journey}
data=$out/data
if [[ ${2:-} == lay ]]; then
    pictures=$(for frame in $(seq "$4" "$5"); do printf "%s/%s-%03d.png " "$out" "$3" "$frame"; done)
    # shellcheck disable=SC2086 # one word a picture
    montage $pictures -crop "$6" -tile 3x -geometry +3+3 "$out/$3.png"
    exit 0
fi
source "$(dirname "$0")/window-kit.sh"

# The display's picture is kept in a file (`-fbdir`), so a film copies it far faster than `import` takes pictures.
in_framed_window() {
    [[ -n ${SKIDFRAY_IN_WINDOW:-} ]] && return 0
    mkdir -p "$out/screen"
    SKIDFRAY_IN_WINDOW=1 exec xvfb-run -a -s "-screen 0 1280x720x24 -fbdir $out/screen" "$0" "$out"
}

# Copies of the display for about SECONDS, one every PAUSE seconds at most: film NAME SECONDS [PAUSE]
film() {
    local end=$((SECONDS + $2)) frame=0
    mkdir -p "$out/raw-$1"
    while ((SECONDS < end)); do
        frame=$((frame + 1))
        cp "$out/screen/Xvfb_screen0" "$out/raw-$1/$(printf %03d $frame).xwd"
        sleep "${3:-0}"
    done
}

# The copies of a film into pictures, $1-NNN.png, once the race is over, and sheets of 60 small ones to find the
# moments by, $1-sheet-N.png.
develop() {
    find "$out/raw-$1" -name '*.xwd' | sort | xargs -P 4 -I{} sh -c \
        'convert "xwd:$1" "$2-$(basename "$1" .xwd).png"' _ {} "$out/$1"
    rm -rf "$out/raw-$1"
    find "$out" -maxdepth 1 -name "$1-[0-9][0-9][0-9].png" | sort | split -l 60 - "$out/sheet-$1-"
    local page=0
    for sheet in "$out/sheet-$1-"*; do
        page=$((page + 1))
        montage $(cat "$sheet") -crop 1280x520+0+60 -resize 20% -tile 6x -geometry +1+1 "$out/$1-sheet-$page.png"
        rm "$sheet"
    done
}

# A save past the first visits, with every level open, rubies to spare and the main car fitted so:
#   fit GADGETS ROOF_GUN ARMOUR, GADGETS being five 0/1 flags in the save's order (magnet, ram, turbo recharger,
#   shield, bomb regeneration) and ARMOUR the level of the armour's upgrade. A stronger engine would rear the car up.
#   The race's own tutorials are marked as done too.
fit() {
    python3 "$(dirname "$0")/fitted-save.py" "$data/save.json" --gadgets "$1" --roof-gun "$2" \
        --upgrades "health=$3,turbo=0,wheels=0,engine=0,weapon=0" \
        --tutorials tutorial_boosters=2,tutorial_revive=1,Tutorial_race=1
}

# Opens the gallery, turns on to the WORLD (1 Egypt, 2 Pompeii, 3 the ice) and starts its level in the cell at X Y:
# race WORLD X Y NAME. The boosters take no key while they open, and a later Enter does nothing in the race, so
# Enter is pressed until the countdown is surely over.
race() {
    launch --scene Levels
    local races
    races=$(lines "Scene Race")
    for _ in $(seq 2 "$1"); do click 1222 658 2; done
    shot "$4-0-gallery"
    click "$2" "$3" 1
    await "Scene Race" "$races" 60
    shot "$4-0-start"
    for _ in $(seq 1 6); do xdotool key Return && sleep 1; done
}

# Leans forward or back for a moment, as a player does to keep the car on its wheels: lean KEY [SECONDS]
lean() {
    xdotool keydown "$1" && sleep "${2:-0.3}" && xdotool keyup "$1"
}

gun() {
    # The roof gun alone, in the third world's fourth level, whose first chaser comes up behind on the long climb.
    fit 00000 1 5
    race 3 612 250 gun
    sleep 12
    film gun 40 0.04
    quit
    develop gun
}

magnet() {
    # The magnet alone, through Egypt's eighth level's rubies.
    fit 10000 0 0
    race 1 818 252 magnet
    film magnet 14 0.03
    quit
    develop magnet
}

turbo() {
    # The turbo recharger alone, on Pompeii's first level, where turbo is spent: the tank is emptied, and then the
    # gauge is filmed while the turbo is let be.
    fit 00100 0 0
    race 2 434 250 turbo
    sleep 3                                         # the countdown, during which the turbo takes no key
    shot turbo-1-full
    xdotool keydown w
    sleep 5
    xdotool keyup w
    film turbo 10 0.25
    quit
    develop turbo
    # The gauge of each picture, one under the other: it climbs steadily, and jumps only where a turbo can is taken.
    convert "$out"/turbo-[0-9][0-9][0-9].png -crop 240x30+40+75 +repage -append "$out/turbo-gauge.png"
}

play() {
    for leg in ${LEGS:-gun magnet turbo}; do "$leg"; done
}
# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_framed_window
play
grep -E "Scene Race" "$log" || true
