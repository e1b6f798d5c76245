namespace Skidfray.Party.Tank;

/// <summary>A battle where a hit tank is only knocked out and comes back: the flag battle and the deathmatch.</summary>
public interface IRespawnBattle
{
    /// <summary>A shell of the named tank has knocked out a target, which is still active.</summary>
    void KnockedOut(SceneObject target, string shooter);

    /// <summary>A tank of the red side, or of the blue one, has carried the enemy flag to its base.</summary>
    void BringHome(bool red);
}
