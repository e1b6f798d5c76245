using Skidfray.Level.Worlds;

namespace Skidfray.Level.Backdrop;

/// <summary>The backdrop. It hangs under the camera and slides each layer against the camera's movement.</summary>
public sealed class ParallaxSystem : Component
{
    public const string TemplateName = "Parallax";
    private const float DistanceFromCamera = 10;

    public DecorPart[] LocationComponent = [];
    public SceneObject mainCameraTransform = null!;
    public int location = 1;

    /// <summary>It starts at the origin, for which the layers are laid out, so the first step moves them to the camera.</summary>
    private Vector2 lastPosition;
    private float speedX;
    private float speedY;

    public static ParallaxSystem Create(SceneObject _camera, int _location) =>
        Template.Named(TemplateName).Make(setUp: backdrop =>
        {
            var system = backdrop.Require<ParallaxSystem>();
            system.mainCameraTransform = _camera;
            system.location = Progress.shop.endlessLevel ? WorldLook.Arena : _location is >= 1 and <= WorldLook.Arena ? _location : 1;
        }).Require<ParallaxSystem>();

    public void Create()
    {
        Object.SetParent(mainCameraTransform, keepWorldPose: false);
        if (Template.Find(WorldTemplates.Decor(location)) is not { } template)
        {
            return;
        }

        var decor = template.Make(Object, set => set.LocalZ = DistanceFromCamera);
        LocationComponent = [.. decor.Require<ParallaxInformation>().LocationComponent];
        foreach (var layer in LocationComponent)
        {
            GetSideDistances(layer);
            AddDecorCopy(layer);
        }
    }

    protected override void OnStart()
    {
        if (mainCameraTransform is not null)
        {
            Create();
            Run(Scroll());
        }
    }

    private static void GetSideDistances(DecorPart _decor)
    {
        var original = _decor.Decor[0];
        foreach (var picture in original.GetAllInChildren<Drawable>())
        {
            _decor.distanceLeft = MathF.Min(_decor.distanceLeft, picture.Bounds.X - original.Position.X);
            _decor.distanceRight = MathF.Max(_decor.distanceRight, picture.Bounds.Right - original.Position.X);
        }
    }

    private static void AddDecorCopy(DecorPart _decor)
    {
        var original = _decor.Decor[0];
        _decor.Decor[1] = original.Copy(original.Parent, copy => copy.LocalPosition += new Vector2(_decor.Width, 0));
    }

    private Routine Scroll()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Clock.Scale != 0)
            {
                UpdateCameInf();
                UpdateOffset();
                UpdatePos();
            }
        }
    }

    private void UpdateCameInf()
    {
        var position = mainCameraTransform.Position;
        (speedX, speedY) = (position.X - lastPosition.X, position.Y - lastPosition.Y);
        lastPosition = position;
    }

    /// <summary>Places both copies from one number, so that they stay joined and cover the view however far the camera jumps.</summary>
    private void UpdateOffset()
    {
        foreach (var layer in LocationComponent)
        {
            var (first, second, width) = (layer.Decor[0], layer.Decor[1], layer.Width);
            var toMiddle = (layer.distanceLeft + layer.distanceRight) / 2;
            var middle = first.LocalPosition.X + toMiddle - (speedX * layer.DecorSpeed.X);
            middle = Maths.Repeat(middle + width, 2 * width) - width;
            first.LocalPosition = first.LocalPosition with { X = middle - toMiddle };
            second.LocalPosition = second.LocalPosition with { X = first.LocalPosition.X + (middle < 0 ? width : -width) };
        }
    }

    private void UpdatePos()
    {
        foreach (var layer in LocationComponent)
        {
            foreach (var copy in layer.Decor)
            {
                copy.LocalPosition -= new Vector2(0, speedY * layer.DecorSpeed.Y);
            }
        }
    }

    /// <summary>One layer.</summary>
    public sealed class DecorPart
    {
        /// <summary>The layer as it was made, and its copy.</summary>
        public SceneObject[] Decor = new SceneObject[2];

        /// <summary>0 stands still on screen, 1 in the world.</summary>
        public Vector2 DecorSpeed;

        /// <summary>Its extents from its own x: the first is 0 or negative.</summary>
        public float distanceLeft;
        public float distanceRight;

        public float Width => distanceRight - distanceLeft;
    }
}
