/*
 * Exercises RaceManagerBase with plain scene objects, so that its position, timing and outcome can
 * be watched on a small panel. OnStart passes the objects to Init, so the obj_ fields must be
 * filled before it. In each frame the base runs first, then the enemies move if the race has
 * started, then the panel is drawn.
 */
using System.Globalization;
using Skidfray.Race;

namespace Skidfray.Devtools.RaceHarness;

/// <summary>Runs the race's bookkeeping over blocks that stand for the cars: the enemies creep right until one side wins.</summary>
public sealed class RaceManagerExample : RaceManagerBase
{
    public SceneObject obj_Start = null!;
    public SceneObject obj_Finish = null!;
    public SceneObject obj_Car = null!;
    public SceneObject[] obj_enemies = [];

    /// <summary>Whole seconds as minutes and two-digit seconds: 0:07, 2:35.</summary>
    public static string Clockface(float seconds)
    {
        // The cast drops the fraction, so 65.9 becomes 65 and reads 1:05. Minutes are not carried
        // into hours: 3600 reads 60:00.
        var whole = (int)seconds;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }

    public override void OnPositionChanged() =>
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{position}/{carTransforms.Count - 1}/{totalCars}"));

    public override void OnFinish()
    {
        base.OnFinish();
        Log.Info("OnFinish");
    }

    public override void OnLose()
    {
        base.OnLose();
        Log.Info("OnLose");
    }

    protected override void OnStart() => Init(obj_Car, obj_Start, obj_Finish, obj_enemies);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isStarted)
        {
            foreach (var enemy in obj_enemies)
            {
                // The array keeps its entries even when an enemy is gone from the scene, so each
                // is checked before it is moved.
                if (enemy.Exists())
                {
                    // The step is per frame, not per second, so the pace follows the frame rate.
                    // At no more than 0.05 a frame, 28 units take at least 560 frames.
                    enemy.Position += new Vector2(Dice.Range(0.001f, 0.05f), 0);
                }
            }
        }

        DrawPanel();
    }

    private void DrawPanel()
    {
        // The call both draws the button and reports its click, so once the race has started it is
        // neither shown nor able to start it again.
        if (!isStarted && Immediate.Button(new Rect(10, 10, 100, 75), "Start Race"))
        {
            StartRace();
        }

        Immediate.Label(new Rect(10, 10, 100, 50), Clockface(timeElapsed));
        if (Immediate.Button(new Rect(350, 10, 100, 75), "Restart"))
        {
            Stage.Load(Stage.SceneName);
        }

        Immediate.Label(
            new Rect(150, 10, 150, 75),
            string.Create(CultureInfo.InvariantCulture, $"position \t\t {position}\nreal cars \t\t {carTransforms.Count - 1}\nstart cars \t\t {totalCars}"),
            16);
    }
}
