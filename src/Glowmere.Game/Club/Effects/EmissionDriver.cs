using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Club.Effects;

/// <summary>Brightens a material's emission colour with the music, up to double.</summary>
public sealed class EmissionDriver : LevelDriver
{
    public required MeshRenderer renderer;

    private Color? _color;

    // Remembered once: read again after a hide, the brightened colour would become the new base.
    protected override void OnEnabled() => _color ??= renderer.Material.GetColor(ShaderProperty.EmissionColor);

    protected override void DoLevel()
    {
        if (_color is { } color)
            renderer.Material.Set(ShaderProperty.EmissionColor, color.Shade(float.Exp2(LevelScalar)).WithAlpha(1));
    }
}
