namespace Skidfray.Devtools.ScreenTemplates;

/// <summary>Makes the example loader and points it at the preloader.</summary>
public sealed class GameExample : Component
{
    protected override void OnStart()
    {
        Log.Info("Start");
        GAMEexample.instance.preloaderSceneName = SceneNames.Preloader;
    }
}
