using Glowmere.Engine.Audio;
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Audio;

namespace Glowmere.Content.Music;

/// <summary>The nodes that give the scenes their music.</summary>
public static class ClubSound
{
    private const float MusicVolume = 0.6f;

    /// <summary>For the interface scene: the music, its spectrum and the pool of sources. It outlives cities.</summary>
    public static Node Player(Setting music)
    {
        var player = new Node("Sound")
        {
            new AudioSource(),
            new LowPassFilter(),
            new AudioManager
            {
                musicSetting = music,
                musicOn = new MixerSnapshot(Volume: 1),
                musicOff = new MixerSnapshot(Volume: 0),
                MainThemeMusic = MainTheme.Score,
                MusicVolume = MusicVolume,
            },
            new Node("Spectrum") { new SpectrumSource(), new SpectrumSourceHelper() },
            new Node("Effects") { new AudioSourcePoolManager(), new SfxManager() },
        };
        player.IsPersistent = true;
        return player;
    }

    /// <summary>For a city: the music is clear while the camera is on the dance floor, and dull far from it.</summary>
    public static Node Muffler(Node cameraCenter, Vector3 danceFloor)
    {
        var muffler = new Node("Music muffler") { LocalPosition = danceFloor };
        muffler.Add(new LowPassFilterEffect
        {
            cameraCenter = cameraCenter,
            lowPassFilter = () => AudioManager.Instance?.Node.Get<LowPassFilter>(),
        });
        return muffler;
    }
}
