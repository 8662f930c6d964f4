namespace Glowmere.Engine.Animation;

/// <summary>
/// Bends a mesh by bone nodes. The bones are listed parents first, hang below the mesh's node, and stand unturned at
/// their pivots when the skin is made.
/// </summary>
public sealed class Skin : IPose
{
    private readonly Animator animator;
    private readonly Node[] bones;
    private readonly int[] parents;
    private readonly Vector3[] pivots;
    private readonly Matrix4x4[] matrices;

    public Skin(Animator animator, IReadOnlyList<Node> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, IPose.MaxBones);
        this.animator = animator;
        this.bones = [.. bones];
        parents = [.. bones.Select(bone => Array.IndexOf(this.bones, bone.Parent))];
        pivots = new Vector3[bones.Count];
        matrices = new Matrix4x4[bones.Count];
        for (var i = 0; i < pivots.Length; i++)
            pivots[i] = bones[i].LocalPosition + (parents[i] < 0 ? Vector3.Zero : pivots[parents[i]]);
    }

    public ReadOnlySpan<Matrix4x4> Evaluate()
    {
        animator.Pose();
        for (var i = 0; i < bones.Length; i++)
        {
            var local = Rotations.Compose(bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale);
            matrices[i] = parents[i] < 0 ? local : local * matrices[parents[i]];
        }

        for (var i = 0; i < bones.Length; i++)
            matrices[i].Translation -= Vector3.TransformNormal(pivots[i], matrices[i]);
        return matrices;
    }
}
