using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Club.Effects;

/// <summary>Widens a light line with the music, up to double.</summary>
public sealed class VolumetricLineColorDriver : Component
{
    public required LightLine lineBehavior;

    /// <summary>The width in silence: the power of the floor piece whose colour the line shows.</summary>
    public float _basePower;

    public void OnLevel(LevelDriver driver) => lineBehavior.Width = _basePower * (1 + driver.LevelScalar);
}
