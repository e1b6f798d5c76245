using Skidfray.Level;
using Skidfray.Meta.Garage;
using Skidfray.Race;
using Skidfray.Shell.Language;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Playtest.Tour;

/// <summary>
/// The pictures that go on the contact sheets: each world's four enemies at every stage of damage, and the garage in every
/// language. The levels come from <see cref="LevelsLeg"/>.
/// </summary>
public sealed class ContactLeg : TourLeg
{
    private static readonly float[] Spacing = [-16, -7, 2, 11];
    private static readonly float[] DamageStages = [0, 45, 30];

    public override void Walk(DriverOptions options)
    {
        for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
        {
            Enemies(options, world);
        }

        foreach (var (code, index) in Languages(options).Select((code, index) => (code, index)))
        {
            Garage(options, code, index + 1);
        }
    }

    /// <summary>The world's four enemies side by side on its own ground, hurt a stage further in each picture.</summary>
    private static void Enemies(DriverOptions options, int world)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options);
        if (Resources.Text(LevelFiles.NameOf(world, 1)) is null)
        {
            return;
        }

        var flight = new LevelFlight(game, world, 1);
        flight.Camera.Size = 12;
        flight.FlyTo(50);
        var ground = GroundProbe.Below(new Vector2(flight.X, 60))?.Y ?? 0;
        flight.Camera.Object.Position = new Vector2(flight.X, ground + 4);
        var enemies = Enumerable.Range(1, EnemyDesign.TypesPerWorld).Select(type => Park(world, type, flight.X + Spacing[type - 1])).ToList();
        game.Wait(1.5f);
        foreach (var (damage, stage) in DamageStages.Select((damage, stage) => (damage, stage)))
        {
            enemies.ForEach(enemy => enemy.SetDamage(damage));
            game.Wait(0.4f);
            game.Shot($"enemies-{world}-{stage}");
        }
    }

    /// <summary>The garage's first page and an upgrade's blueprint in one language, switched to as the settings' flags do it.</summary>
    private static void Garage(DriverOptions options, string code, int place)
    {
        using var game = new GameDriver(GarageCatalog.TestScene, options, () => Progress.shop.currency = 1200);
        LocalizationManager.instance.SaveNextAvailableLanguage(code);
        game.Frames();
        game.Click("OpenGarage");
        game.Wait(3.5f);
        game.Shot($"garage-{place:00}-{code}");
        game.Click("UpgradesTab");
        game.Click("2");
        game.Wait(0.8f);
        game.Shot($"blueprint-{place:00}-{code}");
    }

    private static IReadOnlyList<string> Languages(DriverOptions options)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options);
        return [.. Texts.Languages];
    }

    /// <summary>A car of the world's type that stands still on the ground at x.</summary>
    private static Car2DAIController Park(int world, int type, float x)
    {
        var enemy = Template.Named($"Enemy {world}").Make().Require<Car2DAIController>();
        var ground = GroundProbe.Below(new Vector2(x, 60))?.Y ?? 0;
        (enemy.Object.Position, enemy.Object.Rotation) = (new Vector2(x, ground + 2), 0);
        enemy.Object.SetActive(true);
        enemy.constructor.SetCar(type);
        enemy.Init(null);
        RaceManager.instance.activeAIs.Add(enemy);
        enemy.Enabled = true;
        enemy.EngineModule.Torque = enemy.TurboModule.Power = 0;
        return enemy;
    }
}
