namespace Glowmere.Game.Club.Dancing;

/// <summary>The figure that dancers face.</summary>
public sealed class DJ : Singleton<DJ>;
