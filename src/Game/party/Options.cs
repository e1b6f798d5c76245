namespace Skidfray.Party;

/// <summary>The party's options panel, and the way into the party.</summary>
public sealed class Options : Component
{
    // The second space holds the things that float, which sink slowly.
    private static readonly Vector2 FloatingGravity = new(0, -1);

    /// <summary>Sets the physics that every mini-game counts on, and opens the party's intro.</summary>
    public static void InMoreGame()
    {
        PhysicsSettings.SecondGravity = FloatingGravity;
        PhysicsSettings.QueriesHitTriggers = false;
        PhysicsSettings.QueriesStartInColliders = false;
        Stage.Load(SceneNames.PartyIntro);
    }
}
