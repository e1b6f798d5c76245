/*
 * Covers the ninja fight's rules: seating, waking, damage, health bars, deaths and the winner's
 * last moves. Dojo opens a seeded game with its gravity and seating. Some tests then play through
 * keys and physics, while others set Health or call a part's contact handler to reach one state
 * exactly. Health set to zero or less takes effect only when frames run, so those tests step the
 * game before they look at the result.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Ninja;

namespace Skidfray.Tests.PartyArena;

public class NinjaTests
{
    private static NinjaGameController Match => Camera.Main!.Object.Get<NinjaGameController>()!;

    private static NinjaScript Ninja(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<NinjaScript>()!;

    private static GameDriver Dojo(int humans, bool bots = true, bool cup = false) =>
        new(PartyGames.Ninja, new DriverOptions { Seed = 1 }, prepare: () =>
        {
            PhysicsSettings.SecondGravity = NinjaArena.Floating;
            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, bots ? 1 : 0);
            Prefs.SetInt(CupKeys.IsCups, cup ? 1 : 0);
        });

    [Theory]
    [InlineData(1, true, "RBGY", "BGY", "R")]
    [InlineData(2, true, "RBGY", "GY", "RB")]
    [InlineData(2, false, "RB", "", "RB")]
    [InlineData(3, true, "RBGY", "Y", "RBG")]
    [InlineData(3, false, "RBG", "", "RBG")]
    [InlineData(4, true, "RBGY", "", "RBGY")]
    public void TheSeatsFillFromTheMenuWithSticksForHumansAndBarsForEveryNinja(
        int humans, bool bots, string active, string botSeats, string sticks)
    {
        using var game = Dojo(humans, bots);
        game.Frames(2);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var letter = Seat.ColorNames[seat][0];
            var ninja = Stage.Find(Seat.ObjectName(seat));
            Assert.Equal(active.Contains(letter), ninja is not null);
            Assert.Equal(active.Contains(letter), Match.HealthLine[seat]!.IsActive);
            Assert.Equal(sticks.Contains(letter), Match.PlayerJoystick[seat]!.IsActive);
            // For an empty seat the left side is null, and null == true is false, so this line
            // also holds where there is no ninja.
            Assert.Equal(botSeats.Contains(letter), ninja?.Get<NinjaScript>()!.IsAiPlayer == true);
            // Match.Player is active only for humans. A bot is found under the same seat name but
            // is a different object from this entry.
            Assert.Equal(sticks.Contains(letter), Match.Player[seat]!.IsActive);
        }

        Assert.Equal(active.Length, Match.ListNumber);
    }

    [Fact]
    public void AHumanSleepsInTheAirUntilItsFirstDiagonalPushWhileBotsWakeAtTheStart()
    {
        using var game = Dojo(1);
        var red = Ninja(Seat.Red);
        var start = red.Head!.Position;
        // The key goes down before play has started and stays down, so the later checks show that
        // one held direction does not wake the ninja even once movement is allowed.
        game.Down(Key.D);
        game.Wait(0.5f);
        Assert.False(red.IsSMove);

        game.Wait(1.2f);
        Assert.True(red.IsSMove);
        Assert.True(Ninja(Seat.Blue).UseGravity);
        Assert.False(red.isReady);
        Assert.True(red.SleepBubble!.IsActive);
        Assert.True(Vector2.Distance(start, red.Head.Position) < 0.05f, "a straight push neither wakes nor moves it");

        // W joins the held D, which makes the push diagonal. W is let go again below, so the
        // movement measured at the end comes from D alone.
        game.Down(Key.W);
        game.Frames(2);
        Assert.True(red.isReady);
        Assert.False(red.SleepBubble.IsActive);
        Assert.All(red.rbArray, body => Assert.Equal(1, body.GravityScale));
        game.Up(Key.W);
        game.Wait(0.5f);
        Assert.True(red.Head.Position.X > start.X + 0.5f, "once awake the stick drags it");
    }

    [Theory]
    [InlineData("Hazard", 60)]
    [InlineData("BlueTeamWeapon", 20)]
    [InlineData("YellowTeamWeapon", 20)]
    [InlineData("RedTeamWeapon", 0)]
    [InlineData("RedTeam", 0)]
    [InlineData("BlueTeam", 0)]
    [InlineData("Box", 0)]
    public void ABlowCostsThePartsDamageAndAHazardThreeTimesAsMuch(string otherTag, float cost)
    {
        using var game = Dojo(4);
        game.Frames(2);
        var red = Ninja(Seat.Red);
        var torso = red.TorsoObject!.Get<PartScript>()!;
        // With the part's damage fixed at 20, a rival's weapon costs 20 and a hazard 3 × 20 = 60.
        // Red's own weapon, bodies and boxes cost nothing.
        torso.Damage = 20;
        var other = Ninja(Seat.Blue).WeaponObject[0].Get<Collider>()!;
        // The same collider is used in every case and only its tag changes, so the tag alone must
        // decide the cost.
        other.Object.Tag = otherTag;
        torso.OnContactEnter(new Contact(torso.Object.Get<Collider>()!, other, torso.Object.Position + Vector2.UnitX, Vector2.UnitX, Vector2.Zero));
        Assert.Equal(NinjaScript.FullHealth - cost, red.Health);
        Assert.Equal(cost > 0, torso.WhiteLayer!.IsActive);
        // The flash and the hit star must appear exactly when health is lost, so a harmless touch
        // shows neither.
        Assert.Equal(cost > 0, Stage.Objects.Any(thing => thing.Name == "HitStar" && thing.Exists()));
    }

    [Fact]
    public void AHazardHitsForRealAndTheSecondKillsWithABurstAndTheFlashPassesAfterAMoment()
    {
        using var game = Dojo(4, cup: true);
        game.Wait(1.5f);
        var red = Ninja(Seat.Red);
        var head = red.Head!.Get<PartScript>()!;
        head.Damage = 20;
        var spikes = Stage.FindAllByTag(NinjaTeams.HazardTag).First(hazard => hazard.Name == "Spikes");
        // Moves the whole ninja until its head is 0.8 below the spikes, and physics then makes the
        // contact. A cost of 60 leaves 40 out of 100.
        red.Object.Position += spikes.Position - new Vector2(0, 0.8f) - red.Head.Position;
        game.Frames(3);
        Assert.Equal(40, red.Health);
        Assert.True(head.WhiteLayer!.IsActive);
        // Waits just past the flash time, so the white layer must have gone out by itself.
        game.Wait(PartScript.FlashSeconds + 0.05f);
        Assert.False(head.WhiteLayer.IsActive);

        // The second blow is delivered by hand: 40 - 60 falls below zero, so Red dies. As this is
        // a cup, the name is listed, and three ninjas remain.
        head.OnContactEnter(new Contact(head.Object.Get<Collider>()!, spikes.Get<Collider>()!, spikes.Position, Vector2.UnitY, Vector2.Zero));
        game.Frames(2);
        Assert.False(red.Object.Exists());
        Assert.Contains(Stage.Objects, thing => thing.Name == "Explosion" && thing.Exists());
        Assert.Equal(["PlayerRed"], Match.Names);
        Assert.Equal(3, Match.ListNumber);
    }

    [Theory]
    [InlineData(-50, 0)]
    [InlineData(37, 0.37f)]
    [InlineData(100, 1)]
    [InlineData(180, 1)]
    public void TheHealthBarShowsTheShareLeftWithinEmptyAndFull(float health, float shown)
    {
        using var game = Dojo(1);
        game.Frames(2);
        var red = Ninja(Seat.Red);
        var height = red.HealthBar!.LocalScale.Y;
        red.Health = health;
        red.SetHealthBar();
        // Only the width follows health: 37 of 100 gives 0.37, while -50 stops at 0 and 180 at 1.
        // The height must stay as it was.
        Assert.Equal(new Vector2(shown, height), red.HealthBar.LocalScale);
    }

    [Fact]
    public void TwoNinjasDownInOneFrameBothGoAndWithNoneLeftItIsADrawNamedOnlyInACup()
    {
        using var game = Dojo(2, bots: false);
        game.Wait(1.5f);
        Ninja(Seat.Red).Health = 0;
        // One ninja is at exactly zero and the other below it, so both values must count as down
        // in the same update.
        Ninja(Seat.Blue).Health = -5;
        game.Frames(2);
        Assert.Empty(Stage.FindAll<NinjaScript>());
        Assert.True(Match.IsGameOver);
        Assert.True(Match.GameOverTie!.IsActive);
        // Outside a cup the ninjas' deaths leave no names; compare the hazard test above, which
        // runs in a cup and lists Red.
        Assert.Empty(Match.Names);
        Assert.Equal(2, Stage.Objects.Count(thing => thing.Name == "Explosion" && thing.Exists()));
    }

    [Fact]
    public void TheWinnerStopsButAHumanWinnerCanStillMove()
    {
        using var game = Dojo(2, bots: false);
        game.Wait(1.5f);
        // Both keys stay down until the test ends, so Red is awake before Blue falls and is still
        // being dragged afterwards.
        game.Down(Key.W);
        game.Down(Key.D);
        game.Frames(2);
        Ninja(Seat.Blue).Health = 0;
        game.Frames(2);
        var red = Ninja(Seat.Red);
        Assert.True(Match.WinObject[Seat.Red]!.IsActive);
        Assert.False(red.IsSMove);
        var at = red.Head!.Position;
        game.Wait(0.5f);
        // IsSMove is already false here, yet the held stick must still move the winner's head.
        Assert.True(Vector2.Distance(at, red.Head.Position) > 0.3f);
    }
}
