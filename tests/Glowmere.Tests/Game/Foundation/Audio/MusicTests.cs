using Glowmere.Content.Music;
using Glowmere.Engine.Audio;
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Audio;

namespace Glowmere.Tests.Game.Foundation.Audio;

public sealed class MusicTests : HeadlessHost
{
    private readonly Setting music = new() { key = "music", name = "Music", initialValue = true };

    private static AudioSource Source => AudioManager.Current.Node.FindAll<AudioSource>().First();

    [Theory]
    [InlineData(null, 0)]
    [InlineData(73.5f, 73.5)]
    [InlineData(9999f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(float.NaN, 0)]
    public void StartsAtTheStoredPlaceAndStoresItAtAPause(float? stored, double start)
    {
        if (stored is { } seconds)
            Preferences.Set("audio_time", seconds);
        Launch();
        Run(10);
        World.Pause();
        Assert.Equal(start + 10, Preferences.GetFloat("audio_time") ?? -1, 0.1);
    }

    [Theory]
    [InlineData("tutorial-done")]
    [InlineData("full-2")]
    public void ThePlaceStoredAtAPauseOutlivesAKill(string stage)
    {
        using var game = new HeadlessGame().Launch(stage);
        game.Run(20);
        var place = Source.Position;
        game.World.Pause();
        game.Crash();

        Assert.Equal(place, game.Preferences.GetFloat("audio_time") ?? -1, 0.1);
    }

    [Fact]
    public void APauseBeforeTheMusicStartsKeepsTheStoredPlace()
    {
        Preferences.Set("audio_time", 73.5f);
        Start().Add(ClubSound.Player(music));
        World.Pause();
        Assert.Equal(73.5f, Preferences.GetFloat("audio_time"));
    }

    [Fact]
    public void TheSettingFadesTheMusicWhileTheLightsKeepTheBeatAtAnyTimeScale()
    {
        Launch();
        Time.Scale = 0;
        music.Value = false;
        Run(0.25);
        Assert.Equal(0.5f, Mixer.Current.Volume, 0.05f);

        var (beats, last) = (0, 0f);
        Add(new Node()).Attach(new EventDriver()).Level = driver =>
        {
            beats += last < 0.5f && driver.LevelScalar > 0.5f ? 1 : 0;
            last = driver.LevelScalar;
        };
        Run(10);
        Assert.Equal((20, 0f), (beats, Mixer.Current.Volume));

        music.Value = true;
        Run(0.1);
        Assert.Equal(0.5f, Mixer.Current.Volume, 0.1f);
    }

    [Fact]
    public void ASecondPlayerGoesAwayAndLeavesTheFirstAtWork()
    {
        var first = Launch();
        var second = Add(ClubSound.Player(music));
        Step(2);

        Assert.True(second.IsDestroyed);
        Assert.True(Source.IsPlaying);
        Assert.Same(first, AudioManager.Current.Node);
        string[] handedOut = [.. Enumerable.Range(0, 50).Select(_ => AudioSourcePoolManager.Current.Next().Node.Name)];
        Assert.Equal(("audio pool 1", "audio pool 0"), (handedOut[0], handedOut[^1]));
    }

    [Theory]
    [InlineData(3, 22000)]
    [InlineData(18, 18000)]
    [InlineData(100, 2000)]
    public void DistanceMufflesTheMusicOnceItIsThere(float distance, float cutoff)
    {
        var camera = Start().Add(new Node { LocalPosition = new Vector3(5, 0, distance) });
        Add(ClubSound.Muffler(camera, new Vector3(5, 0, 0)));
        Step();
        var player = Add(ClubSound.Player(music));
        Step();
        Assert.Equal(cutoff, player.Get<LowPassFilter>()?.Cutoff);
    }

    private Node Launch()
    {
        var player = Start().Add(ClubSound.Player(music));
        Step();
        return player;
    }
}
