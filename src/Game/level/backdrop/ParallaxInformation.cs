namespace Skidfray.Level.Backdrop;

/// <summary>Lists the layers of one world's backdrop.</summary>
public sealed class ParallaxInformation : Component
{
    public List<ParallaxSystem.DecorPart> LocationComponent = [];
}
