using System.Globalization;
using Skidfray.Meta.Garage;

namespace Skidfray.Meta.Gallery;

/// <summary>The briefing shared by the four arenas: the part of the supertank at stake, the distance, and the start.</summary>
public sealed class StartArenaForButton : Component
{
    public const int ArenaCost = 10;
    public const int LevelCost = 5;
    public const int GoalMetres = 3000;

    public Button btnBrifingGo = null!;
    public Label txtEnergy = null!;
    public Label arenanamer1 = null!;
    public Label ForLocal = null!;
    public CellContainerArena? CCA;
    public bool started;

    /// <summary>The arena whose briefing is open, else the one last chosen.</summary>
    public int ShownPack => CCA?.Pack ?? Progress.levels.arena_pack;

    public void OnButtonClick()
    {
        if (!started)
        {
            TakeFuelAndGo();
        }

        Audio.PlayAsync(GallerySounds.Button);
    }

    /// <summary>The garage's premium page, where the whole supertank can be had at once; the briefing closes under it.</summary>
    public void GoSupertank()
    {
        // A start under way has already chosen the race.
        if (started || FuelDrain.IsUnderWay)
        {
            return;
        }

        (Progress.shop.premiumShop, Progress.shop.premiumShopforFirst) = (true, false);

        // The garage closes back to the gallery, not to the briefing that is going.
        Game.OnStateChange(Game.gameState.Levels);
        GUI_shop.instance.ShowPremiumShop(null, 0);
        CCA?.BrifingClickClose();
    }

    public void TakeFuelAndGo() => started = CellContainerArena.TakeFuelAndGo(txtEnergy, CCA is { } arena ? arena.NotEnoughFuel : () => { });

    protected override void OnEnable()
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        started = false;
        btnBrifingGo.Clicked += OnButtonClick;
        ShowTexts();
    }

    protected override void OnDisable() => btnBrifingGo.Clicked -= OnButtonClick;

    protected override void OnFrame() => ShowTexts();

    private void ShowTexts()
    {
        var pack = ShownPack.ToString(CultureInfo.InvariantCulture);
        (arenanamer1.TextKey, arenanamer1.Number) = ("PART */4", ShownPack);
        var goal = Texts.Get("REACH * M. TO GET SUPERTANK PART */4");
        int first = goal.IndexOf('*', StringComparison.Ordinal);
        ForLocal.Text = first < 0 ? goal
            : string.Concat(goal.AsSpan(0, first), GoalMetres.ToString(CultureInfo.InvariantCulture), goal.AsSpan(first + 1))
                .Replace("*", pack, StringComparison.Ordinal);
    }
}
