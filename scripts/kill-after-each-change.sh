#!/usr/bin/env bash
# Plays the real game in a virtual display and kills it with SIGKILL right after each kind of change of the player's
# balances and belongings, ten times each, at waits from a tenth of a second to a second after the click (or the
# moment) that makes it: an upgrade bought in the garage, a gadget set crafting, the wheel while it turns and once it has
# come to rest, the friends window's login gift, the daily bonus, a won race, fuel bought with rubies, a map bought in the
# driving game, and a cup's last scoreboard. Each round starts from the same prepared save; after the kill the game is
# started again and quit, and the saved values are set field by field against what the screen had shown: nothing lost,
# nothing paid twice.
#
# What the screen shows after each change is taken from a first round of that kind which is not killed but left to show
# the change for some seconds and quit as a player quits; the wheel's prize and a race's rubies are drawn anew each time,
# so there each kill is held to one whole prize with its ticket, and to the race's rubies with the level moved on.
#
#   scripts/kill-after-each-change.sh [OUT]      (run it from the repository, after dotnet build -c Release)
#
# KINDS picks some of the kinds (garage craft spin rest login daily race fuel driving cup), TRIES the kills of each (10).
# OUT gets a picture of the screen at every kill (KIND-N.png) and results.txt, which holds a line for every kill.
set -euo pipefail
out=${1:-/tmp/skidfray-kill-after-each-change}
data=$out/data
kinds=${KINDS:-garage craft spin rest login daily race fuel driving cup}
tries=${TRIES:-10}
here=$(dirname "$0")
kit=$here/../docs/playtest-scripts
source "$kit/window-kit.sh"
source "$here/save-fields.sh"

[[ -n ${SKIDFRAY_IN_WINDOW:-} ]] || { rm -rf "$out" && mkdir -p "$data"; }
in_window "$0" "$@"

waits=(0.1 0.15 0.2 0.25 0.3 0.35 0.4 0.5 0.7 1)
save=$data/save.json
failures=0

note() { echo "$*" | tee -a "$out/results.txt"; }

# A returning player's save, with rubies, tickets, a daily bonus due since yesterday, the driving game's coins and a
# cup of two players on its last scoreboard.
prepare() {
    rm -rf "$data" && mkdir -p "$data" && : >"$log"
    python3 "$kit/fitted-save.py" "$save" --upgrades health=1,turbo=1,wheels=1,engine=1,weapon=1
    local yesterday
    yesterday=$(date -d yesterday +%Y-%m-%dT%H:%M:%S)
    jq --arg yesterday "$yesterday" '
        .texts["Progress+Levels+p_levels"] |= sub("<_pack>"; "<TakeDate>\($yesterday)</TakeDate><tickets>3</tickets><_pack>")
        | .integers += {Coins: 30500, IsCups: 1, TournamentLevelCount: 2, PlayerNumers: 2, NeedBot: 0,
            RedNewCount: 3, BlueNewCount: 1, RedPlayerCount: 3, BluePlayerCount: 3}' "$save" >"$save.new"
    mv "$save.new" "$save"
}

opened() { await "Scene $1," 0 90 && sleep "${2:-3}"; }

# The steps that lead up to each change, and the values that each change moves.
lead_up() {
    case $1 in
        garage | craft)
            launch --scene Levels && opened Levels
            click 168 632 5                             # GARAGE
            if [[ $1 == garage ]]; then
                click 840 204 1.5                       # UPGRADES
                click 1144 524 1.5                      # the engine's row
            else
                click 1098 204 1.5                      # GADGETS
                click 1156 364 1.5                      # the ram's row
            fi ;;
        spin | rest) launch --scene Levels && opened Levels && click 262 632 3 ;;    # WHEEL
        login)
            launch --scene Levels && opened Levels
            click 238 52 2                              # FRIENDS
            click 640 572 2 ;;                          # CONNECT: the stand-in login
        daily) launch --scene Menu && opened Menu && click 982 642 2 ;;             # DAILY BONUS
        race)
            launch --scene Levels && opened Levels
            click 284 480 0                             # level 2
            opened Race 8
            xdotool key Return && sleep 5 ;;            # PLAY, and the countdown
        fuel) launch --scene Levels && opened Levels && click 1229 48 2.5 ;;        # the fuel's plus
        driving) launch --scene Home && opened Home 4 ;;
        cup) launched_at=$(date +%s.%N) && launch --scene TournamentScene ;;
    esac
}

# The change itself; it returns once the change has been made (and shown).
change() {
    case $1 in
        garage | craft) click 1160 528 0 ;;             # BUY, BUILD
        spin) click 640 656 0 ;;                        # SPIN
        rest) click 640 656 0 && spin_rests ;;
        login) click 764 562 0 ;;                       # LOG IN
        daily) click 372 514 0 ;;                       # the second day's CLAIM
        race)
            # The keys of the kit's drive to a win go on meanwhile; the win is the log's line of the result.
            local wins
            wins=$(lines "results_level win")
            drive_to_win >/dev/null 2>&1 &
            driver=$!
            for _ in $(seq 1 3000); do
                (($(lines "results_level win") > wins)) && break
                sleep 0.05
            done ;;
        fuel) click 590 507 0 ;;                        # 200 rubies for 25 fuel
        driving) click 495 400 0 ;;                     # the dunes, for 30000 coins
        cup)
            # The two totals are added up two seconds apart and crowned two and a half seconds later.
            await "Scene TournamentScene," 0 90
            local shown_after
            shown_after=$(grep -o "Scene TournamentScene, [0-9]* ms" "$log" | grep -o "[0-9]*" | head -1)
            sleep "$(awk -v at="$launched_at" -v ms="$shown_after" -v now="$(date +%s.%N)" \
                'BEGIN { left = at + ms / 1000 + 5 - now; print left > 0 ? left : 0 }')" ;;
    esac
}

