using Glowmere.Engine.Audio.Mixing;

namespace Glowmere.Engine.Audio;

/// <summary>Brings the playing sources to the host's sound output, at the volume of the last snapshot.</summary>
public sealed class Mixer : WorldSystem
{
    private readonly List<AudioSource> sources = [];
    private readonly MixBus? bus;
    private float target = 1;
    private float fadeLeft;
    private bool hasSounded;

    public Mixer()
    {
        if (Host.Current.Sound is { } output)
            output.Play(bus = new MixBus());
    }

    public static Mixer Current => World.Current.Use<Mixer>();

    /// <summary>Scales everything, on top of the snapshots.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>Where the fade between snapshots stands.</summary>
    public float Volume { get; private set; } = 1;

    protected internal override void Finish()
    {
        var seconds = Time.UnscaledDelta;
        Volume = fadeLeft > seconds ? float.Lerp(Volume, target, seconds / fadeLeft) : target;
        fadeLeft = MathF.Max(0, fadeLeft - seconds);

        hasSounded |= sources.Count > 0;
        for (var i = sources.Count - 1; i >= 0; i--)
            sources[i].Advance(bus, Volume * MasterVolume);
    }

    internal void FadeTo(float volume, float seconds)
    {
        target = volume;

        // Before the first sound there is nothing to fade from: a game launched muted must not blurt out a beat.
        fadeLeft = hasSounded ? seconds : 0;
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);
}
