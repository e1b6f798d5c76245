using Skidfray.Vehicles.Player;

namespace Skidfray.Race.Loading;

/// <summary>Puts a car on show when its picture is first needed.</summary>
public sealed class ShowCar : Component
{
    public int Id { get; set; }

    /// <summary>The premium item that it wears, if any.</summary>
    public int? Premium { get; set; }

    public bool FiresTurbo { get; set; }

    protected override void OnStart()
    {
        var record = new Progress.Shop.CarInfo { id = Id };
        if (Premium is { } item)
        {
            record.premiumBougth[item] = record.premiumEquipped[item] = true;
        }

        var car = CarPreview.Make(Id, Object);
        car.Init(record);
        car.AnimationSkiner.OnTurbo(FiresTurbo);
    }
}
