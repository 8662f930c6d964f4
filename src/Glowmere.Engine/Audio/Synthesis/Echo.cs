namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>Repeats that bounce between left and right and grow duller each time.</summary>
internal sealed class Echo(int frames)
{
    private const float Feedback = 0.45f;
    private const float Brightness = 0.35f;

    private readonly DelayLine line = new(frames);
    private Vector2 heard;

    public Vector2 Process(Vector2 input)
    {
        heard += (line.Oldest - heard) * Brightness;
        line.Push(new Vector2((input.X + input.Y) / 2 + heard.Y * Feedback, heard.X * Feedback));
        return heard;
    }
}
