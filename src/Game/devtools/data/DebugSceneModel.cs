namespace Skidfray.Devtools.Data;

/// <summary>A version model for the data screen, kept for the screens that may use it; nothing calls it yet.</summary>
public sealed class DebugSceneModel : Component
{
    public bool _isUse = true;
    public bool _hasNewVersion = true;
    public string _currentVersion = "11.02.15";

    public bool isUse
    {
        get => true;
        set
        {
            _isUse = value;
            Log.Info($"used: {value}");
        }
    }

    public bool hasNewVersion => _hasNewVersion;

    public string currentVersion => _currentVersion;

    public void UpdateNode(Action<bool> callback)
    {
        _hasNewVersion = false;
        RunAfterTime(0.3f, () => callback(false));
    }

    public void RunAfterTime(float seconds, Action action) => Run(Later(seconds, action));

    private static Routine Later(float seconds, Action action)
    {
        yield return Utilities.WaitForRealSeconds(seconds);
        action();
    }
}
