using Skidfray.Party.Host;

namespace Skidfray.Party;

/// <summary>
/// The way into the party and out of it. The party floats its second space and keeps its casts off triggers; whatever the
/// other games had is put back on the way out, master volume included, which the party's sound switch turns down.
/// </summary>
public static class PartyDoor
{
    // The second space holds the things that float, which sink slowly.
    private static readonly Vector2 FloatingGravity = new(0, -1);

    public static bool IsInside => RunState.Of<Outside>().Inside;

    public static void Enter()
    {
        var outside = RunState.Of<Outside>();
        if (!outside.Inside)
        {
            outside.SecondGravity = PhysicsSettings.SecondGravity;
            outside.QueriesHitTriggers = PhysicsSettings.QueriesHitTriggers;
            outside.QueriesStartInColliders = PhysicsSettings.QueriesStartInColliders;
            outside.MasterVolume = Speakers.MasterVolume;
            outside.Inside = true;
        }

        PhysicsSettings.SecondGravity = FloatingGravity;
        PhysicsSettings.QueriesHitTriggers = false;
        PhysicsSettings.QueriesStartInColliders = false;
        Stage.Load(PartyScenes.Intro);
    }

    /// <summary>Ends the party's long-lived objects and gives the other games back their settings. The caller picks the scene.</summary>
    public static void Leave()
    {
        AdsControl.Instance?.Object.Destroy();
        OptionsIntro.Instance?.Object.Destroy();

        var outside = RunState.Of<Outside>();
        PhysicsSettings.SecondGravity = outside.SecondGravity;
        PhysicsSettings.QueriesHitTriggers = outside.QueriesHitTriggers;
        PhysicsSettings.QueriesStartInColliders = outside.QueriesStartInColliders;
        Speakers.MasterVolume = outside.MasterVolume;
        outside.Inside = false;
    }

    // What the party changes, as the rest of the game had it. A party opened directly is left for the defaults.
    private sealed class Outside
    {
        public bool Inside;
        public Vector2 SecondGravity = PhysicsSettings.DefaultGravity;
        public bool QueriesHitTriggers = true;
        public bool QueriesStartInColliders = true;
        public float MasterVolume = 1;
    }
}
