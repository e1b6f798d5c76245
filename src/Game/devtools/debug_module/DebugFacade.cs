namespace Skidfray.Devtools.DebugModule;

/// <summary>
/// The hidden developer panel: a bar of three buttons at the top of any screen, shown by a swipe of several fingers down and
/// hidden by one up. On a desktop an editor key stands in for the swipe.
/// </summary>
public sealed partial class DebugFacade : Component
{
    public const string ObjectName = "_debug panel";

    public bool pIsDebug;
    public bool isFirstOpen;
    public bool showFPS;
    public SwipeHandler swipe = null!;
    public LogHandler? logHandler;
    public Console? console;
    public Action customAction = static () => { };

    /// <summary>The console's text so far.</summary>
    public string s = "";

    /// <summary>Letters of messages counted since <see cref="s"/> was last emptied.</summary>
    public int counletter;

    private List<Key> standInKeys = [];

    public static DebugFacade instance => Singleton<DebugFacade>.FindOrCreate(ObjectName, keepAcrossScenes: true);

    public static Action CustomAction
    {
        get => instance.customAction;
        set => instance.customAction = value;
    }

    public static bool isDebug => Singleton<DebugFacade>.Find()?.pIsDebug ?? false;

    public static bool Init() => instance.Exists();

    public void Show()
    {
        pIsDebug = true;
        if (!isFirstOpen)
        {
            isFirstOpen = true;
            logHandler = Object.Add<LogHandler>();
            logHandler.OnAssert += Receive;
            logHandler.OnError += Receive;
            logHandler.OnException += Receive;
            logHandler.OnLog += Receive;
            logHandler.OnWarning += Receive;
        }
    }

    public void Hide()
    {
        pIsDebug = false;
        if (console.Exists() && !console!.Object.IsActiveSelf)
        {
            console.Object.Destroy();
            console = null;
        }
    }

    protected override void OnEnable()
    {
        var settings = DebugSettings.Load();
        swipe = Object.GetOrAdd<SwipeHandler>();
        swipe.SetTouchCount(settings.touchesToSwipe);
        swipe.onShow -= Show;
        swipe.onHide -= Hide;
        swipe.onShow += Show;
        swipe.onHide += Hide;
        standInKeys = settings.editorKeys;
    }

    protected override void OnFrame()
    {
        if (standInKeys.Exists(Keyboard.WentDown))
        {
            (pIsDebug ? (Action)Hide : Show)();
        }

        if (pIsDebug)
        {
            DrawBar();
        }
    }

    private void Receive(LogHandler.Log log)
    {
        counletter += log.message.Length;
        if (counletter > 10000)
        {
            (s, counletter) = ("", 0);
        }

        s += $"\n{log.type}: {log.message}";
        if (console.Exists())
        {
            console!.ClearText();
            console.AddText(s);
        }
    }
}
