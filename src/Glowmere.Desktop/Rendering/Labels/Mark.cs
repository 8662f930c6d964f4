namespace Glowmere.Desktop.Rendering.Labels;

/// <summary>A letter, or a sprite.</summary>
internal readonly record struct Symbol(char Letter, Sprite? Sprite = null)
{
    public static Symbol Of(Sprite sprite) => new(default, sprite);
}

/// <summary>A symbol in its place in a text, measured in lines from the text's middle, with Y down.</summary>
/// <param name="Color">Absent where the text's own colour holds.</param>
internal readonly record struct Mark(Symbol Symbol, Vector2 Centre, Vector2 HalfSize, Color? Color);
