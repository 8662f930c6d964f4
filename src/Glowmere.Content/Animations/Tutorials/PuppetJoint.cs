namespace Glowmere.Content.Animations.Tutorials;

/// <summary>
/// The assistant's joints. Left and right are the screen's, and each right limb follows its left one.
/// </summary>
internal enum PuppetJoint
{
    Whole,
    Hips,
    Torso,
    Jacket,
    Shoulders,
    Head,
    Hair,
    Face,
    Eyes,
    Mouth,
    Fringe,
    LeftLeg,
    RightLeg,
    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
    LeftFist,
    RightFist,
    LeftThumb,
    RightThumb,
}
