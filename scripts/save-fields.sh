# Reads values out of a save file, for the scripts that check what the game stored; sourced by them.
#   field SAVE RECORD ELEMENT   the first ELEMENT of a record of the car game's progress, such as "Shop currency"
#   integer SAVE KEY            an integer of the preference store, such as "Coins"; empty when there is none

field() {
    local key="Progress+$2+p_$(tr '[:upper:]' '[:lower:]' <<<"${2:0:1}")${2:1}"
    [[ $2 == GameEnergy ]] && key="Progress+GameEnergy+p_energy"
    jq -r --arg key "$key" '.texts[$key] // ""' "$1" | grep -o "<$3>[^<]*</$3>" | head -1 | sed -E 's/<[^>]+>//g' || true
}

integer() { jq -r --arg key "$2" '.integers[$key] // ""' "$1"; }
