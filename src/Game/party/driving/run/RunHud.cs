/*
 * Builds the gauges and pedals of a run on one screen. Build makes each widget, puts the sliders
 * and labels that change into fields of the GameManager, and ties the pause button and the pedals
 * to handlers of Pause and CarInput. It keeps no state itself, so the GameManager's fields are the
 * link between these widgets and the run.
 */
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Maps;

namespace Skidfray.Party.Driving.Run;

/// <summary>The run's gauges along the top, and the two pedals, which show their keys, at the bottom corners.</summary>
internal static class RunHud
{
    public static Box Build(GameManager run, CarInput pedals, Pause pause, MapDesign map)
    {
        var screen = Ui.Screen("Hud");

        run.FuelSlider = Ui.Bar("Fuel", 270, 42, Hue.Orange, Icon.Fuel, segments: 5).At(screen, Anchor.TopLeft, 178, -44);
        run.FuelTXT = Ui.Caption("100", 22).At(run.FuelSlider, Anchor.Right, -30, 0);
        // The low-fuel sound sits on the fuel bar's own object. It is made inside the callback, so
        // the warning gets its run and its beep together.
        run.FuelSlider.Object.Add<FuelWarning>(warning =>
            (warning.run, warning.beep) = (run, run.FuelSlider.Object.Add<SoundSource>(sound => sound.Clip = "drive_fuel_low")));
        Ui.Caption("燃油 FUEL", 16).At(screen, Anchor.TopLeft, 92, -82);

        Ui.Title(Ui.Raw("第 1 关"), 34).Named("Level_Text").At(screen, Anchor.Top, 0, -34);
        // Map numbers count from 0, so map 0 reads "MAP 1".
        Ui.Caption(Ui.Raw($"MAP {map.Number + 1} · {map.English.ToUpperInvariant()}"), 16).At(screen, Anchor.Top, 0, -62);
        // The bar starts hidden and empty, and the target distance is anchored to its right end.
        run.DitanceSlider = Ui.Bar("Progress", 420, 30, Hue.Yellow, Icon.Flag).Hidden().At(screen, Anchor.Top, 0, -92);
        run.DitanceSlider.Value = 0;
        Ui.Caption(Ui.Raw(map.TargetDistance + " 米"), 18).At(run.DitanceSlider, Anchor.Right, 52, 0);
        run.DistanceTXT = Ui.Title(Ui.Raw("0 米"), 30).At(screen, Anchor.Top, 0, -130);
        run.LastRecord = Ui.Caption("", 18).At(screen, Anchor.Top, 0, -160);

        run.CoinTXT = Ui.Counter("Coins", Icon.Coin, 210).At(screen, Anchor.TopRight, -210, -46);
        Ui.Caption("金币 COINS", 16).At(screen, Anchor.TopRight, -210, -84);
        Ui.RoundButton("Pause", Icon.Pause, pause.Pausing, radius: 30).WithKeycap(Key.Escape).At(screen, Anchor.TopRight, -52, -46);

        Pedal("Brake", "driving/run/pedal_brake", pedals.Brake, pedals.ReleaseBrake, Key.A, Key.Left)
            .WithCaption("刹车 BRAKE", 18).At(screen, Anchor.BottomLeft, 96, 126);
        Pedal("Gas", "driving/run/pedal_gas", pedals.Gas, pedals.ReleaseGas, Key.D, Key.Right)
            .WithCaption("油门 GAS", 18).At(screen, Anchor.BottomRight, -96, 126);
        return screen;
    }

    private static Button Pedal(string name, Sprite picture, Action press, Action release, Key key, Key arrow)
    {
        var pedal = Ui.Button(name, Ui.Image(picture, 112, 136));
        // Press and release are separate handlers, so a pedal can act for as long as it is held;
        // both keys drive this same button.
        pedal.Pressed += press;
        pedal.Released += release;
        Ui.Row(6, Ui.Keycap(key), Ui.Keycap(arrow)).At(pedal, Anchor.Bottom, 0, 2);
        return pedal.Keys(key, arrow);
    }
}
