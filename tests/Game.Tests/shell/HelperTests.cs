/*
 * Covers small helpers that share only the game driver: colours, the loading overlay, buttons,
 * credits, and file server addresses and listings. The tests of moving parts build their own scene
 * objects and step time by hand, while the colour, address and listing tests compare a computed
 * value with one worked out beforehand.
 */
using Skidfray.Shell.Widgets;

namespace Skidfray.Tests.Shell;

public class HelperTests : ShellTest
{
    /// <summary>
    /// Hue runs from 0 to 1. For (0.8, 0.2, 0.5) red is the largest, so it is (0.2 - 0.5) / 0.6 / 6
    /// = -1/12, which wraps round to 11/12. Grey has no hue and gives 0 instead of a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 1, 1, 0.5f)]
    [InlineData(0.8f, 0.2f, 0.5f, 11 / 12f)]
    [InlineData(0.3f, 0.1f, 0.5f, 0.75f)]
    [InlineData(0.4f, 0.4f, 0.4f, 0)]
    public void AColourSurvivesTheTripThroughItsHue(float r, float g, float b, float hue)
    {
        var hsb = HSBColor.FromColor(new Color(r, g, b));
        var back = hsb.ToColor();

        Assert.Equal(hue, hsb.h, 1e-5);
        Assert.Equal(0, Vector3.Distance(new(r, g, b), new(back.R, back.G, back.B)), 1e-5);
    }

    /// <summary>
    /// From 0.9 to 0.1 is only 0.2 when passing through 1, so three quarters of the way is 0.9 +
    /// 0.15 = 1.05, which wraps to 0.05.
    /// </summary>
    [Fact]
    public void HuesBlendTheShorterWayRound() =>
        Assert.Equal(0.05, HSBColor.Lerp(new(0.9f, 1, 1), new(0.1f, 1, 1), 0.75f).h, 1e-5);

    [Fact]
    public void TheLoadingOverlayGoesEvenWhenThereIsNothingToLoad()
    {
        List<Template?> loaded = [];

        Loading.LoadResource("Nothing", loaded.Add);
        Assert.NotNull(Stage.Find<Loading>());
        game.Frames(5);

        // The callback must run exactly once even for a missing resource, with null, since a
        // caller waits for it.
        Assert.Null(Assert.Single(loaded));
        Assert.Null(Stage.Find<Loading>());
    }

    [Fact]
    public void AClickCannotSetOffAnotherAndAHiddenButtonComesBackWhole()
    {
        var clicks = 0;
        var button = new SceneObject("Button").Add<ButtonPressTween>();
        // The second action clicks the button from within its own click, and the last hides it.
        // The count of 1 proves that the nested click is refused, and the full scale that hiding
        // does not freeze the button at its pressed 0.95.
        button.onClick = [() => clicks++, button.OnClick, () => button.Object.SetActive(false)];

        button.OnPress(true);
        game.Wait(0.2f);
        Assert.Equal(0.95f, button.Object.LocalScale.X);
        button.OnPress(false);
        button.OnClick();

        Assert.Equal((1, Vector2.One), (clicks, button.Object.LocalScale));
    }

    [Fact]
    public void CreditsRollExceptWhileHeld()
    {
        var view = new SceneObject("Credits");
        var scroll = view.Add<ScrollView>(made => made.Content = view.AddChild("Text").Add<Box>(text => text.Height = 1000));
        var credits = view.Add<CreditsAutoScroll>();

        game.Frames(100);
        credits.OnPress(true);
        game.Frames(100);

        // Only the first hundred frames may move the text; the hundred frames under the press must
        // leave the position where it was.
        Assert.Equal(0.9, scroll.Position, 1e-3);
    }

    [Fact]
    public void AFileTransferStaysInTheServersFolder()
    {
        ConfigSettings.Instance.httpAddress = "https://files.example:8443/configs/";

        // The slash becomes %2F, so the name stays a single segment under configs, and the line
        // break becomes %0D%0A, so it cannot begin a second command. The scheme turns to ftp and
        // the port is dropped.
        var address = ConfigSettings.CreateRequest("MDTM", "../a\r\nDELE b")!.Address;

        Assert.Equal("ftp://files.example/configs/..%2Fa%0D%0ADELE%20b", address.AbsoluteUri);
    }

    [Theory]
    [InlineData("drwxr-xr-x 2 ann dev 4096 Feb 3 14:05 old levels", true, "2027-02-03T14:05:00")]
    [InlineData("-rw-r--r-- 1 ann dev 77 Dec 24 2025 shopData.xml", false, "2025-12-24T00:00:00")]
    [InlineData("total 12", false, "0001-01-01T00:00:00")]
    public void AListingLineGivesKindAndDate(string line, bool isDirectory, string date)
    {
        // A listing shows either a time or a year, so 14:05 leaves the year to be filled in and
        // 2025 leaves the time at midnight. A line that is no entry gives the default date.
        var detail = new ConfigSettings.FTPListDetail(line);

        Assert.Equal((isDirectory, date), (detail.IsDirectory, TextDate.Format(detail.Date)));
    }
}
