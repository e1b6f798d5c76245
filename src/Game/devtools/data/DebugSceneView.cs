/*
 * Pairs the server's data files with the local ones and fetches them into the cache. Starting
 * reads both lists behind the loader, then Init copies the template row for each pair. A row's
 * press comes back through its load action to LoadFromServer, which shows the loader until
 * updateCallback hides it. CLEAR empties the cache and loads the scene again, so that the lists
 * are read afresh.
 */
namespace Skidfray.Devtools.Data;

/// <summary>The developers' screen of data files: fetch one or all from the server, or clear what was fetched.</summary>
public sealed class DebugSceneView : Component
{
    public const float RowPitch = 47;

    public Button backButton = null!;
    public Button loadAllButton = null!;
    public Button clearButton = null!;
    public Toggle toggle = null!;
    public SceneObject loader = null!;
    public DebugSceneConfigNode configNodeView = null!;
    public Box rectScroll = null!;

    /// <summary>Says why the list is empty.</summary>
    public Label emptyNote = null!;

    public DebugConfig config = new();
    public readonly List<DebugSceneConfigNode> allNodes = [];

    /// <summary>Whether the last fetch succeeded.</summary>
    public bool? updated { get; private set; }

    public void LoadFromServer(string fileName)
    {
        // Goes on before the fetch starts, since UpdateFile can answer without waiting for the
        // network and the answer switches the loader off.
        loader.SetActive(true);
        Run(config.UpdateFile(fileName, fetched =>
        {
            updateCallback(fetched);
            if (!fetched)
            {
                allNodes.Find(node => node._name == fileName)?.Failed();
            }
        }));
    }

    public Routine LoadAllFromServer()
    {
        foreach (var node in allNodes)
        {
            // Init takes the action away from a row whose local copy is newer, so that row is
            // passed over.
            if (node.load is not null)
            {
                node.onLoadPressed();
            }

            // Keeps the fetches one at a time. The loader goes off after a failure too, so one bad
            // file does not hold up the rest.
            while (loader.IsActiveSelf)
            {
                yield return Wait.Frame;
            }
        }

        loader.SetActive(false);
    }

    public void updateCallback(bool succeeded)
    {
        updated = succeeded;
        loader.SetActive(false);
    }

    protected override void OnStart()
    {
        // Set before Changed gets its handler, so that opening the screen does not write the
        // setting back.
        toggle.SetQuietly(ConfigSettings.Instance.useCache);
        backButton.Clicked += () => Game.LoadLevel(SceneNames.Levels);
        loadAllButton.Clicked += () => Run(LoadAllFromServer());
        toggle.Changed += on => ConfigSettings.Instance.useCache = on;
        clearButton.Clicked += () =>
        {
            loader.SetActive(true);
            DebugConfig.ClearCache();
            Stage.Load(Stage.SceneName);
        };
        Run(Starting());
    }

    private Routine Starting()
    {
        loader.SetActive(true);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        config = new DebugConfig();
        config.GetLocalConfigs();
        var reached = false;
        yield return Wait.For(config.GetServerConfigs(answered => reached = answered));
        yield return Wait.EndOfFrame;
        // Both lists must be read by now: a pair needs an entry in each, so a file that only the
        // server lists gets no row.
        Init(config.GetAvailableConfigs());
        emptyNote.Text = allNodes.Count > 0 ? "" : reached ? "Nothing newer on the server." : "The server cannot be reached.";
        loader.SetActive(false);
    }

    private void Init(SortedDictionary<string, DebugConfig.ConfigPair> pairs)
    {
        // Three pairs make 3 × 47 = 141; no pairs make a height of 0.
        rectScroll.Size = new Vector2(rectScroll.Width, RowPitch * pairs.Count);
        var template = configNodeView.Object;
        var k = 0;
        foreach (var pair in pairs.Values)
        {
            var row = template.Copy(template.Parent).Require<DebugSceneConfigNode>();
            (row.Object.LocalScale, row.Object.LocalPosition) = (template.LocalScale, template.LocalPosition - new Vector2(0, RowPitch * k++));
            var isNewer = pair.server.CompareTo(pair.local) > 0;
            // An empty cached date means that there is only the shipped copy; an empty server date
            // turns the button off.
            row.Init(LoadFromServer, pair.name, pair.local.cached ? pair.local.ToString() : "", isNewer ? pair.server.ToString() : "");
            // Has to follow row.Init, which sets the action that is cleared here.
            if (pair.server.CompareTo(pair.local) < 0)
            {
                row.load = null;
            }

            allNodes.Add(row);
        }

        template.SetActive(false);
    }
}
