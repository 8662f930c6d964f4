/*
 * Assembles a person from a mesh, a controller and a material. The constructor grows the skeleton
 * first, since the animator, the skin and the animations all take their joints from it. The
 * animator moves the joints, and the renderer bends the mesh by them through its skin.
 */
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.People;

namespace Glowmere.Content.Models.People;

/// <summary>A jointed person who stands on this node and faces +Z.</summary>
public sealed class Figure : Node
{
    private const float ShadowSize = 0.75f;
    private static readonly Vector2 IdlePause = new(5, 11);

    /// <param name="fidgets">Strikes a waiting pose now and then without being asked.</param>
    /// <param name="cue">The pool cue, for a person who may play.</param>
    public Figure(
        string name, Mesh mesh, AnimatorController controller, Material material,
        bool fidgets = false, Mesh? cue = null)
        : base(name)
    {
        var body = AddChild(new Node("Body"));
        var joints = GrowSkeleton(body);
        RightHand = joints[(int)Bone.Grip];
        Animator = Attach(new Animator(controller, joints) { PosesOnDemand = true, Grip = RightHand });
        // The range stops before Grip, which bends no mesh, so the skin gets the 16 joints before
        // it. Grip therefore has to stay last in Bone.
        Body = body.Attach(new MeshRenderer(mesh, material) { Pose = new Skin(Animator, joints[..(int)Bone.Grip]) });
        Animations = Attach(new PersonAnimations
        {
            animator = Animator,
            randomIdleAnimations = fidgets,
            idleRandomTime = IdlePause,
            rightHand = RightHand,
            pelvis = joints[(int)Bone.Pelvis],
            cue = cue is null ? null : RightHand.AddMoving(cue).Node,
        });
        Add(new ContactShadow(ShadowSize, ShadowSize));
    }

    public Animator Animator { get; }

    public PersonAnimations Animations { get; }

    public MeshRenderer Body { get; }

    public Node RightHand { get; }

    /// <summary>
    /// Creates the joints in the order of Bone. A parent must come before its children, or its slot
    /// would still be null here.
    /// </summary>
    private static Node[] GrowSkeleton(Node body)
    {
        var joints = new Node[Anatomy.Joints.Count];
        for (var i = 0; i < joints.Length; i++)
        {
            var (parent, pivot) = Anatomy.Joints[i];
            // Pivots are measured from the ground, and a node needs its offset from the parent:
            // the right forearm gets (0.33, 0.99, 0) - (0.33, 1.32, 0) = (0, -0.33, 0).
            joints[i] = parent is { } bone
                ? joints[(int)bone].AddPoint(((Bone)i).ToString(), pivot - Anatomy.Joints[(int)bone].Pivot)
                : body.AddPoint(((Bone)i).ToString(), pivot);
        }

        return joints;
    }
}
