namespace Skidfray.Services.Analytics;

/// <summary>The analytics service. Its calls return at once and never fail.</summary>
public interface IAnalytics
{
    void StartSession();

    void EndSession();

    void TrackLevel(string sceneName);

    void TrackEvent(string category, string action, string label, int? value);
}
