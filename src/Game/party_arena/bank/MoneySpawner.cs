namespace Skidfray.PartyArena.Bank;

/// <summary>
/// Lays money boxes on the field at free spawn points: one at once, then one every 0.7 s after the last spawn or pick-up
/// while fewer than four lie there. It runs from the scene's start to its end, whatever the round is doing.
/// </summary>
public sealed class MoneySpawner : Component
{
    public const int MostBoxes = 4;
    public const float SpawnEvery = 0.7f;

    public SceneObject[] SpawnPoints = [];
    public List<SceneObject> Points = [];
    public Func<SceneObject>? MoneyBox;
    public int SpawnCount;
    public float SpawnTimer;
    public string PointName = "";
    public string AddName = "";

    public void FirstSpawn()
    {
        Place();
        SpawnCount++;
    }

    public void SpawnWaves() => Place();

    /// <summary>Frees the spawn point named <see cref="AddName"/>, unless it is free already.</summary>
    public void AddPoint()
    {
        if (Points.Exists(point => point.Name == AddName))
        {
            return;
        }

        Points.AddRange(SpawnPoints.Where(point => point.Name == AddName));
    }

    /// <summary>A stickman took the box that lay at the point of this name.</summary>
    public void PickedUp(string pointName)
    {
        SpawnTimer = 0;
        SpawnCount--;
        AddName = pointName;
        AddPoint();
    }

    protected override void OnStart()
    {
        Points = [.. SpawnPoints];
        FirstSpawn();
    }

    protected override void OnFrame()
    {
        SpawnTimer += Clock.FrameTime;
        if (SpawnTimer >= SpawnEvery && SpawnCount <= MostBoxes - 1)
        {
            SpawnCount++;
            SpawnTimer = 0;
            SpawnWaves();
        }

        SpawnCount = Math.Max(SpawnCount, 0);
    }

    private void Place()
    {
        if (Points.Count == 0 || MoneyBox is null)
        {
            return;
        }

        var point = Dice.Pick(Points);
        PointName = point.Name;
        var box = MoneyBox();
        (box.Position, box.Rotation, box.Name) = (point.Position, point.Rotation, point.Name);
        Points.Remove(point);
    }
}
