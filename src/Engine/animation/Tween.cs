namespace Skidfray.Engine.Animation;

/// <summary>
/// One-off motions as routines, in real time unless told otherwise: <c>Run(Tween.Scale(card, 1, 0.2f, Ease.OutBack))</c>, or
/// <c>yield return Wait.For(Tween.Fade(card, 0, 0.3f))</c>. Each begins from where the object then is.
/// </summary>
public static class Tween
{
    /// <summary>Calls the action at once and then every frame with the eased share of the time passed, last with exactly 1.</summary>
    public static Routine Over(float seconds, Action<float> show, Ease ease = Ease.Linear, bool gameTime = false)
    {
        for (var passed = 0f; passed < seconds; passed += gameTime ? Clock.FrameTime : Clock.RealFrameTime)
        {
            show(ease.At(passed / seconds));
            yield return Wait.Frame;
        }

        show(1);
    }

    public static Routine Scale(SceneObject target, float scale, float seconds, Ease ease = Ease.Out, bool gameTime = false)
    {
        var from = target.LocalScale;
        yield return Wait.For(Over(seconds, share => target.LocalScale = Vector2.Lerp(from, new Vector2(scale), share), ease, gameTime));
    }

    public static Routine Fade(SceneObject target, float opacity, float seconds, Ease ease = Ease.Linear, bool gameTime = false)
    {
        var from = target.Opacity;
        yield return Wait.For(Over(seconds, share => target.Opacity = float.Lerp(from, opacity, share), ease, gameTime));
    }
}
