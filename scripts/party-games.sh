#!/usr/bin/env bash
# The ten arena games, one after the other from the party's menu, in the real window: Red on WASD plays against three
# bots, and a picture of each is taken in the middle of its round (a locked game is opened first by its video). Each
# picture should tell someone who walks up what the game is, what wins it and who is who.
#   scripts/party-games.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/party-games}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

# Each game: its scene, its tile on the menu, whether the tile is locked on a new save, and how long into the round the
# picture is taken (a game that can end early has it sooner).
games=(
    "Sumo 967 240 open 5"
    "Ghost 148 400 open 2"
    "ColorDash 311 400 open 20"
    "ChikkenGame 803 400 locked 20"
    "BankGame 967 400 locked 20"
    "Soccer 803 240 open 5"
    "BomberGame 1131 400 open 8"
    "BoxGame 475 400 locked 15"
    "Ninja 640 400 open 10"
    "SeaBattle 1131 240 locked 20"
)

# Red walks, charges and punches: a key of WASD, or two side by side for a diagonal, held for a spell at a time.
red_plays() {
    local end=$((SECONDS + $1)) keys=(w a s d)
    while ((SECONDS < end)); do
        local first=$((RANDOM % 4)) held
        held=("${keys[first]}")
        ((RANDOM % 2)) && held+=("${keys[(first + 1) % 4]}")
        xdotool $(printf 'keydown %s ' "${held[@]}")
        sleep "0.$((4 + RANDOM % 6))"
        xdotool $(printf 'keyup %s ' "${held[@]}")
    done
}

play() {
    launch
    await "Scene MainUI" 0 120
    sleep 2
    click 1070 632 6                                # the party's PLAY
    await "Scene menu" 0 120
    sleep 1
    shot 00-menu
    local number=0 entry scene x y lock seconds menus
    for entry in "${games[@]}"; do
        read -r scene x y lock seconds <<<"$entry"
        number=$((number + 1))
        if [[ $lock == locked ]]; then
            click "$x" "$y" 8                       # the video that opens it
        fi
        click "$x" "$y" 1
        await "Scene $scene" 0 180
        sleep 4.5                                   # the keys' picture and the start stamp
        red_plays "$seconds"
        shot "$(printf %02d "$number")-$scene"
        menus=$(lines "Scene menu")
        xdotool key Escape                          # back to the menu
        await "Scene menu" "$menus" 120
        sleep 2
        click 450 505 1.5                           # NO THANKS, should the menu ask for a good word
    done
    quit
}

[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
play
grep -E "Scene |Host: " "$log" || true
