namespace Glowmere.Engine.Audio;

/// <summary>A setting of the mixer that it can fade to.</summary>
public sealed record MixerSnapshot(float Volume)
{
    public void TransitionTo(float seconds) => Mixer.Current.FadeTo(Volume, seconds);
}
