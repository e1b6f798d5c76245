using Skidfray.Services.OnlineGames;

namespace Skidfray.Offline.Services;

/// <summary>Stands in for the online-games service with the one player at this machine.</summary>
public sealed class LocalOnlineGames : IOnlineGames
{
    public void SignIn(Action<bool> answer) => Runtime.Current.Post(() => answer(true));
}
