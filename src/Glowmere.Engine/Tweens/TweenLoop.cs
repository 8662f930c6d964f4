namespace Glowmere.Engine.Tweens;

/// <summary>What a tween does when it reaches its end.</summary>
internal enum TweenLoop
{
    None,
    Yoyo,
    Onward,
}
