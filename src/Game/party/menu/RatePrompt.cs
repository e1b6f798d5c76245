/*
 * Builds the rating window, shown or hidden by a stored count, and leaves its three answers to a
 * RateScript on the root, which stores a new count and closes it.
 */
namespace Skidfray.Party.Menu;

/// <summary>Asks, on the second visit of the menu, whether the party is worth a good word.</summary>
internal static class RatePrompt
{
    public static void Build(Box screen)
    {
        var window = Ui.Window("RatePanel", Ui.Raw("喜欢吗?"), 620, 300, Hue.Yellow);
        window.Root.SetParent(screen.Object, keepWorldPose: false);
        Ui.Caption(Ui.Raw("ENJOYING THE PARTY?"), 20).At(window.Panel, 0, 84);
        // The last argument runs from 1 to 1.4, so no two stars get the same bob.
        Ui.Row(8, [.. Enumerable.Range(0, 5).Select(star => (Piece)Ui.Image(Icon.Star, 60).Bobbing(0, 5, 1 + (star * 0.1f)))]).At(window.Panel, 0, 20);
        var rate = window.Root.Add<RateScript>(prompt => (prompt.ButtonSound, prompt.ButtonBack) = ("party_button", "party_button_back"));
        rate.Source = window.Root.Add<SoundSource>();
        window.Row(
            Ui.BilingualButton("NoThanks", "不了", "NO THANKS", rate.NoThanks, Hue.Red, 170),
            Ui.BilingualButton("Later", "以后", "LATER", rate.LaterButton, Hue.Blue, 170),
            Ui.BilingualButton("RateNow", "好评", "RATE IT", rate.RateNow, Hue.Green, 170));
        // Tests for equality: a count below or above AskAt - 1 leaves the window built but hidden.
        var show = Prefs.GetInt(CheckRate.RateKey) == CheckRate.AskAt - 1;
        window.Root.SetActive(show);
    }
}
