/*
 * Checks the cup scoreboards, the chain from one cup game to the next, and the picking of cup
 * levels. No game is played: the tests write points through CupKeys, open a scoreboard scene and
 * wait while it adds them up. In a cup the scoreboard itself then opens the next map, so the
 * points of a game must be written before the scoreboard opens.
 */
using Skidfray.Party;
using Skidfray.Party.Cups;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

public class TournamentTests
{
    // Three games of two humans without bots; each string is Red's and Blue's points of a game.
    [Theory]
    [InlineData("3:0,0:3,3:0", 6, 3, "Red")]
    [InlineData("3:0,0:3,0:0", 3, 3, "Red,Blue")]
    public void AThreeGameCupAddsUpAndCrownsTheHighestTotals(string games, int red, int blue, string crowned)
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        Prefs.SetInt(Seating.PlayersKey, 2);
        Prefs.SetInt(Seating.BotsKey, 0);
        CupChain.Begin([PartyGames.RaceMaps[0], PartyGames.RaceMaps[1], PartyGames.RaceMaps[2]], big: false);
        var scored = games.Split(',');
        // In the first row Red collects 3 + 0 + 3 = 6 and Blue 0 + 3 + 0 = 3; in the second both
        // reach 3 and both are crowned.
        for (var i = 0; i < scored.Length; i++)
        {
            var points = scored[i].Split(':').Select(int.Parse).ToArray();
            CupKeys.SetNewCount(Seat.Red, points[0]);
            CupKeys.SetNewCount(Seat.Blue, points[1]);
            game.Open(PartyScenes.Tournament);
            game.Wait(TournamentScript.FirstStepAfter + TournamentScript.StepSeconds + TournamentScript.EndAfter + 0.2f);
            // The first two scoreboards lead on to the next map; after the third game the
            // scoreboard stays.
            Assert.Equal(i < 2 ? PartyGames.RaceMaps[i + 1] : PartyScenes.Tournament, Stage.SceneName);
        }

        Assert.Equal((red, blue), (CupKeys.Total(Seat.Red), CupKeys.Total(Seat.Blue)));
        var board = Stage.Find<TournamentScript>()!;
        Assert.Equal(crowned, string.Join(',', Enumerable.Range(0, Seat.Count).Where(slot => board.Confetti[slot]!.IsActive).Select(slot => Seat.ColorNames[slot])));
        game.Wait(TournamentScript.StepSeconds + 0.5f);
        game.Click("MainMenuButton");
        game.UntilScene(PartyScenes.Menu);
    }

    [Fact]
    public void TheTeamScoreboardShowsEachTeamTwice()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        Prefs.SetInt(Seating.PlayersKey, 4);
        CupKeys.SetTotal(Seat.Red, 3);
        CupKeys.SetNewCount(Seat.Red, 3);
        game.Open(PartyScenes.TournamentVs);
        game.Wait(3);

        var board = Stage.Find<TournamentScriptVS>()!;
        // Red's total of 3 and new 3 make 6, shown in the first and last slots; the other team's 0
        // fills the two between.
        Assert.Equal("6,0,0,6", string.Join(',', board.CountText.Select(label => label!.Number)));
    }

    [Fact]
    public void PickedCupsTakeTheirNumberOfPicksAndCanBeCleared()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var cup = new SceneObject("Cup").Add<BigTournament>();
        Assert.Equal(1, cup.Pick("Sumo"));
        cup.ClearLevels();
        // Pick returns the number of picks so far. Clearing starts the count at 1 again, and a
        // sixth pick is refused with null.
        Assert.Equal([1, 2, 3, 4, 5, null], Enumerable.Range(0, 6).Select(_ => cup.Pick(PartyGames.RaceMaps[0])));
        game.Frames(3);
        Assert.Equal((1, "RaceMap1"), (Prefs.GetInt(CupChain.BigKey), Prefs.GetString(CupChain.LevelNameKey(5))));
    }
}
