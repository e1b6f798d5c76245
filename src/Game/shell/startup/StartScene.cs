/*
 * Builds the title screen with its logo and a hero that drives through, and adds TurnToMain, which
 * leaves for the hub after three seconds.
 */
using Skidfray.Services.Host;

namespace Skidfray.Shell.Startup;

internal static class StartScene
{
    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night).Object.Add<Service>();
        var screen = Brand.Backdrop("Title", raysY: 130);
        screen.Object.Add<TurnToMain>();
        Brand.Logo(1).At(screen, 0, 140).StampIn(0.35f);

        var hero = Ui.Group("Hero").At(screen, 0, -176);
        Ui.Image("ui/disc", 330, 26).Tinted(Palette.Ink.WithAlpha(0.35f)).At(hero, 64, -112);
        Ui.Image("brand/hero").At(hero).Bobbing(0, 3, 0.16f);
        // Comes in from -920 to -60 by 0.7 s, rests until 2.2 s, backs up to -130 and is out at
        // 960 by 2.9 s, just before the scene changes.
        hero.Object.AutoPlay(new Clip("drive")
            .Animate("", Channels.X, (0, -920), (0.7f, -60, Ease.Out),
                (2.2f, -60), (2.45f, -130, Ease.InOut), (2.9f, 960, Ease.In))
            .Animate("", Channels.Rotation, (0, 6), (0.6f, -3, Ease.InOut), (0.9f, 0, Ease.InOut),
                (2.4f, 0), (2.7f, 9, Ease.Out)));
    }
}
