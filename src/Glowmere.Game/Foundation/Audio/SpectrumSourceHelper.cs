using Glowmere.Engine.Audio;
using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Foundation.Audio;

/// <summary>Feeds the music into the spectrum source on its node.</summary>
public sealed class SpectrumSourceHelper : Component
{
    protected override void OnStart() =>
        Node.Get<SpectrumSource>()?.Input = AudioManager.Current.Node.Get<AudioSource>();
}