# The wheel turns for some seconds after SPIN; it has come to rest once the pointer's sector stops changing on screen.
spin_rests() {
    local last="" now
    sleep 3
    for _ in $(seq 1 40); do
        now=$(import -window root -crop 200x200+540+160 -depth 8 ppm:- | md5sum)
        [[ $now == "$last" ]] && return 0
        last=$now
        sleep 0.25
    done
}

# The values that the kinds move, from a save file.
values() {
    local s=$1
    echo "rubies=$(field "$s" Shop currency) fuel=$(field "$s" GameEnergy energy) tickets=$(field "$s" Levels tickets)" \
        "engine=$(field "$s" Shop engineActLev) ramCrafting=$( [[ $(field "$s" Shop Gadget2Time) == 0001-01-01T00:00:00 ]] && echo no || echo yes)" \
        "health=$(field "$s" Shop healthBost) turbo=$(field "$s" Shop turboBoost) revive=$(field "$s" Shop restoreBoost)" \
        "gift=$(field "$s" Shop forFB) bonusDay=$(field "$s" Levels dayEnded) level=$(field "$s" Levels active_level)" \
        "highscore=$(field "$s" Achievements rubiesHighscore) coins=$(integer "$s" Coins) dunes=$(integer "$s" Level1)" \
        "red=$(integer "$s" RedPlayerCount) blue=$(integer "$s" BluePlayerCount)"
}

value() { grep -o "\b$1=[^ ]*" <<<"$2" | cut -d= -f2; }

# Whether the values after a kill are those the screen showed; for the wheel and the race, whether they are one whole prize
# with its ticket, and the race's rubies with the level moved on.
agrees() {
    local kind=$1 before=$2 after=$3 shown=$4
    case $kind in
        spin | rest)
            local paid=$(($(value rubies "$after") - $(value rubies "$before")))
            local boosts=$(($(value health "$after") + $(value turbo "$after") + $(value revive "$after")
                - $(value health "$before") - $(value turbo "$before") - $(value revive "$before")))
            (($(value tickets "$after") == $(value tickets "$before") - 1)) &&
                { ((paid > 0 && boosts == 0)) || ((paid == 0 && boosts == 1)); } &&
                [[ $(sed -E 's/(rubies|tickets|health|turbo|revive)=[^ ]*//g' <<<"$after") == \
                    "$(sed -E 's/(rubies|tickets|health|turbo|revive)=[^ ]*//g' <<<"$before")" ]] ;;
        race)
            local paid=$(($(value rubies "$after") - $(value rubies "$before")))
            ((paid >= 0 && $(value highscore "$after") - $(value highscore "$before") == paid)) &&
                (($(value level "$after") == $(value level "$before") + 1)) &&
                [[ $(sed -E 's/(rubies|highscore|level|tickets)=[^ ]*//g' <<<"$after") == \
                    "$(sed -E 's/(rubies|highscore|level|tickets)=[^ ]*//g' <<<"$before")" ]] ;;
        *) [[ $after == "$shown" && $after != "$before" ]] ;;
    esac
}

# Starts the game again on the save, lets it reach the hub and quits it as a player would.
start_again() {
    : >"$log"
    launch && opened MainUI 1
    quit
    if grep -E "damaged|previous copy|cannot be (read|written)| (Error|Critical):" "$log"; then
        return 1
    fi
}

for kind in $kinds; do
    # What the screen shows after the change: a round that is not killed, but quit some seconds after it.
    prepare
    lead_up "$kind"
    before=$(values "$save")
    change "$kind"
    sleep 4
    shot "$kind-shown"
    quit
    [[ -n ${driver:-} ]] && { kill "$driver" 2>/dev/null || true; wait "$driver" 2>/dev/null || true; driver=; }
    rm -f "$out"/sound-*.wav
    shown=$(values "$save")
    note "$kind: before $before"
    note "$kind: shown  $shown"

    for ((try = 1; try <= tries; try++)); do
        wait_for=${waits[(try - 1) % ${#waits[@]}]}
        prepare
        lead_up "$kind"
        before=$(values "$save")
        change "$kind"
        # The picture is taken while the wait runs, so that it shows the screen at about the kill.
        (sleep "$(awk -v w="$wait_for" 'BEGIN { print w / 2 }')" && shot "$kind-$try") &
        sleep "$wait_for"
        kill -9 "$game"
        wait "$game" 2>/dev/null || true
        [[ -n ${driver:-} ]] && { kill "$driver" 2>/dev/null || true; wait "$driver" 2>/dev/null || true; driver=; }
        wait
        killed=$(values "$save")
        clean=yes
        start_again || clean=no
        rm -f "$out"/sound-*.wav
        after=$(values "$save")
        if [[ $killed == "$after" && $clean == yes ]] && agrees "$kind" "$before" "$after" "$shown"; then
            note "$kind $try, killed ${wait_for} s after: ok     $after"
        else
            note "$kind $try, killed ${wait_for} s after: FAILED killed $killed; started again (clean: $clean) $after"
            failures=$((failures + 1))
        fi
    done
done

note "{\"kinds\":\"$kinds\",\"killsEach\":$tries,\"failures\":$failures,\"out\":\"$out\"}"
((failures == 0))
