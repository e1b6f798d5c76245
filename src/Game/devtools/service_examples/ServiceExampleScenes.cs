/*
 * Registers the service example scenes in the catalog, each under its class's name with the static
 * Build that makes it. Names repeats the same keys, so a scene added to one must be added to the
 * other.
 */
namespace Skidfray.Devtools.ServiceExamples;

/// <summary>The four scenes that drive the game's services directly.</summary>
public static class ServiceExampleScenes
{
    public static readonly string[] Names =
        [nameof(FBLeaderboardExample), nameof(TestAch), nameof(AudioManagerExample), nameof(VideoScene_forTests)];

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(FBLeaderboardExample), FBLeaderboardExample.Build);
        catalog.AddScene(nameof(TestAch), TestAchLayout.Build);
        catalog.AddScene(nameof(AudioManagerExample), AudioManagerExample.Build);
        catalog.AddScene(nameof(VideoScene_forTests), VideoScene_forTests.Build);
    }
}
