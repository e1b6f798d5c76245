namespace Skidfray.Devtools.ServiceExamples;

/// <summary>The players' pictures beside the plain rows of the social board, in screen pixels as the rows are.</summary>
internal sealed class FriendPictures
{
    private readonly SceneObject root;
    private readonly Dictionary<Texture, Sprite> sprites = [];
    private int used;

    public FriendPictures()
    {
        root = new SceneObject("Pictures");
        root.Add<Canvas>(canvas => canvas.Depth = Depths.Window);
    }

    public void Show(Texture picture, Rect rect)
    {
        if (used == root.Children.Count)
        {
            root.AddChild("Picture").Add<Image>();
        }

        var slot = root.Children[used++];
        slot.SetActive(true);
        var image = slot.Require<Image>();
        if (!sprites.TryGetValue(picture, out var sprite))
        {
            sprites[picture] = sprite = Sprite.Of(picture, 0, 0, picture.Width, picture.Height);
        }

        (image.Sprite, image.Box.Size, image.Box.IsInert) = (sprite, rect.Size, true);
        slot.LocalPosition = Canvas.FromScreen(new Vector2(rect.Center.X, Screen.Height - rect.Center.Y));
    }

    /// <summary>Hides the pictures that this frame did not show.</summary>
    public void EndFrame()
    {
        for (var i = used; i < root.Children.Count; i++)
        {
            root.Children[i].SetActive(false);
        }

        used = 0;
    }
}
