/*
 * Gives the measures of the body from which both the skeleton and the meshes are made, so that a
 * mesh bends where its joint is. Elbow, hand, knee and ankle are worked out from the limb lengths,
 * and Mirror supplies the left side. Joints pairs each bone with its parent and its pivot,
 * measured from the ground and not from the parent; its entries must match the order of Bone,
 * because Figure looks them up by index.
 */
using Glowmere.Engine.Animation;

namespace Glowmere.Content.Models.People;

/// <summary>
/// The one skeleton that everybody has, standing with its limbs straight down. Points are the right side's.
/// </summary>
public static class Anatomy
{
    public static readonly Limb Arm = new(0.33f, 0.34f, -1);
    public static readonly Limb Leg = new(0.37f, 0.37f, 1);

    public static readonly Vector3 Hips = new(0, 0.84f, 0);
    public static readonly Vector3 Waist = new(0, 0.95f, 0);
    public static readonly Vector3 Neck = new(0, 1.44f, 0);
    public static readonly Vector3 Skull = new(0, 1.81f, 0.02f);
    public static readonly Vector3 SkullRadii = new(0.44f, 0.4f, 0.4f);
    public static readonly Vector3 Tail = new(0, 2.02f, -0.42f);

    public static readonly Vector3 Shoulder = new(0.33f, 1.32f, 0);
    /// <summary>
    /// From 1.32 down by 0.33 gives 0.99, and the hand is at 0.65. Arm and Shoulder must be
    /// declared above, as static fields are set in order.
    /// </summary>
    public static readonly Vector3 Elbow = Shoulder - Vector3.UnitY * Arm.Upper;
    public static readonly Vector3 Hand = Elbow - Vector3.UnitY * Arm.Lower;

    public static readonly Vector3 Hip = Hips with { X = 0.135f };
    public static readonly Vector3 Knee = Hip - Vector3.UnitY * Leg.Upper;
    /// <summary>
    /// 0.84 - 0.37 - 0.37 leaves the ankle 0.1 above the ground.
    /// </summary>
    public static readonly Vector3 Ankle = Knee - Vector3.UnitY * Leg.Lower;

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public static readonly IReadOnlyList<(Bone? Parent, Vector3 Pivot)> Joints =
    [
        (null, Vector3.Zero), (Bone.Pelvis, Hips), (Bone.Hips, Waist), (Bone.Chest, Neck), (Bone.Head, Tail),
        (Bone.Pelvis, Vector3.Zero),
        (Bone.Chest, Mirror(Shoulder)), (Bone.Chest, Shoulder),
        (Bone.LeftArm, Mirror(Elbow)), (Bone.RightArm, Elbow),
        (Bone.Hips, Mirror(Hip)), (Bone.Hips, Hip),
        (Bone.LeftThigh, Mirror(Knee)), (Bone.RightThigh, Knee),
        (Bone.LeftShin, Mirror(Ankle)), (Bone.RightShin, Ankle),
        (Bone.RightForearm, Hand),
    ];

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
