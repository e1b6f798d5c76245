namespace Skidfray.Engine.Ui.Controls;

/// <summary>Hands each frame's pointer and keys to the interface, before the frame hooks run.</summary>
internal sealed class InputRouter : IFrameParticipant
{
    private readonly PointerRouter pointer = new();
    private readonly KeyRouter keys = new();
    private readonly Presses presses = new();

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            var map = RunState.Of<HitMap>().Rebuild();
            pointer.Route(map, presses);
            keys.Route(map, presses);
        }
    }
}
