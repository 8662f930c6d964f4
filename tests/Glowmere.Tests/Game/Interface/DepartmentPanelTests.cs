/*
 * Opens the panel of the first room in the fifth-city stage and walks through the others with the
 * next button, comparing the icon of the places row with each room's own.
 */
using Glowmere.Game.Interface.Panels;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class DepartmentPanelTests
{
    [Fact]
    public void EachRoomsPlacesRowShowsItsOwnKindOfPlace()
    {
        using var game = new HeadlessGame().Launch(Stages.Full(5));
        var rooms = game.Assets.DepartmentsIn(game.Assets.Prestige.Level);
        game.Tap(rooms[0].DepartmentReference!);
        var panel = The<PanelDepartment>();

        List<string> shown = [];
        foreach (var room in rooms)
        {
            Assert.Same(room, panel.Shown);
            shown.Add(panel.standIcon.Sprite?.Name ?? "");
            // The walk ends at the last room, so nothing here depends on what the button does
            // there.
            if (room != rooms[^1])
                game.Click(panel.nextDepartmentButton);
        }

        Assert.Equal(rooms.Select(room => room.StandIcon.Name), shown);
        // Without this, rooms that all shared one icon would still pass.
        Assert.Equal(rooms.Count, shown.Distinct().Count());
    }
}
