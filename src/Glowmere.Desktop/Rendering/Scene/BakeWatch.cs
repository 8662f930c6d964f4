using System.Runtime.CompilerServices;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>
/// Tells when components that were baked together must be baked again. Their lists change whenever a guest comes
/// or goes, so that is only the cue to compare a fingerprint of the ones that stand still.
/// </summary>
internal sealed class BakeWatch
{
    /// <summary>After a change it keeps looking for so long, to follow a stand that pops up as it is bought.</summary>
    private const int SettlingFrames = 10;

    private (object? World, int Version) listed;
    private int settling;
    private long fingerprint;
    private long? baked;

    /// <summary>If so, <see cref="Add"/> the components and ask <see cref="HasChanged"/>.</summary>
    public bool IsDue(int listVersion)
    {
        var before = listed;
        listed = (World.Current, listVersion);
        fingerprint = 0;
        return listed != before || settling > 0;
    }

    public void Add(Component component, object? detail = null)
    {
        ref readonly var place = ref component.Node.LocalToWorld;
        var where = Vector4.Dot(place.W + place.X * 3 + place.Y * 7, new Vector4(1.1f, 2.3f, 3.7f, 0));
        fingerprint += HashCode.Combine(
            RuntimeHelpers.GetHashCode(component), RuntimeHelpers.GetHashCode(detail), where);
    }

    public bool HasChanged()
    {
        var changed = fingerprint != baked;
        (baked, settling) = (fingerprint, changed ? SettlingFrames : Math.Max(settling - 1, 0));
        return changed;
    }
}
