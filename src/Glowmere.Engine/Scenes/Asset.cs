namespace Glowmere.Engine.Scenes;

/// <summary>Data that outlives scenes: enabled by <see cref="World.Load{T}"/>, disabled with its world.</summary>
public abstract class Asset
{
    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    internal void Enable() => OnEnabled();

    internal void Disable() => OnDisabled();
}
