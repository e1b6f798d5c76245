/*
 * Plays the flag battle in its real scene to check who takes part, how a round is won and what
 * happens to a carrier that is knocked out. Battle stores the player, bot and cup settings and
 * opens the first flag map; the tests then call the controller and tank handlers directly instead
 * of driving tanks to the flags.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Tests.Party;

public class FlagTests
{
    /// <summary>
    /// Green's count is preset to 2, which the winning test reads back beside Blue's 3.
    /// </summary>
    private static GameDriver Battle(int humans, int bots) => new(PartyGames.FlagMaps[0], prepare: () =>
    {
        Prefs.SetInt(Seating.PlayersKey, humans);
        Prefs.SetInt(Seating.BotsKey, bots);
        Prefs.SetInt(CupKeys.IsCups, 1);
        CupKeys.SetNewCount(Seat.Green, 2);
    });

    /// <summary>
    /// Three humans without bots leave three tanks, while one human with bots, or four with them,
    /// makes six.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "PlayerRed,PlayerYellow,PlayerOrange,PlayerBlue,PlayerViolet,PlayerGreen")]
    [InlineData(3, 0, "PlayerRed,PlayerBlue,PlayerGreen")]
    [InlineData(4, 1, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow,PlayerOrange,PlayerViolet")]
    public void TheSidesFillAsTheSeatsAsk(int humans, int bots, string tanks)
    {
        using var game = Battle(humans, bots);
        Assert.Equal(tanks.Split(',').Order(), Stage.FindAll<TankBase>().Select(tank => tank.Object.Name).Order());
    }

    [Fact]
    public void TheFirstFlagHomeWinsAndALaterOneChangesNothing()
    {
        using var game = Battle(4, 0);
        game.Wait(1.5f);
        var battle = Camera.Main!.Object.Get<FlagGameController>()!;
        Assert.Equal(FlagBattle.RedSide, Stage.Find("PlayerYellow")!.Tag);

        // Blue's flag comes home first, so the later red call must leave the goals at 0 to 1.
        battle.BringHome(red: false);
        battle.BringHome(red: true);

        Assert.Equal((0, 1), (battle.RedGoals, battle.BlueGoals));
        Assert.Equal((0, 3, 2), (CupKeys.NewCount(Seat.Red), CupKeys.NewCount(Seat.Blue), CupKeys.NewCount(Seat.Green)));
        Assert.True(battle.WinObject[Seat.Green]!.IsActive);
        game.Wait(3.2f);
        Assert.Equal(PartyScenes.TournamentVs, Stage.SceneName);
    }

    [Fact]
    public void AKnockedOutCarrierReturnsTheFlagAndComesBackThroughItsDoor()
    {
        using var game = Battle(2, 0);
        game.Wait(1.5f);
        var battle = Camera.Main!.Object.Get<FlagGameController>()!;
        var red = Stage.Find("PlayerRed")!.Get<TankScript>()!;
        red.OnTriggerEnter(Stage.FindByTag(FlagBattle.BlueFlagTag)!.Get<Collider>()!);
        Assert.False(battle.Flag[1]!.IsActive);

        // The knock-out is reported while the tank is still active and only then is it switched
        // off; two frames later the flag is back and the door's light is on.
        battle.KnockedOut(red.Object, "PlayerBlue");
        red.Object.SetActive(false);
        game.Frames(2);
        Assert.True(battle.Flag[1]!.IsActive);
        Assert.True(battle.LightAnimation[0]!.IsActive);

        // The extra 0.2 seconds let the respawn finish before the tank is checked for a full
        // magazine and no flag.
        game.Wait(FlagGameController.RespawnSeconds + 0.2f);
        Assert.True(red.Object.IsActive);
        Assert.Equal((false, TankBase.Magazine), (red.IsGetFlag, red.BulletCount));
    }
}
