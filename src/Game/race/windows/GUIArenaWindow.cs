/*
 * Fills the arena and mission panel each time it is enabled. OnEnable picks the half that suits
 * the race; for an arena it also sets the best distance and starts CheckDistance, which counts the
 * bar up frame by frame and opens the prize card through ShowPrize if the goal is reached and the
 * arena not yet won. OnClicTake then books the win and closes the card. The arena number comes
 * from the active pack and the distance from the car's position, so both must still be those of
 * the finished race.
 */
using Skidfray.Level.Endless;

namespace Skidfray.Race.Windows;

/// <summary>The upper half of the arena and mission result: the distance and its prize, or the mission's reward.</summary>
public sealed class GUIArenaWindow : Component
{
    private const float MetresPerFrame = 15;
    private const float LabelFlip = 200;

    public SceneObject ForArenaObj = null!;
    public SceneObject ForMissionObj = null!;
    public Label MissionRevardText = null!;
    public Slider Score = null!;
    public Slider BestScoreSlider = null!;
    public Label dist = null!;
    public Label best = null!;

    /// <summary>The count that rides on the slider, on one side of its head or the other.</summary>
    public Label Left = null!;
    public Label Right = null!;
    public SceneObject TakeReward = null!;
    public SceneObject NoTakeReward = null!;
    public SceneObject arenaReward = null!;
    public Button Take = null!;
    public Label textWinBlueprint = null!;
    public Label textzirocka = null!;
    public Label textArena = null!;
    public ClipPlayer anim = null!;

    /// <summary>Each arena's prize in colour.</summary>
    public List<SceneObject> fill = [];

    /// <summary>Each arena's prize as a blueprint.</summary>
    public List<SceneObject> BP = [];
    public Label Header = null!;

    /// <summary>
    /// Arenas count from 1 and the picture lists from 0, hence the World - 1 at each use of
    /// ShowOnly.
    /// </summary>
    private static int World => Progress.levels.active_pack;

    private static float Distance => RaceLogic.instance.car.Object.LocalPosition.X;

    /// <summary>
    /// A pack other than 1, 2 or 3 falls to the fourth arena.
    /// </summary>
    private static int WinningDistance => World switch
    {
        1 => EndlessLevelInfo.instance.Arena1,
        2 => EndlessLevelInfo.instance.Arena2,
        3 => EndlessLevelInfo.instance.Arena3,
        _ => EndlessLevelInfo.instance.Arena4,
    };

    public void OnClicTake()
    {
        if (ActiveRace.Kind == RaceKind.Arena && Distance > WinningDistance)
        {
            Arenas.Win(World);
            // The tags are refreshed after the win is booked, so NoTakeReward gives way to
            // TakeReward as the card closes.
            ShowWhetherWon();
        }

        arenaReward.SetActive(false);
    }

    public void progresBar()
    {
        // A count still running would write to the same slider, so it is stopped before the bar
        // goes back to zero.
        StopRoutines();
        Score.Value = 0;
        Run(CheckDistance(Distance));
    }

    protected override void OnEnable()
    {
        var kind = ActiveRace.Kind;
        ForMissionObj.SetActive(kind == RaceKind.Mission);
        ForArenaObj.SetActive(kind == RaceKind.Arena);
        // A card left open last time would block the whole window, so it is closed before anything
        // else is decided.
        arenaReward.SetActive(false);
        Header.Text = kind == RaceKind.Mission ? Texts.Get("EXCELLENT!") : Texts.Get("ARENA *", World);
        MissionRevardText.Number = Progress.shop.MissionReward;
        if (kind == RaceKind.Arena)
        {
            ShowOnly(BP, World - 1);
            ShowWhetherWon();
            BestScoreSlider.Value = ActiveRace.BestDistance(World);
            best.Number = Arenas.Metres(ActiveRace.BestDistance(World));
            progresBar();
        }
    }

    protected override void OnDisable()
    {
        // Disabling the panel ends the mission. Code that needs ActiveMissionType or MissionLevel
        // has to read them before the window goes away.
        if (Progress.shop.MissionLevel)
        {
            (Progress.shop.ActiveMissionType, Progress.shop.MissionLevel) = (Progress.MissionType.None, false);
        }
    }

    private static void ShowOnly(List<SceneObject> pictures, int index)
    {
        for (var i = 0; i < pictures.Count; i++)
        {
            pictures[i].SetActive(i == index);
        }
    }

    private void ShowWhetherWon()
    {
        TakeReward.SetActive(Arenas.IsWon(World));
        NoTakeReward.SetActive(!Arenas.IsWon(World));
    }

    private Routine CheckDistance(float distance)
    {
        dist.Number = Arenas.Metres(distance);
        // The bar gains 15 a frame and stops at the distance: for 40 it shows 15, 30 and 40. The
        // body runs once even for a distance of 0, so the labels are set. The loop ends at the
        // smaller of distance and goal, because a slider capped at its Max, the goal, might not
        // reach a longer distance.
        do
        {
            Score.Value = MathF.Min(distance, Score.Value + MetresPerFrame);
            Left.Number = Right.Number = Arenas.Metres(Score.Value);
            // The count rides ahead of the bar's head up to 200 and behind it from there on: at
            // 195 the right label shows, at 210 the left.
            Left.Object.SetActive(Score.Value > LabelFlip);
            Right.Object.SetActive(Score.Value <= LabelFlip);
            yield return Wait.Frame;
        }
        while (Score.Value < MathF.Min(distance, Arenas.Goal));

        if (Score.Value >= Arenas.Goal && !Arenas.IsWon(World))
        {
            ShowPrize();
        }
    }

    private void ShowPrize()
    {
        textWinBlueprint.TextKey = Arenas.Announcement(World);
        textzirocka.Number = textArena.Number = World;
        ShowOnly(fill, World - 1);
        // The clip player sits on the card, so the card is filled and switched on before its clip
        // restarts.
        arenaReward.SetActive(true);
        Audio.Play("blueprint");
        anim.Restart();
    }
}
