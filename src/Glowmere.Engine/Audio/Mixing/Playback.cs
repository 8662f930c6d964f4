using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Engine.Audio.Synthesis;

namespace Glowmere.Engine.Audio.Mixing;

/// <summary>
/// One run through a clip, made on the output's thread. The game's thread only sets single values, which the sound
/// glides to, and reads how far it has come.
/// </summary>
internal sealed class Playback(AudioClip clip, int startFrame)
{
    private const float GainGlidePerFrame = 0.0015f;
    private const float CutoffGlidePerBlock = 0.1f;
    private const float Inaudible = 1e-5f;

    private readonly SpectrumAnalyser analyser = new();
    private volatile float wantedGain, wantedCutoff = LowPassFilter.Open;
    private volatile bool loops = true, fadingOut;
    private long frame = startFrame;
    private ISampleStream? stream;
    private Filter filter;
    private float gain, cutoff = LowPassFilter.Open;

    /// <summary>From the clip's start, counting on through every round of a loop.</summary>
    public double Seconds => (double)Interlocked.Read(ref frame) / ISampleStream.Rate;

    /// <summary>A read may mix the bands of two neighbouring analyses, which no eye can tell.</summary>
    public BandLevels Levels => analyser.Levels;

    public bool IsOver => fadingOut && gain == 0;

    public void Steer(float volume, float cutoffHertz, bool loop) =>
        (wantedGain, wantedCutoff, loops) = (volume, cutoffHertz, loop);

    public void FadeOut() => fadingOut = true;

    public void AddTo(Span<Vector2> mix)
    {
        if (IsOver)
            return;

        var count = loops ? mix.Length : (int)Math.Clamp(clip.Frames - frame, 0, mix.Length);
        Span<Vector2> sound = stackalloc Vector2[mix.Length];
        (stream ??= clip.Open((int)frame)).Read(sound[..count]);
        analyser.Hear(sound);
        Interlocked.Add(ref frame, count);

        cutoff = float.Lerp(cutoff, wantedCutoff, CutoffGlidePerBlock);
        filter.Tune(cutoff, Filter.Flat);
        var wanted = fadingOut ? 0 : wantedGain;
        for (var i = 0; i < sound.Length; i++)
        {
            gain += (wanted - gain) * GainGlidePerFrame;
            mix[i] += filter.Process(sound[i], FilterMode.LowPass) * gain;
        }

        if (wanted == 0 && gain < Inaudible)
            gain = 0;
    }
}
