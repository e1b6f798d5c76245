namespace Skidfray.Engine.Drawing;

/// <summary>Fills the draw list from the running passes, then reports what came into view or left it.</summary>
internal sealed class Painter
{
    public List<DrawPass> Passes { get; } = [];

    /// <summary>What cameras may draw, in the order it was enabled.</summary>
    public List<Drawable> Drawables { get; } = [];

    public void Paint(DrawList list)
    {
        list.Clear();
        SortPasses();
        for (var i = 0; i < Passes.Count; i++)
        {
            list.View = Matrix3x2.Identity;
            list.Clip = Screen.Bounds;
            Guard.Run((pass: Passes[i], list), static call => call.pass.Paint(call.list));
        }

        for (var i = 0; i < Drawables.Count; i++)
        {
            Drawables[i].ReportVisibility();
        }

        Drawables.RemoveAll(static drawable => drawable.LeaveIfIdle());
    }

    // Insertion sort: it is stable, and the list is short and nearly always in order.
    public void SortPasses()
    {
        for (var i = 1; i < Passes.Count; i++)
        {
            for (var j = i; j > 0 && Passes[j - 1].Depth > Passes[j].Depth; j--)
            {
                (Passes[j - 1], Passes[j]) = (Passes[j], Passes[j - 1]);
            }
        }
    }
}
