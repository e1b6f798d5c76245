using Microsoft.Xna.Framework.Audio;

namespace Skidfray.Desktop.Audio;

/// <summary>Plays a short clip from memory.</summary>
internal sealed class EffectChannel(SoundEffect effect) : Channel(effect.CreateInstance())
{
    protected override void Prepare(bool loops) => Voice.IsLooped = loops;
}
