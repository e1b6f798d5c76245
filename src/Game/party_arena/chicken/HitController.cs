namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// A seat's fall. It lives on an object of its own that is never switched off, so that it can stand the stickman up again
/// while the stickman itself is hidden.
/// </summary>
public sealed class HitController : Component
{
    public const float DownSeconds = 1.5f;

    public SceneObject? Player;
    public SceneObject? StickmanPrefab;
    public SoundClip? HitSound;
    public SoundClip? CarHitSound;
    public SoundSource? Source;

    public bool IsDown => StickmanPrefab?.IsActiveSelf == true;

    public void StickmanHit() => KnockDown(HitSound);

    public void StickmanHitMoney() => KnockDown(CarHitSound);

    public void PlayerActive()
    {
        Player?.SetActive(true);
        StickmanPrefab?.SetActive(false);
    }

    protected override void OnStart() => Source ??= Object.Get<SoundSource>();

    private void KnockDown(SoundClip? sound)
    {
        if (Player is null || !Player.IsActiveSelf)
        {
            return;
        }

        if (StickmanPrefab is { } fallen)
        {
            (fallen.Position, fallen.Rotation) = (Player.Position, Player.Rotation);
            fallen.SetActive(true);
        }

        Player.SetActive(false);
        Source?.PlayOneShot(sound);
        After(DownSeconds, PlayerActive);
    }
}
