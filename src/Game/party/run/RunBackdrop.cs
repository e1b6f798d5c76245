namespace Skidfray.Party.Run;

/// <summary>
/// The world behind a course: its sky, which stays with the camera, and its far and middle hills, which drift along behind
/// it so that they seem to pass slowly, and its near scenery, which stands still.
/// </summary>
internal static class RunBackdrop
{
    private const float SkyLine = -4;
    private const float FarLine = -2.5f;
    private const float MiddleLine = -3.2f;
    private const float NearLine = -3.8f;

    /// <summary>Builds the layers over the stretch the camera sees from start to end; returns the far and middle ones.</summary>
    public static ScrollingLayers[] Build(SceneObject camera, string world, float from, float to)
    {
        var halfWidth = RunTuning.CameraSize * 16 / 9f;
        var sky = camera.AddChild("Sky");
        Strip(sky, world + "/sky", -halfWidth - 1, halfWidth + 1, SkyLine, -100);

        var far = new SceneObject("FarLayer");
        Strip(far, world + "/far", from - halfWidth - 4, to + halfWidth + 4, FarLine, -90);
        var middle = new SceneObject("MiddleLayer");
        Strip(middle, world + "/middle", from - halfWidth - 4, to + halfWidth + 4, MiddleLine, -80);
        var near = new SceneObject("NearLayer");
        Strip(near, world + "/near", from - halfWidth - 4, to + halfWidth + 4, NearLine, -70);
        return [far.Add<ScrollingLayers>(), middle.Add<ScrollingLayers>()];
    }

    // A band of a sprite that repeats along x, with the sprite's pivot line at `line`.
    private static void Strip(SceneObject holder, Sprite sprite, float left, float right, float line, int order)
    {
        var frame = sprite.Frame;
        var unit = sprite.PixelsPerUnit;
        var (bottom, top) = (line + (frame.Y / unit), line + ((frame.Y + frame.Height) / unit));
        var width = frame.Width / unit;
        Vector2[] points = [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
        Vector2[] uvs = [new(0, 0), new((right - left) / width, 0), new((right - left) / width, 1), new(0, 1)];
        var mesh = holder.AddChild("Band").Add<MeshView>();
        (mesh.Sprite, mesh.Order) = (sprite, order);
        mesh.SetMesh(points, uvs, [0, 1, 2, 0, 2, 3]);
    }
}
