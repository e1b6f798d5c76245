/*
 * Lays out the panel that a GUIArenaWindow drives and fills in that component's fields. Build
 * makes the group at the top of the window, then adds the arena half, the mission half and the
 * prize card. The two halves share one place, and GUIArenaWindow shows the one that fits the kind
 * of race. The card belongs to the window rather than to the panel, so that it can cover the
 * buttons as well.
 */
namespace Skidfray.Race.Windows;

/// <summary>
/// The top of the arena and mission result: the distance towards the arena's goal, the best so far and, once the goal is
/// reached, the blueprint of the prize; or, after a mission, its reward.
/// </summary>
public static class ArenaPanelLayout
{
    private const float BarWidth = 460;
    /// <summary>
    /// The order is that of the arenas: GUIArenaWindow picks a picture by arena number less one, so
    /// arena 2 shows the second. The blueprints and the coloured pictures both come from this list
    /// and so keep the same indices.
    /// </summary>
    private static readonly Sprite[] Prizes = ["cars/parts/wheel_6", "cars/parts/turbo_6", "weapons/supergun", "cars/tyrannosaur/shell"];

    public static GUIArenaWindow Build(Window window)
    {
        var panel = Ui.Group("ArenaPanel", 560, 150).At(window, Anchor.Top, 0, -168).Object.Add<GUIArenaWindow>();
        // The panel rewrites the window's own title when it is enabled.
        panel.Header = window.Title;
        Arena(panel);
        Mission(panel);
        Reward(window, panel);
        return panel;
    }

    private static void Arena(GUIArenaWindow panel)
    {
        var arena = Ui.Group("Arena", 560, 150).At(panel);
        panel.ForArenaObj = arena.Object;
        panel.dist = Ui.Gold("*M.", 54).At(arena, -60, 44);
        // The four blueprints lie on top of each other, and ShowOnly leaves one of them visible.
        panel.BP = [.. Prizes.Select(prize => Ui.Image(prize, 84).Tinted(Palette.Blue.WithAlpha(0.8f)).At(arena, 220, 40).Object)];
        panel.Score = Ui.Bar("Distance", BarWidth, 36, Hue.Orange, Icon.Flag, 6).At(arena, -30, -14);
        (panel.Score.Max, panel.Score.Value) = (Arenas.Goal, 0);
        panel.Left = Ui.Title("*M.", 22).At(panel.Score, -80, 0);
        panel.Right = Ui.Title("*M.", 22).At(panel.Score, 80, 0);
        // Both bars run to Arenas.Goal, so their fill can be compared by eye although this one is
        // 40 narrower.
        panel.BestScoreSlider = Ui.Bar("Best", BarWidth - 40, 16, Hue.Yellow).At(arena, -10, -48);
        (panel.BestScoreSlider.Max, panel.BestScoreSlider.Value) = (Arenas.Goal, 0);
        panel.best = Ui.Text("BEST *M.", 20).Colored(Palette.PaperText).At(arena, -30, -74);
        panel.TakeReward = Ui.Tag("PRIZE TAKEN", 170, Hue.Green).At(arena, 210, -14).Object;
        panel.NoTakeReward = Ui.Tag("GOAL 3000 M", 170, Hue.Orange).At(arena, 210, -14).Object;
    }

    private static void Mission(GUIArenaWindow panel)
    {
        var mission = Ui.Group("Mission", 560, 150).At(panel).Hidden();
        panel.ForMissionObj = mission.Object;
        Ui.Image(Icon.Medal, 110).At(mission, -180, 10).Bobbing();
        Ui.Title("MISSION COMPLETE!", 36, 330).At(mission, 60, 40);
        panel.MissionRevardText = Ui.Counter("Reward", Icon.Ruby, 190, 56).At(mission, 60, -20);
    }

    /// <summary>The blueprint that reaching the goal earns. It lies over the whole window until it is taken.</summary>
    private static void Reward(Window window, GUIArenaWindow panel)
    {
        var reward = Ui.Card(560, 420, Hue.Blue).Named("Reward").At(window, 0, 10);
        // Blocking keeps clicks from reaching the window's buttons under the card.
        reward.Box.Blocks = true;
        panel.arenaReward = reward.Object;
        Ui.Rays(420).At(reward, 0, 70).Spinning(20);
        panel.fill = [.. Prizes.Select(prize => Ui.Image(prize, 170).At(reward, 0, 70).Object)];
        Ui.Sparkles(300, 200).At(reward, 0, 70);
        panel.textArena = Ui.Title("ARENA *", 30).At(reward, Anchor.Top, 0, -34);
        panel.textzirocka = Ui.Tag("PART */4", 150, Hue.Yellow).At(reward, 170, 140);
        panel.textWinBlueprint = Ui.Title("CONGRATULATIONS! YOU'VE OPENED TANK", 28, 500).At(reward, 0, -70);
        panel.Take = Ui.WideButton("Take", Icon.Check, panel.OnClicTake, "TAKE", Hue.Green, 220).Keys(Key.Enter, Key.Space).At(reward, Anchor.Bottom, 0, 50);
        // The clip grows the card from 0.3 to full size in 0.35 s. Real time keeps it moving even
        // if the race's clock is stopped.
        panel.anim = reward.Object.Add<ClipPlayer>(player => player.UsesRealTime = true)
            .With(new Clip("blueprint").Animate("", Channels.Scale, (0, 0.3f), (0.35f, 1, Ease.OutBack)));
        reward.Hidden();
    }
}
