/*
 * Defines the voices that MainTheme's lines play, as fixed settings for the synthesizer. Drums,
 * Pluck and Bell have a Sustain of 0 and die away by themselves, while Riser, Bass, Keys, Stab,
 * Pad and Lead last as long as their notes. Kick alone sets Pumps; it, Clap and Conga set no Duck.
 * The times below are easiest to judge against the theme's tempo, where a sixteenth lasts 0.125
 * seconds and a bar 2.
 */
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Engine.Audio.Synthesis;

namespace Glowmere.Content.Music;

/// <summary>The house band. Everything is voiced a little dark: bright sounds are the first to tire the ear.</summary>
public static class Instruments
{
    /// <summary>
    /// Attack and decay are over after 0.2 seconds, well within the 0.5 between two beats, so one
    /// kick has faded before the next.
    /// </summary>
    public static readonly Patch Kick = new()
    {
        Wave = Wave.Sine, Gain = 0.56f, Band = Band.Bass, Pumps = true,
        Envelope = new(Attack: 0.001f, Decay: 0.2f, Sustain: 0, Release: 0.14f),
        PitchSweep = new(2.6f, 0.016f), Ring = new(0.5f, 0.004f), RingRatio = 5,
    };

    public static readonly Patch Clap = new()
    {
        Wave = Wave.Noise, Gain = 1.2f, Flams = 3, ReverbSend = 0.35f,
        Envelope = new(Attack: 0.001f, Decay: 0.055f, Sustain: 0, Release: 0.15f),
        Filter = FilterMode.BandPass, Cutoff = 1400, Resonance = 1.3f,
    };

    /// <summary>
    /// The stroke is gone after 0.019 seconds, so even neighbouring sixteenths stay apart.
    /// </summary>
    public static readonly Patch Hat = new()
    {
        Wave = Wave.Noise, Gain = 0.26f, Band = Band.Highs, Pan = -0.25f, Duck = 0.3f,
        Envelope = new(Attack: 0.001f, Decay: 0.018f, Sustain: 0, Release: 0.02f),
        Filter = FilterMode.BandPass, Cutoff = 9500, Resonance = 1.5f,
    };

    /// <summary>
    /// Takes over what it doesn't list, such as the wave, band, duck and resonance, so a change to
    /// those in Hat changes this too. Hat must be declared first.
    /// </summary>
    public static readonly Patch OpenHat = Hat with
    {
        Gain = 0.27f,
        Pan = 0.2f,
        Cutoff = 8500,
        ReverbSend = 0.1f,
        Envelope = new(Attack: 0.002f, Decay: 0.075f, Sustain: 0, Release: 0.09f),
    };

    /// <summary>
    /// Crash holds its note for 0.5 seconds, just short of the 0.554 that attack and decay take;
    /// the long release fades what is left.
    /// </summary>
    public static readonly Patch Cymbal = new()
    {
        Wave = Wave.Noise, Gain = 0.13f, Band = Band.Highs, Duck = 0.4f, ReverbSend = 0.5f,
        Envelope = new(Attack: 0.004f, Decay: 0.55f, Sustain: 0, Release: 2.4f),
        Filter = FilterMode.BandPass, Cutoff = 7000, Resonance = 0.9f,
    };

    /// <summary>
    /// The attack of 4 seconds is exactly the two bars that MainTheme's Lift holds, so the noise
    /// peaks as the next section begins. A new tempo or a longer Lift needs a new attack.
    /// </summary>
    public static readonly Patch Riser = new()
    {
        Wave = Wave.Noise, Gain = 0.24f, Band = Band.Highs, Duck = 0.6f, ReverbSend = 0.6f,
        Envelope = new(Attack: 4, Decay: 1, Sustain: 1, Release: 0.2f),
        Filter = FilterMode.BandPass, Cutoff = 7000, Resonance = 2.5f, FilterSweep = new(-4.5f, 2.4f),
    };

