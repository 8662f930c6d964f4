/*
 * Builds the animator controllers that turn a person's animation events into clips. Each starts a
 * Repertoire from a resting clip, ties events to clips with On, While or RestOn, and ends with
 * Build. The clips come from static fields of other classes, so building a controller here also
 * sets those up.
 */
using Glowmere.Content.Animations.People;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.People;

namespace Glowmere.Content.Animations;

/// <summary>Which clip each kind of person plays, and when.</summary>
public static class Controllers
{
    public static readonly AnimatorController Guest = ForGuests();

    public static readonly AnimatorController Bouncer = new Repertoire(Duties.ArmsFolded)
        .On(BouncerAnimation.Play, Duties.CheckList).On(BouncerAnimation.Stop, Duties.WaveIn).Build();

    public static readonly AnimatorController Barman =
        new Repertoire(Duties.WipeCounter).On(PersonAnimations.Shake, Duties.Shake).Build();

    public static readonly AnimatorController Dj = new Repertoire(Decks.All[0])
        .On(PersonAnimations.Dj, Decks.All).Build();

    /// <summary>
    /// Takes the idles by position, so Stretch, the third, is left out, and reordering
    /// Waiting.Idles would change what the manager does.
    /// </summary>
    public static readonly AnimatorController Manager =
        new Repertoire(Waiting.Stand, Gait.Stroll, [Duties.TakeNotes, Waiting.Idles[0], Waiting.Idles[1]]).Build();

    /// <summary>
    /// Zip pairs the flipper events with their clips by index and stops at the shorter list, so
    /// both must keep the same order.
    /// </summary>
    private static AnimatorController ForGuests() => new Repertoire(Waiting.Stand)
        .On(PersonAnimations.Dance, Dances.Floor)
        .On(PersonAnimations.PoleDance, Dances.Pole, holds: true)
        .On(PersonAnimations.Bowling, Sports.Bowling)
        .On(PersonAnimations.Pool, Sports.Billiard)
        .On(PersonAnimations.Punch[0], Sports.Punch)
        .On(PersonAnimations.Slot, Machines.Slot)
        .On(PersonAnimations.Darts, Sports.Darts)
        .On(PersonAnimations.CarsStart, Machines.Driving)
        .RestOn(PersonAnimations.CarsStop)
        .While(PersonAnimations.Toilet, Waiting.Toilet)
        .While(PersonAnimations.Arcade, Machines.Arcade)
        .While(PersonAnimations.Flipper, Machines.Flipper, [.. PersonAnimations.FlipperHand.Zip(Machines.FlipperHands)])
        .Build();
}
