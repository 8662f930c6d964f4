using SDL;
using static SDL.SDL3;

namespace Glowmere.Desktop.Audio;

/// <summary>The default sound device, kept fed by a thread of its own so that no slow frame is ever heard.</summary>
internal sealed unsafe class SoundOutput : ISoundOutput, IDisposable
{
    private const int BlockFrames = 512;

    /// <summary>Enough to ride out a garbage collection, yet the lights stay in time with the sound.</summary>
    private const int QueuedFrames = ISampleStream.Rate * 80 / 1000;

    private const int NapMilliseconds = 4;

    private readonly SDL_AudioStream* queue;
    private readonly Thread feeder;
    private readonly ManualResetEventSlim awake = new(initialState: true);
    private volatile ISampleStream? source;
    private volatile bool closed;
    private SDL_AudioDeviceID device;

    private SoundOutput(SDL_AudioStream* queue)
    {
        this.queue = queue;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>While set, the device is closed: a paused one keeps waking to play silence.</summary>
    public bool IsSuspended
    {
        set
        {
            SDL_CloseAudioDevice(device);
            device = default;
            if (!value && Connect())
                awake.Set();
            else
                awake.Reset();
        }
    }

    private static SDL_AudioSpec Format => new() { format = SDL_AUDIO_F32, channels = 2, freq = ISampleStream.Rate };

    /// <summary>Answers null when the machine has no device to play on. Call it on the main thread.</summary>
    public static SoundOutput? Open(ILog log)
    {
        var format = Format;
        var queue = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_CreateAudioStream(&format, &format) : null;
        var output = queue is null ? null : new SoundOutput(queue);
        if (output is not null && output.Connect())
            return output;

        log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        output?.Dispose();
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
        SDL_CloseAudioDevice(device);
        SDL_DestroyAudioStream(queue);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private bool Connect()
    {
        var format = Format;
        device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        return SDL_BindAudioStream(device, queue);
    }

    private void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!closed)
        {
            // A failed query answers -1; taking that for an empty queue would race through the music.
            if (source is { } stream && (uint)SDL_GetAudioStreamQueued(queue) < QueuedFrames * sizeof(Vector2))
            {
                stream.Read(new Span<Vector2>(block, BlockFrames));
                if (SDL_PutAudioStreamData(queue, (IntPtr)block, BlockFrames * sizeof(Vector2)))
                    continue;
            }

            Thread.Sleep(NapMilliseconds);
            awake.Wait();
        }
    }
}
