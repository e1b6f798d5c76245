namespace Skidfray.Devtools.Data;

/// <summary>A small widget that leads to the data screen and tells when there is no network.</summary>
public sealed class DataUpdater : Component
{
    public const string PackAddressSetting = "packServer";

    /// <summary>What the widget says once the pack server holds a pack newer than this device's.</summary>
    public const string NewerPacks = "newer data packs on the pack server";

    public Label label = null!;

    public static bool hasData => PackNumbers.All(pack => Device.Files.LastWritten(PackPath(pack)) is not null);

    public void UpdateData() => Game.LoadLevel(DebugSceneLayout.Name);

    public void DownloadCallback(SceneObject finished)
    {
        finished.Destroy();
        label.Object.Parent?.SetActive(false);
    }

    /// <summary>Whether the pack server holds a pack newer than ours; a failed request counts as not newer.</summary>
    public Routine isOldData(Action<bool> done)
    {
        var server = Device.Setting(PackAddressSetting);
        if (Runtime.Current.Platform.Web is null || server.Length == 0)
        {
            done(false);
            yield break;
        }

        foreach (var pack in PackNumbers)
        {
            var request = WebRequest.Head($"{server}/xml/Pack{pack}.bytes");
            yield return request.Done;
            if (request.Reply.Succeeded && request.Reply.LastModified > (Device.Files.LastWritten(PackPath(pack)) ?? DateTime.MinValue))
            {
                done(true);
                yield break;
            }
        }

        done(false);
    }

    protected override void OnStart()
    {
        if (Runtime.Current.Platform.Web is null || ConfigSettings.Instance.httpAddress.Length == 0)
        {
            label.Text = "no i-net";
        }

        Run(isOldData(newer => label.Text = newer ? NewerPacks : label.Text));
    }

    private static int[] PackNumbers => [1, 2];

    private static string PackPath(int pack) => $"{DebugConfig.CacheFolder}/Pack{pack}.bytes";
}
