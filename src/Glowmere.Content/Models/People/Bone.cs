namespace Glowmere.Content.Models.People;

/// <summary>A person's joints, parents first. Each right limb follows its left one.</summary>
public enum Bone
{
    /// <summary>Carries the whole body, and is what spins round the pole.</summary>
    Pelvis,
    Hips,
    Chest,
    Head,

    /// <summary>Hair that swings.</summary>
    Tail,

    /// <summary>
    /// The dart, shaker or clipboard, which is part of the mesh and shrinks to nothing when not in use.
    /// </summary>
    Prop,
    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,

    /// <summary>Bends no mesh: the ball and the cue hang from it.</summary>
    Grip,
}
