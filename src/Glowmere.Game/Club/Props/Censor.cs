namespace Glowmere.Game.Club.Props;

/// <summary>A mosaic whose blocks are shuffled for as long as it shows.</summary>
public sealed class Censor : Component
{
    private const float ShuffleSeconds = 0.4f;

    public required MeshRenderer meshRenderer;

    protected override void OnEnabled()
    {
        Shuffle();
        Every(ShuffleSeconds, Shuffle);
    }

    private void Shuffle() => meshRenderer.Material.Set(ShaderProperty.Seed, Rng.Value);
}
