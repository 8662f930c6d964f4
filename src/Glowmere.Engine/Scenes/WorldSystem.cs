namespace Glowmere.Engine.Scenes;

/// <summary>Work that the engine does for all components of a kind at once. See <see cref="World.Use{T}"/>.</summary>
public abstract class WorldSystem
{
    /// <summary>After the components' fixed steps.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After the components' per-frame steps, before routines.</summary>
    protected internal virtual void Step() { }

    /// <summary>After routines and tweens, before late steps.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Last in the frame, when nothing more will change before it is drawn.</summary>
    protected internal virtual void Finish() { }

    /// <summary>After every pause handler has run, and at a quit again after every quit handler.</summary>
    protected internal virtual void Paused() { }
}
