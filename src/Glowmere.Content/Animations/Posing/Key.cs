namespace Glowmere.Content.Animations.Posing;

/// <summary>A pose at a second of a clip, and how it is come into.</summary>
internal readonly record struct Key<TPose>(float Second, TPose Pose, Ease Ease)
{
    public static implicit operator Key<TPose>((float Second, TPose Pose) key) =>
        new(key.Second, key.Pose, Ease.InOutSine);

    public static implicit operator Key<TPose>((float Second, TPose Pose, Ease Ease) key) =>
        new(key.Second, key.Pose, key.Ease);

    /// <summary>
    /// The key that has been passed at a second, the next one, and how far the way between them is gone.
    /// </summary>
    public static (int From, int To, float Share) Find(Key<TPose>[] keys, float second)
    {
        var to = 1;
        while (to < keys.Length - 1 && keys[to].Second < second)
            to++;

        var share = (second - keys[to - 1].Second) / (keys[to].Second - keys[to - 1].Second);
        return (to - 1, to, keys[to].Ease.At(Math.Clamp(share, 0, 1)));
    }
}
