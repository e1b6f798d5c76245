namespace Skidfray.Services.Ads;

/// <summary>The facade of an outside video service.</summary>
public sealed class AdvertWrapper
{
    private bool revive;

    /// <summary>Raised by the race before it asks for a booster's or the revive's video.</summary>
    public static bool AdvertRevive
    {
        get => RunState.Of<AdvertWrapper>().revive;
        set => RunState.Of<AdvertWrapper>().revive = value;
    }
}
