using Glowmere.Content.Music;
using Glowmere.Engine.Animation;

namespace Glowmere.Content.Animations.Posing;

/// <summary>Makes people's clips out of stances.</summary>
internal static class Moves
{
    public const float Beat = 60f / MainTheme.Tempo;

    private const float HairLag = 0.09f;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Runs through its keys and holds the last.</summary>
    public static Clip Once(string name, params Key<Stance>[] keys) => Keyed(name, keys, loops: false);

    /// <summary>Comes round to its first key again after some seconds.</summary>
    public static Clip Loop(string name, float seconds, params Key<Stance>[] keys) =>
        Keyed(name, [.. keys, keys[0] with { Second = seconds }], loops: true);

    /// <summary>A loop that is worked out from its phase.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Stance> stance) =>
        Make(name, seconds, stance, loops: true);

    /// <summary>Adds an event at a second.</summary>
    public static Clip Raising(this Clip clip, string name, float second, float value = 0) =>
        clip with { Events = [.. clip.Events, new ClipEvent(second / clip.Seconds, name, value)] };

    /// <summary>0 on each of a number of beats, and 1 halfway between them: the arc of a hop.</summary>
    public static float Hop(float phase, float beats) => MathF.Abs(MathF.Sin(MathF.PI * phase * beats));

    private static Clip Keyed(string name, Key<Stance>[] keys, bool loops) => Make(name, keys[^1].Second, phase =>
    {
        var (from, to, share) = Key<Stance>.Find(keys, phase * keys[^1].Second);
        return keys[from].Pose.Toward(keys[to].Pose, share);
    }, loops);

    private static Clip Make(string name, float seconds, Func<float, Stance> stance, bool loops) =>
        new(name, seconds, (joints, phase) =>
        {
            var earlier = phase - HairLag / seconds;
            Rig.Pose(joints, stance(phase), stance(earlier >= 0 ? earlier : loops ? earlier + 1 : 0));
        })
        { Loops = loops };
}
