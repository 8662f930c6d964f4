using Glowmere.Content.Animations.People;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.People;

namespace Glowmere.Content.Animations;

/// <summary>
/// Puts a person's controller together. Everybody rests, fidgets and walks; a walk takes over from anything at once,
/// and nothing else begins until it has ended.
/// </summary>
internal sealed class Repertoire
{
    private const float QuickBlend = 0.12f;
    private const float TwitchBlend = 0.06f;

    private readonly AnimatorState rest;
    private readonly AnimatorState walk;
    private readonly List<Transition> ways = [];

    public Repertoire(Clip resting, Gait? gait = null, IReadOnlyList<Clip>? idles = null)
    {
        gait ??= Gait.Trot;
        rest = new AnimatorState(resting) { Tag = PersonAnimations.NeutralTag };
        walk = new AnimatorState(gait.Clip) { Pace = (PersonAnimations.Speed, gait.Speed) };
        ways.Add(new Transition(walk) { While = (Walker.Walk, true), Blend = QuickBlend });
        ways.Add(new Transition(rest) { From = [walk], While = (Walker.Walk, false) });
        foreach (var (trigger, clip) in PersonAnimations.Idle.Zip(idles ?? Waiting.Idles))
            ways.Add(new Transition(new AnimatorState(clip) { Then = rest }) { From = [rest], On = trigger });
        RestOn(PersonAnimations.None).On(PersonAnimations.Guard, Duties.Guard);
    }

    /// <summary>A clip that does not loop is followed by rest, unless it holds its last pose.</summary>
    public Repertoire On(AnimatorParameter trigger, Clip clip, bool holds = false) =>
        On(trigger, new AnimatorState(clip) { Then = clip.Loops || holds ? null : rest });

    public Repertoire On(AnimatorParameter trigger, (Clip Action, Clip After) clips) =>
        On(trigger, new AnimatorState(clips.Action) { Then = new AnimatorState(clips.After) });

    public Repertoire On(IReadOnlyList<AnimatorParameter> triggers, IReadOnlyList<Clip> clips)
    {
        foreach (var (trigger, clip) in triggers.Zip(clips))
            On(trigger, clip);
        return this;
    }

    public Repertoire RestOn(AnimatorParameter trigger) => On(trigger, rest);

    /// <summary>A loop for as long as a flag is up, which short twitches may break into.</summary>
    public Repertoire While(AnimatorParameter flag, Clip clip, params (AnimatorParameter Trigger, Clip Clip)[] twitches)
    {
        var loop = new AnimatorState(clip);
        var breaks = Array.ConvertAll(twitches, twitch => new AnimatorState(twitch.Clip) { Then = loop });
        AnimatorState[] busy = [loop, .. breaks];
        AnimatorState[] free = [rest, .. ways.Where(way => way.To.Then == rest).Select(way => way.To)];
        ways.Add(new Transition(loop) { From = free, While = (flag, true) });
        ways.Add(new Transition(rest) { From = busy, While = (flag, false) });
        for (var i = 0; i < breaks.Length; i++)
            ways.Add(new Transition(breaks[i]) { From = busy, On = twitches[i].Trigger, Blend = TwitchBlend });
        return this;
    }

    public AnimatorController Build() => new(rest, [.. ways]);

    private Repertoire On(AnimatorParameter trigger, AnimatorState state)
    {
        ways.Add(new Transition(state) { On = trigger, While = (Walker.Walk, false) });
        return this;
    }
}
