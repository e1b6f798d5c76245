#!/usr/bin/env bash
# The distance-driving game in the real window: a player back with the bear's jeep tuned to level 2 all round picks the
# dunes, floors the gas and keeps it floored until the jeep goes over onto the bear's head; then home, to the maps.
#   scripts/drive-flip.sh [OUT]      (run it from the repository, after a release build)
set -euo pipefail
out=${1:-/tmp/drive-flip}
data=$out/data
prepare() {
    rm -rf "$out" && mkdir -p "$data"
    cat >"$data/save.json" <<'SAVE'
{
  "integers": {
    "Car3": 1, "Level0": 1, "Level1": 1, "Star": 50, "commentAppear": 0, "videoAppear": 1,
    "Coins": 3500, "BestDistance0": 900,
    "Engine3": 2, "Speed3": 2, "Suspension3": 2, "Fuel3": 2
  },
  "floats": { "EngineVolume": 1, "MusicVolume": 1 },
  "texts": {}
}
SAVE
}

play() {
    artifacts/bin/Desktop/release/Skidfray --data "$data" --scene Home 2>/dev/null &
    local game=$!
    sleep 7
    xdotool mousemove 495 400 click 1 && sleep 1.2                   # the dunes
    xdotool mousemove 1070 400 click 1 && sleep 1.2                  # the bear's jeep
    import -window root "$out/1-garage.png"
    xdotool mousemove 1090 650 click 1 && sleep 3                    # start
    xdotool keydown d
    for second in $(seq -w 1 16); do
        sleep 1
        import -window root "$out/2-drive-$second.png"
    done
    xdotool keyup d
    xdotool mousemove 727 557 click 1 && sleep 6                     # the lost window's home button
    import -window root "$out/3-maps.png"                            # the dunes' best: the distance of the lost run
    kill "$game"
}
# The outer call makes the save and a display; the inner one plays in it.
if [[ -z ${DRIVE_IN_WINDOW:-} ]]; then
    prepare
    DRIVE_IN_WINDOW=1 exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$out"
fi
play
grep -E "Level|原|司机|米" "$data/log.txt" || true
