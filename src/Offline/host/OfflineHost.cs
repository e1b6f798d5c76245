using System.Globalization;
using Skidfray.Services.Host;

namespace Skidfray.Offline.Host;

/// <summary>Stands in for the publisher's shell on a machine that has none.</summary>
public sealed class OfflineHost : IHost
{
    private const int VideosOffered = 1;

    private static readonly Dictionary<string, int> Switches = new()
    {
        [HostMethod.VideoSwitch] = VideosOffered,
        [HostMethod.ReviewSwitch] = 0,
        [HostMethod.Layout] = 1,
        [HostMethod.Percentage] = 100,
        [HostMethod.AdLevel] = 0,
    };

    private HostDialog? dialog;

    public OfflineHost()
    {
        // Screens read this switch once, as they are made, which is before any answer could come.
        OfferVideos();
        Progress.WasReset += OfferVideos;
    }

    public void ShowVideo(int order, Action<string> answer) => Open(HostMethod.Video, order, VideoCardLayout.Build, answer);

    public void ShowReviewDialog(int order, Action<string> answer) =>
        Open(HostMethod.ReviewDialog, order, ReviewDialogLayout.Build, answer);

    public void Ask(string method, Action<string> answer) =>
        Runtime.Current.Post(() => answer(Switches[method].ToString(CultureInfo.InvariantCulture)));

    public void Tell(string method, int? argument = null)
    {
        LogRequest(method, argument);
        if (method == HostMethod.Exit)
        {
            // The quit hooks save the progress.
            Device.Quit();
        }
    }

    public void ShowToast(string text)
    {
        LogRequest(HostMethod.Toast, text);
        Ui.Toast(Ui.Raw(text));
    }

    private static void OfferVideos() => GlobalValue.VideoAppear = VideosOffered;

    private static void LogRequest(string method, object? argument) => Log.Info($"Host: {method} {argument}".TrimEnd());

    private void Open(string method, int order, Func<HostDialog> build, Action<string> answer)
    {
        LogRequest(method, order);

        // There is room for one dialog, and the bridges remember only the newest order.
        dialog.OrNull()?.Object.Destroy();
        dialog = SceneObject.Assemble(build);
        dialog.Hold(accepted => answer(accepted ? "true" : "false"));
    }
}
