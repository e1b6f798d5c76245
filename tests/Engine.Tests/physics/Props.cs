/*
 * Builds the named objects, balls, boxes and ground lines that the tests place, each through At,
 * and compares vectors by distance.
 */
namespace Skidfray.Engine.Tests.Physics;

/// <summary>The few things that the physics tests are staged with.</summary>
internal static class Props
{
    public static SceneObject At(string name, float x, float y, SceneObject? parent = null)
    {
        var made = new SceneObject(name, parent);
        // Set after the parent is given, so x and y count from the parent when there is one.
        made.LocalPosition = new Vector2(x, y);
        return made;
    }

    public static Body Ball(float x, float y, string name = "Ball", float radius = 0.5f)
    {
        var ball = At(name, x, y);
        ball.Add<CircleCollider>().Radius = radius;
        return ball.Add<Body>();
    }

    public static BoxCollider Box(string name, float x, float y, SceneObject? parent = null) =>
        At(name, x, y, parent).Add<BoxCollider>();

    /// <summary>A line with a point at every whole x.</summary>
    public static EdgeCollider Ground(int from = -20, int to = 20, Func<float, float>? height = null)
    {
        var ground = At("Ground", 0, 0).Add<EdgeCollider>();
        ground.Object.Layer = "Ground";
        // Both ends are included: -20 to 20 makes 41 points, at height 0 when no function is
        // given.
        ground.Points = [.. Enumerable.Range(from, to - from + 1).Select(x => new Vector2(x, height?.Invoke(x) ?? 0))];
        return ground;
    }

    /// <summary>
    /// A null vector fails too, so a query's result can be passed in without checking that it hit.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2? actual, float tolerance = 0.02f) =>
        Assert.True(actual is { } at && Vector2.Distance(expected, at) <= tolerance, $"Expected {expected}, found {actual}.");
}
