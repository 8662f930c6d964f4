namespace Glowmere.Game.Club.Traffic;

/// <summary>The curve on which a vehicle takes a corner. It runs from P2, past the corner P1, to P0.</summary>
public static class BezierMove
{
    /// <summary>A curve begins this far before its corner and ends this far past it.</summary>
    private const float CornerRadius = 2;
    private const int Chords = 10;

    /// <summary>A vehicle on a curve faces, and so heads for, the point this much further along it.</summary>
    internal const float LookAhead = 0.1f;

    public static bool ShouldStartBezierMove(float distanceToNextNode) => distanceToNextNode < CornerRadius;

    public static Vector3 CalculateP0(Vector3 p1, Vector3 destinationPoint) =>
        Motion.Towards(p1, destinationPoint, CornerRadius);

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        p0 * (t * t) + p1 * (2 * t * (1 - t)) + p2 * ((1 - t) * (1 - t));

    public static float BezierLength(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var length = 0f;
        for (float chord = 0; chord < Chords; chord++)
            length += Vector3.Distance(Bezier(p0, p1, p2, chord / Chords), Bezier(p0, p1, p2, (chord + 1) / Chords));
        return length;
    }

    public static void Move(Node vehicle, float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        vehicle.Position = Bezier(p0, p1, p2, t);
        if (t + LookAhead <= 1)
            vehicle.LookAt(Bezier(p0, p1, p2, t + LookAhead));
    }
}
