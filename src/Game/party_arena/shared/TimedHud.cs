using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Shared;

/// <summary>The interface of a round against the clock: the clock at the top and each seat's score in its corner.
/// It returns the score labels, in colour order.</summary>
public static class TimedHud
{
    public static Label[] Build(TimedScoreController match, string start, string music, params RoundHelp[] help)
    {
        var scores = RoundScreen.Build(match, music, help);
        match.ColorText = scores;
        var clock = Ui.Pill(260, 62).Named("Timer").At(scores[0].Object.Root.Require<Box>(), Anchor.Top, 0, -44);
        Ui.Image(Icon.Clock, 40).At(clock, -90, 0);
        match.TimerText = [Ui.Title(Ui.Raw(start), 34, 170).At(clock, 20, 2)];
        return scores;
    }
}
