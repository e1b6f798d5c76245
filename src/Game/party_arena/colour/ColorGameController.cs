using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Colour;

/// <summary>
/// The colour game: a minute of painting the floor. Colour boxes and rocket boxes turn up at free spawn points while it runs,
/// at most two colour boxes and three rocket boxes at a time, and never two boxes in one frame.
/// </summary>
public sealed partial class ColorGameController : TimedScoreController
{
    public const float FirstSpawnAfter = 2;
    public const float ColorEvery = 4.3f;
    public const float RocketEvery = 3.5f;
    public const int MostColorBoxes = 2;
    public const int MostRocketBoxes = 3;

    public SceneObject[] SpawnPosition = [];
    public List<SceneObject> Points = [];
    public Func<SceneObject>? ColorBox;
    public Func<SceneObject>? RocketBox;
    public Func<SceneObject>? Prefab;
    public float ColorTimer;
    public float RocketTimer;
    public int ColorBoxCount;
    public int RocketBoxCount;
    public string PointName = "";
    public string AddName = "";
    public SoundClip? SpawnSound;

    protected override float Length => 60;

    public override void StartGame()
    {
        base.StartGame();
        After(FirstSpawnAfter, FirstSpawn);
    }

    protected override void OnSeated() => Points = [.. SpawnPosition];

    protected override void OnStep()
    {
        base.OnStep();
        if (IsStart)
        {
            ColorTimer += Clock.FrameTime;
            RocketTimer += Clock.FrameTime;
        }
    }

    protected override void Tick()
    {
        base.Tick();
        if (!IsStart)
        {
            return;
        }

        if (ColorTimer >= ColorEvery && ColorBoxCount <= MostColorBoxes - 1)
        {
            ColorBoxCount++;
            ColorTimer = 0;
            Prefab = ColorBox;
            SpawnWaves();
        }
        else if (RocketTimer >= RocketEvery && RocketBoxCount <= MostRocketBoxes - 1)
        {
            RocketBoxCount++;
            RocketTimer = 0;
            Prefab = RocketBox;
            SpawnWaves();
        }

        ColorBoxCount = Math.Max(ColorBoxCount, 0);
        RocketBoxCount = Math.Max(RocketBoxCount, 0);
    }
}
