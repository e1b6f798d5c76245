#!/usr/bin/env bash
# The party's cups in the real window, played at the keyboard: a race of the car game first; then from the hub into the
# party, where two people (Red on WASD, Blue on the arrows) with bots play the three drawn games, the three drawn tank maps
# and a pick-five cup of the vehicle games, each cup to its podium; back through the hub to the same race of the car game,
# driven with the same keys for the same seconds; then four people play the two-team cup on the three flag maps.
# The people are driven by party-drive.py, which looks at the screen: the cars are steered round the road, the tanks
# driven and fired, the flag carried home by Red while the others hold their ground; the runners, bumper cars and
# arena people press their keys as people do.
#   scripts/party-cups.sh [OUT] [teams]      (run it from the repository, after a release build;
#                                                          with "teams", only the four people's cup)
# Each round leaves NN-CUP-round-K.png (its result) and NN-CUP-board-K.png (the scoreboard with the new totals);
# totals.txt lists the cup points and totals that the save held at each scoreboard;
# same-race.txt compares the two car-game races: where the car stood on the progress bar, and how loud each was.
set -euo pipefail
out=${1:-/tmp/party-cups}
only=${2:-}
data=$out/data
source "$(dirname "$0")/window-kit.sh"
drive="/usr/bin/python3 $(dirname "$0")/party-drive.py"
shots=0

picture() {
    shots=$((shots + 1))
    shot "$(printf '%02d' "$shots")-$1"
}

# The name of the scene that loads after the first N scene lines of the log.
next_scene() {
    await "Information: Scene " "$1" 900
    grep -o "Information: Scene [A-Za-z0-9]*" "$log" | sed -n "$(($1 + 1))p" | awk '{print $3}'
}

# What each cup keeps in the save: the points of the last round and the running totals.
cup_keys() {
    grep -o '"[A-Za-z]*\(NewCount\|PlayerCount\)": -*[0-9]*' "$data/save.json" | tr '\n' ' ' || true
}

# Plays one round of a cup by its scene, with the people of SEATS, until it ends.
play_round() {
    local scene=$1
    shift
    case $scene in
        RaceMap*) $drive race "$scene" "$log" "$@" ;;
        # Red goes for the flag while the others hold their ground; a round with no flag home in five minutes is given up.
        TankFlag*) timeout 300 $drive flag "$scene" "$log" Red || true ;;
        *) $drive tanks "$log" "$@" ;;
    esac
}

# Takes pictures in a ring of eight until the scene after the first SCENES + 1 loads, noting when each was taken.
recorder() {
    local at=0
    : >"$out/playing.times"
    until (($(lines "Information: Scene ") > $1 + 1)); do
        import -window root "$out/playing-$at.png" 2>/dev/null || true
        echo "$at $(date +%s.%N)" >>"$out/playing.times"
        at=$(((at + 1) % 8))
        sleep 0.2
    done
    date +%s.%N >"$out/playing.end"
}

# Keeps the ring's picture from two seconds before the round gave way to its scoreboard.
result() {
    local end ring
    end=$(cat "$out/playing.end")
    ring=$(awk -v end="$end" '$2 <= end - 2 {ring = $1} END {print ring}' "$out/playing.times")
    shots=$((shots + 1))
    cp "$out/playing-$ring.png" "$out/$(printf '%02d' "$shots")-$1.png"
}

# Plays a cup of ROUNDS rounds from its first scene to the podium; the first scene is the one after the first SCENES
# scene lines of the log. The scoreboard shows each colour 2 s apart.
cup() {
    local name=$1 rounds=$2 board_seconds=$3 scenes=$4
    shift 4
    for round in $(seq 1 "$rounds"); do
        local scene
        scene=$(next_scene "$scenes")
        echo "$name round $round: $scene" >>"$out/totals.txt"
        # Pictures all along while it plays; the one from two seconds before the scoreboard shows the result.
        recorder "$scenes" &
        local camera=$!
        play_round "$scene" "$@"
        if (($(lines "Information: Scene ") == scenes + 1)); then
            kill "$camera" 2>/dev/null || true
            picture "$name-round-$round-unfinished"
            echo "  not finished: left by the back key" >>"$out/totals.txt"
            xdotool key Escape && sleep 3 && xdotool key Escape && sleep 2
            return 0
        fi
        wait "$camera" || true
        result "$name-round-$round"
        sleep "$board_seconds"
        picture "$name-board-$round"
        echo "  $(cup_keys)" >>"$out/totals.txt"
        # The round and its scoreboard: the next round is the scene after them.
        scenes=$((scenes + 2))
    done
    sleep 5
    picture "$name-podium"
    to_menu
}

# Back from a podium to the menu, past the rate prompt if it asks.
to_menu() {
    click 640 610 3                                 # BACK TO THE MENU
    click 450 505 1                                 # NO THANKS, where the prompt shows
}

