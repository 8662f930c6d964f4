/*
 * Turns one scored note into stereo frames. Render calls Steer once per control period to set
 * pitch, filter and a gain ramp, then passes each frame from NextTone through filter, pan and
 * gain. Phases, noise, filter state and age live in the struct itself, so it must be rendered in
 * place: rendering a copy would leave the voice where it was.
 */
using Glowmere.Engine.Audio.Scores;

namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>One note while it sounds.</summary>
internal struct SynthVoice(ScoredNote note, int seed)
{
    /// <summary>Envelopes and sweeps are worked out once in this many frames.</summary>
    private const int ControlFrames = 16;

    private const float FlamSeconds = 0.011f;
    private const float FrameSeconds = 1f / ISampleStream.Rate;

    private readonly float hertz = 440 * MathF.Pow(2, (note.Pitch - 69) / 12f);
    private readonly float detune = MathF.Pow(2, note.Patch.Detune / 12);
    /// <summary>
    /// The near side stays at full level and only the far side fades: a pan of 0.5 gives (0.5, 1).
    /// </summary>
    private readonly Vector2 pan = Vector2.Min(Vector2.One, new Vector2(1 - note.Patch.Pan, 1 + note.Patch.Pan));
    /// <summary>
    /// The odd multiplier keeps a seed of 0 or more from yielding zero, a state that NextNoise
    /// could never leave.
    /// </summary>
    private uint noise = (uint)(seed + 1) * 2654435761u;
    private float middlePhase, leftPhase = 0.31f, rightPhase = 0.67f, ringPhase;
    private float advance, ring, gain, gainStep;
    private Filter filter;
    private int ageFrames;

    public readonly Patch Patch => note.Patch;

    /// <summary>
    /// The extra control period lets the last gain ramp reach zero before the voice is dropped.
    /// </summary>
    public readonly bool IsOver => (ageFrames - ControlFrames) * FrameSeconds > note.Held + Patch.Envelope.Release;

    public void Render(Span<Vector2> frames)
    {
        var patch = Patch;
        foreach (ref var frame in frames)
        {
            if (ageFrames++ % ControlFrames == 0)
                Steer(patch, (ageFrames + ControlFrames) * FrameSeconds);

            gain += gainStep;
            frame = filter.Process(NextTone(patch), patch.Filter) * pan * gain;
        }
    }

    private void Steer(Patch patch, float age)
    {
        // Each flam falls from 1 to 0 in 11 ms: with 2 flams, an age of 16.5 ms gives 0.5, and
        // from 22 ms on the factor is 1.
        var flam = age < patch.Flams * FlamSeconds ? 1 - age % FlamSeconds / FlamSeconds : 1;
        // Aims at the loudness about one control period ahead, so that the gain moves in a
        // straight line instead of steps.
        gainStep = (patch.Envelope.At(age, note.Held) * flam * patch.Gain * note.Velocity - gain) / ControlFrames;
        advance = hertz * float.Exp2(patch.PitchSweep.At(age)) * FrameSeconds;
        ring = patch.Ring.At(age) * note.Velocity;
        filter.Tune(patch.Cutoff * float.Exp2(patch.FilterSweep.At(age) + note.Brightness), patch.Resonance);
    }

    private Vector2 NextTone(Patch patch)
    {
        if (patch.Wave == Wave.Noise)
            return new Vector2(NextNoise()) + new Vector2(0.35f, -0.35f) * NextNoise();

        var bend = ring == 0 ? 0 : ring * MathF.Sin(MathF.Tau * Turn(ref ringPhase, advance * patch.RingRatio));
        var middle = new Vector2(Oscillate(patch.Wave, ref middlePhase, advance, bend));
        if (patch.Detune == 0)
            return middle;

        var left = Oscillate(patch.Wave, ref leftPhase, advance / detune, bend);
        var right = Oscillate(patch.Wave, ref rightPhase, advance * detune, bend);
        return middle * 0.7f + new Vector2(left, right) * 0.45f;
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private static float Oscillate(Wave wave, ref float phase, float advance, float bend)
    {
        Turn(ref phase, advance);
        // The last case subtracts a saw half a turn away, which leaves a square: at phase 0.25,
        // -0.5 - 0.5 = -1.
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * (phase + bend)),
            Wave.Saw => Saw(phase, advance),
            _ => Saw(phase, advance) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, advance),
        };
    }

    private static float Turn(ref float phase, float advance)
    {
        phase += advance;
        return phase -= MathF.Floor(phase);
    }

    /// <summary>A ramp whose jump is rounded over two frames; a sharp one would whistle out of tune.</summary>
    private static float Saw(float phase, float advance)
    {
        // Both corrections bring the ramp to 0 at the jump: -1 + 1 just after it, 1 - 1 just
        // before.
        var ramp = 2 * phase - 1;
        if (phase < advance)
            return ramp + (1 - phase / advance) * (1 - phase / advance);
        if (phase > 1 - advance)
            return ramp - (1 + (phase - 1) / advance) * (1 + (phase - 1) / advance);
        return ramp;
    }
}
