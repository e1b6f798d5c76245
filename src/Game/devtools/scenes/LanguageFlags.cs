using Skidfray.Shell.Language;

namespace Skidfray.Devtools.Scenes;

/// <summary>A flag for every language, each switching the game to it; opening it forces the fallback language first.</summary>
public static class LanguageFlags
{
    public const string Name = nameof(SetLanguageButton);

    public static void Build()
    {
        var screen = Brand.Backdrop(Name, raysY: 60);
        Ui.Ribbon("PLAY", 460, Hue.Green).At(screen, Anchor.Top, 0, -90);
        var flags = Ui.Grid(8, 40).At(screen, 0, -40);
        foreach (var code in Texts.Languages)
        {
            var flag = Ui.Image($"flags/{code}", 96, 64).Named(code).At(flags);
            flag.Box.Blocks = true;
            flag.Object.Add<SetLanguageButton>();
            Ui.Caption(Ui.Raw(code), 18).At(flag, 0, -48);
        }

        Ui.TextButton(Ui.Raw("BACK"), () => Stage.Load(DeveloperScenes.Name), Hue.Blue, 200, 70).Keys(Key.Escape).At(screen, Anchor.Bottom, 0, 70);
    }
}
