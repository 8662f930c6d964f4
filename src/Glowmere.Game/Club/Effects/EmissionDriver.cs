using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Club.Effects;

/// <summary>Brightens a material's emission colour with the music, up to double.</summary>
public sealed class EmissionDriver : LevelDriver
{
    public required MeshRenderer renderer;

    private Color? _color;

    // Remembered once: read again after a hide, the brightened colour would become the new base.
    protected override void OnEnabled() => _color ??= renderer.Material.GetColor(ShaderProperty.EmissionColor);

    protected override void DoLevel() =>
        renderer.Material.Set(ShaderProperty.EmissionColor, _color.GetValueOrDefault().Shade(float.Exp2(LevelScalar)).WithAlpha(1));
}
