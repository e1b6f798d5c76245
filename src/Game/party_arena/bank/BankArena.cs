/*
 * Builds the bank game's scene around one BankgameController. The street field comes first because
 * it returns the match that the HUD, banks, spawner and stickmen are attached to. The spawner gets
 * spots and a box factory, and a box brought to a bank scores for that bank's seat.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Bank;

/// <summary>
/// Lays out the bank game: the street field with a bank for each colour, eight spots between the streets where money boxes
/// turn up, and the stickmen beside their banks.
/// </summary>
public static class BankArena
{
    /// <summary>
    /// Links MoneyBox, which puts boxes on this layer, with the stickmen, who are told to sense it.
    /// </summary>
    public const string MoneyLayer = "Money";

    public static void Build()
    {
        var match = StreetField.Build<BankgameController>();
        var scores = TimedHud.Build(
            match,
            "01 : 25",
            "party_music_arena1",
            new RoundHelp(Icon.Coin, "捡起钱箱, 穿过马路存进你的银行", "Pick up a money box and carry it across the street to your bank"),
            new RoundHelp(Icon.Car, "小心汽车! 被撞会丢掉钱箱", "Mind the cars! A hit loses your money"));
        ArenaGoal.Build(scores, "银行", "BANK", "把钱箱带过马路存进银行, 存得最多的赢", "Carry money over the street to your bank; most banked wins");

        var banks = new SceneObject("Banks");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // The index is the seat, which the bank also keeps as its index into ColorCount.
            match.HomeObject[seat] = BankLayout.Bank(banks, seat, StreetField.Homes[seat]);
        }

        var spots = new SceneObject("MoneySpots");
        var spawner = match.Object.Add<MoneySpawner>();
        spawner.SpawnPoints = [.. BankLayout.Spots.Select((at, index) => spots.AddChild("MoneySpot" + (index + 1), at.X, at.Y))];
        // Passed as a factory, so each call gives a new box.
        spawner.MoneyBox = BankLayout.MoneyBox;
        foreach (var spot in spawner.SpawnPoints)
        {
            spot.AddSprite("Mat", "party_arena/bank/spot", order: -28).Size = new Vector2(1.5f);
        }

        var kit = new StreetKit(true, BankLayout.Carried, BankLayout.Coins, BankLayout.Spark, "party_pick_up", "party_knock_down1", "party_knock_down2");
        ChickenArena.Stickmen(match, kit, sensed: MoneyLayer);
    }
}
