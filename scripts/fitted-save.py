#!/usr/bin/env python3
"""Writes a returning player's save for the window journeys: past the first visits, with every level open, rubies to
spare and the main car fitted as asked.

    fitted-save.py SAVE [--upgrades PART=LEVEL,...] [--gadgets FLAGS] [--roof-gun 0/1] [--tutorials KEY=N,...]

--upgrades  the car's upgrade levels, written in the order given (health, turbo, wheels, engine, weapon)
--gadgets   five 0/1 flags in the save's order: magnet, ram, turbo recharger, shield, bomb regeneration
--roof-gun  1 for the roof gun bought and equipped
--tutorials tutorials marked as done, beside the ticket's
"""
import argparse
import json


def pairs(text):
    return [(key, int(value)) for key, value in (item.split("=") for item in text.split(",") if item)]


def gadget_flags(text):
    if len(text) != 5 or set(text) - {"0", "1"}:
        raise argparse.ArgumentTypeError("five 0/1 flags, such as 10000")
    return [flag == "1" for flag in text]


parser = argparse.ArgumentParser()
parser.add_argument("save")
parser.add_argument("--upgrades", type=pairs, default=[])
parser.add_argument("--gadgets", type=gadget_flags, default=[False] * 5)
parser.add_argument("--roof-gun", choices=("0", "1"), default="0")
parser.add_argument("--tutorials", type=pairs, default=[])
options = parser.parse_args()
roof_gun = options.roof_gun == "1"

head = '<?xml version="1.0" encoding="utf-8"?>\n'
names = 'xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema"'


def flags(values):
    return "".join(f"<boolean>{str(value).lower()}</boolean>" for value in values)


def car(index):
    main = index == 0
    # The premium items: tank, antigravs, megaturbo, roof gun, supertank.
    premium = flags([main and roof_gun and item == 3 for item in range(5)])
    levels = "".join(f"<{part}ActLev>{level if main else 0}</{part}ActLev>" for part, level in options.upgrades)
    return (f"<CarInfo><id>{index}</id><bought>{str(main).lower()}</bought>{levels}"
            f"<boughtGadgets>{flags([main and flag for flag in options.gadgets])}</boughtGadgets>"
            f"<premiumBougth>{premium}</premiumBougth><premiumEquipped>{premium}</premiumEquipped></CarInfo>")


seen = "".join(f"<{flag}>false</{flag}>" for flag in [
    "NeedForDB", "NeedForLO", "NeedForButtonLimOffer", "NeedForFB", "FBAfter3lvl", "FBAfter8lvl", "FBAfter12lvl", "isFirst",
    "turboBoostTutorial", "healthBoostTutorial", "premiumShopforFirst", "foundProgress", "needRateUs2"])
shop = f"{head}<Shop {names}>{seen}<currency>5000</currency><Cars>{car(0)}{car(1)}{car(2)}</Cars></Shop>"
level = "<LevelInfo><isOpen>true</isOpen><rewarded>true</rewarded><lgChainDropped>true</lgChainDropped><tickets /></LevelInfo>"
world = f'<PackInfo><isOpen>true</isOpen><packAnimed>true</packAnimed><_level><LevelInfo xsi:nil="true" />{level * 10}</_level></PackInfo>'
levels = (f"{head}<Levels {names}><Max_Active_Pack>4</Max_Active_Pack><Max_Active_Level>9</Max_Active_Level><dayEnded>1</dayEnded>"
          f'<_pack><PackInfo xsi:nil="true" />{world * 4}<PackInfo xsi:nil="true" /></_pack></Levels>')
save = {
    "integers": {"Star": 50, "TutorialLevels": 1, "commentAppear": 0, "tutorial_ticket": 1, **dict(options.tutorials),
                 "uiTpyeAppear": 1, "videoAppear": 1},
    "floats": {},
    "texts": {"Progress+Shop+p_shop": shop, "Progress+Levels+p_levels": levels},
}
with open(options.save, "w") as file:
    json.dump(save, file, indent=1)
