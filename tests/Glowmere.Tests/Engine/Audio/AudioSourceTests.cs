using Glowmere.Engine.Audio;
using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Tests.Engine.Audio;

/// <summary>What comes out of the loudspeakers, with the test in the place of the output's thread.</summary>
public sealed class AudioSourceTests : HeadlessHost, ISoundOutput
{
    private const int FrameSamples = ISampleStream.Rate / 60;

    private readonly AudioSource source = new() { Loop = true, Volume = 0.5f };
    private readonly LowPassFilter filter = new();
    private ISampleStream? speakers;

    public AudioSourceTests()
    {
        Adopt(new World(Boot() with { Sound = this }, []));
        Add(new Node { source, filter, new SpectrumSource { Input = source } });
    }

    void ISoundOutput.Play(ISampleStream stream) => speakers = stream;

    [Fact]
    public void VolumesAndTheFilterShapeTheSoundButNotTheLevels()
    {
        var highs = Add(new Node()).Attach(new EventDriver { Band = Band.Highs });
        Play(hertz: 12000);
        Assert.Equal(0.5f, PeakAfter(0.3), 0.02f);

        new MixerSnapshot(0.5f).TransitionTo(0.1f);
        Assert.Equal(0.25f, PeakAfter(0.3), 0.02f);

        filter.Cutoff = 2000;
        Assert.InRange(PeakAfter(0.5), 0.001f, 0.01f);

        Mixer.Current.MasterVolume = 0;
        Assert.Equal(0, PeakAfter(0.3));
        Assert.Equal(1, highs.LevelScalar);
    }

    [Fact]
    public void AGameLaunchedMutedNeverSounds()
    {
        new MixerSnapshot(0).TransitionTo(0.5f);
        Play(hertz: 400);
        Assert.Equal(0, PeakAfter(0.05));
    }

    [Fact]
    public void APauseIsSilentAndKeepsThePlace()
    {
        Play(hertz: 400);
        PeakAfter(2.5);
        World.Pause();
        Assert.Equal(0, PeakAfter(0.7));
        Assert.Equal(0.5, source.Position, 0.05);

        World.Resume();
        Assert.Equal(0.5f, PeakAfter(0.25), 0.02f);
        Assert.Equal(0.75, source.Position, 0.05);
    }

    [Fact]
    public void WithoutLoopTheClipEnds()
    {
        source.Loop = false;
        Play(hertz: 400);
        Assert.Equal(0, PeakAfter(2.3), 1e-6f);
        Assert.False(source.IsPlaying);
    }

    private void Play(int hertz)
    {
        source.Clip = new Tone(hertz);
        source.Play();
    }

    private float PeakAfter(double seconds)
    {
        var block = new Vector2[FrameSamples];
        for (var i = 0; i < seconds * 60; i++)
        {
            Step();
            Assert.IsType<ISampleStream>(speakers, exactMatch: false).Read(block);
        }

        return block.Max(sample => MathF.Abs(sample.X));
    }

    private sealed class Tone(int hertz) : AudioClip, ISampleStream
    {
        private int frame;

        public override int Frames => 2 * ISampleStream.Rate;

        public override ISampleStream Open(int start) => new Tone(hertz) { frame = start };

        public override BandLevels EstimateLevels(double seconds) => default;

        public void Read(Span<Vector2> frames)
        {
            foreach (ref var sample in frames)
                sample = new Vector2((float)Math.Sin(Math.Tau * hertz * frame++ / ISampleStream.Rate));
        }
    }
}
