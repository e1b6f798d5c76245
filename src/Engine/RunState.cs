namespace Skidfray.Engine;

/// <summary>Holds what would otherwise be static: one instance of a type for each running game.</summary>
public sealed class RunState
{
    private static int slotCount;

    private readonly List<IFrameParticipant> participants = [];
    private object?[] slots = new object?[64];

    /// <summary>This game's instance, made on first use.</summary>
    public static T Of<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The instance given to <see cref="Provide"/>, such as the stand-in behind an interface.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This game was given no {typeof(T).Name}.");

    public static T? Find<T>()
        where T : class
    {
        var slots = Runtime.Current.State.slots;
        return Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;
    }

    /// <summary>Sets or replaces this game's instance. An <see cref="IFrameParticipant"/> joins the frame.</summary>
    public static T Provide<T>(T instance)
        where T : class
    {
        Runtime.Current.State.Store(Slot<T>.Index, instance);
        return instance;
    }

    internal void Run(FramePhase phase)
    {
        for (var i = 0; i < participants.Count; i++)
        {
            Guard.Run((participant: participants[i], phase), static call => call.participant.Run(call.phase));
        }
    }

    private void Store(int index, object instance)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        if (slots[index] is IFrameParticipant replaced)
        {
            participants.Remove(replaced);
        }

        slots[index] = instance;
        if (instance is IFrameParticipant participant && !participants.Contains(participant))
        {
            participants.Add(participant);
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
