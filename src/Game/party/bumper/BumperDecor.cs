namespace Skidfray.Party.Bumper;

/// <summary>The fairground round the rink: a boardwalk.</summary>
internal static class BumperDecor
{
    public static void Build()
    {
        var fair = new SceneObject("Fair");
        Effects.Ribbon.Floor(fair, "Boards", Rect.Around(Vector2.Zero, new Vector2(40, 22)), "party_bumper/boards", 5.3f, -50);
    }
}
