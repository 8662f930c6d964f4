using Glowmere.Engine.Audio.Mixing;
using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Engine.Audio;

/// <summary>
/// Plays a clip, in real time whatever the time scale. On a host without sound output it makes no samples: it only
/// counts the seconds, and takes its levels from the clip's estimate.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? playing;
    private Playback? playback;
    private double position;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => playing is not null;

    /// <summary>Seconds into the clip. A position that the clip does not have means its start.</summary>
    public double Position
    {
        get => position;
        set
        {
            position = value >= 0 && value < (playing ?? Clip)?.Length ? value : 0;
            EndPlayback();
        }
    }

    /// <summary>The sound before any volume or filter, so that lights go on dancing to muted music.</summary>
    public BandLevels Levels => playback?.Levels ?? playing?.EstimateLevels(position) ?? default;

    /// <summary>Starts the clip at <see cref="Position"/>.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is null || !IsLive)
            return;

        playing = Clip;
        Position = position;
        Mixer.Current.Add(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        playing = null;
        Position = 0;
        Mixer.Current.Remove(this);
    }

    protected override void OnDisabled() => Stop();

    // No frame runs during a pause, but the output's thread would play on.
    protected override void OnPause() => EndPlayback();

    internal void Advance(MixBus? bus, float mixerVolume)
    {
        if (playing is null)
            return;

        if (bus is null)
        {
            position += Time.UnscaledDelta;
        }
        else if (!World.Current.IsPaused)
        {
            playback ??= bus.Start(playing, (int)(position * ISampleStream.Rate));
            playback.Steer(Volume * mixerVolume, Node.Get<LowPassFilter>()?.Cutoff ?? LowPassFilter.Open, Loop);
            position = playback.Seconds;
        }

        if (Loop)
            position %= playing.Length;
        else if (position >= playing.Length)
            Stop();
    }

    private void EndPlayback()
    {
        playback?.FadeOut();
        playback = null;
    }
}
