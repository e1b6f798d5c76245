namespace Skidfray.Services.Achievements;

/// <summary>The achievements' identifiers at an online-games service: an optional settings resource.</summary>
public sealed class AchievementIds
{
    /// <summary>In the order of <see cref="GameCenter.Ach"/>.</summary>
    public string[] ids = [];

    public static string Of(GameCenter.Ach achievement) =>
        Configs.Settings<AchievementIds>(nameof(AchievementIds)).ids.ElementAtOrDefault((int)achievement) ?? "";
}
