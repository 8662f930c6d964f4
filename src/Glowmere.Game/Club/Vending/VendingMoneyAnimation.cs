namespace Glowmere.Game.Club.Vending;

/// <summary>Bobs the sign that says there is money to collect.</summary>
public sealed class VendingMoneyAnimation : Component
{
    public required Vector3 positionTo;
    public required Vector3 scaleTo;
    public required float time;
    public required Ease ease;

    private Vector3 _startPosition;
    private Vector3 _startScale;

    protected override void OnWake() => (_startPosition, _startScale) = (Node.LocalPosition, Node.LocalScale);

    protected override void OnEnabled()
    {
        (Node.LocalPosition, Node.LocalScale) = (_startPosition, _startScale);
        Node.TweenLocalPosition(_startPosition + positionTo, time).Eased(ease).Yoyo();
        Node.TweenScale(_startScale + scaleTo, time).Eased(ease).Yoyo();
    }

    protected override void OnDisabled() => Node.KillTweens(complete: true);
}
