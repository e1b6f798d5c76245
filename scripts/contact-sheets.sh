#!/usr/bin/env bash
# Contact sheets of the car game: every level at its busiest stretch, the sixteen enemies unharmed and at both stages of
# damage, and the garage in every language; then a sonogram of every effect and a loudness table of the clips.
#
#   scripts/contact-sheets.sh [OUT]        (OUT defaults to /tmp/contact-sheets)
#
# Needs ImageMagick's montage, sox and xvfb-run. Run from the repository's root after a release build.
set -euo pipefail

out=${1:-/tmp/contact-sheets}
font=/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf
sounds=artifacts/bin/Desktop/release/content/sounds
mkdir -p "$out"

tour() {
    xvfb-run -a -s "-screen 0 1280x720x24" \
        dotnet run --project tools/Playtest -c Release --no-build -- tour --only "$1" --out "$out/$1" >"$out/$1.log"
}
tour levels
tour contact

levels=()
for world in 1 2 3 4; do
    for level in 1 2 3 4 5 6 7 8 9; do
        levels+=("$out/levels/levels-level-$world-$level.png")
    done
done
montage -font "$font" "${levels[@]}" -tile 6x6 -geometry 426x240+4+4 -background '#222' "$out/levels.png"

enemies=()
for world in 1 2 3 4; do
    for stage in 0 1 2; do
        enemies+=("$out/contact/contact-enemies-$world-$stage.png")
    done
done
montage -font "$font" "${enemies[@]}" -tile 3x4 -geometry 640x360+4+4 -background '#222' "$out/enemies.png"

montage -font "$font" -label '%t' -pointsize 16 "$out"/contact/contact-garage-*.png -tile 4x4 -geometry 640x360+4+4 \
    -background '#ddd' "$out/garage.png"
montage -font "$font" -label '%t' -pointsize 16 "$out"/contact/contact-blueprint-*.png -tile 4x4 -geometry 640x360+4+4 \
    -background '#ddd' "$out/blueprint.png"

# The car game's effects: the party and driving games keep their own prefixes.
effects=(actor bns crash exp gfx_ gui bullet blueprint fortune fuel shop boosters comics map_)
mkdir -p "$out/sonograms"
for prefix in "${effects[@]}"; do
    for clip in "$sounds/$prefix"*.wav; do
        sox "$clip" -n remix - spectrogram -x 240 -y 120 -r -o "$out/sonograms/$(basename "$clip" .wav).png"
    done
done
montage -font "$font" -label '%t' -pointsize 12 "$out"/sonograms/*.png -tile 8x -geometry 240x120+3+3 -background '#ddd' \
    "$out/effects-sonograms.png"

mkdir -p "$out/tunes"
tunes=(music_gameplay1 music_gameplay2 music_interface music_level_end gameLevel_1 gameLevel_2)
for tune in "${tunes[@]}"; do
    sox "$sounds/$tune.wav" -n remix - trim 0 12 rate 11025 spectrogram -x 600 -y 200 -z 90 -t "$tune" \
        -o "$out/tunes/$tune.png" 2>/dev/null
done
tune_sonograms=()
for tune in "${tunes[@]}"; do
    tune_sonograms+=("$out/tunes/$tune.png")
done
montage "${tune_sonograms[@]}" -tile 2x -geometry +3+3 "$out/music-sonograms.png"

loops=gfx_turbo_01_sn,gfx_bomb_01_sn,gfx_cage_01_sn,gfx_cage_02_sn,gfx_earthquake_01_sn,gfx_freeze_01_sn,gui_shop_cogweels_sn,fortune
python3 scripts/sound-levels.py "$sounds" "${effects[@]}" music gameLevel \
    --loops "$loops,$(IFS=,; echo "${tunes[*]}")" >"$out/loudness.txt"

echo "Sheets in $out: levels.png enemies.png garage.png blueprint.png effects-sonograms.png music-sonograms.png loudness.txt"
