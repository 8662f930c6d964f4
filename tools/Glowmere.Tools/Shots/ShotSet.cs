namespace Glowmere.Tools.Shots;

/// <summary>A series of screenshots. The shots command finds every class that derives from this.</summary>
public abstract class ShotSet
{
    /// <summary>What the names of its files begin with.</summary>
    public abstract string Name { get; }

    public abstract void Take(Studio studio);
}
