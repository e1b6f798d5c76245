namespace Skidfray.Party.Cups;

/// <summary>A pick button of a cup. A race, run or tank button draws one of that game's maps; any other picks its own game.</summary>
public sealed class ChoseButtonScript : Component
{
    public string MyLevelName = "";
    public Label? Mytext;
    public PickedCup? BT;
    public bool IsRace;
    public bool IsTanks;
    public bool IsRun;

    public void MyButton()
    {
        var scene = IsRace ? Dice.Pick(PartyGames.RaceMaps)
            : IsRun ? Dice.Pick(PartyGames.RunMaps)
            : IsTanks ? Dice.Pick(PartyGames.TankMaps)
            : MyLevelName;
        if (BT?.Pick(scene) is { } number)
        {
            Mytext?.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Mytext?.Object.SetActive(true);
        }
    }
}
