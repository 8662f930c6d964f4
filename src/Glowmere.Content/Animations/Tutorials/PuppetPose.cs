using Glowmere.Engine.Animation;

namespace Glowmere.Content.Animations.Tutorials;

/// <summary>
/// A pose of the assistant. She is flat, so she turns and nods by sliding her features and her hair against her head,
/// and bows by growing shorter. Tilts are degrees clockwise.
/// </summary>
/// <param name="Left">Degrees outwards at shoulder, elbow and wrist; then 1 for a fist, 2 for a thumbs-up.</param>
internal readonly record struct PuppetPose(Vector4 Left, Vector4 Right)
{
    private const float LegLength = 52;
    private const float TorsoLength = 26.5f;
    private const int HandShapes = 3;

    /// <summary>The hips' place: right, and down.</summary>
    public Vector2 Hips { get; init; }

    public float Jump { get; init; }

    public float Lean { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Bow { get; init; }

    /// <summary>To the right and downwards, each from -1 to 1.</summary>
    public Vector2 Gaze { get; init; }

    public float Tilt { get; init; }

    /// <summary>1 shuts the eyes.</summary>
    public float Lids { get; init; }

    /// <summary>1 while she speaks.</summary>
    public float Chatter { get; init; }

    public PuppetPose Looking(float right, float down, float tilt = 0) =>
        this with { Gaze = new(right, down), Tilt = tilt };

    public PuppetPose Swayed(float right, float down, float lean) => this with { Hips = new(right, down), Lean = lean };

    public PuppetPose Toward(in PuppetPose to, float share) =>
        new(Vector4.Lerp(Left, to.Left, share), Vector4.Lerp(Right, to.Right, share))
        {
            Hips = Vector2.Lerp(Hips, to.Hips, share),
            Jump = float.Lerp(Jump, to.Jump, share),
            Lean = float.Lerp(Lean, to.Lean, share),
            Bow = float.Lerp(Bow, to.Bow, share),
            Gaze = Vector2.Lerp(Gaze, to.Gaze, share),
            Tilt = float.Lerp(Tilt, to.Tilt, share),
            Lids = float.Lerp(Lids, to.Lids, share),
            Chatter = float.Lerp(Chatter, to.Chatter, share),
        };

    /// <param name="before">The pose of a moment ago, which her hair is still following.</param>
    public void Write(Span<Joint> joints, in PuppetPose before, float second)
    {
        var squash = 0.3f * Bow;
        var trail = before.Tilt + before.Lean - Tilt - Lean + 4 * (before.Gaze.X - Gaze.X);
        var syllable = Chatter * (0.3f + 0.3f * Keys.Wave(second, 5) + 0.12f * Keys.Wave(second, 3.1f));
        Set(joints, PuppetJoint.Whole, new(0, -Jump));
        Set(joints, PuppetJoint.Hips, Hips);
        Set(joints, PuppetJoint.Torso, default, Lean);
        Set(joints, PuppetJoint.Jacket, default, 0, new(0, -squash));
        Set(joints, PuppetJoint.Shoulders, new(0, squash * TorsoLength));
        Set(joints, PuppetJoint.Head, new(Gaze.X, 1.2f * Gaze.Y + 7 * Bow), Tilt, new(0.07f * Bow));
        Set(joints, PuppetJoint.Hair, new Vector2(-0.8f, -0.8f) * Gaze, Math.Clamp(trail * 0.5f, -3, 3));
        Set(joints, PuppetJoint.Face, new Vector2(3.2f, 2) * Gaze, 0, new(-0.06f * MathF.Abs(Gaze.X), 0));
        Set(joints, PuppetJoint.Eyes, new(0, Lids), 0, new(0, -0.88f * Lids));
        Set(joints, PuppetJoint.Mouth, default, 0, new(-0.25f * syllable, -syllable));
        Set(joints, PuppetJoint.Fringe, new Vector2(0.9f, 1.3f) * Gaze);
        for (var side = 0; side < 2; side++)
        {
            var (arm, outwards) = side == 0 ? (Left, 1) : (Right, -1);
            var slant = float.RadiansToDegrees(MathF.Atan2(Hips.X, LegLength));
            Set(joints, PuppetJoint.LeftLeg + side, default, slant, new(0, -Hips.Y / LegLength));
            Set(joints, PuppetJoint.LeftArm + side, default, arm.X * outwards);
            Set(joints, PuppetJoint.LeftForearm + side, default, arm.Y * outwards);
            for (var shape = 0; shape < HandShapes; shape++)
            {
                var size = shape == (int)MathF.Round(arm.W) ? 0 : -1;
                Set(joints, PuppetJoint.LeftHand + 2 * shape + side, default, arm.Z * outwards, new(size));
            }
        }
    }

    private static void Set(
        Span<Joint> joints, PuppetJoint joint, Vector2 shift, float tilt = 0, Vector2 swell = default) =>
        joints[(int)joint] = new Joint { Shift = new(shift, 0), Turn = Vector3.UnitZ * tilt, Swell = new(swell, 0) };
}
