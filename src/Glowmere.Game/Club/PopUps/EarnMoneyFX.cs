using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.PopUps;

/// <summary>The amount that rises over whoever has just paid.</summary>
public sealed class EarnMoneyFX : Component
{
    private const float Rise = 0.5f;
    private const float RiseSeconds = 1;
    private const float LingerSeconds = 0.1f;

    public required WorldText text;

    public static void Show(Template<EarnMoneyFX> template, Vector3 position, Cost cost) =>
        Fleeting.Show(template, SceneLoader.MainScene, position, RiseSeconds + LingerSeconds).Animate(cost);

    public void Animate(Cost cost)
    {
        text.Text = "<sprite=3>\n" + NumbersTools.FormatShort(cost.Amount, decimals: true);
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
        Node.TweenLocalY(Node.LocalPosition.Y + Rise, RiseSeconds).Eased(Ease.OutSine);
    }
}
