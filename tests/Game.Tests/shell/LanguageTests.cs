/*
 * Follows the choice of language from the device's setting at first start, through stepping and
 * the flag button, to the next start, reading the result from Texts.
 */
using Skidfray.Offline;
using Skidfray.Shell.Language;

namespace Skidfray.Tests.Shell;

public class LanguageTests : ShellTest
{
    [Theory]
    [InlineData("fr-FR", "fr-FR")]
    [InlineData("de-AT", "de-DE")]
    [InlineData("fi-FI", "en-US")]
    public void AFirstStartFollowsTheDevice(string device, string language)
    {
        // An unsupported region falls to the same language elsewhere, de-AT to de-DE; an
        // unsupported language falls to en-US.
        OfflineGame.Boot(game.Runtime.Platform with { Language = device });

        Assert.Equal(language, Texts.Language);
    }

    [Fact]
    public void SteppingVisitsEveryLanguageAndTheChoiceIsKept()
    {
        // Starts after the first language and ends one step past the wrap, so the kept choice
        // differs from the default.
        foreach (var expected in Texts.Languages.Skip(1).Append("en-US").Append("de-DE"))
        {
            LocalizationManager.instance.SaveNextAvailableLanguage(apply: true);
            Assert.Equal(expected, Texts.Language);
            Assert.NotNull(Sprite.Find($"flags/{expected}"));
        }

        Restart();

        Assert.Equal("de-DE", Texts.Language);
    }

    [Fact]
    public void TheFlagButtonForcesTheFallbackUntilItIsClicked()
    {
        var flag = new SceneObject("Flag");
        // The button takes its language from the sprite's name, so the image must be set up first.
        flag.Add<Image>().Sprite = "flags/sv-SE";
        var button = flag.Add<SetLanguageButton>();

        game.Frames();
        Assert.Equal("zh-CN", Texts.Language);

        button.OnClick();
        Assert.Equal("sv-SE", Texts.Language);
    }
}
