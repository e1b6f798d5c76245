namespace Skidfray.PartyArena.Shared;

/// <summary>The stickmen's footfalls: one of two step sounds, picked at random, every quarter second of walking.</summary>
public static class Footsteps
{
    public const float Every = 0.25f;

    /// <summary>Adds a frame of walking to the timer; once a quarter second has gone, a step sounds and the count starts again.</summary>
    public static float Walk(float timer, SoundSource? source, SoundClip? step1, SoundClip? step2)
    {
        timer += Clock.FrameTime;
        if (timer < Every)
        {
            return timer;
        }

        source?.PlayOneShot(Dice.Range(0, 2) == 0 ? step1 : step2);
        return 0;
    }
}
