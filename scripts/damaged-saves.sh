#!/usr/bin/env bash
# Starts the real game on saves that it can read but not use (an index, level, world, car, count or date out of its range)
# and on saves that are no save at all (far too large, a named pipe, a device). Each must start to the hub and then into a
# race of the car game and of the driving game, quit cleanly with no error in its log, say what it mended or set aside, and
# keep the player's other records: the values planted in the save before it was damaged are checked after each run.
#
#   scripts/damaged-saves.sh [WORK_FOLDER]
#
# ONLY=REGEX keeps the kinds of damage whose names it matches; SKIDFRAY names another build of the game.
# Needs the Release build (dotnet build -c Release), python3 and xdotool; without a display it starts itself under xvfb-run.
set -euo pipefail

work=${1:-$(mktemp -d /tmp/skidfray-damaged-XXXXXX)}
game=${SKIDFRAY:-artifacts/bin/Desktop/release/Skidfray}

if [[ -z "${DISPLAY:-}" ]]; then
    exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$work"
fi

[[ -x "$game" ]] || { echo "No game at $game; build it with: dotnet build -c Release" >&2; exit 2; }
mkdir -p "$work"

# Runs the game on a folder for some seconds, opening SCENE if one is given, leaves a picture, and quits it the ordinary way.
# Fails if no window came up or the game did not quit cleanly.
run() {
    local data=$1 seconds=$2 picture=$3 scene=${4:-}
    "$game" --data "$data" ${scene:+--scene "$scene"} >>"$data.out" 2>&1 &
    local pid=$!
    sleep "$seconds"
    local window
    window=$(xdotool search --onlyvisible --name '^Skidfray$' 2>/dev/null | tail -1) || true
    # A race is driven for a moment, past a window that may open it: the car game's turbo held, or the driving game's gas.
    # Nothing tilts the car, so that no flip changes the records that are checked.
    local drive=w
    [[ "$scene" == Race ]] || drive=d
    if [[ -n "$window" && -n "$scene" ]]; then
        xdotool key --window "$window" Return 2>/dev/null || true
        sleep 1
        xdotool keydown --window "$window" "$drive" 2>/dev/null || true
        sleep 2
        xdotool keyup --window "$window" "$drive" 2>/dev/null || true
    fi
    import -window root "$picture" 2>/dev/null || true
    kill -TERM "$pid" 2>/dev/null || true
    # A game that hangs, say on opening its save, is ended the hard way and fails.
    for ((tries = 0; tries < 40; tries++)); do
        kill -0 "$pid" 2>/dev/null || break
        sleep 0.5
    done
    if kill -0 "$pid" 2>/dev/null; then
        kill -KILL "$pid"
        wait "$pid" 2>/dev/null || true
        return 1
    fi
    wait "$pid" && [[ -n "$window" ]]
}

# The values that the checks look for after each run, planted in a save that the game has written itself.
base="$work/base"
rm -rf "$base"
mkdir -p "$base"
run "$base" 10 "$work/base.png"
python3 - "$base/save.json" <<'EOF'
import json, re, sys
path = sys.argv[1]
save = json.load(open(path))
texts, ints = save["texts"], save["integers"]
def put(key, field, value):
    texts[key] = re.sub(f"<{field}>[^<]*</{field}>", f"<{field}>{value}</{field}>", texts[key], count=1)
put("Progress+Shop+p_shop", "currency", 1234)
put("Progress+Levels+p_levels", "tickets", 7)
put("Progress+Levels+p_levels", "Max_Active_Level", 3)
put("Progress+Levels+p_levels", "active_level", 2)
put("Progress+Achievements+p_achievements", "flipsDone", 41)
ints.update({"Coins": 250, "Speed3": 2, "SelectedCar": 3, "SelectedLevel": 1, "RedPlayerCount": 6})
json.dump(save, open(path, "w"), ensure_ascii=False, indent=2)
EOF
cp "$base/save.json" "$base/save.previous.json"

kinds=(
    "activeCar 99" "activeCar -1" "craft begun 9999-12-31" "world 9 and level 0" "furthest level 200" "car id 7, engine 99"
    "negative counts" "mission type Flying" "driving map, car and upgrade" "cup game 9" "200 million characters" "a named pipe"
    "a link to a pipe" "/dev/zero" "/dev/urandom"
)

