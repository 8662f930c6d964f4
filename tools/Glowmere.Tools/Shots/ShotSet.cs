namespace Glowmere.Tools.Shots;

/// <summary>A series of screenshots. Every class that derives from this is found and taken by the shots command.</summary>
public abstract class ShotSet
{
    /// <summary>What the names of its files begin with.</summary>
    public abstract string Name { get; }

    public abstract void Take(Studio studio);
}
