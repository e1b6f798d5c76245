namespace Skidfray.Engine.Ui;

/// <summary>
/// Goes on the dimmer of a window that covers the whole screen, after the dimmer's image. While it holds, all that is
/// drawn before it, the dimmer included, is shown as it was in the first frame that it held and is not drawn again: what
/// lies beneath the window stands still meanwhile, and software drawing is spared most of a frame.
/// </summary>
public sealed class StillBeneath : Graphic
{
    public bool Holds { get; set; }

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Holds)
        {
            list.HoldBeneath(this);
        }
    }
}
