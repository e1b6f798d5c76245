using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Playtest.Pilots;

namespace Skidfray.Playtest.Verbs;

/// <summary>One round of a party arena, played by bots and a scripted Red player.</summary>
public static class PartyRounds
{
    private const float Patience = 400;

    /// <param name="Winner">The winning seat, -1 for a draw, -2 when the round never ended.</param>
    public sealed record Round(string Arena, bool Ended, int Winner, float Seconds);

    /// <summary>Every arena in each of its modes, and a cup game where a game scores cups its own way.</summary>
    public static IEnumerable<(string Scene, int Mode, bool Cup, int Humans)> Arenas()
    {
        foreach (var track in PartyGames.RaceMaps)
        {
            yield return (track, 0, false, 1);
            yield return (track, 1, false, 1);
            yield return (track, 0, true, 1);
        }

        foreach (var map in PartyGames.TankMaps)
        {
            yield return (map, 0, false, 1);
            yield return (map, 0, true, 1);
        }

        foreach (var map in PartyGames.DeathmatchMaps)
        {
            yield return (map, 0, false, 1);
        }

        foreach (var course in PartyGames.RunMaps)
        {
            yield return (course, 0, false, 1);
            yield return (course, 0, true, 1);
        }

        // The bumper rink with every number of players: two and three alone wall off the empty sides.
        yield return (PartyGames.Bumper, 0, false, 1);
        yield return (PartyGames.Bumper, 0, true, 1);
        yield return (PartyGames.Bumper, 0, true, 2);
        yield return (PartyGames.Bumper, 0, false, 3);
        yield return (PartyGames.Bumper, 0, false, 4);

        // The flag battle's cup is a two-team one: Red and Blue at the keyboard, Red's keys scripted and Blue's idle.
        foreach (var map in PartyGames.FlagMaps)
        {
            yield return (map, 0, false, 1);
            yield return (map, 0, true, 2);
        }

        // The street, paint, box and sea games with one to four at the keyboard, Red's keys scripted and the others idle;
        // and in a cup.
        foreach (var game in new[] { PartyGames.Chicken, PartyGames.Bank, PartyGames.Color, PartyGames.Box, PartyGames.SeaBattle })
        {
            for (var humans = 1; humans <= Seat.Count; humans++)
            {
                yield return (game, 0, false, humans);
            }

            yield return (game, 0, true, 1);
        }

        // Sumo ends only when one wrestler is left, so idle humans would spin for ever: Red against the bots, against one idle
        // human, and in a cup.
        yield return (PartyGames.Sumo, 0, false, 1);
        yield return (PartyGames.Sumo, 0, false, 2);
        yield return (PartyGames.Sumo, 0, true, 1);

        // Soccer alone against its bot, and four at the keyboard with the Red side scripted and the Blue side idle.
        yield return (PartyGames.Soccer, 0, false, 1);
        yield return (PartyGames.Soccer, 0, true, 4);

        // The bomb game alone against three bots, two at the keyboard with and without bots, and a cup with Red scripted.
        yield return (PartyGames.Bomb, 0, false, 1);
        yield return (PartyGames.Bomb, 0, true, 1);
        yield return (PartyGames.Bomb, 0, false, 2);
        yield return (PartyGames.Bomb, 0, false, 4);

        // The ninja fight with bots, in a cup, and Red against a Blue who never wakes.
        yield return (PartyGames.Ninja, 0, false, 1);
        yield return (PartyGames.Ninja, 0, true, 1);
        yield return (PartyGames.Ninja, 0, false, 2);

        // The ghost hunt with bots, in a cup, and Red against a Blue who stands still.
        yield return (PartyGames.Ghost, 0, false, 1);
        yield return (PartyGames.Ghost, 0, true, 1);
        yield return (PartyGames.Ghost, 0, false, 2);
    }

