/*
 * Start passes each new playback through a queue to Read, which alone touches the list of sounding
 * ones, so that list needs no lock.
 */
using System.Collections.Concurrent;

namespace Glowmere.Engine.Audio.Mixing;

/// <summary>The sum of all playbacks. The game's thread starts them and the output's reads; neither waits.</summary>
internal sealed class MixBus : ISampleStream
{
    private const int BlockFrames = 256;

    private readonly ConcurrentQueue<Playback> started = new();
    private readonly List<Playback> sounding = [];

    public Playback Start(AudioClip clip, int frame)
    {
        var playback = new Playback(clip, frame);
        started.Enqueue(playback);
        return playback;
    }

    public void Read(Span<Vector2> frames)
    {
        while (started.TryDequeue(out var playback))
            sounding.Add(playback);

        frames.Clear();
        // Playbacks glide their cutoff once a block and buffer it on the stack; 600 frames go as
        // 256, 256 and 88.
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            foreach (var playback in sounding)
                playback.AddTo(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }

        // A faded playback becomes over only inside AddTo.
        sounding.RemoveAll(static playback => playback.IsOver);
    }
}
