/*
 * Reads a script line by line and carries out each command on one running game before reading the
 * next. A line is split into words, matched by its shape to an action, and then run. Numbers, keys
 * and points go through small parsers that throw PlaytestFailure on bad input, which ends the
 * script at that line.
 */
using System.CommandLine;
using System.Globalization;

namespace Skidfray.Playtest.Verbs;

/// <summary>Plays a script of one command a line; docs/playtest.md lists them.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var script = new Argument<string>("script") { Description = "A file, or - for standard input." };
        var region = new Option<string>("--region") { DefaultValueFactory = _ => "US" };
        var scene = new Option<string>("--scene") { DefaultValueFactory = _ => GameCatalog.StartScene };
        var command = Verb.Create("play", "Plays a script.", (given, options) =>
        {
            var source = given.GetRequiredValue(script);
            using var reader = source == "-" ? Console.In : File.OpenText(source);
            using var game = new GameDriver(given.GetRequiredValue(scene), options with { Region = given.GetRequiredValue(region) });
            // Only the end of the input gives null and stops the loop; a blank line is an empty
            // string and is read as a command of no words.
            while (reader.ReadLine()?.Trim() is { } line)
            {
                Obey(game, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }

            // Reached only when no command threw, so the result is a plain success.
            return (true, new { ok = true, scene = Stage.SceneName });
        });
        command.Add(script);
        command.Add(region);
        command.Add(scene);
        return command;
    }

    private static void Obey(GameDriver game, string[] words)
    {
        // Picks the action without running it, so an unknown command fails here, before the game
        // is touched. Names of several words are joined again with single spaces, whatever spacing
        // the script had.
        Action step = words switch
        {
            [] or [['#', ..], ..] => () => { }
            ,
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var kind, .. var rest] => () => Until(game, kind, rest),
            ["click", .. var name] => () => game.Click(string.Join(' ', name)),
            ["key", var key] => () => game.Press(KeyNamed(key)),
            ["down", var key] => () => game.Down(KeyNamed(key)),
            ["up", var key] => () => game.Up(KeyNamed(key)),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag(PointAt(x1, y1), PointAt(x2, y2)),
            ["clock", var seconds] => () => game.Calendar.Now += TimeSpan.FromSeconds(Number(seconds)),
            ["restart"] => () => game.Restart(),
            ["scene", .. var name] => () => game.Open(string.Join(' ', name)),
            ["autopilot", var seconds] => () => game.Autopilot(Number(seconds)),
            ["shot", var file] => () => game.Shot(file),
            ["dump"] => () => Console.WriteLine(Eyes.Describe()),
            ["expect", .. var text] => () => game.ExpectError(string.Join(' ', text)),
            _ => throw new PlaytestFailure($"Cannot read the line \"{string.Join(' ', words)}\"."),
        };
        step();
    }

    private static void Until(GameDriver game, string kind, string[] words)
    {
        // The last word is a time limit only if another word stands before it: "until text 5"
        // waits for the text "5" with the default patience.
        var hasLimit = words.Length > 1 && float.TryParse(words[^1], CultureInfo.InvariantCulture, out _);
        Action<string, float> wait = kind switch
        {
            "scene" => game.UntilScene,
            "text" => game.UntilText,
            "object" => game.UntilObject,
            _ => throw new PlaytestFailure($"Cannot wait for a \"{kind}\"."),
        };
        // For example, until text "Game over" 20 waits for Game over, its quotes trimmed, with a
        // limit of 20. Quotes also let a name end in a number without its being taken as the
        // limit.
        wait(string.Join(' ', hasLimit ? words[..^1] : words).Trim('"'), hasLimit ? Number(words[^1]) : Eyes.Patience);
    }

    // Scripts count from the top-left corner, as pictures do.
    private static Vector2 PointAt(string x, string y) => new(Number(x), Screen.Height - Number(y));

    /// <summary>
    /// Reads the point as the decimal mark on every machine, whatever its language settings.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new PlaytestFailure($"\"{text}\" is no number.");

    /// <summary>
    /// A digit gets a D in front, so "5" is looked up as D5; unprefixed, Enum.TryParse would take
    /// it as the enum's numeric value. Case is ignored.
    /// </summary>
    private static Key KeyNamed(string name) => Enum.TryParse<Key>(char.IsDigit(name[0]) ? $"D{name}" : name, ignoreCase: true, out var key)
        ? key
        : throw new PlaytestFailure($"There is no key \"{name}\".");
}
