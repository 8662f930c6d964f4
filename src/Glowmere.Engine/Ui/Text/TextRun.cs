namespace Glowmere.Engine.Ui.Text;

/// <summary>A word, a blank, a line break or a sprite, with the look that the tags before it have set.</summary>
public readonly record struct TextRun(string Text, float Size, bool Bold)
{
    public Sprite? Sprite { get; init; }

    /// <summary>Absent where the text's own colour holds.</summary>
    public Color? Color { get; init; }

    public bool Italic { get; init; }

    public bool Underlined { get; init; }

    /// <summary>Its left end on the baseline, once it is laid out.</summary>
    public Vector2 Position { get; init; }

    public float Width { get; init; }
}
