namespace Skidfray.Party;

/// <summary>The party's options panel, and the ways into the party and out of it.</summary>
public sealed class Options : Component
{
    /// <summary>Sets the physics that every mini-game counts on, and opens the party's intro.</summary>
    public static void InMoreGame() => PartyDoor.Enter();

    /// <summary>Leaves the party for the hub.</summary>
    public static void OutMoreGame()
    {
        PartyDoor.Leave();
        Stage.Load(SceneNames.Hub);
    }
}
