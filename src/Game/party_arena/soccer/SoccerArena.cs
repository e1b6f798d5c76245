using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// Lays out the soccer stadium: the pitch with its goals, the four footballers and the bot on their kick-off spots, the
/// ball on the centre spot, and the scoreboard over it all.
/// </summary>
public static class SoccerArena
{
    private const float CameraSize = 9;

    // The bot keeps this far off the boards, so that it never pins the ball against them.
    private const float BotInset = 1.05f;

    // Kick-off spots of Red, Blue (and the bot), Green and Yellow, and of the ball.
    private static readonly Vector2[] Spots = [new(-3.2f, 0), new(3.2f, 0), new(5.6f, 2.6f), new(-5.6f, -2.6f), Vector2.Zero];

    public static void Build()
    {
        var match = RoundCamera.Open<SoccerGameController>(CameraSize, Color.Hex(0x3A9145));
        match.TimerSound = "party_tick";
        (match.GoalSound, match.ReferiSound) = ("party_goal", "party_whistle");

        SoccerPitch.Build();
        var spots = new SceneObject("KickOffSpots");
        for (var i = 0; i < Spots.Length; i++)
        {
            match.Gametransform[i] = spots.AddChild("Spot" + (i + 1), Spots[i].X, Spots[i].Y);
        }

        var scores = RoundScreen.Build(
            match,
            "party_music_arena2",
            new RoundHelp("party_arena/soccer/ball", "红黄一队, 蓝绿一队, 用方向键跑动带球", "Red and Yellow against Blue and Green; run the ball with your keys"),
            new RoundHelp(Icon.Cup, "先进三球或两分钟后领先的一队获胜", "First to three goals, or ahead after two minutes, wins"));
        ArenaGoal.Build(scores, "足球", "SOCCER", "先进三球或两分钟后领先的一方获胜", "First to three goals, or ahead after two minutes, wins");
        SoccerScreen.Build(match, scores);

        var players = new SceneObject("Players");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var player = SoccerLayout.Player(players, seat, bot: false);
            match.AddHuman(seat, player.Object);
        }

        var bot = SoccerLayout.Player(players, Seat.Blue, bot: true);
        bot.PlayerBoundaryHolder = SoccerPitch.BoundaryHolder("BotArea", SoccerPitch.HalfHeight - BotInset, BotInset - SoccerPitch.HalfHeight, BotInset - SoccerPitch.HalfWidth, SoccerPitch.HalfWidth - BotInset);
        bot.PuckBoundaryHolder = SoccerPitch.BoundaryHolder("BallArea", SoccerPitch.HalfHeight, -SoccerPitch.HalfHeight, SoccerPitch.HalfWidth + 1, SoccerPitch.HalfWidth + 1);
        match.AiPlayer = bot.Object;
        bot.Object.SetActive(false);

        match.BallObject = SoccerLayout.Ball(new SceneObject("Play"), match).Object;
    }
}
