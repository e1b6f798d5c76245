/*
 * Shows what a won run earned and leads on to the next one. Init stores the race's actions, then
 * Show fills the labels and hands Tally to the base's Open, which runs it once the window has
 * opened. Presses go through the base's fuel check, so those made while fuel is being poured are
 * ignored. The turning cogs and their looped sound start in Show and are stopped again when the
 * player moves on.
 */
namespace Skidfray.Race.Windows;

/// <summary>The window after a won level. A second one, with a <see cref="GUIArenaWindow"/> in it, ends arenas and missions.</summary>
public sealed class GUIFinishWindow : ResultWindow
{
    private const string CogsSound = "gui_shop_cogweels_sn";
    private const float CogsVolume = 0.5f;

    public SceneObject btn_next = null!;
    public Label FuelLabelEachStartNextLevelBtn = null!;
    public SceneObject cogs = null!;

    /// <summary>The first-win bonus and its row, which only ordinary levels have.</summary>
    public Label? bonus;
    public SceneObject? bonusC;

    private Action? onNextLevelAction;
    private bool nextLevelThroughGallery;

    /// <summary>One for each ticket of a level, stamped if the player has found it.</summary>
    public SceneObject[] Tickets { get; set; } = [];

    public Fireworks Fireworks { get; set; } = null!;

    public void Init(Action next, Action levels, Action wheel, Action shop, Action restart) =>
        (onNextLevelAction, onLevelsAction, OnAchivementsAction, onShopAction, onRestartAction) = (next, levels, wheel, shop, restart);

    public void Show(int levelNumber, int collectedRubies, int killRubies, int bonusRubies, bool nextThroughGallery)
    {
        var kind = ActiveRace.Kind;
        // Only an ordinary level can go by the gallery. OnNextLevel reads this later to decide
        // whether the fuel is poured in this window.
        nextLevelThroughGallery = nextThroughGallery && kind == RaceKind.Level;
        level.Text = ActiveRace.Title(levelNumber);
        FuelLabelEachStartNextLevelBtn.Number = -StartCost.Current;
        // A mission has no next button, and an arena has one only if the next arena is open.
        btn_next.SetActive(kind == RaceKind.Level || (kind == RaceKind.Arena && ActiveRace.IsNextArenaOpen));
        bonus?.Text = "";
        bonusC?.SetActive(bonusRubies > 0);
        ShowTickets(levelNumber);
        Open(Tally(collectedRubies, killRubies, bonusRubies));
        // This stop must come before SetCogs, or it would silence the loop that SetCogs starts.
        Audio.Stop();
        SetCogs(true);
        Fireworks.Launch();
    }

    public void SetCogs(bool on)
    {
        cogs.GetAllInChildren<Idle>(includeInactive: true).ForEach(turning => turning.Enabled = on);
        if (on)
        {
            Audio.Play(CogsSound, CogsVolume, loop: true);
        }
        else
        {
            Audio.Stop(CogsSound);
        }
    }

    /// <summary>
    /// Through the gallery the action runs at once and no fuel is poured here. Otherwise FuelThen
    /// pours it first, or acts at once when there is too little.
    /// </summary>
    public void OnNextLevel() => UnlessFuelling(() =>
    {
        SetCogs(false);
        if (nextLevelThroughGallery)
        {
            onNextLevelAction?.Invoke();
        }
        else
        {
            FuelThen(btn_next, onNextLevelAction);
        }
    });

    protected override void OnLeaving() => SetCogs(false);

    protected override void OnDisable()
    {
        // The base call ends the fuelling state and hides the can, so keep it. Without the stop
        // below it, the looped sound would outlast the window.
        base.OnDisable();
        Audio.Stop(CogsSound);
    }

    // By now the active level is the next one, so the won level is found by its number.
    private void ShowTickets(int levelNumber)
    {
        // Numbers count from 1, DivRem from 0. With 10 levels to a world, level 11 gives world 1
        // and index 0, so Pack(2).Level(1).
        var (world, index) = Math.DivRem(levelNumber - 1, GameConstants.LEVELS_PER_WORLD);
        for (var i = 0; i < Tickets.Length; i++)
        {
            Tickets[i].SetActive(i < Progress.levels.Pack(world + 1).Level(index + 1).TicketCount);
        }
    }

    private Routine Tally(int collectedRubies, int killRubies, int bonusRubies)
    {
        var sum = collectedRubies + killRubies + bonusRubies;
        yield return Wait.For(Count(collected, collectedRubies));
        yield return Wait.For(Count(killed, killRubies));
        if (bonus is not null && bonusRubies > 0)
        {
            yield return Wait.For(Count(bonus, bonusRubies));
        }

        yield return Wait.For(Count(total, sum));
        if (ActiveRace.Kind == RaceKind.Mission)
        {
            // The reward counts on from the sum: 35 rubies and a reward of 50 run from 35 to 85.
            yield return Wait.For(Count(total, Progress.shop.MissionReward, from: sum));
        }

        total.Object.Punch(0.05f);
    }
}
