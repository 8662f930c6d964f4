namespace Glowmere.Engine.Tweens;

/// <summary>How a tween's progress is bent.</summary>
public enum Ease
{
    Linear,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuint,
    OutBack,
}
