namespace Glowmere.Engine.Maths;

/// <summary>A small seeded generator (SplitMix64) whose numbers are the same on every machine and runtime.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    public void Reseed(long newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public double NextDouble() => (Next() >> 11) / (double)(1UL << 53);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)((1 << 24) - 1));

    /// <summary>The upper end excluded.</summary>
    public int Range(int min, int max) => min + (int)(NextDouble() * (max - min));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
