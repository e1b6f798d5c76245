namespace Skidfray.Playtest.Driver;

/// <summary>What a player sees and waits for.</summary>
public static class Eyes
{
    public const float Patience = 15;

    /// <summary>The frontmost control that can be clicked and has this name, end of path ("Pause/Restart") or text.</summary>
    public static Clickable? FindControl(string control) => FindControl(UiQuery.Clickables(), control);

    public static bool CanClick(string control) => FindControl(control) is not null;

    /// <summary>Whether any of these controls can be clicked, looking over the screen once for all of them.</summary>
    public static bool CanClickAny(params ReadOnlySpan<string> controls)
    {
        var clickables = UiQuery.Clickables();
        foreach (var control in controls)
        {
            if (FindControl(clickables, control) is not null)
            {
                return true;
            }
        }

        return false;
    }

    public static bool SeesText(string text) => SeesText(UiQuery.VisibleTexts(), text);

    /// <summary>Whether one of these texts, read off the screen once, shows this one.</summary>
    public static bool SeesText(List<string> shown, string text) => shown.Exists(one => one.Contains(text, StringComparison.Ordinal));

    public static string Describe() =>
        $"scene: {Stage.SceneName}\n"
        + $"texts: {string.Join(" | ", UiQuery.VisibleTexts())}\n"
        + $"clickable: {string.Join(" | ", UiQuery.Clickables().Select(control => control.Object.Name))}";

    private static Clickable? FindControl(List<Clickable> clickables, string control) => clickables.FindLast(candidate =>
        $"/{candidate.Object}".EndsWith($"/{control}", StringComparison.Ordinal) || candidate.Texts.Contains(control));

    public static void Until(this GameDriver game, Func<bool> condition, string what, float seconds = Patience)
    {
        if (!game.TryUntil(condition, seconds))
        {
            throw new PlaytestFailure($"Waited in vain until {what}.\n{Describe()}");
        }
    }

    public static void UntilScene(this GameDriver game, string scene, float seconds = Patience)
    {
        game.Until(() => Stage.SceneName == scene, $"the scene is \"{scene}\"", seconds);
        game.Frames();
    }

    public static void UntilText(this GameDriver game, string text, float seconds = Patience) =>
        game.Until(() => SeesText(text), $"\"{text}\" shows", seconds);

    public static void UntilObject(this GameDriver game, string name, float seconds = Patience) =>
        game.Until(() => Stage.Find(name) is not null, $"\"{name}\" is active", seconds);
}
