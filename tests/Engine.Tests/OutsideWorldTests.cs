/*
 * Checks which addresses the device passes on to the platform and which file names count as
 * staying inside their folder.
 */
namespace Skidfray.Engine.Tests;

public class OutsideWorldTests
{
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("mailto:someone@example.org?subject=Hi", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebAndMailAddressesAreOpened(string address, bool opens)
    {
        var opened = false;
        using var run = new TestRun(new Platform { OpenAddress = _ => opened = true });

        // Compares both the returned value and the platform call, so a refusal must also leave the
        // handler uncalled.
        Assert.Equal((opens, opens), (Device.OpenAddress(address), opened));
    }

    /// <summary>
    /// The third name goes down one folder and up two, so it ends outside.
    /// </summary>
    [Theory]
    [InlineData("GameData/Level_1_1", true)]
    [InlineData("../secret", false)]
    [InlineData("a/../../secret", false)]
    [InlineData("..\\secret", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:secret", false)]
    public void NamesCannotLeaveTheirFolder(string name, bool stays) => Assert.Equal(stays, FileNames.StaysInside(name));
}
