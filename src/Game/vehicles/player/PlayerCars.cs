namespace Skidfray.Vehicles.Player;

/// <summary>The ids of the player's cars.</summary>
public static class PlayerCars
{
    public const int Main = 0;
    public const int Tank = 1;
    public const int Harvester = 2;

    public static string TemplateName(int id) => $"Car_Player_{id}";
}
