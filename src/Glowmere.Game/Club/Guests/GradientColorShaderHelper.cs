/*
 * Recolours the guest's material whenever the component is enabled. Skin and hair are drawn
 * independently from gradients, while the clothes come from one random set, so their colours stay
 * matched.
 */
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Guests;

/// <summary>Gives a guest new skin, hair and clothes each time it leaves the pool.</summary>
public sealed class GradientColorShaderHelper : Component
{
    public required MeshRenderer meshRenderer;
    public required ClubberColors Colors;

    public void RandomLook()
    {
        RandomizeHairSKin();
        ApplyColors(Colors.colorSets.RandomElement());
    }

    public void RandomizeHairSKin()
    {
        Paint(1, Colors.skin.Evaluate(Rng.Value));
        Paint(2, Colors.hair.Evaluate(Rng.Value));
    }

    public void ApplyColors(ClubberColors.OtherColors set)
    {
        Paint(3, set.color3);
        Paint(4, set.color4);
        Paint(5, set.color5);
        Paint(6, set.color6);
        Paint(7, set.color7);
    }

    protected override void OnEnabled() => RandomLook();

    /// <summary>
    /// Slots count from 1 and the property array from 0, so slot 1, the skin, is written to
    /// Colors[0] and slot 7 to Colors[6].
    /// </summary>
    private void Paint(int slot, Color color) => meshRenderer.Material.Set(ShaderProperty.Colors[slot - 1], color);
}
