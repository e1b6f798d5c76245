using Skidfray.Party.Effects;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.BoxGame;

/// <summary>
/// Lays out the box game: a boxing ring on a gym floor, the mystery box in the middle with a lamp in each corner, and a boxer
/// at each corner of the ring facing the box over its push button.
/// </summary>
public static class BoxArena
{
    public const float BoxerDistance = 6.4f;
    public const float ButtonDistance = 4.1f;
    private const float CameraSize = 9;
    private static readonly Vector2 Hall = new(36, 20);

    public static void Build()
    {
        var match = RoundCamera.Open<BoxGameController>(CameraSize, Color.Hex(0x5B3A6E));
        match.Object.Get<SoundSource>()!.Volume = 0.8f;
        match.TimerSound = "party_tick";
        (match.CoinSound, match.BombSound) = ("party_coin", "party_bomb");
        match.TextPrefab = BoxEffects.ScoreText;

        var hall = new SceneObject("Hall");
        Ribbon.Floor(hall, "Floor", Rect.Around(Vector2.Zero, Hall), BoxLayout.Art + "floor", 8, -40);
        hall.AddSprite("Ring", BoxLayout.Art + "ring", order: -30).Size = new Vector2(16.6f);
        MysteryBox.Build(hall, match);

        var scores = TimedHud.Build(
            match,
            "00 : 40",
            "party_music_arena2",
            new RoundHelp(Icon.Target, "按键出拳, 打中按钮拿走盒子上的分数", "Press your key to punch the button and take the box's points"),
            new RoundHelp(Icon.Skull, "炸弹扣五分, 出拳太快会头晕", "The bomb costs 5; punch too fast and you get dizzy"));
        ArenaGoal.Build(scores, "箱子", "BOXES", "抢先打中按钮, 拿走盒子上的分数", "Punch your button first to take the points on the box");

        var boxers = new SceneObject("Boxers");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var toward = Corner(seat);
            var facing = Angles.Of(-toward) - 90;
            var button = PushButton.Build(hall, seat, toward * ButtonDistance, facing);
            var boxer = BoxLayout.Boxer(boxers, seat, toward * BoxerDistance, facing, button);
            match.AddHuman(seat, boxer.Object);
        }
    }

    /// <summary>The way from the box to a seat's corner: Red top left, Blue top right, Green bottom left, Yellow bottom right.</summary>
    public static Vector2 Corner(int seat) => Angles.Direction(seat switch
    {
        Seat.Red => 135,
        Seat.Blue => 45,
        Seat.Green => 225,
        _ => 315,
    });
}
