namespace Glowmere.Game.Club.Dancing;

/// <summary>Where guests dance.</summary>
public sealed class DanceFloor : Singleton<DanceFloor>
{
    public Vector3 RandomPoint => Node.Position;
}