# From the menu through the choice of players to the choice of cups.
to_cups() {
    click 640 595 1.5                               # CUPS
    click "$1" 350 1.5                              # the number of players
    [[ $1 == 502 ]] && click 490 480 1.5            # YES, BOTS
    true
}

# A car-game race: level 2 of the first world from the gallery, the turbo held for six seconds after the countdown.
car_race() {
    click 284 480 5                                 # level 2
    xdotool key Return && sleep 7.5                 # PLAY, and the countdown
    local began
    began=$(date +%s.%N)
    xdotool keydown w && sleep 6
    picture "car-race-$1"
    xdotool keyup w
    echo "$1 $(echo "$began - $launched" | bc)" >>"$out/race-times.txt"
    xdotool key Escape && sleep 1.5 && xdotool key l && sleep 6
}

# Where the car's mark stands on the progress bar, as a share of the bar.
progress() {
    /usr/bin/python3 - "$1" <<'EOF'
import sys
import numpy as np
from PIL import Image
strip = np.array(Image.open(sys.argv[1]).convert("RGB")).astype(int)[40:80, 380:890]
red = (strip[..., 0] > 200) & (strip[..., 1] < 110) & (strip[..., 2] < 100)
xs = np.nonzero(red)[1]
# The car's mark is the first red along the bar; the bar's other marks come after it.
print("%.3f" % (xs.min() / 500 if len(xs) else -1))
EOF
}

play() {
    launch
    launched=$(date +%s.%N)
    [[ $only == teams ]] || two_cups
    teams_cup
    quit
}

two_cups() {
    click 640 640 6                                 # the car game
    xdotool key Escape && sleep 1.5                 # the limited offer
    click 184 516 2                                 # the daily bonus
    click 1000 288 9                                # PLAY: the comics
    xdotool key space && sleep 3
    click 1108 688 4                                # TAP TO RACE: the gallery
    click 284 252 6                                 # level 1, with its hints
    drive_to_win
    sleep 4
    xdotool key Escape && sleep 3                   # the gallery
    car_race before
    click 145 60 6                                  # HUB

    # Two people with bots: the three drawn games.
    click 1070 632 9                                # the party
    picture party-menu
    to_cups 502
    picture cups-two
    local scenes
    scenes=$(lines "Information: Scene ")
    click 368 345 1                                 # 3 RANDOM GAMES
    cup random 3 7.5 "$scenes" Red Blue

    # The three drawn tank maps.
    to_cups 502
    scenes=$(lines "Information: Scene ")
    click 640 345 1                                 # 3 RANDOM TANK MAPS
    cup tanks 3 7.5 "$scenes" Red Blue

    # Five picks: the race, the run, the bumper cars, the tanks and the bombs.
    to_cups 502
    click 912 345 2                                 # PICK 5 GAMES
    for tile in "$pick_race" "$pick_run" "$pick_bumper" "$pick_tanks"; do
        click $tile 0.6
    done
    picture picks-five
    scenes=$(lines "Information: Scene ")
    click $pick_bomb 0.6
    cup five 5 7.5 "$scenes" Red Blue
    picture party-menu-after
    click 62 60 6                                   # HUB

    # The same race again, after the party.
    click 640 640 6                                 # the car game, its offer seen already
    click 1000 288 7                                # PLAY: the gallery
    car_race after
    click 145 60 6                                  # HUB
}

# Four people, two teams, the three flag maps.
teams_cup() {
    click 1070 632 9                                # the party
    click 450 505 1
    to_cups 1054
    picture cups-four
    click 1048 345 2                                # RED TEAM v BLUE TEAM
    click $pick_flag1 0.6
    click $pick_flag2 0.6
    picture picks-teams
    scenes=$(lines "Information: Scene ")
    click $pick_flag3 0.6
    cup teams 3 3.8 "$scenes" Red Blue Green Yellow
    click 62 60 6                                   # HUB
    picture hub
}

# The pick buttons, in the pick panels' grids.
pick_race="228 245" pick_tanks="375 245" pick_run="522 245" pick_bumper="670 245" pick_bomb="1040 395"
pick_flag1="596 316" pick_flag2="744 316" pick_flag3="892 316"

# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out" "$only"
play
[[ -f $out/race-times.txt ]] && {
    for race in before after; do
        echo "$race: progress $(progress "$out"/*"car-race-$race.png")"
    done
    while read -r race at; do
        echo "$race: sound from ${at}s: $(sox "$out/sound-1.wav" -n trim "$at" 6 stat 2>&1 | grep -E 'RMS +amplitude|Maximum amplitude' | tr -s ' ' | tr '\n' ' ')"
    done <"$out/race-times.txt"
} >"$out/same-race.txt"
cat "$out/same-race.txt" "$out/totals.txt" 2>/dev/null || true
