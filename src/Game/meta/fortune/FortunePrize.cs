/*
 * Plays out the end of a spin, one step per frame. Show pops up a copy of the winning sector's
 * picture, waits for FlyRubies and through it CountUp if the prize is rubies, then fades the copy
 * out. The sector's own picture and label stay untouched, since only copies in the prize layer
 * move. Show has to reach MakeReady, which clears the window's animating flag; until then the
 * window refuses to spin or close.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>
/// After a spin the prize pops up over the wheel; for rubies the amount flies to the counter, which counts up. Each step is one
/// frame, and the end makes the window ready for the next spin.
/// </summary>
internal sealed class FortunePrize(FortuneModel window)
{
    private const int CountSteps = 10;
    private const int FramesPerCount = 4;

    public Routine Show(FortuneSector winSector)
    {
        // Off and on again, so that the burst's enable step resets its timer even if it still
        // shows from an earlier spin.
        window.particleWin.SetActive(false);
        window.particleWin.SetActive(true);
        var copy = winSector.prizeSprite.Object.Copy(window.prizeLayer);
        copy.Position = window.fortune.wheelTransform!.Position;
        copy.Rotation = 0;
        var scale = winSector.prizeSprite.Object.LocalScale;
        copy.LocalScale = scale;

        // d runs 0, 0.05, 0.1025 and so on, which makes 19 frames and adds 3.8 to the scale; the
        // next loop takes back 0.5 in 10 frames.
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
            yield return Wait.For(FlyRubies(winSector, window.rubinsCount));
        }

        for (var d = 0f; d < 1; d += (d / 20) + 0.05f)
        {
            copy.LocalScale -= new Vector2(0.15f);
            copy.Opacity = 1 - d;
            yield return Wait.Frame;
        }

        copy.Destroy();
        window.MakeReady();
    }

    public Routine FlyRubies(FortuneSector winSector, int startVal)
    {
        var label = winSector.prizeLabel.Object;
        var copy = label.Copy(window.prizeLayer);
        var flying = copy.Require<Label>();
        flying.Style = flying.Style with { Size = flying.Style.Size * 4 };
        var (from, to) = (label.Position, window.rubinsSprite.Object.Position + new Vector2(20, 0));
        var turn = label.Rotation;
        // The last d below 1 is about 0.93, so the copy vanishes after 12 frames, just short of
        // the counter and nearly upright.
        for (var d = 0f; d < 1; d += (d / 10) + 0.05f)
        {
            copy.Position = Vector2.Lerp(from, to, d);
            copy.Rotation = turn * (1 - d);
            copy.Opacity -= 0.02f;
            yield return Wait.Frame;
        }

        copy.Destroy();
        Audio.PlayAsync("gui_scoring");
        yield return Wait.For(CountUp(startVal, winSector.amount));
    }

    public Routine CountUp(int startValue, int addValue)
    {
        // Whole-number division drops the remainder: 25 rubies count up by 2 to 20, and the last
        // line then sets the exact sum.
        var stepBy = addValue / CountSteps;
        var count = startValue;
        for (var i = 0; i < CountSteps; i++)
        {
            count += stepBy;
            window.rubinsSprite.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            for (var frame = 0; frame < FramesPerCount; frame++)
            {
                yield return Wait.Frame;
            }
        }

        window.rubinsCount = startValue + addValue;
    }
}
