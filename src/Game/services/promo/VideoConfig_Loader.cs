using System.Text.Json;

namespace Skidfray.Services.Promo;

/// <summary>
/// Reads the promotions and their rate, from the addresses in the settings, or from the data we ship where no address is set.
/// A document that cannot be had or read leaves what was there.
/// </summary>
public sealed class VideoConfig_Loader : Component
{
    public const string VideosSetting = "promoVideosAddress";
    public const string PercentsSetting = "promoPercentsAddress";
    private const int Promotions = 10;

    public Video_Controller controller = null!;

    protected override void OnEnable() => Run(Load(controller));

    /// <summary>Adds the promotions of a "Videos" document; gives false for one that cannot be read.</summary>
    public static bool ReadVideos(string json, List<VideoInfo> into) => TryRead(json, root =>
    {
        foreach (var video in Elements(root, "Videos"))
        {
            into.Add(new VideoInfo(
                Number(video, "Id"),
                Number(video, "VideoSec"),
                Text(video, "DownloadLink"),
                Text(video, "VideoLink"),
                Text(video, "BanerLink"),
                Text(video, "IcoLink"),
                Text(video, "NameText"),
                Text(video, "QuorvaneText")));
        }
    });

    /// <summary>Adds the weights of a "Percents" document and takes its rate; each element sets the rate, so the last wins.</summary>
    public static bool ReadPercents(string json, Video_Controller into) => TryRead(json, root =>
    {
        foreach (var element in Elements(root, "Percents"))
        {
            for (var i = 0; i < Promotions; i++)
            {
                if (element.TryGetProperty($"IdVideo_{i}", out var weight) && weight.ValueKind == JsonValueKind.Number)
                {
                    into.VideosPercentList.Add(new PercentInfo(i, weight.TryGetInt32(out var whole) ? whole : 0));
                }
            }

            into.ShowRate = Number(element, "ShowRate");
        }
    });

    private static Routine Load(Video_Controller controller)
    {
        string? videos = null;
        yield return Wait.For(Fetch(VideosSetting, "promo/Videos", text => videos = text));
        if (videos is not null && !ReadVideos(videos, controller.VideosInfoList))
        {
            Log.Warning("The promotions cannot be read.");
        }

        string? percents = null;
        yield return Wait.For(Fetch(PercentsSetting, "promo/Percents", text => percents = text));
        if (percents is not null && !ReadPercents(percents, controller))
        {
            Log.Warning("The promotions' rate cannot be read.");
        }
    }

    private static Routine Fetch(string setting, string shipped, Action<string?> take)
    {
        var address = Device.Setting(setting).Trim();
        if (address.Length == 0)
        {
            take(Resources.Text(shipped));
            yield break;
        }

        var request = WebRequest.Get(address);
        yield return request.Done;
        take(request.Reply.Succeeded ? request.Reply.Text : null);
    }

    private static bool TryRead(string json, Action<JsonElement> read)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            read(document.RootElement);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static IEnumerable<JsonElement> Elements(JsonElement root, string member) =>
        root.TryGetProperty(member, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().Where(static element => element.ValueKind == JsonValueKind.Object).ToArray()
            : [];

    private static int Number(JsonElement element, string member) =>
        element.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : 0;

    private static string Text(JsonElement element, string member) =>
        element.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";

    // The reading above forgives, since a document from an address may be of another age; the copies we ship are held to
    // these forms when the game is built.
    [ReadFrom("promo/Videos")]
    private sealed record VideosDocument(VideoInfo[] Videos);

    [ReadFrom("promo/Percents")]
    private sealed record PercentsDocument(PercentsDocument.Weights[] Percents)
    {
        public sealed record Weights(
            int ShowRate,
            int IdVideo_0,
            int IdVideo_1,
            int IdVideo_2,
            int IdVideo_3,
            int IdVideo_4,
            int IdVideo_5,
            int IdVideo_6,
            int IdVideo_7,
            int IdVideo_8,
            int IdVideo_9);
    }
}
