using Skidfray.Meta.Fuel;

namespace Skidfray.Meta.Gallery;

/// <summary>The first visit's overlay: what the fuel is for, a finger on the first level, and a start that needs no cell.</summary>
public sealed class LevelGalleryTutorial : Component
{
    public const string DoneKey = "TutorialLevels";

    public SceneObject fuelText = null!;
    public SceneObject fuelIco = null!;
    public Label energy = null!;
    public Label textRaceCosts = null!;
    public List<ClipPlayer> animHideShowParticks = [];
    public bool Clicked;

    /// <summary>Only on the first level of the first world, until the first tutorial start.</summary>
    public static bool needTutorial =>
        Progress.levels.active_level == 1 && Progress.levels.active_pack == 1 && Prefs.GetInt(DoneKey, 0) == 0;

    /// <summary>Starts the first race once; with too little fuel it starts all the same, taking none.</summary>
    public void AnimateFuelAndGo()
    {
        if (Clicked || FuelDrain.IsUnderWay)
        {
            return;
        }

        Clicked = true;
        (Progress.shop.endlessLevel, Progress.shop.MissionLevel) = (false, false);
        FuelDrain.TakeAndGo(energy, () =>
        {
            Prefs.SetInt(DoneKey, 1);
            FuelDrain.LoadRace();
        });
    }

    /// <summary>Leaves the car game for the hub.</summary>
    public void BackClick()
    {
        Game.Leave();
        Stage.Load(SceneNames.Hub);
    }

    protected override void OnStart()
    {
        if (!needTutorial)
        {
            Object.SetActive(false);
            return;
        }

        fuelText.SetActive(false);
        fuelIco.SetActive(false);
        animHideShowParticks.ForEach(gate => gate.Play(CellContainerArena.HideClip));
        energy.Number = GameEnergyLogic.GetEnergy;
        Run(ShowTheCost());
    }

    private Routine ShowTheCost()
    {
        yield return Wait.Frame;
        textRaceCosts.Number = PriceConfig.instance.energy.eachStart;
        fuelText.SetActive(false);
        fuelIco.SetActive(false);
    }
}
