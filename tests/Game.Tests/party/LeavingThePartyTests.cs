/*
 * Goes from the hub through the party menu into a round and back by Escape, comparing the shared
 * physics, sound and time settings before and after.
 */
using Skidfray.Party;

namespace Skidfray.Tests.Party;

/// <summary>What the car game finds when a player comes back from a party round by the back key, through menu and hub.</summary>
public class LeavingThePartyTests
{
    [Theory]
    [InlineData("RaceMap1")]
    [InlineData("SampleScene")]
    [InlineData(PartyGames.Bumper)]
    [InlineData("TankMap1")]
    [InlineData("TankFlag1")]
    public void ARoundLeftForTheHubLeavesPhysicsSoundAndTimeAsTheCarGameHadThem(string round)
    {
        using var game = new GameDriver(SceneNames.Hub);
        // A volume other than full makes a real restore distinguishable from a reset to 1.
        Speakers.MasterVolume = 0.8f;
        var outside = Settings();

        Options.InMoreGame();
        game.UntilScene(PartyScenes.Menu);
        OptionsIntro.Instance!.OffAllSound();
        game.Open(round);
        game.Wait(4);
        // The settings must differ during the round, or the final comparison would pass without
        // anything having been restored.
        Assert.NotEqual(outside, Settings());

        // The way back passes several screens, so Escape is pressed until the hub appears, at most
        // five times.
        for (var press = 0; press < 5 && Stage.SceneName != SceneNames.Hub; press++)
        {
            game.Press(Key.Escape);
            game.Wait(1.5f);
        }

        Assert.Equal(SceneNames.Hub, Stage.SceneName);
        Assert.Equal(outside, Settings());
    }

    private static (Vector2 Gravity, Vector2 SecondGravity, bool Triggers, bool StartInColliders, float Volume, float TimeScale) Settings() =>
        (PhysicsSettings.Gravity, PhysicsSettings.SecondGravity, PhysicsSettings.QueriesHitTriggers,
            PhysicsSettings.QueriesStartInColliders, Speakers.MasterVolume, Clock.Scale);
}
