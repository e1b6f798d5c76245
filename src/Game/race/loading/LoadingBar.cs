namespace Skidfray.Race.Loading;

/// <summary>A loading bar whose marker is moved in steps by whoever is loading.</summary>
public abstract class LoadingBar : Component
{
    /// <summary>Where the marker stands, from 0 to 1.</summary>
    public float percentCurrent;

    /// <summary>It counts frames, not time, so that the slow frames of loading do not make the marker jump.</summary>
    public Routine MoveToBy(float percentTo, float timeBy)
    {
        var frames = (int)MathF.Round(Clock.FramesPerSecond * timeBy);
        for (var done = 0; done < frames; done++)
        {
            Place(Maths.Lerp(percentCurrent, percentTo, done / (float)frames));
            yield return Wait.Frame;
        }

        percentCurrent = percentTo;
    }

    protected abstract void Place(float share);
}
