namespace Skidfray.Meta;

/// <summary>
/// Screens and windows that other parts of the game provide. One that is not there yet is reported, and the button that asked
/// for it does nothing.
/// </summary>
public static class Neighbours
{
    public const string WorldMap = "WorldMap";
    public const string LimitedOffer = "LimitedOffer";
    public const string DailyBonus = "DailyBonus";
    public const string SubscribeWindow = "SubscribeWindow";

    public static void Load(string scene)
    {
        if (Has(scene))
        {
            Game.LoadLevel(scene);
        }
    }

    public static void LoadAdditive(string scene)
    {
        if (Has(scene))
        {
            Stage.LoadAdditive(scene);
        }
    }

    public static SceneObject? Make(string template)
    {
        if (Template.Find(template) is { } found)
        {
            return found.Make();
        }

        Log.Warning($"There is no window \"{template}\" yet.");
        return null;
    }

    private static bool Has(string scene)
    {
        if (Runtime.Current.Catalog.HasScene(scene))
        {
            return true;
        }

        Log.Warning($"There is no scene \"{scene}\" yet.");
        return false;
    }
}
