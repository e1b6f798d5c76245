#!/usr/bin/env bash
# The distance-driving game in the real window: the free jeep from a new save on the dunes. It eases over the first bumps
# while pictures are taken as fast as the display gives them (the springs at work), then the gas is held, let go and
# held again, and the log shows the engine's pitch at every change of pedal.
#   scripts/drive-springs.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/drive-springs}
data=$out/data

prepare() {
    rm -rf "$out" && mkdir -p "$data"
    cat >"$data/save.json" <<'SAVE'
{
  "integers": { "Car3": 1, "Level0": 1, "Level1": 1, "Star": 50, "commentAppear": 0, "videoAppear": 1, "Coins": 0 },
  "floats": { "EngineVolume": 1, "MusicVolume": 1 },
  "texts": {}
}
SAVE
}

burst() { # pictures one after another for about $2 seconds, named $1-NN
    local end=$((SECONDS + $2)) shot=0
    while ((SECONDS < end)); do
        shot=$((shot + 1))
        import -window root "$out/$1-$(printf %02d $shot).png"
    done
}

play() {
    artifacts/bin/Desktop/release/Skidfray --data "$data" --scene Home 2>/dev/null &
    local game=$!
    sleep 7
    xdotool mousemove 495 400 click 1 && sleep 1.2                   # the dunes
    xdotool mousemove 1070 400 click 1 && sleep 1.2                  # the bear's jeep
    xdotool mousemove 1090 650 click 1 && sleep 3                    # start
    xdotool keydown d && sleep 4                                     # up to the first bumps
    burst 1-bumps 10                                                 # and over them
    xdotool keyup d && sleep 2.5
    xdotool keydown d && sleep 0.3 && xdotool keyup d && sleep 0.3   # a blip of the gas, half way up and back
    xdotool keydown d && sleep 2.5 && xdotool keyup d && sleep 2.5   # gas held, then none
    import -window root "$out/2-after.png"
    kill "$game"
}

# The outer call makes the save and a display; the inner one plays in it.
if [[ -z ${DRIVE_IN_WINDOW:-} ]]; then
    prepare
    DRIVE_IN_WINDOW=1 exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$out"
fi
play
montage "$out"/1-bumps-*.png -crop 360x240+200+230 +repage -tile 5x -geometry +2+2 "$out/bumps.png"
grep -E "Engine pitch" "$data/log.txt" || true
