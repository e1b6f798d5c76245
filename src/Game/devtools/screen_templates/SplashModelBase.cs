namespace Skidfray.Devtools.ScreenTemplates;

/// <summary>A splash of two pictures, each faded in and out in turn, for a splash screen of one's own.</summary>
public abstract class SplashModelBase : Component
{
    private const float PauseSeconds = 2;

    public virtual void OnSplashFinish()
    {
    }

    public void HideSprites(Image? first, Image? second)
    {
        foreach (var sprite in new[] { first, second })
        {
            if (sprite.Exists())
            {
                sprite!.Tint = sprite.Tint.WithAlpha(0);
            }
        }

        if (!second.Exists())
        {
            Log.Warning("Some sprites missing!");
        }
    }

    /// <summary>After a pause of two seconds, whatever the fade takes. It ends just short of the target.</summary>
    public Routine FadeTo(Image? sprite, float alpha, float seconds)
    {
        if (!sprite.Exists())
        {
            yield break;
        }

        var start = sprite!.Tint.A;
        yield return Wait.Seconds(PauseSeconds);
        for (var f = 0f; f < 1; f += Clock.FrameTime / seconds)
        {
            sprite.Tint = Color.White.WithAlpha(start + ((alpha - start) * f));
            yield return Wait.Frame;
        }
    }

    public Routine StartSplash(float seconds, Image? first, Image? second)
    {
        HideSprites(first, second);
        yield return Wait.For(FadeTo(first, 1, seconds));
        yield return Wait.For(FadeTo(first, 0, seconds));
        yield return Wait.For(FadeTo(second, 1, seconds));
        yield return Wait.For(FadeTo(second, 0, seconds));
        OnSplashFinish();
    }
}
