namespace Skidfray.Party.Cups;

/// <summary>
/// A slot of the random tank cup: it draws a map's picture when its panel opens. The second and third slots draw again
/// until their maps differ from the slots before them, so the three maps are distinct.
/// </summary>
public sealed class RandomLevelTanks : Component
{
    public Sprite[] LevelSprite = [];
    public Image? Picture;
    public int LevelNum;
    public string LevelName = "";
    public bool IsLevel1;
    public bool IsLevel2;
    public bool IsLevel3;
    public RandomLevelTanks? Level1;
    public RandomLevelTanks? Level2;

    public void GetNewLevel()
    {
        do
        {
            Draw();
        }
        while (LevelSprite.Length >= 3 && Repeats());
    }

    protected override void OnStart()
    {
        Draw();
        if (IsLevel2)
        {
            After(1, GetNewLevel);
        }
        else if (IsLevel3)
        {
            After(2, GetNewLevel);
        }
    }

    private bool Repeats() =>
        (IsLevel2 && LevelName == Level1?.LevelName) || (IsLevel3 && (LevelName == Level1?.LevelName || LevelName == Level2?.LevelName));

    private void Draw()
    {
        if (LevelSprite.Length == 0)
        {
            return;
        }

        LevelNum = Dice.Range(0, LevelSprite.Length);
        Picture?.Sprite = LevelSprite[LevelNum];
        if (LevelNum < PartyGames.TankMaps.Length)
        {
            LevelName = PartyGames.TankMaps[LevelNum];
        }
    }
}
