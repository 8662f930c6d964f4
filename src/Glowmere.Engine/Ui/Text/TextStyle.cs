namespace Glowmere.Engine.Ui.Text;

/// <summary>
/// How a text looks wherever its tags say nothing else. <paramref name="Size"/> is the height of an em.
/// </summary>
public readonly record struct TextStyle(float Size, Color Color, bool Bold = false)
{
    /// <summary>Where a short line stands: 0 is left, 0.5 the middle, 1 right.</summary>
    public float Align { get; init; }

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>A line around the letters, <see cref="OutlineWidth"/> ems thick.</summary>
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; } = 0.08f;

    /// <summary>A hard shadow just below the letters.</summary>
    public Color Shadow { get; init; }

    /// <summary>A soft light around the letters, as of neon.</summary>
    public Color Glow { get; init; }

    public TextStyle Centered => this with { Align = 0.5f };

    public TextStyle In(Color color) => this with { Color = color };
}
