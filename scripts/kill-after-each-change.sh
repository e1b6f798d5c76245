#!/usr/bin/env bash
# Plays the real game in a virtual display and kills it with SIGKILL right after each kind of change of the player's
# balances and belongings, ten times each, at waits from a tenth of a second to a second after the screen has shown it
# (the part of the screen that the change alters is watched): an upgrade bought in the garage, a gadget set crafting, the
# wheel while it turns and once it has come to rest, the friends window's login gift, the daily bonus, a won race (from
# the log's line of the result), fuel bought with rubies, a map bought in the driving game, and a cup's last scoreboard.
# Each round starts from the same prepared save; after the kill the game is started again and quit, and the saved values
# are set field by field against what the screen had shown: nothing lost, nothing paid twice.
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
kit=$here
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

# Waits until the scene has shown, and the gallery's or the menu's buttons have come to rest.
opened() {
    await "Scene $1," 0 90 && sleep "${2:-3}"
    case $1 in
        Levels) settled 480x90+100+600 ;;
        Menu) settled 360x90+930+600 ;;
    esac
}

# The steps that lead up to each change. Each click waits until the part of the screen that it changes has changed and
# come to rest, however long the game takes on a busy machine.
lead_up() {
    case $1 in
        garage | craft)
            launch --scene Levels && opened Levels
            go 168 632 560x420+690+240                  # GARAGE
            # The garage opens on the tab it was left on: the other tab first, then the one wanted, which must change.
            if [[ $1 == garage ]]; then
                go 1098 204 560x420+690+240 maybe       # GADGETS
                go 840 204 560x420+690+240              # UPGRADES
                go 1144 524 260x80+1030+490             # the engine's row
            else
                go 840 204 560x420+690+240 maybe        # UPGRADES
                go 1098 204 560x420+690+240             # GADGETS
                go 1156 364 260x80+1030+490             # the ram's row
            fi ;;
        spin | rest) launch --scene Levels && opened Levels && go 262 632 300x100+490+610 ;;   # WHEEL
        login)
            launch --scene Levels && opened Levels
            go 238 52 400x80+440+530                    # FRIENDS
            go 640 572 300x60+610+535 ;;                # CONNECT: the stand-in login
        daily) launch --scene Menu && opened Menu && go 982 642 300x100+250+480 ;;   # DAILY BONUS
        race)
            launch --scene Levels && opened Levels
            click 284 480 0                             # level 2
            opened Race 8
            xdotool key Return && sleep 5 ;;            # PLAY, and the countdown
        fuel) launch --scene Levels && opened Levels && go 1229 48 160x60+510+480 ;;  # the fuel's plus
        driving) launch --scene Home && opened Home 4 && settled 300x200+360+200 ;;
        cup) launch --scene TournamentScene ;;
    esac
}

# The change itself; it returns once the screen has shown it.
change() {
    case $1 in
        garage | craft) shown_by 1160 528 200x50+770+25 ;;   # BUY, BUILD: the rubies' count
        spin) shown_by 640 656 200x200+540+160 ;;            # SPIN: the wheel turns
        rest) shown_by 640 656 200x200+540+160 && spin_rests ;;
        login) shown_by 764 562 400x100+440+400 ;;           # LOG IN: the window closes
        daily) shown_by 372 514 300x100+250+480 ;;           # the second day's CLAIM: the window closes
        race)
            # The keys of the kit's drive to a win go on meanwhile; the win is the log's line of the result.
            local wins
            wins=$(lines "results_level win")
            drive_to_win >/dev/null 2>&1 &
            driver=$!
            for _ in $(seq 1 3000); do
                (($(lines "results_level win") > wins)) && break
                sleep 0.05
            done
            # The log has the line within the frame of the win; the screen shows it from the next frame on.
            local frame
            frame=$(region 1280x120+0+0)
            for _ in $(seq 1 50); do
                [[ $(region 1280x120+0+0) != "$frame" ]] && break
                sleep 0.05
            done ;;
        fuel) shown_by 590 507 160x60+290+480 ;;             # 200 rubies for 25 fuel: the gauge's count
        driving) shown_by 495 400 200x50+930+22 ;;           # the dunes, for 30000 coins: the coins' count
        cup)
            # The totals are added up a colour at a time, Red's first, and crowned: the cup is over when the trophy
            # shows above Red's card (the game may run behind the clock on a busy machine, so the screen is watched).
            await "Scene TournamentScene," 0 90
            local corner=40x35+62+256 board
            for step in reveal crown; do
                board=$(region $corner)
                for _ in $(seq 1 300); do
                    [[ $(region $corner) != "$board" ]] && break
                    sleep 0.1
                done
                if [[ $step == reveal ]]; then settled $corner; fi
            done ;;
    esac
}

