namespace Skidfray.PartyArena.BoxGame;

/// <summary>A seat's push button on its post: the part that is hit, its picture and the picture's rest and pressed points.</summary>
internal sealed record PushButton(SceneObject Picture, SceneObject Rest, SceneObject Pressed)
{
    public const string Tag = "Button";

    /// <summary>A post at <paramref name="at"/>, its button facing a boxer who looks along <paramref name="rotation"/>.</summary>
    public static PushButton Build(SceneObject parent, int seat, Vector2 at, float rotation)
    {
        var post = new SceneObject("Post" + Party.Seats.Seat.ColorNames[seat], parent) { Position = at, Rotation = rotation };
        post.ShowSprite(BoxLayout.Art + "pedestal", order: 2).Size = new Vector2(2);
        var rest = post.AddChild("RestPoint");
        var pressed = post.AddChild("PressedPoint", 0, 0.14f);
        var picture = new SceneObject("ButtonPicture", post) { Position = rest.Position };
        picture.ShowSprite(BoxLayout.Art + "button_" + BoxLayout.Colours[seat], order: 3).Size = new Vector2(1.35f);

        var target = post.AddChild("Button");
        target.Tag = Tag;
        target.Add<CircleCollider>().Radius = 0.6f;
        return new PushButton(picture, rest, pressed);
    }
}
