using System.Globalization;
using Skidfray.Meta.Fuel;

namespace Skidfray.Meta.Gallery;

/// <summary>
/// The cost of a start sinks away from the fuel number, and then the race opens. Only one runs at a time, so a second tap while
/// it runs cannot take the fuel again.
/// </summary>
public sealed class FuelDrain : Component
{
    private const float Depth = 50;
    private const float PerFrame = 0.5f;

    private Label fuel = null!;
    private Box sinking = null!;
    private Action arrive = null!;
    private float distance;

    public static bool IsUnderWay => Stage.Find<FuelDrain>() is not null;

    /// <summary>Plays the sound, takes the fuel (even too little: then nothing is taken) and starts the drain.</summary>
    public static void TakeAndGo(Label fuel, Action arrive)
    {
        Audio.Play(GallerySounds.Fuel);
        GameEnergyLogic.GetFuelForRace();
        fuel.Number = GameEnergyLogic.GetEnergy;
        var cost = string.Format(CultureInfo.InvariantCulture, "-{0}", PriceConfig.instance.energy.eachStart);
        var copy = fuel.Object.Copy(fuel.Object.Parent, made => made.Require<Label>().Colored(Palette.Red).Text = cost);
        copy.Name = "FuelCost";
        copy.Add<FuelDrain>(drain => (drain.fuel, drain.sinking, drain.arrive) = (fuel, copy.Require<Box>(), arrive));
    }

    /// <summary>Loads the race directly, without the preloader.</summary>
    public static void LoadRace() => Stage.Load(SceneNames.Race);

    protected override void OnCreate() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (distance >= Depth)
        {
            Enabled = false;
            arrive();
            return;
        }

        var source = fuel.Object.Require<Box>();
        sinking.AnchoredPosition = source.AnchoredPosition - (Vector2.UnitY * distance);
        distance += PerFrame;
    }
}
