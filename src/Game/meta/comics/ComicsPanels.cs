/*
 * Builds the five story panels, one method for each. They share Panel, which makes the picture and
 * the spring-in animation, and add lettering through Caption, Bubble and Shout. Nothing here
 * starts the animation: ComicsScene hides the finished panels, and ComicsController later
 * activates each one and runs its ClipPlayer.
 */
using Skidfray.Race.Loading;

namespace Skidfray.Meta.Comics;

/// <summary>The five panels of the story. Each springs in when its turn comes.</summary>
internal static class ComicsPanels
{
    private const float Small = 400;
    /// <summary>
    /// The widths fit the places set in ComicsScene: small panels 418 apart leave gaps of 18, and
    /// wide ones 628 apart leave 16.
    /// </summary>
    private const float Wide = 612;
    /// <summary>
    /// The two rows are centred 356 apart, so this height leaves 36 between them.
    /// </summary>
    private const float Tall = 320;

    public static Box Heist()
    {
        var panel = Panel("Heist", "comics/heist", Small);
        Ui.Image("menu/boar", 190).At(panel, -70, -70).Turned(-4);
        Ui.Image("menu/rat", 170).At(panel, 100, -100).Turned(3);
        Ui.Image("comics/loot", 90).At(panel, -40, 12).Bobbing(0, 4, 0.8f);
        Caption(panel, "Night falls over Egypt. Thieves are at work.");
        Bubble(panel, "The rubies are ours!", 104, 36, 180);
        return panel;
    }

    public static Box Alarm()
    {
        var panel = Panel("Alarm", "comics/garage", Small);
        // The car is a ShowCar component on a scaled group, where the other panels use flat
        // images.
        Ui.Group("SleepingCar").At(panel, -30, -96).Scaled(34).Object.Add<ShowCar>();
        Ui.Image("comics/zzz", 70).At(panel, 120, 40).Bobbing(0, 6, 1.2f);
        Caption(panel, "In a dusty garage, something is sleeping...");
        return panel;
    }

    public static Box Awakening()
    {
        var panel = Panel("Awakening", "comics/burst", Small);
        Ui.Image("brand/hero", 360).At(panel, 0, -40).Turned(-12).Bobbing(3, 2, 0.2f);
        Caption(panel, "...until someone steals its rubies.");
        Shout(panel, "GRRAAH!", -84, 44, -8);
        return panel;
    }

    /// <summary>
    /// Uses the wide format to fit three figures side by side: the rat at 215, with half its size
    /// of 150, reaches 290, inside the panel's edge at 306.
    /// </summary>
    public static Box Panic()
    {
        var panel = Panel("Panic", "comics/dunes", Wide);
        Ui.Image("brand/hero", 280).At(panel, -170, -62).Turned(-5).Bobbing(2, 5, 0.35f);
        Ui.Image("menu/boar", 170).At(panel, 70, -40).Turned(6).Bobbing(2, 6, 0.3f);
        Ui.Image("menu/rat", 150).At(panel, 215, -78).Turned(-4).Bobbing(2, 5, 0.25f);
        Caption(panel, "The thieves floor it across the dunes.");
        Bubble(panel, "RUN!", 150, 40, 110);
        return panel;
    }

    public static Box Chomp()
    {
        var panel = Panel("Chomp", "comics/chomp", Wide);
        Ui.Image("menu/rat", 190).At(panel, 120, -60).Turned(24);
        Ui.Image("brand/hero", 330).At(panel, -100, -40).Turned(-14);
        Shout(panel, "CHOMP!", 170, 36, 10);
        // The counts are plain text, so they must be changed by hand if worlds or levels are
        // added.
        Caption(panel, "Four worlds. Thirty-six levels. One hungry car.");
        return panel;
    }

    private static Box Panel(string name, Sprite picture, float width)
    {
        var panel = Ui.Group(name, width, Tall);
        var look = Ui.Image(picture, width, Tall).At(panel);
        look.Box.Clips = true;
        // The panel grows from 0.6 past its full size to 1.05 at 0.22 seconds, then settles at 1
        // by 0.36, just as its tilt of -6 degrees reaches 0. It is opaque by 0.12, so most of the
        // spring is seen.
        var show = new Clip(ComicsController.ShowClip)
            .Animate("", Channels.Scale, (0, 0.6f), (0.22f, 1.05f, Ease.Out), (0.36f, 1, Ease.InOut))
            .Animate("", Channels.Rotation, (0, -6), (0.36f, 0, Ease.Out))
            .Animate("", Channels.Opacity, (0, 0), (0.12f, 1));
        // The player goes on the panel's own object, because ComicsController looks for it from
        // there with GetInChildren.
        panel.Object.Add<ClipPlayer>().With(show);
        return panel;
    }

    /// <summary>
    /// The strip follows the panel's width and the text is 30 narrower: a small panel gives 340 and
    /// 310, a wide one 552 and 522, a margin of 15 at each side.
    /// </summary>
    private static void Caption(Box panel, string text)
    {
        var strip = Ui.Paper(panel.Width - 60, 50).At(panel, Anchor.Top, -10, -34).Turned(-1.5f);
        Ui.Text(text, 19, panel.Width - 90).At(strip);
    }

    /// <summary>
    /// Only the width is left to the caller; height and letter size are fixed, so longer words need
    /// a wider bubble.
    /// </summary>
    private static void Bubble(Box panel, string text, float x, float y, float width) =>
        Ui.Bubble(text, width, 70, 20).At(panel, x, y).Turned(3);

    private static void Shout(Box panel, string text, float x, float y, float degrees) =>
        Ui.Gold(text, 52).At(panel, x, y).Turned(degrees).Pulsing(0.05f, 0.5f);
}
