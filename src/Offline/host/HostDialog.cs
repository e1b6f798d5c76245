namespace Skidfray.Offline.Host;

/// <summary>Something that the host shows over the game, which is held until it has been answered, exactly once.</summary>
internal class HostDialog : Component
{
    public const float Depth = Depths.Toast - 1;

    private Action<bool>? answer;

    public void Hold(Action<bool> onAnswer)
    {
        answer = onAnswer;
        Object.KeepAcrossScenes();
        Runtime.Current.HoldBehind(Object.Root);
    }

    public void Accept() => Close(true);

    public void Decline() => Close(false);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            Decline();
        }
    }

    private void Close(bool accepted)
    {
        if (answer is not { } deliver)
        {
            return;
        }

        // The hold lasts to the end of this frame, so the key or click that closed the dialog never reaches the game.
        answer = null;
        Runtime.Current.Post(() =>
        {
            Object.Root.Destroy();
            deliver(accepted);
        });
    }
}
