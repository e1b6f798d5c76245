namespace Skidfray.Shell.Widgets;

/// <summary>Rolls its object's scroll view from top to bottom, except while the player holds it.</summary>
public sealed class CreditsAutoScroll : Component, IPressListener
{
    private const float SharePerFrame = 0.001f;

    private ScrollView scroll = null!;
    private bool isTouched;

    public void OnPress(bool pressed) => isTouched = pressed;

    protected override void OnEnable()
    {
        scroll = Object.Require<ScrollView>();
        scroll.Position = 1;
    }

    protected override void OnFrame()
    {
        if (scroll.Position > 0 && !isTouched)
        {
            scroll.Position -= SharePerFrame;
        }
    }
}
