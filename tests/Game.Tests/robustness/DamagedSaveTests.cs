using System.Text.Json.Nodes;
using Skidfray.Desktop.Storage;

namespace Skidfray.Tests.Robustness;

/// <summary>A save that was played in all three games and then damaged in some way; the next start plays on.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skidfray-damaged").FullName;
    private readonly List<LogLine> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> Damages => ["noise", "halved texts", "kinds swapped", "values emptied"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGamesPlayOnADamagedSave(string damage)
    {
        Play();
        var path = Path.Combine(folder, SaveFile.FileName);
        File.WriteAllText(path, Damage(File.ReadAllText(path), damage));
        File.Delete(Path.Combine(folder, SaveFile.PreviousFileName));

        var seen = Play();

        Assert.Equal(8, seen.Count);
    }

    private List<string> Play()
    {
        using var save = new SaveFile(folder, log.Add);
        using var game = new GameDriver(options: new DriverOptions { Preferences = save.Store });
        return Journey.Walk(game);
    }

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
