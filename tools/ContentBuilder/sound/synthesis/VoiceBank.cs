using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>The named voices. One can only build on those defined before it, so none can contain itself.</summary>
public sealed class VoiceBank
{
    private readonly Dictionary<string, Voice> voices = [];

    public void Define(Statement block)
    {
        if (block.Keyword != "voice")
        {
            throw block.Error($"expected \"voice\", not \"{block.Keyword}\"");
        }

        block.RejectOtherOptions();
        if (Oscillator.Knows(block.Name) || !voices.TryAdd(block.Name, new Voice(block, this)))
        {
            throw block.Error($"the name \"{block.Name}\" is taken");
        }
    }

    public Voice Find(string name, Statement user)
    {
        return voices.GetValueOrDefault(name) ?? throw user.Error($"there is no wave or voice \"{name}\"");
    }
}
