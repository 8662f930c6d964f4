using System.Runtime.CompilerServices;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>Tells whether a set of components, in whatever order, is still the one that was baked.</summary>
internal record struct Fingerprint(long Sum)
{
    /// <summary>Its place counts too, so a stand that pops up as it is bought is baked again until it rests.</summary>
    public void Add(Component component, object? detail = null)
    {
        ref readonly var place = ref component.Node.LocalToWorld;
        var where = Vector4.Dot(place.W + place.X * 3 + place.Y * 7, new Vector4(1.1f, 2.3f, 3.7f, 0));
        Sum += HashCode.Combine(RuntimeHelpers.GetHashCode(component), RuntimeHelpers.GetHashCode(detail), where);
    }
}
