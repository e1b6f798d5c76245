namespace Skidfray.Vehicles.Modules;

/// <summary>How much stronger a computer-driven module is at a difficulty.</summary>
public static class Difficulty
{
    public const int Normal = 1;
    public const int Hard = 2;

    public static float Raise(float value, int difficulty) => difficulty switch
    {
        Normal => value + (value / 100 * 10),
        Hard => value + (value / 100 * 20),
        _ => value,
    };
}
