namespace Skidfray.PartyArena.Chicken;

/// <summary>A car honks at the first stickman that comes near it, with one of three horns or, one time in four, not at all.</summary>
public sealed class CarHorn : Component, ITriggerEnterListener
{
    public SoundClip? HornSound;
    public SoundClip? HornSound2;
    public SoundClip? HornSound3;
    public bool IsHorn;
    public SoundSource? Source;

    public void OnTriggerEnter(Collider other)
    {
        if (IsHorn || other.Object.Tag != Party.Seats.Seat.Tag)
        {
            return;
        }

        IsHorn = true;
        var horn = Dice.Range(1, 5) switch { 1 => HornSound, 2 => HornSound2, 3 => HornSound3, _ => null };
        if (horn is not null)
        {
            Source?.PlayOneShot(horn);
        }
    }

    protected override void OnStart() => Source ??= Object.Get<SoundSource>();
}
