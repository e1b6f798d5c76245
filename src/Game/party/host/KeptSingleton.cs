namespace Skidfray.Party.Host;

/// <summary>One live copy kept across scenes. A scene that brings a second copy loses it: the older one always wins.</summary>
internal static class KeptSingleton
{
    /// <summary>Keeps the newcomer and says so, or destroys its object when an older copy is alive.</summary>
    public static bool Adopt<T>(T newcomer)
        where T : Component, new()
    {
        if (Stage.FindAll<T>().Count >= 2)
        {
            newcomer.Object.Destroy();
            return false;
        }

        Singleton<T>.Current = newcomer;
        newcomer.Object.KeepAcrossScenes();
        return true;
    }
}
