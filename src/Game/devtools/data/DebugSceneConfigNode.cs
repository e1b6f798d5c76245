namespace Skidfray.Devtools.Data;

/// <summary>One file of the data screen: its name, the cached copy's date, and a button to fetch the server's.</summary>
public sealed class DebugSceneConfigNode : Component
{
    public Label nameText = null!;
    public Label cacheDateText = null!;
    public Button loadButton = null!;
    public Label loadButtonText = null!;

    public string _name = "";
    public string _cacheDate = "";
    public string _serverDate = "";
    public Action<string>? load;

    public void Init(Action<string> loadAction, string name, string cacheDate, string serverDate)
    {
        (_name, _cacheDate, _serverDate) = (name, cacheDate, serverDate);
        (nameText.Text, cacheDateText.Text) = (name, cacheDate);
        buttonEnable(serverDate);
        load = loadAction;
        loadButton.Clicked += onLoadPressed;
    }

    /// <summary>The button works, and is green, exactly when there is a server date to show on it.</summary>
    public void buttonEnable(string text)
    {
        loadButton.Interactable = text.Length > 0;
        loadButton.Face().Hue = text.Length > 0 ? Hue.Green : Hue.Grey;
        loadButtonText.Text = text;
    }

    /// <summary>A fetch that failed leaves the row as it was before the press.</summary>
    public void Failed()
    {
        cacheDateText.Text = _cacheDate;
        buttonEnable(_serverDate);
    }

    public void onLoadPressed()
    {
        if (load is null)
        {
            return;
        }

        load(_name);
        cacheDateText.Text = _serverDate;
        buttonEnable("");
    }
}
