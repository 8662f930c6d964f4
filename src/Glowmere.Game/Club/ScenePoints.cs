namespace Glowmere.Game.Club;

/// <summary>Scene points are authored as offsets from their owner, along the world's axes.</summary>
internal static class ScenePoints
{
    public static Vector3[] WorldPoints(this Node owner, IEnumerable<Vector3> offsets) =>
        [.. offsets.Select(offset => owner.Position + offset)];
}
