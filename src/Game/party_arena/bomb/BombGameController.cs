using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Bomb;

/// <summary>
/// The bomb match: groups of bombs fall in waves, each wave's fuse a little shorter than the last, and whoever a blast
/// catches is out. The last one standing wins.
/// </summary>
public sealed partial class BombGameController : LastStandingController
{
    public const float FuseStep = 0.15f;
    public const float GroupLingers = 0.5f;

    public Func<SceneObject>? hazard0;
    public List<Func<SceneObject>> Hazards = [];
    public List<Func<SceneObject>> someList = [];
    public int HazartCount;
    public SceneObject? SpawnPosition;
    public float spawnWait = 3;
    public float startWait;
    public float waveWait;

    public override void StartGame()
    {
        base.StartGame();
        Run(Waves());
    }

    protected override void OnSeated()
    {
        base.OnSeated();
        Shuffle();
    }
}
