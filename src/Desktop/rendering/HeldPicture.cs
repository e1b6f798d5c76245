using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// The picture of what lies beneath a window over the whole screen, drawn once when the window holds it and shown in
/// its place while the key that marked it stays the same (<see cref="DrawList.HoldBeneath"/>).
/// </summary>
/// <param name="bgra">Where the card can hold the picture blue first: it is then shown by software drawing's fast path.</param>
internal sealed class HeldPicture(GraphicsDevice device, BgraUpload? bgra) : IDisposable
{
    private RenderTarget2D? target;
    private object? key;

    /// <summary>The picture while one is held.</summary>
    public Texture2D? Picture => key is null ? null : target;

    public bool Holds(object wanted, Letterbox alone) =>
        key == wanted && target is { } held && held.Bounds == alone.Target;

    /// <summary>Paints the picture anew into a target of just the screen's size.</summary>
    public void Take(object marking, Letterbox alone, Action<Letterbox> paint)
    {
        if (target is not { } reused || reused.Bounds != alone.Target)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, alone.Target.Width, alone.Target.Height);
            bgra?.Reorder(target);
        }

        var drawnTo = device.GetRenderTargets();
        device.SetRenderTarget(target);
        try
        {
            paint(alone);
        }
        finally
        {
            device.SetRenderTargets(drawnTo);
        }

        key = marking;
    }

    /// <summary>Forgets the picture; the target is kept for the next, until <see cref="Free"/>.</summary>
    public void Release() => key = null;

    /// <summary>Lets the target go too, once no picture is held: a scene without windows need not keep it.</summary>
    public void Free()
    {
        if (key is null)
        {
            target?.Dispose();
            target = null;
        }
    }

    public void Dispose() => target?.Dispose();
}
