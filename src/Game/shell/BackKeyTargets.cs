namespace Skidfray.Shell;

/// <summary>The running race, as the back key sees it.</summary>
public interface IPausableRace
{
    void PauseRace();

    void ResumeRace();
}

/// <summary>The open garage, as the back key sees it.</summary>
public interface IClosableShop
{
    void HideShop();
}
