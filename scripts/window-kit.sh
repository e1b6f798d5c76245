# What the real-window journeys share: sourced by each, after it has set `out` (the folder for pictures) and `data`
# (the save folder). Run the journeys from the repository, after a release build.
#   in_window "$0" "$@"   makes a 1280×720 virtual display and runs the calling script again inside it
#   launch [ARGS]         starts the executable on the save folder (its pid in `game`) and waits for the first screen;
#                         the sound it mixes is written to $out/sound-N.wav (N counts the launches from 1)
#   quit                  closes it
#   shot NAME             a picture of the whole display, as $out/NAME.png
#   click X Y [WAIT]      a mouse click, then a pause of WAIT seconds (1)
#   lines TEXT            how many lines of the game's log hold TEXT
#   await TEXT N SECONDS  waits until more than N lines hold TEXT
#   drive_to_win [EACH]   presses tilt, turbo and the bomb in turn (what the first level's lessons wait for) until the
#                         log says the race is won, and waits for the finish; EACH, if given, is run after every round
#                         with the round's number (01, 02 …)
#   shift_clock SECONDS   moves the game's wall clock by SECONDS from the true time (negative: back); it takes hold
#                         within a second, even while the game runs, and lasts across launches
log=$data/log.txt
clock_file=$out/clock-shift

in_window() {
    [[ -n ${SKIDFRAY_IN_WINDOW:-} ]] && return 0
    local script=$1
    shift
    SKIDFRAY_IN_WINDOW=1 exec xvfb-run -a -s "-screen 0 1280x720x24" "$script" "$@"
}

clock_library() {
    local library=$out/clock-shift.so
    [[ -f $library ]] || gcc -O2 -shared -fPIC -o "$library" "$(dirname "${BASH_SOURCE[0]}")/clock-shift.c" -ldl
    echo "$library"
}

shift_clock() { echo "$1" >"$clock_file"; sleep 1.2; }

launches=0
launch() {
    [[ -f $clock_file ]] || echo 0 >"$clock_file"
    launches=$((launches + 1))
    # The sound library's file output stands in for a sound card, which the virtual display has not.
    printf 'drivers=wave\n[wave]\nfile=%s\n' "$out/sound-$launches.wav" >"$out/sound.conf"
    ALSOFT_CONF=$out/sound.conf SKIDFRAY_CLOCK_SHIFT=$clock_file LD_PRELOAD=$(clock_library) \
        artifacts/bin/Desktop/release/Skidfray --data "$data" "$@" 2>/dev/null &
    game=$!
    sleep 7
}

quit() {
    kill "$game"
    wait "$game" || true
}

shot() { import -window root "$out/$1.png"; }
click() { xdotool mousemove "$1" "$2" click 1; sleep "${3:-1}"; }
lines() { grep -c -- "$1" "$log" || true; }
await() {
    for _ in $(seq 1 "$3"); do
        (($(lines "$1") > $2)) && return 0
        sleep 1
    done
    echo "timed out waiting for '$1'" >&2
}

drive_to_win() {
    local wins step
    wins=$(lines "results_level win")
    for step in $(seq -w 1 90); do
        (($(lines "results_level win") > wins)) && break
        xdotool key d && sleep 0.4 && xdotool key w && sleep 0.4 && xdotool key space && sleep 0.7
        if [[ -n ${1:-} ]]; then "$1" "$step"; fi
    done
    await "results_level win" "$wins" 60
}
