using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>One instrument: its tone, filter and envelope, and its place in the mix.</summary>
public sealed record Patch
{
    public required Wave Wave { get; init; }
    public required Envelope Envelope { get; init; }
    public required float Gain { get; init; }

    /// <summary>Where in the spectrum its notes show most.</summary>
    public Band Band { get; init; } = Band.Mids;

    /// <summary>Semitones by which the left and right oscillators lie below and above the middle one.</summary>
    public float Detune { get; init; }

    /// <summary>Octaves above the note.</summary>
    public Sweep PitchSweep { get; init; }

    /// <summary>How far a second sine bends the phase of a sine wave, in turns: the ring of a bell or a tine.</summary>
    public Sweep Ring { get; init; }

    /// <summary>The second sine's frequency, as a multiple of the note's.</summary>
    public float RingRatio { get; init; } = 1;

    /// <summary>Quick restarts at the head of a note, like hands that clap not quite together.</summary>
    public int Flams { get; init; }

    public FilterMode Filter { get; init; }
    public float Cutoff { get; init; } = 16000;
    public float Resonance { get; init; } = Synthesis.Filter.Flat;

    /// <summary>Octaves above the cutoff.</summary>
    public Sweep FilterSweep { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float EchoSend { get; init; }
    public float ReverbSend { get; init; }

    /// <summary>Whether its notes push the rest of the mix down.</summary>
    public bool Pumps { get; init; }

    /// <summary>How far it gives way to a patch that pumps, from 0 to 1.</summary>
    public float Duck { get; init; }
}
