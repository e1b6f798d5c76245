/*
 * Runs the follow window. On enable it fills the prize labels and ticks from the paid flags, binds
 * the buttons and pushes an inner state; on disable it unbinds and pops that state. A channel
 * click goes through OpenChannel, which pays only while the channel's flag is unset but tries the
 * address on each click. The arrays run in parallel: index 0 is YouTube, 1 Facebook and 2
 * Instagram, the order in which SubscribeLayout fills them.
 */
using Skidfray.Services.Analytics;

namespace Skidfray.Meta.Subscribe;

/// <summary>Three of the game's channels, each paying a prize in rubies the first time the player follows it.</summary>
public sealed class SubscribeController : Component
{
    public const string TemplateName = "SubscribeWindow";

    private const float TickSeconds = 1.5f;

    public SceneObject _gameObj = null!;
    public Button _btnClose = null!;
    public Button[] _btnChannels = [];
    public SceneObject[] _checks = [];
    public Label[] _textPrizes = [];
    public int PrizeYouTube;
    public int PrizeFaceBook;
    public int PrizeInstagram;

    /// <summary>
    /// Unbinding needs the very delegate that was bound, and a lambda written out again would not
    /// match it, so each pair is kept here.
    /// </summary>
    private readonly List<(Button Button, Action Action)> bound = [];

    /// <summary>The settings that hold the three addresses. A channel without one shows the game's own page in its place.</summary>
    public static readonly string[] AddressSettings = ["youTubeAddress", "faceBookAddress", "instagramAddress"];

    private static readonly string[] Labels = ["youtube", "facebook", "instagram"];

    private int[] Prizes => [PrizeYouTube, PrizeFaceBook, PrizeInstagram];

    public void Hide() => _gameObj.SetActive(false);

    /// <summary>Channel 1 is the video channel, 2 the social page, 3 the picture feed.</summary>
    public void OpenChannel(int channel)
    {
        var index = channel - 1;
        if (!Paid(index))
        {
            // With a prize of 300, a balance of 200 becomes 500 on the first click; SetPaid then
            // makes later clicks skip this block.
            Progress.shop.currency += Prizes[index];
            SetPaid(index);
            Progress.Save(Progress.SaveType.Shop);
            After(TickSeconds, () => Audio.Play("shop_purchase"));
        }

        AnalyticsManager.LogEventString("subscribed", "subscribed", Labels[index]);
        // The prize does not depend on this result, as it was paid above.
        if (!Device.OpenAddress(Device.Setting(AddressSettings[index])))
        {
            SceneObject.Assemble(() => SubscribeLayout.StandIn(index));
        }

        After(TickSeconds, () => _checks[index].SetActive(true));
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < 3; i++)
        {
            _textPrizes[i].Number = Prizes[i];
            _checks[i].SetActive(Paid(i));
            // A copy for each pass, because the lambdas would share the loop's own variable and
            // all see 3 by the time of a click.
            var channel = i + 1;
            BindTo(_btnChannels[i], () => OpenChannel(channel));
        }

        BindTo(_btnClose, Hide);
        Game.PushInnerState(TemplateName, Hide);
    }

    protected override void OnDisable()
    {
        foreach (var (button, action) in bound)
        {
            button.Clicked -= action;
        }

        // Without this, each time the window is shown again would add to a list of stale pairs.
        bound.Clear();
        Game.PopInnerState(TemplateName, executeClose: false);
    }

    private static bool Paid(int index) => index switch
    {
        0 => Progress.settings.SubsYouTube,
        1 => Progress.settings.SubsFaceBook,
        _ => Progress.settings.SubsInstagram,
    };

    private static void SetPaid(int index)
    {
        var settings = Progress.settings;
        switch (index)
        {
            case 0: settings.SubsYouTube = true; break;
            case 1: settings.SubsFaceBook = true; break;
            default: settings.SubsInstagram = true; break;
        }
    }

    private void BindTo(Button button, Action action)
    {
        button.Clicked += action;
        bound.Add((button, action));
    }
}
