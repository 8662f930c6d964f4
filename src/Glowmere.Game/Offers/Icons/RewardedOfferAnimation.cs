namespace Glowmere.Game.Offers.Icons;

/// <summary>Wiggles an offer's button sideways.</summary>
public sealed class RewardedOfferAnimation : Component
{
    public float moveX = 20;
    public float time = 0.5f;
    public Ease ease = Ease.OutQuad;

    private Tween wiggle;

    protected override void OnEnabled()
    {
        Node.LocalPosition = new Vector3(0, Node.LocalPosition.Y, 0);
        wiggle = Node.TweenLocalPosition(Node.LocalPosition with { X = -moveX }, time).Eased(ease).Yoyo();
    }

    protected override void OnDisabled() => wiggle.Kill(complete: true);
}
