using Glowmere.Engine.Audio;

namespace Glowmere.Game.Foundation.Audio;

/// <summary>Plays the main theme from where it last paused. Switching the music off only mutes it.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const string AudioTimeKey = "audio_time";
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.5f;

    public required Setting musicSetting;
    public required MixerSnapshot musicOn;
    public required MixerSnapshot musicOff;
    public required AudioClip MainThemeMusic;
    public required float MusicVolume;

    private AudioSource _musicAudioSource => Node.Require<AudioSource>();

    private static float _audioTime
    {
        get => Host.Current.Preferences.GetFloat(AudioTimeKey) ?? 0;
        set => Host.Current.Preferences.Set(AudioTimeKey, value);
    }

    public void SetMusicVolume(bool isOn)
    {
        if (isOn)
            musicOn.TransitionTo(FadeInSeconds);
        else
            musicOff.TransitionTo(FadeOutSeconds);
    }

    public void PlayMusic()
    {
        SetMusicVolume(musicSetting.Value);
        if (_musicAudioSource.IsPlaying)
            return;

        _musicAudioSource.Position = _audioTime;
        _musicAudioSource.Play();
    }

    protected override void OnWake()
    {
        if (Instance is null)
            base.OnWake();
        else
            Node.Destroy();

        _musicAudioSource.Volume = MusicVolume;
        _musicAudioSource.Loop = true;
    }

    protected override void OnEnabled() => musicSetting.ValueChanged += SetMusicVolume;

    protected override void OnDisabled() => musicSetting.ValueChanged -= SetMusicVolume;

    protected override void OnStart()
    {
        _musicAudioSource.Clip = MainThemeMusic;
        PlayMusic();
    }

    protected override void OnPause()
    {
        if (_musicAudioSource.IsPlaying)
            _audioTime = (float)_musicAudioSource.Position;
    }
}
