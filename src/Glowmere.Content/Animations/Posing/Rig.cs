/*
 * Turns a stance, whose hands, feet and turns are all given in the figure's own space, into joints
 * that are relative to their parents. Pose works outwards from the hips: they place the waist, the
 * waist places the shoulders, and only then is it known how far each limb has to reach. Under
 * takes the parent's rotation out of each result. The caller's span is written in place, indexed
 * by Bone, and the earlier stance serves only the hair, through Trail.
 */
using Glowmere.Content.Models.People;
using Glowmere.Engine.Animation;

namespace Glowmere.Content.Animations.Posing;

/// <summary>Works out a person's joints from a <see cref="Stance"/>.</summary>
internal static class Rig
{
    /// <summary>From this height on a foot hangs from its shin; on the floor it lies flat.</summary>
    private const float Airborne = 0.28f;

    /// <summary>Degrees by which loose hair trails for each unit that the body has just moved.</summary>
    private const float HairTrail = 260;

    /// <summary>Seen from above, a level head looks downcast.</summary>
    private const float ChinUp = 7;

    /// <summary>
    /// Directions for a right limb to bend towards, not points. X is flipped for the left limb, so
    /// a positive X means outwards on both sides.
    /// </summary>
    private static readonly Vector3 TuckedElbow = new(0.3f, -0.45f, -0.8f);
    private static readonly Vector3 FlaredElbow = new(1, -0.3f, -0.1f);
    private static readonly Vector3 Kneecap = new(0.15f, 0.25f, 1);
    private static readonly Quaternion PointedToes = Rotations.Euler(18, 0, 0);

    /// <param name="before">The stance of a moment ago, which loose hair is still following.</param>
    public static void Pose(Span<Joint> joints, in Stance stance, in Stance before)
    {
        var (hips, chest) = (Rotations.Euler(stance.HipsTurn), Rotations.Euler(stance.Chest));
        var hipsAt = Anatomy.Hips + stance.Hips;
        var waistAt = hipsAt + Vector3.Transform(Anatomy.Waist - Anatomy.Hips, hips);

        joints[(int)Bone.Pelvis] = new Joint { Shift = stance.Axis, Turn = Vector3.UnitY * stance.Spin };
        // The pelvis joint has already shifted by Axis, so that is taken off again here; without a
        // spin the two cancel out.
        joints[(int)Bone.Hips] = new Joint { Shift = stance.Hips - stance.Axis, Rotation = hips };
        joints[(int)Bone.Chest].Rotation = Under(hips, chest);
        joints[(int)Bone.Head].Rotation = Under(chest, Rotations.Euler(stance.Head - Vector3.UnitX * ChinUp));
        joints[(int)Bone.Tail].Turn = Trail(stance, before);
        joints[(int)Bone.Prop] = new Joint
        {
            Shift = stance.Prop - stance.Axis,
            Turn = stance.PropTurn,
            Swell = new Vector3(stance.PropSize - 1),
        };

        for (var side = 0; side < 2; side++)
        {
            // -1 for the left side and 1 for the right. The indexing by side below needs each left
            // bone directly before its right one in Bone.
            var flip = new Vector3(2 * side - 1, 1, 1);
            var shoulder = waistAt + Vector3.Transform(Anatomy.Shoulder * flip - Anatomy.Waist, chest);
            var elbow = Vector3.Transform(Vector3.Lerp(TuckedElbow, FlaredElbow, stance.Elbows) * flip, chest);
            var (arm, forearm) = Anatomy.Arm.Reach((side == 0 ? stance.LeftHand : stance.RightHand) - shoulder, elbow);
            joints[(int)Bone.LeftArm + side].Rotation = Under(chest, arm);
            joints[(int)Bone.LeftForearm + side].Rotation = Under(arm, forearm);
            if (side == 1)
            {
                // The grip is given in the figure's space, so it is turned back into the
                // forearm's.
                joints[(int)Bone.Grip].Shift = Vector3.Transform(stance.Grip, Quaternion.Conjugate(forearm));
                joints[(int)Bone.Grip].Rotation = Under(forearm, Rotations.Euler(stance.GripTurn));
            }

            var sole = side == 0 ? stance.LeftFoot : stance.RightFoot;
            var hip = hipsAt + Vector3.Transform(Anatomy.Hip * flip - Anatomy.Hips, hips);
            var (thigh, shin) = Anatomy.Leg.Reach(
                sole + Vector3.UnitY * Anatomy.Ankle.Y - hip, Vector3.Transform(Kneecap * flip, hips));
            // Toes follow half the hips' turn and splay by 7 degrees: with the hips at 20, the
            // right foot is at 17 and the left at 3.
            var flat = Rotations.Yaw(stance.HipsTurn.Y / 2 + 7 * flip.X);
            var foot = Quaternion.Lerp(flat, shin * PointedToes, Keys.Between(sole.Y, 0.03f, Airborne));
            joints[(int)Bone.LeftThigh + side].Rotation = Under(hips, thigh);
            joints[(int)Bone.LeftShin + side].Rotation = Under(thigh, shin);
            joints[(int)Bone.LeftFoot + side].Rotation = Under(shin, foot);
        }
    }

    /// <summary>
    /// For unit quaternions the conjugate is the inverse, so the parent times this result gives the
    /// rotation back.
    /// </summary>
    private static Quaternion Under(Quaternion parent, Quaternion rotation) => Quaternion.Conjugate(parent) * rotation;

    private static Vector3 Trail(in Stance now, in Stance before)
    {
        // Hips that have dropped by 0.05 since the earlier stance add 13 degrees to X, before the
        // head's bow is counted.
        var moved = (now.Hips - before.Hips) * HairTrail;
        var turned = now.Head - before.Head;
        return new Vector3(
            Math.Clamp(moved.Z - moved.Y - now.Head.X / 2, -8, 50), 0,
            Math.Clamp(turned.Y - moved.X - now.Head.Z, -35, 35));
    }
}
