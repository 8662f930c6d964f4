using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Club.Effects;

/// <summary>A row of lamps that glows with the music and swaps its colours when the level jumps.</summary>
public sealed class Colorophone : Component
{
    private const int Patterns = 4;
    private const float DimmestGlow = 0.1f;

    public required MeshRenderer meshRenderer;
    public required float threshold;

    private float _last;

    public void OnLevel(LevelDriver driver)
    {
        var level = driver.LevelScalar;
        if (level - _last > threshold)
            meshRenderer.Material.Set(ShaderProperty.EmissionOffset, Rng.Range(0, Patterns) / (float)Patterns);

        _last = level;
        meshRenderer.Material.Set(ShaderProperty.EmissionPower, level + DimmestGlow);
    }
}
