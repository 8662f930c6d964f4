namespace Glowmere.Game.Foundation.Audio;

/// <summary>Marks the node that sound effects belong to. It has no behaviour.</summary>
public sealed class SfxManager : Component;
