namespace Skidfray.Meta.Fortune;

/// <summary>A lamp on the rim of a prize wheel. Between flashes it is all but invisible.</summary>
public sealed class FortuneLamp : Component
{
    public const string FlashClip = "lamp_flash";
    private static readonly Color Resting = new(1, 1, 0, 0.01f);

    public Image sprite = null!;
    public ClipPlayer lightAnimation = null!;

    public void SetColor(Color color) => sprite.Tint = color with { A = 1 };

    public void Reset() => sprite.Tint = Resting;

    /// <summary>Plays the flash from its start, whether or not it is already playing.</summary>
    public void Flash() => lightAnimation.Restart(FlashClip);

    public void StopFlash() => lightAnimation.Stop();
}
