using Glowmere.Engine.Audio;

namespace Glowmere.Game.Foundation.Audio;

/// <summary>Sound sources that are handed out in turn.</summary>
public sealed class AudioSourcePoolManager : Singleton<AudioSourcePoolManager>
{
    public const int AudioSourceAmount = 50;

    private readonly AudioSource[] _audioSources = new AudioSource[AudioSourceAmount];
    private int _currentAudioSource;

    public AudioSource Next()
    {
        _currentAudioSource = (_currentAudioSource + 1) % AudioSourceAmount;
        return _audioSources[_currentAudioSource];
    }

    public void StartPool()
    {
        foreach (var child in Node.Children)
            child.Destroy();
        for (var i = 0; i < AudioSourceAmount; i++)
            _audioSources[i] = Node.AddChild(new Node($"audio pool {i}")).Attach(new AudioSource());
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        base.OnWake();
        StartPool();
    }
}
