/*
 * Checks the rules of the ghost hunt one at a time: seating, the first ghost's entry, what a catch
 * leaves behind, and who wins. Courtyard opens a seeded game, the tests wait until play has begun,
 * and Catch then delivers a contact straight to a ghost, so a test picks the exact frame of each
 * catch. Frames run afterwards let the controller remove players, list names and decide the end.
 * Hunt and Player look things up in the live scene, so they need an open game.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Colour;
using Skidfray.PartyArena.Ghost;
using Skidfray.PartyArena.Shared;

namespace Skidfray.Tests.PartyArena;

public class GhostTests
{
    private static GhostGameController Hunt => Camera.Main!.Object.Get<GhostGameController>()!;

    private static SceneObject Player(int seat) => Stage.Find(Seat.ObjectName(seat))!;

    private static GhostAiPlayer FirstGhost => Hunt.GhostObject[0]!.Get<GhostAiPlayer>()!;

    /// <summary>
    /// All three keys are written on each call, cup flag included, so a test's setup does not hang
    /// on values left in Prefs.
    /// </summary>
    private static GameDriver Courtyard(int humans, bool bots = true, bool cup = false) =>
        new(PartyGames.Ghost, new DriverOptions { Seed = 1 }, prepare: () =>
        {
            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, bots ? 1 : 0);
            Prefs.SetInt(CupKeys.IsCups, cup ? 1 : 0);
        });

    private static void Catch(GhostAiPlayer ghost, SceneObject player) => Catch(ghost, player.Get<Collider>()!);

    /// <summary>
    /// Calls the contact handler directly instead of steering two bodies together. The contact lies
    /// at the player's own position, and no physics step passes between two calls in a row.
    /// </summary>
    private static void Catch(GhostAiPlayer ghost, Collider player) =>
        ghost.OnContactEnter(new Contact(ghost.Object.Get<Collider>()!, player, player.Object.Position, Vector2.UnitX, Vector2.Zero));

    [Theory]
    [InlineData(1, true, "R", "BGY")]
    [InlineData(2, true, "RB", "GY")]
    [InlineData(2, false, "RB", "")]
    [InlineData(3, true, "RBG", "Y")]
    [InlineData(3, false, "RBG", "")]
    [InlineData(4, true, "RBGY", "")]
    public void HumansAreStickmenAndBotsRunAwayAndTheHumansAreListedFirst(int humans, bool bots, string people, string fleers)
    {
        using var game = Courtyard(humans, bots);
        game.Frames(2);
        // The character after "Player" is the colour's first letter, so "PlayerRed" gives R. For
        // two humans with bots the list must read RBGY: the first two carry ColorPlayer and the
        // last two FleeUnit.
        var listed = string.Concat(Hunt.ActivePlayers.Select(player => player.Name["Player".Length]));
        Assert.Equal(people + fleers, listed);
        Assert.All(Hunt.ActivePlayers.Take(people.Length), player => Assert.NotNull(player.Get<ColorPlayer>()));
        Assert.All(Hunt.ActivePlayers.Skip(people.Length), player => Assert.NotNull(player.Get<FleeUnit>()));
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Bot seats and empty seats alike must show no stick, so the loop covers all the seats
            // and not only the active players.
            Assert.Equal(people.Contains(Seat.ColorNames[seat][0]), Hunt.PlayerJoystick[seat]!.IsActive);
        }
    }

    [Fact]
    public void TheFirstGhostComesInWhenPlayStartsAndGrowsToItsSize()
    {
        using var game = Courtyard(1);
        // The two waits bracket the start of play: at 1.1 seconds nothing may move and the ghost
        // is hidden, at 1.3 both have changed.
        game.Wait(1.1f);
        Assert.False(Hunt.GhostObject[0]!.IsActive);
        Assert.All(Hunt.ActivePlayers, player => Assert.False(player.Get<ISeatMover>()!.IsSMove));

        game.Wait(0.2f);
        Assert.True(Hunt.GhostObject[0]!.IsActive);
        Assert.All(Hunt.ActivePlayers, player => Assert.True(player.Get<ISeatMover>()!.IsSMove));
        game.Wait(1);
        // Scale is measured as a share of NormalScale, so the expected range is 55 to 70 percent
        // of that size one second after the check above.
        var grown = FirstGhost.Object.LocalScale.X / FirstGhost.NormalScale.X;
        Assert.InRange(grown, 0.55f, 0.7f);
    }

    [Theory]
    [InlineData(1, true, Seat.Red, false)]
    [InlineData(1, true, Seat.Blue, true)]
    [InlineData(2, true, Seat.Blue, false)]
    [InlineData(2, true, Seat.Green, true)]
    [InlineData(2, false, Seat.Green, false)]
    [InlineData(3, true, Seat.Yellow, true)]
    [InlineData(3, false, Seat.Yellow, false)]
    [InlineData(4, true, Seat.Yellow, false)]
    public void ACaughtPlayerGoesAndAGhostOfItsSeatRisesInItsPlace(int humans, bool bots, int caught, bool chases)
    {
        using var game = Courtyard(humans, bots);
        game.Wait(1.5f);
        Prefs.SetInt(Seating.PlayersKey, humans);
        // With bots off the asked seat may be empty, as Green is with two humans. Red is caught
        // instead, and the later checks use player.Name rather than the seat number for that
        // reason.
        var player = Stage.Find(Seat.ObjectName(caught)) ?? Stage.Find(Seat.ObjectName(Seat.Red))!;
        var at = player.Position;
        Catch(FirstGhost, player);
        // The new ghost must exist as soon as the contact handler returns. Its position is
        // compared before any frame runs, because it may move afterwards, while the player's
        // removal is checked only after two frames.
        var risen = Assert.Single(Stage.FindAll<GhostAiPlayer>(), ghost => ghost != FirstGhost);
        Assert.Equal(at, risen.Object.Position);
        game.Frames(2);
        Assert.False(player.Exists());
        Assert.Equal([player.Name], Hunt.Names);
        Assert.Contains(Stage.Objects, thing => thing.Name == "DeathStickman" && thing.Exists());
        Assert.Equal(chases, risen.IsAIPlayer);
        // A chasing ghost has an empty axis name, while a human's ghost carries the axis of the
        // seat that was caught, which is how the player goes on steering it.
        Assert.Equal(chases ? "" : Seat.HorizontalAxis(Seat.Of(player.Name)), risen.HorizontalAxys);
    }

    [Fact]
    public void TwoPlayersCaughtInOneFrameBothBecomeGhostsAndWithNoneLeftItIsADraw()
    {
        using var game = Courtyard(2, bots: false);
        game.Wait(1.5f);
        Catch(FirstGhost, Player(Seat.Red));
        // No frame runs between the two catches, so both fall into the same update. The three
        // ghosts are the first one plus one for each player.
        Catch(FirstGhost, Player(Seat.Blue));
        game.Frames(2);
        Assert.Equal(3, Stage.FindAll<GhostAiPlayer>().Count);
        Assert.True(Hunt.IsGameOver);
        Assert.True(Hunt.GameOverTie!.IsActive);
    }

    [Fact]
    public void WithTheSeatsUnknownGreenAndYellowLeaveNoGhost()
    {
        using var game = Courtyard(3, bots: true);
        game.Wait(1.5f);
        // Set after play has begun, so this covers the value a catch finds at that moment, not the
        // one the seating was built from.
        Prefs.SetInt(Seating.PlayersKey, 0);
        Catch(FirstGhost, Player(Seat.Yellow));
        Catch(FirstGhost, Player(Seat.Blue));
        game.Frames(2);
        Assert.Equal(["PlayerYellow", "PlayerBlue"], Hunt.Names);
        // Both catches are still listed, but only one new ghost appears: Blue's, as Yellow leaves
        // none here.
        Assert.Single(Stage.FindAll<GhostAiPlayer>(), ghost => ghost != FirstGhost);
    }

    [Fact]
    public void TwoGhostsOnOnePlayerInOneStepCatchItOnce()
    {
        using var game = Courtyard(3, bots: false);
        game.Wait(1.5f);
        var blue = Player(Seat.Blue).Get<Collider>()!;
        // Red is caught first only to get a second ghost. Both ghosts then touch Blue with no
        // frame between, and Blue must be listed once and leave one ghost: the first, Red's and
        // Blue's make three.
        Catch(FirstGhost, Player(Seat.Red));
        game.Frames();
        var redGhost = Stage.FindAll<GhostAiPlayer>().Single(ghost => ghost != FirstGhost);
        Catch(FirstGhost, blue);
        Catch(redGhost, blue);
        game.Frames(2);
        Assert.Equal(["PlayerRed", "PlayerBlue"], Hunt.Names);
        Assert.Equal(3, Stage.FindAll<GhostAiPlayer>().Count);
        Assert.True(Hunt.WinObject[Seat.Green]!.IsActive);
    }

    [Fact]
    public void AHumansGhostAnswersThatHumansStick()
    {
        using var game = Courtyard(3, bots: false);
        game.Wait(1.5f);
        Catch(FirstGhost, Player(Seat.Blue));
        game.Frames();
        var blueGhost = Stage.FindAll<GhostAiPlayer>().Single(ghost => ghost != FirstGhost);
        var at = blueGhost.Object.Position;
        game.Down(Key.Left);
        game.Wait(0.5f);
        game.Up(Key.Left);
        Assert.True(blueGhost.Object.Position.X < at.X - 0.5f);
        // Facing is measured against 90 degrees, the rotation for leftward movement here, with 15
        // degrees of slack for turning.
        Assert.InRange(Angles.Between(90, blueGhost.Object.Rotation), -15, 15);
    }

    [Fact]
    public void AChasingGhostIsPushedOnlyBelowItsTopSpeedAndStandsWithNothingFound()
    {
        using var game = Courtyard(1);
        game.Wait(1.5f);
        var ghost = FirstGhost;
        // Starts the ghost above its top speed. A push would add to the speed, so a drop below 5
        // after one frame shows that none was given.
        ghost.rb!.Velocity = new Vector2(0, 5);
        game.Frames();
        Assert.True(ghost.rb.Velocity.Length() < 5, "no push while it is fast");

        var lost = GhostLayout.Ghost(Seat.Blue, chases: true);
        lost.Position = new Vector2(0, -4);
        // With no layers to check, the sensor can find nobody. The ghost must then stay at exactly
        // its starting point, not merely near it.
        lost.Get<GameObjectSens>()!.CheckLayers = LayerMask.Of("Nothing");
        game.Wait(1);
        Assert.Equal(new Vector2(0, -4), lost.Position);
    }

    [Fact]
    public void TheLastOneLeftWinsStopsAndThePlacesAreWrittenOutsideACupToo()
    {
        using var game = Courtyard(1);
        game.Wait(1.5f);
        // The order of catches is what the places record: Green goes first and gets 0, Blue 1, Red
        // 2. Courtyard's cup flag is left off, which is the case under test.
        foreach (var seat in new[] { Seat.Green, Seat.Blue, Seat.Red })
        {
            Catch(FirstGhost, Player(seat));
        }

        game.Frames(2);
        Assert.True(Hunt.WinObject[Seat.Yellow]!.IsActive);
        Assert.False(Player(Seat.Yellow).Get<SteeringBasics>()!.IsSMove);
        Assert.Equal((0, 1, 2), (CupKeys.NewCount(Seat.Green), CupKeys.NewCount(Seat.Blue), CupKeys.NewCount(Seat.Red)));
        Assert.Equal(0, CupKeys.NewCount(Seat.Yellow));
    }
}