    public static Round Play(DriverOptions options, string scene, int mode, bool cup, int humans = 1)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options);
        Prefs.SetInt(Seating.PlayersKey, humans);
        Prefs.SetInt(Seating.BotsKey, humans == 1 ? 1 : 0);
        Prefs.SetInt(Party.Menu.MenuController.GameModeKey, mode);
        Prefs.SetInt(CupKeys.IsCups, cup ? 1 : 0);
        game.Open(scene);
        var round = Camera.Main!.Object.Get<RoundController>()!;
        var pilot = PartyPilots.For(scene, Seat.Red, humans);
        var arena = $"{scene}{(mode == 1 ? "-elimination" : "")}{(cup ? "-cup" : "")}{(humans > 1 ? $"-{humans}p" : "")}";
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond; frame++)
        {
            if (cup ? Stage.SceneName is PartyScenes.Tournament or PartyScenes.TournamentVs : round.GameOverButtons?.IsActive == true)
            {
                return new Round(arena, true, Winner(cup), frame / (float)Clock.FramesPerSecond);
            }

            pilot.Drive(game);
            game.Frames();
        }

        return new Round(arena, false, -2, Patience);

        int Winner(bool inCup) => inCup
            ? Array.FindIndex([.. Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount)], points => points == CupKeys.TopPoints)
            : Array.FindIndex(round.WinObject, banner => banner?.IsActive == true);
    }

    /// <summary>One cup chosen through the menu and played to its podium, with the totals it showed and those its games gave.</summary>
    public sealed record Cup(string Name, bool Crowned, int[] Totals, int[] Earned, string[] Games);

    /// <summary>Chooses a cup in the menu, plays each of its games with Red scripted, and watches the scoreboard add them up.</summary>
    public static Cup PlayCup(DriverOptions options, string cupButton, int players, Func<IReadOnlyList<string>>? picks = null)
    {
        using var game = new GameDriver(PartyScenes.Menu, options, prepare: () => Prefs.SetInt(Party.Menu.CheckRate.RateKey, 3));
        game.Click("TournamentButton");
        game.Click("Player" + players);
        if (players is 2 or 3)
        {
            game.Click("NeedBotNo");
        }

        game.Click(cupButton);
        foreach (var pick in picks?.Invoke() ?? [])
        {
            game.Click(pick);
        }

        var earned = new int[Seat.Count];
        List<string> games = [];
        for (var frame = 0; frame < 4000 * Clock.FramesPerSecond; frame++)
        {
            if (Stage.SceneName is PartyScenes.Tournament or PartyScenes.TournamentVs)
            {
                if (games.Count == 0 || games[^1] != "scored")
                {
                    Enumerable.Range(0, Seat.Count).ToList().ForEach(seat => earned[seat] += CupKeys.NewCount(seat));
                    games.Add("scored");
                }

                if (Eyes.CanClick("MainMenuButton"))
                {
                    var board = Stage.Find<Party.Cups.TournamentScript>()!;
                    return new Cup(cupButton, board.Confetti.Any(confetti => confetti?.IsActive == true), [.. board.ColorCount], earned, [.. games.Where(name => name != "scored")]);
                }
            }
            else if (Stage.SceneName != PartyScenes.Menu && (games.Count == 0 || games[^1] == "scored" || games[^1] != Stage.SceneName))
            {
                games.Add(Stage.SceneName);
                PlayHere(game);
            }

            game.Frames();
        }

        return new Cup(cupButton, false, [], earned, [.. games]);
    }

    // Plays the open arena until it hands over to the scoreboard.
    private static void PlayHere(GameDriver game)
    {
        var scene = Stage.SceneName;
        game.Frames(2);
        var humans = Prefs.GetInt(Seating.PlayersKey);
        IPilot[] pilots = PartyPilots.PlaysWholeKeyboard(scene) ? [PartyPilots.For(scene, Seat.Red, humans)]
            : [.. Enumerable.Range(0, humans).Select(seat => PartyPilots.For(scene, seat, humans))];
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond && Stage.SceneName == scene; frame++)
        {
            Array.ForEach(pilots, pilot => pilot.Drive(game));
            game.Frames();
        }
    }

    /// <summary>The scripted player of a seat, to be called once before each frame.</summary>
    public static Action<GameDriver> ScriptedPlayer(string scene, int seat = Seat.Red, int humans = 1) =>
        PartyPilots.For(scene, seat, humans).Drive;
}
