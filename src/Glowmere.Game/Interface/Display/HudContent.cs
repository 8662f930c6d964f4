namespace Glowmere.Game.Interface.Display;

/// <summary>Marks the root of the heads-up display.</summary>
public sealed class HudContent : Singleton<HudContent>;
