namespace Skidfray.Engine.Animation;

/// <summary>A number drawn anew for each particle; written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw() => Least == Most ? Least : Dice.Range(Least, Most);
}

/// <summary>How an emitter's particles are born, move and look. Lengths are in the emitter's units, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one at random, or with <see cref="IsFlipbook"/> shows them all over its life.</summary>
    public Sprite[] Sprites { get; init; } = [];

    public bool IsFlipbook { get; init; }

    /// <summary>How many are born at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born in a second while a round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    /// <summary>The wait before the first round.</summary>
    public float Delay { get; init; }

    /// <summary>The size of the box around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees from the emitter's x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The sprite's width.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Whether each points its x axis the way it flies, like a spark.</summary>
    public bool FacesMotion { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    public Curve OpacityOverLife { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>Whether they travel with the emitter instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
