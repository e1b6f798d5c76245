/*
 * Builds the hub scene: the main camera with the host bridge, the logo, the music and two
 * arrangements of the same cards. Both layouts are built up front, and TurnToGame shows one of
 * them, checking the host's choice on every frame. The cards call back into TurnToGame or Options,
 * and the exit button calls the bridge.
 */
using Skidfray.Party;
using Skidfray.Services.Host;

namespace Skidfray.Shell.Hub;

internal static class HubScene
{
    private const float CardsY = -76;

    public static void Build()
    {
        var bridge = Camera.CreateMain(5, Brand.Night).Object.Add<Service>();
        var screen = Brand.Backdrop("Hub", raysY: 250);
        Brand.Logo(0.62f).At(screen, 0, 248).SlideIn(0, 220).Bobbing(0, -5, 3);

        var hub = screen.Object.Add<TurnToGame>();
        // ShowLayout uses g1 and g2 without a null check, so both must be set before TurnToGame
        // first runs.
        hub.g1 = Layout("Layout1", hub, bridge, carX: 0, drivingX: -430, partyX: 430).At(screen).Object;
        hub.g2 = Layout("Layout2", hub, bridge, carX: -392, drivingX: 36, partyX: 428).At(screen).Object;

        // The hub has its own source, so that its music ends with it whichever game is chosen.
        screen.Object.Add<SoundSource>(music =>
        {
            // The music setting is read once, while the scene is being built.
            music.Clip = "music_interface";
            (music.Loop, music.PlayOnActivation) = (true, Progress.settings.isMusic);
        });
    }

    /// <summary>
    /// The two calls differ only in name and card positions: the first puts the car game in the
    /// middle at 0, the second at the left at -392.
    /// </summary>
    private static Box Layout(string name, TurnToGame hub, Service bridge, float carX, float drivingX, float partyX)
    {
        var layout = Ui.Group(name, Screen.Width, Screen.Height);
        HubCards.Driving(hub.game2Click).At(layout, drivingX, CardsY - 15).SlideIn(0, -520, 0.16f);
        HubCards.Party(Options.InMoreGame).At(layout, partyX, CardsY - 15).SlideIn(0, -520, 0.24f);
        HubCards.Car(hub.game1Click).At(layout, carX, CardsY).SlideIn(0, -520, 0.08f);
        Ui.RoundButton("Exit", Icon.Exit, bridge.GameExit, Hue.Red, 34)
            .At(layout, Anchor.TopRight, -62, -56).WithCaption("EXIT", 18);
        return layout;
    }
}
