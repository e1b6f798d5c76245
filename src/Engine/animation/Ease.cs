namespace Skidfray.Engine.Animation;

/// <summary>How a motion gets from its start to its end.</summary>
public enum Ease
{
    Linear,

    /// <summary>Stays at the start and jumps at the last moment.</summary>
    Jump,
    In,
    Out,
    InOut,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the motion has come when a share of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Jump => 0,
        Ease.In => t * t,
        Ease.Out => 1 - Ease.In.At(1 - t),
        Ease.InOut => t * t * (3 - (2 * t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - (MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * MathF.Pow(1 - t, 1.5f)),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * 6.5f * MathF.PI)),
        _ => t,
    };
}
