namespace Glowmere.Engine.Animation;

/// <summary>Curves for writing clips.</summary>
public static class Keys
{
    /// <summary>The value at a phase, easing in and out of each key. Outside the keys the nearest one holds.</summary>
    public static float At(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (phase < keys[i].Phase)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Between(phase, keys[i - 1].Phase, keys[i].Phase));
        }

        return keys[^1].Value;
    }

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Between(float phase, float from, float to)
    {
        var t = Math.Clamp((phase - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A sine that runs through a number of cycles in one phase, ahead by a share of a cycle.</summary>
    public static float Wave(float phase, float cycles = 1, float lead = 0) =>
        MathF.Sin(MathF.Tau * (phase * cycles + lead));
}
