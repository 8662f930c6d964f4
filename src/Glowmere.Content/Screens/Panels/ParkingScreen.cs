/*
 * Builds the parking sheet: three figures on top and two upgrade rows, for lanes and for traffic.
 * The widgets are created first and passed to a PanelParking, which shows the parking data in
 * them; its upgrade methods are then bound to the two buttons.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Screens.Panels;

/// <summary>The parking's figures and upgrades.</summary>
public static class ParkingScreen
{
    /// <summary>
    /// Title and hint are fixed terms, since there is one set of parking data and no active choice
    /// to follow.
    /// </summary>
    public static Sheet Build(GameAssets assets)
    {
        var sheet = new Sheet(new Sprite("parking"), new Term("Parking_Title"), new Term("Parking_Hint"))
        {
            new Row(Theme.Gap)
            {
                // These tiles pass null for the sprite and so name no picture, unlike the upgrade
                // rows below.
                new StatTile(null, new Term("Parking_Spaces"), out var spaces),
                new StatTile(null, new Term("Parking_Taken"), out var taken),
                new StatTile(null, new Term("Parking_Arriving"), out var arriving),
            },
            new UpgradeRow(new Sprite("lane"), new Term("Parking_Lanes"))
            {
                new Label(Theme.Caption, new Term("Parking_LanesHint")) { Wraps = true },
            }.As(out var laneRow),
            new UpgradeRow(new Sprite("car"), new Term("Parking_Traffic"))
            {
                new Meter(Theme.CyanFill).As(out var trafficBar),
                new Label(Theme.Caption, new Term("Parking_TrafficHint")),
            }.As(out var trafficRow),
        };

        // The lane row shows its level in Value. In the traffic row Value holds the percentage, so
        // the level gets a badge, which is added to the icon while this initializer runs.
        var panel = sheet.Attach(new PanelParking
        {
            parkingData = assets.Parking,
            upgradeString = Words.Upgrade,
            levelString = Words.Level,
            parkingSpaces = spaces,
            occupancyRate = taken,
            carsEntry = arriving,
            level = laneRow.Value,
            upgradeLanesButton = laneRow.Button.Look,
            upgradeLanesButtonText = laneRow.Button.Label,
            lanesButtonParticles = laneRow.Button.Sparks,
            processingLevelText = trafficRow.Icon.AddBadge(Theme.Violet).Label,
            processingPercentText = trafficRow.Value,
            processingProgress = trafficBar,
            upgradeProcessingButton = trafficRow.Button.Look,
            upgradeProcessingButtonText = trafficRow.Button.Label,
            processingButtonParticles = trafficRow.Button.Sparks,
            view = sheet,
            tutorialPointUpgradeParking = laneRow.Button.HandPoint,
            tutorialPointCloseButton = sheet.CloseButton,
        });
        // Binding has to wait until the panel exists, because it supplies both handlers.
        laneRow.Button.Bind(panel.UpgradeLanes);
        trafficRow.Button.Bind(panel.UpgradeProcessing);
        return sheet;
    }
}
