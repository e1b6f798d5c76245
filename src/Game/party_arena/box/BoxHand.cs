namespace Skidfray.PartyArena.BoxGame;

/// <summary>A boxer's glove, which tells its boxer what it touched.</summary>
public sealed class BoxHand : Component, ITriggerEnterListener
{
    public Boxplayer? Owner;

    public void OnTriggerEnter(Collider other) => Owner?.HandTouched(other.Object);
}
