/*
 * Forwards sessions, level changes and events to the IAnalytics service held in the run state.
 * StartSession also creates a tracker that is kept across scenes and calls TrackNewLevel on each
 * scene load. The enum overloads of LogEvent turn member names into text and end in the string
 * overload.
 */
namespace Skidfray.Services.Analytics;

/// <summary>The one way in which the game reports what the player does.</summary>
public static class AnalyticsManager
{
    /// <summary>The active scene's name; empty until a session has started and a scene has been loaded.</summary>
    public static string CurrentLevelName => RunState.Of<Session>().levelName;

    public static string LoadedLevelName => Stage.SceneName;

    private static IAnalytics Analytics => RunState.Get<IAnalytics>();

    public static void StartSession()
    {
        Analytics.StartSession();
        Singleton<LevelTracker>.FindOrCreate("_analytics", keepAcrossScenes: true);
    }

    public static void EndSession() => Analytics.EndSession();

    public static void TrackNewLevel()
    {
        // A reload of the scene already recorded reports nothing, while scenes A, B, A in turn
        // report three levels.
        if (CurrentLevelName != LoadedLevelName)
        {
            RunState.Of<Session>().levelName = LoadedLevelName;
            Analytics.TrackLevel(LoadedLevelName);
        }
    }

    public static void LogEvent(EventCategoty category, EventAction action, string label, int value) =>
        LogEvent(category, action.ToString(), label, value);

    public static void LogEvent(EventCategoty category, string action, string label, int value) =>
        LogEvent(category.ToString(), action, label, value);

    public static void LogEvent(string category, string action, string label, int value) =>
        Analytics.TrackEvent(category, action, label, value);

    /// <summary>
    /// Sends null as the value, whereas LogEvent passes on a number, even 0 or -1.
    /// </summary>
    public static void LogEventString(string category, string action, string label) =>
        Analytics.TrackEvent(category, action, label, null);

    /// <summary>
    /// The action is literal text, not an EventAction name; day 7 gives the label "day_7".
    /// </summary>
    public static void LogRetention(int dayNum) => LogEventString("retention", "clasic_retention", $"day_{dayNum}");

    public static void LogRollingRetention(int dayNum) => LogEventString("retention", "retention_rolling", $"day_{dayNum}");

    private sealed class LevelTracker : Component
    {
        protected override void OnSceneLoaded() => TrackNewLevel();
    }

    private sealed class Session
    {
        public string levelName = "";
    }
}
