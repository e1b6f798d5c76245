namespace Skidfray.Engine.Ui;

/// <summary>
/// Plain controls for developer screens, above everything else. Call them from a frame hook in every frame that they should be
/// seen. Rectangles are screen pixels measured from the top-left corner, y down.
/// </summary>
public static class Immediate
{
    private const float DefaultFontSize = 20;

    private static Color PanelColor => new(0.08f, 0.06f, 0.12f, 0.8f);

    private static Color ButtonColor => new(0.3f, 0.28f, 0.42f, 0.95f);

    public static void Panel(Rect rect) => Show(rect, PanelColor, "", DefaultFontSize, Color.White);

    public static void Label(Rect rect, string text, float fontSize = DefaultFontSize, Color? color = null) =>
        Show(rect, Color.Clear, text, fontSize, color ?? Color.White);

    /// <summary>Returns whether it was clicked in this frame.</summary>
    public static bool Button(Rect rect, string text, float fontSize = DefaultFontSize) =>
        Show(rect, ButtonColor, text, fontSize, Color.White).ClickedInFrame == Clock.Frame;

    /// <summary>A panel that can be dragged. Returns where it is now, to be passed in again in the next frame.</summary>
    public static Rect Window(Rect rect, bool isDraggable = true)
    {
        var slot = Show(rect, PanelColor, "", DefaultFontSize, Color.White);
        var moved = isDraggable ? slot.Dragged : Vector2.Zero;
        slot.Dragged = Vector2.Zero;
        slot.Object.LocalPosition += moved;
        return rect with { X = rect.X + moved.X, Y = rect.Y - moved.Y };
    }

    private static Slot Show(Rect rect, Color background, string text, float fontSize, Color color)
    {
        var slot = (RunState.Find<Sheet>().OrNull() ?? RunState.Provide(Sheet.Create())).NextSlot();
        var label = slot.Object.GetOrAdd<Label>();
        slot.Object.Require<Image>().Tint = background;
        slot.Object.LocalPosition = Canvas.FromScreen(new Vector2(rect.Center.X, Screen.Height - rect.Center.Y));
        (label.Box.Size, label.Box.IsInert) = (rect.Size, background.A == 0);
        (label.Text, label.Style) = (text, new TextStyle(FontFace.Label, fontSize, color));
        return slot;
    }

    // Each call takes the next of a pool of ordinary interface objects, so blocking and queries need no second mechanism.
    private sealed class Sheet : Component
    {
        private const float TopDepth = 10000;

        private int used;

        public static Sheet Create()
        {
            var root = new SceneObject("Immediate");
            root.KeepAcrossScenes();
            root.Add<Canvas>(canvas => canvas.Depth = TopDepth);
            return root.Add<Sheet>();
        }

        public Slot NextSlot()
        {
            if (used == Object.Children.Count)
            {
                Object.AddChild("Slot").Add<Image>().Object.Add<Slot>();
            }

            var slot = Object.Children[used++];
            slot.SetActive(true);
            return slot.Require<Slot>();
        }

        protected internal override void OnLateFrame()
        {
            for (var i = used; i < Object.Children.Count; i++)
            {
                Object.Children[i].SetActive(false);
            }

            used = 0;
        }
    }

    private sealed class Slot : Component, IClickListener, IDragListener
    {
        public int ClickedInFrame { get; private set; } = -1;

        public Vector2 Dragged { get; set; }

        public void OnClick() => ClickedInFrame = Clock.Frame;

        public void OnDrag(Drag drag) => Dragged += drag.Movement;
    }
}
