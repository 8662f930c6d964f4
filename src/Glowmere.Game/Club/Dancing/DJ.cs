using Glowmere.Game.Club.People;

namespace Glowmere.Game.Club.Dancing;

/// <summary>The figure that dancers face. It changes its moves every now and then.</summary>
public sealed class DJ : Singleton<DJ>
{
    public required PersonAnimations personAnimations;
    public required Vector2 djAnimationChangeRange;

    private double _nextChange;

    public void OnLevel()
    {
        if (Time.Now < _nextChange)
            return;

        personAnimations.ChangeDjDance();
        _nextChange = Time.Now + Rng.Range(djAnimationChangeRange.X, djAnimationChangeRange.Y);
    }

    protected override void OnWake()
    {
        base.OnWake();
        OnLevel();
    }
}
