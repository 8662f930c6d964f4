namespace Glowmere.Engine.Audio.Spectrum;

/// <summary>Hands the level to handlers that the scene binds.</summary>
public sealed class EventDriver : LevelDriver
{
    /// <summary>Raised every frame. A delegate rather than an event, so that an initialiser can bind it.</summary>
    public Action<LevelDriver>? Level { get; set; }

    protected override void DoLevel() => Level?.Invoke(this);
}
