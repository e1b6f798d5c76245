/*
 * Builds the title screen and starts what leads on from it. The options and ads objects are made
 * first, then the picture with its circling cars, then two empty labels. IntroLanguage fills those
 * labels, and Intro loads the party's menu after its delay.
 */
using Skidfray.Party.Host;

namespace Skidfray.Party.Intro;

/// <summary>The party's title over its pond, with four cars circling, while the menu gets ready.</summary>
internal static class IntroScene
{
    public static void Build()
    {
        Camera.CreateMain(5, Color.Hex(0x1F9AA8));
        new SceneObject(OptionsIntro.ObjectName).Add<OptionsIntro>();
        // If an older AdsControl is still alive, KeptSingleton destroys this new one and keeps the
        // old.
        new SceneObject(AdsControl.ObjectName).Add<AdsControl>();

        var screen = Ui.Screen("Intro");
        Ui.Backdrop("party/menu_bg").At(screen);
        Ui.Image("brand/rays", 1500).At(screen, 0, 60).Spinning(-6).Object.Opacity = 0.35f;
        string[] cars = ["hub/bumper_red", "hub/bumper_blue", "hub/bumper_green", "hub/bumper_yellow"];
        for (var i = 0; i < cars.Length; i++)
        {
            // The cars stand at 45, 135, 225 and 315 degrees on an ellipse. Car 0 lands near (304,
            // 163), then 40 higher, and is turned by 135.
            var angle = 45 + (i * 90);
            var place = Angles.Direction(angle) * new Vector2(430, 230);
            Ui.Image(cars[i], 190).At(screen, place.X, place.Y + 40).Turned(angle + 90).Bobbing(0, 8, 0.8f + (i * 0.15f)).PopIn(0.15f * i);
        }

        var logo = Ui.Title(Ui.Raw(""), 128).Named("Logo").At(screen, 0, 70).StampIn(0.2f);
        var loading = Ui.Caption(Ui.Raw(""), 32).Named("Loading").At(screen, 0, -110);
        Ui.Caption(Ui.Raw("Party games for 1 to 4 players"), 22).Tinted(Palette.Light).At(screen, 0, -10);
        Ui.Caption(Ui.Raw("LOADING"), 16).Tinted(Palette.Light).At(screen, 0, -142);
        // The labels are passed in the callback because IntroLanguage writes them in OnCreate and
        // skips a null one.
        screen.Object.Add<IntroLanguage>(language => (language.LogoText, language.LoadingText) = (logo, loading));
        screen.Object.Add<Intro>();
        screen.Object.Add<SoundSource>().PlayOneShot("party_start");
    }
}
