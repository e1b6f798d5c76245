namespace Skidfray.PartyArena.Props;

/// <summary>Marks a body in the second physics space as one that floats, and gives its width, height and depth.</summary>
public sealed class FloatingObject : Component
{
    public Vector3 floatingArea = Vector3.One;
}

/// <summary>
/// A picture that keeps its own bearing while its holder bobs and tips: it is lifted out of the holder to sit beside it, and
/// copies the turn of a chosen object instead.
/// </summary>
public sealed class FloaterScript : Component
{
    /// <summary>Its world angles when it is lifted out; only the turn about z counts in the plane.</summary>
    public Vector3 Angle;

    public SceneObject? GO;

    private SceneObject? sprite;

    private SceneObject? Sprite => sprite ??= Object.GetInChildren<SpriteView>()?.Object;

    private SceneObject? Beside => Object.Parent?.Parent;

    protected override void OnEnable()
    {
        if (Sprite is not { } picture)
        {
            return;
        }

        LiftOut(picture);
        picture.Rotation = Angle.Z;
    }

    protected override void OnFrame()
    {
        if (Sprite is not { } picture)
        {
            return;
        }

        LiftOut(picture);
        picture.LocalRotation = GO?.LocalRotation ?? picture.LocalRotation;
    }

    protected override void OnDisable() => Sprite?.SetActive(false);

    private void LiftOut(SceneObject picture)
    {
        if (picture.Parent != Beside)
        {
            picture.SetParent(Beside, keepWorldPose: true);
        }

        picture.SetActive(true);
    }
}
