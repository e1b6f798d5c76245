/*
 * Builds the position bar with three displays stacked in one place: a level's track, an arena's
 * distance and a mission's count. Build makes the sliding group and the track, then Arena and
 * Mission add the other two and fill the bar's fields. The level display starts visible and the
 * others hidden, until InitProgressBar picks by the kind of race.
 */
namespace Skidfray.Race.Hud;

/// <summary>The top of the screen: the track with the cars' heads and the flag, an arena's distance, or a mission's count.</summary>
public static class PositionBarLayout
{
    private const float Width = 500;
    private const float Height = 26;
    private const int EnemyMarkers = 10;

    public static GUIPositionBar Build(Box hud)
    {
        // The outer group fixes the place on screen and the inner one slides inside it, so the
        // clip can count from 0 whatever the offset here.
        var frame = Ui.Group("Position", Width, 90).At(hud, Anchor.Top, 0, -62);
        var bar = Ui.Group("Slide", Width, 90).At(frame).Object.Add<GUIPositionBar>();
        // Half a second from 0 to 170 takes the bar off the screen. HideProgressBar plays it
        // forwards and SetProgressBar backwards.
        bar.pAnimation = bar.Object.Add<ClipPlayer>().With(new Clip("slide").Animate("", Channels.Y, (0, 0), (0.5f, 170, Ease.InOut)));

        bar.ForLvlSlider = Ui.Group("Level", Width, 90).At(bar).Object;
        bar.progressSlider = Ui.Bar("Progress", Width, Height, Hue.Yellow, segments: 4).At(bar.ForLvlSlider);
        bar.progressSlider.Value = 0;
        var start = Ui.Image(Hue.Green.Of("ui/round_small"), 36).Named("Start").At(bar.ForLvlSlider, -Width / 2, 0);
        Ui.Image(Icon.Play, 22).At(start, 2, 0);
        Ui.Image(Icon.Flag, 58).Named("Flag").At(bar.ForLvlSlider, (Width / 2) + 12, 20);
        bar.background = bar.progressSlider.Fill;
        // Anchored to the left end, so a marker's x is simply its share of the width: halfway
        // along a width of 500 is x = 250.
        var heads = Ui.Group("Heads").At(bar.background, Anchor.Left, 0, 10);
        // Even places get the boar and odd ones the rat. With more than ten enemies GUIPositionBar
        // copies the first marker, so the extra ones are boars.
        bar.thumbsList = [.. Enumerable.Range(0, EnemyMarkers).Select(i => Head(heads, i % 2 == 0 ? "race/head_boar" : "race/head_rat").Hidden().Object)];
        bar.Thumb = Head(heads, "race/head_hero").Object;

        bar.ForArenaSlider = Ui.Group("Arena", Width, 90).At(bar).Hidden().Object;
        Arena(bar);
        Mission(bar);
        return bar;
    }

    private static Image Head(Box heads, Sprite face) => Ui.Image(face, 54).Named("Head").At(heads);

    private static void Arena(GUIPositionBar bar)
    {
        // Everything else in this method hangs on the slider. In a mission InitProgressBar turns
        // on ForArenaSlider but turns off this slider, and the labels and reward icons vanish with
        // it.
        bar.arenaSlider = Ui.Bar("Distance", Width, Height, Hue.Orange, segments: 6).At(bar.ForArenaSlider);
        bar.arenaSlider.Value = 0;
        Ui.Image(Icon.Flag, 58).Named("Goal").At(bar.arenaSlider, (Width / 2) + 12, 20);
        // Both labels get the same number, but FollowArena shows one at a time: the right one up
        // to 600, the left one beyond.
        bar.textL = Ui.Title("* M", 24).Aligned(Anchor.Left).At(bar.arenaSlider, Anchor.Left, 16, 0);
        bar.textR = Ui.Title("* M", 24).Aligned(Anchor.Right).At(bar.arenaSlider, Anchor.Right, -16, 0);
        bar.Metraj = Ui.Gold("* M", 34).At(bar.arenaSlider, 0, -40);
        bar.BestScore = Ui.Title("BEST * M", 22).Aligned(Anchor.Left).At(bar.arenaSlider, Anchor.Left, 0, -40);
        bar.TakeReward = Ui.Image(Icon.Check, 40).At(bar.arenaSlider, Anchor.Right, 40, -38).Object;
        // Shares its spot with the tick above; BeginArena shows the tick for an arena already won
        // and the gift otherwise.
        bar.NoTakeReward = Ui.Image(Icon.Gift, 44).At(bar.arenaSlider, Anchor.Right, 40, -38).Pulsing().Object;
    }

    private static void Mission(GUIPositionBar bar)
    {
        var mission = Ui.Group("Mission", Width, 90).At(bar).Hidden();
        bar.MissionContainer = mission.Object;
        bar.MissionProgress = Ui.Bar("Count", Width - 120, Height + 8, Hue.Green, segments: 5).At(mission, 40, 0);
        // The five icons lie on top of each other, and BeginMission activates only the one that
        // matches the mission's type.
        var icons = Ui.Group("Icons", 60, 60).At(mission, -(Width / 2) + 20, 0);
        bar.MissionIcoKill = Ui.Image(Icon.Enemy, 60).At(icons).Object;
        bar.MissionIcoDistance = Ui.Image(Icon.Flag, 60).At(icons).Object;
        bar.MissionIcoFrontFlip = Ui.Image(Icon.Flip, 60).At(icons).Object;
        bar.MissionIcoBackFlip = Ui.Image(Icon.Flip, 60).At(icons).Turned(180).Object;
        bar.MissionIcoRubis = Ui.Image(Icon.Ruby, 60).At(icons).Object;
        // The count is aligned right and the goal left, on either side of the slash, so longer
        // numbers grow away from it.
        bar.CountInMoment = Ui.Title("0", 30).Aligned(Anchor.Right).At(mission, 36, -2);
        Ui.Title(Ui.Raw("/"), 30).At(mission, 48, -2);
        bar.CountMax = Ui.Title("0", 30).Aligned(Anchor.Left).At(mission, 60, -2);
        var done = Ui.Image(Icon.Check, 64).Named("Done").At(mission, (Width / 2) + 10, 6).Object;
        // "Done" is the name given to the tick, so the two must change together. The tick appears
        // at 0.05 s and reaches full size by 0.4 s, while the whole mission group swells to 1.15
        // and settles by 0.5 s.
        bar.WinMissionAnim = mission.Object.Add<ClipPlayer>().With(new Clip(GUIPositionBar.CompletedClip)
            .Animate("Done", Channels.Active, (0, 0), (0.05f, 1, Ease.Jump))
            .Animate("Done", Channels.Scale, (0, 0), (0.4f, 1, Ease.OutBack))
            .Animate("", Channels.Scale, (0, 1), (0.2f, 1.15f, Ease.Out), (0.5f, 1, Ease.InOut)));
        // Keeps the tick out of sight until the clip switches it on.
        done.SetActive(false);
    }
}
