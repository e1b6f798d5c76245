namespace Skidfray.Engine.Tests.Ui;

public sealed class StillBeneathTests : UiBench
{
    [Theory]
    [InlineData(new bool[0], null)]
    [InlineData(new[] { false }, null)]
    [InlineData(new[] { true }, 0)]
    [InlineData(new[] { true, true }, 1)]
    [InlineData(new[] { true, false }, 0)]
    public void AHoldingMarkCoversAllDrawnBeforeItAndTheLastOneCounts(bool[] marksHolding, int? heldBy)
    {
        var texture = new Texture(4, 4);
        var sprite = Sprite.Of(texture, 0, 0, 4, 4);
        var marks = new List<StillBeneath>();
        AddImage("Under", sprite);
        foreach (var (holds, at) in marksHolding.Select((holds, at) => (holds, at)))
        {
            var dimmer = AddImage($"Dimmer{at}", sprite);
            marks.Add(dimmer.Object.Add<StillBeneath>(mark => mark.Holds = holds));
            AddImage($"Over{at}", sprite);
        }

        Run.Frames();
        var list = Run.Runtime.DrawList;
        if (heldBy is not { } mark)
        {
            Assert.Null(list.Beneath);
            Assert.Single(list.Commands.ToArray());
            return;
        }

        // Under, then a dimmer and its mark for each window: the held part ends just after the holding window's dimmer,
        // and what comes after it starts a command of its own although it reads the same texture.
        var (key, commands) = list.Beneath!.Value;
        Assert.Same(marks[mark], key);
        var beforeMark = list.Commands[..commands].ToArray().Sum(command => command.Count);
        Assert.Equal(6 * (2 + (2 * mark)), beforeMark);
        Assert.True(commands < list.Commands.Length);

        Run.Frames();
        Assert.Same(marks[mark], Run.Runtime.DrawList.Beneath?.Key);
        marks[mark].Holds = false;
        Run.Frames();
        Assert.NotSame(marks[mark], Run.Runtime.DrawList.Beneath?.Key);
    }

    private Image AddImage(string name, Sprite sprite)
    {
        var image = AddBox(name, 100, 100).Object.Add<Image>();
        image.Sprite = sprite;
        return image;
    }
}
