namespace Skidfray.Party.Round;

/// <summary>Hides its object a while after it is first shown.</summary>
public sealed class ShownFor : Component
{
    public float Seconds = 3;

    protected override void OnStart() => After(Seconds, () => Object.SetActive(false));
}
