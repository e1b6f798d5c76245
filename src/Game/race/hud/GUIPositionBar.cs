namespace Skidfray.Race.Hud;

/// <summary>How far the race has come: a track with the cars on it, an arena's distance, or a mission's count.</summary>
public sealed partial class GUIPositionBar : Component
{
    /// <summary>How far left of its place an enemy's marker is drawn, so that a close chase stays legible.</summary>
    public const float EnemyShift = 90;

    private const int ArenaLabelFlip = 600;

    public Slider progressSlider = null!;

    /// <summary>The track; its width is the length of the level.</summary>
    public Image background = null!;
    public SceneObject Thumb = null!;

    /// <summary>The enemies' markers. More are copied from the first when they run out.</summary>
    public List<SceneObject> thumbsList = [];
    public SceneObject ForLvlSlider = null!;
    public SceneObject ForArenaSlider = null!;
    public SceneObject MissionContainer = null!;
    public Slider arenaSlider = null!;
    public Label Metraj = null!;
    public Label textL = null!;
    public Label textR = null!;
    public Label BestScore = null!;
    public SceneObject TakeReward = null!;
    public SceneObject NoTakeReward = null!;

    /// <summary>Slides the bar off the screen; backwards, onto it.</summary>
    public ClipPlayer pAnimation = null!;

    private readonly List<SceneObject> aiList = [];
    private float _startPos;
    private float _endPos;
    private SceneObject? _car;
    private RaceKind kind;

    private bool IsOffScreen => Object.Require<Box>().ScreenRect.Y >= Screen.Size.Y;

    public void SetProgressBar(SceneObject car, float start, float finish)
    {
        InitProgressBar(car, start, finish);
        if (IsOffScreen || pAnimation.IsPlaying)
        {
            pAnimation.Play(backwards: true);
        }
    }

    public void HideProgressBar() => pAnimation.Play();

    public void InitProgressBar(SceneObject car, float start, float finish)
    {
        (_car, _startPos, _endPos, kind) = (car, start, finish, ActiveRace.Kind);
        ForLvlSlider.SetActive(kind == RaceKind.Level);
        ForArenaSlider.SetActive(kind != RaceKind.Level);
        MissionContainer.SetActive(kind == RaceKind.Mission);
        arenaSlider.Object.SetActive(kind == RaceKind.Arena);
        if (kind == RaceKind.Mission)
        {
            BeginMission();
        }
        else if (kind == RaceKind.Arena)
        {
            BeginArena(Progress.levels.active_pack);
        }
    }

    /// <summary>Gives an enemy car a marker. A pooled car that comes back keeps the one it had.</summary>
    public void InitAIs(Component? enemy)
    {
        if (enemy is null || aiList.Contains(enemy.Object))
        {
            return;
        }

        aiList.Add(enemy.Object);
        if (thumbsList.Count < aiList.Count)
        {
            thumbsList.Add(thumbsList[0].Copy(thumbsList[0].Parent));
        }
    }

    /// <summary>Forgets the attempt that has ended, and waits off screen for the next.</summary>
    public void Clear()
    {
        _car = null;
        aiList.Clear();
        thumbsList.ForEach(thumb => thumb.SetActive(false));
        CancelCalls();
        pAnimation.Hold(null, pAnimation.Clips[0].Length);
    }

    protected override void OnFrame()
    {
        if (!_car.Exists())
        {
            return;
        }

        var distance = _car.LocalPosition.X - _startPos;
        switch (kind)
        {
            case RaceKind.Mission:
                FollowMission(distance);
                break;
            case RaceKind.Arena:
                FollowArena(distance);
                break;
            default:
                FollowCars(_car);
                break;
        }
    }

    private void BeginArena(int world)
    {
        var isWon = Arenas.IsWon(world);
        arenaSlider.Max = Arenas.Goal;
        TakeReward.SetActive(isWon);
        NoTakeReward.SetActive(!isWon);
        BestScore.Number = Arenas.Metres(ActiveRace.BestDistance(world));
    }

    private void FollowArena(float distance)
    {
        arenaSlider.Value = distance;
        textL.Number = textR.Number = Metraj.Number = Arenas.Metres(distance);
        textL.Object.SetActive(distance > ArenaLabelFlip);
        textR.Object.SetActive(distance <= ArenaLabelFlip);
    }

    private void FollowCars(SceneObject car)
    {
        var width = background.Box.Width;
        progressSlider.Value = ShareOf(car);
        Thumb.LocalPosition = new Vector2(progressSlider.Value * width, 0);
        for (var i = 0; i < aiList.Count; i++)
        {
            thumbsList[i].SetActive(aiList[i].IsActive);
            thumbsList[i].LocalPosition = new Vector2((ShareOf(aiList[i]) * width) - EnemyShift, 0);
        }
    }

    private float ShareOf(SceneObject car) => Maths.InverseLerp(_startPos, _endPos, car.Position.X);
}