# Damages the save of a folder in one way of the list above.
damage() {
    local data=$1 kind=$2 save="$1/save.json"
    case "$kind" in
        "a named pipe") rm "$save"; mkfifo "$save" ;;
        "a link to a pipe") rm "$save"; mkfifo "$data/pipe"; ln -s pipe "$save" ;;
        /dev/*) rm "$save"; ln -s "$kind" "$save" ;;
        *)
            python3 - "$save" "$kind" <<'EOF'
import json, re, sys
path, kind = sys.argv[1], sys.argv[2]
save = json.load(open(path))
texts, ints = save["texts"], save["integers"]
shop, levels = "Progress+Shop+p_shop", "Progress+Levels+p_levels"
def put(key, field, value):
    assert re.search(f"<{field}>", texts[key]), field
    texts[key] = re.sub(f"<{field}>[^<]*</{field}>", f"<{field}>{value}</{field}>", texts[key], count=1)
if kind == "activeCar 99": put(shop, "activeCar", 99)
elif kind == "activeCar -1": put(shop, "activeCar", -1)
elif kind == "craft begun 9999-12-31": put(shop, "Gadget1Time", "9999-12-31T00:00:00")
elif kind == "world 9 and level 0": put(levels, "active_pack", 9); put(levels, "active_level", 0)
elif kind == "furthest level 200": put(levels, "Max_Active_Level", 200); put(levels, "arena_pack", 0)
elif kind == "car id 7, engine 99": put(shop, "id", 7); put(shop, "engineActLev", 99)
elif kind == "negative counts": put(shop, "ClicTimerForRuby", -5); put(levels, "dayEnded", -1); ints["BestDistance0"] = -9
elif kind == "driving map, car and upgrade": ints.update({"SelectedLevel": 7, "SelectedCar": 9, "Engine3": 99})
elif kind == "mission type Flying": put(shop, "ActiveMissionType", "Flying")
elif kind == "cup game 9": ints["TournamentLevelCount"] = 9
if kind == "200 million characters":
    texts["note"] = "@"
    before, after = json.dumps(save, ensure_ascii=False).split('"note": "@"')
    with open(path, "w") as out:
        out.write(before + '"note": "')
        for _ in range(200):
            out.write("x" * 1_000_000)
        out.write('"' + after)
else:
    json.dump(save, open(path, "w"), ensure_ascii=False, indent=2)
EOF
            ;;
    esac
}

# What a run must leave: the planted values, less the one that the damage put out of range and that now reads as its default.
kept() {
    python3 - "$1/save.json" "$2" <<'EOF'
import json, re, sys
path, kind = sys.argv[1], sys.argv[2]
save = json.load(open(path))
texts, ints = save["texts"], save["integers"]
def field(key, name):
    found = re.search(f"<{name}>([^<]*)</{name}>", texts[key])
    return found.group(1) if found else None
want = {
    ("Progress+Shop+p_shop", "currency"): "1234", ("Progress+Shop+p_shop", "ClicTimerForRuby"): "0",
    ("Progress+Levels+p_levels", "tickets"): "7", ("Progress+Levels+p_levels", "Max_Active_Level"): "3",
    ("Progress+Achievements+p_achievements", "flipsDone"): "41",
    ("Progress+Shop+p_shop", "activeCar"): "0", ("Progress+Shop+p_shop", "Gadget1Time"): "0001-01-01T00:00:00",
    ("Progress+Shop+p_shop", "id"): "0", ("Progress+Shop+p_shop", "engineActLev"): "0", ("Progress+Shop+p_shop", "ActiveMissionType"): "None",
}
numbers = {"Coins": 250, "Speed3": 2, "SelectedCar": 3, "SelectedLevel": 1, "RedPlayerCount": 6}
if kind == "furthest level 200":
    want[("Progress+Levels+p_levels", "Max_Active_Level")] = "1"
if kind == "driving map, car and upgrade":
    numbers.update({"SelectedLevel": None, "SelectedCar": None, "Engine3": None})
if kind == "cup game 9":
    numbers["TournamentLevelCount"] = None
wrong = [f"{name} = {field(key, name)}, not {value}" for (key, name), value in want.items() if field(key, name) != value]
wrong += [f"{key} = {ints.get(key)}, not {value}" for key, value in numbers.items() if ints.get(key) != value]
wrong += [f"{key} is left" for key in ("note",) if key in texts]
print("; ".join(wrong))
EOF
}

failures=0
tried=0
for kind in "${kinds[@]}"; do
    [[ -z "${ONLY:-}" || "$kind" =~ $ONLY ]] || continue
    name=$(tr 'A-Z' 'a-z' <<<"$kind" | tr -c 'a-z0-9\n' '-')
    data="$work/$name"
    rm -rf "$data" "$data.out"
    cp -r "$base" "$data"
    rm -f "$data/log.txt" "$data/log.previous.txt"
    damage "$data" "$kind"

    tried=$((tried + 1))
    problems=()
    run "$data" 10 "$work/$name-hub.png" || problems+=("the start to the hub failed")
    grep -q "Scene MainUI" "$data/log.txt" || problems+=("no hub")
    mended=$(grep -cE "cannot use|set aside|takes its default" "$data/log.txt" || true)
    ((mended > 0)) || problems+=("the log says nothing of the damage")
    cp "$data/log.txt" "$data/log-hub.txt"
    run "$data" 10 "$work/$name-race.png" Race || problems+=("the car race failed")
    grep -q "Scene Race" "$data/log.txt" || problems+=("no car race")
    cat "$data/log.txt" >>"$data/log-hub.txt"
    run "$data" 8 "$work/$name-driving.png" Level0 || problems+=("the driving race failed")
    grep -q "Scene Level0" "$data/log.txt" || problems+=("no driving race")
    cat "$data/log.txt" >>"$data/log-hub.txt"
    if grep -qE " (Error|Critical):|Unhandled" "$data/log-hub.txt" "$data.out"; then
        problems+=("errors in the log")
    fi
    wrong=$(kept "$data" "$kind")
    [[ -z "$wrong" ]] || problems+=("records lost: $wrong")

    line=$(grep -hE "cannot use|set aside|takes its default" "$data/log-hub.txt" | head -1 | cut -d' ' -f2- | cut -c1-150)
    if ((${#problems[@]} == 0)); then
        echo "ok    $kind: $line"
    else
        failures=$((failures + 1))
        echo "FAIL  $kind: $(IFS='; '; echo "${problems[*]}")"
    fi
done

echo "{\"kinds\":$tried,\"failures\":$failures,\"work\":\"$work\"}"
((failures == 0))
