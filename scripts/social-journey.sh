#!/usr/bin/env bash
# The social network and the services in the real window, with this computer's stand-ins: the first two levels raced by
# keyboard; the stand-in login cancelled, then made from the gallery, with the connect gift once; the friends on their
# cells; a friend overtaken by the second win; the achievements' counts beside what was done; a log-out and a new login
# that pay no second gift, and a restart that remembers the login; a day later the stand-in notifications, one more day
# played, and a mission drawn anew for a stand-in video.
#   scripts/social-journey.sh [OUT]    (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/social-journey}
data=$out/data
source "$(dirname "$0")/window-kit.sh"

# Every launch begins a new log; each is kept beside the pictures, with the rubies saved at the end.
finish() {
    quit
    cp "$log" "$out/log-$launches.txt"
    echo "launch $launches: $(grep -o "<currency>[0-9]*<" "$data/save.json" | head -n 1 | tr -dc 0-9) rubies" >>"$out/rubies.txt"
}

# Wins the level that has just been started, by keyboard: tilt, turbo and a bomb, over and over.
race() {
    drive_to_win
    sleep 4
    shot "$1"
}

# Drags the open list up by a few rows, from the middle of the screen.
drag_up() {
    xdotool mousemove 640 470 mousedown 1
    for y in 440 400 360 320 280 240 200; do xdotool mousemove 640 $y && sleep 0.05; done
    xdotool mouseup 1 && sleep 1
}

# The car game from the hub, past the limited offer (and the daily bonus of the second day: pass "day-2"), on to the gallery.
to_gallery() {
    click 640 640 6                                 # the car game
    xdotool key Escape && sleep 1.5                 # the limited offer
    [[ ${1:-} == day-2 ]] && click 372 514 2        # CLAIM
    click 1000 288 7                                # PLAY
}

play() {
    # First launch: the developer panel, the hub, the car game, the comics and the first level.
    launch --scene DevScenes
    click 395 648                                   # PANEL (F12)
    click 933 648 6                                 # HUB
    click 640 640 6
    xdotool key Escape && sleep 1.5
    click 184 516 2
    click 1000 288 9                                # PLAY: the comics
    xdotool key space && sleep 3
    click 1108 688 4                                # TAP TO RACE: the gallery
    click 284 252 6                                 # level 1
    race 01-level-1-won
    xdotool key l && sleep 7                        # Levels
    shot 02-gallery-no-friends

    # The connect window, and the stand-in login cancelled: no friends, no gift.
    click 238 52 2                                  # FRIENDS
    shot 03-connect-window
    click 640 572 2                                 # CONNECT
    shot 04-stand-in-login
    click 506 562 3                                 # CANCEL
    shot 05-login-cancelled

    # Logged in at last: the gift comes once and the friends stand on their cells.
    click 238 52 2
    click 640 572 2
    click 764 562 1.2                               # LOG IN
    shot 06-gift
    sleep 4
    shot 07-friends-on-cells
    click 238 52 1                                  # FRIENDS, now logged in
    shot 08-friends-told

    # The second level puts the player a level ahead of Pip, who stands on it.
    click 284 480 5                                 # level 2: the boosters
    xdotool key Return && sleep 6                   # PLAY, and the countdown
    race 09-level-2-won
    xdotool key l && sleep 7
    shot 10-gallery-after-win
    click 636 562 2                                 # NICE, if the window is up already
    click 54 52 4                                   # MENU
    click 1000 288 7                                # PLAY
    shot 11-friend-beaten
    click 636 562 2                                 # NICE

    # The achievements, row by row, beside the save's counters.
    click 54 52 4
    click 1000 52 3                                 # AWARDS
    shot 12-achievements
    for page in 1 2 3 4 5 6 7; do
        drag_up
        shot "13-achievements-$page"
    done
    grep -o "<\(obstaclesDestroyed\|enemiesDestroyed\|earnedRubies\|usedBoosters\|flipsDone\|fuelSpend\|levelStarts\)>[0-9]*<" \
        "$data/save.json" >"$out/counters.txt" || true
    xdotool key Escape && sleep 1
    finish

    # Second launch, on the developers' services stage: logged out.
    launch --scene ServicesTest
    click 924 228 2                                 # LOG OUT
    shot 14-logged-out
    finish

    # Third launch: the gallery has no friends; logged in again from it, for no second gift.
    launch
    to_gallery
    click 636 562 2                                 # NICE, if the window is up
    shot 15-gallery-logged-out
    click 238 52 2                                  # FRIENDS
    shot 16-connect-without-gift
    click 640 572 2                                 # CONNECT
    click 764 562 1.2                               # LOG IN
    shot 17-logged-in-again
    sleep 4
    shot 18-friends-back
    finish

    # Fourth launch: the login is remembered, and the gift is not paid again.
    launch
    to_gallery
    shot 19-after-restart
    finish

    # Fifth launch: a day later, as the hub shows, the notifications that fell due come as stand-in toasts.
    launch --scene DevScenes
    click 395 648
    click 933 648 6
    shift_clock $((25 * 3600))
    shot 20-notification
    sleep 3.6
    shot 21-notification-next
    to_gallery day-2
    click 636 562 2                                 # NICE, if the window is up
    shot 22-gallery-next-day

    # The developer panel opens the first seven levels, and with them the missions.
    xdotool key F12 && sleep 0.5
    for _ in 1 2 3 4 5; do click 110 300 0.7; done     # +1 LEVEL
    xdotool key F12 && sleep 1
    click 54 52 4                                   # MENU
    click 1000 52 3                                 # AWARDS: one more day played
    for _ in 1 2 3 4 5 6 7 8; do drag_up; done
    shot 23-achievements-next-day
    xdotool key Escape && sleep 1
    click 1000 288 7                                # PLAY
    click 636 562 2                                 # NICE, if a friend is overtaken still
    click 640 655 2                                 # MISSIONS
    shot 24-mission
    click 508 562 1.5                               # NEW, for a video
    shot 25-stand-in-video
    sleep 5
    shot 26-new-mission
    finish
}
# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
play
cat "$out/rubies.txt" "$out/counters.txt"
grep -h -E "results_level|facebook logged|Stand-in|Host: show" "$out"/log-*.txt || true
