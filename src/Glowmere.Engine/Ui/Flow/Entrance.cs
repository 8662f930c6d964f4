namespace Glowmere.Engine.Ui.Flow;

/// <summary>Where a part of a view comes from, as it fades in, and goes back to.</summary>
public readonly record struct Entrance(Vector2 Offset, float Scale, Ease Ease)
{
    public static Entrance Fade => new(Vector2.Zero, 1, Ease.Linear);

    public static Entrance Pop => new(Vector2.Zero, 0.7f, Ease.OutBack);

    public static Entrance FromBelow => new(new Vector2(0, 700), 1, Ease.OutCubic);

    public static Entrance FromAbove => new(new Vector2(0, -300), 1, Ease.OutCubic);

    internal void Pose(Widget part, float shown)
    {
        var away = 1 - Ease.At(shown);
        part.LocalPosition = new Vector3(Offset * away, 0);
        part.LocalScale = new Vector3(float.Lerp(1, Scale, away));

        // Layers show through each other while they are translucent, so what moves is solid early.
        part.Alpha = this == Fade ? shown : MathF.Min(1, shown * 2.5f);
    }
}
