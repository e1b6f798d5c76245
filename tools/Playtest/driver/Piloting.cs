using Skidfray.Race;

namespace Skidfray.Playtest.Driver;

/// <summary>
/// Drives a race by its keys alone: it holds turbo on the flat, tilts to land level with the ground, bombs the cars around it,
/// and answers the hints, the boosters and the revive as a player would. It only looks; every act is a key.
/// </summary>
public static class Piloting
{
    private const float LevelEnough = 14;
    private const float FlatEnough = 12;
    private const float GroundBelow = 30;
    private const float WheelsDown = 3.2f;
    private const float BombReach = 18;
    private const float BombPause = 0.8f;

    /// <summary>A hint and the key that ends it, once its buttons may be pressed.</summary>
    private static readonly (string Hint, Key Key, float After)[] Hints =
    [
        ("TILT!", Key.D, 1.6f), ("TURBO!", Key.W, 1.6f), ("BOMBS!", Key.Space, 1.6f), ("TICKET!", Key.Space, 2.4f),
    ];

    /// <summary>Drives for some seconds, or until the race that it drove is over.</summary>
    public static void Autopilot(this GameDriver game, float seconds)
    {
        var pilot = new Pilot(game);
        var hasDriven = false;
        for (var frames = seconds * Clock.FramesPerSecond; frames > 0; frames--)
        {
            var isOver = Game.currentState == Game.gameState.Finish;
            if (isOver && hasDriven)
            {
                break;
            }

            hasDriven |= !isOver;
            pilot.Act();
            game.Frames();
        }

        pilot.LetGo();
    }

    /// <summary>One decision a frame, so that a caller may run the frames itself.</summary>
    public sealed class Pilot(GameDriver game)
    {
        private static readonly LayerMask Ground = LayerMask.Of(Vehicles.Layers.Ground);

        private readonly HashSet<Key> held = [];
        private float hintSeen;
        private float lastBomb;

        /// <summary>The race last driven: looking it up goes through every object of the scene, which a frame should not pay for.</summary>
        private RaceLogic? driven;

        public void Act()
        {
            if (Game.currentState == Game.gameState.Race && Race() is { car: { } car } race && car.Object.IsActive)
            {
                hintSeen = 0;
                Drive(race, car);
                return;
            }

            LetGo();
            Answer();
        }

        /// <summary>The race of the scene, as <see cref="Stage.Find{T}"/> would give it.</summary>
        private RaceLogic? Race()
        {
            if (driven is not { } known || !known.Exists() || !known.Object.IsActive)
            {
                driven = Stage.Find<RaceLogic>();
            }

            return driven;
        }

        public void LetGo()
        {
            foreach (var key in held)
            {
                game.Up(key);
            }

            held.Clear();
        }

        private void Drive(RaceLogic race, Vehicles.Player.Car2DController car)
        {
            var body = car.Object;
            var below = Cast.Ray(body.Position, -Vector2.UnitY, GroundBelow, Ground);
            var slope = below is { } ground ? Angles.Of(new Vector2(ground.Normal.Y, -ground.Normal.X)) : 0;
            var tilt = Angles.Between(slope, body.Rotation);
            var onWheels = below is { Distance: < WheelsDown } && MathF.Abs(tilt) < LevelEnough;

            // Back tilts the nose up, forward tilts it down.
            Hold(Key.D, tilt > LevelEnough && !onWheels);
            Hold(Key.A, tilt < -LevelEnough && !onWheels);
            Hold(Key.W, onWheels && MathF.Abs(slope) < FlatEnough);

            var now = Clock.RealTime;
            if (now - lastBomb > BombPause && car.BombModule._Barrel.Value >= 1 && race.race.activeAIs.Exists(enemy =>
                enemy.Object.IsActive && MathF.Abs(enemy.Object.Position.X - body.Position.X) < BombReach))
            {
                lastBomb = now;
                game.Runtime.Input.SetKey(Key.Space, true);
                game.Runtime.Input.SetKey(Key.Space, false);
            }
        }

        private void Hold(Key key, bool down)
        {
            if (down && held.Add(key))
            {
                game.Down(key);
            }
            else if (!down && held.Remove(key))
            {
                game.Up(key);
            }
        }

        // Hints, the boosters' Play and the revive are all answered by keys. The screen is read once a frame for all of
        // them: reading it goes through every object of the scene.
        private void Answer()
        {
            hintSeen += Clock.RealFrameTime;
            var shown = UiQuery.VisibleTexts();
            foreach (var (hint, key, after) in Hints)
            {
                if (Eyes.SeesText(shown, hint) && hintSeen > after)
                {
                    Tap(key);
                    return;
                }
            }

            if (Eyes.CanClickAny("Play", "Revive"))
            {
                Tap(Key.Enter);
            }
        }

        private void Tap(Key key)
        {
            hintSeen = 0;
            game.Runtime.Input.SetKey(key, true);
            game.Runtime.Input.SetKey(key, false);
        }
    }
}
