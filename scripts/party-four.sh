#!/usr/bin/env bash
# Four people on one keyboard play a pick-five cup in the real window: Red on WASD, Blue on the arrows, Green on IJKL and
# Yellow on TFGH, each holding keys of their own cluster at the same moment (sumo, ghosts, colours, boxes and bombs).
# A picture of each game in mid-round and of the scoreboard after it; the stored points after each game are set against
# the totals (totals.txt), then the podium, the way back to the menu and to the hub.
#   scripts/party-four.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/party-four}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

clusters=("w a s d" "Up Left Down Right" "i j k l" "t f g h")
colours=(Red Blue Green Yellow)

# Every seat holds a key of its own cluster, or two side by side for a diagonal, all four seats at once, for a spell of
# its own length; which keys and how long change with every spell.
hold_keys() {
    local held=() seat keys first
    for seat in 0 1 2 3; do
        read -ra keys <<<"${clusters[seat]}"
        first=$((RANDOM % 4))
        held+=("${keys[first]}")
        ((RANDOM % 2)) && held+=("${keys[(first + 1) % 4]}")
    done
    xdotool $(printf 'keydown %s ' "${held[@]}")
    sleep "0.$((4 + RANDOM % 6))"
    xdotool $(printf 'keyup %s ' "${held[@]}")
}

stored() { grep -o "\"$1\": *-\?[0-9]*" "$data/save.json" | grep -o -- '-\?[0-9]*$' || echo 0; }

# The stored totals as "Red Blue Green Yellow"; the board stores them when its count ends, before the next game loads.
totals() {
    local seat line=""
    for seat in 0 1 2 3; do line+="$(stored "${colours[seat]}PlayerCount") "; done
    echo "${line% }"
}

# Sets the last game's points, read from its board, against the totals stored when the board ended.
before=(0 0 0 0) gained=() last=""
check_totals() {
    local after seat line=$last
    read -ra after <<<"$(totals)"
    for seat in 0 1 2 3; do
        line+="  ${colours[seat]} ${before[seat]} + ${gained[seat]} = ${after[seat]}"
        ((before[seat] + gained[seat] == after[seat])) || line+=" (WRONG)"
    done
    echo "$line" | tee -a "$out/totals.txt"
    before=("${after[@]}")
}

# Plays one game of the cup to its scoreboard, with pictures of it every few seconds of the round and of the full board.
play_game() {
    local number=$1 name=$2 boards started next=0 seat
    boards=$(lines "Scene TournamentScene")
    await "Scene $name" 0 180
    started=$SECONDS
    sleep 2                                         # the save is written a moment after the board stores its totals
    ((number == 1)) || check_totals
    sleep 3                                         # the keys' picture and the start stamp
    while (($(lines "Scene TournamentScene") <= boards)); do
        hold_keys
        if ((SECONDS - started >= next)); then
            shot "game-$number-$name-$(printf %03d $((SECONDS - started)))"
            next=$((SECONDS - started + 4))
        fi
        ((SECONDS - started > 240)) && { echo "game $name did not end" >&2; exit 1; }
    done
    # The board counts one colour every two seconds, then opens the next game: the last picture before that is kept.
    sleep 5
    local scenes
    for _ in $(seq 1 15); do
        scenes=$(lines "Scene ")
        shot board-now
        sleep 0.3
        (($(lines "Scene ") > scenes)) && break
        mv "$out/board-now.png" "$out/board-$number.png"
        sleep 0.5
    done
    rm -f "$out/board-now.png"
    gained=() last="$number $name:"
    for seat in 0 1 2 3; do gained+=("$(stored "${colours[seat]}NewCount")"); done
}

play() {
    launch
    await "Scene MainUI" 0 120
    sleep 2
    shot 01-hub
    click 1070 632 6                                # the party's PLAY
    await "Scene menu" 0 120
    sleep 1
    click 640 595 2                                 # CUPS
    click 1053 350 2                                # four players
    shot 02-cups
    click 777 380 2                                 # PICK 5 GAMES
    click 817 245 0.7                               # sumo
    click 1112 245 0.7                              # ghosts
    click 300 395 0.7                               # colours
    click 448 395 1                                 # boxes
    shot 03-picks
    click 1038 395 1                                # bombs: the fifth starts the cup
    play_game 1 Sumo
    play_game 2 Ghost
    play_game 3 ColorDash
    play_game 4 BoxGame
    play_game 5 BomberGame
    sleep 4
    shot 04-podium
    check_totals
    click 640 610 3                                 # BACK TO THE MENU
    await "Scene menu" 1 120
    sleep 2
    shot 05-menu
    click 640 505 2                                 # LATER, on the menu's question after a cup
    click 60 60 6                                   # the hub
    await "Scene MainUI" 1 120
    shot 06-hub
    quit
}

[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
play
cat "$out/totals.txt"
