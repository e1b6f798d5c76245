namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// The reach of a ninja's head: a box it touches is taken, frees its spawn point, and leaves behind what the box held.
/// </summary>
public sealed class ChildScript : Component, ITriggerEnterListener
{
    public Func<SceneObject>? RocketPrefabPrefab;
    public Func<SceneObject>? SparkPrefab;

    public void OnTriggerEnter(Collider other)
    {
        var box = other.Object;
        if (box.Tag != NinjaTeams.BoxTag || box.Get<NinjaBoxScript>() is not { } crate || !crate.Take())
        {
            return;
        }

        if (Camera.Main?.Object.Get<NinjaGameController>() is { } controller)
        {
            controller.RocketBoxCount -= 1;
            controller.AddNewName = box.Name;
            controller.AddPoint();
        }

        if (RocketPrefabPrefab?.Invoke() is { } rockets)
        {
            (rockets.Position, rockets.Rotation) = (Object.Position, 0);
        }

        if (SparkPrefab?.Invoke() is { } spark)
        {
            (spark.Position, spark.Rotation) = (box.Position, box.Rotation);
        }

        box.Destroy();
    }
}
