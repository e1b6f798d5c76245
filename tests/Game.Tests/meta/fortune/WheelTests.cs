using Wheel = Skidfray.Meta.Fortune.Fortune;

namespace Skidfray.Tests.Meta.Fortune;

public class WheelTests : IDisposable
{
    private readonly GameDriver game = new("GarageTest", prepare: () => Progress.levels.tickets = 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragSpinsTheWheel()
    {
        game.Click("OpenWheel");
        game.Wait(2.5f);
        var wheel = Wheel.pInstance!.fortune;
        game.Drag(new Vector2(760, 160), new Vector2(960, 400));
        Assert.True(wheel.isSpinning, string.Join("\n", game.LogLines.Select(l => l.Text)));
    }
}