    public static readonly Patch Conga = new()
    {
        Wave = Wave.Sine, Gain = 0.19f, Pan = 0.4f, ReverbSend = 0.2f,
        Envelope = new(Attack: 0.001f, Decay: 0.05f, Sustain: 0, Release: 0.08f),
        PitchSweep = new(0.5f, 0.012f), Ring = new(0.2f, 0.01f), RingRatio = 2.3f,
    };

    /// <summary>
    /// The release of 0.05 seconds ends a note within the next sixteenth, which keeps quick bass
    /// figures from blurring.
    /// </summary>
    public static readonly Patch Bass = new()
    {
        Wave = Wave.Saw, Gain = 0.29f, Duck = 0.7f,
        Envelope = new(Attack: 0.006f, Decay: 0.2f, Sustain: 0.65f, Release: 0.05f),
        Cutoff = 260, Resonance = 1.1f, FilterSweep = new(2.2f, 0.07f),
    };

    public static readonly Patch Keys = new()
    {
        Wave = Wave.Sine, Gain = 0.085f, Detune = 0.06f, Duck = 0.45f, EchoSend = 0.25f, ReverbSend = 0.3f,
        Envelope = new(Attack: 0.004f, Decay: 0.4f, Sustain: 0.2f, Release: 0.16f),
        Ring = new(0.24f, 0.25f), RingRatio = 2, Cutoff = 3500,
    };

    public static readonly Patch Stab = new()
    {
        Wave = Wave.Saw, Gain = 0.105f, Detune = 0.13f, Duck = 0.55f, EchoSend = 0.3f, ReverbSend = 0.35f,
        Envelope = new(Attack: 0.004f, Decay: 0.16f, Sustain: 0.3f, Release: 0.12f),
        Cutoff = 900, Resonance = 1, FilterSweep = new(2, 0.1f),
    };

    /// <summary>
    /// The slow attack takes two sixteenths, so this voice needs held chords; a short stroke would
    /// end before it is at full level. It has the smallest Gain and the largest Duck of the band.
    /// </summary>
    public static readonly Patch Pad = new()
    {
        Wave = Wave.Saw, Gain = 0.055f, Detune = 0.1f, Duck = 0.85f, ReverbSend = 0.5f,
        Envelope = new(Attack: 0.25f, Decay: 1, Sustain: 0.85f, Release: 0.6f),
        Cutoff = 1100,
    };

    public static readonly Patch Pluck = new()
    {
        Wave = Wave.Square, Gain = 0.07f, Pan = -0.3f, Duck = 0.4f, EchoSend = 0.5f, ReverbSend = 0.3f,
        Envelope = new(Attack: 0.002f, Decay: 0.08f, Sustain: 0, Release: 0.1f),
        Cutoff = 1000, Resonance = 1.4f, FilterSweep = new(1.8f, 0.05f),
    };

    /// <summary>
    /// With no Sustain, long notes fade before they end: Lullaby's E5:12 lasts 1.5 seconds, the
    /// decay only 0.45.
    /// </summary>
    public static readonly Patch Bell = new()
    {
        Wave = Wave.Sine, Gain = 0.14f, Pan = 0.15f, Duck = 0.2f, EchoSend = 0.45f, ReverbSend = 0.55f,
        Envelope = new(Attack: 0.003f, Decay: 0.45f, Sustain: 0, Release: 0.6f),
        Ring = new(0.2f, 0.12f), RingRatio = 4, Cutoff = 6000,
    };

    public static readonly Patch Lead = new()
    {
        Wave = Wave.Square, Gain = 0.11f, Detune = 0.08f, Duck = 0.3f, EchoSend = 0.35f, ReverbSend = 0.4f,
        Envelope = new(Attack: 0.012f, Decay: 0.3f, Sustain: 0.55f, Release: 0.14f),
        PitchSweep = new(-0.04f, 0.025f), Cutoff = 1700, FilterSweep = new(1.1f, 0.16f),
    };
}
