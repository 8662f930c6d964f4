namespace Glowmere.Engine.Ui;

/// <summary>How a widget's own units map to screen pixels.</summary>
internal readonly record struct Placement(Vector2 Origin, Vector2 Scale)
{
    public Vector2 ToScreen(Vector2 point) => Origin + point * Scale;

    public Vector2 FromScreen(Vector2 point) => (point - Origin) / Scale;
}
