using Skidfray.Party.Driving.Car;

namespace Skidfray.Party.Driving.Home;

/// <summary>A car as the garage shows it: its pictures put together at their places on the road, with the bear aboard.</summary>
internal static class CarPortrait
{
    private const float PixelsPerUnit = 60;

    public static Box Build(VehicleDesign design, float scale)
    {
        var portrait = Ui.Group("Car" + design.Id, 280 * scale, 170 * scale);
        var car = Ui.Group("Parts").At(portrait, 0, 10 * scale).Scaled(scale);
        var look = $"driving/cars/{design.Look}";
        Ui.Image(look + "_back").At(car);
        Ui.Image("driving/cars/bear").At(car, design.Seat.X * PixelsPerUnit, design.Seat.Y * PixelsPerUnit);
        Ui.Image(look).At(car);
        foreach (var wheel in new[] { design.RearWheel, design.FrontWheel })
        {
            Ui.Image(look + "_wheel").At(car, wheel.X * PixelsPerUnit, (wheel.Y * PixelsPerUnit) + 4);
        }

        return portrait;
    }
}
