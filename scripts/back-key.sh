#!/usr/bin/env bash
# The back key (Escape) in the real window, on every screen and window between races, from a new save: each press closes
# the topmost window only, a screen goes back to the one it came from, the comics wait for their last panel, and on the
# menu one press alone leaves it open and two quick ones close the game. Every press has a picture before and after it (NAME-1-before, -2-after).
#   scripts/back-key.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/back-key}
data=$out/data
source "$(dirname "$0")/window-kit.sh"
source "$(dirname "$0")/between-kit.sh"

# Clicks a button that opens a window, waits for it to settle, and presses Escape over it; then waits for it to close.
window() {
    click "$2" "$3" "${4:-1.5}"
    press "$1" "${5:-1.5}"
}

menu() {
    launch
    to_menu
    press 01-offer                                  # the offer, over the daily bonus
    press 02-daily-bonus
    window 03-settings 1224 52
    window 04-awards 1004 52
    window 05-scores 894 52
    window 06-daily-bonus-button 982 642
    window 07-offer-button 1090 642
    window 08-follow-us 1198 642
    click 1066 444 5                                # the garage, and its buy window
    window 09-garage-buy-window 951 50
    press 10-garage 2
    click_to_scene 934 444 WorldMap 3               # the world map, and its tutorial
    press_to_scene 11-world-map Menu
}

# At the twelfth round of keys in the first race, Escape pauses, and a second press, pictured, resumes.
pause_once() {
    if ((10#$1 == 12)); then
        xdotool key Escape && sleep 1.5
        press 15-pause
    fi
}

comics_and_first_race() {
    click_to_scene 1000 290 Comics 2                # PLAY
    press 12-comics-early                           # ignored while the panels come
    sleep 8
    press_to_scene 13-comics-last-panel Levels
    press_to_scene 14-gallery-tutorial Menu
    click_to_scene 1000 290 Levels 3
    click_to_scene 284 250 Race 3                   # the first level, under the finger

    # Inside the race Escape pauses and resumes; on the finish window it leads to the gallery.
    drive_to_win pause_once
    sleep 4
    press_to_scene 16-finish Levels
}

gallery() {
    # The missions and the arena before they open: the lock window and the closed arena's briefing.
    window 17-missions-locked 640 658
    window 18-arena-closed 996 480
    window 19-gallery-garage 168 632 5
    window 20-buy-fuel 1229 48 2.5
    window 21-buy-rubies 1009 48 2.5
    window 22-friends 238 50
    window 23-premium 450 632 4 4                   # the garage's gates, which the premium page opened, close
    window 24-wheel 262 632 3
    click_to_scene 356 632 WorldMap 3               # the map, from the gallery, with its buy window and garage
    window 25-map-buy-fuel 1230 42 2.5
    window 26-map-garage 1204 620 5 4
    press_to_scene 27-world-map-from-gallery Menu

    # The developer panel, installed by fifteen taps in the settings and shown by F12, opens the first world's levels up to
    # the ninth, and with them the missions and the arena.
    click 1224 52 1.5
    for _ in $(seq 1 15); do click 345 207 0.6; done   # the last tap closes the settings
    click_to_scene 1000 290 Levels 3
    xdotool key F12 && sleep 0.5
    for _ in $(seq 1 7); do click 110 302 0.7; done     # +1 LEVEL
    xdotool key F12 && sleep 1
    window 28-missions-open 640 658
    window 29-arena-open 996 480
    press_to_scene 30-gallery Menu
}

quit_from_menu() {
    shot 31-menu
    xdotool key Escape && sleep 0.3
    shot 32-menu-one-press                          # the game goes on
    sleep 3
    shot 33-menu-still-open
    xdotool key Escape && sleep 0.3 && xdotool key Escape
    for _ in $(seq 1 10); do
        kill -0 "$game" 2>/dev/null || break
        sleep 1
    done
    if kill -0 "$game" 2>/dev/null; then
        echo "two presses on the menu did not close the game" >&2
        quit
    fi
    wait "$game" || true
    shot 34-closed
}

# The outer call makes a display; the inner one plays in it.
[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$out"
menu
comics_and_first_race
gallery
quit_from_menu
grep -E "Scene |Quit" "$log" || true
