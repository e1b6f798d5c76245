namespace Skidfray.Offline.Host;

internal static class VideoCardLayout
{
    public static HostDialog Build() => new SceneObject("HostVideo").Add<VideoCard>();
}
