/*
 * Walks through the games under different system cultures and compares the texts collected on the
 * way. Turkish and German are good probes, as they differ from English in the casing of i and in
 * the decimal separator.
 */
using System.Globalization;

namespace Skidfray.Tests.Robustness;

public class CultureTests
{
    /// <summary>The player's culture shapes none of the game's texts: they are the same as on an English system.</summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheGamesShowTheSameUnderAnyCulture(string culture)
    {
        var english = WalkUnder("en-US");
        var other = WalkUnder(culture);

        Assert.Equal(english, other);
    }

    private static List<string> WalkUnder(string culture)
    {
        // The culture outlives the game, so it is put back even if the walk throws; otherwise
        // later tests could run under it.
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
            using var game = new GameDriver();
            return Journey.Walk(game);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
