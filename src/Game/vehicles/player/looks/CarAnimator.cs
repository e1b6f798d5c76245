namespace Skidfray.Vehicles.Player.Looks;

/// <summary>The flags of a car's skin. Raising one plays the transitions that were laid out for it.</summary>
public sealed class CarAnimator : Component
{
    private readonly HashSet<string> raised = [];
    private readonly List<ClipPlayer> transitions = [];

    public bool this[[ContentName(ContentKind.Clip)] string flag]
    {
        get => raised.Contains(flag);
        set
        {
            if (!value)
            {
                raised.Remove(flag);
            }
            else if (raised.Add(flag))
            {
                Play(flag);
            }
        }
    }

    /// <summary>Adds a clip named after its flag. It runs in real time, beside any other, and must end in the resting pose.</summary>
    public void AddTransition(Clip clip) => transitions.Add(Object.Add<ClipPlayer>(player => player.With(clip).UsesRealTime = true));

    protected override void OnDisable()
    {
        raised.Clear();
        foreach (var player in transitions)
        {
            player.Hold(null, float.PositiveInfinity);
        }
    }

    private void Play(string flag)
    {
        foreach (var player in transitions)
        {
            if (player.Clips[0].Name == flag)
            {
                player.Restart();
            }
        }
    }
}
