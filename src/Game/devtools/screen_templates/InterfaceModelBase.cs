namespace Skidfray.Devtools.ScreenTemplates;

/// <summary>Handlers of a screen, for one of its own to fill in. Each does nothing here.</summary>
public abstract class InterfaceModelBase : Component
{
    public virtual void OnButtonStartClick()
    {
    }

    public virtual void OnButtonPauseClick()
    {
    }

    public virtual void OnButtonRestartClick()
    {
    }

    public virtual void OnButtonResumeClick()
    {
    }

    public virtual void OnButtonLevelsClick()
    {
    }
}