# Clicks, and waits until the region of the screen (WxH+X+Y) shows something else than it did before the click.
region() { import -window root -crop "$1" -depth 8 ppm:- | md5sum; }
shown_by() {
    local before
    before=$(region "$3")
    for _ in 1 2 3; do
        click "$1" "$2" 0
        for _ in $(seq 1 100); do
            [[ $(region "$3") != "$before" ]] && return 0
            sleep 0.05
        done
    done
    echo "the screen did not change at $3" >&2
}

# Waits until the region has shown the same for a second.
settled() {
    local last="" now same=0
    for _ in $(seq 1 60); do
        now=$(region "$1")
        if [[ $now == "$last" ]]; then
            ((++same >= 3)) && return 0
        else
            same=0
        fi
        last=$now
        sleep 0.4
    done
}

# Clicks until the region changes (a busy machine may miss a click), and waits until it rests. MAYBE: a tab that may be
# open already, and so may not change.
go() {
    local before
    before=$(region "$3")
    for _ in 1 2 3; do
        click "$1" "$2" 0
        for _ in $(seq 1 $([[ -n ${4:-} ]] && echo 10 || echo 50)); do
            [[ $(region "$3") != "$before" ]] && { settled "$3"; return 0; }
            sleep 0.1
        done
        [[ -n ${4:-} ]] && return 0
    done
    echo "nothing changed at $3 after a click at $1,$2" >&2
}

# The wheel turns for some seconds after SPIN; it has come to rest once the pointer's sector stops changing on screen.
spin_rests() {
    local last="" now
    sleep 3
    for _ in $(seq 1 40); do
        now=$(region 200x200+540+160)
        [[ $now == "$last" ]] && return 0
        last=$now
        sleep 0.25
    done
}

# The values that the kinds move, from a save file.
values() {
    local s=$1
    echo "rubies=$(field "$s" Shop currency) fuel=$(field "$s" GameEnergy energy) tickets=$(field "$s" Levels tickets)" \
        "engine=$(field "$s" Shop engineActLev) ramCrafting=$( [[ $(field "$s" Shop Gadget2Time) =~ ^(0001-01-01T00:00:00)?$ ]] && echo no || echo yes)" \
        "health=$(field "$s" Shop healthBost) turbo=$(field "$s" Shop turboBoost) revive=$(field "$s" Shop restoreBoost)" \
        "gift=$(field "$s" Shop forFB) bonusDay=$(field "$s" Levels dayEnded) level=$(field "$s" Levels active_level)" \
        "highscore=$(field "$s" Achievements rubiesHighscore) coins=$(integer "$s" Coins) dunes=$(integer "$s" Level1)" \
        "red=$(integer "$s" RedPlayerCount) blue=$(integer "$s" BluePlayerCount)"
}

value() { grep -o "\b$1=[^ ]*" <<<"$2" | cut -d= -f2; }

# Whether every value set in the first list is in the second (a record that the first had not stored may come new).
kept() {
    local pair
    for pair in $1; do
        [[ $pair == *= ]] || [[ " $2 " == *" $pair "* ]] || return 1
    done
}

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
            # Tickets may be picked up on the way, and the clock may add fuel while the race runs.
            local paid=$(($(value rubies "$after") - $(value rubies "$before")))
            ((paid >= 0 && $(value highscore "$after") - $(value highscore "$before") == paid)) &&
                (($(value level "$after") == $(value level "$before") + 1)) &&
                [[ $(sed -E 's/(rubies|highscore|level|tickets|fuel)=[^ ]*//g' <<<"$after") == \
                    "$(sed -E 's/(rubies|highscore|level|tickets|fuel)=[^ ]*//g' <<<"$before")" ]] ;;
        *) kept "$shown" "$after" && [[ $after != "$before" ]] ;;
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
        if kept "$killed" "$after" && [[ $clean == yes ]] && agrees "$kind" "$before" "$after" "$shown"; then
            note "$kind $try, killed ${wait_for} s after: ok     $after"
        else
            note "$kind $try, killed ${wait_for} s after: FAILED killed $killed; started again (clean: $clean) $after"
            failures=$((failures + 1))
        fi
    done
done

note "{\"kinds\":\"$kinds\",\"killsEach\":$tries,\"failures\":$failures,\"out\":\"$out\"}"
((failures == 0))
