namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>A hall: a chain of all-pass filters smears the sound, then damped loops let it ring.</summary>
internal sealed class Reverb
{
    private const float RingSeconds = 2.2f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Primes, so that no two loops ever ring in step.
    private static readonly int[] SmearFrames = [211, 337, 479, 613];
    private static readonly int[] LoopFrames = [1427, 1637, 1871, 2053, 2311, 2579];

    private readonly DelayLine[] smears = [.. SmearFrames.Select(frames => new DelayLine(frames))];
    private readonly DelayLine[] loops = [.. LoopFrames.Select(frames => new DelayLine(frames))];
    private readonly Vector2[] damped = new Vector2[LoopFrames.Length];

    private readonly float[] feedback =
        [.. LoopFrames.Select(frames => MathF.Pow(0.001f, frames / (RingSeconds * ISampleStream.Rate)))];

    public Vector2 Process(Vector2 input)
    {
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var fed = input + delayed * Diffusion;
            smear.Push(fed);
            input = delayed - fed * Diffusion;
        }

        var sum = Vector2.Zero;
        for (var i = 0; i < loops.Length; i++)
        {
            var heard = damped[i] += (loops[i].Oldest - damped[i]) * Brightness;

            // A quarter turn between the channels on each pass spreads even a centred sound wide.
            loops[i].Push(input + new Vector2(heard.Y, -heard.X) * feedback[i]);
            sum += heard;
        }

        return sum / loops.Length;
    }
}
