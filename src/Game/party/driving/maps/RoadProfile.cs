namespace Skidfray.Party.Driving.Maps;

/// <summary>The height of a map's road at any x. The same map always has the same road.</summary>
public sealed class RoadProfile(MapDesign design)
{
    /// <summary>The flat start, and the stretch over which the waves grow in.</summary>
    public const float StartFlat = 18;
    public const float RunIn = 50;

    /// <summary>How far the road goes on past the finish.</summary>
    public const float RunOut = 80;

    private const float BumpWidth = 1.6f;
    private const float BridgeSag = 0.035f;

    public MapDesign Design => design;

    public float End => design.TargetDistance + RunOut;

    public float Height(float x)
    {
        foreach (var (start, span) in design.Bridges)
        {
            if (x > start && x < start + span)
            {
                var share = (x - start) / span;
                return Maths.Lerp(Land(start), Land(start + span), share) - (span * BridgeSag * MathF.Sin(MathF.PI * share));
            }
        }

        return Land(x);
    }

    public bool IsBridge(float x) => Array.Exists(design.Bridges, bridge => x > bridge.X && x < bridge.X + bridge.Span);

    /// <summary>The slope's angle in degrees, counter-clockwise.</summary>
    public float SlopeAt(float x) => float.RadiansToDegrees(MathF.Atan2(Height(x + 0.25f) - Height(x - 0.25f), 0.5f));

    private float Land(float x)
    {
        var grown = Maths.InverseLerp(StartFlat, StartFlat + RunIn, x);
        var along = Math.Clamp(x / design.TargetDistance, 0, 1);
        var height = 0f;
        for (var i = 0; i < design.Waves.Length; i++)
        {
            var (length, from, to) = design.Waves[i];
            var phase = (i * 1.7f) + (design.Number * 0.9f);
            height += Maths.Lerp(from, to, along) * (MathF.Sin((MathF.Tau * (x - StartFlat) / length) + phase) - MathF.Sin(phase));
        }

        return (grown * grown * (3 - (2 * grown)) * height) + Bump(x);
    }

    private float Bump(float x)
    {
        var (every, size) = design.Bumps;
        if (every <= 0 || x < StartFlat + RunIn)
        {
            return 0;
        }

        var nearest = MathF.Round(x / every) * every;
        var reach = 1 - MathF.Pow((x - nearest) / BumpWidth, 2);
        return reach <= 0 ? 0 : size * reach * reach;
    }
}
