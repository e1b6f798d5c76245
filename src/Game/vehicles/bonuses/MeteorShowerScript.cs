/*
 * Play runs from Activate until t reaches zero, dropping a random meteor at fixed intervals from
 * DeltaPos above the neutral target, while the rumble loops for as long as the object is enabled.
 */
using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>Drops meteors over a band around the neutral target.</summary>
public sealed class MeteorShowerScript : SuperBonus
{
    private const string Rumble = "gfx_earthquake_01_sn";

    private static readonly Pool.Bombs[] Meteors = [Pool.Bombs.meteor1, Pool.Bombs.meteor2, Pool.Bombs.meteor3];

    /// <summary>Meteors in a second.</summary>
    public float Frequency = 3;
    public Vector2 DeltaPos = new(0, 13);

    /// <summary>Half the width of the band.</summary>
    public float Radius = 20;

    public void SpawnMeteor() =>
        Pool.instance.spawnAtPoint(Pool.Name(Dice.Pick(Meteors)), Car.Position + DeltaPos + new Vector2(Dice.Range(-Radius, Radius), 0));

    protected override Routine Play()
    {
        for (var sinceLast = 0f; t > 0; t -= Clock.FrameTime)
        {
            // At 3 a second the gap must pass 0.333 s. The count starts at zero, so the first
            // meteor comes about a third of a second into the run.
            if (sinceLast > 1 / Frequency)
            {
                SpawnMeteor();
                sinceLast = 0;
            }

            sinceLast += Clock.FrameTime;
            yield return Wait.Step;
        }
    }

    protected override void OnEnable() => Audio.PlayAsync(Rumble, Audio.soundVolume, loop: true);

    protected override void OnDisable() => Audio.Stop(Rumble);
}
