namespace Glowmere.Engine.Scenes;

/// <summary>Gives each static its place among the values that every world keeps.</summary>
internal static class WorldSlots
{
    private static int last = -1;

    public static int Reserve() => Interlocked.Increment(ref last);
}
