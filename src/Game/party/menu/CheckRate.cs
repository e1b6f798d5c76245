namespace Skidfray.Party.Menu;

/// <summary>Counts the first two visits of the menu, for the rate prompt.</summary>
public sealed class CheckRate : Component
{
    public const string RateKey = "RateCount";
    public const int AskAt = 2;

    public int RateCount;

    protected override void OnCreate() => RateCount = Prefs.GetInt(RateKey);

    protected override void OnStart()
    {
        if (RateCount <= 1)
        {
            RateCount++;
        }

        if (RateCount <= AskAt)
        {
            Prefs.SetInt(RateKey, RateCount);
        }
    }
}
