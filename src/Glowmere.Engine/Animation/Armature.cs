namespace Glowmere.Engine.Animation;

/// <summary>The nodes that clips move, and where each of them rests. Clips are laid one over another, then written.</summary>
internal sealed class Armature(IReadOnlyList<Node> nodes)
{
    private readonly Placement[] rest = [.. nodes.Select(node => new Placement(node.LocalPosition, node.LocalRotation, node.LocalScale))];
    private readonly Placement[] blended = new Placement[nodes.Count];

    /// <summary>Lays a clip over what is there; the first one of a pose has weight 1.</summary>
    public void Lay(Clip clip, double seconds, float weight)
    {
        Span<Joint> joints = stackalloc Joint[blended.Length];
        clip.Pose(joints, clip.PhaseAt(seconds));
        for (var i = 0; i < joints.Length; i++)
        {
            ref readonly var joint = ref joints[i];
            var turn = joint.Turn == Vector3.Zero ? Quaternion.Identity : Rotations.Euler(joint.Turn);
            blended[i] = weight >= 1
                ? new Placement(joint.Shift, turn, joint.Swell)
                : new Placement(
                    Vector3.Lerp(blended[i].Position, joint.Shift, weight),
                    Quaternion.Lerp(blended[i].Rotation, turn, weight),
                    Vector3.Lerp(blended[i].Scale, joint.Swell, weight));
        }
    }

    public void Write()
    {
        for (var i = 0; i < blended.Length; i++)
        {
            var node = nodes[i];
            node.LocalPosition = rest[i].Position + blended[i].Position;
            node.LocalRotation = rest[i].Rotation * blended[i].Rotation;
            node.LocalScale = rest[i].Scale * (Vector3.One + blended[i].Scale);
        }
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
