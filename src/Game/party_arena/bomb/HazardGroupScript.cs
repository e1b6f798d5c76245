namespace Skidfray.PartyArena.Bomb;

/// <summary>
/// One wave's bombs. Armed, it lights every fuse, sounds the warning a second before they blow and the blast as they do,
/// and clears itself away half a second later, with the safe spots it marks.
/// </summary>
public sealed class HazardGroupScript : Component
{
    public const float WarningVolume = 0.04f;
    public const float ExplosionVolume = 0.08f;
    private const float WarningBefore = 1;

    public List<HazardAnimationScript> Hazard = [];
    public float MyLifeTime;
    public float HazardGroupLife = 3.6f;
    public SoundSource? Source;
    public SoundClip? WarningSound;
    public SoundClip? ExplosionSound;
    public float SoundTime;

    public void StartPlay()
    {
        foreach (var bomb in Hazard)
        {
            bomb.LifeTime = MyLifeTime;
            bomb.StartHazard();
        }

        foreach (var _ in Hazard)
        {
            SoundTime = MyLifeTime - WarningBefore;
            After(SoundTime, PlaySound);
            After(MyLifeTime, PlayExplosionSound);
            HazardGroupLife = MyLifeTime + BombGameController.GroupLingers;
            Object.DestroyAfter(HazardGroupLife);
        }
    }

    public void PlaySound()
    {
        Source?.Volume = WarningVolume;
        Source?.PlayOneShot(WarningSound);
    }

    public void PlayExplosionSound()
    {
        Source?.Volume = ExplosionVolume;
        Source?.PlayOneShot(ExplosionSound);
    }

    protected override void OnCreate() => Source ??= Object.Get<SoundSource>();
}
