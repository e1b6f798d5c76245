/*
 * Populates the sky with pooled objects and keeps them within half of Width on either side of
 * Target. Setting Target restarts KeepAround, which empties Objects, fills it anew and then calls
 * ReplaceStrays each frame for as long as the target exists. Objects come from Pool and are given
 * up by switching them off.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Level.Backdrop;

/// <summary>Keeps a dozen flying things in the sky around the camera, replacing those that it leaves behind.</summary>
public sealed class SpaceTrashGenerator : Component
{
    public const int TrashHealth = 45;
    private const float RayHeight = 110;

    public float StartHeight = 12;
    public float Height = 30;
    public float Width = 100;

    /// <summary>Area for each object.</summary>
    public float Density = 250;
    public List<SceneObject> Objects = [];

    public static SpaceTrashGenerator instance
    {
        get => Singleton<SpaceTrashGenerator>.FindOrCreate("_trash");
        set => Singleton<SpaceTrashGenerator>.Current = value;
    }

    public SceneObject? Target
    {
        get;
        set
        {
            // The new target is stored before the routine starts, since KeepAround reads it. The
            // old routine is stopped so that two never work on the same list.
            field = value;
            StopRoutines();
            Run(KeepAround());
        }
    }

    private float TargetX => Target?.Position.X ?? 0;

    /// <summary>Brings every object back and scatters them around the target.</summary>
    public void RefreshTrash()
    {
        foreach (var trash in Objects)
        {
            trash.Position = Scattered();
            trash.SetActive(true);
        }
    }

    private Routine KeepAround()
    {
        while (Objects.Count > 0)
        {
            RemoveObject(Objects[^1]);
        }

        // With the default values this is 30 * 100 / 250 = 12 objects.
        for (var count = (int)(Height * Width / Density); count > 0; count--)
        {
            AddNewObject(Scattered());
        }

        while (Target.Exists())
        {
            ReplaceStrays();
            yield return Wait.Frame;
        }
    }

    private void ReplaceStrays()
    {
        // Runs backwards because a replaced object is removed at i and its successor is appended,
        // which leaves the lower indexes alone.
        for (var i = Objects.Count - 1; i >= 0; i--)
        {
            var lead = Objects[i].Position.X - TargetX;
            if (MathF.Abs(lead) > Width / 2)
            {
                RemoveObject(Objects[i]);
                // The successor enters at the opposite edge: one left behind at lead -51 returns
                // at TargetX + 50.
                var x = TargetX - (MathF.Sign(lead) * Width / 2);
                AddNewObject(new Vector2(x, (GroundProbe.Below(new Vector2(x, RayHeight))?.Y ?? 0) + Altitude()));
            }
        }
    }

    private void AddNewObject(Vector2 pos)
    {
        // The upper bound is exclusive, hence the + 1; starting at Balloon leaves out none.
        var kind = (Pool.Trash)Dice.Range((int)Pool.Trash.Balloon, (int)Pool.Trash.Orbiter + 1);
        if (Pool.Animate(kind, pos) is { } trash)
        {
            Objects.Add(trash);
            trash.GetInChildren<ObjectActor>()?.Health = TrashHealth;
        }
    }

    private void RemoveObject(SceneObject obj)
    {
        obj.SetActive(false);
        Objects.Remove(obj);
    }

    private Vector2 Scattered() => new(TargetX + Dice.Range(-Width / 2, Width / 2), Altitude());

    private float Altitude() => StartHeight + Dice.Range(0f, Height);
}
