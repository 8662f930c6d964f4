namespace Glowmere.Engine.Maths;

/// <summary>The world's one shared generator, seeded by the host's tick counter.</summary>
public static class Rng
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Range(0f, 1f);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => World.Current.Dice.Range(min, max);

    /// <summary>The upper end excluded.</summary>
    public static int Range(int min, int max) => World.Current.Dice.Range(min, max);

    public static void Reseed(int seed) => World.Current.Dice.Reseed(seed);
}
