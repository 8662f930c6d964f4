using Glowmere.Content.Models.People;

namespace Glowmere.Content.Animations.Posing;

/// <summary>
/// A pose as an animator thinks of it: where the hips, hands and feet are and which way the body looks. Everything is
/// in the figure's own space, turns too, so a hand stays on its lever and a gaze on its target whatever the body does.
/// A positive turn bows (X), turns right (Y) or leans left (Z).
/// </summary>
internal readonly record struct Stance
{
    private const float HighestStep = 0.14f;
    private static readonly Vector3 HangingHand = new(0.45f, 0.68f, 0.04f);
    private static readonly Vector3 RestingFoot = new(0.16f, 0, 0);

    public static Stance Rest { get; } = Body();

    /// <summary>How far the hips are from where they rest.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 HipsTurn { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 LeftHand { get; init; }

    public Vector3 RightHand { get; init; }

    /// <summary>From 0, tucked in, to 1, stuck out sideways.</summary>
    public float Elbows { get; init; }

    /// <summary>The sole below the ankle.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    /// <summary>Degrees by which the whole pose is turned round <see cref="Axis"/>.</summary>
    public float Spin { get; init; }

    public Vector3 Axis { get; init; }

    /// <summary>From the right hand to what it holds, and how that is turned.</summary>
    public Vector3 Grip { get; init; }

    public Vector3 GripTurn { get; init; }

    public Vector3 Prop { get; init; }

    public Vector3 PropTurn { get; init; }

    public float PropSize { get; init; }

    /// <summary>The other way round, left for right.</summary>
    public Stance Mirrored => this with
    {
        Hips = Anatomy.Mirror(Hips),
        HipsTurn = -Anatomy.Mirror(HipsTurn),
        Chest = -Anatomy.Mirror(Chest),
        Head = -Anatomy.Mirror(Head),
        LeftHand = Anatomy.Mirror(RightHand),
        RightHand = Anatomy.Mirror(LeftHand),
        LeftFoot = Anatomy.Mirror(RightFoot),
        RightFoot = Anatomy.Mirror(LeftFoot),
        Spin = -Spin,
    };

    /// <summary>A body with its arms hanging and its feet side by side.</summary>
    public static Stance Body(
        Vector3 hips = default, Vector3 turn = default, Vector3 chest = default, Vector3 head = default) =>
        new Stance { Hips = hips - Vector3.UnitY * 0.01f, HipsTurn = turn, Chest = chest, Head = head, Elbows = 0.2f }
            .Arms(HangingHand).Feet(RestingFoot);

    /// <summary>Hands that go with the chest, given as they would be on a body that stands straight.</summary>
    public Stance Arms(Vector3 left, Vector3 right) =>
        this with { LeftHand = OnChest(left), RightHand = OnChest(right) };

    public Stance Arms(Vector3 right) => Arms(Anatomy.Mirror(right), right);

    public Stance Left(Vector3 hand) => this with { LeftHand = OnChest(hand) };

    public Stance Right(Vector3 hand) => this with { RightHand = OnChest(hand) };

    /// <summary>Hands that are on something.</summary>
    public Stance Hands(Vector3 left, Vector3 right) => this with { LeftHand = left, RightHand = right };

    public Stance LeftOn(Vector3 point) => this with { LeftHand = point };

    public Stance RightOn(Vector3 point) => this with { RightHand = point };

    public Stance Flared(float elbows = 1) => this with { Elbows = elbows };

    public Stance Feet(Vector3 left, Vector3 right) => this with { LeftFoot = left, RightFoot = right };

    public Stance Feet(Vector3 right) => Feet(Anatomy.Mirror(right), right);

    /// <summary>Feet that go with the hips, for a body in the air.</summary>
    public Stance Legs(Vector3 left, Vector3 right)
    {
        var ankle = Vector3.UnitY * Anatomy.Ankle.Y;
        return Feet(OnHips(left + ankle) - ankle, OnHips(right + ankle) - ankle);
    }

    public Stance Holding(Vector3 prop, Vector3 turn = default) =>
        this with { Prop = prop, PropTurn = turn, PropSize = 1 };

    public Vector3 OnHips(Vector3 point) =>
        Anatomy.Hips + Hips + Vector3.Transform(point - Anatomy.Hips, Rotations.Euler(HipsTurn));

    public Vector3 OnChest(Vector3 point) =>
        OnHips(Anatomy.Waist) + Vector3.Transform(point - Anatomy.Waist, Rotations.Euler(Chest));

    /// <summary>
    /// On the way to another stance. A foot that has to move is lifted, so that it steps and never slides.
    /// </summary>
    public Stance Toward(in Stance to, float share) => new()
    {
        Hips = Vector3.Lerp(Hips, to.Hips, share),
        HipsTurn = Vector3.Lerp(HipsTurn, to.HipsTurn, share),
        Chest = Vector3.Lerp(Chest, to.Chest, share),
        Head = Vector3.Lerp(Head, to.Head, share),
        LeftHand = Vector3.Lerp(LeftHand, to.LeftHand, share),
        RightHand = Vector3.Lerp(RightHand, to.RightHand, share),
        Elbows = float.Lerp(Elbows, to.Elbows, share),
        LeftFoot = Step(LeftFoot, to.LeftFoot, share),
        RightFoot = Step(RightFoot, to.RightFoot, share),
        Spin = float.Lerp(Spin, to.Spin, share),
        Axis = Vector3.Lerp(Axis, to.Axis, share),
        Grip = Vector3.Lerp(Grip, to.Grip, share),
        GripTurn = Vector3.Lerp(GripTurn, to.GripTurn, share),
        Prop = Vector3.Lerp(Prop, to.Prop, share),
        PropTurn = Vector3.Lerp(PropTurn, to.PropTurn, share),
        PropSize = float.Lerp(PropSize, to.PropSize, share),
    };

    private static Vector3 Step(Vector3 from, Vector3 to, float share)
    {
        var stride = (to - from) with { Y = 0 };
        var lift = MathF.Min(HighestStep, stride.Length() / 2) * 4 * share * (1 - share);
        var foot = Vector3.Lerp(from, to, share);
        return foot with { Y = MathF.Max(0, foot.Y + lift) };
    }
}
