namespace Skidfray.Services;

/// <summary>Finds a window made earlier in the open scenes, shown or hidden, so that it is opened again rather than made anew.</summary>
public static class Made
{
    public static T? Find<T>()
        where T : Component => Stage.Objects.Select(shown => shown.Get<T>()).FirstOrDefault(found => found.Exists());
}
