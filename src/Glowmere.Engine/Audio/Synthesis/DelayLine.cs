namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>Gives back what was pushed into it a fixed number of frames ago.</summary>
internal sealed class DelayLine(int frames)
{
    private readonly Vector2[] ring = new Vector2[frames];
    private int next;

    public Vector2 Oldest => ring[next];

    public void Push(Vector2 frame)
    {
        ring[next] = frame;
        if (++next == ring.Length)
            next = 0;
    }
}
