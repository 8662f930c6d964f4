using Glowmere.Content.Cities.Plans;

namespace Glowmere.Tests.Content.Cities;

/// <summary>What the tests of the cities share.</summary>
public static class EveryCity
{
    /// <summary>The way that the camera looks.</summary>
    public static readonly Vector3 Gaze = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Camera.ViewAngle));

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, CityPlan.All.Count)];
}
