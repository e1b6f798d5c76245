/*
 * Feeds a fixed set of reusable enemy cars into the race from a list of placement records.
 * CreateStack builds the cars and sets the object to follow, so it must come before Restart, which
 * loads the records and starts the work per frame. Records pass from rStack through
 * needToActivateList to SpawnCar, while cars go from stack to activeList and back once they are
 * switched off. Activate runs before Track in each frame.
 */
using System.ComponentModel.DataAnnotations;
using Skidfray.Level.Records;
using Skidfray.Race;

namespace Skidfray.Level.Enemies;

/// <summary>Brings enemy cars into the race as the camera reaches their places, and keeps those that stray close by.</summary>
public sealed class AIActivator : Component
{
    /// <summary>In activation distances: a car is parked beyond the first, and one ahead is put down again within the second.</summary>
    private const float StrayRange = 2;
    private const float ReturnRangeAhead = 1.5f;

    private const int OrdersPerCar = 10;

    private readonly Stack<AIObjectNode> rStack = [];
    private readonly Stack<AIObject> stack = [];
    private readonly List<AIObjectNode> needToActivateList = [];
    private readonly List<AIObject> activeList = [];
    private SceneObject followTransform = null!;
    private bool isStarted;

    public float distanceToActivate => LevelBuilder.aiAD;

    /// <summary>The cars in play, running or parked.</summary>
    public IReadOnlyList<AIObject> Live => activeList;

    public void CreateStack(SceneObject follower, [Range(1, GameConstants.WORLDS_COUNT)] int pack, int stackLength)
    {
        followTransform = follower;
        var template = Template.Named($"Enemy {pack}");
        for (var i = 0; i < stackLength; i++)
        {
            var car = template.Make(Object, copy => copy.SetActive(false));
            foreach (var sprite in car.GetAllInChildren<SpriteView>(includeInactive: true))
            {
                // Each car gets its own band of ten drawing orders, the third one starting 20
                // higher, so that the sprites of overlapping cars don't mix.
                sprite.Order += i * OrdersPerCar;
            }

            stack.Push(new AIObject(car));
        }
    }

    public void Restart(List<AIObjectNode> records)
    {
        foreach (var car in activeList)
        {
            car.Withdraw();
            stack.Push(car);
        }

        activeList.Clear();
        needToActivateList.Clear();
        rStack.Clear();
        // Pushed in reverse so that the first record lies on top. Activate stops at the first
        // record out of reach, so the list has to be sorted by rising x.
        foreach (var record in Enumerable.Reverse(records))
        {
            rStack.Push(record);
        }

        isStarted = true;
    }

    protected override void OnFrame()
    {
        if (isStarted)
        {
            Activate(followTransform.Position.X, distanceToActivate);
            Track(followTransform.Position.X, distanceToActivate);
        }
    }

    private void Activate(float cameraX, float reach)
    {
        while (rStack.TryPeek(out var next) && next.X <= cameraX + reach)
        {
            needToActivateList.Add(rStack.Pop());
        }

        for (var i = needToActivateList.Count - 1; i >= 0; i--)
        {
            var record = needToActivateList[i];
            // A record marked isAhead waits until the camera has passed it by the full reach, so
            // its car appears behind. With a reach of 30 and a record at x 100, an ordinary car
            // comes once the camera is beyond 70, an isAhead one beyond 130.
            if (record.X < (record.isAhead ? cameraX - reach : cameraX + reach))
            {
                needToActivateList.RemoveAt(i);
                SpawnCar(record);
            }
        }
    }

    private void Track(float cameraX, float reach)
    {
        for (var i = activeList.Count - 1; i >= 0; i--)
        {
            var car = activeList[i];
            var lead = car.position.X - cameraX;
            // A car that has been switched off, by Withdraw or otherwise, is free for another
            // record.
            if (!car.gameObject.IsActiveSelf)
            {
                activeList.RemoveAt(i);
                stack.Push(car);
            }
            else if (car.enabled)
            {
                if (MathF.Abs(lead) > StrayRange * reach || !car.HasGroundLoaded)
                {
                    car.SetEnabled(false);
                }
            }
            else if (lead < -reach || lead > ReturnRangeAhead * reach)
            {
                // A parked car moves towards the camera until its lead is within range; for a
                // reach of 30 that is -30 to 45. SetEnabled can still refuse for lack of ground,
                // and is then tried again in the next frame.
                car.position -= new Vector2(MathF.Sign(lead) * car.aiController.InvisibleSpeed * Clock.FrameTime, 0);
            }
            else
            {
                car.SetEnabled(true);
            }
        }
    }

    /// <summary>With every car in play the record is lost, and the rearmost car makes room for the next one.</summary>
    private void SpawnCar(AIObjectNode record)
    {
        if (!stack.TryPop(out var car))
        {
            // Withdraw only switches the car off; Track returns it to the stack later in the same
            // frame.
            activeList.MinBy(other => other.position.X)?.Withdraw();
            return;
        }

        car.position = record.position.AsVector2();
        // The record's Z holds the rotation, not a depth.
        car.gameObject.Rotation = record.position.Z;
        car.enabled = true;
        RaceLogic.instance.InitAI(car.aiController, record.type);
        activeList.Add(car);
    }
}
