/*
 * Launches the third city and uses reflection to list the exported classes beside Colorophone and
 * ExitDoor. Each has to be found on a node in or near the camera's bounds, so a new class in
 * either namespace fails until the city holds one.
 */
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Effects;
using Glowmere.Game.Club.Props;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Tests.Game.Club;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Content.Cities;

public sealed class DecorationTests
{
    [Fact]
    public void EveryKindOfLightAndPropStandsWhereThePlayerCanLook()
    {
        using var game = new HeadlessGame().Launch(Stages.Full(3));
        // The margin lets in parts that stand just outside the bounds.
        var inSight = KelmCam.Current.CameraRect.Grown(15);
        var placed = ClubScene.All<Component>().FindAll(part => inSight.Contains(part.Node.Position.OnFloor()));
        var kinds = typeof(Colorophone).Assembly.GetExportedTypes().Where(type => type.IsClass
            && (type.Namespace == typeof(Colorophone).Namespace || type.Namespace == typeof(ExitDoor).Namespace));

        // Compares exact types, so a derived part does not stand in for its base class.
        Assert.Empty(kinds.Except(placed.Select(part => part.GetType())));
        Assert.Equal(3, placed.OfType<CCNeonFlash>().DistinctBy(neon => neon.SwitchModes).Count());
        Assert.Equal(3, placed.OfType<CCRotateDirect>().DistinctBy(spin => (spin.ExModes, spin.IsInverse)).Count());
    }
}
