namespace Skidfray.Playtest.Driver;

/// <summary>What a player sees and waits for.</summary>
public static class Eyes
{
    public const float Patience = 15;

    /// <summary>The frontmost control that can be clicked and has this name, end of path ("Pause/Restart") or text.</summary>
    public static Clickable? FindControl(string control) => UiQuery.Clickables().FindLast(candidate =>
        $"/{candidate.Object}".EndsWith($"/{control}", StringComparison.Ordinal) || candidate.Texts.Contains(control));

    public static bool CanClick(string control) => FindControl(control) is not null;

    public static bool SeesText(string text) => UiQuery.VisibleTexts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    public static string Describe() =>
        $"scene: {Stage.SceneName}\n"
        + $"texts: {string.Join(" | ", UiQuery.VisibleTexts())}\n"
        + $"clickable: {string.Join(" | ", UiQuery.Clickables().Select(control => control.Object.Name))}";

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
