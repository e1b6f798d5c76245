namespace Skidfray.Meta.Fortune;

/// <summary>The way into the wheel of fortune.</summary>
public static class Fortune
{
    /// <summary>There is no wheel to show yet, so it hands back at once.</summary>
    public static void ShowWheel(int tickets, Action? callback) => callback?.Invoke();
}
