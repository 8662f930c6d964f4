namespace Glowmere.Engine.Input;

/// <summary>A finger on the screen, or the pressed mouse. Positions are pixels from the top left.</summary>
public sealed class Finger(int index, Vector2 start)
{
    /// <summary>The mouse's finger; real ones count up from here.</summary>
    public const int Mouse = 0;

    public int Index => index;

    public Vector2 StartPosition { get; } = start;

    public Vector2 Position { get; internal set; } = start;

    public Vector2 PreviousPosition { get; internal set; } = start;

    public bool StartedOverInterface { get; internal set; }

    public bool IsOverInterface { get; internal set; }

    /// <summary>It has strayed from where it came down, so lifting it is no tap, even back at the start.</summary>
    public bool HasDragged { get; internal set; }

    /// <summary>It was taken away, by a lost focus, rather than lifted.</summary>
    public bool WasCancelled { get; internal set; }
}
