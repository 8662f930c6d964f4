/*
 * On each fixed step, packs the boxes of the colliders on any watched layer into one list, then
 * answers each trigger by scanning that list. Both lists are kept between steps and refilled.
 * Collider boxes are taken before the first trigger reports, so a collider moved by a handler
 * still counts at its old place until the next step.
 */
using System.Runtime.InteropServices;

namespace Glowmere.Engine.Physics;

/// <summary>Tests every trigger against one packed list of boxes, so that a crowd is read only once a step.</summary>
internal sealed class TriggerSystem : WorldSystem
{
    private readonly List<Box> visitors = [];
    private readonly List<TriggerVolume> triggers = [];

    protected internal override void FixedStep()
    {
        // A handler may switch triggers on or off.
        triggers.Clear();
        triggers.AddRange(TriggerVolume.All);

        LayerMask watched = default;
        foreach (var trigger in triggers)
            watched |= trigger.Layers;

        visitors.Clear();
        foreach (var collider in Collider.All)
        {
            if (collider.Layer.Meets(watched))
                visitors.Add(Box.Of(collider.Bounds, collider.Layer));
        }

        foreach (var trigger in triggers)
            trigger.Report(IsVisited(Box.Of(trigger.Bounds, trigger.Layers)));
    }

    private bool IsVisited(Box volume)
    {
        foreach (ref var visitor in CollectionsMarshal.AsSpan(visitors))
        {
            var apart = Vector4.Abs(visitor.Center - volume.Center);
            // Touching counts: on an axis where the centers lie 3 apart, extents of 1 and 2 still
            // meet, as 3 <= 3.
            if (Vector4.LessThanOrEqualAll(apart, visitor.Extents + volume.Extents)
                && visitor.Layers.Meets(volume.Layers))
                return true;
        }

        return false;
    }

    private readonly record struct Box(Vector4 Center, Vector4 Extents, LayerMask Layers)
    {
        public static Box Of(Bounds bounds, LayerMask layers) =>
            new(bounds.Center.AsVector4(), bounds.Extents.AsVector4(), layers);
    }
}
