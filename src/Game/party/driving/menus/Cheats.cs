/*
 * Compares a text with the codes in MenuSettings, in the order coins, single level, single car,
 * everything, and carries out the first match by changing DrivingSave or Prefs.
 */
namespace Skidfray.Party.Driving.Menus;

/// <summary>What the developers' codes do: coins, or levels and cars marked as owned. A text that is no code does nothing.</summary>
public static class Cheats
{
    private const int Everything = 100;

    public static void Apply(string text, MenuSettings codes)
    {
        // The position of the code picks its amount, so CoinCodes and CoinAmounts must run in
        // parallel.
        if (Array.IndexOf(codes.CoinCodes, text) is var coins and >= 0)
        {
            DrivingSave.CoinTotal += codes.CoinAmounts[coins];
        }
        else if (Array.IndexOf(codes.LevelCodes, text) is var level and >= 0)
        {
            // The first code, at index 0, opens number 1, not number 0.
            Own(DrivingSave.MapWord, level + 1);
        }
        else if (Array.IndexOf(codes.CarCodes, text) is var car and >= 0)
        {
            Own(DrivingSave.CarWord, car + 1);
        }
        else if (text == codes.AllLevelsCode || text == codes.AllCarsCode)
        {
            var word = text == codes.AllLevelsCode ? DrivingSave.MapWord : DrivingSave.CarWord;
            // Marks the numbers 0 to 99, whether or not a level or car has that number.
            for (var n = 0; n < Everything; n++)
            {
                Own(word, n);
            }
        }
    }

    private static void Own(string word, int number) => Prefs.SetInt(DrivingSave.Key(word, number), ListSelector.OwnedMark);
}
