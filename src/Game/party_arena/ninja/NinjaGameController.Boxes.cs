namespace Skidfray.PartyArena.Ninja;

/// <summary>The boxes of stars and the spawn points they take and give back.</summary>
public sealed partial class NinjaGameController
{
    public const float BoxEvery = 3.5f;
    public const int MostBoxes = 3;

    public SceneObject[] SpawnPosition = [];
    public List<SceneObject> Points = [];
    public Func<SceneObject>? RocketBox;
    public Func<SceneObject>? Prefab;
    public SoundClip? SpawnSound;
    public float RocketTimer;
    public int RocketBoxCount;
    public string PointName = "";
    public string AddNewName = "";

    /// <summary>Puts the next box on a free spawn point picked at random; with none free, nothing appears.</summary>
    public void SpawnWaves()
    {
        if (Points.Count == 0)
        {
            return;
        }

        var point = Dice.Pick(Points);
        PointName = point.Name;
        if (Prefab?.Invoke() is { } box)
        {
            (box.Position, box.Rotation, box.Name) = (point.Position, point.Rotation, PointName);
        }

        Points.Remove(point);
        Source?.PlayOneShot(SpawnSound);
    }

    /// <summary>Frees the spawn point named <see cref="AddNewName"/>, unless it is free already.</summary>
    public void AddPoint()
    {
        if (Points.Exists(point => point.Name == AddNewName))
        {
            return;
        }

        Points.AddRange(SpawnPosition.Where(point => point.Name == AddNewName));
    }

    protected override void OnStep()
    {
        if (IsStart)
        {
            RocketTimer += Clock.FrameTime;
        }
    }

    private void SpawnDueBox()
    {
        if (RocketTimer >= BoxEvery && RocketBoxCount <= MostBoxes - 1)
        {
            RocketTimer = 0;
            RocketBoxCount += 1;
            Prefab = RocketBox;
            SpawnWaves();
        }

        if (RocketBoxCount < 0)
        {
            RocketBoxCount = 0;
        }
    }
}
