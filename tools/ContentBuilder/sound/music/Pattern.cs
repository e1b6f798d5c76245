using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Music;

/// <summary>A symbol of a pattern, with its start and length in bars.</summary>
public sealed record Step(string Symbol, double Start, double Length, Statement Line);

/// <summary>
/// Bars parted by "|" or a new line. The symbols of a bar share it equally; "-" holds, "." rests, "%" repeats the bar
/// before, and drum hits may be run together as "x..o".
/// </summary>
public sealed class Pattern
{
    private readonly List<Step> steps = [];

    public Pattern(IEnumerable<Statement> lines)
    {
        string[] symbols = ["."];
        foreach (var line in lines)
        {
            line.RejectOtherOptions();
            foreach (var bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.TrimEntries))
            {
                symbols = bar switch
                {
                    "" => throw line.Error("a bar is empty"),
                    "%" => symbols,
                    _ => [.. bar.Split(' ').SelectMany(SplitHits)],
                };
                AddBar(symbols, line);
            }
        }
    }

    public int Bars { get; private set; }

    /// <summary>The sounding steps, with the pattern repeated or cut to fill that many bars.</summary>
    public IEnumerable<Step> Fill(int bars)
    {
        for (var offset = 0; offset < bars; offset += Bars)
        {
            foreach (var step in steps.Where(step => step.Symbol != "." && step.Start + offset < bars))
            {
                yield return step with { Start = step.Start + offset };
            }
        }
    }

    private static IEnumerable<string> SplitHits(string word)
    {
        return word.All("xo.".Contains) ? word.Select(hit => hit.ToString()) : [word];
    }

    private void AddBar(string[] symbols, Statement line)
    {
        var length = 1.0 / symbols.Length;
        foreach ((int index, string symbol) in symbols.Index())
        {
            if (symbol == "-" && steps.Count > 0)
            {
                steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
            }
            else
            {
                steps.Add(new Step(symbol, Bars + index / (double)symbols.Length, length, line));
            }
        }

        Bars++;
    }
}
