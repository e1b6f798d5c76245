/*
 * Builds one world's page as a group: picture and title ribbon first, then the fire at the boss's
 * stop, then a level icon on each stop. MapRoad.Stop gives the position for both the fire and the
 * icons, so they stay together when the road changes. Build returns the page and passes the fire's
 * object out separately, so a caller can reach it without searching the page.
 */
namespace Skidfray.Meta.Map;

/// <summary>One world's page: its picture with the road, its title, its nine stops and the fire over its boss.</summary>
internal static class WorldPageLayout
{
    public static Box Build(int world, out SceneObject boss)
    {
        var page = Ui.Group($"{world}", MapRoad.PageWidth, 720);
        page.Object.Add<LevelPackCheck>();
        Ui.Image(MapWorlds.Page(world), MapRoad.PageWidth, 720).Named("Picture").At(page);
        // Worlds count from 1 and the lists from 0: world 1 reads entry 0, and a world of 0 would
        // ask for entry -1.
        Ui.Ribbon(MapWorlds.Titles[world - 1], 420, MapWorlds.Hues[world - 1]).Scaled(0.64f).At(page, 0, 296);

        var bossStop = MapRoad.Stop(world, GameConstants.LEVELS_PER_WORLD);
        boss = BossFire().At(page, bossStop.X, bossStop.Y).Object;
        for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
        {
            var stop = MapRoad.Stop(world, level);
            LevelIconLayout.Build(world, level, icon => icon.OnClick()).At(page, stop.X, stop.Y);
        }

        return page;
    }

    private static Box BossFire()
    {
        var fire = Ui.Group("BossFire");
        Ui.Glow(240, Color.Hex(0xFF5A2E, 0.8f)).At(fire, 0, 10).Pulsing(0.12f, 1.4f);
        Ui.Image("map/parts/boss", 84).At(fire, 0, 86).Bobbing(0, 6, 1.8f);
        new SceneObject("Embers").Add<ParticleEmitter>(emitter => (emitter.Style, emitter.UsesRealTime) = (Embers, true))
            .At(fire, 0, 20);
        return fire;
    }

    /// <summary>
    /// Each read makes a new style. An ember starts at 0.4 of its size, is full at 0.3 of its life
    /// and shrinks to nothing by the end.
    /// </summary>
    private static ParticleStyle Embers => new()
    {
        Sprites = ["ui/sparkle"],
        Rate = 9,
        Loops = true,
        Duration = 1,
        Area = new Vector2(90, 20),
        Life = (0.8f, 1.4f),
        Speed = (40, 90),
        Direction = (70, 110),
        Size = (10, 22),
        Colors = [Palette.Orange, Palette.Yellow, Color.Hex(0xFF5A2E)],
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 0)),
        FollowsEmitter = true,
    };
}
