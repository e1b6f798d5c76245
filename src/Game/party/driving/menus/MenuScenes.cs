namespace Skidfray.Party.Driving.Menus;

/// <summary>The driving game's scenes in the order that the older menus count them: home first, then the run of each level.</summary>
public static class MenuScenes
{
    public const string OlderMenu = "DriveMenu";

    public static IReadOnlyList<string> List { get; } = [SceneNames.DrivingHome, "Level0", "Level1", "Level2", "Level3", OlderMenu];
}

/// <summary>Loads a scene by its place in the list, and opens the store page.</summary>
public sealed class IntroManager : Component
{
    public static void LoadScene(int position) => Stage.Load(MenuScenes.List[position]);

    public static void OpenStorePage() => Device.OpenAddress(MenuSettings.Current.StorePage);
}

/// <summary>The way out of the older menus, to the first scene of the list: the home screen.</summary>
public sealed class BackHome : Component
{
    public static void LoadHome() => Stage.Load(MenuScenes.List[0]);
}
