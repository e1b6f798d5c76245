namespace Skidfray.Devtools.ScreenTemplates;

/// <summary>Handlers of a screen, for one of its own to fill in. Each does nothing here.</summary>
public abstract class LevelsModelBase : Component
{
    public virtual void OnButtonBackClick()
    {
    }

    public virtual void OnButtonShopClick()
    {
    }

    public virtual void OnButtonMoreGamesClick()
    {
    }

    public virtual void OnButtonLevelClick()
    {
    }
}
