#!/usr/bin/env bash
# A whole race journey in the real window, by keyboard inside the race: level 1-1 with its hints, a win, Next, the
# boosters, a pause; the developer panel's shortcuts open the later worlds, where an idle car loses: a death, the gifted
# revive, a game over, Retry, a death and a revive by video; an arena and a mission to their result panels; then the
# game is closed and started again on the same save, and the gallery shows the same rubies, tickets and open cells.
#   scripts/race-journey.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/race-journey}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

# Whether a picture shows the revive offer: the green ring about its button, left or right of the heart.
offered() {
    local r g b
    for x in 545 735; do
        read -r r g b < <(convert "$1" -format "%[fx:int(255*p{$x,320}.r)] %[fx:int(255*p{$x,320}.g)] %[fx:int(255*p{$x,320}.b)]" info:)
        ((g > 160 && r < 150 && b < 100)) && return 0
    done
    return 1
}

# Takes a picture every second and taps the revive button by Enter once one shows the offer (after a minute, whatever
# they show), until the tap is in the log; the last picture before the tap shows the offer.
revive() {
    local taps
    taps=$(lines onHealthRestoreClick)
    for second in $(seq 1 120); do
        import -window root "$out/$1.png"
        if ((second > 60)) || offered "$out/$1.png"; then
            xdotool key Return
        fi
        sleep 1
        (($(lines onHealthRestoreClick) > taps)) && return 0
    done
    echo "no revive offer came" >&2
}

# Every third round of keys in the first race, a picture of the hint it has come to.
tutorial_picture() { if ((10#$1 % 3 == 0)); then shot "03-tutorial-$1"; fi; }

play() {
    # The developer panel is installed from the developer scenes, then the hub leads to the car game.
    # Each first visit of a screen is awaited in the log, as the machine may be slow.
    launch --scene DevScenes
    click 395 648                                   # PANEL (F12)
    click 933 648 1                                 # HUB
    await "Scene MainUI," 0 60 && sleep 3
    click 640 640 1                                 # the car game
    await "Scene Menu," 0 90 && sleep 4
    xdotool key Escape && sleep 1.5                 # the limited offer
    click 184 516 2                                 # the daily bonus
    click 1000 288 1                                # PLAY: the comics
    await "Scene Comics," 0 60 && sleep 8
    xdotool key space && sleep 4
    click 1108 688 1                                # TAP TO RACE: the gallery and its tutorial
    await "Scene Levels," 0 60 && sleep 3
    shot 01-gallery-tutorial
    click 284 252 1                                 # level 1
    await "Scene Race," 0 60 && sleep 5
    shot 02-level-1-1

    # The hints wait for their controls: tilt, turbo, the ticket (Space), the bombs (Space).
    drive_to_win tutorial_picture
    sleep 4
    shot 04-win
    xdotool key Return && sleep 4                   # NEXT
    shot 05-boosters
    xdotool key Return && sleep 8                   # PLAY, and the countdown, which cannot be paused
    xdotool key Escape && sleep 1
    shot 06-pause
    xdotool key Escape && sleep 1
    shot 07-resumed
    sleep 1 && xdotool key Escape && sleep 1.5 && xdotool key l && sleep 7

    # The first world's levels up to the seventh open the missions; every later world opens whole.
    xdotool key F12 && sleep 0.5
    for _ in 1 2 3 4 5 6 7; do click 110 300 0.7; done      # +1 LEVEL
    for _ in 1 2 3; do click 110 358 1; done                # +1 WORLD
    xdotool key F12 && sleep 1
    shot 08-gallery-opened
    for _ in 1 2 3; do click 1222 658 1.5; done             # on to the fourth world
    shot 09-fourth-world
    click 1145 250 6                                # level 36
    xdotool key Return                              # PLAY
    revive 10-death-gifted-revive                   # the revive tutorial waits for the tap
    sleep 2
    shot 11-revived
    local losses
    losses=$(lines "results_level lose")
    await "results_level lose" "$losses" 120
    sleep 3
    shot 12-game-over
    xdotool key Return && sleep 5                   # RETRY
    shot 13-restart
    xdotool key Return                              # PLAY
    revive 14-death-revive-offer                    # none in stock now: a video
    sleep 1.5
    shot 15-video
    sleep 4
    shot 16-revived-by-video
    xdotool key Escape && sleep 1.5 && xdotool key l && sleep 7

    # An arena: the third world's (the gallery opens on the fourth, where the last race was), open with its world.
    for _ in 1 2; do click 58 658 1.5; done
    shot 17-third-world
    click 845 490 2
    shot 18-arena-briefing
    local results
    results=$(lines "results_level")
    click 640 590 6                                 # GO
    xdotool key Return                              # PLAY
    for second in $(seq -w 1 240); do
        (($(lines "results_level") > results)) && break
        ((10#$second % 30 == 0)) && shot "19-arena-$second"
        sleep 1
    done
    sleep 4
    shot 20-arena-result

    # A mission, drawn at random, on an endless track: driven for a while, then left to the enemies.
    xdotool key l && sleep 7                        # Levels
    shot 21-gallery-mission
    click 640 658 2                                 # MISSION
    shot 22-mission-briefing
    local races
    races=$(lines "Scene Race")
    click 750 563 1                                 # START
    await "Scene Race" "$races" 60
    sleep 3
    results=$(lines "results_level")
    xdotool key Return && sleep 6                   # PLAY, and the countdown
    xdotool keydown w
    for second in $(seq -w 1 8); do
        sleep 1
        ((10#$second % 2 == 0)) && xdotool key space
    done
    shot 23-mission-race
    xdotool keyup w
    for second in $(seq -w 1 300); do
        (($(lines "results_level") > results)) && break
        ((10#$second % 30 == 0)) && shot "23-mission-$second"
        sleep 1
    done
    sleep 4
    shot 24-mission-result
    grep -o "<currency>[0-9]*</currency>\|<tickets>[0-9]*</tickets>" "$data/save.json" | sort -u >"$out/saved-before.txt" || true
    quit

    # Started again on the same save: the same rubies, tickets and open cells.
    launch
    click 640 640 1                                 # the car game
    await "Scene Menu," 0 90 && sleep 4
    xdotool key Escape && sleep 1.5
    click 1000 288 1                                # PLAY: the gallery
    await "Scene Levels," 0 60 && sleep 3
    shot 25-after-restart-gallery
    for _ in 1 2; do click 58 658 1.5; done
    shot 26-after-restart-first-world
    grep -o "<currency>[0-9]*</currency>\|<tickets>[0-9]*</tickets>" "$data/save.json" | sort -u >"$out/saved-after.txt" || true
    quit
}
# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
play
grep -E "results_level|Host: show|onHealthRestoreClick" "$log" || true
