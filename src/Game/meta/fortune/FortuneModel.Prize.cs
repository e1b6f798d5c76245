namespace Skidfray.Meta.Fortune;

// Where the prize is shown, set in the window's resource, and the prize's routines.
public sealed partial class FortuneModel
{
    public SceneObject particleWin = null!;

    /// <summary>Where the prize's copy is shown, in front of the wheel.</summary>
    public SceneObject prizeLayer = null!;

    private FortunePrize Prize { get; }

    /// <summary>The prize of the sector, then the window is ready again.</summary>
    public Routine AnimateWinSprite(FortuneSector winSector) => Prize.Show(winSector);

    /// <summary>The prize's amount flies to the ruby counter, which then counts up from <paramref name="startVal"/>.</summary>
    public Routine CountWinRubies(FortuneSector winSector, int startVal) => Prize.FlyRubies(winSector, startVal);

    public Routine CountRubies(int startValue, int addValue) => Prize.CountUp(startValue, addValue);
}
