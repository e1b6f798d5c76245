# What the journeys between races add to window-kit.sh, sourced after it:
#   pixel X Y                     the colour of one pixel of the display, as #RRGGBB
#   until_pixel X Y COLOUR N [CX CY]   waits up to N seconds until that pixel has the colour, clicking CX CY every second
#   click_to_scene X Y SCENE [WAIT]    clicks, waits until the scene has loaded once more, then WAIT seconds (2)
#   to_menu                       from the hub to the car game's menu
#   press NAME [WAIT]             a picture, Escape, a pause of WAIT seconds (1.5) and a picture: NAME-1-before, NAME-2-after
#   press_to_scene NAME SCENE     the same, waiting for the scene that Escape leads to

# The colour of one pixel of the display, as #RRGGBB.
pixel() { import -window root -crop "1x1+$1+$2" -depth 8 txt:- | grep -o "#[0-9A-F]\{6\}" | head -1; }

# Waits until the pixel has this colour, clicking X Y (if given) every second meanwhile.
until_pixel() {
    for _ in $(seq 1 "$4"); do
        [[ $(pixel "$1" "$2") == "$3" ]] && return 0
        [[ -n ${5:-} ]] && xdotool mousemove "$5" "$6" click 1
        sleep 1
    done
    echo "timed out waiting for $3 at $1,$2" >&2
}

# Clicks, then waits until the scene has loaded once more.
click_to_scene() {
    local loads
    loads=$(lines "Scene $3")
    click "$1" "$2" 0.5
    await "Scene $3" "$loads" 60
    sleep "${4:-2}"
}

to_menu() {
    local loads
    loads=$(lines "Scene Menu")
    await "Scene MainUI" 0 60
    for _ in $(seq 1 8); do
        xdotool mousemove 640 640 click 1             # the car game's card, once the hub has come
        for _ in $(seq 1 10); do
            (($(lines "Scene Menu") > loads)) && sleep 3 && return 0
            sleep 1
        done
    done
    echo "the car game's menu did not come" >&2
}

press() {
    shot "$1-1-before"
    xdotool key Escape
    sleep "${2:-1.5}"
    shot "$1-2-after"
}

press_to_scene() {
    local loads
    loads=$(lines "Scene $2")
    shot "$1-1-before"
    xdotool key Escape
    await "Scene $2" "$loads" 60
    sleep 2.5
    shot "$1-2-after"
}
