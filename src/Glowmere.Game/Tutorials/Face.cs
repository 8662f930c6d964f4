namespace Glowmere.Game.Tutorials;

/// <summary>The assistant's expressions, by their face ids.</summary>
public enum Face
{
    None = -1,
    Friendly,
    Worried,
    Winking,
    Beaming,
    Excited,
    Starry,
}
