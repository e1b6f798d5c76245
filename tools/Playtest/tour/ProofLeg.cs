/*
 * Plays eight real races: one for each bomb kind from 0 to 5, one for the gadgets and one for the
 * super bonuses. Race is the frame they share: it boots a driver, skips the boosters, waits for
 * the race to be on and holds W while the caller's play callback runs. The fit callback changes
 * the saved car before the race scene is opened, and play acts on the running race, with Arm and
 * Dismiss to help it.
 */
using Skidfray.Race;
using Skidfray.Shell;

namespace Skidfray.Playtest.Tour;

/// <summary>
/// The car's arsenal at work in real races, played by the race's keys: each of the six bombs, the gadgets, the turrets
/// and the three super bonuses.
/// </summary>
public sealed class ProofLeg : TourLeg
{
    private const int Supergun = 3;

    public override void Walk(DriverOptions options)
    {
        for (var kind = 0; kind <= 5; kind++)
        {
            // Both callbacks are finished with when Race returns, so the captured loop variable
            // still holds this round's kind when they read it.
            Race(options, 1, 5, save => save.weaponActLev = kind, game =>
            {
                game.Wait(5);
                for (var bomb = 0; bomb < 3; bomb++)
                {
                    Arm();
                    game.Press(Key.Space);
                    game.Wait(0.35f);
                    game.Shot($"bomb-{kind}-{bomb}-thrown");
                    game.Wait(0.9f);
                    game.Shot($"bomb-{kind}-{bomb}-blast");
                }
            });
        }

        Race(options, 2, 8, save =>
        {
            Array.Fill(save.boughtGadgets, true);
            (save.premiumBougth[Supergun], save.premiumEquipped[Supergun]) = (true, true);
        }, game =>
        {
            // The counter names the ten pictures, 02s to 20s, and matches the waits of two
            // seconds; time spent in Dismiss comes on top of it.
            for (var second = 2; second <= 20; second += 2)
            {
                game.Wait(2);
                Dismiss(game);
                game.Shot($"gadgets-{second:00}s");
            }
        });

        Race(options, 3, 5, _ => { }, game =>
        {
            foreach (var (key, name) in new[] { (Key.D1, "freeze"), (Key.D2, "thunder"), (Key.D3, "meteors") })
            {
                game.Wait(4);
                Dismiss(game);
                game.Press(key);
                game.Until(() => Eyes.CanClick("Cancel"), "the video plays", 5);
                // Cancel has to be seen first by the wait above, otherwise this condition would
                // already hold before the video had begun.
                game.Until(() => !Eyes.CanClick("Cancel"), "the video has been watched", 20);
                game.Wait(1);
                Dismiss(game);
                game.Shot($"super-{name}-1s");
                // The waits add up to 1, 2.5 and 4 seconds after the video, and the middle picture
                // is named 2s.
                game.Wait(1.5f);
                Dismiss(game);
                game.Shot($"super-{name}-2s");
                game.Wait(1.5f);
                game.Shot($"super-{name}-4s");
            }
        });
    }

    /// <summary>Answers a hint that the race has put up, once it takes an answer.</summary>
    private static void Dismiss(GameDriver game)
    {
        // Costs no time when the text is absent, as the wait is then not reached. If the button
        // does not become clickable within the limit, the hint is left standing and the caller
        // goes on.
        if (Eyes.SeesText("TICKET!") && game.TryUntil(() => Eyes.CanClick("TapToContinue"), 4))
        {
            game.Click("TapToContinue");
            game.Wait(0.5f);
        }
    }

    private static void Arm()
    {
        var bombs = RaceLogic.instance.car.BombModule._Barrel;
        // Raises the barrel to at least 1 so that the next throw has a bomb: 0.3 becomes 1, while
        // 4 stays 4.
        bombs.Value = MathF.Max(bombs.Value, 1);
    }

    /// <summary>A real race of a level, on turbo, in the main car fitted as the save says.</summary>
    private static void Race(DriverOptions options, int world, int level, Action<Progress.Shop.CarInfo> fit, Action<GameDriver> play)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options, () => fit(Progress.shop.Cars[0]));
        (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)world, (byte)level);
        game.Open(SceneNames.Race);
        game.Until(() => Eyes.CanClick("Play"), "the boosters can be skipped", 20);
        game.Press(Key.Enter);
        game.Until(() => Game.currentState == Game.gameState.Race, "the race is on", 20);
        // Held until play returns, so the car keeps driving through all the pictures.
        game.Down(Key.W);
        play(game);
        game.Up(Key.W);
    }
}
