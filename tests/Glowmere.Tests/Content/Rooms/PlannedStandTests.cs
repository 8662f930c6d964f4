using Glowmere.Content.Rooms;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Interface.Panels;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Content.Rooms;

public sealed class PlannedStandTests
{
    [Fact]
    public void EveryStandStillToBuyIsShownInItsPlaceAsItsOwnModel()
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);

        foreach (var name in RoomKit.SaveNames)
        {
            var room = RoomKit.For(name).Build(game.Assets).FindAll<Department>().Single();
            foreach (var stand in room.allDepartmentStands.Skip(1))
            {
                var plan = Assert.Single(PlanOf(stand));
                Assert.True(plan is { ActiveSelf: true }, $"{name}: a plan is shown until its stand is bought");
                Assert.Equal(stand.Node.Position, plan.Position);
                Assert.True(
                    Triangles(plan) > Triangles(stand.Node),
                    $"{name}: the plan draws the stand's own model, not marks on the floor");
            }
        }
    }

    [Fact]
    public void ABoughtStandTakesThePlaceOfItsPlanAndTheRestStayPlanned()
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        var bar = Assert.IsType<Department>(game.Assets.Departments[0].DepartmentReference);
        game.Assets.Money.SetAmount(1e6);

        game.Tap(bar);
        game.Click(The<PanelDepartment>().upgradeStandsButton);
        game.Run(0.1f);

        var (second, third) = (bar.AllDepartmentStands[1], bar.AllDepartmentStands[2]);
        Assert.True(second.IsActive && !PlanOf(second)[0].IsActive);
        Assert.True(!third.IsActive && PlanOf(third)[0].IsActive);
    }

    private static Node[] PlanOf(DepartmentStand stand) =>
        [.. stand.Node.Get<ShowHideOnActivateStand>()!.hideOnActivate.OfType<Node>()];

    /// <summary>The triangles of all that stands still in a node's tree.</summary>
    private static int Triangles(Node node) =>
        node.FindAll<MeshRenderer>().Where(renderer => renderer.IsStatic).Sum(renderer => renderer.Mesh.TriangleCount);
}
