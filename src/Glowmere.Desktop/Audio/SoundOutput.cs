using SDL;
using static SDL.SDL3;

namespace Glowmere.Desktop.Audio;

/// <summary>The default sound device, kept fed by a thread of its own so that no slow frame is ever heard.</summary>
public sealed unsafe class SoundOutput : ISoundOutput, IDisposable
{
    private const int BlockFrames = 512;

    /// <summary>Enough to ride out a garbage collection, yet the lights stay in time with the sound.</summary>
    private const int QueuedFrames = ISampleStream.Rate * 80 / 1000;

    private const int NapMilliseconds = 4;

    private readonly SDL_AudioStream* device;
    private readonly Thread feeder;
    private readonly ManualResetEventSlim awake = new(initialState: true);
    private volatile ISampleStream? source;
    private volatile bool closed;

    private SoundOutput(SDL_AudioStream* device)
    {
        this.device = device;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>While set, the device is stopped and the feeder costs nothing.</summary>
    public bool IsSuspended
    {
        set
        {
            if (value)
                awake.Reset();
            else
                awake.Set();
            _ = value ? SDL_PauseAudioStreamDevice(device) : SDL_ResumeAudioStreamDevice(device);
        }
    }

    /// <summary>Answers null when the machine has no device to play on. Call it on the main thread.</summary>
    public static SoundOutput? Open(ILog log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = ISampleStream.Rate };
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero)
            : null;
        if (device is not null && SDL_ResumeAudioStreamDevice(device))
            return new SoundOutput(device);

        log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        Close(device);
        return null;
    }

    public void Play(ISampleStream stream) => source = stream;

    public void Dispose()
    {
        if (closed)
            return;

        closed = true;
        awake.Set();
        feeder.Join();
        Close(device);
    }

    private static void Close(SDL_AudioStream* device)
    {
        SDL_DestroyAudioStream(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!closed)
        {
            // A failed query answers -1; taking that for an empty queue would race through the music.
            if (source is { } stream && (uint)SDL_GetAudioStreamQueued(device) < QueuedFrames * sizeof(Vector2))
            {
                stream.Read(new Span<Vector2>(block, BlockFrames));
                if (SDL_PutAudioStreamData(device, (IntPtr)block, BlockFrames * sizeof(Vector2)))
                    continue;
            }

            Thread.Sleep(NapMilliseconds);
            awake.Wait();
        }
    }
}
