/*
 * Checks that the games start and can be walked through when their save file is broken. Play first
 * creates a genuine save in a temporary folder; the test then spoils the file and calls Play again
 * on the same folder. One group of cases removes the previous copy, so the damaged file is all
 * there is. The other keeps a good previous copy and also checks that its progress survives.
 */
using System.Text.Json.Nodes;
using Skidfray.Desktop.Storage;

namespace Skidfray.Tests.Robustness;

/// <summary>A save that was played in all three games and then damaged in some way; the next start plays on.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skidfray-damaged").FullName;
    /// <summary>
    /// Shared by the plays of one test, and holds what the save file reports rather than the game's
    /// own log.
    /// </summary>
    private readonly List<LogLine> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> Damages => ["noise", "halved texts", "kinds swapped", "values emptied"];

    public static TheoryData<string> Unusable => ["numbers out of range", "a pipe", "a device", "too large"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGamesPlayOnADamagedSave(string damage)
    {
        Play();
        var path = Path.Combine(folder, SaveFile.FileName);
        File.WriteAllText(path, Damage(File.ReadAllText(path), damage));
        // Without this the game could fall back on the previous copy and the damage would go
        // untested.
        File.Delete(Path.Combine(folder, SaveFile.PreviousFileName));

        var seen = Play();

        Assert.Equal(8, seen.Count);
    }

    /// <summary>A save that reads whole but holds what the game cannot use, or one that is no save at all.</summary>
    [Theory]
    [MemberData(nameof(Unusable))]
    public void TheGamesPlayOnASaveThatTheyCannotUseAndKeepTheRestOfIt(string damage)
    {
        Play();
        var path = Path.Combine(folder, SaveFile.FileName);
        // Read before the file is moved, as the measure of what must survive.
        var kept = SaveFormat.Read(File.ReadAllBytes(path))!;
        File.Move(path, Path.Combine(folder, SaveFile.PreviousFileName), overwrite: true);
        switch (damage)
        {
            case "a pipe":
                // Opening a named pipe to read normally waits for a writer, so a plain read of
                // this path would hang.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "a device":
                // This device never reaches an end, so reading it whole would never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "too large":
                // The note alone is as long as the limit, so the other entries and the format
                // around it push the file over.
                var entries = new Dictionary<string, object>(kept) { ["note"] = new string('x', (int)SaveFile.MaxBytes) };
                File.WriteAllBytes(path, SaveFormat.Write(entries));
                break;
            default:
                var unusable = new Dictionary<string, object>(kept) { ["SelectedCar"] = 9, ["Coins"] = -4 };
                foreach (var (key, from, to) in OutOfRange)
                {
                    // If the fragment were missing, Replace would change nothing and the case
                    // would pass without testing anything.
                    Assert.Contains(from, (string)unusable[key], StringComparison.Ordinal);
                    unusable[key] = ((string)unusable[key]).Replace(from, to, StringComparison.Ordinal);
                }

                File.WriteAllBytes(path, SaveFormat.Write(unusable));
                break;
        }

        var seen = Play(game =>
        {
            var shop = XML.Deserialize<Progress.Shop>((string)kept[ShopKey])!;
            var levels = XML.Deserialize<Progress.Levels>((string)kept[LevelsKey])!;
            // Compared before the walk can change anything. Coins are expected as 0 only where -4
            // was written; the other cases expect the kept number, or 0 if there was none.
            Assert.Equal(
                (shop.currency, levels.tickets, levels.Max_Active_Level, damage == "numbers out of range" ? 0 : (int)kept.GetValueOrDefault("Coins", 0)),
                (Progress.shop.currency, Progress.levels.tickets, Progress.levels.Max_Active_Level, Prefs.GetInt("Coins")));
            // A readable save with bad values is reported in the game's log, whereas a file that
            // is no usable save is reported by the save file.
            Assert.Contains(damage == "numbers out of range" ? game.LogLines : log, line => line.Text.Contains(
                damage == "numbers out of range" ? "cannot use" : "set aside", StringComparison.Ordinal));
        });

        Assert.Equal(8, seen.Count);
    }

    private const string ShopKey = "Progress+Shop+p_shop";
    private const string LevelsKey = "Progress+Levels+p_levels";

    private static readonly (string Key, string From, string To)[] OutOfRange =
    [
        (ShopKey, "<activeCar>0</activeCar>", "<activeCar>99</activeCar>"),
        (ShopKey, "<Gadget1Time>0001-01-01T00:00:00</Gadget1Time>", "<Gadget1Time>9999-12-31T00:00:00</Gadget1Time>"),
        (LevelsKey, "<active_pack>1</active_pack>", "<active_pack>9</active_pack>"),
    ];

    private List<string> Play(Action<GameDriver>? atStart = null)
    {
        // Declared before the game so that it is disposed after it and can still take what the
        // game stores while closing.
        using var save = new SaveFile(folder, log.Add);
        using var game = new GameDriver(options: new DriverOptions { Preferences = save.Store });
        atStart?.Invoke(game);
        return Journey.Walk(game);
    }

    /// <summary>
    /// Returns the text of a spoiled save. Noise replaces the whole file with Base64 text from a
    /// fixed seed, so each run gets the same; the other kinds keep valid JSON and spoil the entries
    /// within it.
    /// </summary>
    private static string Damage(string json, string damage)
    {
        if (damage == "noise")
        {
            var bytes = new byte[json.Length];
            new Random(7).NextBytes(bytes);
            return Convert.ToBase64String(bytes);
        }

        var save = JsonNode.Parse(json)!.AsObject();
        var (integers, texts) = (save["integers"]!.AsObject(), save["texts"]!.AsObject());
        // Iterates over a copy, because entries are replaced during the loop.
        foreach (var (key, value) in texts.ToList())
        {
            var text = value!.GetValue<string>();
            texts[key] = damage switch
            {
                "halved texts" => text[..(text.Length / 2)],
                "values emptied" => "",
                _ => text,
            };
        }

        if (damage == "kinds swapped")
        {
            var (oldIntegers, oldTexts) = (integers.ToList(), texts.ToList());
            (integers, texts) = (new JsonObject(), new JsonObject());
            // Each value moves to the other kind under its own key: the integer 5 becomes the text
            // "5", and a text of 12 characters becomes the integer 12.
            oldIntegers.ForEach(entry => texts[entry.Key] = entry.Value!.ToJsonString());
            oldTexts.ForEach(entry => integers[entry.Key] = entry.Value!.GetValue<string>().Length);
            (save["integers"], save["texts"]) = (integers, texts);
        }
        else if (damage == "values emptied")
        {
            foreach (var (key, _) in integers.ToList())
            {
                integers[key] = 0;
            }
        }

        return save.ToJsonString();
    }
}
