namespace Skidfray.Offline.Host;

internal static class ReviewDialogLayout
{
    public static HostDialog Build() => new SceneObject("HostReview").Add<HostDialog>();
}
