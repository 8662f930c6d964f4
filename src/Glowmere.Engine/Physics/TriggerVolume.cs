namespace Glowmere.Engine.Physics;

/// <summary>A box that tells, on every fixed step, whether colliders of its layers reach into it.</summary>
public sealed class TriggerVolume(Bounds local, LayerMask layers) : Listed<TriggerVolume>
{
    private bool occupied;

    /// <summary>Once in each fixed step in which something is inside, however many there are.</summary>
    public event Action? Stayed;

    /// <summary>The last one inside has left, or was switched off.</summary>
    public event Action? Exited;

    internal LayerMask Layers => layers;

    internal Bounds Bounds => local.Transformed(Node.LocalToWorld);

    protected override void OnWake() => World.Current.Use<TriggerSystem>();

    internal void Report(bool nowOccupied)
    {
        var notification = nowOccupied ? Stayed : occupied ? Exited : null;
        occupied = nowOccupied;
        Guard.Run(notification);
    }
}
