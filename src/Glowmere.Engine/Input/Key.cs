namespace Glowmere.Engine.Input;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    Back,
    Left,
    Right,
    Up,
    Down,
    P,
}
