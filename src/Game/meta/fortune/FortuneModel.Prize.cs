namespace Skidfray.Meta.Fortune;

// After a spin the prize pops up over the wheel, and rubies fly to the counter, which counts up. Each step is one frame.
public sealed partial class FortuneModel
{
    private const int CountSteps = 10;
    private const int FramesPerCount = 4;

    public SceneObject particleWin = null!;

    /// <summary>Where the prize's copy is shown, in front of the wheel.</summary>
    public SceneObject prizeLayer = null!;

    public Routine AnimateWinSprite(FortuneSector winSector)
    {
        particleWin.SetActive(false);
        particleWin.SetActive(true);
        var copy = winSector.prizeSprite.Object.Copy(prizeLayer);
        copy.Position = fortune.wheelTransform!.Position;
        copy.Rotation = 0;
        var scale = winSector.prizeSprite.Object.LocalScale;
        copy.LocalScale = scale;

        for (var d = 0f; d < 1.5f; d += (d / 20) + 0.05f)
        {
            copy.LocalScale += new Vector2(0.2f);
            yield return Wait.Frame;
        }

        for (var d = 0f; d < 0.75f; d += (d / 10) + 0.05f)
        {
            copy.LocalScale -= new Vector2(0.05f);
            yield return Wait.Frame;
        }

        for (var d = 0f; d < 0.75f; d += 0.05f)
        {
            yield return Wait.Frame;
        }

        if (winSector.sectorType == FortuneSector.SectorType.rubins)
        {
            yield return Wait.For(CountWinRubies(winSector, rubinsCount));
        }

        for (var d = 0f; d < 1; d += (d / 20) + 0.05f)
        {
            copy.LocalScale -= new Vector2(0.15f);
            copy.Opacity = 1 - d;
            yield return Wait.Frame;
        }

        copy.Destroy();
        MakeReady();
    }

    public Routine CountWinRubies(FortuneSector winSector, int startVal)
    {
        var label = winSector.prizeLabel.Object;
        var copy = label.Copy(prizeLayer);
        var flying = copy.Require<Label>();
        flying.Style = flying.Style with { Size = flying.Style.Size * 4 };
        var (from, to) = (label.Position, rubinsSprite.Object.Position + new Vector2(20, 0));
        var turn = label.Rotation;
        for (var d = 0f; d < 1; d += (d / 10) + 0.05f)
        {
            copy.Position = Vector2.Lerp(from, to, d);
            copy.Rotation = turn * (1 - d);
            copy.Opacity -= 0.02f;
            yield return Wait.Frame;
        }

        copy.Destroy();
        Audio.PlayAsync("gui_scoring");
        yield return Wait.For(CountRubies(startVal, winSector.amount));
    }

    public Routine CountRubies(int startValue, int addValue)
    {
        var stepBy = addValue / CountSteps;
        var count = startValue;
        for (var i = 0; i < CountSteps; i++)
        {
            count += stepBy;
            rubinsSprite.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            for (var frame = 0; frame < FramesPerCount; frame++)
            {
                yield return Wait.Frame;
            }
        }

        rubinsCount = startValue + addValue;
    }
}
