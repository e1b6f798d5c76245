namespace Skidfray.Look;

/// <summary>
/// Chains that place and adjust any piece and give it back: <c>Ui.Title("PAUSE").At(screen, 0, 200).Hidden()</c>.
/// </summary>
public static class Placement
{
    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Puts it in a parent, in front of what is there, measured from the parent's centre with y up.</summary>
        public T At(Piece parent, float x = 0, float y = 0)
        {
            piece.Object.SetParent(parent.Object, keepWorldPose: false);
            piece.Object.LocalPosition = new Vector2(x, y);
            return piece;
        }

        /// <summary>Puts it in a parent, measured from one of the parent's <see cref="Anchor"/> points with y up.</summary>
        public T At(Piece parent, Vector2 anchor, float x = 0, float y = 0)
        {
            var box = piece.At(parent).Object.GetOrAdd<Box>();
            box.ParentAnchor = anchor;
            box.AnchoredPosition = new Vector2(x, y);
            return piece;
        }

        /// <summary>Puts it in a parent and keeps it the parent's size, less a margin on each side.</summary>
        public T Filling(Piece parent, float margin = 0)
        {
            var box = piece.At(parent, Anchor.Center).Object.Require<Box>();
            box.Size = parent.Object.Require<Box>().Size - new Vector2(2 * margin);
            box.Stretch = Vector2.One;
            return piece;
        }

        public T Named(string name)
        {
            piece.Object.Name = name;
            return piece;
        }

        public T Sized(float width, float height)
        {
            piece.Object.GetOrAdd<Box>().Size = new Vector2(width, height);
            return piece;
        }

        /// <summary>Chooses the <see cref="Anchor"/> point of its box that lies on its position.</summary>
        public T Pivoted(Vector2 pivot)
        {
            piece.Object.GetOrAdd<Box>().Pivot = pivot;
            return piece;
        }

        public T Scaled(float scale)
        {
            piece.Object.LocalScale = new Vector2(scale);
            return piece;
        }

        public T Turned(float degrees)
        {
            piece.Object.LocalRotation = degrees;
            return piece;
        }

        public T Hidden()
        {
            piece.Object.SetActive(false);
            return piece;
        }

        /// <summary>Binds keys that press it, without showing them.</summary>
        public T Keys(params Key[] keys)
        {
            piece.Object.GetOrAdd<Hotkey>().Keys = keys;
            return piece;
        }

        /// <summary>Binds keys that press it, and shows the first on its lower edge.</summary>
        public T WithKeycap(params Key[] keys)
        {
            Ui.Keycap(keys[0]).At(piece, Anchor.Bottom, 0, -6);
            return piece.Keys(keys);
        }

        /// <summary>Writes a word under it.</summary>
        public T WithCaption(Wording text, float size = 20)
        {
            var width = piece.Object.Require<Box>().Width;
            Ui.Caption(text, size, width + 28).At(piece, Anchor.Bottom, 0, -8 - size);
            return piece;
        }

        /// <summary>Replaces the click sound of every button in it.</summary>
        public T Sounding(Action? playClick)
        {
            piece.Object.GetOrAdd<ClickSound>().Play = playClick;
            return piece;
        }

        /// <summary>Takes the click sound from every button in it, for handlers that play their own.</summary>
        public T Silent() => piece.Sounding(null);
    }

    public static T Tinted<T>(this T graphic, Color tint)
        where T : Drawable
    {
        graphic.Tint = tint;
        return graphic;
    }

    /// <summary>
    /// Aligns the text and pins the same side of its box, so that its position is where the text begins or ends.
    /// </summary>
    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label.Pivoted(anchor);
    }

    public static Label Styled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>The look of a button made by <see cref="Ui"/>: its label, icon and hue.</summary>
    public static ButtonFace Face(this Button button) => button.Object.Require<ButtonFace>();
}
