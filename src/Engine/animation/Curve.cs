namespace Skidfray.Engine.Animation;

/// <summary>A value at a time, reached from the keyframe before it with the given ease.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time: <c>new Curve((0, 1), (0.3f, 2, Ease.Out))</c>. It is flat before and after its keyframes.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float Length => keys[^1].Time;

    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(i - 1, 0)], keys[i]);
                return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return keys[^1].Value;
    }
}
