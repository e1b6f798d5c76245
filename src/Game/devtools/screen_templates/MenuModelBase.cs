namespace Skidfray.Devtools.ScreenTemplates;

/// <summary>Handlers of a screen, for one of its own to fill in. Each does nothing here.</summary>
public abstract class MenuModelBase : Component
{
    public virtual void OnButtonPlayClick()
    {
    }

    public virtual void OnButtonMoreGamesClick()
    {
    }

    public virtual void OnButtonSettingsClick()
    {
    }

    public virtual void OnButtonCloseClick()
    {
    }

    public virtual void OnButtonButtonMusicClick()
    {
    }

    public virtual void OnButtonButtonSoundClick()
    {
    }

    public virtual void OnButtonButtonCreditsClick()
    {
    }

    public virtual void OnButtonButtonResetClick()
    {
    }
}
