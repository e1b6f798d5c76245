namespace Skidfray.Vehicles.Player.Looks;

/// <summary>The tank's track: a chain of links that hugs a row of equal wheels and runs as they turn.</summary>
public sealed class TrackBelt : Component
{
    private const int CornersPerEnd = 7;

    /// <summary>At full speed the links would move so far in a frame that they seemed to stand still or run backwards.</summary>
    private const float FastestRun = 5;

    private readonly List<Vector2> path = [];
    private float run;

    /// <summary>The pictures of the wheels, from back to front.</summary>
    public List<SceneObject> Axles { get; } = [];

    public List<SceneObject> Links { get; } = [];

    public Body DrivingWheel { get; set; } = null!;

    public float Radius { get; set; }

    protected override void OnLateFrame()
    {
        TracePath();
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            length += Vector2.Distance(path[i - 1], path[i]);
        }

        var spacing = length / Links.Count;
        var speed = float.DegreesToRadians(DrivingWheel.AngularVelocity) * Radius;
        run = Maths.Repeat(run + (Math.Clamp(speed, -FastestRun, FastestRun) * Clock.FrameTime), spacing);
        LayLinks(spacing);
    }

    /// <summary>Counter-clockwise: under the wheels, round the front one, back over them and round the rear one.</summary>
    private void TracePath()
    {
        path.Clear();
        for (var i = 0; i < Axles.Count - 1; i++)
        {
            AddCorner(Axles[i], -90);
        }

        AddHalfCircle(Axles[^1], from: -90);
        for (var i = Axles.Count - 2; i > 0; i--)
        {
            AddCorner(Axles[i], 90);
        }

        AddHalfCircle(Axles[0], from: 90);
    }

    private void AddHalfCircle(SceneObject axle, float from)
    {
        for (var i = 0; i < CornersPerEnd; i++)
        {
            AddCorner(axle, from + (180f * i / (CornersPerEnd - 1)));
        }
    }

    private void AddCorner(SceneObject axle, float angle) => path.Add(axle.LocalPosition + (Angles.Direction(angle) * Radius));

    private void LayLinks(float spacing)
    {
        var corner = 0;
        var along = run;
        foreach (var link in Links)
        {
            while (corner < path.Count - 2 && along > Vector2.Distance(path[corner], path[corner + 1]))
            {
                along -= Vector2.Distance(path[corner], path[++corner]);
            }

            var heading = (path[corner + 1] - path[corner]).Normalized();
            link.LocalPosition = path[corner] + (heading * along);
            link.LocalRotation = Angles.Of(heading);
            along += spacing;
        }
    }
}
