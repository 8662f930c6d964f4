using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Club.Effects;

/// <summary>Raises a material's emission power with the music, from 1 to 2.</summary>
public sealed class EmissionPowerDriver : LevelDriver
{
    public required MeshRenderer renderer;

    protected override void DoLevel() => renderer.Material.Set(ShaderProperty.EmissionPower, float.Exp2(LevelScalar));
}
