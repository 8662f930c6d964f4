namespace Glowmere.Engine.Animation;

/// <summary>The nodes that clips move, and where each rests. Clips are laid one over another, then written.</summary>
internal sealed class Armature(IReadOnlyList<Node> nodes)
{
    private readonly Placement[] rest = [.. nodes.Select(Placement.Of)];
    private readonly Placement[] blended = new Placement[nodes.Count];
    private Placement[]? held;

    /// <summary>Lays a clip over what is there; the first one of a pose has weight 1.</summary>
    public void Lay(Clip clip, double seconds, float weight, float shiftScale = 1)
    {
        Span<Joint> joints = stackalloc Joint[blended.Length];
        clip.Pose(joints, clip.PhaseAt(seconds));
        for (var i = 0; i < joints.Length; i++)
        {
            ref readonly var joint = ref joints[i];
            var turn = joint.Rotation ?? (joint.Turn == default ? Quaternion.Identity : Rotations.Euler(joint.Turn));
            var placement = new Placement(
                rest[i].Position + joint.Shift * shiftScale,
                rest[i].Rotation * turn,
                rest[i].Scale * (Vector3.One + joint.Swell));
            blended[i] = weight >= 1 ? placement : blended[i].Mix(placement, weight);
        }
    }

    /// <summary>Notes how the nodes stand now, whoever put them so.</summary>
    public void Hold()
    {
        held ??= new Placement[blended.Length];
        for (var i = 0; i < held.Length; i++)
            held[i] = Placement.Of(nodes[i]);
    }

    public void LayHeld(float weight)
    {
        for (var i = 0; i < held?.Length; i++)
            blended[i] = blended[i].Mix(held[i], weight);
    }

    public void Write()
    {
        for (var i = 0; i < blended.Length; i++)
        {
            var node = nodes[i];
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = blended[i];
        }
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        public Placement Mix(in Placement other, float share) => new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Lerp(Rotation, other.Rotation, share),
            Vector3.Lerp(Scale, other.Scale, share));
    }
}
