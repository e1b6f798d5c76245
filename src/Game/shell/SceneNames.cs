/*
 * Holds the scene names as constants, so that the code that registers a scene and the code that
 * loads it use the same string.
 */
namespace Skidfray.Shell;

/// <summary>The scenes that the shell leads to.</summary>
public static class SceneNames
{
    public const string Hub = "MainUI";
    public const string PreSplash = "PreSplash";
    public const string Splash = "Splash";
    public const string Preloader = "Preloader";
    public const string Menu = "Menu";
    public const string Levels = "Levels";
    public const string Race = "Race";
    public const string DrivingHome = "Home";
    public const string PartyIntro = "Intro";
}
