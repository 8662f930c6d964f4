using Glowmere.Engine.Physics;
using Glowmere.Game.Club.Dancing;

namespace Glowmere.Game.Club.Guests;

public partial class Guest
{
    private const float DanceSeconds = 12;
    private const float PartnerRange = 3;

    public bool IsDancing { get; private set; }

    public bool DancingWithSomeone { get; private set; }

    public void StartDance()
    {
        personAnimations.PlayDance();
        IsDancing = true;
    }

    public void StopDance()
    {
        personAnimations.SetNone();
        IsDancing = false;
        DancingWithSomeone = false;
    }

    public void DanceWith(Guest partner)
    {
        lookAtTarget = partner.Node.Position;
        DancingWithSomeone = true;
        Node.KillTweens();
        FaceLookAtTarget();
        PlayHappyEmoji(1);
    }

    /// <summary>One dance, anywhere on the floor, with a neighbour if one is free.</summary>
    public IEnumerator<Wait> GoDanceRoutine()
    {
        yield return Wait.Frame;
        yield return WalkToDance(DanceFloor.Current.RandomPoint(this));
        yield return Wait.Frame;

        TryDanceWithSomeone();
        StartDance();
        yield return Wait.Seconds(DanceSeconds);
        StopDance();
    }

    /// <summary>Ends as the dance begins, which then lasts until <see cref="StopDance"/>.</summary>
    public IEnumerator<Wait> GoDanceAtPoint(Vector3 point)
    {
        yield return Wait.Frame;
        yield return WalkToDance(point);

        StartDance();
        PlayHappyEmoji(1);
    }

    private Wait WalkToDance(Vector3 point)
    {
        lookAtTarget = DJ.Current.Node.Position;
        return WalkTo(point);
    }

    private void TryDanceWithSomeone()
    {
        DancingWithSomeone = false;
        var neighbour = Colliders.OverlapSphere(Node.Position, PartnerRange, guestLayer, except: Node);
        if (neighbour?.Node.Get<Guest>() is not { IsDancing: true, DancingWithSomeone: false } partner)
            return;

        DanceWith(partner);
        partner.DanceWith(this);
    }
}
