using Skidfray.Party.Host;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;
using Skidfray.Services.Host;

namespace Skidfray.PartyArena.Ghost;

/// <summary>
/// Lays out the haunted courtyard, seen from above: flagstones walled round and centred on the middle, its corners walled off,
/// tombs and candles about, the four players in their corners, and the first ghost waiting in the middle.
/// </summary>
public static class GhostArena
{
    public const float HalfWidth = 11.5f;
    public const float HalfHeight = 6.8f;
    public const float Corner = 3.6f;
    private const float CameraSize = 9;

    public static void Build()
    {
        GhostLayout.LetGhostsPass();
        var camera = Camera.CreateMain(CameraSize, Color.Hex(0x241B3A));
        var match = camera.Object.Add<GhostGameController>();
        camera.Object.Add<ShowAds>();
        camera.Object.Add<Service>();
        camera.Object.Add<SoundSource>();
        (match.SoundGo, match.ButtonSound) = ("party_go", "party_button");

        var yard = new SceneObject("Courtyard");
        GhostYard.Ground(yard, Outline());
        GhostYard.Walls(yard, Outline());
        GhostYard.Tombs(yard);

        var scores = RoundScreen.Build(
            match,
            "party_music_arena2",
            new RoundHelp(Icon.Gamepad, "推摇杆跑开, 别被鬼碰到", "Run with your stick; don't let a ghost touch you"),
            new RoundHelp(Icon.Skull, "被抓到就变成鬼, 去抓别人", "Caught? You turn into a ghost: go and catch the others"),
            new RoundHelp(Icon.Crown, "最后一个活着的人获胜", "The last one still alive wins"));
        ArenaGoal.Build(scores, "幽灵", "GHOST", "别被鬼碰到, 被抓的变成鬼, 最后活着的赢", "Run from the ghosts; the caught turn ghost; last one alive wins");
        RoundScreen.HideScores(scores);

        var players = new SceneObject("Players");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var start = Start(seat);
            var facing = Angles.Of(-start) - 90;
            match.Player[seat] = GhostLayout.Runner(players, seat, start, facing).Object;
            match.Player[seat]!.SetActive(false);
            if (seat > Seat.Red)
            {
                match.AIPlayer[seat - 1] = GhostLayout.Fleer(players, seat, start, facing + 90);
                match.AIPlayer[seat - 1]!.SetActive(false);
            }
        }

        var first = GhostLayout.Ghost(Seat.Count, chases: true);
        first.Get<GhostAiPlayer>()!.IsSceneGhost = true;
        first.SetActive(false);
        match.GhostObject = [first];
    }

    /// <summary>The courtyard's inner outline, counter-clockwise from the right end of its top wall.</summary>
    public static Vector2[] Outline() =>
    [
        new(HalfWidth - Corner, HalfHeight), new(-HalfWidth + Corner, HalfHeight), new(-HalfWidth, HalfHeight - Corner),
        new(-HalfWidth, -HalfHeight + Corner), new(-HalfWidth + Corner, -HalfHeight), new(HalfWidth - Corner, -HalfHeight),
        new(HalfWidth, -HalfHeight + Corner), new(HalfWidth, HalfHeight - Corner),
    ];

    // Each seat starts in its own corner of the screen, a little way in from the walls.
    private static Vector2 Start(int seat) => new(seat % 2 == 0 ? -HalfWidth + 3.4f : HalfWidth - 3.4f, seat < 2 ? HalfHeight - 2.6f : -HalfHeight + 2.6f);
}
