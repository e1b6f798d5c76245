namespace Skidfray.Tests.PartyArena;

/// <summary>A round's seated people, played by a pilot to the round's end, with a look every half second at where all stand.</summary>
internal static class BoutPlay
{
    public static void UntilTheEnd(GameDriver game, int seats, float patience, Func<bool> isOver, Action<GameDriver, int> play, Action assertInside)
    {
        for (var frame = 0; frame < patience * Clock.FramesPerSecond && !isOver(); frame++)
        {
            for (var seat = 0; seat < seats; seat++)
            {
                play(game, seat);
            }

            game.Frames();
            if (frame % 30 == 0)
            {
                assertInside();
            }
        }

        Assert.True(isOver());
    }
}
