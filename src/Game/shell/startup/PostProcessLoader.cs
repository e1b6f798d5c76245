/*
 * Runs the start of the game as two routines side by side. OnStart first settles the reminder, the
 * daily bonus and the limited offer, then starts both. StartServices signs in and sets up energy,
 * analytics and the game centre, while ShowPicture darkens the background, fades the picture in
 * and out and loads the menu. Neither waits for the other, so the menu opens even if the sign-in
 * has not answered.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Services.Achievements;
using Skidfray.Services.Analytics;
using Skidfray.Services.OnlineGames;

namespace Skidfray.Shell.Startup;

/// <summary>Starts the car game's services behind the splash picture, then opens the main menu.</summary>
public sealed class PostProcessLoader : Component
{
    private const float DarkeningPerStep = 0.05f;
    private const float FadePerStep = 0.02f;
    private const float ShownSeconds = 3;

    public Camera cam = null!;

    /// <summary>The picture, which starts transparent.</summary>
    public SceneObject splash2 = null!;

    protected override void OnStart()
    {
        Clock.Scale = 1;
        Comeback.RescheduleReminder();
        Comeback.MarkDailyBonus();
        Comeback.MarkLimitedOffer();
        Run(StartServices());
        Run(ShowPicture());
    }

    private static Routine StartServices()
    {
        // Lets one frame pass before the services start.
        yield return Wait.Frame;
        RunState.Get<IOnlineGames>().SignIn(OnSignIn);
        GameEnergyLogic.Init();
        AnalyticsManager.StartSession();
        GameCenter.Init();
        Game.InitGameCenter();
        if (Progress.shop.foundProgress)
        {
            // Game may be listening already, and one save must be offered once.
            GameCenterWrapper.OnAvailableSaveFound -= Game.OnSavesLoaded;
            GameCenterWrapper.OnAvailableSaveFound += Game.OnSavesLoaded;
        }
    }

    private static void OnSignIn(bool success)
    {
        GameCenterWrapper.isLoggedIn = success;
        Log.Info($"Login to GP success  ==> {success}");
    }

    private Routine ShowPicture()
    {
        // A camera without a background counts as black, which leaves nothing to darken. From full
        // brightness, 1 / 0.05 makes about 20 steps.
        var background = HSBColor.FromColor(cam.Background ?? Color.Black);
        while (background.b > 0)
        {
            background.b -= DarkeningPerStep;
            cam.Background = background.ToColor();
            yield return Wait.Step;
        }

        yield return Wait.For(FadePicture(1));
        yield return Wait.Seconds(ShownSeconds);
        yield return Wait.For(FadePicture(0));
        Stage.Load(SceneNames.Menu);
    }

    private Routine FadePicture(float opacity)
    {
        // The exact comparison relies on MoveTowards landing on the target instead of passing it.
        // From 0 to 1 at 0.02 a step takes about 50 steps.
        while (splash2.Opacity != opacity)
        {
            splash2.Opacity = Maths.MoveTowards(splash2.Opacity, opacity, FadePerStep);
            yield return Wait.Step;
        }
    }
}
