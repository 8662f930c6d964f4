namespace Glowmere.Engine.Maths;

/// <summary>Ways to bring a point towards another, a step at a time.</summary>
public static class Motion
{
    /// <summary>Goes at most a distance, and arrives exactly.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to, float distance)
    {
        var way = to - from;
        var length = way.Length();
        return length <= distance ? to : from + way * (distance / length);
    }

    /// <summary>A critically damped spring, solved exactly, so that it is the same at any frame rate.</summary>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var omega = 2 / smoothTime;
        var decay = MathF.Exp(-omega * seconds);
        var offset = from - to;
        var drift = (velocity + omega * offset) * seconds;
        velocity = (velocity - omega * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
