/*
 * Boots without naming a scene and follows the start on its own to the hub, then calls up the
 * host's windows through the current service. Each window is answered before the next is opened,
 * as the clicks go by button text. The way into the car game, with its consent and notice, comes
 * last.
 */
using Skidfray.Services.Host;
using Skidfray.Shell;
using Skidfray.Shell.Saves;
using Skidfray.Shell.Storage;

namespace Skidfray.Playtest.Tour;

/// <summary>From the first frame to the car game's splash picture, with everything that the host can show.</summary>
public sealed class ShellLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(options: options with { Region = "DE" });
        void Shot(string name, float after = 1)
        {
            game.Wait(after);
            game.Shot(name);
        }

        Shot("start", 1.5f);
        game.UntilScene(SceneNames.Hub);
        Shot("hub");
        GlobalValue.UITpyeAppear = 2;
        Shot("hub-second-layout");

        var bridge = Service.Current!;
        bridge.CallVideo(Service.NoOrder);
        Shot("video", 1.4f);
        game.Click("Cancel");
        bridge.CallComment(Service.NoOrder);
        Shot("review");
        game.Click("No");
        bridge.CallShowToast("Your daily bonus is ready. Get it!");
        Shot("toast");
        Loading.LoadResource("", _ => { });
        // Waits a single frame's time instead of the usual second, to catch the loading picture
        // before it is gone.
        Shot("loading", Clock.RealFrameTime);
        game.Wait(3);

        Progress.levels.Pack(1).Level(3).isOpen = true;
        game.Click("CarGame");
        Shot("consent");
        game.Click("PRIVACY POLICY");
        Shot("privacy");
        game.Click("CLOSE");
        game.Click("Yes");
        Shot("notice");
        game.Click("TERMS OF USE");
        Shot("terms");
        game.Click("CLOSE");
        game.Click("OK");
        Shot("splash", 2.5f);
        Game.LoadLevel(SceneNames.Hub);
        // Two frames only, since the preloader shows just while the hub is being loaded.
        game.Frames(2);
        game.Shot("preloader");
    }
}
